namespace Plumora.Home;

/// <summary>The label of one segment of the wheel.</summary>
public sealed class RewardItemComponent : Component
{
    public required Picture Icon;
    public required Label CountText;

    public void SetData(RewardItem reward) => (Icon.Sprite, CountText.Text) = (reward.icon!, reward.Prize.Caption);
}
