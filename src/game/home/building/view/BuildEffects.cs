/*
 * Describes the particle effects of the build view as ready emitters. Each goes through Idle, so
 * nothing is emitted on enabling and the owner must call Play for every run.
 */
namespace Plumora.Home;

public static class BuildEffects
{
    private static readonly Color[] Festive =
        [Palette.Gold, Palette.Green, Palette.Blue, Palette.Red, Color.Hex(0xff8fc0), Color.White];

    /// <summary>A chip that leaves the button for the model with every block.</summary>
    public static ParticleEmitter Chips(Vector2 at) => Idle(at, new ParticleStyle("ui/rounded")
    {
        Colors = Festive,
        Burst = 1,
        Area = new(240, 0),
        Size = (34, 52),
        Life = (0.4f, 0.5f),
        Direction = (80, 100),
        Speed = (1400, 1800),
        Spin = (-400, 400),
    });

    /// <summary>
    /// A rate of 26 over 0.4 seconds gives about 10 sparkles a run.
    /// </summary>
    public static ParticleEmitter Twinkles(Vector2 at) => Idle(at, new ParticleStyle("effects/sparkle")
    {
        Colors = [Color.White, Palette.Gold],
        Rate = 26,
        Duration = 0.4f,
        Area = new(640, 760),
        Size = (36, 76),
        Growth = Ease.Pulse,
    });

    /// <summary>In world units: it lies flat over the finished model, as a crown of stars.</summary>
    public static ParticleEmitter Crown() => Idle(default, new ParticleStyle("effects/star", "effects/sparkle")
    {
        Colors = [Color.White, Palette.Gold],
        Burst = 26,
        Size = (0.8f, 1.3f),
        Life = (0.9f, 1.3f),
        Speed = (9, 11),
        Drag = 2.8f,
    });

    /// <summary>
    /// The directions spread evenly to either side of 90, straight up, and gravity then pulls the
    /// pieces back down.
    /// </summary>
    public static ParticleEmitter Confetti(Vector2 at) => Idle(at, new ParticleStyle("effects/confetti")
    {
        Colors = Festive,
        Burst = 90,
        Size = (30, 52),
        Life = (1.6f, 2.6f),
        Direction = (40, 140),
        Speed = (700, 2200),
        Spin = (-500, 500),
        Gravity = new(0, -1300),
        Drag = 2,
    });

    /// <summary>
    /// BuildViewTemplate sets the counter as this emitter's attractor, so the coins scatter first
    /// and then gather there. Growth reaches full size at t = 1/8 and stays there.
    /// </summary>
    public static ParticleEmitter Coins(Vector2 at) => Idle(at, new ParticleStyle("icons/coin")
    {
        Burst = 14,
        Size = (76, 92),
        Life = (0.8f, 1.2f),
        Speed = (300, 900),
        Drag = 4,
        Growth = t => Math.Min(t * 8, 1),
    });

    /// <summary>
    /// The emitters hang in views that are switched on and off; without this setting they would go
    /// off at each showing.
    /// </summary>
    private static ParticleEmitter Idle(Vector2 at, ParticleStyle style) => new(style) { At = at, PlaysWhenEnabled = false };
}
