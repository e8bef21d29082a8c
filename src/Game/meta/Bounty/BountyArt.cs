using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Color = Engine.Color;

namespace Game.Meta.Bounty;

/// <summary>The bounty screen's pictures, painted once in code: the taken stamp, the unknown hunters' silhouettes and a sealed gem.</summary>
public static class BountyArt
{
    public const int StampSize = 224;
    public const int HeadSize = 128;

    private static readonly Color StampRed = Color.FromHex("#d9503f");

    /// <summary>Each unknown hunter's outline on the portrait's dark disc: hooded, hatted, crowned.</summary>
    private static readonly (string Name, Action<Painter, Vector2> Paint)[] Silhouettes =
    {
        ("Bounty/Unknown/Hood", static (p, c) => p.FillCircle(c + new Vector2(0f, -6f), 30f, Palette.LockedDark)),
        ("Bounty/Unknown/Hat", static (p, c) =>
        {
            p.FillCircle(c + new Vector2(0f, -4f), 24f, Palette.LockedDark);
            p.FillRoundedRect(new Rect(c.X - 44f, c.Y - 28f, 88f, 10f), 5f, Palette.LockedDark);
            p.FillRoundedRect(new Rect(c.X - 22f, c.Y - 50f, 44f, 26f), 8f, Palette.LockedDark);
        }),
        ("Bounty/Unknown/Crown", static (p, c) =>
        {
            p.FillCircle(c + new Vector2(0f, -2f), 26f, Palette.LockedDark);
            p.FillPolygon(new[] { c + new Vector2(-28f, -22f), c + new Vector2(-28f, -52f), c + new Vector2(-14f, -36f), c + new Vector2(0f, -56f), c + new Vector2(14f, -36f), c + new Vector2(28f, -52f), c + new Vector2(28f, -22f) }, Palette.LockedDark);
        }),
    };

    /// <summary>The red "taken" stamp: a double ring round a bold tick, with a star either side.</summary>
    public static Sprite Stamp() => Paint("Bounty/Stamp", StampSize, static (p, c) =>
    {
        p.StrokeCircle(c, 100f, 12f, StampRed);
        p.StrokeCircle(c, 80f, 5f, StampRed);
        p.FillPolygon(new[] { c + new Vector2(-50f, 0f), c + new Vector2(-30f, -18f), c + new Vector2(-10f, 4f), c + new Vector2(40f, -48f), c + new Vector2(58f, -30f), c + new Vector2(-10f, 40f) }, StampRed);
        foreach (var x in new[] { -64f, 64f })
            Star(p, c + new Vector2(x, 44f), 9f);
    });

    /// <summary>The unknown hunters' portraits, one of which an unseen card shows.</summary>
    public static Sprite[] UnknownHeads() => Silhouettes.Select(s => Paint(s.Name, HeadSize, (p, c) =>
    {
        p.FillCircle(c, 62f, Palette.Ink);
        p.FillRoundedRect(new Rect(c.X - 46f, c.Y + 18f, 92f, 46f), 24f, Palette.LockedDark);
        s.Paint(p, c);
    })).ToArray();

    /// <summary>A gem in the locked greys: the reward still waiting behind a covered card.</summary>
    public static Sprite SealedGem() => Paint("Bounty/SealedGem", 96, static (p, c) =>
    {
        p.FillPolygon(new[] { c + new Vector2(0f, -40f), c + new Vector2(36f, 0f), c + new Vector2(0f, 40f), c + new Vector2(-36f, 0f) }, Palette.LockedDark);
        p.FillPolygon(new[] { c + new Vector2(0f, -32f), c + new Vector2(28f, 0f), c + new Vector2(0f, 32f), c + new Vector2(-28f, 0f) }, Palette.Locked);
        p.FillPolygon(new[] { c + new Vector2(0f, -32f), c + new Vector2(28f, 0f), c + new Vector2(0f, 0f), c + new Vector2(-28f, 0f) }, Color.Lerp(Palette.Locked, Palette.Text, 0.25f));
    });

    private static void Star(Painter p, Vector2 c, float r)
    {
        p.FillPolygon(new[] { c + new Vector2(0f, -r * 2f), c + new Vector2(r * 0.5f, -r * 0.5f), c + new Vector2(r * 2f, 0f), c + new Vector2(r * 0.5f, r * 0.5f), c + new Vector2(0f, r * 2f), c + new Vector2(-r * 0.5f, r * 0.5f), c + new Vector2(-r * 2f, 0f), c + new Vector2(-r * 0.5f, -r * 0.5f) }, StampRed);
    }

    private static Sprite Paint(string name, int size, Action<Painter, Vector2> paint)
    {
        if (SpriteLibrary.Contains(name))
            return SpriteLibrary.Get(name)!;
        var sprite = new Sprite(name, SpriteCache.Get(name, size, size, p => paint(p, new Vector2(size / 2f))));
        SpriteLibrary.Register(sprite);
        return sprite;
    }
}
