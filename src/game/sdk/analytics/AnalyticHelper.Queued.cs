/*
 * Names the gameplay, shop and reward events that can wait. The methods build a name, often with a
 * level, index or item written into it, and put it in the shared queue without parameters. The
 * timer in the constructor sends them in the order they came, one every half second, so a method
 * returns before its event reaches the bridge. Events still queued when Clean stops that timer are
 * not sent by it.
 */
namespace TovikSdk;

// The events that wait their turn.
public sealed partial class AnalyticHelper
{
    /// <summary>
    /// Level 3 gives start_level_3, the same name that StartLevelEvent sends at once, so a caller
    /// that uses both counts one start twice.
    /// </summary>
    public void StartLevel(int level, int playCount) => Queue($"start_level_{level}");
    public void OnOutOfTime(int level) => Queue($"out_of_time_level_{level}");
    public void OnUserBuyExtraTime(int level) => Queue($"continue_level_{level}");
    public void OnUserRetryOnFailed(int level) => Queue($"retry_level_failed_popup_level_{level}");
    public void OnReplayLevel(int level) => Queue($"replay_level_{level}");
    public void OnUserCloseOnFailed(int level) => Queue($"close_failed_popup_level_{level}");
    public void OnReviveByGold(int level) => Queue($"use_gold_to_continue_level_{level}");
    public void OnDoubleRewardCoin(int level) => Queue($"double_coin_level_{level}");
    /// <summary>
    /// The name holds no level, so uses of this item at different levels add up under one event;
    /// the hammer and vaccum events work the same way.
    /// </summary>
    public void OnUseFreeze(int level) => Queue("use_item_freeze_timer");
    public void OnUseHammer(int level) => Queue("use_item_hammer");
    public void OnUseVaccum(int level) => Queue("use_item_vaccum");
    public void OnTurnOffBgMusic() => Queue("background_music_off");
    public void OnGameOver() => Queue("game_over");
    /// <summary>
    /// Carries no number, so it totals starts over all levels, where StartLevel counts them level
    /// by level.
    /// </summary>
    public void OnStartLevel() => Queue("start_level");
    public void OnUseBoosterShake() => Queue("use_booster_shake");
    public void OnRevive() => Queue("revive");
    public void OnFailed() => Queue("failed_level");
    /// <summary>
    /// Nothing here remembers earlier failures: the caller has to know that this is the first.
    /// </summary>
    public void OnFirstFailed() => Queue("first_failed_level");
    public void OnUnlockBall(int ballTier) => Queue($"first_unlock_{ballTier}");
    public void OnUserUpdateFromPopup() => Queue("popup_update_click_yes");
    public void OnUserCancelUpdateFromPopup() => Queue("popup_update_click_no");
    public void OnUserUpdateFromHome() => Queue("button_update_click");
    public void OnUserBuyItemInPopup(string itemName) => Queue($"gameplay_buy_item_{itemName}");
    public void OnUserBuyBundle(int value) => Queue($"shop_buy_bundle_{value}");
    public void FirstTimeOpenBuildMetaGame() => Queue("first_enter_build");
    public void FirstTimeClickBuildMetaGame() => Queue("first_start_build");
    public void OnCompleteBuildModelIdx(int idx) => Queue($"complete_model_{idx}");
    public void OnClaimRewardModelIdx(int idx) => Queue($"claim_reward_{idx}");
    public void DailyRewardClaim(int dayClaim) => Queue($"daily_rewarded_day_{dayClaim}");
    public void VideoRewardedToReduceTimeLuckySpin() => Queue("video_rewarded_time_lucky_spin");
    public void SpinFreeLuckySpin() => Queue("spin_free_lucky_spin");
    public void OnOpenContinuePopup() => Queue("continue_popup");
    public void FirstTimeOpenBattlePass() => Queue("battle_pass_icon_click");
    public void OnClaimPiggyBankRewardBattlePass() => Queue("battle_pass_piggy_bank_claimed");
    public void OnClaimFreeRewardBattlePass(int level) => Queue($"BP_rewarded_free_claim_level_{level}");
    public void OnClaimPaidRewardBattlePass(int level) => Queue($"BP_rewarded_actived_claim_level_{level}");
    public void DailyRewardAdsClaim(int adsClaim) => Queue($"daily_rewarded_ads_claim_{adsClaim}");
    /// <summary>
    /// Shares its name with OnRevive, so the two kinds of revival are counted together.
    /// </summary>
    public void OnReviveByRewardAds() => Queue("revive");
    public void OpenGameplayFirstTime() => Queue("first_open_gameplay");
    public void OnReplayManualLevel(int level) => Queue($"replay_manual_level_{level}");
    public void OnClickReplayButton() => Queue("replay_count");
    public void OnDoubleReward() => Queue("x2_rewarded");
    public void OnUserAcceptNotification() => Queue("enable_notifications");
    public void OnUserBuyPack(string packName) => Queue($"purchase_{packName}");
    public void OnUserOpenShop() => Queue("open_shop");
    /// <summary>
    /// LogAndQueue also logs this method's name beside the event, which shows the moment of the
    /// call, not of the sending.
    /// </summary>
    public void GetRewardAdsInGameplay() => LogAndQueue("get_coins_rewarded_ads_lose");
    public void GetRewardAdsInBuyItem() => LogAndQueue("get_coins_rewarded_ads_item");
    /// <summary>
    /// The item's name is the whole event name, so it must not match another event.
    /// OnUserBuyItemInPopup avoids that with its prefix.
    /// </summary>
    public void OnUserBuyItemInShop(string itemName) => Queue(itemName);
    /// <summary>
    /// True is the full refill; false is the single life earned with a rewarded advert.
    /// </summary>
    public void OnUserRefillHeartInPopup(bool isRestoreFull) =>
        Queue(isRestoreFull ? "refill_lives" : "buy_one_life_rewarded_ad");
    public void OnReviveOnDoorClosed(int level) { }

    public void OnUnlockVipSlot(int level, bool isUseRewardAds)
    {
        // Two events, one by level and one by way of payment, take separate turns in the queue, so
        // they leave on different ticks.
        Queue($"item_vipslot_level_{level}");
        Queue(isUseRewardAds ? "item_reward_vipslot" : "item_coin_vipslot");
    }

    public void OnUnlockSlot(int level, int slotIndex, bool isUseRewardAds)
    {
        // Only a slot opened by video adds this total, so a video queues two events and coins
        // queue one.
        if (isUseRewardAds)
            Queue("item_reward_extra_slot");

        // The name counts slots from the index less 4: index 5 at level 12, paid with coins, gives
        // coin_extra_slot_1_level_12. An index of 4 would give slot 0, and a lower one a negative
        // number.
        Queue($"{(isUseRewardAds ? "video_reward" : "coin")}_extra_slot_{slotIndex - 4}_level_{level}");
    }
}
