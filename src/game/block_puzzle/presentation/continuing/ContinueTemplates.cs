/*
 * Builds the three continue popups. Each public method pairs an offer with its pack controller,
 * title, picture and layout, and Build turns these into widgets. Build stores the widgets in the
 * offer's fields, which the offer reads when it is shown, so a field left out here is still null
 * then. Whether videos pay coins is read while building and decides the layout.
 */
using Plumora.Home;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public static class ContinueTemplates
{
    /// <summary>What a dialog's frame adds to the height of its sheet.</summary>
    private const float FrameHeight = 236;

    /// <summary>How long the bomb's popup stays out of sight, so that the explosion is seen.</summary>
    private const float ExplosionSeconds = 0.55f;

    private static readonly Layout WithCoinVideo = new(Height: 888, ButtonsY: 160, Axis.Horizontal, Tone.Blue);
    /// <summary>
    /// One wide button is enough here: the bomb and gate popups hide the video button when videos
    /// do not pay coins.
    /// </summary>
    private static readonly Layout WithoutVideo = new(Height: 975, ButtonsY: 200, Axis.Vertical, Tone.Blue);

    /// <summary>
    /// Without coin videos this popup may still offer a video for time, so its sheet is taller,
    /// with room for two stacked buttons.
    /// </summary>
    public static UIPopup OutOfTime() => Build(
        new OutOfTimePopup { sfxOutOfTime = SoundClip.Named("puzzle/time_up"), posBackGrounds = [0, -150] },
        new OutOfTimePackController(),
        "Out of time",
        "puzzle/out_of_time",
        LevelVideo.PaysCoins
            ? new Layout(Height: 888, ButtonsY: 168, Axis.Horizontal, Tone.Green)
            : new Layout(Height: 1083, ButtonsY: 268, Axis.Vertical, Tone.Blue));

    public static UIPopup BombExplosion() => Build(
        new BombExplosionPopup { posBackGrounds = [0, -200] },
        new BombExplosionPackController(),
        "Boom!",
        "puzzle/bomb_blast",
        LevelVideo.PaysCoins ? WithCoinVideo : WithoutVideo,
        lateBy: ExplosionSeconds);

    public static UIPopup GateClosed() => Build(
        new GateClosedPopup { posBackGrounds = [0, -265] },
        new NoOpenGatePackController(),
        "No way out",
        "puzzle/gate_closed",
        LevelVideo.PaysCoins ? WithCoinVideo : WithoutVideo);

    private static UIPopup Build(
        ContinuePopup offer, RevivePackController pack, string title, Sprite picture, Layout layout, float lateBy = 0)
    {
        // With Height 888 the sheet is 652 high, which puts the picture at y 146 and the message
        // at y -64.
        var sheetHeight = layout.Height - FrameHeight;
        // Buttons are narrow only when two share a row. A horizontal layout with no video on offer
        // gets the full 620.
        var buttonSize = new Vector2(layout.Buttons == Axis.Horizontal && offer.OffersVideo ? 345 : 620, 150);
        var frame = Dialog.Frame(title, sheetHeight,
            Ornaments.Spotlight(picture, at: new(0, sheetHeight / 2 - 180), size: 310),
            offer.messageText = Texts.Paragraph("", at: new(0, sheetHeight / 2 - 390), height: 70),
            new Line(layout.Buttons, spacing: 16) { Anchor = Anchor.Bottom, At = new(0, layout.ButtonsY - 48) }.Holding(
                offer.continueButton = Buttons.Coins("Continue", at: default, buttonSize),
                offer.continueByRewardAdsButton = LevelVideo.PaysCoins
                    ? Buttons.CoinsForVideo(layout.VideoTone, LevelVideo.Coins, at: default)
                    : Buttons.Captioned(layout.VideoTone, "Video", at: default, buttonSize, "icons/video")));

        frame.At = new Vector2(0, 230);
        offer.packController = pack;
        // The pack moves down as the dialog grows: its centre is at -414 for a height of 888, and
        // at -511.5 for 1083.
        offer.backGround = new Widget("Background")
            .Holding(frame, RevivePackTemplate.Build(pack, at: new(0, 30 - layout.Height / 2)));

        offer.coinEffect = CoinFlight.Build();
        // WithClose and WithCoinCounter create the last two widgets that the offer needs, and the
        // offer itself is attached at the end.
        return new UIPopup { ShowDelay = lateBy }.Dimming(offer.backGround)
            .WithClose(out offer.closeButton)
            .WithCoinCounter(out offer.coinDisplay, y: -78) // Clear of the level's clock.
            .Holding(offer.coinEffect)
            .WithPeek()
            .With(offer);
    }

    /// <param name="Height">Of the dialog, frame included.</param>
    /// <param name="ButtonsY">Where the buttons stand.</param>
    /// <param name="Buttons">How they are lined up.</param>
    /// <param name="VideoTone">The colour of the video button.</param>
    private sealed record Layout(float Height, float ButtonsY, Axis Buttons, Tone VideoTone);
}
