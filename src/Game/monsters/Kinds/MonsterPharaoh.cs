using System.Numerics;
using Engine;
using Game.Monsters.Activation;
using Game.Shell.VisualEffects;
using Timer = Game.Core.Framework.Timer;

namespace Game.Monsters.Kinds;

/// <summary>
/// A bounty pharaoh: when its tree summons it calls up monsters at two of its summon points, never more of them
/// alive at once than its cap. Its tree runs at most a second after it is shown, wherever the camera is.
/// </summary>
public class MonsterPharaoh : MonsterBounty
{
    /// <summary>Summoned monsters come from the templates under this folder.</summary>
    public const string SummonFolder = "Enemy/NewMonster/";

    /// <summary>The monster row every summon takes its stats from.</summary>
    public const int SummonRow = 0x20F01;

    /// <summary>Monsters called up by one summon.</summary>
    public const int PerSummon = 2;

    /// <summary>A summoned monster's tree is woken this long after the pharaoh is shown, whatever the camera.</summary>
    public const float WakeDelay = 1f;

    /// <summary>Seconds from one summon to the next.</summary>
    public const float SummonInterval = 10f;

    /// <summary>The template of the effect played where a summon appears.</summary>
    public string? summonEffectPrefab;

    /// <summary>The name of the summoned monster's template under <see cref="SummonFolder"/>.</summary>
    public string? summonMonsterName;

    /// <summary>The most of its summons alive at once; a summon past it calls up nobody.</summary>
    public int summonCap = 4;

    /// <summary>The template of the glowing mark shown on each summon point while a summon winds up.</summary>
    public string? summonMarkPrefab;

    private GameObject[] summonMarks = Array.Empty<GameObject>();

    private readonly List<Monster> summoned = new();
    private float lastSummonAt = float.NegativeInfinity;

    /// <summary>The summons of this pharaoh still alive.</summary>
    public IReadOnlyList<Monster> Summoned
    {
        get
        {
            summoned.RemoveAll(m => !m.Alive() || m.IsDie);
            return summoned;
        }
    }

    /// <summary>Whether a summon is due: its interval has passed, it has somewhere to summon and room under its cap.</summary>
    public bool SummonDue => !isDie && SummonPoints is { Length: > 0 } && Time.TimeSinceStart - lastSummonAt >= SummonInterval && Summoned.Count < summonCap;

    public override void ShowMonster()
    {
        base.ShowMonster();
        Timer.Schedule(WakeDelay, () => LazyLoadManager.Active?.ActiveBehaviorTreeImmediately(this), this);
    }

    /// <summary>The summon's wind-up: the summon pose, and the marks lit on every point a monster may come from.</summary>
    public void BeginSummon()
    {
        if (!SetState(SummonState))
            return;
        ShowMarks(true);
    }

    /// <summary>Calls up to two monsters at different summon points, as many as the cap leaves room for; the seconds it takes (none).</summary>
    public override float Summon()
    {
        ShowMarks(false);
        if (isDie)
            return 0f;
        myAnimator?.SetInteger(StateIdParameter, SummonState);
        lastSummonAt = Time.TimeSinceStart;
        if (SummonPoints is null)
            return 0f;
        var free = new List<Vector3>(SummonPoints);
        var room = Math.Min(PerSummon, summonCap - Summoned.Count);
        var holder = trans.Parent?.Parent;
        for (var i = 0; i < room && free.Count > 0; i++)
        {
            var index = Rng.Shared.Range(0, free.Count);
            var at = free[index];
            free.RemoveAt(index);
            if (SummonAt(at, holder) is { } monster)
                summoned.Add(monster);
        }
        return 0f;
    }

    protected override void Start()
    {
        base.Start();
        PlaceMarks();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var mark in summonMarks)
        {
            if (mark.Alive())
                Destroy(mark);
        }
    }

    public override void Die(bool count)
    {
        ShowMarks(false);
        base.Die(count);
    }

    private Monster? SummonAt(Vector3 at, Transform? holder)
    {
        var go = Resources.Instantiate(SummonFolder + summonMonsterName, holder);
        if (go is null)
            return null;
        go.Transform.Position = at;
        if (summonEffectPrefab is not null && Resources.Instantiate(summonEffectPrefab, holder) is { } effect)
        {
            effect.Transform.Position = at;
            if (effect.GetComponent<BaseEffect>() is { } played)
            {
                played.Setup(() => Destroy(effect));
                played.Play();
            }
        }
        if (go.GetComponent<MosterMono>() is { } piece)
            piece.TileModel = MosterManager.Instance.GetMonsterModelById(SummonRow);
        go.GetComponent<SummonMonster>()?.ShowMonsterImmediately();
        return go.GetComponentInChildren<Monster>();
    }

    // The marks stand on the summon points in the room, not on the pharaoh, so they stay put as it walks and turns.
    private void PlaceMarks()
    {
        if (SummonPoints is null || summonMarkPrefab is null)
            return;
        var holder = trans.Parent?.Parent;
        summonMarks = SummonPoints.Select(at =>
        {
            var mark = Resources.Instantiate(summonMarkPrefab, holder);
            if (mark is not null)
            {
                mark.Transform.Position = at;
                mark.SetActive(false);
            }
            return mark;
        }).OfType<GameObject>().ToArray();
    }

    private void ShowMarks(bool on)
    {
        foreach (var mark in summonMarks)
        {
            if (mark.Alive())
                mark.SetActive(on);
        }
    }
}
