/*
 * Reads the hundred shipped levels once and checks them as a course: their grades, the order in
 * which mechanics appear, and their variety. Lessons holds the level on which each mechanic is
 * first met, under the names that Mechanics gives, so the two must change together. Course is
 * ordered by number, with level n at index n - 1.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using Plumora.Levels.Solving;

namespace Plumora.Tests.Levels;

/// <summary>The shipped levels, held against the curve that they promise.</summary>
public class CourseTests
{
    private static readonly Dictionary<int, string> Lessons = new()
    {
        [7] = "Axis",
        [11] = "Block InnerBlock",
        [16] = "Block Ice",
        [18] = "Door Ice",
        [21] = "Star",
        [26] = "Block Lock",
        [32] = "Block Bomb",
        [38] = "Door Lock",
        [45] = "Block Rope",
        [52] = "Block Connect",
        [60] = "Restrict",
        [68] = "BlindBox",
        [76] = "Door JumpLock",
    };

    /// <summary>
    /// A level that is missing or cannot be read fails here, and with it every test of the class.
    /// </summary>
    private static readonly LevelData[] Course =
    [
        .. Enumerable.Range(1, 100)
            .Select(number => Path.Combine(AppContext.BaseDirectory, "content", "levels", $"{number}.json"))
            .Select(path => LevelReader.Read(File.ReadAllText(path))),
    ];

    [Fact]
    public void EveryLevelIsAsHardAsItSays() => Assert.All(Course, (level, index) =>
    {
        var number = index + 1;
        // Lessons are always grade 1, as are numbers that five does not divide. Of the rest, tens
        // from 30 on are grade 3 and the others 2: 25 gives 2, 40 gives 3, but 45 is a lesson and
        // gives 1.
        var grade = Lessons.ContainsKey(number) || number % 5 != 0 ? 1 : number >= 30 && number % 10 == 0 ? 3 : 2;
        var solution = Solver.Solve(level).Solution;

        Assert.Equal(grade, level.levelType);
        // The pattern also fails when there is no solution at all.
        Assert.True(solution is { LeavingAtStart: 0, IsDelicate: false });
        // From level 10 on, grades 1, 2 and 3 need at least 1, 3 and 5 room moves.
        Assert.True(number < 10 || solution.RoomMoves >= 2 * grade - 1);
    });

    [Fact]
    public void EachMechanicArrivesAloneOnItsLesson() => Assert.All(Lessons, lesson =>
    {
        Assert.Equal([lesson.Value], Mechanics(Course[lesson.Key - 1]));
        Assert.DoesNotContain(lesson.Value, Course.Take(lesson.Key - 1).SelectMany(Mechanics));
    });

    [Fact]
    public void TheCourseIsVaried()
    {
        var blocks = Course.Select(level => level.All(ObjectType.Block).Select(block => block.Shape).ToArray()).ToArray();

        Assert.Equal(9, blocks.SelectMany(level => level).DistinctBy(BlockShapes.Of).Count());
        Assert.Equal(10, blocks.SelectMany(level => level).DistinctBy(block => block.Color()).Count());
        // Two levels with the same blocks in the same order would give the same text and fail.
        Assert.Distinct(blocks.Select(level => string.Concat(level.SelectMany(Footprint.Of))));
    }

    /// <summary>
    /// Names each mechanic of a level once. Both axis locks share a name, and a key counts as the
    /// lock it belongs to, so neither pair looks like two novelties in one lesson.
    /// </summary>
    private static IEnumerable<string> Mechanics(LevelData level) => level.placedShapes
        .SelectMany(shape => shape.Kind() is ObjectType.Restrict or ObjectType.BlindBox
            ? [shape.objectType]
            : shape.States().Select(state => state.State switch
            {
                AllBlockState.VerticalLock or AllBlockState.HorizontalLock => "Axis",
                AllBlockState.Star => "Star",
                AllBlockState.Key => "Block Lock",
                AllBlockState.Cut => "Block Rope",
                _ => $"{shape.objectType} {state.State}",
            }))
        .Distinct();
}
