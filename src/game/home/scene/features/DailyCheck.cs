/*
 * Runs the home's two start-up checks from WhenStarted: the pointer to the daily reward, then the
 * offer of infinite lives. Both leave a day stamp in the key-value store but read it differently:
 * the reward asks only whether its key exists, while the offer compares the stamp with today. The
 * alert depends on neither stamp, only on whether a reward history is stored.
 */
using Quillmere.DailyRewards;
using static Plumora.Core.GameConstants;

namespace Plumora.Home;

/// <summary>Points out the daily reward on the first visit, and once a day makes an offer to a player out of lives.</summary>
public sealed class DailyCheck : Component
{
    public const string LastCheckDateKeyShowInfiniteLives = nameof(LastCheckDateKeyShowInfiniteLives);
    public const string LastCheckDateKeyShowDailyRewards = nameof(LastCheckDateKeyShowDailyRewards);

    public required InfiniteLivesController infiniteLivesController;

    /// <summary>Asks for attention until a first day has been claimed.</summary>
    public required Node activeDailyReward;

    public required Node dailyRewardNew;

    private static string CurrentDate => $"{TimeMethods.Now:yyyyMMdd}";

    /// <summary>There is nothing to prepare: the checks run as the home starts.</summary>
    public void Init() { }

    /// <summary>
    /// The calendar version opens the calendar itself, while the other version only lights the NEW
    /// tag. Both go through OnFirstVisit and so share one key: whichever runs first uses up the
    /// visit.
    /// </summary>
    public void CheckToShowDailyRewards()
    {
        if (!Remote.Bool(RK_ENABLE_DAILY_REWARD))
            return;
        if (DailyRewardButton.IsCalendarVersion)
        {
            ShowDailyReward();
            return;
        }

        DLog.Log("Publish ShowDailyRewardAds");
        OnFirstVisit(() => dailyRewardNew.Active = true);
    }

    public void ShowDailyReward() => OnFirstVisit(Calendar.Show);

    /// <summary>
    /// The day is stamped only when the offer is made. A visit with hearts left writes nothing, so
    /// a later visit on the same day with none left can still open it.
    /// </summary>
    public void CheckToShowInfiniteLives()
    {
        var isOfferOver = Shell.Progress.IsPurchasedInfiniteLives;
        if (KeyValueStoreUtils.GetString(LastCheckDateKeyShowInfiniteLives) == CurrentDate)
        {
            // The |= can only raise the flag: an offer that is not over leaves a flag already set
            // as it was.
            infiniteLivesController.IsBoughtUnlimitedHeart |= isOfferOver.Value;
            return;
        }

        if (HeartManager.Instance.HeartCount > 0)
            return;
        KeyValueStoreUtils.SetString(LastCheckDateKeyShowInfiniteLives, CurrentDate);
        // The start time is saved before the offer is marked as not over, because the subscriber
        // in ShowFeatureInHome looks for this key when the value changes and would keep the button
        // hidden without it.
        TimeMethods.SaveTime(InfiniteLivesController.DailyCheckStartTimeKey);
        isOfferOver.Value = false;
        UIPopup.Open(POPUP_INFINITE_LIVES_NAME);
        infiniteLivesController.Node.Active = true;
    }

    public void SetActiveDailyReward() => activeDailyReward.Active = dailyRewardNew.Active = false;

    protected override void WhenStarted()
    {
        CheckToShowDailyRewards();
        if (Remote.Int("Shop_type") == 0)
            CheckToShowInfiniteLives();
        activeDailyReward.Active = !KeyValueStore.HasKey(DAILY_REWARD_HISTORY_STACK_REWARD);
        activeDailyReward.FindAbove<Button>()!.Clicked += SetActiveDailyReward;
        HomeSceneManager.GetInstance()?.ActiveDailyRewardEvent += SetActiveDailyReward;
    }

    /// <summary>
    /// Only the key's existence counts, not the day in it, so this happens once per store. The
    /// stamp follows the action: if the action throws, the next visit tries again.
    /// </summary>
    private static void OnFirstVisit(Action pointOut)
    {
        if (KeyValueStore.HasKey(LastCheckDateKeyShowDailyRewards))
            return;
        pointOut();
        KeyValueStoreUtils.SetString(LastCheckDateKeyShowDailyRewards, CurrentDate);
    }
}
