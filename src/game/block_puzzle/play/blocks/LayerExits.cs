namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>How a colour layer is seen to leave, and the next one to take its place.</summary>
internal static class LayerExits
{
    private const float ChaseDamping = 5;

    private static readonly Vector3 Tumble = new(10, 5, 10);

    public static Tween SlideOut(MeshNode layer, Vector3[] cells, Vector2 way, Plane doorway, float seconds)
    {
        foreach (var mesh in layer.FindAll<MeshNode>())
            mesh.Material = mesh.Material is { } shared ? shared with { Cut = doorway } : null;

        // Text cannot be cut off at the door.
        foreach (var label in layer.FindAll<Label>())
            label.Active = false;

        foreach (var cell in cells)
            layer.Add(new Node("Leaving").With(BoardPhysics.CellCollider(BoardPhysics.Leaving))).WorldPosition = cell;

        var ownWay = Vector3.Transform(way.WithZ(), Quaternion.Inverse(layer.Parent!.WorldRotation));
        return layer.MoveTo(layer.Position + ownWay, seconds).Eased(Ease.OutQuad);
    }

    public static Tween SuckUp(Node piece, Node head, float seconds)
    {
        var rest = piece.Rotation;
        return piece.Tween(seconds, t =>
        {
            var wobble = new Vector3(float.SinPi(10 * t), float.SinPi(14 * t), float.SinPi(12 * t));
            piece.Rotation = rest * Maths.FromEuler(Tumble * (1 - t) * wobble);
            piece.Zoom = float.Lerp(1, 0.1f, Ease.InOutCubic(t));
            piece.WorldPosition = Vector3.Lerp(piece.WorldPosition, head.WorldPosition, Maths.Damp(ChaseDamping, Time.Delta));
        });
    }

    /// <summary>It swells from the size of the inlay that stood for it.</summary>
    public static void Reveal(MeshNode layer)
    {
        layer.Active = true;
        layer.Tween(0.72f, 1, 0.28f, zoom => layer.Zoom = zoom).Eased(Ease.OutBack);
    }
}
