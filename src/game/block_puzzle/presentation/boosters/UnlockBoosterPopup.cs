/*
 * Presents a newly unlocked booster: Init copies its picture, name and description into the
 * widgets supplied by BoosterBarTemplate.UnlockPopup, and a sound plays as the popup shows.
 */
using Plumora.Home;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public sealed class UnlockBoosterPopup : PopupBehaviour
{
    public required Picture boosterImage;
    public required Label nameText;
    public required Label descriptionText;

    public void Init(BoosterConfig booster)
    {
        boosterImage.Sprite = booster.boosterSprite;
        nameText.Text = booster.nameBooster;
        descriptionText.Text = booster.descriptionBooster;
    }

    protected override void WhenShowing() => Sound.Play("ui/unlock");
}
