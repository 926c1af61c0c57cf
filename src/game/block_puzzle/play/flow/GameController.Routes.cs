/*
 * Handles retry, next level and leaving for home, with the adverts between them. Retry and next go
 * through SetUpAgain, which clears the board at once and starts OnSetupLevel from the overlay's
 * callback; IsSetupSkipped must be asked first, because a set-up already under way or a visible
 * overlay rules out another. The ways home load the home scene, directly from the overlay or after
 * an interstitial.
 */
using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using Plumora.Home;
using static Plumora.Core.GameConstants;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

// Where the player goes after a level: the same again, the next, or home.
public sealed partial class GameController
{
    /// <summary>
    /// The level must be above the remote value: with a value of 5, level 5 gets no interstitial
    /// and level 6 does.
    /// </summary>
    private static bool IsInterstitialDue => Shell.Ads.CanShowInterAds && Remote.Int(RK_SHOW_INTER_AFTER_LEVEL) < CurrentLevel;
    private static bool IsInterstitialReady => IsInterstitialDue && Shell.Bridge.IsInterAdsAvailable();

    private static void Transition(Action action) => SceneTrasition_V3Controller.Instance.OnShow(action, 0);

    private static void GoHome() => Runtime.Current.Scenes.Load(SceneIndex.CurrentHome);

    private static void LeaveForHome(bool mayShowInterstitial, int requestCode = DEFAULT_ADS_REQUEST_CODE) =>
        Transition(mayShowInterstitial && IsInterstitialReady ? () => Shell.Ads.ShowInterAds(requestCode, GoHome) : GoHome);

    private static void HandlerQuitGameEvent(QuitGameplayEvent quit) =>
        LeaveForHome(quit.IsShowInterAds, TRANSITION_ADS_REQUEST_CODE);

    private static void LeaveWithoutLives()
    {
        if (Remote.Bool(RK_SHOW_INTER_ONCLOSE_FAILDED_LEVEL) && Shell.Ads.CanShowInterAds)
            Shell.Ads.ShowInterAds(DEFAULT_ADS_REQUEST_CODE, GoHome);
        else
            Transition(GoHome);
    }

    private void HandlerQuitRequestGameEvent()
    {
        if (State == GameState.WaitingPlay)
            LeaveForHome(Remote.Bool("show_inter_from_settings_gameplay_to_home"));
        else
            gameUIManager.OnLeaveGame(Timer.TimePassed);
    }

    private void HandlerResetLevel(RequestResetLevelEvent retry)
    {
        // Checked before the hearts, so a retry that cannot go ahead costs none.
        if (IsSetupSkipped())
            return;

        var hearts = HeartManager.Instance;
        if (hearts.HeartCount <= 0 && !hearts.IsUnlimited)
        {
            LeaveWithoutLives();
            return;
        }

        hearts.UseHeartAndRemind();
        SetUpAgain();
        if (retry.IsShowInterAds && IsInterstitialDue)
            Shell.Ads.ShowInterAds(DEFAULT_ADS_REQUEST_CODE);

        if (retry.IsLevelFailed)
            Shell.Analytics.OnUserRetryOnFailed(CurrentLevel);
        else
            Shell.Analytics.OnReplayLevel(CurrentLevel);

        // Paused and GameOver permit Reset and go to WaitingPlay; from other states nothing
        // happens. Touches in that WaitingPlay are ignored until the set-up has finished.
        FireIfPermitted(GameStateTrigger.Reset);
    }

    private void HandlerNextLevel(NextLevelEvent next)
    {
        DLog.Log($"Next level. IsShowInter: {next.IsShowInter}, CanShowInterAds: {Shell.Ads.CanShowInterAds}");
        // Strictly above: with a value of 10, asking for the next level goes on directly while
        // CurrentLevel is 10, and home once it is 11.
        if (CurrentLevel > Remote.Int(RK_LEVEL_BACK_TO_HOME_AFTER_WIN))
            LeaveForHome(next.IsShowInter);
        else if (!IsSetupSkipped())
            SetUpAgain(withInterstitial: next.IsShowInter && IsInterstitialReady);
    }

    // An overlay that is already up would drop the set-up, and leave the board empty for good.
    private bool IsSetupSkipped()
    {
        var isSkipped = _isBlockSetupLevel || SceneTrasition_V3Controller.Instance.IsShowing;
        if (isSkipped)
            Log.Warning("Skip Setup Level!");

        return isSkipped;
    }

    private void SetUpAgain(bool withInterstitial = false)
    {
        // Raised before the board is emptied, or Update could take the missing blocks for a win.
        // OnSetupLevel lowers it at its end; if the level cannot be loaded it stays up.
        _isBlockSetupLevel = true;
        CleanCurrentLevel();
        Transition(() =>
        {
            if (withInterstitial)
                Shell.Ads.ShowInterAds(DEFAULT_ADS_REQUEST_CODE);

            OnSetupLevel().Forget();
        });
    }
}
