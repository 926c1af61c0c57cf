/*
 * Shows the prize that SpinPrizes holds as owed and grants it when the button is pressed. The
 * prize stays owed until SpinPrizes.Collect runs, so an app closed before then presents it again
 * when the wheel is next shown.
 */
namespace Plumora.Home;

/// <summary>Presents the prize that the wheel owes, and hands it over.</summary>
public sealed class SpinRewardPopup : PopupBehaviour
{
    public required Button continueButton;
    public required Picture iconReward;
    public required Label rewardCoinValue;
    public required Label rewardName;
    public required Node confetti;
    public required ParticleEmitter effectGetCoin;
    public required SoundClip claimCoinSfx;
    public required SoundClip winSound;

    private ETypeRewardSpinWheel _typeReward;

    protected override void WhenShowing()
    {
        // A prize must be owed before this popup opens, which SpinWheelController.ShowResult
        // checks.
        var reward = SpinPrizes.Owed!;
        _typeReward = reward.enumRewardSpinWheel;
        iconReward.Sprite = reward.icon!;
        rewardCoinValue.Text = reward.Prize.Caption.TrimStart('+');
        rewardName.Text = reward.Prize.Name;
        continueButton.Interactable = false;
        continueButton.Clicked += () => Collect().Forget();
    }

    protected override void WhenShown()
    {
        continueButton.Interactable = confetti.Active = true;
        Sound.Play(winSound);
    }

    private async Task Collect()
    {
        // Blocks a second press during the waits below.
        continueButton.Interactable = false;
        Sound.Play(claimCoinSfx);
        // The type was kept from WhenShowing. Coins take 1 s to fly before the grant and 0.5 s
        // after it; other prizes wait only 0.25 s.
        var isCoin = _typeReward == ETypeRewardSpinWheel.Coin;
        if (isCoin)
        {
            effectGetCoin.PlayFrom(iconReward);
            await this.Delay(1);
        }

        SpinPrizes.Collect();
        await this.Delay(isCoin ? 0.5f : 0.25f);
        Hide();
    }
}
