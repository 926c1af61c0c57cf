/*
 * Zooms out for the shake item and back afterwards, and answers a failure with a camera shake.
 * OnUseItemShake must come before BackToPlaying, which returns to the size saved there.
 */
namespace PlumoraGame.Scripts;

public sealed class CameraController : Component
{
    private const float RestingSize = 10;
    private const float ShakingSize = 12.2f;

    public required Camera gameCamera;
    public required CameraShakeTween shakeTween;

    private float _currentSize;

    /// <summary>A screen narrower than 9:16 rests further out, and steps back by the same proportion.</summary>
    public Tween OnUseItemShake()
    {
        // Call this at rest: a size caught in mid-zoom would be saved as the resting one.
        _currentSize = gameCamera.OrthographicSize;
        // A rest of 10 goes to 12.2, and a rest of 12 to 14.64.
        return ZoomTo(ShakingSize * _currentSize / RestingSize, seconds: 1);
    }

    public Tween BackToPlaying() => ZoomTo(_currentSize, seconds: 0.5f);

    public void OnFailed() => shakeTween.TriggerShake();

    private Tween ZoomTo(float size, float seconds) =>
        this.Tween(gameCamera.OrthographicSize, size, seconds, value => gameCamera.OrthographicSize = value).Eased(Ease.InOutSine);
}
