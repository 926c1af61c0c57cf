/*
 * Fills one slot with an amount and a picture, each call overwriting both; the sprite may be null.
 */
namespace Plumora.Home;

/// <summary>One reward slot.</summary>
public sealed class UiRewardMetaGame : Component
{
    public required Picture rewardImage;
    public required Label amountReward;

    public void UpdateUIReward(int amount, Sprite? rewardSprite)
    {
        amountReward.Text = $"{amount}";
        rewardImage.Sprite = rewardSprite;
    }
}
