/*
 * Runs the level tool's check and generate commands on real files and looks at their exit codes,
 * their output and what they leave on the disk. Each test has a temporary folder of its own, which
 * Write fills and Dispose removes with all it holds.
 */
using Plumora.Levels.Checking;
using Plumora.Levels.Generating;
using Plumora.Tests.BlockPuzzle;

namespace Plumora.Tests.Levels;

public sealed class LevelToolTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("plumora-levels").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void CheckGivesEachFileALineAndPassesOnlyWhenAllAreOk()
    {
        // An empty folder is a failure too, so a mistyped path cannot pass as a clean check.
        Assert.Equal(1, CheckCommand.Run([_folder], TextWriter.Null));
        Write("2.json", Boards.OneRedBlock);
        Assert.Equal(0, CheckCommand.Run([_folder], TextWriter.Null));

        Write("10.json", Boards.OneRedBlock.Replace("\"timePlay\": 120", "\"timePlay\": -1"));
        // The only door is blue and the only block is red, so the file is valid but cannot be won.
        Write("3.json", Boards.Json("#B#\n#r#\n###"));
        var output = new StringWriter();

        Assert.Equal(1, CheckCommand.Run([_folder, Path.Combine(_folder, "lost.json")], output));
        // Files come in order of their numbers: sorted as text, 10 would stand before 2. The path
        // that cannot be read gets a line as well and does not end the run.
        Assert.Collection(
            output.ToString().TrimEnd().Split(Environment.NewLine),
            line => Assert.StartsWith("2.json: ok", line),
            line => Assert.Equal("3.json: unsolvable", line),
            line => Assert.StartsWith("10.json: invalid: timePlay", line),
            line => Assert.StartsWith("lost.json: invalid: file: cannot be read", line));
    }

    [Fact]
    public void TheSeedAloneDecidesWhatIsGenerated()
    {
        var order = Assert.Single(Recipe.Read(Write("recipe.txt", "4 normal 1 box 5x6 sides 4 9 2Ov ice")));

        var (json, verdict) = Generator.Make(order, seed: 1);

        Assert.Equal(1, verdict.Solution?.RoomMoves);
        // The whole text must match for the same seed and differ for another.
        Assert.Equal(json, Generator.Make(order, seed: 1).Json);
        Assert.NotEqual(json, Generator.Make(order, seed: 2).Json);
    }

    [Theory]
    [InlineData("1 normal 0 blob 5x6 sides 4 9 2O", "line 1: \"blob\" is not one of")]
    [InlineData("1 hard 3 easy.txt", "1.json: not made: too easy")]
    public void GenerateWritesNothingThatFallsShort(string recipe, string complaint)
    {
        // The second recipe names this board, which asks too little for a hard level; the first
        // fails while its line is being read.
        Write("easy.txt", "#R#\n#.#\n#r#\n###");
        var output = new StringWriter();

        Assert.Equal(1, GenerateCommand.Run(Write("recipe.txt", recipe), seed: 1, _folder, only: [], output));
        Assert.Contains(complaint, output.ToString());
        // Only json files are counted, since the recipe and the board lie in the same folder.
        Assert.Empty(Directory.GetFiles(_folder, "*.json"));
    }

    private string Write(string name, string text)
    {
        var path = Path.Combine(_folder, name);
        File.WriteAllText(path, text);
        return path;
    }
}
