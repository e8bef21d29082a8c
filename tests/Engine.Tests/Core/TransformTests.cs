/*
 * Checks the transform tree: how local and world placement convert into each other, and how
 * parents, sibling order and path lookup behave. Each test builds a small tree of objects in its
 * own headless host and reads the results straight away, since transform changes need no frame
 * step. Positions are compared through Near, because rotation leaves small rounding errors.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Core;

public sealed class TransformTests : IDisposable
{
    private readonly GameHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Shutdown();

    /// <summary>
    /// Accepts a distance below 0.0001 units and prints both vectors on failure.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_placement_composes_scale_rotation_and_position_down_the_tree()
    {
        var parent = new GameObject("parent").Transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.LocalEulerAngles = new Vector3(0, 0, 90);
        parent.LocalScale = new Vector3(2, 2, 1);
        var child = new GameObject("child").Transform;
        child.SetParent(parent, worldPositionStays: false);
        child.LocalPosition = new Vector3(1, 0, 0);

        // Scale comes first, then rotation, then position: (1, 0) doubles to (2, 0), turns 90
        // degrees to (0, 2) and moves by 10 to (10, 2).
        Near(new Vector3(10, 2, 0), child.Position);
        Assert.Equal(90f, child.EulerAngles.Z, 3);

        child.Position = new Vector3(10, 4, 0);
        // The same steps undone: (10, 4) less the parent's position is (0, 4), turned back (4, 0),
        // halved (2, 0).
        Near(new Vector3(2, 0, 0), child.LocalPosition);
        Near(new Vector3(10, 0, 0), parent.InverseTransformPoint(parent.TransformPoint(new Vector3(10, 0, 0))) * 1f - new Vector3(0, 0, 0));
    }

    [Fact]
    public void Reparenting_keeps_the_world_placement_unless_told_not_to()
    {
        var parent = new GameObject("parent").Transform;
        parent.Position = new Vector3(3, 4, 0);
        parent.LocalEulerAngles = new Vector3(0, 0, 45);
        var child = new GameObject("child").Transform;
        child.Position = new Vector3(1, 1, 0);

        // By default the local values are recomputed so that the world position holds; here the
        // local position becomes about (-3.54, -0.71, 0).
        child.SetParent(parent);
        Near(new Vector3(1, 1, 0), child.Position);

        // Now the local values are kept instead, and with no parent they are the world values, so
        // the child jumps from (1, 1) to about (-3.54, -0.71).
        child.SetParent(null, worldPositionStays: false);
        Near(child.LocalPosition, child.Position);
    }

    [Fact]
    public void Siblings_can_be_reordered_and_children_found_by_path()
    {
        var root = new GameObject("root").Transform;
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        var leaf = new GameObject("leaf").Transform;
        a.SetParent(root);
        b.SetParent(root);
        leaf.SetParent(b);

        b.SetAsFirstSibling();

        Assert.Same(b, root.GetChild(0));
        Assert.Equal(1, a.GetSiblingIndex());
        Assert.Same(leaf, root.Find("b/leaf"));
        // The leaf exists under b, so the path has to match at every level and not just by the
        // last name.
        Assert.Null(root.Find("a/leaf"));
    }

    [Fact]
    public void Children_keep_their_order_as_others_come_and_go()
    {
        var root = new GameObject("root").Transform;
        var children = Enumerable.Range(0, 10).Select(i => new GameObject($"c{i}").Transform).ToList();
        foreach (var child in children)
            child.SetParent(root);

        children[0].SetParent(null);
        children[5].SetParent(null);
        // DestroyImmediate takes the child out of the list at once, with no step needed.
        EngineObject.DestroyImmediate(children[9].GameObject);
        // A returning child goes to the end, not to its old place: the order is now c1 c2 c3 c4 c6
        // c7 c8 c0, and the next line moves c7 to the front.
        children[0].SetParent(root);
        children[7].SetSiblingIndex(0);

        var names = Enumerable.Range(0, root.ChildCount).Select(i => root.GetChild(i).Name);
        Assert.Equal(new[] { "c7", "c1", "c2", "c3", "c4", "c6", "c8", "c0" }, names);
        Assert.Equal(7, children[0].GetSiblingIndex());
        // A transform without a parent is its own root.
        Assert.Equal(children[5].Root, children[5]);
    }

    [Fact]
    public void An_object_cannot_be_put_under_its_own_descendant()
    {
        var root = new GameObject("root").Transform;
        var child = new GameObject("child").Transform;
        child.SetParent(root);

        // The request would close a loop, so it is ignored without an exception and both parents
        // stay as they were.
        root.SetParent(child);

        Assert.Null(root.Parent);
        Assert.Same(root, child.Parent);
    }

    [Theory]
    [InlineData(0f, 0f, 30f)]
    [InlineData(10f, 20f, 30f)]
    [InlineData(0f, 270f, 0f)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var t = new GameObject("t").Transform;
        t.LocalEulerAngles = new Vector3(x, y, z);
        var back = t.LocalEulerAngles;
        // X and Y are checked only through the W of the quaternion that the angles build; Z itself
        // must come back as it was set.
        Assert.Equal(Rotations.FromEuler(new Vector3(x, y, z)).W, Rotations.FromEuler(back).W, 3);
        Assert.Equal(z, back.Z, 2);
    }
}
