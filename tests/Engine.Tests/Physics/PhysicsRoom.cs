/*
 * Builds a fixed set of colliders on a fresh headless host, so that query tests can compare hits
 * with known positions. The constructor starts the host before it makes any object, and the
 * collider properties let a test check which one was hit. Dispose shuts the host down, so a room
 * should be held in a using.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>
/// A small room for query tests: a wall column at x 5..6 (y 0..4), a wall block at x 2..3 (y 6..7),
/// a monster circle at (8, 2), a trigger pad at (2, 2) and two walls 10 and 12 along y = 10.
/// </summary>
internal sealed class PhysicsRoom : IDisposable
{
    public const int WallLayer = 14;
    public const int MonsterLayer = 8;
    public const int PadLayer = 9;

    public PhysicsRoom()
    {
        Host = HeadlessHost.Create();
        Wall = AddBox("Wall", new Vector2(5.5f, 2f), new Vector2(1f, 4f), WallLayer);
        Block = AddBox("Block", new Vector2(2.5f, 6.5f), Vector2.One, WallLayer);
        // Near covers x 10..11 and Far x 12..13, both at y 10..11, so a ray along that row meets
        // Near first.
        Near = AddBox("Near", new Vector2(10.5f, 10.5f), Vector2.One, WallLayer);
        Far = AddBox("Far", new Vector2(12.5f, 10.5f), Vector2.One, WallLayer);
        var monster = new GameObject("Monster") { Layer = MonsterLayer };
        monster.Transform.Position = new Vector3(8f, 2f, 0f);
        Monster = monster.AddComponent<CircleCollider2D>();
        Monster.Radius = 0.5f;
        var pad = new GameObject("Pad") { Layer = PadLayer };
        pad.Transform.Position = new Vector3(2f, 2f, 0f);
        Pad = pad.AddComponent<BoxCollider2D>();
        // No size is set here, so the pad keeps the default size of its collider.
        Pad.IsTrigger = true;
    }

    public GameHost Host { get; }

    public BoxCollider2D Wall { get; }

    public BoxCollider2D Block { get; }

    public BoxCollider2D Near { get; }

    public BoxCollider2D Far { get; }

    public CircleCollider2D Monster { get; }

    public BoxCollider2D Pad { get; }

    /// <summary>
    /// Size is the full extent around the centre: centre 5.5 with width 1 covers 5..6.
    /// </summary>
    public static BoxCollider2D AddBox(string name, Vector2 center, Vector2 size, int layer)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(center, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        return box;
    }

    public void Dispose() => Host.Shutdown();
}
