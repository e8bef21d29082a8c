using Engine;
using Engine.Storage;

namespace Game.Core.Framework.Storage;

/// <summary>
/// Changes that reach the disk together or not at all: a price and what it buys, a reward and the mark that
/// it was taken. While a batch is open a preference save only notes that one is due, and closing the
/// outermost batch saves once, atomically. Work that must follow that save (a second file written from the
/// journal the save carries) waits for it too.
/// </summary>
public sealed class SaveBatch : IDisposable
{
    private static readonly HostLocal<State> state = new(static () => new State());

    private readonly State owner;
    private bool closed;

    /// <summary>Opens a batch; nested batches save when the outermost one closes.</summary>
    public SaveBatch()
    {
        owner = state.Value;
        owner.Depth++;
    }

    /// <summary>Whether a batch is open on the running host.</summary>
    public static bool IsOpen => state.Value.Depth > 0;

    /// <summary>Inside a batch, notes that its end must save and answers true; outside one, false.</summary>
    public static bool Defer()
    {
        var current = state.Value;
        if (current.Depth == 0)
            return false;
        current.SaveDue = true;
        return true;
    }

    /// <summary>
    /// Runs <paramref name="work"/> once the preference changes made so far are on disk: after a save now
    /// outside a batch, after the batch's save inside one. When that save fails the work does not run.
    /// </summary>
    public static void SaveThen(Action work)
    {
        var current = state.Value;
        if (current.Depth == 0)
        {
            if (PlayerPrefs.Save())
                work();
            return;
        }
        current.SaveDue = true;
        current.After.Add(work);
    }

    /// <summary>Closes the batch; the outermost one saves what its batches changed and then runs the work that waited.</summary>
    public void Dispose()
    {
        if (closed)
            return;
        closed = true;
        if (--owner.Depth > 0 || !owner.SaveDue)
            return;
        owner.SaveDue = false;
        var after = owner.After.ToArray();
        owner.After.Clear();
        if (!PlayerPrefs.Save())
            return;
        foreach (var work in after)
            work();
    }

    private sealed class State
    {
        public int Depth;
        public bool SaveDue;
        public readonly List<Action> After = new();
    }
}
