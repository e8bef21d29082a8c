namespace Game.Core.Framework;

/// <summary>Creates a plain T on first use and keeps it.</summary>
public static class ClassIns<T> where T : class, new()
{
    private static T? instance;

    public static T Ins => instance ??= new T();
}
