namespace Plumora.Engine.Input;

public enum Key { Back, Space, Enter, Backspace }

/// <summary>What the host reports between frames, delivered in order at the start of the next: no click is ever lost.</summary>
public sealed class InputQueue
{
    private readonly Queue<Report> _reports = new();
    private readonly List<Action<Key>> _keyTraps = [];

    /// <summary>A key that no text field took.</summary>
    public event Action<Key>? KeyPressed;

    private enum Kind { Move, Down, Up, Lift, Wheel, Key, Text }

    public Pointer Pointer { get; } = new();

    /// <summary>The field that gets the typed text.</summary>
    public TextField? Focus
    {
        get;
        internal set
        {
            var previous = field;
            field = value;
            if (previous != value)
                previous?.EndEdit();
        }
    }

    public void Move(Vector2 canvasPoint) => _reports.Enqueue(new Report(Kind.Move, canvasPoint));

    public void Down() => _reports.Enqueue(new Report(Kind.Down));

    public void Up() => _reports.Enqueue(new Report(Kind.Up));

    /// <summary>Ends a press without clicking, as when the window loses the focus.</summary>
    public void Lift() => _reports.Enqueue(new Report(Kind.Lift));

    /// <param name="notches">Positive away from the player.</param>
    public void Wheel(float notches) => _reports.Enqueue(new Report(Kind.Wheel, new Vector2(0, notches)));

    public void Press(Key key) => _reports.Enqueue(new Report(Kind.Key, Key: key));

    public void Type(string text) => _reports.Enqueue(new Report(Kind.Text, Text: text));

    /// <summary>Keeps every key from the app for as long as the owner lasts, as a cover over the whole screen must.</summary>
    public void TrapKeys(IOwner owner, Action<Key> handler)
    {
        _keyTraps.Add(handler);
        owner.Lifetime.OnEnd(() => _keyTraps.Remove(handler));
    }

    internal void Deliver()
    {
        Pointer.BeginFrame();
        while (_reports.TryDequeue(out var report))
            Log.Guard((Queue: this, report), static it => it.Queue.Deliver(it.report));
    }

    private void Deliver(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move:
                Pointer.Move(report.Vector);
                break;
            case Kind.Down:
                if (Focus?.Contains(Pointer.Position) == false)
                    Focus = null;
                Pointer.Down();
                break;
            case Kind.Up or Kind.Lift:
                Pointer.Up(isClick: report.Kind == Kind.Up);
                break;
            case Kind.Wheel:
                Pointer.Wheel(report.Vector.Y);
                break;
            case Kind.Text:
                Focus?.Type(report.Text);
                break;
            case Kind.Key when _keyTraps is [.., var trap]:
                trap(report.Key);
                break;
            case Kind.Key when Focus == null:
                KeyPressed?.Invoke(report.Key);
                break;
            case Kind.Key when report.Key == Key.Backspace:
                Focus.DeleteLast();
                break;
            case Kind.Key when report.Key != Key.Space:
                Focus = null;
                break;
        }
    }

    private readonly record struct Report(Kind Kind, Vector2 Vector = default, Key Key = default, string Text = "");
}
