/*
 * Contact tracking works in two halves that must alternate: Update compares the colliders' world
 * shapes and queues events, and Dispatch sends them to behaviours and empties the queue. Update
 * asks the world's broad phase for colliders near each one that has a rigidbody, and Consider
 * filters these down to touching pairs. Two dictionaries keyed by pair swap roles at the end of
 * Update, so comparing them tells new, lasting and ended contacts apart. A second Update before
 * Dispatch discards the events still queued.
 */
using nkast.Aether.Physics2D.Collision;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// Finds which collider pairs touch after each step and turns the changes into enter, stay and exit
/// callbacks. A pair counts when one side has a rigidbody; a solid pair also needs a dynamic body.
/// A collider that is switched off or destroyed ends its pairs with an exit on the next step.
/// </summary>
internal sealed class ContactTracker
{
    /// <summary>Solid bodies rest a hair apart; this much gap still counts as touching.</summary>
    private const float ContactMargin = 0.02f;

    private readonly PhysicsSystem _system;
    /// <summary>
    /// Held in a field so that the query for each collider reuses one delegate instead of
    /// allocating its own.
    /// </summary>
    private readonly BroadPhaseQueryCallback _collect;
    private readonly List<Collider2D> _candidates = new();
    private readonly List<ContactEvent> _events = new();
    private Dictionary<ulong, ContactPair> _previous = new();
    private Dictionary<ulong, ContactPair> _current = new();

    public ContactTracker(PhysicsSystem system)
    {
        _system = system;
        _collect = Collect;
    }

    /// <summary>
    /// A is the collider with the lower Id. Trigger is fixed when the pair is found, so an exit
    /// goes out as the kind last seen touching.
    /// </summary>
    private readonly record struct ContactPair(Collider2D A, Collider2D B, bool Trigger);

    private readonly record struct ContactEvent(ContactPhase Phase, ContactPair Pair);

    /// <summary>Pairs touching as of the last step.</summary>
    public int PairCount => _previous.Count;

    public void Update()
    {
        _current.Clear();
        var colliders = _system.Colliders;
        var broadPhase = _system.World.ContactManager.BroadPhase;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            // A collider without a rigidbody starts no query but can still turn up as a candidate
            // of one that has it.
            if (collider.AttachedRigidbody is null)
                continue;
            _candidates.Clear();
            // Grown by the margin because a solid pair may count with a small gap between the
            // shapes, which the bare bounds could miss.
            var box = new AABB(
                new AetherVector2(collider.BoundsMin.X - ContactMargin, collider.BoundsMin.Y - ContactMargin),
                new AetherVector2(collider.BoundsMax.X + ContactMargin, collider.BoundsMax.Y + ContactMargin));
            broadPhase.Query(_collect, ref box);
            foreach (var other in _candidates)
                Consider(collider, other);
        }
        _candidates.Clear();

        _events.Clear();
        foreach (var (key, pair) in _current)
            _events.Add(new ContactEvent(_previous.ContainsKey(key) ? ContactPhase.Stay : ContactPhase.Enter, pair));
        // The exit reuses the stored pair, so it can be sent even when a collider has since left
        // the system's list.
        foreach (var (key, pair) in _previous)
        {
            if (!_current.ContainsKey(key))
                _events.Add(new ContactEvent(ContactPhase.Exit, pair));
        }
        (_previous, _current) = (_current, _previous);
    }

    public void Dispatch(GameHost host)
    {
        for (var i = 0; i < _events.Count; i++)
        {
            var (phase, pair) = _events[i];
            Send(host, phase, pair.A, pair.B, pair.Trigger);
            Send(host, phase, pair.B, pair.A, pair.Trigger);
        }
        _events.Clear();
    }

    private bool Collect(int proxyId)
    {
        var proxy = _system.World.ContactManager.BroadPhase.GetProxy(proxyId);
        if (proxy.Fixture?.Tag is Collider2D collider)
            _candidates.Add(collider);
        // True keeps the broad phase query going; false would end it at the first proxy.
        return true;
    }

    private void Consider(Collider2D a, Collider2D b)
    {
        if (a == b || (b.AttachedRigidbody is not null && b.AttachedRigidbody == a.AttachedRigidbody))
            return;
        // The lower Id fills the high 32 bits, so both orders give one key: Ids 7 and 3 give (3 <<
        // 32) | 7 either way.
        var key = a.Id < b.Id ? ((ulong)(uint)a.Id << 32) | (uint)b.Id : ((ulong)(uint)b.Id << 32) | (uint)a.Id;
        // Two colliders with rigidbodies find each other in turn; the second find stops here, as
        // Add would throw on the repeated key.
        if (_current.ContainsKey(key))
            return;
        if (!_system.LayersCollide(a.GameObject.Layer, b.GameObject.Layer))
            return;
        var trigger = a.IsTrigger || b.IsTrigger;
        // Update passes a collider with a rigidbody as a, but b may have none, which counts as not
        // dynamic.
        if (!trigger && a.AttachedRigidbody!.BodyType != RigidbodyType2D.Dynamic && b.AttachedRigidbody?.BodyType != RigidbodyType2D.Dynamic)
            return;
        var separation = Geometry2D.Separation(a, b);
        // A gap of 0.015 is a contact for a solid pair but not for a trigger pair, which must
        // really overlap.
        if (separation >= (trigger ? 0f : ContactMargin))
            return;
        _current.Add(key, a.Id < b.Id ? new ContactPair(a, b, trigger) : new ContactPair(b, a, trigger));
    }

    /// <summary>Tells the behaviours of <paramref name="own"/>'s object, and of its body's object, about the contact.</summary>
    private static void Send(GameHost host, ContactPhase phase, Collider2D own, Collider2D other, bool trigger)
    {
        // Checked at sending time, since an earlier callback may have destroyed or deactivated
        // this side; the other side still gets its own call.
        if (own.IsDestroyed || !own.GameObject.ActiveInHierarchy)
            return;
        SendTo(host, own.GameObject, phase, own, other, trigger);
        var body = own.AttachedRigidbody;
        if (body is not null && body.GameObject != own.GameObject)
            SendTo(host, body.GameObject, phase, own, other, trigger);
    }

    private static void SendTo(GameHost host, GameObject target, ContactPhase phase, Collider2D own, Collider2D other, bool trigger)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { IsActiveAndEnabled: true } behaviour)
                continue;
            try
            {
                if (trigger)
                    behaviour.SendContact(phase, other);
                else
                    behaviour.SendContact(phase, new Collision2D(own, other));
            }
            catch (GameStepException)
            {
                // Passes through and ends the dispatch, while any other exception is reported and
                // the next behaviour still gets its call.
                throw;
            }
            catch (Exception e)
            {
                host.Report(e, behaviour.ToString());
            }
        }
    }
}
