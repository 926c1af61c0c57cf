/*
 * Resamples one clip into the mixer's buffer. Mixer calls AddTo under its lock and drops the
 * playback once it returns false. Position and gain carry over between calls, so a buffer goes on
 * where the last one ended. Stop only sets a flag, which AddTo answers by fading to silence.
 */
namespace Plumora.Engine.Audio;

/// <summary>One playing of a clip. Stopping and muting fade over a few milliseconds, so nothing clicks.</summary>
public sealed class Playback : IDisposable
{
    private const float FadePerSample = 1 / (0.02f * Synthesiser.SampleRate);

    private double _position;
    private float? _gain;
    private volatile bool _isStopping;

    public required SoundClip Clip { get; init; }
    public float Volume { get; init; } = 1;
    public float Pitch { get; init; } = 1;
    public bool Loops { get; init; }
    public bool IsMusic { get; init; }

    internal bool IsPaused { get; set; }

    public void Stop() => _isStopping = true;

    void IDisposable.Dispose() => Stop();

    /// <returns>False once there is nothing more to play.</returns>
    internal bool AddTo(Span<float> mix, bool isMuted)
    {
        // A clip not yet rendered, or a paused one already faded out, holds its position and stays
        // in the mixer's list until it is stopped.
        if (Clip.Samples is not { } samples || (IsPaused && _gain is null or 0))
            return !_isStopping;

        var target = isMuted || _isStopping || IsPaused ? 0 : Volume;
        var gain = _gain ?? target;
        foreach (ref var sample in mix)
        {
            if (_position >= samples.Length)
            {
                if (!Loops)
                    return false;

                // Keeps the overshoot, so that a loop stays in time: 1000.5 in a clip of 1000
                // samples becomes 0.5.
                _position -= samples.Length;
            }

            var index = (int)_position;
            gain += Math.Clamp(target - gain, -FadePerSample, FadePerSample);
            sample += gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(_position - index));
            _position += Pitch;
        }

        _gain = gain;
        // The clamped step lands exactly on 0, so a stopped playback ends only after its fade.
        return !_isStopping || gain > 0;
    }
}
