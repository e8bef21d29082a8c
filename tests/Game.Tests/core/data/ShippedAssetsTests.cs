/*
 * Runs the table readers and the room layout loader over the real assets folder instead of small
 * fixtures, and fails on empty results, logged errors or data that disagrees. Tests open their own
 * FixtureGame on AssetsRoot. Where the log is checked, this comes after the reads, because a cell
 * that does not convert is logged rather than thrown.
 */
using Game.Core.Data;
using Game.Core.Framework.Json;
using Game.Map;

namespace Game.Tests.Core.Data;

/// <summary>The tables, layouts and chapter list the game ships load cleanly and agree with each other.</summary>
public sealed class ShippedAssetsTests
{
    private const int LevelCount = 330;

    /// <summary>
    /// Each entry runs one reader and returns a row count. The two readers that return a single
    /// object give 1 when it exists and 0 when it is null, so one check for more than zero covers
    /// them all. A new table is covered only once it is added here.
    /// </summary>
    public static TheoryData<Func<GameModelManager, int>> EveryTable => new()
    {
        m => m.GetAllTerrainModels().Count, m => m.ReadAllTerrainModelItemTable().Count, m => m.GetAllMonsterModel().Count,
        m => m.GetStrengthInfo() is null ? 0 : 1, m => m.GetAllChapterModels().Count, m => m.GetAllBuffModel().Count,
        m => m.GetAllTalentModels().Count, m => m.GetAllTalentLevelModels().Count, m => m.GetAllGameUserLevelModel().Count,
        m => m.GetRoleModel().Count, m => m.GetAllChapterCoinModel().Count, m => m.GetAllUserLevelModel().Count,
        m => m.GetRoomExpModelById(1) is null ? 0 : 1, m => m.GetAllSkillModels().Count, m => m.GetAllEquipModel().Count,
        m => m.GetAllEquipUpGradeModel().Count, m => m.GetAllLevelStairsModels().Count, m => m.GetAllMonsterStairsTables().Count,
        m => m.ReadAllTaskTable().Count, m => m.ReadAllGuideTable().Count, m => m.ReadAllSkillTable().Count,
        m => m.ReadAllComboTable().Count, m => m.ReadAllNormalBoxTable().Count, m => m.ReadAllBoxTable().Count,
        m => m.ReadAllShowBoxTable().Count, m => m.ReadAllLevelSkillModel().Count,
    };

    [Theory]
    [MemberData(nameof(EveryTable))]
    public void Every_shipped_table_loads_without_an_error(Func<GameModelManager, int> rows)
    {
        using var game = new FixtureGame(FixtureGame.AssetsRoot);

        Assert.True(rows(game.Tables) > 0);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Equipment_names_real_stats_and_skill_stairs_real_kinds()
    {
        using var game = new FixtureGame(FixtureGame.AssetsRoot);

        // The value is discarded because reading it is the test: a bad stat name shows as an
        // exception or as a logged error.
        Assert.All(game.Tables.GetAllEquipModel(), e => _ = e.mainPropType);
        // The parsed kind turned back into text must equal the cell, so a kind that fell back to
        // some other value is caught.
        Assert.Equal(game.Tables.GetAllSkillModels().Select(s => s.type), game.Tables.GetAllSkillModels().Select(s => s.SkillType.ToString()));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_chapter_list_and_the_chapter_table_cover_every_level_once()
    {
        using var game = new FixtureGame(FixtureGame.AssetsRoot);
        var list = JsonNode.Parse(game.Host.Assets.LoadText("Chapters/chapter")!)["Chapters"]!;

        var chapters = game.Tables.GetAllChapterModels();

        Assert.Equal(LevelCount, list.Children.Sum(c => c["level_count"]!.AsInt));
        Assert.Equal(LevelCount, chapters.Sum(c => c.RoomCount));
        Assert.Equal(list.Children.Select(c => c["id"]!.AsInt), chapters.Select(c => c.index));
        // Comparing whole sequences demands levels 1 to 330 in order, with no gap and no
        // duplicate.
        Assert.Equal(Enumerable.Range(1, LevelCount), game.Tables.GetAllLevelStairsModels().Select(s => s.level));
    }

    [Fact]
    public void Every_shipped_layout_builds_from_known_pieces_with_free_birth_cells()
    {
        using var game = new FixtureGame(FixtureGame.AssetsRoot);
        var rooms = game.Host.Assets.List("LevelDatas/Chapters1/Degrees1");

        Assert.NotEmpty(rooms);
        // The listing supplies only the count; rooms are then asked for by number, so they must
        // run from 1 without gaps.
        for (var roomId = 1; roomId <= rooms.Count; roomId++)
        {
            var layout = game.Tables.GetRoomData(new RoomModel(1, 1, roomId))!;
            var grid = layout.TilesByConstruction;
            Assert.All(layout.tiles!, t => Assert.True(
                t.tileId > Ids.X0002_0000 ? game.Tables.FindMonsterModel(t.tileId) is not null : game.Tables.GetTerrainTileById(t.tileId) is not null,
                $"room {roomId}: tile {t.tileId:X} has no row"));
            Assert.NotEmpty(layout.birthPoints!);
            // The grid is indexed row first and lies one cell further on both axes: a birth point
            // with x 2 and y 3 is read at grid[4][3]. A null nextModel is what counts as free.
            Assert.All(layout.birthPoints!, b => Assert.Null(grid[b.y + 1][b.x + 1].nextModel));
        }
        Assert.Empty(game.Errors);
        Assert.Empty(game.Warnings);
    }
}
