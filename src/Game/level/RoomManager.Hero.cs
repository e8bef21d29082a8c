using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Hero;
using Game.Map;
using Game.Map.Walls;
using Game.Monsters;
using RoomGenerate;
using Event = Quellin.Event;

namespace Game.Level;

/// <summary>What the hero reads and writes of the running level's registry.</summary>
public partial class RoomManager
{
    /// <summary>Where the hero starts when the layout names no birth point.</summary>
    public Transform? spawnPoint;


    /// <summary>The level has a bounty monster to hunt.</summary>
    public bool hasBountyTarget;

    /// <summary>Where the hero starts when the layout has no birth point.</summary>
    public static readonly Vector3 DefaultBirthPoint = new(5.5f, 1.5f, 0f);

    private static VectorTwoInt? lastBirthPoint;

    /// <summary>True once the room of the level has been built.</summary>
    public bool GenerateFinish { get; private set; }

    public void RegPlayer(Player hero) => player = hero;

    /// <summary>Builds the current level's room of chapter 1.</summary>
    public void InitMap()
    {
        RoomGenerator.Instance.Generate(new RoomModel(1, 1, GameData.CurrentLevel));
        GenerateFinish = true;
    }

    /// <summary>The data hub takes the hero from the pool when it hears the scene has loaded.</summary>
    public void LoadPlayer() => Event.Post((int)GameEventIDs.ON_SCENELOADED);

    /// <summary>Lays the path-finding grid over the built room, one node per cell, and scans it.</summary>
    public void ScanMap()
    {
        if (RoomGenerator.Instance.roomGenerateModel?.size is not { } size || MonoIns<MapScanManager>.Ins is not { } scan)
            return;
        scan.InitScanParm(size.x, 1f, size.y, 1f);
        scan.ScaMap();
    }

    /// <summary>
    /// A birth point of the room's layout at its cell's centre, drawn at random but never the one drawn last
    /// when there are several; false (with a default point) when the layout has none.
    /// </summary>
    public bool GetRandomBirthPoint(out Vector3 position)
    {
        position = DefaultBirthPoint;
        var points = RoomGenerator.HasInstance ? RoomGenerator.Instance.roomGenerateModel?.birthPoints : null;
        if (points is null || points.Count == 0)
            return false;
        var cell = points[0];
        if (points.Count > 1)
        {
            do
                cell = points[Rng.Shared.Range(0, points.Count)];
            while (lastBirthPoint is { } last && cell.x == last.x && cell.y == last.y);
        }
        lastBirthPoint = cell;
        position = new Vector3(cell.x + 0.5f, cell.y + 0.5f, 0f);
        return true;
    }
}
