/*
 * Fixes the rules of AppEventDispatcher: the order in which listeners run, what adding and
 * removing do before and during a dispatch, and which event class reaches which listener. Named
 * builds listeners that append a name to _ran, so most tests read both the order and the number of
 * calls from that list. xUnit creates a new instance for each test, so the dispatcher and the list
 * start out empty.
 */
using Game.Core.Framework;

namespace Game.Tests.Core.Framework;

public class AppEventDispatcherTests
{
    private readonly AppEventDispatcher _dispatcher = new();
    private readonly List<string> _ran = new();

    /// <summary>
    /// Each call returns a different delegate even for the same name, so a listener that is to be
    /// removed later must be kept in a variable.
    /// </summary>
    private Action<AppEvent> Named(string name) => _ => _ran.Add(name);

    [Fact]
    public void RunsFirstAddedFirstAndKeepsDuplicates()
    {
        Action<AppEvent> a = Named("A"), b = Named("B"), c = Named("C");
        _dispatcher.AddEventListener("x", a);
        _dispatcher.AddEventListener("x", b);
        _dispatcher.AddEventListener("x", c);
        _dispatcher.AddEventListener("x", a);

        _dispatcher.DispatchEvent("x");
        // Only the last of the two A entries goes: the second dispatch runs A, B, C, whereas
        // removing the first would give B, C, A.
        _dispatcher.RemoveEventListener("x", a);
        _dispatcher.DispatchEvent("x");

        Assert.Equal(["A", "B", "C", "A", "A", "B", "C"], _ran);
    }

    [Fact]
    public void AnEmptiedNameRunsNothingUntilAListenerIsAddedAgain()
    {
        Action<AppEvent> a = Named("A");
        _dispatcher.AddEventListener("x", a);
        _dispatcher.RemoveEventListener("x", a);
        _dispatcher.DispatchEvent("x");
        _dispatcher.AddEventListener("x", Named("B"));
        _dispatcher.DispatchEvent("x");

        // Without a listener argument the call clears the whole name, so B does not run a second
        // time.
        _dispatcher.RemoveEventListener<AppEvent>("x");
        _dispatcher.DispatchEvent("x");

        Assert.Equal(["B"], _ran);
    }

    [Fact]
    public void ChangesDuringADispatchCountFromTheNextOne()
    {
        Action<AppEvent> late = Named("late");
        // Declared before it is assigned because the lambda refers to itself in order to remove
        // itself.
        Action<AppEvent>? self = null;
        self = _ =>
        {
            _ran.Add("self");
            _dispatcher.RemoveEventListener("x", self);
            _dispatcher.RemoveEventListener("x", late);
            _dispatcher.AddEventListener("x", Named("added"));
        };
        _dispatcher.AddEventListener("x", self);
        _dispatcher.AddEventListener("x", Named("other"));
        _dispatcher.AddEventListener("x", late);

        // The first dispatch works through the listeners present when it began: late still runs
        // although self has just removed it, and added waits until the second dispatch, where it
        // comes last.
        _dispatcher.DispatchEvent("x");
        _ran.Add("|");
        _dispatcher.DispatchEvent("x");

        Assert.Equal(["self", "other", "late", "|", "other", "added"], _ran);
    }

    [Fact]
    public void ListenersMayDispatchAgainAndTheInnerDispatchFinishesFirst()
    {
        var depth = 0;
        _dispatcher.AddEventListener<AppEvent>("x", _ =>
        {
            _ran.Add($"in{depth}");
            // The counter is zero only on the first call, so the listener dispatches again just
            // once. The inner round runs in1 and second before the outer round reaches its own
            // second.
            if (depth++ == 0)
                _dispatcher.DispatchEvent("x");
        });
        _dispatcher.AddEventListener("x", Named("second"));

        _dispatcher.DispatchEvent("x");

        Assert.Equal(["in0", "in1", "second", "second"], _ran);
    }

    [Fact]
    public void DispatchReachesOnlyListenersOfTheEventsClass()
    {
        var hp = 0;
        _dispatcher.AddEventListener<AppEvent<int>>(EventName.UPDATE_HP, e => hp = e.data);

        // A dispatch without data sends a plain AppEvent, which a listener for AppEvent<int> does
        // not receive, so hp stays 0.
        _dispatcher.DispatchEvent(EventName.UPDATE_HP);
        Assert.Equal(0, hp);
        _dispatcher.DispatchEventWith(EventName.UPDATE_HP, 5);
        Assert.Equal(5, hp);
        // The listener already present ties the name to its event class. The refused one must
        // leave it working, which the 6 proves.
        Assert.Throws<ArgumentException>(() => _dispatcher.AddEventListener(EventName.UPDATE_HP, Named("wrong")));
        _dispatcher.DispatchEventWith(EventName.UPDATE_HP, 6);
        Assert.Equal(6, hp);
        Assert.Empty(_ran);
    }

    [Fact]
    public void PayloadsOfSeveralValuesArriveTogether()
    {
        MultiValue<int, bool, string>? got = null;
        _dispatcher.AddEventListener<AppEvent<int, bool, string>>(EventName.CHANGE_TAB_BUTTON_SELECTED, e => got = e.Value);

        _dispatcher.DispatchEventWith(EventName.CHANGE_TAB_BUTTON_SELECTED, 2, true, "shop");

        Assert.Equal((2, true, "shop"), (got!.Item1, got.Item2, got.Item3));
        // The same values can also be read by index from 0 to 2; an index outside that range
        // throws.
        Assert.Equal([2, true, "shop"], new[] { got[0], got[1], got[2] });
        Assert.Throws<IndexOutOfRangeException>(() => got[3]);
        Assert.Throws<IndexOutOfRangeException>(() => got[-1]);
    }

    [Fact]
    public void EmptyNamesDoNothingAndAFailingListenerStopsTheChain()
    {
        // Empty and null names are ignored without an exception, both when adding and when
        // removing.
        _dispatcher.AddEventListener("", Named("A"));
        _dispatcher.AddEventListener(null, Named("A"));
        _dispatcher.RemoveEventListener<AppEvent>("");
        _dispatcher.AddEventListener<AppEvent>("x", _ => throw new InvalidOperationException("boom"));
        _dispatcher.AddEventListener("x", Named("after"));

        // The exception reaches the caller, and the listener added after the failing one does not
        // run.
        Assert.Throws<InvalidOperationException>(() => _dispatcher.DispatchEvent("x"));
        Assert.Empty(_ran);
    }

    [Fact]
    public void TwoDispatchersNeverShareEvents()
    {
        using var other = new AppEventDispatcher();
        other.AddEventListener(EventName.CHANGE_LANGUAGE, Named("other"));
        _dispatcher.AddEventListener(EventName.CHANGE_LANGUAGE, Named("mine"));

        _dispatcher.DispatchEvent(EventName.CHANGE_LANGUAGE);
        other.Dispose();
        // Dispatching on a disposed dispatcher neither throws nor runs its former listeners.
        other.DispatchEvent(EventName.CHANGE_LANGUAGE);

        Assert.Equal(["mine"], _ran);
    }
}
