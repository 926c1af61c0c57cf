/*
 * Splits recipe text into lines whose contents are consumed as they are read. Words come off a
 * queue, so callers must ask for them in written order, while options are found by name in any
 * order. Once a line's readers are done, ExpectEnd turns anything left over into an error.
 */
using System.Globalization;

namespace Plumora.Engine.Audio;

/// <summary>A line of a recipe: a keyword, then plain words and name=value options. Reading a part uses it up.</summary>
internal sealed class RecipeLine
{
    private readonly int number;
    private readonly Queue<string> words;
    private readonly List<string> options;

    private RecipeLine(int number, string[] parts)
    {
        this.number = number;
        Keyword = parts[0];
        words = new(parts.Skip(1).Where(part => !part.Contains('=')));
        options = [.. parts.Skip(1).Where(part => part.Contains('='))];
    }

    public string Keyword { get; }

    public bool HasWords => words.Count > 0;

    /// <summary>
    /// Lines are numbered before blank and comment-only ones are dropped, so errors name the line
    /// as the author sees it. Splitting on '\r' copes with Windows line ends.
    /// </summary>
    public static IEnumerable<RecipeLine> Split(string text) =>
        from line in text.Split('\n').Index()
        let parts = line.Item.Split('#')[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries)
        where parts.Length > 0
        select new RecipeLine(line.Index + 1, parts);

    public string Word(string meaning) => words.TryDequeue(out var word) ? word : throw Error($"{meaning} is missing");

    public double Number(string meaning, double min, double max) => ToNumber(Word(meaning), meaning, min, max);

    /// <summary>
    /// The fallback is not checked against the range, so it may lie outside it to mark an option as
    /// absent.
    /// </summary>
    public double Option(string name, double fallback, double min, double max)
    {
        if (options.Find(option => option.StartsWith(name + '=', StringComparison.Ordinal)) is not { } found)
        {
            return fallback;
        }

        // Removes one entry only: in "gain=1 gain=2" the second stays behind and ExpectEnd refuses
        // it.
        options.Remove(found);
        return ToNumber(found[(name.Length + 1)..], name, min, max);
    }

    /// <summary>Refuses what nothing has read, so that a misspelt option cannot pass unheard.</summary>
    public void ExpectEnd()
    {
        if (words.Concat(options).FirstOrDefault() is { } extra)
        {
            throw Error($"'{extra}' does not belong here");
        }
    }

    public FormatException Error(string problem) => new($"Sound recipe, line {number}: {problem}.");

    /// <summary>
    /// NaN parses as a number but fails both comparisons, so it is refused too.
    /// </summary>
    private double ToNumber(string text, string meaning, double min, double max) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Error($"{meaning} must be a number from {min} to {max}, not '{text}'");
}
