namespace Plumora.Look;

public static class Backdrops
{
    /// <summary>Behind the world and every other canvas.</summary>
    public const int SortingOrder = -100;

    /// <summary>A gradient stretched over the whole parent.</summary>
    public static Picture Sky(Sprite gradient) => new(gradient) { Anchor = Anchor.Fill, Size = default };

    public static Picture Night() => Sky("scenery/night").Holding(Stars());

    public static Picture Cloud(Sprite shape, Vector2 at, float period) =>
        new Picture(shape) { At = at, Alpha = 0.6f }.With(new Bob(new Vector2(40, 0), period));

    /// <summary>Faint stars, strewn the same way every time.</summary>
    public static Widget Stars()
    {
        var random = new Random(7);
        return new Widget("Stars") { Anchor = Anchor.Fill, Children = [.. Enumerable.Range(0, 26).Select(_ => Star(random))] };
    }

    private static Picture Star(Random random) => new Picture("effects/sparkle")
    {
        Anchor = Anchor.Point(random.NextSingle(), random.NextSingle()),
        Width = random.Between(16, 40),
        Alpha = random.Between(0.12f, 0.3f),
    }.With(new Throb(0.25f, random.Between(2, 4)) { Phase = random.NextSingle() });
}
