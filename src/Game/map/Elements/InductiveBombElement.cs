using System.Collections;
using Engine;
using Engine.Physics;

namespace Game.Map.Elements;

/// <summary>A proximity bomb: while the hero stays within its disc it counts down and then goes off; leaving stops the count.</summary>
public class InductiveBombElement : BombElement
{
    public const float InductiveRadius = 5f;

    public ElementInductiveRange? inductiveRange;

    /// <summary>Whole seconds of the count-down.</summary>
    public int time = 2;

    public Routine? countdown;

    /// <summary>Blinks faster as the count-down runs out.</summary>
    public SpriteRenderer? fuse;

    private readonly Action<Collider2D> _start;
    private readonly Action<Collider2D> _stop;

    public InductiveBombElement()
    {
        _start = _ => StartCountdown();
        _stop = _ => StopCountdown();
    }

    public bool IsCountingDown => countdown is { IsRunning: true };

    protected override void OnElementStart()
    {
        base.OnElementStart();
        if (inductiveRange is null)
            return;
        inductiveRange.Range = InductiveRadius;
        inductiveRange.targetEnter += _start;
        inductiveRange.targetExit += _stop;
    }

    public void StartCountdown()
    {
        StopCountdown();
        countdown = StartRoutine(CountDown());
    }

    public void StopCountdown()
    {
        StopRoutine(countdown);
        countdown = null;
        ShowFuse(0f);
    }

    private IEnumerator CountDown()
    {
        var left = (float)time;
        while (left > 0f)
        {
            ShowFuse(left);
            yield return null;
            left -= Time.DeltaTime;
        }
        countdown = null;
        hp = 0;
    }

    // The fuse blinks twice a second at first and eight times in the last half second.
    private void ShowFuse(float left)
    {
        if (fuse is null)
            return;
        var rate = left <= 0f ? 0f : left < 0.5f ? 8f : 2f;
        fuse.Tint = rate == 0f || (int)(Time.TimeSinceStart * rate * 2f) % 2 == 0 ? Color.White : new Color(1f, 0.25f, 0.2f);
    }
}
