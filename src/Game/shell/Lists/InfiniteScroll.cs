/*
 * Shows a long list with a few recycled row objects. Init sizes the pool, places the rows and
 * binds OnScrollChanged to the scroll rect, which then swaps rows between the ends of the list.
 * Rows and content share one scale: item k sits at the bottom item's height plus k row heights,
 * and scrolling up the list makes the content's Y more negative. SetContentPos jumps at once or
 * starts a move that Update carries out frame by frame.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Shell.Lists;

/// <summary>
/// A vertical list that keeps only enough row objects to fill its viewport (plus two) and moves them from
/// one end to the other as it scrolls, at most one per position change; rows count from the bottom. It
/// can jump to a row, animated on real time.
/// </summary>
public sealed class InfiniteScroll : Behaviour
{
    public const float DefaultViewportHeight = 1920f;
    public const float DefaultRowHeight = 580f;
    public const float DefaultMoveDuration = 0.12f;

    public ScrollRect? scrollRect;
    public RectTransform? content;
    public RectTransform? viewport;
    public Template? item;
    public Template? bottomItem;
    public Template? topItem;
    public float bottomItemHeight;
    public float topItemHeight;
    public float viewportHeight = DefaultViewportHeight;
    public float rowHeight = DefaultRowHeight;
    public int itemCount;
    public int rowObjectCount;
    /// <summary>
    /// Ordered from bottom to top: the entry at position i holds item firstIndex + i, so recycling
    /// must change this list and firstIndex together.
    /// </summary>
    public List<RectTransform> rows = new();
    public Action<int, GameObject>? fillRow;
    public float moveDuration = DefaultMoveDuration;
    public bool isMoving;
    public float moveStartTime;
    public float moveElapsed;
    public Vector2 moveFrom;
    public Vector2 moveTo;
    public Vector2 moveCurrent;
    public float lastOffset;
    public float currentOffset;
    public int firstIndex;

    /// <summary>
    /// Keeps a repeated Init from binding a second scroll listener.
    /// </summary>
    private bool _listening;

    /// <summary>Fingers on the screen: the one pointer, pressed or not (a pinch never scrolls).</summary>
    private static int FingersDown => Input.GetButton(0) ? 1 : 0;

    /// <summary>Sets the list up for <paramref name="count"/> items and shows <paramref name="startRow"/> at the bottom of the view.</summary>
    public void Init(int count, float height, Action<int, GameObject>? fill, Template? template, int startRow, int lastRow, Template? bottom, Template? top)
    {
        if (viewport is not null)
            viewportHeight = viewport.Rect.Height;
        rowHeight = height;
        // Without a fill action the list stops here, with only the heights updated and no rows
        // made.
        if (fill is null)
            return;
        fillRow = fill;
        // With a viewport of 1920 and rows of 580, 3.3 rows round up to 4, and the two spares make
        // 6.
        rowObjectCount = (int)MathF.Ceiling(viewportHeight / height) + 2;
        // Starts one row below the requested one, or two below when it is the last: row 5 of a
        // list ending at 9 gives 4, row 9 gives 7. The clamp below covers short lists, where row 1
        // as the last would give -1.
        firstIndex = startRow == 0 ? 0 : startRow == lastRow ? startRow - 2 : startRow - 1;
        firstIndex = Math.Max(0, firstIndex);
        if (template is not null)
            item = template;
        if (bottom is not null && content is not null)
        {
            bottomItem = bottom;
            var made = Place(bottom, 0f);
            bottomItemHeight = made.Rect.Height;
        }
        if (top is not null && content is not null)
        {
            topItem = top;
            var made = Place(top, bottomItemHeight + count * rowHeight);
            topItemHeight = made.Rect.Height;
        }
        if (item is not null && content is not null)
        {
            for (var i = 0; i < rowObjectCount; i++)
            {
                var row = Place(item, bottomItemHeight + rowHeight * (i + firstIndex));
                row.GameObject.Name = item.Path[(item.Path.LastIndexOf('/') + 1)..] + i;
                rows.Add(row);
            }
        }
        // Needs the rows in place, since it fills them and hides those past the count, and sets
        // the content height before the content is positioned.
        setItemCount(count);
        SetContentPos(startRow, false);
        if (scrollRect is not null && !_listening)
        {
            _listening = true;
            Bind(scrollRect.OnValueChanged, _ => OnScrollChanged());
        }
    }

    /// <summary>Sets the item count and the content's height, and fills the rows that hold an item (hiding the rest).</summary>
    public void setItemCount(int count)
    {
        itemCount = count;
        if (content is not null)
            content.SizeDelta = content.SizeDelta with { Y = rowHeight * count + bottomItemHeight + topItemHeight };
        for (var i = 0; i < rows.Count; i++)
        {
            var k = firstIndex + i;
            var inRange = k >= 0 && k < count;
            if (inRange)
                fillRow?.Invoke(k, rows[i].GameObject);
            rows[i].GameObject.SetActive(inRange);
        }
    }

    /// <summary>
    /// The argument's type picks the overload: an int is a row, a float is a content position. Row
    /// 3 at a height of 580 gives -1740.
    /// </summary>
    public void SetContentPos(int rowIndex, bool animate) => SetContentPos(-(rowHeight * rowIndex), animate);

    public void SetContentPos(float y, bool animate)
    {
        if (content is null)
            return;
        if (!animate)
        {
            content.AnchoredPosition = new Vector2(0f, y);
            return;
        }
        isMoving = true;
        // Real time lets the move run on even while game time is stopped.
        moveStartTime = Time.RealtimeSinceStartup;
        moveElapsed = 0f;
        moveFrom = content.AnchoredPosition;
        moveTo = new Vector2(0f, y);
        // Lifts the scroll limits so that they do not work against the animated position; Update
        // restores them at the end.
        if (scrollRect is not null)
            scrollRect.Movement = ScrollRect.MovementType.Unrestricted;
    }

    /// <summary>The row object at <paramref name="position"/> in <see cref="rows"/>, or none.</summary>
    public GameObject? GetListItem(int position) => position >= 0 && position < rows.Count ? rows[position].GameObject : null;

    /// <summary>Moves the row that went furthest out of view to the other end and fills it.</summary>
    public void OnScrollChanged()
    {
        if (content is null || rows.Count == 0)
            return;
        currentOffset = -content.AnchoredPosition.Y;
        // A falling offset means the view is moving towards the first items, so the top row
        // becomes the new bottom one, unless item 0 already has a row.
        if (lastOffset > currentOffset && firstIndex > 0)
        {
            var highest = rows[^1];
            if (highest.AnchoredPosition.Y - currentOffset > viewportHeight)
            {
                // Shifting by the whole pool lands the row just below the lowest: 6 rows of 580
                // move it by 3480.
                highest.AnchoredPosition = highest.AnchoredPosition with { Y = highest.AnchoredPosition.Y - rowHeight * rows.Count };
                rows.RemoveAt(rows.Count - 1);
                rows.Insert(0, highest);
                firstIndex--;
                fillRow?.Invoke(firstIndex, highest.GameObject);
                highest.GameObject.SetActive(true);
            }
        }
        else if (firstIndex < itemCount - rowObjectCount)
        {
            var lowest = rows[0];
            // The lowest row moves only when it is over two row heights below the view's bottom
            // edge, 1160 for rows of 580, which leaves a spare row there for scrolling back.
            if (lowest.AnchoredPosition.Y - currentOffset < -2f * rowHeight)
            {
                lowest.AnchoredPosition = lowest.AnchoredPosition with { Y = lowest.AnchoredPosition.Y + rowHeight * rows.Count };
                rows.RemoveAt(0);
                rows.Add(lowest);
                // Filled before firstIndex goes up: with firstIndex 3 and 6 row objects, items 3
                // to 8 are held and the new one is 9. The check on itemCount above keeps this
                // index inside the list.
                fillRow?.Invoke(firstIndex + rowObjectCount, lowest.GameObject);
                firstIndex++;
                lowest.GameObject.SetActive(true);
            }
        }
        lastOffset = currentOffset;
    }

    protected override void Update()
    {
        if (content is null)
            return;
        if (isMoving)
        {
            // Capping the elapsed time makes the progress end at exactly 1, so the content lands
            // on its target; a duration of zero gets there in one step.
            moveElapsed = MathF.Min(Time.RealtimeSinceStartup - moveStartTime, moveDuration);
            moveCurrent = Vector2.Lerp(moveFrom, moveTo, moveDuration > 0f ? moveElapsed / moveDuration : 1f);
            content.AnchoredPosition = moveCurrent;
            if (MathF.Abs(moveCurrent.Y - moveTo.Y) < 1e-3f)
            {
                // Clamping returns only for targets at or below zero; after a move to a positive Y
                // the scroll rect stays unrestricted.
                if (moveTo.Y <= 0f && scrollRect is not null)
                    scrollRect.Movement = ScrollRect.MovementType.Clamped;
                isMoving = false;
            }
        }
        if (scrollRect is not null)
            scrollRect.Vertical = FingersDown < 2;
    }

    private RectTransform Place(Template template, float y)
    {
        var made = GameObject.Instantiate(template, content);
        // A template whose root has no RectTransform cannot be positioned as a row, so it fails
        // here with its name in the message.
        var rect = made.Transform as RectTransform ?? throw new InvalidOperationException($"List row template '{template}' must build an interface element.");
        rect.AnchoredPosition = new Vector2(0f, y);
        return rect;
    }
}
