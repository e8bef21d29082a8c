using Engine;

namespace Game.Core.Framework;

/// <summary>One-line setters on components.</summary>
public static class EngineExtension
{
    /// <summary>Sets the active state of the component's object, only when it differs; nothing for a missing component.</summary>
    public static void SetActive(this Component? component, bool active)
    {
        if (!component.Alive() || component!.GameObject.ActiveSelf == active)
            return;
        component.GameObject.SetActive(active);
    }
}
