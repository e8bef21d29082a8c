/*
 * Checks buttons that work doors and lasers at a distance, linked to them by the text argument
 * given to both. Each test puts the hero on a button's cell, steps until the mechanism has moved,
 * and compares the linked pieces with an unlinked one. The hero has to leave a door button before
 * it can press it again, which is why (0, 0) is visited between presses.
 */
using System.Numerics;
using Engine;
using Engine.Navigation;
using Game.Core.Data;
using Game.Map.Mechanisms;
using Game.Tests.Hero;

namespace Game.Tests.Map.Mechanisms;

public sealed class ButtonTests
{
    private const int Door = Ids.X0001_0029, DoorButton = 0x1002A, LaserButton = 0x10024, Laser = 0x1002B, Wall = Ids.X0001_1001;

    [Fact]
    public void A_door_button_toggles_its_own_doors_only_and_its_look_follows_the_next_move()
    {
        // Doors marked "up2" start lowered and those marked "x" start raised, so the text links
        // the pieces and also bears on the starting state.
        using var room = new TrapLevel(9, 6, (0, 0),
            (DoorButton, 1, 1, "up2"), (Door, 2, 4, "up2"), (Door, 3, 4, "up2"), (Door, 4, 4, "up2"),
            (DoorButton, 7, 1, "x"), (Door, 7, 4, "x"), (DoorButton, 5, 1, "nothing"));
        var button = room.Piece<LiftingDoorBtnElementMono>(1, 1);
        var own = new[] { 2, 3, 4 }.Select(x => room.Piece<LiftingDoorElementMono>(x, 4)).ToArray();
        var other = room.Piece<LiftingDoorElementMono>(7, 4);
        Assert.All(own, d => Assert.False(d.isUp));
        Assert.True(other.isUp);
        Assert.Equal(button.upBtnUp, button.render!.Sprite);

        room.PutHero(1, 1);
        room.Step(10);
        Assert.All(own, d => Assert.True(d.isUp));
        Assert.True(other.isUp);
        // While pressed, the button shows the down sprite of the move just made; once released it
        // shows the up sprite of the next one, so the look goes from upBtnDown to downBtnUp.
        Assert.Equal(button.upBtnDown, button.render.Sprite);
        room.PutHero(0, 0);
        room.Step(3);
        Assert.Equal(button.downBtnUp, button.render.Sprite);
        room.PutHero(1, 1);
        room.Step(10);

        Assert.All(own, d => Assert.False(d.isUp));
        Assert.True(other.isUp);
        // A button whose argument matches no door is switched off, and a warning names the
        // argument.
        Assert.False(room.Piece<LiftingDoorBtnElementMono>(5, 1).GameObject.ActiveSelf);
        Assert.Contains(room.Warnings, w => w.Contains("'nothing'", StringComparison.Ordinal));
    }

    [Fact]
    public void A_path_through_a_doorway_is_found_only_while_its_door_is_lowered()
    {
        // A wall across the room at y = 3, its one gap at x = 3 held by a door that starts raised.
        var pieces = Enumerable.Range(0, 7).Where(x => x != 3).Select(x => (Wall, x, 3, (string?)null)).ToList();
        pieces.AddRange([(DoorButton, 1, 1, "d"), (Door, 3, 3, "d")]);
        using var room = new TrapLevel(7, 7, (5, 1), pieces.ToArray());
        var door = room.Piece<LiftingDoorElementMono>(3, 3);

        // The route from (5, 1) to (5, 5) has to cross y = 3, so it exists only through the
        // doorway; a path without an error counts as found.
        bool PathThrough() => !PathfindingSystem.Active.StartPath(NavPath.Construct(new Vector3(HeroLevel.Centre(5, 1), 0f), new Vector3(HeroLevel.Centre(5, 5), 0f))).Error;

        Assert.True(door.isUp);
        Assert.False(PathThrough());
        room.PutHero(1, 1);
        room.Step(10);
        Assert.False(door.isUp);
        Assert.True(PathThrough());
        room.PutHero(0, 0);
        room.Step(3);
        room.PutHero(1, 1);
        room.Step(10);
        Assert.True(door.isUp);
        Assert.False(PathThrough());
    }

    [Fact]
    public void A_door_rising_under_a_character_sets_it_down_beside_the_door()
    {
        using var room = new TrapLevel(7, 7, (0, 0), (DoorButton, 1, 1, "up"), (Door, 3, 3, "up"));
        var door = room.Piece<LiftingDoorElementMono>(3, 3);
        // The door starts lowered, so the monster can stand in its cell until the press raises it.
        var monster = room.Monster(HeroLevel.Centre(3, 3));

        room.PutHero(1, 1);
        room.Seconds(0.5f);

        Assert.True(door.isUp);
        var d = monster.Transform.Position.XY() - door.Transform.Position.XY();
        // Half a cell from the door's centre on either axis is its edge, so one axis at 0.5 or
        // more is enough to be outside.
        Assert.True(MathF.Abs(d.X) >= 0.5f || MathF.Abs(d.Y) >= 0.5f, $"the monster is still inside the door at {monster.Transform.Position}");
    }

    [Fact]
    public void Standing_on_a_laser_button_for_three_seconds_turns_its_lasers_thirty_degrees_and_no_other()
    {
        // In a laser's argument the part before the underscore is the link and the part after it
        // the starting angle: "l_45" answers button "l" and begins at 45 degrees, while "k_0" has
        // no button here.
        using var room = new TrapLevel(9, 5, (0, 0), (LaserButton, 1, 1, "l"), (Laser, 4, 3, "l_45"), (Laser, 7, 3, "k_0"));
        var own = room.Piece<LaserElementMono>(4, 3);
        var other = room.Piece<LaserElementMono>(7, 3);
        Assert.Equal(45f, own.body!.LocalEulerAngles.Z, 2);

        room.PutHero(1, 1);
        room.Seconds(3f);
        room.PutHero(0, 0);
        room.Seconds(1f);

        // 45 + 30 = 75, compared to the whole degree; the second spent off the button must not add
        // another turn.
        Assert.Equal(75f, own.body.LocalEulerAngles.Z, 0);
        Assert.Equal(0f, other.body!.LocalEulerAngles.Z, 2);
    }
}
