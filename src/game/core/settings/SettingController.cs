/*
 * Keeps the player's settings in one saved record. Loading it pushes the sound, music and
 * vibration values to the mixer and haptics; after that the class stores what the toggle messages
 * report. The live effect of a flip is applied by the popup that publishes it, not here.
 * SetupMessageBrokers has to run after a scene installs its bus, since the subscriptions are made
 * on the bus of that moment.
 */
namespace Plumora.Core;

/// <summary>Owns "setting.data". It applies the switches at load and stores the changes that it hears of.</summary>
public sealed class SettingController : IDataLoader
{
    private readonly SavedRecord<SettingData> _record = new(GameConstants.SETTING_FILE_PATH, () => new SettingData());
    private Lifetime _subscriptions = new();

    public bool IsSoundOn => Data.isSoundOn;
    public bool IsVibrateOn => Data.isVibrateOn;
    public bool IsMusicOn => Data.isMusicOn;
    /// <summary>
    /// The field is passed by ref, so Store works on the loaded SettingData itself and not on a
    /// copy of the value.
    /// </summary>
    public bool IsShowRatingPopup { get => Data.isShowRatePopup; set => _record.Store(ref Data.isShowRatePopup, value); }
    public bool IsShowPolicyPopup { get => Data.isShowPolicyPopup; set => _record.Store(ref Data.isShowPolicyPopup, value); }
    public bool FirstIntoHome { get => Data.firstIntoHome; set => _record.Store(ref Data.firstIntoHome, value); }

    private SettingData Data => _record.Value;

    public Task Start() => LoadLocalData();

    public Task LoadLocalData()
    {
        // Has to come first, because the switches read below come from the record's value.
        _record.Load();
        Sound.Mixer.EffectsMuted = !IsSoundOn;
        Sound.Mixer.MusicMuted = !IsMusicOn;
        Haptics.Enabled = IsVibrateOn;
        return Task.CompletedTask;
    }

    public void SaveData() => _record.Save();

    public void Destroy()
    {
        SaveData();
        _subscriptions.End();
    }

    public void SetupMessageBrokers()
    {
        _subscriptions = new Lifetime();
        _subscriptions.Subscribe<ToggleSoundEvent>(OnToggleSound);
        _subscriptions.Subscribe<ToggleFlashEvent>(OnToggleFlash);
        _subscriptions.Subscribe<ToggleVibrateEvent>(OnToggleVibrate);
        _subscriptions.Subscribe<ToggleMusicEvent>(OnToggleMusic);
    }

    public void SetSoundState(bool isOn) => _record.Store(ref Data.isSoundOn, isOn);

    /// <summary>
    /// Flash is a stored value only; LoadLocalData sets no device state from it.
    /// </summary>
    public void SetFlashState(bool isOn) => _record.Store(ref Data.isFlashOn, isOn);

    public void SetVibrationState(bool isOn) => _record.Store(ref Data.isVibrateOn, isOn);

    public void SetMusicState(bool isOn) => _record.Store(ref Data.isMusicOn, isOn);

    private void OnToggleSound(ToggleSoundEvent toggle) => SetSoundState(toggle.IsOn);

    private void OnToggleFlash(ToggleFlashEvent toggle) => SetFlashState(toggle.IsOn);

    private void OnToggleVibrate(ToggleVibrateEvent toggle) => SetVibrationState(toggle.IsOn);

    private void OnToggleMusic(ToggleMusicEvent toggle) => SetMusicState(toggle.IsOn);
}
