using System.Collections;
using Engine;
using Engine.Particles;

namespace Game.Monsters.Kinds;

/// <summary>The poisoner: shoots poisoned bolts, and now and then breathes out a poison cloud around itself.</summary>
public class MonsterHermetist : Monster
{
    public ParticleSystem? poisonedParticle;

    /// <summary>Mean seconds the cloud is on, and mean pause between two clouds; each draw strays up to a second either way.</summary>
    public float poisonedDuration = 3f, poisonedCd = 5f;

    protected override void Start()
    {
        base.Start();
        StartRoutine(Cloud());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopAllRoutines();
    }

    private IEnumerator Cloud()
    {
        yield return new WaitForSeconds(Rng.Shared.Range(0.5f, 3f));
        while (true)
        {
            var on = Rng.Shared.Range(poisonedDuration - 1f, poisonedDuration + 1f);
            var off = Rng.Shared.Range(poisonedCd - 1f, poisonedCd + 1f);
            poisonedParticle?.Play();
            yield return new WaitForSeconds(on);
            poisonedParticle?.Stop();
            yield return new WaitForSeconds(off);
        }
    }
}
