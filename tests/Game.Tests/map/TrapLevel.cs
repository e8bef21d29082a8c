using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Hero;
using Game.Level;
using Game.Map;
using Game.Map.Characters;
using Game.Map.Pool;
using Game.Map.Terrain;
using Game.Monsters;
using Game.Tests.Hero;
using RoomGenerate;

namespace Game.Tests.Map;

/// <summary>
/// A small fixture room for the traps: floor, the given pieces on layer 1 with their arguments, the level's
/// registry and the real hero standing at its spawn cell. Monsters are stand-ins with a hit box and health.
/// </summary>
internal sealed class TrapLevel : IDisposable
{
    public readonly HeroLevel Level;

    /// <summary>Warnings logged from the room's build on.</summary>
    public readonly List<string> Warnings = new();

    private readonly Action<LogLevel, string> _record;

    public TrapLevel(int w, int h, (int X, int Y) hero, params (int Id, int X, int Y, string? Arg)[] pieces)
    {
        var layout = new RoomGenerateModel
        {
            size = new VectorTwoInt(w, h),
            themeType = ThemeType.FarmField,
            tiles = pieces.Select(p => new TileGenerateModel { tileId = p.Id, arg = p.Arg, pos = new VectorThreeInt(p.X, p.Y, 1) }).ToList(),
        };
        _record = (level, message) =>
        {
            if (level == LogLevel.Warning)
                Warnings.Add(message);
        };
        Log.Logged += _record;
        Level = new HeroLevel(layout: layout, spawn: hero);
        Level.Settle();
    }

    public Player Hero => Level.Hero;

    public RoomManager Registry => Level.Registry;

    public GameHost Host => Level.Host;

    public List<string> Errors => Level.Errors;

    public T Piece<T>(int x, int y) where T : BaseTerrainMono => Assert.IsAssignableFrom<T>(RoomGenerator.Instance.TileTerrainMonos![x][y]);

    public void Step(int frames = 1) => Level.Step(frames);

    public void Seconds(float seconds) => Level.Step((int)MathF.Round(seconds / HeroLevel.Frame));

    /// <summary>Puts the hero at the centre of the cell, its agent with it.</summary>
    public void PutHero(int x, int y) => PutHero(HeroLevel.Centre(x, y));

    public void PutHero(Vector2 at)
    {
        var to = new Vector3(at, 0f);
        if (Hero.aiPath is { } agent)
        {
            agent.Teleport(to);
            agent.Destination = to;
        }
        Hero.Transform.Position = to;
    }

    public TrapMonster Monster(Vector2 at, int hp = 100, bool withTree = false)
    {
        var monster = TrapMonster.Create(at, hp, withTree);
        monster.RegMonster();
        return monster;
    }

    /// <summary>The level's end: every piece back to the terrain pool.</summary>
    public void GiveBack() => TerrainCacheManager.Instance!.ResetTerrainDict(null);

    public void Dispose()
    {
        Log.Logged -= _record;
        Level.Dispose();
    }
}

/// <summary>A stand-in monster: a character of the monsters' side with its hit box and health, keeping the hits it takes.</summary>
internal sealed class TrapMonster : Monster
{
    public readonly List<(SIDE Side, DamageInfo Info)> Hits = new();

    /// <summary>A stand-in at the point; with a tree, one holding nothing but its variables.</summary>
    public static TrapMonster Create(Vector2 at, int hp, bool withTree)
    {
        var go = new GameObject("monster") { Layer = LayerTool.Monster };
        go.Transform.Position = new Vector3(at, 0f);
        var monster = go.AddComponent<TrapMonster>();
        monster.hp = hp;
        if (withTree)
            monster.behaviourTree = go.AddComponent<Engine.BehaviourTrees.BehaviourTree>();
        var hit = new GameObject("hit") { Layer = LayerTool.CollisionHit };
        hit.Transform.SetParent(go.Transform, false);
        var circle = hit.AddComponent<CircleCollider2D>();
        circle.Radius = 0.3f;
        circle.IsTrigger = true;
        hit.AddComponent<CollisionHit>();
        return monster;
    }

    public override void GetDamage(SIDE attacker, DamageInfo info)
    {
        Hits.Add((attacker, info));
        base.GetDamage(attacker, info);
    }
}
