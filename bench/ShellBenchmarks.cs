/*
 * Measures two shell operations on one headless host: moving a recycling list by a row, and
 * looking up a localised text. Setup registers the container and cell templates, builds canvas,
 * view, content and list by hand, and scrolls twenty rows as a warm-up. Each scroll call advances
 * the shared row counter, moves the content and calls the list's handler directly, without input
 * or a frame step. The nested types bind the generic list to plain integers, so filling a cell
 * costs next to nothing.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.UI;
using Game;
using Game.Shell;
using Game.Shell.Localization;
using Quellin.List;

namespace Bench;

/// <summary>
/// The shell's per-frame paths: a 1000-row recycling list scrolled one row per call (cells move from the
/// pool, none is made), and a localised text looked up by key.
/// </summary>
[MemoryDiagnoser]
public class ShellBenchmarks
{
    private const int Rows = 1000;
    private GameHost _host = null!;
    private NumberList _list = null!;
    private RectTransform _content = null!;
    private int _row;

    [GlobalSetup]
    public void Setup()
    {
        _host = HeadlessHost.Create(product: ProductOptions.Host);
        TemplateCatalogue.Register();
        Resources.RegisterTemplate("Bench/Container", () =>
        {
            var rect = RectTransform.Create("container").Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(400, 100));
            rect.GameObject.AddComponent<NumberContainer>();
            return rect.GameObject;
        });
        Resources.RegisterTemplate("Bench/Cell", () =>
        {
            var rect = RectTransform.Create("cell").Place(new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(400, 100));
            rect.GameObject.AddComponent<NumberCell>();
            return rect.GameObject;
        });
        var canvas = RectTransform.Create("canvas");
        canvas.GameObject.AddComponent<Canvas>();
        var view = RectTransform.Create("view", canvas).Place(new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(1000, 600));
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        // The content has 100 units per row, the height of a cell, so it is 1000 * 100 = 100,000
        // units high behind a 600-unit view.
        _content = RectTransform.Create("content", view).Place(new Vector2(0f, 1f), Vector2.One, Vector2.Zero, new Vector2(0, Rows * 100), new Vector2(0.5f, 1f));
        scroll.Content = _content;
        scroll.Viewport = view;
        _list = scroll.GameObject.AddComponent<NumberList>();
        _list.scrollRect = scroll;
        _list.scrollContent = _content;
        // LoadTemplate asks for the names registered above, so the registrations have to come
        // first.
        _list.cellContainerPrefab = Resources.LoadTemplate("Bench/Container");
        _list.cellPrefab = Resources.LoadTemplate("Bench/Cell");
        _host.StepFrames(2);
        // Touching the singleton here keeps the cost of its first access out of LocalisedText.
        _ = LanguageManager.Instance;
        for (var i = 0; i < 20; i++)
            ScrollOneRow();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Shutdown();

    [Benchmark]
    public void ScrollOneRow()
    {
        // Runs from 0 to 989 and wraps to 0. At 989 the view spans rows 989 to 994, still inside
        // the 1000 rows.
        _row = (_row + 1) % (Rows - 10);
        _content.AnchoredPosition = new Vector2(0f, _row * 100f);
        _list.OnValueChanged(Vector2.Zero);
    }

    [Benchmark]
    public string LocalisedText() => LocalizedText.Text(LocalizedConstant.loading);

    private sealed class NumberCell : ListCell<int>
    {
        public int Shown;

        public override void SetData(int data) => Shown = data;
    }

    private sealed class NumberContainer : ListCellContainer<NumberCell>
    {
    }

    private sealed class NumberList : ListLeader<NumberContainer, NumberCell, int>
    {
        public override float CellHeight => cellHeight;

        public override float CellWidth => cellWidth;

        public override int CellColumnCount => 1;

        /// <summary>
        /// Builds a new list in which row i holds the number i.
        /// </summary>
        public override void GetModels() => models = Enumerable.Range(0, Rows).ToList();
    }
}
