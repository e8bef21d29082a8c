using Engine.BehaviourTrees;
using Game.Core.Framework;

namespace Game.Monsters.Tree;

/// <summary>
/// One act on a device-time cooldown: the act starts, lands at half its length and ends after its length;
/// until the cooldown counted from its start is over, a run succeeds at once without acting. The stamps live
/// in shared variables, so tasks bound to the same ones share one cooldown; an aborted act carries on in the next run.
/// </summary>
public abstract class TimedActCycle : MonsterAction
{
    /// <summary>Waiting for the cooldown, started, and landed.</summary>
    public const int Waiting = 0, Started = 1, Landed = 2;

    public int attackState;

    /// <summary>Milliseconds from one start to the next.</summary>
    public double attackCD;

    /// <summary>Milliseconds one act takes; it lands at half of them.</summary>
    public double attackTime = 1000d;

    /// <summary>The device time of the last start.</summary>
    protected abstract SharedDouble LastStamp { get; }

    /// <summary>The device time the cooldown of the last start ends.</summary>
    protected abstract SharedDouble FinishStamp { get; }

    /// <summary>The cooldown in milliseconds, read when the task starts.</summary>
    protected abstract double Cooldown(Monster self);

    /// <summary>Lands the act on the monster.</summary>
    protected abstract void Land(Monster self);

    /// <summary>Runs when an act is over, beside the monster going idle.</summary>
    protected virtual void Finished()
    {
    }

    public override void OnStart()
    {
        if (Monster is { } self)
            attackCD = Cooldown(self);
    }

    public override TreeStatus OnUpdate()
    {
        if (Monster is not { } self)
            return TreeStatus.Failure;
        var now = TimeUtil.GetTimeStampMillisecond();
        var last = LastStamp.Value;
        if (attackState == Waiting)
        {
            if (now <= last + attackCD)
                return TreeStatus.Success;
            LastStamp.Value = now;
            FinishStamp.Value = now + attackCD;
            attackState = Started;
            return TreeStatus.Running;
        }
        if (now >= last + attackTime)
        {
            self.Idle();
            Finished();
            attackState = Waiting;
            return TreeStatus.Success;
        }
        if (attackState == Started && now >= last + attackTime * 0.5d)
        {
            Land(self);
            attackState = Landed;
        }
        return TreeStatus.Running;
    }
}
