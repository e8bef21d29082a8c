using Engine;
using Game.Core.Framework;
using Game.Map;
using Game.Map.Characters;
using Game.Monsters.Tree;
using Quellin;
using Event = Quellin.Event;
using Timer = Game.Core.Framework.Timer;

namespace Game.Monsters;

/// <summary>How a monster takes hits, dies in a fixed order, pays its coins and tells the level.</summary>
public partial class Monster
{
    /// <summary>The model disappears this long after the death, the object a little later.</summary>
    public const float HideModelDelay = 0.3f;

    public const float RemoveDelay = 1f;

    public override int hp
    {
        get => monsterData.hp;
        set
        {
            if (value == monsterData.hp)
                return;
            Event<int, int>.Post((int)GameEventIDs.MONSTER_DAMAGE, monsterData.hp, value);
            monsterData.hp = value;
        }
    }

    /// <summary>A full hit: the tree hears of it, a critical is rolled, health drops and the label shows the amount.</summary>
    public override void GetDamage(SIDE attacker, DamageInfo info)
    {
        if (hp <= 0)
            return;
        onHurt = behaviourTree?.Variable<bool>(MonsterTreeVariables.OnHurt);
        if (onHurt is not null)
            onHurt.Value = true;
        knifeParticle?.Play();
        RollCrit(ref info);
        hp -= (int)(info.damage + info.critValue);
        DieWhenOutOfHealth();
        Event<DamageLableInfo, GameObject>.Post((int)GameEventIDs.REG_DAMAGELABLE, DamageLableInfo.Of(info), GameObject);
        if (HasFeature(MonsterFeature.Boss))
            Event<int>.Post((int)GameEventIDs.BOSS_DEMAGE, (int)(info.damage + info.critValue));
    }

    /// <summary>A plain loss of health: no critical, no hurt reaction; a killing loss turns the monster toward its source.</summary>
    public override void ReduceHp(DamageInfo info)
    {
        if (hp <= 0)
            return;
        hp -= (int)info.damage;
        if (hp <= 0 && !isDie)
        {
            Event<MonsterBase>.Post((int)GameEventIDs.MONSTER_DIE, this);
            if (info.source.Alive())
                FaceAlong(info.source!.Transform.Position - trans.Position);
            Die(true);
        }
        Event<DamageLableInfo, GameObject>.Post((int)GameEventIDs.REG_DAMAGELABLE, DamageLableInfo.Of(info), GameObject);
    }

    /// <summary>The critical roll of a hit, written into the hit's own copy.</summary>
    public static void RollCrit(ref DamageInfo info) =>
        info.critValue = Rng.Shared.Value <= info.critRate ? info.damage * info.critDamage : 0f;

    /// <summary>
    /// The death, in order: the hero's takedown skills (a heal's chance, a quiet death), the level's move hint, the death cell's tags, the dead mark with the cones off, the
    /// tree closed, the hit box off, the drop, the counted report, the neighbours told, the agent stopped, the
    /// monster's routines ended, then the death effect. A monster dies once: a second call does nothing.
    /// </summary>
    public virtual void Die(bool count)
    {
        if (isDie)
            return;
        if (IMonsterRoom.Current is { player: { } hero, skills: { } skills })
        {
            if (!hero.isDead)
                skills.CheckSuckBlood();
            NotDieNotice = skills.GetSilentKilling();
        }
        Event.Post((int)GameEventIDs.OpenMoveSpeed);
        var p = trans.Position;
        IMonsterRoom.Current?.MonsterDieTag(new Vector2Int(Mathf.CeilToInt(p.X + 0.5f) - 1, Mathf.CeilToInt(p.Y + 0.5f) - 1));
        StopLiving();
        DropReward();
        if (count)
            IMonsterRoom.Current?.OnMonsterDie(this);
        DieNoticeMonster();
        AStar_Stop();
        StopAllRoutines();
        PlayDieEffect();
    }

    /// <summary>Marks the monster dead: its cones off, its tree closed for good, its hit box off, its feet still.</summary>
    protected void StopLiving()
    {
        isDie = true;
        fieldOfView?.StopDrawing();
        fov?.SetShowFOV(false);
        if (behaviourTree is not null)
            behaviourTree.Enabled = false;
        closeTree = true;
        collisionHit.SetActive(false);
        monsterData.moveSpeed = 0f;
    }

    /// <summary>The coins of the monster's score, worth together what the kill pays, and the level's coin label.</summary>
    public virtual void DropReward()
    {
        IMonsterRoom.Current?.DropCoins(monsterData.score, trans.Position);
        Event<int, GameObject?>.Post((int)GameEventIDs.REG_CoinCollectLable, monsterData.score, IMonsterRoom.Current?.player?.GameObject);
    }

    /// <summary>A monster whose health ran out by any road dies at its next state change.</summary>
    protected void DieWhenOutOfHealth()
    {
        if (hp > 0 || isDie)
            return;
        Event<MonsterBase>.Post((int)GameEventIDs.MONSTER_DIE, this);
        Die(true);
    }

    /// <summary>The death effect: the die particle, the model hidden a moment later, the object removed.</summary>
    protected void PlayDieEffect()
    {
        if (dieParticle is not null)
        {
            dieParticle.Transform.LocalRotation = Rotations.AboutZ(-trans.LocalEulerAngles.Z);
            dieParticle.Play();
        }
        Timer.Schedule(HideModelDelay, () =>
        {
            if (trans.ChildCount > 0)
                trans.GetChild(0).GameObject.SetActive(false);
        }, this);
        Destroy(GameObject, RemoveDelay);
    }

    private void FaceAlong(System.Numerics.Vector3 offset)
    {
        var planar = offset.XY();
        if (planar.LengthSquared() > 0f)
            trans.Rotation = Rotations.AboutZ(Mathf.AngleOf(planar) - 90f);
    }
}
