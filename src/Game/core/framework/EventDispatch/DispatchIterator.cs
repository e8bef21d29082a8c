namespace Quellin.Events;

/// <summary>
/// The cursor of one running dispatch over one type's listeners. It walks the live list until a
/// listener is added mid-dispatch, then a copy, and keeps its place exact when listeners are removed:
/// a removed listener not yet reached does not run, every remaining one runs once.
/// </summary>
public sealed class DispatchIterator
{
    private List<Listener> list;
    private int index;
    private bool isCopy;

    public DispatchIterator(List<Listener> list) => this.list = list;

    public bool Active { get; private set; }

    public void Reset(List<Listener> live)
    {
        list = live;
        index = 0;
        isCopy = false;
    }

    /// <summary>Walks a copy from now on, so additions to the live list do not reach this dispatch.</summary>
    public void Copy()
    {
        if (isCopy)
            return;
        list = new List<Listener>(list);
        isCopy = true;
    }

    public bool HasNext() => index < list.Count;

    public Listener Next() => list[index++];

    /// <summary>Told before an entry leaves the live list at a position.</summary>
    public void Remove(Listener listener, int position)
    {
        if (!Active)
            return;
        if (!isCopy)
        {
            if (position < index)
                index--;
            return;
        }
        var place = list.IndexOf(listener);
        if (place < 0)
            return;
        list.RemoveAt(place);
        if (place < index)
            index--;
    }

    public void Start() => Active = true;

    public void Stop() => Active = false;
}
