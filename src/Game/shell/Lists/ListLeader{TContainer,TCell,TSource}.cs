using System.Numerics;
using Engine;
using Engine.UI;

namespace Quellin.List;

/// <summary>
/// A list over a scroll view: one cheap container per data row, and cell views only for the rows in view,
/// recycled through a reuse pool as the list scrolls.
/// </summary>
public abstract class ListLeader<TContainer, TCell, TSource> : Behaviour
    where TContainer : ListCellContainer<TCell>
    where TCell : ListCell<TSource>
{
    public DirType dirType;
    public Template? cellContainerPrefab;
    public Template? cellPrefab;
    public ScrollRect? scrollRect;
    public RectTransform? scrollContent;

    public List<TSource> models = new();
    public List<TContainer> cellContainers = new();
    public List<TCell> cellReusePool = new();
    public int minCellIndex;
    public int maxCellIndex;
    public int minRowIndex;
    public int maxRowIndex;
    public float cellHeight;
    public float cellWidth;


    /// <summary>Fills <see cref="models"/>.</summary>
    public abstract void GetModels();

    /// <summary>The row pitch when scrolling vertically.</summary>
    public abstract float CellHeight { get; }

    /// <summary>The pitch when scrolling horizontally.</summary>
    public abstract float CellWidth { get; }

    public abstract int CellColumnCount { get; }

    /// <summary>Set-up at the first frame: listen to the scroll view, measure the cell template, load the rows.</summary>
    protected override void Start()
    {
        cellContainers = new List<TContainer>();
        cellReusePool = new List<TCell>();
        Bind(scrollRect?.OnValueChanged, OnValueChanged);
        MeasureCellPrefab();
        GetModels();
        LoadCells(false);
    }

    public virtual void InitCellContainers()
    {
        var count = models.Count;
        while (cellContainers.Count < count && cellContainerPrefab is not null && scrollContent is not null)
        {
            var made = GameObject.Instantiate(cellContainerPrefab, scrollContent);
            var container = made.GetComponent<TContainer>();
            if (container is null)
            {
                Log.Error($"List container template '{cellContainerPrefab}' has no {typeof(TContainer).Name}.");
                Destroy(made);
                break;
            }
            if (made.Transform is RectTransform rect)
                rect.SizeDelta = new Vector2(cellWidth, cellHeight);
            cellContainers.Add(container);
        }
        if (cellContainers.Count <= count)
            return;
        for (var i = count; i < cellContainers.Count; i++)
        {
            if (!cellContainers[i].Alive())
                continue;
            RecycleCell(i);
            Destroy(cellContainers[i].GameObject);
        }
        cellContainers.RemoveRange(count, cellContainers.Count - count);
    }

    /// <summary>Gives the row to the container's cell.</summary>
    public virtual void ElementInit(TContainer container, TSource data, int index)
    {
        _ = index;
        container.Element?.SetData(data);
    }

    public virtual void CalculateVisibleRowRange()
    {
        var vertical = dirType == DirType.Vertical;
        var viewport = scrollRect?.Viewport ?? scrollRect?.RectTransform;
        var view = viewport is null ? 0f : vertical ? viewport.Rect.Height : viewport.Rect.Width;
        var pitch = vertical ? CellHeight : CellWidth;
        if (pitch <= 0f)
            pitch = 1f;
        var offset = scrollContent is null ? 0f : vertical ? scrollContent.AnchoredPosition.Y : -scrollContent.AnchoredPosition.X;
        minRowIndex = (int)(offset / pitch) - 1;
        maxRowIndex = (int)((view + offset) / pitch) + 1;
    }

    /// <summary>Reloads the cells for the current models.</summary>
    public void LoadCells(bool refresh) => SetData(refresh);

    public void SetData(bool refresh)
    {
        InitCellContainers();
        CalculateVisibleRowRange();
        AdjustCurrentCells(refresh);
    }

    /// <summary>Recycles the cells of rows that left the view and gives cells to rows that came into it.</summary>
    public void AdjustCurrentCells(bool refresh)
    {
        var columns = Math.Max(1, CellColumnCount);
        var start = Math.Max(minRowIndex * columns, 0);
        var end = Math.Min(maxRowIndex * columns, models.Count);
        if (start == minCellIndex && !refresh && end == maxCellIndex)
            return;
        if (minCellIndex < start)
        {
            for (var i = minCellIndex; i < start && i < maxCellIndex; i++)
                RecycleCell(i);
        }
        if (end >= minCellIndex)
        {
            for (var i = end; i < maxCellIndex; i++)
                RecycleCell(i);
        }
        for (var i = start; i < end && i < cellContainers.Count; i++)
        {
            if (i < minCellIndex || i >= maxCellIndex || cellContainers[i].Element is null)
                GetCellElement(i);
            ElementInit(cellContainers[i], models[i], i);
        }
        minCellIndex = start;
        maxCellIndex = end;
    }

    public void OnValueChanged(Vector2 position)
    {
        _ = position;
        CalculateVisibleRowRange();
        AdjustCurrentCells(false);
    }

    /// <summary>Scrolls a vertical list so the row before <paramref name="index"/> is at the top.</summary>
    public void ScrollToCell(int index)
    {
        if (scrollContent is null)
            return;
        scrollContent.AnchoredPosition = scrollContent.AnchoredPosition with { Y = MathF.Max(0f, CellHeight * (index - 1)) };
    }

    /// <summary>Gives row <paramref name="index"/>'s container a cell: one from the pool, else a new one.</summary>
    public void GetCellElement(int index)
    {
        var container = cellContainers[index];
        TCell? cell = null;
        if (cellReusePool.Count > 0)
        {
            cell = cellReusePool[^1];
            cellReusePool.RemoveAt(cellReusePool.Count - 1);
        }
        else if (cellPrefab is not null)
        {
            cell = GameObject.Instantiate(cellPrefab, container.Transform).GetComponent<TCell>();
        }
        container.Element = cell;
        if (cell?.Transform is RectTransform rect)
            rect.AnchoredPosition = Vector2.Zero;
    }

    public void RecycleCell(int index)
    {
        if (index < 0 || index >= cellContainers.Count)
            return;
        var container = cellContainers[index];
        var cell = container.Element;
        if (cell is null)
            return;
        cellReusePool.Add(cell);
        container.Element = null;
    }

    /// <summary>Builds one cell to learn its size; it waits in the reuse pool for the first row that needs it.</summary>
    private void MeasureCellPrefab()
    {
        if (cellPrefab is null)
            return;
        var made = GameObject.Instantiate(cellPrefab, Transform);
        var cell = made.GetComponent<TCell>();
        if (made.Transform is RectTransform rect)
        {
            cellHeight = rect.Rect.Height;
            cellWidth = rect.Rect.Width;
        }
        if (cell is null)
        {
            Destroy(made);
            return;
        }
        made.SetActive(false);
        cellReusePool.Add(cell);
    }
}
