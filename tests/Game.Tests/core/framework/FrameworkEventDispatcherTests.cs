/*
 * Fixes how the string-keyed dispatcher orders listeners and what happens when they change the
 * list while it is being walked. Listeners added through Named write their name to _ran, so one
 * sequence shows who ran, in what order and how often. xUnit makes a new instance per test, so
 * neither the dispatcher nor the record carries over. The reentrancy tests matter most when
 * changing the dispatcher: listeners there add, remove, nest or throw in the middle of a dispatch.
 */
using Quellin.Events;

namespace Game.Tests.Core.Framework;

public class FrameworkEventDispatcherTests
{
    private readonly EventDispatcher _dispatcher = new();
    private readonly List<string> _ran = new();

    /// <summary>
    /// Each call returns a delegate of its own, unequal to earlier ones even for the same name. A
    /// test that adds a listener twice or removes it must keep it in a variable.
    /// </summary>
    private EventListener Named(string name) => _ => _ran.Add(name);

    [Fact]
    public void RunsByPriorityThenByOrderAddedAndRegistersAListenerOnce()
    {
        EventListener zero = Named("0"), fiveA = Named("5a"), fiveB = Named("5b"), one = Named("1");
        _dispatcher.AddEventListener("x", zero);
        _dispatcher.AddEventListener("x", fiveA, 5);
        _dispatcher.AddEventListener("x", fiveB, 5);
        _dispatcher.AddEventListener("x", one, 1);
        // The second registration is ignored, priority included: with 99 taken over, "0" would run
        // first instead of last.
        _dispatcher.AddEventListener("x", zero, 99);

        _dispatcher.DispatchEvent("x");

        Assert.Equal(["5a", "5b", "1", "0"], _ran);
    }

    [Fact]
    public void StopPropagationEndsTheDispatchAfterThatListener()
    {
        _dispatcher.AddEventListener("x", e => { _ran.Add("first"); e.StopPropagation(); }, 2);
        _dispatcher.AddEventListener("x", Named("second"));
        _dispatcher.DispatchEvent("x");

        var stopped = new AppEvent("y");
        stopped.StopPropagation();
        _dispatcher.AddEventListener("y", Named("y1"));
        _dispatcher.AddEventListener("y", Named("y2"));
        // The event is already stopped when dispatched, yet y1 still runs: the flag takes effect
        // after a listener, not before the first.
        _dispatcher.DispatchEvent(stopped);

        Assert.Equal(["first", "y1"], _ran);
    }

    /// <summary>
    /// Removing self moves later listeners forward; adding one at priority 10 moves everything
    /// back. In both cases b must run exactly once in the first dispatch, and "new" must wait for
    /// the second, where its priority puts it first.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AListenerRemovingItselfLetsEveryOtherRunOnce(bool addEarlierFirst)
    {
        EventListener? self = null;
        self = _ =>
        {
            _ran.Add("self");
            if (addEarlierFirst)
                _dispatcher.AddEventListener("x", Named("new"), 10);
            _dispatcher.RemoveEventListener("x", self);
        };
        _dispatcher.AddEventListener("x", Named("a"), 3);
        _dispatcher.AddEventListener("x", self, 2);
        _dispatcher.AddEventListener("x", Named("b"), 1);

        _dispatcher.DispatchEvent("x");
        _ran.Add("|");
        _dispatcher.DispatchEvent("x");

        Assert.Equal(addEarlierFirst ? ["a", "self", "b", "|", "new", "a", "b"] : ["a", "self", "b", "|", "a", "b"], _ran);
    }

    [Fact]
    public void ARemovedListenerNotYetReachedDoesNotRun()
    {
        EventListener later = Named("later");
        // The removal happens while "later" is still waiting in the same dispatch, so the walk
        // can't work from an untouched snapshot.
        _dispatcher.AddEventListener("x", _ => { _ran.Add("first"); _dispatcher.RemoveEventListener("x", later); }, 1);
        _dispatcher.AddEventListener("x", later);

        _dispatcher.DispatchEvent("x");

        Assert.Equal(["first"], _ran);
    }

    [Fact]
    public void ANestedDispatchOfTheSameTypeWalksAllListenersThenTheOuterGoesOn()
    {
        var depth = 0;
        _dispatcher.AddEventListener("x", _ =>
        {
            _ran.Add($"in{depth}");
            // Only the first run nests, since depth is 0 just once; without this test the listener
            // would dispatch forever.
            if (depth++ == 0)
                _dispatcher.DispatchEvent("x");
        }, 1);
        _dispatcher.AddEventListener("x", Named("second"));

        _dispatcher.DispatchEvent("x");
        _dispatcher.DispatchEvent("x");

        // The outer dispatch gives "in0", the nested one "in1" and "second", then the outer goes
        // on with its own "second". The other dispatch adds "in2" and "second", so no position is
        // left over from the nesting.
        Assert.Equal(["in0", "in1", "second", "second", "in2", "second"], _ran);
    }

    [Fact]
    public void RemovingTheLastListenerDuringItsDispatchFinishesCleanly()
    {
        EventListener? self = null;
        self = _ => { _ran.Add("self"); _dispatcher.RemoveEventListener("x", self); };
        _dispatcher.AddEventListener("x", self);

        _dispatcher.DispatchEvent("x");

        // The type counts as having no listener as soon as its last one is gone, and adding to it
        // afterwards must work normally.
        Assert.False(_dispatcher.HasListener("x"));
        _dispatcher.AddEventListener("x", Named("again"));
        _dispatcher.DispatchEvent("x");
        Assert.Equal(["self", "again"], _ran);
    }

    [Fact]
    public void RemovingWithoutAListenerDropsTheWholeType()
    {
        _dispatcher.AddEventListener("x", Named("a"));
        _dispatcher.AddEventListener("x", Named("b"));
        _dispatcher.AddEventListener("y", Named("y"));

        // A null listener means all listeners of that type; "y" is untouched.
        _dispatcher.RemoveEventListener("x", null);
        _dispatcher.DispatchEvent("x");

        Assert.False(_dispatcher.HasListener("x"));
        Assert.True(_dispatcher.HasListener("y"));
        Assert.Empty(_ran);
    }

    [Fact]
    public void AFailingListenerEndsTheDispatchButLeavesTheDispatcherUsable()
    {
        var fail = true;
        _dispatcher.AddEventListener("x", _ => { if (fail) throw new InvalidOperationException(); }, 1);
        _dispatcher.AddEventListener("x", Named("b"));

        Assert.Throws<InvalidOperationException>(() => _dispatcher.DispatchEvent("x"));
        fail = false;
        // The dispatch cut short by the exception must leave no walking state behind, or this one
        // would not reach "b".
        _dispatcher.DispatchEvent("x");

        Assert.Equal(["b"], _ran);
    }

    [Fact]
    public void ValuesTravelWithTheEvent()
    {
        AppEvent? got = null;
        _dispatcher.AddEventListener("x", e => got = e);

        _dispatcher.DispatchEvent("x", 1, "two");
        // Two values arrive packed as one MultiValue, while a single value, as in the 7 below, is
        // stored as it is.
        var pair = got!.GetValue<MultiValue<int, string>>()!;
        Assert.Equal((1, "two"), (pair.v1, pair.v2));
        Assert.Same(_dispatcher, got.Target);

        _dispatcher.DispatchEvent("x", 7);
        Assert.Equal(7, got.GetValue<int>());
        // A value of the wrong type throws, whereas an event without a value gives null for a
        // reference type.
        Assert.Throws<InvalidCastException>(() => got.GetValue<string>());
        Assert.Null(new AppEvent("z").GetValue<string>());
        Assert.Equal("x", got.Clone().Type);
        // A clone keeps the type name but not the value.
        Assert.Null(got.Clone().value);
    }
}
