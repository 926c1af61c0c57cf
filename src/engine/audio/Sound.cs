namespace Plumora.Engine.Audio;

/// <summary>The short way to the mixer.</summary>
public static class Sound
{
    public static Mixer Mixer => Runtime.Current.Mixer;

    /// <summary>Plays an effect once. A missing clip is logged and the game goes on.</summary>
    public static void Play(SoundClip? clip, float volume = 1, float pitch = 1)
    {
        if (clip == null)
            Log.Warning("A sound was played before its clip was loaded.");
        else
            Mixer.Play(clip, volume, pitch);
    }

    public static void Play(string name, float volume = 1, float pitch = 1) => Play(SoundClip.Named(name), volume, pitch);
}
