using System.Numerics;
using Engine;
using Quellin;

namespace Game.Hero.Presentation;

/// <summary>A footstep that monsters can hear: a ring that spreads from the hero's feet and fades, then is gone.</summary>
public sealed class NoiseRing : Mono
{
    public const float Seconds = 0.6f;
    public const float StartSize = 0.4f;
    public const float EndSize = 2.4f;

    public SpriteRenderer? ring;

    private float age;

    protected override void Update()
    {
        age += Time.DeltaTime;
        var t = MathF.Min(1f, age / Seconds);
        if (ring is not null)
        {
            ring.Size = new Vector2(StartSize + (EndSize - StartSize) * t);
            ring.Color = ring.Color.WithAlpha(1f - t);
        }
        if (t >= 1f)
            GameObject.Destroy(GameObject);
    }
}
