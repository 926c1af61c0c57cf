/*
 * Collects the containers below its node on creation, so that subclasses can show or hide a whole
 * canvas in one call. Containers added later are missed until GetRef runs again.
 */
namespace PlumoraGame.Scripts.GameUI;

/// <summary>Shows and hides the containers of one canvas together.</summary>
public abstract class BaseCanvasController : Component
{
    public UIContainer[] uiElements = [];

    public virtual void ShowView() => Array.ForEach(uiElements, container => container.Show());

    public virtual void HideView() => Array.ForEach(uiElements, container => container.Hide());

    public void GetRef() => uiElements = [.. Node.FindAll<UIContainer>()];

    protected override void WhenCreated() => GetRef();
}
