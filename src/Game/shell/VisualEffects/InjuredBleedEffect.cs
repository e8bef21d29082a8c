using Engine;
using Engine.Tweens;
using Game.Core.Framework;
using Game.Core.Host;

namespace Game.Shell.VisualEffects;

/// <summary>A pooled blood pool on the map that monsters notice: it fades out in 5 s and then tells them it is gone.</summary>
public sealed class InjuredBleedEffect : Behaviour
{
    public const float FadeSeconds = 5f;

    public SpriteRenderer? spriteRenderer;
    public Sequence? sequence;
    public float originAlpha;

    /// <summary>The pool is on the floor and fading.</summary>
    public bool isAvailable { get; private set; }

    protected override void Awake() => originAlpha = spriteRenderer?.Color.A ?? 1f;

    protected override void OnEnable()
    {
        isAvailable = true;
        sequence?.Kill();
        var sprite = spriteRenderer;
        if (sprite is null)
            return;
        Quellin.EngineUtil.SetAlpha(sprite, originAlpha);
        sequence = new Sequence()
            .Append(Tween.ToAlpha(() => sprite.Color, c => sprite.Color = c, 0f, FadeSeconds).SetEase(Ease.InCubic))
            .AppendCallback(ReturnPool);
    }

    protected override void OnDestroy()
    {
        Announce();
        sequence?.Kill();
    }

    private void ReturnPool()
    {
        Announce();
        sequence?.Kill();
        PoolManager.Instance.ReturnGameObject(GameObject);
    }

    private void Announce()
    {
        Reg.EventDispatcher.DispatchEvent(new AppEvent<InjuredBleedEffect>(EventName.BLOOD_DISAPPEAR, this));
        isAvailable = false;
    }
}
