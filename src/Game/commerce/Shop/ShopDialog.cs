/*
 * Shows the shop and hands its purchases on, without crediting pack gems itself. SetContext fills
 * the pack list, binds the buttons and payment events, creates the rows and schedules the scroll
 * to the requested page. A tap on a pack goes to PaymentController, whose answer comes back
 * through the event dispatcher, while the coin rows carry out their exchanges themselves. Dispose
 * unbinds the payment events and releases the rows, so it has to run when the dialog goes away.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Commerce.Ads;
using Game.Commerce.Analytics;
using Game.Commerce.CrossPromo;
using Game.Core.Framework;
using Game.Core.Host;
using Game.Shell.Buttons;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Timer = Game.Core.Framework.Timer;

namespace Game.Commerce.Shop;

/// <summary>
/// The shop: six gem packs sold through the phone's store, three exchanges of gems for coins and the daily
/// free-gems video. Opened by name from the home screen and from screens that find the player short of gems.
/// </summary>
public sealed class ShopDialog : DialogBase<ShopDialogContext>
{
    /// <summary>
    /// Compared with the context's PageId; any other page leaves the content where it stands.
    /// </summary>
    public const int CoinsPage = 2;
    public const float ShowSeconds = 0.5f;
    public const string PurchaseClickEvent = "purchase_click";
    public const string PurchaseUnavailableKey = "shop_purchase_unavailable";

    /// <summary>Where the content stands when the shop opens on its coin page.</summary>
    public static readonly Vector2 CoinsPagePosition = new(0f, 790f);

    public RectTransform? panel;
    /// <summary>
    /// Without this template or buyItemParent no pack rows are created; shopCoinItem and
    /// coinItemParent work the same way for the exchanges.
    /// </summary>
    public Template? shopBuyItemPrefab;
    public ScrollRect? scrollRect;
    public RectTransform? buyItemParent;
    public Button? closeButton;
    public RectTransform? coinItemParent;
    public Template? shopCoinItem;

    public List<ShopBuyItem> shopBuyItems = new();
    public List<PayableUnit> purchaseProps = new();
    public WatchAdItem? watchAd;

    /// <summary>The row to the cross-promotion list; may be absent.</summary>
    public GameObject? trfAdEntryGroup;
    public Button? trfAdEntryButton;

    /// <summary>Template switch: preload the shop's video when the shop opens.</summary>
    public bool isShowVideoOnClose;

    /// <summary>Gems paid and coins received, in the order shown.</summary>
    public Dictionary<int, int> diamondShopCoin = new()
    {
        [20] = 800,
        [90] = 4500,
        [250] = 15000,
    };

    public List<ShopCoinsItem> shopCoinsItems = new();

    /// <summary>Opens the shop on a page behind the dark transfer, as the home screen does.</summary>
    public static void ShowBehindDarkTransfer(int pageId, int actionId) =>
        DialogController.ShowDialog(DialogType.DarkTransferDialog, new DarkTransferContext(() =>
            DialogController.ShowDialog(DialogType.ShopDialog, new ShopDialogContext(pageId, actionId), false, DialogShowOption.kStack)), false, DialogShowOption.kStack);

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        // Has to come before BuildItems, which creates one row per entry of this list and asks the
        // host for a price for each.
        BuildPurchaseProps();
        AddListeners();
        watchAd?.Init();
        BuildItems();
        trfAdEntryGroup?.SetActive(TransferFlowAdManager.IsShopEntryShowTrfAd());
        // Loads only when an ad bridge is alive and the video is not loaded yet.
        if (isShowVideoOnClose && AdBridge.Instance.Alive() && !AdBridge.Instance!.IsAdLoaded((int)AdViewIDType.ShopVideo))
            AdBridge.Instance.LoadAd((int)AdViewIDType.ShopVideo);
    }

    /// <summary>Opens the cross-promotion list over the shop.</summary>
    public void OnTrfAdItemClicked()
    {
        TransFlowAdListDialog.ShowDialog();
        TrfAdLog.LogTrfRwdAdEntryClick(TrfAdLog.TYPE_SHOP_ENTRY);
    }

    /// <summary>The back key closes the shop as its close button does.</summary>
    public override bool IgnoreEscape()
    {
        OnCloseClicked();
        return true;
    }

    public void OnCloseClicked()
    {
        // The close button and the back key both end here, so a second press while the dialog is
        // closing must not invoke CloseAction again.
        if (IsClosing)
            return;
        Close();
        selfContext?.CloseAction?.Invoke();
    }

    public override Sequence? GetShowAnimation(bool showStyle)
    {
        // A group on the dialog's own object is preferred; the view's group is only the fallback,
        // and only that one has its alpha set to 0 here before fading in.
        var group = GameObject.GetComponent<CanvasGroup>();
        if (group is null && viewTransform is not null)
        {
            group = viewTransform.GameObject.GetComponent<CanvasGroup>();
            if (group is not null)
                group.Alpha = 0f;
        }
        var sequence = NewSequence().AppendInterval(SetShowDelay());
        if (viewTransform is null)
            return sequence;
        // Width and height start at nothing, and the tween below grows them to OriginalScaleValue.
        viewTransform.LocalScale = new Vector3(0f, 0f, 1f);
        sequence.Append(viewTransform.ScaleTo(OriginalScaleValue, ShowSeconds).SetEase(Ease.OutExpo));
        // Join runs the fade alongside the scaling, so after the delay both take the same half
        // second; Append would play them one after the other.
        if (group is not null)
            sequence.Join(group.FadeTo(1f, ShowSeconds));
        return sequence;
    }

    /// <summary>
    /// The callback sits at time 0, so the list and close button vanish as the hide animation
    /// begins. When the base gives no animation, HideContent is not run.
    /// </summary>
    public override Sequence? GetHideAnimation() => GetFullHideAnimation()?.InsertCallback(0f, HideContent);

    public override void Dispose()
    {
        watchAd?.Dispose();
        RemoveListeners();
        // The rows are released before the list is cleared, since the list is how they are reached
        // here.
        foreach (var row in shopBuyItems)
            row.Dispose();
        foreach (var row in shopCoinsItems)
            row.Dispose();
        shopBuyItems.Clear();
        purchaseProps.Clear();
        selfContext?.DialogCloseAction?.Invoke();
        base.Dispose();
    }

    private void BuildPurchaseProps()
    {
        // A new list is assigned each time, so setting the context again does not double the
        // packs. The position also picks the row's picture, and the last number is the gems
        // PaymentController credits after a successful purchase.
        purchaseProps = new List<PayableUnit>
        {
            PayableUnit.Create("tiny_gem_pack", 0.99f, 80),
            PayableUnit.Create("small_gem_pack", 4.99f, 400),
            PayableUnit.Create("medium_gem_pack", 9.99f, 1200),
            PayableUnit.Create("large_gem_pack", 19.99f, 2500),
            PayableUnit.Create("mega_gem_pack", 49.99f, 6500),
            PayableUnit.Create("giant_gem_pack", 99.99f, 14000),
        };
    }

    private void AddListeners()
    {
        Bind(closeButton, OnCloseClicked);
        Bind(trfAdEntryButton, OnTrfAdItemClicked);
        // The dispatcher is shared with PaymentController and outlives the dialog's use of it, so
        // each payment binding made here needs its matching line in RemoveListeners.
        Bind(PaymentSucceeded, OnPaymentSuccess);
        Bind(PaymentFailed, OnPaymentFailed);
    }

    private void RemoveListeners()
    {
        Unbind(PaymentSucceeded, OnPaymentSuccess);
        Unbind(PaymentFailed, OnPaymentFailed);
    }

    /// <summary>
    /// The type arguments must match what PaymentController dispatches: the unit first, then the
    /// product id.
    /// </summary>
    private static IEventSource<Action<AppEvent<PayableUnit, string>>> PaymentSucceeded => Reg.EventDispatcher.Channel<AppEvent<PayableUnit, string>>(EventName.PAYMENT_SUCCEED);

    private static IEventSource<Action<AppEvent<PayableUnit, string>>> PaymentFailed => Reg.EventDispatcher.Channel<AppEvent<PayableUnit, string>>(EventName.PAYMENT_FAILED);

    private void BuildItems()
    {
        var prices = HostPrices();
        for (var i = 0; i < purchaseProps.Count && shopBuyItemPrefab is not null && buyItemParent is not null; i++)
        {
            // Declared inside the loop so that each row's click action captures its own pack.
            var unit = purchaseProps[i];
            var row = GameObject.Instantiate(shopBuyItemPrefab, buyItemParent).GetComponent<ShopBuyItem>();
            if (row is null)
                continue;
            // Without store prices the built-in one is shown with two decimals and a dollar sign,
            // for example 4.99 as "$4.99".
            var price = prices?[i] ?? string.Format(CultureInfo.InvariantCulture, "${0:F2}", unit.Price);
            row.SetData(unit, price, () => OnBuyClicked(unit), i);
            shopBuyItems.Add(row);
            row.GameObject.SetActive(true);
        }
        var j = 0;
        // Gems are the dictionary key, so two exchanges cannot cost the same number of gems.
        foreach (var (gems, coins) in diamondShopCoin)
        {
            var row = shopCoinItem is null || coinItemParent is null ? null : GameObject.Instantiate(shopCoinItem, coinItemParent).GetComponent<ShopCoinsItem>();
            row?.SetData(gems, coins, j);
            if (row is not null)
                shopCoinsItems.Add(row);
            // Counts on even when no row was made, so an exchange's picture depends on its place
            // in the table: 20 gems is 0, 90 is 1, 250 is 2.
            j++;
        }
        // The scroll waits two frames after the rows are created instead of happening within this
        // call.
        Timer.ScheduleFrames(2, ScrollToPage, this);
    }

    /// <summary>The store's price texts, used only when it knows every pack; otherwise none.</summary>
    private string?[]? HostPrices()
    {
        var prices = new string?[purchaseProps.Count];
        for (var i = 0; i < prices.Length; i++)
        {
            prices[i] = Reg.PlatformAPI.GetSkuPrice(PayableUnit.GetSkuByPlatform(purchaseProps[i].Sku));
            // One missing price drops them all: with five known and the sixth empty, all six rows
            // show built-in dollar prices, so store and built-in prices never mix.
            if (string.IsNullOrEmpty(prices[i]))
                return null;
        }
        return prices;
    }

    private void OnBuyClicked(PayableUnit unit)
    {
        var context = selfContext;
        // Page 2 with action 5 gives "2_5", and a missing context gives "0_0". The label also
        // travels with the purchase into PaymentController's success and cancel reports.
        var label = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", context?.PageId ?? 0, context?.ActionId ?? 0);
        FirebaseAnalyticsUtil.LogPurchaseClick(PurchaseClickEvent, unit.Coins, label, PaymentController.Ext(unit));
        // The click is logged above in any case; without a live controller no purchase starts.
        if (PaymentController.Instance.Alive())
            PaymentController.Instance!.GotoPayment(unit, label);
    }

    /// <summary>The pack's gems are paid by the payment controller; the shop has only its own switch to clear.</summary>
    private void OnPaymentSuccess(AppEvent<PayableUnit, string> e) => isShowVideoOnClose = false;

    /// <summary>The store could not sell the pack (always so on the desktop); the player is told.</summary>
    private void OnPaymentFailed(AppEvent<PayableUnit, string> e) =>
        DialogController.ShowDialog(DialogType.Toast, new ToastContext(LocalizedText.Text(PurchaseUnavailableKey)), false, DialogShowOption.kStack);

    private void ScrollToPage()
    {
        if (selfContext?.PageId == CoinsPage && scrollRect?.Content is { } content)
        {
            // Stops any scrolling still under way, which could otherwise carry the content off the
            // position set next.
            scrollRect.StopMovement();
            content.AnchoredPosition = CoinsPagePosition;
        }
    }

    private void HideContent()
    {
        scrollRect?.GameObject.SetActive(false);
        closeButton?.GameObject.SetActive(false);
    }
}
