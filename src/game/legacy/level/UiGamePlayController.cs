/*
 * Drives the level screen: its texts, its buttons and the ways out of the level.
 * GamePlayController pushes the time, level and messages in, while the buttons lead to the home
 * scene, the next level or a popup. LegacyScene.IsOpenPopupList tells whether the level was chosen
 * from the game list, which changes the back icon, the top group and the start event.
 */
namespace GameS.Scripts.GameUI;

/// <summary>The screen of a level. Its camera controls are in the other half.</summary>
public sealed partial class UiGamePlayController : Component
{
    private const int SkipRequestCode = 123;

    public required Button backButton;
    public required Button listButton;
    public required Button skipButton;
    public required Button settingButton;

    /// <summary>What a level chosen from the game list goes without.</summary>
    public required Node hideableTopGroup;

    public required Node topBar;
    public required Node _levelTextContainer;
    public required Label _levelText;
    public required Label _timeText;
    public required Label _requireText;
    public required Label _counterText;
    public required Go321 _go321;
    public required Picture backImage;

    /// <summary>The back button's icon on the way home, and on the way to the game list.</summary>
    public required Sprite[] _sprites;

    private Tween? _requireEffect;

    /// <summary>
    /// Fractions are cut before the split into minutes and seconds, so 65.9 shows as 01:05.
    /// </summary>
    public void ShowTime(float seconds) => _timeText.Text = $"{(int)seconds / 60:00}:{(int)seconds % 60:00}";

    public void SetLevel(int level) => _levelText.Text = $"{level}";

    public void SetGuildText(string text)
    {
        _requireText.Active = true;
        _requireText.Text = text;
    }

    public void SetCountText(string text) => _counterText.Text = text;

    /// <summary>Only the way back stays open, and is brought into sight if the interface was hidden.</summary>
    public void DisableTouch()
    {
        // Each button's state is set, not just switched off, so the back button is enabled even if
        // it was disabled before.
        foreach (var control in Node.FindAll<Button>())
            control.Interactable = control == backButton;

        topBar.Active = true;
    }

    public void Go321Active(Action onEnd) => _go321.Active(onEnd);

    public void TextRequireEffect()
    {
        // A pulse still running is cancelled, or two tweens would write the same zoom.
        _requireEffect?.Cancel();
        _requireEffect = this.Tween(1, 1.1f, 0.1f, zoom => _requireText.Zoom = zoom).Looping(2, backAndForth: true);
    }

    public void ShowText()
    {
        SetLevel(1);
        ShowTime(30);
        SetGuildText("Slices require: 67");
        SetCountText("13");
    }

    public void ShowBanner() { }

    protected override void WhenEnabled()
    {
        Shell.Ads.HideRectAds();
        Shell.Ads.HideBanner();
        UIPopup.HideAllPopupOfStack();
        backImage.Sprite = _sprites[LegacyScene.IsOpenPopupList ? 1 : 0];
        // The level number belongs to the player's progress, so a level picked from the list shows
        // neither it nor the list and skip buttons.
        _levelTextContainer.Active = hideableTopGroup.Active = !LegacyScene.IsOpenPopupList;
    }

    protected override void WhenStarted()
    {
        // A level from the list sends no start event, as DisplayLevel would not be the level being
        // played.
        if (!LegacyScene.IsOpenPopupList)
            this.NextFrame().Then(() => Shell.Analytics.StartLevelEvent(Shell.Progress.DisplayLevel));

        backButton.Clicked += Back;
        skipButton.Clicked += Skip;
        listButton.Clicked += List;
        settingButton.Clicked += () => UIPopup.Open(GameConstants.POPUP_SETTING_NAME);
        WireCameraControls();
    }

    private static void Back()
    {
        // The overlay keeps fingers out, but not the back key.
        if (SceneTransitionController.Instance.IsShowing)
            return;

        // The loss is recorded and the home scene loaded in the overlay's callback, while the
        // click is reported at once.
        SceneTransitionController.Instance.OnShow(() =>
        {
            Shell.Progress.OnLoseLevel();
            Runtime.Current.Scenes.Load(LegacyScene.HomePath);
        });
        Shell.Analytics.ClickHome();
    }

    private static void Skip()
    {
        // The skipped level is reported before OnFinishLevel is called. The level to load is read
        // inside the last callback, after progress has been updated, and nothing moves on unless
        // the advert's callback runs.
        Shell.Analytics.SkipLevel(Shell.Progress.CurrentDisplayLevel);
        Shell.Ads.ShowVideoAds(SkipRequestCode, () =>
        {
            Shell.Progress.OnFinishLevel();
            SceneTransitionController.Instance.OnShow(() => LegacyScene.LoadLevel(Shell.Progress.CurrentDisplayLevel));
        });
    }

    private static void List()
    {
        Shell.Analytics.ClickGameList();
        UIPopup.Open(GameConstants.POPUP_COMING_SOON_NAME);
    }
}
