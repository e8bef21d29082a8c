using System.Numerics;
using Engine;
using Engine.Physics;

namespace Game.Monsters.Sight;

/// <summary>
/// A monster's cone of sight drawn on the floor: a fan of rays that stop at obstacles, with the outline
/// refined where a ray passes an obstacle's edge, tinted by the alert state. While drawing it is cast again
/// whenever the monster moved or turned, its reach changed or an obstacle within reach came, went or moved.
/// </summary>
public class FieldOfView : Behaviour
{
    /// <summary>Angles are degrees turned clockwise from the up axis; this turns them into radians.</summary>
    public const float DegreesToRadians = 0.017453292f;

    public const string ViewMeshName = "View Mesh";
    /// <summary>Cones lie on the floor, under the walls' shadows and every piece.</summary>
    public const int ViewSortingOrder = 3;

    public Monster? monster;
    public float viewRadius;
    public float viewAngle;
    public int targetMask;
    public int obstacleMask;
    public int obstacleMask2;
    public List<Transform> visibleTargets = new();

    /// <summary>Rays per degree.</summary>
    public float meshResolution = 1f;

    public int edgeResolveIterations = 4;
    public float edgeDstThreshold = 0.5f;

    /// <summary>How far the outline is lifted towards the camera.</summary>
    public float maskCutawayDst;

    public List<MeshRenderer> meshRendererList = new();
    public List<Mesh> viewMeshList = new();
    public bool initialized_Mesh;
    public bool drawingFieldView;
    public RaycastHit2D hit;
    public List<Vector3> viewPoints = new();

    // One vertex and one triangle array for every view mesh, grown as the cone needs.
    private Vector3[] vertices = Array.Empty<Vector3>();
    private int[] triangles = Array.Empty<int>();
    private readonly FanCast fan = new();
    private AlertState shaded;

    /// <summary>One ray of the fan: whether it hit, where it ended, how far, at which angle.</summary>
    public readonly record struct ViewCastInfo(bool hit, Vector3 point, float dst, float angle);

    /// <summary>The two refined points either side of an obstacle's edge; zero when not found.</summary>
    public readonly record struct EdgeInfo(Vector3 pointA, Vector3 pointB);

    public void StartDrawing()
    {
        PrepareViewMeshes();
        drawingFieldView = true;
        fan.Forget();
    }

    public void StopDrawing()
    {
        drawingFieldView = false;
        foreach (var mesh in viewMeshList)
            mesh.Clear();
        fan.Forget();
    }

    /// <summary>The up axis turned clockwise by the angle; a local angle adds the cone's own turn.</summary>
    public Vector3 DirFromAngle(bool global, float angle)
    {
        if (!global)
            angle += Transform.EulerAngles.Z;
        var a = angle * DegreesToRadians;
        return new Vector3(MathF.Sin(a), MathF.Cos(a), 0f);
    }

    public ViewCastInfo CastViewRay(float globalAngle)
    {
        var direction = DirFromAngle(true, globalAngle);
        var origin = Transform.Position;
        hit = Physics2D.Raycast(origin.XY(), direction.XY(), viewRadius, obstacleMask | obstacleMask2);
        return hit
            ? new ViewCastInfo(true, new Vector3(hit.Point, 0f), hit.Distance, globalAngle)
            : new ViewCastInfo(false, origin + direction * viewRadius, viewRadius, globalAngle);
    }

    /// <summary>Halves the angle between two rays that disagree until the edge between them is pinned down.</summary>
    public EdgeInfo RefineEdge(ViewCastInfo first, ViewCastInfo second)
    {
        var lo = first.angle;
        var hi = second.angle;
        var pointA = Vector3.Zero;
        var pointB = Vector3.Zero;
        for (var i = 0; i < edgeResolveIterations; i++)
        {
            var mid = (lo + hi) / 2f;
            var cast = CastViewRay(mid);
            if (cast.hit == first.hit && MathF.Abs(first.dst - cast.dst) <= edgeDstThreshold)
            {
                lo = mid;
                pointA = cast.point;
            }
            else
            {
                hi = mid;
                pointB = cast.point;
            }
        }
        return new EdgeInfo(pointA, pointB);
    }

    /// <summary>Every target of the mask within the cone and in clear view, appended to <see cref="visibleTargets"/>.</summary>
    public void CollectVisibleTargets()
    {
        var eye = Transform.Position.XY();
        foreach (var collider in Physics2D.OverlapCircleAll(eye, viewRadius, targetMask))
        {
            var offset = collider.Transform.Position.XY() - eye;
            if (Mathf.Angle(Transform.Up.XY(), offset) < viewAngle / 2f
                && !Physics2D.Raycast(eye, Vector2.Normalize(offset), offset.Length(), obstacleMask | obstacleMask2))
                visibleTargets.Add(collider.Transform);
        }
    }

    /// <summary>Collects the visible targets every <paramref name="delay"/> seconds, for ever.</summary>
    public System.Collections.IEnumerator CollectTargetsPeriodically(float delay)
    {
        while (true)
        {
            yield return new WaitForSeconds(delay);
            CollectVisibleTargets();
        }
    }

    /// <summary>Takes the monster's radius and angle, and makes the view meshes once.</summary>
    public void PrepareViewMeshes()
    {
        if (monster is not null)
        {
            viewRadius = monster.MonsterData.viewingRadius;
            viewAngle = monster.MonsterData.viewingAngle;
        }
        if (initialized_Mesh)
            return;
        initialized_Mesh = true;
        for (var i = 0; i < meshRendererList.Count; i++)
        {
            var mesh = new Mesh();
            viewMeshList.Add(mesh);
            meshRendererList[i].Mesh = mesh;
            meshRendererList[i].SortingOrder = ViewSortingOrder;
            meshRendererList[i].GameObject.Name = ViewMeshName + i;
        }
    }

    /// <summary>
    /// Casts the fan from the cone's left edge, one step a ray, refines the outline where neighbouring rays
    /// disagree (the refined points come before the ray that found the edge, so the outline keeps its angular
    /// order), and fills every view mesh with the same fan. A cone too narrow for one ray draws nothing.
    /// </summary>
    public void BuildViewMesh()
    {
        viewPoints.Clear();
        var n = Mathf.RoundToInt(viewAngle * meshResolution);
        if (n <= 0)
        {
            foreach (var mesh in viewMeshList)
                mesh.Clear();
            return;
        }
        var step = viewAngle / n;
        var turn = Transform.EulerAngles.Z;
        var previous = default(ViewCastInfo);
        for (var i = 0; i < n; i++)
        {
            var cast = CastViewRay(step * i - viewAngle / 2f - turn);
            if (i > 0 && (previous.hit != cast.hit || (previous.hit && MathF.Abs(previous.dst - cast.dst) > edgeDstThreshold)))
            {
                var edge = RefineEdge(previous, cast);
                if (edge.pointA != Vector3.Zero)
                    viewPoints.Add(edge.pointA);
                if (edge.pointB != Vector3.Zero)
                    viewPoints.Add(edge.pointB);
            }
            viewPoints.Add(cast.point);
            previous = cast;
        }
        FillMeshes();
    }

    protected override void LateUpdate()
    {
        if (!drawingFieldView)
            return;
        var eye = Transform.LocalToWorldMatrix;
        var shape = new FanShape(viewRadius, viewAngle, meshResolution, edgeResolveIterations, edgeDstThreshold, maskCutawayDst);
        var mask = obstacleMask | obstacleMask2;
        if (!fan.Holds(eye, eye, shape, mask))
        {
            BuildViewMesh();
            fan.Cast(eye, eye, shape, mask);
        }
        else if ((monster?.AlertState ?? AlertState.None) != shaded)
        {
            Shade();
        }
    }

    private void Shade()
    {
        shaded = monster?.AlertState ?? AlertState.None;
        foreach (var mesh in viewMeshList)
            SightColors.Shade(mesh, shaded);
    }

    private void FillMeshes()
    {
        var m = viewPoints.Count;
        var triangleCount = Math.Max(0, m - 1) * 3;
        if (vertices.Length < m + 1)
            vertices = new Vector3[Math.Max(m + 1, vertices.Length * 2)];
        if (triangles.Length < triangleCount)
            triangles = new int[Math.Max(triangleCount, triangles.Length * 2)];
        vertices[0] = Vector3.Zero;
        var lift = new Vector3(0f, 0f, -maskCutawayDst);
        var toLocal = Transform.WorldToLocalMatrix;
        for (var k = 0; k < m; k++)
            vertices[k + 1] = Vector3.Transform(viewPoints[k] + lift, toLocal);
        m = FanOutline.Thin(vertices.AsSpan(1, m));
        triangleCount = Math.Max(0, m - 1) * 3;
        for (var k = 0; k < m - 1; k++)
        {
            triangles[k * 3] = 0;
            triangles[k * 3 + 1] = k + 1;
            triangles[k * 3 + 2] = k + 2;
        }
        foreach (var mesh in viewMeshList)
            mesh.Set(vertices.AsSpan(0, m + 1), triangles.AsSpan(0, triangleCount));
        Shade();
    }
}
