using System.Numerics;
using Engine;
using Engine.Particles;
using Engine.Tweens;
using Game.Core.Data;
using Game.Hero.AdProps;
using Game.Hero.Presentation;
using Game.Map;
using Game.Map.Terrain;
using RoomGenerate;

namespace Game.Hero;

/// <summary>
/// The hero's tools: where a granted prop is put, when an advert prop is offered after a kill, and what the
/// heal and speed rewards do to the hero.
/// </summary>
public partial class Player
{
    public const int ToolRange = 1;
    public const int GoalToolRange = 4;
    public const float ToolWaitSeconds = 1f;
    public const int OfferOuterRange = 3;
    public const int OfferInnerRange = 2;
    public const int MaskLevel = 56;
    public const int SpeedOfferLevel = 31;
    public const int HealOfferLevel = 16;
    // Compared in double precision: a single-precision share of exactly 0.8 lies just above it.
    public const double HealthyRatio = 0.8;
    public const float WeakRatio = 0.5f;
    public const int TestModeMaxHpGain = 50;
    public const int PropSeed = 7;

    private static readonly HostLocal<AdPropType> offeredAdProp = new();

    /// <summary>The advert prop templates of the hero's template, one per kind.</summary>
    public List<AdPropRes> adPropResList = new();
    public Dictionary<AdPropType, Template> AdPropDict { get; } = new();

    /// <summary>The ring over the hero that fills while a prop is held.</summary>
    public Progress360Helper? progress360Helper;
    /// <summary>The healing sparkle, made from <see cref="addHpEffect"/> the first time it plays (a particle system draws on the shared random numbers as it wakes).</summary>
    public ParticleSystem? addHpParticle;
    public Template? addHpEffect;
    public Sequence? addToolWaitSeq;

    /// <summary>The draws of where props go, apart from the room's own so placing one changes no other draw; tests fix it.</summary>
    public Rng propRandom = new(PropSeed);

    /// <summary>The kind of advert prop last offered; the display's bubble pictures it.</summary>
    public static AdPropType OfferedAdProp
    {
        get => offeredAdProp.Value;
        set => offeredAdProp.Value = value;
    }

    /// <summary>The kind-to-template map, afresh from <see cref="adPropResList"/>.</summary>
    public void BuildAdPropDict()
    {
        AdPropDict.Clear();
        foreach (var res in adPropResList)
        {
            if (res.adPropPrefab is null)
                continue;
            if (!AdPropDict.TryAdd(res.adPropType, res.adPropPrefab))
                Log.Error($"The hero's template lists the advert prop {res.adPropType} twice; the first is kept.");
        }
    }

    /// <summary>
    /// Puts a prop of the kind near the hero (or at the hero) on a reachable piece it can stop on, and unless
    /// it is a goal's reward walks the hero to it a second later.
    /// </summary>
    public AdPropBase? AddTool(AdPropType type, AdPropInfo? info, bool atHero)
    {
        if (!AdPropDict.TryGetValue(type, out var template))
            return null;
        var goalReward = info?.winAction is not null;
        var (good, fallback) = ToolCells(goalReward ? GoalToolRange : ToolRange);
        if (type is AdPropType.AddHpTool or AdPropType.AddHpToolSmall)
            PlayAddHpParticle();
        var prop = GameObject.Instantiate(template).GetComponent<AdPropBase>();
        if (prop is null)
            return null;
        prop.adPropInfo = info ?? new AdPropInfo();
        var at = good.Count > 0 ? good[propRandom.Range(0, good.Count)].Transform.Position
            : fallback.Count > 0 ? fallback[propRandom.Range(0, fallback.Count)].Transform.Position
            : Vector3.Zero;
        prop.Transform.Position = (atHero ? trans.Position : at) with { Z = 0f };
        if (goalReward)
            return prop;
        enableMove = false;
        addToolWaitSeq?.Kill();
        addToolWaitSeq = new Sequence().SetRealTime().SetTarget(this).AppendInterval(ToolWaitSeconds).AppendCallback(() =>
        {
            if (prop.Alive())
                SetAIPathEndPos(prop.Transform.Position, true);
            enableMove = true;
        });
        return prop;
    }

    /// <summary>
    /// After a kill, offers help when the cool-down has run and no advert prop is out: a disguise with 3 or 7
    /// monsters left, speed when healthy, a heal when weak; each from its own highest passed level.
    /// </summary>
    public void ShowAdProp(int monstersLeft)
    {
        if (showAdPropTime < showAdPropCD || IHeroRoom.Current is not { } room || room.HasAdProp)
            return;
        AdPropType choice;
        int fromLevel;
        var ratio = PlayerData[PropType.CurHp] / PlayerData[PropType.MaxHp];
        if (monstersLeft is 3 or 7)
            (choice, fromLevel) = (AdPropType.Mask, MaskLevel);
        else if ((double)ratio > HealthyRatio)
            (choice, fromLevel) = (AdPropType.AddMoveSpeed, SpeedOfferLevel);
        else if (ratio < WeakRatio)
            (choice, fromLevel) = (AdPropType.AddHp, HealOfferLevel);
        else
            return;
        if (GameData.MaxPassedLevel < fromLevel)
            return;
        OfferedAdProp = choice;
        if (!AdPropDict.TryGetValue(choice, out var template) || roomGenerator is null)
            return;
        var cell = new VectorTwoInt((int)trans.Position.X, (int)trans.Position.Y);
        var near = roomGenerator.GetTerrainMonoByMono(cell, OfferInnerRange, default).ToHashSet();
        var ring = roomGenerator.GetTerrainMonoByMono(cell, OfferOuterRange, default)
            .Where(p => !near.Contains(p) && p.TileId is Ids.X0001_0000 or Ids.X0001_0001)
            .ToList();
        if (ring.Count == 0)
            return;
        var prop = GameObject.Instantiate(template);
        prop.Transform.Position = ring[propRandom.Range(0, ring.Count)].Transform.Position with { Z = 0f };
    }

    /// <summary>Heals by the amount up to the maximum (the display refreshes now only when asked); the test mode raises the maximum instead.</summary>
    public void AddMaxHpTool(int amount, bool refreshHud)
    {
        if (TestHelper.IsWinNextMode)
        {
            PlayerData[PropType.CurHp] = MathF.Min(PlayerData[PropType.CurHp] + amount, PlayerData[PropType.MaxHp]);
            PlayAddHpParticle();
            if (refreshHud)
                IHeroRoom.Current?.Display?.ChangeHp();
            return;
        }
        PlayerData[PropType.MaxHp] += TestModeMaxHpGain;
        PlayerData[PropType.CurHp] = PlayerData[PropType.MaxHp];
    }

    /// <summary>The running speed now; the walking rule sets it again on the next frame.</summary>
    public void ChangeMoveSpeed(float speed)
    {
        MoveSpeed = speed;
        if (animator is not null)
            animator.moveSpeed = speed;
    }

    private void PlayAddHpParticle()
    {
        if (addHpParticle is null && addHpEffect is not null)
            addHpParticle = GameObject.Instantiate(addHpEffect, trans).GetComponent<ParticleSystem>();
        addHpParticle?.Play();
    }

    // The pieces near the hero's cell it can stop on and reach: all of them, and those with standable ground below and beside.
    private (List<BaseTerrainMono> Good, List<BaseTerrainMono> Fallback) ToolCells(int range)
    {
        var good = new List<BaseTerrainMono>();
        var fallback = new List<BaseTerrainMono>();
        var grid = roomGenerator?.TileTerrainMonos;
        if (roomGenerator is null || grid is null || grid.Length == 0)
            return (good, fallback);
        var (cx, cy) = ((int)trans.Position.X, (int)trans.Position.Y);
        var reachable = roomGenerator.GetAvailablePoint_CanArrival(new Vector3Int(cx, cy, 1), 1).Select(c => (c.x, c.y)).ToHashSet();
        var (width, height) = (grid.Length, grid[0].Length);
        bool Standable(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height && grid[x][y] is { } piece && Ids.CanStopMove(piece.TileId);
        foreach (var piece in roomGenerator.GetTerrainMonoByMono(new VectorTwoInt(cx, cy), range, default))
        {
            var (x, y) = (piece.TilePos.x, piece.TilePos.y);
            if (!Ids.CanStopMove(piece.TileId) || !reachable.Contains((x, y)))
                continue;
            fallback.Add(piece);
            if (x > 0 && x < width - 1 && y > 0 && Standable(x, y - 1) && Standable(x - 1, y) && Standable(x + 1, y))
                good.Add(piece);
        }
        return (good, fallback);
    }
}
