using Game.Map.Characters;

namespace Game.Monsters;

/// <summary>A monster's stats record; the hero's knife reads its maximum health.</summary>
public partial class MonsterData : CharacterData
{
}
