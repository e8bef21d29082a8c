using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Weapons;

namespace Game.Hero.Weapons;

/// <summary>
/// A bomb: it bursts in its own explosion wherever it ends, and a burst against a wall also hurts a hero standing
/// close to the blast.
/// </summary>
public class FlyBombItem : FlyItem
{
    /// <summary>A wall burst reaches a hero closer than this.</summary>
    public const float SplashRadius = 1.5f;

    public override bool HitWall(Vector3 point, RaycastHit2D hit)
    {
        if (PassesWalls)
            return false;
        if (!string.IsNullOrEmpty(hitPrefab))
            PlayPooled(hitPrefab, point, DestroyType.DestroyOnSceneLoad);
        // Judged from the blast, not from where the bomb stood when its step met the wall.
        var hero = IHeroRoom.Current?.player;
        if (hero.Alive() && hero!.side != side && Vector2.Distance(point.XY(), hero.Transform.Position.XY()) < SplashRadius)
            hero.GetDamage(side, damageInfo);
        return EndAtWall();
    }

    /// <summary>The trails go out; a bomb shows its explosion on the character it struck.</summary>
    public override void PlayHitEffect(Vector3 point, bool onCharacter)
    {
        CloseTrails();
        if (onCharacter && !string.IsNullOrEmpty(hitPrefab))
            PlayPooled(hitPrefab, point, DestroyType.DestroyOnHall);
    }
}
