namespace Engine;

/// <summary>A loaded scene: a name and its root objects.</summary>
public sealed class Scene
{
    internal Scene(string name, int handle)
    {
        Name = name;
        Handle = handle;
    }

    public string Name { get; }

    public int Handle { get; }

    public bool IsLoaded { get; internal set; } = true;

    internal ChildList Roots { get; } = new();

    public int RootCount => Roots.Count;

    public void GetRootObjects(List<GameObject> results)
    {
        foreach (var root in Roots)
            results.Add(root.GameObject);
    }

    /// <summary>Callers add an object only when it becomes a root, so no membership test is needed.</summary>
    internal void AddRoot(GameObject go) => Roots.Add(go.Transform);

    internal void RemoveRoot(GameObject go) => Roots.Remove(go.Transform);

    internal void MoveRoot(GameObject go, int index)
    {
        Roots.Remove(go.Transform);
        Roots.Insert(index, go.Transform);
    }

    public override string ToString() => Name;
}
