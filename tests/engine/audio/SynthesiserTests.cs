/*
 * Recipes are written inline as text, parsed and rendered, and the samples are then judged by ear,
 * that is by their strongest pitch, or compared one by one. Bad recipes must fail in the parser,
 * before anything is rendered.
 */
using Plumora.Engine.Audio;

namespace Plumora.Tests.Engine;

public class SynthesiserTests
{
    [Theory]
    [InlineData("# a comment\n\nvolume 3", 3, "'volume'")]
    [InlineData("peak 0.9\nplay wood C4", 1, "0.9")]
    [InlineData("voice hum\r\n  sine decay=NaN", 2, "decay")]
    [InlineData("voice hum\n  sine decya=1", 2, "decya")]
    [InlineData("play wood C4\n  sine", 2, "'voice'")]
    [InlineData("room 0.2", 1, "missing")]
    [InlineData("play tuba C4", 1, "'tuba'")]
    [InlineData("play wood\n| C4 H4 |", 2, "'H4'")]
    [InlineData("play wood\n| C4 D4 |\n| C4 . E4 |", 3, "3 steps")]
    [InlineData("play bass C3 . -", 1, "hold")]
    [InlineData("| C4 |", 1, "'play'")]
    [InlineData("loop 4\ntempo 90", 2, "tempo")]
    [InlineData("peak 0.3\nplay wood . .\n", 2, "no note")]
    public void A_bad_recipe_names_its_line_and_its_fault(string text, int line, string fault)
    {
        var error = Assert.Throws<FormatException>(() => SoundRecipe.Parse(text));

        Assert.Contains($"line {line}:", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void Notes_fall_on_their_beats_and_a_held_note_outlasts_a_plain_one()
    {
        var samples = Render("tempo 120\nloop 6\nplay bass at=1 step=1 C4 - G4 .");
        // At tempo 120 a beat lasts half a second. Only its second half is kept, by which time a
        // plain note from the beat before must have died away.
        var beats = samples.Chunk(Synthesiser.SampleRate / 2).Select(beat => beat[(beat.Length / 2)..]);

        // Beat 0 is silent, C4 starts on beat 1 and is held through 2, G4 falls on 3, and the rest
        // is silence. C4 is semitone 0 and G4 is 7.
        Assert.Equal([null, 0, 0, 7, null, null], beats.Select(beat => beat.Max() > 0 ? Ear.LoudestSemitone(beat) : (int?)null));
    }

    [Fact]
    public void A_loop_starts_with_what_rings_on_from_its_end()
    {
        var samples = Render("loop 1\nplay bell at=0.9 A4");

        // The bell is struck just before the end, so its A4, nine semitones above middle C, can
        // only be heard here if the tail wraps round to the start.
        Assert.Equal(9, Ear.LoudestSemitone(samples[..(Synthesiser.SampleRate / 4)]));
    }

    [Fact]
    public void A_recipe_sounds_the_same_every_time_and_on_every_thread()
    {
        var recipe = SoundRecipe.Parse("room 0.3 0.4\necho 0.1 0.3\nplay shaker G7 A7\nplay marimba C5");
        var first = Synthesiser.Render(recipe);

        Parallel.For(0, 4, _ => Assert.Equal(first, Synthesiser.Render(recipe)));
    }

    private static float[] Render(string text) => Synthesiser.Render(SoundRecipe.Parse(text));
}
