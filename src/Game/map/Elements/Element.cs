using Game.Map.Characters;

namespace Game.Map.Elements;

/// <summary>A destructible map element: a character on the elements' side, dead once its health is gone.</summary>
public class Element : CharacterBase
{
    public override SIDE side => SIDE.ELEMENT;

    public override bool isDead => hp <= 0;
}
