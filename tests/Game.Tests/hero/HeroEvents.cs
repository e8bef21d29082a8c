/*
 * Turns the hero's events into short texts in one list, so a test can compare both what was posted
 * and in which order. The constructor subscribes one handler per event and Dispose removes the
 * same ones. Since the bus is static, a recorder that is not disposed would go on listening during
 * later tests.
 */
using Engine;
using Game.Core.Framework;
using Game.Map.Characters;
using Quellin;
using Event = Quellin.Event;

namespace Game.Tests.Hero;

/// <summary>Records what the hero posts on the event bus while it lives, and stops listening when disposed.</summary>
internal sealed class HeroEvents : IDisposable
{
    public readonly List<string> Posted = new();
    /// <summary>
    /// The delegates are kept in fields because removal needs the very handler that was added; a
    /// lambda written again in Dispose would be a different one.
    /// </summary>
    private readonly Action onDie;
    private readonly Action onCure;
    private readonly Action<int, GameObject> onReduce;
    private readonly Action<int, GameObject> onShield;
    private readonly Action<DamageLableInfo, GameObject> onLabel;
    private readonly Action<float, float> onMaxHp;

    public HeroEvents()
    {
        onDie = () => Posted.Add("die");
        onCure = () => Posted.Add("cure");
        onReduce = (amount, _) => Posted.Add($"reduce {amount}");
        onShield = (count, _) => Posted.Add($"shield {count}");
        // The invariant culture fixes the decimal point, so 10.7 reads "10.7" on a machine that
        // writes a comma.
        onLabel = (label, _) => Posted.Add($"label {label.type} {label.value.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
        onMaxHp = (from, to) => Posted.Add($"max {from} {to}");
        Event.AddEventHander((int)GameEventIDs.PLAYER_DIE, onDie);
        Event.AddEventHander((int)GameEventIDs.PLAYERCURE, onCure);
        Event<int, GameObject>.AddEventHander((int)GameEventIDs.REDUCE_HP_LABLE, onReduce);
        Event<int, GameObject>.AddEventHander((int)GameEventIDs.REDUCE_SHIELD_LABLE, onShield);
        Event<DamageLableInfo, GameObject>.AddEventHander((int)GameEventIDs.REG_DAMAGELABLE, onLabel);
        // Despite its name this event carries the old and new maximum health, hence the "max"
        // text.
        Event<float, float>.AddEventHander((int)GameEventIDs.PLAYER_DAMAGE, onMaxHp);
    }

    public void Dispose()
    {
        Event.RemoveEventHander((int)GameEventIDs.PLAYER_DIE, onDie);
        Event.RemoveEventHander((int)GameEventIDs.PLAYERCURE, onCure);
        Event<int, GameObject>.RemoveEventHander((int)GameEventIDs.REDUCE_HP_LABLE, onReduce);
        Event<int, GameObject>.RemoveEventHander((int)GameEventIDs.REDUCE_SHIELD_LABLE, onShield);
        Event<DamageLableInfo, GameObject>.RemoveEventHander((int)GameEventIDs.REG_DAMAGELABLE, onLabel);
        Event<float, float>.RemoveEventHander((int)GameEventIDs.PLAYER_DAMAGE, onMaxHp);
    }
}
