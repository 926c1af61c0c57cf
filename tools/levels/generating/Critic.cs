using Plumora.Levels.Authoring;
using Plumora.Levels.Solving;

namespace Plumora.Levels.Generating;

/// <summary>Scores a design against its brief. Lower is better, and 0 is a level worth keeping.</summary>
internal sealed class Critic(Brief brief)
{
    /// <summary>Scores rank by hundreds: solved, unsolved, with a stranded block, ugly.</summary>
    private const int Unsolved = 100;

    private const int MaxSingles = 4;
    private const int MaxLookalikeNeighbours = 2;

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
            if (score > 0 || (limits == Looks[0] && !MechanicsMatter(design)))
            {
                return Math.Max(score, 1);
            }
        }

        return 0;
    }

    // Layers and bombs always tell. The other mechanics must earn their place by making the board harder to clear.
    private bool MechanicsMatter(Design design)
    {
        static bool AlwaysTells(Mechanic mechanic) => mechanic is Mechanic.Inner or Mechanic.Bomb;
        if (brief.Mechanics.All(AlwaysTells))
        {
            return true;
        }

        var bare = new Realisation(brief, design).Draft;
        bare.Barriers.Clear();
        bare.Crates.Clear();
        foreach (var part in bare.Blocks.Concat(bare.Doors))
        {
            part.States.RemoveAll(state => state.State != AllBlockState.InnerBlock);
        }

        return new Search(new Puzzle(bare.ToLevel()), Looks[0]).Run().Solution?.RoomMoves < brief.Room;
    }

    private int Blemishes(Design design, Draft draft)
    {
        var shapes = design.Tiles.SelectMany(tile => tile.Images, (tile, _) => Family(tile.Shape)).ToArray();
        var uses = Array.ConvertAll(design.Palette, color => draft.Blocks.Count(block => block.Color == color));
        var fairShare = draft.Blocks.Count / brief.Colors + 2;
        var lookalikes = draft.Blocks.Sum(block => draft.Blocks.TakeWhile(other => other != block)
            .Count(other => other.Color == block.Color && other.Cells.Any(cell => block.Cells.Any(cell.Touches))));
        return brief.Shapes.Select(Family).Except(shapes).Count(shape => shape != EBlockShape.One)
            + Math.Max(0, shapes.Count(shape => shape == EBlockShape.One) - MaxSingles)
            + Math.Max(0, lookalikes - MaxLookalikeNeighbours)
            + uses.Sum(count => count == 0 ? 1 : Math.Max(0, count - fairShare));
    }

    private static EBlockShape Family(EBlockShape shape) => shape == EBlockShape.LReverse ? EBlockShape.L : shape;

    private int Flaws(Draft draft, Solution solution)
    {
        // Several small knots are more fun than one that takes five moves of foresight.
        var longestKnot = solution.Drags.Select((_, i) => solution.Drags.Skip(i).TakeWhile(d => d.OnlyMakesRoom).Count()).Max();
        var allowedKnot = brief.Difficulty == ELevelDifficulty.Easy ? 2 : 3;
        var defused = Pacing.DragsToDefuse(draft, solution);
        bool[] faults =
        [
            solution.IsDelicate,
            defused > 0 && (defused < 4 || defused > solution.Drags.Count * 2 / 3),
            draft.Barriers.Count > 0 && !solution.Drags.Any(drag => drag.Path.Any(draft.HasBarrierAt)),
        ];
        return 2 * Math.Abs(solution.RoomMoves - brief.Room) + Math.Max(0, longestKnot - allowedKnot) + faults.Count(f => f);
    }
}
