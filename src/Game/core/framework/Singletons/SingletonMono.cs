using Engine;

namespace Quellin;

/// <summary>
/// A behaviour created on first use on an object of its own that survives scene changes, and created
/// again whenever that one has been destroyed. Components of T made otherwise are ignored.
/// </summary>
public abstract class SingletonMono<T> : Mono where T : SingletonMono<T>, new()
{
    private static readonly HostLocal<T?> instance = new();

    public static T Instance
    {
        get
        {
            if (instance.Value.Alive())
                return instance.Value!;
            var holder = new GameObject(typeof(T).Name);
            GameObject.DontDestroyOnLoad(holder);
            var created = holder.AddComponent<T>();
            instance.Value = created;
            (created as ISingletonEventHandler)?.OnCreateSingleton();
            return created;
        }
    }
}
