using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using Plumora.Levels.Authoring;

namespace Plumora.Tests.BlockPuzzle;

/// <summary>Small boards for tests. <see cref="Sketch"/> explains the notation; the lowest-left floor cell is (1, 1).</summary>
public static class Boards
{
    /// <summary>Won by dragging (2, 2) to (2, 4).</summary>
    public static string OneRedBlock { get; } = Json("""
        ##R##
        #...#
        #...#
        #.r.#
        #...#
        #####
        """);

    /// <summary>The text of a level file, not yet validated. Notes go beside the rows or in <paramref name="notes"/>.</summary>
    public static string Json(string sketch, params string[] notes) =>
        LevelWriter.Write(Sketch.Parse(string.Join('\n', [sketch, .. notes])).ToLevel());

    /// <summary>A sketch on one line: its rows are parted by <c>/</c>, and the bottom wall goes without saying.</summary>
    public static string Inline(string rows, params string[] notes) =>
        Json($"{rows.Replace('/', '\n')}\n{new string('#', rows.IndexOf('/'))}", notes);

    /// <summary>A bare floor without doors, with one block at (1, 1).</summary>
    public static string Room(int columns, int rows) => Inline(
        new string('#', columns + 2) + string.Concat(Enumerable.Repeat($"/#{new string('.', columns)}#", rows - 1))
        + $"/#{"r".PadRight(columns, '.')}#");

    public static LevelData Level(string sketch, params string[] notes) => LevelReader.Read(Json(sketch, notes));
}
