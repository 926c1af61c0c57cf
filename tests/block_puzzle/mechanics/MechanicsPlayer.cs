using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using Plumora.Core;
using static GameS.GamePlays.Tessaro.Scripts.Gameplay.GameController;

namespace Plumora.Tests.BlockPuzzle.Mechanics;

internal static class MechanicsPlayer
{
    /// <summary>Longer than the flight of a key or of scissors.</summary>
    public const double Flight = 1.2;

    public static TestApp Play(string sketch, params string[] notes) =>
        TestApp.Start(StartScene.Puzzle, Boards.Json(sketch, notes));

    extension(TestApp app)
    {
        /// <summary>Tries a drag, and says whether the block ended up where it was dragged.</summary>
        public bool Moves((int X, int Y) from, (int X, int Y) to)
        {
            var block = app.BlockAt(from)!;
            var before = app.CellsOf(block);
            app.DragBlock(from, to);
            return app.CellsOf(block).SequenceEqual(before.Select(cell => cell + new Cell(to.X - from.X, to.Y - from.Y)));
        }

        /// <summary>Starts the level with a touch on the rim, if it has not begun, and takes up a booster.</summary>
        public void Arm(EBoosterItemType booster)
        {
            if (app.Puzzle.State == GameState.WaitingPlay)
                app.TapCell((0, 1));

            Bus.Publish(new WaitToUseBoosterItemEvent(booster));
            app.Step(2);
        }

        public void Hammer((int X, int Y) cell) => app.Use(EBoosterItemType.HAMMER, cell);

        public void Vacuum((int X, int Y) cell) => app.Use(EBoosterItemType.VACUUM, cell);

        public void Use(EBoosterItemType booster, (int X, int Y) cell)
        {
            app.Arm(booster);
            app.TapCell(cell);
            Assert.Equal(GameState.UsingBoosterItem, app.Puzzle.State);
            app.WaitUntil(() => app.Puzzle.State != GameState.UsingBoosterItem);
            app.WaitForBoard();
        }

        public void Retry()
        {
            Bus.Publish(new RequestResetLevelEvent(IsShowInterAds: false, IsLevelFailed: false));
            app.WaitForLevel();
        }

        /// <summary>Pays to go on after a loss.</summary>
        public void Continue<T>() where T : ContinuePopup
        {
            app.Progress.AddCoin(5000);
            var offer = app.WaitFor<T>();
            app.Tap(offer.continueButton);
            app.WaitUntil(() => !offer.IsRunning);
        }

        /// <summary>The numbers that can be read on the board, in the order of the level file.</summary>
        public string[] Counts() =>
            [.. app.Board.Node.FindAll<Label>().Concat(BlindBoxManager.Instance.Node.FindAll<Label>())
                .Where(label => label.IsRunning).Select(label => label.Text)];

        /// <summary>The running models of that name.</summary>
        public Node[] Models(string name) => [.. app.All<Node>().Where(node => node.Name == name)];

        /// <summary>The messages of a type, from now on.</summary>
        public List<T> Heard<T>()
        {
            List<T> messages = [];
            app.Runtime.Subscribe<T>(messages.Add);
            return messages;
        }
    }
}
