using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Hero;
using Game.Hero.Presentation;
using Game.Map;
using Game.Monsters;
using Game.Shell;
using Game.Shell.Audio;
using Model;
using Quellin;
using Event = Quellin.Event;

using Timer = Game.Core.Framework.Timer;

namespace Game.Level;

/// <summary>
/// The data of the level being played: it spawns the hero when the room is ready and hands it its stats,
/// keeps the drops waiting to be collected, and ends the run's data at every way out of a level.
/// </summary>
public partial class DataCenter : MonoSingleton<DataCenter>
{
    public const int MaxDropCount = 15;
    public const float DropSoundVolume = 0.7f;
    public const float AfterCollectVolume = 0.8f;
    public const float CoinCountSeconds = IRoomDisplay.CoinCountSeconds;
    public const float OpenGateDelay = 1f;
    public const string CreateFailedMessage = "Creating a Player failed";

    /// <summary>The hub of the running level; none outside one.</summary>
    public static DataCenter? Instence => Instance.Alive() ? Instance : null;

    public int roleId = 100;
    public PlayerData playerDataBase = new();
    public PlayerData? playerDataWeapon = new();
    public PlayerData? playerData;
    public Dictionary<PropType, float>? achievementStats;
    public RoleModel? mRoleModel;
    public List<int> buffList = new();
    public List<DropItem> dropItems = new();
    public int totalExp;
    public int totalCoin;

    protected override void Awake()
    {
        base.Awake();
        BindWhileEnabled(Event.Channel((int)GameEventIDs.ON_SCENELOADED), OnSceneLoaded);
    }

    /// <summary>Takes the chosen role's hero from the pool and registers it; a run in progress is resumed on it.</summary>
    public void OnSceneLoaded()
    {
        roleId = CPlayerPrefs.GetInt(PrefKeys.CURRENT_PLAYER_INDEX, 0);
        mRoleModel = PlayerBaseDataManager.Instance.GetRoleModelById(roleId);
        var hero = SpawnHero();
        hero?.animator?.ChangeState(AnimController.STATE.Spawn);
        RegPlayer(hero);
        if (hero is null)
            return;
        var run = UserGameProgress.Current;
        if (run.roomId > 0)
        {
            hero.hp = run.curHp;
            GameingDataManager.Instance.coinNum = run.coin;
            hero.PlayerData.level = run.level;
        }
    }

    /// <summary>Builds the run's stats at a level's start and hands them to the hero.</summary>
    public void RegPlayer(Player? hero)
    {
        if (hero is null)
        {
            Log.Error(CreateFailedMessage);
            return;
        }
        if (playerData is null)
        {
            CalculateData();
            if (CPlayerPrefs.GetInt(PrefKeys.PLAY_GAME_COUNT, 0) > 1)
                Timer.Schedule(OpenGateDelay, static () => Event<bool>.Post((int)GameEventIDs.OPEN_GATE, false), this);
        }
        hero.Init(roleId, playerData!, GameModelManager.Instance.GetComboByID(roleId));
        PlayerComboManager.Instance.PreloadPrefab(roleId);
    }

    /// <summary>Fresh stats: the role's with the owned talents, and the level's copy of them at full health and level 1.</summary>
    public void CalculateData()
    {
        playerData = new PlayerData();
        playerDataWeapon = new PlayerData();
        playerDataBase = BaseData(mRoleModel);
        playerData.CopeData(playerDataBase);
        playerData.ResetHP();
        playerData.level = 1;
    }

    /// <summary>The level's hero data, or the same data built afresh (and not kept) outside a level.</summary>
    public PlayerData GetPlayerData()
    {
        if (playerData is not null)
            return playerData;
        var data = new PlayerData();
        data.CopeData(BaseData(PlayerBaseDataManager.Instance.GetRoleModelById(CPlayerPrefs.GetInt(PrefKeys.CURRENT_PLAYER_INDEX, 0))));
        data.ResetHP();
        data.level = 1;
        return data;
    }

    /// <summary>Spawns up to 15 pooled drops of the type at the position, fanned around a circle.</summary>
    public void DropItem(DropType type, int count, int value, Vector3 position, bool immediately, bool playerDie)
        => Drop(type, Math.Min(count, MaxDropCount), value, 0, position, immediately, playerDie);

    /// <summary>
    /// Spills exactly <paramref name="coins"/> coins at the position, in one drop a coin up to
    /// <paramref name="maxDrops"/> drops (at most 15) whose worths add up to it, so the level's counter counts what the kill pays.
    /// </summary>
    public void DropCoins(int coins, Vector3 position, int maxDrops = MaxDropCount)
    {
        if (coins <= 0)
            return;
        var count = Math.Min(coins, Math.Min(maxDrops, MaxDropCount));
        Drop(DropType.DropCoinNew, count, coins / count, coins % count, position, false, false);
    }

    /// <summary>Spawns <paramref name="count"/> drops worth <paramref name="each"/>, the first <paramref name="extra"/> of them one more.</summary>
    private void Drop(DropType type, int count, int each, int extra, Vector3 position, bool immediately, bool playerDie)
    {
        if (AudioController.Instance.Alive())
            AudioController.Instance!.PlaySound(SoundConstant.Monster_Drop_Coin, DropSoundVolume);
        for (var i = 0; i < count; i++)
        {
            GameObject obj;
            try
            {
                obj = PoolManager.Instance.GetGameObject(PoolName(type), Prefab_Type.FlyItem, DestroyType.DestroyOnHall);
            }
            catch (InvalidOperationException e)
            {
                Log.Error($"Drop '{type}' cannot be made: {e.Message}");
                return;
            }
            obj.Transform.Position = position;
            obj.SetActive(true);
            obj.GetComponent<DropItem>()?.Init(type, each + (i < extra ? 1 : 0), immediately || type == DropType.DropHp, playerDie, (float)i / count);
        }
    }

    // The pool names of the drop types (their names), so a drop asks for none anew.
    private static readonly Dictionary<DropType, string> PoolNames = Enum.GetValues<DropType>().ToDictionary(t => t, t => t.ToString());

    private static string PoolName(DropType type) => PoolNames.TryGetValue(type, out var name) ? name : type.ToString();

    /// <summary>A drop now waits to be collected; a coin drop adds its value to the pending coins.</summary>
    public void AddDropItem(DropItem drop)
    {
        dropItems.Add(drop);
        if (drop.GetDropType() == DropType.DropCoinNew)
            totalCoin += drop.GetValue();
    }

    /// <summary>A drop was collected; the last one counts the pending coins into the display and opens the gate.</summary>
    public void RemoveDropItem(DropItem drop)
    {
        if (!dropItems.Remove(drop) || dropItems.Count > 0)
            return;
        if (AudioController.Instance.Alive())
            AudioController.Instance!.PlaySound(SoundConstant.Player_After_Collect, AfterCollectVolume);
        GameHUD.Instance?.ChangeCoin(totalCoin, CoinCountSeconds);
        totalExp = 0;
        totalCoin = 0;
        Event<bool>.Post((int)GameEventIDs.OPEN_GATE, false);
    }

    /// <summary>Ends the run's data: drops, buffs and hero data go, the saved run is cleared, and what the run added to this object is removed.</summary>
    public void ToHall()
    {
        buffList.Clear();
        dropItems.Clear();
        playerData = null;
        playerDataWeapon = null;
        totalExp = 0;
        totalCoin = 0;
        UserGameProgress.Current.ResetValue();
        ILevelProgression.Current?.AllowEquipmentDrop();
        GameingDataManager.Instance.GameOver();
        var added = new List<Component>();
        GameObject.GetComponents(added);
        for (var i = added.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(added[i], this) && added[i] is not Engine.Transform)
                Destroy(added[i]);
        }
    }

    /// <summary>Stores the equipment stats handed over; they are not applied to the hero.</summary>
    public void SetAchievementInfo(Dictionary<PropType, float> stats) => achievementStats = stats;

    private Player? SpawnHero()
    {
        if (mRoleModel?.prefab is not { Length: > 0 } prefab)
        {
            Log.Error($"Hero role {roleId} has no row or template in the role table.");
            return null;
        }
        try
        {
            return PoolManager.Instance.GetGameObject(prefab, Prefab_Type.Character, DestroyType.DestroyOnHall).GetComponent<Player>();
        }
        catch (InvalidOperationException e)
        {
            Log.Error($"Hero '{prefab}' cannot be made: {e.Message}");
            return null;
        }
    }

    private static PlayerData BaseData(RoleModel? role)
    {
        var data = new PlayerData { name = role?.name };
        if (role is not null)
        {
            foreach (var (stat, value) in role.Props)
                data[stat] = value;
        }
        IPlayerProgress.Current?.AddWornStats(data);
        PlayerBaseDataManager.Instance.GetTalent(data);
        return data;
    }
}
