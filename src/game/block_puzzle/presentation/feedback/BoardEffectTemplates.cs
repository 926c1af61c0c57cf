/*
 * Describes the board's particle effects, each as a BoardEffect made of matter and light. Paint
 * and EmitFrom change the matter alone, and the emitters are ordered as listed, matter before
 * light. The private helpers give basic styles, which each effect adjusts. FeedbackTemplate makes
 * asset keys from the names of these methods, so a rename changes the key. GameEffectManager sets
 * the time until despawn, 0.6 seconds at the shortest, and a longer life here needs a longer time
 * there.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>In world units, a cell being 2 across. Each effect is over before the pool takes it back.</summary>
public static class BoardEffectTemplates
{
    private static readonly Color[] Ice = [Color.White, Color.Hex(0xc9efff), Color.Hex(0x8fd6ff)];
    private static readonly Color[] Brass = [Palette.Gold, Color.Hex(0xffe08a), Color.Hex(0xe89a1c)];
    private static readonly Color[] Steel = [Color.White, Color.Hex(0xd9d2ea), Color.Hex(0xa79cb8)];
    private static readonly Color[] Fire = [Color.Hex(0xffe066), Color.Hex(0xff9a2e), Color.Hex(0xff5a3c)];

    /// <summary>
    /// One cell of a door grinding a block into crumbs, which spray out along positive y. A side door has little screen behind
    /// it, so a splash also runs along the rim and back over the floor.
    /// </summary>
    public static Node BlockRemove()
    {
        // The directions spread 50 degrees to either side of 90, which is positive y. The
        // spawner's rotation turns that towards the outside of the door.
        var crumbs = Pieces("effects/chunk", count: 7, size: (0.6f, 1.05f), speed: (6, 19)) with
        {
            Area = new(1.7f, 0.3f),
            Direction = (40, 140),
            Life = (0.44f, 0.57f),
        };
        // Flows instead of bursting: 36 a second for 0.24 seconds is about 8 crumbs. The last can
        // live 0.33 seconds more, ending at 0.57, just before the despawn at 0.6.
        var stream = crumbs with { Burst = 0, Rate = 36, Duration = 0.24f, Size = (0.4f, 0.75f), Life = (0.27f, 0.33f) };
        // Used twice with mirrored directions: -55 to 25 on one side becomes 155 to 235 on the
        // other.
        var splash = crumbs with { Burst = 4, Size = (0.35f, 0.75f), Speed = (9, 20) };
        return new BoardEffect(
            nameof(BlockRemove),
            matter:
            [
                Glow(size: 6, seconds: 0.5f),
                Ring(size: 5, Color.White.Faded(0.6f)) with { IsAdditive = true },
                stream,
                splash with { Direction = (-55, 25) },
                splash with { Direction = (155, 235) },
                crumbs,
            ],
            Glow(size: 2.8f, seconds: 0.18f),
            Sparks(count: 4, speed: (8, 18), Color.White, Palette.Cream) with { Size = (0.45f, 0.95f), Area = new(1.7f, 0) });
    }

    /// <summary>
    /// Neither matter style sets colours, as the spawner paints them with the colour of the smashed
    /// block.
    /// </summary>
    public static Node BlockCrack() => new BoardEffect(
        nameof(BlockCrack),
        matter:
        [
            Glow(size: 9, seconds: 0.4f),
            Pieces("effects/chunk", count: 30, size: (0.55f, 1.3f), speed: (6, 24)) with { Area = new(2) },
        ],
        Ring(size: 8, Color.White),
        Sparks(count: 8, speed: (12, 22), Color.White, Palette.Gold));

    /// <summary>
    /// Spawned without a customizer, so the ice colours stay as they are set here.
    /// </summary>
    public static Node IceGlow() => new BoardEffect(
        nameof(IceGlow),
        matter: [Pieces("effects/flake", count: 7, size: (0.5f, 0.9f), speed: (4, 10)) with { Colors = Ice, Area = new(1.2f) }],
        Glow(size: 4.5f, seconds: 0.35f) with { Colors = [Ice[2]] },
        Sparks(count: 3, speed: (3, 8), Color.White));

    /// <summary>
    /// The sparks count as matter here so that EmitFrom makes them leave the block's mesh together
    /// with the shards. The ring is light and keeps its own shape. Shards live up to 0.68 seconds,
    /// against a despawn at 0.7.
    /// </summary>
    public static Node IceCrack() => new BoardEffect(
        nameof(IceCrack),
        matter:
        [
            Pieces("effects/shard", count: 30, size: (0.6f, 1.4f), speed: (3, 13)) with { Colors = Ice, Life = (0.45f, 0.68f) },
            Sparks(count: 8, speed: (2, 7), Color.White),
        ],
        Ring(size: 7, Ice[1]));

    /// <summary>
    /// With no matter, Paint and EmitFrom would change nothing on this effect.
    /// </summary>
    public static Node LockedGlow() => new BoardEffect(
        nameof(LockedGlow),
        matter: [],
        Glow(size: 4.5f, seconds: 0.45f) with { Colors = [Palette.Gold] },
        Sparks(count: 8, speed: (5, 11), Brass));

    public static Node LockedCrack() => new BoardEffect(
        nameof(LockedCrack),
        matter:
        [
            Pieces("effects/ring", count: 12, size: (0.45f, 0.65f), speed: (8, 18)) with { Colors = Steel },
            Pieces("effects/chunk", count: 12, size: (0.4f, 0.8f), speed: (5, 15)) with { Colors = Brass },
        ],
        Ring(size: 6, Brass[1]));

    /// <summary>
    /// The dark puffs come before the fiery ones, so the fire is ordered above the smoke. Smoke
    /// lasts up to 0.68 seconds, within the 0.7 that the spawner allows.
    /// </summary>
    public static Node BombExplosion() => new BoardEffect(
        nameof(BombExplosion),
        matter:
        [
            Pieces("effects/puff", count: 14, size: (2.2f, 3.6f), speed: (9, 22)) with
            {
                Colors = [Color.Hex(0x574670), Color.Hex(0x76678c)],
                Life = (0.5f, 0.68f),
                Spin = (-90, 90),
            },
            Pieces("effects/puff", count: 16, size: (1.8f, 3.2f), speed: (2, 15)) with { Colors = Fire, Spin = (-120, 120) },
        ],
        Glow(size: 16, seconds: 0.3f) with { Colors = [Fire[0]] },
        Ring(size: 15, Palette.Cream),
        Sparks(count: 16, speed: (20, 42), Fire));

    /// <summary>It is spawned 1.2 below the link, so it is raised by as much.</summary>
    public static Node ConnectionCrack()
    {
        var effect = new BoardEffect(
            nameof(ConnectionCrack),
            matter: [Pieces("effects/shard", count: 10, size: (0.4f, 0.75f), speed: (4, 12)) with { Colors = Steel }],
            Ring(size: 3.5f, Color.White),
            Sparks(count: 5, speed: (6, 12), Brass));
        // Raises the emitters and not the effect, because the spawner overwrites the position of
        // the effect's own node. The offsets of -1.2 and 1.2 cancel out, and the burst appears at
        // the link.
        foreach (var emitter in effect.Children)
            emitter.At = new Vector2(0, 1.2f);

        return effect;
    }

    /// <summary>
    /// The base for loose pieces. Its longest life of 0.58 seconds fits the shortest despawn time,
    /// so effects that keep it need no check.
    /// </summary>
    private static ParticleStyle Pieces(Sprite sprite, int count, (float, float) size, (float, float) speed) => new(sprite)
    {
        Burst = count,
        Size = size,
        Speed = speed,
        Spin = (-420, 420),
        Drag = 4.5f,
        Life = (0.38f, 0.58f),
    };

    /// <summary>
    /// Sparks do not spin, and they pulse in size over their life.
    /// </summary>
    private static ParticleStyle Sparks(int count, (float, float) speed, params Color[] colors) =>
        Pieces("effects/sparkle", count, size: (0.7f, 1.3f), speed) with { Colors = colors, Spin = default, Growth = Ease.Pulse };

    private static ParticleStyle Glow(float size, float seconds) => Flash("ui/halo", size, seconds) with { IsAdditive = true };

    /// <summary>
    /// Not additive unless the caller asks for it, unlike Glow.
    /// </summary>
    private static ParticleStyle Ring(float size, Color color) =>
        Flash("effects/ring", size, seconds: 0.35f) with { Colors = [color] };

    /// <summary>
    /// A single particle that grows from 35% to full size while it fades out. Growth is quick at
    /// first: halfway through its life it has about 92% of its size and half its opacity.
    /// </summary>
    private static ParticleStyle Flash(Sprite sprite, float size, float seconds) => new(sprite)
    {
        Burst = 1,
        Size = (size, size),
        Life = (seconds, seconds),
        Growth = t => 0.35f + 0.65f * Ease.OutCubic(t),
        Opacity = t => 1 - t,
    };
}
