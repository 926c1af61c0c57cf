/*
 * Checks three picture-building pieces: the cube model with its skin, the tile reveals and the
 * camera snapshot. The model tests call the parser and the skin directly, while the other two run
 * a headless host and step its frames by hand, so each assertion depends on how many steps came
 * before it.
 */
using Plumora.Home;

namespace Plumora.Tests.Home.Building;

public class ViewerTests
{
    private const string Header = "name Toy\nfoundation 1\ncolour a #ff0000\n";

    [Fact]
    public void Only_the_outside_is_laid_and_from_the_ground_up()
    {
        // Three 3×3 layers make 27 cubes, but the enclosed centre one is dropped, which leaves 26.
        // The mesh holds the outer faces only: 6 sides × 9 faces × 4 vertices = 216.
        var model = CubeModel.Parse(Header + string.Concat(Enumerable.Repeat("layer 1\naaa\naaa\naaa\n", 3)));
        var skin = new CubeSkin(model.Cubes, model.IsFilled);
        skin.Lay(9);

        Assert.Equal((26, 9f / 26, 6 * 9 * 4), (model.Cubes.Count, model.FoundationShare, skin.Mesh.Vertices.Length));
        var laid = skin.Mesh.Vertices.Where(vertex => vertex.Color == Color.Red);
        // The nine laid cubes form the bottom layer, which shows 9 faces below and 3 on each of 4
        // sides: 21 faces, 84 vertices.
        Assert.Equal((9 + 4 * 3) * 4, laid.Count(vertex => vertex.Position.Y < 0));
    }

    [Theory]
    [InlineData("layer 1\nab")]
    [InlineData("layer 1\naa\nlayer 2\na")]
    public void A_model_with_an_unknown_letter_or_a_ragged_layer_is_refused(string layers) =>
        Assert.Throws<FormatException>(() => CubeModel.Parse(Header + layers));

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, new[] { 4, 0, 1, 2, 5, 8, 7, 6, 3 })]
    [InlineData(2, new[] { 4, 1, 3, 5, 7, 0, 2, 6, 8 })]
    [InlineData(3, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8 })]
    public void A_reveal_uncovers_one_tile_a_frame_in_its_order_and_can_start_again(int pattern, int[]? expected)
    {
        using var host = new HeadlessHost();
        var reveal = new RandomTileRevealAll { gridSize = 3, revealSpeed = 1000, revealPattern = pattern };
        var demo = new TileRevealDemo { progressText = new Label(new TextStyle(10, Color.White)) };
        var picture = host.Runtime.Scenes.Root.Add(new MaskedPicture("icons/coin").With(reveal, demo));
        var (order, completions) = (new List<int>(), 0);
        reveal.OnRevealComplete += () => completions++;

        for (var frame = 0; frame < 9; frame++)
        {
            host.Step();
            // Single throws unless exactly one new tile was uncovered in this frame.
            order.Add(Enumerable.Range(0, 9).Except(order).Single(tile => picture.Mask[tile]));
        }

        // The extra steps would expose a second completion.
        host.Step(3);
        // Pattern 0 has no fixed order, so it is compared with itself and only the
        // one-tile-a-frame check counts.
        Assert.Equal(expected ?? [.. order], order);
        Assert.Equal((1, "100%"), (completions, demo.progressText.Text));

        demo.ResetReveal();
        host.Step();
        Assert.Equal((1, "11%"), (picture.Mask.Count(isShown => isShown), demo.progressText.Text));
    }

    [Fact]
    public void A_snapshot_is_cut_out_above_its_offset_and_leaves_the_camera_off()
    {
        using var host = new HeadlessHost();
        host.Runtime.Device.Provide<ISnapshots>(new NumberedRows());
        var camera = new Camera();
        var shooter = host.Runtime.Scenes.Root.Add(new Node().Holding(camera))
            .Attach(new SnapShootCamera { snapCam = camera, resWidth = 8, resHeight = 10, offsetY = 3, imageSize = new(4, 2) });

        shooter.TakeScreenShoot().Forget();
        host.Step(2);

        var snapshot = shooter.SnapShootSprite!.Bitmap!;
        // The cut starts at row 10 - 3 - 2 = 5, and each pixel carries its row number.
        Assert.Equal((4, 5, 6), (snapshot.Width, snapshot.Row(0)[0], snapshot.Row(1)[^1]));
        Assert.Null(Camera.Main);
    }

    private sealed class NumberedRows : ISnapshots
    {
        public Bitmap Take(Camera camera, int width, int height)
        {
            var bitmap = new Bitmap(width, height);
            for (var row = 0; row < height; row++)
                bitmap.Row(row).Fill((byte)row);

            return bitmap;
        }
    }
}
