using Engine;
using Engine.Physics;

namespace Game.Monsters.Sight;

/// <summary>The second, simpler cone of sight: its radius and angle, whether it shows, and the targets it finds.</summary>
public class FOV : Behaviour
{
    /// <summary>The visible list is emptied this often while the cone shows.</summary>
    public const float ClearInterval = 0.2f;

    public Monster? monster;
    public FOVMesh? fovMesh;
    public float viewRadius = 5f;
    public float viewAngle = 135f;
    public int obstacleMask;
    public int targetMask;
    public Collider2D[] targetInRadius = Array.Empty<Collider2D>();
    public List<Transform> visibleTarget = new();
    public bool isShowFOV = true;
    public float lastFixedUpdateTime;

    public bool IsShowFOV => isShowFOV;

    /// <summary>Shows or hides the cone's mesh; ignored while the component is disabled.</summary>
    public void SetShowFOV(bool show)
    {
        if (!IsActiveAndEnabled)
            return;
        isShowFOV = show;
        if (fovMesh is not null)
            fovMesh.GameObject.SetActive(show);
        if (!show)
            visibleTarget.Clear();
    }

    public void SetFOVRadiusAngle(float radius, float angle)
    {
        viewRadius = radius;
        viewAngle = angle;
        fovMesh?.RefreshFOVMesh();
    }

    public void SetFOVRadius(float radius)
    {
        viewRadius = radius;
        fovMesh?.RefreshFOVMesh();
    }

    public void SetFOVAngle(float angle)
    {
        viewAngle = angle;
        fovMesh?.RefreshFOVMesh();
    }

    /// <summary>The targets of the mask in the cone and in clear view; each is handed to the monster's blood check.</summary>
    public void CollectVisibleTargets()
    {
        var eye = Transform.Position.XY();
        targetInRadius = Physics2D.OverlapCircleAll(eye, viewRadius, targetMask);
        foreach (var collider in targetInRadius)
        {
            if (collider.Transform == Transform)
                continue;
            var offset = collider.Transform.Position.XY() - eye;
            if (Mathf.Angle(Transform.Up.XY(), offset) >= viewAngle / 2f
                || Physics2D.Raycast(eye, System.Numerics.Vector2.Normalize(offset), offset.Length(), obstacleMask))
                continue;
            visibleTarget.Add(collider.Transform);
            monster?.FindBlood(collider.GameObject);
        }
    }

    protected override void FixedUpdate()
    {
        if (lastFixedUpdateTime >= ClearInterval)
        {
            visibleTarget.Clear();
            if (isShowFOV)
                lastFixedUpdateTime = 0f;
        }
        lastFixedUpdateTime += Time.FixedDeltaTime;
    }

    protected override void OnDisable() => visibleTarget.Clear();
}
