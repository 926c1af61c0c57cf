namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>The lock on its way from one door to the next.</summary>
public sealed class LockVisualController : JumpLockVisual
{
    public required ParabolicMover mover;

    public async Task ResizeEffect(float duration, int startSize, int targetSize) => await this.Tween(
        WeightOf(startSize), WeightOf(targetSize), duration, weight => model.SetBlendWeight(SizeBlendShapeIndex, weight));

    public Task JumpEffect(Vector3 startPos, Vector3 endPos, float flightTime, float maxHeightOffset) =>
        mover.ThrowObject(startPos, endPos, maxHeightOffset, flightTime);

    /// <summary>Turns the short way round, at a steady speed.</summary>
    public async Task RotateEffect(Vector3 startEulerAngles, Vector3 endEulerAngles, float flightTime)
    {
        var (from, to) = (Maths.FromEuler(startEulerAngles), Maths.FromEuler(endEulerAngles));
        await this.Tween(flightTime, t => Node.WorldRotation = Quaternion.Slerp(from, to, t));
    }
}
