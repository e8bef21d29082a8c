using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// Searches paths for its object: the tags it may walk, a penalty per tag, and modifiers that reshape
/// each finished path. Searches finish before the call returns and then call back.
/// </summary>
public sealed class Seeker : Behaviour
{
    private readonly NavPath _reused = new();

    /// <summary>Extra cost per tag (1000 is one straight step).</summary>
    public int[] TagPenalties { get; } = new int[32];

    /// <summary>Bit mask of the tags the seeker may walk on.</summary>
    public int TraversableTags { get; set; } = -1;

    public List<IPathModifier> Modifiers { get; } = new();

    /// <summary>Called after every search with the finished, post-processed path.</summary>
    public event Action<NavPath>? PathCompleted;

    /// <summary>The last path searched, or none.</summary>
    public NavPath? LastPath { get; private set; }

    public NavPath? GetCurrentPath() => LastPath;

    /// <summary>Searches from <paramref name="start"/> to <paramref name="end"/>. The returned path is reused by the seeker's next search.</summary>
    public NavPath StartPath(Vector3 start, Vector3 end, Action<NavPath>? callback = null)
    {
        _reused.Reset();
        _reused.StartPoint = start;
        _reused.EndPoint = end;
        _reused.CalculatePartial = false;
        _reused.TraversalRule = null;
        return StartPath(_reused, callback);
    }

    /// <summary>Searches a path made by the caller (a random path, one with a traversal rule...).</summary>
    public NavPath StartPath(NavPath path, Action<NavPath>? callback = null)
    {
        if (!path.IsDone)
            PathfindingSystem.Active.StartPath(path, TraversableTags, TagPenalties);
        PostProcess(path);
        LastPath = path;
        callback?.Invoke(path);
        PathCompleted?.Invoke(path);
        return path;
    }

    /// <summary>Runs the modifiers over a finished path.</summary>
    public void PostProcess(NavPath path)
    {
        if (path.Error)
            return;
        foreach (var modifier in Modifiers)
            modifier.Apply(path);
    }

    /// <summary>Drops a pending request; searches never wait, so there is none to drop.</summary>
    public void CancelCurrentPathRequest()
    {
    }
}
