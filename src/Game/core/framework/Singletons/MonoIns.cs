using Engine;

namespace Game.Core.Framework;

/// <summary>Finds the first active component of type T in the loaded scenes once, and again after it is destroyed.</summary>
public static class MonoIns<T> where T : Component
{
    private static readonly HostLocal<T?> instance = new();

    public static T? Ins
    {
        get
        {
            if (!instance.Value.Alive())
                instance.Value = GameObject.FindFirstObjectByType<T>();
            return instance.Value;
        }
    }
}
