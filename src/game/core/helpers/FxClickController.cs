namespace Plumora.Core;

/// <summary>Leaves a short-lived effect wherever the player presses, in every scene.</summary>
public sealed class FxClickController : Component, IUpdatable
{
    public required Template clickFx;

    /// <summary>The canvas on which the effects appear.</summary>
    public required Node sceneTransitionController;

    public void Update()
    {
        if (Runtime.Current.Input.Pointer is not { WentDown: true } pointer)
            return;

        var effect = clickFx.Create(pointer.Position.WithZ(10), parent: sceneTransitionController);
        effect.After(1, effect.Destroy);
    }

    protected override void WhenCreated() => Node.SetParent(Runtime.Current.Scenes.Persistent);
}
