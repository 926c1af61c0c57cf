/*
 * Moves one content widget along one axis by setting its position, from which the offset is also
 * read back. A drag shifts the content at once and adds its steps to _dragged. While the drag
 * lasts, Update turns that sum into a velocity; afterwards it lets the velocity run down and draws
 * the content back between its ends.
 */
namespace Plumora.Engine.UI;

/// <summary>A window onto longer content, moved by dragging or by the wheel, with momentum and springy ends.</summary>
public sealed class ScrollView : Widget, IDraggable, IUpdatable
{
    private const float WheelSpeed = 900;
    private const float Friction = 5;
    private const float Spring = 14;

    private readonly Axis _axis;
    private float _velocity;
    private float _dragged;

    public ScrollView(Axis axis, Widget content)
    {
        (_axis, Content) = (axis, content);
        BlocksPointer = true;
        ClipsChildren = true;
        content.Anchor = axis == Axis.Vertical ? Anchor.Top : Anchor.Left;
        content.Pivot = content.Anchor.Min;
        Add(content);
    }

    public event Action? DragBegan;
    public event Action? DragEnded;

    public Widget Content { get; }
    public bool IsDragging { get; private set; }

    /// <summary>How far the content is scrolled from its top or left end.</summary>
    public float Offset
    {
        get => Along(Content.At);
        set => Content.At = _axis == Axis.Vertical ? new Vector2(0, value) : new Vector2(-value, 0);
    }

    public float MaxOffset => Math.Max((Content.Bounds.Size - Bounds.Size)[(int)_axis], 0);

    /// <summary>
    /// Signed: with a MaxOffset of 400, an offset of 430 gives 30 and one of -20 gives -20. Zero
    /// means that the content lies within its ends.
    /// </summary>
    private float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    public void Update()
    {
        var seconds = Time.UnscaledDelta;
        if (IsDragging)
        {
            // Averaging halves the speed on each update without movement, 800 to 400 to 200, so a
            // finger that rests before it lifts throws the content less.
            _velocity = float.Lerp(_velocity, _dragged / seconds, 0.5f);
            _dragged = 0;
            return;
        }

        // Past an end the damping rate is 28 instead of 5, so momentum gives way to the spring.
        _velocity *= 1 - Maths.Damp(Overshoot == 0 ? Friction : 2 * Spring, seconds);
        Offset += _velocity * seconds - Overshoot * Maths.Damp(Spring, seconds);
    }

    void IDraggable.BeginDrag()
    {
        IsDragging = true;
        DragBegan?.Invoke();
    }

    void IDraggable.Drag(Vector2 delta)
    {
        var step = Along(delta) * (Overshoot == 0 ? 1 : 0.35f);
        Offset += step;
        _dragged += step;
    }

    void IDraggable.EndDrag()
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    void IDraggable.Wheel(float notches) => _velocity -= notches * WheelSpeed;

    /// <summary>
    /// The horizontal sign is turned because the offset grows as the content moves left.
    /// </summary>
    private float Along(Vector2 movement) => _axis == Axis.Vertical ? movement.Y : -movement.X;
}
