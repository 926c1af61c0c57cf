/*
 * Stands in for remote configuration with fixed tables, one for numbers and one for texts, while
 * flags follow a rule instead of a table. EditorBridge passes each key straight through. An
 * unlisted key raises no error, so a misspelt one shows up only as a default value.
 */
namespace TovikSdk;

/// <summary>The remote values of <see cref="EditorBridge"/>. Any other key is 2, empty or true.</summary>
public static class OfflineValues
{
    /// <summary>
    /// Keys are case-sensitive: "Shop_type" gives 0, but "shop_type" would miss and give 2. Entries
    /// whose value is 2 match the default and change nothing by being listed.
    /// </summary>
    private static readonly Dictionary<string, int> Integers = new()
    {
        ["ads_interval"] = 90,
        ["level_back_to_home_after_win"] = 999,
        ["unlock_battle_pass_after_level"] = 31,
        ["build_type"] = 1,
        ["mrec_type"] = 2,
        ["initial_item_amount"] = 1,
        ["rating_location"] = 2,
        ["level_enable_double_coin_rewarded_ad"] = 5,
        ["rewarded_coin_multiplier"] = 3,
        ["get_coins_reward_ads_gameplay"] = 250,
        ["Shop_type"] = 0,
        ["daily_rewarded_version"] = 2,
        ["daily_reward_reset_time"] = 11,
        ["life_maximum"] = 7,
        ["life_reload_time"] = 60,
        ["get_coins_rewarded_ad"] = 200,
        ["item_single_infinite_stamina_duration"] = 40,
        ["price_item_single_stamina"] = 300,
        ["price_item_single_infinite_stamina_duration"] = 500,
        ["price_freeze_timer_1"] = 300,
        ["price_hammer_1"] = 450,
        ["price_color_vacuum_1"] = 600,
        ["price_bundle_1"] = 900,
        ["price_bundle_2"] = 1000,
        ["price_bundle_3"] = 2500,
        ["spining_reward_reset_time"] = 3,
        ["game_over_time"] = 15,
        ["game_play_show_ads"] = 1,
        ["ui_style"] = 1,
        ["continue_price"] = 500,
        ["continue_gateclosed_price"] = 800,
        ["continue_bombexplosion_price"] = 300,
        ["complete_coin"] = 40,
        ["unlock_lucky_spin_after_level"] = 16,
        ["ads_gameover"] = 1,
        ["show_inter_after_level"] = 2,
        ["theme_id"] = 1,
        ["parking_slot_level_2"] = 5,
        ["parking_slot_level_3"] = 4,
        ["parking_slot_level_4"] = 6,
        ["count_token_treasure_box"] = 5,
        ["count_gold_treasure_box"] = 200,
    };

    /// <summary>
    /// Lists stay one comma-separated text here, and splitting them is left to the reader of the
    /// value.
    /// </summary>
    private static readonly Dictionary<string, string> Texts = new()
    {
        ["spining_reward_spin_percent_rate"] = "99,99,99,99,99,99,99,99",
        ["levels_change"] = "NEW",
        ["config_revive_pack"] = "1,3,4,6,9,72,63",
        ["battle_pass_xp_each_next_level"] = "1,2,3,4,5,5,6,6,7,7,8,8,8,8,9,9,9,9,9,10,10,10,10,10,10,10,10,10,10,10",
        ["daily_reward_ads_content"] = "15,50,100,200,600,5,0,0",
    };

    /// <summary>
    /// "life_maximum" gives 7 and an unlisted key gives 2. A null key throws, as it does in Text.
    /// </summary>
    public static int Int(string key) => Integers.GetValueOrDefault(key, 2);

    /// <summary>
    /// A missing text is empty and not null, so callers need no null check, but one that splits it
    /// must cope with having no numbers.
    /// </summary>
    public static string Text(string key) => Texts.GetValueOrDefault(key, "");

    /// <summary>
    /// Flags are on unless named here, so a new flag is true offline until its key is added to this
    /// pattern.
    /// </summary>
    public static bool Bool(string key) => key is not ("show_home_first_time" or "show_open_ads_first_open");
}
