using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Meta.Tabs;
using Game.Meta.Talents;
using Game.Shell.Dialogs;

namespace Game.Meta.Heroes;

/// <summary>
/// The hero selection: a card per hero, heroes not owned sold for gems, the chosen one stored as the role the
/// levels are played with. Hero 0 is always owned. It also shows the talent notice and leads to the talents.
/// </summary>
public sealed class SelectPlayerDialog : DialogBase<SelectPlayerDialogContext>
{
    public Template? itemTemplate;
    public RectTransform? itemParent;
    public Image? noticeAddTalent;
    public Button? closeButton;
    public Button? homeButton;
    public Button? talentButton;
    public List<SelectPlayerItem> items = new();

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        CPlayerPrefs.SetBool(SelectPlayerItem.OwnedKey(0), true);
        CPlayerPrefs.Save();
        var chosen = CPlayerPrefs.GetInt(PrefKeys.CURRENT_PLAYER_INDEX, 0);
        foreach (var info in SelectPlayerManager.GetAllSkuInfos())
        {
            if (itemTemplate is null)
                break;
            var card = GameObject.Instantiate(itemTemplate, itemParent).GetComponent<SelectPlayerItem>()!;
            card.Init(info, CPlayerPrefs.GetBool(SelectPlayerItem.OwnedKey(info.Index), false), chosen);
            items.Add(card);
        }
        foreach (var card in items)
            card.SetAllPlayerItem(items);
        RefreshTalentNotice();
        Bind(closeButton, OnCloseClick);
        Bind(homeButton, OnCloseClick);
        Bind(talentButton, OnTalentClick);
        Bind(Quellin.Event.Channel((int)GameEventIDs.OnCreditChange), RefreshTalentNotice);
    }

    public override Sequence? GetShowAnimation(bool showStyle)
        => selfContext?.playShowAnim == true ? base.GetShowAnimation(showStyle) : null;

    /// <summary>The home screen's talent notice, by the same rule.</summary>
    public void RefreshTalentNotice() => noticeAddTalent?.GameObject.SetActive(BottomBar.IsTalentNoticeDue());

    public void OnCloseClick() => Close(true);

    /// <summary>The talents open behind a dark fade, which this selection leaves for them.</summary>
    public void OnTalentClick() =>
        DialogController.ShowDialog(DialogType.DarkTransferDialog, new DarkTransferContext(ShowTalentView), false, DialogShowOption.kStack);

    public void ShowTalentView()
    {
        DialogController.ShowDialog(DialogType.TalentShowView, new TalentShowContext(false), true, DialogShowOption.kStack);
        Close(true);
    }
}
