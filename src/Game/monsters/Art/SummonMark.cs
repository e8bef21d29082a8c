using System.Numerics;
using Engine;
using Engine.Particles;
using Engine.Tweens;
using Game.Shell.VisualEffects;

namespace Game.Monsters.Art;

/// <summary>
/// The mark where a summoned monster is about to rise: a ring that opens on the floor while wisps lift from it,
/// then fades. It removes itself when done.
/// </summary>
public sealed class SummonMark : BaseEffect
{
    public const float OpenSeconds = 0.25f, FadeSeconds = 0.5f;

    public SpriteRenderer? ring;
    public ParticleSystem? wisps;

    public override void Play()
    {
        base.Play();
        wisps?.Play();
        if (ring is null)
            return;
        ring.Transform.LocalScale = new Vector3(0.3f);
        mainTween?.Kill();
        mainTween = new Sequence()
            .Append(ring.Transform.ScaleTo(1f, OpenSeconds).SetEase(Ease.OutBack))
            .AppendInterval(duration - OpenSeconds - FadeSeconds)
            .Append(ring.FadeTo(0f, FadeSeconds));
        mainTween.SetTarget(this);
    }

    protected override void Awake() => recycleCallback ??= () => Destroy(GameObject);
}
