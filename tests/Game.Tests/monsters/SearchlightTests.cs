/*
 * Places a searchlight from its template in a room with a hero and guards, steps frames and reads
 * the result from the guards' alert states and the chase point in their trees. Body must run first
 * where the hero is to be found, since the light finds it through physics contact. Setting the
 * light's speed to 0 holds it still, so that a test depends on the beam and not on the sweep. The
 * alarm's choice of monsters is also tested alone, by calling it on a disabled light.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Level;
using Game.Monsters;
using Game.Monsters.Searchlight;
using Game.Monsters.Tree;
using static Game.Tests.Monsters.MonsterRoom;

namespace Game.Tests.Monsters;

/// <summary>The dark room's searchlight: its sweep around the hero, what its beam reaches, and whom it alarms.</summary>
public sealed class SearchlightTests
{
    [Fact]
    public void The_sweep_closes_on_the_hero_finds_it_in_the_beam_and_sends_the_three_nearest_monsters()
    {
        using var room = new MonsterRoom(14, 14,
            new Piece(SpearGuard, 1, 12), new Piece(SpearGuard, 3, 12), new Piece(SpearGuard, 12, 12), new Piece(SpearGuard, 12, 1), new Piece(SpearGuard, 1, 1));
        // A fixed seed makes the random sweep the same on each run, so the 20 second limit cannot
        // pass or fail by luck.
        Rng.Shared = new Rng(11);
        Body(room);
        room.PlaceHero(9.5f, 9.5f);
        var light = Light(new Vector3(0.5f, 0.5f, 0f));
        light.range = 2f;
        var ends = new List<Vector3>();

        // One frame passes before sampling starts; a sweepEnd still at zero would fail the bounds
        // check below, which leaves zero out.
        room.Host.StepFrames(1);
        var found = room.Until(() =>
        {
            // Gathers the target on each check, so the bounds assertion covers the whole sweep and
            // not just its end.
            ends.Add(light.sweepEnd);
            return room.Monsters.Any(m => m.AlertState == AlertState.GetAlarm);
        }, 20f);

        Assert.True(found);
        // The extra half unit allows for the hero's own size and for movement around the frame of
        // contact.
        Assert.True(Vector2.Distance(light.Transform.Position.XY(), room.Hero.Transform.Position.XY()) <= SearchlightTemplates.Radius + 0.5f);
        var alarmed = room.Monsters.Where(m => m.AlertState == AlertState.GetAlarm).ToList();
        var nearest = room.Monsters.OrderBy(m => Vector3.DistanceSquared(m.Transform.Position, light.Transform.Position)).Take(3);
        // Compared as sets, because the order in which the guards are alarmed does not matter
        // here.
        Assert.Equal(nearest.ToHashSet(), alarmed.ToHashSet());
        Assert.All(alarmed, m => Assert.Equal(room.Hero.Transform.Position, Chase(m)));
        Assert.All(alarmed, m => Assert.Equal(AlertLevel.Vigilance, m.HightestAlertLevel));
        Assert.All(ends, e => Assert.True(e.X is > 0f and <= 14f && e.Y is > 0f and <= 14f, $"target {e} outside the room"));
        Assert.Empty(room.Errors);
    }

    [Fact]
    public void A_hero_behind_a_wall_or_hiding_inside_the_circle_is_not_found_until_it_steps_into_the_light()
    {
        // The wall fills column 5 from row 2 to row 6, between the light at x 4.2 and the hero at
        // x 6.3.
        using var room = new MonsterRoom(12, 9, new Piece(Wall, 5, 2), new Piece(Wall, 5, 3), new Piece(Wall, 5, 4), new Piece(Wall, 5, 5), new Piece(Wall, 5, 6),
            new Piece(SpearGuard, 10, 1));
        Body(room);
        room.PlaceHero(6.3f, 4.5f);
        var light = Light(new Vector3(4.2f, 4.5f, 0f));
        light.speed = 0f;
        var guard = room.Monsters.Single();

        room.Seconds(0.5f);
        // The hero is 2.1 units away and inside the circle, so the miss comes from the wall and
        // not from the distance.
        Assert.True(Vector3.Distance(light.Transform.Position, room.Hero.Transform.Position) < SearchlightTemplates.Radius);
        Assert.False(light.beam!.Reaches(room.Hero.Transform.Position));
        Assert.Equal(AlertState.None, guard.AlertState);
        Assert.Equal(new Vector3(4.2f, 4.5f, 0f), light.Transform.Position);

        room.Hero.HiddenGrass = true;
        // This point is on the light's side of the wall, about 1.35 units from it, so the hiding
        // flag is what keeps the hero from being found.
        room.PlaceHero(3.2f, 3.6f);
        room.Seconds(0.5f);
        Assert.Equal(AlertState.None, guard.AlertState);

        // Nothing but the flag changes here: the hero has not moved, yet it is found within 0.2
        // seconds.
        room.Hero.HiddenGrass = false;
        room.Seconds(0.2f);
        Assert.Equal(AlertState.GetAlarm, guard.AlertState);
        Assert.Equal(new Vector3(3.2f, 3.6f, 0f), Chase(guard));
    }

    [Fact]
    public void A_light_over_a_wall_still_falls_on_both_sides_of_it_and_finds_the_hero_there()
    {
        using var room = new MonsterRoom(12, 9, new Piece(Wall, 5, 2), new Piece(Wall, 5, 3), new Piece(Wall, 5, 4), new Piece(Wall, 5, 5), new Piece(Wall, 5, 6),
            new Piece(SpearGuard, 10, 1));
        Body(room);
        room.PlaceHero(6.9f, 4.5f);
        // The light stands in the middle of a wall cell that spans x 5 to 6, with the hero 1.4
        // units to its right.
        var light = Light(new Vector3(5.5f, 4.5f, 0f));
        light.speed = 0f;

        room.Seconds(0.3f);

        // The vertices are relative to the light, so the wall's faces lie at 0.5 and -0.5; points
        // beyond 2 and -2 show light well past both.
        var spot = light.beam!.spot!.Mesh.Vertices.ToArray();
        Assert.Contains(spot, v => v.X > 2f);
        Assert.Contains(spot, v => v.X < -2f);
        Assert.Equal(AlertState.GetAlarm, room.Monsters.Single().AlertState);
    }

    /// <summary>
    /// For 3, 1, 1, 6, 2 the three nearest are the two at 1 and the one at 2, indices 1, 2 and 4;
    /// both tied monsters count. With two monsters, both are alarmed.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 2f, 3f, 4f, 5f }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 3f, 1f, 1f, 6f, 2f }, new[] { 1, 2, 4 })]
    [InlineData(new[] { 4f, 2f }, new[] { 0, 1 })]
    public void The_alarm_goes_to_the_three_monsters_nearest_the_light_with_ties_all_counted(float[] distances, int[] alarmed)
    {
        using var room = new MonsterRoom(3, 3);
        var light = new GameObject("light").AddComponent<SearchLight>();
        // Disabled so that its own sweep does not run; the light stays at the origin, where a
        // monster's x is its distance.
        light.Enabled = false;
        var monsters = distances.Select(d =>
        {
            var monster = new GameObject("monster").AddComponent<ActTaskTests.CountingMonster>();
            monster.Transform.Position = new Vector3(d, 0f, 0f);
            return (Monster)monster;
        }).ToList();
        // The monsters enter the registry on being created, in the same order, which lets the
        // expected indices refer to this list.
        Assert.Equal(monsters, room.Registry.monsters);

        light.AttackNoticeMonster(new Vector3(1f, 2f, 0f));

        Assert.Equal(alarmed, Enumerable.Range(0, monsters.Count).Where(i => monsters[i].AlertState == AlertState.GetAlarm).ToArray());
    }

    [Fact]
    public void Without_a_hero_the_light_stays_where_it_is_rather_than_jumping()
    {
        using var room = new MonsterRoom(8, 8);
        // The room places a hero by itself, so it has to be taken out of the registry before the
        // light is made.
        room.Registry.player = null;
        var light = Light(new Vector3(3f, 3f, 0f));

        room.Seconds(0.5f);

        Assert.Equal(new Vector3(3f, 3f, 0f), light.Transform.Position);
    }

    private static SearchLight Light(Vector3 at)
    {
        var go = Resources.Instantiate(RoomManager.SearchlightPath)!;
        go.Transform.Position = at;
        return go.GetComponent<SearchLight>()!;
    }

    /// <summary>Gives the fixture's hero the body the light's trigger touches.</summary>
    private static void Body(MonsterRoom room)
    {
        // A kinematic body is not moved by gravity or contacts, so the hero stays where a test
        // puts it while its trigger circle can still touch the light.
        var hero = room.Hero.GameObject;
        hero.Layer = LayerTool.Player;
        hero.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var hit = hero.AddComponent<CircleCollider2D>();
        hit.Radius = 0.3f;
        hit.IsTrigger = true;
    }

    /// <summary>
    /// Reads the point the alarm wrote into the monster's tree, which is where the monster is sent.
    /// </summary>
    private static Vector3 Chase(Monster monster) => monster.tree!.Variable<Vector3>(MonsterTreeVariables.ChaseTargetPoint).Value;
}
