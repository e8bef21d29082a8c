namespace Game.Monsters.Kinds;

/// <summary>A bounty hackbuteer: fires a fan of seven balls at once.</summary>
public class MonsterHackbuteer : MonsterBounty
{
}
