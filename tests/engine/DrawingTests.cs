/*
 * Checks what the engine puts in its draw list, and how cameras and labels measure space, without
 * opening a window. The drawing tests hang nodes under the scene's root, call Paint and read the
 * commands, quads and vertices it returns. The camera test converts a point there and back, and
 * the text tests compare the extents of labels that are in no scene.
 */
namespace Plumora.Tests.Engine;

public sealed class DrawingTests : IDisposable
{
    private readonly HeadlessHost _host = new(screen: (360, 880));

    private Node Root => _host.Runtime.Scenes.Root;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_world_is_drawn_between_the_backdrop_and_the_interface()
    {
        // Added out of drawing order, so that only the orders can sort them: canvas -1, then the
        // world, then the other canvases. The star comes before the heart here but has order 1,
        // and the inactive crown must not appear.
        Root.AddAll(
            new Canvas("Top", 2).Holding(new Picture("icons/gift")),
            new Canvas("Hud").Holding(new Picture("icons/coin"), new Picture("icons/crown") { Active = false }),
            new Picture("icons/star") { Order = 1 },
            new Picture("icons/heart"),
            new Canvas("Backdrop", -1).Holding(new Picture("icons/home")),
            new Camera { Position = new(0, 0, -10) });

        // Cuts off the six characters of "icons/".
        var drawn = _host.Paint().Commands.ToArray().Select(command => command.Sprite!.Name[6..]);
        Assert.Equal(["home", "heart", "star", "coin", "gift"], drawn);
    }

    [Fact]
    public void A_faded_out_popup_draws_nothing_but_names_its_pictures_at_the_size_they_have()
    {
        // Covers a picture with a size of its own, one nested in a further widget, and an inactive
        // one, which must be neither drawn nor foreseen.
        var popup = new Widget("Popup") { Alpha = 0 }.Holding(
            new Picture("icons/gift") { Size = new(300) },
            new Widget("Row").Holding(new Picture("icons/coin")),
            new Picture("icons/crown") { Active = false });
        Root.AddAll(new Canvas("Popups").Holding(new Picture("icons/home"), popup));

        var faded = _host.Paint();
        Assert.Equal(["icons/home"], faded.Commands.ToArray().Select(command => command.Sprite!.Name));
        // Copied out before the next Paint, so that the comparison does not depend on the list
        // staying as it is.
        var foreseen = faded.Foreseen.ToArray();

        popup.Alpha = 1;
        var shown = _host.Paint().Commands.ToArray().Where(command => command.Sprite!.Name != "icons/home");
        Assert.Equal(shown.Select(command => (command.Sprite!, command.Magnification)), foreseen.Select(p => (p.Sprite, p.Magnification)));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.35f)]
    public void A_shade_with_a_second_wash_is_one_quad_that_blends_as_the_two_washes_would(float fade)
    {
        var (first, second) = (Color.Hex(0x1c0a30).Faded(0.74f), Color.Hex(0x241038).Faded(0.75f));
        Root.AddAll(new Canvas("Popups").Holding(new Widget("Popup") { Alpha = fade }.Holding(new Shade(first) { Over = second })));

        var list = _host.Paint();
        var quad = Assert.Single(list.Commands.ToArray()).QuadCount;
        Assert.Equal(1, quad);
        var packed = list.Vertices[0].Color;
        // Red is in the lowest byte and alpha in the highest, so 0x800000ff is red 1 with alpha
        // 128 / 255.
        var drawn = new Vector4(packed & 255, packed >> 8 & 255, packed >> 16 & 255, packed >> 24) / 255;
        // Blending is linear in the colour below, so black and white show the largest error a
        // channel can have.
        foreach (var below in new[] { Vector3.Zero, Vector3.One, new Vector3(0.9f, 0.4f, 0.1f) })
        {
            // The second wash lies over the first. At full fade they let through 0.26 * 0.25 =
            // 0.065 of what is below, so the single quad needs an alpha of about 0.935.
            var twice = Blend(second.Faded(fade), Blend(first.Faded(fade), below));
            var once = Blend(new Color(drawn.X, drawn.Y, drawn.Z, drawn.W), below);
            Assert.True(Vector3.Distance(twice, once) < 2 / 255f, $"{twice} against {once} over {below}");
        }

        static Vector3 Blend(Color wash, Vector3 below) => new Vector3(wash.R, wash.G, wash.B) * wash.A + below * (1 - wash.A);
    }

    [Fact]
    public void Particles_of_several_sprites_are_drawn_in_a_run_for_each_in_a_fixed_order()
    {
        Root.AddAll(
            new ParticleEmitter(new ParticleStyle("effects/drop", "effects/dot") { Burst = 20, Life = (5, 5) }),
            new Camera { Position = new(0, 0, -10) });
        // The burst needs a step to come out; with a life of 5, its particles are all still there
        // to be painted.
        _host.Step();

        var runs = _host.Paint().Commands.ToArray().Select(command => (command.Sprite!.Name, command.QuadCount)).ToArray();
        // In a fixed order, whichever sprite the oldest particle has.
        Assert.Equal(["effects/dot", "effects/drop"], runs.Select(run => run.Name));
        // How the 20 are shared between the sprites is left open; only their sum is fixed.
        Assert.Equal(20, runs.Sum(run => run.QuadCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tilted_camera_maps_the_canvas_to_the_world_and_back(bool isOrthographic)
    {
        // The tilt meets the plane z = 0 near y = -9 + 33 * tan 15° = -0.16, so the point (2, 3,
        // 0) is right of and above the centre. A canvas point fixes no depth, so the way back
        // works only for points on that plane.
        var camera = Root.Add(new Camera { IsOrthographic = isOrthographic, Position = new(0, -9, -33), Euler = new(-15, 0, 0) });
        var onCanvas = camera.WorldToCanvas(new Vector3(2, 3, 0));

        Assert.True(onCanvas is { X: > 0, Y: > 0 });
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 3, 0), camera.CanvasToWorld(onCanvas)), 0.01);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Text_never_leaves_its_box_and_its_tags_take_no_room(bool wraps)
    {
        var style = new TextStyle(60, Color.White);
        var plain = new Label(style, "a rather long line of text") { Size = new(300, 140), Wraps = wraps };
        var tagged = new Label(style, "a <color=red>rather</color> long line of text") { Size = plain.Size, Wraps = wraps };

        Assert.True(plain.Extent is { X: > 150 and <= 300, Y: <= 140 });
        // Checks two things at once: the text is taller than 60 only when it wraps, and the tags
        // change nothing in its extent.
        Assert.Equal((wraps, plain.Extent), (plain.Extent.Y > 60, tagged.Extent));
    }

    [Fact]
    public void Wrapped_lines_share_the_words_evenly()
    {
        var style = new TextStyle(60, Color.White);
        var width = new Label(style, "one two six ten").Extent.X;
        // Nine tenths of the full width has room for three of the four words. Filling each line in
        // turn would leave "ten" alone, while an even share gives two and two.
        var wrapped = new Label(style, "one two six ten") { Size = new(width * 0.9f, 0), Wraps = true };

        Assert.Equal(new Label(style, "one two\nsix ten").Extent, wrapped.Extent);
    }
}
