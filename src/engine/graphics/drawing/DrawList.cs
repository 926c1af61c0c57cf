using System.Runtime.InteropServices;

namespace Plumora.Engine.Graphics;

/// <summary>One frame's picture, back to front, for the host to draw. It is refilled without allocating.</summary>
public sealed class DrawList
{
    private readonly List<QuadVertex> _vertices = [];
    private readonly List<DrawCommand> _commands = [];
    private readonly List<ForeseenPicture> _foreseen = [];
    private Matrix4x4 _toClip;
    private Vector2 _halfCanvas;

    /// <summary>Four to a quad, anticlockwise from the bottom left.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    /// <summary>
    /// Pictures in the scene that this frame does not show, though a coming one may: those of a popup that is about to fade
    /// in. The host may make them ready ahead.
    /// </summary>
    public ReadOnlySpan<ForeseenPicture> Foreseen => CollectionsMarshal.AsSpan(_foreseen);

    internal Matrix4x4 ViewProjection { get; set; }
    internal Rect? Clip { get; set; }
    internal bool TestsDepth { get; set; }

    /// <summary>Makes the quads that follow pieces of a sprite, placed in the space of <paramref name="world"/>.</summary>
    /// <param name="sprite">Null for plain colour.</param>
    /// <param name="world">The quads' space.</param>
    /// <param name="scale">Units of that space to one unit of the sprite.</param>
    /// <param name="isAdditive">Adds light instead of covering.</param>
    public void BeginPictures(Sprite? sprite, in Matrix4x4 world, float scale, bool isAdditive = false)
    {
        ref var run = ref Begin(DrawKind.Pictures, sprite, world, isAdditive);
        run.Magnification = Math.Max(run.Magnification, scale * CanvasUnits);
    }

    /// <summary>Tells of a picture that is not drawn in this frame, placed as <see cref="BeginPictures"/> would place it.</summary>
    public void Foresee(Sprite sprite, in Matrix4x4 world, float scale) =>
        _foreseen.Add(new ForeseenPicture(sprite, scale * CanvasUnitsOf(world * ViewProjection)));

    /// <summary>Canvas units to one unit of the space that the quads being added are placed in.</summary>
    internal float CanvasUnits => CanvasUnitsOf(_toClip);

    private float CanvasUnitsOf(in Matrix4x4 toClip) =>
        (new Vector2(toClip.M11, toClip.M12) * _halfCanvas).Length() / Math.Max(toClip.M44, 1e-3f);

    public void BeginLetters(in Matrix4x4 world) => Begin(DrawKind.Letters, null, world, false);

    /// <summary>Adds a quad; <paramref name="uv"/> counts from the bottom left, like the area.</summary>
    public void AddQuad(Rect area, Rect uv, Color color, float effect = 0) =>
        AddQuad(area.Min, new Vector2(area.Size.X, 0), new Vector2(0, area.Size.Y), uv, color, effect);

    public void AddQuad(Vector2 corner, Vector2 across, Vector2 up, Rect uv, Color color, float effect = 0)
    {
        var packed = color.Packed;
        Add(corner, uv.Min.X, uv.Min.Y);
        Add(corner + across, uv.Max.X, uv.Min.Y);
        Add(corner + across + up, uv.Max.X, uv.Max.Y);
        Add(corner + up, uv.Min.X, uv.Max.Y);
        CollectionsMarshal.AsSpan(_commands)[^1].QuadCount++;

        void Add(Vector2 point, float u, float v) =>
            _vertices.Add(new QuadVertex(Vector4.Transform(point, _toClip), new Vector2(u, 1 - v), packed, effect));
    }

    public void AddMesh(Mesh mesh, Material material, in Matrix4x4 world, float alpha, Outline? outline = null) =>
        _commands.Add(new DrawCommand
        {
            Kind = DrawKind.Mesh,
            Clip = Clip,
            TestsDepth = true,
            Mesh = mesh,
            Material = material,
            World = world,
            ViewProjection = ViewProjection,
            Alpha = alpha,
            Outline = outline,
        });

    internal void ClearDepth() => _commands.Add(new DrawCommand { Kind = DrawKind.ClearDepth, Clip = Clip });

    internal void Clear()
    {
        _vertices.Clear();
        _commands.Clear();
        _foreseen.Clear();
        _halfCanvas = Screen.CanvasSize / 2;
    }

    private ref DrawCommand Begin(DrawKind kind, Sprite? sprite, in Matrix4x4 world, bool isAdditive)
    {
        _toClip = world * ViewProjection;
        var continuesRun = Commands is [.., var last] && last.Kind == kind && last.Sprite == sprite
            && last.IsAdditive == isAdditive && last.TestsDepth == TestsDepth && last.Clip == Clip;
        if (!continuesRun)
        {
            _commands.Add(new DrawCommand
            {
                Kind = kind,
                Clip = Clip,
                TestsDepth = TestsDepth,
                Sprite = sprite,
                IsAdditive = isAdditive,
                FirstQuad = _vertices.Count / 4,
            });
        }

        return ref CollectionsMarshal.AsSpan(_commands)[^1];
    }
}
