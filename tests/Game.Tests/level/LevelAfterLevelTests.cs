/*
 * Plays several levels in one running game and checks that nothing from an earlier room spoils a
 * later one: the navigation grid, the route line and the star guard buff. WinOnTo carries the game
 * forward by killing all monsters, settling the win and declining any skill offer, and one test
 * also goes home after a death. The checks look at things reached through static instances, such
 * as the pathfinding system, LineDrawer and DataCenter, because those can outlast a room.
 */
using System.Numerics;
using Engine;
using Engine.Navigation;
using Game.Hero.Buffs;
using Game.Hero.Presentation;
using Game.Level;
using RoomGenerate;

namespace Game.Tests.Level;

/// <summary>Levels played one after another in one game, through the win flow and home again, each as it plays on its own.</summary>
public sealed class LevelAfterLevelTests
{
    [Fact]
    public void After_shorter_rooms_every_open_cell_of_a_taller_room_can_be_routed_to_from_the_hero()
    {
        using var level = new LevelGame(maxPassedLevel: 1);
        level.StartLevel(2);
        WinOnTo(level, 5);

        var size = RoomGenerator.Instance.roomGenerateModel!.size!;
        // The grid must have been resized to this room; one kept from a shorter room would lack
        // the upper rows.
        var grid = level.Room.mapScanManager!.gridGraph!;
        Assert.Equal((size.x, size.y), (grid.Width, grid.Depth));
        var from = level.Hero.Transform.Position;
        var open = 0;
        var cut = new List<(int, int)>();
        for (var y = 0; y < grid.Depth; y++)
        {
            for (var x = 0; x < grid.Width; x++)
            {
                if (!grid.GetNode(x, y).Walkable)
                    continue;
                open++;
                // Nodes are one unit wide and the half leads to the middle: node (3, 7) is aimed
                // at (3.5, 7.5).
                var cell = new Vector3(x + 0.5f, y + 0.5f, 0f);
                var path = PathfindingSystem.Active.StartPath(NavPath.Construct(from, cell));
                // A path may end at the nearest place it can reach without reporting an error, so
                // its last point must also lie within half a cell of the target.
                if (path.Error || Vector2.Distance(path.VectorPath[^1].XY(), cell.XY()) > 0.5f)
                    cut.Add((x, y));
            }
        }
        // Keeps the test from passing on a grid with few or no open cells, where nothing could be
        // cut off.
        Assert.True(open > 400, $"level 5 has only {open} open cells");
        Assert.True(cut.Count == 0, $"{cut.Count} of {open} open cells cannot be routed to: {string.Join(" ", cut.Take(12))}");
        // Graphs of earlier rooms must be gone, or a route could be searched on the wrong one.
        Assert.Same(grid, Assert.Single(PathfindingSystem.Active.Graphs));
    }

    [Fact]
    public void A_dragged_route_shows_its_line_and_arrow_in_the_first_level_after_a_win_and_after_a_trip_home()
    {
        using var level = new LevelGame(maxPassedLevel: 2);
        level.StartLevel(2);
        AssertRouteDrawn(level, "the first level");
        WinOnTo(level, 3);
        AssertRouteDrawn(level, "the level after a win");
        level.KillHero();
        // The failed screen's button takes taps only once it is interactable, so the test waits
        // for that and not just for the dialog.
        Assert.True(level.StepUntil(() => LevelGame.Dialog<LevelFinishDialog>() is { continueBtn.Interactable: true }), "No failed screen.");
        level.Tap(LevelGame.Dialog<LevelFinishDialog>()!.continueBtn!);
        level.Game.SettleHome();
        // The hero died in level 3, so it is still the level to play.
        level.StartLevel(3);
        AssertRouteDrawn(level, "the level after a trip home");
    }

    [Fact]
    public void A_star_guard_up_as_a_won_level_ends_ends_with_that_room_and_a_new_one_guards_the_next_levels_hero()
    {
        using var level = new LevelGame(maxPassedLevel: 3);
        level.StartLevel(2);
        var buffs = BuffManager.Instance;
        // This effect object is held across both levels, so the later checks can see whether it
        // lets go of the old hero and takes the new one.
        var star = buffs.Effect<GodStarBuff>()!;
        var hero = level.Hero;
        buffs.UseBuff(GodStarBuff.id, hero, 1);
        Assert.True(level.StepUntil(() => hero.God), "the star guard never rose");
        // The timing starts from this fall. The next rise is 6 - 2 = 4 s away, so killing after 4
        // - 1.1 = 2.9 s lets the guard rise 1.1 s later, 0.1 s before the win settles at 1.2 s.
        Assert.True(level.StepUntil(() => !hero.God), "the star guard never fell");
        // Won so that the guard rises again just before the win settles: it would still be up as the room ends.
        level.Seconds(GuardInterval - GuardSeconds - RiseAfterKill);
        var won = level.Room;
        level.KillAll();
        Assert.True(level.StepUntil(() => hero.God), "the star guard never rose again");
        // Proves that the guard rose while the won room was still in place; otherwise the test
        // would miss the case it is about.
        Assert.Same(won, RoomManager.Instance);
        level.SettleNextLevel();
        if (Game.Hero.Dialogs.SelectRewardDialog.IsOfferDue(false, out _))
            level.DeclineSkillOffer();

        Assert.False(level.Hero.God);
        // The hero's flag alone is not enough: a leftover component or effect could still act on
        // the new level.
        Assert.Empty(StarGuards());
        Assert.Null(star.godStarEffect);
        buffs.UseBuff(GodStarBuff.id, level.Hero, 1);
        // Using the buff again must bind it to the new level's hero and add just one component.
        Assert.Same(level.Hero, star.target);
        Assert.Single(StarGuards());
        Assert.True(level.StepUntil(() => level.Hero.God), "a new star guard never rose in the next level");
    }

    // The star guard's row: untouchable for two seconds every six; the win settles 1.2 s after the last kill.
    private const float GuardInterval = 6f, GuardSeconds = 2f, RiseAfterKill = 1.1f;

    private static List<ContinuousBuffMono> StarGuards()
    {
        // The buff components sit on DataCenter's object and not on the hero, so they are looked
        // for there and picked out by id.
        var all = new List<ContinuousBuffMono>();
        DataCenter.Instence!.GameObject.GetComponents(all);
        return all.Where(b => b.GetId() == GodStarBuff.id).ToList();
    }

    // Wins level after level through the level-clear banner until the level is open, declining each skill offer.
    private static void WinOnTo(LevelGame level, int last)
    {
        // The current level is read again each round because settling a win raises it; if the game
        // is already at the wanted level, nothing is played.
        while (Game.Core.Data.GameData.CurrentLevel < last)
        {
            level.KillAll();
            level.SettleNextLevel();
            // An offer is not due after every win, and DeclineSkillOffer is called only when there
            // is one to decline.
            if (Game.Hero.Dialogs.SelectRewardDialog.IsOfferDue(false, out _))
                level.DeclineSkillOffer();
        }
    }

    private static void AssertRouteDrawn(LevelGame level, string which)
    {
        // An open dialog would stand between the press and the room, so the drag begins only when
        // none is showing.
        Assert.True(level.StepUntil(() => !Game.Shell.Dialogs.DialogController.IsHasDialogShowing()), $"a dialog stayed over {which}");
        var camera = GameCamera.current!.playerCamera!;
        var hero = level.Hero.Transform.Position;
        var end = hero + new Vector3(0f, 3f, 0f);
        // The press lands on the hero, where a route begins, and is held until the checks are
        // done.
        level.Game.Press(camera.WorldToScreenPoint(hero).XY());
        for (var i = 1; i <= 10; i++)
        {
            // Ten moves of 0.3 units, each with its own frame, give the line points to grow from;
            // a single jump would not be a drag.
            level.Host.Input.MovePointer(camera.WorldToScreenPoint(Vector3.Lerp(hero, end, i / 10f)).XY());
            level.Host.Step(LevelGame.Dt);
        }
        level.Seconds(0.1f);

        var drawer = LineDrawer.instance;
        Assert.True(drawer is not null, $"{which} has no route line");
        // The static instance must belong to the scene now in play and not to one already left.
        Assert.Equal(level.Host.Scenes.ActiveScene, drawer!.GameObject.Scene);
        Assert.True(drawer.line!.PointCount >= 2, $"{which} draws no line");
        Assert.True(drawer.arrow!.ActiveSelf, $"{which} shows no arrow");
        // Letting go ends the drag, and the two seconds give the hero time to walk before the
        // caller carries on.
        level.Game.Release(camera.WorldToScreenPoint(end).XY());
        level.Seconds(2f);
    }
}
