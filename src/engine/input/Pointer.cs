namespace Plumora.Engine.Input;

/// <summary>The one finger, in canvas units. A press that lands on the interface never reaches the game below it.</summary>
public sealed class Pointer
{
    private const float DragThreshold = 24;

    private Widget? _hit;
    private IPressable? _pressed;
    private IDraggable? _draggable;
    private Vector2 _pressedAt;
    private bool _isDragging;

    /// <summary>A press that the interface did not take.</summary>
    public event Action? Pressed;

    /// <summary>The end of such a press.</summary>
    public event Action? Released;

    public Vector2 Position { get; private set; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Any press began in this frame, on the interface or not.</summary>
    public bool WentDown { get; private set; }

    /// <summary>The current press belongs to the interface.</summary>
    public bool IsOnInterface => _hit != null;

    internal void BeginFrame() => (Delta, WentDown) = (default, false);

    internal void Move(Vector2 position)
    {
        var delta = position - Position;
        (Position, Delta) = (position, Delta + delta);
        if (!_isDragging && _draggable != null && Vector2.Distance(position, _pressedAt) > DragThreshold)
        {
            _isDragging = true;
            _pressed?.Release(isClick: false);
            _pressed = null;
            _draggable.BeginDrag();
        }

        if (_isDragging)
            _draggable!.Drag(delta);
    }

    internal void Down()
    {
        Up(isClick: false);
        if (!Rect.Around(default, Screen.CanvasSize).Contains(Position))
            return;

        (IsDown, WentDown, _pressedAt) = (true, true, Position);
        _hit = Layers.HitTest(Position);
        (_pressed, _draggable) = (_hit?.FindAbove<IPressable>(), _hit?.FindAbove<IDraggable>());
        if (_hit == null)
            Pressed?.Invoke();
        else
            _pressed?.Press();
    }

    internal void Up(bool isClick)
    {
        if (!IsDown)
            return;

        var (hit, pressed, dragged) = (_hit, _pressed, _isDragging ? _draggable : null);
        (IsDown, _hit, _pressed, _draggable, _isDragging) = (false, null, null, null, false);
        if (hit == null)
            Released?.Invoke();

        dragged?.EndDrag();
        pressed?.Release(isClick && Layers.HitTest(Position)?.FindAbove<IPressable>() == pressed);
    }

    internal void Wheel(float notches) => Layers.HitTest(Position)?.FindAbove<IDraggable>()?.Wheel(notches);
}
