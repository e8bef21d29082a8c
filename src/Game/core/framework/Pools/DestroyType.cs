namespace Game.Core.Framework;

/// <summary>When the free objects of a pooled path are destroyed.</summary>
public enum DestroyType
{
    DestroyOnSceneLoad = 0,
    DestroyOnHall = 1,
    NeverDestroy = 2,
}
