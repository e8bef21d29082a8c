using Engine;
using Game.Level;
using Game.Map.Terrain;
using Game.Tests.Map;
using Vesk.DebugConsole;

namespace Game.Tests.Level;

/// <summary>
/// Painted as the window paints them at its 540 × 960, the hero, the monsters and the pickups stand out on the
/// floor of every theme: nearly all the way round each, within two pixels of its edge, lies a rim whose
/// luminance contrasts with the floor beside it by 3:1 or more.
/// </summary>
public sealed class FigureContrastTests
{
    /// <summary>The window shows a screen pixel for every two of the test's 1080 × 1920.</summary>
    private const int WindowStep = 2;

    /// <summary>How far round a figure's edge its rim must run.</summary>
    private const float RimmedShare = 0.8f;

    /// <summary>How much a pixel's colour must change for it to belong to the figure.</summary>
    private const float Changed = 0.16f;

    private const float NonTextContrast = 3f;

    [Theory]
    [InlineData("FarmField")]
    [InlineData("SnowField")]
    [InlineData("DesertField")]
    public void The_hero_monsters_and_pickups_are_ringed_on_every_floor(string theme)
    {
        using var level = new LevelGame(maxPassedLevel: 4);
        var rows = new[] { "..................", "..v...x...b...h...", "..................", "..................", "..D..H..S..W..L..C", "..................", "..................", "........@.........", ".................." };
        DebugConsole.levelJsonStr = TestRooms.Json(rows).Replace("FarmField", theme);
        level.StartLevel(5);
        foreach (var monster in level.Monsters)
            monster.tree!.Enabled = false;
        level.Seconds(2.5f);

        var figures = new List<(string Name, GameObject Figure)> { ("hero", level.Hero.GameObject) };
        figures.AddRange(level.Monsters.Select(m => ($"monster {m.ID:X}", m.GameObject)));
        figures.AddRange(level.All<BasePropItem>().Select(p => (p.GetType().Name, p.GameObject)));
        var faint = new List<string>();
        foreach (var (name, figure) in figures)
        {
            var share = RimmedShareOf(level, figure);
            if (share < RimmedShare)
                faint.Add($"{name}: ringed {share:P0} of the way round");
        }
        Assert.True(faint.Count == 0, theme + ":\n" + string.Join("\n", faint));
    }

    /// <summary>The share of the figure's edge pixels with a pixel of 3:1 contrast to the floor within two pixels inward.</summary>
    private static float RimmedShareOf(LevelGame level, GameObject figure)
    {
        var camera = GameCamera.current!.gameCamera!;
        var centre = camera.WorldToScreenPoint(figure.Transform.Position).XY();
        var box = new Rect(centre.X - 40f, centre.Y - 40f, 80f, 80f);
        // Its cone is light on the floor, not part of the figure.
        var renderers = new List<WorldRenderer>();
        figure.GetComponentsInChildren(renderers);
        renderers.RemoveAll(r => r is MeshRenderer);
        var shown = DrawListRaster.Paint(level.Host.DrawList, box, WindowStep);
        foreach (var renderer in renderers)
            renderer.Enabled = false;
        level.Host.Step(LevelGame.Dt);
        var floor = DrawListRaster.Paint(level.Host.DrawList, box, WindowStep);
        foreach (var renderer in renderers)
            renderer.Enabled = true;
        level.Host.Step(LevelGame.Dt);

        var (w, h) = (shown.GetLength(0), shown.GetLength(1));
        var inFigure = new bool[w, h];
        for (var x = 0; x < w; x++)
        {
            for (var y = 0; y < h; y++)
            {
                var (a, b) = (shown[x, y], floor[x, y]);
                inFigure[x, y] = MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B))) > Changed;
            }
        }
        bool Inside(int x, int y) => x >= 0 && y >= 0 && x < w && y < h && inFigure[x, y];
        var (edges, rimmed) = (0, 0);
        for (var x = 0; x < w; x++)
        {
            for (var y = 0; y < h; y++)
            {
                if (!inFigure[x, y] || (Inside(x - 1, y) && Inside(x + 1, y) && Inside(x, y - 1) && Inside(x, y + 1)))
                    continue;
                edges++;
                var rim = false;
                for (var dx = -2; dx <= 2 && !rim; dx++)
                {
                    for (var dy = -2; dy <= 2 && !rim; dy++)
                        rim = Inside(x + dx, y + dy) && Contrast(shown[x + dx, y + dy], floor[x + dx, y + dy]) >= NonTextContrast;
                }
                if (rim)
                    rimmed++;
            }
        }
        return edges == 0 ? 0f : rimmed / (float)edges;
    }

    /// <summary>The luminance contrast ratio of two colours, as the web's accessibility rules define it.</summary>
    private static float Contrast(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    private static float Luminance(Color c)
    {
        static float Linear(float v) => v <= 0.03928f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
        return 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);
    }
}
