using Engine;

namespace Game.Monsters.Kinds;

/// <summary>
/// A box: a monster that only stands at its height until it is broken. A gate box spills coins and health
/// when it breaks; any box is reported to the level, stops counting as a character and is gone a second later.
/// </summary>
public class MonsterBoxType : Monster
{
    /// <summary>What a gate box spills: its score's coins in this many drops, and health drops and their worth.</summary>
    public const int GateCoins = 5, GateHealth = 2, GateHealthValue = 50;

    /// <summary>The broken box is removed this long after.</summary>
    public const float BrokenSeconds = 1f;

    /// <summary>The box's height when it was made.</summary>
    public float myPosY;

    private bool broken;

    /// <summary>Whether the box has been broken.</summary>
    public bool IsBroken => broken;

    /// <summary>Holds the box at its height; nothing else, not even the death test.</summary>
    public override void Idle()
    {
        var local = trans.LocalPosition;
        trans.LocalPosition = local with { Z = myPosY };
    }

    /// <summary>Breaks the box once: the gate box's spill, the level's report, off the characters' layer, in splinters, removed a second later.</summary>
    public override void Die(bool count)
    {
        if (broken)
            return;
        broken = true;
        if (HasFeature(MonsterFeature.Gate))
        {
            var at = trans.Position;
            IMonsterRoom.Current?.DropCoins(monsterData.score, at, GateCoins);
            IMonsterRoom.Current?.DropItem(DropType.DropHp, GateHealth, GateHealthValue, at, false, false);
        }
        if (count)
            IMonsterRoom.Current?.OnMonsterDie(this);
        GameObject.Layer = 0;
        monsterModel?.GameObject.SetActive(false);
        dieParticle?.Play();
        Destroy(GameObject, BrokenSeconds);
    }

    // In the room's plane the height is the depth towards the camera.
    protected override void Awake()
    {
        base.Awake();
        myPosY = trans.Position.Z;
    }
}
