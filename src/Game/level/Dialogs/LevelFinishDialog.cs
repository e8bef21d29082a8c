using System.Globalization;
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Hero.Skills;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>
/// The screen of a lost level: the level and chapter, a caption, and what the run carried so far, with the
/// greed skill's share beside it. The level stands still behind it. Continue ends the run, paying the carried
/// coins and gems, and goes home.
/// </summary>
public sealed class LevelFinishDialog : LevelEndDialog<LevelFinishDialogContext>
{
    public const string DialogId = "LevelFinishDialog";
    public const string TitleKey = LocalizedConstant.levelClear_level;
    public const string ChapterKey = LocalizedConstant.levelClear_chapter;
    public const string LastAskKey = LocalizedConstant.levelClear_ask_04;
    public const string LastAskArgument = "61%";

    /// <summary>A greed share at or below this shows no bonus.</summary>
    public const float GreedShown = 0.001f;

    public static readonly string[] AskKeys = { LocalizedConstant.levelClear_ask_01, LocalizedConstant.levelClear_ask_02, LocalizedConstant.levelClear_ask_03 };

    /// <summary>The greed skill's share beside the coin and gem rows.</summary>
    public Text? coinOtherText;
    public Text? gemOtherText;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        BeginOpening();
        var c = selfContext ?? new LevelFinishDialogContext(GameData.CurrentLevel, GameData.MaxPassedLevel, 0, 0, null, false);
        if (titleText is not null)
            titleText.Value = LocalizedText.Text(TitleKey);
        if (levelText is not null)
            levelText.Value = c.LevelOrder.ToString(CultureInfo.InvariantCulture);
        if (chapterText is not null)
            chapterText.Value = LocalizedText.Format(ChapterKey, ChapterManager.Instance.ChapterOfLevel(c.LevelOrder));
        if (askText is not null)
            askText.Value = Ask(Rng.Looks.Range(0, GameData.WinCount == 0 ? 3 : 4));
        c.AddCoins = Consolation(c.AddCoins, c.AddDiamonds);
        ShowRewards(c.AddCoins, c.AddDiamonds, c.BoxIds);
        addCoins = Greed(c.AddCoins);
        addGems = Greed(c.AddDiamonds);
        ShowGreedShare(PlayerSkill.Instance?.greedAddProportion ?? 0f);
    }

    private static string Ask(int index) =>
        index < AskKeys.Length ? LocalizedText.Text(AskKeys[index]) : LocalizedText.Format(LastAskKey, LastAskArgument);

    // The share as a whole percent beside both rows, only when there is one.
    private void ShowGreedShare(float share)
    {
        var shown = share > GreedShown;
        var text = ((int)(share * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
        foreach (var label in new[] { coinOtherText, gemOtherText })
        {
            if (label is null)
                continue;
            label.GameObject.SetActive(shown);
            label.Value = text;
        }
    }
}
