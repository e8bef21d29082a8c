/*
 * Checks that monsters are switched on gradually and only around the camera. The room is long
 * enough for a guard and a hound to lie far outside the view, and the test steps single frames
 * after StartActiveBehaviorTree to see the order of waking.
 */
using System.Numerics;
using Engine;
using static Game.Tests.Monsters.MonsterRoom;

namespace Game.Tests.Monsters;

public sealed class LazyActivationTests
{
    [Fact]
    public void Monsters_near_the_camera_wake_one_a_frame_nearest_the_hero_first_and_far_cones_stay_unbuilt()
    {
        using var room = new MonsterRoom(40, 5,
            new Piece(SpearGuard, 2, 2), new Piece(SpearGuard, 8, 2), new Piece(SpearGuard, 30, 2), new Piece(Hound, 5, 2), new Piece(Hound, 36, 2));
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(5f, 2.5f, -10f);
        room.PlaceHero(9.5f, 2.5f);
        room.Lazy.Init(camera);
        var (near, nearer, far) = (room.At(2, 2), room.At(8, 2), room.At(30, 2));
        Assert.All(room.Monsters, m => Assert.False(m.tree!.Enabled));

        room.Lazy.StartActiveBehaviorTree();
        room.Host.StepFrames(1);
        // The first frame wakes nobody. On the second comes the guard at cell 8, nearest to the
        // hero at 9.5, while the one at cell 2 still waits its turn.
        Assert.False(nearer.tree!.Enabled);
        room.Host.StepFrames(1);
        Assert.Equal((true, false), (nearer.tree!.Enabled, near.tree!.Enabled));
        room.Seconds(1f);

        Assert.True(near.tree!.Enabled && near.AiPath!.Enabled);
        Assert.False(far.tree!.Enabled || far.AiPath!.Enabled);
        Assert.True(room.At(5, 2).fov!.fovMesh!.IsInCamera);
        var farCone = room.At(36, 2).fov!.fovMesh!;
        // Zero vertices show that the distant cone was never built, not merely hidden.
        Assert.Equal((false, 0), (farCone.IsInCamera, farCone.mesh!.VertexCount));
    }
}
