/*
 * Builds the settings popup, collecting its frame, toggles and privacy button through out
 * variables to hand them to a SettingPopup. The frame is built 684 high, but SettingPopup sets it
 * to its BackgroundHeight of 920 when shown.
 */
namespace Plumora.Core;

public static class SettingPopupTemplate
{
    public static UIPopup Build() => Dialog.Bare(Dialog.Frame("Settings", height: 684,
            SettingRowsTemplate.Build(at: new(0, 50), out var sound, out var vibration, out var music),
            Buttons.Link("Privacy policy", at: new(0, -270)).As(out var privacy)).As(out var frame))
        .WithClose()
        .With(new SettingPopup
        {
            bgRectTransform = frame,
            soundToggle = sound,
            vibrationToggle = vibration,
            musicToggle = music,
            privacyButton = privacy,
        });
}
