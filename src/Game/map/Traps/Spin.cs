using System.Numerics;
using Engine;
using Engine.Tweens;

namespace Game.Map.Traps;

/// <summary>An endless clockwise turn about a transform's own z axis, at a constant speed, from the angle it has.</summary>
public static class Spin
{
    public static Tween Endless(Transform t, float secondsPerTurn, object owner)
    {
        var start = t.LocalEulerAngles;
        return Tween.Value(0f, -360f, secondsPerTurn, a =>
        {
            if (t.Alive())
                t.LocalEulerAngles = start with { Z = start.Z + a };
        }).SetEase(Ease.Linear).SetLoops(-1).SetTarget(owner);
    }
}
