namespace Game.Monsters.Tree;

/// <summary>Summons at most once every ten seconds, however often the tree comes back to it.</summary>
public sealed class MonsterSummonAsync : TimedActCycle
{
    public const double SummonCooldown = 10000d;

    public SharedDouble lastTime = new();
    public SharedDouble finishTime = new();

    protected override SharedDouble LastStamp => lastTime;

    protected override SharedDouble FinishStamp => finishTime;

    protected override double Cooldown(Monster self) => SummonCooldown;

    protected override void Land(Monster self) => self.Summon();
}
