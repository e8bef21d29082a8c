
namespace Game.Monsters.Kinds;

/// <summary>A bounty monster: the level's bounty goal counts it, a marker shows over it until it dies, and ordinary notices never reach it.</summary>
public class MonsterBounty : Monster
{
    /// <summary>The bounty marker over the monster.</summary>
    public Engine.GameObject? bountyTarget;

    /// <summary>True when the death being reported now is the monster's last: the bounty is taken.</summary>
    public virtual bool IsLastLife => true;

    protected override void OnEnable()
    {
        base.OnEnable();
        IMonsterRoom.Current?.RegBountyMonsters(this);
    }

    protected override void Start()
    {
        base.Start();
        FaceSpawnerAngle();
        IsBossGuard = 2;
    }

    public override void Die(bool count)
    {
        bountyTarget?.SetActive(false);
        base.Die(count);
    }
}
