using Engine;

namespace Game.Core.Framework;

/// <summary>Finds the first active component of type T in the loaded scenes once, and again after it is destroyed.</summary>
public static class MonoIns<T> where T : Component
{
    private static T? instance;

    public static T? Ins
    {
        get
        {
            if (!instance.Alive())
                instance = GameObject.FindFirstObjectByType<T>();
            return instance;
        }
    }
}
