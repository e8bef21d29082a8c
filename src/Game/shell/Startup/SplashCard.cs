/*
 * Paints the splash from plain rectangles, circles, triangles and text, back to front, so later
 * calls cover earlier ones. DrawPass turns the inherited alpha into two opacities, one for the
 * floor and one for the picture, and stores the second in _art. The helpers colour through Faded,
 * which reads _art, so it must be set before they run. Movement comes from the unscaled clock
 * alone, so the card keeps no animation state and goes on moving when game time is stopped.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;

namespace Game.Shell.Startup;

/// <summary>
/// The splash while the game starts: a dark room seen from above, a guard's sweeping light, the name and three
/// pulsing dots, over the whole screen. As its alpha falls the picture fades first into its dark floor, then the
/// floor fades, so no part of the picture is ever seen over what lies beneath.
/// </summary>
public sealed class SplashCard : Graphic
{
    public const string Title = "TOVRICK";
    public const string Tagline = "Draw the path. Strike from the shadows.";

    private const float TileSize = 120f;
    /// <summary>
    /// Seconds for one full pulse. Each dot lags the one before by 0.2 s, an eighth of this.
    /// </summary>
    private const float PulsePeriod = 1.6f;
    private const int ConeSegments = 24;
    private static readonly Vector2 GuardAt = new(780f, 620f);
    private static readonly Vector2 HeroAt = new(300f, 420f);

    private const int Dots = 3;

    /// <summary>
    /// Reused on each pass to avoid a new array; DrawCone overwrites all 72 vertices before handing
    /// it over.
    /// </summary>
    private readonly DrawVertex[] _cone = new DrawVertex[ConeSegments * 3];
    private float _art = 1f;

    /// <summary>How bright dot <paramref name="i"/> is now, between 0.25 and 1: a wave runs along the dots.</summary>
    public static float DotAlpha(int i) => 0.25f + 0.75f * (0.5f + 0.5f * MathF.Cos((Time.UnscaledTime - i * 0.2f) * MathF.Tau / PulsePeriod));

    protected override void DrawPass(in UIDrawContext context, in Matrix4x4 toScreen, Color? effectColor, float softness)
    {
        var alpha = context.Alpha * Color.A;
        // The floor takes the lower half of the alpha range and the picture the upper half. Alpha
        // 0.75 gives floor 1 and picture 0.5; 0.5 gives 1 and 0; 0.25 gives 0.5 and 0.
        var floor = Mathf.Clamp01(2f * alpha);
        if (floor <= 0f)
            return;
        _art = Mathf.Clamp01(2f * alpha - 1f);
        var list = context.List;
        list.Rect(new Rect(0f, 0f, Screen.Width, Screen.Height), Palette.Night.WithAlpha(floor));
        DrawTiles(list);
        // The cone goes down before the guard, whose body then covers its apex.
        DrawCone(list);
        DrawFigure(list, GuardAt, 46f, Palette.Guard, Palette.GuardDark, GuardFacing());
        DrawFigure(list, HeroAt, 40f, Palette.Hero, Palette.HeroDark, 40f);

        var centre = Screen.Width / 2f;
        // The shadow copy comes first, offset by 6 on both axes, so that the bright title lies
        // over it.
        list.Text(Title, new Vector2(centre + 6f, 1366f), 210f, Faded(Palette.Shadow));
        list.Text(Title, new Vector2(centre, 1372f), 210f, Faded(Palette.Text));
        list.Rect(new Rect(centre - 170f, 1226f, 340f, 10f), Faded(Palette.Light), 5f);
        list.Text(Tagline, new Vector2(centre, 1150f), 46f, Faded(Palette.TextDim));

        list.Rect(new Rect(centre - 150f, 200f, 300f, 100f), Faded(Palette.Shadow), 50f);
        // The (i - 1) below centres exactly three dots, at -80, 0 and 80 from the middle; another
        // value of Dots needs another offset.
        for (var i = 0; i < Dots; i++)
            list.Circle(new Vector2(centre + (i - 1) * 80f, 250f), 18f, Faded(Palette.Light.WithAlpha(DotAlpha(i))));
    }

    /// <summary>
    /// Multiplies the colour's own alpha instead of replacing it, so translucent parts keep their
    /// proportion: 0.42 at a picture opacity of 0.5 becomes 0.21.
    /// </summary>
    private Color Faded(Color color) => color.WithAlpha(color.A * _art);

    private void DrawTiles(DrawList list)
    {
        for (var y = 0f; y < Screen.Height; y += TileSize)
        {
            for (var x = 0f; x < Screen.Width; x += TileSize)
            {
                // Column plus row decides the shade: tile (0, 0) is light, (1, 0) dark, (1, 1)
                // light again.
                var light = ((int)(x / TileSize) + (int)(y / TileSize)) % 2 == 0;
                // The inset of 4 on each side leaves a 112-unit tile and a gap of 8 between
                // neighbours, where the night floor shows.
                list.Rect(new Rect(x + 4f, y + 4f, TileSize - 8f, TileSize - 8f), Faded(light ? Palette.FloorLight : Palette.FloorDark), 14f);
            }
        }
        list.Rect(new Rect(0f, 900f, Screen.Width, 36f), Faded(Palette.Wall));
        list.Rect(new Rect(0f, 892f, Screen.Width, 8f), Faded(Palette.Shadow));
    }

    /// <summary>
    /// Swings between 165 and 235 degrees, about 7 seconds for a full sweep. Cone and guard both
    /// read it, so the light stays lined up with the nose.
    /// </summary>
    private static float GuardFacing() => 200f + 35f * MathF.Sin(Time.UnscaledTime * 0.9f);

    private void DrawCone(DrawList list)
    {
        const float reach = 560f;
        const float spread = 50f;
        var facing = GuardFacing();
        var near = Faded(Palette.Light.WithAlpha(0.42f));
        var far = Faded(Palette.Light.WithAlpha(0.04f));
        for (var i = 0; i < ConeSegments; i++)
        {
            // Each slice ends at the angle where the next begins, which leaves no gaps. Facing
            // 200, the cone runs from 175 to 225 degrees in steps of about 2.08.
            var a0 = facing - spread / 2f + spread * i / ConeSegments;
            var a1 = facing - spread / 2f + spread * (i + 1) / ConeSegments;
            _cone[i * 3] = new DrawVertex(GuardAt, Vector2.Zero, near);
            _cone[i * 3 + 1] = new DrawVertex(GuardAt + Mathf.DirectionOf(a0) * reach, Vector2.Zero, far);
            _cone[i * 3 + 2] = new DrawVertex(GuardAt + Mathf.DirectionOf(a1) * reach, Vector2.Zero, far);
        }
        list.Triangles(_cone);
    }

    private void DrawFigure(DrawList list, Vector2 at, float radius, Color body, Color dark, float facing)
    {
        list.Circle(at + new Vector2(8f, -10f), radius * 1.05f, Faded(Palette.Shadow));
        list.Circle(at, radius, Faded(dark));
        list.Circle(at, radius * 0.82f, Faded(body));
        // With radius 46 the nose sits 25.3 from the centre and reaches about 38.2, just past the
        // inner body's 37.7, so it touches the dark rim.
        var nose = at + Mathf.DirectionOf(facing) * radius * 0.55f;
        list.Circle(nose, radius * 0.28f, Faded(dark));
    }
}
