/*
 * Checks which contact messages bodies receive and how dynamic bodies move. ContactLog records
 * messages in order on the object it is attached to, and Walker makes a circle with a body of the
 * chosen type. The tests place walkers in a PhysicsRoom, step it at 0.02 s and compare the logs or
 * the final positions and speeds.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class ContactTests
{
    private sealed class ContactLog : Behaviour
    {
        public readonly List<string> Events = new();

        protected override void OnTriggerEnter2D(Collider2D other) => Events.Add("enter " + other.Name);

        protected override void OnTriggerStay2D(Collider2D other)
        {
            // Stay messages repeat while the overlap lasts, so a run of them is folded into one
            // entry to keep the expected list independent of the number of steps.
            if (Events.Count == 0 || Events[^1] != "stay " + other.Name)
                Events.Add("stay " + other.Name);
        }

        protected override void OnTriggerExit2D(Collider2D other) => Events.Add("exit " + other.Name);

        protected override void OnCollisionEnter2D(Collision2D collision) => Events.Add("hit " + collision.Collider.Name);

        protected override void OnCollisionExit2D(Collision2D collision) => Events.Add("left " + collision.Collider.Name);
    }

    private static (GameObject Walker, Rigidbody2D Body) Walker(Vector2 at, RigidbodyType2D type)
    {
        var walker = new GameObject("Walker");
        walker.Transform.Position = new Vector3(at, 0f);
        var body = walker.AddComponent<Rigidbody2D>();
        body.BodyType = type;
        walker.AddComponent<CircleCollider2D>().Radius = 0.25f;
        return (walker, body);
    }

    [Fact]
    public void AKinematicWalkerCrossingATriggerEntersAndExitsExactlyOnce()
    {
        using var room = new PhysicsRoom();
        var padLog = room.Pad.GameObject.AddComponent<ContactLog>();
        var (walker, _) = Walker(new Vector2(0f, 2f), RigidbodyType2D.Kinematic);
        var walkerLog = walker.AddComponent<ContactLog>();
        for (var i = 0; i < 60; i++)
        {
            walker.Transform.Position += new Vector3(0.1f, 0f, 0f);
            room.Host.Step(0.02f);
        }
        // The walk covers x from 0 to 6 and so enters the wall column too, yet walkerLog holds pad
        // entries alone: a kinematic body reports no hit on a static wall.
        Assert.Equal(new[] { "enter Walker", "stay Walker", "exit Walker" }, padLog.Events);
        Assert.Equal(new[] { "enter Pad", "stay Pad", "exit Pad" }, walkerLog.Events);
    }

    [Fact]
    public void DestroyingAnOverlappedTriggerSendsOneExitAndNoStaticPairIsTracked()
    {
        using var room = new PhysicsRoom();
        var (walker, _) = Walker(new Vector2(2f, 2f), RigidbodyType2D.Kinematic);
        var log = walker.AddComponent<ContactLog>();
        room.Host.StepFrames(3, 0.02f);
        // The walker does not move off the pad, so the exit has to come from the destruction.
        EngineObject.Destroy(room.Pad.GameObject);
        room.Host.StepFrames(5, 0.02f);
        Assert.Equal(new[] { "enter Pad", "stay Pad", "exit Pad" }, log.Events);

        // A static collider moved onto another static collider reports nothing.
        var padLog = room.Block.GameObject.AddComponent<ContactLog>();
        // Despite its name, padLog listens on the block, which the monster is moved onto here.
        room.Monster.Transform.Position = new Vector3(2.5f, 6.5f, 0f);
        room.Host.StepFrames(3, 0.02f);
        Assert.Empty(padLog.Events);
    }

    [Fact]
    public void ADynamicBodyPushedIntoAWallStopsThereAndReportsTheHitOnce()
    {
        using var room = new PhysicsRoom();
        var (walker, body) = Walker(new Vector2(3f, 2f), RigidbodyType2D.Dynamic);
        var log = walker.AddComponent<ContactLog>();
        // An impulse of mass times 4 gives a speed of 4 whatever the mass. Over 1.8 s that would
        // carry the walker 7.2 units, well past the wall.
        body.AddForce(new Vector2(body.Mass * 4f, 0f), ForceMode2D.Impulse);
        room.Host.StepFrames(90, 0.02f);
        // The face at 5 less the radius of 0.25 gives 4.75, with a small tolerance on both sides.
        Assert.InRange(walker.Transform.Position.X, 4.7f, 4.76f);
        // Stay and pad entries are left out; a "left Wall" entry would fail the test, so the body
        // must also remain in contact.
        Assert.Equal(new[] { "hit Wall" }, log.Events.Where(e => !e.StartsWith("stay") && !e.Contains("Pad")));
    }

    [Fact]
    public void DragSlowsADynamicBodyAndLayersThatIgnoreEachOtherPassThrough()
    {
        using var room = new PhysicsRoom();
        var (free, freeBody) = Walker(new Vector2(0f, 20f), RigidbodyType2D.Dynamic);
        freeBody.Velocity = new Vector2(2f, 0f);
        var (dragged, draggedBody) = Walker(new Vector2(0f, 22f), RigidbodyType2D.Dynamic);
        draggedBody.Drag = 2f;
        draggedBody.Velocity = new Vector2(2f, 0f);
        room.Host.StepFrames(30, 0.02f);
        Assert.Equal(2f, freeBody.Velocity.X, 3);
        Assert.True(draggedBody.Velocity.X < 1.2f);
        Assert.True(dragged.Transform.Position.X < free.Transform.Position.X);

        Physics2D.IgnoreLayerCollision(0, PhysicsRoom.WallLayer);
        var (ghost, ghostBody) = Walker(new Vector2(3f, 2f), RigidbodyType2D.Dynamic);
        ghostBody.Velocity = new Vector2(4f, 0f);
        room.Host.StepFrames(60, 0.02f);
        // Past 6, the wall's far side. Without the ignored layer pair the body would stop near
        // 4.75.
        Assert.True(ghost.Transform.Position.X > 6f);
    }
}
