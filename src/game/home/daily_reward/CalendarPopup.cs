namespace Quillmere.DailyRewards;

/// <summary>The week's days, and a button that either claims the current one or counts down to it.</summary>
public sealed class CalendarPopup : PopupBehaviour
{
    public required DayButtonScript[] days;
    public required Button ClaimButton;
    public required Label remainingTime;
    public required Node nextRewardIn;
    public required Node rewardReady;
    public required SoundClip claimAudioClip;

    private static CalendarManager Manager => CalendarManager.Instance;

    public void Initialize(IReadOnlyList<CalendarDayProperties> allDays)
    {
        foreach (var (index, (cell, day)) in days.Zip(allDays).Index())
            cell.Initialize(index + 1, day);
    }

    public void RefreshText()
    {
        var isOpen = Manager.TimeExpired();
        remainingTime.Text = isOpen ? "CLAIM" : Manager.GetRemainingTime();
        remainingTime.Style = remainingTime.Style.Sized(isOpen ? 80 : 60);
        (ClaimButton.Interactable, rewardReady.Active, nextRewardIn.Active) = (isOpen, isOpen, !isOpen);
        foreach (var cell in days)
            cell.Refresh(Manager.GetCurrentDay(), isOpen);
    }

    protected override void WhenShowing()
    {
        RefreshText();
        WhileShown.Every(1, RefreshText);
        ClaimButton.Clicked += Claim;
    }

    private void Claim()
    {
        Sound.Play(claimAudioClip);
        days[Manager.GetCurrentDay()].ButtonClicked();
        RefreshText();
    }
}
