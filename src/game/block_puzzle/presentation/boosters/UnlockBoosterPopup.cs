using Plumora.Home;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public sealed class UnlockBoosterPopup : PopupBehaviour
{
    public required Picture boosterImage;
    public required Label nameText;
    public required Label descriptionText;

    public void Init(BoosterConfig booster) =>
        (boosterImage.Sprite, nameText.Text, descriptionText.Text) = (booster.boosterSprite, booster.nameBooster, booster.descriptionBooster);

    protected override void WhenShowing() => Sound.Play("ui/unlock");
}
