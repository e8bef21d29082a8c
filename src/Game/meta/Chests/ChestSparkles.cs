/*
 * Replays a burst of stars whenever its object is switched on, so showing it again means switching
 * it off first. Every spark is reset to the centre, then flies out, grows and fades on real time.
 */
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;

namespace Game.Meta.Chests;

/// <summary>The sparks of an opening: each time it is shown its stars burst out from the centre and fade.</summary>
public sealed class ChestSparkles : Behaviour
{
    public const float Seconds = 0.8f;

    public List<Image> sparks = new();
    public float reach = 320f;

    protected override void OnEnable()
    {
        for (var i = 0; i < sparks.Count; i++)
        {
            var spark = sparks[i];
            var t = spark.RectTransform;
            // Spreads the sparks evenly over the circle: with ten, spark 1 flies at 36 degrees
            // and, being odd, 320 * 0.65 = 208 far.
            var angle = MathF.Tau * i / sparks.Count;
            var distance = reach * (i % 2 == 0 ? 1f : 0.65f);
            // Tweens left from an interrupted burst would fight the reset; the fade belongs to the
            // image, not the transform, so it is killed separately.
            t.KillTweens();
            Tween.Kill(spark);
            t.LocalPosition = Vector3.Zero;
            t.LocalScale = new Vector3(0.3f);
            spark.SetAlpha(1f);
            t.LocalMoveTo(new Vector3(MathF.Cos(angle) * distance, MathF.Sin(angle) * distance, 0f), Seconds).SetEase(Ease.OutCubic).SetRealTime();
            t.ScaleTo(1f, Seconds * 0.4f).SetEase(Ease.OutBack).SetRealTime();
            // Full size is reached at 0.32 seconds and the fade fills the second half, from 0.4 to
            // 0.8.
            spark.FadeTo(0f, Seconds * 0.5f).SetDelay(Seconds * 0.5f).SetRealTime();
        }
    }
}
