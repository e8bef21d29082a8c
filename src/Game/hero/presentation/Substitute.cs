using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Navigation;
using Game.Core.Framework;
using Game.Map.Characters;
using Event = Quellin.Event;

namespace Game.Hero.Presentation;

/// <summary>
/// A decoy that walks just ahead of the hero on the path grid, can be hurt like any character, shows a
/// health bar and damage labels, and vanishes with an effect when its health runs out or every monster is dead.
/// </summary>
public sealed class Substitute : CharacterBase
{
    /// <summary>The decoy keeps this far ahead of the hero.</summary>
    public const float Lead = 2f;

    public CharacterData data = new();
    public Player? player;
    public float time = 5f;
    public float timer;
    public PathAgent? path;

    /// <summary>The effect left where the decoy vanishes.</summary>
    public Template? effect;

    /// <summary>The decoy's animator, switched between standing and running as it walks.</summary>
    public Animator? animator;

    private bool running;

    public override int hp
    {
        get => data.hp;
        set => data.hp = Math.Clamp(value, 0, data.maxHP);
    }

    public override bool isDead => hp <= 0;

    /// <summary>Sets the maximum and fills the health to it.</summary>
    public int MaxHp
    {
        set => data.maxHP = data.hp = value;
    }

    /// <summary>Follows the hero and asks the display for a health bar.</summary>
    public void Init(Player hero)
    {
        player = hero;
        timer = time;
        Quellin.Event<CharacterData, CharacterBase>.Post((int)GameEventIDs.REG_HP, data, this);
    }

    /// <summary>Damage from any side: the whole part is lost and labelled; at no health the decoy vanishes.</summary>
    public override void GetDamage(SIDE attacker, DamageInfo info)
    {
        base.GetDamage(attacker, info);
        hp -= (int)info.damage;
        Quellin.Event<DamageLableInfo, GameObject>.Post((int)GameEventIDs.REG_DAMAGELABLE,
            new DamageLableInfo(info.critValue > 0f ? DamageLableType.Crit : DamageLableType.Normal, info.damage), GameObject);
        if (hp <= 0)
            Die();
    }

    /// <summary>Leaves its effect where it stood and goes back to its pool.</summary>
    public void Die()
    {
        if (effect is not null)
        {
            try
            {
                PoolManager.Instance.GetGameObject(EffectName(effect), null, Prefab_Type.Effect, trans.Position, Quaternion.Identity);
            }
            catch (InvalidOperationException e)
            {
                Log.Error($"The decoy's vanishing effect cannot be shown: {e.Message}");
            }
        }
        PoolManager.Instance.ReturnGameObject(GameObject);
    }

    protected override void Awake()
    {
        base.Awake();
        BindWhileEnabled(Event.Channel((int)GameEventIDs.ALLMONSTER_DIE), Die);
    }

    // The decoy walks on its own agent; its base state machine is not run.
    protected override void Update()
    {
        if (player is null || path is null)
            return;
        path.Destination = player.trans.Position + player.trans.Up * Lead;
        var moving = path.Velocity.LengthSquared() > 0.01f;
        if (animator is null || moving == running)
            return;
        running = moving;
        animator.SetTrigger(AnimController.TriggerNames[(int)(moving ? AnimController.STATE.Run_Normal : AnimController.STATE.Stand)]);
    }

    private static string EffectName(Template template)
    {
        var folder = PoolManager.GetPrefabPath("", Prefab_Type.Effect);
        return template.Path.StartsWith(folder, StringComparison.Ordinal) ? template.Path[folder.Length..] : template.Path;
    }
}
