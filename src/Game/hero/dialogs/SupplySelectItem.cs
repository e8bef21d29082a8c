using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Hero.Buffs;
using Model;
using Text = Engine.UI.Text;

namespace Game.Hero.Dialogs;

/// <summary>A buff card of the supply dialogs: the buff's name and icon, and the taking of it.</summary>
public sealed class SupplySelectItem : Behaviour
{
    public Text? des;
    public Image? icon;
    public Action? OnSelectCompleteCallBack;
    public BuffModel? buffModel;

    public void SetContent(BuffModel? row, Action? callback)
    {
        buffModel = row;
        OnSelectCompleteCallBack = callback;
        if (des is not null)
            des.Value = row?.name ?? "";
        if (icon is not null)
            icon.Sprite = SupplyArt.BuffIcon(row);
    }

    /// <summary>Gives the card's buff to the level's hero; an angel's gift is also remembered for the level.</summary>
    public void TakeBuff(bool record)
    {
        if (buffModel is null || IHeroRoom.Current?.player is not { } hero)
            return;
        BuffManager.Instance.UseBuff(buffModel.id, hero, 1);
        if (record)
            IHeroRoom.Current?.Hub?.supplyStationControl.SetSelectedBuff(GameData.CurrentLevel, buffModel);
        OnSelectCompleteCallBack?.Invoke();
    }
}
