namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>A jumping lock's model, resting or flying, which stretches to the width of a door.</summary>
public abstract class JumpLockVisual : Component
{
    protected const int SizeBlendShapeIndex = 3;

    private static readonly float[] BlendShapeSizes = [0, 50, 100];

    public required MeshNode model;

    /// <param name="doorSize">The door's cells less one.</param>
    public void ApplyBlendShape(int doorSize) => model.SetBlendWeight(SizeBlendShapeIndex, WeightOf(doorSize));

    protected static float WeightOf(int doorSize)
    {
        var valid = Math.Clamp(doorSize, 0, BlendShapeSizes.Length - 1);
        if (valid != doorSize)
            Log.Warning($"Invalid doorSize: {doorSize}");

        return BlendShapeSizes[valid];
    }
}
