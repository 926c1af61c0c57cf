using Plumora.Levels.Authoring;
using Plumora.Levels.Solving;

namespace Plumora.Levels.Generating;

/// <summary>Scores a design against its brief. Lower is better, and 0 is a level worth keeping.</summary>
internal sealed class Critic(Brief brief)
{
    /// <summary>Designs that score this or more were not solved; twice this, not even searched.</summary>
    public const int Unsolved = 100;

    private const int MaxSingles = 4;

    // Most designs fail a glance. One that passes gets a closer look, which often finds a shortcut through it.
    private static readonly SearchLimits[] Looks = [new(40, 600_000), new(400, 12_000_000), Solver.FirstLook];

    public int Score(Design design)
    {
        var realisation = new Realisation(brief, design);
        var draft = realisation.Draft;
        var blemishes = 3 * realisation.Misfits + Blemishes(design, draft);
        if (blemishes > 0)
        {
            return 3 * Unsolved + blemishes;
        }

        var puzzle = new Puzzle(draft.ToLevel());
        var stranded = puzzle.Pieces.Sum(piece => piece.Exits.Count(exits => exits is [])) + new Rules(puzzle).Opening().Removed;
        if (stranded > 0)
        {
            return 2 * Unsolved + stranded;
        }

        foreach (var limits in Looks)
        {
            var result = new Search(puzzle, limits).Run();
            var score = result.Solution is { } solution ? Flaws(draft, solution) : Unsolved + result.LayersLeft;
            if (score > 0)
            {
                return score;
            }
        }

        return 0;
    }

    private int Blemishes(Design design, Draft draft)
    {
        var shapes = design.Tiles.SelectMany(tile => tile.Images, (tile, _) => Family(tile.Shape)).ToArray();
        var uses = Array.ConvertAll(design.Palette, color => draft.Blocks.Count(block => block.Color == color));
        var fairShare = draft.Blocks.Count / brief.Colors + 2;
        return brief.Shapes.Select(Family).Except(shapes).Count(shape => shape != EBlockShape.One)
            + Math.Max(0, shapes.Count(shape => shape == EBlockShape.One) - MaxSingles)
            + uses.Sum(count => count == 0 ? 1 : Math.Max(0, count - fairShare));
    }

    private static EBlockShape Family(EBlockShape shape) => shape == EBlockShape.LReverse ? EBlockShape.L : shape;

    private int Flaws(Draft draft, Solution solution)
    {
        // Several small knots are more fun than one that takes five moves of foresight.
        var longestKnot = string.Concat(solution.Drags.Select(drag => drag.OnlyMakesRoom ? 'x' : ' ')).Split(' ').Max(k => k.Length);
        var allowedKnot = brief.Difficulty == ELevelDifficulty.Easy ? 2 : 3;
        var defused = Pacing.DragsToDefuse(draft, solution);
        bool[] faults =
        [
            solution.IsDelicate,
            defused > 0 && (defused < 4 || defused > solution.Drags.Count * 2 / 3),
            draft.Barriers.Count > 0 && !solution.Drags.Any(drag => drag.Path.Any(cell => IsBarrier(draft, cell))),
        ];
        return 2 * Math.Abs(solution.RoomMoves - brief.Room) + Math.Max(0, longestKnot - allowedKnot) + faults.Count(f => f);
    }

    private static bool IsBarrier(Draft draft, Cell cell) => draft.Barriers.Exists(barrier => barrier.Cells[0] == cell);
}
