/*
 * Pins down the results of the Physics2D queries against the colliders of a PhysicsRoom. Each test
 * makes its own room, runs raycasts, circle casts or overlaps, often limited by a layer mask, and
 * checks names, distances and order. Some tests move, switch off, rescale or destroy colliders to
 * show when queries see the change. Expected numbers follow from the layout: the wall spans x 5 to
 * 6, the block's underside is at y 6, and Near and Far stand on either side of x 11 to 12.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class PhysicsQueryTests
{
    private const int Walls = 1 << PhysicsRoom.WallLayer;
    private const int Monsters = 1 << PhysicsRoom.MonsterLayer;

    /// <summary>
    /// From (0, 2) to the right the pad comes first at 1.5; the wall mask looks past it to 5, and a
    /// length of 4.9 ends just short. From (7, 2) the wall lies behind the ray. A ray that starts
    /// inside the wall reports distance 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 1f, 0f, 20f, Physics2D.AllLayers, "Pad", 1.5f)]
    [InlineData(0f, 2f, 1f, 0f, 20f, Walls, "Wall", 5f)]
    [InlineData(0f, 2f, 1f, 0f, 4.9f, Walls, null, 0f)]
    [InlineData(7f, 2f, 1f, 0f, 20f, Walls | Monsters, "Monster", 0.5f)]
    [InlineData(7f, 2f, 1f, 0f, 20f, Walls, null, 0f)]
    [InlineData(9f, 10.5f, 1f, 0f, 20f, Walls, "Near", 1f)]
    [InlineData(5.5f, 1f, 0f, 1f, 20f, Walls, "Wall", 0f)]
    [InlineData(2.5f, 0f, 0f, 1f, 20f, Walls, "Block", 6f)]
    public void RaycastFindsTheNearestColliderOnTheMask(float x, float y, float dx, float dy, float distance, int mask, string? expected, float expectedDistance)
    {
        using var room = new PhysicsRoom();
        var hit = Physics2D.Raycast(new Vector2(x, y), new Vector2(dx, dy), distance, mask);
        Assert.Equal(expected, hit ? hit.Collider!.Name : null);
        if (expected is not null)
            Assert.Equal(expectedDistance, hit.Distance, 3);
    }

    [Fact]
    public void AChildColliderAddedToABodyThatMovedSinceItsLastSyncIsFoundWhereItStands()
    {
        using var room = new PhysicsRoom();
        var carrier = new GameObject("Carrier");
        carrier.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        room.Host.StepFrames(1);
        // The body was last synced at the origin; moving it and adding the child before the next
        // step tests that the new shape is not placed by the old pose.
        carrier.Transform.Position = new Vector3(20f, 20f, 0f);
        var child = new GameObject("Child");
        child.Transform.SetParent(carrier.Transform, false);
        child.AddComponent<CircleCollider2D>().Radius = 0.5f;
        room.Host.StepFrames(1);

        Assert.Equal("Child", Physics2D.OverlapCircle(new Vector2(20f, 20f), 0.2f)?.Name);
        Assert.Equal("Child", Physics2D.Raycast(new Vector2(18f, 20f), Vector2.UnitX, 5f).Collider?.Name);
    }

    [Fact]
    public void RaycastReportsPointAndNormalOfTheFaceHit()
    {
        using var room = new PhysicsRoom();
        var hit = Physics2D.Raycast(new Vector2(0f, 2f), Vector2.UnitX, 20f, Walls);
        Assert.Equal(new Vector2(5f, 2f), hit.Point);
        Assert.Equal(-Vector2.UnitX, hit.Normal);
        // Fraction is the distance over the ray's length: 5 / 20.
        Assert.Equal(0.25f, hit.Fraction, 3);
    }

    [Fact]
    public void RayAllListsEveryHitNearestFirstAndKeepsTheNearestWhenTheBufferIsShort()
    {
        using var room = new PhysicsRoom();
        var all = new RaycastHit2D[8];
        var count = Physics2D.RaycastNonAlloc(new Vector2(9f, 10.5f), Vector2.UnitX, all, 10f, Walls);
        Assert.Equal(new[] { "Near", "Far" }, all.Take(count).Select(h => h.Collider!.Name));

        var one = new RaycastHit2D[1];
        // Cast from the other side, Far is nearer; with room for one hit, the buffer must hold
        // that one and not whichever was found first.
        Assert.Equal(1, Physics2D.RaycastNonAlloc(new Vector2(14f, 10.5f), -Vector2.UnitX, one, 10f, Walls));
        Assert.Equal("Far", one[0].Collider!.Name);
        Assert.Equal(2, Physics2D.LinecastNonAlloc(new Vector2(9f, 10.5f), new Vector2(14f, 10.5f), all, Walls));
        Assert.False(Physics2D.Linecast(new Vector2(9f, 10.5f), new Vector2(9.9f, 10.5f), Walls));
    }

    [Fact]
    public void CircleCastStopsOneRadiusShortAndGapsNarrowerThanTheCircleBlockIt()
    {
        using var room = new PhysicsRoom();
        var hit = Physics2D.CircleCast(new Vector2(0f, 2f), 0.25f, Vector2.UnitX, 20f, Walls);
        Assert.Equal("Wall", hit.Collider!.Name);
        // The centre travels 5 - 0.25. Point lies on the wall's face, while Centroid is the
        // circle's centre at contact.
        Assert.Equal(4.75f, hit.Distance, 3);
        Assert.Equal(new Vector2(5f, 2f), hit.Point);
        Assert.Equal(new Vector2(4.75f, 2f), hit.Centroid);

        // Near and Far leave a gap of 1 along y = 10.5: a ray passes upward through it, a wide circle does not.
        Assert.False(Physics2D.Raycast(new Vector2(11.5f, 8f), Vector2.UnitY, 5f, Walls));
        // The centre runs 0.5 from either side, so a radius of 0.6 is caught and 0.4 slips
        // through.
        Assert.True(Physics2D.CircleCast(new Vector2(11.5f, 8f), 0.6f, Vector2.UnitY, 5f, Walls));
        Assert.False(Physics2D.CircleCast(new Vector2(11.5f, 8f), 0.4f, Vector2.UnitY, 5f, Walls));

        // The centre passes 0.1 above the corner at (5, 4), so the circle touches when it is
        // sqrt(0.2 * 0.2 - 0.1 * 0.1) = sqrt(0.03), about 0.173, short of x = 5: a distance of
        // about 0.327.
        var corner = Physics2D.CircleCast(new Vector2(4.5f, 4.1f), 0.2f, Vector2.UnitX, 3f, Walls);
        Assert.Equal("Wall", corner.Collider!.Name);
        Assert.Equal(0.5f - MathF.Sqrt(0.03f), corner.Distance, 3);
    }

    [Fact]
    public void CastsThatStartInsideHitAtZeroAndZeroLengthTestsThePoint()
    {
        using var room = new PhysicsRoom();
        var inside = Physics2D.CircleCast(new Vector2(5.5f, 2f), 0.1f, Vector2.UnitX, 3f, Walls);
        Assert.Equal(0f, inside.Distance);
        // With no direction and no length the ray becomes a point test, which hits inside the
        // wall; the next one, at x = 4.5, finds nothing.
        Assert.Equal("Wall", Physics2D.Raycast(new Vector2(5.5f, 2f), Vector2.Zero, 0f, Walls).Collider!.Name);
        Assert.False(Physics2D.Raycast(new Vector2(4.5f, 2f), Vector2.UnitX, 0f, Walls));
    }

    [Fact]
    public void OverlapsFindShapesOnTheMaskNearestFirst()
    {
        using var room = new PhysicsRoom();
        var buffer = new Collider2D[4];
        var count = Physics2D.OverlapCircleNonAlloc(new Vector2(7f, 2f), 1.6f, buffer);
        // The monster's edge is 0.5 away and the wall's 1, so both are within 1.6, in that order.
        Assert.Equal(new[] { "Monster", "Wall" }, buffer.Take(count).Select(c => c.Name));
        Assert.Equal("Wall", Physics2D.OverlapCircle(new Vector2(7f, 2f), 1.6f, Walls)!.Name);
        Assert.Null(Physics2D.OverlapCircle(new Vector2(7f, 2f), 0.4f, Walls));

        Assert.Equal("Block", Physics2D.OverlapPoint(new Vector2(2.2f, 6.9f))!.Name);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(3.2f, 6.9f)));

        // A unit box on the next cell only touches the wall; touching is not overlapping.
        Assert.Null(Physics2D.OverlapBox(new Vector2(4.5f, 2f), Vector2.One, 0f, Walls));
        // Turned by 45 degrees the box reaches 0.707 from its centre, to x = 5.207, and so enters
        // the wall.
        Assert.Equal("Wall", Physics2D.OverlapBox(new Vector2(4.5f, 2f), Vector2.One, 45f, Walls)!.Name);
        Assert.Equal(2, Physics2D.OverlapBoxNonAlloc(new Vector2(11.5f, 10.5f), new Vector2(3f, 0.5f), 0f, buffer, Walls));
    }

    [Fact]
    public void QueriesSkipTriggersWhenAskedAndSeeMovedColliders()
    {
        using var room = new PhysicsRoom();
        // The switch is static, so it is set back before the pad is looked up again.
        Physics2D.QueriesHitTriggers = false;
        Assert.Null(Physics2D.OverlapPoint(new Vector2(2f, 2f)));
        Physics2D.QueriesHitTriggers = true;
        Assert.Equal("Pad", Physics2D.OverlapPoint(new Vector2(2f, 2f))!.Name);

        room.Block.Transform.Position = new Vector3(20.5f, 6.5f, 0f);
        room.Host.Step(1f / 60f);
        Assert.False(Physics2D.Raycast(new Vector2(2.5f, 0f), Vector2.UnitY, 20f, Walls));
        Assert.Equal("Block", Physics2D.OverlapPoint(new Vector2(20.5f, 6.5f))!.Name);

        room.Wall.Enabled = false;
        // Switching the wall off takes effect without a host step.
        Assert.False(Physics2D.Raycast(new Vector2(0f, 2f), Vector2.UnitX, 20f, Walls));
        // Scaled while switched off and read once it is back on: a width of 3 about x = 5.5 moves
        // the face from 5 to 4.
        room.Wall.Transform.LocalScale = new Vector3(3f, 1f, 1f);
        room.Wall.Enabled = true;
        Assert.Equal(4f, Physics2D.Raycast(new Vector2(0f, 2f), Vector2.UnitX, 20f, Walls).Distance, 3);
    }

    [Fact]
    public void AColliderSwitchedOffAndOnKeepsItsBodyAndADestroyedOneLeavesTheWorld()
    {
        using var room = new PhysicsRoom();
        var world = PhysicsSystem.For(room.Host).World;
        var bodies = world.BodyList.Count;
        // Kept to show that switching off and on reuses the same body and fixture rather than
        // making new ones.
        var body = room.Block.OwnBody;
        var fixture = room.Block.Fixture;

        room.Block.Enabled = false;
        Assert.Null(Physics2D.OverlapPoint(new Vector2(2.5f, 6.5f)));
        // Moved while off and queried with no step after it is switched on, so enabling must bring
        // the body to the new place.
        room.Block.Transform.Position = new Vector3(20.5f, 6.5f, 0f);
        room.Block.Enabled = true;
        Assert.Same(body, room.Block.OwnBody);
        Assert.Same(fixture, room.Block.Fixture);
        Assert.Equal("Block", Physics2D.OverlapPoint(new Vector2(20.5f, 6.5f))!.Name);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(2.5f, 6.5f)));
        Assert.Equal(bodies, world.BodyList.Count);

        // Destroyed while switched off, to show that its body leaves the world even then: the
        // count falls by exactly one.
        room.Block.Enabled = false;
        EngineObject.Destroy(room.Block.GameObject);
        room.Host.Step(1f / 60f);
        Assert.Equal(bodies - 1, world.BodyList.Count);
    }
}
