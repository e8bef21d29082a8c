using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Tweens;
using Game.Core.Data;
using Game.Map.Characters;
using Game.Map.Terrain;
using RoomGenerate;

namespace Game.Map.Traps;

/// <summary>
/// A rolling rock: it spins without end and rolls along its patrol points (the rock's own cell first, then the
/// route markers keyed by its argument, in their number order) in a loop, hurting the hero it rolls into.
/// </summary>
public class Trap_MovingRock : BaseTerrainMono
{
    public const float ArriveDistance = 0.2f;
    public const float SpinSeconds = 0.3f;

    public Transform? rotateObject;
    public float moveSpeed = 1.7f;
    public int damageValue = 40;
    public List<Vector3> point = new();
    public int curIndex;
    public Vector3 curTargetPoint;
    public bool canMove;

    private Tween? _spin;

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        if (RoomGenerator.LayoutEditing)
            return;
        BuildPath();
        if (point.Count > 1)
        {
            canMove = true;
            curIndex = 1;
            curTargetPoint = point[1];
        }
        _spin?.Kill();
        if (rotateObject is not null)
            _spin = Spin.Endless(rotateObject, SpinSeconds, this);
    }

    public override void SetUnavailable()
    {
        base.SetUnavailable();
        canMove = false;
        point.Clear();
        _spin?.Kill();
        _spin = null;
    }

    /// <summary>The rock's own position followed by its route markers in order.</summary>
    public void BuildPath()
    {
        point.Clear();
        point.Add(Transform.Position);
        foreach (var marker in KeyedPoints.Ordered(Ids.Trap_MovingRockPatrol, Arg))
            point.Add(marker.Transform.Position);
    }

    protected override void Update()
    {
        if (!canMove || !isAvailable)
            return;
        var to = curTargetPoint - Transform.Position;
        if (to.LengthSquared() > 0f)
            Transform.Position += Vector3.Normalize(to) * Time.DeltaTime * moveSpeed;
        CheckArrive();
    }

    private void CheckArrive()
    {
        if (Vector3.Distance(Transform.Position, curTargetPoint) > ArriveDistance)
            return;
        Transform.Position = point[curIndex];
        curIndex = (curIndex + 1) % point.Count;
        curTargetPoint = point[curIndex];
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!isAvailable || MapContact.Hero(other) is not { isDead: false } hero || Room.Current?.player != hero)
            return;
        hero.GetDamage(SIDE.ELEMENT, DamageInfo.Plain(GameObject, damageValue));
    }
}
