/*
 * Switches between the home pages and creates them on demand. Start opens the middle page and only
 * then binds the events; after that a tab press arrives in OnTabButtonSelected and a page change
 * in OnCurrentPageChanged. Both go through SetSelectedPage, which makes the page at once, and both
 * then update the tab bar. Repeated calls for the same page are harmless because SetSelectedPage
 * and the tab bar each return early when the index is unchanged.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Commerce.Currency;
using Game.Core.Framework;
using Game.Core.Host;
using Game.Shell.Dialogs;
using Game.Shell.Lists;
using Text = Engine.UI.Text;

namespace Game.Meta.Tabs;

/// <summary>
/// Owns the home pages: makes each from its template when first needed and its neighbours a little later,
/// and keeps the pager, the tab bar and the chosen page in step.
/// </summary>
public sealed class TabBarController : Behaviour
{
    public const float PageSwitchAnimationDuration = 0.3f;
    public const int TabCount = 5;
    public static readonly float[] NeighbourDelays = { 0.05f, 0.1f, 0.15f, 0.2f };
    /// <summary>
    /// Paired by position with NeighbourDelays, so the two arrays must stay equally long. Choosing
    /// page 2 asks for pages 1, 3, 0 and 4 after 0.05, 0.1, 0.15 and 0.2 seconds.
    /// </summary>
    public static readonly int[] NeighbourOffsets = { -1, 1, -2, 2 };

    public PagedScrollRect? pagedScrollRect;
    public RectTransform[] tabPageContainers = Array.Empty<RectTransform>();
    public TabBar? tabBar;
    public HomeNavBar? navBar;
    public Image?[] redDotSign = Array.Empty<Image?>();
    public RectTransform? bg;
    public Text? diamondCount;
    public TabPage?[] tabPages = Array.Empty<TabPage?>();
    /// <summary>
    /// Must differ from the opening page (5 / 2 = 2), or SetSelectedPage would return in Start
    /// before making it.
    /// </summary>
    public int selectedIndex = 1;

    protected override void Start()
    {
        // One slot for each container, so an index that passes InRange also has a container to be
        // built in.
        tabPages = new TabPage?[tabPageContainers.Length];
        if (Screen.Height / Screen.Width >= 2 && bg is not null)
            bg.AnchoredPosition = Vector2.Zero;
        SetSelectedPage(TabCount / 2);
        tabBar?.SetSelection(selectedIndex, false);
        pagedScrollRect?.ScrollToPage(selectedIndex, false, tabPageContainers.Length);
        if (diamondCount is not null)
            diamondCount.Value = UnitManager.GetDiamonds().ToString(System.Globalization.CultureInfo.InvariantCulture);
        Bind(Reg.EventDispatcher.Channel<AppEvent<int, bool, string>>(EventName.CHANGE_TAB_BUTTON_SELECTED), e => OnTabButtonSelected(e.Value.Item1, e.Value.Item2, e.Value.Item3));
        Bind(Reg.EventDispatcher.Channel<AppEvent<int>>(EventName.CHANGE_CURRENT_PAGE), e => OnCurrentPageChanged(e.data));
        Bind(Quellin.Event<int>.Channel((int)GameEventIDs.ChangeDiamonds), SetDiamondCount);
        navBar?.Init();
    }

    protected override void OnDestroy()
    {
        if (navBar.Alive())
            navBar!.Dispose();
        // Ends waiting preloads, which would otherwise still create pages for a controller that is
        // going away.
        StopAllRoutines();
    }

    public void SetSelectedPage(int page)
    {
        if (page == selectedIndex)
            return;
        var old = InRange(selectedIndex) ? tabPages[selectedIndex] : null;
        old?.PageDidUnselect();
        // Stored even when the page is out of range; then no page is shown as selected, and the
        // next call has no old page to unselect.
        selectedIndex = page;
        EnsurePage(page);
        if (InRange(page))
            tabPages[page]?.PageDidSelect();
        for (var i = 0; i < NeighbourOffsets.Length; i++)
            PreloadPage(page + NeighbourOffsets[i], NeighbourDelays[i]);
        // Only the chosen page sorts on its own, at order 2; the old page gives that up first. A
        // page without a Canvas is skipped.
        if (old?.GameObject.GetComponent<Canvas>() is { } oldCanvas)
            oldCanvas.OverrideSorting = false;
        if (InRange(page) && tabPages[page]?.GameObject.GetComponent<Canvas>() is { } canvas)
        {
            canvas.OverrideSorting = true;
            canvas.SortingOrder = 2;
        }
    }

    /// <summary>Makes page <paramref name="page"/> when it does not exist yet and sizes it to the screen.</summary>
    public void EnsurePage(int page)
    {
        if (!InRange(page))
            return;
        tabPages[page] ??= CreatePage(page);
        // Applied on each selection and not just on creation, because a preloaded page comes
        // straight from CreatePage without this size.
        if (tabPages[page]?.Transform is RectTransform rect)
            rect.SizeDelta = new Vector2(1920f / Screen.Height * 1080f, Screen.Height);
    }

    /// <summary>Makes a neighbour page after a short wait, unless it exists by then.</summary>
    public void PreloadPage(int index, float delay)
    {
        if (!InRange(index) || tabPages[index] is not null)
            return;
        StartRoutine(PreloadRoutine(index, delay));
    }

    public void OnTabButtonSelected(int page, bool flag, string source)
    {
        _ = flag;
        _ = source;
        if (page >= 0 && page < redDotSign.Length)
            redDotSign[page]?.GameObject.SetActive(false);
        SetSelectedPage(page);
        pagedScrollRect?.ScrollToPage(page, true, tabPageContainers.Length);
        tabBar?.SetSelection(page, true);
    }

    /// <summary>
    /// Unlike a tab press, this does not scroll the pager or clear a red dot.
    /// </summary>
    public void OnCurrentPageChanged(int page)
    {
        SetSelectedPage(page);
        tabBar?.SetSelection(page, true);
    }

    public void SetDiamondCount(int gems)
    {
        if (diamondCount is not null)
            diamondCount.Value = gems.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private IEnumerator PreloadRoutine(int index, float delay)
    {
        yield return new WaitForSeconds(delay);
        // The page may have been chosen during the wait and made by EnsurePage; without this
        // second check a duplicate would land in the container and replace the one in use.
        if (tabPages[index] is null)
            tabPages[index] = CreatePage(index);
    }

    private bool InRange(int page) => page >= 0 && page < tabPages.Length;

    /// <summary>The page made from the unlocked template of that index inside its container; none (logged) without one.</summary>
    private TabPage? CreatePage(int index)
    {
        var template = CacheManager.Instance.Alive() ? CacheManager.Instance!.GetHomeTabPrefab(index, false) : null;
        if (template is null)
        {
            Log.Error($"No home tab page template for page {index}.");
            // The slot stays empty, so the next selection or preload of this page tries again.
            return null;
        }
        var made = GameObject.Instantiate(template, tabPageContainers[index]);
        return made.GetComponent<TabPage>() ?? made.AddComponent<TabPage>();
    }
}
