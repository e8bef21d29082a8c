/*
 * Covers gears in two settings: those that ride rails laid between a start and an end piece, and a
 * free gear guided by marker objects. The first test lets the room generator lay the rails from
 * matching arguments, then measures damage and the stop on give-back. The second builds its object
 * tree by hand, since the gear finds its way from markers under the same parent.
 */
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Map.Gears;
using RoomGenerate;

namespace Game.Tests.Map.Gears;

public sealed class GearRailTests
{
    [Fact]
    public void A_start_lays_rails_to_its_end_and_its_gear_cuts_the_hero_at_its_interval_while_a_lone_end_is_hidden()
    {
        using var room = new TrapLevel(9, 5, (0, 0), (Ids.Gear_RailStart, 1, 2, "g"), (Ids.Gear_RailEnd, 5, 2, "g"), (Ids.Gear_RailEnd, 7, 4, "alone"));
        var start = room.Piece<GearMono>(1, 2);
        var rails = RoomGenerator.Instance.generatedMonos.OfType<GearMono>().ToArray();
        // The start at x = 1 and the end at x = 5 share the argument "g", so the cells between
        // them, 2, 3 and 4, are filled with horizontal rails.
        Assert.Equal(new[] { 2, 3, 4 }, rails.Select(r => r.TilePos.x).OrderBy(x => x));
        Assert.All(rails, r => Assert.Equal(GearMono.Horizontal, r.Arg));
        Assert.True(start.r && !start.l && !start.t && !start.b);
        Assert.False(room.Piece<GearMono>(7, 4).GameObject.ActiveSelf);
        // No start carries "alone", so that end is switched off and a warning names its argument.
        Assert.Contains(room.Warnings, w => w.Contains("'alone'", StringComparison.Ordinal));

        var gear = start.trigger!.GetComponent<GearMono.GearTriggerMono>()!;
        Assert.True(gear.IsRunning);
        var hp = room.Hero.hp;
        for (var frame = 0; frame < 150; frame++)
        {
            // The hero is moved onto the gear in each frame because the gear travels; contact then
            // lasts the whole 150 frames, in which three hits land.
            room.PutHero(gear.Transform.Position.XY());
            room.Step();
        }

        Assert.Equal(hp - 3 * gear.atk, room.Hero.hp);
        room.GiveBack();
        Assert.False(gear.IsRunning);
    }

    [Fact]
    public void A_free_gear_spins_along_its_markers_and_turns_back_when_it_meets_another_gear()
    {
        using var room = new TrapLevel(9, 3, (0, 0));
        var track = new GameObject("track");
        foreach (var (name, x) in new[] { ("BeginTrigger", 1f), ("EndTrigger", 3f) })
        {
            var marker = new GameObject(name);
            marker.Transform.SetParent(track.Transform, false);
            marker.Transform.LocalPosition = new Vector3(x, 1.5f, 0f);
            marker.AddComponent<Engine.Physics.BoxCollider2D>().IsTrigger = true;
        }
        var holder = new GameObject("gear");
        holder.Transform.SetParent(track.Transform, false);
        holder.Transform.LocalPosition = new Vector3(4f, 1.5f, 0f);
        holder.AddComponent<Engine.Physics.CircleCollider2D>().IsTrigger = true;
        holder.AddComponent<Engine.Physics.Rigidbody2D>().BodyType = Engine.Physics.RigidbodyType2D.Kinematic;
        var gear = holder.AddComponent<Gear>();
        gear.speed = 0.5f;
        // The obstacle needs only the gear tag and a trigger collider to be met as a gear; it has
        // no Gear component.
        var other = new GameObject("other") { Tag = Gear.GearTag };
        other.Transform.Position = new Vector3(6f, 1.5f, 0f);
        other.AddComponent<Engine.Physics.CircleCollider2D>().IsTrigger = true;

        room.Seconds(1f);
        // The direction is the end marker minus the begin marker, 3 - 1 = 2 along x, and is not
        // scaled to length one.
        Assert.Equal(new Vector3(2f, 0f, 0f), gear.directionMove);
        Assert.True(gear.Transform.LocalEulerAngles.Z != 0f);
        room.Seconds(2f);

        Assert.True(gear.isInverse);
        // The other gear waits at x = 6, ahead of the start at x = 4, so this range shows the gear
        // stayed short of it.
        Assert.InRange(gear.Transform.Position.X, 2.5f, 4.5f);
    }
}
