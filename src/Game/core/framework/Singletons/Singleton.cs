namespace Quellin;

/// <summary>A plain object created on first use, never replaced.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance is null)
            {
                _instance = new T();
                (_instance as ISingletonEventHandler)?.OnCreateSingleton();
            }
            return _instance;
        }
    }
}
