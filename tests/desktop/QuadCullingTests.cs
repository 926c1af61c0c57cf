/*
 * Paints small canvases without a window and checks which quads QuadCulling keeps of the resulting
 * draw list. Each test adds pictures to the shared canvas, then Choose steps the host, paints and
 * runs the culling. Kept counts the quads still sent for one sprite, so a picture that is to be
 * counted gets a sprite of its own. AssertUnchanged checks that whatever is kept still matches
 * what was painted.
 */
using Plumora.Desktop;

namespace Plumora.Tests.Desktop;

/// <summary>Which quads of a frame are worth sending: those that can colour a pixel, unchanged.</summary>
public sealed class QuadCullingTests : IDisposable
{
    // Half a canvas unit to a pixel, as in a window of 540 by 960.
    private static readonly Vector2 Pixels = new(540, 960);

    private readonly HeadlessHost _host = new(screen: (540, 960));
    private readonly Canvas _canvas = new("Hud");

    public QuadCullingTests() => _host.Runtime.Scenes.Root.Add(_canvas);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A grownBy of -4 takes two units, or one pixel, off each side of the cover, so the picture
    /// beneath shows as a thin border. A turned cover of the screen's own size leaves the corners
    /// open, while one grown by 2000 still hides them at the same angle.
    /// </summary>
    [Theory]
    [InlineData("opaque", 1, false, 0, 0, 0)]
    [InlineData("opaque, larger and turned", 1, false, 2000, 10, 0)]
    [InlineData("see-through", 1, false, 0, 0, 1)]
    [InlineData("opaque, faded a little", 0.99f, false, 0, 0, 1)]
    [InlineData("opaque, adding light", 1, true, 0, 0, 1)]
    [InlineData("opaque, a pixel short of each side", 1, false, -4, 0, 4)]
    [InlineData("opaque, turned", 1, false, 0, 10, 1)]
    public void What_lies_under_a_cover_of_the_whole_screen_is_left_out_only_if_nothing_shows_through(
        string cover, float alpha, bool isAdditive, float grownBy, float angle, int underSent)
    {
        // Drawn in this order: one below the cover, the cover itself, and one above it that has to
        // survive in every case.
        var (under, solid, over) = (Solid(), Solid(), Solid());
        _canvas.Add(new Picture(under) { Anchor = Anchor.Fill, Size = default });
        // A cover that is not opaque gets a sprite unknown to the callback below, which then
        // answers null: no solid part.
        _canvas.Add(new Picture(cover.StartsWith("opaque") ? solid : Solid())
        {
            Anchor = Anchor.Fill,
            Size = new(grownBy),
            Angle = angle,
            Tint = Color.White.Faded(alpha),
            IsAdditive = isAdditive,
        });
        _canvas.Add(new Picture(over) { Size = new(300) });

        var (list, culling) = Choose(clips: true, solid: sprite => sprite == solid ? SolidPart.Whole : null);

        // Whole, or, around a cover a pixel short of the screen, as the four strips that it leaves.
        Assert.Equal(underSent, Kept(list, culling, under));
        Assert.Equal(1, Kept(list, culling, over));
        // The screen counts as covered only when nothing beneath is sent; a border of one pixel is
        // enough to undo it.
        Assert.Equal(underSent == 0, culling.IsCovered);
        AssertUnchanged(list, culling);
    }

    [Fact]
    public void A_cover_that_is_drawn_first_covers_the_screen_too()
    {
        // Nothing lies beneath this cover, so IsCovered cannot depend on a quad having been left
        // out.
        var cover = Solid();
        _canvas.Add(new Picture(cover) { Anchor = Anchor.Fill, Size = default });
        _canvas.Add(new Picture(Solid()) { Size = new(300) });

        var (_, culling) = Choose(clips: true, solid: sprite => sprite == cover ? SolidPart.Whole : null);

        Assert.True(culling.IsCovered);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(245, true)]
    [InlineData(250.5f, true)]
    [InlineData(253, false)]
    [InlineData(400, false)]
    public void A_quad_is_left_out_when_it_lies_a_pixel_or_more_outside_its_clip(float x, bool isSeen)
    {
        // The clip ends at x = 200; the quad's left side lies 50 units left of its middle.
        var frame = _canvas.Add(new Widget { Size = new(400), ClipsChildren = true });
        // At x = 250.5 the left side is at 200.5, a quarter of a pixel past the clip, and the quad
        // stays. At 253 it is at 203, a pixel and a half past, and the quad goes.
        var sprite = Solid();
        frame.Add(new Picture(sprite) { Size = new(100), At = new(x, 0) });

        var (list, culling) = Choose(clips: true, solid: _ => null);

        Assert.Equal(isSeen ? 1 : 0, Kept(list, culling, sprite));
        AssertUnchanged(list, culling);
    }

    [Fact]
    public void Drawn_without_clips_a_quad_is_kept_outside_its_clip_but_not_off_the_screen()
    {
        var frame = _canvas.Add(new Widget { Size = new(400), ClipsChildren = true });
        // The first spans x = 350 to 450, past the clip's end at 200 but on the screen; the second
        // spans 650 to 750, beyond the screen's side.
        var (outsideClip, offScreen) = (Solid(), Solid());
        frame.Add(new Picture(outsideClip) { Size = new(100), At = new(400, 0) });
        frame.Add(new Picture(offScreen) { Size = new(100), At = new(700, 0) });

        var (list, culling) = Choose(clips: false, solid: _ => null);

        Assert.Equal(1, Kept(list, culling, outsideClip));
        Assert.Equal(0, Kept(list, culling, offScreen));
    }

    [Fact]
    public void A_frame_of_many_quads_after_one_of_few_is_sent_whole()
    {
        // One culling serves all three frames, so anything it holds from a smaller frame has to
        // grow. Pictures add up on the canvas, giving 1, 6 and then 46 quads, spaced 15 apart at a
        // size of 10 so that none overlap.
        var (culling, sprite, count) = (new QuadCulling(_ => null), Solid(), 0);
        foreach (var more in new[] { 1, 5, 40 })
        {
            for (var i = 0; i < more; i++, count++)
                _canvas.Add(new Picture(sprite) { Size = new(10), At = new((count * 15) - 400, 0) });

            _host.Step();
            var list = _host.Paint();

            culling.Choose(list, Pixels, clips: true);

            Assert.Equal(count, Kept(list, culling, sprite));
            AssertUnchanged(list, culling);
        }
    }

    private static Sprite Solid() => new(new Bitmap(4, 4));

    /// <summary>
    /// A piece has the colour of the original's first corner at all its corners, and none of them
    /// lies outside the original's bounds.
    /// </summary>
    private static bool IsPiece(QuadVertex[] piece, QuadVertex[] of) =>
        piece.All(corner => corner.Color == of[0].Color && Covers.Bounds(of).Contains(corner.Position.AsVector2()));

    /// <summary>
    /// The step must come before the painting, so that pictures just added are laid out when the
    /// list is made.
    /// </summary>
    private (DrawList, QuadCulling) Choose(bool clips, Func<Sprite, SolidPart?> solid)
    {
        _host.Step();
        var list = _host.Paint();
        var culling = new QuadCulling(solid);
        culling.Choose(list, Pixels, clips);
        return (list, culling);
    }

    /// <summary>
    /// Sums over all commands with the sprite, as its quads may be spread over several; a command
    /// left with no quads adds 0.
    /// </summary>
    private static int Kept(DrawList list, QuadCulling culling, Sprite sprite) =>
        list.Commands.ToArray().Where(command => command.Sprite == sprite).Sum(command => culling.Range(command).Count);

    /// <summary>
    /// Every kept quad is sent as it was painted, or as a piece of it, where its command draws from, in the painted order.
    /// </summary>
    private static void AssertUnchanged(DrawList list, QuadCulling culling)
    {
        // Ranges must follow each other without gaps, even empty ones. Counts of 4, 1 and 1 must
        // start at 0, 4 and 5, and with four vertices to a quad Kept must then hold 24.
        var next = 0;
        foreach (var command in list.Commands.ToArray())
        {
            var (first, count) = culling.Range(command);
            Assert.Equal(next, first);
            var sent = culling.Kept.Slice(4 * first, 4 * count).ToArray();
            var painted = list.Vertices.Slice(4 * command.FirstQuad, 4 * command.QuadCount).ToArray();
            Assert.All(sent.Chunk(4), quad =>
                Assert.Contains(painted.Chunk(4), original => original.SequenceEqual(quad) || IsPiece(quad, original)));
            next += count;
        }

        Assert.Equal(4 * next, culling.Kept.Length);
    }
}
