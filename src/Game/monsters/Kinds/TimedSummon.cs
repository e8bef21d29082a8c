using System.Collections;
using Engine;
using Game.Core.Framework;
using Event = Quellin.Event;

namespace Game.Monsters.Kinds;

/// <summary>
/// A summoned monster that lives only a while: at the end of its time it dies by itself, counted like a kill. Its
/// death leaves no coins and tags no path cells; the hero picks another target.
/// </summary>
public abstract class TimedSummon : Monster
{
    /// <summary>Seconds from the first frame until it dies by itself.</summary>
    protected abstract float Lifetime();

    protected override void Start()
    {
        base.Start();
        StartRoutine(Expire(Lifetime()));
    }

    public override void Die(bool count)
    {
        if (isDie)
            return;
        IMonsterRoom.Current?.player?.AutoSelectMonster(this);
        Event.Post((int)GameEventIDs.OpenMoveSpeed);
        StopLiving();
        if (count)
            IMonsterRoom.Current?.OnMonsterDie(this);
        DieNoticeMonster();
        AStar_Stop();
        StopAllRoutines();
        PlayDieEffect();
    }

    private IEnumerator Expire(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        if (!isDie)
            Die(true);
    }
}

/// <summary>A summoned mummy: an archer that crumbles after 25 to 35 seconds.</summary>
public class MonsterMummySummon : TimedSummon
{
    public const float ShortestLife = 25f, LongestLife = 35f;

    protected override float Lifetime() => Rng.Shared.Range(ShortestLife, LongestLife);
}

/// <summary>A summoned skull: it lives ten seconds, and its one shot is its last.</summary>
public class MonsterSkull : TimedSummon
{
    public const float Life = 10f;

    protected override float Lifetime() => Life;
}
