/*
 * Plays a sound and counts down in pictures and text, then calls back and hides itself. Both entry
 * points share CountDown, which runs on without being awaited.
 */
namespace GameS.Scripts.GameUI;

/// <summary>Three, two, one, go.</summary>
public sealed class Go321 : Component
{
    private const float TimeDelay = 0.85f;

    public required Picture _visual;
    public required Label caption;

    /// <summary>By the count: the last is shown first.</summary>
    public required Sprite[] _sprites;

    public required SoundClip _audioClip;

    public void Active(Action actionOnEnd)
    {
        Sound.Play(_audioClip);
        CountDown(from: 3, actionOnEnd).Forget();
    }

    /// <summary>
    /// Starts one below the given number: 3 shows 2, 1 and Go!, with no sound or callback.
    /// </summary>
    public void UpdateCountTime(int countTime) => CountDown(from: countTime - 1, null).Forget();

    private async Task CountDown(int from, Action? onEnd)
    {
        Node.Active = true;
        // Zero is a step too, so a count from 3 takes four sprites and about 3.4 seconds.
        for (var count = from; count >= 0; count--)
        {
            _visual.Sprite = _sprites[count];
            caption.Text = count > 0 ? $"{count}" : "Go!";
            _ = WhileEnabled.Tween(0.3f, t => _visual.Zoom = t).Eased(Ease.OutBack);
            await WhileEnabled.Delay(TimeDelay);
        }

        onEnd?.Invoke();
        Node.Active = false;
    }
}
