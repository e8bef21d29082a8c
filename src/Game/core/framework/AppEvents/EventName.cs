/*
 * Holds the event names as compile-time constants, the strings that serve as the type argument
 * when an event is dispatched or a listener is bound through a DispatcherChannel. The values are
 * distinct, and a new one must stay so, since two constants with equal text would be one and the
 * same name. The compiler copies a constant's text into the code that uses it, so an assembly
 * built against an old value keeps that value until it is rebuilt.
 */
namespace Game.Core.Framework;

/// <summary>The names of the application events; every sender and listener uses these.</summary>
public static class EventName
{
    public const string CHANGE_LANGUAGE = "changeLanguage";

    public const string DIALOG_OPENED = "dialogOpened";

    public const string DIALOG_CLOSED = "dialogClosed";

    public const string DIALOGS_ALL_CLEARED = "dialogsAllCleared";

    public const string CHANGE_CURRENT_PAGE = "change_current_page";

    public const string CHANGE_TAB_BUTTON_SELECTED = "change_tab_button_selected";

    public const string CHANGE_PAGE_INDEX = "change_page_index";

    public const string CREDIT_CANVAS_SHAKE = "credit_canvas_shake";

    public const string UPDATE_COINS = "update_coins";

    public const string DIAMOND_CANVAS_SHAKE = "diamond_canvas_shake";

    public const string UPDATE_DIAMONDS = "update_diamonds";

    public const string UPDATE_HP = "update_hp";

    /// <summary>
    /// The text is in snake case unlike the constant, so it cannot be derived from the constant's
    /// name.
    /// </summary>
    public const string VG_DiamondCountChanged = "vg_diamond_count_changed";

    public const string HIDE_NEXT_LEAVE_PAUSE = "hide_next_leave_pause";

    /// <summary>
    /// FreeCoins, ChapterClear and LuckySpin each have the same four names: Loaded, Rewarded,
    /// Closed and Clicked.
    /// </summary>
    public const string FreeCoinsLoaded = "FreeCoinsLoaded";

    public const string FreeCoinsRewarded = "FreeCoinsRewarded";

    public const string FreeCoinsClosed = "FreeCoinsClosed";

    public const string FreeCoinsClicked = "FreeCoinsClicked";

    public const string ChapterClearLoaded = "ChapterClearLoaded";

    public const string ChapterClearRewarded = "ChapterClearRewarded";

    public const string ChapterClearClosed = "ChapterClearClosed";

    public const string ChapterClearClicked = "ChapterClearClicked";

    public const string LuckySpinLoaded = "LuckySpinLoaded";

    public const string LuckySpinRewarded = "LuckySpinRewarded";

    public const string LuckySpinClosed = "LuckySpinClosed";

    public const string LuckySpinClicked = "LuckySpinClicked";

    public const string UPDATE_RATE_STAR = "UpdateRateStar";

    public const string WHERE_OR_NOT_FIRST_CLICKED = "WhereOrNotFirstClicked";

    /// <summary>
    /// The text ends in Success, not Succeed, which matters wherever the value is compared or
    /// logged as a plain string.
    /// </summary>
    public const string PAYMENT_SUCCEED = "PaymentSuccess";

    public const string PAYMENT_FAILED = "PaymentFailed";

    public const string PAYMENT_RETRY = "PaymentRetry";

    public const string VIDEO_AD_SHOWN = "VideoAdShown";

    public const string VIDEO_AD_CLOSED = "VideoAdClosed";

    public const string VIDEO_AD_LOADING_DIALOG_CLOSE = "VideoAdLoadingDialogClose";

    public const string VIDEO_AD_LOADING_DIALOG_SHOW = "VideoAdLoadingDialogShow";

    /// <summary>
    /// The spelling is the same in the constant and its text, so changing either alone makes them
    /// differ.
    /// </summary>
    public const string CANCLE_CHECK_AD_STATUS_TASK = "CancleCheckAdStatusTask";

    public const string REVIVE_REWARD = "ReviveReward";

    public const string WIN_PAGE_REWARD = "WinPageReward";

    public const string SHOW_BOX_MARK = "ShowBoxMark";

    public const string HIDE_BOX_MARK = "HideBoxMark";

    public const string Guide_Closed = "GuideClosed";

    public const string BLOOD_DISAPPEAR = "bloodDisappear";
}
