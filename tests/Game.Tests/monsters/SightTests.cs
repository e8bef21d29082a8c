using System.Numerics;
using Game.Core.Data;
using Game.Map.Mechanisms;
using Game.Monsters;
using Game.Monsters.Sight;
using static Game.Tests.Monsters.MonsterRoom;

namespace Game.Tests.Monsters;

public sealed class SightTests
{
    // A spear guard at (4, 8) looks down the room (70 degrees, 6 units); a wall runs across row 4 from x 5 to 8.
    private static MonsterRoom Room() => new(9, 10,
        new Piece(SpearGuard, 4, 8, Turn: FacingDown),
        new Piece(Wall, 5, 4), new Piece(Wall, 6, 4), new Piece(Wall, 7, 4), new Piece(Wall, 8, 4));

    [Theory]
    [InlineData(4.5f, 5.5f, true)]   // straight ahead, in the clear
    [InlineData(3.5f, 3.5f, true)]   // ahead and a little aside, past the wall's end
    [InlineData(4.5f, 9.5f, false)]  // behind the guard
    [InlineData(1.5f, 7.6f, false)]  // beside it, outside the cone's angle
    [InlineData(4.5f, 1.5f, false)]  // ahead but beyond its range
    [InlineData(6.5f, 3.5f, false)]  // in the cone, behind the wall
    public void A_hero_is_seen_only_inside_the_cone_and_in_clear_view(float x, float y, bool seen)
    {
        using var room = Room();
        var guard = room.At(4, 8);
        room.PlaceHero(x, y);
        room.Wake();

        room.Host.StepFrames(3);

        Assert.Equal(seen, guard.AlertState == AlertState.FindPlayer);
        Assert.Equal(seen, guard.exclamationMark!.ActiveSelf);
    }

    [Fact]
    public void The_drawn_cone_stops_at_the_wall_and_keeps_its_outline_in_order()
    {
        using var room = Room();
        var guard = room.At(4, 8);
        room.Host.StepFrames(2);
        var view = guard.fieldOfView!;
        var eye = guard.Transform.Position;

        var rays = (int)MathF.Round(view.viewAngle * view.meshResolution);
        Assert.True(view.viewPoints.Count > rays, "the wall's end refines the outline");
        var angles = view.viewPoints.Select(p => MathF.Atan2(p.Y - eye.Y, p.X - eye.X)).ToList();
        Assert.Equal(angles.OrderByDescending(a => a), angles);
        Assert.All(view.viewPoints.Where(p => p.X > 5.2f && p.Y < 5f), p => Assert.True(p.Y >= 4.99f, $"{p} went through the wall"));
        // The drawn rim is the outline with the points that add nothing left out: each of its points is one of the
        // outline's, in order from the first to the last, and every outline point lies on the rim drawn.
        var toWorld = guard.Transform.LocalToWorldMatrix;
        var rim = view.viewMeshList[0].Vertices[1..].ToArray().Select(v => Vector3.Transform(v, toWorld) with { Z = 0f }).ToList();
        var outline = view.viewPoints.Select(p => p with { Z = 0f }).ToList();
        Assert.InRange(rim.Count, 2, outline.Count - 1);
        Assert.Equal(outline[0], rim[0], new Near());
        Assert.Equal(outline[^1], rim[^1], new Near());
        var at = 0;
        Assert.All(rim, r => Assert.True((at = outline.FindIndex(at, p => new Near().Equals(p, r))) >= 0, $"{r} is not a point of the outline after the last"));
        Assert.All(outline, p => Assert.True(rim.Zip(rim.Skip(1)).Any(edge => OffSegment(p, edge.First, edge.Second) <= FanOutline.Tolerance + 1e-3f), $"{p} is off the drawn rim"));
    }

    private sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        public int GetHashCode(Vector3 v) => 0;
    }

    private static float OffSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var t = ab.LengthSquared() > 0f ? Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
        return Vector3.Distance(p, a + ab * t);
    }

    [Theory]
    [InlineData(SpearGuard, 2.5f, 9.5f, 0f)]       // at the top row, looking up at the top wall
    [InlineData(SpearGuard, 0.5f, 5.5f, 90f)]      // at the left column, looking at the left wall
    [InlineData(SpearGuard, 8.5f, 0.5f, -135f)]    // in the bottom right corner, looking into it
    [InlineData(SpearGuard, -0.25f, 5.5f, 90f)]    // pressed into the left wall, looking out through it
    [InlineData(SpearGuard, -0.6f, 5.5f, 60f)]     // deep in it
    [InlineData(SpearGuard, 4.5f, 10.2f, 20f)]     // pressed into the top wall
    [InlineData(Hound, 2.5f, 9.5f, 0f)]
    [InlineData(Hound, -0.25f, 5.5f, 90f)]
    public void The_drawn_cones_never_reach_over_the_border_walls(int kind, float x, float y, float turn)
    {
        using var room = new MonsterRoom(9, 10, new Piece(kind, Math.Clamp((int)x, 0, 8), Math.Clamp((int)y, 0, 9), Turn: turn));
        var monster = room.At(Math.Clamp((int)x, 0, 8), Math.Clamp((int)y, 0, 9));
        room.Wake();
        monster.fov?.fovMesh?.SetInCamera(true);
        monster.Transform.Position = monster.Transform.Position with { X = x, Y = y };
        room.Host.StepFrames(3);
        monster.Transform.Position = monster.Transform.Position with { X = x, Y = y };
        room.Host.StepFrames(1);

        var drawn = monster.fieldOfView?.viewPoints.ToList() ?? new List<Vector3>();
        if (monster.fov?.fovMesh is { vertices: { } fan } mesh)
            drawn.AddRange(fan.Skip(1).Select(v => Vector3.Transform(v, mesh.Transform.LocalToWorldMatrix)));
        Assert.NotEmpty(drawn);
        // Nothing of the fan lies further out over a wall than the monster itself stands.
        var (left, right, bottom, top) = (MathF.Min(0f, x), MathF.Max(9f, x), MathF.Min(0f, y), MathF.Max(10f, y));
        Assert.All(drawn, p => Assert.True(p.X >= left - 0.01f && p.X <= right + 0.01f && p.Y >= bottom - 0.01f && p.Y <= top + 0.01f, $"{p} lies over the border wall"));
    }

    [Fact]
    public void The_drawn_cone_passes_a_doorway_only_while_its_door_is_lowered()
    {
        // The guard looks down at a wall across row 4 whose one gap, at x 4, is held by a raised door.
        var pieces = Enumerable.Range(0, 9).Where(x => x != 4).Select(x => new Piece(Wall, x, 4)).ToList();
        pieces.Add(new Piece(SpearGuard, 4, 8, Turn: FacingDown));
        pieces.Add(new Piece(Ids.X0001_0029, 4, 4, "d"));
        using var room = new MonsterRoom(9, 10, pieces.ToArray());
        var view = room.At(4, 8).fieldOfView!;
        var door = room.Generator.allMonos.OfType<LiftingDoorElementMono>().Single();
        room.Host.StepFrames(2);

        bool ThroughDoorway() => view.viewPoints.Any(p => p.Y < 3.9f);

        Assert.False(ThroughDoorway());
        door.DownDoor(0f, 0f);
        room.Host.StepFrames(3);
        Assert.True(ThroughDoorway(), "the lowered door still stops the cone");
        door.UpDoor(0f, 0f);
        room.Host.StepFrames(3);
        Assert.False(ThroughDoorway(), "the raised door lets the cone through");
    }

    [Fact]
    public void A_cone_too_narrow_for_one_ray_draws_nothing()
    {
        using var room = Room();
        var view = room.At(4, 8).fieldOfView!;
        room.Host.StepFrames(2);

        view.viewAngle = 0.2f;
        room.Host.StepFrames(1);

        Assert.Empty(view.viewPoints);
        Assert.Equal(0, view.viewMeshList[0].VertexCount);
    }
}
