namespace Plumora.Engine.Scenes;

public partial class Node
{
    private Matrix4x4 _world;
    private bool _isWorldStale = true;

    /// <summary>Relative to the parent; on a widget, to its anchor in the parent.</summary>
    public Vector3 Position { get; set => Change(ref field, value); }

    public Quaternion Rotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 Scale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary><see cref="Position"/> in the plane.</summary>
    public Vector2 At { get => Position.XY(); set => Position = value.WithZ(Position.Z); }

    /// <summary><see cref="Rotation"/> in the plane, in degrees.</summary>
    public float Angle { get => Euler.Z; set => Rotation = Maths.AboutZ(value); }

    /// <summary><see cref="Scale"/>, the same on every axis.</summary>
    public float Zoom { get => Scale.X; set => Scale = new Vector3(value); }

    public Vector3 Euler { get => Maths.ToEuler(Rotation); set => Rotation = Maths.FromEuler(value); }

    /// <summary>Under a canvas, "world" means canvas units from the middle of the screen.</summary>
    public Vector3 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = (Space?.ToLocal(value) ?? value) - Origin.WithZ();
    }

    public Quaternion WorldRotation
    {
        get => Space == null ? Rotation : Space.WorldRotation * Rotation;
        set => Rotation = Space == null ? value : Quaternion.Inverse(Space.WorldRotation) * value;
    }

    /// <summary>Ignores any skew from rotated parents.</summary>
    public Vector3 WorldScale => Space == null ? Scale : Space.WorldScale * Scale;

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isWorldStale)
            {
                _world = Space == null ? LocalMatrix : LocalMatrix * Space.WorldMatrix;
                _isWorldStale = false;
            }

            return ref _world;
        }
    }

    /// <summary>Changes whenever the node has moved since <see cref="WorldMatrix"/> was last read.</summary>
    internal int MoveCount { get; private set; }

    internal Matrix4x4 LocalMatrix
    {
        get
        {
            var local = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
            local.Translation = Position + Origin.WithZ();
            return local;
        }
    }

    /// <summary>Takes no part in its parent's transform.</summary>
    internal bool IsOwnSpace { get; init; }

    /// <summary>The point of the parent from which <see cref="Position"/> counts.</summary>
    private protected virtual Vector2 Origin => Vector2.Zero;

    private Node? Space => IsOwnSpace ? null : Parent;

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : default;

    private protected void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        Invalidate();
    }

    // Reading a node's matrix freshens its ancestors, so everything below a stale node is stale already.
    private void Invalidate()
    {
        if (_isWorldStale)
            return;

        _isWorldStale = true;
        MoveCount++;
        foreach (var child in _children)
            child.Invalidate();
    }

    private void AssumeWorldPose(in Matrix4x4 world)
    {
        if (Matrix4x4.Invert(Parent!.WorldMatrix, out var toParent)
            && Matrix4x4.Decompose(world * toParent, out var scale, out var rotation, out var position))
        {
            (Position, Rotation, Scale) = (position - Origin.WithZ(), rotation, scale);
        }
    }
}
