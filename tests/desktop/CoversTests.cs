using Plumora.Desktop;

namespace Plumora.Tests.Desktop;

/// <summary>What an opaque picture hides of one drawn before it is not sent, and the rest is sent as it was painted.</summary>
public sealed class CoversTests : IDisposable
{
    // Half a canvas unit to a pixel, as in a window of 540 by 960.
    private static readonly Vector2 Pixels = new(540, 960);
    private const float Under = 800, Cover = 400;

    private readonly HeadlessHost _host = new(screen: (540, 960));
    private readonly Canvas _canvas = new("Hud");
    private readonly Sprite _under = new(new Bitmap(4, 4)), _cover = new(new Bitmap(4, 4));

    public CoversTests() => _host.Runtime.Scenes.Root.Add(_canvas);

    public void Dispose() => _host.Dispose();

    /// <param name="case">What the cover is and how it is drawn.</param>
    /// <param name="solid">The solid part of its texture, in shares of it, or "whole", or "none".</param>
    /// <param name="texels">Its texture's side, drawn over 200 pixels.</param>
    /// <param name="hiddenSide">The side, in canvas units, of the square left out of the picture under it; 0 for none.</param>
    [Theory]
    [InlineData("opaque throughout", "whole", 200, false, 1, false, 0, false, Cover)]
    [InlineData("opaque in the middle, drawn at its own size", "0.1", 200, false, 1, false, 0, false, 304)]
    [InlineData("opaque in the middle, drawn larger", "0.1", 100, false, 1, false, 0, false, 288)]
    [InlineData("opaque in the middle, drawn smaller", "0.1", 800, false, 1, false, 0, false, 316)]
    [InlineData("drawn smaller from smaller copies", "0.1", 800, true, 1, false, 0, false, 302)]
    [InlineData("see-through throughout", "none", 200, false, 1, false, 0, false, 0)]
    [InlineData("faded a little", "whole", 200, false, 0.99f, false, 0, false, 0)]
    [InlineData("adding light", "whole", 200, false, 1, true, 0, false, 0)]
    [InlineData("turned", "whole", 200, false, 1, false, 10, false, 0)]
    [InlineData("drawn first", "whole", 200, false, 1, false, 0, true, 0)]
    public void A_picture_under_an_opaque_one_is_sent_without_what_that_hides(
        string @case, string solid, int texels, bool hasSmallerCopies, float alpha, bool isAdditive, float angle, bool isFirst,
        float hiddenSide)
    {
        var cover = new Picture(_cover) { Size = new(Cover), Tint = Color.White.Faded(alpha), IsAdditive = isAdditive, Angle = angle };
        var under = new Picture(_under) { Size = new(Under) };
        _canvas.Holding(isFirst ? [cover, under] : [under, cover]);
        SolidPart? part = solid switch
        {
            "none" => null,
            "whole" => SolidPart.Whole,
            _ => new SolidPart(new Rect(new(0.1f), new(0.9f)), new(texels), hasSmallerCopies),
        };

        var (list, culling) = Choose(sprite => sprite == _cover ? part : null);
        var pieces = Sent(list, culling, _under);

        var originals = Sent(list, culling, _cover);
        Assert.Single(originals);
        if (hiddenSide == 0)
        {
            Assert.Equal(Painted(list, _under), Assert.Single(pieces));
            return;
        }

        // Pieces of the painted quad that do not overlap, sharing its colour, with their texture where it had it.
        var painted = Painted(list, _under);
        var area = Bounds(painted);
        var uvAt = (Vector2 point) => painted[0].Uv + (point - area.Min) / area.Size * (painted[2].Uv - painted[0].Uv);
        foreach (var piece in pieces)
        {
            Assert.True(area.Contains(Bounds(piece)), @case);
            Assert.All(piece, corner => Assert.Equal(painted[0].Color, corner.Color));
            Assert.All(piece, corner => Assert.Equal(uvAt(corner.Position.AsVector2()).X, corner.Uv.X, 1e-5f));
            Assert.All(piece, corner => Assert.Equal(uvAt(corner.Position.AsVector2()).Y, corner.Uv.Y, 1e-5f));
            Assert.All(pieces.Where(other => other != piece), other => Assert.True(Bounds(piece).Intersect(Bounds(other)).IsEmpty));
        }

        // The painted quad's own corners are sent exactly, so that its edges fall on the same samples.
        foreach (var corner in painted)
            Assert.Contains(pieces.SelectMany(piece => piece), sent => sent.Position == corner.Position && sent.Uv == corner.Uv);

        var leftOut = (Under * Under) - pieces.Sum(piece => Bounds(piece).Size.X * Bounds(piece).Size.Y * Units.X * Units.Y);
        Assert.Equal(hiddenSide, MathF.Sqrt(leftOut), 0.5f);
    }

    [Fact]
    public void A_cover_hides_nothing_outside_its_clip()
    {
        var frame = _canvas.Add(new Widget { Size = new(Under, 200), ClipsChildren = true });
        _canvas.Holding(new Picture(_under) { Size = new(Under) }, frame);
        frame.Add(new Picture(_cover) { Size = new(Cover) });

        var (list, culling) = Choose(sprite => sprite == _cover ? SolidPart.Whole : null);

        var kept = Sent(list, culling, _under).Sum(piece => Bounds(piece).Size.X * Bounds(piece).Size.Y * Units.X * Units.Y);
        Assert.InRange((Under * Under) - kept, Cover * 190, Cover * 200);
    }

    /// <summary>Canvas units to one of clip space.</summary>
    private static Vector2 Units => Screen.CanvasSize / 2;

    private (DrawList, QuadCulling) Choose(Func<Sprite, SolidPart?> solid)
    {
        _host.Step();
        var list = _host.Paint();
        var culling = new QuadCulling(solid);
        culling.Choose(list, Pixels, clips: true);
        return (list, culling);
    }

    private static QuadVertex[] Painted(DrawList list, Sprite sprite)
    {
        var command = list.Commands.ToArray().Single(command => command.Sprite == sprite);
        return list.Vertices.Slice(4 * command.FirstQuad, 4).ToArray();
    }

    private static List<QuadVertex[]> Sent(DrawList list, QuadCulling culling, Sprite sprite)
    {
        var (first, count) = culling.Range(list.Commands.ToArray().Single(command => command.Sprite == sprite));
        return [.. culling.Kept.Slice(4 * first, 4 * count).ToArray().Chunk(4)];
    }

    private static Rect Bounds(QuadVertex[] quad)
    {
        var (a, b) = (quad[0].Position.AsVector2(), quad[2].Position.AsVector2());
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
