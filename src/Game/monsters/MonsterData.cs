using Game.Map.Characters;

namespace Game.Monsters;

/// <summary>A monster's stats: the defaults of a monster without a row, filled and scaled from its row on its first frame.</summary>
public class MonsterData : CharacterData
{
    /// <summary>Every monster filled from a row reaches this far, whatever the row says.</summary>
    public const float RowAttackRange = 20f;

    public int atk;

    /// <summary>The row's speed at first; after the first frame the speed last worked out from the alert state.</summary>
    public float moveSpeed = 5f;

    public float attackCD = 2f;
    public float attackRange = 4f;

    /// <summary>Coins dropped and counted on death.</summary>
    public int score = 15;

    public float frontShake;

    /// <summary>The hero's running footsteps within this radius alert the monster.</summary>
    public float hearRadius;

    public float viewingRadius;

    /// <summary>The cone of sight, in degrees.</summary>
    public float viewingAngle;

    public float attackRadius;
    public int nextRandomRange;

    /// <summary>Reach of the alarm and death notices.</summary>
    public int dieNoticeRange;

    /// <summary>How many neighbours a notice tells (the nearest always).</summary>
    public int dieNoticeCount;

    public int Atk { get => atk; set => atk = value; }

    public float MoveSpeed { get => moveSpeed; set => moveSpeed = value; }

    public float AttackCD { get => attackCD; set => attackCD = value; }

    public float AttackRange { get => attackRange; set => attackRange = value; }

    public int Score { get => score; set => score = value; }

    public float FrontShake { get => frontShake; set => frontShake = value; }

    public float HearRadius { get => hearRadius; set => hearRadius = value; }

    public float ViewingRadius { get => viewingRadius; set => viewingRadius = value; }

    public float ViewingAngle { get => viewingAngle; set => viewingAngle = value; }

    public float AttackRadius { get => attackRadius; set => attackRadius = value; }

    public int NextRandomRange { get => nextRandomRange; set => nextRandomRange = value; }

    public int DieNoticeRange { get => dieNoticeRange; set => dieNoticeRange = value; }

    public int DieNoticeCount { get => dieNoticeCount; set => dieNoticeCount = value; }

    /// <summary>Scales attack pace, attack, speed and health by the factor; the rest stays.</summary>
    public void SetStairs(float factor)
    {
        attackCD = factor * attackCD;
        atk = (int)(factor * atk);
        moveSpeed = factor * moveSpeed;
        hp = maxHP = (int)(factor * hp);
    }
}
