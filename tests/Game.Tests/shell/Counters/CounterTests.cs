/*
 * Checks the shell's number, bar, progress, safe-area and placement widgets by building them in
 * code and reading their public state. xUnit creates a new instance of the class for a test case,
 * so the fixture in _f is fresh for it and Dispose ends it. Counter and Bar build a widget with
 * its references wired up. The tests then set a value, let time run through Seconds or Frames, and
 * compare labels, fills or anchors with numbers worked out by hand.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Core.Host;
using Game.Shell.Counters;
using Text = Engine.UI.Text;

namespace Game.Tests.Shell.Counters;

public sealed class CounterTests : IDisposable
{
    private readonly WidgetFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Amounts stay in full up to 99,999, and abbreviation starts at 100,000. The number before the
    /// unit is cut, not rounded: 2,500,000 gives 2M+. The plus does not mean a remainder in that
    /// unit, since 150,000 is an even 150 thousand and still gets one, while the bare forms here
    /// are exactly 100,000, 1,000,000 and 1,000,000,000.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-5, "-5")]
    [InlineData(99_999, "99999")]
    [InlineData(100_000, "100K")]
    [InlineData(100_001, "100K+")]
    [InlineData(150_000, "150K+")]
    [InlineData(1_000_000, "1M")]
    [InlineData(1_000_001, "1M+")]
    [InlineData(2_500_000, "2M+")]
    [InlineData(1_000_000_000, "1B")]
    [InlineData(int.MaxValue, "2B+")]
    public void Amounts_are_written_abbreviated_and_a_counter_shows_them_so(int amount, string text)
    {
        Assert.Equal(text, AnimateText.Format(amount));
        var counter = Counter();
        counter.Init(amount);
        Assert.Equal(text, counter.amountLabel!.Value);
    }

    /// <summary>
    /// The label is attached before Init runs, because Init writes the starting text into it. Tests
    /// therefore begin from a shown amount of 0.
    /// </summary>
    private AnimateText Counter()
    {
        var rect = WidgetFixture.Widget("coins", new Vector2(300f, 100f));
        var counter = rect.GameObject.AddComponent<AnimateText>();
        counter.amountLabel = rect.GameObject.AddComponent<Text>();
        counter.Init(0);
        return counter;
    }

    [Fact]
    public void A_roll_of_no_given_length_takes_the_default_and_runs_while_paused()
    {
        var counter = Counter();
        // With the time scale at 0, only a roll driven by unscaled time can move, so the range
        // check below proves both the movement and the use of real time.
        Time.TimeScale = 0f;
        counter.SetAmount(1000, 0f, true);
        _f.Seconds(0.15f);
        Assert.InRange(counter.curAmount, 1, 999);
        // This asks again for the target already being rolled to, with 5 seconds. The roll still
        // ends within 0.31 seconds of its start, so the repeated request neither restarts nor
        // stretches it; a new 5 second roll would be far short of 1000 by then.
        counter.SetAmount(1000, 5f, true);
        _f.Seconds(0.16f);
        Assert.Equal(1000, counter.curAmount);
        Assert.Equal("1000", counter.amountLabel!.Value);
    }

    [Fact]
    public void Without_animation_the_amount_jumps_and_a_new_target_replaces_the_roll()
    {
        var counter = Counter();
        counter.SetAmountDur(500, 1f);
        _f.Seconds(0.5f);
        counter.SetAmount(150_000, 1f, false);
        Assert.Equal("150K+", counter.amountLabel!.Value);
        // The replaced roll to 500 had half a second left. Waiting a full second shows that it no
        // longer writes over the new amount.
        _f.Seconds(1f);
        Assert.Equal(150_000, counter.curAmount);
    }

    [Fact]
    public void A_roll_through_abbreviated_amounts_makes_no_text()
    {
        var counter = Counter();
        // Every glyph the roll shows is drawn once first, and the roll's tween is made.
        counter.SetAmountDur(1_234_567_890, 0.1f);
        _f.Seconds(0.2f);
        counter.SetAmountDur(980_000, 1f);
        // Two frames pass before the count is read, which keeps what SetAmountDur allocates when
        // starting the roll out of the measured span. The 30 frames measured lie inside the 1
        // second roll, so the label is still changing during them.
        _f.Frames(2);
        // The counter covers the current thread alone, so the check relies on the fixture stepping
        // its frames on the test's own thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _f.Frames(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        _f.Seconds(1f);
        Assert.Equal("980K+", counter.amountLabel!.Value);
    }

    private SliderFade Bar()
    {
        var rect = WidgetFixture.Widget("health", new Vector2(400f, 40f));
        // The object stays inactive while the images are assigned, so that activation finds both
        // references in place. The bar then starts at 1, which gives the tests a full bar to lose
        // from.
        rect.GameObject.SetActive(false);
        var bar = rect.GameObject.AddComponent<SliderFade>();
        bar.upImage = Art(rect, "front");
        bar.downImage = Art(rect, "behind");
        rect.GameObject.SetActive(true);
        bar.RawValue = 1f;
        return bar;

        static Image Art(Transform parent, string name) => RectTransform.Create(name, parent).GameObject.AddComponent<Image>();
    }

    [Fact]
    public void A_loss_drops_the_front_fill_and_the_fill_behind_drains_to_it_exactly()
    {
        var bar = Bar();
        bar.Value = 0.4f;
        Assert.Equal(0.4f, bar.upImage!.FillAmount);
        Assert.Equal(1f, bar.downImage!.FillAmount);
        _f.Seconds(1f);
        // The trailing fill moves at a steady 0.3 a second: 1 − 0.3 = 0.7 here, and the whole 0.6
        // takes 2 seconds. The next check comes at 2.5 seconds and wants exactly 0.4, so the fill
        // must land on the target and not merely near it.
        Assert.Equal(0.7f, bar.downImage.FillAmount, 2);
        _f.Seconds(1.5f);
        Assert.Equal(0.4f, bar.downImage.FillAmount);

        // On a gain the roles swap: the fill behind jumps to 0.9 and the front one follows at the
        // same speed. After a second it stands at 0.4 + 0.3 = 0.7, not at the midpoint 0.65, and
        // it arrives after about 1.67 seconds.
        bar.Value = 0.9f;
        Assert.Equal(0.9f, bar.downImage.FillAmount);
        _f.Seconds(1f);
        Assert.Equal(0.7f, bar.upImage.FillAmount, 2);
        _f.Seconds(1f);
        Assert.Equal(0.9f, bar.upImage.FillAmount);
    }

    /// <summary>
    /// The offset is the value times the 400 wide bar, with a ceiling at 1 but no floor, so −0.5
    /// gives −200. It is rounded to two decimals: 0.25512 × 400 = 102.048 becomes 102.05. The
    /// fill's own height offset of 3 must survive.
    /// </summary>
    [Theory]
    [InlineData(1.7f, 400f)]
    [InlineData(1f, 400f)]
    [InlineData(0.25512f, 102.05f)]
    [InlineData(-0.5f, -200f)]
    public void The_progress_fill_slides_by_the_value_capped_at_one(float value, float x)
    {
        var rect = WidgetFixture.Widget("xp", new Vector2(400f, 30f));
        rect.GameObject.SetActive(false);
        var fill = RectTransform.Create("fill", rect).Place(Vector2.Zero, Vector2.One, new Vector2(0f, 3f), Vector2.Zero).GameObject.AddComponent<Image>();
        var bar = rect.GameObject.AddComponent<ProgressBar>();
        bar.barBg = rect.GameObject.GetComponent<Image>();
        bar.fill = fill;
        rect.GameObject.SetActive(true);
        Assert.Equal(400f, bar.fillWidth);
        bar.ChangeValue(value);
        Assert.Equal(new Vector2(x, 3f), fill.RectTransform.AnchoredPosition);
    }

    /// <summary>The host-less bridge, except that it reports a notched screen.</summary>
    public class NotchedAPI : System.Reflection.DispatchProxy
    {
        private readonly DefaultAPI _inner = new();

        /// <summary>
        /// DispatchProxy derives a type from this class at run time, so the class must stay
        /// unsealed and keep a parameterless constructor.
        /// </summary>
        public static IPlatformAPI Create() => Create<IPlatformAPI, NotchedAPI>();

        /// <summary>
        /// Calls to the interface arrive here. The notch question is answered by name, and other
        /// methods are passed to the inner bridge by reflection, which wraps an exception thrown
        /// there in a TargetInvocationException.
        /// </summary>
        protected override object? Invoke(System.Reflection.MethodInfo? method, object?[]? args)
            => method!.Name == nameof(IPlatformAPI.IsNotchScreen) ? true : method.Invoke(_inner, args);
    }

    [Theory]
    [InlineData(false, true, 0f, 1f)]
    [InlineData(true, true, 0.05f, 0.95f)]
    [InlineData(true, false, 0f, 0.95f)]
    public void Safe_area_fitting_stretches_to_the_vertical_insets_on_notched_screens(bool notched, bool bottom, float min, float max)
    {
        // The expected anchors are fractions of a 1920 high screen: 96 / 1920 = 0.05 at the bottom
        // and (96 + 1728) / 1920 = 0.95 at the top.
        Screen.SetSafeArea(new Rect(0f, 96f, 1080f, 1728f));
        if (notched)
            Reg.PlatformAPI = NotchedAPI.Create();
        var rect = RectTransform.Create("panel").Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        rect.GameObject.SetActive(false);
        rect.GameObject.AddComponent<AdjustSafeArea>().adjustBottom = bottom;
        rect.GameObject.SetActive(true);
        Assert.Equal(new Vector2(0f, min), rect.AnchorMin);
        Assert.Equal(1f * max, rect.AnchorMax.Y, 4);

        // The framework's component of the same name has no notch condition: it must fit to the
        // insets in the row without a notch too.
        var framework = RectTransform.Create("frame").Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        framework.GameObject.AddComponent<Quellin.AdjustSafeArea>();
        Assert.Equal(0.05f, framework.AnchorMin.Y, 4);
        Assert.Equal(0.95f, framework.AnchorMax.Y, 4);
    }

    [Fact]
    public void A_stored_placement_sets_anchors_pivot_and_position()
    {
        var info = new AnchorsInfo { name = "tree", anchorsMin = new Vector2(0.2f), anchorsMax = new Vector2(0.4f), pivot = new Vector2(0f, 1f), anchorsPos = new Vector2(12f, -8f) };
        var rect = RectTransform.Create("tree");
        info.Apply(rect);
        Assert.Equal((new Vector2(0.2f), new Vector2(0.4f), new Vector2(0f, 1f), new Vector2(12f, -8f)), (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition));
        // No prefab is registered under this name, so Instantiate returns null and logs the path
        // it built from the chapter number and the stored name.
        Assert.Null(info.Instantiate(1, rect));
        Assert.Contains("Chapter decoration 'ChapterMap/Prefab/Chapter1/tree' is missing or not a rectangle.", _f.Errors);
    }
}
