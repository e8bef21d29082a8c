namespace Engine;

/// <summary>A data object loaded by path and shared by every loader (settings, theme tables built in code).</summary>
public abstract class DataAsset : EngineObject
{
    internal override void DestroyNow() => IsDestroyed = true;
}
