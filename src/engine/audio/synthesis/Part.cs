/*
 * Turns the step words of a 'play' line, and of the '|' lines below it, into timed notes. The
 * constructor takes the options off the heading; Read then runs once per line and appends to the
 * same steps, with the step count and bar length carried from line to line. Notes depends on the
 * final step count, so it must be enumerated only after the last Read.
 */
namespace Plumora.Engine.Audio;

/// <summary>What one voice plays: a row of equal steps, each a note, a chord, a rest or a hold.</summary>
internal sealed class Part(Voice voice, RecipeLine heading, double beatSeconds)
{
    private const string Rest = ".";
    private const string Hold = "-";
    private const float GhostGain = 0.5f;

    private readonly double start = heading.Option("at", 0, 0, 256) * beatSeconds;
    private readonly double stepSeconds = heading.Option("step", 0.1, 0.005, 16) * beatSeconds;
    private readonly double gain = heading.Option("gain", 1, 0.001, 10);
    private readonly double lastGain = heading.Option("fade", 1, 0.01, 10);
    private readonly double swing = heading.Option("swing", 0, 0, 0.5);
    private readonly double strum = heading.Option("strum", 0, 0, 1) * beatSeconds;
    private readonly int times = (int)heading.Option("times", 1, 1, 64);
    private readonly List<Step> steps = [];
    private int stepCount;
    private int stepsPerBar;

    /// <summary>Takes the rest of the line as steps. Bar lines only guard against a miscount.</summary>
    public void Read(RecipeLine line)
    {
        // A line opens a new bar by itself. Steps after its last bar line are played but not
        // compared.
        var barStart = stepCount;
        while (line.HasWords)
        {
            var word = line.Word("a note");
            if (word == "|")
            {
                CloseBar(stepCount - barStart, line);
                barStart = stepCount;
            }
            else
            {
                ReadStep(word, line);
            }
        }
    }

    /// <summary>
    /// Swing delays odd steps by a share of a step: with 0.5 s steps and swing 0.5, index 3 starts
    /// at 3.5 * 0.5 = 1.75 s. The fade runs geometrically over all rounds, from 1 at the first step
    /// to lastGain at the last: with fade=0.25 and 5 steps, index 2 gets 0.25^0.5 = 0.5. The
    /// maximum with 1 avoids dividing by zero when there is a single step.
    /// </summary>
    public IEnumerable<Note> Notes() =>
        from round in Enumerable.Range(0, times)
        from step in steps
        from tone in step.Chord.Index()
        let index = round * stepCount + step.Index
        let time = start + (index + index % 2 * swing) * stepSeconds + tone.Index * strum
        let fade = Math.Pow(lastGain, index / Math.Max(1.0, times * stepCount - 1))
        select new Note(voice, tone.Item, time, step.Length * stepSeconds, (float)(gain * fade) * step.Gain);

    private void ReadStep(string word, RecipeLine line)
    {
        if (word == Hold)
        {
            // A hold must touch the last note: in "C4 . -" the note ends at step 1 but the hold is
            // step 2, so it is refused.
            if (steps.Count == 0 || steps[^1].Index + steps[^1].Length != stepCount)
            {
                throw line.Error("there is no note to hold");
            }

            steps[^1] = steps[^1] with { Length = steps[^1].Length + 1 };
        }
        else if (word != Rest)
        {
            var ghost = word is ['(', .., ')'];
            var chord = (ghost ? word[1..^1] : word).Split('+').Select(name => Hertz(name, line));
            steps.Add(new Step(stepCount, 1, [.. chord], ghost ? GhostGain : 1));
        }

        stepCount++;
    }

    private void CloseBar(int length, RecipeLine line)
    {
        if (stepsPerBar > 0 && length != stepsPerBar)
        {
            throw line.Error($"a bar has {length} steps where the first had {stepsPerBar}");
        }

        stepsPerBar = length;
    }

    /// <summary>
    /// A letter's place in the string is its semitone above C, the spaces standing for the black
    /// keys. A is 9, so A4 gives 440, and C4 gives 440 * 2^(-9/12), about 261.6. Just one letter
    /// and one digit match, so sharps and flats are refused.
    /// </summary>
    private static double Hertz(string name, RecipeLine line) =>
        name is [>= 'A' and <= 'G' and var letter, >= '0' and <= '9' and var octave]
            ? 440 * Math.Pow(2, octave - '4' + ("C D EF G A B".IndexOf(letter) - 9) / 12.0)
            : throw line.Error($"'{name}' is not a note");

    private readonly record struct Step(int Index, int Length, double[] Chord, float Gain);
}
