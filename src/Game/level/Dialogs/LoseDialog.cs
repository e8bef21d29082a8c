using System.Globalization;
using Engine.UI;
using Game.Core.Data;
using Game.Map.Pool;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Game.Shell.Scenes;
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


    /// <summary>Once: the run's data ends, the pieces go back to the pool, and home with the coins.</summary>
    public void OnCollectClick()
    {
        if (leaving)
            return;
        leaving = true;
        var coins = selfContext?.addCoins ?? 0;
        DataCenter.Instence?.ToHall();
        TerrainCacheManager.Ensure().ResetTerrainDict(() => SceneHelper.GotoHomeScene(coins, 0));
    }
}
