using System.Numerics;
using Engine;
using Engine.Tweens;

namespace Game.Monsters.Art;

/// <summary>
/// A "!" or "?" bubble over a monster: pops in when shown, stays upright beside its head while up, and when
/// taken down shrinks away over a moment, so even a short notice reads.
/// </summary>
public sealed class NoticeMark : Behaviour
{
    public const float PopScale = 1.2f;
    public const float PopSeconds = 0.3f;
    public const float DismissSeconds = 0.45f;

    /// <summary>What the bubble stands beside.</summary>
    public Transform? owner;

    public Vector3 offset = Tree.NoticeMarks.Offset;

    private Tween? motion;

    /// <summary>Shrinks the bubble away, then switches it off.</summary>
    public void Dismiss()
    {
        motion?.Kill();
        motion = Transform.ScaleTo(0f, DismissSeconds).SetEase(Ease.InBack).OnComplete(() => GameObject.SetActive(false));
    }

    protected override void OnEnable()
    {
        motion?.Kill();
        Transform.LocalScale = new Vector3(0.3f);
        motion = Transform.ScaleTo(PopScale, PopSeconds * 0.6f).OnComplete(() => motion = Transform.ScaleTo(1f, PopSeconds * 0.4f));
    }

    protected override void OnDisable() => motion?.Kill();

    protected override void LateUpdate()
    {
        if (owner is null)
            return;
        Transform.Position = owner.Position + offset;
        Transform.Rotation = Quaternion.Identity;
    }
}
