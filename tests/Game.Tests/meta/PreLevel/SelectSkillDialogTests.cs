/*
 * Drives the dialog in which a player picks a tool before a level, from its cards to the scene
 * that follows, and the small tip dialog for a skill. Most tests start a HomeGame, fix the held
 * stock with Hold, bring the dialog up with Open, then tap buttons and compare the dialog's fields
 * with the counts in UnitManager. Stock, the dialog list and the platform bridge are reached
 * through static members, so the game has to be created before any of them is touched.
 * ReportingPlatform takes the bridge's place where the order of analytics reports matters.
 */
using System.Numerics;
using System.Reflection;
using Engine;
using Game.Commerce.Currency;
using Game.Commerce.Shop;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Level;
using Game.Meta.Chapters;
using Game.Meta.PreLevel;
using Game.Shell.Dialogs;
using Game.Shell.Scenes;
using Game.Tests.Meta.Home;

namespace Game.Tests.Meta.PreLevel;

public sealed class SelectSkillDialogTests
{
    /// <summary>
    /// Sets absolute counts through calls that add: with 5 heals held and 2 wanted it adds -3. The
    /// stock a new game starts with therefore does not affect a test.
    /// </summary>
    private static void Hold(int heals, int speeds)
    {
        UnitManager.AddHpCounts(heals - UnitManager.GetAddHps(), false, false);
        UnitManager.AddSpeedCounts(speeds - UnitManager.GetAddSpeeds(), false, false);
    }

    /// <summary>
    /// The new dialog is the last entry of the list, and the type check stops the test if something
    /// else came up. Half a second then passes before the caller taps anything.
    /// </summary>
    private static SelectSkillDialog Open(HomeGame game, SceneType type = SceneType.Home)
    {
        DialogController.ShowDialog(DialogType.SelectSkillDialog, new SelectSkillDialogContext(type), true);
        var dialog = Assert.IsType<SelectSkillDialog>(DialogController.Dialogs[^1]);
        game.Seconds(0.5f);
        return dialog;
    }

    /// <summary>
    /// Cards are found by position: index 0 is the bandage, sold and reported as item 1005, and
    /// index 1 the boots. Reordering the cards would break these two helpers first.
    /// </summary>
    private static SelectSkillItem Heal(SelectSkillDialog d) => d.skillItems[0];

    private static SelectSkillItem Speed(SelectSkillDialog d) => d.skillItems[1];

    /// <summary>
    /// The label says level 6, which is reached once 5 levels are passed. So 4 passed is the last
    /// locked case and 5 the first open one.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void An_item_opens_only_past_its_unlock_level(int maxPassed, bool open)
    {
        using var game = new HomeGame(maxPassed);
        Hold(2, 2);
        var dialog = Open(game);

        Assert.Equal(("BANDAGE", "+50", "QUICK BOOTS", "+30%"), (Heal(dialog).titleText!.Value, Heal(dialog).skillValueText!.Value, Speed(dialog).titleText!.Value, Speed(dialog).skillValueText!.Value));
        Assert.Equal((open, !open), (Heal(dialog).showSkill!.ActiveSelf, Heal(dialog).showLock!.ActiveSelf));
        if (!open)
            Assert.Equal("Lv. 6", Heal(dialog).lockLevel!.Value);
        // The tap is made in the locked case too, where it must leave the count at 0/1. Two of
        // each item are held, so an empty stock cannot be the reason for the refusal.
        game.Tap(Heal(dialog).selectButton!);
        Assert.Equal(open, Heal(dialog).IsSelect);
        Assert.Equal(open ? "Select tools (1/1) :" : "Select tools (0/1) :", dialog.selectSkillText!.Value);
    }

    [Fact]
    public void One_mark_moves_between_the_cards_and_a_second_tap_takes_it_off()
    {
        using var game = new HomeGame(20);
        Hold(2, 2);
        var dialog = Open(game);

        game.Tap(Heal(dialog).selectButton!);
        // One tool is the limit, so marking the second card must clear the first, and the count
        // stays at 1/1.
        game.Tap(Speed(dialog).selectButton!);
        Assert.Equal((false, true, "Select tools (1/1) :"), (Heal(dialog).IsSelect, Speed(dialog).IsSelect, dialog.selectSkillText!.Value));
        Assert.Equal((false, true), (Heal(dialog).selectImage!.GameObject.ActiveSelf, Speed(dialog).selectImage!.GameObject.ActiveSelf));

        game.Tap(Speed(dialog).selectButton!);
        Assert.Equal((false, false, "Select tools (0/1) :"), (Heal(dialog).IsSelect, Speed(dialog).IsSelect, dialog.selectSkillText!.Value));
    }

    [Fact]
    public void With_none_held_a_tap_sells_the_item_and_the_bought_items_can_then_be_marked()
    {
        using var game = new HomeGame(20);
        // An empty stock turns a tap on the card into an offer to buy. The diamonds are set to
        // exactly 100 so that the purchase further down can be paid.
        Hold(0, 0);
        UnitManager.AddDiamonds(100 - UnitManager.GetDiamonds(), false, false);
        var dialog = Open(game);
        Assert.True(Heal(dialog).addImage!.GameObject.ActiveSelf);

        game.Tap(Heal(dialog).selectButton!);
        var shop = Assert.IsType<ShopSkillDialog>(DialogController.Dialogs[^1]);
        // The shop has to open for the tapped item, and the tap must not mark a card that has
        // nothing to spend.
        Assert.Equal((1005, false), (shop.myId, Heal(dialog).IsSelect));
        game.Seconds(0.3f);
        game.Tap(shop.shopButton!);
        game.Seconds(0.5f);

        // The count goes from 0 to 3 with one purchase, and the add picture gives way to it
        // without the dialog being reopened.
        Assert.Equal(("3", false), (Heal(dialog).countText!.Value, Heal(dialog).addImage!.GameObject.ActiveSelf));
        game.Tap(Heal(dialog).selectButton!);
        Assert.True(Heal(dialog).IsSelect);
    }

    /// <summary>The home bridge that also writes down the analytics reports with their texts.</summary>
    public class ReportingPlatform : HomePlatform
    {
        public List<string> Reports { get; } = new();

        public static ReportingPlatform Install()
        {
            // DispatchProxy builds a subclass of this type at run time that implements the
            // interface, so the class must stay unsealed. Calls made before Install went to the
            // previous bridge and are not in the list.
            var api = Create<IPlatformAPI, ReportingPlatform>();
            Reg.PlatformAPI = api;
            return (ReportingPlatform)(object)api;
        }

        /// <summary>
        /// Writes the report down first and then hands the call on, so the base class still logs it
        /// and supplies the return value. Joining turns a null argument into empty text between two
        /// bars.
        /// </summary>
        protected override object? Invoke(MethodInfo? method, object?[]? args)
        {
            if (method!.Name == nameof(IPlatformAPI.ReportEvent))
                Reports.Add(string.Join("|", args!));
            return base.Invoke(method, args);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Start_spends_the_marked_item_once_reports_it_and_enters_the_level_with_it(bool markHeal)
    {
        using var game = new HomeGame(20);
        var bridge = ReportingPlatform.Install();
        Hold(2, 2);
        var dialog = Open(game);
        if (markHeal)
            game.Tap(Heal(dialog).selectButton!);

        // Two taps in a row stand for an impatient player. The second must change nothing: a
        // marked heal goes from 2 to 1, not to 0, and the play count below ends at 1.
        game.Tap(dialog.startButton!);
        game.Tap(dialog.startButton!);

        Assert.Equal((markHeal ? 1 : 2, 2), (UnitManager.GetAddHps(), UnitManager.GetAddSpeeds()));
        var tools = bridge.Reports.Where(r => r.StartsWith("tools|", StringComparison.Ordinal));
        // Comparing whole sequences checks order and number together: the use of the item is
        // reported before the click, and the second tap adds no further entry.
        Assert.Equal(markHeal ? new[] { "tools|1005|use", "tools||click" } : new[] { "tools||click" }, tools);
        Assert.Contains(bridge.Calls, c => c.StartsWith("ReportEventByFireBase(level_start", StringComparison.Ordinal));
        Assert.Equal(1, CPlayerPrefs.GetInt(LevelStart.PlayGameCountKey, 0));

        game.Seconds(1.5f);
        Assert.Equal(SceneHelper.Scene_Game, game.Loaded[^1]);
        var level = Assert.IsType<GameController>(ScenesController.Instance!.GetSceneController());
        // The marked id has to travel with the scene change into the level's context; with no mark
        // the list is empty rather than null.
        Assert.Equal(markHeal ? new[] { 1005 } : Array.Empty<int>(), level.selfContext!.IdList!);
    }

    [Fact]
    public void In_a_level_start_reads_restart_and_close_goes_home_with_nothing()
    {
        using var game = new HomeGame(20);
        var dialog = Open(game, SceneType.Game);
        Assert.Equal("Restart", dialog.startText!.Value);

        // Counting the loads beforehand shows that closing causes exactly one scene load, not
        // merely that home was the last.
        var loads = game.Loaded.Count;
        game.Tap(dialog.closeButton!);
        game.Seconds(2f);

        Assert.Equal(SceneHelper.Scene_Home, game.Loaded[^1]);
        Assert.Equal(loads + 1, game.Loaded.Count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_hint_points_at_a_card_records_itself_and_marks_the_card_when_tapped()
    {
        using var game = new HomeGame(20);
        Hold(2, 2);
        var dialog = Open(game);
        // The guide is built from its template and aimed at a card by hand, so the test does not
        // depend on when the dialog itself would show it.
        var guide = GameObject.Instantiate(Resources.LoadTemplate(PreLevelTemplates.GuidePath)!).GetComponent<SelectSkillGuide>()!;
        guide.Init(Speed(dialog));
        game.Frames(2);

        // The guide already counts as shown before it is tapped, so a player who ignores it has
        // still used it up.
        Assert.False(GuideManager.NeedShowGuide(SelectSkillGuide.GuideId));
        Assert.Equal(Speed(dialog).Transform.Position.X, guide.guideButton!.Transform.Position.X, 1);
        game.Tap(guide.guideButton!);
        Assert.True(Speed(dialog).IsSelect);
        Assert.False(guide.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_skill_tip_springs_open_slides_off_to_the_right_and_closes_itself()
    {
        using var game = new HomeGame();
        DialogController.ShowDialog(DialogType.SkillTipDialog, new SkillTipDialogContext("SMOKE", "Blind the guards"));
        var tip = Assert.IsType<SkillTipDialog>(DialogController.Dialogs[^1]);
        Assert.Equal(("SMOKE", "Blind the guards"), (tip.skillTitle!.Value, tip.skillTip!.Value));
        // The tip starts half as wide again and with no height. By 0.45 seconds it has its full
        // size, by 2.65 it is off screen, and by 2.95 it is gone.
        Assert.Equal(new Vector3(1.5f, 0f, 0f), tip.bg!.LocalScale);

        game.Seconds(0.45f);
        Assert.Equal(new Vector3(1f, 1f, 0f), tip.bg.LocalScale);
        game.Seconds(2.2f);
        Assert.Equal(SkillTipDialog.OffScreenX, tip.bg.LocalPosition.X, 1);
        game.Seconds(0.3f);
        Assert.False(tip.Alive());
    }
}
