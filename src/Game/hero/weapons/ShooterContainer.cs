using System.Numerics;
using Game.Map.Characters;
using Quellin;

namespace Game.Hero.Weapons;

/// <summary>The hero's set of guns, fired by the attack clip's shot. The hero carries no gun yet, so a shot fires nothing.</summary>
public partial class ShooterContainer : Mono
{
    /// <summary>How much the extra guns lengthen each stroke, in seconds.</summary>
    public float GetShootSppedReduce() => 0f;

    /// <summary>Fires every gun along the direction with the damage.</summary>
    public void Shoot(Vector3 direction, DamageInfo info)
    {
    }
}
