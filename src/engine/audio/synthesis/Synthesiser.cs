/*
 * Renders a recipe in one pass: each distinct stroke is synthesised once and mixed in at the start
 * of every note that uses it. Echo and room then work in place on that mix, which already has
 * space for their tails. A looping recipe is folded to its loop length, any other is cut where it
 * fades out, and the result is scaled to the recipe's peak.
 */
namespace Plumora.Engine.Audio;

/// <summary>Turns a recipe into mono samples: the same ones every time, on any thread.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    private const float InaudibleShareOfPeak = 0.002f;
    private const double ClosingFadeSeconds = 0.01;

    public static float[] Render(SoundRecipe recipe)
    {
        var samples = Perform(recipe);
        recipe.Echo?.Apply(samples);
        recipe.Room?.Apply(samples);
        samples = recipe.Loops ? WrapRound(samples, ToSamples(recipe.LoopSeconds)) : TrimTail(samples);

        // Measured last, because folding a loop sums overlapping samples and can raise the peak.
        // The floor keeps silence from dividing by zero.
        var scale = recipe.Peak / Math.Max(PeakOf(samples), 1e-6f);
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= scale;
        }

        return samples;
    }

    internal static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>
    /// Needs at least one note, as Max throws on an empty sequence. Undamped voices are grouped
    /// under length 0, so notes that differ only in length share one rendering.
    /// </summary>
    private static float[] Perform(SoundRecipe recipe)
    {
        // Music repeats a few dozen strokes hundreds of times: each is rendered once.
        var strokes = recipe.Notes
            .GroupBy(note => (note.Voice, note.Hertz, Length: note.Voice.IsDamped ? note.Length : 0))
            .Select(notes => (Notes: notes, Samples: notes.Key.Voice.Render(notes.Key.Hertz, notes.Key.Length)))
            .ToList();
        var end = strokes.Max(stroke => ToSamples(stroke.Notes.Max(note => note.Start)) + stroke.Samples.Length);
        var output = new float[end + ToSamples((recipe.Echo?.TailSeconds ?? 0) + (recipe.Room?.TailSeconds ?? 0))];
        foreach (var (notes, samples) in strokes)
        {
            foreach (var note in notes)
            {
                Mix.Add(samples, note.Gain, output.AsSpan(ToSamples(note.Start)));
            }
        }

        return output;
    }

    /// <summary>Lays whatever rings on past the end over the beginning, where the next round would have heard it.</summary>
    private static float[] WrapRound(float[] samples, int length)
    {
        var loop = new float[length];
        // With a length of 4, samples 0, 4 and 8 all land on 0. The length must be above zero,
        // being also the step.
        for (var start = 0; start < samples.Length; start += length)
        {
            Mix.Add(samples.AsSpan(start, Math.Min(length, samples.Length - start)), 1, loop);
        }

        return loop;
    }

    private static float[] TrimTail(float[] samples)
    {
        var inaudible = PeakOf(samples) * InaudibleShareOfPeak;
        // In pure silence the threshold is 0, which every sample meets, so nothing is cut.
        var end = Array.FindLastIndex(samples, sample => Math.Abs(sample) >= inaudible) + 1;
        var trimmed = samples[..Math.Min(samples.Length, end + ToSamples(ClosingFadeSeconds))];
        Envelope.FadeOut(trimmed.AsSpan(Math.Max(0, trimmed.Length - ToSamples(ClosingFadeSeconds))));
        return trimmed;
    }

    private static float PeakOf(float[] samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = float.MaxNative(peak, Math.Abs(sample));
        }

        return peak;
    }
}
