using Engine;

namespace Game.Core.Framework;

/// <summary>A scene service that registers itself as the instance when it is created; the last created wins.</summary>
public abstract class MonoSingleton<T> : Behaviour where T : MonoSingleton<T>
{
    public static T? Instance { get; private set; }

    protected override void Awake() => Instance = (T)this;
}
