/*
 * Presses, drags and releases a simulated pointer on small widgets and checks how the shell's
 * button components respond. WidgetFixture supplies the host, the pointer and the passing of time.
 * Each test builds a widget, adds the component, steps a frame before touching it, and then
 * alternates pointer actions with waits long enough for an animation to settle. Results are read
 * from scale, position, tint, sprite and the number of clicks.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Buttons;

namespace Game.Tests.Shell.Buttons;

public sealed class ButtonTests : IDisposable
{
    /// <summary>
    /// The tests depend on Inside hitting the widgets that WidgetFixture places and on Outside
    /// missing them.
    /// </summary>
    private static readonly Vector2 Inside = new(540f, 960f);
    private static readonly Vector2 Outside = new(60f, 60f);

    private readonly WidgetFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Clicks are returned as a function because the tuple would otherwise hold a copy of the count
    /// made before any press.
    /// </summary>
    private (AnimatedButton Button, Func<int> Clicks) Animated(bool quick = false)
    {
        var rect = WidgetFixture.Widget("play", new Vector2(300f, 120f));
        var button = rect.GameObject.AddComponent<AnimatedButton>();
        button.canQuickClick = quick;
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        _f.Frames(1);
        return (button, () => clicks);
    }

    private void Click()
    {
        _f.Press(Inside);
        _f.Release(Inside);
    }

    [Fact]
    public void A_press_released_outside_springs_back_without_a_click_and_the_next_press_clicks()
    {
        var (button, clicks) = Animated();
        _f.Press(Inside);
        _f.Seconds(0.2f);
        Assert.Equal(new Vector3(0.9f, 0.85f, 1f), button.Transform.LocalScale);
        Assert.Equal(AnimatedButton.PressedTint, button.btnImg!.Color);

        _f.Release(Outside);
        _f.Seconds(0.3f);
        Assert.Equal(0, clicks());
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.Equal(Engine.Color.White, button.btnImg.Color);

        // Follows the abandoned press directly, showing that it neither counts as a click nor
        // holds back the next one.
        Click();
        Assert.Equal(1, clicks());
    }

    /// <summary>
    /// The clicks come at about 0, 0.2 and 0.7 seconds. Normally the second falls within the half
    /// second and is refused, giving 1 and then 2; with quick clicks it counts, giving 2 and then
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_second_click_within_half_a_second_is_refused_unless_quick_clicks_are_allowed_even_while_paused(bool quick, int expected)
    {
        var (_, clicks) = Animated(quick);
        // Stops scaled time, so the third click can be accepted only if the half second is
        // measured in real time.
        Time.TimeScale = 0f;
        Click();
        _f.Seconds(0.2f);
        Click();
        Assert.Equal(expected, clicks());
        _f.Seconds(0.5f);
        Click();
        Assert.Equal(expected + 1, clicks());
    }

    [Fact]
    public void A_quick_tap_keeps_the_pressed_tint_until_the_shortest_interval_has_passed()
    {
        var (button, _) = Animated();
        _f.Press(Inside);
        var pressed = Time.RealtimeSinceStartup;
        _f.Release(Inside);
        // The small allowance keeps float rounding from taking the loop one pass too far, into the
        // frame where the tint is already cleared.
        while (Time.RealtimeSinceStartup - pressed < AnimatedButton.minInterval - 1e-4f)
        {
            Assert.Equal(AnimatedButton.PressedTint, button.btnImg!.Color);
            _f.Frames(1);
        }
        _f.Frames(1);
        Assert.Equal(Engine.Color.White, button.btnImg!.Color);
    }

    [Fact]
    public void Sprites_follow_the_interactable_state_and_a_refused_button_does_not_animate()
    {
        var (button, clicks) = Animated();
        var image = new PixelImage("px", 2, 2);
        button.normalSprite = new Sprite("normal", image);
        button.disableSprite = new Sprite("disabled", image);
        button.Interactable = false;
        Assert.Same(button.disableSprite, button.btnImg!.Sprite);
        Click();
        // The first test finds the full pressed scale after this same 0.2 seconds, so a scale of
        // one here means no animation began.
        _f.Seconds(0.2f);
        Assert.Equal(0, clicks());
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        button.Interactable = true;
        Assert.Same(button.normalSprite, button.btnImg.Sprite);
    }

    /// <summary>
    /// On release the scale first swings past its resting size and then settles at 1: a button held
    /// at 0.85 goes up to 1.1, and one held at 1.25 goes down to 0.9.
    /// </summary>
    [Theory]
    [InlineData(false, 0.85f, 1.1f)]
    [InlineData(true, 1.25f, 0.9f)]
    public void The_press_effect_holds_springs_and_follows_the_pointer_out_and_back(bool zoomIn, float held, float first)
    {
        var rect = WidgetFixture.Widget("tab", new Vector2(300f, 120f));
        // Added after the tab, so the tab is not the last child. That makes the later index check
        // meaningful: only the effect that zooms in moves its widget to the end.
        Game.Shell.Art.Widgets.Panel("sibling", rect.Parent!, new Vector2(400f, 800f), new Vector2(10f, 10f), Game.Shell.Art.Palette.Card);
        rect.GameObject.AddComponent<Button>();
        var effect = rect.GameObject.AddComponent<ButtonDownEffect>();
        effect.isZoomIn = zoomIn;
        _f.Frames(1);

        _f.Press(Inside);
        _f.Seconds(0.2f);
        Assert.Equal(held, rect.LocalScale.X, 3);
        Assert.Equal(zoomIn, rect.GetSiblingIndex() == rect.Parent!.ChildCount - 1);

        // The pointer leaves while still held down, and this alone has to let the widget go,
        // before any release.
        _f.Host.Input.MovePointer(Outside);
        _f.Seconds(ButtonDownEffect.FirstReleaseSeconds + 0.02f);
        // Sampled just after the first swing ends, when the scale is already on its way back,
        // hence the single decimal.
        Assert.Equal(first, rect.LocalScale.X, 1);
        _f.Seconds(0.1f);
        Assert.Equal(1f, rect.LocalScale.X, 3);

        // Coming back with the pointer still down must press the widget again without a new press.
        _f.Host.Input.MovePointer(Inside);
        _f.Seconds(0.2f);
        Assert.Equal(held, rect.LocalScale.X, 3);
        _f.Release(Inside);
        _f.Seconds(0.3f);
        Assert.Equal(1f, rect.LocalScale.X, 3);
    }

    [Fact]
    public void Held_contents_sink_and_rise_once_each_and_empty_entries_are_skipped()
    {
        var rect = WidgetFixture.Widget("shop", new Vector2(300f, 120f));
        var label = RectTransform.Create("label", rect);
        var icon = RectTransform.Create("icon", rect);
        var adjust = rect.GameObject.AddComponent<AdjustButtonContent>();
        adjust.content = label.GameObject;
        // The empty entry stands first, so the icon moves only if the loop goes on past it.
        adjust.contents = new GameObject?[] { null, icon.GameObject };
        _f.Frames(1);
        _f.Press(Inside);
        _f.Seconds(0.2f);
        // Each sinks by 6 from zero; a double application would show as -12.
        Assert.Equal((-6f, -6f), (label.LocalPosition.Y, icon.LocalPosition.Y));
        _f.Release(Outside);
        _f.Seconds(0.2f);
        Assert.Equal((0f, 0f), (label.LocalPosition.Y, icon.LocalPosition.Y));
        Assert.False(adjust.isPressed);
    }
}
