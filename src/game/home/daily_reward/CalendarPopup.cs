/*
 * Draws the state held by CalendarManager and passes clicks on to the current day's cell.
 * Initialize deals the days out to the cells, and must run before they can show or claim anything.
 * From then on RefreshText reads the manager again, once a second while the popup is shown and
 * after a claim, and updates the button, captions and cells together.
 */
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

    public void Initialize(IReadOnlyList<CalendarDayProperties> allDays, int currentDay, bool timeExpired)
    {
        // Zip stops at the shorter list. Cells are numbered from 1, while currentDay counts from
        // 0.
        foreach (var (index, (cell, day)) in days.Zip(allDays).Index())
            cell.Initialize(index + 1, day, currentDay, timeExpired);
        RefreshText();
    }

    public void Refresh(int currentDay, bool timeExpired)
    {
        foreach (var cell in days)
            cell.Refresh(currentDay, timeExpired);
        ChangeBtnClaimState(timeExpired);
    }

    public void RefreshText()
    {
        var isOpen = Manager.TimeExpired();
        remainingTime.Text = isOpen ? "CLAIM" : Manager.GetRemainingTime();
        remainingTime.Style = remainingTime.Style.Sized(isOpen ? 80 : 60);
        rewardReady.Active = isOpen;
        nextRewardIn.Active = !isOpen;
        // Refreshing the cells here as well lets a day open while the popup is on screen.
        Refresh(Manager.GetCurrentDay(), isOpen);
    }

    public void ChangeBtnClaimState(bool state) => ClaimButton.Interactable = state;

    /// <summary>
    /// Can only clear the mask: true switches it off, false leaves it as it was.
    /// </summary>
    public void ChangeMaskGreyInactive(bool state, int currentDay) => days[currentDay].maskGreyInactive.Active &= !state;

    public void ClosePopup() => Hide();

    protected override void WhenShowing()
    {
        DLog.Log("OnShow Daily Rewards");
        WhileShown.Every(1, RefreshText);
        ClaimButton.Clicked += Claim;
    }

    private void Claim()
    {
        Sound.Play(claimAudioClip);
        // The day is looked up before the claim, because claiming moves the manager on to the next
        // one.
        days[Manager.GetCurrentDay()].ButtonClicked();
        RefreshText();
    }
}
