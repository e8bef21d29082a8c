using System.Numerics;
using Engine;
using Quellin;

namespace Game.Map.Art;

/// <summary>Flames that lick up and down: the object stretches and sways a little, never in step with its neighbours.</summary>
public sealed class Flicker : Mono
{
    private float clock;

    protected override void OnEnable() => clock = trans.Position.X * 1.7f + trans.Position.Y;

    protected override void Update()
    {
        clock += Time.DeltaTime;
        trans.LocalScale = new Vector3(1f + 0.05f * MathF.Sin(clock * 23f), 1f + 0.12f * MathF.Sin(clock * 17f), 1f);
    }
}
