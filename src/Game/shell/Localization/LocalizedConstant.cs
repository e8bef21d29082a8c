/*
 * Gives code compile-time names for text keys, so a mistyped key fails to build instead of showing
 * no text. Nothing here checks the values against the language tables; a key and its table entries
 * have to be changed together. The list is not complete, as the language chooser keeps its title
 * key beside its template. Being constants, the values are copied into the code that uses them, so
 * other assemblies must be rebuilt after a change.
 */
namespace Game.Shell.Localization;

/// <summary>The localisation keys used from code; each value is its own name.</summary>
public static class LocalizedConstant
{
    /// <summary>
    /// A key passed to LanguageManager.Get is tried in the current table, then in the English one.
    /// With "de" current and no "other_level" there, the English text is returned and logged once;
    /// if English lacks it too, the result is an empty string.
    /// </summary>
    public const string other_level = "other_level";
    public const string other_free = "other_free";
    public const string other_collect = "other_collect";
    public const string other_continue = "other_continue";
    public const string other_cancel = "other_cancel";
    public const string other_ok = "other_ok";
    public const string other_start = "other_start";
    public const string other_claim = "other_claim";
    public const string other_upgrade = "other_upgrade";
    public const string talent_upgrade_title = "talent_upgrade_title";
    public const string talent_max = "talent_max";
    public const string talent_lock = "talent_lock";
    public const string talent_level = "talent_level";
    public const string shop_remaining_today = "shop_remaining_today";
    public const string shop_next_in = "shop_next_in";
    public const string set_on = "set_on";
    public const string set_off = "set_off";
    public const string story_01 = "story_01";
    public const string loading = "loading";
    /// <summary>
    /// The number is part of the key and zero-padded, so code that builds such a key from 1 must
    /// produce "01", not "1".
    /// </summary>
    public const string guide_first01 = "guide_first01";
    public const string guide_first02 = "guide_first02";
    public const string ItemAd_restore = "ItemAd_restore";
    public const string ItemAd_speed_boost = "ItemAd_speed_boost";
    public const string ItemAd_des_restore = "ItemAd_des_restore";
    public const string ItemAd_des_speed_boost = "ItemAd_des_speed_boost";
    public const string ItemAd_des_restore_50 = "ItemAd_des_restore_50";
    public const string ItemAd_des_restore_20 = "ItemAd_des_restore_20";
    public const string ItemAd_des_restore_mask = "ItemAd_des_restore_mask";
    public const string rateUs_apple = "rateUs_apple";
    public const string rateUs_android = "rateUs_android";
    public const string toast_thank = "toast_thank";
    public const string toast_no_enough_gem = "toast_no_enough_gem";
    public const string toast_no_enough_coin = "toast_no_enough_coin";
    public const string moreHp_more_hp = "moreHp_more_hp";
    public const string moreHp_low_hp = "moreHp_low_hp";
    public const string moreHp_next_hp_in = "moreHp_next_hp_in";
    public const string moreHp_refill = "moreHp_refill";
    public const string gameMoreHp_low_hp = "gameMoreHp_low_hp";
    public const string gameMoreHp_improve = "gameMoreHp_improve";
    public const string gameMoreHp_double_it = "gameMoreHp_double_it";
    public const string levelBannerAnim_level = "levelBannerAnim_level";
    public const string levelClear_level = "levelClear_level";
    public const string levelClear_chapter = "levelClear_chapter";
    /// <summary>
    /// The four numbered questions are separate constants with no array or count beside them, so a
    /// fifth is reached only by code that names it.
    /// </summary>
    public const string levelClear_ask_01 = "levelClear_ask_01";
    public const string levelClear_ask_02 = "levelClear_ask_02";
    public const string levelClear_ask_03 = "levelClear_ask_03";
    public const string levelClear_ask_04 = "levelClear_ask_04";
    public const string select_reward_adBtn_renew = "select_reward_adBtn_renew";
    public const string select_reward_adBtn_both = "select_reward_adBtn_both";
}
