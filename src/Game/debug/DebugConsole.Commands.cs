using System.Globalization;
using Engine;
using Game.Commerce.Currency;
using Game.Core.Data;
using Game.Hero.Buffs;
using Game.Level;
using Game.Meta.Talents;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using RoomGenerate;

namespace Vesk.DebugConsole;

/// <summary>The console's built-in commands. Values typed in are read strictly; nothing typed is ever run or used as a path.</summary>
public partial class DebugConsole
{
    public const string SetLevelTitle = "设置关卡";
    public const string TalentsTitle = "天赋";
    public const string ClearTalentsTitle = "删除天赋";
    public const string AddCoinsTitle = "增加 1000 金币";
    public const string AddSkillTitle = "AddSkill";
    public const string CloseTitle = "关闭";
    public const string AddGemsTitle = "AddDiamonds";
    public const string SetLayoutTitle = "SetLayout";
    public const ushort ValueId = 1;
    public const int CoinsAdded = 10000;
    public const int GemsAdded = 1000;

    /// <summary>Localisation keys of the console's own texts.</summary>
    public const string NotAvailableKey = "debug_not_available";
    public const string NotANumberKey = "debug_not_a_number";
    public const string LevelOutOfRangeKey = "debug_level_out_of_range";
    public const string AddedKey = "debug_added";
    public const string LayoutSetKey = "debug_layout_set";
    public const string LayoutClearedKey = "debug_layout_cleared";
    public const string LayoutInvalidKey = "debug_layout_invalid";
    public const string NoHeroKey = "debug_no_hero";
    public const string BuffAppliedKey = "debug_buff_applied";

    private const int BuiltInThreshold = 2;

    /// <summary>Registers the built-in commands once; a console already holding more than "Help" and one more is left as it is.</summary>
    public static void AddCommand()
    {
        if (!Playing || Ins._commands!.Count > BuiltInThreshold)
            return;
        RegisterCommand(Captioned(new Command(SetLevelTitle, SetLevel, Input("debug_arg_level")), "debug_cmd_level"));
        RegisterCommand(Captioned(new Command(TalentsTitle, OpenTalents, false), "debug_cmd_talents"));
        RegisterCommand(Captioned(new Command(ClearTalentsTitle, ClearTalents, false), "debug_cmd_clear_talents"));
        RegisterCommand(Captioned(new Command(AddCoinsTitle, AddCoins, false), "debug_cmd_coins"));
        RegisterCommand(Captioned(new Command(AddSkillTitle, AddSkill, Input("debug_arg_skill")), "debug_cmd_skill"));
        RegisterCommand(Captioned(new Command(CloseTitle, CloseWindow, false), "debug_cmd_close"));
        RegisterCommand(Captioned(new Command(AddGemsTitle, AddGems, false), "debug_cmd_gems"));
        RegisterCommand(Captioned(new Command(SetLayoutTitle, SetLayout, Input("debug_arg_layout")), "debug_cmd_layout"));
    }

    /// <summary>The value under <see cref="ValueId"/> as a whole number; a missing or malformed value writes an error and gives none.</summary>
    public static int? ReadWholeNumber(IReadOnlyDictionary<ushort, string> values, string caption)
    {
        if (values.TryGetValue(ValueId, out var text)
            && int.TryParse(text, NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            return value;
        Error(LocalizedText.Format(NotANumberKey, caption));
        return null;
    }

    /// <summary>Makes <paramref name="level"/> the current level with every level before it passed (not saved), then closes.</summary>
    private static void SetLevel(Dictionary<ushort, string> values)
    {
        var caption = LocalizedText.Text("debug_cmd_level");
        if (ReadWholeNumber(values, caption) is not { } level)
            return;
        if (level < 1 || level > GameData.MaxLevel)
        {
            Error(LocalizedText.Format(LevelOutOfRangeKey, caption, GameData.MaxLevel));
            return;
        }
        GameData.MaxPassedLevel = level - 1;
        GameData.CurrentLevel = level;
        CloseWindow();
    }

    /// <summary>Opens the talents view when the game has it, then closes.</summary>
    private static void OpenTalents()
    {
        if (!Resources.HasTemplate(string.Format(CultureInfo.InvariantCulture, DialogController.ResourceFolderFormat, DialogType.TalentShowView)))
        {
            NotAvailable(TalentsTitle);
            return;
        }
        DialogController.ShowDialog(DialogType.TalentShowView, null, false, DialogShowOption.kStack);
        CloseWindow();
    }

    /// <summary>Writes every talent at level 0 to the talent file (in force from the next start), then closes.</summary>
    private static void ClearTalents()
    {
        TalentManager.Instance.ClearLocalTalents();
        CloseWindow();
    }

    private static void AddCoins()
    {
        UnitManager.AddCredits(CoinsAdded, true, true);
        Print(LocalizedText.Format(AddedKey, CoinsAdded, LocalizedText.Text("debug_coins")));
    }

    private static void AddGems()
    {
        UnitManager.AddDiamonds(GemsAdded, true, true);
        Print(LocalizedText.Format(AddedKey, GemsAdded, LocalizedText.Text("debug_gems")));
    }

    /// <summary>Applies the buff of the id typed in to the level's hero, as the level's own choices do; outside a level nothing changes.</summary>
    private static void AddSkill(Dictionary<ushort, string> values)
    {
        var caption = LocalizedText.Text("debug_cmd_skill");
        if (ReadWholeNumber(values, caption) is not { } id)
            return;
        if (RoomManager.Instance?.player is not { } hero || !hero.Alive())
        {
            Warning(LocalizedText.Format(NoHeroKey, caption));
            return;
        }
        BuffManager.Instance.UseBuff(id, hero, 0);
        Print(LocalizedText.Format(BuffAppliedKey, id));
    }

    /// <summary>Sets the layout override from the JSON typed in, only when it reads as a room layout; an empty value clears it.</summary>
    private static void SetLayout(Dictionary<ushort, string> values)
    {
        var text = values.GetValueOrDefault(ValueId, "").Trim();
        if (text.Length == 0)
        {
            levelJsonStr = "";
            Print(LocalizedText.Text(LayoutClearedKey));
            return;
        }
        if (RoomLayoutReader.Read(text, "debug console") is null)
        {
            Error(LocalizedText.Text(LayoutInvalidKey));
            return;
        }
        levelJsonStr = text;
        Print(LocalizedText.Text(LayoutSetKey));
    }

    /// <summary>Answers a command whose part of the game is not built yet.</summary>
    private static void NotAvailable(string title)
    {
        var shown = Commands.FirstOrDefault(c => c._title == title)?.Shown ?? title;
        Warning(LocalizedText.Format(NotAvailableKey, shown));
    }

    private static CommandArg Input(string placeholderKey) => new(ValueId, LocalizedText.Text(placeholderKey), CommandArgType.InputField);

    private static Command Captioned(Command command, string key)
    {
        command.caption = LocalizedText.Text(key);
        return command;
    }
}
