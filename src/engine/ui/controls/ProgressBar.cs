namespace Plumora.Engine.UI;

/// <summary>Shows a value from 0 to 1 as the filled share of a picture.</summary>
public sealed class ProgressBar(Picture fill) : Widget
{
    private Tween? _motion;

    public event Action<float>? ValueChanged;

    /// <summary>Setting it ends any animation.</summary>
    public float Value
    {
        get => fill.Fill;
        set
        {
            StopAnimation();
            Show(value);
        }
    }

    /// <summary>Glides to a value on unscaled time.</summary>
    public Tween AnimateTo(float value, float seconds = 0.3f)
    {
        StopAnimation();
        return _motion = this.Tween(Value, value, seconds, Show).Unscaled();
    }

    public void StopAnimation() => _motion?.Cancel();

    private void Show(float value)
    {
        fill.Fill = Maths.Clamp01(value);
        ValueChanged?.Invoke(fill.Fill);
    }
}
