using System.Collections;
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Tweens;
using Game.Core.Data;
using Game.Map.Walls;
using RoomGenerate;
using Timer = Game.Core.Framework.Timer;

namespace Game.Hero;

/// <summary>What the hero does when a walk ends (strike, snap to the cell, back to the walls), and the sliding on ice and slowing in mire that the map imposes.</summary>
public partial class Player
{
    public const float SettleStrikeRange = 1f;
    public const float TurnSeconds = 0.15f;
    public const float TurnHoldSeconds = 0.2f;
    public const float IceSpeedFactor = 3f;
    public const float IceTurnRate = 30f;

    /// <summary>Walls already this close when a slide starts never stop it.</summary>
    public const float SlideStartRadius = 0.6f;

    /// <summary>Another wall this close stops a slide.</summary>
    public const float SlideStopRadius = 0.3f;

    /// <summary>A slide step covering less than this share of its stride is blocked, and the slide ends.</summary>
    public const float StalledShare = 0.1f;

    public const int HighLayerOffset = 80;

    private static readonly int[] SideKeys = { RoomGenerator.UpKey, RoomGenerator.DownKey, RoomGenerator.LeftKey, RoomGenerator.RightKey };

    public Vector3 iceMoveDir;
    public int hitNum;
    public Collider2D[] colliderHits = new Collider2D[32];
    public List<GameObject> colliderObject = new();
    public Routine? recoverFromMire;

    /// <summary>The share of running speed lost, 0 to 1.</summary>
    public float slowDownRatio;

    /// <summary>The wrecking of each crossbow in reach since the hero last stopped.</summary>
    public List<Routine> progressList = new();

    /// <summary>With the wreck-crossbow skill, a stop next to crossbows takes each apart over two seconds.</summary>
    public const float WreckReach = 1.2f;
    public const float WreckSeconds = 2f;

    /// <summary>Starts a slide along the direction; a wall touched already does not stop it.</summary>
    public override void StartIceMove(Vector3 direction)
    {
        SlideStartWallCheck();
        iceMoveDir = FlatDirection(direction);
        isInIceMove = true;
    }

    public void StopIceMove()
    {
        isInIceMove = false;
        iceMoveDir = Vector3.Zero;
        StopMove();
        colliderObject.Clear();
    }

    /// <summary>Each physics step in mire: slowed by the ratio, and a pending recovery is cancelled.</summary>
    public override void OnStayMire(float ratio)
    {
        isInMire = true;
        StopRoutine(recoverFromMire);
        recoverFromMire = null;
        slowDownRatio = MathF.Max(0f, ratio);
    }

    /// <summary>Out of the mire: full speed again after the recovery time.</summary>
    public override void OnExitMire(float recoverTime)
    {
        isInMire = false;
        StopRoutine(recoverFromMire);
        recoverFromMire = StartRoutine(RecoverFromMire(recoverTime));
    }

    public override void SetPlayerRendererInHighLayer() => SetRendererOrder(rendererLayerOrder + HighLayerOffset);

    public override void RestorePlayerRendererLayer() => SetRendererOrder(rendererLayerOrder);

    public override void SwitchAllCollider(bool on)
    {
        if (collisionCollider is not null)
            collisionCollider.Enabled = on;
        if (attackRangeCollider is not null)
            attackRangeCollider.Enabled = on;
    }

    /// <summary>
    /// A stop: strike a selected monster next to the hero; with the wall check, snap to the cell's centre
    /// and turn the hero's back to the walls around it.
    /// </summary>
    private void SettleAfterStop(bool wallCheck)
    {
        if (selectMonster.Alive() && !selectMonster!.isDead && Vector2.Distance(selectMonster.trans.Position.XY(), trans.Position.XY()) <= SettleStrikeRange)
            MeleeAttack(selectMonster);
        if (!wallCheck || roomGenerator is null)
            return;
        var mask = BlockedMask(roomGenerator.GetCanRotateTerrainMonoByPos(GameObject));
        if (mask == 0)
        {
            if (HiddenGrass)
                SnapToCell();
            return;
        }
        SnapToCell();
        if (StopTurn.AngleFor(mask) is not { } angle)
            return;
        isRotating = trans.RotateTo(new Vector3(0f, 0f, angle), TurnSeconds).SetEase(Ease.Linear);
        Timer.Schedule(TurnHoldSeconds, () => isRotating = null, this);
    }

    // The sum of the keys (1 above, 2 below, 4 left, 8 right) of the sides the hero cannot stand on.
    private static int BlockedMask(Dictionary<int, Map.Terrain.BaseTerrainMono?> around)
    {
        var mask = 0;
        foreach (var key in SideKeys)
        {
            if (!around.TryGetValue(key, out var piece) || piece is null || !Ids.CanStopMove(piece.TileId))
                mask += key;
        }
        return mask;
    }

    private void SnapToCell()
    {
        var at = trans.Position;
        var centre = new Vector3(MathF.Floor(at.X) + 0.5f, MathF.Floor(at.Y) + 0.5f, 0f);
        trans.Position = centre;
        // A walk that ended off the centre (on a monster's spot, a door) now ends on it: left where it was,
        // its end would lie out of reach again and the hero would step off and be snapped back every frame.
        if (aiPath is { HasPath: true } && (aiPath.EndOfPath - at).XY().LengthSquared() <= ArrivedDistanceSquared)
        {
            aiPath.Destination = centre;
            aiPath.SearchPath();
        }
    }

    // The walls the hero touches as a slide begins are remembered, so they do not stop it.
    private void SlideStartWallCheck()
    {
        colliderObject.Clear();
        hitNum = Physics2D.OverlapCircleNonAlloc(trans.Position.XY(), SlideStartRadius, colliderHits);
        for (var i = 0; i < hitNum; i++)
        {
            if (colliderHits[i].CompareTag(WallMono.WallTag))
            {
                colliderObject.Add(colliderHits[i].GameObject);
                break;
            }
        }
    }

    private void IceSlideStep()
    {
        // A slide with no direction, or one held against a crate or a monster (no wall tag), would never end
        // and would keep every later press from being read.
        if (iceMoveDir.XY().LengthSquared() < 1e-8f)
        {
            StopIceMove();
            return;
        }
        var from = trans.Position;
        Move(iceMoveDir, BaseMoveSpeed * IceSpeedFactor, true, IceTurnRate);
        var stride = BaseMoveSpeed * IceSpeedFactor * Time.DeltaTime * MoveFactor;
        if (stride > 0f && Vector3.Distance(from, trans.Position) < stride * StalledShare)
        {
            StopIceMove();
            return;
        }
        hitNum = Physics2D.OverlapCircleNonAlloc(trans.Position.XY(), SlideStopRadius, colliderHits);
        for (var i = 0; i < hitNum; i++)
        {
            var hit = colliderHits[i];
            if (hit.CompareTag(WallMono.WallTag) && !colliderObject.Contains(hit.GameObject))
            {
                StopIceMove();
                return;
            }
        }
    }

    /// <summary>Starts taking apart every crossbow within reach, the hero's ring filling over the two seconds.</summary>
    public void StartWreckCrossbows()
    {
        if (IHeroRoom.Current is not { } room)
            return;
        foreach (var crossbow in room.Crossbows.ToArray())
        {
            if (crossbow.Alive() && Vector2.Distance(crossbow.Transform.Position.XY(), trans.Position.XY()) <= WreckReach)
                progressList.Add(StartRoutine(WreckCrossbow(crossbow)));
        }
    }

    /// <summary>The hero walks on: every wrecking stops and the ring empties.</summary>
    public void StopWreckCrossbows()
    {
        foreach (var routine in progressList)
            StopRoutine(routine);
        progressList.Clear();
        if (IHeroRoom.Current?.player is not null)
            HideWreckRing();
    }

    private IEnumerator WreckCrossbow(Map.Shooters.CrossbowMono crossbow)
    {
        var ring = progress360Helper;
        ring?.SetProgressBarValue(0f);
        ring?.GameObject.SetActive(true);
        var timer = 0f;
        while (timer < WreckSeconds)
        {
            if (IHeroRoom.Current?.player is null)
            {
                StopWreckCrossbows();
                yield break;
            }
            timer += Time.DeltaTime;
            ring?.SetProgressBarValue(timer / WreckSeconds);
            yield return null;
        }
        if (crossbow.Alive())
            crossbow.SetUnavailable();
        HideWreckRing();
    }

    private void HideWreckRing()
    {
        if (progress360Helper is null)
            return;
        progress360Helper.SetProgressBarValue(0f);
        progress360Helper.GameObject.SetActive(false);
    }

    private IEnumerator RecoverFromMire(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        slowDownRatio = 0f;
        recoverFromMire = null;
    }

    private void SetRendererOrder(int order)
    {
        if (modelMeshRenderer is not null)
            modelMeshRenderer.SortingOrder = order;
    }
}
