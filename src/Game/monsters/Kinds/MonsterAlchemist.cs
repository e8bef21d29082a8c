namespace Game.Monsters.Kinds;

/// <summary>A bounty alchemist: throws a fan of seven flasks at once.</summary>
public class MonsterAlchemist : MonsterBounty
{
}
