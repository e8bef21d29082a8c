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
        Assert.Equal(new[] { 2, 3, 4 }, rails.Select(r => r.TilePos.x).OrderBy(x => x));
        Assert.All(rails, r => Assert.Equal(GearMono.Horizontal, r.Arg));
        Assert.True(start.r && !start.l && !start.t && !start.b);
        Assert.False(room.Piece<GearMono>(7, 4).GameObject.ActiveSelf);
        Assert.Contains(room.Warnings, w => w.Contains("'alone'", StringComparison.Ordinal));

        var gear = start.trigger!.GetComponent<GearMono.GearTriggerMono>()!;
        Assert.True(gear.IsRunning);
        var hp = room.Hero.hp;
        for (var frame = 0; frame < 150; frame++)
        {
            room.PutHero(gear.Transform.Position.XY());
            room.Step();
        }

        Assert.Equal(hp - 3 * gear.atk, room.Hero.hp);
        room.GiveBack();
        Assert.False(gear.IsRunning);
    }
}
