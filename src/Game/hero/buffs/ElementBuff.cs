using Game.Map.Characters;
using Game.Monsters;
using Game.Monsters.Harms;
using Model;

namespace Game.Hero.Buffs;

/// <summary>
/// A buff that leaves an element state on what a weapon struck: its row gives the length, the interval of its harm
/// and the harm as a share of the sufferer's maximum health (at least 1 a tick).
/// </summary>
public abstract class ElementBuff : IBuff
{
    protected abstract int Id { get; }

    protected abstract HarmType Harm { get; }

    public void UseBuff(BuffModel model, CharacterBase target)
    {
        if (model.id != Id || target.isDead)
            return;
        var args = model.args;
        var every = args?.GetValueOrDefault(BuffArgs.Interval) ?? 0f;
        var share = args?.GetValueOrDefault(BuffArgs.HpRatio) ?? 0f;
        var damage = share > 0f ? MathF.Max(1f, MathF.Round(share * MaxHealth(target))) : 0f;
        HarmStates.Of(target).Apply(Harm, BuffManager.GetTime(args), damage > 0f ? every : 0f, damage);
    }

    public static float MaxHealth(CharacterBase character) => character switch
    {
        Player hero => hero.PlayerData[PropType.MaxHp],
        Monster monster => monster.MonsterData.maxHP,
        _ => 0f,
    };
}

/// <summary>Buff 4001: the struck character burns.</summary>
public sealed class FireBuff : ElementBuff
{
    public const int id = 4001;

    protected override int Id => id;

    protected override HarmType Harm => HarmType.Burning;
}

/// <summary>Buff 4002: the struck character is bound where it stands.</summary>
public sealed class BindingBuff : ElementBuff
{
    public const int id = 4002;

    protected override int Id => id;

    protected override HarmType Harm => HarmType.Bound;
}

/// <summary>Buff 4003: the struck character is poisoned.</summary>
public sealed class PoisonBuff : ElementBuff
{
    public const int id = 4003;

    protected override int Id => id;

    protected override HarmType Harm => HarmType.Poisoned;
}
