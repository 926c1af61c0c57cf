namespace Plumora.Home;

/// <summary>The profile, lives, coins and settings, along the top of every page.</summary>
public static class TopBarTemplate
{
    public static Widget Build(out CoinDisplayButton coins) => new("TopBar")
    {
        Anchor = Anchor.Top,
        At = new(0, -110),
        Children =
        [
            ProfileTemplates.HomeButton(at: new(-430, 0)),
            CounterTemplates.Lives(at: new(-150, 0), Anchor.Centre),
            new PlainButton(new Vector2(330, 120), Coins(out var plus)) { Name = "Coins", At = new(205, 0) }
                .As(out var coinButton)
                .With(coins = new CoinDisplayButton { coinIcon = plus, coinButton = coinButton }),
            Buttons.Icon(Tone.Violet, "icons/gear", at: new(440, 0), size: 120).With(new SettingButton()),
        ],
    };

    private static Picture Coins(out Picture plus) =>
        CounterTemplates.Coins(default, Anchor.Centre, out _, hasRoomForPlus: true).Holding(plus = CounterTemplates.Plus());
}
