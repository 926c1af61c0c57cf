using Plumora.Desktop;
using Plumora.Home;

namespace Plumora.Bench;

/// <summary>
/// The home of a player who has unlocked everything on it, with no popup open, at work and at rest; and a visit to each
/// of its popups and tabs, then to a level.
/// </summary>
internal static class HomeBench
{
    private static readonly string[] Ways = ["Profile", "Lives", "Coins", "icons/gear", "Daily", "Spin", "Season", "No Ads"];

    public static void Run(Meter meter)
    {
        using var app = Uncovered(meter.Start(Unlocked));
        Meter.Report("home.frame_ms", meter.WholeFrame().Milliseconds);
    }

    public static void Rest(Meter meter, GameWindow window)
    {
        using var app = Uncovered(meter.Start(Unlocked));
        Bench.Rest.Report("home.rest_cpu_ms", window, app);
    }

    public static void Play(Session session)
    {
        using var app = TestApp.Start(session.Launch(Unlocked));
        session.Record();
        Uncovered(app);
        HeartManager.Instance.UseHeart();
        foreach (var way in Ways)
        {
            app.Tap(way);
            for (app.Wait(1); app.Popups is not []; app.Wait(1))
                app.Press(Key.Back);
        }

        // The wheel turned once, for the prize it shows.
        app.Tap("Spin");
        var wheel = app.WaitFor<SpinWheelController>();
        app.WaitUntil(() => wheel.btnSpin.button.Interactable);
        app.Tap(wheel.btnSpin.button);
        var prize = app.WaitFor<SpinRewardPopup>(10);
        app.Wait(1);
        app.Tap(prize.continueButton);
        for (app.Wait(1); app.Popups is not []; app.Wait(1))
            app.Press(Key.Back);

        foreach (var tab in new[] { "ShopTab", "HomeTab", "BuildTab" })
        {
            app.Tap(tab);
            app.Wait(1);
        }

        app.Tap(app.WaitFor<MetaGameViewController>().backButton!);
        app.Wait(1);
        app.Tap("Play");
        app.WaitForLevel();
        app.Wait(1);
        session.Report();
    }

    private static Launch Unlocked => new(StartScene.Home) { LevelNumber = 40 };

    private static TestApp Uncovered(TestApp app)
    {
        for (app.Wait(1); app.Popups is not []; app.Wait(1))
            Core.UIPopup.HideAllPopupOfStack();

        return app;
    }
}
