/*
 * Checks the building game, in which blocks earned in levels are spent by holding a button until a
 * model is finished. Start prepares a player with blocks, prices and a saved record, Open leads
 * from the home scene into the game, and Hold presses the button for a time and returns how many
 * blocks went. The tests compare the saved data in Record with the states, labels and cubes on
 * screen. They cover unlocking, rewards, changed prices, turning a model by hand and an app killed
 * while a block is being placed.
 */
using Plumora.Home;
using static Plumora.Home.ModelState;
using static Plumora.Home.StateBuildButton;

namespace Plumora.Tests.Home.Building;

public class BuildingTests
{
    /// <summary>
    /// Resolved at each use, so after a restart the tests do not go on reading a controller they
    /// held from before it.
    /// </summary>
    private static MetaGameDataController Record => Shell.Resolve<MetaGameDataController>();

    [Theory]
    [InlineData(1, "Model")]
    [InlineData(2, "BuildTab")]
    public void A_held_button_finishes_a_model_whose_reward_is_claimed_once(int buildType, string entry)
    {
        using var app = Start(blocks: 10, buildType: buildType);
        var game = Open(app, entry);
        var cubes = game.modelsController.Current.material;

        Hold(app, game, seconds: 1);

        // The model costs 4 of the 10 blocks, so 6 remain although the button is held on. A
        // finished model has each of its cubes in place.
        Assert.Equal((6, cubes.Model.Cubes.Count), (Record.CurrentBlock, cubes.Landed));
        Assert.Equal([Built, NotBuilt, Locked, Locked], States(game));
        Assert.False(game.buildButton.Interactable);
        Assert.Superset(new HashSet<string> { "1. Liberty Lady", "100%", "Drag to turn" }, app.Texts().ToHashSet());

        app.Tap(game.claimButton);
        // The second tap goes to the same spot on the screen instead of the button, which may have
        // gone by then. The wallet below shows that it paid nothing more.
        app.Tap(game.claimButton.CanvasBounds.Centre);
        var counter = game.metaGameViewController.coinDisplay;
        // The counter is caught once it is visible but before it counts up, so that the old total
        // of 1000 can be seen first and 1200 afterwards.
        app.WaitUntil(() => counter is { IsRunning: true, Node.Alpha: > 0.5f });
        Assert.Equal("1000", counter.coinText.Text);
        app.WaitUntil(() => app.Texts().Contains("1200"));
        app.WaitUntil(() => !counter.IsRunning);
        Assert.Equal((1200, 2u, 1u, 1u), app.Wallet);
        Assert.Equal(["first_start_build", "complete_model_1", "claim_reward_1"], app.Events.Where(IsOfBuilding));

        // A claimed model is left behind: after the restart the game opens on the second one.
        // Going back to the first shows no claim button, and no "Previous" because nothing comes
        // before it.
        game = Open(app.Restart(), entry);
        Assert.Contains("2. Hamburger", app.Texts());
        app.Tap("Previous");
        Assert.False(app.Shows("Claim") || app.Shows("Previous"));
        Assert.Equal(BuildButtonState.ClaimedReward, game.stateBuildButton.CurrentState);

        app.Tap("Next");
        // This finishes the second model with 4 of the remaining 6 blocks, to show that the
        // first-start event is not sent again.
        Hold(app, game, seconds: 1);
        app.Wait(2);
        Assert.Single(app.Events, "first_start_build");
        Assert.Equal(entry == "BuildTab" ? 1 : 0, app.Events.Count(name => name == "first_enter_build"));

        // Keeps the events of the first model and the start of building, since the list also holds
        // others.
        static bool IsOfBuilding(string name) => name == "first_start_build" || name.EndsWith("_1");
    }

    [Fact]
    public void Building_quickens_stops_on_release_and_ends_with_the_last_block()
    {
        using var app = Start(blocks: 150, price: 400);
        var game = Open(app);

        var first = Hold(app, game, seconds: 0.5);
        var whileReleased = Spent(() => app.Wait(0.5));
        // Releasing must reset the pace: the second half second places as many blocks as the
        // first, give or take one.
        var again = Hold(app, game, seconds: 0.5);
        var longer = Hold(app, game, seconds: 2);

        Assert.InRange(first, 8, 11);
        Assert.InRange(again - first, -1, 1);
        // Two seconds are four times as long as the first hold but must place more than six times
        // as many blocks, which a steady pace could not do.
        Assert.True(whileReleased == 0 && longer > 6 * first, $"{longer} blocks in 2 s");

        Hold(app, game, seconds: 4);
        // The last hold is long enough to use up what is left. The 150 blocks are then all in the
        // first model, and 150 of 400 is 37.5 %, shown rounded down to 37.
        Assert.Equal((0, 150), (Record.CurrentBlock, Record.GetBuiltBlocks(0)));
        Assert.Equal((BuildButtonState.OutOfBlock, false), (game.stateBuildButton.CurrentState, game.buildButton.Interactable));

        Assert.Contains("Win levels to earn blocks", app.Texts());

        app.Press(Key.Back);
        Assert.Superset(new HashSet<string> { "37 %", "37%" }, app.Texts().ToHashSet());
        Assert.DoesNotContain(app.All<BuildEntry>(), entry => entry.notificationImage.Active);
    }

    /// <summary>
    /// At level 14 even a fully built model is locked. In the third row the fourth model counts as
    /// built although the third is locked, and the furthest index stays 1. More blocks than the
    /// price, or a price of zero, also count as built.
    /// </summary>
    [Theory]
    [InlineData(14, """{"0":4}""", 4, new[] { Locked, Locked, Locked, Locked }, 0)]
    [InlineData(15, "{}", 4, new[] { NotBuilt, Locked, Locked, Locked }, 0)]
    [InlineData(15, """{"0":4,"1":1,"3":4}""", 4, new[] { Built, NotBuilt, Locked, Built }, 1)]
    [InlineData(15, """{"0":4,"1":4,"2":4,"3":9}""", 4, new[] { Built, Built, Built, Built }, 3)]
    [InlineData(15, "{}", 0, new[] { Built, Built, Built, Built }, 3)]
    public void Models_unlock_in_order_from_level_15(int level, string built, int price, ModelState[] states, int furthest)
    {
        using var app = Start(level: level, price: price, record: $"\"builtBlocks\": {built},");

        Assert.Equal(states, States(app.WaitFor<MetaGameController>()));
        Assert.Equal((furthest, price), (Record.MaxModelUnlocked, Record.BlockRequireOfCurrentModel));
    }

    [Theory]
    [InlineData("Model")]
    [InlineData("BuildTab")]
    public void Before_level_15_an_entry_only_says_when_building_opens(string entry)
    {
        using var app = Start(blocks: 10, level: 14);
        app.Tap(entry);
        app.Wait(1);

        Assert.Contains("Building opens at level 15", app.Texts());
        Assert.Null(app.Find<MetaGameViewController>());
        Assert.DoesNotContain("first_enter_build", app.Events);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_locked_model_takes_no_blocks_and_leaving_returns_to_the_one_under_construction(int buildType)
    {
        using var app = Start(blocks: 10, buildType: buildType);
        var game = Open(app);
        // Three steps lead from the first model to the fourth, which is the last and so offers no
        // "Next".
        for (var i = 0; i < 3; i++)
            app.Tap("Next");

        // Blocks are available, so a result of zero is due to the lock alone.
        Assert.Equal(0, Hold(app, game, seconds: 0.2));
        Assert.Contains("4. ???", app.Texts());
        Assert.False(app.Shows("Next"));
        Assert.True(game.modelsController.Current.lockModelImage.IsRunning);

        app.Tap("icons/back");
        app.Wait(0.5);
        // Leaving must bring the first model back to the middle and remove the others, along with
        // the parts that let a model be turned.
        var shown = Assert.Single(app.All<CubeModelView>());
        Assert.Equal(("Liberty Lady", 0f), (shown.Model.Name, shown.WorldPosition.X));
        Assert.Empty(app.All<Rotate3DObject>());
    }

    [Fact]
    public void A_model_whose_price_has_changed_is_still_whole_after_its_last_block()
    {
        // The saved progress of 0.1 fits 2 blocks of an old price of 20. At the present price of 4
        // the same 2 blocks must show as half.
        using var app = Start(blocks: 10,
            record: """ "builtBlocks": {"0":2}, "currentProgress": {"0":0.1}, "BlockRequireOfCurrentModel": 20, """);
        Assert.Superset(new HashSet<string> { "50 %", "50%" }, app.Texts().ToHashSet());
        var game = Open(app);

        // Just the two missing blocks are taken from the ten, and the progress must reach 1, not
        // 0.1 plus two shares.
        Assert.Equal(2, Hold(app, game, seconds: 0.5));
        Assert.Equal(1, Record.GetProgress(0), 0.0001);
    }

    [Fact]
    public void A_claimed_model_whose_price_has_risen_can_be_finished_again_but_pays_no_second_reward()
    {
        // The first model was finished and claimed with 2 blocks, and now costs 4. The second is
        // already unlocked, so the game opens there and "Previous" is needed.
        using var app = Start(blocks: 10, record: """
            "builtBlocks": {"0":2}, "currentProgress": {"0":1}, "isClaimedReward": {"0":true}, "maxModelUnlock": 1,
            """);
        var game = Open(app);
        app.Tap("Previous");
        var cubes = game.modelsController.Current.material;
        var standing = cubes.Landed;

        Assert.Equal(2, Hold(app, game, seconds: 1));
        Assert.True(standing < cubes.Landed);
        // Finishing the model again must not touch the second one, which stays unlocked and
        // unbuilt.
        Assert.Equal([Built, NotBuilt, Locked, Locked], States(game));
        Assert.False(app.Shows("Claim"));
    }

    [Fact]
    public void A_dragged_model_turns_coasts_and_dismisses_the_hint_but_a_drag_on_a_button_does_not_turn_it()
    {
        // Four blocks finish the model exactly, which brings up the claim button that the first
        // drag starts on.
        using var app = Start(blocks: 4);
        var game = Open(app);
        var rotator = game.modelsController.Current.rotate3DObject;
        Hold(app, game, seconds: 0.5);
        var claim = game.claimButton.CanvasBounds.Centre;
        app.Drag(claim, claim + new Vector2(400, 0));
        // 15 degrees is the angle at rest, so the drag across the button has not turned the model.
        Assert.Equal(15, rotator.Node.Euler.Y, 0.1);

        app.Drag(new Vector2(-150, 200), new Vector2(150, 200));
        // The speed is noted right after release, and one step later it must have fallen by a
        // twelfth. The model thus coasts to rest and does not stop dead.
        var speed = rotator.currentRotationVelocity.X;
        app.Step();

        Assert.InRange(rotator.Node.Euler.Y, -150, -50);
        Assert.Equal(speed * 11 / 12, rotator.currentRotationVelocity.X, 0.01);
        Assert.DoesNotContain("Drag to turn", app.Texts());
    }

    [Fact]
    public void A_block_placed_as_the_app_is_killed_is_both_placed_and_paid_for_or_neither()
    {
        // Each round passes a different number to the kill switch and gets a fresh app, which
        // tries the interruption in six ways.
        for (var failing = 1; failing <= 6; failing++)
        {
            var kill = new KillSwitch(failing);
            using var app = Start(blocks: 10, disk: kill.Wrap);
            var game = Open(app);

            // The spent block is announced after the placed one has been stored.
            app.Log.Written += line =>
            {
                if (line == "On Meta Block Change")
                    kill.Throw(app);
            };
            Hold(app, game, seconds: 0.3);
            kill.Restart(app);

            Assert.True(kill.IsThrown);
            // The ten blocks are either still in hand or in the model. A sum of 9 would mean a
            // block paid for but not placed, and 11 one placed for nothing.
            Assert.Equal(10, Record.CurrentBlock + Record.GetBuiltBlocks(0));
            // The block count and the progress are stored as separate values and must not disagree
            // after the kill.
            Assert.Equal(Record.GetBuiltBlocks(0) > 0, Record.GetProgress(0) > 0);
        }
    }

    /// <summary>
    /// The defaults give a player at level 15, where building opens, with models that cost 4 blocks
    /// each.
    /// </summary>
    private static TestApp Start(
        int blocks = 0, int level = 15, int price = 4, int buildType = 1, string record = "", Func<IDisk, IDisk>? disk = null)
    {
        var prices = string.Concat(Enumerable.Range(1, 4).Select(model => $"\"blocks_required_model_{model}\": {price}, "));
        var launch = HomePlayer.AtLevel(level, $$"""{ {{prices}} "build_type": {{buildType}} }""");
        // A record must be empty or end with a comma, because currentBlocks follows it in the same
        // JSON object. The generated prices end with a comma for the same reason.
        launch.Files["MetaGameData"] = $$"""{ {{record}} "currentBlocks": {{blocks}} }""";
        return TestApp.Start(disk == null ? launch : launch with { Disk = disk });
    }

    private static MetaGameController Open(TestApp app, string entry = "BuildTab")
    {
        app.Wait(0.5);
        // Popups that open on arrival would cover the entry, so they are closed first. The wait
        // before gives them time to appear.
        while (app.Popups.Count > 0)
            app.GoBack();

        app.Tap(entry);
        app.Wait(0.3);
        return app.WaitFor<MetaGameController>();
    }

    /// <summary>
    /// Presses at the button's centre, lets time run and releases. Without the release building
    /// would go on after the count was taken.
    /// </summary>
    private static int Hold(TestApp app, MetaGameController game, double seconds) => Spent(() =>
    {
        app.Press(game.buildButton.CanvasBounds.Centre);
        app.Wait(seconds);
        app.Release();
    });

    /// <summary>
    /// Returns how many blocks the action used, measured on the saved record and not on the screen.
    /// It would be negative if blocks were gained.
    /// </summary>
    private static int Spent(Action play)
    {
        var before = Record.CurrentBlock;
        play();
        return before - Record.CurrentBlock;
    }

    /// <summary>
    /// Lists the states in the order of the models, as they are when the result is enumerated.
    /// </summary>
    private static IEnumerable<ModelState> States(MetaGameController game) =>
        game.modelsController.models.Select(model => model.State);
}
