/*
 * Builds the popups that ask or tell the player something, each as a layout with a behaviour
 * attached. Controls are captured while the layout is built and then handed to the behaviour,
 * which wires their clicks when the popup shows. Policy and BrokenScreen share the layout in
 * Statement, while the others have their own.
 */
namespace Plumora.Core;

public static class PromptTemplates
{
    private const string PolicyText = "Your progress and your settings stay on this device. Nothing about you is sent anywhere.";
    private const string BrokenScreenText = "That was a heavy tap. No harm done: play on!";

    private static readonly Vector2 HalfButton = new(340, 150);

    public static UIPopup Alert()
    {
        var popup = Dialog.Titled("Are you sure?", height: 560,
            new Label(TextStyles.Body.Sized(58)) { At = new(0, 170), Size = new(720, 0) }.As(out var title),
            Texts.Paragraph("", at: new(0, 30)).As(out var message),
            Buttons.Captioned(Tone.Red, "Cancel", at: new(-190, -165), HalfButton).As(out var cancel),
            Buttons.Green("OK", at: new(190, -165), HalfButton).As(out var confirm));
        // The back key presses this button, so leaving that way counts as cancelling and never as
        // confirming.
        popup.CloseButton = cancel;
        return popup.With(new AlertPopup { titleText = title, messageText = message, confirmButton = confirm, cancelButton = cancel });
    }

    /// <summary>
    /// Gives three ways out: the close button, the "Not now" link and the rating button. RatePopup
    /// hides on each.
    /// </summary>
    public static UIPopup Rate() => Dialog.Titled("Enjoying it?", height: 700,
            new Line(Axis.Horizontal, spacing: 8) { At = new(0, 220), Children = [.. Enumerable.Range(0, 5).Select(Star)] },
            Texts.Paragraph("A rating helps other players find Plumora.", at: new(0, 50)),
            Buttons.Green("Rate", at: new(0, -120)).As(out var confirm),
            Buttons.Link("Not now", at: new(0, -270)).As(out var later))
        .WithClose(out var close)
        .With(new RatePopup { closeButton = close, noRatePopup = later, confirmButton = confirm });

    public static UIPopup Policy() => Statement("Privacy", "icons/shield", PolicyText, out var accept)
        .With(new PolicyPopup { closeButton = accept });

    public static UIPopup BrokenScreen() => Statement("Oops!", "icons/warning", BrokenScreenText, out var close)
        .With(new BrokenScreenPopup { closeButton = close });

    public static UIPopup Language()
    {
        // The list is built once here because it is walked twice, for the rows and for
        // LocalizationPopup. A lazy query would create new switches on the second walk, and the
        // popup would then control switches that are not on screen. The language goes into Name,
        // which LocalizationPopup compares and assigns.
        var toggles = Localization.Languages.Select(language => new Switch { Name = language }).ToList();
        Node[] rows = [.. toggles.Select(toggle => SettingRowsTemplate.Row("icons/globe", toggle.Name, toggle))];
        // The height grows with the number of languages: three rows give 80 + 170 * 3 = 590.
        return Dialog.Titled("Language", height: 80 + 170 * rows.Length, new Line(Axis.Vertical, spacing: 20).Holding(rows))
            .WithClose()
            .With(new LocalizationPopup { toggles = toggles });
    }

    /// <summary>
    /// Sets the text at construction; ToastPopup.Init can later replace it and move the pill
    /// vertically. It hides after 1.4 seconds without a button.
    /// </summary>
    public static UIPopup Toast(string text) => new UIPopup { AutoHideSeconds = 1.4f, Transition = Transitions.SlideFrom(new(0, -90)) }
        .Holding(new Picture("ui/pill_dark") { At = new(0, 200), Size = new(860, 130) }.As(out var pill).Holding(
            new Label(TextStyles.Outlined(52), text) { At = new(0, 4), Size = new(760, 0) }.As(out var label)))
        .With(new ToastPopup { container = pill, contentTextLocalize = label });

    /// <summary>
    /// Shifts each star's phase by a further -0.12, from 0 for the first to -0.48 for the fifth, so
    /// they throb one after another.
    /// </summary>
    private static Picture Star(int index) => new Picture("icons/star").With(new Throb(0.08f) { Phase = index * -0.12f });

    private static UIPopup Statement(string title, Sprite icon, string text, out FacedButton button)
    {
        var popup = Dialog.Titled(title, height: 760,
            Ornaments.Spotlight(icon, at: new(0, 210)),
            Texts.Paragraph(text, at: new(0, -45), height: 200),
            button = Buttons.Green("OK", at: new(0, -265)));
        // Lets the back key press the OK button, the same one that the caller passes on as
        // closeButton.
        popup.CloseButton = button;
        return popup;
    }
}
