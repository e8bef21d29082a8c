using Game.Map.Characters;

namespace Game.Monsters;

/// <summary>The base of every monster: a character on the monsters' side.</summary>
public partial class Monster : CharacterBase
{
    public override SIDE side => SIDE.MONSTER;
}
