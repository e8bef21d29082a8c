/*
 * Keeps the ring hidden from Awake on; Play shows it with a short pop and Stop hides it at once,
 * so the caller decides how long a flash lasts.
 */
using Engine;
using Engine.Tweens;
using Engine.UI;

namespace Game.Meta.Talents;

/// <summary>The bright ring that flashes round a talent while the draw runs over it.</summary>
public sealed class SelectGlow : Behaviour
{
    public const float PopSeconds = 0.08f;
    public const float PopScale = 1.06f;

    public Image? ring;

    public bool IsPlaying { get; private set; }

    protected override void Awake() => ring?.GameObject.SetActive(false);

    public void Play()
    {
        // Set before the null check, so the flag follows Play and Stop even without a ring.
        IsPlaying = true;
        if (ring is null)
            return;
        ring.GameObject.SetActive(true);
        // Reset on each call, so a repeated flash starts at 1.06 again before settling to 1.
        ring.Transform.LocalScale = System.Numerics.Vector3.One * PopScale;
        ring.Transform.ScaleTo(1f, PopSeconds).SetRealTime().SetTarget(GameObject);
    }

    public void Stop()
    {
        IsPlaying = false;
        ring?.GameObject.SetActive(false);
    }
}
