using Engine.Physics;
using Game.Map.Characters;

namespace Game.Map.Elements;

/// <summary>A round trigger that watches the hero instead of the monsters; it keeps no list.</summary>
public class ElementAffectPlayerRange : ElementAffectRange
{
    public override void HandleEnter(Collider2D c)
    {
        if (MapContact.Hero(c) is { } hero)
            OnEnterRange?.Invoke(hero.GameObject);
    }

    public override void HandleStay(Collider2D c)
    {
        if (MapContact.Hero(c) is { } hero)
            OnStayRange?.Invoke(hero.GameObject);
    }

    public override void HandleExit(Collider2D c)
    {
        if (MapContact.Hero(c) is { } hero)
            OnExitRange?.Invoke(hero.GameObject);
    }
}
