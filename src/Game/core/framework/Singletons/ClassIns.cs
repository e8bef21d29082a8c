using Engine;

namespace Game.Core.Framework;

/// <summary>Creates a plain T on first use in each host and keeps it for that host's life.</summary>
public static class ClassIns<T> where T : class, new()
{
    private static readonly HostLocal<T> instance = new(static () => new T());

    public static T Ins => instance.Value;
}
