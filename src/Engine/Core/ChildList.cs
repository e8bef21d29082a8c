namespace Engine;

/// <summary>
/// The ordered children of a transform (or the roots of a scene). Each transform knows its slot, so
/// removing one leaves a hole in O(1); holes close, keeping the order, before the list is next read by
/// position. Pools that move thousands of objects in and out stay linear.
/// </summary>
internal sealed class ChildList
{
    private Transform?[] _items = new Transform?[4];
    private int _end;
    private int _holes;

    public int Count => _end - _holes;

    public Transform this[int index]
    {
        get
        {
            Compact();
            if ((uint)index >= (uint)_end)
                throw new ArgumentOutOfRangeException(nameof(index), $"No child at {index}; there are {_end}.");
            return _items[index]!;
        }
    }

    public void Add(Transform item)
    {
        if (_end == _items.Length)
        {
            Compact();
            if (_end == _items.Length)
                Array.Resize(ref _items, _items.Length * 2);
        }
        item.Slot = _end;
        _items[_end++] = item;
    }

    public void Remove(Transform item)
    {
        var slot = item.Slot;
        if ((uint)slot >= (uint)_end || _items[slot] != item)
            return;
        _items[slot] = null;
        item.Slot = -1;
        if (slot == _end - 1)
            _end--;
        else
            _holes++;
    }

    public int IndexOf(Transform item)
    {
        Compact();
        var slot = item.Slot;
        return (uint)slot < (uint)_end && _items[slot] == item ? slot : -1;
    }

    public void Insert(int index, Transform item)
    {
        Compact();
        index = Math.Clamp(index, 0, _end);
        Add(item);
        for (var i = _end - 1; i > index; i--)
        {
            _items[i] = _items[i - 1];
            _items[i]!.Slot = i;
        }
        _items[index] = item;
        item.Slot = index;
    }

    /// <summary>Copies the children into <paramref name="target"/> (at least <see cref="Count"/> long), in order.</summary>
    public void CopyTo(Transform[] target)
    {
        Compact();
        Array.Copy(_items, target, _end);
    }

    public Transform[] ToArray()
    {
        var copy = new Transform[Count];
        CopyTo(copy);
        return copy;
    }

    public Enumerator GetEnumerator()
    {
        Compact();
        return new Enumerator(this);
    }

    private void Compact()
    {
        if (_holes == 0)
            return;
        var write = 0;
        for (var read = 0; read < _end; read++)
        {
            var item = _items[read];
            if (item is null)
                continue;
            item.Slot = write;
            _items[write++] = item;
        }
        Array.Clear(_items, write, _end - write);
        _end = write;
        _holes = 0;
    }

    /// <summary>Walks the children as they were compacted; holes made during the walk are skipped.</summary>
    public struct Enumerator
    {
        private readonly ChildList _list;
        private int _index;

        internal Enumerator(ChildList list)
        {
            _list = list;
            _index = -1;
            Current = null!;
        }

        public Transform Current { get; private set; }

        public bool MoveNext()
        {
            while (++_index < _list._end)
            {
                if (_list._items[_index] is { } item)
                {
                    Current = item;
                    return true;
                }
            }
            return false;
        }
    }
}
