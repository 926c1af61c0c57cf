/*
 * Shows one day of the calendar and carries out its claim. Initialize fills in the day and its
 * rewards, and Refresh then derives the look and whether the day can be claimed. CalendarPopup
 * calls ButtonClicked on the current cell, which saves the claim in one commit, plays the effects,
 * and last has the manager work out the next wait.
 */
using Plumora.Home;

namespace Quillmere.DailyRewards;

/// <summary>One day of the calendar.</summary>
public sealed class DayButtonScript : Component
{
    /// <summary>
    /// Counted from 0 like prevDay, whereas dayNumber counts from 1.
    /// </summary>
    private const int LastDay = 6;

    public required Label dayText;

    /// <summary>One for each reward slot.</summary>
    public required Picture[] rewardImage;

    /// <inheritdoc cref="rewardImage"/>
    public required TextGroup[] rewardValue;

    public required ParticleEmitter effectGetCoin;

    /// <summary>The mark of a claimed day.</summary>
    public required Node dayBg;

    public required Node maskGreyInactive;
    public required Node openGlow;

    private CalendarDayProperties _day = new();
    private CalenderDayPropertiesItem[] _rewards = [];

    public int dayNumber { get; private set; }
    public bool availableToClaim { get; private set; }

    public void Initialize(int number, CalendarDayProperties day, int currentDay, bool timeExpired)
    {
        (dayNumber, _day) = (number, day);
        dayText.Text = $"Day {number}";
        // Limits only what is pictured; a claim passes on the whole day.
        _rewards = [.. day.Rewards.Take(rewardImage.Length)];
        foreach (var (slot, reward) in _rewards.Index())
        {
            rewardImage[slot].Active = true;
            rewardImage[slot].Sprite = reward.dayTexture;
            rewardValue[slot].SetText(reward.Prize.Caption);
        }

        Refresh(currentDay, timeExpired);
    }

    public void Refresh(int currentDay, bool timeExpired)
    {
        // When the calendar starts over, claiming the last day sets the current day back to 0,
        // which would clear every mark. This keeps the whole week marked until the first day
        // opens.
        var isWeekJustDone = currentDay == 0 && !timeExpired && GameSingleton.Instance.prevDay == LastDay;
        dayBg.Active = dayNumber - 1 < currentDay || isWeekJustDone;
        // With currentDay 2 and the time expired, days 1 and 2 are marked claimed, day 3 glows and
        // the rest are grey. Before it expires, day 3 is grey too.
        openGlow.Active = availableToClaim = dayNumber - 1 == currentDay && timeExpired;
        maskGreyInactive.Active = !dayBg.Active && !availableToClaim;
    }

    public void ButtonClicked()
    {
        if (!availableToClaim)
            return;
        // Cleared before the commit, so a second click does nothing until a refresh makes the day
        // claimable again.
        availableToClaim = false;
        Shell.Analytics.DailyRewardClaim(dayNumber);
        Runtime.Current.Saves.Commit(Claim);
        PlayClaimEffects();
        // Must follow the commit, because the wait is measured from the claim time saved in it.
        CalendarManager.Instance.OnClaimReward();
    }

    /// <summary>
    /// Runs inside the commit, so the first-time flag, the new day, the rewards and the history are
    /// saved together. The history is what lets the manager take rewards back after the clock is
    /// set back.
    /// </summary>
    private void Claim()
    {
        KeyValueStoreUtils.SetBool(CalendarManager.FirstTimeKey, false);
        CalendarManager.Instance.ButtonClick(_day);
        DLog.Log($"Button clicked: type: {_rewards.FirstOrDefault()?.rewardType ?? EDailyRewardType.None}");
        CalendarManager.Instance.SaveRewardDailyClaim(_day);
    }

    private void PlayClaimEffects()
    {
        foreach (var (reward, image) in _rewards.Zip(rewardImage))
        {
            // Coins fly from the picture to a coin counter; other rewards rise as a copy held by
            // this cell, above its covers.
            if (reward.rewardType == EDailyRewardType.Coin)
                effectGetCoin.PlayFrom(image);
            else
                RewardFlight.Standard.Play(image, stage: Node);
        }
    }
}
