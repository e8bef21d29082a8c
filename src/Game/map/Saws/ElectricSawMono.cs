using System.Numerics;
using Engine;
using Game.Map.Terrain;
using RoomGenerate;

namespace Game.Map.Saws;

/// <summary>
/// A saw post. Posts that share a key (their argument holds keys split at ",") make a pair, and the level runs a
/// saw on a track between them; a post with several keys belongs to several pairs.
/// </summary>
public class ElectricSawMono : BaseTerrainMono
{
    /// <summary>Speed of every saw, units a second.</summary>
    public const float MoveSpeed = 1.5f;

    /// <summary>Marks the post's track end.</summary>
    public Transform? selfTransform;

    /// <summary>The idle blade on the post, hidden while a level runs the post's saw.</summary>
    public GameObject? selfBody;

    public List<string> electricSawKeyList = new();

    public Vector3 sawPos { get; private set; }

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        if (RoomGenerator.LayoutEditing || !isAvailable || string.IsNullOrEmpty(Arg))
            return;
        var keys = Arg.Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (keys.Length == 0)
            return;
        selfBody?.SetActive(false);
        sawPos = (selfTransform ?? Transform).Position;
        electricSawKeyList.Clear();
        foreach (var key in keys)
        {
            electricSawKeyList.Add(key);
            Room.Current?.RegElectricSawItem(this, key);
        }
    }

    public override void SetAvailable()
    {
        base.SetAvailable();
        electricSawKeyList.Clear();
        selfBody?.SetActive(false);
    }

    public override void SetUnavailable()
    {
        base.SetUnavailable();
        foreach (var key in electricSawKeyList)
            Room.Current?.RemoveElectricSawItem(this, key);
        electricSawKeyList.Clear();
        selfBody?.SetActive(true);
    }
}
