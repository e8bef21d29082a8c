using Engine;

namespace Game.Monsters.Art;

/// <summary>Turns a summon mark slowly and makes it swell and fade as it pulses, so a lit summon point catches the eye.</summary>
public sealed class SummonRuneSpin : Behaviour
{
    public const float TurnRate = 60f, PulseRate = 6f;

    private SpriteRenderer? look;

    protected override void Awake() => look = GetComponent<SpriteRenderer>();

    protected override void Update()
    {
        var time = Time.TimeSinceStart;
        var pulse = 0.5f + 0.5f * MathF.Sin(time * PulseRate);
        Transform.LocalRotation = Rotations.AboutZ(time * TurnRate);
        Transform.LocalScale = new System.Numerics.Vector3(0.85f + 0.2f * pulse);
        if (look is not null)
            look.Color = Color.White.WithAlpha(0.6f + 0.4f * pulse);
    }
}
