using System.Numerics;
using Engine;
using Engine.Tweens;

namespace Game.Shell.VisualEffects;

/// <summary>Turns its object round and round about z, half a turn each 1.5 s.</summary>
public sealed class RotateBallAnim : Behaviour
{
    public const float HalfTurnSeconds = 1.5f;

    public Sequence? sequence;

    protected override void Start()
    {
        var t = Transform;
        sequence = new Sequence()
            .Append(t.LocalRotateTo(new Vector3(0f, 0f, 180f), HalfTurnSeconds).SetEase(Ease.Linear))
            .Append(t.LocalRotateTo(new Vector3(0f, 0f, 360f), HalfTurnSeconds).SetEase(Ease.Linear))
            .SetLoops(-1);
    }
}
