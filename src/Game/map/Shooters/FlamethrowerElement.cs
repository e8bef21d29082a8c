/*
 * Replays a flame in a fixed cycle and damages monsters that the range reports while the flame is
 * in its burning part. The range's enter and stay events drive the damage, and the fire routine
 * only restarts the particles; the two meet in IsBurning, which reads the particle's playback
 * time. All monsters share countime, so a burn dealt to one makes the others wait too.
 */
using System.Collections;
using Engine;
using Engine.Particles;
using Game.Map.Characters;
using Game.Map.Elements;

namespace Game.Map.Shooters;

/// <summary>
/// The burning part of a flame thrower: its flame restarts every 4 s, and while the flame is between 1 and 3 s
/// old it burns the monsters in its box, all sharing one burn clock.
/// </summary>
public class FlamethrowerElement : Element
{
    public const float CycleSeconds = 4f;
    public const float BurnFrom = 1f;
    public const float BurnUntil = 3f;
    public const float BurnEvery = 2f;
    public const float BurnDamage = 100f;

    public ElementAffectMonsterBoxRange? range;
    public ParticleSystem? fire;
    public float countime;

    private readonly Action<GameObject> _enter;
    private readonly Action<GameObject> _stay;
    private Routine? _fire;

    public FlamethrowerElement()
    {
        _enter = OnMonsterEnter;
        _stay = OnMonsterStay;
    }

    /// <summary>The flame is in its burning part.</summary>
    public bool IsBurning => fire is not null && fire.IsPlaying && fire.PlaybackTime > BurnFrom && fire.PlaybackTime < BurnUntil;

    protected override void OnElementStart()
    {
        base.OnElementStart();
        if (range is not null)
        {
            range.OnEnterRange += _enter;
            range.OnStayRange += _stay;
        }
        StartFire();
    }

    protected override void OnDestroy()
    {
        if (range is null)
            return;
        range.OnEnterRange -= _enter;
        range.OnStayRange -= _stay;
    }

    /// <summary>
    /// Safe to call repeatedly, since the running routine is stopped before a new one starts;
    /// FlamethrowerMono calls it as well as OnElementStart. On an inactive object the old routine
    /// stops and none replaces it.
    /// </summary>
    public void StartFire()
    {
        StopRoutine(_fire);
        if (GameObject.ActiveInHierarchy)
            _fire = StartRoutine(FireRoutine());
    }

    public void StopFire()
    {
        StopRoutine(_fire);
        _fire = null;
        fire?.Stop(true, true);
    }

    /// <summary>
    /// Has no end of its own and runs until StopRoutine is called on its handle.
    /// </summary>
    public IEnumerator FireRoutine()
    {
        while (true)
        {
            fire?.Play();
            yield return new WaitForSeconds(CycleSeconds);
        }
    }

    /// <summary>
    /// Fills the shared clock to 2 s, so the next stay call with any time elapsed passes the strict
    /// check, whichever monster it is for.
    /// </summary>
    public void OnMonsterEnter(GameObject monster) => countime = BurnEvery;

    public void OnMonsterStay(GameObject monster)
    {
        // The clock also runs while the flame is not burning, so a monster that has waited long
        // enough is burnt soon after the flame passes 1 s.
        countime += Time.DeltaTime;
        if (range is null || range.GetTargetList().Count == 0 || countime <= BurnEvery || !IsBurning)
            return;
        monster.GetComponent<MonsterBase>()?.GetDamage(SIDE.MONSTER, new DamageInfo { damage = BurnDamage });
        countime = 0f;
    }
}
