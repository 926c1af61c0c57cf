namespace Plumora.Engine.Input;

/// <summary>Lets the scene's <see cref="FingerPicker"/> select the body on this node for as long as the press lasts.</summary>
public sealed class FingerSelectable : Component
{
    private const float LongestLinger = 0.2f;

    private Vector2? _liftedAt;
    private Job? _lingering;

    public event Action? Selected;
    public event Action? Deselected;

    public bool IsSelected { get; private set; }

    /// <summary>Where the finger is on the canvas, or where it left.</summary>
    internal Vector2 FingerAt => _liftedAt ?? Runtime.Current.Input.Pointer.Position;

    /// <summary>While this holds, the selection outlasts the press by a moment.</summary>
    internal Func<bool>? Lingers { get; set; }

    public void Deselect()
    {
        if (!IsSelected)
            return;

        IsSelected = false;
        _lingering?.Cancel();
        if (IsAlive)
            Deselected?.Invoke();
    }

    protected override void WhenDisabled() => Deselect();

    internal void Select()
    {
        if (!IsRunning)
            return;

        (IsSelected, _liftedAt) = (true, null);
        Selected?.Invoke();
    }

    internal void Lift()
    {
        _liftedAt = FingerAt;
        if (!IsSelected || Lingers?.Invoke() != true)
        {
            Deselect();
            return;
        }

        var deadline = Time.UnscaledElapsed + LongestLinger;
        _lingering = this.WaitUntil(() => !Lingers() || Time.UnscaledElapsed > deadline).Then(Deselect);
    }
}
