using Plumora.Home;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using MergeBall = PlumoraGame.Scripts.Events;

namespace Plumora.Core;

/// <summary>Installs, for each scene, a fresh bus with every message type that can arrive there.</summary>
public sealed class GlobalMessageHelper
{
    private static readonly Type[] AdsMessages =
    [
        typeof(ShowOpenAdsEvent), typeof(HideOpenAdsEvent), typeof(InterAdsDisplayedEvent), typeof(InterAdsHiddenEvent),
        typeof(StartAdsServiceEvents), typeof(FinishAdsServiceEvents), typeof(AppResumeEvent),
        typeof(VideoAdsOpened), typeof(VideoAdsClosed),
    ];

    private static readonly Type[] DeviceMessages = [typeof(NetworkStateEvent), typeof(NotificationPermissionEvent)];

    private static readonly Type[] SettingMessages =
        [typeof(ToggleSoundEvent), typeof(ToggleFlashEvent), typeof(ToggleVibrateEvent), typeof(ToggleMusicEvent)];

    /// <summary>What the popups and the store send, in whichever scene the player is.</summary>
    private static readonly Type[] ShellMessages =
        [typeof(PauseEvent), typeof(OpenRatepopupEvent), typeof(ProductBoughtEvent), typeof(ResetVisualItemShopIndex2)];

    private static readonly Type[] MergeBallMessages =
    [
        typeof(MergeBall.EndGameEvent), typeof(MergeBall.RestartGameEvent), typeof(MergeBall.ReviveEvent),
        typeof(MergeBall.RefreshNextBallEvent), typeof(MergeBall.DropBallEvent), typeof(MergeBall.MergeBallEvent),
        typeof(MergeBall.MergeBallCompleteEvent), typeof(MergeBall.UseItemShakeEvent),
    ];

    public void SetupMessageServiceLoadingScene() => Bus.Install([.. DeviceMessages, .. AdsMessages]);

    public void SetupMessageServiceInGameScene() => Bus.Install(
        [.. SettingMessages, .. DeviceMessages, .. ShellMessages, .. MergeBallMessages, .. PuzzleMessages.All, .. AdsMessages]);

    public void SetupMessageServiceInHomeScene() =>
        Bus.Install([.. SettingMessages, .. AdsMessages, .. DeviceMessages, .. ShellMessages,
            typeof(ClickItemInProfilePopupEvent)]);

    /// <summary>Every scene calls this right after installing its set: the shared services listen to the new bus.</summary>
    public void ResubscribeServices()
    {
        Shell.Settings.SetupMessageBrokers();
        Shell.Views.SetupEventSubscribe();
        Shell.Ads.SetupEvents();
    }
}
