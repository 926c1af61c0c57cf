/*
 * Builds the two dialogs about lives and attaches the components that run them. Refill collects
 * its labels and buttons through out variables and passes them to HeartVisual, which keeps count
 * and timer current, and to RefillHeartPopup, which handles the clicks. HigherLimit does the same
 * for IncreaseLimitHeartPopup.
 */
namespace Plumora.Home;

public static class RefillTemplates
{
    public static UIPopup Refill()
    {
        // Without ads the dialog is 170 shorter, as it needs no row for the video button. The
        // button is still built, because RefillHeartPopup requires it and switches it off when
        // showing.
        var height = Shell.Ads.CanShowAds ? 900 : 730;
        // Rows are placed down from the top edge, so they keep their distance to it at either
        // height: Refill stands at -160 or -245.
        var top = height / 2;
        var spotlight = Ornaments.Spotlight("icons/heart", at: new(0, top - 200), size: 330);
        // The cast needs a Picture as the spotlight's first child.
        var heart = (Picture)spotlight.Children[0];
        var size = new Vector2(600, 150);
        return Dialog.Titled("More Lives", height,
                spotlight.Holding(new Label(TextStyles.Outlined(120, Tone.Red)).As(out var count)),
                new Picture("ui/well") { At = new(0, top - 440), Size = new(600, 100) }.Holding(
                    new Picture("icons/clock") { At = new(-235, 2), Width = 76 },
                    new Label(TextStyles.Body.Sized(44), "Next life") { At = new(-70, 0) },
                    new Widget { At = new(160, 0) }.Holding(
                        new Label(TextStyles.Body.Sized(54)) { Size = new(220, 0) }.As(out var timer))),
                new FacedButton("button", Tone.Gold, size,
                    new Label(TextStyles.Outlined(62), "Refill"),
                    new Picture("icons/coin") { Width = 84 },
                    new Label(TextStyles.Outlined(62)) { Size = new(220, 0) }.As(out var price))
                { Name = "Refill", At = new(0, top - 610) }.As(out var refill),
                Buttons.Video("+1 Life", at: new(0, top - 780), size).As(out var video))
            .WithClose()
            .Holding(TopBarTemplate.CoinsOverPopup())
            .With(new HeartVisual { heartText = count, timerText = timer })
            .With(new RefillHeartPopup
            {
                getHeartButton = video,
                refillFullHeart = refill,
                priceText = TextShadowBold.On(price),
                heartPicture = heart,
            });
    }

    public static UIPopup HigherLimit()
    {
        // The text reads MaxHearts as the dialog is built, so HeartManager must have run Init and
        // the new maximum must be stored by then.
        var popup = Dialog.Titled("More Room!", height: 720,
            Ornaments.Glory(at: new(0, 170), size: 380),
            new Picture("icons/heart") { At = new(0, 170), Width = 230 }.With(new Throb()),
            Texts.Paragraph($"You can hold up to {HeartManager.Instance.MaxHearts()} lives.", at: new(0, -60)),
            Buttons.Green("Great!", at: new(0, -235)).As(out var close),
            Ornaments.Confetti(at: new(0, 170)).As(out var emitter));
        popup.CloseButton = close;
        return popup.With(new IncreaseLimitHeartPopup { closeButton = close, confetti = emitter });
    }
}
