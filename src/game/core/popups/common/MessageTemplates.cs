/*
 * Builds the common message popups in code and attaches to each the behaviour that drives it. The
 * layout comes first and captures its controls through As(out ...); the behaviour is then created
 * with those same objects, so later calls on it change what is on screen. NoAds and Message share
 * one layout.
 */
namespace Plumora.Core;

public static class MessageTemplates
{
    /// <summary>
    /// Starts with blank labels, which the caller fills through the attached CommonMessagePopup.
    /// </summary>
    public static UIPopup Message() => Notice("icons/star", "", "");

    public static UIPopup NoAds() => Notice(
        "icons/video",
        Localization.Translate(GameConstants.ADS_UNAVAIL_TITLE_TEXT),
        Localization.Translate(GameConstants.ADS_UNAVAIL_MESSAGE_TEXT));

    public static UIPopup LostInternet() => Dialog.Titled("No internet", height: 700,
            Ornaments.Spotlight("icons/wifi_off", at: new(0, 170)),
            Texts.Paragraph("Check your connection. The game goes on as soon as it is back.", at: new(0, -50)),
            Buttons.Green("Settings", at: new(0, -230)).As(out var settings))
        .With(new LostInternetPopup { settingsButton = settings });

    /// <summary>
    /// The label has no text until ProcessingPopup.Init gives it one.
    /// </summary>
    public static UIPopup Processing() => Dialog.Bare(
            new Picture("icons/hourglass") { At = new(0, 110), Width = 200 }.With(new Sway(degrees: 12, period: 1.2f)),
            new Label(TextStyles.Title.Sized(72)) { At = new(0, -90), Size = new(960, 0) }.As(out var text))
        .With(new ProcessingPopup { text = text });

    /// <summary>
    /// The heading "Notice" is fixed; title and message go into the two labels below it, which
    /// CommonMessagePopup can rewrite.
    /// </summary>
    private static UIPopup Notice(Sprite icon, string title, string message) => Dialog.Titled("Notice", height: 780,
            Ornaments.Spotlight(icon, at: new(0, 225), size: 240),
            new Line(Axis.Vertical, spacing: 26) { At = new(0, -35) }.Holding(
                new Label(TextStyles.Body.Sized(58), title) { Size = new(720, 135), Wraps = true }.As(out var titleText),
                new Label(TextStyles.Body.Sized(44), message) { Size = new(720, 110), Wraps = true }.As(out var messageText)),
            Buttons.Green("OK", at: new(0, -265)).With(new ClosesPopup()))
        .WithClose()
        .With(new CommonMessagePopup { titleText = titleText, messageText = messageText });
}
