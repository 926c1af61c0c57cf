namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Fades a popup away while the button that it sits on is held, so that the player can study the board.</summary>
public sealed class HoldToPeek(Node[] holdToHideCanvasGroups) : Component, IUpdatable
{
    private const float FadeSeconds = 0.3f;

    private Button _holdButton = null!;
    private Tween? _motionHandle;
    private bool _isHeld;

    public void Update()
    {
        if (_isHeld == _holdButton.IsPressed)
            return;

        _isHeld = !_isHeld;
        DLog.Log(_isHeld ? "PointerDown" : "PointerUp");
        _motionHandle?.Cancel();
        if (_isHeld)
            _motionHandle = WhileEnabled.Tween(1, 0, FadeSeconds, SetAlpha).Unscaled();
        else
            SetAlpha(1);
    }

    protected override void WhenCreated()
    {
        _holdButton = Node.Get<Button>();
        _holdButton.Clicked += () => DLog.Log("Pointer Click!");
    }

    private void SetAlpha(float alpha)
    {
        foreach (var group in holdToHideCanvasGroups)
            group.Alpha = alpha;
    }
}
