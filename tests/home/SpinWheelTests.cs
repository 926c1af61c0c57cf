/*
 * Checks the lucky wheel: the choice of prize, its payment, and the three-hour wait between free
 * spins, which videos shorten. A spin first records the prize as owed and pays it when the player
 * collects it, so many tests interrupt the app between those two points and then count coins.
 * Players start with 1000 coins, and most tests use weights that make the 50-coin segment certain,
 * so the balance tells how many prizes were paid. LeaveFor moves the clock past the wait when
 * another free spin is needed.
 */
using Plumora.Home;
using Quillmere.DailyRewards;

namespace Plumora.Tests.Home;

public sealed class SpinWheelTests
{
    /// <summary>
    /// High enough for the wheel, which opens after level 16.
    /// </summary>
    private const int Unlocked = 18;

    /// <summary>
    /// A single weight above zero makes its segment certain: the last one adds 500 to 1000 coins.
    /// The "30m" prize leaves the wallet as it was and is seen in IsUnlimited instead.
    /// </summary>
    [Theory]
    [InlineData("0,0,0,0,0,0,0,1", "500", 1500, 1, 1, 1)]
    [InlineData("1,0,0,0,0,0,0,0", "50", 1050, 1, 1, 1)]
    [InlineData("0,1,0,0,0,0,0,0", "+1", 1000, 2, 1, 1)]
    [InlineData("0,0,0,1,0,0,0,0", "+1", 1000, 1, 2, 1)]
    [InlineData("0,0,0,0,1,0,0,0", "30m", 1000, 1, 1, 1)]
    [InlineData("0,0,0,0,0,1,0,0", "+1", 1000, 1, 1, 2)]
    public void The_top_segment_is_granted(string weights, string caption, int coins, uint freezes, uint hammers, uint vacuums)
    {
        using var app = TestApp.Start(Weighted(weights));
        var wheel = app.OpenWheel();
        app.Tap(wheel.btnSpin.button);
        // Pressing Back during the turn must not cost the player the prize, which is awaited next.
        app.Press(Key.Back);
        var prize = app.WaitFor<SpinRewardPopup>();

        // The winner is found by where the icons ended up on screen, so a wheel that stops at a
        // segment other than the one paid is noticed.
        var top = wheel.rewardItemComponents.MaxBy(segment => segment.Icon.WorldPosition.Y)!;
        Assert.Equal((caption, prize.iconReward.Sprite), (top.CountText.Text, top.Icon.Sprite));
        app.CollectPrize();
        Assert.Equal((coins, freezes, hammers, vacuums), app.Wallet);
        Assert.Equal(caption == "30m", HeartManager.Instance.IsUnlimited);
    }

    [Fact]
    public void Each_video_takes_an_hour_off_the_wait()
    {
        using var app = TestApp.Start(HomePlayer.AtLevel(Unlocked));
        app.SpinOnce();
        app.LeaveFor(TimeSpan.FromMinutes(90));
        var wheel = app.Restart().OpenWheel();
        // Three hours less 90 minutes, and a few seconds already gone, reads 01:29. The first
        // video leaves 00:29, and the second takes the wait below zero, which makes the spin free
        // and hides the time.
        Assert.StartsWith("01:29:", wheel.txtTimeRemaining.Text);

        app.Tap(wheel.btnSpin.button);
        app.WatchAdvert();
        Assert.StartsWith("00:29:", wheel.txtTimeRemaining.Text);
        app.Tap(wheel.btnSpin.button);
        app.WatchAdvert();
        Assert.Equal((ETypeSpinWheelButton.Free, false), (wheel.btnSpin.type, wheel.txtTimeRemaining.Active));
    }

    [Fact]
    public void A_prize_outlives_an_app_closed_in_mid_spin_and_is_granted_once()
    {
        using var app = TestApp.Start(Weighted("1,0,0,0,0,0,0,0"));
        app.Tap(app.OpenWheel().btnSpin.button);
        app.Wait(1);
        app.Restart().CollectPrize();
        // The second restart shows that collecting settled the debt: no popup returns and the
        // coins stay at 1000 + 50.
        app.Restart().Wait(1);
        Assert.Empty(app.Popups);
        Assert.Equal(1050, app.Progress.CurrentCoin);
    }

    [Fact]
    public void A_turn_that_was_cut_short_is_paid_before_the_next_free_spin()
    {
        using var app = TestApp.Start(Weighted("1,0,0,0,0,0,0,0"));
        app.Tap(app.OpenWheel().btnSpin.button);
        // Closing the popups cuts the turn short with the prize still owed. Three hours later both
        // that prize and a new free spin are due, so the total must be 1000 + 50 + 50.
        UIPopup.HideAllPopupOfStack();
        app.Wait(1);
        app.LeaveFor(TimeSpan.FromHours(3));
        var wheel = app.OpenWheel();
        app.CollectPrize();
        app.Tap(wheel.btnSpin.button);
        app.CollectPrize();
        Assert.Equal(1100, app.Progress.CurrentCoin);
    }

    [Fact]
    public void A_free_spin_as_the_app_is_killed_both_owes_its_prize_and_starts_the_wait_or_neither()
    {
        // Each round passes a different number to the kill switch and starts with a fresh app, so
        // the interruption is tried in six ways.
        for (var failing = 1; failing <= 6; failing++)
        {
            var kill = new KillSwitch(failing);
            using var app = TestApp.Start(Weighted("1,0,0,0,0,0,0,0") with { Disk = kill.Wrap });
            // This complete spin brings the coins to 1050 and, after three hours, the interrupted
            // one below is free.
            app.SpinOnce();
            app.LeaveFor(TimeSpan.FromHours(3));
            var wheel = app.OpenWheel();

            // The wheel is heard once it owes the prize.
            app.Runtime.Mixer.Played += playback =>
            {
                if (playback.Clip.Name == "home/wheel_spin")
                    kill.Throw(app);
            };
            app.Tap(wheel.btnSpin.button);
            kill.Restart(app);
            // This has to be read before the prize is collected, because collecting settles what
            // is owed.
            var isOwed = SpinPrizes.Owed != null;
            if (isOwed)
                app.CollectPrize();
            wheel = app.OpenWheel();

            Assert.True(kill.IsThrown);
            // Two outcomes are allowed: prize paid and wait running, or no prize and the spin
            // still free. A mixture would mean a lost or a repeated spin.
            Assert.Equal(isOwed ? (1100, false) : (1050, true), (app.Progress.CurrentCoin, wheel.TimeExpired()));
        }
    }

    [Fact]
    public void A_prize_still_owed_covers_the_spin_button_and_a_refused_spin_keeps_it_free()
    {
        using var app = TestApp.Start(Weighted("1,0,0,0,0,0,0,0"));
        app.Tap(app.OpenWheel().btnSpin.button);
        UIPopup.HideAllPopupOfStack();
        app.Wait(1);
        app.LeaveFor(TimeSpan.FromHours(3));
        app.Tap("Spin");
        var wheel = app.WaitFor<SpinWheelController>();
        app.WaitUntil(() => wheel.btnSpin.button.Interactable);
        // The topmost popup is the last in the list, so the prize lies over the wheel even though
        // the button beneath is interactable.
        Assert.Equal("SpinRewardPopup", app.Popups[^1]);
        Assert.False(app.CanReach(wheel.btnSpin.button));

        // Should anything press it all the same, the wheel refuses to turn, the free spin stays free and the button usable.
        wheel.btnSpin.ClickButtonSpin();
        Assert.True(wheel.TimeExpired());
        Assert.True(wheel.btnSpin.button.Interactable);
    }

    /// <summary>
    /// Hours are divided by three: 4.5 gives 1.5 and 7.5 gives 2.5, and both round to 2. For 100
    /// the quotient is about 33, but just the three prizes won can be lost.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4.5, 2)]
    [InlineData(7.5, 2)]
    [InlineData(100, 3)]
    public void A_clock_set_back_loses_one_prize_for_every_three_hours_rounded_half_to_even(double hoursBack, int lost)
    {
        using var app = TestApp.Start(Weighted("1,0,0,0,0,0,0,0"));
        for (var spin = 0; spin < 3; spin++)
        {
            app.LeaveFor(TimeSpan.FromHours(3));
            app.SpinOnce();
        }

        // A half must stay a half: the wheel looks at the clock on the frame that the return and a tap on "Spin" take.
        var lookedAt = app.Clock.UtcNow + 3 * TimeSpan.FromSeconds(Runtime.FrameTime);
        // The span is negative and is measured from the moment of the wheel's look, so that the
        // clock then stands exactly hoursBack before the stored time. A few frames more would push
        // 1.5 or 2.5 off the half and change the rounding.
        app.LeaveFor(TimeMethods.LoadTime(GameConstants.SPIN_SAVE_TIME) - TimeSpan.FromHours(hoursBack) - lookedAt);
        Assert.StartsWith("02:59:", app.OpenWheel().GetRemainingTime());
        Assert.Equal(1150 - 50 * lost, app.Progress.CurrentCoin);
    }

    /// <summary>
    /// The rows are a part that is no number, too few parts, a sum of zero, and a sum too large for
    /// an int. Each gives eight ones and a warning.
    /// </summary>
    [Theory]
    [InlineData("1,2,x,4,5,6,7,8")]
    [InlineData("1,2,3")]
    [InlineData("0,0,0,0,0,0,0,0")]
    [InlineData("2147483647,1,1,1,1,1,1,1")]
    public void Unusable_weights_give_equal_chances(string weights)
    {
        using var app = TestApp.Start(Weighted(weights));
        Assert.Equal(Enumerable.Repeat(1, 8), SpinPrizes.ReadWeights());
        Assert.True(app.Log.Has("equal chances", LogLevel.Warning));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_space_key_spins_only_for_a_developer(bool isDeveloper)
    {
        using var app = TestApp.Start(HomePlayer.AtLevel(Unlocked) with { IsDeveloper = isDeveloper });
        var wheel = app.OpenWheel();
        app.Press(Key.Space);
        Assert.Equal(isDeveloper, wheel.IsTurning);
    }

    /// <summary>
    /// Doubled braces insert the value in this raw string, while single ones remain part of the
    /// JSON.
    /// </summary>
    private static Launch Weighted(string weights) =>
        HomePlayer.AtLevel(Unlocked, $$"""{ "spining_reward_spin_percent_rate": "{{weights}}" }""");
}
