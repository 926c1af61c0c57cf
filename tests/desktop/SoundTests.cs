using System.Runtime.InteropServices;
using System.Text.Json;

namespace Plumora.Tests.Desktop;

/// <summary>Records what the real program sends to the sound card while a new player wins the first level.</summary>
public sealed class SoundTests : IDisposable
{
    private const float Audible = 0.02f;

    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    private string Recording => Path.Combine(_data.Path, "sound.raw");

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Sound_is_there_never_clips_and_each_switch_silences_its_own(bool sound, bool music)
    {
        _data.Write("setting.data", JsonSerializer.Serialize(new { isSoundOn = sound, isMusicOn = music }));
        using var screen = new VirtualScreen();
        using var program = new RealProgram(screen, _data.Path, ["--start", "puzzle"], new()
        {
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = Recording,
            ["SDL_AUDIO_FORMAT"] = "F32LE",
        }).WaitForScene();

        // Until the first touch only the music can be heard. It is synthesised in the background, so it may start late.
        if (music)
            program.WaitUntil(() => Peak() > Audible);
        else
            Assert.Equal(0, Peak());

        program.WaitUntil(() =>
        {
            screen.Drag(180, 540, 180, 300);
            screen.Drag(350, 380, 350, 660);
            return (int)program.Saved("level.data")["currentLevel"]! == 2;
        });
        Thread.Sleep(2500);
        Assert.Equal(0, program.Stop());

        if (sound || music)
            Assert.InRange(Peak(), Audible, 0.96f);
        else
            Assert.Equal(0, Peak());
    }

    private float Peak()
    {
        using var file = new FileStream(Recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var samples = new float[file.Length / sizeof(float)];
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples.Select(Math.Abs).DefaultIfEmpty().Max();
    }
}
