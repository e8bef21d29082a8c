/*
 * Checks small engine-facing helpers: layer masks, activation, colour parsing, curve points,
 * polygon hits, screen shape and resource loading. The tests are independent of each other, and
 * each runs between the creation and the shutdown of its own headless host. Expected values are
 * mostly written out by hand, so a changed layer number or edge rule shows up here.
 */
using System.Numerics;
using Engine;
using Game.Core.Framework;
using Quellin;
using EngineUtil = Quellin.EngineUtil;

namespace Game.Tests.Core.Framework;

public sealed class EngineHelperTests : IDisposable
{
    private readonly GameHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Shutdown();

    [Fact]
    public void TheLayerTableNamesEveryLayerAndTheObstacleLayersMakeTheFixedMask()
    {
        LayerTool.Register();

        Assert.Equal(LayerTool.ObstacleMask, LayerMask.GetMask("TerrainWall", "TerrainStone", "TerrainWater", "TerrainGate", "Wall", "Dool"));
        // 0x3cc000 has bits 14, 15 and 18 to 21 set, one for each of the six names above.
        Assert.Equal(0x3cc000, LayerTool.ObstacleMask);
        Assert.Equal(LayerMask.GetMask("TerrainWall", "Wall", "Dool"), LayerTool.GetWall());
        Assert.Equal((1 << 14) | (1 << 15) | (1 << 20) | (1 << 21), LayerTool.GetBossCollision());
        Assert.Equal(1 << LayerTool.Monster | (1 << 14) | (1 << 18) | (1 << 19) | (1 << 20) | (1 << 21), LayerTool.GetHinder());
        // This is a mask, 1 << 0, whereas Player below is a layer index.
        Assert.Equal(1, LayerTool.GetDefault());
        Assert.Equal(8, LayerTool.Player);
        Assert.Equal(-1, LayerMask.NameToLayer("Nothing"));
        Assert.Equal(0, LayerMask.GetMask("Nothing"));
        // An int shift uses the low five bits of its count, so 40 acts as 8 (40 - 32) and matches.
        Assert.True(LayerTool.Contains(1 << 8, 40));
        Assert.False(LayerTool.Contains(1 << 8, 9));
    }

    /// <summary>
    /// The closing call on a null component must not throw, which works only because SetActive is
    /// an extension method there.
    /// </summary>
    [Fact]
    public void SetActiveTouchesOnlyAChangedState()
    {
        var obj = new GameObject("x");
        var probe = obj.AddComponent<EnableProbe>();

        probe.SetActive(true);
        // The one count comes from adding the probe to an active object; setting true again must
        // not raise OnEnable a second time.
        Assert.Equal(1, probe.Enables);
        probe.SetActive(false);
        Assert.False(obj.ActiveSelf);
        ((Component?)null).SetActive(true);
    }

    [Theory]
    [InlineData("FF8000", 1f, 128 / 255f, 0f)]
    [InlineData("0000ff", 0f, 0f, 1f)]
    public void FormatColorReadsHexadecimalRgb(string text, float r, float g, float b) =>
        Assert.Equal(new Color(r, g, b, 1f), EngineUtil.FormatColor(text));

    [Fact]
    public void FormatColorRefusesTextThatIsNoNumber() => Assert.Throws<FormatException>(() => EngineUtil.FormatColor("#FF0000"));

    [Fact]
    public void CurvePointsLeaveOutTheStartAndEndOnTheEnd()
    {
        // Four points mean t = 0.25, 0.5, 0.75 and 1. At t = 0.5 the weights are 0.25, 0.5 and
        // 0.25, so points[1] is 0.5 * (1, 2, 0) + 0.25 * (2, 0, 0) = (1, 1, 0).
        var points = EngineUtil.GetBeizerList(Vector3.Zero, new Vector3(1, 2, 0), new Vector3(2, 0, 0), 4);

        Assert.Equal(4, points.Length);
        Assert.Equal(EngineUtil.CalculateCubicBezierPoint(0.25f, Vector3.Zero, new Vector3(1, 2, 0), new Vector3(2, 0, 0)), points[0]);
        Assert.Equal(new Vector3(1, 1, 0), points[1]);
        Assert.Equal(new Vector3(2, 0, 0), points[3]);
    }

    /// <summary>
    /// Edges are half open: on the unit square, y = 0 counts as inside and y = 1 as outside.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(1.5f, 0.5f, false)]
    [InlineData(0.5f, 1f, false)]
    [InlineData(0.5f, 0f, true)]
    public void PointInPolygonUsesEvenOddCrossings(float x, float y, bool inside) =>
        Assert.Equal(inside, EngineUtil.PtInPolygon(new Vector2(x, y), [new(0, 0), new(1, 0), new(1, 1), new(0, 1)]));

    /// <summary>
    /// The ratios are 1080 / 1920 = 0.5625 and 1536 / 2048 = 0.75, on either side of the limit.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, false)]
    [InlineData(1536, 2048, true)]
    public void TabletsAreWiderThanSixTenths(int width, int height, bool pad) => Assert.Equal(pad, ScreenHelper.IsPadShape(width, height));

    [Fact]
    public void ResourcesLoadByKindAndInstantiateTemplates()
    {
        Resources.RegisterTemplate("Dialogs/Box", static () => new GameObject("box"));

        Assert.Null(ResourceManager.Load<string>(""));
        Assert.NotNull(ResourceManager.Load<Template>("Dialogs/Box"));
        Assert.Equal("box", ResourceManager.Instantiate("Dialogs/Box")!.Name);
        Assert.Null(ResourceManager.Instantiate("Dialogs/None"));
        Assert.Same(ResourceManager.Instance, ResourceManager.Instance);
    }

    public sealed class EnableProbe : Behaviour
    {
        public int Enables;

        protected override void OnEnable() => Enables++;
    }
}
