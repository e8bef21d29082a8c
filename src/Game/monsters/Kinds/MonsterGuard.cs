namespace Game.Monsters.Kinds;

/// <summary>A guard: faces the way the layout turned its piece from the first frame, so its sweep turns from there.</summary>
public class MonsterGuard : Monster
{
    protected override void Start()
    {
        FaceSpawnerAngle();
        base.Start();
    }
}
