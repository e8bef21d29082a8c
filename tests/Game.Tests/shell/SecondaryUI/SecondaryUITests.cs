/*
 * Exercises UIManager's open, close, clear and register calls, and the rolling UIText widget.
 * xUnit builds a new instance of the class for each test, so every test gets its own WidgetFixture
 * and Dispose takes it down again. Tests reach the manager through UIManager.instance, then step
 * frames wherever a result needs time to arrive, such as a destroyed screen or a callback due at
 * the frame end. Failures are read back from the fixture's Errors, where their order counts.
 */
using Engine;
using Game.Shell.SecondaryUI;

namespace Game.Tests.Shell.SecondaryUI;

public sealed class SecondaryUITests : IDisposable
{
    private readonly WidgetFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Screens_open_on_their_canvas_under_distinct_ids_and_clear_by_level()
    {
        var manager = UIManager.instance!;
        Assert.Same(manager, UIManager.instance);
        var first = manager.Open(UITYPE.GAMEMAIN)!;
        var second = manager.Open(UITYPE.GAMEMAIN)!;
        var loading = manager.Open(UITYPE.LOADING)!;
        Assert.NotEqual(first.uiId, second.uiId);
        Assert.Same(manager.normalCanvas!.Transform, first.Transform.Parent);
        Assert.Same(manager.systemCanvas!.Transform, loading.Transform.Parent);

        // Clearing the System level takes only the loading screen, so the two normal ones remain
        // and the count is 2. The frame is stepped before Alive is asked, to let the destruction
        // go through.
        manager.Clear(UILevel.System);
        _f.Frames(1);
        Assert.True(manager.IsClosed(loading.uiId));
        Assert.False(loading.Alive());
        Assert.False(manager.IsClosed(first.uiId));
        Assert.Equal(2, manager.OpenCount);

        // The second Close names a screen that is already closed and 77 an unknown id; neither may
        // lower the count again, so 2 - 1 leaves 1.
        second.CloseSelf();
        manager.Close(second.uiId);
        manager.Close(77);
        Assert.Equal(1, manager.OpenCount);
    }

    [Fact]
    public void Fifty_open_screens_is_the_limit_and_failures_are_logged_not_thrown()
    {
        var manager = UIManager.instance!;
        for (var i = 0; i < UIManager.MaxOpen; i++)
            Assert.NotNull(manager.Open(UITYPE.GAMEMAIN));
        // The open past the limit returns null and logs two messages, first the limit and then the
        // missing id.
        Assert.Null(manager.Open(UITYPE.GAMEMAIN));
        Assert.Equal(new[] { UIManager.TooManyWindows, string.Format(UIManager.NoId, UITYPE.GAMEMAIN) }, _f.Errors);

        // Room must be made first, or the limit would hide the two failures checked next.
        manager.Clear(UILevel.Normal);
        Assert.Null(manager.Open(UITYPE.PROMPT));
        manager.Register(UITYPE.PROMPT, UILevel.Normal, "UI/Nowhere");
        Assert.Null(manager.Open(UITYPE.PROMPT));
        manager.Register(UITYPE.LOADING, UILevel.Normal, UIManager.LoadingPath);
        Assert.Contains(string.Format(UIManager.NotRegistered, UITYPE.PROMPT), _f.Errors);
        Assert.Contains(string.Format(UIManager.NoResource, UITYPE.PROMPT, "UI/Nowhere"), _f.Errors);
        Assert.Equal(string.Format(UIManager.RegisteredTwice, UITYPE.LOADING), _f.Errors[^1]);
    }

    [Fact]
    public void Opening_through_the_routine_calls_before_at_once_and_after_at_the_frame_end()
    {
        var manager = UIManager.instance!;
        var calls = new List<string>();
        manager.Open(UITYPE.LOADING, s => calls.Add("before " + s!.uiId), s => calls.Add("after " + s!.uiId));
        Assert.Single(calls);
        _f.Frames(1);
        Assert.Equal(new[] { "before 1", "after 1" }, calls);
    }

    [Fact]
    public void Rolling_text_wraps_three_times_and_then_stops()
    {
        var canvas = WidgetFixture.Widget("roll", new System.Numerics.Vector2(400f, 300f));
        var roll = canvas.GameObject.AddComponent<UIText>();
        roll.body = Engine.UI.RectTransform.Create("body", canvas);
        roll.body1 = Engine.UI.RectTransform.Create("body1", canvas);
        roll.item = new[] { Engine.UI.RectTransform.Create("item", roll.body).Place(new(0.5f), new(0.5f), default, new(300f, 20f)) };
        roll.speedTime = 0.5f;
        _f.Frames(1);
        // 60 / 0.5 = 120 units a second, so the 3 seconds below cover up to 360 units, well past
        // three lengths of 60.
        Assert.Equal(60f, roll.size);
        Assert.Equal(120f, roll.speed);
        _f.Seconds(3f);
        Assert.Equal(3, roll.rotateCount);
        var y = roll.body.AnchoredPosition.Y;
        _f.Seconds(0.5f);
        Assert.Equal(y, roll.body.AnchoredPosition.Y);
    }
}
