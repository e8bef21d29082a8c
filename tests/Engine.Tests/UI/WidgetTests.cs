/*
 * Exercises toggles, a slider, an input line and owner-bound click handlers through simulated
 * taps, drags and keys. Each test builds the widget from plain elements, connects its parts by
 * hand and records what the listeners hear in a list, so the order and number of notifications are
 * checked along with the final state. Input takes effect when the host steps, and text typed
 * before a key press shares that key's step.
 */
using System.Numerics;
using Engine.UI;
using static Engine.Tests.UI.UIFixture;
using UIText = Engine.UI.Text;

namespace Engine.Tests.UI;

public sealed class WidgetTests
{
    private static readonly Vector2 Middle = new(540, 960);

    [Fact]
    public void Toggles_in_a_group_keep_one_on_and_tell_their_listeners()
    {
        using var ui = new UIFixture();
        var group = ui.Root.GameObject.AddComponent<ToggleGroup>();
        var toggles = new Toggle[3];
        var changes = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            // The toggles sit at -400, 0 and 400 from the centre and are 200 wide, so they do not
            // overlap and a tap at +400 reaches the third alone.
            var rect = Centred($"toggle {i}", ui.Root, new Vector2(-400 + 400 * i, 0), new Vector2(200, 100));
            rect.GameObject.AddComponent<Image>();
            var mark = Centred("mark", rect, Vector2.Zero, new Vector2(50, 50)).GameObject.AddComponent<Image>();
            toggles[i] = rect.GameObject.AddComponent<Toggle>();
            toggles[i].Graphic = mark;
            toggles[i].Group = group;
            var name = rect.Name;
            toggles[i].OnValueChanged.AddListener(on => changes.Add($"{name} {on}"));
        }
        toggles[0].IsOn = true;
        ui.Tap(Middle + new Vector2(400, 0));
        // Tapping the toggle that is already on must change nothing, because the group keeps one
        // on. The list of changes therefore has no fourth entry.
        ui.Tap(Middle + new Vector2(400, 0));

        Assert.Equal(new[] { false, false, true }, toggles.Select(t => t.IsOn));
        // The old toggle reports being off before the new one reports being on, so a listener
        // never hears of two being on in between.
        Assert.Equal(new[] { "toggle 0 True", "toggle 0 False", "toggle 2 True" }, changes);
        Assert.False(toggles[0].Graphic!.Enabled);
        Assert.True(toggles[2].Graphic!.Enabled);
    }

    [Fact]
    public void A_slider_follows_presses_and_drags_along_its_track_within_its_range()
    {
        using var ui = new UIFixture();
        var track = Centred("slider", ui.Root, Vector2.Zero, new Vector2(800, 40));
        track.GameObject.AddComponent<Image>();
        var fill = Make("fill", track, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var slider = track.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.MinValue = 0;
        slider.MaxValue = 10;
        slider.WholeNumbers = true;
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        // The track runs from 140 to 940 on the screen. The tap at 380 is 240 of 800 units along,
        // a share of 0.3, which gives 3 on the range 0 to 10 and moves the fill's right anchor to
        // 0.3.
        ui.Tap(Middle + new Vector2(-160, 0));
        Assert.Equal(3f, slider.Value);
        Assert.Equal(new Vector2(0.3f, 1f), fill.AnchorMax);

        // The press alone sets 5, before any dragging. The drag then goes far past the track's end
        // and is held at the maximum of 10.
        ui.Host.Input.MovePointer(Middle);
        ui.Host.Input.SetButton(0, true);
        ui.Host.Step(1f / 60f);
        ui.Host.Input.MovePointer(Middle + new Vector2(900, 0));
        ui.Host.Step(1f / 60f);
        Assert.Equal(10f, slider.Value);
        Assert.Equal(new[] { 3f, 5f, 10f }, values);
    }

    /// <summary>
    /// The key is down for one step, and its release is only set here, so the host sees it on the
    /// following step.
    /// </summary>
    private static void Press(UIFixture ui, KeyCode key)
    {
        ui.Host.Input.SetKey(key, true);
        ui.Host.Step(1f / 60f);
        ui.Host.Input.SetKey(key, false);
    }

    [Fact]
    public void The_input_line_takes_typing_at_its_caret_and_submits_on_return()
    {
        using var ui = new UIFixture();
        var rect = Centred("input", ui.Root, Vector2.Zero, new Vector2(800, 100));
        rect.GameObject.AddComponent<Image>();
        var label = Make("text", rect, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).GameObject.AddComponent<UIText>();
        var field = rect.GameObject.AddComponent<InputField>();
        field.TextComponent = label;
        field.CharacterLimit = 12;
        var submitted = new List<string>();
        field.OnSubmit.AddListener(submitted.Add);
        var input = ui.Host.Input;

        // The field has no focus yet, so this text is dropped. It must not turn up once the field
        // is tapped.
        input.Type("ignored");
        ui.Host.Step(1f / 60f);
        Assert.Equal("", field.Text);

        ui.Tap(Middle);
        Assert.True(field.IsFocused);
        input.Type("helo 设置");
        ui.Host.Step(1f / 60f);
        // The text has seven characters, so four moves left put the caret after "hel". The "l"
        // typed there makes "hello", and it goes in before End moves the caret, although both
        // share a step.
        for (var i = 0; i < 4; i++)
            Press(ui, KeyCode.LeftArrow);
        input.Type("l");
        Press(ui, KeyCode.End);
        // Eight characters are present and the limit is 12, so four of these six fit. Backspace
        // then removes the last of them, leaving eleven.
        input.Type("关卡很长很长");
        Press(ui, KeyCode.Backspace);
        Press(ui, KeyCode.Return);

        Assert.Equal("hello 设置关卡很", field.Text);
        Assert.Equal("hello 设置关卡很", label.Value);
        Assert.Equal(new[] { "hello 设置关卡很" }, submitted);

        // This point is outside the field, which spans 140 to 940 across and 910 to 1010 up, so
        // the tap takes the focus away.
        ui.Tap(new Vector2(100, 100));
        Assert.False(field.IsFocused);
    }

    /// <summary>
    /// Has no behaviour of its own; it gives the bindings an owner that can unbind or be destroyed.
    /// </summary>
    private sealed class Owner : Behaviour
    {
    }

    [Fact]
    public void A_bound_handler_answers_until_its_owner_unbinds_or_is_destroyed_and_other_handlers_stay()
    {
        using var ui = new UIFixture();
        var rect = Centred("button", ui.Root, Vector2.Zero, new Vector2(200, 100));
        rect.GameObject.AddComponent<Image>();
        var button = rect.GameObject.AddComponent<Button>();
        var heard = new List<string>();
        // Added directly and tied to no owner, so this handler has to survive both the unbinding
        // and the destruction below.
        button.OnClick.AddListener(() => heard.Add("other"));
        var first = new GameObject("first").AddComponent<Owner>();
        var second = new GameObject("second").AddComponent<Owner>();
        first.Bind(button, () => heard.Add("first"));
        second.Bind(button, () => heard.Add("second"));

        ui.Tap(Middle);
        first.Unbind();
        ui.Tap(Middle);
        EngineObject.Destroy(second.GameObject);
        // The step after Destroy lets the removal complete before the last tap.
        ui.Host.Step(HeadlessHost.FixedStep);
        ui.Tap(Middle);

        // The three taps are heard by three, two and one handlers in turn, in the order in which
        // they were added.
        Assert.Equal(new[] { "other", "first", "second", "other", "second", "other" }, heard);
    }
}
