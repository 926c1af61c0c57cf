namespace Plumora.Home;

/// <summary>The counters of the top bars and popups. Each icon sticks out about 50 to the left of its pill.</summary>
public static class CounterTemplates
{
    private const float Width = 280;
    private const float PlusWidth = 84;

    /// <summary>How far a value moves aside for a plus.</summary>
    private const float AsideForPlus = -28;

    /// <param name="at">Its middle.</param>
    /// <param name="anchor">Where it hangs.</param>
    /// <param name="display">The component that counts.</param>
    /// <param name="hasRoomForPlus">Keeps the number clear of a <see cref="Plus"/>.</param>
    public static Picture Coins(Vector2 at, Anchor anchor, out CoinDisplay display, bool hasRoomForPlus = false)
    {
        var pill = Pill("icons/coin", at, anchor, hasRoomForPlus, out var number);
        return pill.With(display = new CoinDisplay { coinText = number, coinVisualTransform = IconOf(pill) });
    }

    /// <summary>Puts the player's coins in the top left corner of the screen.</summary>
    public static UIPopup WithCoinCounter(this UIPopup popup, out CoinDisplay display, float y = -105) =>
        popup.Holding(Coins(at: new(230, y), Anchor.TopLeft, out display));

    public static Picture Blocks(Vector2 at, Anchor anchor, out BlockDisplay display) =>
        Pill("icons/blocks", at, anchor, hasRoomForPlus: false, out var number)
            .With(display = new BlockDisplay { coinText = number });

    /// <summary>The lives in a heart, and the time to the next. With a plus, it is a button that offers a refill.</summary>
    public static Widget Lives(Vector2 at, Anchor anchor, bool hasPlus = true)
    {
        var pill = Pill("icons/heart", hasPlus ? default : at, hasPlus ? Anchor.Centre : anchor, hasPlus, out var timer);
        var count = IconOf(pill).Add(new Label(TextStyles.Outlined(54, Tone.Red)) { Size = new(76, 0) });
        pill.Attach(new HeartVisual { heartText = count, timerText = timer, countingX = timer.At.X });
        return !hasPlus ? pill : new PlainButton(new Vector2(Width + 50, 120), pill.Holding(Plus().As(out var plus)))
        {
            Name = "Lives",
            Anchor = anchor,
            At = at,
        }.As(out var button).With(new RefillHeartButton { refillHeartButton = button, imgPlus = plus });
    }

    /// <summary>The green plus on the right end of a pill.</summary>
    public static Picture Plus() => new Picture("ui/square_green") { Anchor = Anchor.Right, At = new(-34, -2), Width = PlusWidth }
        .Holding(new Picture("icons/plus") { At = new(0, 5), Width = 54 });

    public static Picture IconOf(Picture counter) => counter.Children.OfType<Picture>().First();

    private static Picture Pill(Sprite icon, Vector2 at, Anchor anchor, bool hasRoomForPlus, out Label value)
    {
        var pill = Pills.Counter(icon, value = new Label(TextStyles.Body.Sized(46), "0"), at, anchor, Width);
        pill.Add(new Widget("Value") { At = value.At }).Add(value).At = default;
        if (hasRoomForPlus)
            (value.At, value.Size) = (new Vector2(AsideForPlus, 0), new Vector2(Width - PlusWidth - 66, 0));

        return pill;
    }
}
