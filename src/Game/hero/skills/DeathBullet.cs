using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;

namespace Game.Hero.Skills;

/// <summary>
/// A death bullet: the special power of the first two roles bursts a ring of them from the hero; each flies
/// straight, strikes the first live monster it meets as the knife does (its own maximum health) and goes back
/// to the cache; a wall stops it.
/// </summary>
public sealed class DeathBullet : ComboBaseItem
{
    public const string Path = "Combo/death_bullet";

    /// <summary>The ring the power fires.</summary>
    public const int RingCount = 8;

    public float speed = 9f;
    public float reach = 6f;

    public Vector3 direction;

    // One knife stroke's worth: a bullet that only wounded a guard would wake it against the hero.
    private readonly ComboStrikes strikes = new();

    private float flown;

    /// <summary>Sends the bullet from the hero along the direction.</summary>
    public void Fire(Player hero, Vector3 along)
    {
        direction = Vector3.Normalize(along);
        trans.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(direction.Y, direction.X));
        flown = 0f;
        strikes.Clear();
        StartOn(hero);
    }

    public override void OnBaseStart()
    {
        base.OnBaseStart();
        GameObject.SetActive(true);
    }

    public override void OnBaseStop()
    {
        base.OnBaseStop();
        GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (!IsAvailable)
            return;
        var step = speed * Time.DeltaTime;
        trans.Position += direction * step;
        flown += step;
        if (flown >= reach)
            GoBack();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (IsAvailable && (LayerTool.GetWall() & (1 << other.GameObject.Layer)) != 0)
            GoBack();
        if (IsAvailable && strikes.Strike(other, owner))
            GoBack();
    }
}
