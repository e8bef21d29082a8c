/*
 * Drives the quit prompt, the mission popup and the story over a simulated home screen, and checks
 * what they show and what their buttons set off. Each test gets its own HomeGame and message
 * counter, since xUnit creates a new instance per test. A test opens a dialog with the back key or
 * DialogController, fetches it with Top, lets time pass for the animations and taps. It then looks
 * at the dialog stack, the saved prefs, the scene loader or the message count.
 * GameData.CurrentLevel is static, so tests whose outcome depends on it set it before they open
 * the dialog.
 */
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Meta.Chapters;
using Game.Meta.Dialogs;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Game.Shell.Scenes;
using Game.Tests.Meta.Home;
using Vesk.TaskSystem;

namespace Game.Tests.Meta.Dialogs;

public sealed class MetaDialogsTests : IDisposable
{
    private readonly HomeGame game = new(maxPassedLevel: 20);
    private int showMessages;

    /// <summary>
    /// Field initialisers run before this body, so the HomeGame already exists here and messages
    /// raised while it was being built are not counted.
    /// </summary>
    public MetaDialogsTests() => Quellin.Event.AddEventHander((int)GameEventIDs.ShowMessage, CountMessage);

    public void Dispose() => game.Dispose();

    private void CountMessage() => showMessages++;

    /// <summary>
    /// Takes the last entry of the stack and demands exactly type T; a derived dialog fails, and so
    /// does an empty stack.
    /// </summary>
    private static T Top<T>() where T : DialogBase => Assert.IsType<T>(DialogController.Dialogs[^1]);

    [Theory]
    [InlineData("no", false)]
    [InlineData("close", false)]
    [InlineData("yes", true)]
    public void The_back_key_asks_to_quit_and_only_yes_ends_the_game(string press, bool quits)
    {
        game.PressBack();
        var quit = Top<QuitDialog>();
        game.Seconds(0.3f);

        var button = press switch { "no" => quit.noButton, "close" => quit.closeButton, _ => quit.yesButton };
        game.Tap(button!);
        game.Seconds(0.3f);

        Assert.Equal(quits, game.Host.QuitRequested);
        // After "yes" the stack must still hold a dialog; only "no" and "close" empty it.
        Assert.Equal(!quits, DialogController.Dialogs.Count == 0);
    }

    /// <summary>
    /// The title is a text key, which the dialog shows as "Map". No portrait loads for this ico,
    /// which the test without a reward relies on.
    /// </summary>
    private static TaskConfigModel Mission(string des, Dictionary<int, int>? reward) =>
        new() { id = 7, title = "home_tab_map", des = des, ico = "Portraits/Guard", reward = reward };

    private NewMissionDialog OpenMission(TaskConfigModel row, bool hideClose = false)
    {
        DialogController.ShowDialog(DialogType.NewMissionDialog, new NewMissionDialogContext(row, hideClose));
        var dialog = Top<NewMissionDialog>();
        // Long enough for the opening animation to end, so callers can expect full alpha and the
        // original scale.
        game.Seconds(0.6f);
        return dialog;
    }

    /// <summary>
    /// The goal text is read around '#': "12#other_level" gives "Level 12", while "other_start" has
    /// no number and gives "Start". Reward kind 2 shows the diamond; kinds 1 and 9 both show the
    /// coin.
    /// </summary>
    [Theory]
    [InlineData("12#other_level", 2, 200, "Level 12", "200", RewardSprites.DiamondName)]
    [InlineData("3#other_level", 1, 150, "Level 3", "150", RewardSprites.CoinName)]
    [InlineData("other_start", 9, 5, "Start", "5", RewardSprites.CoinName)]
    public void A_mission_shows_its_name_goal_and_reward(string des, int kind, int amount, string goal, string shown, string sprite)
    {
        var dialog = OpenMission(Mission(des, new Dictionary<int, int> { [kind] = amount }));

        Assert.Equal(("Map", goal, shown), (dialog.nameText!.Value, dialog.levelText!.Value, dialog.rewardText!.Value));
        Assert.Equal(sprite, dialog.rewardImage!.Sprite!.Name);
        Assert.Equal(1f, dialog.mainPanel!.Alpha);
        Assert.Equal(dialog.OriginalScaleValue, dialog.viewTransform!.LocalScale);
    }

    [Fact]
    public void A_mission_without_a_reward_or_portrait_still_opens_and_says_why()
    {
        // Three things are wrong with this row: no reward, no portrait and a goal that cannot be
        // read. Each must be reported, yet the dialog still opens with the reward image hidden.
        var dialog = OpenMission(Mission("oops", null));

        Assert.False(dialog.rewardImage!.GameObject.ActiveSelf);
        Assert.Equal("", dialog.rewardText!.Value);
        Assert.Contains(game.Problems, p => p.Contains("no reward", StringComparison.Ordinal));
        Assert.Contains(game.Problems, p => p.Contains("Portraits/Guard/Normal", StringComparison.Ordinal));
        Assert.Contains(game.Problems, p => p.Contains("'oops'", StringComparison.Ordinal));
    }

    [Fact]
    public void With_close_hidden_only_start_leaves_the_mission_and_the_back_key_never_does()
    {
        // On level 1 Start only prompts and closes, so no scene load gets in the way of the empty
        // stack expected at the end.
        GameData.CurrentLevel = 1;
        var dialog = OpenMission(Mission("1#other_level", new Dictionary<int, int> { [1] = 10 }), hideClose: true);

        Assert.False(dialog.closeButton!.GameObject.ActiveSelf);
        game.PressBack();
        game.Seconds(0.3f);
        // Being both the same and the only dialog shows that the back key neither closed the
        // mission nor put the quit prompt over it.
        Assert.Same(dialog, Assert.Single(DialogController.Dialogs));

        game.Tap(dialog.startButton!);
        game.Seconds(0.3f);
        Assert.Empty(DialogController.Dialogs);
    }

    [Fact]
    public void Start_on_the_first_level_only_prompts_the_tutorial_and_closes()
    {
        GameData.CurrentLevel = 1;
        var dialog = OpenMission(Mission("1#other_level", new Dictionary<int, int> { [1] = 10 }));

        game.Tap(dialog.startButton!);
        game.Tap(dialog.startButton!);

        // Two presses give one message. The play count and the scene loader are checked before
        // time passes, to show that no level was started.
        Assert.Equal(1, showMessages);
        Assert.Equal(0, CPlayerPrefs.GetInt(LevelStart.PlayGameCountKey, 0));
        Assert.False(ScenesController.Instance!.IsSceneLoading);
        game.Seconds(0.3f);
        Assert.Empty(DialogController.Dialogs);
    }

    [Fact]
    public void Start_on_a_later_level_starts_it_once_however_often_it_is_pressed()
    {
        // The row keeps the "1#other_level" goal of the test above, so it is the current level,
        // not the mission's text, that decides between prompting and starting.
        GameData.CurrentLevel = 12;
        var dialog = OpenMission(Mission("1#other_level", new Dictionary<int, int> { [2] = 20 }));

        game.Tap(dialog.startButton!);
        game.Tap(dialog.startButton!);

        Assert.Equal(0, showMessages);
        Assert.Equal(1, CPlayerPrefs.GetInt(LevelStart.PlayGameCountKey, 0));
        Assert.True(ScenesController.Instance!.IsSceneLoading);
        // Matched by its beginning because the recorded call goes on with its arguments.
        Assert.Single(game.Platform.Calls, c => c.StartsWith("ReportEventByFireBase(level_start", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void The_story_goes_on_only_once_it_has_been_told(int level, int messages)
    {
        GameData.CurrentLevel = level;
        DialogController.ShowDialog(DialogType.StoryDialog);
        var story = Top<StoryDialog>();
        game.Seconds(1f);
        Assert.False(story.anim!.ActiveSelf);

        game.Seconds(6f);
        Assert.True(story.anim.ActiveSelf);
        // At 7 s the whole text is out and anim is showing, but both buttons are still ignored.
        // The same taps work 1.5 s later, and together they count as one: a single message on
        // level 1, none on level 2.
        game.Tap(story.nextButton!);
        game.Tap(story.showNextButton!);
        Assert.False(story.IsClosing);
        Assert.NotEqual("", story.presentStr);
        Assert.Equal(story.presentStr, story.presentText!.Value);

        game.Seconds(1.5f);
        game.Tap(story.nextButton!);
        game.Tap(story.showNextButton!);
        Assert.Equal(messages, showMessages);
        game.Seconds(0.3f);
        Assert.Empty(DialogController.Dialogs);
    }

    [Fact]
    public void The_story_types_out_in_place_each_letter_where_the_whole_text_puts_it()
    {
        DialogController.ShowDialog(DialogType.StoryDialog);
        var story = Top<StoryDialog>();
        var frames = new List<List<Vector2[]>>();
        // Steps one frame at a time, because the draw list has to be read after each step to catch
        // the half-typed text. Frames that draw none of the story are skipped.
        for (var i = 0; i < 6 * 60; i++)
        {
            game.Host.Step(HomeGame.Dt);
            if (StoryGlyphs(story.presentStr) is { Count: > 0 } drawn)
                frames.Add(drawn);
        }

        var whole = frames[^1];
        // Guards the loop below: if the story appeared all at once, every frame would equal the
        // whole and the comparison would prove nothing.
        Assert.Contains(frames, f => f[0].Length > 0 && f[0].Length < whole[0].Length / 2);
        foreach (var frame in frames)
        {
            Assert.Equal(whole.Count, frame.Count);
            for (var pass = 0; pass < frame.Count; pass++)
                Assert.Equal(whole[pass][..frame[pass].Length], frame[pass]);
        }
    }

    /// <summary>
    /// The corners of the story's glyphs as drawn this frame, one list per drawing pass (a pass has its own
    /// tint, and is split into one command per glyph atlas page, however full other text has made the atlas).
    /// </summary>
    private List<Vector2[]> StoryGlyphs(string story)
    {
        var list = game.Host.DrawList;
        var passes = new List<(Engine.Color Tint, List<Vector2> Corners)>();
        foreach (var command in list.Commands)
        {
            // The test runs from the story to the command, since a half-typed command holds only
            // the story's first letters.
            if (command.Kind != DrawKind.Text || !story.AsSpan().StartsWith(command.Text.Span, StringComparison.Ordinal))
                continue;
            // Commands with the same tint are joined in draw order. A list keeps the passes in the
            // order first seen, so the same index means the same pass in each frame.
            var pass = passes.FindIndex(p => p.Tint == command.Color);
            if (pass < 0)
            {
                passes.Add((command.Color, new List<Vector2>()));
                pass = passes.Count - 1;
            }
            foreach (var vertex in list.VerticesOf(command))
                passes[pass].Corners.Add(vertex.Position);
        }
        return passes.Select(p => p.Corners.ToArray()).ToList();
    }
}
