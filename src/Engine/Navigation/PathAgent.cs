using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// Walks its object along paths that its seeker finds to <see cref="Destination"/>: it searches again
/// every <see cref="RepathRate"/> seconds while <see cref="CanSearch"/>, and moves at
/// <see cref="MaxSpeed"/> while <see cref="CanMove"/> and not <see cref="IsStopped"/>. Subclasses that
/// move the object themselves override <see cref="ApplyMovement"/>.
/// </summary>
public class PathAgent : Behaviour
{
    private readonly List<Vector3> _waypoints = new();
    private int _waypointIndex;
    private float _lastRepath = float.NegativeInfinity;
    private bool _endReachedReported;
    private readonly Action<NavPath> _onPathComplete;

    // One callback for every search, so searching allocates nothing.
    public PathAgent() => _onPathComplete = OnPathComplete;

    public float MaxSpeed { get; set; } = 3f;

    /// <summary>Where to go; infinity means nowhere.</summary>
    public Vector3 Destination { get; set; } = new(float.PositiveInfinity);

    public bool CanSearch { get; set; } = true;

    public bool CanMove { get; set; } = true;

    public bool IsStopped { get; set; }

    /// <summary>Seconds between automatic searches.</summary>
    public float RepathRate { get; set; } = 0.5f;

    /// <summary>How close to the end of the path counts as there.</summary>
    public float EndReachedDistance { get; set; } = 0.2f;

    /// <summary>How close to a waypoint before steering to the next.</summary>
    public float PickNextWaypointDistance { get; set; } = 0.5f;

    /// <summary>Turn the object's up axis towards where it walks, at <see cref="RotationSpeed"/> degrees a second.</summary>
    public bool EnableRotation { get; set; }

    public float RotationSpeed { get; set; } = 360f;

    /// <summary>Keep the object on walkable nodes.</summary>
    public bool ConstrainInsideGraph { get; set; }

    public Seeker Seeker { get; private set; } = null!;

    public Vector3 Position => Transform.Position;

    /// <summary>The movement of the last frame in world units a second.</summary>
    public Vector3 Velocity { get; private set; }

    public bool HasPath => _waypoints.Count > 0;

    public bool PathPending => false;

    public bool ReachedEndOfPath { get; private set; }

    /// <summary>Within <see cref="EndReachedDistance"/> of the destination itself (the path may end short of it).</summary>
    public bool ReachedDestination => HasPath && float.IsFinite(Destination.X) && Vector2.Distance(Position.XY(), Destination.XY()) <= EndReachedDistance;

    /// <summary>The point being steered to: the end of the current segment, or the agent's own position without a path.</summary>
    public Vector3 SteeringTarget => HasPath ? _waypoints[_waypointIndex] : Position;

    /// <summary>The last point of the path, or the agent's own position without one.</summary>
    public Vector3 EndOfPath => HasPath ? _waypoints[^1] : Position;

    /// <summary>Walking distance left along the path.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath)
                return 0f;
            var distance = Vector2.Distance(Position.XY(), _waypoints[_waypointIndex].XY());
            for (var i = _waypointIndex + 1; i < _waypoints.Count; i++)
                distance += Vector2.Distance(_waypoints[i - 1].XY(), _waypoints[i].XY());
            return distance;
        }
    }

    /// <summary>Fills <paramref name="into"/> with the walk still ahead: the agent's position, then the waypoints left.</summary>
    public void GetRemainingPath(List<Vector3> into)
    {
        into.Clear();
        if (!HasPath)
            return;
        into.Add(Position);
        for (var i = _waypointIndex; i < _waypoints.Count; i++)
            into.Add(_waypoints[i]);
    }

    /// <summary>Searches to the destination now.</summary>
    public void SearchPath()
    {
        _lastRepath = Time.TimeSinceStart;
        if (!float.IsFinite(Destination.X) || !float.IsFinite(Destination.Y))
            return;
        Seeker.StartPath(Position, Destination, _onPathComplete);
    }

    /// <summary>Searches with a caller's path builder; when it gives no path, an ordinary search runs.</summary>
    public void SearchPath(Func<Vector3, Vector3, NavPath?> builder)
    {
        Seeker.CancelCurrentPathRequest();
        _lastRepath = Time.TimeSinceStart;
        var path = builder(Position, Destination);
        if (path is null)
        {
            SearchPath();
            return;
        }
        Seeker.StartPath(path, _onPathComplete);
    }

    /// <summary>Follows the given path (searched now when it is not yet); none clears the path.</summary>
    public void SetPath(NavPath? path)
    {
        if (path is null)
        {
            ClearPath();
            return;
        }
        Seeker.StartPath(path, _onPathComplete);
    }

    /// <summary>Puts the object at a point at once, by default dropping its path.</summary>
    public void Teleport(Vector3 position, bool clearPath = true)
    {
        Transform.Position = position;
        if (clearPath)
            ClearPath();
    }

    /// <summary>Called once each time the end of a path is reached.</summary>
    protected virtual void OnTargetReached()
    {
    }

    /// <summary>Moves the object to the next position of its walk.</summary>
    protected virtual void ApplyMovement(Vector3 nextPosition) => Transform.Position = nextPosition;

    protected override void Awake()
    {
        Seeker = GetComponent<Seeker>() ?? GameObject.AddComponent<Seeker>();
    }

    protected override void OnEnable() => _lastRepath = float.NegativeInfinity;

    protected override void Update()
    {
        if (CanSearch && Time.TimeSinceStart - _lastRepath >= RepathRate)
            SearchPath();
        Velocity = Vector3.Zero;
        if (!HasPath)
            return;
        var position = Position;
        while (_waypointIndex < _waypoints.Count - 1 && Vector2.Distance(position.XY(), _waypoints[_waypointIndex].XY()) <= PickNextWaypointDistance)
            _waypointIndex++;
        var remaining = RemainingDistance;
        ReachedEndOfPath = remaining <= EndReachedDistance;
        if (ReachedEndOfPath)
        {
            if (!_endReachedReported)
            {
                _endReachedReported = true;
                OnTargetReached();
            }
            return;
        }
        if (!CanMove || IsStopped || Time.DeltaTime <= 0f)
            return;
        var next = Walk(position, MathF.Min(MaxSpeed * Time.DeltaTime, remaining));
        if (ConstrainInsideGraph)
            next = Constrain(next);
        Velocity = (next - position) / Time.DeltaTime;
        if (EnableRotation)
            Turn(next - position);
        ApplyMovement(next);
    }

    private void OnPathComplete(NavPath path)
    {
        if (path.Error)
            return;
        _waypoints.Clear();
        _waypoints.AddRange(path.VectorPath);
        _waypointIndex = _waypoints.Count > 1 ? 1 : 0;
        ReachedEndOfPath = false;
        _endReachedReported = false;
    }

    private void ClearPath()
    {
        _waypoints.Clear();
        _waypointIndex = 0;
        ReachedEndOfPath = false;
    }

    /// <summary>The point <paramref name="step"/> further along the path, keeping the object's own z.</summary>
    private Vector3 Walk(Vector3 from, float step)
    {
        var at = from.XY();
        for (var i = _waypointIndex; i < _waypoints.Count && step > 0f; i++)
        {
            var target = _waypoints[i].XY();
            var distance = Vector2.Distance(at, target);
            if (distance >= step)
            {
                at += (target - at) / distance * step;
                break;
            }
            at = target;
            step -= distance;
        }
        return new Vector3(at, from.Z);
    }

    private Vector3 Constrain(Vector3 position)
    {
        var graph = PathfindingSystem.Active.GraphAt(position);
        var node = graph?.NodeAt(position) ?? default;
        if (graph is null || (node.IsValid && node.Walkable))
            return position;
        var nearest = graph.GetNearest(position);
        return nearest.Found ? nearest.Position with { Z = position.Z } : position;
    }

    private void Turn(Vector3 movement)
    {
        if (movement.XY().LengthSquared() < 1e-10f)
            return;
        var current = Transform.EulerAngles.Z;
        var wanted = Mathf.AngleOf(movement.XY()) - 90f;
        var turn = Mathf.Clamp(Mathf.DeltaAngle(current, wanted), -RotationSpeed * Time.DeltaTime, RotationSpeed * Time.DeltaTime);
        Transform.Rotation = Rotations.AboutZ(current + turn);
    }
}
