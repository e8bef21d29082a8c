using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Framework;
using Game.Core.Host;
using Quellin;

namespace Game.Shell.Lists;

/// <summary>
/// Turns a horizontal scroll view into pages that snap: a quick swipe turns one page, a slow drag snaps to
/// the nearest. It asks the tab bar to select the page ("change_tab_button_selected") rather than moving
/// itself; the tab bar answers with <see cref="ScrollToPage"/>.
/// </summary>
public sealed class PagedScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float ReferenceHeight = 1920f;
    public const float ReferenceWidth = 1080f;
    public const float PageMargin = 300f;

    private static readonly HostLocal<float> pageSwitchAnimationDuration = new(static () => 0.3f);
    private static readonly HostLocal<Func<bool>> ownsNoEquipment = new(static () => static () => false);

    /// <summary>The tab bar's page-change time; the home screens may set it.</summary>
    public static float PageSwitchAnimationDuration
    {
        get => pageSwitchAnimationDuration.Value;
        set => pageSwitchAnimationDuration.Value = value;
    }

    /// <summary>Answers true when the player owns no equipment at all (then page 1 cannot be swiped to); the home screens set it.</summary>
    public static Func<bool> OwnsNoEquipment
    {
        get => ownsNoEquipment.Value;
        set => ownsNoEquipment.Value = value;
    }

    public bool useFastSwipe = true;
    public int fastSwipeThreshold = 100;
    public RectTransform? screensContainer;
    public int pages = 1;
    public bool fastSwipeTimer;
    public int fastSwipeCounter;
    public int fastSwipeTarget = 30;
    public List<Vector2> positions = new();
    public ScrollRect? scrollRect;
    public bool startDrag = true;
    public Vector2 startPosition;
    public int currentPageIndex;
    public bool fastSwipe;
    public Tween? tweener;
    public List<RectTransform> pageTrans = new();
    public float moveDis = ReferenceWidth;
    public int minIndex;

    public int CurrentPageIndex
    {
        get => currentPageIndex;
        set => currentPageIndex = value;
    }

    private static float PageWidth => ReferenceHeight / Screen.Height * Screen.Width * 2f;

    /// <summary>Measures the pages (the wiring is set after the component is added, so this runs at the first frame).</summary>
    protected override void Start()
    {
        scrollRect ??= GameObject.GetComponent<ScrollRect>();
        screensContainer = scrollRect?.Content;
        moveDis = PageWidth;
        if (screensContainer is null)
            return;
        pages = screensContainer.ChildCount;
        positions.Clear();
        for (var i = 0; i < pages; i++)
            positions.Add(screensContainer.AnchoredPosition - new Vector2(moveDis * i, 0f));
    }

    protected override void Update()
    {
        if (fastSwipeTimer)
            fastSwipeCounter++;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        minIndex = OwnsNoEquipment() ? 2 : 1;
        startPosition = eventData.Position;
        fastSwipeCounter = 0;
        fastSwipeTimer = true;
        currentPageIndex = NearestPageIndex();
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!startDrag)
            return;
        startDrag = false;
        OnBeginDrag(eventData);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        startDrag = true;
        if (scrollRect is null || !scrollRect.Horizontal)
            return;
        var d = startPosition.X - eventData.Position.X;
        if (useFastSwipe)
        {
            fastSwipe = false;
            fastSwipeTimer = false;
            if (fastSwipeCounter <= fastSwipeTarget && MathF.Abs(d) > fastSwipeThreshold)
            {
                fastSwipe = true;
                if (d > 0)
                    NextPage();
                else
                    PreviousPage();
                return;
            }
        }
        SnapToNearestPage();
    }

    /// <summary>Among the pages from <see cref="minIndex"/> on, the one whose position is nearest the content's.</summary>
    public int NearestPageIndex()
    {
        if (screensContainer is null)
            return minIndex;
        var current = screensContainer.AnchoredPosition;
        var best = minIndex;
        var nearest = float.MaxValue;
        for (var i = minIndex; i < positions.Count; i++)
        {
            var distance = Vector2.Distance(current, positions[i]);
            if (distance < nearest)
            {
                nearest = distance;
                best = i;
            }
        }
        return best;
    }

    public void NextPage()
    {
        if (currentPageIndex >= pages - 1)
            return;
        SelectTab(currentPageIndex + 1);
    }

    public void PreviousPage()
    {
        if (currentPageIndex > minIndex)
            SelectTab(currentPageIndex - 1);
        else
            SnapToNearestPage();
    }

    public void SnapToNearestPage()
    {
        KillTween();
        SelectTab(NearestPageIndex());
    }

    /// <summary>Sizes the pages to the screen and scrolls to <paramref name="page"/> (animated over the tab bar's time, on real time).</summary>
    public void ScrollToPage(int page, bool animate, int count)
    {
        var width = PageWidth;
        foreach (var rect in pageTrans)
            rect.SizeDelta = new Vector2(width, ReferenceHeight);
        if (screensContainer is not null)
            screensContainer.SizeDelta = new Vector2(width * count, ReferenceHeight);
        moveDis = 2f * Screen.Width;
        Event<bool>.Post((int)GameEventIDs.SHOWCHARACTERMODEL, page == 1);
        if (pages < 2)
        {
            Log.Warning("A paged view needs at least two pages to scroll between.");
            return;
        }
        var half = (int)Math.Round(pages * 0.5, MidpointRounding.ToEven);
        var target = (float)page / (pages - 1) - Screen.Width / ReferenceWidth * PageMargin / (moveDis * pages) * (page - half);
        if (scrollRect is not null)
        {
            if (animate)
            {
                KillTween();
                tweener = scrollRect.HorizontalNormalizedPositionTo(target, PageSwitchAnimationDuration).SetRealTime();
            }
            else
            {
                scrollRect.HorizontalNormalizedPosition = target;
            }
        }
        for (var i = 0; i < pageTrans.Count && i < pages; i++)
            pageTrans[i].GameObject.SetActive(true);
    }

    private void KillTween()
    {
        tweener?.Kill();
        tweener = null;
    }

    private static void SelectTab(int page)
        => Reg.EventDispatcher.DispatchEventWith(EventName.CHANGE_TAB_BUTTON_SELECTED, page, false, page == 0 ? "tab" : "");
}
