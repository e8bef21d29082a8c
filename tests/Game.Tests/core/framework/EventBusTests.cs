/*
 * Fixes the rules of the static event bus: handler order, duplicates, changes made during a post,
 * failures, range clearing and bindings owned by a behaviour. Handlers are kept by id and by
 * payload signature, in tables that outlive a test, so Dispose clears them. Most tests register
 * handlers that write to _calls, post, and compare the whole sequence. The last test also binds
 * one behaviour to dispatcher names and game events, and follows it through unbinding and
 * destruction.
 */
using Engine;
using Game.Core.Framework;
using Quellin;

namespace Game.Tests.Core.Framework;

public sealed class EventBusTests : IDisposable
{
    // Ids far from the game's own so these tests never meet a real registration.
    private const int Id = 90_001;
    private readonly List<string> _calls = new();

    public void Dispose() => EventManager.ClearAllMessageTables();

    private void A() => _calls.Add("A");

    private void B() => _calls.Add("B");

    private void C() => _calls.Add("C");

    [Fact]
    public void Handlers_run_last_registered_first()
    {
        Event.AddEventHander(Id, A);
        Event.AddEventHander(Id, B);
        Event.AddEventHander(Id, C);

        Event.Post(Id);

        Assert.Equal(new[] { "C", "B", "A" }, _calls);
    }

    /// <summary>
    /// Each mention of A creates a new delegate, but equal ones count as one registration. A single
    /// removal therefore silences A, while the empty list stays in the table.
    /// </summary>
    [Fact]
    public void An_equal_handler_registers_once_and_one_removal_leaves_an_empty_list()
    {
        Event.AddEventHander(Id, A);
        Event.AddEventHander(Id, A);
        Assert.Equal(1, Event.HandlerCount(Id));

        Event.RemoveEventHander(Id, A);
        Event.Post(Id);

        Assert.Empty(_calls);
        Assert.True(Event.HasList(Id));
    }

    [Fact]
    public void Posting_an_unknown_id_creates_no_list()
    {
        Event.Post(Id + 1);
        Assert.False(Event.HasList(Id + 1));
    }

    /// <summary>
    /// The type arguments are part of the address: the same Id under string, Uri and (int, int)
    /// reaches different handlers. The post without payload and the missing Uri post leave no trace
    /// in got.
    /// </summary>
    [Fact]
    public void Payload_signatures_are_separate_channels()
    {
        var got = new List<string>();
        Event<string>.AddEventHander(Id, s => got.Add("string:" + s));
        Event<Uri>.AddEventHander(Id, u => got.Add("uri"));
        Event<int, int>.AddEventHander(Id, (a, b) => got.Add($"pair:{a},{b}"));

        Event.Post(Id);
        Event<string>.Post(Id, "x");
        Event<int, int>.Post(Id, 3, 4);

        Assert.Equal(new[] { "string:x", "pair:3,4" }, got);
    }

    [Fact]
    public void A_handler_added_during_a_post_runs_from_the_next_post()
    {
        void Adder()
        {
            _calls.Add("adder");
            Event.AddEventHander(Id, B);
        }
        Event.AddEventHander(Id, Adder);

        Event.Post(Id);
        Assert.Equal(new[] { "adder" }, _calls);

        // In the second post B runs first because it was registered last. Adder then adds B again,
        // which changes nothing since an equal handler is already there.
        _calls.Clear();
        Event.Post(Id);
        Assert.Equal(new[] { "B", "adder" }, _calls);
    }

    [Fact]
    public void A_handler_that_removes_itself_lets_every_other_handler_run_once()
    {
        void Self()
        {
            _calls.Add("self");
            Event.RemoveEventHander(Id, Self);
        }
        Event.AddEventHander(Id, A);
        Event.AddEventHander(Id, Self);
        Event.AddEventHander(Id, C);

        // The walk goes C, Self, A. Removing Self in the middle shortens the list, and A must be
        // neither skipped nor run twice.
        Event.Post(Id);

        Assert.Equal(new[] { "C", "self", "A" }, _calls);
    }

    [Fact]
    public void A_handler_that_removes_others_never_runs_past_the_end()
    {
        void Purge()
        {
            _calls.Add("purge");
            Event.RemoveEventHander(Id, A);
            Event.RemoveEventHander(Id, B);
        }
        Event.AddEventHander(Id, A);
        Event.AddEventHander(Id, B);
        Event.AddEventHander(Id, Purge);
        Event.AddEventHander(Id, C);

        // Purge runs second, after C, and removes the two handlers still to come. The walk has to
        // notice that the list shrank from four to two.
        Event.Post(Id);

        Assert.Equal(new[] { "C", "purge" }, _calls);
    }

    [Fact]
    public void A_failing_handler_stops_the_post_and_reaches_the_poster()
    {
        Event.AddEventHander(Id, A);
        // Registered last, so it runs first; its exception leaves Post before A gets its turn.
        Event.AddEventHander(Id, () => throw new InvalidOperationException("boom"));

        Assert.Throws<InvalidOperationException>(() => Event.Post(Id));
        Assert.Empty(_calls);
    }

    [Fact]
    public void Clearing_a_range_removes_each_id_from_the_first_table_holding_it()
    {
        Event<long>.AddEventHander(Id, _ => { });
        Event<short>.AddEventHander(Id, _ => { });
        Event<short>.AddEventHander(Id + 1, _ => { });
        Event<short>.AddEventHander(Id + 2, _ => { });

        // The upper bound is exclusive, so a range from Id to Id is empty and clears nothing.
        EventManager.ClearMessageTables(Id, Id);
        Assert.Equal(1, Event<long>.HandlerCount(Id));

        // Covers Id and Id + 1. For Id the long table is found first and loses its entry, so the
        // short one survives. Id + 1 exists only under short and goes from there, and Id + 2 lies
        // outside the range.
        EventManager.ClearMessageTables(Id, Id + 2);

        Assert.Equal(0, Event<long>.HandlerCount(Id));
        Assert.Equal(1, Event<short>.HandlerCount(Id));
        Assert.Equal(0, Event<short>.HandlerCount(Id + 1));
        Assert.Equal(1, Event<short>.HandlerCount(Id + 2));
    }

    /// <summary>
    /// Adds nothing to Behaviour; it only gives the test a concrete component that can own
    /// bindings.
    /// </summary>
    private sealed class Listener : Behaviour
    {
    }

    [Fact]
    public void A_behaviour_bound_to_bus_ids_dispatcher_names_and_game_events_hears_them_until_it_unbinds_or_is_destroyed()
    {
        using var game = new GameFixture();
        var listener = new GameObject("listener").AddComponent<Listener>();
        var dispatcher = new AppEventDispatcher();
        var plain = new EngineGameEvent();
        var pair = new EngineGameEvent<int, string>();
        listener.Bind(Event.Channel(Id), A);
        listener.Bind(Event<int>.Channel(Id), n => _calls.Add("id " + n));
        listener.Bind(Event<int, string>.Channel(Id), (n, text) => _calls.Add($"id {n} {text}"));
        listener.Bind(dispatcher.Channel("Paid"), _ => _calls.Add("paid"));
        listener.Bind(dispatcher.Channel<AppEvent<int>>("Count"), e => _calls.Add("count " + e.data));
        listener.Bind(plain, B);
        listener.Bind(pair, (n, text) => _calls.Add($"pair {n} {text}"));
        // Fires each of the seven sources once, so the order of calls here is the order of entries
        // expected in _calls.
        void Raise()
        {
            Event.Post(Id);
            Event<int>.Post(Id, 4);
            Event<int, string>.Post(Id, 5, "five");
            dispatcher.DispatchEvent("Paid");
            dispatcher.DispatchEvent(new AppEvent<int>("Count", 6));
            plain.Invoke();
            pair.Invoke(7, "seven");
        }

        Raise();
        // Unbinding matches by channel id and equal handler, not by instance: both arguments are
        // created anew here.
        listener.Unbind(Event.Channel(Id), A);
        listener.Unbind(plain, B);
        Raise();
        EngineObject.Destroy(listener.GameObject);
        // A frame passes between Destroy and the last Raise, so silence is required after that
        // frame, not straight after the call.
        game.Frames(1);
        Raise();

        // The first row is the full round; the second lacks "A" and "B", which were unbound; the
        // third Raise adds no row.
        Assert.Equal(new[]
        {
            "A", "id 4", "id 5 five", "paid", "count 6", "B", "pair 7 seven",
            "id 4", "id 5 five", "paid", "count 6", "pair 7 seven",
        }, _calls);
        // Zero counts show that the handlers have left the tables, rather than being skipped when
        // posted to.
        Assert.Equal((0, 0), (Event<int>.HandlerCount(Id), Event<int, string>.HandlerCount(Id)));
    }
}
