namespace Plumora.Engine.Audio;

/// <summary>Sums what is playing. The game talks to it on the main thread; the sound output pulls from its own.</summary>
public sealed class Mixer
{
    private const int MostPlaybacks = 32;
    private const float Knee = 0.6f;
    private const float Ceiling = 0.95f;

    private readonly List<Playback> _playing = [];

    /// <summary>Raised for everything that is started and not muted, whether or not there is an output.</summary>
    public event Action<Playback>? Played;

    /// <summary>Set by a host that pulls samples, before anything is loaded. Without one, nothing is synthesised.</summary>
    public bool HasOutput { get; set; }

    public bool EffectsMuted { get; set; }
    public bool MusicMuted { get; set; }
    public Playback? Music { get; private set; }

    public Playback Play(SoundClip clip, float volume = 1, float pitch = 1, bool loops = false) =>
        Start(new Playback { Clip = clip, Volume = volume, Pitch = pitch, Loops = loops });

    /// <summary>Loops the clip from its start, in place of the current music.</summary>
    public void PlayMusic(SoundClip clip)
    {
        StopMusic();
        Music = Start(new Playback { Clip = clip, Loops = true, IsMusic = true });
    }

    public void StopMusic()
    {
        Music?.Stop();
        Music = null;
    }

    public void StopEffects()
    {
        lock (_playing)
            _playing.FindAll(playback => !playback.IsMusic).ForEach(playback => playback.Stop());
    }

    /// <summary>Holds, or lets go on, all that is playing now. What starts later plays as usual.</summary>
    public void SetPaused(bool isPaused)
    {
        lock (_playing)
            _playing.ForEach(playback => playback.IsPaused = isPaused);
    }

    /// <summary>Fills a mono buffer. However much is playing, the sum bends smoothly and never clips.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (_playing)
        {
            for (var i = _playing.Count - 1; i >= 0; i--)
            {
                if (!_playing[i].AddTo(buffer, IsMuted(_playing[i])))
                    _playing.RemoveAt(i);
            }
        }

        foreach (ref var sample in buffer)
        {
            if (Math.Abs(sample) > Knee)
                sample =
                    MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (Ceiling - Knee)), sample);
        }
    }

    private bool IsMuted(Playback playback) => playback.IsMusic ? MusicMuted : EffectsMuted;

    private Playback Start(Playback playback)
    {
        lock (_playing)
        {
            if (HasOutput && (playback.Loops || _playing.Count < MostPlaybacks))
                _playing.Add(playback);
        }

        if (!IsMuted(playback))
            Played?.Invoke(playback);

        return playback;
    }
}
