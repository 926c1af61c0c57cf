namespace Plumora.Core;

/// <summary>Shows a popup and puts it on top, deciding what becomes of the one that was there.</summary>
public interface IBehaviourOnShow
{
    void Process(List<UIPopup> popups, UIPopup newPopup);
}

public sealed class KeepCurrent : IBehaviourOnShow
{
    public void Process(List<UIPopup> popups, UIPopup newPopup)
    {
        popups.Add(newPopup);
        newPopup.Show();
    }
}

public class HideCurrent : IBehaviourOnShow
{
    public void Process(List<UIPopup> popups, UIPopup newPopup)
    {
        popups.GetLastItem()?.Hide();
        newPopup.Show();
        if (newPopup.IsUp)
            popups.Add(newPopup);
    }
}

public sealed class RemoveCurrent : HideCurrent;
