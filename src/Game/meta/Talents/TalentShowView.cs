using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Commerce.Currency;
using Game.Core.Framework;
using Game.Meta.Tabs;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Model;
using Color = Engine.Color;
using Text = Engine.UI.Text;
using Timer = Game.Core.Framework.Timer;

namespace Game.Meta.Talents;

/// <summary>
/// The talent screen: one item per talent and the buy button. A purchase draws the talent it raises,
/// plays a short roulette over the items, blinks the one drawn and opens the result.
/// </summary>
public sealed class TalentShowView : DialogBase<TalentShowContext>
{
    public const float DrawStepSeconds = 0.12f;
    public const int DrawFlashes = 12;
    public const int DrawBlinks = 3;
    public const float ReferenceHeight = 1920f;

    public static readonly Color ShortTint = Color.FromHex("#FC432F");
    public static readonly Color ShortButtonTint = Color.FromHex("#D4D4D4");
    public static readonly Color NoTint = Color.FromHex("#FFFFFF");

    public Text? coin;
    public Text? levelText;
    public RectTransform? body;
    public GridLayoutGroup? gridLayoutGroup;
    public Template? talentItemTemplate;
    public Button? _buyBtn;
    public Image? _buyBtnImg;
    public Button? closeButton;
    public Action<TalentModel>? OnBuyTalent;
    public Action<bool, int, int>? OnSuccess;
    public List<TalentItem> talentItems = new();
    public int myId;
    public bool canShowTalent;
    public bool showTalentEnd;

    /// <summary>The price text's and the buy button's own colours, which the tints multiply.</summary>
    public Color coinColor = Color.White;
    public Color buyButtonColor = Color.White;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        InitTalentView();
        AddViewListeners();
        AdaptGridSpacing();
    }

    /// <summary>Fills every item and the buy area from the store again.</summary>
    public void Refresh()
    {
        var store = TalentManager.Instance;
        var rows = store.GetAllModels();
        for (var i = 0; i < rows.Count && i < talentItems.Count; i++)
        {
            var level = store.Talents.GetValueOrDefault(rows[i].id);
            talentItems[i].SetContent(rows[i], level, i);
            if (level > 0)
                talentItems[i].SetLevel(level);
        }
        RefreshBuyArea();
    }

    /// <summary>The buy button: a toast when the coins are short, "max" when all is learnt, else a draw.</summary>
    public void AddBuyTalentListener()
    {
        if (_buyBtn is null)
            return;
        _buyBtn.Interactable = false;
        var store = TalentManager.Instance;
        switch (store.IsSelectTalentSuccess())
        {
            case TalentManager.NotEnoughCoins:
                DialogController.ShowDialog(DialogType.Toast, new ToastContext(LocalizedText.Text(LocalizedConstant.toast_no_enough_coin)), false, DialogShowOption.kStack);
                _buyBtn.Interactable = true;
                break;
            case TalentManager.AllMaxed:
                OnSuccess?.Invoke(true, 0, store.GetUserLevel());
                break;
            default:
                // With nothing to draw the button stays off until the screen opens again.
                var id = store.GetRandomTalent();
                var row = store.GetTalentModelById(id);
                if (row is null)
                    return;
                myId = id;
                canShowTalent = true;
                OnBuyTalent?.Invoke(row);
                break;
        }
    }

    public void OnCloseClick() => Close(true);

    public override Sequence? GetShowAnimation(bool showStyle)
        => selfContext?.playShowAnim == true ? base.GetShowAnimation(showStyle) : null;

    /// <summary>
    /// A screen closed while its draw still played shows the result at once: the talent has risen already.
    /// Closed by its own button or the back key, it gives the bottom bar back to the home entry, which would
    /// otherwise stay chosen and leave the talents entry dead. A screen torn down with its scene opens nothing.
    /// </summary>
    public override void Dispose()
    {
        RemoveViewListeners();
        base.Dispose();
        if (!IsClosing)
            return;
        if (BottomBar.CurrentIndex == BottomBar.TalentItem)
            BottomBar.SetCurrentIndex(BottomBar.HomeItem);
        if (canShowTalent && !showTalentEnd)
        {
            ShowResult(myId);
            Refresh();
        }
    }

    private void InitTalentView()
    {
        Bind(_buyBtn, AddBuyTalentListener);
        talentItems = new List<TalentItem>();
        OnSuccess = ShowBuyState;
        CreateTalentItems();
        OnBuyTalent = row => PlayDrawAnimation(row, DrawStepSeconds, DrawFlashes, DrawBlinks);
    }

    private void AddViewListeners()
    {
        Bind(closeButton, OnCloseClick);
        Bind(BubbleClosed, HideOtherBubbles);
        Bind(CloseRequested, OnCloseClick);
    }

    private void RemoveViewListeners()
    {
        Unbind(closeButton?.OnClick, OnCloseClick);
        Unbind(BubbleClosed, HideOtherBubbles);
        Unbind(CloseRequested, OnCloseClick);
    }

    private static IEventSource<Action<int>> BubbleClosed => Quellin.Event<int>.Channel((int)GameEventIDs.CLOSEBUBBLE);

    private static IEventSource<Action> CloseRequested => Quellin.Event.Channel((int)GameEventIDs.CloseTalentDialog);

    /// <summary>The grid's rows keep their share of the screen's height; the columns keep their spacing.</summary>
    private void AdaptGridSpacing()
    {
        if (gridLayoutGroup is null || Transform is not RectTransform root || root.Rect.Height <= 0f)
            return;
        var spacing = gridLayoutGroup.Spacing;
        gridLayoutGroup.Spacing = spacing with { Y = spacing.Y * root.Rect.Height / ReferenceHeight };
    }

    private void CreateTalentItems()
    {
        var store = TalentManager.Instance;
        var rows = store.GetAllModels();
        if (body is not null && talentItemTemplate is not null && body.ChildCount < rows.Count)
        {
            for (var i = 0; i < rows.Count; i++)
            {
                var made = GameObject.Instantiate(talentItemTemplate, body);
                var item = made.GetComponent<TalentItem>()!;
                var level = store.Talents.GetValueOrDefault(rows[i].id);
                item.SetContent(rows[i], level, i);
                made.SetActive(true);
                if (level > 0)
                    item.SetLevel(level);
                talentItems.Add(item);
            }
        }
        RefreshBuyArea();
    }

    private void RefreshBuyArea()
    {
        var store = TalentManager.Instance;
        var level = store.GetUserLevel();
        OnSuccess?.Invoke(level >= store.GetTotalLevel(), store.GetCoinsByLevel(level), level);
    }

    /// <summary>The price and title; "max" and a dead button once every talent is learnt; red on grey while the coins are short.</summary>
    private void ShowBuyState(bool allMaxed, int price, int userLevel)
    {
        if (levelText is not null)
            levelText.Value = LocalizedText.Format(LocalizedConstant.talent_upgrade_title, userLevel);
        if (allMaxed)
        {
            if (coin is not null)
                coin.Value = LocalizedText.Text(LocalizedConstant.talent_max);
            if (_buyBtn is not null)
                _buyBtn.Enabled = false;
            return;
        }
        var isShort = UnitManager.GetCredits() < price;
        if (coin is not null)
        {
            coin.Color = coinColor * (isShort ? ShortTint : NoTint);
            coin.Value = "x" + price;
        }
        if (_buyBtnImg is not null)
            _buyBtnImg.Color = buyButtonColor * (isShort ? ShortButtonTint : NoTint);
    }

    /// <summary>
    /// The talent rises at once; the roulette flashes random items every step, then the drawn one blinks
    /// and the result opens.
    /// </summary>
    private void PlayDrawAnimation(TalentModel row, float step, int flashes, int blinks)
    {
        for (var i = 0; i < flashes && talentItems.Count > 0; i++)
        {
            var item = talentItems[Rng.Looks.Range(0, talentItems.Count)];
            Timer.ScheduleRealtime(step * i, () => item.RandomAnim(step), this);
        }
        TalentManager.Instance.AddTalentLevel(row.id);
        var drawn = talentItems.Find(item => item.TalentModel?.id == row.id);
        Timer.ScheduleRealtime(step * flashes, () =>
        {
            if (drawn is null)
                ShowDrawResult(row);
            else
                drawn.SelectAnim(blinks, () => ShowDrawResult(row));
        }, this);
    }

    private void ShowDrawResult(TalentModel row)
    {
        showTalentEnd = true;
        ShowResult(row.id);
        Refresh();
        if (_buyBtn is not null)
            _buyBtn.Interactable = true;
    }

    private static void ShowResult(int id)
    {
        var row = TalentManager.Instance.GetTalentModelById(id);
        if (row is not null)
            DialogController.ShowDialog(DialogType.SelectTalentEndDialog, new SelectTalentEndDialogContext(row), false, DialogShowOption.kStack);
    }

    private void HideOtherBubbles(int posted)
    {
        foreach (var item in talentItems)
        {
            if (item.Alive())
                item.HideBubbleListener(posted);
        }
    }
}
