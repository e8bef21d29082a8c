/*
 * Checks that CharacterController.Move stops at walls, slides along them and rounds corners.
 * Walker places a controller in the room and steps one frame; Walk then makes twenty moves with no
 * host step between, so each move must take effect at once.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class CharacterControllerTests
{
    private const int Walls = 1 << PhysicsRoom.WallLayer;

    // The room's wall column spans x 5..6, y 0..4; the walker is a circle of radius 0.2 taking twenty steps of (dx, dy) / 10.
    [Theory]
    [InlineData(3f, 2f, 1f, 0f, 4.79f, 2f)]
    [InlineData(3f, 2f, 1f, 1f, 4.79f, 4f)]
    public void A_walk_into_a_wall_stops_at_its_face_and_slides_what_is_left_along_it(float x, float y, float dx, float dy, float expectedX, float expectedY)
    {
        using var room = new PhysicsRoom();
        var walker = Walker(room, x, y);

        Walk(walker, new Vector2(dx, dy));

        // The face at 5 less the radius of 0.2 stops the centre near 4.8, matched to one decimal.
        // The diagonal walk still gains its full 2 units of y, from 2 to 4.
        Assert.Equal(expectedX, walker.Transform.Position.X, 1);
        Assert.Equal(expectedY, walker.Transform.Position.Y, 1);
    }

    [Fact]
    public void A_walk_that_grazes_a_corner_rounds_it_rather_than_sticking_there()
    {
        using var room = new PhysicsRoom();
        // The circle reaches x = 5.1, so it overlaps the wall's left edge by 0.1 on the way up and
        // must be pushed aside to get past.
        var walker = Walker(room, 4.9f, -1f);

        Walk(walker, Vector2.UnitY);

        var at = walker.Transform.Position;
        Assert.True(at.X < 4.8f && at.Y > 0.5f, $"the walker stands at {at}");
    }

    private static CharacterController Walker(PhysicsRoom room, float x, float y)
    {
        var walker = new GameObject("walker");
        walker.Transform.Position = new Vector3(x, y, 0f);
        var controller = walker.AddComponent<CharacterController>();
        controller.Radius = 0.2f;
        controller.CollisionMask = Walls;
        room.Host.StepFrames(1);
        return controller;
    }

    private static void Walk(CharacterController walker, Vector2 direction)
    {
        for (var i = 0; i < 20; i++)
            walker.Move(new Vector3(direction * 0.1f, 0f));
    }
}
