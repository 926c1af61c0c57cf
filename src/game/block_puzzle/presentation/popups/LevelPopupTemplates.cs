/*
 * Builds the dialogs of a level as node trees and attaches the behaviour that drives each one. The
 * out variables hand the new labels, buttons and hearts to the required fields of that behaviour,
 * so a field added to a popup class must also be filled here. Retry and GameOver share LifeDialog,
 * whose message and heart visibility are set later, when the popup shows.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public static class LevelPopupTemplates
{
    public static UIPopup Settings() => Dialog.Titled("Paused", height: 800,
            SettingRowsTemplate.Build(at: new(0, 105), out var sound, out var vibration, out var music),
            Buttons.Captioned(Tone.Red, "Home", at: new(-215, -275), size: new(290, 150)).With(new LeavesLevel()),
            Buttons.Green("Continue", at: new(155, -275), size: new(410, 150)).With(new ClosesPopup()))
        .WithClose()
        .With(new SettingPopupInGame { soundToggle = sound, vibrationToggle = vibration, musicToggle = music });

    public static UIPopup Retry() => LifeDialog(
            new Label(TextStyles.Title, "Start over?"), out var message, out var retry, out var hearts)
        .WithClose(out var close)
        .With(new RetryPopup
        {
            messageText = message,
            closeButton = close,
            retryLevelBtn = retry,
            normalHeartUIComponents = [hearts.Normal],
            unlimitedHeartUIComponents = [hearts.Unlimited],
        });

    /// <summary>
    /// WithClose comes before WithPeek because the peek button fades only the children that the
    /// popup has when the button is built. That list is copied before the peek button itself joins
    /// the popup, so the button stays visible while it is held.
    /// </summary>
    public static UIPopup GameOver() => LifeDialog(
            new Label(TextStyles.Title).As(out var level), out var message, out var main, out var hearts)
        .WithClose(out var close)
        .WithPeek()
        .With(new GameOverPopup
        {
            levelText = level,
            messageText = message,
            buttonText = main.Caption,
            closeButton = close,
            retryLevelBtn = main,
            normalHeartUIComponents = [hearts.Normal],
            unlimitedHeartUIComponents = [hearts.Unlimited],
        });

    /// <summary>Adds the button that makes everything so far in the popup see-through while it is held.</summary>
    public static UIPopup WithPeek(this UIPopup popup) => popup.Holding(
        new PlainButton(new Vector2(600, 110), new Picture("ui/pill_violet") { Size = new(600, 96) }.Holding(
            new Line(Axis.Horizontal, spacing: 18) { At = new(0, 4) }.Holding(
                new Picture("icons/eye") { Width = 66 },
                new Label(TextStyles.Outlined(40), "Hold to see the board"))))
        { Name = "Peek", At = new(0, -800) }.With(new HoldToPeek([.. popup.Children])));

    /// <summary>
    /// Both heart pictures stand on the same spot, (0, 170), because LifePopup activates one and
    /// deactivates the other. The message starts out empty. The caption "Retry" and the green tone
    /// stay as they are for RetryPopup, while GameOverPopup sets its own.
    /// </summary>
    private static UIPopup LifeDialog(
        Label title, out Label message, out FacedButton main, out (Node Normal, Node Unlimited) hearts) =>
        Dialog.Titled(title, height: 780,
            hearts.Normal = Ornaments.Spotlight("puzzle/broken_heart", at: new(0, 170), size: 360)
                .Holding(new Label(TextStyles.Outlined(84, on: Tone.Red), "-1") { At = new(130, -110) }),
            hearts.Unlimited = Ornaments.Spotlight("icons/heart_infinite", at: new(0, 170), size: 360),
            message = new Label(TextStyles.Body.Sized(60)) { At = new(0, -90), Size = new(720, 140), Wraps = true },
            main = Buttons.Green("Retry", at: new(0, -265)));
}
