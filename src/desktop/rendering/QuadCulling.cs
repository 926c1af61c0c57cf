namespace Plumora.Desktop;

/// <summary>
/// Picks the quads of a draw list that can colour a pixel. A quad that lies wholly outside its clip, or outside the
/// screen, is left out, and so is every quad drawn before an opaque one that covers the whole screen: each would cost the
/// main thread its vertices and the rasteriser its pixels, and show nothing. A picture that lies partly under a later
/// opaque one is sent without that part (<see cref="Covers"/>).
/// </summary>
/// <param name="solid">What of a sprite's texture lets nothing through, once it is ready; null for nothing.</param>
internal sealed class QuadCulling(Func<Sprite, SolidPart?> solid)
{
    /// <summary>How far, in pixels, each corner of the screen must lie inside a cover; every sample lies farther in.</summary>
    private const float CornerInset = 0.05f;

    internal static readonly Rect Viewport = new(-Vector2.One, Vector2.One);

    private readonly Covers _covers = new(solid);
    private QuadVertex[] _kept = [];
    private int[] _keptBefore = [0];
    private int _keptCount;

    /// <summary>Whether an opaque picture covers the whole viewport, so that nothing drawn before it shows.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>The vertices of the quads that are kept, in their order.</summary>
    public ReadOnlySpan<QuadVertex> Kept => _kept.AsSpan(0, 4 * _keptCount);

    /// <summary>Where a command's kept quads lie among <see cref="Kept"/>.</summary>
    public (int First, int Count) Range(in DrawCommand command)
    {
        var first = _keptBefore[command.FirstQuad];
        return (first, _keptBefore[command.FirstQuad + command.QuadCount] - first);
    }

    /// <param name="list">The list to be drawn.</param>
    /// <param name="pixels">The viewport's size in pixels.</param>
    /// <param name="clips">Whether each command is drawn inside its clip; without, it is drawn over the whole viewport.</param>
    public void Choose(DrawList list, Vector2 pixels, bool clips)
    {
        var vertices = list.Vertices;
        var quads = vertices.Length / 4;
        if (_kept.Length < vertices.Length)
            _kept = new QuadVertex[2 * vertices.Length];
        if (_keptBefore.Length <= quads)
            _keptBefore = new int[2 * quads + 1];

        // One pixel of room, in clip space: a scissor's edge is rounded to the nearest pixel.
        var pixel = new Vector2(2) / pixels;
        var cover = LastCover(list, pixel * CornerInset, clips);
        IsCovered = cover >= 0;
        var firstSeen = Math.Max(cover, 0);
        _covers.Find(list, firstSeen, pixels, clips);
        _keptCount = 0;
        foreach (ref readonly var command in list.Commands)
        {
            var bounds = Bounds(command, clips);
            bounds = new Rect(bounds.Min - pixel, bounds.Max + pixel);
            for (var quad = command.FirstQuad; quad < command.FirstQuad + command.QuadCount; quad++)
            {
                _keptBefore[quad] = _keptCount;
                var corners = vertices.Slice(4 * quad, 4);
                if (quad < firstSeen || !Touches(corners, bounds))
                    continue;

                if (4 * (_keptCount + Covers.MostQuads) > _kept.Length)
                    Array.Resize(ref _kept, 2 * _kept.Length + 4 * Covers.MostQuads);

                var into = _kept.AsSpan(4 * _keptCount);
                if (command.Kind == DrawKind.Pictures)
                {
                    _keptCount += _covers.Trim(corners, quad, into);
                }
                else
                {
                    corners.CopyTo(into);
                    _keptCount++;
                }
            }
        }

        _keptBefore[quads] = _keptCount;
    }

    /// <summary>Where a command may colour pixels, in clip space.</summary>
    internal static Rect Bounds(in DrawCommand command, bool clips) =>
        clips && command.Clip is { } clip ? ToClipSpace(clip).Intersect(Viewport) : Viewport;

    /// <summary>Whether a command's quads replace what lies under them wherever they are opaque.</summary>
    internal static bool PaintsOver(in DrawCommand command) =>
        command is { Kind: DrawKind.Pictures, IsAdditive: false, TestsDepth: false };

    /// <summary>Whether every corner's colour is at full alpha.</summary>
    internal static bool IsOpaque(ReadOnlySpan<QuadVertex> quad)
    {
        foreach (ref readonly var corner in quad)
        {
            if (corner.Color >> 24 != byte.MaxValue)
                return false;
        }

        return true;
    }

    private static Rect ToClipSpace(Rect canvas) =>
        new(canvas.Min / (Screen.CanvasSize / 2), canvas.Max / (Screen.CanvasSize / 2));

    /// <summary>The last quad that hides everything drawn before it, or -1.</summary>
    private int LastCover(DrawList list, Vector2 inset, bool clips)
    {
        var commands = list.Commands;
        var corners = new Rect(Viewport.Min + inset, Viewport.Max - inset);
        for (var i = commands.Length - 1; i >= 0; i--)
        {
            ref readonly var command = ref commands[i];
            var coversScreen = !clips || command.Clip is not { } clip || ToClipSpace(clip).Contains(Viewport);
            var isSolid = PaintsOver(command) && (command.Sprite == null || solid(command.Sprite) is { IsWhole: true });
            if (!isSolid || !coversScreen)
                continue;

            for (var quad = command.FirstQuad + command.QuadCount - 1; quad >= command.FirstQuad; quad--)
            {
                if (Holds(list.Vertices.Slice(4 * quad, 4), corners))
                    return quad;
            }
        }

        return -1;
    }

    /// <summary>Whether the quad, drawn without any see-through colour, holds every corner of the rectangle.</summary>
    private static bool Holds(ReadOnlySpan<QuadVertex> quad, Rect rect)
    {
        if (!IsOpaque(quad))
            return false;

        Span<Vector2> points = stackalloc Vector2[4];
        for (var corner = 0; corner < 4; corner++)
        {
            if (quad[corner].Position.W <= 0)
                return false;

            points[corner] = quad[corner].Position.AsVector2() / quad[corner].Position.W;
        }

        // The side on which the quad's inside lies, whichever way round its corners go.
        var turn = Math.Sign(Cross(points[1] - points[0], points[2] - points[0]));
        ReadOnlySpan<Vector2> targets = [rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)];
        foreach (var target in targets)
        {
            for (var edge = 0; edge < 4; edge++)
            {
                var (from, to) = (points[edge], points[(edge + 1) % 4]);
                if (turn == 0 || Math.Sign(Cross(to - from, target - from)) == -turn)
                    return false;
            }
        }

        return true;
    }

    private static bool Touches(ReadOnlySpan<QuadVertex> quad, Rect bounds)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in quad)
        {
            // Behind the eye a corner has no place on the screen; such a quad is left to the graphics card.
            if (corner.Position.W <= 0)
                return true;

            var point = corner.Position.AsVector2() / corner.Position.W;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return max.X >= bounds.Min.X && min.X <= bounds.Max.X && max.Y >= bounds.Min.Y && min.Y <= bounds.Max.Y;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
