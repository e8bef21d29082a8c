using Engine;

namespace Game.Hero.Presentation;

/// <summary>Relays a model's animation events to code: each event calls the action set for it, when one is set.</summary>
public sealed class AnimatorActionHelper : Behaviour
{
    public Action? action_01;
    public Action? action_02;

    public void Action01() => action_01?.Invoke();

    public void Action02() => action_02?.Invoke();
}
