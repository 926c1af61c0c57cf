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
    [InlineData("opaque in the middle, drawn at its own size", "0.1", 200, false, 1, false, 0, false, 292)]
    [InlineData("opaque in the middle, drawn larger", "0.1", 100, false, 1, false, 0, false, 264)]
    [InlineData("opaque in the middle, drawn smaller", "0.1", 800, false, 1, false, 0, false, 312)]
    [InlineData("drawn smaller from smaller copies", "0.1", 800, true, 1, false, 0, false, 284)]
    [InlineData("see-through throughout", "none", 200, false, 1, false, 0, false, 0)]
    [InlineData("faded a little", "whole", 200, false, 0.99f, false, 0, false, 0)]
    [InlineData("adding light", "whole", 200, false, 1, true, 0, false, 0)]
    [InlineData("turned", "whole", 200, false, 1, false, 10, false, 0)]
    [InlineData("drawn first", "whole", 200, false, 1, false, 0, true, 0)]
    public void A_picture_under_an_opaque_one_is_sent_without_what_that_hides(
        string @case, string solid, int texels, bool hasSmallerCopies, float alpha, bool isAdditive, float angle, bool isFirst,
        float hiddenSide)
    {
        var cover = new Picture(_cover)
        {
            Size = new(Cover),
            Tint = Color.White.Faded(alpha),
            IsAdditive = isAdditive,
            Angle = angle,
        };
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
            foreach (var other in pieces.Where(other => other != piece))
                Assert.True(Bounds(piece).Intersect(Bounds(other)).IsEmpty);
        }

        // The painted quad's own corners are sent exactly, so that its edges fall on the same samples.
        foreach (var corner in painted)
            Assert.Contains(pieces.SelectMany(piece => piece), sent => sent.Position == corner.Position && sent.Uv == corner.Uv);

        var leftOut = (Under * Under) - pieces.Sum(piece => Area(Bounds(piece)));
        Assert.Equal(hiddenSide, MathF.Sqrt(leftOut), 0.5f);
    }

    [Fact]
    public void A_cover_hides_nothing_outside_its_clip()
    {
        var frame = _canvas.Add(new Widget { Size = new(Under, 200), ClipsChildren = true });
        _canvas.Holding(new Picture(_under) { Size = new(Under) }, frame);
        frame.Add(new Picture(_cover) { Size = new(Cover) });

        var (list, culling) = Choose(sprite => sprite == _cover ? SolidPart.Whole : null);

        var kept = Sent(list, culling, _under).Sum(piece => Area(Bounds(piece)));
        // Less a pixel inside the clip on either side: two canvas units.
        Assert.InRange((Under * Under) - kept, Cover * (200 - 4.5f), Cover * (200 - 3.5f));
    }

    [Fact]
    public void A_quad_is_cut_around_every_cover_over_it_and_one_wholly_covered_is_not_sent()
    {
        var small = new Sprite(new Bitmap(4, 4));
        _canvas.Holding(
            new Picture(_under) { Size = new(Under) },
            new Picture(small) { Size = new(100), At = new(-200, 0) },
            new Picture(_cover) { Size = new(Cover), At = new(-200, 0) },
            new Picture(_cover) { Size = new(Cover), At = new(200, 100) });

        var (list, culling) = Choose(sprite => sprite == _cover ? SolidPart.Whole : null);

        Assert.Empty(Sent(list, culling, small));
        var kept = Sent(list, culling, _under).Sum(piece => Area(Bounds(piece)));
        Assert.Equal((Under * Under) - (2 * Cover * Cover), kept, Under);
    }

    /// <summary>
    /// Buttons found before the panel that holds them would cut the picture under both into more pieces than the panel's
    /// hole leaves room for; the panel is cut out first, and the buttons then hide nothing more.
    /// </summary>
    [Fact]
    public void A_quad_is_cut_around_its_largest_cover_first()
    {
        var button = new Sprite(new Bitmap(4, 4));
        _canvas.Add(new Picture(_under) { Size = new(Under) });
        foreach (var (x, y) in new[] { (-100, -100), (100, -100), (-100, 100), (100, 100) })
            _canvas.Add(new Picture(button) { Size = new(140), At = new(x, y) });
        _canvas.Add(new Picture(_cover) { Size = new(Cover) });

        var (list, culling) = Choose(sprite => sprite == _under ? null : SolidPart.Whole);

        var sent = Sent(list, culling, _under);
        Assert.InRange(sent.Count, 1, 4);
        Assert.Equal((Under * Under) - (Cover * Cover), sent.Sum(piece => Area(Bounds(piece))), Under);
    }

    /// <summary>A sheet of six cards, as the daily rewards lay them out, is sent without what all six hide.</summary>
    [Fact]
    public void A_quad_is_cut_around_a_grid_of_covers()
    {
        const float Card = 200;
        var card = new Sprite(new Bitmap(4, 4));
        _canvas.Add(new Picture(_under) { Size = new(Under) });
        foreach (var x in new[] { -250, 0, 250 })
        {
            foreach (var y in new[] { -125, 125 })
                _canvas.Add(new Picture(card) { Size = new(Card), At = new(x, y) });
        }

        var (list, culling) = Choose(sprite => sprite == _under ? null : SolidPart.Whole);

        var kept = Sent(list, culling, _under).Sum(piece => Area(Bounds(piece)));
        Assert.Equal((Under * Under) - (6 * Card * Card), kept, Under);
    }

    [Fact]
    public void A_solid_part_that_reaches_its_texture_s_edge_hides_up_to_that_edge()
    {
        _canvas.Holding(new Picture(_under) { Size = new(Under) }, new Picture(_cover) { Size = new(Cover) });
        var part = new SolidPart(new Rect(new(0, 0.1f), new(1, 0.9f)), new(200), false);

        var (list, culling) = Choose(sprite => sprite == _cover ? part : null);

        // Across, the whole width; up, the middle less seven texels at either end: 0.73 of the height.
        var leftOut = (Under * Under) - Sent(list, culling, _under).Sum(piece => Area(Bounds(piece)));
        Assert.Equal(Cover * Cover * 0.73f, leftOut, Cover);
    }

    /// <summary>
    /// Sampled as the driver does, from any level it may pick at that detail, a picture's smaller copies give full alpha
    /// everywhere within the reach of its solid part's edges, and half a pixel beyond, where a sample's colour is found.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(true, 1)]
    [InlineData(true, 3)]
    [InlineData(true, 6)]
    [InlineData(true, 12)]
    [InlineData(true, 20)]
    [InlineData(false, 1)]
    [InlineData(false, 4)]
    public void What_a_cover_hides_lies_beyond_the_reach_of_filtering_at_every_level(bool hasSmallerCopies, float texelsToPixel)
    {
        // Odd sides, so that the smaller copies' taps drift; a solid part on whole blocks, as it is found.
        var (width, height, solid) = (803, 617, new Rect(new(40, 32), new(760, 580)));
        var picture = new Bitmap(width, height);
        for (var y = (int)solid.Min.Y; y < solid.Max.Y; y++)
        {
            for (var x = (int)solid.Min.X; x < solid.Max.X; x++)
                picture.Pixels[(4 * ((y * width) + x)) + 3] = byte.MaxValue;
        }

        var levels = hasSmallerCopies ? MipChain.Of(picture) : [picture];
        var detail = Math.Log2(texelsToPixel * 1.1) - 0.3;
        var deepest = Math.Min(detail <= 0.5 ? 0 : (int)Math.Ceiling(detail + 0.5) - 1, levels.Length - 1);
        var reach = Covers.Reach(hasSmallerCopies, texelsToPixel) - (texelsToPixel / 2);
        var (from, to) = (solid.Min + new Vector2(reach), solid.Max - new Vector2(reach));
        Assert.False(new Rect(from, to).IsEmpty);
        for (var level = 0; level <= deepest; level++)
        {
            for (var x = from.X; x <= to.X; x += 0.25f)
                Assert.True(IsOpaqueAt(levels[level], new(x / width, solid.Centre.Y / height)), $"level {level}, x {x}");
            for (var y = from.Y; y <= to.Y; y += 0.25f)
                Assert.True(IsOpaqueAt(levels[level], new(solid.Centre.X / width, y / height)), $"level {level}, y {y}");
        }
    }

    /// <summary>Whether all four texels that a linear sample at this point blends are opaque, clamped to the edges.</summary>
    private static bool IsOpaqueAt(Bitmap level, Vector2 uv)
    {
        var at = (uv * new Vector2(level.Width, level.Height)) - new Vector2(0.5f);
        var (left, top) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        for (var y = top; y <= top + 1; y++)
        {
            for (var x = left; x <= left + 1; x++)
            {
                var (column, row) = (Math.Clamp(x, 0, level.Width - 1), Math.Clamp(y, 0, level.Height - 1));
                if (level.Pixels[(4 * ((row * level.Width) + column)) + 3] != byte.MaxValue)
                    return false;
            }
        }

        return true;
    }

    private static float Area(Rect clipSpace) => clipSpace.Size.X * clipSpace.Size.Y * Units.X * Units.Y;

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

    private static Rect Bounds(QuadVertex[] quad) => Covers.Bounds(quad);
}
