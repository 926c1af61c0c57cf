using Plumora.Desktop;

namespace Plumora.Tests.Desktop;

public sealed class KeptSolidsTests : IDisposable
{
    private static readonly Mesh Square = new(
        [
            new(new(-50, -50, 0), -Vector3.UnitZ, Color.White), new(new(50, -50, 0), -Vector3.UnitZ, Color.White),
            new(new(50, 50, 0), -Vector3.UnitZ, Color.White), new(new(-50, 50, 0), -Vector3.UnitZ, Color.White),
        ],
        [0, 1, 2, 0, 2, 3]);

    private readonly HeadlessHost _host = new();
    private readonly KeptSolids _kept = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Only_where_a_solid_came_or_went_is_drawn_again()
    {
        var (left, right, top, moved) = (At(-300, 0), At(300, 0), At(0, 600), At(-300, -400));

        // First the picture holds all four places, so that no solid below reaches past what it holds.
        Take(left, right, top, moved);
        Assert.Equal(Place(top).Union(Place(moved)), Take(left, right));

        // The one that stays needs nothing: the one that went leaves its place to be cleared.
        Assert.Equal(Place(right), Take(left));
        Assert.Equal(Place(top), Take(left, top));
        Assert.True(Take(left, top).IsEmpty);

        // A solid that moved is gone from where it stood and new where it stands.
        Assert.Equal(Place(left).Union(Place(moved)), Take(moved, top));
        var reach = _kept.Reach;
        Assert.Equal(Place(moved).Union(Place(top)), new Rect(Vector2.Round(reach.Min), Vector2.Round(reach.Max)));
    }

    [Fact]
    public void A_blank_picture_is_drawn_only_where_its_solids_reach_and_again_wherever_they_reach_past_it()
    {
        var (left, right) = (At(-300, 0), At(300, 0));
        Assert.Equal(Place(left), Take(left));

        // Nothing was drawn where the right one comes, nor between the two: all that both reach is drawn.
        Assert.Equal(Place(left).Union(Place(right)), Take(left, right));
        Assert.Equal(Place(right), Take(left));
        Assert.Equal(Place(right), Take(left, right));

        // Made anew, as for a resized window, or left with nothing to hold, the picture is blank again.
        _kept.Forget();
        Assert.Equal(Place(left), Take(left));
        Assert.True(Take().IsEmpty);
        Assert.Equal(Place(left), Take(left));
    }

    [Fact]
    public void A_solid_wholly_off_the_screen_reaches_nowhere()
    {
        var (left, gone) = (At(-300, 0), At(2000, 0));
        Assert.Equal(Place(left), Take(left, gone));
        Assert.Equal(Place(left), new Rect(Vector2.Round(_kept.Reach.Min), Vector2.Round(_kept.Reach.Max)));
        Assert.True(Take(left).IsEmpty);
    }

    [Fact]
    public void A_solid_partly_behind_the_eye_may_be_anywhere_on_the_screen()
    {
        var solid = At(0, 0);
        solid.ViewProjection.M34 = 1;
        solid.World.M43 = -200;
        Assert.Equal(Rect.Around(default, Screen.CanvasSize), Take(solid));
    }

    private Rect Take(params DrawCommand[] solids)
    {
        _kept.Begin();
        foreach (var solid in solids)
            _kept.Add(new MeshCall(solid));

        var changed = _kept.End();
        return new Rect(Vector2.Round(changed.Min), Vector2.Round(changed.Max));
    }

    /// <summary>Where a square at a place may colour: its own half width of 50, and 4 more for its smoothed edges.</summary>
    private static Rect Place(DrawCommand solid) => Rect.Around(solid.World.Translation.XY(), new(108, 108));

    private static DrawCommand At(float x, float y) => new()
    {
        Kind = DrawKind.Mesh,
        Mesh = Square,
        Material = new Material(Color.White),
        World = Matrix4x4.CreateTranslation(x, y, 0),
        ViewProjection = Matrix4x4.CreateScale(2 / Screen.CanvasSize.X, 2 / Screen.CanvasSize.Y, 1),
        Alpha = 1,
    };
}
