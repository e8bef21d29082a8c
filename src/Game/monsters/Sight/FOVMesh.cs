using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Monsters.Activation;
using Timer = Game.Core.Framework.Timer;

namespace Game.Monsters.Sight;

/// <summary>
/// The second cone's fan mesh, stopped by obstacles. Its arrays are sized when the angle or radius changes;
/// while the cone shows and the lazy activation finds it near the camera, the fan is cast again whenever the
/// monster moved or turned, the cone's reach changed or an obstacle within reach came, went or moved.
/// </summary>
public class FOVMesh : Behaviour
{
    /// <summary>A cone this close to a full turn is widened to close over itself.</summary>
    public const float FullTurn = 360f;

    public const float ClosedTurn = 362f;

    public const float FullTurnTolerance = 0.0001f;

    /// <summary>A one-shot cone is built once, this long after its first frame.</summary>
    public const float CheckOnceDelay = 0.2f;

    /// <summary>Rays per degree.</summary>
    public float meshRes = 0.5f;

    public FOV? fov;
    public MeshRenderer? meshRenderer;
    public int sortingOrder;
    public bool isOverwriteAngle;
    public float overwriteAngle = FullTurn;
    public bool isCheckOnce;
    public Mesh? mesh;
    public RaycastHit2D hit;
    public float realAngle;
    public Vector3[]? vertices;
    public int[]? triangles;
    public Vector3[] viewVertex = Array.Empty<Vector3>();
    public int stepCount;
    public float stepAngle;
    public bool isInCamera;

    private readonly FanCast fan = new();
    private AlertState shaded;

    public bool IsInCamera => isInCamera;

    public MeshRenderer? MeshRenderer => meshRenderer;

    public void SetInCamera(bool inCamera) => isInCamera = inCamera;

    /// <summary>Sizes the fan for the cone's angle.</summary>
    public void RefreshFOVMesh()
    {
        var angle = isOverwriteAngle ? overwriteAngle : fov?.viewAngle ?? 0f;
        realAngle = MathF.Abs(angle - FullTurn) <= FullTurnTolerance ? ClosedTurn : angle;
        stepCount = Mathf.RoundToInt(realAngle * meshRes);
        stepAngle = stepCount == 0 ? 0f : realAngle / stepCount;
        if (viewVertex.Length != Math.Max(0, stepCount))
            viewVertex = new Vector3[Math.Max(0, stepCount)];
        if (stepCount < 1)
            return;
        if (vertices?.Length != stepCount + 1)
            vertices = new Vector3[stepCount + 1];
        if (triangles?.Length != (stepCount - 1) * 3)
            triangles = new int[(stepCount - 1) * 3];
    }

    public void RebuildOnce()
    {
        mesh?.Clear();
        BuildConeMesh();
    }

    /// <summary>Casts one ray a step from the cone's left edge and fills the fan, tinted by the monster's alert state.</summary>
    public void BuildConeMesh()
    {
        if (vertices is null || triangles is null || fov is null || mesh is null)
            return;
        hit = default;
        var origin = fov.Transform.Position;
        var own = Transform.Position;
        var toLocal = Transform.WorldToLocalMatrix;
        for (var i = 0; i < stepCount; i++)
        {
            var direction = ConeDirection(false, -realAngle / 2f + stepAngle * i);
            hit = Physics2D.Raycast(origin.XY(), direction, fov.viewRadius, fov.obstacleMask);
            viewVertex[i] = own + new Vector3(direction * (hit ? hit.Distance : fov.viewRadius), 0f);
        }
        vertices[0] = Vector3.Zero;
        for (var i = 0; i < stepCount; i++)
            vertices[i + 1] = Vector3.Transform(viewVertex[i], toLocal);
        var rim = FanOutline.Thin(vertices.AsSpan(1, stepCount));
        for (var i = 0; i < rim - 1; i++)
        {
            triangles[i * 3] = i + 2;
            triangles[i * 3 + 1] = i + 1;
            triangles[i * 3 + 2] = 0;
        }
        mesh.Clear();
        mesh.Set(vertices.AsSpan(0, rim + 1), triangles.AsSpan(0, Math.Max(0, rim - 1) * 3));
        shaded = fov.monster?.AlertState ?? AlertState.None;
        SightColors.Shade(mesh, shaded);
    }

    /// <summary>The up axis turned counter-clockwise by the angle; a local angle adds the mesh's own turn.</summary>
    public Vector2 ConeDirection(bool global, float angle)
    {
        if (!global)
            angle += Transform.EulerAngles.Z;
        return Vector2.Transform(Vector2.UnitY, Matrix3x2.CreateRotation(angle * Mathf.Deg2Rad));
    }

    protected override void Start()
    {
        if (meshRenderer is not null)
        {
            mesh = meshRenderer.Mesh;
            meshRenderer.SortingOrder = sortingOrder;
        }
        LazyLoadManager.Active?.RegisterFov(this);
        RefreshFOVMesh();
        if (isCheckOnce)
            Timer.Schedule(CheckOnceDelay, RebuildOnce, this);
    }

    protected override void LateUpdate()
    {
        if (isCheckOnce)
            return;
        if (fov is not { isShowFOV: true } || !isInCamera)
        {
            mesh?.Clear();
            fan.Forget();
            return;
        }
        var eye = fov.Transform.LocalToWorldMatrix;
        var own = Transform.LocalToWorldMatrix;
        var shape = new FanShape(fov.viewRadius, realAngle, meshRes);
        if (!fan.Holds(eye, own, shape, fov.obstacleMask))
        {
            BuildConeMesh();
            fan.Cast(eye, own, shape, fov.obstacleMask);
        }
        else if (mesh is not null && (fov.monster?.AlertState ?? AlertState.None) != shaded)
        {
            shaded = fov.monster?.AlertState ?? AlertState.None;
            SightColors.Shade(mesh, shaded);
        }
    }

    protected override void OnDestroy() => LazyLoadManager.Active?.UnregisterFov(this);
}
