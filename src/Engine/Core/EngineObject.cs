namespace Engine;

/// <summary>Base of everything the engine owns: named, destroyable, and absent once destroyed.</summary>
public abstract class EngineObject
{
    private string _name = "";

    public string Name
    {
        get => _name;
        set => _name = value ?? "";
    }

    /// <summary>True once the engine has actually destroyed the object (at the end of the frame it was destroyed in).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys the object at the end of this frame, or after <paramref name="delay"/> scaled seconds.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (!obj.Alive())
            return;
        GameHost.Require().Destroyer.Enqueue(obj!, delay);
    }

    /// <summary>Destroys the object now, running its disable and destroy steps before returning.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (!obj.Alive())
            return;
        obj!.DestroyNow();
    }

    internal abstract void DestroyNow();

    public override string ToString() => $"{Name} ({GetType().Name})";
}

public static class EngineObjectExtensions
{
    /// <summary>The liveness test: false for null and for an object the engine has destroyed.</summary>
    public static bool Alive(this EngineObject? obj) => obj is not null && !obj.IsDestroyed;
}
