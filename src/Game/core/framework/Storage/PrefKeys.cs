/*
 * Fixes the exact texts under which values lie in the preference store, so that code writing a
 * value and code reading it agree. No type, default or save time is attached to a key; those come
 * from the call that uses it, such as CPlayerPrefs.GetInt with its default. Renaming a constant
 * leaves saves untouched, but changing its text makes the value stored under the old text
 * unreachable, and reads then return their default. Each text must stay distinct, also from
 * another key plus CPlayerPrefs.UnreadableKeySuffix, or one value overwrites another.
 */
namespace Game.Core.Framework.Storage;

/// <summary>The preference keys shared across the game.</summary>
public static class PrefKeys
{
    public const string CURRENT_LEVEL = "current_level";

    public const string MAX_PASSED_LEVEL = "max_passed_level";

    public const string CURRENT_CHAPTER_MAX_LEVEL = "current_chapter_max_level";

    public const string FIRST_OPEN = "first_open";

    public const string FIRST_ENTER_HOME = "first_enter_home";

    /// <summary>Set (1) once the stored task list has been brought to the current layout.</summary>
    public const string UPGRADE_JSON_TASK = "upgrade_json_plugin_task";

    public const string PLAYER_TASK_DATA_MODELS = "PlayerTaskDataModels_Key";

    public const string UPGRADE_JSON_TALENT = "upgrade_json_plugin_talent";

    /// <summary>The talent levels a purchase saved with its price, until the talent file holds them too.</summary>
    public const string TALENT_LEVELS_PENDING = "talent_levels_pending";

    public const string CREDIT_AMOUNT = "usr_credit_amount";

    public const string DIAMOND_AMOUNT = "diamond_amount";

    public const string PLAYER_SKILL_AMOUNT = "player_skill_amount";

    /// <summary>
    /// Only the lower-case text reaches the store; the mixed case of the constant's name has no
    /// effect on saved data.
    /// </summary>
    public const string USER_Game_PROGRESS = "user_game_progress";

    public const string CURRENT_REMOVABLE_RECORD = "cur_removable_record";

    /// <summary>
    /// Not the key behind GameOptions.IsMusicOn, which reads and writes "game_bgm_on"; a value set
    /// here does not reach that switch.
    /// </summary>
    public const string OPTIONS_BG_MUSIC_ON = "options_bg_music_on";

    public const string OPTIONS_BUTTON_SOUND_ON = "options_button_sound_on";

    /// <summary>
    /// The double "p" is part of the stored key, so a respelled text would miss values already
    /// saved. GameOptions.IsVibrateOn uses "vibrate_switch" instead.
    /// </summary>
    public const string OPTIONS_HAPTIC_ON = "opptions_haptic_on";

    public const string PLAYER_RATE_US_STAR = "player_rate_us_star";

    public const string CURRENT_COLLECT_COIN = "current_collect_coin";

    public const string CURRENT_REMAINING_HP = "current_remaining_hp";

    public const string HP_FULL = "hp_full";

    public const string FIRST_ADD_HP = "first_add_hp";

    /// <summary>
    /// Extends the text of FIRST_ADD_HP but is a separate entry: setting or deleting one leaves the
    /// other as it was.
    /// </summary>
    public const string FIRST_ADD_HP_GAME = "first_add_hp_game";

    public const string HEART_COUNT = "heart_count";

    public const string START_RECOVER_TIME = "start_recover_time";

    public const string USER_LEVEL = "USER_LEVEL";

    public const string USER_EXP = "USER_EXP";

    public const string EQUIP_HAVELIST = "EQUIP_HAVELIST";

    public const string EQUIP_WEARLIST = "EQUIP_WEARLIST";

    public const string EQUIP_MATERIALS = "EQUIP_MATERIALS";

    public const string COLLECTANIM_HAVELIST = "COLLECTANIM_HAVELIST";

    public const string PASS_CHAPTER_ONE_COUNT = "pass_chapter_one_count";

    public const string CURRENT_CHAPTER_INDEX = "current_chapter_index";

    public const string PLAY_GAME_COUNT = "play_game_count";

    public const string IsGuide = "is_guide";

    /// <summary>
    /// The ending "indexs" belongs to the stored key and has to stay for existing values to be
    /// found.
    /// </summary>
    public const string COLLECT_PLAYER_INDEXS = "collect_player_indexs";

    public const string CURRENT_PLAYER_INDEX = "current_player_index";

    public const string SHOP_FREE_CREDITS = "shop_free_credits";

    public const string TODAY_WATCH_VIDEO_COUNT = "today_watch_video_count";

    public const string WATCH_VIDEO_TIME = "watch_video_time";

    public const string HOME_BOX_STATE = "home_box_state";

    public const string HOME_BOX_MONSTER_COUNT = "home_box_monster_count";

    public const string HOME_BOX_DATAS = "home_box_datas";

    public const string HOME_BOX_FREE_COUNT = "home_box_free_count";

    public const string HOME_BOX_FREE_GUIDE = "home_box_free_guide";

    public const string NEW_PROP = "new_prop";

    public const string NEW_PROP_SHOW_DIALOG = "new_prop_show_dialog";

    /// <summary>The cross-promotion packages whose reward was paid, until the offer state records them too.</summary>
    public const string TRF_CLAIMS_PENDING = "trf_claims_pending";
}
