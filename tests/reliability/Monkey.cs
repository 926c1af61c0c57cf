/*
 * Plays the app at random for a number of frames and reports the first failure together with the
 * moves that led to it. The constructor draws a launch, a wallet and a screen, and lays out a
 * weighted table of moves. Play then picks a move, notes its name, runs it, steps and paints, and
 * has the Inspector check the invariants. The choices come from _dice and _chooser, both made from
 * the seed, so adding or reordering a draw changes what an existing seed does.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;

namespace Plumora.Tests.Reliability;

/// <summary>Does to the app whatever a player, a phone or bad luck could, at random but the same for the same seed.</summary>
internal sealed class Monkey : IDisposable
{
    private readonly Random _dice;
    private readonly CustomRandom _chooser;
    private readonly StartScene _scene;
    private readonly TestApp _app;
    private readonly Inspector _inspector;
    private readonly (int Weight, Action Act)[] _moves;
    private readonly Queue<string> _lastMoves = new();

    public Monkey(StartScene scene, int seed)
    {
        (_dice, _chooser, _scene) = (new Random(seed), new CustomRandom(seed), scene);
        // Pick and AnyLaunch read _dice and _scene, so those have to be set before this point.
        var wallet = $$"""{"currentLevel": {{_dice.Next(1, 110)}}, "currentCoin": {{Pick(0, 900, 20000)}}, "ItemQuantity": [3, 3, 3]}""";
        var screen = Pick((540, 960), (360, 880), (900, 1000));
        _app = TestApp.Start(AnyLaunch() with { Seed = seed, Screen = screen, Files = new() { ["level.data"] = wallet } });
        _inspector = new Inspector(_app, TapAButton);
        // Weights are relative and add up to 1060. Tapping a button and dragging a block have 300
        // each, while the balance check, which waits many seconds, has 1.
        _moves =
        [
            (300, TapAButton), (120, TapAnywhere), (60, DragAnywhere), (300, DragABlock), (40, DoubleTap), (30, HoldAndBeInterrupted),
            (50, PressBack), (15, UseTheKeyboard), (100, Pause), (4, LetTimeRunOut), (8, WinTheLevel), (10, LeaveTheApp),
            (4, JumpTheClock), (12, ChangeTheWeather), (2, Restart), (4, _inspector.CheckThereIsAWayOut), (1, _inspector.CheckBalancesHold),
        ];
    }

    public long Frames => _app.FramesStepped;

    public void Play(long frames)
    {
        try
        {
            // The count is looked at between moves only, so a long move can carry the run past the
            // limit.
            while (Frames < frames)
            {
                var move = _moves[PickIndex()].Act;
                // The name is noted before the move runs, so a move that throws is in the report
                // too.
                Note(move.Method.Name);
                move();
                _app.Step(_dice.Next(12));
                _app.Paint();
                _inspector.CheckInvariants();
            }
        }
        catch (Exception failure)
        {
            var place = $"{_app.Runtime.Scenes.Current?.Path} [{string.Join(", ", _app.Popups)}]";
            Assert.Fail($"Frame {Frames} in {place}, after {string.Join(", ", _lastMoves)}:\n{failure}");
        }
    }

    public void Dispose() => _app.Dispose();

    private void TapAButton()
    {
        var buttons = _app.All<Button>().Where(button => button.CanBePressed && _app.CanReach(button)).ToArray();

        // In the games, the few buttons would otherwise keep the monkey from ever playing.
        var wouldRatherPlay = _app.Popups is [] && _app.Find<Finger>() != null && _dice.Next(6) > 0;
        // In a game without a popup, 5 calls in 6 end in a tap anywhere, and so does every call
        // that finds no button.
        if (buttons is [] || wouldRatherPlay)
        {
            TapAnywhere();
            return;
        }

        var button = Pick(buttons);
        Note($"'{button.Name}'");
        _app.Tap(button.CanvasBounds.Centre);
    }

    private void TapAnywhere() => _app.Tap(AnyPoint());

    private void DragAnywhere() => _app.Drag(AnyPoint(), AnyPoint(), _dice.Next(1, 20));

    private void DragABlock()
    {
        // The drag goes along one of the four axes, up to 25 degrees off, for up to 800 canvas
        // units.
        if (AnyBlock() is { } from)
            _app.Drag(from, from + Maths.Direction(90 * _dice.Next(4) + _dice.Between(-25, 25)) * _dice.Between(0, 800), _dice.Next(1, 20));
    }

    private void DoubleTap()
    {
        TapAButton();
        _app.Step(_dice.Next(8));
        // The second tap lands on the same spot, whatever the first one has opened there.
        _app.Tap(_app.Runtime.Input.Pointer.Position);
    }

    private void HoldAndBeInterrupted()
    {
        // The finger stays down through the interruption. Release follows even if Lift has already
        // raised it, so the app has to cope with both.
        _app.Press(AnyBlock() ?? AnyPoint());
        _app.MoveTo(AnyPoint());
        Pick<Action>(_app.Runtime.Input.Lift, PressBack, LeaveTheApp, ChangeTheWeather, Pause)();
        _app.Step(_dice.Next(10));
        _app.Release();
    }

    private void PressBack() => _app.Press(Key.Back);

    private void UseTheKeyboard()
    {
        _app.Type(Pick("7", "Ann", "  ", "<color=red>", "-1", "é😀", "99999999999"));
        _app.Press(Pick(Enum.GetValues<Key>()));
        _app.Runtime.Input.Wheel(_dice.Next(-3, 4));
    }

    private void Pause() => _app.Wait(_dice.Between(0.2f, 1.5f));

    private void LetTimeRunOut()
    {
        if (_app.Find<GameController>() is { State: GameController.GameState.Playing } puzzle)
            puzzle.ForceLose();

        _app.Wait(_dice.Next(2, 8));
    }

    private void WinTheLevel()
    {
        if (_app.Popups is [] && !SceneTrasition_V3Controller.Instance.IsShowing)
            _app.Find<GameController>()?.ForceWin();
    }

    private void LeaveTheApp() => _app.LeaveFor(TimeSpan.FromMinutes(Pick(0, 1, 45, 1500)));

    /// <summary>
    /// Negative minutes set the clock back, by as much as 50 hours. The Inspector keeps the latest
    /// time it saw, as rewards may be lost that way.
    /// </summary>
    private void JumpTheClock() => _app.Clock.Advance(TimeSpan.FromMinutes(Pick(-3000, -90, -1, 5, 600, 3000, 60000)));

    private void ChangeTheWeather()
    {
        _app.Sdk.Phone.HasNetwork = _dice.Next(5) > 0;
        _app.Sdk.Phone.AllowsCamera = _dice.Next(2) > 0;
        _app.Sdk.Adverts.HasStock = _dice.Next(4) > 0;
        _app.Sdk.Adverts.RewardsLate = _dice.Next(3) == 0;
        _app.Store.DeclinesPayments = _dice.Next(3) == 0;
        _app.Store.AnswerSeconds = Pick(0, 0.4f, 5);
        _app.Step();
        // Half of the time the network is on again within 3 seconds, whatever was drawn above.
        if (_dice.Next(2) == 0)
            _app.Runtime.After(_dice.Between(0, 3), () => _app.Sdk.Phone.HasNetwork = true).Unscaled();
    }

    private void Restart() => _app.Restart(AnyLaunch());

    private Launch AnyLaunch()
    {
        // The drawn config is only a base, and the keys set below replace its values. Upper bounds
        // of Next are exclusive, so build_type is 0 to 2.
        var config = System.Text.Json.Nodes.JsonNode.Parse(Pick("{}", Launch.AllAdverts))!;
        config["build_type"] = _dice.Next(3);
        config["Shop_type"] = _dice.Next(2);
        config["daily_rewarded_version"] = _dice.Next(1, 3);
        config["rewarded_coin_multiplier"] = _dice.Next(1, 4);
        config["level_back_to_home_after_win"] = Pick(10, 999);
        return new Launch(_scene) { Config = config.ToJsonString(), IsOffline = _dice.Next(6) == 0, IsDeveloper = _dice.Next(6) == 0 };
    }

    /// <summary>
    /// Points are measured from the centre, where 0.5 is the edge, so some fall up to 2 percent of
    /// the canvas outside it.
    /// </summary>
    private Vector2 AnyPoint() => new Vector2(_dice.Between(-0.52f, 0.52f), _dice.Between(-0.52f, 0.52f)) * Screen.CanvasSize;

    /// <summary>
    /// Gives null when there is no puzzle or its board is empty. The pattern asks for one block at
    /// least because Pick fails on an empty array.
    /// </summary>
    private Vector2? AnyBlock() => _app.Find<GameController>()?.levelController.AllBlocks is [_, ..] blocks
        ? Camera.Main!.WorldToCanvas(Pick(Pick([.. blocks]).GetPartPositions()))
        : null;

    private T Pick<T>(params T[] choices) => choices[_dice.Next(choices.Length)];

    private int PickIndex() => _chooser.GetRandomIndex([.. _moves.Select(move => move.Weight)]);

    private void Note(string move)
    {
        _lastMoves.Enqueue(move);
        // Only the last 14 notes are kept, and a tapped button takes one besides its move.
        if (_lastMoves.Count > 14)
            _lastMoves.Dequeue();
    }
}
