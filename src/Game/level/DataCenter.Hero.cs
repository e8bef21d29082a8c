using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Hero;
using Game.Hero.Presentation;
using Game.Meta.Talents;
using Model;
using Event = Quellin.Event;

namespace Game.Level;

/// <summary>The run's data hub as the hero needs it: the run's stats and the hero taken from the pool when a level starts.</summary>
public partial class DataCenter : MonoSingleton<DataCenter>
{
    public const string CreateFailedMessage = "Creating a Player failed";

    /// <summary>The live stats of the run, handed to the hero.</summary>
    public PlayerData? playerData;

    /// <summary>The weapons' share of the stats; equipment adds nothing yet.</summary>
    public PlayerData? playerDataWeapon;

    /// <summary>The stats the role and the talents give.</summary>
    public PlayerData? playerDataBase;

    public int roleId;
    public RoleModel? mRoleModel;

    private readonly Action onSceneLoaded;

    public DataCenter() => onSceneLoaded = OnSceneLoaded;

    public static DataCenter? Instence => Instance;

    /// <summary>
    /// The hero's way into a loaded level: the chosen role's hero is taken from the pool, starts in its
    /// spawn pose and gets the run's stats; the error is logged when the role has no hero.
    /// </summary>
    public void OnSceneLoaded()
    {
        roleId = CPlayerPrefs.GetInt(PrefKeys.CURRENT_PLAYER_INDEX, 0);
        mRoleModel = PlayerBaseDataManager.Instance.GetRoleModelById(roleId);
        var hero = TakeHero(mRoleModel?.prefab);
        hero?.animator?.ChangeState(AnimController.STATE.Spawn);
        RegPlayer(hero);
    }

    /// <summary>Builds the run's stats when there are none yet and hands them to the hero.</summary>
    public void RegPlayer(Player? hero)
    {
        if (hero is null)
        {
            Log.Error(CreateFailedMessage);
            return;
        }
        if (playerData is null)
            CalculateData();
        hero.Init(roleId, playerData!, GameModelManager.Instance.GetComboByID(roleId));
    }

    /// <summary>Fresh records: the base from the role row and the talents, the live one a full-health copy of it.</summary>
    public void CalculateData()
    {
        playerData = new PlayerData();
        playerDataWeapon = new PlayerData();
        playerDataBase = new PlayerData { name = mRoleModel?.name };
        if (mRoleModel is not null)
        {
            foreach (var (prop, value) in mRoleModel.Props)
                playerDataBase[prop] = value;
        }
        PlayerBaseDataManager.Instance.GetTalent(playerDataBase);
        playerData.CopeData(playerDataBase);
        playerData.ResetHP();
        playerData.level = 1;
    }

    protected override void OnEnable() => Event.AddEventHander((int)GameEventIDs.ON_SCENELOADED, onSceneLoaded);

    protected override void OnDisable() => Event.RemoveEventHander((int)GameEventIDs.ON_SCENELOADED, onSceneLoaded);

    private static Player? TakeHero(string? prefab)
    {
        if (string.IsNullOrEmpty(prefab))
            return null;
        try
        {
            return PoolManager.Instance.GetGameObject(prefab, Prefab_Type.Character, DestroyType.DestroyOnHall).GetComponent<Player>();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
