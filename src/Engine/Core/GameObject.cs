namespace Engine;

/// <summary>An object of a scene: a transform, a set of components, a name, a tag and a layer.</summary>
public sealed class GameObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private bool _activeInHierarchy;
    private Scene _scene;

    public GameObject(string name = "GameObject") : this(name, new Transform())
    {
    }

    /// <summary>Creates an object whose transform is a given kind (an interface rect, say).</summary>
    public GameObject(string name, Transform transform)
    {
        Name = name;
        var host = GameHost.Require();
        _scene = host.Scenes.ActiveScene;
        Transform = transform;
        transform.Name = name;
        transform.Attach(this);
        _components.Add(transform);
        _activeInHierarchy = true;
        _scene.AddRoot(this);
    }

    public Transform Transform { get; }

    public string Tag { get; set; } = Untagged;

    /// <summary>Physics and drawing layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeInHierarchy;

    public Scene Scene => _scene;

    public bool CompareTag(string tag) => Tag == tag;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Attaches a component made by the caller; Awake and OnEnable run now when the object is active.</summary>
    public Component AddComponent(Component component)
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"Cannot add a component to the destroyed object '{Name}'.");
        if (component is Engine.Transform)
            throw new ArgumentException("An object has exactly one transform, given at creation.", nameof(component));
        component.Name = Name;
        component.Attach(this);
        _components.Add(component);
        component.OnAttached();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                results.Add(match);
        }
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeInHierarchy)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeInHierarchy)
            return;
        GetComponents(results);
        foreach (var child in Transform.Children)
            child.GameObject.GetComponentsInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed)
            return;
        _activeSelf = active;
        RefreshActiveInHierarchy();
    }

    /// <summary>Calls the named method on every behaviour of this object that has one.</summary>
    public void SendMessage(string method, object? argument = null)
    {
        if (!_activeInHierarchy)
            return;
        Messages.Send(this, method, argument);
    }

    /// <summary>Calls the named method on the behaviours of this object and of its active children.</summary>
    public void BroadcastMessage(string method, object? argument = null)
    {
        if (!_activeInHierarchy)
            return;
        Messages.Send(this, method, argument);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).GameObject.BroadcastMessage(method, argument);
    }

    /// <summary>The first active object with this name in the loaded scenes, or none.</summary>
    public static GameObject? Find(string name) => FindFirst(go => go.Name == name);

    public static GameObject? FindWithTag(string tag) => FindFirst(go => go.Tag == tag);

    private static GameObject? FindFirst(Func<GameObject, bool> match)
    {
        GameObject? found = null;
        GameHost.Require().Scenes.VisitObjects(go =>
        {
            if (go._activeInHierarchy && match(go))
            {
                found = go;
                return false;
            }
            return true;
        });
        return found;
    }

    /// <summary>The first live, enabled component of type T on an active object, kept objects included.</summary>
    public static T? FindFirstObjectByType<T>() where T : class
    {
        T? found = null;
        GameHost.Require().Scenes.VisitObjects(go =>
        {
            if (!go._activeInHierarchy)
                return true;
            foreach (var component in go._components)
            {
                if (component is T match && !component.IsDestroyed && (component is not Behaviour b || b.Enabled))
                {
                    found = match;
                    return false;
                }
            }
            return true;
        });
        return found;
    }

    /// <summary>Keeps this object (its whole root) alive across scene changes.</summary>
    public static void DontDestroyOnLoad(GameObject target)
    {
        var root = target.Transform.Root.GameObject;
        if (root != target)
            Log.Warning($"'{target.Name}' is not a root object; keeping its root '{root.Name}' across scenes.");
        GameHost.Require().Scenes.Keep(root);
    }

    /// <summary>Makes an object from a template's builder, under <paramref name="parent"/> when given.</summary>
    /// Behaviours of the new tree wake (Awake, OnEnable) once the builder has returned and the tree sits
    /// under its parent.
    public static GameObject Instantiate(Template template, Transform? parent = null)
        => GameHost.Require().WakeQueue.Build(template.Build, parent);

    internal IReadOnlyList<Component> Components => _components;

    internal void RefreshActiveInHierarchy()
    {
        var parent = Transform.Parent;
        var active = _activeSelf && (parent is null || parent.GameObject._activeInHierarchy);
        if (active == _activeInHierarchy)
            return;
        _activeInHierarchy = active;
        // Components may add or remove components while reacting; walk a snapshot. Pooled objects
        // flip state often, so the snapshots are rented rather than allocated.
        var components = Rent(_components, out var componentCount);
        try
        {
            for (var i = 0; i < componentCount; i++)
            {
                var component = components[i];
                if (!component.IsDestroyed && _activeInHierarchy == active)
                    component.OnHierarchyActiveChanged(active);
            }
        }
        finally
        {
            GiveBack(components, componentCount);
        }
        var childCount = Transform.Children.Count;
        var children = System.Buffers.ArrayPool<Transform>.Shared.Rent(childCount);
        Transform.Children.CopyTo(children);
        try
        {
            for (var i = 0; i < childCount; i++)
            {
                if (!children[i].IsDestroyed)
                    children[i].GameObject.RefreshActiveInHierarchy();
            }
        }
        finally
        {
            GiveBack(children, childCount);
        }
    }

    private static T[] Rent<T>(List<T> source, out int count)
    {
        count = source.Count;
        var copy = System.Buffers.ArrayPool<T>.Shared.Rent(count);
        source.CopyTo(copy);
        return copy;
    }

    private static void GiveBack<T>(T[] copy, int count)
    {
        Array.Clear(copy, 0, count);
        System.Buffers.ArrayPool<T>.Shared.Return(copy);
    }

    internal void MoveToScene(Scene scene)
    {
        if (_scene == scene)
            return;
        _scene = scene;
        foreach (var child in Transform.Children)
            child.GameObject.MoveToScene(scene);
    }

    internal void SetRootScene(Scene scene)
    {
        _scene.RemoveRoot(this);
        _scene = scene;
        scene.AddRoot(this);
        foreach (var child in Transform.Children)
            child.GameObject.MoveToScene(scene);
    }

    internal void RemoveComponent(Component component)
    {
        if (component.IsDestroyed)
            return;
        component.Teardown();
        _components.Remove(component);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        // Children go first so a parent's OnDestroy still finds a consistent tree above them.
        var children = Transform.Children.ToArray();
        foreach (var child in children)
            child.GameObject.DestroyNow();

        for (var i = _components.Count - 1; i >= 0; i--)
        {
            var component = _components[i];
            if (component is not Engine.Transform && !component.IsDestroyed)
                component.Teardown();
        }
        Transform.Teardown();
        IsDestroyed = true;
        var parent = Transform.Parent;
        if (parent is null)
            _scene.RemoveRoot(this);
        else
            parent.RemoveChildOnDestroy(Transform);
        Transform.DetachForDestroy();
        _components.Clear();
        _components.Add(Transform);
    }
}
