/*
 * Builds the dialog for a PreAdsPopup subclass and hands it the green bar as loadingImage, which
 * the popup uses without a null check.
 */
namespace TovikSdk;

public static class PreAdsTemplate
{
    public static UIPopup Build<T>(string title) where T : PreAdsPopup, new() => Dialog.Titled(title, height: 520,
            Ornaments.Spotlight("icons/video", at: new(0, 100), size: 240),
            Texts.Paragraph("A short advert is on its way.", at: new(0, -80)),
            Bars.Green(width: 640, at: new(0, -180)).As(out var bar))
        .With(new T { loadingImage = bar });
}
