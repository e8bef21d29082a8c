using System.Globalization;
using Engine.UI;
using Game.Core.Data;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>A short lose screen: the coins won and one button that ends the run and goes home with them.</summary>
public sealed class LoseDialog : DialogBase<LoseDialogContext>
{
    public const string DialogId = "LoserDialog";

    public Text? coinText;
    public Text? levelText;
    public Button? collectButton;
    public Text? collectText;

    private bool leaving;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        HoldGameTime();
        var coins = selfContext?.addCoins ?? 0;
        if (coinText is not null)
            coinText.Value = coins.ToString(CultureInfo.InvariantCulture);
        if (levelText is not null)
            levelText.Value = LocalizedText.Format(LocalizedConstant.other_level, GameData.CurrentLevel);
        if (collectText is not null)
            collectText.Value = LocalizedText.Text(coins > 0 ? LocalizedConstant.other_collect : LocalizedConstant.other_continue);
        Bind(collectButton, OnCollectClick);
    }


    /// <summary>Once: the run ends with its coins paid, the pieces go back to the pool, and home.</summary>
    public void OnCollectClick()
    {
        if (leaving)
            return;
        leaving = true;
        RunEnd.GoHome(selfContext?.addCoins ?? 0, 0);
    }
}
