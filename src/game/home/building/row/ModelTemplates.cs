/*
 * Turns a ModelDesign into nodes and gives them a camera. Standing scales the cubes to a fixed
 * room and sets them on a turntable; InRow builds on it and adds the controller, the rotation, the
 * padlock and the reward, while the home's showpiece uses Standing alone. View supplies the tilted
 * orthographic viewport.
 */
namespace Plumora.Home;

/// <summary>The models and the little world that shows them.</summary>
public static class ModelTemplates
{
    private const float Pitch = 26;
    private const float ViewSize = 960;
    /// <summary>
    /// The view of 960 canvas units spans 960 / 80 = 12 world units, of which the camera takes
    /// half, 6, as its size.
    /// </summary>
    private const float CanvasUnitsPerUnit = 80;

    /// <summary>The room that a model fills on the screen, in world units.</summary>
    private static readonly Vector2 Room = new(6.8f, 8);

    private static readonly Quaternion FacingCamera = Maths.About(Vector3.UnitX, Pitch);

    /// <summary>Looks down on the origin from the front.</summary>
    public static Viewport View(params ReadOnlySpan<Node> contents)
    {
        var camera = new Camera
        {
            IsOrthographic = true,
            OrthographicSize = ViewSize / CanvasUnitsPerUnit / 2,
            Position = Vector3.Transform(new Vector3(0, 0, -30), FacingCamera),
            Rotation = FacingCamera,
        };
        return new Viewport(camera, contents) { Size = new(ViewSize) };
    }

    /// <summary>
    /// The position indexes ModelDesign.All and becomes idModel, under which progress is recorded,
    /// so reordering the designs would give stored progress to other models.
    /// </summary>
    public static Node InRow(int position)
    {
        var design = ModelDesign.All[position];
        var rotator = new Rotate3DObject { _speed = 22 };
        var model = Standing(design, out var cubes);
        var padlock = model.Add(new Picture("icons/padlock") { Width = 2.2f, Rotation = FacingCamera, DrawsOnTop = true });
        // The rotator goes on the turntable, the cubes' parent, so the padlock and the shadow stay
        // still.
        cubes.Parent!.Attach(rotator);
        return model.With(
            new RewardOfModel { items = Reward(design) },
            new ModelMetaGameController
            {
                idModel = position,
                nameModel = design.Cubes.Name,
                startProgress = design.Cubes.FoundationShare,
                material = cubes,
                rotate3DObject = rotator,
                lockModelImage = padlock,
            });
    }

    /// <summary>A model on its turntable, over a shadow that does not turn with it.</summary>
    public static Node Standing(ModelDesign design, out CubeModelView cubes)
    {
        var size = design.Cubes.Size;
        // The tighter of width and height, as seen by the tilted camera, wins. For a size of 4 x 5
        // x 4 the width allows 6.8 / 4 = 1.7 and the height 8 / (4.49 + 0.88), about 1.49, so the
        // zoom is 1.49.
        var zoom = Math.Min(Room.X / size.X, Room.Y / (size.Y * Maths.Cos(Pitch) + size.Z / 2 * Maths.Sin(Pitch)));
        cubes = new CubeModelView(design.Cubes) { Zoom = zoom, Euler = new(0, 16, 0) };
        return new Node(design.Cubes.Name).Holding(
            new Picture("home/model_shadow")
            {
                Position = new(0, -(size.Y / 2 + 1.5f) * zoom, 0),
                Size = new(size.X * zoom * 1.2f),
                Euler = new(90, 0, 0),
                Order = -1,
            },
            new Node("Turntable") { Rotation = ModelMetaGameController.RestRotation }.Holding(cubes));
    }

    private static ShopBundleConfig Reward(ModelDesign design) => new()
    {
        id = 0,
        bundleName = design.Cubes.Name,
        ShopProductName = default,
        items = [ShopItemConfig.Coins(0), ShopItemConfig.Booster(design.Booster, design.BoosterCount)],
    };
}
