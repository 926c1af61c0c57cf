namespace Plumora.Desktop;

/// <summary>
/// The largest opaque rectangles of a frame's upright quads, and what they hide: a picture drawn before one is sent
/// without the part that lies under it, cut into the pieces around it. Every sample of that part is painted over by a
/// colour that lets nothing through; what a software renderer saves is the part's pixels, sampled and blended only to be
/// covered. The pieces carry the quad's texture as it ran, give or take the rounding of a coordinate, which can move a
/// colour along a cut by one step in 255.
/// </summary>
/// <param name="solid">What of a sprite's texture lets nothing through, once it is ready; null for nothing.</param>
internal sealed class Covers(Func<Sprite, SolidPart?> solid)
{
    private const int MostCovers = 16;
    private const int MostPieces = 16;

    /// <summary>Smaller covers, and smaller parts of a quad under one, are not worth the search or the cuts.</summary>
    private const float LeastCoverPixels = 64 * 64, LeastHiddenPixels = 32 * 32;

    /// <summary>How far inside a cover's edge, in pixels, a hidden part begins: room for the rasteriser's snapping.</summary>
    private const float EdgeRoom = 0.05f;

    private readonly (int Quad, Rect Hidden)[] _covers = new (int, Rect)[MostCovers];
    private int _count;
    private Vector2 _halfPixels;

    /// <summary>The most quads that one quad is sent as.</summary>
    public static int MostQuads => MostPieces;

    /// <summary>Finds the frame's covers: the largest opaque rectangles of its quads, within their clips.</summary>
    /// <param name="list">The list to be drawn.</param>
    /// <param name="firstSeen">The first quad that is drawn at all.</param>
    /// <param name="pixels">The viewport's size in pixels.</param>
    /// <param name="clips">Whether each command is drawn inside its clip.</param>
    public void Find(DrawList list, int firstSeen, Vector2 pixels, bool clips)
    {
        (_count, _halfPixels) = (0, pixels / 2);
        var pixel = Vector2.One / _halfPixels;
        foreach (ref readonly var command in list.Commands)
        {
            if (command.FirstQuad + command.QuadCount <= firstSeen || !QuadCulling.PaintsOver(command))
                continue;

            var part = command.Sprite is { } sprite ? solid(sprite) : SolidPart.Whole;
            if (part is not { } solidPart)
                continue;

            // A scissor's edge is rounded to the nearest pixel.
            var bounds = QuadCulling.Bounds(command, clips);
            bounds = new Rect(bounds.Min + pixel + pixel * EdgeRoom, bounds.Max - pixel - pixel * EdgeRoom);
            for (var quad = Math.Max(command.FirstQuad, firstSeen); quad < command.FirstQuad + command.QuadCount; quad++)
            {
                var corners = list.Vertices.Slice(4 * quad, 4);
                if (IsUpright(corners) && IsWithinDepth(corners) && QuadCulling.IsOpaque(corners))
                    Add(quad, Hidden(corners, solidPart, pixel * EdgeRoom).Intersect(bounds));
            }
        }

        // A quad is cut around its largest covers first: a small one cut first, such as a button on a panel, would leave
        // pieces that the panel's hole could split past the room there is for them.
        _covers.AsSpan(0, _count).Sort(static (a, b) => Area(b.Hidden).CompareTo(Area(a.Hidden)));
    }

    private static float Area(Rect rect) => rect.Size.X * rect.Size.Y;

    /// <summary>Writes what is left to be drawn of a quad, a piece at a time.</summary>
    /// <param name="quad">The quad's four corners.</param>
    /// <param name="index">Its place among the frame's quads.</param>
    /// <param name="into">Room for <see cref="MostQuads"/> quads.</param>
    /// <returns>How many quads were written; none if nothing of it shows.</returns>
    public int Trim(ReadOnlySpan<QuadVertex> quad, int index, Span<QuadVertex> into)
    {
        if (_count == 0 || !IsUpright(quad) || !IsEven(quad))
            return Copy(quad, into);

        Span<Piece> pieces = stackalloc Piece[MostPieces];
        Span<Piece> cut = stackalloc Piece[MostPieces];
        Span<Piece> around = stackalloc Piece[4];
        var (count, area) = (1, Bounds(quad));
        pieces[0] = Piece.Whole;
        for (var i = 0; i < _count && count > 0; i++)
        {
            var (coverQuad, hidden) = _covers[i];
            var overlap = hidden.Intersect(area);
            if (coverQuad <= index || overlap.IsEmpty || Pixels(overlap) < LeastHiddenPixels)
                continue;

            // A cover that would leave more pieces than there is room for is passed over; the next may fit.
            var (hole, cutCount) = (Shares(quad, overlap), 0);
            foreach (var piece in pieces[..count])
            {
                var left = piece.Without(hole, around);
                if (cutCount + left > MostPieces)
                {
                    cutCount = -1;
                    break;
                }

                around[..left].CopyTo(cut[cutCount..]);
                cutCount += left;
            }

            if (cutCount < 0)
                continue;

            cut[..cutCount].CopyTo(pieces);
            count = cutCount;
        }

        if (count == 1 && pieces[0] == Piece.Whole)
            return Copy(quad, into);

        for (var i = 0; i < count; i++)
            pieces[i].Write(quad, into.Slice(4 * i, 4));

        return count;
    }

    /// <summary>The rectangle that an upright quad spans, in clip space.</summary>
    public static Rect Bounds(ReadOnlySpan<QuadVertex> quad)
    {
        var (a, b) = (quad[0].Position.AsVector2(), quad[2].Position.AsVector2());
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static int Copy(ReadOnlySpan<QuadVertex> quad, Span<QuadVertex> into)
    {
        quad.CopyTo(into);
        return 1;
    }

    /// <summary>Keeps the largest covers.</summary>
    private void Add(int quad, Rect hidden)
    {
        if (hidden.IsEmpty || Pixels(hidden) < LeastCoverPixels)
            return;

        if (_count < MostCovers)
        {
            _covers[_count++] = (quad, hidden);
            return;
        }

        var smallest = 0;
        for (var i = 1; i < _count; i++)
        {
            if (Pixels(_covers[i].Hidden) < Pixels(_covers[smallest].Hidden))
                smallest = i;
        }

        if (Pixels(hidden) > Pixels(_covers[smallest].Hidden))
            _covers[smallest] = (quad, hidden);
    }

    private float Pixels(Rect clipSpace) => Area(clipSpace) * _halfPixels.X * _halfPixels.Y;

    /// <summary>
    /// Where the quad lets nothing through, in clip space, a little inside that part: away from the inner edges of its
    /// texture's solid part by as many texels as a sample's colour may gather from across them.
    /// </summary>
    private Rect Hidden(ReadOnlySpan<QuadVertex> quad, SolidPart part, Vector2 room)
    {
        var bounds = Bounds(quad);
        if (part.IsWhole)
            return new Rect(bounds.Min + room, bounds.Max - room);

        var (uv, uvAcross) = (quad[0].Uv, quad[2].Uv - quad[0].Uv);
        var size = bounds.Size * _halfPixels;
        var texels = Vector2.Abs(uvAcross) * part.Texels / size;
        var texelsToPixel = Math.Max(texels.X, texels.Y);
        var reach = new Vector2(Reach(part.HasSmallerCopies, texelsToPixel)) / part.Texels;

        // A side of the solid part that lies on the texture's own edge has nothing beyond it to blend with.
        var core = part.Uv;
        var min = new Vector2(core.Min.X > 0 ? core.Min.X + reach.X : 0, core.Min.Y > 0 ? core.Min.Y + reach.Y : 0);
        var max = new Vector2(core.Max.X < 1 ? core.Max.X - reach.X : 1, core.Max.Y < 1 ? core.Max.Y - reach.Y : 1);
        var shown = new Rect(Vector2.Min(uv, quad[2].Uv), Vector2.Max(uv, quad[2].Uv)).Intersect(new Rect(min, max));
        if (shown.IsEmpty)
            return default;

        // Upright, so each axis of the texture runs along one axis of the screen.
        var (a, b) = (Place(quad, shown.Min), Place(quad, shown.Max));
        return new Rect(Vector2.Min(a, b) + room, Vector2.Max(a, b) - room);
    }

    /// <summary>
    /// How many texels of its largest level from an edge of a texture's solid part a sample's colour may gather, drawn
    /// at the given texels to a pixel.
    /// </summary>
    /// <remarks>
    /// The texture cache picks the nearest level to the detail less a bias, so no level beyond the one reckoned here is
    /// sampled; the tenth is room for the driver's own reckoning of the detail. A texel of that level spans 2^level of the
    /// largest one, the taps of odd-sized levels drift by up to as many again, and filtering reaches one texel of the level
    /// further: three spans, and a fourth to spare. Two more texels cover the largest level's own filtering, and the colour
    /// of a sample is found at its pixel's centre, up to half a pixel away.
    /// </remarks>
    internal static float Reach(bool hasSmallerCopies, float texelsToPixel)
    {
        var level = hasSmallerCopies && texelsToPixel > 1 ? (int)Math.Ceiling(Math.Log2(texelsToPixel * 1.1)) : 0;
        return (4 << level) + 2 + MathF.Ceiling(texelsToPixel / 2);
    }

    /// <summary>Where a point of the texture lies on the screen, on an upright quad.</summary>
    private static Vector2 Place(ReadOnlySpan<QuadVertex> quad, Vector2 uv)
    {
        var share = (uv - quad[0].Uv) / (quad[2].Uv - quad[0].Uv);
        var (corner, size) = (quad[0].Position.AsVector2(), quad[2].Position.AsVector2() - quad[0].Position.AsVector2());
        return corner + share * size;
    }

    /// <summary>The shares of the quad's sides that a rectangle of the screen spans.</summary>
    private static Piece Shares(ReadOnlySpan<QuadVertex> quad, Rect area)
    {
        var (corner, size) = (quad[0].Position.AsVector2(), quad[2].Position.AsVector2() - quad[0].Position.AsVector2());
        var (a, b) = ((area.Min - corner) / size, (area.Max - corner) / size);
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        return new Piece(Vector2.Clamp(min, Vector2.Zero, Vector2.One), Vector2.Clamp(max, Vector2.Zero, Vector2.One));
    }

    /// <summary>
    /// A flat quad whose sides run along the screen's axes and whose texture runs along them the same way round, corners
    /// anticlockwise from the bottom left, as pictures are laid out on a canvas.
    /// </summary>
    private static bool IsUpright(ReadOnlySpan<QuadVertex> quad)
    {
        var (p0, p1, p2, p3) = (quad[0].Position, quad[1].Position, quad[2].Position, quad[3].Position);
        var (t0, t1, t2, t3) = (quad[0].Uv, quad[1].Uv, quad[2].Uv, quad[3].Uv);
        return p0.W == 1 && p1.W == 1 && p2.W == 1 && p3.W == 1
            && p0.Y == p1.Y && p2.Y == p3.Y && p0.X == p3.X && p1.X == p2.X && p0.X != p1.X && p0.Y != p3.Y
            && t0.Y == t1.Y && t2.Y == t3.Y && t0.X == t3.X && t1.X == t2.X && t0.X != t1.X && t0.Y != t3.Y;
    }

    /// <summary>Whether no corner lies in front of the nearest depth or behind the farthest, where it would be clipped.</summary>
    private static bool IsWithinDepth(ReadOnlySpan<QuadVertex> quad)
    {
        foreach (ref readonly var corner in quad)
        {
            if (corner.Position.Z is < 0 or > 1)
                return false;
        }

        return true;
    }

    /// <summary>The same colour, greyness and depth in every corner, so that a piece of it is drawn as that part was.</summary>
    private static bool IsEven(ReadOnlySpan<QuadVertex> quad)
    {
        foreach (ref readonly var corner in quad[1..])
        {
            if (corner.Color != quad[0].Color || corner.Effect != quad[0].Effect || corner.Position.Z != quad[0].Position.Z)
                return false;
        }

        return true;
    }

    /// <summary>A part of a quad, in shares of its two sides from its first corner.</summary>
    private readonly record struct Piece(Vector2 Min, Vector2 Max)
    {
        public static readonly Piece Whole = new(Vector2.Zero, Vector2.One);

        /// <summary>Writes the pieces that are left of this one around a hole; this one alone if they do not meet.</summary>
        /// <returns>How many, at most four.</returns>
        public int Without(Piece hole, Span<Piece> into)
        {
            var (min, max) = (Vector2.Max(Min, hole.Min), Vector2.Min(Max, hole.Max));
            if (min.X >= max.X || min.Y >= max.Y)
            {
                into[0] = this;
                return 1;
            }

            var count = 0;
            if (min.Y > Min.Y)
                into[count++] = this with { Max = new(Max.X, min.Y) };
            if (max.Y < Max.Y)
                into[count++] = this with { Min = new(Min.X, max.Y) };
            if (min.X > Min.X)
                into[count++] = new Piece(new(Min.X, min.Y), new(min.X, max.Y));
            if (max.X < Max.X)
                into[count++] = new Piece(new(max.X, min.Y), new(Max.X, max.Y));

            return count;
        }

        /// <summary>
        /// The piece's corners, in the quad's order. The quad's own corners are kept exactly, and where two pieces meet
        /// their edges lie on the same coordinate exactly, so that every sample falls in one of them.
        /// </summary>
        public void Write(ReadOnlySpan<QuadVertex> quad, Span<QuadVertex> into)
        {
            into[0] = Corner(quad, Min);
            into[1] = Corner(quad, new(Max.X, Min.Y));
            into[2] = Corner(quad, Max);
            into[3] = Corner(quad, new(Min.X, Max.Y));
        }

        private static QuadVertex Corner(ReadOnlySpan<QuadVertex> quad, Vector2 share)
        {
            var (first, last) = (quad[0], quad[2]);
            var (x, y) = (Along(first.Position.X, last.Position.X, share.X), Along(first.Position.Y, last.Position.Y, share.Y));
            var uv = new Vector2(Along(first.Uv.X, last.Uv.X, share.X), Along(first.Uv.Y, last.Uv.Y, share.Y));
            return first with { Position = new Vector4(x, y, first.Position.Z, 1), Uv = uv };
        }

        private static float Along(float from, float to, float share) => share switch
        {
            0 => from,
            1 => to,
            _ => from + ((to - from) * share),
        };
    }
}
