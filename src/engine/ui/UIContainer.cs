namespace Plumora.Engine.UI;

public enum Visibility { Hidden, Showing, Visible, Hiding }

/// <summary>Poses a container for a presence from 0, gone, to 1, fully there.</summary>
public delegate void Transition(UIContainer container, float presence);

/// <summary>A piece of interface that comes and goes, on unscaled time. It starts hidden, and is inactive while hidden.</summary>
public class UIContainer : Widget
{
    private Tween? _motion;
    private float _presence;

    public UIContainer(string? name = null) : base(name) => (Anchor, Active) = (Anchor.Fill, false);

    public event Action? ShowStarted;
    public event Action? Shown;
    public event Action? HideStarted;
    public event Action? Hidden;

    public Visibility Visibility { get; private set; }
    public Transition Transition { get; set; } = static (container, presence) => container.Alpha = presence;
    public float ShowSeconds { get; init; } = 0.28f;
    public float HideSeconds { get; init; } = 0.16f;

    /// <summary>Seconds that it stays unseen after it is told to show. Its buttons then wait until it has arrived.</summary>
    public float ShowDelay { get; set; }

    /// <summary>Hides the container this long after it has become visible.</summary>
    public float? AutoHideSeconds { get; set; }

    /// <summary>Showing or visible.</summary>
    public bool IsUp => Visibility is Visibility.Showing or Visibility.Visible;

    internal bool TakesPresses => ShowDelay > 0 ? Visibility == Visibility.Visible : IsUp;

    public virtual void Show(bool instantly = false)
    {
        if (IsUp || !IsAlive)
            return;

        Visibility = Visibility.Showing;
        Active = true;
        Raise(ShowStarted);
        if (Visibility == Visibility.Showing)
            MoveTo(1, instantly ? 0 : ShowSeconds, FinishShowing);
    }

    public void Hide(bool instantly = false)
    {
        if (!IsUp || !IsAlive)
            return;

        Visibility = Visibility.Hiding;
        Raise(HideStarted);
        if (Visibility == Visibility.Hiding)
            MoveTo(0, instantly ? 0 : HideSeconds, FinishHiding);
    }

    private static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(handler);
    }

    private void MoveTo(float presence, float seconds, Action finish)
    {
        _motion?.Cancel();
        if (seconds > 0)
        {
            _motion = this.Tween(_presence, presence, seconds, Pose).Delayed(presence * ShowDelay).Unscaled().Then(finish);
            return;
        }

        Pose(presence);
        finish();
    }

    private void Pose(float presence) => Transition(this, _presence = presence);

    private void FinishShowing()
    {
        Visibility = Visibility.Visible;
        Raise(Shown);
        if (AutoHideSeconds is { } seconds)
            WhileEnabled.After(seconds, () => Hide()).Unscaled();
    }

    private void FinishHiding()
    {
        Visibility = Visibility.Hidden;
        Active = false;
        Raise(Hidden);
    }
}
