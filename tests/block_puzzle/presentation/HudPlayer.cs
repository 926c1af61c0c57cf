using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using Plumora.Core;
using Plumora.Home;

namespace Plumora.Tests.BlockPuzzle.Presentation;

public enum Loss { Time, Bomb, Gate }

/// <summary>A player some way into the game, on a board with a red block at (2, 2) and a blue one at (1, 1).</summary>
internal static class HudPlayer
{
    public const string WithVideos = """ "disable_all_ads": false """;

    private const string Sketch = """
        ##R##
        #...#
        #.r.#
        #b..B
        #####
        """;

    /// <param name="config">Remote values, as the members of a JSON object.</param>
    /// <param name="notes">What is special about the board.</param>
    /// <param name="level">The displayed number. The out-of-time pack is offered on 6 and 63, among others.</param>
    /// <param name="coins">The balance.</param>
    /// <param name="items">The stock of each booster.</param>
    public static Launch Arrive(string config = "", string notes = "time: 90", int level = 6, int coins = 10000, int items = 1) =>
        new(StartScene.Puzzle)
        {
            Config = $"{{{config}}}",
            LevelNumber = level,
            Level = Boards.Json(Sketch, notes),
            Files =
            {
                ["level.data"] = $$"""
                    { "currentCoin": {{coins}}, "ItemQuantity": [{{items}}, {{items}}, {{items}}], "IsShowFirstTutorial": true }
                    """,
            },
        };

    extension(TestApp app)
    {
        public GameUIManager Hud => app.Puzzle.gameUIManager;
        public int Coins => app.Progress.CurrentCoin;
        public int Lives => HeartManager.Instance.HeartCount;
        public int SecondsLeft => app.Puzzle.Timer.GameTimeCountDownTracking.Value;

        public BaseBoosterItemButton Booster(EBoosterItemType type) => app.Hud.boosterItemButtons[(int)type];

        /// <summary>Starts the clock with a touch on an empty cell.</summary>
        public TestApp Playing()
        {
            app.TapCell((3, 3));
            return app;
        }

        public ContinuePopup Lose(Loss loss)
        {
            Action force = loss switch
            {
                Loss.Time => app.Puzzle.ForceLose,
                Loss.Bomb => app.Puzzle.ForceLoseBomb,
                _ => app.Puzzle.ForceLoseGate,
            };
            force();
            return app.WaitFor<ContinuePopup>(5);
        }

        public WinPopup Win()
        {
            app.DragBlock(from: (2, 2), to: (2, 3));
            app.DragBlock(from: (1, 1), to: (3, 1));
            return app.WaitFor<WinPopup>(5);
        }

        /// <summary>Drags a block in a straight line and lets go of it at once, while a door may still be taking it.</summary>
        public void LetGo((int X, int Y) from, (int X, int Y) to)
        {
            var (start, end) = (app.PointOf(from), app.PointOf(to));
            app.Press(start);
            for (var frame = 0; frame <= 8; frame++)
                app.MoveTo(Vector2.Lerp(start, end, frame / 8f));

            app.Release();
        }

        public void DoubleTap(Widget control)
        {
            app.Tap(control);
            app.Tap(control.CanvasBounds.Centre);
        }

        public void WaitForHome() => app.WaitFor<TabHomeManager>();
    }
}
