/*
 * Shows a number at once or by a tween through the values between, keeping the number on display
 * in _shown so that an interrupted count goes on from there.
 */
namespace Plumora.Look;

/// <summary>A number that counts its way to each new value.</summary>
public sealed class CountingLabel(TextStyle style) : Label(style, "0")
{
    private const float Seconds = 0.35f;

    private Tween? _counting;
    private long _shown;

    public void Set(long value)
    {
        _counting?.Cancel();
        Show(value);
    }

    public void CountTo(long value)
    {
        // A fixed start for the tween, since Show overwrites _shown at each step. From 100 to 200,
        // an eased share of 0.5 shows 150.
        var from = _shown;
        _counting?.Cancel();
        if (value == from)
            return;

        _counting = this.Tween(Seconds, t =>
        {
            Show(from + (long)Math.Round((value - from) * (double)Ease.OutQuad(t)));
            // Must follow Show, which sets Zoom back to 1.
            Zoom = 1 + 0.1f * Ease.Pulse(t);
        }).Unscaled();
    }

    private void Show(long value)
    {
        _shown = value;
        Text = $"{value}";
        Zoom = 1;
    }
}
