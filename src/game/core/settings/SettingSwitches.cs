/*
 * Links the toggles of a settings popup to the stored settings and the devices. Showing the popup
 * copies the stored values into the toggles. A flip publishes an event, which SettingController
 * stores, and the same handler sets the mixer or haptics directly, because the controller does
 * that only at load.
 */
namespace Plumora.Core;

/// <summary>The three switches of every settings popup: they show what is stored, apply a flip at once and announce it.</summary>
public abstract class SettingSwitches : PopupBehaviour
{
    public required Toggle soundToggle;
    public required Toggle vibrationToggle;
    public required Toggle musicToggle;

    public virtual void ActionOnShow()
    {
        soundToggle.IsOn = Shell.Settings.IsSoundOn;
        vibrationToggle.IsOn = Shell.Settings.IsVibrateOn;
        musicToggle.IsOn = Shell.Settings.IsMusicOn;
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        soundToggle.Toggled += SwitchSound;
        vibrationToggle.Toggled += SwitchVibration;
        musicToggle.Toggled += SwitchMusic;
    }

    /// <summary>
    /// Reads the settings again at each showing, so a popup that is reused does not keep stale
    /// switches.
    /// </summary>
    protected override void WhenShowing() => ActionOnShow();

    private static void SwitchSound(bool isOn)
    {
        DLog.Log(isOn ? "Sound On" : "Sound Off");
        Bus.Publish(new ToggleSoundEvent(isOn));
        Sound.Mixer.EffectsMuted = !isOn;
        if (!isOn)
            Shell.Analytics.OnTurnOffBgMusic();
    }

    private static void SwitchVibration(bool isOn)
    {
        DLog.Log(isOn ? "Vibration On" : "Vibration Off");
        Bus.Publish(new ToggleVibrateEvent(isOn));
        Haptics.Enabled = isOn;
    }

    private static void SwitchMusic(bool isOn)
    {
        DLog.Log(isOn ? "musicToggle On" : "musicToggle Off");
        Bus.Publish(new ToggleMusicEvent(isOn));
        // Plays the current music's clip again before the mute is lifted below. With no current
        // music, only the mute changes.
        if (isOn && Sound.Mixer.Music is { } music)
            Sound.Mixer.PlayMusic(music.Clip);

        Sound.Mixer.MusicMuted = !isOn;
    }
}
