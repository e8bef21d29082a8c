using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Shell.Audio;
using Quellin;

namespace Game.Level;

/// <summary>The in-level data hub; here its drop side: items a death spills onto the map.</summary>
public partial class DataCenter
{
    /// <summary>One drop never spills more items than this.</summary>
    public const int MaxDropCount = 15;

    public const float DropVolume = 0.7f;

    private readonly HashSet<DropType> missingTemplates = new();

    /// <summary>Plays the drop sound and puts up to <see cref="MaxDropCount"/> pooled items of the type at the position.</summary>
    public void DropItem(DropType type, int count, int value, Vector3 position, bool immediately, bool playerDied)
    {
        AudioController.Instance?.PlaySound(SoundConstant.Monster_Drop_Coin, DropVolume);
        var name = type.ToString();
        var path = PoolManager.GetPrefabPath(name, Prefab_Type.FlyItem);
        if (!Resources.HasTemplate(path))
        {
            if (missingTemplates.Add(type))
                Log.Error($"Drop '{path}' has no template; drops of that kind are not shown.");
            return;
        }
        for (var i = 0; i < Math.Min(count, MaxDropCount); i++)
            PoolManager.Instance.GetGameObject(name, null, Prefab_Type.FlyItem, position, Quaternion.Identity, DestroyType.DestroyOnHall);
    }
}
