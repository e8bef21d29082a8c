using Engine.Physics;

namespace Game.Map.Elements;

/// <summary>A box trigger listing the monsters inside it (the flame thrower's reach); it keeps the dead until they leave.</summary>
public class ElementAffectMonsterBoxRange : MonsterTriggerList
{
    public BoxCollider2D? _collider;
}
