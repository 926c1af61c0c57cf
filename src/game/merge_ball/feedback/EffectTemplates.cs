/*
 * Builds the node trees for a merge's burst, a tap's ripple, a rising score and a combo badge. The
 * merge and tap effects are pure particles and share Ripple for their ring. The score and combo
 * trees also get a component that fills in the text and plays the motion; it is handed the label
 * and picture that As captured while the tree was being built.
 */
namespace PlumoraGame.Scripts;

public static class EffectTemplates
{
    public static Node Merge() => new Node("MergeEffect").Holding(
        Ripple(size: 3.6f, seconds: 0.4f),
        new ParticleEmitter(new ParticleStyle("effects/drop", "effects/dot")
        {
            Colors = [Palette.Cream, Color.Hex(0xff8fc0), Color.Hex(0xffd45e)],
            Burst = 12,
            Size = (0.2f, 0.38f),
            Speed = (4, 8),
            Spin = (-200, 200),
            Gravity = new(0, -9),
            Drag = 3,
        }),
        new ParticleEmitter(new ParticleStyle("effects/sparkle")
        {
            Colors = [Color.White, Palette.Gold],
            Burst = 7,
            Size = (0.45f, 0.8f),
            Speed = (5, 8),
            Drag = 4,
        }));

    public static Node Tap() => new Node("TapEffect").Holding(Ripple(size: 1.5f, seconds: 0.35f));

    // Under the combo badges, whose order is their number: a chain's scores would make them unreadable.
    public static Node Score() => new Node("FloatingScore") { Order = 1 }
        .Holding(new Label(TextStyles.Outlined(0.62f)).As(out var text))
        .With(new FloatingScore { scoreText = text });

    /// <summary>
    /// The sprites run from combo_2 to combo_9 in that order, because FloatingCombo finds one by
    /// subtracting 2 from the combo: index 0 has to be combo_2 and index 7 combo_9.
    /// </summary>
    public static Node Combo() => new Node("FloatingCombo")
        .Holding(new Picture { At = new(0, 1.45f), Size = new(3.1f, 2.3f) }.As(out var burst).Holding(
            new Label(TextStyles.Outlined(0.46f), "Combo") { At = new(0, 0.3f) },
            new Label(TextStyles.Outlined(0.7f)) { At = new(0, -0.26f) }.As(out var text)))
        .With(new FloatingCombo
        {
            comboImage = burst,
            comboText = text,
            comboSprites = [.. Enumerable.Range(2, 8).Select(combo => Sprite.Named($"merge_ball/combo_{combo}"))],
        });

    /// <summary>
    /// Burst is 1 and both ends of Size and Life are equal, so it gives one ring of a fixed size
    /// and time. Growth goes from 0.3 to 1, fast at first, while Opacity falls evenly from 1 to 0.
    /// </summary>
    private static ParticleEmitter Ripple(float size, float seconds) => new(new ParticleStyle("effects/ring")
    {
        Burst = 1,
        Size = (size, size),
        Life = (seconds, seconds),
        Growth = t => 0.3f + 0.7f * Ease.OutCubic(t),
        Opacity = t => 1 - t,
    })
    { IsUnscaled = true };
}
