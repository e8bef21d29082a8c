namespace Game.Monsters.Kinds;

/// <summary>The guard of a boss: an archer whose rank keeps ordinary monsters' notices from reaching it.</summary>
public class BossGuard : Monster
{
    protected override void Start()
    {
        base.Start();
        FaceSpawnerAngle();
        IsBossGuard = 1;
    }
}
