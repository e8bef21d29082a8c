/*
 * Draws one overlay sprite for each HarmType and switches them on and off to match a character's
 * HarmStates. HarmStates calls Build once, when the first state comes on, which hangs the look
 * under the character with its parts hidden; after that its refreshes call Show, which copies the
 * states' flags onto the parts. Update only animates, from one running clock, and never decides
 * what is visible. The art list, the parts array and the enum's values share one order, and every
 * lookup here depends on it.
 */
using System.Numerics;
using Engine;
using Game.Map.Art;
using Game.Monsters.Art;
using Quellin;
using Color = Engine.Color;
using P = Game.Monsters.Art.MonsterPalette;

namespace Game.Monsters.Harms;

/// <summary>
/// What the player sees of a character's element states, drawn over it: tongues of flame while burning, a block of
/// ice while frozen, crackling sparks while shocked, coils of rope while bound, rising bubbles while poisoned.
/// </summary>
public sealed class HarmLook : Mono
{
    /// <summary>
    /// Side of both the drawing canvas and the sprite, so art coordinates keep their scale on the
    /// character. Shapes are drawn about the centre and have 0.55 of room each way; the bolts
    /// already reach 0.52.
    /// </summary>
    public const float Size = 1.1f;

    /// <summary>Over the characters, under what flies.</summary>
    public const int Order = TemplateKit.FlyingOrder - 1;

    public static readonly Color Flame = Color.FromHex("#f07a2b"), FlameLight = Color.FromHex("#ffd25a"), FlameDark = Color.FromHex("#b8401f");
    public static readonly Color Ice = Color.FromHex("#a9def5"), IceLight = Color.FromHex("#eefaff"), IceDark = Color.FromHex("#5aa6cf");
    public static readonly Color Bolt = Color.FromHex("#fff07a"), BoltDark = Color.FromHex("#d9a521");
    public static readonly Color Rope = Color.FromHex("#b98b52"), RopeDark = Color.FromHex("#7a5530");

    public static PixelImage BurningArt { get; } = FigureCanvas.Image("harm/burning", Size, Size, c =>
    {
        c.Shadow(0f, 0f, 0.34f, 0.14f, Flame with { A = 0.45f });
        foreach (var (x, y, h) in new[] { (-0.34f, -0.08f, 0.42f), (0.34f, -0.04f, 0.38f), (0f, 0.16f, 0.44f), (-0.18f, -0.34f, 0.3f), (0.2f, -0.32f, 0.32f) })
        {
            // Painted dark to light, each layer shorter and narrower so the one beneath stays as a
            // rim: for h = 0.42 the tips stand 0.42, 0.295 and 0.149 above y.
            Tongue(c, x, y, h, 0.15f, FlameDark);
            Tongue(c, x, y - 0.02f, h * 0.75f, 0.11f, Flame);
            Tongue(c, x, y - 0.04f, h * 0.45f, 0.06f, FlameLight);
        }
    });

    public static PixelImage FrozenArt { get; } = FigureCanvas.Image("harm/frozen", Size, Size, c =>
    {
        c.Box(0f, 0f, 0.86f, 0.86f, 0.12f, IceDark with { A = 0.75f });
        c.Box(0f, 0f, 0.78f, 0.78f, 0.1f, Ice with { A = 0.42f });
        c.Polygon(IceLight with { A = 0.8f }, new(-0.36f, 0.3f), new(-0.2f, 0.36f), new(-0.36f, 0.06f));
        c.Polygon(IceLight with { A = 0.6f }, new(0.1f, 0.36f), new(0.2f, 0.36f), new(-0.2f, -0.1f), new(-0.28f, -0.04f));
        c.Polygon(IceDark, new(0.2f, -0.36f), new(0.26f, -0.1f), new(0.34f, -0.36f));
    });

    public static PixelImage ShockedArt { get; } = FigureCanvas.Image("harm/shocked", Size, Size, c =>
    {
        for (var i = 0; i < 4; i++)
        {
            // Four bolts a quarter turn apart, the eighth of a step tilting them off the axes:
            // 11.25, 101.25, 191.25 and 281.25 degrees.
            var a = MathF.Tau * (i + 0.125f) / 4f;
            var (dx, dy) = (MathF.Cos(a), MathF.Sin(a));
            var (nx, ny) = (-dy, dx);
            // Maps a distance along the bolt and an offset to its side into canvas coordinates, so
            // one outline serves all four directions.
            Vector2 At(float r, float side) => new(dx * r + nx * side, dy * r + ny * side);
            c.Polygon(BoltDark, At(0.22f, 0.03f), At(0.34f, 0.09f), At(0.36f, -0.01f), At(0.52f, 0.03f), At(0.38f, -0.07f), At(0.36f, 0.02f), At(0.24f, -0.04f));
            c.Polygon(Bolt, At(0.24f, 0.015f), At(0.34f, 0.06f), At(0.36f, -0.02f), At(0.48f, 0.02f), At(0.37f, -0.045f), At(0.35f, 0.01f), At(0.25f, -0.025f));
        }
        c.Circle(0.3f, 0.3f, 0.03f, P.Eye);
        c.Circle(-0.3f, -0.26f, 0.03f, P.Eye);
    });

    public static PixelImage BoundArt { get; } = FigureCanvas.Image("harm/bound", Size, Size, c =>
    {
        foreach (var y in new[] { -0.16f, 0.12f })
        {
            c.Box(0f, y, 0.9f, 0.16f, 0.08f, P.Outline);
            c.Box(0f, y, 0.86f, 0.11f, 0.05f, Rope);
            // Seven slanted strands, from -0.36 to 0.36; the bound of 0.37 keeps rounding in the
            // repeated additions from dropping the last.
            for (var x = -0.36f; x <= 0.37f; x += 0.12f)
                c.Polygon(RopeDark, new(x - 0.02f, y - 0.055f), new(x + 0.02f, y - 0.055f), new(x + 0.05f, y + 0.055f), new(x + 0.01f, y + 0.055f));
        }
        c.Circle(0.44f, -0.02f, 0.1f, P.Outline);
        c.Circle(0.44f, -0.02f, 0.07f, Rope);
        c.Box(0.5f, -0.16f, 0.05f, 0.16f, 0.02f, RopeDark);
    });

    public static PixelImage PoisonedArt { get; } = FigureCanvas.Image("harm/poisoned", Size, Size, c =>
    {
        c.Shadow(0f, 0f, 0.36f, 0.12f, P.Poison with { A = 0.5f });
        foreach (var (x, y, r) in new[] { (-0.26f, 0.3f, 0.1f), (0.06f, 0.44f, 0.07f), (0.28f, 0.26f, 0.11f), (-0.04f, 0.2f, 0.06f), (0.36f, -0.2f, 0.06f) })
        {
            c.Circle(x, y, r, P.PoisonDark);
            c.Circle(x, y, r * 0.72f, P.PoisonLight);
            c.Circle(x - r * 0.3f, y + r * 0.3f, r * 0.24f, P.Eye);
        }
    });

    /// <summary>
    /// Indexed by HarmType. Static initialisers run in textual order, so this must stay below the
    /// art properties or it would collect nulls.
    /// </summary>
    private static readonly PixelImage[] arts = { BurningArt, FrozenArt, ShockedArt, BoundArt, PoisonedArt };

    /// <summary>
    /// One part per HarmType once Build has run; empty before that, which Showing and Update check
    /// for.
    /// </summary>
    public SpriteRenderer[] parts = Array.Empty<SpriteRenderer>();

    private float clock;

    /// <summary>Builds the look over the states' character, every part hidden.</summary>
    public static HarmLook Build(HarmStates states)
    {
        var root = TemplateKit.Child(states.GameObject, "harm look");
        var look = root.AddComponent<HarmLook>();
        look.parts = arts.Select((art, i) =>
        {
            var part = TemplateKit.Look(root, ((HarmType)i).ToString(), art, Order, new Vector2(Size));
            part.GameObject.SetActive(false);
            // Only the flames get this component; Update leaves their part alone.
            if ((HarmType)i == HarmType.Burning)
                part.GameObject.AddComponent<Flicker>();
            return part;
        }).ToArray();
        return look;
    }

    public void Show(HarmStates states)
    {
        for (var i = 0; i < parts.Length; i++)
            parts[i].GameObject.SetActive(states.Has((HarmType)i));
    }

    public bool Showing(HarmType type) => parts.Length > (int)type && parts[(int)type].GameObject.ActiveSelf;

    // Sparks crackle and turn, bubbles rise; ice and rope keep still. The look stays upright on a turning character.
    protected override void Update()
    {
        clock += Time.DeltaTime;
        // Set in world space each frame, cancelling whatever turn the parent character has made.
        trans.Rotation = Quaternion.Identity;
        if (parts.Length == 0)
            return;
        var spark = parts[(int)HarmType.Shocked];
        // Jumps twelve times a second instead of turning smoothly: at clock 0.25 the step is 3 and
        // the angle 111.
        spark.Transform.LocalRotation = Rotations.AboutZ(MathF.Floor(clock * 12f) * 37f);
        // Dim for one step in three, each a twentieth of a second: clock 0.16 gives step 3 and
        // alpha 0.35, clock 0.22 gives step 4 and full alpha.
        spark.Color = Color.White with { A = MathF.Floor(clock * 20f) % 3f == 0f ? 0.35f : 1f };
        // Climbs 0.08 over 1.25 seconds, then drops back to the start; at clock 1.5 the offset is
        // 0.016.
        parts[(int)HarmType.Poisoned].Transform.LocalPosition = new Vector3(0f, 0.08f * (clock * 0.8f % 1f), 0f);
    }

    // A tongue of flame: a round base with a point rising above it.
    private static void Tongue(FigureCanvas c, float x, float y, float height, float width, Color color)
    {
        c.Circle(x, y, width, color);
        // The triangle's base crosses the circle's centre, so height counts from y and the round
        // part hangs below it.
        c.Polygon(color, new(x - width, y), new(x, y + height), new(x + width, y));
    }
}
