/*
 * Drives a tornado as a chain of tweens: BeforeStart launches MoveToNextPoint, which runs again
 * each time its path completes. Contact with a free hero interrupts the roaming: CatchPlayer locks
 * the hero and plays a timed sequence, ThrowPlayer resumes the roaming and flies the hero to its
 * landing spot, and ReleasePlayer undoes the lock. The field held stays set from catch to release
 * and keeps a second catch out. Whatever the catch switches off on the hero must be restored in
 * ReleasePlayer, because the end of the throw, SetUnavailable and OnDestroy rely on it.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Engine.Particles;
using Engine.Physics;
using Engine.Tweens;
using Game.Map.Characters;
using Game.Map.Terrain;
using Game.Map.Traps;
using RoomGenerate;
using Sequence = Engine.Tweens.Sequence;

namespace Game.Map.Tornado;

/// <summary>
/// A tornado that roams the room on S-shaped paths towards random points near the hero. Touching the hero it
/// lifts it, spins it while carrying it along, and throws it onto a random cell reachable from where it stands.
/// The hero is always let go: at the end of the throw, or when the tornado is taken out of play.
/// </summary>
public class TornadoMono : BaseTerrainMono
{
    public const float SpinSeconds = 0.3f;
    public const float GrowSeconds = 0.35f;
    public const int PathResolution = 10;

    public ParticleSystem? tornadoParticle;
    public float speed = 2f;
    /// <summary>
    /// Radius of the circle around the hero from which the next roaming target is drawn.
    /// </summary>
    public float range = 15f;
    public float offsetRatio = 0.25f;
    /// <summary>
    /// Seconds from the catch to the throw; the default is longer than GrowSeconds, so the hero is
    /// fully grown before it flies.
    /// </summary>
    public float doFollowTime = 1.25f;
    public float doScaleRatio = 1.5f;
    public float playerFlySpeed = 3.5f;
    public float lengthX;
    public float lengthY;
    public Vector3 pointTemp;
    public Vector3 finalPos;
    public Vector3 playerTargetPos;
    public Routine? followIEnumerator;
    public Tween? moveAnimSeq;
    public Sequence? playerAnimSeq;
    public Tween? playerRotateSeq;
    public List<Vector3> path = new();

    /// <summary>The hero while the tornado holds it.</summary>
    public HeroBase? held;

    /// <summary>The random draws of the roaming and the landing; tests fix it.</summary>
    public Rng random = Rng.Shared;

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        if (RoomGenerator.LayoutEditing)
            return;
        path = new List<Vector3>();
        var grid = RoomGenerator.Instance.TileTerrainMonos;
        // The outer array runs along x and the inner one along y; a missing or empty grid gives 0
        // for both.
        lengthX = grid?.Length ?? 0;
        lengthY = grid is { Length: > 0 } ? grid[0].Length : 0;
        tornadoParticle?.Play();
        MoveToNextPoint();
    }

    /// <summary>
    /// The roaming tween is killed separately because it also runs during a throw and ReleasePlayer
    /// does not touch it. A hero still held gets its control and collider back here.
    /// </summary>
    public override void SetUnavailable()
    {
        base.SetUnavailable();
        tornadoParticle?.Stop(true, true);
        moveAnimSeq?.Kill();
        moveAnimSeq = null;
        if (held.Alive())
            ReleasePlayer(held!);
        playerAnimSeq?.Kill();
        path.Clear();
        StopAllRoutines();
    }

    protected override void OnDestroy()
    {
        if (held.Alive())
            ReleasePlayer(held!);
    }

    /// <summary>
    /// Without a hero, finalPos keeps its last value. An X that ends on the left edge is drawn
    /// again over the whole width: a hero at x 3 with range 15 and u.X -0.5 gives -4.5, which
    /// clamps to 0 and is then replaced by a value between 0 and lengthX.
    /// </summary>
    public void PickFinalPos()
    {
        if (Room.Current?.player is not { } hero)
            return;
        var p = hero.trans.Position;
        var u = InsideUnitCircle();
        finalPos.X = Mathf.Clamp(p.X + u.X * range, 0f, lengthX);
        finalPos.Y = Mathf.Clamp(p.Y + u.Y * range, 0f, lengthY);
        if (Mathf.Approximately(finalPos.X, 0f))
            finalPos.X = random.Range(0f, lengthX);
        if (Mathf.Approximately(finalPos.Y, 0f))
            finalPos.Y = p.Y + random.Range(0f, range);
    }

    /// <summary>
    /// Five points make the S: the start, the quarter point pushed to one side, the middle, the
    /// three-quarter point pushed to the other side, and the end. With the default fields a
    /// distance of 8 gives a bend of 2 and a duration of 2 * 8 / 2 = 8 seconds.
    /// </summary>
    public void MoveToNextPoint()
    {
        PickFinalPos();
        var s = Transform.Position;
        var d = Vector3.Distance(s, finalPos);
        // A zero distance gets a zero direction instead of a division by zero; the 0.1 second
        // minimum below still gives such a path a duration.
        var n = d > 0f ? (finalPos - s) / d : Vector3.Zero;
        var a = random.Value < 0.5f ? 90f : -90f;
        var bend = d * offsetRatio;
        path.Clear();
        path.Add(s);
        path.Add(Vector3.Lerp(s, finalPos, 0.25f) + Turn(n, a) * bend);
        path.Add(Vector3.Lerp(s, finalPos, 0.5f));
        path.Add(Vector3.Lerp(s, finalPos, 0.75f) + Turn(n, -a) * bend);
        path.Add(finalPos);
        moveAnimSeq?.Kill();
        moveAnimSeq = Transform.PathTo(path.ToArray(), MathF.Max(2f * d / speed, 0.1f), PathType.CatmullRom, PathResolution)
            .SetEase(Ease.InOutSine).OnComplete(MoveToNextPoint).SetTarget(this);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!isAvailable || held is not null || MapContact.Hero(other) is null)
            return;
        // A hero held by another effect is left alone, since ReleasePlayer would hand back its
        // control and collider in the middle of that effect.
        if (Room.Current?.player is not { } hero || hero.isInTornado || hero.isInTransfer || hero.isInIce || hero.isInIceMove || hero.isInMire || hero.isDead)
            return;
        CatchPlayer(hero);
    }

    public void CatchPlayer(HeroBase hero)
    {
        moveAnimSeq?.Kill();
        moveAnimSeq = null;
        // The landing spot is chosen before the lock because LockPlayer hands it to the hero's
        // path; it keeps the hero's own depth.
        playerTargetPos = PickPlayerTarget() with { Z = hero.trans.Position.Z };
        LockPlayer(hero, playerTargetPos);
        hero.SetPlayerRendererInHighLayer();
        hero.SwitchAllCollider(false);
        var model = hero.Model;
        playerRotateSeq?.Kill();
        playerAnimSeq?.Kill();
        playerAnimSeq = new Sequence().SetTarget(this);
        playerAnimSeq.AppendCallback(() =>
        {
            followIEnumerator = StartRoutine(FollowRoutine(hero));
            playerRotateSeq = Spin.Endless(hero.trans, SpinSeconds, this);
        });
        if (model is not null)
            playerAnimSeq.Join(model.ScaleTo(hero.modelBaseScale * doScaleRatio, GrowSeconds));
        // Counted from the start of the sequence, not from the end of the growth: with the
        // defaults the hero grows until 0.35 s, hangs until 1.25 s and is then thrown.
        playerAnimSeq.InsertCallback(doFollowTime, () =>
        {
            StopRoutine(followIEnumerator);
            followIEnumerator = null;
            ThrowPlayer(hero);
        });
    }

    /// <summary>A random cell reachable on foot from the tornado's cell (its centre), or the tornado's own spot without one.</summary>
    public Vector3 PickPlayerTarget()
    {
        var at = Transform.Position;
        pointTemp = at with { Z = 0f };
        // Rounding down turns a position into its cell: x 3.7 lies in cell 3, whose centre is 3.5.
        var start = new Vector3Int(Mathf.FloorToInt(at.X), Mathf.FloorToInt(at.Y), 1);
        var cells = RoomGenerator.Instance.GetAvailablePoint_CanArrival(start, 1).ToList();
        if (cells.Count == 0)
            return at;
        var cell = cells[random.Range(0, cells.Count)];
        return new Vector3(cell.x + 0.5f, cell.y + 0.5f, 0f);
    }

    public void LockPlayer(HeroBase hero, Vector3 target)
    {
        held = hero;
        hero.isInTornado = true;
        hero.enablePlayerControl = false;
        hero.SetAIPathEndPos(target, false);
        // The agent is off while FollowRoutine and the throw write the hero's position themselves.
        if (hero.Agent is { } agent)
            agent.Enabled = false;
        hero.DrawStop();
    }

    /// <summary>
    /// Flight time follows from distance, so 7 units at the default speed take 2 seconds. The
    /// shrink shares that time, so the hero lands at its base size. The field held stays set until
    /// the sequence completes.
    /// </summary>
    public void ThrowPlayer(HeroBase hero)
    {
        MoveToNextPoint();
        var seconds = Vector3.Distance(hero.trans.Position, playerTargetPos) / playerFlySpeed;
        playerAnimSeq?.Kill();
        playerAnimSeq = new Sequence().Append(hero.trans.MoveTo(playerTargetPos, seconds)).SetTarget(this);
        if (hero.Model is { } model)
            playerAnimSeq.Join(model.ScaleTo(hero.modelBaseScale, seconds));
        playerAnimSeq.OnComplete(() =>
        {
            playerRotateSeq?.Kill();
            ReleasePlayer(hero);
        });
    }

    /// <summary>Lets the hero go, whatever it was doing; its spin stops at the angle it had reached.</summary>
    public void ReleasePlayer(HeroBase hero)
    {
        held = null;
        playerRotateSeq?.Kill();
        playerRotateSeq = null;
        // During the hold this also cancels the pending throw, which would otherwise move a hero
        // already let go.
        playerAnimSeq?.Kill();
        playerAnimSeq = null;
        StopRoutine(followIEnumerator);
        followIEnumerator = null;
        hero.isInTornado = false;
        hero.enablePlayerControl = true;
        // The killed sequence may have left the model between two sizes, so the base scale is set
        // outright.
        if (hero.Model is { } model)
            model.LocalScale = hero.modelBaseScale;
        if (hero.Agent is { } agent)
            agent.Enabled = true;
        hero.RestorePlayerRendererLayer();
        hero.SwitchAllCollider(true);
        // The old route is spent: the hero stays where it landed until the player draws a new one.
        hero.StopMove();
    }

    /// <summary>
    /// Pins the hero to the tornado once a frame, keeping the hero's depth. It ends by itself only
    /// when the hero is gone; otherwise the catch sequence or ReleasePlayer stops it.
    /// </summary>
    public IEnumerator FollowRoutine(HeroBase hero)
    {
        while (hero.Alive())
        {
            hero.trans.Position = Transform.Position with { Z = hero.trans.Position.Z };
            yield return null;
        }
    }

    private static Vector3 Turn(Vector3 v, float degrees) => Vector3.Transform(v, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Mathf.Deg2Rad));

    /// <summary>
    /// Draws from the enclosing square until a point falls inside the circle, which keeps the
    /// spread even: (0.9, 0.9) has a squared length of 1.62 and is drawn again.
    /// </summary>
    private Vector2 InsideUnitCircle()
    {
        while (true)
        {
            var u = new Vector2(random.Range(-1f, 1f), random.Range(-1f, 1f));
            if (u.LengthSquared() <= 1f)
                return u;
        }
    }
}
