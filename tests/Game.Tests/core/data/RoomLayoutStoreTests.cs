/*
 * Checks how room layouts and piece templates are preloaded, cached, copied and refused.
 * PreloadRoomData reads one room ahead and loads the templates of its pieces, and GetRoomData then
 * hands out copies, whether the room was preloaded or not. Tests that expect a clean error log
 * call RegisterPieceTemplates before preloading, because a piece without a template is logged as
 * an error. Expected sizes and tile counts come from the fixture files, such as 6 by 8 with 4
 * tiles for room 7.
 */
using Engine;
using Game.Core.Data;
using Game.Core.Framework.Files;
using Game.Map;
using RoomGenerate;
using Vesk.DebugConsole;

namespace Game.Tests.Core.Data;

public sealed class RoomLayoutStoreTests
{
    private static readonly RoomModel Room7 = new(1, 1, 7);

    /// <summary>Registers a template for every terrain and monster row, counting how often each is built.</summary>
    private static void RegisterPieceTemplates(FixtureGame game)
    {
        // The border path is added by hand because the lists of terrain and monster rows do not
        // supply it. Distinct follows since several rows may name the same path.
        var paths = game.Tables.GetAllTerrainModels().Select(t => t.path!)
            .Concat(game.Tables.GetAllMonsterModel().Select(m => m.path!))
            .Append(TerrainPrefabCache.BordPath);
        foreach (var path in paths.Distinct())
            game.Host.Assets.RegisterTemplate(path, () => new GameObject(path));
    }

    [Theory]
    [MemberData(nameof(HostileFile.Files), MemberType = typeof(HostileFile))]
    public void A_hostile_layout_file_gives_no_room_with_its_one_line(string name)
    {
        // The test replaces a layout file, so it works on a copy and leaves the shared fixtures as
        // they are.
        using var assets = new AssetsCopy(FixtureGame.FixturesRoot);
        var path = assets.PathOf("LevelDatas/Chapters1/Degrees1/TerrainModelData7.json");
        // The good text must be read before the delete below, because the hostile variant is made
        // from it.
        var file = HostileFile.OfJson(name, File.ReadAllText(path));
        File.Delete(path);
        file.PutAt(path);
        using var game = new FixtureGame(assets.Root);
        RegisterPieceTemplates(game);

        // Preloading and then asking again gives the reader two chances to complain, yet the case
        // allows only the expected problem lines.
        game.Tables.PreloadRoomData(Room7);
        var layout = game.Tables.GetRoomData(Room7);

        file.AssertRead(layout is { size: { x: 6, y: 8 }, tiles.Count: 4 }, game.Problems);
        Assert.True(layout is null || file.Expected == HostileFile.Reading.Sound);
    }

    [Fact]
    public void The_preloaded_room_is_handed_out_as_copies_that_share_nothing()
    {
        using var game = new FixtureGame();
        game.Tables.PreloadRoomData(Room7);

        // A new RoomModel with the same three numbers finds the preloaded room, so rooms are
        // matched by value and not by reference.
        var first = game.Tables.GetRoomData(new RoomModel(1, 1, 7))!;
        var second = game.Tables.GetRoomData(Room7)!;

        Assert.NotSame(first, second);
        Assert.NotSame(first.tiles, second.tiles);
        Assert.Equal((6, 8, 60, ThemeType.FarmField), (first.size!.x, first.size.y, first.timeLimit, first.themeType));
        first.tiles!.Clear();
        // This edits a tile deep inside the copy; the third copy still has its nextModel, which
        // shows that nested tiles are copied too, not just the list.
        first.TilesByConstruction[3][2].nextModel = null;
        var third = game.Tables.GetRoomData(Room7)!;
        Assert.Equal(4, third.tiles!.Count);
        Assert.Equal(0x10002, third.TilesByConstruction[3][2].nextModel!.tileId);
    }

    [Fact]
    public void A_room_that_is_not_preloaded_comes_from_the_cache_as_a_copy()
    {
        using var game = new FixtureGame();
        RegisterPieceTemplates(game);
        // Preloading room 8 makes sure that room 7 is not the preloaded one and has to be served
        // the other way.
        game.Tables.PreloadRoomData(new RoomModel(1, 1, 8));

        var first = game.Tables.GetRoomData(Room7)!;
        first.tiles!.RemoveAt(0);
        first.size!.x = 99;

        var again = game.Tables.GetRoomData(Room7)!;
        Assert.Equal((4, 6), (again.tiles!.Count, again.size!.x));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Preloading_loads_the_template_of_every_piece_but_the_skipped_id()
    {
        using var game = new FixtureGame();
        RegisterPieceTemplates(game);

        game.Tables.PreloadRoomData(Room7);

        var prefabs = game.Tables.Prefabs;
        // The ids include pieces placed on top of tiles and a monster, not only floor tiles. Of
        // the two refused below, X0002_0000 is the id that preloading skips, and 0x10003 is not
        // loaded with this room.
        Assert.All(new[] { Ids.X0001_0000, Ids.X0001_0001, Ids.X0001_1001, 0x10002, 0x10009, 0x20101 }, id => Assert.True(prefabs.HasTemplate(id)));
        Assert.False(prefabs.HasTemplate(Ids.X0002_0000));
        Assert.False(prefabs.HasTemplate(0x10003));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Pieces_come_with_their_row_and_template()
    {
        using var game = new FixtureGame();
        RegisterPieceTemplates(game);
        game.Tables.PreloadRoomData(Room7);

        Assert.True(game.Tables.GetTerrainPrefab(0x10002, out var box, out var boxTemplate));
        Assert.Equal(("Terrian/Box/Box1x1", "Terrian/Box/Box1x1"), (box!.path, boxTemplate!.Path));
        // 0x10003 was not preloaded, so its template is fetched on this request.
        Assert.True(game.Tables.GetTerrainPrefab(0x10003, out _, out var notPreloaded));
        Assert.NotNull(notPreloaded);
        Assert.True(game.Tables.GetMonsterPrefab(0x20101, out var guard, out _));
        Assert.Equal(120, guard!.hp);
        Assert.False(game.Tables.GetTerrainPrefab(0x1FFFF, out var none, out var noTemplate));
        Assert.Equal((null, null), (none, noTemplate));
        Assert.Same(game.Tables.GetBordPrefab(), game.Tables.GetBordPrefab());
    }

    [Fact]
    public void A_piece_without_a_template_is_logged_and_not_cached()
    {
        using var game = new FixtureGame();

        game.Tables.PreloadRoomData(Room7);

        Assert.NotNull(game.Tables.GetRoomData(Room7));
        Assert.Contains(game.Errors, e => e.Contains("Terrian/Box/Box1x1", StringComparison.Ordinal));
        // False with a row means that the piece is known but has no template; for an unknown id,
        // such as 0x1FFFF in the test above, the row is null as well.
        Assert.False(game.Tables.GetTerrainPrefab(0x10002, out var row, out _));
        Assert.NotNull(row);
    }

    [Fact]
    public void The_debug_console_text_replaces_every_room_that_has_a_file()
    {
        using var game = new FixtureGame();
        game.Tables.PreloadRoomData(Room7);
        // The console text is static and overrides room files for as long as it is set, even for a
        // room that is already preloaded.
        DebugConsole.levelJsonStr = FileUtils.ParseToJson(new RoomGenerateModel { size = new VectorTwoInt(2, 3), tiles = new() });

        var first = game.Tables.GetRoomData(Room7)!;
        var other = game.Tables.GetRoomData(new RoomModel(1, 1, 8))!;

        Assert.Equal((2, 3), (first.size!.x, first.size.y));
        Assert.NotSame(first, game.Tables.GetRoomData(Room7));
        Assert.Equal(2, other.size!.x);
        // Room 10 has no file, so the console text does not bring it into being.
        Assert.Null(game.Tables.GetRoomData(new RoomModel(1, 1, 10)));
        DebugConsole.levelJsonStr = "";
        Assert.Equal(6, game.Tables.GetRoomData(Room7)!.size!.x);
    }

    [Fact]
    public void A_room_first_read_as_a_variant_is_served_from_the_cache_afterwards()
    {
        using var game = new FixtureGame();
        var room = new RoomModel(1, 1, 8);

        Assert.Equal(9, game.Tables.GetRoomData(room, TestHelper.LevelMode.Diff)!.size!.x);
        // The cache does not tell modes apart: after the Diff read, a plain read of the same room
        // also gives width 9. The first mode used for a room decides what later reads get.
        Assert.Equal(9, game.Tables.GetRoomData(room)!.size!.x);
        Assert.Null(game.Tables.GetRoomData(Room7, TestHelper.LevelMode.Puzzle));
        Assert.Contains("TerrainModelDataPuzzle7", Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData(9, "is corrupt")]
    [InlineData(10, "is missing")]
    [InlineData(11, "has no size")]
    [InlineData(12, "is missing or empty")]
    public void A_missing_or_corrupt_layout_gives_one_error_and_no_room(int roomId, string problem)
    {
        using var game = new FixtureGame();
        var room = new RoomModel(1, 1, roomId);

        // Both the preload and the read meet the bad file, but the failure is logged once, so the
        // second attempt must not report it again.
        game.Tables.PreloadRoomData(room);
        var layout = game.Tables.GetRoomData(room);

        Assert.Null(layout);
        var error = Assert.Single(game.Errors);
        Assert.Contains(problem, error);
        Assert.Contains($"TerrainModelData{roomId}", error);
    }

    [Fact]
    public void Layouts_accept_enumerations_as_numbers_ignore_unknown_keys_and_drop_empty_tiles()
    {
        using var game = new FixtureGame();

        var layout = game.Tables.GetRoomData(new RoomModel(1, 1, 13))!;

        Assert.Equal((RoomType.Dark, ThemeType.DesertField, true), (layout.roomType, layout.themeType, layout.isMirror));
        Assert.Equal(3, layout.tiles!.Count);
        Assert.Equal(0x10009, layout.TilesByConstruction[2][1].nextModel!.tileId);
        Assert.Null(layout.decorations);
        // What is wrong in this file adds up to one warning, and the room is still usable.
        Assert.Single(game.Warnings);
    }

    [Fact]
    public void Unloading_forgets_the_preloaded_room()
    {
        using var game = new FixtureGame();
        RegisterPieceTemplates(game);
        game.Tables.PreloadRoomData(Room7);

        Assert.True(Room7.IsSameRoom(game.Tables.Layouts.PreloadedRoom));
        game.Tables.UnloadRoomData();

        Assert.Null(game.Tables.Layouts.PreloadedRoom);
        // Only the preloaded slot is emptied; the room can still be asked for and is found without
        // an error.
        Assert.NotNull(game.Tables.GetRoomData(Room7));
        Assert.Empty(game.Errors);
    }
}
