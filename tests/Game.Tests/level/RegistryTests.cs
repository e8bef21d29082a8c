/*
 * Tests what the room manager keeps about a running level: where the hero may be born, which
 * monsters are dead, and which path cells a death has tagged. Rooms are drawn as text, with the
 * last string as row 0, and must be set before the level starts. The event and tag tests then step
 * time by hand to catch the moment just before and just after a delay ends.
 */
using System.Numerics;
using Game.Core.Framework;
using Game.Level;
using Game.Map;
using Vesk.DebugConsole;
using Event = Quellin.Event;

namespace Game.Tests.Level;

public sealed class RegistryTests
{
    [Fact]
    public void Two_birth_points_are_given_in_turn()
    {
        using var level = new LevelGame(maxPassedLevel: 4);
        DebugConsole.levelJsonStr = TestRooms.Json(".........", "....v....", ".........", ".@.....@.");
        level.StartLevel(5);
        var seen = new List<Vector3>();
        for (var i = 0; i < 6; i++)
        {
            Assert.True(level.Room.GetRandomBirthPoint(out var at));
            seen.Add(at);
        }

        Assert.Equal(2, seen.Distinct().Count());
        // Neighbouring draws must differ, so with two points the six draws alternate strictly.
        for (var i = 1; i < seen.Count; i++)
            Assert.NotEqual(seen[i - 1], seen[i]);
        // The first @ stands in column 1 of the bottom row, and a position is the cell's centre:
        // (1, 0) becomes (1.5, 0.5).
        Assert.Contains(new Vector3(1.5f, 0.5f, 0f), seen);
    }

    [Fact]
    public void Two_birth_points_on_one_cell_give_that_cell_every_time()
    {
        using var level = new LevelGame(maxPassedLevel: 4);
        var room = TestRooms.Json(".........", "....v....", ".........", ".@.......");
        var birth = "{\"x\":1,\"y\":0}";
        // Doubles the single birth point by text. Replace changes nothing when the text does not
        // match, so this string has to follow the exact form of the JSON that TestRooms writes.
        DebugConsole.levelJsonStr = room.Replace($"\"birthPoints\":[{birth}]", $"\"birthPoints\":[{birth},{birth}]");
        level.StartLevel(5);

        // The draws run on a thread of their own, so that a draw that never ends fails the test instead of hanging it.
        var draws = new List<Vector3>();
        var drawer = new Thread(() =>
        {
            for (var i = 0; i < 3; i++)
                draws.Add(level.Room.GetRandomBirthPoint(out var at) ? at : default);
        })
        { IsBackground = true };
        drawer.Start();
        Assert.True(drawer.Join(TimeSpan.FromSeconds(5)), "the draw did not end");
        Assert.Equal(Enumerable.Repeat(new Vector3(1.5f, 0.5f, 0f), 3), draws);
    }

    [Fact]
    public void The_last_counted_death_calls_every_drop_home_half_a_second_later_and_the_registry_books_it()
    {
        using var level = new LevelGame(maxPassedLevel: 4);
        DebugConsole.levelJsonStr = TestRooms.Json(".........", "..v...v..", ".........", "....@....");
        level.StartLevel(5);
        var posted = 0;
        Action onAll = () => posted++;
        Event.AddEventHander((int)GameEventIDs.ALLMONSTER_DIE, onAll);
        var first = level.Monsters[0];

        level.Kill(first);
        // A death reported without a monster must not be counted, or the list and the remaining
        // total would drift apart.
        level.Room.OnMonsterDie(null);
        Assert.Equal(new[] { first }, level.Room.killedMonsters);
        level.Seconds(1f);
        Assert.Equal(0, posted);
        level.Kill(level.Monsters[0]);
        // Checks 0.1 s before the delay ends and 0.1 s after, so the event is shown to be neither
        // early nor repeated.
        level.Seconds(RoomManager.AllMonstersDeadDelay - 0.1f);
        Assert.Equal(0, posted);
        level.Seconds(0.2f);
        Assert.Equal(1, posted);
        Assert.Empty(level.Room.monsters);
        Assert.Equal(2, level.Room.killedMonsters.Count);
        // The handler is removed again so that it does not outlive this test's level.
        Event.RemoveEventHander((int)GameEventIDs.ALLMONSTER_DIE, onAll);
    }

    [Fact]
    public void With_the_path_tag_variant_a_death_tags_the_cells_round_it_and_the_tags_reset_ten_seconds_later()
    {
        using var level = new LevelGame(maxPassedLevel: 4);
        // The variant is read from the platform's configuration, so it is set before the level
        // starts.
        level.Game.Platform.TestConfig = "{\"monster_behaviour_test\":2}";
        DebugConsole.levelJsonStr = TestRooms.Json(Enumerable.Repeat("............", 12).Select((r, i) => i == 11 ? "@..........." : r).ToArray());
        level.StartLevel(5);
        level.Room.Random = new Engine.Rng(3);
        var graph = level.Room.mapScanManager!.gridGraph!;
        Assert.True(level.Room.IsInnerAngle);
        Assert.Equal(1, graph.GetNode(5, 1).Tag);

        var tagged = false;
        // One call need not tag anything, so the death is repeated up to 20 times until the centre
        // cell carries tag 8; the fixed seed makes the number of tries repeatable.
        for (var i = 0; i < 20 && !tagged; i++)
        {
            level.Room.MonsterDieTag(new Vector2Int(5, 5));
            tagged = graph.GetNode(5, 5).Tag == 8;
        }
        Assert.True(tagged);
        Assert.Equal(10, graph.GetNode(4, 4).Tag);
        Assert.Equal(0, graph.GetNode(9, 9).Tag);
        // Repeats the death near the corner, where the cells around it meet the room's edge: (0,
        // 3) keeps the edge's tag 1, while (1, 1) takes 10.
        for (var i = 0; i < 20; i++)
            level.Room.MonsterDieTag(new Vector2Int(2, 2));
        Assert.Equal(1, graph.GetNode(0, 3).Tag);
        Assert.Equal(0, graph.GetNode(3, 0).Tag);
        Assert.Equal(10, graph.GetNode(1, 1).Tag);

        level.Seconds(RoomManager.DeathTagSeconds + 0.5f);
        // The reset writes tag 1 to the cell that held 8.
        Assert.Equal(1, graph.GetNode(5, 5).Tag);
    }
}
