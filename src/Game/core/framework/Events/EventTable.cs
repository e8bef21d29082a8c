namespace Quellin;

/// <summary>
/// The handlers of one payload signature, by event id. Handlers run last registered first; an equal
/// handler (same method, same target) is registered once.
/// </summary>
internal sealed class EventTable<THandler> : IEventTable where THandler : Delegate
{
    private readonly Dictionary<int, HandlerList<THandler>> _lists = new();

    public bool ContainsKey(int id) => _lists.ContainsKey(id);

    public bool Remove(int id) => _lists.Remove(id);

    public void Clear() => _lists.Clear();

    public int HandlerCount(int id) => _lists.TryGetValue(id, out var list) ? list.Count : 0;

    public void Add(int id, THandler handler)
    {
        if (!_lists.TryGetValue(id, out var list))
            _lists[id] = list = new HandlerList<THandler>();
        if (!list.Contains(handler))
            list.Add(handler);
    }

    public void RemoveHandler(int id, THandler handler)
    {
        if (_lists.TryGetValue(id, out var list))
            list.Remove(handler);
    }

    /// <summary>The id's list, walked in place by a post from its end; null when nobody registered.</summary>
    public HandlerList<THandler>? ListOf(int id) => _lists.TryGetValue(id, out var list) ? list : null;
}
