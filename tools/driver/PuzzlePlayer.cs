using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using static GameS.GamePlays.Tessaro.Scripts.Gameplay.GameController;

namespace Plumora.Driver;

/// <summary>Plays the puzzle with the pointer. The lowest-left floor cell is (1, 1).</summary>
public static class PuzzlePlayer
{
    private const int FramesPerCell = 4;

    // Long enough for a block to catch up with a finger that has stopped.
    private const int CatchUpFrames = 8;

    extension(TestApp app)
    {
        public GameController Puzzle =>
            app.Find<GameController>() ?? throw new InvalidOperationException("The puzzle is not up.");
        public LevelController Board => app.Puzzle.levelController;

        /// <summary>The canvas point of a block's face over a cell, or over a point between cells.</summary>
        public Vector2 PointOf((float X, float Y) cell)
        {
            var centre = app.Board.gridManager.CentreOf(default).XY() + new Vector2(cell.X, cell.Y) * GridManager.CellSize;
            return Camera.Main!.WorldToCanvas(centre.WithZ(BoardSpace.BlockTop));
        }

        public Cell[] CellsOf(BaseBlockController block) =>
            [.. block.GetPartPositions().Select(app.Board.gridManager.NearestCell)];

        public BaseBlockController? BlockAt((int X, int Y) cell) =>
            app.Board.AllBlocks.SingleOrDefault(block => app.CellsOf(block).Contains(new Cell(cell.X, cell.Y)));

        public void TapCell((float X, float Y) cell) => app.Tap(app.PointOf(cell));

        public void DragBlock((float X, float Y) from, (float X, float Y) to) => app.DragAlong(from, to);

        /// <summary>Presses on the first cell, goes straight to each next one, lets go and waits for the board.</summary>
        public void DragAlong(params (float X, float Y)[] path)
        {
            app.HoldAlong(path);
            app.Release();
            app.WaitForBoard();
        }

        /// <summary>A drag that keeps the finger down at its end.</summary>
        public void HoldAlong(params (float X, float Y)[] path)
        {
            var points = Array.ConvertAll(path, app.PointOf);
            var cellOnCanvas = Vector2.Distance(app.PointOf((1, 1)), app.PointOf((2, 1)));
            app.Press(points[0]);
            for (var i = 1; i < points.Length; i++)
            {
                var stroke = points[i] - points[i - 1];
                var frames = Math.Max((int)Math.Round(FramesPerCell * stroke.Length() / cellOnCanvas), 1);
                for (var frame = 1; frame <= frames; frame++)
                    app.MoveTo(points[i - 1] + stroke * frame / frames);

                var onward = i + 1 < points.Length ? points[i + 1] - points[i] : default;
                var goesStraightOn = Vector2.Dot(stroke.NormalisedOrZero(), onward.NormalisedOrZero()) > 0.9f;
                app.Step(goesStraightOn ? 0 : CatchUpFrames);
            }
        }

        /// <summary>Waits until no layer has been on its way out for a few frames.</summary>
        public void WaitForBoard()
        {
            var (board, calmFrames) = (app.Board.Node, 0);
            app.WaitUntil(() => (calmFrames = board.FindAll<BaseBlockController>().Any(IsBusy) ? 0 : calmFrames + 1) > 3);

            static bool IsBusy(BaseBlockController block) => block.IsMovingToDoor || block.IsSelected;
        }

        /// <summary>Waits until a level, the first or a later one, stands uncovered and untouched.</summary>
        public void WaitForLevel()
        {
            app.Step();
            app.WaitForScene();
            app.WaitUntil(() => app.Find<GameController>()?.State is GameState.WaitingPlay or GameState.Playing);
        }
    }
}
