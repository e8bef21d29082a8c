using Engine;

namespace Game.Monsters;

/// <summary>What several kinds share beside the base: turning to the angle the layout gave their piece.</summary>
public partial class Monster
{
    /// <summary>Faces the angle the layout turned the monster's piece to.</summary>
    protected void FaceSpawnerAngle()
    {
        if (monsterMono is not null)
            trans.Rotation = Rotations.AboutZ(monsterMono.zAxisRotate);
    }
}
