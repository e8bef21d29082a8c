using System.Collections;
using System.Numerics;
using Engine;
using Engine.Navigation;
using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Characters;
using Game.Map.Terrain;
using Game.Shell.Effects;
using Timer = Game.Core.Framework.Timer;

namespace Game.Map.Mechanisms;

/// <summary>
/// One segment of a lifting door: raised it blocks its cell, lowered it lies flat and lets characters over. A
/// raise pushes the characters standing in the cell out along the screen's up, and whoever is still inside when
/// the push ends is set down on the nearest free side, so a door never shuts a character in.
/// </summary>
public class LiftingDoorElementMono : BaseTerrainMono
{
    public const float PushSpeed = 6f;
    public const float PushTurnSpeed = 30f;
    public const float PushSeconds = 0.16f;

    /// <summary>The push runs forwards and down, which on the room's plane is the screen's up.</summary>
    public static readonly Vector3 PushDirection = new(0f, 1f, 0f);

    public PixelImage? left, mid, right;
    public SpriteRenderer? render;

    /// <summary>The blocking body, on while the door stands raised.</summary>
    public Collider2D? body;

    public VeskTransformEffect? effect;
    public bool isUp = true;
    public Routine? moveRoutine;
    public Collider2D[]? pushCharactor;

    private readonly Collider2D[] _caught = new Collider2D[16];

    public void UpDoor(float time, float stayTime)
    {
        StopRoutine(moveRoutine);
        moveRoutine = null;
        if (!isUp)
            moveRoutine = StartRoutine(MoveDoor(true, time, stayTime));
    }

    public void DownDoor(float time, float stayTime)
    {
        StopRoutine(moveRoutine);
        moveRoutine = null;
        if (isUp)
            moveRoutine = StartRoutine(MoveDoor(false, time, stayTime));
    }

    public override void SetUnavailable()
    {
        base.SetUnavailable();
        StopRoutine(moveRoutine);
        moveRoutine = null;
        ClearPush();
    }

    public override void ApplyJiugongge(bool up, bool down, bool left, bool right, bool upLeft, bool upRight, bool downLeft, bool downRight)
    {
        if (render is null)
            return;
        render.Sprite = left && !right ? this.right : right && !left ? this.left : mid;
    }

    private IEnumerator MoveDoor(bool raise, float time, float stayTime)
    {
        if (stayTime > 0f)
            yield return new WaitForSeconds(stayTime);
        if (effect is not null)
        {
            effect.Stop();
            if (effect.m_moveEffects is { Count: > 0 } moves)
                moves[0].m_Time = time;
            effect.PlayEffect(raise);
        }
        isUp = raise;
        if (body is not null)
            body.Enabled = raise;
        // Paths through the doorway open and close with the door.
        var cell = Transform.Position.XY() - new Vector2(0.5f);
        PathfindingSystem.Active.UpdateArea(new Rect(cell.X, cell.Y, 1f, 1f));
        moveRoutine = null;
        if (raise)
            CheckPush();
    }

    /// <summary>Keeps what stands in the door's cell as it rises; the push ends a moment later.</summary>
    public void CheckPush()
    {
        var count = Physics2D.OverlapBoxNonAlloc(Transform.Position.XY(), Vector2.One, 0f, _caught, LayerMask.Everything);
        var caught = new List<Collider2D>();
        for (var i = 0; i < count; i++)
        {
            if (MapContact.Character(_caught[i]) is not null)
                caught.Add(_caught[i]);
        }
        if (caught.Count == 0)
            return;
        pushCharactor = caught.ToArray();
        Timer.Schedule(PushSeconds, ClearPush, this);
    }

    /// <summary>Ends the push; a character still inside the raised door is set down beside it.</summary>
    public void ClearPush()
    {
        if (pushCharactor is null)
            return;
        foreach (var hit in pushCharactor)
        {
            if (isUp && MapContact.Character(hit) is { } character && Inside(character.trans.Position))
                character.trans.Position = FreeSide(character.trans.Position);
        }
        pushCharactor = null;
    }

    protected override void Update()
    {
        if (pushCharactor is null)
            return;
        foreach (var hit in pushCharactor)
        {
            if (hit.Alive() && MapContact.Character(hit) is { } character)
                character.Move(PushDirection, PushSpeed, true, PushTurnSpeed);
        }
    }

    private bool Inside(Vector3 at)
    {
        var d = at.XY() - Transform.Position.XY();
        return MathF.Abs(d.X) < 0.5f && MathF.Abs(d.Y) < 0.5f;
    }

    // The neighbouring cell centre free of walls and doors, the screen's up first, then the nearest.
    private Vector3 FreeSide(Vector3 from)
    {
        var centre = Transform.Position;
        var sides = new[] { Vector3.UnitY, -Vector3.UnitY, Vector3.UnitX, -Vector3.UnitX };
        foreach (var side in sides.OrderBy(s => s == Vector3.UnitY ? -1f : Vector3.DistanceSquared(centre + s, from)))
        {
            var spot = centre + side;
            if (Physics2D.OverlapCircle(spot.XY(), 0.3f, LayerTool.ObstacleMask | LayerTool.GetWall()) is null)
                return spot with { Z = from.Z };
        }
        return from;
    }
}
