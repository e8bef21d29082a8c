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

    internal List<Transform> Roots { get; } = new();

    public int RootCount => Roots.Count;

    public void GetRootObjects(List<GameObject> results)
    {
        foreach (var root in Roots)
            results.Add(root.GameObject);
    }

    internal void AddRoot(GameObject go)
    {
        if (!Roots.Contains(go.Transform))
            Roots.Add(go.Transform);
    }

    internal void RemoveRoot(GameObject go) => Roots.Remove(go.Transform);

    internal void MoveRoot(GameObject go, int index)
    {
        Roots.Remove(go.Transform);
        Roots.Insert(Math.Clamp(index, 0, Roots.Count), go.Transform);
    }

    public override string ToString() => Name;
}
