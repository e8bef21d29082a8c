using System.Text.Json;
using Engine;
using Game.Core.Data;
using Game.Core.Framework.Files;
using Game.Core.Framework.Storage;

namespace Game.Meta.Chests;

/// <summary>The monster animations the player has unlocked, kept in the preference store.</summary>
public sealed class CollectManager
{
    public const string HaveListKey = "COLLECTANIM_HAVELIST";

    private static readonly HostLocal<CollectManager> instance = new(static () => new CollectManager());

    private CollectManager() => HaveAnimList = Load();

    public static CollectManager Instance => instance.Value;

    public List<CollectAnimItem> HaveAnimList { get; }

    public List<MosterModel> MosterModelList => GameModelManager.Instance.GetAllMonsterModel();

    /// <summary>Adds the monster's animation and saves the whole list.</summary>
    public void AddAnim(int id)
    {
        HaveAnimList.Add(new CollectAnimItem { id = id });
        CPlayerPrefs.SetString(HaveListKey, FileUtils.ParseToJson(HaveAnimList));
        CPlayerPrefs.Save();
    }

    public MosterModel? GetMosterAnim(CollectAnimItem item) => MosterModelList.FirstOrDefault(m => m.id == item.id);

    private static List<CollectAnimItem> Load()
    {
        var text = CPlayerPrefs.GetString(HaveListKey, "");
        try
        {
            return FileUtils.ParseToObject<List<CollectAnimItem>>(text) ?? new List<CollectAnimItem>();
        }
        catch (JsonException e)
        {
            // Kept as it was: the next unlock writes a fresh list over it.
            Log.Error($"The stored unlocked animations are not readable ({e.Message}); starting from none.");
            return new List<CollectAnimItem>();
        }
    }
}
