using System.Collections;
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Map.Terrain;
using Game.Map.Traps;
using RoomGenerate;

namespace Game.Map.Gates;

/// <summary>
/// A tombstone that keeps raising a monster at one of its spawn points (markers keyed by its argument), one every
/// 11 s by default, while its level runs: it stops when the level is over and when the piece is given back.
/// </summary>
public class Tombstone : BaseTerrainMono
{
    public const int DefaultMonsterId = 0x20027;

    public float generateMonsterCD = 10f;
    public float RotateZ;
    public int MonsterId = DefaultMonsterId;
    public float curGenerateCDs;
    public WaitForSeconds? waitForSeconds;
    public List<BaseTerrainMono> generatePointMono = new();

    private Routine? _timer;

    /// <summary>The monsters this tombstone raised in the current room.</summary>
    public List<GameObject> raised = new();

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        if (RoomGenerator.LayoutEditing)
            return;
        CollectSpawnPoints();
        var e = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = new Vector3(e.X, e.Y, RotateZ);
        waitForSeconds = new WaitForSeconds(1f);
        curGenerateCDs = 0f;
        StopRoutine(_timer);
        _timer = StartRoutine(GenerateTimer());
    }

    public override void SetUnavailable()
    {
        base.SetUnavailable();
        StopRoutine(_timer);
        _timer = null;
        generatePointMono.Clear();
        raised.Clear();
    }

    public void CollectSpawnPoints()
    {
        generatePointMono.Clear();
        generatePointMono.AddRange(KeyedPoints.Ordered(Ids.Trap_MovingRockPatrol, Arg));
    }

    /// <summary>Once a second: counts down, or raises a monster; it ends with the level.</summary>
    public IEnumerator GenerateTimer()
    {
        while (isAvailable && Room.Current is not null && Room.Current?.Display is not { isGameOver: true })
        {
            if (curGenerateCDs > 0f)
                curGenerateCDs -= 1f;
            else
                SpawnMonster();
            yield return new WaitForSeconds(1f);
        }
        _timer = null;
    }

    public void SpawnMonster()
    {
        curGenerateCDs = generateMonsterCD;
        var point = generatePointMono.Count == 0 ? null : generatePointMono[Engine.Rng.Shared.Range(0, generatePointMono.Count)];
        if (!GameModelManager.Instance.GetMonsterPrefab(MonsterId, out var row, out var template))
        {
            Log.Error($"Tombstone at {TilePos}: monster {MonsterId:X} has no row or template; it raises nothing.");
            return;
        }
        var obj = GameObject.Instantiate(template!, Transform.Parent);
        if (obj.GetComponent<BaseTerrainMono>() is { } piece)
        {
            piece.TileModel = row;
            piece.Arg = "";
            piece.TilePos = point?.TilePos ?? TilePos;
            RoomGenerator.Instance.monsters.Add(piece);
        }
        obj.Transform.Position = point is not null ? point.Transform.Position : Transform.Position;
        raised.Add(obj);
    }
}
