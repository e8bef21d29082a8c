/*
 * Checks scrolling by drag, flick, wheel and direct assignment on one shared set-up, a vertical
 * list taller than its view. Tests feed the pointer through Host.Input one step at a time and read
 * the content's anchored y, which is 0 with the top of the list showing and grows as the content
 * moves up. Frames run after the release show whether the content coasts, springs back or stays
 * put.
 */
using System.Numerics;
using Engine.UI;
using static Engine.Tests.UI.UIFixture;

namespace Engine.Tests.UI;

public sealed class ScrollRectTests
{
    private static readonly Vector2 Middle = new(540, 960);

    /// <summary>
    /// The content hangs from the view's top and is 1600 high in a 600 high view, so its y may
    /// range from 0 to 1000. The edge checks rest on these two sizes.
    /// </summary>
    private static (ScrollRect Scroll, RectTransform Content) List(UIFixture ui, ScrollRect.MovementType movement)
    {
        var view = Centred("view", ui.Root, Vector2.Zero, new Vector2(600, 600));
        view.GameObject.AddComponent<Image>();
        var content = Make("content", view, new Vector2(0, 1), new Vector2(1, 1), Vector2.Zero, new Vector2(0, 1600), new Vector2(0.5f, 1f));
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.Movement = movement;
        return (scroll, content);
    }

    /// <summary>
    /// The first 20 units get a step of their own to pass the drag threshold, and dy is counted
    /// from there. Fewer steps mean a faster drag: 300 in 3 steps is 100 units per frame.
    /// </summary>
    private static void Drag(UIFixture ui, float dy, int steps = 10)
    {
        var input = ui.Host.Input;
        input.MovePointer(Middle);
        input.SetButton(0, true);
        ui.Host.Step(1f / 60f);
        input.MovePointer(Middle + new Vector2(0, 20));
        ui.Host.Step(1f / 60f);
        for (var i = 1; i <= steps; i++)
        {
            input.MovePointer(Middle + new Vector2(0, 20 + dy * i / steps));
            ui.Host.Step(1f / 60f);
        }
        input.SetButton(0, false);
        ui.Host.Step(1f / 60f);
    }

    [Theory]
    [InlineData(-300f)]
    [InlineData(1500f)]
    public void Clamped_content_never_leaves_the_view(float dy)
    {
        using var ui = new UIFixture();
        var (_, content) = List(ui, ScrollRect.MovementType.Clamped);
        Drag(ui, dy);
        // The drags aim past both ends, to -300 and 1500, and the extra frames let any remaining
        // motion play out. The content must still rest at 0 or 1000.
        ui.Host.StepFrames(30);
        Assert.Equal(dy < 0 ? 0f : 1000f, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void Elastic_content_stretches_less_than_the_pointer_past_the_edge_and_springs_back()
    {
        using var ui = new UIFixture();
        var (scroll, content) = List(ui, ScrollRect.MovementType.Elastic);
        var input = ui.Host.Input;
        input.MovePointer(Middle);
        input.SetButton(0, true);
        ui.Host.Step(1f / 60f);
        input.MovePointer(Middle + new Vector2(0, -20));
        ui.Host.Step(1f / 60f);
        // After the first 20 units the pointer travels another 300 down with the list already at
        // its top. The content must follow, but by less than 300.
        input.MovePointer(Middle + new Vector2(0, -320));
        ui.Host.Step(1f / 60f);
        var stretched = content.AnchoredPosition.Y;
        Assert.InRange(stretched, -299f, -50f);

        input.SetButton(0, false);
        // The release starts the return. After 90 frames the velocity must be exactly zero, which
        // shows that the list has settled and is not merely passing its edge.
        ui.Host.StepFrames(90);
        Assert.Equal(0f, content.AnchoredPosition.Y, 1);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void Inertia_carries_a_flick_and_normalised_positions_read_and_set_the_content()
    {
        using var ui = new UIFixture();
        var (scroll, content) = List(ui, ScrollRect.MovementType.Elastic);
        var reported = new List<Vector2>();
        scroll.OnValueChanged.AddListener(reported.Add);
        // Three large steps leave the content moving quickly at release, and it ends well short of
        // the limit of 1000, so there is room to coast.
        Drag(ui, 300, steps: 3);
        var released = content.AnchoredPosition.Y;
        ui.Host.StepFrames(20);
        Assert.True(content.AnchoredPosition.Y > released + 10f, "the content coasts on after release");
        Assert.NotEmpty(reported);

        // Normalised 1 is the top and 0 the bottom, so y = (1 - value) × 1000 and 0.25 gives 750.
        // The content moves at once, with no step between setting and reading.
        scroll.VerticalNormalizedPosition = 1f;
        Assert.Equal(0f, content.AnchoredPosition.Y, 2);
        scroll.VerticalNormalizedPosition = 0f;
        Assert.Equal(1000f, content.AnchoredPosition.Y, 2);
        scroll.VerticalNormalizedPosition = 0.25f;
        Assert.Equal(750f, content.AnchoredPosition.Y, 2);
        Assert.Equal(0.25f, scroll.VerticalNormalizedPosition, 4);
    }

    [Fact]
    public void The_wheel_scrolls_the_view_under_the_pointer()
    {
        using var ui = new UIFixture();
        var (_, content) = List(ui, ScrollRect.MovementType.Clamped);
        ui.Host.Input.MovePointer(Middle);
        // No button is held, so the pointer's position alone selects the list. A negative amount
        // moves towards the end, here 40 units for each unit of scroll.
        ui.Host.Input.Scroll(-2f);
        ui.Host.Step(1f / 60f);
        Assert.Equal(80f, content.AnchoredPosition.Y, 2);
    }
}
