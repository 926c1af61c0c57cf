namespace Plumora.Core;

/// <summary>The loading screen and the overlay between scenes look alike, so one hands over to the other unseen.</summary>
public static class SplashTemplate
{
    public static Widget Build(out ProgressBar bar) => new("Splash")
    {
        Anchor = Anchor.Fill,
        BlocksPointer = true,
        Children =
        [
            Backdrops.Night(),
            new Picture("ui/halo") { At = new(0, 260), Width = 1000, Tint = Palette.Violet.Faded(0.8f) },
            new Picture("scenery/logo_plum") { At = new(0, 280), Width = 520 }.With(new Bob(new Vector2(0, 18), period: 1.6f)),
            new Label(TextStyles.Title.Sized(190), "Plumora") { At = new(0, -110) },
            Bars.Green(width: 700, at: new(0, -480)).As(out bar),
            new Label(TextStyles.Outlined(46), "Loading…") { At = new(0, -580) },
        ],
    };
}
