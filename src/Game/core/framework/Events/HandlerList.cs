namespace Quellin;

/// <summary>
/// The handlers of one id. While a post walks the list, a removal leaves a hole instead of shifting
/// the entries, so the walk neither skips nor repeats a handler; the holes close when the last post ends.
/// </summary>
internal sealed class HandlerList<THandler> where THandler : Delegate
{
    private readonly List<THandler?> _items = new();
    private int _posting;
    private int _holes;

    public int Count => _items.Count - _holes;

    public bool Contains(THandler handler)
    {
        foreach (var item in _items)
        {
            if (item is not null && item.Equals(handler))
                return true;
        }
        return false;
    }

    public void Add(THandler handler) => _items.Add(handler);

    public void Remove(THandler handler)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            if (_items[i] is { } item && item.Equals(handler))
            {
                if (_posting > 0)
                {
                    _items[i] = null;
                    _holes++;
                }
                else
                {
                    _items.RemoveAt(i);
                }
                return;
            }
        }
    }

    /// <summary>Calls every handler present when the post began, last first; a failing handler ends the post.</summary>
    public void Post<TArgs>(TArgs args, Action<THandler, TArgs> invoke)
    {
        _posting++;
        try
        {
            for (var i = _items.Count - 1; i >= 0; i--)
            {
                if (_items[i] is { } handler)
                    invoke(handler, args);
            }
        }
        finally
        {
            if (--_posting == 0 && _holes > 0)
            {
                _items.RemoveAll(static h => h is null);
                _holes = 0;
            }
        }
    }
}
