using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Map.Pool;
using Game.Map.Walls;
using RoomGenerate;
using Color = Engine.Color;
using Rect = Engine.Rect;

namespace Game.Map.Art;

/// <summary>
/// Paints the map's sprites in code, flat and seen from above with soft shadows, and gathers the themed
/// ones into the theme art asset: checkered floors and nine-grid walls (top, thickness and shadow) per theme.
/// </summary>
public static class MapPainter
{
    /// <summary>Pixels per world unit of every map sprite.</summary>
    public const int PixelsPerUnit = 64;

    /// <summary>Room a baked shadow takes around a prop's image, in pixels.</summary>
    public const int ShadowMargin = 12;

    private const int Quarter = PixelsPerUnit / 2;
    private const float Inset = 1.5f;
    private const float CornerRadius = 12f;
    private const float RimWidth = 5f;
    private const float NotchRadius = 3f;
    private const int Far = 200;

    private static readonly ThemeType[] Themes = { ThemeType.FarmField, ThemeType.SnowField, ThemeType.DesertField };
    private static readonly int[] StoneWalls = { Ids.X0001_1001, Ids.X0001_1002 };

    private enum WallPart { Top, Thickness, Shadow }

    /// <summary>The theme art asset, painted once per process.</summary>
    public static GameAssetManager BuildThemeAsset()
    {
        var asset = new GameAssetManager();
        foreach (var theme in Themes)
        {
            var colors = MapPalette.Of(theme);
            var data = new ThemeData { themeType = theme, groundSprite = Floor(theme, colors, false) };
            data.terrainSprites.Add(new TerrainSprite { terrainType = (TerrainType)Ids.X0001_0000, sprites = { Floor(theme, colors, false) } });
            data.terrainSprites.Add(new TerrainSprite { terrainType = (TerrainType)Ids.X0001_0001, sprites = { Floor(theme, colors, true) } });
            foreach (var id in StoneWalls)
            {
                var darker = id == Ids.X0001_1002 ? 0.72f : 1f;
                data.terrainSprites.Add(WallEntry(theme, id, colors.WallTop * darker, colors.WallRim * darker, colors.WallFace * darker));
            }
            data.terrainSprites.Add(WallEntry(theme, Ids.X0001_1003, colors.Hedge, colors.HedgeRim, colors.HedgeFace));
            asset.themeDatas.Add(data);
        }
        return asset;
    }

    /// <summary>A prop's image with its soft shadow baked in, a footprint of w x h cells plus the shadow margin.</summary>
    public static PixelImage Prop(string name, float w, float h, Action<Painter, Rect> paint) =>
        SpriteCache.Get("map/" + name, (int)(w * PixelsPerUnit) + 2 * ShadowMargin, (int)(h * PixelsPerUnit) + 2 * ShadowMargin, p =>
        {
            var body = new Rect(ShadowMargin, ShadowMargin, w * PixelsPerUnit, h * PixelsPerUnit);
            paint(p, body);
        });

    /// <summary>The world size of a prop image made by <see cref="Prop"/>.</summary>
    public static Vector2 PropSize(PixelImage image) => new((float)image.Width / PixelsPerUnit, (float)image.Height / PixelsPerUnit);

    /// <summary>A soft shadow under a rounded block, shifted down and right.</summary>
    public static void BlockShadow(Painter p, Rect body, float radius) =>
        p.SoftRectShadow(new Rect(body.X + 3, body.Y + 7, body.Width, body.Height), radius, 7f, MapPalette.Shadow);

    private static PixelImage Floor(ThemeType theme, ThemeColors colors, bool dark) =>
        SpriteCache.Get($"map/floor/{theme}/{(dark ? "dark" : "light")}", PixelsPerUnit, PixelsPerUnit, p =>
        {
            p.Clear(dark ? colors.FloorDark : colors.FloorLight);
            var rng = new Rng(dark ? 7 : 3);
            for (var i = 0; i < 4; i++)
                p.FillCircle(new Vector2(rng.Range(8, 56), rng.Range(8, 56)), rng.Range(1.5f, 3f), colors.Speck.WithAlpha(0.55f));
        });

    private static TerrainSprite WallEntry(ThemeType theme, int id, Color top, Color rim, Color face)
    {
        var entry = new TerrainSprite { terrainType = (TerrainType)id, sprites = WallSet($"{theme}/{id:X}/top", top, rim, WallPart.Top) };
        entry.spriteExtend.Add(new TerrainSpriteExtend { name = WallMono.ThicknessArt, sprites = WallSet($"{theme}/{id:X}/face", face, face * 0.8f, WallPart.Thickness) });
        entry.spriteExtend.Add(new TerrainSpriteExtend { name = WallMono.ShadowArt, sprites = WallSet($"{theme}/{id:X}/shadow", MapPalette.Shadow, MapPalette.Shadow, WallPart.Shadow) });
        return entry;
    }

    // The 18 sprites of one wall layer: the nine-grid quarters and inner corners, the four quarters of a
    // lone wall, and the panel.
    private static List<PixelImage> WallSet(string name, Color fill, Color rim, WallPart part)
    {
        PixelImage Q(string key, bool up, bool down, bool left, bool right, int corner, int qx, int qy) =>
            SpriteCache.Get($"map/wall/{name}/{key}", Quarter, Quarter, p => PaintQuarter(p, fill, rim, part, up, down, left, right, corner, qx, qy));
        const int none = -1;
        var lt = Q("LT", true, true, true, true, none, 0, 0);
        var rt = Q("RT", true, true, true, true, none, 1, 0);
        var lb = Q("LB", true, true, true, true, none, 0, 1);
        var rb = Q("RB", true, true, true, true, none, 1, 1);
        var sprites = new List<PixelImage>
        {
            lt, Q("T", true, false, false, false, none, 0, 0), rt,
            Q("LM", false, false, true, false, none, 0, 0), Q("M", false, false, false, false, none, 0, 0), Q("RM", false, false, false, true, none, 1, 0),
            lb, Q("B", false, true, false, false, none, 0, 1), rb,
            Q("LTI", false, false, false, false, 0, 0, 0), Q("RTI", false, false, false, false, 1, 1, 0),
            Q("LBI", false, false, false, false, 2, 0, 1), Q("RBI", false, false, false, false, 3, 1, 1),
            lt, rt, lb, rb,
        };
        sprites.Add(SpriteCache.Get($"map/wall/{name}/panel", 16, 16, p =>
        {
            if (part == WallPart.Top)
                p.Clear(fill);
        }));
        return sprites;
    }

    // Paints quarter (qx, qy) of a whole cell whose open sides are given; corner 0..3 (top-left, top-right,
    // bottom-left, bottom-right) cuts an inner corner where only the diagonal neighbour is missing.
    private static void PaintQuarter(Painter p, Color fill, Color rim, WallPart part, bool up, bool down, bool left, bool right, int corner, int qx, int qy)
    {
        var image = p.Image;
        var ox = qx * Quarter;
        var oy = qy * Quarter;
        var min = new Vector2(left ? Inset : -Far, up ? Inset : -Far);
        var max = new Vector2(right ? PixelsPerUnit - Inset : Far, down ? PixelsPerUnit - Inset : Far);
        for (var y = 0; y < Quarter; y++)
        {
            for (var x = 0; x < Quarter; x++)
            {
                var at = new Vector2(ox + x + 0.5f, oy + y + 0.5f);
                var d = RoundedBox(at, min, max, CornerRadius);
                if (corner >= 0)
                    d = MathF.Max(d, -NotchDistance(at, corner));
                var coverage = Mathf.Clamp01(0.5f - d);
                if (coverage <= 0f)
                    continue;
                var color = part == WallPart.Shadow || -d > RimWidth ? fill : rim;
                image.SetPixel(x, y, color.WithAlpha(color.A * coverage));
            }
        }
        image.MarkChanged();
    }

    private static float NotchDistance(Vector2 at, int corner)
    {
        var cx = corner is 0 or 2 ? 0f : PixelsPerUnit;
        var cy = corner is 0 or 1 ? 0f : PixelsPerUnit;
        var min = new Vector2(cx - Far, cy - Far);
        var max = new Vector2(cx + Far, cy + Far);
        if (corner is 0 or 2)
            max.X = cx + Inset;
        else
            min.X = cx - Inset;
        if (corner is 0 or 1)
            max.Y = cy + Inset;
        else
            min.Y = cy - Inset;
        return RoundedBox(at, min, max, NotchRadius);
    }

    private static float RoundedBox(Vector2 at, Vector2 min, Vector2 max, float radius)
    {
        var centre = (min + max) / 2f;
        var half = (max - min) / 2f - new Vector2(radius);
        var q = Vector2.Abs(at - centre) - half;
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }
}
