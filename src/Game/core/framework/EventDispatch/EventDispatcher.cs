/*
 * Keeps a priority-ordered listener list and a list of dispatch cursors for each event type, and
 * calls the listeners in turn when an event of that type is dispatched. The two maps hold the same
 * keys, and a type leaves both when its last listener is removed. A type's first cursor is reused
 * from one dispatch to the next, while a dispatch nested in another of the same type gets an extra
 * cursor that is dropped afterwards. Adding and removing adjust the cursors before the list
 * changes, so running dispatches keep their place.
 */
using Engine;

namespace Quellin.Events;

/// <summary>
/// The framework's dispatcher: listeners run by priority (higher first, equal ones in the order added),
/// a listener may stop the dispatch, an equal listener is registered once, and a dispatch stays exact
/// while listeners are added or removed during it.
/// </summary>
public class EventDispatcher : IEventDispatcher
{
    private Dictionary<string, List<Listener>>? eventMap;
    private Dictionary<string, List<DispatchIterator>>? iterators;
    private readonly IEventDispatcher? targetDispatcher;

    public EventDispatcher(IEventDispatcher? owner = null) => targetDispatcher = owner;

    private static readonly HostLocal<EventDispatcher> instance = new(static () => new());

    public static EventDispatcher Instance => instance.Value;

    public virtual void AddEventListener(string type, EventListener listener, int priority = 0)
    {
        if (listener is null)
            return;
        eventMap ??= new Dictionary<string, List<Listener>>();
        iterators ??= new Dictionary<string, List<DispatchIterator>>();
        if (!eventMap.TryGetValue(type, out var listeners))
        {
            listeners = new List<Listener> { new(listener, priority) };
            eventMap[type] = listeners;
            iterators[type] = new List<DispatchIterator> { new(listeners) };
            return;
        }
        foreach (var entry in listeners)
        {
            if (entry.Match(listener))
                return;
        }
        // A running dispatch may be walking the list about to change, so it moves to a copy first;
        // the new listener is reached only by dispatches started later.
        foreach (var iterator in iterators[type])
        {
            if (iterator.Active)
                iterator.Copy();
        }
        // Inserting before the first lower priority keeps equal ones in order: with 5, 3, 3, 1
        // registered, a new 3 goes to index 3.
        var at = listeners.FindIndex(e => e.Priority < priority);
        listeners.Insert(at < 0 ? listeners.Count : at, new Listener(listener, priority));
    }

    public virtual bool HasListener(string type) => eventMap is not null && eventMap.ContainsKey(type);

    public virtual void RemoveAllEventListeners()
    {
        eventMap = null;
        iterators = null;
    }

    public virtual void RemoveEventListener(string type, EventListener? listener)
    {
        if (eventMap is null || iterators is null || !eventMap.TryGetValue(type, out var listeners))
            return;
        var walkers = iterators[type];
        if (listener is not null)
        {
            var position = listeners.FindIndex(e => e.Match(listener));
            if (position >= 0)
                RemoveAt(listeners, walkers, position);
        }
        else
        {
            // A null listener clears the whole type, from the end so that the positions still to
            // be visited stay valid.
            for (var position = listeners.Count - 1; position >= 0; position--)
                RemoveAt(listeners, walkers, position);
        }
        if (listeners.Count > 0)
            return;
        eventMap.Remove(type);
        iterators.Remove(type);
        if (eventMap.Count == 0)
            RemoveAllEventListeners();
    }

    public virtual void DispatchEvent(AppEvent evt)
    {
        if (evt is null || eventMap is null || iterators is null || !eventMap.TryGetValue(evt.Type, out var listeners))
            return;
        evt.Target ??= targetDispatcher ?? this;
        var walkers = iterators[evt.Type];
        var iterator = walkers[0];
        // Active here means a listener of this type has dispatched the same type again; a separate
        // cursor leaves the outer dispatch's place alone.
        if (iterator.Active)
        {
            iterator = new DispatchIterator(listeners);
            walkers.Add(iterator);
        }
        iterator.Start();
        try
        {
            while (iterator.HasNext())
            {
                iterator.Next().Callback(evt);
                if (evt.IsCancelNow)
                    break;
            }
        }
        finally
        {
            // Runs even when a listener throws; otherwise the cursor would stay marked active.
            iterator.Stop();
            Release(evt.Type, iterator);
        }
    }

    private static void RemoveAt(List<Listener> listeners, List<DispatchIterator> walkers, int position)
    {
        var entry = listeners[position];
        // Cursors must hear of it before the list shifts: one whose next index is 2 steps back to
        // 1 when position 0 goes, so no listener is skipped.
        foreach (var walker in walkers)
            walker.Remove(entry, position);
        listeners.RemoveAt(position);
    }

    /// <summary>Puts a finished iterator back; the type may have lost all its listeners meanwhile.</summary>
    private void Release(string type, DispatchIterator iterator)
    {
        if (eventMap is null || iterators is null || !iterators.TryGetValue(type, out var walkers))
            return;
        // Place 0 is the reused cursor, rewound onto the live list; -1 means the type was removed
        // and added again during the dispatch.
        var place = walkers.IndexOf(iterator);
        if (place == 0)
            iterator.Reset(eventMap[type]);
        else if (place > 0)
            walkers.RemoveAt(place);
    }
}
