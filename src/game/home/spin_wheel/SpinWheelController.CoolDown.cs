using Quillmere.DailyRewards;
using static Plumora.Core.GameConstants;

namespace Plumora.Home;

public sealed partial class SpinWheelController
{
    /// <summary>A clock that was set back costs one prize for each of these, whatever the cool-down is.</summary>
    private const float HoursPerPrize = 3;

    private const float RefreshSeconds = 0.2f;

    public required Label txtTimeRemaining;
    public required Label txtTitleTime;

    /// <summary>The last free spin, in UTC, which summer time and journeys leave alone.</summary>
    private DateTime _savedTime;

    private static int VideosWatched => Math.Max(KeyValueStoreUtils.GetInt(SPIN_COUNT_ADS_SUBTRACT_TIME), 0);

    /// <summary>A free spin is available.</summary>
    public bool TimeExpired() => KeyValueStoreUtils.GetBool(IS_FIRST_TIME_SPIN, true) || GetRemainingTimeSpan() == TimeSpan.Zero;

    public TimeSpan GetRemainingTimeSpan()
    {
        var hours = Math.Clamp((long)Remote.Int(TIME_RESET_SPINNING) - VideosWatched, 0, ushort.MaxValue);
        var left = TimeSpan.FromHours(hours) - TimeMethods.SubtractTime(_savedTime);
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    public string GetRemainingTime() => TimeMethods.Countdown(GetRemainingTimeSpan());

    /// <summary>Starts a new cool-down.</summary>
    public void ResetTime()
    {
        _savedTime = TimeMethods.SaveTime(SPIN_SAVE_TIME);
        KeyValueStoreUtils.SetInt(SPIN_COUNT_ADS_SUBTRACT_TIME, 0);
        RefreshText();
    }

    /// <summary>Counts one video, which takes an hour off the wait, whether or not the wheel is still up.</summary>
    public static void SubtractTimeRemaining()
    {
        KeyValueStoreUtils.SetInt(SPIN_COUNT_ADS_SUBTRACT_TIME, VideosWatched + 1);
        GetInstance()?.RefreshText();
    }

    public void RefreshText()
    {
        var isFree = TimeExpired();
        txtTitleTime.Active = txtTimeRemaining.Active = !isFree;
        txtTimeRemaining.Text = GetRemainingTime();
        btnSpin.ChangeButtonType(isFree ? ETypeSpinWheelButton.Free : ETypeSpinWheelButton.Ads);
    }

    private void LoadCoolDown()
    {
        _savedTime = TimeMethods.LoadTime(SPIN_SAVE_TIME);
        if (TimeMethods.SubtractTime2(_savedTime) is { Ticks: > 0 } setBack)
        {
            // The prizes taken back and the wait begun again are one change: a crash between them would make the next
            // opening take the prizes back a second time.
            Runtime.Current.Saves.Commit(() =>
            {
                SpinPrizes.AntiCheatSpinWheel((int)MathF.Round((float)setBack.TotalHours / HoursPerPrize));
                ResetTime();
            });
        }

        RefreshText();
        WhileShown.Every(RefreshSeconds, RefreshText);
    }
}
