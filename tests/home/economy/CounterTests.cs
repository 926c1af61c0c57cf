/*
 * Checks counters and the small effects and records around them: coin flights, reward bursts,
 * level timers, score thresholds and building blocks. Those that animate run in a started app and
 * are judged after set waits, while timers are advanced by direct calls with a fixed time step.
 */
using Plumora.Home;
using Plumora.Look;

namespace Plumora.Tests.Economy;

public class CounterTests
{
    [Fact]
    public void A_frozen_counter_waits_for_its_coins_even_while_time_stands_still()
    {
        using var app = TestApp.Start();
        var source = app.Runtime.Scenes.Root.Add(new Canvas("Reward"));
        source.Add(CounterTemplates.Coins(new(300, 800), Anchor.Centre, out var counter));
        var coins = source.Add(CoinFlight.Build());
        // The flight and the counter have to keep moving when game time is stopped.
        Time.Scale = 0;
        app.Wait(0.3);

        // Freezing must come before the coins are added, or the counter would show 600 at once. It
        // still reads 500 after half a second, and changes only when the flight has landed.
        counter.DisableRefresh();
        app.Progress.AddCoin(100);
        coins.PlayFrom(source, counter);
        app.Wait(0.5);
        Assert.Equal("500", counter.coinText.Text);

        app.Wait(1);
        Assert.Equal("600", counter.coinText.Text);
    }

    /// <summary>
    /// A burst of no coins must complete as well, or whoever waits for the callback would hang.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void A_burst_completes_once_its_coins_have_reached_the_target_and_gone(int amount)
    {
        using var app = TestApp.Start();
        var (coins, target) = (new List<Node>(), new Widget { At = new(300, 800) });
        var stage = app.Runtime.Scenes.Root.Add(new Canvas("Reward")).Holding(target);
        var effect = stage.Attach(new CoinRewardEffect
        {
            coinTemplate = new Template(() =>
            {
                coins.Add(new Picture("icons/coin"));
                return coins[^1];
            }),
            target = target,
            rootSpawnPosition = stage,
            amountCoin = amount,
        });
        var isDone = false;

        stage.Attach(new ShopViewController { coinRewardEffect = effect, getCoinButton = stage.Add(new Button()) })
            .ShowCoinRewardEffect(() => isDone = true);
        app.WaitUntil(() => isDone, 2);

        // Every coin built from the template has to be both switched off and within one unit of
        // the target.
        Assert.Equal(amount, coins.Count(coin => !coin.Active && Vector2.Distance(coin.At, target.At) < 1));
    }

    [Fact]
    public void A_countdown_stops_just_past_zero_and_a_count_up_keeps_its_total_between_levels()
    {
        using var app = TestApp.Start();
        var down = new TimeCountDown { timeText = new Label(TextStyles.Body) };
        var up = new TimeCounter { timeText = new Label(TextStyles.Body) };
        down.Init(1);

        // Counting down from 1 gives 0.25, then -0.50, where it stops, so the third step changes
        // nothing. Counting up is cleaned before each step and shows 0.75, while its total reaches
        // 3 × 0.75 = 2.25.
        for (var level = 0; level < 3; level++)
        {
            down.OnUpdate(0.75f);
            up.CleanBeforeNextLevel();
            up.OnUpdate(0.75f);
        }

        Assert.Equal(("-0.50 s", true), (down.timeText.Text, down.IsOutOfTime));
        Assert.Equal(("0.75 s", 2.25f), (up.timeText.Text, up.TotalTimeElapsed));
    }

    /// <summary>
    /// For a score of 5, rising thresholds give index 2, the 6 that it does not reach, and falling
    /// ones give index 2, the 3 that it has passed. A score of 10 is beyond them all and stays at
    /// the last index.
    /// </summary>
    [Theory]
    [InlineData(5, new float[] { 1, 3, 6, 9 }, 2)]
    [InlineData(5, new float[] { 9, 6, 3, 1 }, 2)]
    [InlineData(10, new float[] { 1, 3, 6, 9 }, 3)]
    public void A_score_finds_its_threshold(float score, float[] thresholds, int index) =>
        Assert.Equal(index, EvaluateHelper.GetIndex(score, thresholds));

    [Fact]
    public void Blocks_cannot_be_overspent_and_the_building_record_lasts()
    {
        const string edited = """{ "builtBlocks": null, "currentBlocks": -4 }""";
        using var app = TestApp.Start(new Launch { Files = { ["MetaGameData"] = edited } });
        var meta = Shell.Resolve<MetaGameDataController>();
        // The edited -4 counts as 0. Adding 5 gives 5, adding -3 is ignored, spending 6 is
        // refused, and spending 2 leaves 3.
        meta.AddBlock(5);
        meta.AddBlock(-3);
        meta.ConsumeBlock(6);
        meta.ConsumeBlock(2);
        meta.SetBuiltBlocks(1, 2);

        app.Restart();

        meta = Shell.Resolve<MetaGameDataController>();
        Assert.Equal((3, 2, 0), (meta.CurrentBlock, meta.GetBuiltBlocks(1), meta.GetBuiltBlocks(0)));
    }
}
