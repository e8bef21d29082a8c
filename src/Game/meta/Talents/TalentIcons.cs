/*
 * Looks up a talent's icon path in a fixed table of shapes and has HomeIcons build the emblem from
 * them under the given parent. A path that is null or not in the table gets the Unknown shapes
 * instead, and reportedMissing keeps its warning from being repeated. Has answers from the same
 * table without drawing or logging. The emblems are plain data, so a new talent icon needs only a
 * new entry under its exact path.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Color = Engine.Color;

namespace Game.Meta.Talents;

/// <summary>
/// Each talent's emblem by its icon path, painted flat on a coloured disc of <see cref="Size"/>: swift
/// chevrons, a heart, a drop, a shield, a stack of coins, a mask.
/// </summary>
public static class TalentIcons
{
    /// <summary>
    /// Each disc is this wide with a corner radius of half of it, 75, which makes it a circle. The
    /// other parts have fixed offsets and sizes, so changing this number resizes the discs alone
    /// and the symbols on them would need adjusting by hand.
    /// </summary>
    public const float Size = 150f;

    /// <summary>
    /// Static fields are initialised in the order they are written, so these colours must stay
    /// above the tables that use them; moved below, they would still hold their default value when
    /// the parts are built.
    /// </summary>
    private static readonly Color Shade = Palette.Ink.WithAlpha(0.35f);
    private static readonly Color Shadow = Color.FromHex("#7a6cc4");
    private static readonly Color Swift = Palette.Hero;
    /// <summary>
    /// Used for the Dodge disc and again for the shine on its drop, so the shine looks like a hole
    /// through to the disc.
    /// </summary>
    private static readonly Color Slippery = Palette.Water;

    /// <summary>
    /// Each part gives a name, an offset from the centre, a size, a colour, a corner radius and,
    /// where needed, a tilt in degrees. Order matters, as later parts lie over earlier ones: the
    /// disc comes first, and the heart's plus, in the disc's own colour, comes after the pale
    /// shapes it must show on. A square tilted by 45 becomes a diamond, whose lower corner makes
    /// the point of the heart and of the shield. Keys compare ordinally, so a path that differs
    /// only in case is not found.
    /// </summary>
    private static readonly Dictionary<string, IconPart[]> Emblems = new(StringComparer.Ordinal)
    {
        ["Icons/Talent/MoveSpeed"] = new IconPart[]
        {
            new("disc", Vector2.Zero, Size, Swift, Size / 2f),
            new("streakA", new Vector2(-40f, 26f), new Vector2(34f, 10f), Palette.Text.WithAlpha(0.55f), 5f),
            new("streakB", new Vector2(-48f, 0f), new Vector2(30f, 10f), Palette.Text.WithAlpha(0.55f), 5f),
            new("streakC", new Vector2(-40f, -26f), new Vector2(34f, 10f), Palette.Text.WithAlpha(0.55f), 5f),
            new("chevronUp", new Vector2(-4f, 17f), new Vector2(58f, 20f), Palette.Text, 10f, -40f),
            new("chevronDown", new Vector2(-4f, -17f), new Vector2(58f, 20f), Palette.Text, 10f, 40f),
            new("chevronUp2", new Vector2(30f, 17f), new Vector2(58f, 20f), Palette.Light, 10f, -40f),
            new("chevronDown2", new Vector2(30f, -17f), new Vector2(58f, 20f), Palette.Light, 10f, 40f),
        },
        ["Icons/Talent/MaxHp"] = new IconPart[]
        {
            new("disc", Vector2.Zero, Size, Palette.Heart, Size / 2f),
            new("point", new Vector2(0f, -12f), 62f, Palette.Text, 8f, 45f),
            new("lobeA", new Vector2(-21f, 14f), 56f, Palette.Text, 28f),
            new("lobeB", new Vector2(21f, 14f), 56f, Palette.Text, 28f),
            new("plusH", new Vector2(0f, 2f), new Vector2(36f, 11f), Palette.Heart, 5f),
            new("plusV", new Vector2(0f, 2f), new Vector2(11f, 36f), Palette.Heart, 5f),
        },
        ["Icons/Talent/Dodge"] = new IconPart[]
        {
            new("disc", Vector2.Zero, Size, Slippery, Size / 2f),
            new("ghost", new Vector2(-26f, -6f), 58f, Palette.Text.WithAlpha(0.3f), 29f),
            new("tip", new Vector2(12f, 14f), 50f, Palette.Text, 8f, 45f),
            new("drop", new Vector2(12f, -8f), 64f, Palette.Text, 32f),
            new("shine", new Vector2(0f, -6f), 16f, Slippery, 8f),
        },
        ["Icons/Talent/Fearless"] = new IconPart[]
        {
            new("disc", Vector2.Zero, Size, Palette.Gold, Size / 2f),
            new("shield", new Vector2(0f, 10f), new Vector2(76f, 62f), Palette.Text, 14f),
            new("point", new Vector2(0f, -18f), 54f, Palette.Text, 10f, 45f),
            new("band", new Vector2(0f, 4f), new Vector2(14f, 72f), Palette.Gold, 6f),
            new("bar", new Vector2(0f, 14f), new Vector2(60f, 12f), Palette.Gold, 6f),
        },
        ["Icons/Talent/Greedy"] = new IconPart[]
        {
            new("disc", Vector2.Zero, Size, Palette.CardRim, Size / 2f),
            new("coinLow", new Vector2(-8f, -28f), new Vector2(78f, 30f), Palette.Coin, 15f),
            new("coinMid", new Vector2(4f, -6f), new Vector2(78f, 30f), Color.Lerp(Palette.Coin, Palette.Ink, 0.15f), 15f),
            new("coinTop", new Vector2(-4f, 16f), new Vector2(78f, 30f), Palette.Coin, 15f),
            new("face", new Vector2(-4f, 18f), new Vector2(42f, 12f), Palette.Light, 6f),
            new("spark", new Vector2(38f, 38f), 18f, Palette.Light, 3f, 45f),
        },
        ["Icons/Talent/Sneak"] = new IconPart[]
        {
            new("disc", Vector2.Zero, Size, Shadow, Size / 2f),
            new("hood", new Vector2(0f, 8f), new Vector2(96f, 84f), Palette.Ink, 42f),
            new("mask", new Vector2(0f, 4f), new Vector2(86f, 30f), Palette.Text, 15f),
            new("eyeA", new Vector2(-18f, 4f), new Vector2(20f, 12f), Palette.Ink, 6f),
            new("eyeB", new Vector2(18f, 4f), new Vector2(20f, 12f), Palette.Ink, 6f),
        },
    };

    /// <summary>A grey disc with a dark question dot, for a path without an emblem.</summary>
    private static readonly IconPart[] Unknown =
    {
        new("disc", Vector2.Zero, Size, Palette.Locked, Size / 2f),
        new("hook", new Vector2(0f, 14f), new Vector2(44f, 44f), Shade, 22f),
        new("dot", new Vector2(0f, -32f), 16f, Shade, 8f),
    };

    /// <summary>
    /// Paths already warned about, compared ordinally like the table's keys.
    /// </summary>
    private static readonly HostLocal<HashSet<string>> reportedMissing = new(static () => new(StringComparer.Ordinal));

    /// <summary>Whether a talent icon path has an emblem.</summary>
    public static bool Has(string? path) => path is not null && Emblems.ContainsKey(path);

    /// <summary>Draws the emblem of the path under <paramref name="parent"/>; an unknown path gets one logged warning and the plain disc.</summary>
    public static Image Draw(Transform parent, string? path)
    {
        // No step here clears the parent, so a caller that redraws removes the old emblem first,
        // as TalentItem does before it calls this.
        if (path is not null && Emblems.TryGetValue(path, out var parts))
            return HomeIcons.Emblem(parent, parts);
        // Add returns true only the first time a path is seen, so redrawing the same unknown icon
        // stays quiet. A null path is recorded as the empty text, and the two therefore share one
        // warning.
        if (reportedMissing.Value.Add(path ?? ""))
            Log.Warning($"Talent icon '{path}' has no emblem; a plain disc is shown.");
        // Reached on every miss, whether or not a warning was logged, so the caller still gets an
        // image.
        return HomeIcons.Emblem(parent, Unknown);
    }
}
