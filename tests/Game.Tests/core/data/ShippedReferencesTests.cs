using Engine;
using Game.Core.Data;
using Game.Map;
using Game.Tests.Map;
using RoomGenerate;

namespace Game.Tests.Core.Data;

/// <summary>What the shipped tables and layouts name exists: every id has its row, every piece's path its template.</summary>
public sealed class ShippedReferencesTests
{
    [Fact]
    public void Every_id_a_row_or_layout_names_has_a_row_and_every_piece_placed_has_a_template()
    {
        using var game = new FixtureGame(FixtureGame.AssetsRoot);
        Resources.RegisterTemplates(typeof(RoomGenerator).Assembly);
        var tables = game.Tables;
        string? PathOf(int id) => id > Ids.X0002_0000 ? tables.FindMonsterModel(id)?.path : tables.GetTerrainTileById(id)?.path;

        Assert.All(tables.GetAllTerrainModels(), t => Assert.True(Resources.HasTemplate(t.path!), $"terrain {t.id:X}: no template at '{t.path}'"));
        Assert.All(tables.ReadAllTerrainModelItemTable(), i => Assert.Equal(tables.GetTerrainTileById(i.id)?.path, i.path));
        var named = tables.ReadAllTaskTable().SelectMany(t => t.conditionPars?.Values ?? Enumerable.Empty<int[]>()).SelectMany(v => v).Where(v => v > Ids.X0002_0000);
        Assert.All(named, id => Assert.NotNull(tables.FindMonsterModel(id)));
        var placed = Enumerable.Range(1, ShippedRoomTests.Levels)
            .SelectMany(level => tables.GetRoomData(new RoomModel(1, 1, level))!.tiles!.Select(t => t.tileId))
            .Distinct();
        Assert.All(placed, id => Assert.True(PathOf(id) is { } path && Resources.HasTemplate(path), $"tile {id:X} placed in a room has no row or template"));
        Assert.Empty(game.Errors);
    }
}
