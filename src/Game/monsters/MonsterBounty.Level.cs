namespace Game.Monsters;

/// <summary>The bounty monster: a monster a bounty task names as its target.</summary>
public partial class MonsterBounty : Monster
{
}
