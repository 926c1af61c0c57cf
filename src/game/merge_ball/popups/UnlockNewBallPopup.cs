/*
 * Presents a newly made ball with its picture, name and a sound, and may follow with an
 * interstitial once hidden. Init keeps the tier for that later choice.
 */
namespace PlumoraGame.Scripts.Popups;

/// <summary>Celebrates the first merge into one of the high tiers.</summary>
public sealed class UnlockNewBallPopup : PopupBehaviour
{
    public required Picture boosterImage;
    public required Label ballNameText;
    public required SoundClip unlockItemSfx;

    private int _ballTier;

    /// <summary>
    /// Without a sprite the picture gets the default size instead of failing.
    /// </summary>
    public void Init(int ballTier, string ballName, Sprite? sprite)
    {
        _ballTier = ballTier;
        (boosterImage.Sprite, boosterImage.Size) = (sprite, sprite?.Size ?? default);
        ballNameText.Text = ballName;
    }

    protected override void WhenShowing() => Sound.Play(unlockItemSfx);

    protected override void WhenHidden()
    {
        // With the remote value at 8, closing the popup for tier 8 shows the advert and for tier 7
        // does not.
        if (_ballTier >= Remote.Int("show_inter_first_unlock_character"))
            MergeBallAds.ShowInterstitial();
    }
}
