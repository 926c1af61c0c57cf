/*
 * Shows the seconds left of a full-screen placeholder and calls onClosed with true when the tween
 * finishes, or with false when Close or the Back key ends it first.
 */
namespace Plumora.Device;

/// <summary>Counts a placeholder down, and says whether it ran to its end.</summary>
public sealed class AdvertPlayer(float seconds, Action<bool> onClosed) : Component
{
    public required Button closeButton;
    public required Label countdown;

    public void Close() => End(ranToEnd: false);

    protected override void WhenEnabled()
    {
        closeButton.Clicked += Close;
        Runtime.Current.Input.TrapKeys(this, key =>
        {
            if (key == Key.Back)
                Close();
        });
        // The label rounds up and stops at 1, so 2.4 seconds left reads 3 and the last instant
        // reads 1.
        this.Tween(seconds, 0, seconds, left => countdown.Text = $"{Math.Max(MathF.Ceiling(left), 1)}")
            .Unscaled()
            .Then(() => End(ranToEnd: true));
    }

    private void End(bool ranToEnd)
    {
        Node.Destroy();
        onClosed(ranToEnd);
    }
}
