using Engine;

namespace Quellin;

/// <summary>
/// A behaviour created on first use on an object of its own that survives scene changes, and created
/// again whenever that one has been destroyed. Components of T made otherwise are ignored.
/// </summary>
public abstract class SingletonMono<T> : Mono where T : SingletonMono<T>, new()
{
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (!_instance.Alive())
            {
                var host = new GameObject(typeof(T).Name);
                GameObject.DontDestroyOnLoad(host);
                _instance = host.AddComponent<T>();
                (_instance as ISingletonEventHandler)?.OnCreateSingleton();
            }
            return _instance!;
        }
    }
}
