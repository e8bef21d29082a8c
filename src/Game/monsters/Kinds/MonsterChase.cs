namespace Game.Monsters.Kinds;

/// <summary>A monster that runs its target down and strikes at close quarters.</summary>
public class MonsterChase : Monster
{
}
