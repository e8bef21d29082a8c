using Game.Map.Characters;

namespace Game.Monsters;

/// <summary>A monster's stats record: what the level flow reads of it is the coins it is worth.</summary>
public partial class MonsterData : CharacterData
{
    /// <summary>The coins the monster is worth when killed.</summary>
    public int Score;
}
