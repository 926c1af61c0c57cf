/*
 * Shows a verdict's picture with its sound for a while, then hides itself. The task from SetIndex
 * ends after the hiding, so a caller can await the whole display.
 */
namespace GameS.Scripts.GameUI;

/// <summary>Flashes a verdict.</summary>
public sealed class EvaluateUI : AutoFitParent
{
    public required Picture _image;
    public required Sprite[] _sprites;
    public required Sprite _failedSprites;

    /// <summary>Success, then failure.</summary>
    public required SoundClip[] sounds;

    private float _showDuration = 1;
    private float _animationSpeed = 1;

    public void SetAnimationSpeed(float speed) => _animationSpeed = speed;

    public void SetAnimTime(float seconds) => _showDuration = seconds;

    public void SetActive(bool isActive) => Node.Active = isActive;

    /// <param name="evaluateIndex">Below 0 for a failure.</param>
    public async Task SetIndex(int evaluateIndex)
    {
        // An index of 0 or more picks a sprite and must be below the length of _sprites.
        _image.Sprite = evaluateIndex < 0 ? _failedSprites : _sprites[evaluateIndex];
        // Takes the new sprite's own size, so it is not stretched to the previous one's.
        _image.Size = _image.Sprite.Size;
        Sound.Play(sounds[evaluateIndex < 0 ? 1 : 0]);
        SetActive(true);
        await this.Delay(_showDuration * _animationSpeed);
        SetActive(false);
    }
}
