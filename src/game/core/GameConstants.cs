/*
 * Holds fixed values that other classes refer to by name: build switches, advert codes, file
 * names, popup names, analytics names and the keys of remote and stored values. Nearly everything
 * is const, so the compiler copies the value into the code that uses it, and an assembly built
 * separately must be rebuilt to see a change. Many of the strings are also a contract with
 * something outside the code, such as a save file or a remote setting, so renaming a constant is
 * harmless to that contract while changing its value is not.
 */
namespace Plumora.Core;

/// <summary>The names and numbers that the whole app shares.</summary>
public static class GameConstants
{
    // Build switches
    public static readonly bool SHOW_LOG = true;
    /// <summary>
    /// As static readonly instead of const, the switches are read at run time, and the compiler
    /// does not treat the branches behind them as unreachable.
    /// </summary>
    public static readonly bool ADS_OFF = false;

    // Advert request codes
    public const int DEFAULT_ADS_REQUEST_CODE = 9999;
    public const int TRANSITION_ADS_REQUEST_CODE = 9998;
    /// <summary>
    /// WinPopup passes the same number, 99, for its own video, but from a private constant, so a
    /// change here does not reach it.
    /// </summary>
    public const int UNLOCK_LEVEL_ADS_REQUEST_CODE = 99;
    public const int UNLOCK_BG_ADS_REQUEST_CODE = 199;
    public const int RESUME_INTER_CODE = 567899;

    // Advert layouts
    public const int BANNER_TYPE = 0;
    public const int NATIVE_SMALL_TYPE = 1;

    // Save files
    public const string SETTING_FILE_PATH = "setting.data";
    /// <summary>
    /// The name identifies files that are already on players' devices. Under a changed name an
    /// existing file would no longer be found.
    /// </summary>
    public const string LEVEL_LOCALDATA_FILE_PATH = "level.data";
    public const string ANALYTIC_DATA_FILE_PATH = "analytic.data";

    // Catalogues
    public const string GAMEPLAY_DATABASE_FILE_PATH = "Database/GamePlayDatabase";
    /// <summary>
    /// The catalogue paths consist of a folder and a name without an extension.
    /// </summary>
    public const string SHOP_DATABASE_FILE_PATH = "Database/ShopDatabase";
    public const string ITEM_DATABASE_FILE_PATH = "Database/ItemDatabase";
    public const string DAILY_REWARD_DATABASE_FILE_PATH = "Database/DailyRewardData";

    // Popups and views
    public const string POPUP_LOST_INTERNET_NAME = "LostInternetPopup";
    public const string POPUP_SETTING_NAME = "PlumoraSettingPopup";
    public const string POPUP_SETTING_INGAME_NAME = "SettingPopupInGame";
    /// <summary>
    /// WinPopup passes this name to CommonMessagePopup when no video is available.
    /// </summary>
    public const string COMMON_POPUP_NAME = "CommonMessagePopup";
    public const string POPUP_PURCHASE_BOOSTER_NAME = "ItemPurchasePopup";
    public const string POPUP_PRE_RESUME_ADS_NAME = "PreResumeAdsPopup";
    public const string POPUP_PRE_INTER_ADS_NAME = "PreInterAdsPopup";
    /// <summary>
    /// The value equals the name of the class WinPopup, but nothing ties the two together: renaming
    /// the class leaves this string as it was.
    /// </summary>
    public const string POPUP_WIN_NAME = "WinPopup";
    public const string POPUP_SPIN_REWARD_POPUP = "SpinRewardPopup";
    public const string POPUP_FAILED_NAME = "FailedPopup";
    public const string POPUP_ADSBREAK_NAME = "AdsBreakPopup";
    public const string POPUP_UNLOCK_BALL_NAME = "UnlockNewBallPopup";
    public const string POPUP_UNLOCK_BOOSTER_NAME = "UnlockBoosterPopup";
    public const string POPUP_SHOP_NAME = "ShopPopup";
    public const string POPUP_NOADS_NAME = "NoAdsPopup";
    public const string POPUP_GAMEOVER_NAME = "GameOverPopup";
    public const string POPUP_RETRY_NAME = "RetryPopup";
    public const string POPUP_POLICY_NAME = "PolicyPopup";
    public const string POPUP_INFINITE_LIVES_NAME = "InfiniteLivesPopup";
    public const string POPUP_NO_ADS_IN_HOME = "NoAdsPopupInHome";
    public const string POPUP_COMING_SOON_NAME = "ComingSoonPopup";
    public const string POPUP_TOAST_NAME = "ToastPopup";
    public const string POPUP_LIST = "ListPopup";
    public const string POPUP_PROFILE = "ProfilePopup";
    public const string POPUP_REFILL_HEART = "RefillHeartPopup";
    public const string INCREASE_LIMIT_HEART_MAX_POPUP = "IncreaseLimitHeartMaxPopup";
    /// <summary>
    /// Has the same value as POPUP_SHOP_NAME, so the two must change together if they are to go on
    /// naming one popup.
    /// </summary>
    public const string POPUP_SHOP = "ShopPopup";
    /// <summary>
    /// The value does not follow the name of the constant, so search for the string as well when
    /// tracing this popup.
    /// </summary>
    public const string POPUP_SPINNING = "SpinWheelWindowColor";
    public const string POPUP_GATE_CLOSED = "TempEndGateClosedPopup";
    public const string POPUP_BOMB_EXPLOSION = "TempEndBombExplosionPopup";
    public const string POPUP_UPDATE = "UpdateGamePopup";
    public const string POPUP_BATTLE_PASS_TUTORIAL = "BattlePassTutorialPopup";
    public const string FIRST_VIEW_NAME = "FirstView";
    public const string POPUP_RATE_NAME = "RatePopup";
    public const string POPUP_ALERT_NAME = "AlertPopup";
    public const string LANGUAGE_POPUP = "LanguagePopup";

    // Terms of the notice that no video is ready
    public const string ADS_UNAVAIL_TITLE_TEXT = "key_ads_unavail";
    public const string ADS_UNAVAIL_MESSAGE_TEXT = "key_try_again";

    // Analytics events and their parameters
    public const string EVENT_COUNT_PLAY_GAME = "count_play_game_";
    /// <summary>
    /// A format string in which the level comes second: string.Format with "puzzle" and 7 gives
    /// game_puzzle_pass_lv_7.
    /// </summary>
    public const string EVENT_GAME_PASS_LEVEL = "game_{0}_pass_lv_{1}";
    public const string EVENT_GAME_S = "game_{0}_S";
    /// <summary>
    /// Ends in an underscore and so leaves room for a suffix: with 12 appended it reads
    /// completed_level_12.
    /// </summary>
    public const string EVENT_COMPLETE_EVENT = "completed_level_";
    public const string EVENT_FIRST_OPEN_GAME = "first_loading_complete";
    public const string EVENT_FIRST_PLAY_GAME = "first_play";
    public const string EVENT_RETRY_LEVEL = "count_retry";
    public const string EVENT_NOTHANKS_LEVEL = "count_no_thanks";
    public const string EVENT_SKIP_LEVEL = "count_skip";
    public const string EVENT_CLICK_CAMERA = "click_camera";
    public const string EVENT_CLICK_HOME = "click_home";
    public const string EVENT_CLICK_GAMELIST = "click_game_list";
    public const string EVENT_CLICK_FRONT_CAM = "count_front_camera";
    public const string EVENT_CLICK_BACK_CAM = "count_rear_camera";
    public const string EVENT_HIDE_UI = "count_hide_ui";
    public const string EVENT_INTER_AD_ELIGIBLE = "af_inters_ad_eligible";
    public const string EVENT_REWARD_AD_ELIGIBLE = "af_rewarded_ad_eligible";
    public const string EVENT_OPEN_SCENE = "open_scene";
    public const string EVENT_UNLOCK_GUN = "unlock_gun";
    public const string EVENT_USE_GUN = "use_gun";
    public const string EVENT_RELOAD_GUN = "reload_gun";
    public const string EVENT_RATE_GAME = "rate_game";
    public const string EVENT_COUNT_CALL = "count_call";
    public const string EVENT_COUNT_MESSAGE = "count_message";
    /// <summary>
    /// Differs from the value of EVENT_COUNT_CALL only by the last underscore. Mixing the two up
    /// still compiles but gives the event another name.
    /// </summary>
    public const string EVENT_COUNT_CALL_CHARACTER = "count_call_";
    public const string EVENT_COUNT_CHARACTER_MESSAGE = "count_message_";
    public const string PARAM_NAME = "name";
    public const string PARAM_STAR = "star";
    public const string PARAM_LEVEL = "level";
    /// <summary>
    /// Has the same text as EVENT_COUNT_CALL, but stands among the parameter names, so the two are
    /// not interchangeable in meaning.
    /// </summary>
    public const string PARAM_COUNT_CALL = "count_call";
    public const string PARAM_COUNT_MESS = "count_message";

    // Remote values
    public const string RatingPopupRemoteKey = "rating_popup";
    public const string RatingLocationRemoteKey = "rating_location";
    public const string RK_MREC_TYPE = "mrec_type";
    public const string RK_GAME_PLAY_SHOW_ADS = "game_play_show_ads";
    public const string RK_UI_TYPE = "ui_style";
    public const string RK_SHOW_OPEN_ADS = "show_open_ads";
    public const string RK_SHOW_OPEN_ADS_FIRST_OPEN = "show_open_ads_first_open";
    public const string RK_SCENE_TRANSITION_EFFECT = "show_transition_effects";
    public const string RK_GAME_OVER_TIME = "game_over_time";
    /// <summary>
    /// Easy to confuse with RK_SHOW_INTER_AFTER_LEVEL, whose value is show_inter_from_level. Go by
    /// the value, not the constant's name, when matching a remote setting.
    /// </summary>
    public const string RK_SHOW_INTER_AFTER = "show_inter_after_level";
    public const string RK_SHOW_HOME_FIRST_TIME = "show_home_first_time";
    public const string RK_SHOW_INTER_GAMEPLAY_TO_HOME = "show_inter_gameplay_to_home";
    public const string RK_SHOW_INTER_GAMEPLAY_TO_LIST = "show_inter_gameplay_to_list";
    public const string RK_SHOW_INTER_LIST_TO_GAMEPLAY = "show_inter_list_to_gameplay";
    public const string RK_SHOW_INTER_LIST_TO_HOME = "show_inter_list_to_home";
    /// <summary>
    /// WinPopup reads this switch once the coins have landed and sends the result along in
    /// NextLevelEvent.
    /// </summary>
    public const string RK_SHOW_INTER_VICTORY = "show_inter_complete_level";
    /// <summary>
    /// GameOverPopup reads this when a failed level is retried; RetryPopup passes a plain false
    /// instead and does not consult it.
    /// </summary>
    public const string RK_SHOW_INTER_LOSE = "show_inter_retry_fail_level";
    public const string RK_SHOW_INTER_AFTER_LEVEL = "show_inter_from_level";
    public const string RK_LEVEL_BACK_TO_HOME_AFTER_WIN = "level_back_to_home_after_win";
    public const string RK_ENABLE_DAILY_REWARD = "is_enable_daily_rewarded";
    /// <summary>
    /// GameOverPopup reads this in Leave, so it applies both to closing the popup after a failure
    /// and to quitting a running level.
    /// </summary>
    public const string RK_SHOW_INTER_ONCLOSE_FAILDED_LEVEL = "show_inter_from_failed_popup_to_home";
    public const string RK_THEME_ID = "theme_id";
    public const string RK_ADS_GAMEOVER = "ads_gameover";
    public const string TIME_RESET_DAILY_REWARDS = "daily_reward_reset_time";
    /// <summary>
    /// The key must match the remote side character for character, so its spelling with one n has
    /// to stay unless both sides change.
    /// </summary>
    public const string TIME_RESET_SPINNING = "spining_reward_reset_time";
    public const string SPINING_REWARD_SPIN_PERCENT_RATE = "spining_reward_spin_percent_rate";
    /// <summary>
    /// Read as a whole number by WinPopup. At 0 the block row and its counter are hidden and
    /// ClaimBlockMetaGame returns without storing anything; any other value turns them on.
    /// </summary>
    public const string RK_META_GAME_VERSION = "build_type";
    public const string GET_COINS_REWARDED_ADS_GAMEPLAY = "get_coins_reward_ads_gameplay";
    /// <summary>
    /// Differs from the key above in more than its prefix: "get" is missing here, so neither key
    /// can be derived from the other.
    /// </summary>
    public const string IS_SHOW_GET_COINS_REWARDED_ADS_GAMEPLAY = "is_show_coins_reward_ads_gameplay";
    public const string UNLOCK_BATTLE_PASS_AFTER_LEVEL = "unlock_battle_pass_after_level";
    public const string SHOW_BATTLE_PASS = "show_battle_pass";
    public const string COUNT_GOLD_TREASURE_BOX = "count_gold_treasure_box";
    public const string COUNT_TOKEN_OPEN_TREASURE_BOX = "count_token_treasure_box";
    public const string BATTLE_PASS_XP_EACH_NEXT_LEVEL = "battle_pass_xp_each_next_level";
    public const string DAILY_REWARDED_VERSION = "daily_rewarded_version";
    public const string DAILY_REWARD_ADS_CONTENT = "daily_reward_ads_content";

    // Keys of the key-value store
    public const string SPIN_SAVE_TIME = "Spin_Save_Time";
    /// <summary>
    /// These keys address values that devices may already hold. After a change the old value stays
    /// under the old key and is not found under the new one.
    /// </summary>
    public const string SPIN_COUNT_ADS_SUBTRACT_TIME = "Spin_Count_Ads_Subtract_Time";
    public const string IS_FIRST_TIME_SPIN = "Is_First_Time_Spin";
    /// <summary>
    /// Reads "Saved_Time", where the key for the spin reads "Save_Time", so use the constants and
    /// do not build such keys from a pattern.
    /// </summary>
    public const string DAILY_REWARD_SAVE_TIME = "Daily_Reward_Saved_Time";
    public const string DAILY_REWARD_CURRENT_DAY = "Daily_Reward_Current_Day";
    public const string SPIN_REWARD_HISTORY_STACK = "Spin_Reward_History_Stack";
    public const string DAILY_REWARD_HISTORY_STACK_REWARD = "Daily_Reward_History_Stack_Reward";
}
