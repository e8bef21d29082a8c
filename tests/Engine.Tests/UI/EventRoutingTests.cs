/*
 * Drives pointer presses through a headless host and checks which interface element receives them
 * and what is left for the rest of the game. A test lays out buttons in its own fixture, sets the
 * pointer on Host.Input, then steps the host and looks at the outcome; a move and a button change
 * made before one step are handled together. Outcomes come from a list of names that the buttons'
 * click listeners fill, from the pointer state on UISystem.Current, and from the static
 * Engine.Input that game code would read.
 */
using System.Numerics;
using Engine.UI;
using static Engine.Tests.UI.UIFixture;

namespace Engine.Tests.UI;

public sealed class EventRoutingTests
{
    /// <summary>
    /// Half of the fixture's default 1080 × 1920 screen, so an element centred on the root canvas
    /// at position zero lies under this point.
    /// </summary>
    private static readonly Vector2 Middle = new(540, 960);

    /// <summary>
    /// The button appends its own name to clicks, so one shared list shows both which button fired
    /// and in what order. Without a position it lands on the parent's centre and covers Middle.
    /// </summary>
    private static Button MakeButton(string name, Transform parent, List<string> clicks, Vector2? position = null)
    {
        var rect = Centred(name, parent, position ?? Vector2.Zero, new Vector2(300, 120));
        rect.GameObject.AddComponent<Image>();
        var button = rect.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() => clicks.Add(name));
        return button;
    }

    [Fact]
    public void A_press_goes_to_the_topmost_target_by_canvas_order_then_sibling_order()
    {
        using var ui = new UIFixture();
        var clicks = new List<string>();
        var upper = ui.MakeCanvas("upper", sortingOrder: 5);
        // The three buttons cover the same rectangle, so nothing but canvas order and sibling
        // order can decide the tap. The fixture's canvas has order 0, below the upper canvas at 5.
        MakeButton("low canvas", ui.Root, clicks);
        MakeButton("first sibling", upper.RectTransform, clicks);
        MakeButton("last sibling", upper.RectTransform, clicks);

        ui.Tap(Middle);
        Assert.Equal(new[] { "last sibling" }, clicks);

        // Order -1 drops the upper canvas below the root's 0. The list still holds the first tap's
        // entry, which is why the next check reads the last element.
        upper.SortingOrder = -1;
        ui.Tap(Middle);
        Assert.Equal("low canvas", clicks[^1]);
    }

    [Fact]
    public void A_canvas_group_that_does_not_block_lets_presses_through_and_one_not_interactable_swallows_them()
    {
        using var ui = new UIFixture();
        var clicks = new List<string>();
        var overlay = ui.MakeCanvas("overlay", sortingOrder: 10);
        var group = overlay.GameObject.AddComponent<CanvasGroup>();
        MakeButton("under", ui.Root, clicks);
        MakeButton("over", overlay.RectTransform, clicks);

        // The overlay's button is still in front here, so a click on "under" shows that the whole
        // group was skipped in the hit test.
        group.BlocksRaycasts = false;
        ui.Tap(Middle);
        Assert.Equal(new[] { "under" }, clicks);

        group.BlocksRaycasts = true;
        group.Interactable = false;
        // Press and release get a step each, because PointerTaken has to be read while the button
        // is held. The group takes the press although its button may not react, so neither "over"
        // nor "under" gains a click.
        ui.Host.Input.MovePointer(Middle);
        ui.Host.Input.SetButton(0, true);
        ui.Host.Step(1f / 60f);
        Assert.True(UISystem.Current!.PointerTaken);
        ui.Host.Input.SetButton(0, false);
        ui.Host.Step(1f / 60f);
        Assert.Equal(new[] { "under" }, clicks);
        Assert.False(UISystem.Current!.PointerTaken);
    }

    [Fact]
    public void Events_bubble_to_the_nearest_handler_and_the_room_only_gets_presses_that_miss()
    {
        using var ui = new UIFixture();
        var clicks = new List<string>();
        var button = MakeButton("button", ui.Root, clicks);
        // The label covers the middle 100 × 40 of the 300 × 120 button and has an Image but no
        // click handler. The press lands on it first and has to climb to the parent button.
        var label = Centred("label", button.Transform, Vector2.Zero, new Vector2(100, 40));
        label.GameObject.AddComponent<Image>();
        var decoration = Centred("no raycast", ui.Root, new Vector2(0, 400), new Vector2(200, 200));
        decoration.GameObject.AddComponent<Image>().RaycastTarget = false;

        ui.Host.Input.MovePointer(Middle);
        ui.Host.Input.SetButton(0, true);
        ui.Host.Step(1f / 60f);
        Assert.True(UISystem.Current!.PointerTaken);
        Assert.True(UISystem.Current.IsPointerOverInterface);
        Assert.True(button.IsPointerDown);
        ui.Host.Input.SetButton(0, false);
        ui.Host.Step(1f / 60f);
        Assert.Equal(new[] { "button" }, clicks);

        // This point, (540, 1360), is inside the decoration, which spans 1260 to 1460 in height,
        // and above the button's top edge at 1020. The decoration opted out of raycasts, so the
        // press counts as missing the interface.
        ui.Host.Input.MovePointer(Middle + new Vector2(0, 400));
        ui.Host.Input.SetButton(0, true);
        ui.Host.Step(1f / 60f);
        Assert.False(UISystem.Current.PointerTaken);
        Assert.False(UISystem.Current.IsPointerOverInterface);
    }

    [Fact]
    public void Released_elsewhere_a_press_does_not_click_and_enter_exit_follow_the_pointer()
    {
        using var ui = new UIFixture();
        var clicks = new List<string>();
        var button = MakeButton("button", ui.Root, clicks);
        var input = ui.Host.Input;

        input.MovePointer(Middle);
        // A step with no button held establishes the hover before the press begins.
        ui.Host.Step(1f / 60f);
        Assert.True(button.IsPointerInside);
        input.SetButton(0, true);
        ui.Host.Step(1f / 60f);
        // The button spans 390 to 690 across and 900 to 1020 up, so (100, 100) is well outside.
        // The mouse button is still held, which shows that leaving is noticed during a press as
        // well.
        input.MovePointer(new Vector2(100, 100));
        ui.Host.Step(1f / 60f);
        Assert.False(button.IsPointerInside);
        input.SetButton(0, false);
        ui.Host.Step(1f / 60f);
        Assert.Empty(clicks);
        Assert.False(button.IsPointerDown);
    }

    [Fact]
    public void Dragging_a_list_from_a_button_cancels_the_click_and_scrolls()
    {
        using var ui = new UIFixture();
        var clicks = new List<string>();
        var view = Centred("view", ui.Root, Vector2.Zero, new Vector2(600, 600));
        view.GameObject.AddComponent<Image>();
        view.GameObject.AddComponent<RectMask2D>();
        // The content hangs from the view's top edge and is 1200 high in a 600 high view, leaving
        // 600 units to scroll. The drag ends far from that limit, so clamping does not affect the
        // result, and with inertia off nothing moves after release.
        var content = Make("content", view, new Vector2(0, 1), new Vector2(1, 1), Vector2.Zero, new Vector2(0, 1200), new Vector2(0.5f, 1f));
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.Movement = ScrollRect.MovementType.Clamped;
        scroll.Inertia = false;
        // The content's centre is at 1260 - 600 = 660 on the screen, so an offset of 300 puts the
        // row at 960, exactly under Middle where the drag starts.
        MakeButton("row", content, clicks, new Vector2(0, 300));
        var input = ui.Host.Input;

        input.MovePointer(Middle);
        input.SetButton(0, true);
        ui.Host.Step(1f / 60f);
        for (var i = 1; i <= 10; i++)
        {
            input.MovePointer(Middle + new Vector2(0, 20 * i));
            ui.Host.Step(1f / 60f);
        }
        input.SetButton(0, false);
        ui.Host.Step(1f / 60f);

        // The content follows the pointer from where the drag began (the first 20-unit step passed the threshold).
        Assert.Empty(clicks);
        Assert.Equal(180, content.AnchoredPosition.Y, 2);
    }

    [Theory]
    [InlineData(540f, -300f)]
    [InlineData(540f, 2100f)]
    [InlineData(-150f, 960f)]
    public void A_press_off_the_screen_reaches_nothing_laid_out_there_nor_the_room(float x, float y)
    {
        using var ui = new UIFixture();
        var clicks = new List<string>();
        var off = new Vector2(x, y);
        // Subtracting Middle turns the screen point into an offset from the canvas centre, for
        // example (540, -300) becomes (0, -1260). The button then lies right under the tap, so its
        // position cannot be the reason for a miss.
        MakeButton("off screen", ui.Root, clicks, off - Middle);

        ui.Tap(off);

        Assert.Empty(clicks);
        // Down, held and up are all checked, so the tap would be caught in whichever phase the
        // step exposed it to game code.
        Assert.False(global::Engine.Input.GetButtonDown(0) || global::Engine.Input.GetButton(0) || global::Engine.Input.GetButtonUp(0));
        Assert.False(UISystem.Current!.IsPointerOverInterface);
    }

    [Fact]
    public void A_press_begun_off_the_screen_stays_nothing_when_it_moves_on_and_one_begun_on_it_ends_off_it()
    {
        using var ui = new UIFixture();
        var clicks = new List<string>();
        MakeButton("button", ui.Root, clicks);
        var input = ui.Host.Input;

        input.MovePointer(new Vector2(540, -50));
        input.SetButton(0, true);
        ui.Host.Step(1f / 60f);
        // The held pointer arrives on the screen and over the button, yet the press keeps the
        // status it had where it began: neither hold, release nor click is reported.
        input.MovePointer(Middle);
        ui.Host.Step(1f / 60f);
        Assert.False(global::Engine.Input.GetButton(0));
        input.SetButton(0, false);
        ui.Host.Step(1f / 60f);
        Assert.False(global::Engine.Input.GetButtonUp(0));
        Assert.Empty(clicks);

        // The pointer still rests on Middle, so this press begins on the screen and game code sees
        // it go down.
        input.SetButton(0, true);
        ui.Host.Step(1f / 60f);
        Assert.True(global::Engine.Input.GetButtonDown(0));
        // The move off the screen and the release reach the same step. The release has to be
        // reported all the same, or game code would believe the button is still held.
        input.MovePointer(new Vector2(540, -50));
        input.SetButton(0, false);
        ui.Host.Step(1f / 60f);
        Assert.True(global::Engine.Input.GetButtonUp(0));
        Assert.False(UISystem.Current!.PointerTaken);
    }
}
