/*
 * Ties a part to its owning object and forwards tag, lookup and message calls to it, so code in a
 * component can use them directly. Attach must set the owner first, since these calls go through
 * GameObject, which throws without one. The attach, activity and teardown hooks do little here;
 * Behaviour overrides them to drive its lifecycle.
 */
namespace Engine;

/// <summary>A part attached to a <see cref="GameObject"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public Transform Transform => GameObject.Transform;

    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
        => GameObject.GetComponentsInChildren(results, includeInactive);

    public void SendMessage(string method, object? argument = null) => GameObject.SendMessage(method, argument);

    public void BroadcastMessage(string method, object? argument = null) => GameObject.BroadcastMessage(method, argument);

    internal void Attach(GameObject owner) => _gameObject = owner;

    /// <summary>Called once the component sits on its object, before any lifecycle step.</summary>
    internal virtual void OnAttached()
    {
    }

    /// <summary>Called when the owning object's active-in-hierarchy state flips.</summary>
    internal virtual void OnHierarchyActiveChanged(bool active)
    {
    }

    /// <summary>Runs the component's own teardown; the object removes it from its list.</summary>
    internal virtual void Teardown()
    {
        // Behaviour's override calls this last, so the flag is set only after its OnDisable and
        // OnDestroy steps have run.
        IsDestroyed = true;
    }

    internal override void DestroyNow()
    {
        // Refused before anything changes: the transform is not marked destroyed and stays on its
        // object.
        if (this is Transform)
        {
            Log.Error($"A transform cannot be destroyed on its own; destroy its object '{Name}' instead.");
            return;
        }
        // Goes through the owner, so destroying a component that was never attached throws here.
        GameObject.RemoveComponent(this);
    }
}
