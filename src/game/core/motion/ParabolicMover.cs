/// <summary>Throws its node along an arc that bulges towards positive z. A throw during a flight is ignored.</summary>
public sealed class ParabolicMover : Component
{
    public float maxHeight = 5;
    public float duration = 1;
    public Vector3 targetPosition;
    public Vector3 startPosition;

    private Tween? _flight;

    public bool isMoving => _flight is { IsActive: true };

    public Task ThrowObject(Vector3 start, Vector3 end, float height, float time)
    {
        // The ignored throw leaves the fields alone and returns a finished task, so awaiting it
        // does not wait for the flight under way.
        if (isMoving)
            return Task.CompletedTask;

        (startPosition, targetPosition, maxHeight, duration) = (start, end, height, time);
        return MoveInParabolicArcTween();
    }

    public void ThrowObject() => ThrowObject(Node.WorldPosition, targetPosition, maxHeight, duration).Forget();

    /// <summary>
    /// Flies with the values now in the fields; the check for a running flight is made in
    /// ThrowObject.
    /// </summary>
    public async Task MoveInParabolicArcTween()
    {
        // The added height is 0 at both ends and peaks at maxHeight halfway: for 5, t = 0.25 gives
        // 3.75. The fields are read at each step, so changing targetPosition in flight bends the
        // path.
        await (_flight = this.Tween(duration, t =>
            Node.WorldPosition =
                Vector3.Lerp(startPosition, targetPosition, t) + new Vector3(0, 0, 4 * maxHeight * t * (1 - t))));
    }
}
