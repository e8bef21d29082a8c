/*
 * Drives the in-game debug console through its real widgets and checks what its commands change.
 * OpenConsole builds a home game, registers the commands and opens the window; Tap, TapTitle and
 * Send then scroll to a widget, tap it and type as a player would. Results are read from game
 * state such as levels, currencies and talents, from whether the window is still open, and from
 * the last line of the console's log. The console is reached through static members, so helpers
 * and tests share its commands, menu and output without passing them along. Each test owns its
 * game and disposes it.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Commerce.Currency;
using Game.Core.Data;
using Game.Meta.Talents;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Game.Tests.Meta.Home;
using Vesk.DebugConsole;
using Text = Engine.UI.Text;

namespace Game.Tests.Debug;

/// <summary>
/// Expected texts are mostly built from the console's own title and key constants, so rewording a
/// command does not break a test, while the log colours are written out: #faff00 marks a warning
/// and #fa0000 an error.
/// </summary>
public sealed class DebugConsoleTests
{
    /// <summary>The home game with the console opened as the settings' gesture does.</summary>
    private static HomeGame OpenConsole()
    {
        var game = new HomeGame();
        DebugConsole.AddCommand();
        // The call toggles, so without this check a window that is already open would be closed.
        // The frames stepped afterwards let the window be laid out before anything is tapped.
        if (!DebugConsole.IsWindowOpen)
            DebugConsole.OpenOrCloseWindow();
        game.Host.StepFrames(2, HomeGame.Dt);
        return game;
    }

    /// <summary>
    /// Single throws both when the title is missing and when it is registered twice.
    /// </summary>
    private static Command Find(string title) => DebugConsole.Commands.Single(c => c._title == title);

    /// <summary>Scrolls the command list until the widget shows in it, then taps it.</summary>
    private static void Tap(HomeGame game, Component widget)
    {
        var view = ((RectTransform)DebugConsole.Ins._commandContent!.Parent!).ScreenRect();
        // At most six drags are made. If the widget is still out of view by then, the tap goes
        // ahead and the test's own checks have to show the miss.
        for (var drags = 0; drags < 6 && !view.Contains(((RectTransform)widget.Transform).ScreenCenter()); drags++)
        {
            // Y grows upwards, so a centre under YMin lies below the view; dragging up by a third
            // of its height brings lower entries in.
            var below = ((RectTransform)widget.Transform).ScreenCenter().Y < view.YMin;
            game.Drag(view.Center, view.Center + new Vector2(0f, below ? view.Height / 3f : -view.Height / 3f));
            // These frames let the scrolling settle before the widget's position is measured
            // again.
            game.Frames(30);
        }
        game.Tap(widget);
    }

    /// <summary>Taps a command's title button.</summary>
    private static void TapTitle(HomeGame game, string title)
    {
        // A title button carries its command's index in the Commands list, so the button is found
        // by that id and not by its label.
        var index = DebugConsole.Commands.ToList().IndexOf(Find(title));
        Tap(game, TitleButtons().First(m => m.id == index));
    }

    /// <summary>Opens a command's panel with its title button, types into its input field and taps its send button.</summary>
    private static void Send(HomeGame game, string title, string typed)
    {
        TapTitle(game, title);
        var menu = DebugConsole.Ins._menu!;
        // Works only for commands with exactly one input field; Single throws for others. The
        // title must be tapped first, since that fills the menu with the command's fields.
        menu._workInputs.Single().Text = typed;
        Tap(game, menu.GetSendButton());
    }

    /// <summary>The title buttons shown, in list order.</summary>
    private static List<DebugConsole.CommandMsa> TitleButtons()
    {
        var list = DebugConsole.Ins._commandContent!;
        var found = new List<DebugConsole.CommandMsa>();
        for (var i = 0; i < list.ChildCount; i++)
        {
            // The list also holds children without a marker and hidden ones; both are skipped.
            // ActiveSelf looks at the child alone, so buttons are still found while the window is
            // closed.
            if (list.GetChild(i).GameObject is { ActiveSelf: true } child && child.GetComponent<DebugConsole.CommandMsa>() is { } marker)
                found.Add(marker);
        }
        return found;
    }

    /// <summary>
    /// Gives only the text after the last line break, so of a message with several lines just the
    /// final one is seen.
    /// </summary>
    private static string LastLine => DebugConsole.Ins._output!._content.Split('\n')[^1];

    [Fact]
    public void Opening_twice_keeps_one_copy_of_each_command_and_registering_a_title_again_moves_it_last()
    {
        using var game = OpenConsole();
        var titles = DebugConsole.Commands.Select(c => c._title).ToList();
        // OpenConsole has already registered everything once; this second round must leave the
        // list as it was.
        DebugConsole.AddCommand();
        DebugConsole.OpenOrCloseWindow();
        Assert.False(DebugConsole.IsWindowOpen);
        Assert.Equal(titles, DebugConsole.Commands.Select(c => c._title));
        Assert.Equal(new[] { "Help", DebugConsole.SetLevelTitle, DebugConsole.TalentsTitle, DebugConsole.ClearTalentsTitle, DebugConsole.AddCoinsTitle,
            DebugConsole.AddSkillTitle, DebugConsole.CloseTitle }, titles.Take(7));

        // Help stood first. Registering its title again removes the old entry and appends the new
        // one, so the commands after it move up by one.
        DebugConsole.RegisterCommand(new Command("Help", () => { }, false));
        Assert.Single(DebugConsole.Commands, c => c._title == "Help");
        Assert.Equal("Help", DebugConsole.Commands[^1]._title);

        var shown = TitleButtons();
        Assert.Equal(DebugConsole.Commands.Count, shown.Count);
        // Set level was at index 1 and now has id 0, which shows that the buttons are renumbered
        // along with the list.
        Assert.Equal("↘ " + Find(DebugConsole.SetLevelTitle).Shown, shown.Single(m => m.id == 0).GetComponentInChildren<Text>(true)!.Value);
    }

    /// <summary>
    /// An expected -1 means that the value must stay as it was. A level of 25 makes 24 the highest
    /// passed level and 25 the current one; surrounding blanks are ignored, while fractions, sums,
    /// 0 and 331 are refused.
    /// </summary>
    [Theory]
    [InlineData("25", 24, 25, false)]
    [InlineData(" 7 ", 6, 7, false)]
    [InlineData("", -1, -1, true)]
    [InlineData("abc", -1, -1, true)]
    [InlineData("2.5", -1, -1, true)]
    [InlineData("1+1", -1, -1, true)]
    [InlineData("0", -1, -1, true)]
    [InlineData("331", -1, -1, true)]
    public void Set_level_reads_a_whole_level_number_strictly(string typed, int maxPassed, int current, bool staysOpen)
    {
        using var game = OpenConsole();
        // Taken before sending, so a refused entry can be compared with the untouched values.
        var (maxWas, currentWas) = (GameData.MaxPassedLevel, GameData.CurrentLevel);
        Send(game, DebugConsole.SetLevelTitle, typed);

        Assert.Equal(maxPassed < 0 ? maxWas : maxPassed, GameData.MaxPassedLevel);
        Assert.Equal(current < 0 ? currentWas : current, GameData.CurrentLevel);
        // A good level closes the window; a refused one leaves it open with a red line in the log.
        Assert.Equal(staysOpen, DebugConsole.IsWindowOpen);
        if (staysOpen)
            Assert.Contains("#fa0000", LastLine);
    }

    [Fact]
    public void Coins_and_gems_are_added_each_press_and_the_window_stays_open()
    {
        using var game = OpenConsole();
        var (coins, gems) = (UnitManager.GetCredits(), UnitManager.GetDiamonds());
        TapTitle(game, DebugConsole.AddCoinsTitle);
        TapTitle(game, DebugConsole.AddCoinsTitle);
        TapTitle(game, DebugConsole.AddGemsTitle);

        // Two presses add 20000, so one press gives 10000. Tapping the title is enough, as these
        // commands need no input.
        Assert.Equal(coins + 20000, UnitManager.GetCredits());
        Assert.Equal(gems + 1000, UnitManager.GetDiamonds());
        Assert.True(DebugConsole.IsWindowOpen);
        Assert.Equal("-> Added 1000 gems", LastLine);
    }

    [Fact]
    public void The_skill_command_gives_the_level_s_hero_the_buff_and_outside_a_level_changes_nothing()
    {
        using var game = OpenConsole();
        Send(game, DebugConsole.AddSkillTitle, "2001");
        Assert.Contains(LocalizedText.Format(DebugConsole.NoHeroKey, LocalizedText.Text("debug_cmd_skill")), LastLine);
        Assert.True(DebugConsole.IsWindowOpen);

        // The window is closed while the level starts and opened again over it, since the command
        // looks for a hero at the time it is sent.
        DebugConsole.OpenOrCloseWindow();
        var level = new Game.Tests.Level.LevelGame(game);
        level.StartLevel(3);
        var hero = level.Hero;
        // Health is set low so that the effect of the buff shows as a rise above 10.
        hero.PlayerData[Game.Hero.PropType.CurHp] = 10f;
        DebugConsole.OpenOrCloseWindow();
        game.Frames(2);
        Send(game, DebugConsole.AddSkillTitle, "2001");

        Assert.True(hero.hp > 10);
        // TrimStart takes off the "-> " that the log puts before each message.
        Assert.Equal(LocalizedText.Format(DebugConsole.BuffAppliedKey, 2001), LastLine.TrimStart('-', '>', ' '));
        Assert.True(DebugConsole.IsWindowOpen);
    }

    [Fact]
    public void The_talent_commands_open_the_talent_screen_and_clear_the_talent_file()
    {
        using var game = OpenConsole();
        // A talent level is saved first, so that clearing has something to remove.
        TalentManager.Instance.Talents[2] = 3;
        TalentManager.Instance.SaveUserTalents();
        TapTitle(game, DebugConsole.ClearTalentsTitle);

        Assert.False(DebugConsole.IsWindowOpen);
        Assert.All(TalentManager.Instance.GetLocalTalents().Values, level => Assert.Equal(0, level));
        // The saved talents read as zero, yet the user level still answers 3: clearing does not
        // reset what this method reads.
        Assert.Equal(3, TalentManager.Instance.GetUserLevel());

        DebugConsole.OpenOrCloseWindow();
        game.Frames(2);
        TapTitle(game, DebugConsole.TalentsTitle);
        // The talent screen needs a moment to open, so time passes before the top dialog is read.
        game.Seconds(0.3f);
        Assert.Equal(DialogType.TalentShowView, HomeGame.TopDialog);
    }

    [Fact]
    public void The_layout_command_takes_only_a_readable_layout_and_an_empty_value_clears_it()
    {
        using var game = OpenConsole();
        // Takes whichever bundled level file is listed first, so the test must hold for any of
        // them. Line breaks become blanks to give the input field a single line.
        var layout = File.ReadAllText(Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "LevelDatas"), "*.json", SearchOption.AllDirectories)[0]).ReplaceLineEndings(" ");
        Send(game, DebugConsole.SetLayoutTitle, "{\"not\": \"a layout\"}");
        // Valid JSON is not enough: without the shape of a layout it is refused and the stored
        // text stays empty. A file path is refused in the same way.
        Assert.Equal("", DebugConsole.levelJsonStr);
        Send(game, DebugConsole.SetLayoutTitle, "../../etc/passwd");
        Assert.Equal("", DebugConsole.levelJsonStr);

        Send(game, DebugConsole.SetLayoutTitle, layout);
        Assert.Equal(layout.Trim(), DebugConsole.levelJsonStr);

        // Blanks alone count as empty and clear the stored layout, which also leaves the static
        // field empty when the test ends.
        Send(game, DebugConsole.SetLayoutTitle, "  ");
        Assert.Equal("", DebugConsole.levelJsonStr);
    }

    [Fact]
    public void The_log_keeps_its_last_forty_lines_and_colours_warnings_and_errors()
    {
        using var game = OpenConsole();
        var output = DebugConsole.Ins._output!;
        output._content = "";
        for (var i = 0; i < 45; i++)
            DebugConsole.Print("line " + i);
        DebugConsole.Warning("w");
        DebugConsole.Error("e");

        var lines = output._content.Split('\n');
        Assert.Equal(40, lines.Length);
        Assert.Equal("-> line 7", lines[0]);
        Assert.Equal(new[] { "-> <color=#faff00>w</color>", "-> <color=#fa0000>e</color>" }, lines[^2..]);
        Assert.Equal(output._content, output.label!.Value);
    }

    /// <summary>
    /// The first case overruns the budget with many prints, 30 x 5 = 150 lines; the second does it
    /// with a single print of 100 lines, which must itself be cut.
    /// </summary>
    [Theory]
    [InlineData(30, 5)]
    [InlineData(1, 100)]
    public void Prints_of_several_lines_leave_the_log_at_its_line_budget(int prints, int linesEach)
    {
        using var game = OpenConsole();
        var output = DebugConsole.Ins._output!;
        for (var p = 0; p < prints; p++)
            DebugConsole.Print(string.Join("\n", Enumerable.Range(0, linesEach).Select(l => $"print {p} line {l}")));

        var lines = output._content.Split('\n');
        Assert.Equal(output._lines, lines.Length);
        Assert.Equal($"print {prints - 1} line {linesEach - 1}", lines[^1]);
    }

    [Fact]
    public void Arguments_check_their_handlers_and_a_command_without_send_button_only_warns()
    {
        using var game = OpenConsole();
        var input = new CommandArg(4, "value", CommandArgType.InputField);
        // Handlers are checked when they are attached, not when they are called: an input field
        // has no button to press, so adding one throws at once.
        var error = Assert.Throws<InvalidOperationException>(() => input.ButtonCallBack += () => { });
        Assert.Equal("命令参数为: InputField，注册事件失败。", error.Message);
        Assert.Throws<InvalidOperationException>(() => input.SendButtonCallBack += _ => { });

        var command = new Command("NoSend", input, new CommandArg(2, "flag", CommandArgType.Choice));
        // The warning is logged while the command is being built, before it is registered or
        // shown.
        Assert.Contains("没有Execution按钮", LastLine);
        var menu = DebugConsole.Ins._menu!;
        // The send button is asked for before Init, so the check below concerns a button that Init
        // has to hide.
        menu.GetSendButton();
        menu.Init(command);
        Assert.Single(menu._workInputs);
        Assert.Single(menu._workToggles);
        Assert.False(menu._sendButton!.GameObject.ActiveSelf);
        Assert.Equal("value", ((Text)menu._workInputs[0].Placeholder!).Value);
    }

    [Fact]
    public void Sent_values_are_keyed_by_id_and_a_shared_id_keeps_the_first_with_a_warning()
    {
        using var game = OpenConsole();
        Dictionary<ushort, string>? sent = null;
        // Ids 1, 2 and 1 are used. Inputs and toggles are kept in separate lists, so "a" and "c"
        // are inputs 0 and 1 while "b" is toggle 0.
        var command = new Command("Values", v => sent = v, new CommandArg(1, "a", CommandArgType.InputField),
            new CommandArg(2, "b", CommandArgType.Choice), new CommandArg(1, "c", CommandArgType.InputField));
        DebugConsole.RegisterCommand(command);
        TapTitle(game, command._title);
        var menu = DebugConsole.Ins._menu!;
        menu._workInputs[0].Text = "first";
        menu._workInputs[1].Text = "second";
        menu._workToggles[0].IsOn = true;
        Tap(game, menu.GetSendButton());

        // Both inputs share id 1, so "first" is kept, "second" is dropped and a yellow warning is
        // logged. The toggle's state is sent as text.
        Assert.Equal(new Dictionary<ushort, string> { [1] = "first", [2] = "True" }, sent);
        Assert.Contains("#faff00", LastLine);
    }

    [Fact]
    public void A_tap_on_the_floating_button_toggles_the_window_and_a_drag_never_does()
    {
        using var game = OpenConsole();
        var button = GameObject.FindFirstObjectByType<DebugButton>()!;
        var input = game.Host.Input;
        // Plays one whole gesture: button down at the start, ten even moves, then button up. A
        // frame is stepped after each change so that the game sees every stage; equal points make
        // it a plain tap.
        void Press(System.Numerics.Vector2 from, System.Numerics.Vector2 to)
        {
            input.MovePointer(from);
            input.SetButton(0, true);
            game.Host.Step(HomeGame.Dt);
            for (var i = 1; i <= 10; i++)
            {
                input.MovePointer(System.Numerics.Vector2.Lerp(from, to, i / 10f));
                game.Host.Step(HomeGame.Dt);
            }
            input.SetButton(0, false);
            game.Host.Step(HomeGame.Dt);
        }
        var at = new System.Numerics.Vector2(button.Transform.Position.X, button.Transform.Position.Y);

        // The window starts open, so the first tap closes it.
        Press(at, at);
        Assert.False(DebugConsole.IsWindowOpen);

        var to = at + new System.Numerics.Vector2(-300f, 400f);
        Press(at, to);
        // Still closed after the drag, so letting go at the end of a move is not taken as a tap.
        Assert.False(DebugConsole.IsWindowOpen);
        Assert.True(button.moved);
        Assert.Equal(to.X, button.Transform.Position.X, 1f);

        // Tapping at the new place opens the window, which shows that the button really went there
        // and that the earlier drag does not block later taps.
        Press(to, to);
        Assert.True(DebugConsole.IsWindowOpen);
    }
}
