namespace Plumora.Home;

/// <summary>Shows a model built up to a share of its cubes, and the rest as a ghost. New cubes drop into place.</summary>
public sealed class CubeModelView : Node, IDrawable, ILateUpdatable
{
    private const float DropSeconds = 0.24f;
    private const float DropHeight = 3;

    private readonly Mesh _cube = CubeMeshes.Single();
    private readonly Dictionary<Color, Material> _paints;
    private readonly double[] _droppedAt;

    // The layer under construction has meshes of its own, so that a landing cube does not remake the whole model.
    private readonly MeshNode _below = Solid(), _laid = Solid(), _toLay = Ghost(), _above = Ghost();
    private (int Start, int End)? _meshedLayer;
    private int? _meshed;
    private int _dropped;

    public CubeModelView(CubeModel model)
    {
        Model = model;
        _paints = model.Cubes.Select(cube => cube.Color).Distinct().ToDictionary(color => color, color => new Material(color));
        _droppedAt = new double[model.Cubes.Count];
        AddAll(_below, _laid, _toLay, _above);
    }

    public CubeModel Model { get; }

    /// <summary>The cubes that are in place.</summary>
    public int Landed { get; private set; }

    bool IDrawable.IsSolid => true;

    public void Show(float progress) => Landed = _dropped = CubesAt(progress);

    public void BuildTo(float progress)
    {
        for (var wanted = CubesAt(progress); _dropped < wanted; _dropped++)
            _droppedAt[_dropped] = Time.UnscaledElapsed;
    }

    public void LateUpdate()
    {
        while (Landed < _dropped && FallOf(Landed) >= 1)
            Landed++;

        if (_meshed != Landed)
            Remesh();
    }

    void IDrawable.Draw(DrawList list, float alpha)
    {
        for (var i = Landed; i < _dropped; i++)
        {
            var (cube, fall) = (Model.Cubes[i], FallOf(i));
            var pose = Matrix4x4.CreateScale(Ease.OutBack(fall) + 0.3f * Ease.Pulse(fall));
            pose.Translation = cube.Centre + Vector3.UnitY * DropHeight * (1 - Ease.InQuad(fall));
            list.AddMesh(_cube, _paints[cube.Color], pose * WorldMatrix, alpha);
        }
    }

    private static MeshNode Solid() => new(null, new Material(Color.White) { Gloss = 0.1f });

    private static MeshNode Ghost() => new(null, new Material(Color.White.Faded(0.74f)) { Gloss = 0 });

    private int CubesAt(float progress) => (int)MathF.Round(Maths.Clamp01(progress) * Model.Cubes.Count);

    private float FallOf(int cube) => Maths.Clamp01((float)(Time.UnscaledElapsed - _droppedAt[cube]) / DropSeconds);

    private void Remesh()
    {
        var layer = Model.LayerOf(Landed);
        if (_meshedLayer != layer)
        {
            _below.Mesh = CubeMeshes.Solid(Model, 0, layer.Start);
            _above.Mesh = CubeMeshes.Ghost(Model, layer.End, Model.Cubes.Count);
        }

        _laid.Mesh = CubeMeshes.Solid(Model, layer.Start, Landed);
        _toLay.Mesh = CubeMeshes.Ghost(Model, Landed, layer.End);
        (_meshed, _meshedLayer) = (Landed, layer);
    }
}
