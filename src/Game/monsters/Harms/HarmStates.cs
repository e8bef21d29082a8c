using Engine;
using Game.Map.Characters;
using Quellin;

namespace Game.Monsters.Harms;

/// <summary>
/// The element states on one character, each counting down on game time: harm over time through the character's
/// own damage path, held still while frozen or bound, and a look for each. One tick rhythm serves every harm over time:
/// an applied state lasts to the later end when applied again; a started one (the hero's poisoning) hurts at once and
/// lasts its new time when started again. Every state ends when the character dies and when this component is switched off.
/// </summary>
public sealed class HarmStates : Mono
{
    public CharacterBase? owner;

    private readonly Harm[] harms = new Harm[Enum.GetValues<HarmType>().Length];
    private HarmHold? hold;
    private HarmLook? look;

    /// <summary>The character's states, made on first use.</summary>
    public static HarmStates Of(CharacterBase character)
    {
        var states = character.GetComponent<HarmStates>() ?? character.GameObject.AddComponent<HarmStates>();
        states.owner = character;
        return states;
    }

    /// <summary>A state has ended, on its time or with all the others.</summary>
    public event Action<HarmType>? Ended;

    public bool Has(HarmType type) => harms[(int)type].left > 0f;

    /// <summary>Seconds the state still lasts; 0 when it is not on.</summary>
    public float Left(HarmType type) => MathF.Max(0f, harms[(int)type].left);

    /// <summary>Puts a state on for the seconds; with <paramref name="every"/> above 0 it hurts <paramref name="damage"/> at each interval, the first one interval from now.</summary>
    public void Apply(HarmType type, float seconds, float every = 0f, float damage = 0f)
    {
        if (seconds <= 0f || owner is null || owner.isDead)
            return;
        ref var harm = ref harms[(int)type];
        if (harm.left <= 0f)
            harm = default;
        harm.left = MathF.Max(harm.left, seconds);
        if (every > 0f)
        {
            harm.every = every;
            harm.damage = MathF.Max(harm.damage, damage);
            harm.ticksLeft = Math.Max(harm.ticksLeft, (int)MathF.Round(seconds / every));
        }
        Refresh();
    }

    /// <summary>
    /// Puts on a harm for the seconds that hurts <paramref name="damage"/> at once and then at each interval within them.
    /// Started again while on, it lasts the new seconds from now and keeps its running harm and rhythm.
    /// </summary>
    public void Start(HarmType type, float seconds, float every, float damage)
    {
        if (seconds <= 0f || every <= 0f || owner is null || owner.isDead)
            return;
        ref var harm = ref harms[(int)type];
        if (harm.left > 0f && harm.every > 0f)
        {
            harm.left = seconds;
            harm.ticksLeft = TicksWithin(seconds, harm.every - harm.tick, harm.every);
            return;
        }
        harm = new Harm { left = seconds, every = every, damage = damage, ticksLeft = TicksWithin(seconds, every, every) };
        Refresh();
        Hurt(type, damage);
    }

    /// <summary>Ends every state at once.</summary>
    public void EndAll()
    {
        for (var i = 0; i < harms.Length; i++)
        {
            if (harms[i].left <= 0f)
                continue;
            harms[i] = default;
            Ended?.Invoke((HarmType)i);
        }
        Refresh();
    }

    protected override void Update()
    {
        if (owner is null)
            return;
        if (owner.isDead)
        {
            EndAll();
            return;
        }
        var dt = Time.DeltaTime;
        var changed = false;
        for (var i = 0; i < harms.Length; i++)
        {
            ref var harm = ref harms[i];
            if (harm.left <= 0f)
                continue;
            if (harm.ticksLeft > 0)
            {
                harm.tick += dt;
                if (harm.tick >= harm.every)
                {
                    harm.tick -= harm.every;
                    harm.ticksLeft--;
                    Hurt((HarmType)i, harm.damage);
                }
            }
            harm.left -= dt;
            if (harm.left <= 0f && harm.ticksLeft <= 0)
            {
                harm = default;
                changed = true;
                Ended?.Invoke((HarmType)i);
            }
            else if (harm.left <= 0f)
            {
                // The last tick of a harm still lands, a moment after the state's nominal end.
                harm.left = float.Epsilon;
            }
        }
        if (owner.isDead)
            EndAll();
        else if (changed)
            Refresh();
        hold?.Keep();
    }

    protected override void OnDisable() => EndAll();

    // Ticks that fall inside the seconds, the next one untilNext from now; one due at the very end does not count.
    private static int TicksWithin(float seconds, float untilNext, float every)
    {
        const float slack = 1e-3f;
        var span = seconds - untilNext;
        return span <= slack ? 0 : (int)MathF.Ceiling(span / every - slack);
    }

    // Harm over time goes through the sufferer's own damage path, as coming from the other side.
    private void Hurt(HarmType type, float damage)
    {
        var attacker = owner!.side == SIDE.PLAYER ? SIDE.MONSTER : SIDE.PLAYER;
        owner.GetDamage(attacker, new DamageInfo { damage = damage, type = type == HarmType.Burning ? DamageType.Fire : DamageType.Poison });
    }

    private void Refresh()
    {
        if (owner is null)
            return;
        hold ??= new HarmHold(owner);
        hold.Set(Has(HarmType.Frozen) || Has(HarmType.Bound));
        if (look is null && harms.Any(h => h.left > 0f))
            look = HarmLook.Build(this);
        look?.Show(this);
    }

    private struct Harm
    {
        public float left;
        public float every;
        public float tick;
        public float damage;
        public int ticksLeft;
    }
}
