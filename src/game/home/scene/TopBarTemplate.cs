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
            new PlainButton(new Vector2(330, 120), Plus().As(out var plus)) { Name = "Coins", At = new(180, 0) }
                .As(out var coinButton)
                .With(coins = new CoinDisplayButton { coinIcon = plus, coinButton = coinButton }),
            Buttons.Icon(Tone.Violet, "icons/gear", at: new(440, 0), size: 120).With(new SettingButton()),
        ],
    };

    private static Picture Plus() => new Picture("ui/square_green") { Anchor = Anchor.Right, At = new(-36, -2), Width = 84 }
        .Holding(new Picture("icons/plus") { At = new(0, 5), Width = 54 });
}
