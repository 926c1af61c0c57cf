/*
 * Reads a recipe into orders, one per line. Read numbers the lines before it drops blank ones and
 * those that start with #, so an error names the line's true place in the file. Parse takes four
 * words as a lesson and nine or more as a brief, whose words from the tenth on are mechanics; five
 * to eight fit neither. The helpers below it turn single words into values or throw, and Parse
 * adds the path and line to the message.
 */
namespace Plumora.Levels.Generating;

/// <summary>
/// The door mechanics must stay last, from IceDoor on, because Designer tells them apart by order.
/// The names are also the words that a recipe uses.
/// </summary>
public enum Mechanic { Axis, Inner, Ice, Star, Lock, Key, Bomb, Rope, Cut, Group, Barrier, Crate, IceDoor, Gate, Jump }

/// <summary>One line of a recipe. The course's own recipe explains the columns.</summary>
/// <param name="Room">The fewest moves that only make room which the level must need.</param>
public abstract record Order(int Number, ELevelDifficulty Difficulty, int Room);

/// <summary>A level drawn by hand.</summary>
public sealed record Lesson(int Number, ELevelDifficulty Difficulty, int Room, string Sketch) : Order(Number, Difficulty, Room);

/// <summary>A level for the generator to find.</summary>
public sealed record Brief(int Number, ELevelDifficulty Difficulty, int Room) : Order(Number, Difficulty, Room)
{
    public required Layout Layout { get; init; }
    public required int Colors { get; init; }
    /// <summary>
    /// Empty cells on the whole floor; the Tiler accepts one more or one fewer.
    /// </summary>
    public required int Gaps { get; init; }
    public required EBlockShape[] Shapes { get; init; }
    /// <summary>
    /// Repeats count: Crate twice asks for two placings.
    /// </summary>
    public required Mechanic[] Mechanics { get; init; }
}

public static class Recipe
{
    /// <summary>
    /// A word's position is added to ELevelDifficulty.Easy, so the order must follow the enum.
    /// </summary>
    private static readonly string[] Difficulties = ["normal", "hard", "extreme"];

    /// <exception cref="FormatException">Names the line that makes no sense.</exception>
    public static Order[] Read(string path) =>
    [
        .. File.ReadLines(path).Index()
            .Select(line => (Number: line.Index + 1, Words: line.Item.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
            .Where(line => line.Words is [[not '#', ..], ..])
            .Select(line => Parse(line.Words, path, line.Number)),
    ];

    private static Order Parse(string[] words, string path, int line)
    {
        try
        {
            return words switch
            {
                [var number, var difficulty, var room, var file] => new Lesson(
                    int.Parse(number),
                    Difficulty(difficulty),
                    int.Parse(room),
                    File.ReadAllText(Path.Combine(Path.GetDirectoryName(path) ?? "", file))),
                [var number, var difficulty, var room, var outline, var size, var mirror, var colors, var gaps, var shapes, ..] =>
                    new Brief(int.Parse(number), Difficulty(difficulty), int.Parse(room))
                    {
                        Layout = new Layout(Named<Silhouette>(outline), Size(size), Named<Symmetry>(mirror)),
                        Colors = Within(2, 10, colors),
                        Gaps = Within(1, 100, gaps),
                        Shapes = [.. shapes.SelectMany(Shapes)],
                        Mechanics = [.. words[9..].Select(Named<Mechanic>)],
                    },
                _ => throw new FormatException("wrong number of columns"),
            };
        }
        catch (Exception error) when (error is FormatException or OverflowException or IOException)
        {
            throw new FormatException($"{path}, line {line}: {error.Message}");
        }
    }

    private static ELevelDifficulty Difficulty(string word) => Array.IndexOf(Difficulties, word) is >= 0 and var index
        ? ELevelDifficulty.Easy + index
        : throw new FormatException($"\"{word}\" is not a difficulty");

    /// <summary>
    /// TryParse also takes numbers, so it is IsDefined that turns down 99.
    /// </summary>
    private static T Named<T>(string word) where T : struct, Enum =>
        Enum.TryParse<T>(word, ignoreCase: true, out var value) && Enum.IsDefined(value)
            ? value
            : throw new FormatException($"\"{word}\" is not one of {string.Join(", ", Enum.GetNames<T>())}");

    /// <summary>
    /// Both ends are allowed. What int.Parse throws is caught in Parse like the rest.
    /// </summary>
    private static int Within(int min, int max, string word) => int.Parse(word) is var value && value >= min && value <= max
        ? value
        : throw new FormatException($"{word} is outside {min} to {max}");

    /// <summary>
    /// Columns come first: 8x10 is eight wide and ten high.
    /// </summary>
    private static Cell Size(string word) => word.Split('x') is [var columns, var rows]
        ? new Cell(Within(4, 12, columns), Within(4, 12, rows))
        : throw new FormatException($"\"{word}\" is not a size");

    /// <summary>
    /// Case matters. The digits need One, Two and Three to be consecutive in the enum, as '3' gives
    /// One + 2.
    /// </summary>
    private static EBlockShape[] Shapes(char sign) => sign switch
    {
        '1' or '2' or '3' => [EBlockShape.One + (sign - '1')],
        'O' => [EBlockShape.Square],
        'v' => [EBlockShape.LShort],
        'L' => [EBlockShape.L, EBlockShape.LReverse],
        'T' => [EBlockShape.T],
        '+' => [EBlockShape.Plus],
        _ => throw new FormatException($"'{sign}' is not a shape"),
    };
}
