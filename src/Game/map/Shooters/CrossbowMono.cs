using System.Collections;
using Engine;
using Game.Map.Characters;
using Game.Map.Terrain;
using Game.Map.Weapons;
using Game.Shell.VisualEffects;
using RoomGenerate;

namespace Game.Map.Shooters;

/// <summary>A wall crossbow: from the moment it is handed out it fires pairs of bolts along its facing; the hero can wreck it.</summary>
public class CrossbowMono : BaseTerrainMono
{
    public const float Damage = 35f;

    public Transform? body;
    public Shooter? shooter;
    public CheckRender? checkRender;
    public SpriteRenderer? crossbow, crossbowShadow;
    public PixelImage? crossbowSprite, crossbowShadowSprite;
    public PixelImage? crossbowDestroySprite, crossbowShadowDestroySprite;
    public Routine? shootHandle;

    public bool IsShooting => shootHandle is { IsRunning: true };

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        if (!RoomGenerator.LayoutEditing)
            TrapAim.FaceFromArg(body, shooter, Arg);
    }

    public override void SetAvailable()
    {
        base.SetAvailable();
        StopRoutine(shootHandle);
        Show(crossbowSprite, crossbowShadowSprite);
        shootHandle = StartRoutine(ShootRoutine());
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

    public IEnumerator ShootRoutine() => TrapAim.ShootPairs(Engine.Rng.Shared.Range(0f, 2f), Shoot);

    public void Shoot()
    {
        if (Room.Current is null || shooter is null)
            return;
        TrapAim.Shoot(shooter, checkRender, shooter.trans.Up, DamageInfo.Plain(GameObject, Damage));
    }

    private void Show(PixelImage? look, PixelImage? shadow)
    {
        if (crossbow is not null)
            crossbow.Sprite = look;
        if (crossbowShadow is not null)
            crossbowShadow.Sprite = shadow;
    }
}
