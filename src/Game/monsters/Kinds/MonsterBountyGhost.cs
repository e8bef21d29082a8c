using System.Numerics;
using Engine;
using Engine.Tweens;
using Game.Core.Data;
using Game.Map;
using Game.Map.Characters;
using Game.Shell.VisualEffects;
using RoomGenerate;
using Sequence = Engine.Tweens.Sequence;
using Timer = Game.Core.Framework.Timer;

namespace Game.Monsters.Kinds;

/// <summary>
/// A bounty monster with several lives. Losing one is not death: the ghost blinks, calls up lesser ghosts at its
/// summon points, vanishes for five seconds and comes back with full health at a free cell far from where it
/// fell. Only its last life is a death. It also calls up ghosts once when it first appears.
/// </summary>
public class MonsterBountyGhost : MonsterBounty
{
    /// <summary>The monster row the lesser ghosts are given.</summary>
    public const int GhostRowId = 0x21001;

    public const float BlinkAlpha = 0.2f, BlinkHalfSeconds = 0.3f;
    public const int BlinkPairs = 3;

    /// <summary>The lesser ghosts appear this long after their marks.</summary>
    public const float SummonDelay = 0.2f;

    /// <summary>After its marks the ghost stays away this long, and takes this much longer to fight again.</summary>
    public const float ReappearDelay = 5f, AwakeDelay = 5.3f;

    /// <summary>The ghost comes back farther than this many cells (along x plus along y) from where it fell.</summary>
    public const int ReappearDistance = 8;

    /// <summary>Summons and the ghost stand this much nearer the viewer than the spawner pieces.</summary>
    public const float SummonLift = -1f;

    /// <summary>One marker per life, shown under the ghost.</summary>
    public SpriteRenderer[] hpSprites = Array.Empty<SpriteRenderer>();

    /// <summary>Played where a lesser ghost is about to appear.</summary>
    public Template? summonEffectPrefab;

    /// <summary>The number of lives.</summary>
    public int maxCount = 3;

    /// <summary>The lesser ghost: a spawner piece holding its monster behind a summoned-monster component.</summary>
    public Template? ghostMonster;

    /// <summary>The ghost's own body; it is faded with every part of the figure it carries.</summary>
    public SpriteRenderer? ghostSprite;

    /// <summary>True from the loss of a life until the ghost has come back.</summary>
    public bool isDieAnim;

    private int dieCount;
    private readonly List<SpriteRenderer> ghostParts = new();
    private Sequence? blinkSeq;
    private float ghostAlpha = 1f;

    /// <summary>Lives lost so far.</summary>
    public int DieCount => dieCount;

    /// <summary>A death reported while the ghost is fighting takes its last life only when one is left.</summary>
    public override bool IsLastLife => !isDieAnim && !isDie && dieCount + 1 >= maxCount;

    public override void GetDamage(SIDE attacker, DamageInfo info)
    {
        if (!isDieAnim)
            base.GetDamage(attacker, info);
    }

    public override float Attack() => isDieAnim ? 0f : base.Attack();

    public override void Walk()
    {
        if (!isDieAnim)
            base.Walk();
    }

    public override void Run()
    {
        if (!isDieAnim)
            base.Run();
    }

    /// <summary>Loses one life; only the last one is the bounty's death.</summary>
    public override void Die(bool count)
    {
        if (isDieAnim || isDie)
            return;
        isDieAnim = true;
        if (behaviourTree is not null)
            behaviourTree.Enabled = false;
        AStar_Stop();
        dieCount++;
        for (var i = Math.Max(0, maxCount - dieCount); i < hpSprites.Length; i++)
            hpSprites[i].GameObject.SetActive(false);
        if (dieCount >= maxCount)
        {
            blinkSeq?.Kill();
            base.Die(count);
            return;
        }
        monsterData.hp = monsterData.maxHP;
        blinkSeq?.Kill();
        blinkSeq = new Sequence();
        for (var i = 0; i < BlinkPairs; i++)
        {
            blinkSeq.Append(Tween.To(() => ghostAlpha, SetGhostAlpha, BlinkAlpha, BlinkHalfSeconds))
                .Append(Tween.To(() => ghostAlpha, SetGhostAlpha, 1f, BlinkHalfSeconds));
        }
        blinkSeq.AppendCallback(SummonStep);
        blinkSeq.SetTarget(this);
    }

    protected override void Start()
    {
        base.Start();
        if (monsterModel is not null)
            monsterModel.GetComponentsInChildren(ghostParts, true);
        if (ghostSprite is not null && !ghostParts.Contains(ghostSprite))
            ghostParts.Add(ghostSprite);
        SummonStep();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        blinkSeq?.Kill();
    }

    // Marks where the lesser ghosts will rise, raises them a moment later, and after a lost life hides the ghost until it reappears.
    private void SummonStep()
    {
        var cells = RoomGenerator.Instance.GetAvailablePoint(1);
        var count = dieCount + maxCount + 1;
        var points = SummonPlaces(cells, count);
        var holder = monsterMono?.Transform.Parent;
        foreach (var point in points)
        {
            if (summonEffectPrefab is null)
                break;
            var effect = GameObject.Instantiate(summonEffectPrefab, holder);
            effect.Transform.Position = point;
            effect.GetComponent<BaseEffect>()?.Play();
        }
        Timer.Schedule(SummonDelay, () => RaiseGhosts(points, holder), this);
        if (dieCount <= 0)
            return;
        SetGhostAlpha(0f);
        bountyTarget?.SetActive(false);
        SetLivesAlpha(0f);
        // A cone left where the ghost vanished would point at nothing: it comes back with the ghost.
        fieldOfView?.StopDrawing();
        Timer.Schedule(ReappearDelay, () => Reappear(cells), this);
        Timer.Schedule(AwakeDelay, () =>
        {
            isDieAnim = false;
            OpenBehaviorTree();
        }, this);
    }

    /// <summary>
    /// Random summon points, repeats allowed; a ghost placed without any stands the free cells nearest itself (its
    /// own left out) in for them, so its summons still rise beside it on open floor.
    /// </summary>
    private List<Vector3> SummonPlaces(HashSet<Vector3Int> cells, int count)
    {
        var places = new List<Vector3>(count);
        if (SummonPoints is { Length: > 0 } summon)
        {
            for (var i = 0; i < count; i++)
                places.Add(summon[Rng.Shared.Range(0, summon.Length)] + new Vector3(0f, 0f, SummonLift));
            return places;
        }
        var here = trans.Position.XY();
        var own = Cell(trans.Position);
        places.AddRange(cells.Where(c => c != own).OrderBy(c => Vector2.DistanceSquared(Centre(c).XY(), here)).Take(count).Select(c => Centre(c) with { Z = SummonLift }));
        if (places.Count == 0)
            Log.Warning($"Bounty ghost at {here}: no summon point and no free cell; it calls up no ghosts.");
        return places;
    }

    private void RaiseGhosts(List<Vector3> points, Transform? holder)
    {
        if (points.Count == 0)
            return;
        if (ghostMonster is null || !GameModelManager.Instance.GetMonsterPrefab(GhostRowId, out var row, out _))
        {
            Log.Error($"Bounty ghost: the lesser ghost's template or its row {GhostRowId:X} is missing; it calls up no ghosts.");
            return;
        }
        foreach (var point in points)
        {
            var ghost = GameObject.Instantiate(ghostMonster, holder);
            ghost.Transform.Position = point;
            if (ghost.GetComponent<MosterMono>() is { } piece)
                piece.TileModel = row;
            ghost.GetComponent<SummonMonster>()?.ShowMonster();
        }
    }

    // Comes back at a random free cell more than eight cells from where the ghost fell; the farthest cell when none is that far.
    private void Reappear(HashSet<Vector3Int> cells)
    {
        var here = Cell(trans.Position);
        var far = cells.Where(c => Math.Abs(c.x - here.x) + Math.Abs(c.y - here.y) > ReappearDistance).ToList();
        var to = far.Count > 0
            ? far[Rng.Shared.Range(0, far.Count)]
            : cells.DefaultIfEmpty(here).MaxBy(c => Math.Abs(c.x - here.x) + Math.Abs(c.y - here.y));
        var at = Centre(to) with { Z = trans.Position.Z };
        aiPath?.Teleport(at);
        trans.Position = at;
        SetGhostAlpha(1f);
        bountyTarget?.SetActive(true);
        SetLivesAlpha(1f);
        fieldOfView?.StartDrawing();
    }

    /// <summary>The free-cell set's cell under a point: its position rounded down, on layer 1.</summary>
    private static Vector3Int Cell(Vector3 p) => new(Mathf.FloorToInt(p.X), Mathf.FloorToInt(p.Y), 1);

    private static Vector3 Centre(Vector3Int cell) => new(cell.x + 0.5f, cell.y + 0.5f, 0f);

    private void SetGhostAlpha(float alpha)
    {
        ghostAlpha = alpha;
        foreach (var part in ghostParts)
            part.Tint = part.Tint.WithAlpha(alpha);
    }

    private void SetLivesAlpha(float alpha)
    {
        foreach (var life in hpSprites)
            life.Tint = life.Tint.WithAlpha(alpha);
    }
}
