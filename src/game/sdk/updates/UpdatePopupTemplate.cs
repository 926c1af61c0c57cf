/*
 * Lays out the update popup and passes its store and close buttons to UpdatePopup, which requires
 * both; the store button also carries its own OpenStoreButton, so UpdatePopup only has to hide the
 * popup.
 */
namespace TovikSdk;

public static class UpdatePopupTemplate
{
    public static UIPopup Build() => Dialog.Titled("New version", height: 700,
            Ornaments.Spotlight("icons/gift", at: new(0, 170)),
            Texts.Paragraph("A newer Plumora is waiting for you in the store.", at: new(0, -50)),
            Buttons.Captioned(Tone.Green, "Update", at: new(0, -230), icon: "icons/download")
                .As(out var store).With(new OpenStoreButton(0)))
        .WithClose(out var close)
        .With(new UpdatePopup { gotoStoreButton = store, closeButton = close });
}
