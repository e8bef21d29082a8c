using Engine;

namespace Game.Hero.Weapons;

/// <summary>Marks a monster an egg laid, with the thrower of the egg, so each thrower's brood can be counted.</summary>
public sealed class Hatchling : Behaviour
{
    public GameObject? mother;
}
