/*
 * Lays out the popup for a new block and connects its empty pictures and labels to
 * UnlockBlockPopup, whose Init fills them. Build has no block to show by itself, so a popup opened
 * without Init has no block picture, name or description.
 */
namespace Plumora.Home;

public static class UnlockBlockTemplate
{
    /// <summary>
    /// The name label is a child of the title picture, so it moves and grows with it at zoom 1.15.
    /// </summary>
    public static UIPopup Build() => Dialog.Titled("New block!", height: 1040,
            Ornaments.Glory(at: new(0, 250), size: 540),
            new Picture { At = new(0, 255), Zoom = 1.3f }.As(out var block).With(new Sway(degrees: 3, period: 2.4f)),
            new Picture { At = new(0, -50), Zoom = 1.15f }.As(out var title).Holding(
                new Label(TextStyles.Outlined(58, Tone.Red)) { At = new(0, 12), Size = new(420, 0) }.As(out var name)),
            Texts.Paragraph("", at: new(0, -215)).As(out var description),
            Buttons.Green("Got it", at: new(0, -395)).With(new ClosesPopup()),
            Ornaments.Confetti(at: new(0, 250)).As(out var confetti))
        .WithClose()
        .With(new UnlockBlockPopup
        {
            titleImage = title,
            blockImage = block,
            blockText = TextShadowBold.On(name),
            descriptionBlockText = TextShadowBold.On(description),
            confetti = confetti,
            unlockItemSfx = SoundClip.Named("ui/unlock"),
        });
}
