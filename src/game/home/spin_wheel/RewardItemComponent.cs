namespace Plumora.Home;

/// <summary>The label of one segment of the wheel.</summary>
public sealed class RewardItemComponent : Component
{
    /// <summary>Smaller counts wear a plus.</summary>
    private const int PlainCount = 5;

    public required Picture Icon;
    public required Label CountText;

    public void SetData(RewardItem reward)
    {
        Icon.Sprite = reward.icon!;
        CountText.Text = reward switch
        {
            { enumRewardSpinWheel: ETypeRewardSpinWheel.Heart } => reward.Prize.Caption,
            { count: < PlainCount } => $"+{reward.count}",
            _ => $"{reward.count}",
        };
    }
}
