/*
 * Runs a saw blade back and forth between two posts until stopped. ShowWeapon clears the last run,
 * then sets the track art, the collider and an endless tween; StopWeapon kills that tween, hides
 * the blade and turns the collider off. The blade's touches arrive through
 * ElectricSawWeaponCollider.
 */
using System.Numerics;
using Engine;
using Engine.Tweens;
using Sequence = Engine.Tweens.Sequence;

namespace Game.Map.Saws;

/// <summary>One saw with its track between two posts: it runs back and forth for the whole level and cuts the hero it touches.</summary>
public class ElectricSawWeapon : SpanHazard
{
    public const string PoolName = "ElectricSawWeapon";

    public SpriteRenderer? bgSpriteRenderer;
    public Transform? sawTransform;
    public PixelImage? bgHorizontal, bgVertical;
    public GameObject? sawHorizontal, sawVertical;
    public ElectricSawMono? electricSaw_1, electricSaw_2;

    public void ShowWeapon(float length, float angle, ElectricSawMono s1, ElectricSawMono s2)
    {
        if (!s1.Alive() || !s2.Alive())
            return;
        // Must come first: it zeroes the track size and blade scale that are set below.
        ResetWeapon();
        isAvailable = true;
        electricSaw_1 = s1;
        electricSaw_2 = s2;
        var standing = angle > 60f && angle < 120f;
        if (bgSpriteRenderer is not null)
            bgSpriteRenderer.Sprite = standing ? bgVertical : bgHorizontal;
        sawVertical?.SetActive(standing);
        sawHorizontal?.SetActive(!standing);
        // Past 90 degrees, a half turn keeps the same line without flipping the art over: 135
        // becomes 315, which is -45.
        trans.LocalEulerAngles = new Vector3(0f, 0f, angle > 90f ? angle + 180f : angle);
        if (bgSpriteRenderer is not null)
            bgSpriteRenderer.Size = new Vector2(length, 1f);
        if (sawTransform is null)
            return;
        sawTransform.LocalScale = Vector3.One;
        SetCollider(true);
        // Each post records sawPos in its BeforeStart, so that has to run before this.
        var from = s1.sawPos;
        var to = s2.sawPos;
        // Depth is ignored; posts 3 units apart give 3 / 1.5 = 2 seconds each way, and easing
        // makes that speed an average.
        var leg = Vector2.Distance(from.XY(), to.XY()) / ElectricSawMono.MoveSpeed;
        sawTransform.Position = from;
        sequence = new Sequence()
            .Append(sawTransform.MoveTo(to, leg).SetEase(Ease.InOutSine))
            .Append(sawTransform.MoveTo(from, leg).SetEase(Ease.InOutSine))
            .SetLoops(-1)
            .SetTarget(this);
    }

    public void StopWeapon()
    {
        sequence?.Kill();
        if (sawTransform is not null)
            sawTransform.LocalScale = Vector3.Zero;
        SetCollider(false);
        Return();
    }

    public void ResetWeapon()
    {
        ResetSpan();
        if (bgSpriteRenderer is not null)
            bgSpriteRenderer.Size = Vector2.Zero;
        if (sawTransform is not null)
            sawTransform.LocalScale = Vector3.Zero;
    }

    protected override void ResetHazard() => ResetWeapon();
}
