using System.Collections;
using Engine;
using Game.Map.Characters;

namespace Game.Hero;

public partial class Player
{
    public const float PoisonTickSeconds = 1f;

    /// <summary>Seconds the running poisoning lasts, and how long it has run.</summary>
    public float poisonedDuration, poisonedWait;

    private float poisonedSince;
    private Routine? poisonTicks;

    /// <summary>
    /// Poisons the hero for the seconds: the harm at once and every second after, undodged, through the shield.
    /// A poisoning while poisoned restarts the time and keeps the running harm.
    /// </summary>
    public void SetPoisoned(int harm, float seconds)
    {
        poisonedDuration = seconds;
        poisonedWait = 0f;
        poisonedSince = Time.TimeSinceStart;
        Poisoned = true;
        if (poisonTicks is not { IsRunning: true })
            poisonTicks = StartRoutine(PoisonTicks(harm));
    }

    private IEnumerator PoisonTicks(int harm)
    {
        var info = new DamageInfo { damage = harm, type = DamageType.Poison };
        while (true)
        {
            GetDamage(SIDE.MONSTER, info);
            yield return new WaitForSeconds(PoisonTickSeconds);
            poisonedWait = Time.TimeSinceStart - poisonedSince;
            if (poisonedWait + 1e-3f >= poisonedDuration)
                break;
        }
        Poisoned = false;
        poisonTicks = null;
    }
}
