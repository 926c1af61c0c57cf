namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Carries what is seen of its parent: it rises while that is held, and glides after it when it jumps.</summary>
public sealed class EasedVisual : Component, ILateUpdatable
{
    private const float Damping = 26;
    private const float Arrived = 0.002f;

    private static readonly Vector3 Lift = new(0, 0.06f, -0.45f);

    private Vector3 _offset;

    public bool IsLifted { get; set; }

    /// <summary>Stays behind where the parent has just moved by <paramref name="jump"/> in the world.</summary>
    public void Absorb(Vector3 jump) => Show(_offset - jump);

    public void LateUpdate()
    {
        var goal = IsLifted ? Lift : default;
        if (_offset != goal)
            Show(Vector3.Distance(_offset, goal) < Arrived ? goal : Vector3.Lerp(_offset, goal, Maths.Damp(Damping, Time.Delta)));
    }

    private void Show(Vector3 offset)
    {
        _offset = offset;
        Node.Position = Vector3.Transform(offset, Quaternion.Inverse(Node.Parent!.WorldRotation));
    }
}
