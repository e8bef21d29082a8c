/*
 * Plays a short notice as a tween sequence and keeps the task running until it completes. OnStart
 * builds the sequence for noticeType: a callback shows the mark and sets the agent's speed, then
 * an interval holds it. Completion sets allCompleted, which OnUpdate polls. OnEnd takes the
 * display down again, whether the sequence finished or was cut short.
 */
using Engine;
using Engine.BehaviourTrees;
using Engine.Tweens;
using Game.Monsters.Sight;
using Sequence = Engine.Tweens.Sequence;

namespace Game.Monsters.Tree;

/// <summary>Shows what a monster noticed before it acts: a "?" for a neighbour's alarm, a "!" and a red cone for the hero.</summary>
public sealed class MonsterNoticeAnim : MonsterAction
{
    /// <summary>What was noticed.</summary>
    public enum NoticeType
    {
        SeePlayer = 0,
        BeNoticed = 1,
    }

    /// <summary>A neighbour's alarm shows this long.</summary>
    public const float BeNoticedSeconds = 0.19f;

    public const float DefaultFrontShake = 0.2f;

    public NoticeType noticeType;
    public bool allCompleted;
    public float frontShakeTime = DefaultFrontShake;

    private Monster? cached;
    private Sequence? sequence;

    public override void OnStart()
    {
        allCompleted = false;
        // Kept so that OnEnd restores the monster OnStart began with, even if the shared variable
        // has since changed.
        cached = Monster;
        if (cached is null)
            return;
        // Overwrites any value set on the field, so the hold for seeing the hero follows the
        // monster's own data.
        frontShakeTime = cached.MonsterData.FrontShake;
        var self = cached;
        sequence = noticeType == NoticeType.BeNoticed
            ? new Sequence()
                .AppendCallback(() =>
                {
                    NoticeMarks.Show(self.questMark, self);
                    SpeedUp(self);
                })
                .AppendInterval(BeNoticedSeconds)
            : new Sequence()
                .AppendCallback(() =>
                {
                    if (self.fov?.fovMesh?.MeshRenderer is { } cone)
                        cone.Color = SightColors.Notice;
                    NoticeMarks.Show(self.exclamationMark, self);
                    SpeedUp(self);
                })
                .AppendInterval(frontShakeTime);
        sequence.OnComplete(() => allCompleted = true);
    }

    public override TreeStatus OnUpdate() => allCompleted ? TreeStatus.Success : TreeStatus.Running;

    public override void OnEnd()
    {
        // Killed before the cleanup, so a callback still pending cannot bring back the mark, speed
        // or red cone afterwards.
        sequence?.Kill();
        sequence = null;
        if (cached is null)
            return;
        // The speed returns to MoveSpeed from the monster's data, not to whatever MaxSpeed was
        // before the notice.
        if (cached.AiPath is { } agent)
            agent.MaxSpeed = cached.MonsterData.MoveSpeed;
        NoticeMarks.Hide(cached.questMark);
        NoticeMarks.Hide(cached.exclamationMark);
        if (cached.fov?.fovMesh?.MeshRenderer is { } cone)
            cone.Color = Color.White;
    }

    private static void SpeedUp(Monster monster)
    {
        if (monster.AiPath is { } agent)
            agent.MaxSpeed = monster.GetSpeed();
    }
}
