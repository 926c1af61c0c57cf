/*
 * Draws a cube model in three parts by index: cubes below Landed are solid, those from there up to
 * _sent are in flight, and the rest are ghosts. Show jumps to a share and BuildTo sends cubes off
 * towards one. LateUpdate then lands those whose time is up and recolours the mesh, while Draw
 * adds the flying cubes one by one.
 */
namespace Plumora.Home;

/// <summary>Shows a model built up to a share of its cubes, and the rest as a pale ghost. New cubes fly into place.</summary>
public sealed class CubeModelView : Node, IDrawable, ILateUpdatable
{
    private const float FlightSeconds = 0.28f;
    private const float FlightLength = 5;

    private readonly Mesh _cube = new CubeSkin([new Cube(default, Color.White)], _ => false).Mesh;
    private readonly MeshNode _body;
    private readonly Dictionary<Color, Material> _paints;
    private readonly double[] _sentAt;
    private CubeSkin? _skin;
    /// <summary>
    /// Null until the first painting, so that even a count of zero gets painted once.
    /// </summary>
    private int? _painted;
    private int _sent;

    public CubeModelView(CubeModel model)
    {
        Model = model;
        _paints = model.Cubes.Select(cube => cube.Color).Distinct().ToDictionary(color => color, CubeSkin.Paint);
        _sentAt = new double[model.Cubes.Count];
        _body = Add(new MeshNode(null, CubeSkin.Paint(Color.White)));
    }

    public CubeModel Model { get; }

    /// <summary>The cubes that are in place.</summary>
    public int Landed { get; private set; }

    bool IDrawable.IsSolid => true;

    public void Show(float progress) => Landed = _sent = CubesAt(progress);

    /// <summary>
    /// Only ever adds cubes; a share below what has been sent changes nothing.
    /// </summary>
    public void BuildTo(float progress)
    {
        for (var wanted = CubesAt(progress); _sent < wanted; _sent++)
            _sentAt[_sent] = Time.UnscaledElapsed;
    }

    public void LateUpdate()
    {
        // Cubes land strictly in index order, as Lay colours a run from the start.
        while (Landed < _sent && FlightOf(Landed) >= 1)
            Landed++;

        if (_painted == Landed)
            return;

        // Not before now, since most models of a scene are never looked at.
        _skin ??= new CubeSkin(Model.Cubes, Model.IsFilled);
        _skin.Lay(Landed);
        _body.Mesh = _skin.Mesh;
        _painted = Landed;
    }

    void IDrawable.Draw(DrawList list, float alpha)
    {
        for (var i = Landed; i < _sent; i++)
        {
            var (cube, flight) = (Model.Cubes[i], FlightOf(i));
            // The fixed height keeps the vector from being zero and points it upwards. A cube at X
            // 4, Z 0 sets off 4 to the side and 3 above its place.
            var outwards = Vector3.Normalize(cube.Centre with { Y = 3 });
            var pose = Matrix4x4.CreateScale(1.05f * Ease.OutBack(flight) + 0.3f * Ease.Pulse(flight));
            pose.Translation = cube.Centre + outwards * FlightLength * (1 - Ease.InQuad(flight));
            list.AddMesh(_cube, _paints[cube.Color], pose * WorldMatrix, alpha);
        }
    }

    /// <summary>
    /// Rounds to the nearest cube, with halves going to the even count: half of 5 cubes gives 2.
    /// </summary>
    private int CubesAt(float progress) => (int)MathF.Round(Maths.Clamp01(progress) * Model.Cubes.Count);

    /// <summary>
    /// Runs from 0 to 1 in unscaled time, so a change of game speed does not affect flights; 0.07
    /// seconds after sending it is 0.25.
    /// </summary>
    private float FlightOf(int cube) => Maths.Clamp01((float)(Time.UnscaledElapsed - _sentAt[cube]) / FlightSeconds);
}
