using Engine;

namespace Game.Core.Framework;

/// <summary>A behaviour kept by a <see cref="MonoPooler{T}"/>: told when it is made, revived, killed and disposed.</summary>
public class MonoPoolObject : Behaviour
{
    protected Transform? myRectTransform;

    /// <summary>Caches the object's (interface) transform.</summary>
    public virtual void OnInit() => myRectTransform = Transform;

    /// <summary>Shows the object again when asked to.</summary>
    public virtual void OnRevive(bool activate)
    {
        if (activate)
            GameObject.SetActive(true);
    }

    public virtual void OnDispose() => myRectTransform = null;

    /// <summary>Hides the object and takes it out of its parent.</summary>
    public virtual void OnKill()
    {
        GameObject.SetActive(false);
        Transform.SetParent(null, worldPositionStays: false);
    }

    /// <summary>Sets the cached transform under another, without keeping its world placement.</summary>
    public void SetParent(Transform parent) => myRectTransform?.SetParent(parent, worldPositionStays: false);
}
