namespace Plumora.Engine.Graphics;

/// <summary>Turns the scene into a draw list: layers of negative order, then the camera's world, then the other layers.</summary>
public sealed class ScenePainter
{
    private const float Invisible = 0.002f;

    private readonly DrawList _list = new();
    private readonly List<WorldItem> _world = [];

    public DrawList Paint()
    {
        _list.Clear();
        var layers = Layers.BackToFront;
        var next = 0;
        while (next < layers.Count && layers[next].SortingOrder < 0)
            PaintLayer(layers[next++]);

        if (Camera.Main is { } camera)
        {
            _list.Clip = null;
            Collect(Runtime.Current.Scenes.Root, 1, 0, false);
            Collect(Runtime.Current.Scenes.Persistent, 1, 0, false);
            PaintCollected(camera.ViewProjection);
        }

        while (next < layers.Count)
            PaintLayer(layers[next++]);

        return _list;
    }

    /// <summary>One camera's world alone, for a picture of the given shape.</summary>
    public DrawList PaintWorld(Camera camera, float aspect)
    {
        _list.Clear();
        _list.Clip = null;
        Collect(camera.FindAbove<Viewport>()?.World ?? Runtime.Current.Scenes.Root, 1, 0, false);
        PaintCollected(camera.ViewProjectionFor(aspect));
        return _list;
    }

    private void PaintLayer(Widget layer)
    {
        var alpha = 1f;
        for (var above = layer.Parent; above != null; above = above.Parent)
            alpha *= above.Alpha;

        _list.Clip = null;
        UseCanvas();
        PaintFlat(layer, alpha);
    }

    private void UseCanvas()
    {
        _list.ViewProjection = Matrix4x4.CreateScale((new Vector2(2) / Screen.CanvasSize).WithZ());
        _list.TestsDepth = false;
    }

    private void PaintFlat(Node node, float alpha)
    {
        if (!node.IsRunning)
            return;

        if ((alpha *= node.Alpha) < Invisible)
        {
            Foresee(node);
            return;
        }

        (node as IDrawable)?.Draw(_list, alpha);
        var outerClip = _list.Clip;
        if (node is Widget { ClipsChildren: true } frame)
            _list.Clip = outerClip?.Intersect(frame.CanvasBounds) ?? frame.CanvasBounds;

        if (node is Viewport viewport)
        {
            Collect(viewport.World, alpha, 0, false);
            PaintCollected(viewport.Camera.ViewProjection);
            UseCanvas();
        }
        else
        {
            for (var i = 0; i < node.Children.Count; i++)
            {
                if (!Layers.IsLayer(node.Children[i]))
                    PaintFlat(node.Children[i], alpha);
            }
        }

        _list.Clip = outerClip;
    }

    /// <summary>
    /// Names the pictures under a node that is faded out, such as a popup in the frame it opens, so that the host can make
    /// them ready while it fades in rather than hold up the frame that first shows them.
    /// </summary>
    private void Foresee(Node node)
    {
        // A world's pictures are placed by its camera, not by the canvas: they are left to their first sight.
        if (!node.IsRunning || node is Viewport)
            return;

        (node as Picture)?.Foresee(_list);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (!Layers.IsLayer(node.Children[i]))
                Foresee(node.Children[i]);
        }
    }

    private void Collect(Node node, float alpha, int order, bool onTop)
    {
        if (!node.Active || !node.IsAlive || Layers.IsLayer(node) || (alpha *= node.Alpha) < Invisible)
            return;

        order += node.Order;
        onTop |= node.DrawsOnTop;
        if (node is IDrawable drawable)
            _world.Add(new WorldItem(drawable, alpha, onTop, drawable.IsSolid && alpha >= 1, order, node.WorldPosition.Z, _world.Count));

        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], alpha, order, onTop);
    }

    private void PaintCollected(in Matrix4x4 viewProjection)
    {
        _world.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        var hasSolids = _world.Exists(static item => item.Drawable is MeshNode);
        if (hasSolids)
            _list.ClearDepth();

        _list.ViewProjection = viewProjection;
        foreach (var item in _world)
        {
            _list.TestsDepth = hasSolids && !item.OnTop;
            item.Drawable.Draw(_list, item.Alpha);
        }

        _world.Clear();
    }

    private readonly record struct WorldItem(
        IDrawable Drawable, float Alpha, bool OnTop, bool IsSolid, int Order, float Depth, int Index)
    {
        // Solids go front to back, so that hidden pixels cost nothing; the rest goes back to front.
        public (int, int, float, int) Rank => IsSolid ? (0, 0, Depth, Index) : (OnTop ? 2 : 1, Order, -Depth, Index);
    }
}
