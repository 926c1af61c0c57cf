/*
 * Runs the home screen: the Play and Games buttons, a thumbnail that changes each second, the skin
 * and the policy popup. Enabling the screen restores the hint and, a frame later, the skin and
 * perhaps the game list; starting it wires the buttons and lifts the transition overlay.
 * LegacyScene.IsOpenPopupList remembers that the player was in the list.
 */
namespace GameS.Scripts.GameUI;

public sealed class HomeUIController : Component
{
    public required Button playButton;
    public required Button listButton;
    public required Picture _visualThumbnail;

    /// <summary>At least two.</summary>
    public required Sprite[] _thumbnailSprites;

    public required Node tutorial;
    public required Sprite[] _spritesUi1;
    public required Sprite[] _spritesUi2;
    public required Picture[] _imagesUiShowScript;

    private int _tempIndexThumbnail = 3;

    public static void OpenLevel(int level) => LegacyScene.LoadLevel(level);

    public static void ShowPolicyPopup()
    {
        // The flag is set before the popup opens, so later visits return here for as long as the
        // setting holds.
        if (Shell.Settings.IsShowPolicyPopup)
            return;

        Shell.Settings.IsShowPolicyPopup = true;
        UIPopup.Open(GameConstants.POPUP_POLICY_NAME);
    }

    /// <summary>Shows any picture but the present one.</summary>
    public void ReLoadThumbnail()
    {
        // A step from 1 to the length less one cannot land on the same picture: with five
        // pictures, index 3 and step 4 give 7 % 5 = 2.
        var step = Runtime.Current.Random.Next(1, _thumbnailSprites.Length);
        _tempIndexThumbnail = (_tempIndexThumbnail + step) % _thumbnailSprites.Length;
        _visualThumbnail.Sprite = _thumbnailSprites[_tempIndexThumbnail];
        this.Tween(0.25f, t => _visualThumbnail.Zoom = float.Lerp(0.7f, 1, t)).Eased(Ease.OutBack);
    }

    public void PlaySoundHome(int index) { }

    protected override void WhenEnabled()
    {
        tutorial.Active = true;
        WhileEnabled.NextFrame().Then(() =>
        {
            foreach (var (image, sprite) in _imagesUiShowScript.Zip(LegacyScene.HasFirstSkin ? _spritesUi1 : _spritesUi2))
                image.Sprite = sprite;

            if (LegacyScene.IsOpenPopupList)
                UIPopup.Open(GameConstants.POPUP_LIST);
        });
    }

    protected override void WhenStarted()
    {
        playButton.Clicked += Play;
        listButton.Clicked += List;
        // The starting index 3 is first folded into range, so two pictures begin at 1.
        _visualThumbnail.Sprite = _thumbnailSprites[_tempIndexThumbnail %= _thumbnailSprites.Length];
        this.Every(1, ReLoadThumbnail);
        ShowPolicyPopup();
        SceneTransitionController.Instance.OnHide();
    }

    private static void List()
    {
        // Coming back from a level reopens the list while this is set; the list's own close button
        // clears it.
        LegacyScene.IsOpenPopupList = true;
        UIPopup.Open(GameConstants.POPUP_LIST);
        Shell.Analytics.ClickGameList();
    }

    private void Play()
    {
        tutorial.Active = false;
        SceneTransitionController.Instance.OnShow(() =>
        {
            OpenLevel(Shell.Progress.CurrentDisplayLevel);
            if (Shell.Resolve<AnalyticDataController>().CountGame == 0)
                Shell.Analytics.FirstPlayEvent();
        });
    }
}
