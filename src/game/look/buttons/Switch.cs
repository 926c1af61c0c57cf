/*
 * A toggle drawn from three pictures, where one number from 0 for off to 1 for on sets both the
 * opacity of the on picture and the knob's place.
 */
namespace Plumora.Look;

public sealed class Switch : Toggle
{
    private const float Throw = 47;

    private readonly Picture _on = new("ui/switch_on");
    private readonly Picture _knob = new("ui/switch_knob");
    private Tween? _sliding;

    public Switch()
    {
        Size = new Vector2(220, 130);
        AddAll(new Picture("ui/switch_off"), _on, _knob);
        Attach(new ButtonClickSound("ui/toggle"));
        Pose(0);
    }

    protected override void ShowState(bool animated)
    {
        var target = IsOn ? 1 : 0;
        // A slide still running would go on posing the knob against the new one.
        _sliding?.Cancel();
        // Starts from the opposite end, not from where a cancelled slide had got to.
        if (animated)
            _sliding = this.Tween(1 - target, target, 0.14f, Pose).Eased(Ease.OutQuad).Unscaled();
        else
            Pose(target);
    }

    protected override void Restyle() => _knob.Zoom = IsPressed ? 0.9f : 1;

    /// <summary>
    /// The knob's centre runs from -47 to 47, so 0.5 puts it in the middle with the on picture half
    /// opaque.
    /// </summary>
    private void Pose(float onness)
    {
        _on.Alpha = onness;
        _knob.At = new Vector2(float.Lerp(-Throw, Throw, onness), 0);
    }
}
