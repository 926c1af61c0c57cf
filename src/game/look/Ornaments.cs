namespace Plumora.Look;

public static class Ornaments
{
    /// <summary>An illustration on a pale disc, for a dialog's sheet.</summary>
    public static Picture Spotlight(Sprite picture, Vector2 at, float size = 280) => new("ui/disc")
    {
        At = at,
        Width = size,
        Tint = Color.Hex(0xf6e5c2),
        Children = [new Picture(picture) { Size = new(size * 0.74f), KeepsShape = true }],
    };

    /// <summary>Turning rays and twinkles, to lie behind a prize.</summary>
    public static Widget Glory(Vector2 at, float size) => new("Glory")
    {
        At = at,
        Children =
        [
            new Picture("ui/rays") { Width = size, Tint = Palette.Gold }.With(new Spin(period: 14)),
            new ParticleEmitter(new ParticleStyle("effects/sparkle")
            {
                Colors = [Color.White, Palette.Gold],
                Rate = 7,
                Area = new(size * 0.8f),
                Size = (size * 0.05f, size * 0.11f),
                Life = (0.7f, 1.1f),
                Growth = Ease.Pulse,
            })
            { IsUnscaled = true },
        ],
    };

    /// <summary>Bursts when it is made active.</summary>
    public static ParticleEmitter Confetti(Vector2 at) => new(new ParticleStyle("effects/confetti")
    {
        Colors = [Palette.Gold, Palette.Red, Palette.Blue, Palette.Green, Palette.Violet],
        Burst = 70,
        Size = (26, 46),
        Speed = (700, 2000),
        Direction = (20, 160),
        Spin = (-400, 400),
        Gravity = new(0, -1400),
        Drag = 2,
        Life = (1.4f, 2.2f),
    })
    { At = at, Active = false, IsUnscaled = true };

    /// <summary>The green mark of something chosen or claimed.</summary>
    public static Picture Tick(Vector2 at, float size = 80) =>
        new Picture("ui/badge_green") { At = at, Width = size }.Holding(new Picture("icons/check") { Width = size * 0.56f });

    /// <summary>The red mark that asks for attention, on its parent's top right corner.</summary>
    public static Picture Alert() => new Picture("ui/badge_red") { Anchor = Anchor.TopRight, At = new(-14, -12) }
        .Holding(new Label(TextStyles.Outlined(42, Tone.Red), "!") { At = new(0, 2) })
        .With(new Throb(0.08f));

    /// <summary>A pointing hand that taps, with its fingertip on the spot.</summary>
    public static Picture Hand(Vector2 at, float size = 170) =>
        new Picture("icons/hand") { At = at, Width = size, Pivot = new(0.31f, 0.91f) }.With(new Throb(0.1f, period: 0.9f));
}
