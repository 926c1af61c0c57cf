namespace Plumora.Core;

/// <summary>
/// An overlay whose curtain sweeps across: at rate 1 it is yet to come, at 0.5 it covers the screen, at 0 it has passed.
/// </summary>
public sealed class SceneTransition_V1Controller : PersistentSingleton<SceneTransition_V1Controller>
{
    private const float SweepSeconds = 0.4f;

    public Widget topCoverUIEffect = null!;
    public Node container = null!;
    public Label text = null!;

    private bool _isShowing;

    public void OnShow(Action actionOnLoad)
    {
        if (_isShowing)
            return;

        _isShowing = container.Active = true;
        Sweep(from: 1, to: 0.5f).Then(() => text.Active = true).Then(actionOnLoad);
    }

    public void OnHide()
    {
        if (_isShowing)
            Sweep(from: 0.5f, to: 0).Then(() => _isShowing = container.Active = false);
    }

    protected override void WhenStarted() => container.Active = _isShowing;

    private Tween Sweep(float from, float to)
    {
        text.Active = false;
        return this.Tween(from, to, SweepSeconds, rate => topCoverUIEffect.At = new Vector2(0, (2 * rate - 1) * Screen.CanvasSize.Y));
    }
}
