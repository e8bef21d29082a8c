using Engine;
using Engine.UI;
using Game.Commerce.Currency;
using Game.Core.Framework;
using Game.Meta.Bounty;
using Game.Meta.Talents;
using Game.Shell.Dialogs;

namespace Game.Meta.Tabs;

/// <summary>The bar of three items under the home screen: the bounty screen, the home view and the talent screen.</summary>
public sealed class BottomBar : Behaviour
{
    public const float NORMAL_WIDTH = 320f;
    public const float SELECTED_WIDTH = 360f;
    public const float SELECTED_OFFSET_Y = 32f;
    public const int BountyItem = 0;
    public const int HomeItem = 1;
    public const int TalentItem = 2;

    private static readonly HostLocal<int> currentIndex = new(static () => HomeItem);

    /// <summary>The current item; it keeps its value across scene changes.</summary>
    public static int CurrentIndex
    {
        get => currentIndex.Value;
        set => currentIndex.Value = value;
    }

    public List<BottomBarItem> bottomItemList = new();
    public Image? noticeAddTalent;

    /// <summary>Makes <paramref name="index"/> current and tells the bar (event 1048) when it changed.</summary>
    public static void SetCurrentIndex(int index)
    {
        if (index == CurrentIndex)
            return;
        CurrentIndex = index;
        Quellin.Event.Post((int)GameEventIDs.UpdateBottomMenu);
    }

    protected override void Start()
    {
        RefreshTalentNotice();
        for (var i = 0; i < bottomItemList.Count; i++)
            bottomItemList[i].AddClickListener(i, OnItemClick);
        RefreshSelection();
        Bind(Quellin.Event.Channel((int)GameEventIDs.OnCreditChange), RefreshTalentNotice);
        Bind(Quellin.Event.Channel((int)GameEventIDs.UpdateBottomMenu), RefreshSelection);
    }

    protected override void OnDestroy()
    {
        foreach (var item in bottomItemList)
        {
            if (item.Alive())
                item.RemoveClickListener();
        }
    }

    public void RefreshSelection()
    {
        for (var i = 0; i < bottomItemList.Count; i++)
            bottomItemList[i].SetSelected(i == CurrentIndex);
    }

    /// <summary>Shows the talent notice while a talent can still be drawn and the coins are more than its price.</summary>
    public void RefreshTalentNotice()
    {
        if (noticeAddTalent is null)
            return;
        noticeAddTalent.GameObject.SetActive(IsTalentNoticeDue());
    }

    /// <summary>A talent can still be drawn and the coins are more than its price; every talent notice follows this rule.</summary>
    public static bool IsTalentNoticeDue()
    {
        var talents = TalentManager.Instance;
        var level = talents.GetUserLevel();
        return level < talents.GetTotalLevel() && UnitManager.GetCredits() > talents.GetCoinsByLevel(level);
    }

    public void OnItemClick(int index)
    {
        if (index == CurrentIndex)
            return;
        SetCurrentIndex(index);
        Action? action = index switch
        {
            BountyItem => () =>
            {
                BountyDialog.ShowDialog(new BountyDialogContext { playShowAnim = false, playOpenSound = false });
                Quellin.Event.Post((int)GameEventIDs.CloseTalentDialog);
            }
            ,
            HomeItem => () =>
            {
                Quellin.Event.Post((int)GameEventIDs.CloseTalentDialog);
                Quellin.Event.Post((int)GameEventIDs.CloseBountyDialog);
            }
            ,
            TalentItem => () =>
            {
                DialogController.ShowDialog(DialogType.TalentShowView, new TalentShowContext { playShowAnim = false, playOpenSound = false }, true, DialogShowOption.kStack);
                Quellin.Event.Post((int)GameEventIDs.CloseBountyDialog);
            }
            ,
            _ => null,
        };
        if (action is not null)
            DialogController.ShowDialog(DialogType.DarkTransferDialog, new DarkTransferContext(action), false, DialogShowOption.kStack);
    }
}
