/*
 * Plays a combo badge once it is enabled: it pops up, tilts while it rises, then fades out. Init
 * picks the picture and text and resets what the last run changed.
 */
namespace PlumoraGame.Scripts;

public sealed class FloatingCombo : Component
{
    private const int Lowest = 2;
    private const int Highest = 9;

    public required Picture comboImage;
    public required Label comboText;
    public required Sprite[] comboSprites;

    public void Init(int combo)
    {
        // A combo of 12 is shown as 9, the last sprite. A combo below 2 would give a negative
        // index and throw.
        combo = Math.Min(combo, Highest);
        comboImage.Sprite = comboSprites[combo - Lowest];
        comboText.Text = $"×{combo}";
        (Node.Alpha, Node.Order, Node.Zoom) = (1, combo, 0);
    }

    protected override void WhenEnabled() => Play().Forget();

    private async Task Play()
    {
        // Gives Init, which is called after the spawn, time to set the zoom to 0 before it grows.
        await WhileEnabled.NextFrame();
        await Node.ZoomTo(1, 0.4f).Eased(Ease.OutBack).Until(WhileEnabled);
        // Not awaited, so the tilt runs during the climb.
        _ = WhileEnabled.Tween(0, Shell.Random.GetInt(0, 2) == 0 ? -15 : 15, 0.4f, angle => Node.Angle = angle);
        await FloatingScore.Rise(Node);
        await Node.FadeTo(0, 0.5f).Until(WhileEnabled);
    }
}
