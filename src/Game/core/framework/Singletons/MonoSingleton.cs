using Engine;

namespace Game.Core.Framework;

/// <summary>
/// A scene service that registers itself as the instance when it wakes; the last one woken wins. The
/// instance belongs to the running host, so a new host starts without one.
/// </summary>
public abstract class MonoSingleton<T> : Behaviour where T : MonoSingleton<T>
{
    private static readonly HostLocal<T?> instance = new();

    public static T? Instance
    {
        get => instance.Value;
        private set => instance.Value = value;
    }

    protected override void Awake() => Instance = (T)this;
}
