/*
 * Keeps one list per frame step, so that Update, FixedUpdate and LateUpdate are called only on
 * live behaviours whose type overrides them. A behaviour registers when it goes live and
 * unregisters when it goes dormant; registering looks up its type's steps, puts it in the matching
 * lists and queues it for Start. RunStarts drains that queue, and the walks pass over a behaviour
 * until its Start has been run. Each behaviour stores its own index in every list, so removal
 * needs no search.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// The live behaviours and which frame steps each one overrides. Only behaviours that override a step
/// are walked for it, and the lists are walked by index so a frame allocates nothing.
/// </summary>
internal sealed class BehaviourLoop
{
    /// <summary>
    /// Filled by reflection when a type is first registered; a type's overrides do not change, so
    /// the answer is shared by every loop.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Steps> StepsByType = new();

    private readonly SlotList _update = new(static b => ref b.UpdateSlot);
    private readonly SlotList _fixed = new(static b => ref b.FixedSlot);
    private readonly SlotList _late = new(static b => ref b.LateSlot);
    private readonly List<Behaviour> _pendingStart = new();
    private readonly List<Behaviour> _startBatch = new();

    [Flags]
    private enum Steps
    {
        None = 0,
        Update = 1,
        Fixed = 2,
        Late = 4,
    }

    public int UpdateCount => _update.LiveCount;

    public void Register(Behaviour behaviour)
    {
        var steps = StepsByType.GetOrAdd(behaviour.GetType(), FindSteps);
        if ((steps & Steps.Update) != 0)
            _update.Add(behaviour);
        if ((steps & Steps.Fixed) != 0)
            _fixed.Add(behaviour);
        if ((steps & Steps.Late) != 0)
            _late.Add(behaviour);
        // A behaviour disabled and enabled again before its Start is still in the queue, and
        // StartQueued keeps it from being added twice.
        if (!behaviour.Started && !behaviour.StartQueued)
        {
            behaviour.StartQueued = true;
            _pendingStart.Add(behaviour);
        }
    }

    public void Unregister(Behaviour behaviour)
    {
        _update.Remove(behaviour);
        _fixed.Remove(behaviour);
        _late.Remove(behaviour);
    }

    /// <summary>Runs Start on every live behaviour that has not started yet.</summary>
    public void RunStarts(GameHost host)
    {
        // A Start may bring further behaviours to life; they land in the emptied pending list and
        // get another round, while the batch being walked stays unchanged.
        while (_pendingStart.Count > 0)
        {
            _startBatch.AddRange(_pendingStart);
            _pendingStart.Clear();
            foreach (var behaviour in _startBatch)
            {
                behaviour.StartQueued = false;
                if (behaviour.IsDestroyed || behaviour.Started)
                    continue;
                // Dormant ones are dropped with StartQueued already cleared, so going live again
                // queues them anew.
                if (!behaviour.Live)
                    continue;
                host.Invoke(behaviour, static b => b.RunStart());
            }
            _startBatch.Clear();
        }
    }

    public void RunFixedUpdate(GameHost host) => _fixed.Run(host, static b => b.RunFixedUpdate());

    public void RunUpdate(GameHost host) => _update.Run(host, static b => b.RunUpdate());

    public void RunLateUpdate(GameHost host) => _late.Run(host, static b => b.RunLateUpdate());

    private static Steps FindSteps(Type type)
    {
        var steps = Steps.None;
        if (Overrides(type, "Update"))
            steps |= Steps.Update;
        if (Overrides(type, "FixedUpdate"))
            steps |= Steps.Fixed;
        if (Overrides(type, "LateUpdate"))
            steps |= Steps.Late;
        return steps;
    }

    private static bool Overrides(Type type, string method)
    {
        var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // The base definition must be Behaviour's own method, so one that merely hides it with new
        // does not count; the last test rules out types that only inherit the empty one.
        return info is not null && info.GetBaseDefinition().DeclaringType == typeof(Behaviour) && info.DeclaringType != typeof(Behaviour);
    }

    private delegate ref int SlotOf(Behaviour behaviour);

    /// <summary>A list of behaviours where each knows its own slot; removal leaves a hole filled on the next compaction.</summary>
    private sealed class SlotList
    {
        private readonly SlotOf _slotOf;
        private Behaviour?[] _items = new Behaviour?[64];
        private int _count;
        private int _holes;
        private int _walking;

        public SlotList(SlotOf slotOf) => _slotOf = slotOf;

        public int LiveCount => _count - _holes;

        public void Add(Behaviour behaviour)
        {
            ref var slot = ref _slotOf(behaviour);
            if (slot >= 0)
                return;
            if (_count == _items.Length)
                Array.Resize(ref _items, _items.Length * 2);
            slot = _count;
            _items[_count++] = behaviour;
        }

        public void Remove(Behaviour behaviour)
        {
            ref var slot = ref _slotOf(behaviour);
            if (slot < 0)
                return;
            // Nothing shifts here, so a removal during a walk leaves the indexes of the others
            // valid.
            _items[slot] = null;
            slot = -1;
            _holes++;
        }

        public void Run(GameHost host, Action<Behaviour> step)
        {
            // Behaviours that go live during the walk are appended past the end and wait for the next frame.
            var end = _count;
            _walking++;
            for (var i = 0; i < end; i++)
            {
                var behaviour = _items[i];
                if (behaviour is not null && behaviour.Started)
                    host.Invoke(behaviour, step);
            }
            _walking--;
            // Closing holes moves items to lower indexes, which would make a walk still in
            // progress skip some, so only the outermost walk does it.
            if (_walking == 0 && _holes > 0)
                Compact();
        }

        private void Compact()
        {
            // Keeps the order: items at 0, 2 and 4 of five slots move to 0, 1 and 2, their slot
            // fields follow, and the count drops from 5 to 3.
            var write = 0;
            for (var read = 0; read < _count; read++)
            {
                var behaviour = _items[read];
                if (behaviour is null)
                    continue;
                _items[write] = behaviour;
                _slotOf(behaviour) = write;
                write++;
            }
            Array.Clear(_items, write, _count - write);
            _count = write;
            _holes = 0;
        }
    }
}
