using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Map.Art;
using Game.Map.Characters;
using Game.Monsters.Art;
using P = Game.Monsters.Art.MonsterPalette;

namespace Game.Hero.Weapons;

/// <summary>The projectiles the monsters fire and the puffs where they end, drawn flat like the figures.</summary>
public static class ProjectileTemplates
{
    public const string ArrowPath = "FlyItem/Arrow";
    public const string HitWallPath = "Effect/" + FlyItem.HitWallEffect;

    /// <summary>Projectiles fly over the characters.</summary>
    public const int FlyingOrder = TemplateKit.FlyingOrder;

    static ProjectileTemplates() => LayerTool.Register();

    public static PixelImage ArrowArt { get; } = FigureCanvas.Image("shot/arrow", 0.2f, 0.64f, c =>
    {
        c.Box(0f, -0.02f, 0.05f, 0.5f, 0.02f, P.Outline);
        c.Box(0f, -0.02f, 0.03f, 0.48f, 0.015f, P.Wood);
        c.Polygon(P.Outline, new(0f, 0.31f), new(-0.075f, 0.15f), new(0.075f, 0.15f));
        c.Polygon(P.SteelLight, new(0f, 0.28f), new(-0.05f, 0.17f), new(0.05f, 0.17f));
        c.Polygon(P.Plume, new(0f, -0.2f), new(-0.08f, -0.3f), new(-0.08f, -0.2f), new(0f, -0.1f));
        c.Polygon(P.Plume, new(0f, -0.2f), new(0.08f, -0.3f), new(0.08f, -0.2f), new(0f, -0.1f));
    });

    /// <summary>A monster's arrow: a quick straight shot that ends at the first foe or wall.</summary>
    [Template(ArrowPath)]
    private static GameObject Arrow() => Projectile("Arrow", ArrowArt, new Vector2(0.2f, 0.64f), speed: 9f, radius: 0.08f);

    [Template(HitWallPath)]
    private static GameObject HitWall()
    {
        var go = new GameObject(FlyItem.HitWallEffect);
        TemplateKit.Burst(go, P.Eye, P.StoneDark, 8, 2.2f, 0.14f, FlyingOrder);
        return go;
    }

    private static GameObject Projectile(string name, PixelImage art, Vector2 size, float speed, float radius)
    {
        var go = new GameObject(name) { Layer = LayerTool.MonsterAttack };
        var item = go.AddComponent<FlyItem>();
        item.side = SIDE.MONSTER;
        item.moveSpeed = speed;
        item.weight = radius;
        var look = TemplateKit.Child(go, "art", LayerTool.MonsterAttack);
        var sprite = look.AddComponent<SpriteRenderer>();
        sprite.Sprite = art;
        sprite.Size = size;
        sprite.SortingOrder = FlyingOrder;
        item.bullet = look.Transform;
        return go;
    }
}
