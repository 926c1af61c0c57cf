namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Fades a popup away while the button that it sits on is held, so that the player can study the board.</summary>
public sealed class HoldToPeek(Node[] holdToHideCanvasGroups) : Component
{
    private const float FadeSeconds = 0.3f;

    private Tween? _motionHandle;

    protected override void WhenCreated()
    {
        var holdButton = Node.Get<Button>();
        holdButton.Clicked += () => DLog.Log("Pointer Click!");
        holdButton.PressedChanged += OnHeldChanged;
    }

    private void OnHeldChanged(bool isHeld)
    {
        DLog.Log(isHeld ? "PointerDown" : "PointerUp");
        _motionHandle?.Cancel();
        if (isHeld)
            _motionHandle = WhileEnabled.Tween(1, 0, FadeSeconds, SetAlpha).Unscaled();
        else
            SetAlpha(1);
    }

    private void SetAlpha(float alpha)
    {
        foreach (var group in holdToHideCanvasGroups)
            group.Alpha = alpha;
    }
}
