namespace Plumora.Bench;

/// <summary>The home of a player who has unlocked everything on it, with no popup open.</summary>
internal static class HomeBench
{
    public static void Run(Meter meter)
    {
        using var app = meter.Start(new Launch(StartScene.Home) { LevelNumber = 40 });
        for (app.Wait(1); app.Popups is not []; app.Wait(1))
            Core.UIPopup.HideAllPopupOfStack();

        Meter.Report("home.frame_ms", meter.WholeFrame().Milliseconds);
    }
}
