namespace Plumora.Home;

/// <summary>The profile, lives, coins and settings, along the top of every page.</summary>
public static class TopBarTemplate
{
    private const float BarY = -110;
    private const float CoinsX = 205;

    public static Widget Build(out CoinDisplayButton coins) => new("TopBar")
    {
        Anchor = Anchor.Top,
        At = new(0, BarY),
        Children =
        [
            ProfileTemplates.HomeButton(at: new(-430, 0)),
            CounterTemplates.Lives(at: new(-150, 0), Anchor.Centre),
            Coins(at: new(CoinsX, 0), Anchor.Centre, out coins),
            Buttons.Icon(Tone.Violet, "icons/gear", at: new(440, 0), size: 120).With(new SettingButton()),
        ],
    };

    /// <summary>A copy of the bar's coin counter for a popup, which covers the dimmed one exactly.</summary>
    public static Widget CoinsOverPopup() => Coins(at: new(CoinsX, BarY), Anchor.Top, out _);

    private static PlainButton Coins(Vector2 at, Anchor anchor, out CoinDisplayButton coins)
    {
        var plus = CounterTemplates.Plus();
        var counter = CounterTemplates.Coins(default, Anchor.Centre, out _, hasRoomForPlus: true).Holding(plus);
        var button = new PlainButton(new Vector2(330, 120), counter) { Name = "Coins", Anchor = anchor, At = at };
        return button.With(coins = new CoinDisplayButton { coinIcon = plus, coinButton = button });
    }
}
