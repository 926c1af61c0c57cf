/*
 * Composes the failed, settings, new-ball and ads-break popups from shared dialog parts. Each
 * method captures the controls that matter, through As or out parameters, and hands them to the
 * popup's component in With. This works because C# evaluates the arguments of Dialog.Titled before
 * those of the With that follows it, so the variables are set by then.
 */
using PlumoraGame.Scripts.GameUI;

namespace PlumoraGame.Scripts.Popups;

public static class PopupTemplates
{
    /// <summary>
    /// Has no WithClose, unlike Settings and NewBall: each of its two buttons leads to the event
    /// that decides how the game goes on, and a plain close would publish neither.
    /// </summary>
    public static UIPopup Failed() => Dialog.Titled("The box is full!", height: 1040,
            new Picture(Fruit.All[3].WithFace("sad")) { At = new(0, 368), Width = 255 }.With(new Sway(degrees: 5, period: 2.4f)),
            CanvasTemplates.ScoreCard(at: new(0, 110), out var score, out var best),
            Texts.Paragraph("Merge all pairs and go on?", at: new(0, -100)),
            Buttons.Video("Revive", at: new(0, -265), size: new(620, 170)).As(out var revive),
            Buttons.Link("No thanks", at: new(0, -430)).As(out var decline))
        .AfterALook()
        .With(new FailedPopup { reviveButton = revive, noThanksButton = decline, scoreText = score, highScoreText = best });

    /// <summary>
    /// Continue needs no handler of its own. ClosesPopup hides the popup, and SettingPopup ends the
    /// pause as it hides.
    /// </summary>
    public static UIPopup Settings() => Dialog.Titled("Settings", height: 800,
            SettingRowsTemplate.Build(at: new(0, 105), out var sound, out var vibration, out var music),
            Buttons.Green("Continue", at: new(0, -275)).With(new ClosesPopup()))
        .WithClose()
        .With(new SettingPopup { soundToggle = sound, vibrationToggle = vibration, musicToggle = music });

    /// <summary>
    /// The picture has no sprite and the label no text until UnlockNewBallPopup.Init supplies them
    /// for the ball in question.
    /// </summary>
    public static UIPopup NewBall() => Dialog.Titled("New fruit!", height: 860,
            Ornaments.Glory(at: new(0, 150), size: 600),
            new Picture { At = new(0, 150), Zoom = 1.6f }.As(out var image).With(new Sway(degrees: 6, period: 2)),
            new Label(TextStyles.Body.Sized(80)) { At = new(0, -130), Size = new(720, 0) }.As(out var name),
            Buttons.Green("Great!", at: new(0, -305)).With(new ClosesPopup()))
        .WithClose()
        .With(new UnlockNewBallPopup { boosterImage = image, ballNameText = name, unlockItemSfx = SoundClip.Named("ui/unlock") });

    /// <summary>
    /// Has no button; the component gets just the label that it writes the time to.
    /// </summary>
    public static UIPopup AdsBreak() => Dialog.Titled("Take a breath", height: 480,
            Ornaments.Spotlight("icons/video", at: new(0, 70)),
            new Label(TextStyles.Body.Sized(64)) { At = new(0, -150) }.As(out var time))
        .With(new AdsBreakPopup { timeText = time });
}
