/*
 * Checks the state a level has right after it opens from its disc on the chapter map: one test for
 * an ordinary level, one for a bounty level. Expected values are read from the same layout and
 * tables the game loads, so the tests follow changes in that data, apart from a few fixed numbers
 * such as the two monsters of level 5. StartLevel returns once the room is in play, so the
 * assertions need no further waiting.
 */
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Level;
using Game.Meta.Chapters;
using Game.Shell.Scenes;
using RoomGenerate;
using Task;

namespace Game.Tests.Level;

public sealed class LevelStartTests
{
    [Fact]
    public void A_level_disc_opens_the_level_with_its_room_hero_monsters_goal_and_display()
    {
        using var level = new LevelGame(maxPassedLevel: 4);
        level.StartLevel(5);

        Assert.Equal(5, GameData.CurrentLevel);
        Assert.Equal(1, CPlayerPrefs.GetInt(LevelStart.PlayGameCountKey, 0));
        var layout = RoomGenerator.Instance.roomGenerateModel!;
        Assert.Equal(layout.size!.x, RoomGenerator.Instance.TileTerrainMonos!.Length);
        // A birth point is a tile's corner and the hero stands at its centre: tile (4, 2) gives
        // position (4.5, 2.5).
        Assert.Equal(new Vector2(layout.birthPoints![0].x + 0.5f, layout.birthPoints[0].y + 0.5f), level.Hero.Transform.Position.XY());
        Assert.Equal(2, level.Room.monsters.Count);
        var stairs = ChapterManager.Instance.LevelStairs;
        Assert.Equal(GameModelManager.Instance.GetAllLevelStairsModels().Single(s => s.level == 5).stairs, stairs);
        // With a factor of 1, unscaled health would pass the next check as well.
        Assert.True(stairs > 1f);
        // The cast drops the fraction: 25 health at a factor of 1.5 gives 37.
        Assert.All(level.Room.monsters, m => Assert.Equal((int)(GameModelManager.Instance.FindMonsterModel(m.ID)!.hp * stairs), m.MonsterData.maxHP));
        Assert.Equal(SuccessType.Letter, level.Hud.mySuccessType);
        Assert.Equal("0/1", level.Hud.passLevelText!.Value);
        Assert.Equal("100/100", level.Hud.hpText!.Value);
        Assert.True(level.Hud.pauseButton!.GameObject.ActiveSelf);
        Assert.True(level.Room.GameStart);
        Assert.NotNull(level.Room.mapScanManager!.gridGraph);
        Assert.Equal(layout.size.x, level.Room.mapScanManager.gridGraph!.Width);
        Assert.True(level.Problems.Count == 0, string.Join("\n", level.Problems));
    }

    [Fact]
    public void A_captains_room_opens_as_its_bounty_level_with_the_captain_grown_by_the_level_stair()
    {
        using var level = new LevelGame(maxPassedLevel: 59);
        level.StartLevel(60);

        // Fails on a second bounty row for level 60 as well as on none, so the id compared below
        // is unambiguous.
        var bounty = Assert.Single(GameTaskController.Ins.ReadBountyTaskTable(), b => b.taskLevel == 60);
        Assert.True(level.Room.hasBountyTarget);
        Assert.Equal(bounty.id, level.Room.bountyTaskId);
        Assert.Equal(SuccessType.BountyMonsters, level.Hud.mySuccessType);
        // The bounty display takes the place of the normal level display; the two are not shown
        // together.
        Assert.Equal((true, false), (level.Hud.taskLevelImgObj!.ActiveSelf, level.Hud.normalLevelObj!.ActiveSelf));
        Assert.Same(Game.Shell.Art.TableIcons.Find(bounty.ico + GameHUD.NormalPortraitSuffix), level.Hud.passTaskLevelImg!.Sprite);
        var captain = Assert.Single(level.Room.bountyMonsters);
        var stairs = GameModelManager.Instance.GetAllLevelStairsModels().Single(s => s.level == 60).stairs;
        Assert.Equal((int)(GameModelManager.Instance.FindMonsterModel(captain.ID)!.hp * stairs), captain.MonsterData.maxHP);
        Assert.True(level.Problems.Count == 0, string.Join("\n", level.Problems));
    }
}
