/*
 * Opens the default playback device as a mono stream of floats that pulls its sound from the
 * mixer. SDL calls Feed whenever it wants more, outside the game's loop, and the mixer reaches
 * that static method as a GCHandle passed along as a plain number. The handle must outlive the
 * stream, so Dispose destroys the stream first. SDL opens such a device paused; Follow starts it,
 * then pauses and resumes it as the run goes to the background and returns.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Plumora.Desktop;

/// <summary>Feeds the mixer to the sound card. Without one, the game plays on in silence.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int Chunk = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    public SoundOutput(Mixer mixer)
    {
        QuietenAlsa();
        // The handle also keeps the mixer from being collected while native code holds the only
        // reference to it.
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Synthesiser.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));

        mixer.HasOutput = _stream != null;
        if (mixer.HasOutput)
            Follow(Runtime.Current);
        else
            Log.Info($"No sound device ({SDL_GetError()}): playing in silence.");
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    // Where there is no sound card, ALSA, Linux's sound library, fills standard error with its search for one.
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var samples = stackalloc float[Chunk];
        // Only whole chunks are put, 2048 bytes each, and the stream keeps any surplus for later.
        // A request for 3000 bytes takes two rounds and gets 4096.
        for (; wantedBytes > 0; wantedBytes -= Chunk * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }

    private void Follow(Runtime runtime)
    {
        SDL_ResumeAudioStreamDevice(_stream);
        runtime.BackgroundChanged += isAway =>
        {
            if (isAway)
                SDL_PauseAudioStreamDevice(_stream);
            else
                SDL_ResumeAudioStreamDevice(_stream);
        };
    }
}
