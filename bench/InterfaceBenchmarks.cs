/*
 * Builds a scrolling list under a canvas and times two kinds of frame on it. Frame steps the host
 * with nothing changed beforehand, while RelayoutFrame first swaps the labels to the other of two
 * prepared text sets. Setup fills the label and text arrays, then warms up through RelayoutFrame
 * itself, so the rows must exist before that loop. The gap between the two results is what
 * changing 100 labels adds.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.UI;
using Text = Engine.UI.Text;

namespace Bench;

/// <summary>
/// A home-like screen of 300 widgets (100 list rows of a panel, a label and a button, in a scroll
/// view with a vertical layout): one whole frame, and one in which every label changes and relays out.
/// </summary>
[MemoryDiagnoser]
public class InterfaceBenchmarks
{
    private const int Rows = 100;
    private readonly Text[] _labels = new Text[Rows];
    /// <summary>
    /// Both sets are made once in Setup, so RelayoutFrame builds no strings of its own while it is
    /// measured.
    /// </summary>
    private readonly string[][] _texts = { new string[Rows], new string[Rows] };
    private GameHost _host = null!;
    private int _flip;

    [GlobalSetup]
    public void Setup()
    {
        _host = HeadlessHost.Create();
        var root = RectTransform.Create("canvas");
        root.GameObject.AddComponent<CanvasScaler>();
        root.GameObject.AddComponent<Canvas>();
        var view = RectTransform.Create("view", root).Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-80, -200));
        view.GameObject.AddComponent<RectMask2D>();
        view.GameObject.AddComponent<Image>().Color = Color.Clear;
        var content = RectTransform.Create("content", view).Place(new Vector2(0, 1), Vector2.One, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 1f));
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 12;
        column.ChildForceExpandHeight = false;
        // The fitter takes the content's height from its rows: 100 of 110 plus 99 gaps of 12 give
        // 12,188, before any padding.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        for (var i = 0; i < Rows; i++)
        {
            var row = RectTransform.Create($"row {i}", content);
            var panel = row.GameObject.AddComponent<Image>();
            panel.Color = new Color(0.23f, 0.27f, 0.41f);
            panel.CornerRadius = 24;
            row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 110;
            var label = RectTransform.Create("label", row).Place(Vector2.Zero, Vector2.One, new Vector2(-60, 0), new Vector2(-240, 0));
            _labels[i] = label.GameObject.AddComponent<Text>();
            _labels[i].FontSize = 38;
            _labels[i].Alignment = TextAnchor.MiddleLeft;
            // The two sets differ in every row and in script, Cyrillic against Latin, so they need
            // different glyphs.
            _texts[0][i] = $"Пройти уровень {i} 关卡";
            _texts[1][i] = $"Knife {i} guards unseen";
            _labels[i].Value = _texts[0][i];
            var button = RectTransform.Create("claim", row).Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-20, 0), new Vector2(160, 70), new Vector2(1, 0.5f));
            button.GameObject.AddComponent<Image>().CornerRadius = 35;
            button.GameObject.AddComponent<Button>();
        }
        _host.Input.MovePointer(new Vector2(540, 960));
        // Warm the glyph atlas and every buffer with both sets of texts.
        for (var i = 0; i < 4; i++)
            RelayoutFrame();
        // Lets the last text change settle, so that Frame starts from a quiet screen.
        _host.StepFrames(10);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Shutdown();

    [Benchmark]
    public void Frame() => _host.Step(HeadlessHost.FixedStep);

    [Benchmark]
    public void RelayoutFrame()
    {
        // Flips between 0 and 1. Setup shows set 0, so the first call picks set 1; after four
        // warm-up calls the index is back at 0, and the next call again changes every label.
        _flip ^= 1;
        var texts = _texts[_flip];
        for (var i = 0; i < Rows; i++)
            _labels[i].Value = texts[i];
        _host.Step(HeadlessHost.FixedStep);
    }
}
