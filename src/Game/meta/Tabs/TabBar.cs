/*
 * Turns presses on the home tabs into an event and shows which tab is chosen. A press does not
 * change the bar by itself: OnButtonSelected dispatches the event, and TabBarController switches
 * the page and then calls SetSelection. The highlight is independent of that and follows the
 * scroll position through MoveOverlay.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Core.Framework;
using Game.Core.Host;
using Game.Meta.Equipment;
using Game.Shell.Dialogs;

namespace Game.Meta.Tabs;

/// <summary>The row of tab buttons over the home pages, with a highlight that follows the pager.</summary>
public sealed class TabBar : Behaviour
{
    public const string LockedTemplateMark = "Unlock";
    public const int EquipmentTab = 1;

    public ScrollRect? scrollRect;
    public TabButton[] tabButtons = Array.Empty<TabButton>();
    public RectTransform? overlay;
    /// <summary>
    /// The value -1 means no tab yet: the first SetSelection gets past its equal-index check and
    /// finds no old button to reset.
    /// </summary>
    public int selectedIndex = -1;
    public float ratio = 1f;
    public float OverlayWidth = 360f;

    /// <summary>How much wider than the reference the screen is at the reference height.</summary>
    public static float ScreenRatio() => 1920f / Screen.Height * Screen.Width / 1080f;

    /// <summary>
    /// The event is heard only while the bar is enabled; OnEnable refreshes again to catch up on
    /// what was missed.
    /// </summary>
    protected override void Awake() => BindWhileEnabled(Quellin.Event.Channel((int)GameEventIDs.CheckTabButtonsOpen), RefreshTabButtons);

    protected override void Start()
    {
        ratio = ScreenRatio();
        OverlayWidth *= ratio;
        if (overlay is not null)
            overlay.SizeDelta = overlay.SizeDelta with { X = OverlayWidth };
        for (var i = 0; i < tabButtons.Length; i++)
            tabButtons[i].SetOnSelection(i, OnButtonSelected);
        Bind(scrollRect?.OnValueChanged, MoveOverlay);
    }

    protected override void OnEnable() => RefreshTabButtons();

    public void SetSelection(int index, bool animate)
    {
        if (index == selectedIndex)
            return;
        if (selectedIndex >= 0 && selectedIndex < tabButtons.Length)
            tabButtons[selectedIndex].SetSelected(false, animate);
        selectedIndex = index;
        if (index >= 0 && index < tabButtons.Length)
            tabButtons[index].SetSelected(true, animate);
    }

    public void OnButtonSelected(int index) =>
        Reg.EventDispatcher.DispatchEventWith(EventName.CHANGE_TAB_BUTTON_SELECTED, index, true, index == 0 ? "tab" : "");

    /// <summary>Greys the tabs whose pages are still locked, and the equipment tab while nothing is owned.</summary>
    public void RefreshTabButtons()
    {
        var cache = CacheManager.Instance;
        for (var i = 0; i < tabButtons.Length; i++)
        {
            var template = cache.Alive() ? cache!.GetHomeTabPrefab(i, false) : null;
            // The template's path alone marks a lock, with a case-sensitive match. Without a cache
            // or a template the tab stays as it was.
            if (template is not null && template.Path.Contains(LockedTemplateMark, StringComparison.Ordinal))
                tabButtons[i].HideButton();
        }
        // Runs after the loop, so this choice has the last word on the equipment tab.
        if (tabButtons.Length > EquipmentTab)
        {
            if (EquipManager.Instance.OwnEquip)
                tabButtons[EquipmentTab].HideButton();
            else
                tabButtons[EquipmentTab].ShowButton();
        }
    }

    private void MoveOverlay(Vector2 _)
    {
        if (overlay is null || scrollRect?.Viewport is null)
            return;
        // The highlight travels only over the width it does not fill: a viewport of 1080 and an
        // overlay of 360 leave 720, so position 0.5 gives 360.
        var x = (scrollRect.Viewport.Rect.Width - OverlayWidth) * scrollRect.HorizontalNormalizedPosition;
        overlay.AnchoredPosition = overlay.AnchoredPosition with { X = x };
    }
}
