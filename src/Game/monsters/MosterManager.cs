using Engine;
using Game.Core.Data;

namespace Game.Monsters;

/// <summary>The monster rows and how a row becomes a monster's scaled stats.</summary>
public sealed class MosterManager
{
    /// <summary>The monster stairs are read for this chapter.</summary>
    public const int StairsChapter = 1;

    /// <summary>A monster whose stair has no row is not scaled.</summary>
    public const float NoStairs = 1f;

    private static readonly HostLocal<MosterManager> instance = new(static () => new());

    public static MosterManager Instance
    {
        get => instance.Value;
        set => instance.Value = value;
    }

    public List<MosterModel> MosterModelList => GameModelManager.Instance.GetAllMonsterModel();

    public MosterModel? GetMonsterModelById(int id) => MosterModelList.Find(m => m.id == id);

    /// <summary>The first row whose template path contains the text.</summary>
    public MosterModel? GetMonsterModelByPath(string path) =>
        MosterModelList.Find(m => m.path is not null && m.path.Contains(path, StringComparison.Ordinal));

    /// <summary>Fills the record from the row and scales it by the chapter's stairs factor.</summary>
    public void SetMoster(MosterModel row, MonsterData data)
    {
        data.maxHP = row.hp;
        data.hp = data.maxHP;
        data.atk = row.attack;
        data.moveSpeed = row.moveSpeed;
        data.attackCD = row.attackCD;
        data.frontShake = row.frontShake;
        data.hearRadius = row.hearRadius;
        data.viewingRadius = row.viewingRadius;
        data.viewingAngle = row.viewingAngle;
        data.attackRadius = row.attackRadius;
        data.nextRandomRange = row.nextRandomRange;
        data.dieNoticeRange = row.dieNoticeRange;
        data.dieNoticeCount = row.dieNoticeCount;
        data.score = row.score;
        data.attackRange = MonsterData.RowAttackRange;
        data.SetStairs(ChapterManager.Instance.LevelStairs);
    }

    /// <summary>The hero's base attack times its base strike interval, truncated; 0 outside a level, where no run's stats exist.</summary>
    public int PlayerDps()
    {
        if (IMonsterRoom.Current?.HeroBaseStrike is not { } strike)
            return 0;
        return (int)(strike.Attack * strike.Interval);
    }

    /// <summary>The stairs factor of the monster's stair in the first chapter; 1 when the monster or its stair has no row.</summary>
    public float GetMonsterStairs(int monsterId)
    {
        if (GetMonsterModelById(monsterId) is not { } row)
            return NoStairs;
        var stair = GameModelManager.Instance.GetAllMonsterStairsTables().Find(s => s.stairs == row.stairs && s.chapter == StairsChapter);
        return stair?.stairsNum ?? NoStairs;
    }
}
