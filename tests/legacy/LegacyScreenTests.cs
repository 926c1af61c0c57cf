/*
 * Plays through the legacy screens: the policy popup, the list of games, the level clock, skipping
 * by advert, the level counter and the login fields. Most tests drive a whole app by tapping and
 * then read its texts, events, sounds and popups. The login test needs no app and runs its two
 * fields in a bare headless host.
 */
using GameS.Scripts;
using GameS.Scripts.Controllers;
using GameS.Scripts.GameUI;

namespace Plumora.Tests.Legacy;

public class LegacyScreenTests
{
    [Fact]
    public void The_policy_shows_once_and_the_thumbnail_changes_every_second()
    {
        using var app = TestApp.Start(StartScene.Legacy);
        Assert.Equal(["PolicyPopup"], app.Popups);
        // The popup was never answered, so having been shown once is enough to keep it away after
        // a restart.
        Assert.Empty(app.Restart().Popups);

        var thumbnail = app.WaitFor<HomeUIController>()._visualThumbnail;
        for (var second = 0; second < 40; second++)
        {
            var before = thumbnail.Sprite;
            app.Wait(1);
            Assert.NotSame(before, thumbnail.Sprite);
        }
    }

    [Fact]
    public void A_game_chosen_from_the_list_leads_back_to_the_list_until_that_is_closed()
    {
        using var app = LegacyPlayer.AtHome();
        app.Tap("Games");
        // The fourth entry carries no game, so a place in the list is not the same as a game's id.
        Assert.Equal([1, 2, 3, null, 4], app.WaitFor<ListPopup>().Data.Take(5).Select(item => item.GamePlayConfig?.id));

        app.Tap("Game 4");
        app.WaitFor<GamePlayController>();
        Assert.Equal("GamePlayLevel_4", app.Scene);
        Assert.DoesNotContain("Level", app.Texts());
        Assert.Contains("choose_level_4_from_list", app.Events);

        // Leaving a game that was picked from the list opens the list again. Once that is closed,
        // a game started with Play must lead to a home without popups.
        app.Tap("icons/back");
        app.Tap(app.WaitFor<ListPopup>().closeButton);
        app.Tap("Play");
        app.Tap("icons/back");
        app.WaitFor<HomeUIController>();
        app.Wait(1);
        Assert.Empty(app.Popups);
    }

    [Theory]
    [InlineData(1, 3.4)]
    [InlineData(0, 0)]
    public void The_clock_runs_out_after_the_countdown_and_leaves_only_the_way_back(int showsCountdown, double countdown)
    {
        using var app = LegacyPlayer.AtHome($$"""{ "game_play_show_ads": {{showsCountdown}} }""");
        app.Tap("Play");
        var play = app.WaitFor<GamePlayController>();
        var start = Time.Elapsed;

        app.WaitUntil(() => play.IsPlaying);
        // Play begins 3.4 seconds after the level appears when the countdown is on, and at once
        // when it is off.
        Assert.Equal(countdown, Time.Elapsed - start, 0.1);
        Assert.Contains("00:15", app.Texts());

        app.WaitUntil(() => app.Texts().Contains("00:00"));
        // The cast drops the fraction, so zeros are expected after 15 + 3 = 18 seconds with the
        // countdown and after 15 without it.
        Assert.Equal(15 + (int)countdown, Time.Elapsed - start, 0.1);
        Assert.DoesNotContain("legacy/time_up", app.Sounds);

        // Once the time is up this tap must do nothing: no skip is counted, and the sound, which
        // had not played when the zeros appeared, is heard exactly once.
        app.Tap("icons/skip");
        app.Wait(4);
        Assert.Single(app.Sounds, "legacy/time_up");
        Assert.DoesNotContain("count_skip", app.Events);

        app.Tap("icons/back");
        app.WaitFor<HomeUIController>();
        // Other events may be there too, and their order does not matter.
        Assert.Superset(new HashSet<string> { "first_play", "start_level_1", "click_home" }, app.Events.ToHashSet());
    }

    [Fact]
    public void Only_a_whole_video_skips_the_level()
    {
        using var app = LegacyPlayer.InLevel();
        app.Sdk.Adverts.HasStock = false;
        app.Tap("icons/skip");
        Assert.Equal(["NoAdsPopup"], app.Popups);
        app.Tap("OK");

        app.Sdk.Adverts.HasStock = true;
        app.Tap("icons/skip");
        // Leaving the advert early earns nothing, so the level stays at 1.
        app.SkipAdvert();
        Assert.Equal(1, app.Progress.CurrentDisplayLevel);

        app.Tap("icons/skip");
        app.WatchAdvert();
        app.WaitUntil(() => app.Scene == "GamePlayLevel_2");
        Assert.Equal(2, app.Restart().Progress.CurrentDisplayLevel);
    }

    [Fact]
    public void The_level_counter_reports_and_keeps_only_real_changes()
    {
        using var app = TestApp.Start(StartScene.Legacy);
        var (counter, heard) = (new LevelSystem(), new List<int>());
        counter.OnLevelChanged += heard.Add;

        // The first three calls must stay silent: two would go below level 1 and the third sets
        // the level it already has. Only 7 and 8 are heard.
        counter.DecreaseLevel();
        counter.SetLevel(0);
        counter.SetLevel(1);
        counter.SetLevel(7);
        counter.IncreaseLevel();
        app.Restart();

        Assert.Equal([7, 8], heard);
        // A new counter after the restart can know 8 only from what was saved.
        Assert.Equal(8, new LevelSystem().CurrentLevel);
    }

    [Fact]
    public void The_login_fields_show_their_placeholders_and_never_the_password()
    {
        using var host = new HeadlessHost();
        var (user, password) = (Field(), Field());
        host.Runtime.Scenes.Root.Add(new Canvas("Login").Holding(user, password))
            .With(new LoginPopup { usernameTextField = user, passwordTextField = password });

        // Typed letters go to the focused field, so the focus comes first and gets a frame to
        // settle.
        password.Focus();
        host.Step();
        host.Type("plum");

        // The empty field shows its placeholder; the other shows one star for each of the four
        // letters and then the cursor, while its Text keeps the real word.
        Assert.Equal(["Enter username or email", "****|"], host.Texts());
        Assert.Equal("plum", password.Text);

        static TextField Field() => new TextField(new Label(new TextStyle(40, Color.White)).As(out var label)).Holding(label);
    }
}
