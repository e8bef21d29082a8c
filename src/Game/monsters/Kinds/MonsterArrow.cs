namespace Game.Monsters.Kinds;

/// <summary>An archer: turns to its piece's angle after its start is recorded, and shoots along its facing.</summary>
public class MonsterArrow : Monster
{
    protected override void Start()
    {
        base.Start();
        FaceSpawnerAngle();
    }
}
