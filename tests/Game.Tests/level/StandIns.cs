using Engine;
using Engine.BehaviourTrees;
using Engine.Physics;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Hero;
using Game.Level;
using Game.Map.Characters;
using Game.Monsters;
using Quellin;
using Event = Quellin.Event;

namespace Game.Tests.Level;

/// <summary>
/// The hero and monster templates of these tests: just enough of each to stand in the room, register with
/// the running level, announce their health, die and come back the way the level flow expects of them.
/// </summary>
internal static class StandIns
{
    public const string HeroPath = "Character/Hero/Rook";

    public static void Register(GameHost host)
    {
        host.Assets.RegisterTemplate(HeroPath, BuildHero);
        foreach (var row in GameModelManager.Instance.GetAllMonsterModel())
        {
            if (row.path is { } path)
                host.Assets.RegisterTemplate(path, BuildMonster);
        }
    }

    private static GameObject BuildHero()
    {
        var go = new GameObject("Hero") { Tag = GoalItem.PlayerTag };
        var body = go.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        go.AddComponent<CircleCollider2D>().Radius = 0.3f;
        go.AddComponent<TestHero>();
        return go;
    }

    private static GameObject BuildMonster()
    {
        var go = new GameObject("Monster");
        go.AddComponent<MosterMono>();
        go.AddComponent<TestMonster>();
        go.AddComponent<BehaviourTree>().Enabled = false;
        return go;
    }
}

/// <summary>A hero that stands at its birth point, starts with the health the last level left it and can be killed and revived.</summary>
internal sealed class TestHero : Player
{
    private Action? respawn;

    protected override void Awake()
    {
        base.Awake();
        respawn = Respawn;
        var registry = RoomManager.Instance!;
        Transform.Position = registry.GetRandomBirthPoint(out var birth) ? birth : registry.spawnPoint!.Position;
    }

    protected override void OnEnable()
    {
        RoomManager.Instance?.RegPlayer(this);
        Event.AddEventHander((int)GameEventIDs.PLAYER_RESPAWN, respawn!);
    }

    protected override void OnDisable() => Event.RemoveEventHander((int)GameEventIDs.PLAYER_RESPAWN, respawn!);

    protected override void Start()
    {
        var stored = Game.Core.Framework.Storage.CPlayerPrefs.GetFloat(GameHUD.CurrentRemainingHpKey, PlayerData[PropType.MaxHp]);
        if (stored > 0f)
            PlayerData[PropType.CurHp] = Math.Min(stored, PlayerData[PropType.MaxHp]);
        GameHUD.Instance?.ChangeHp();
        Event<CharacterData, CharacterBase>.Post((int)GameEventIDs.REG_HP, PlayerData, this);
    }

    /// <summary>Health to 0, as a fatal hit leaves it.</summary>
    public void Die()
    {
        hp = 0;
        Event.Post((int)GameEventIDs.PLAYER_DIE);
    }

    private void Respawn()
    {
        RoomManager.Instance?.RegPlayer(this);
        PlayerData.ResetHP();
        Event.Post((int)GameEventIDs.PLAYER_RESPAWN_UPDATE_VIEW);
    }
}

/// <summary>A monster that registers when it comes into play, is worth its row's score and dies as a counted kill.</summary>
internal sealed class TestMonster : Monster
{
    protected override void Start()
    {
        var piece = GetComponent<MosterMono>()!;
        ID = piece.TileModel!.id;
        MonsterData.Score = ((MosterModel)piece.TileModel).score;
        MonsterData.maxHP = MonsterData.hp = 100;
        tree = GetComponent<BehaviourTree>();
        RoomManager.Instance?.RegMonster(this);
        LazyLoadManager.Instance?.BehaviorMonsterList.Add(this);
        Event<CharacterData, CharacterBase>.Post((int)GameEventIDs.REG_HP, MonsterData, this);
    }

    public void Kill()
    {
        RoomManager.Instance!.OnMonsterDie(this);
        Destroy(GameObject);
    }
}
