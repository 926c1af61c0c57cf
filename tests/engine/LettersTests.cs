namespace Plumora.Tests.Engine;

/// <summary>How a label lays its letters' quads over the distance field.</summary>
public sealed class LettersTests
{
    // The ink of every letter, in ems, and where its field, which reaches a little beyond the ink, lies in the atlas.
    private static readonly Rect Ink = new(new(0.05f, 0), new(0.55f, 0.7f));
    private static readonly Rect FieldUv = new(new(0.1f, 0.2f), new(0.3f, 0.5f));

    [Theory]
    [InlineData(96, 1, true)]
    [InlineData(48, 1, true)]
    [InlineData(48, 0.4f, false)]
    [InlineData(20, 1, false)]
    public void Each_quad_holds_all_that_its_letter_colours_and_keeps_the_field_in_place(float size, float zoom, bool isTrimmed)
    {
        // 360 pixels across a canvas 1080 wide and 2640 high: a pixel is three units, divided by the label's zoom.
        using var host = new HeadlessHost(screen: (360, 880), typeface: new OneGlyph());
        var style = new TextStyle(size, Color.White) { Outline = Color.Hex(0x241038), Weight = 0.02f, OutlineWidth = 0.1f };
        host.Runtime.Scenes.Root.Add(new Canvas("Hud")).Add(new Label(style, "O") { Zoom = zoom });

        var list = host.Paint();
        var letters = list.Commands.ToArray().Where(command => command.Kind == DrawKind.Letters);
        var quads = letters.SelectMany(command => Enumerable.Range(command.FirstQuad, command.QuadCount)).ToArray();
        var (em, field) = (zoom * size, Inflated(Ink, ITypeface.Reach));
        var halfPixel = 1.5f / em;
        Assert.Equal(3, quads.Length);
        var faceWidth = 0f;
        foreach (var (quad, spread) in quads.Zip([0.12f, 0.12f, 0.02f]))
        {
            var corners = list.Vertices.Slice(4 * quad, 4).ToArray();
            var inEms = Bounds(corners.Select(corner => corner.Position.AsVector2() * new Vector2(540, 1320) / em));
            var uv = Bounds(corners.Select(corner => corner.Uv));

            // The face and the outline fade out half a pixel beyond their spread.
            Assert.InRange(inEms.Size.X, Ink.Size.X + 2 * (spread + halfPixel), field.Size.X + 1e-4f);
            Assert.InRange(inEms.Size.Y, Ink.Size.Y + 2 * (spread + halfPixel), field.Size.Y + 1e-4f);
            Assert.Equal(inEms.Size.X * FieldUv.Size.X / field.Size.X, uv.Size.X, 4);
            Assert.Equal(inEms.Size.Y * FieldUv.Size.Y / field.Size.Y, uv.Size.Y, 4);
            faceWidth = inEms.Size.X;
        }

        Assert.Equal(isTrimmed, faceWidth < field.Size.X - 0.01f);
    }

    private static Rect Inflated(Rect rect, float by) => new(rect.Min - new Vector2(by), rect.Max + new Vector2(by));

    private static Rect Bounds(IEnumerable<Vector2> points) =>
        new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    private sealed class OneGlyph : ITypeface
    {
        public Glyph this[char letter] => new(0.6f, Inflated(Ink, ITypeface.Reach), FieldUv);
    }
}
