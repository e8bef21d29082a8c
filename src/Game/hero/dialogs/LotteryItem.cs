using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Model;

namespace Game.Hero.Dialogs;

/// <summary>One sector of the supply wheel: a buff or a coin amount, its icon, and its highlight when it wins.</summary>
public sealed class LotteryItem : Behaviour
{
    public const float PunchSeconds = 0.5f, PunchSize = 0.3f;

    public BuffModel? BuffModel;
    public int Coin;
    public LotterySelectRewardDialogView? dialog;
    public Image? icon;

    /// <summary>The sector's own image, lit when it wins.</summary>
    public Image? highlight;

    public Text? amount;

    public void SetBuffModel(BuffModel? row)
    {
        BuffModel = row;
        Coin = 0;
        if (row is not null && icon is not null)
            icon.Sprite = SupplyArt.BuffIcon(row);
        if (amount is not null)
            amount.Value = "";
    }

    public void SetCoin(int coins)
    {
        Coin = coins;
        BuffModel = null;
        if (icon is not null)
            icon.Sprite = dialog?.coinSprite;
        if (amount is not null)
            amount.Value = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void Highlight(bool on)
    {
        if (highlight is not null)
            highlight.Enabled = on;
    }

    public void Selected()
    {
        Highlight(true);
        icon?.Transform.PunchScale(new Vector3(PunchSize), PunchSeconds, 1, 1f).SetRealTime();
    }

    public Vector3 GetIconPos() => icon?.Transform.Position ?? Transform.Position;
}
