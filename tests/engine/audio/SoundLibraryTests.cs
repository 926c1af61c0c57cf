/*
 * Every sound file in the output folder is rendered and measured for loudness, for finite samples
 * and for clicks, with tighter limits for music, which has to loop. A second test listens to the
 * pitches of one series of sounds.
 */
using Plumora.Engine.Audio;

namespace Plumora.Tests.Engine;

public class SoundLibraryTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "sounds");

    /// <summary>
    /// The cases come from the folder itself, so a new file is tested without being listed.
    /// "ui/reward.sound" becomes the name "ui/reward".
    /// </summary>
    public static TheoryData<string> Sounds =>
    [
        .. Directory.EnumerateFiles(Folder, "*.sound", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(Folder, path), null)),
    ];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Every_sound_is_audible_unclipped_and_free_of_clicks_at_its_ends(string name)
    {
        var recipe = Load(name);
        var samples = Synthesiser.Render(recipe);
        // Only files directly in the music folder count as music, and they are the ones that must
        // loop.
        var isMusic = Path.GetDirectoryName(name) == "music";

        Assert.Equal(isMusic, recipe.Loops);
        Assert.True(samples.All(float.IsFinite));
        Assert.InRange(samples.Max(Math.Abs), 0.1, isMusic ? 0.2 : 0.7001);
        Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.015, isMusic ? 0.03 : 0.2);
        if (recipe.Loops)
        {
            // A click is a kink in the wave: the seam may bend no more sharply than the music just before it.
            float[] seam = [.. samples[^2..], .. samples[..2]];
            Assert.InRange(SharpestBend(seam), 0, 1.5 * SharpestBend(samples[^2000..]));
        }
        else
        {
            // A sound that does not loop must begin and end near silence, since a jump from or to
            // zero is heard as a click.
            Assert.All([.. samples[..8], .. samples[^8..]], sample => Assert.InRange(sample, -0.015, 0.015));
        }
    }

    [Fact]
    public void The_fruit_tiers_climb_the_pentatonic_scale_from_middle_C()
    {
        var pitches = Enumerable.Range(0, 12)
            .Select(tier => Ear.LoudestSemitone(Synthesiser.Render(Load($"merge_ball/tier_{tier}"))));

        Assert.Equal([0, 2, 4, 7, 9, 12, 14, 16, 19, 21, 24, 26], pitches);
    }

    private static SoundRecipe Load(string name) => SoundRecipe.Parse(File.ReadAllText(Path.Combine(Folder, name + ".sound")));

    /// <summary>
    /// The second difference is zero on a straight line and grows with the kink: 0, 1, 0 gives 2.
    /// The wave needs at least three samples.
    /// </summary>
    private static float SharpestBend(float[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => Math.Abs(wave[i - 1] - 2 * wave[i] + wave[i + 1]));
}
