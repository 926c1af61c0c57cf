/*
 * Sends analytics events to the bridge during the call itself instead of leaving them to the
 * half-second queue. Methods here choose a name and at most one parameter, then use Send, or
 * LogAndSend when the call should show in the log too. The item methods at the end use both
 * routes, so events may reach the bridge in another order than they were raised.
 */
using static Plumora.Core.GameConstants;

namespace TovikSdk;

// The events that skip the queue.
public sealed partial class AnalyticHelper
{
    /// <summary>
    /// Goes to the log line only; the event's name does not carry it.
    /// </summary>
    private const string Marker = " ==========";

    /// <summary>
    /// LogAndSend logs the name of the method that calls it, so renaming this method changes the
    /// log but not the event.
    /// </summary>
    public void FirstOpenEvent() => LogAndSend(EVENT_FIRST_OPEN_GAME, Marker);
    public void FirstPlayEvent() => LogAndSend(EVENT_FIRST_PLAY_GAME, Marker);
    public void OpenViewEvent(string sceneName) => Send(EVENT_OPEN_SCENE, (PARAM_NAME, sceneName));
    public void ClickCamera() => LogAndSend(EVENT_CLICK_CAMERA);
    public void ClickHome() => LogAndSend(EVENT_CLICK_HOME);
    public void ClickGameList() => LogAndSend(EVENT_CLICK_GAMELIST);
    public void ClickFrontCam() => LogAndSend(EVENT_CLICK_FRONT_CAM);
    public void ClickBackCam() => LogAndSend(EVENT_CLICK_BACK_CAM);
    public void ClickHideUi() => LogAndSend(EVENT_HIDE_UI);
    /// <summary>
    /// The level is part of the name, so 7 gives the separate event choose_level_7_from_list.
    /// RetryLevel, by contrast, keeps one name and sends the level as a parameter.
    /// </summary>
    public void ChooseLevelFromListEvent(int level) => Send($"choose_level_{level}_from_list");
    public void StartLevelEvent(int level) => Send($"start_level_{level}");
    public void RetryLevel(int level) => Send(EVENT_RETRY_LEVEL, (PARAM_LEVEL, level));
    public void NoThanksLevel(int level) => Send(EVENT_NOTHANKS_LEVEL, (PARAM_LEVEL, level));
    public void UnlockGunEvent(string gunName) => Send(EVENT_UNLOCK_GUN, (PARAM_NAME, gunName));
    public void UseGunEvent(string gunName) => Send(EVENT_USE_GUN, (PARAM_NAME, gunName));
    public void ReloadGunEvent(string gunName) => Send(EVENT_RELOAD_GUN, (PARAM_NAME, gunName));
    public void RateGameEvent(int star) => Send(EVENT_RATE_GAME, (PARAM_STAR, star));
    public void CountCallEvent(int countCall) => Send(EVENT_COUNT_CALL, (PARAM_COUNT_CALL, countCall));
    public void CountMessageEvent(int countMessage) => Send(EVENT_COUNT_MESSAGE, (PARAM_COUNT_MESS, countMessage));
    public void OnPlayGame(string gameName) => Send(EVENT_COUNT_PLAY_GAME + gameName);
    /// <summary>
    /// The constant is a format string in which {0} stands for the game and {1} for the level.
    /// </summary>
    public void OnGamePassLevel(string gameName, int level) => Send(string.Format(EVENT_GAME_PASS_LEVEL, gameName, level));
    public void OnGameS(string gameName) => Send(string.Format(EVENT_GAME_S, gameName));

    /// <summary>
    /// The id is joined to the event's name and the count travels as a parameter, so each character
    /// has an event of its own.
    /// </summary>
    public void CountCallingCharacterEvent(int idCharater, int countCallView) =>
        Send(EVENT_COUNT_CALL_CHARACTER + idCharater, (PARAM_COUNT_CALL, countCallView));

    public void CountMessageCharacterEvent(int idCharater, int countMessageView) =>
        Send(EVENT_COUNT_CHARACTER_MESSAGE + idCharater, (PARAM_COUNT_MESS, countMessageView));

    public void SkipLevel(int level)
    {
        DLog.Log($"SkipLevel :{level}");
        Send(EVENT_SKIP_LEVEL, (PARAM_LEVEL, level));
    }

    public void CompleteLevelEvent(int level, bool isWin)
    {
        DLog.Log(isWin ? "Win" : $"Lose Level :{level}");
        Send(isWin ? $"win_level_{level}" : $"lose_level_{level}");
        Send(EVENT_COMPLETE_EVENT + level);
    }

    public void OnCompleteGame(int count)
    {
        // The cap keeps the set of event names small: 20 is sent, 21 is dropped.
        if (count <= 20)
            Send(EVENT_COMPLETE_EVENT + count);
    }

    public void OnUseShuffleCarItem(int level, bool isUseRewardAds)
    {
        // This goes out at once, while the level event waits behind whatever is already queued.
        Send(isUseRewardAds ? "item_reward_shuffle" : "item_coin_shuffle");
        Queue($"item_shuffle_level_{level}");
    }

    public void OnUseSortItem(int level, bool isUseRewardAds)
    {
        // Here the level event is the immediate one and the way of payment waits, the other way
        // round from the shuffle item.
        Send($"item_sort_level_{level}");
        Queue(isUseRewardAds ? "item_reward_sort" : "item_coin_sort");
    }
}
