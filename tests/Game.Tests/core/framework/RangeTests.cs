/*
 * Tests a component that tracks the bodies inside its trigger circle, filtered by layer, and can
 * name the nearest. Physics callbacks fill its target list, so the host has to step after bodies
 * are created or moved before anything is asserted.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Range = Game.Core.Framework.Range;

namespace Game.Tests.Core.Framework;

public sealed class RangeTests : IDisposable
{
    private const int MonsterLayer = 9;
    private readonly GameHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Shutdown();

    private static GameObject Body(string name, Vector2 at, int layer, float radius, bool trigger)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(at, 0f);
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        circle.IsTrigger = trigger;
        return go;
    }

    [Fact]
    public void Targets_of_the_detected_layers_are_kept_nearest_first_and_reported_as_they_come_and_go()
    {
        var rangeObject = Body("range", Vector2.Zero, 0, 3f, trigger: true);
        var range = rangeObject.AddComponent<Range>();
        // The filter is a bit mask, so layer 9 becomes 1 << 9 = 512.
        range.detectLayer = 1 << MonsterLayer;
        var entered = new List<string>();
        var left = new List<string>();
        range.OnEnterRange = t => entered.Add(t.Name);
        range.OnExitRange = t => left.Add(t.Name);

        var far = Body("far", new Vector2(2.5f, 0f), MonsterLayer, 0.3f, trigger: false);
        var near = Body("near", new Vector2(1f, 0f), MonsterLayer, 0.3f, trigger: false);
        // This is the closest body, but it is on layer 0, so it must neither count nor be
        // reported.
        Body("ignored", new Vector2(0.5f, 0f), 0, 0.3f, trigger: false);
        _host.StepFrames(3, 0.02f);

        Assert.Equal(2, range.GetTargetCount());
        Assert.Same(near, range.GetNearTarget());
        // The listed objects are passed over and also dropped from the kept targets, so the count
        // falls from 2 to 1.
        Assert.Same(far, range.GetNearTarget(new List<GameObject> { near }));
        Assert.Equal(1, range.GetTargetCount());

        far.Transform.Position = new Vector3(10f, 0f, 0f);
        _host.StepFrames(3, 0.02f);

        Assert.Equal(new[] { "far", "near" }.Order(), entered.Order());
        // Dropping near through the list raised no exit call; only far, moved beyond the radius of
        // 3, did.
        Assert.Equal(new[] { "far" }, left);
        // Near still stands inside the circle, but it was dropped above and hasn't entered again.
        Assert.Null(range.GetNearTarget());
    }
}
