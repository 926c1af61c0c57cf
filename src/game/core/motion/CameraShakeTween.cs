/// <summary>Shakes the camera briefly, the same way every time, also while the game stands still.</summary>
public sealed class CameraShakeTween : SceneSingleton<CameraShakeTween>
{
    public Node? cameraTransform;
    public float shakeDuration = 0.5f;
    public float shakeStrength = 0.1f;
    /// <summary>
    /// The number of stretches in the whole shake, not per second: 20 over 0.5 seconds makes each
    /// last 0.025.
    /// </summary>
    public int shakeFrequency = 20;
    public float shakeDampingRatio = 1;
    public uint randomSeed = 1231;

    private Tween? _currentShakeHandle;

    public void TriggerShake()
    {
        if (cameraTransform is not { } camera)
            return;

        _currentShakeHandle?.Cancel();
        var originalPosition = camera.Position;
        // A new generator with the same seed for each shake is what makes the stops repeat.
        var random = new Random((int)randomSeed);
        // Two more than the frequency, because at t = 1 with 20 stretches the tween reads stops 20
        // and 21.
        var stops = Enumerable.Range(0, shakeFrequency + 2).Select(_ => random.InsideUnitCube() * shakeStrength).ToArray();
        // Starts the path at no offset, so the camera does not jump on the first step.
        stops[0] = Vector3.Zero;
        _currentShakeHandle = this.Tween(shakeDuration, t =>
        {
            // The whole part picks the stop and the fraction blends to the next: t = 0.26 gives
            // 5.2, a fifth of the way from stop 5 to stop 6.
            var along = t * shakeFrequency;
            var offset = Vector3.Lerp(stops[(int)along], stops[(int)along + 1], along % 1);
            camera.Position = originalPosition + offset * MathF.Pow(1 - t, shakeDampingRatio);
        }).Unscaled().Then(() =>
        {
            camera.Position = originalPosition;
            Log.Info("Camera shake complete. Resetting position.");
        });
    }
}
