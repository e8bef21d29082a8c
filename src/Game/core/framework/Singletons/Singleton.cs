using Engine;

namespace Quellin;

/// <summary>A plain object created on first use in each host and kept for that host's life.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static readonly HostLocal<T?> instance = new();

    public static T Instance
    {
        get
        {
            if (instance.Value is { } made)
                return made;
            var created = new T();
            instance.Value = created;
            (created as ISingletonEventHandler)?.OnCreateSingleton();
            return created;
        }
    }
}
