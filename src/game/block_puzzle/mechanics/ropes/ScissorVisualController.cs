/*
 * Plays one cut in sequence: Init colours the two meshes, CutAnim flies, turns and closes them and
 * then spawns the effect, and Hide shrinks them and releases that effect. The effect instance is
 * kept in a field between the last two.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Colours a pair of scissors, flies it to a rope and snips.</summary>
public sealed class ScissorVisualController : Component
{
    /// <summary>They cut nearly edge-on, and would be a mere sliver at their own size.</summary>
    private const float TiltedZoom = 1.8f;

    private static readonly Vector3 AcrossLevelRope = new(0, 70, -90);
    private static readonly Vector3 AcrossTurnedRope = new(-126.73f, 0, 0);

    public required MeshNode handles;
    public required MeshNode blades;
    public required AssetReference cutFxReference;

    private Node? _fxInstance;

    public void Init(int colorIndex) =>
        (blades.Material, handles.Material) = RopeAndScissorsManager.Instance.GetRopeMaterial(colorIndex);

    public async Task CutAnim(Vector3 startPosition, Node targetTransform)
    {
        // A rope whose rotation is within 0.01 of zero counts as level; any other gets the turned
        // pose.
        var isLevel = Maths.ToEuler(targetTransform.WorldRotation).LengthSquared() < 1e-4f;
        var endAngles = isLevel ? AcrossLevelRope : AcrossTurnedRope;
        Node.WorldPosition = startPosition;
        // Move and zoom are not awaited. They take 0.38 s beside the 0.5 s turn, so the scissors
        // are in place before the blades close. The -2 keeps them on the camera's side of the
        // rope.
        _ = Node.MoveTo(Node.Parent!.ToLocal(targetTransform.WorldPosition + new Vector3(0, 0, -2)), 0.38f);
        _ = Node.ZoomTo(TiltedZoom, 0.38f);
        await this.Tween(Vector3.Zero, endAngles, 0.5f, angles => Node.WorldRotation = Maths.FromEuler(angles));
        // The weight falls from 100 to 0, which shuts the blades.
        await this.Tween(100, 0, 0.1f, OpenBlades);
        var sparks = Node.WorldPosition + new Vector3(0, 0, -0.2f);
        _fxInstance = await AddressableLoader.InstantiateAsync(cutFxReference, sparks, Quaternion.Identity, Node);
    }

    public async Task Hide()
    {
        await Node.ZoomTo(0, 0.2f);
        AddressableLoader.ReleaseInstance(_fxInstance);
    }

    /// <summary>
    /// Handles and blades are separate meshes, so both need the same weight to move as one pair.
    /// </summary>
    private void OpenBlades(float weight)
    {
        handles.SetBlendWeight(0, (int)weight);
        blades.SetBlendWeight(0, (int)weight);
    }
}
