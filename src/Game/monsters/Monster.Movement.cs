using System.Numerics;
using Engine;
using RoomGenerate;

namespace Game.Monsters;

/// <summary>How a monster walks its path agent at a speed that follows its alert, and which animation state it shows.</summary>
public partial class Monster
{
    /// <summary>The animator's integer that picks the monster's animation.</summary>
    public const string StateIdParameter = "stateID";

    public const int IdleState = 0, WalkState = 1, RunState = 2, AttackState = 3, SummonState = 4;

    /// <summary>The run animation plays this much faster than the others.</summary>
    public const float RunAnimationSpeed = 2.5f;

    /// <summary>The kind's attack from its template: a blow at close quarters or a shot; none attacks with nothing.</summary>
    public Kinds.WindUpAttack? strike;

    /// <summary>Speed factors of the alert states, and the floors of the highest levels reached.</summary>
    public const float AlertFactor = 1.5f, AlarmFactor = 1.8f, CalmFloor = 0.6f, VigilantFloor = 1.3f;

    /// <summary>A chase ends at one of the line ends within this many cells of its point.</summary>
    public const int SpreadCells = 4;

    // A fresh search when the destination moved more than this; otherwise the agent's own repath keeps it on course.
    private const float ResearchDistance = 0.05f;

    /// <summary>The current speed from the base speed, the alert state and the highest level; also kept in the stats.</summary>
    public float GetSpeed()
    {
        var speed = maxMoveSpeed + temporarySpeed;
        var result = alertState switch
        {
            AlertState.Alert => speed * AlertFactor,
            AlertState.GetAlarm or AlertState.FindPlayer => speed * AlarmFactor,
            _ => 0f,
        };
        if (hightestAlertLevel == AlertLevel.Normal)
            result = MathF.Max(result, speed * CalmFloor);
        else if (hightestAlertLevel == AlertLevel.Vigilance)
            result = MathF.Max(result, speed * VigilantFloor);
        monsterData.moveSpeed = result;
        return result;
    }

    /// <summary>Chases toward a point, ending at one of the line ends beside it; the same end is kept for the whole chase.</summary>
    public virtual void AStar_Go(Vector3 point)
    {
        if (aiPath is null)
            return;
        var ends = RoomGenerator.Instance.GetLineCanMovePoints(point, SpreadCells);
        if (ends.Count > 0)
        {
            if (randomPointIndex < 0 || randomPointIndex >= ends.Count)
                randomPointIndex = Rng.Shared.Range(0, ends.Count);
            point = ends[randomPointIndex];
        }
        Go(point);
    }

    /// <summary>Goes to exactly that point.</summary>
    public virtual void AStar_Go_Guide(Vector3 point)
    {
        if (aiPath is not null)
            Go(point);
    }

    /// <summary>Stops where the monster stands and forgets the chase's spread point.</summary>
    public virtual void AStar_Stop()
    {
        if (aiPath is null)
            return;
        randomPointIndex = -1;
        aiPath.MaxSpeed = 0f;
        aiPath.CanMove = false;
        aiPath.Destination = trans.Position;
    }

    public virtual void Idle()
    {
        if (!SetState(IdleState))
            return;
        if (myAnimator is not null)
            myAnimator.Speed = 1f;
    }

    public virtual void Walk()
    {
        if (SetState(WalkState) && myAnimator is not null)
            myAnimator.Speed = 1f;
    }

    public virtual void Run()
    {
        if (SetState(RunState) && myAnimator is not null)
            myAnimator.Speed = RunAnimationSpeed;
    }

    public virtual void Stay() => DieWhenOutOfHealth();

    public virtual void Jump() => DieWhenOutOfHealth();

    /// <summary>Starts the kind's attack, the blow or shot its template gave it; the seconds it takes (none without one).</summary>
    public virtual float Attack()
    {
        DieWhenOutOfHealth();
        return strike.Alive() ? strike!.Begin() : 0f;
    }

    /// <summary>Starts the kind's summon; the seconds it takes (none in the base).</summary>
    public virtual float Summon()
    {
        DieWhenOutOfHealth();
        return 0f;
    }

    public virtual float GoIntoHide()
    {
        IsInAppearState = false;
        return 0f;
    }

    public virtual float GoIntoAppear()
    {
        IsInAppearState = true;
        return 0f;
    }

    /// <summary>The death test every state begins with, then the animator's state; false once the monster is dying.</summary>
    protected bool SetState(int state)
    {
        DieWhenOutOfHealth();
        if (isDie)
            return false;
        myAnimator?.SetInteger(StateIdParameter, state);
        return true;
    }

    private void Go(Vector3 point)
    {
        var agent = aiPath!;
        var moved = Vector2.DistanceSquared(agent.Destination.XY(), point.XY()) > ResearchDistance * ResearchDistance;
        agent.Destination = point;
        if (moved || !agent.HasPath)
            agent.SearchPath();
        agent.MaxSpeed = GetSpeed();
        agent.CanMove = true;
    }
}
