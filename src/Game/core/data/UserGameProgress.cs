using System.Text.Json;
using Engine;
using Game.Core.Framework.Files;
using Game.Core.Framework.Storage;

namespace Game.Core.Data;

/// <summary>The saved snapshot of an unfinished run, stored as JSON under "user_game_progress" and saved on every change.</summary>
public sealed class UserGameProgress
{
    public int roomId;
    public List<int>? buffList;
    public int exp;
    public int coin;
    public int curHp;
    public int level;
    public int roomDegree;
    public int roomIndex;
    public List<int>? bossIds;
    public int equipId;
    public Dictionary<int, int>? materialDic;

    public UserGameProgress()
    {
        buffList = new List<int>();
        bossIds = new List<int>();
        materialDic = new Dictionary<int, int>();
    }

    private static readonly HostLocal<IRunProgressSource?> runSource = new();
    private static readonly HostLocal<UserGameProgress> current = new(static () => new());

    /// <summary>The unfinished run held by the running game; a new empty record until one is loaded or recorded.</summary>
    public static UserGameProgress Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    /// <summary>The running level's view of the run; the level flow sets it while a level runs.</summary>
    public static IRunProgressSource? RunSource
    {
        get => runSource.Value;
        set => runSource.Value = value;
    }

    /// <summary>
    /// The saved run, or a new empty record when none is saved. An unreadable record is logged, kept under
    /// "user_game_progress.corrupt", and replaced by an empty one.
    /// </summary>
    public static UserGameProgress Load()
    {
        var key = PrefKeys.USER_Game_PROGRESS;
        var text = CPlayerPrefs.GetString(key, "");
        try
        {
            return FileUtils.ParseToObject<UserGameProgress>(text) ?? new UserGameProgress();
        }
        catch (JsonException e)
        {
            Log.Error($"Saved run '{key}' is unreadable ({e.Message}); starting with an empty run, the old text is kept under '{key}{CPlayerPrefs.UnreadableKeySuffix}'.");
            CPlayerPrefs.KeepUnreadable(key, text);
            return new UserGameProgress();
        }
    }

    public string GetKey() => PrefKeys.USER_Game_PROGRESS;

    /// <summary>Records the room and the running level's buffs, coins and hit points, then saves.</summary>
    public void SetValue(int roomId)
    {
        this.roomId = roomId;
        if (RunSource is { } run)
        {
            buffList = new List<int>(run.BuffList);
            coin = run.CoinNum;
            curHp = run.CurrentHp;
        }
        Save();
    }

    /// <summary>Clears the run (the room's degree and index stay), then saves.</summary>
    public void ResetValue()
    {
        roomId = 0;
        equipId = 0;
        exp = 0;
        coin = 0;
        curHp = 0;
        level = 0;
        bossIds = null;
        materialDic = null;
        buffList = null;
        Save();
    }

    /// <summary>Stores the record as JSON and saves the preference store.</summary>
    public void Save()
    {
        CPlayerPrefs.SetString(GetKey(), FileUtils.ParseToJson(this));
        CPlayerPrefs.Save();
    }
}
