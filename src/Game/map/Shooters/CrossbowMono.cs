using System.Collections;
using Engine;

namespace Game.Map.Shooters;

/// <summary>A wall crossbow: from the moment it is handed out it fires pairs of bolts along its facing; the hero can wreck it.</summary>
public class CrossbowMono : BoltShooterMono
{
    public const float Damage = 35f;

    public SpriteRenderer? crossbow, crossbowShadow;
    public PixelImage? crossbowSprite, crossbowShadowSprite;
    public PixelImage? crossbowDestroySprite, crossbowShadowDestroySprite;

    protected override float BoltDamage => Damage;

    public override void SetAvailable()
    {
        base.SetAvailable();
        Show(crossbowSprite, crossbowShadowSprite);
        RestartShooting();
        Room.Current?.RegCrossbowItem(this);
    }

    /// <summary>Stops a firing crossbow for good in this room: wrecked look, off the level's list.</summary>
    public override void SetUnavailable()
    {
        base.SetUnavailable();
        if (!IsShooting)
            return;
        StopRoutine(shootHandle);
        shootHandle = null;
        Show(crossbowDestroySprite, crossbowShadowDestroySprite);
        Room.Current?.RemoveCrossbowItem(this);
    }

    public override IEnumerator ShootRoutine() => TrapAim.ShootPairs(Engine.Rng.Shared.Range(0f, 2f), Shoot);

    private void Show(PixelImage? look, PixelImage? shadow)
    {
        if (crossbow is not null)
            crossbow.Sprite = look;
        if (crossbowShadow is not null)
            crossbowShadow.Sprite = shadow;
    }
}
