using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Map.Characters;
using Model;
using TableConfig;

namespace Game.Hero.Buffs;

/// <summary>
/// The one place buffs go through: it draws buff rows at random from a stair's pool, applies a buff to a
/// character by handing it to every buff effect, and keeps the hero's owned buffs of the run.
/// </summary>
public sealed class BuffManager : ICharacterBuffs
{
    /// <summary>A row's copies can be drawn at most this often in one draw.</summary>
    public const int MaxDrawsPerRow = 2;

    /// <summary>How many stair rows <see cref="GetCanUseMasters"/> looks at, and how many it keeps.</summary>
    public const int MastersLooked = 4, MastersKept = 3;

    private static readonly HostLocal<BuffManager> instance = new(static () => new());

    // Every buff effect of the game, found once.
    private static readonly Type[] effectTypes = typeof(IBuff).Assembly.GetTypes()
        .Where(t => t is { IsClass: true, IsAbstract: false } && typeof(IBuff).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) is not null)
        .OrderBy(t => t.FullName, StringComparer.Ordinal)
        .ToArray();

    public readonly IBuff[] buffs = effectTypes.Select(t => (IBuff)Activator.CreateInstance(t)!).ToArray();

    public static BuffManager Instance => instance.Value;

    public ITableReader tableReader => GameModelManager.Instance;

    public List<BuffModel> BuffModels => tableReader.GetAllBuffModel();

    public List<SkillStairsModel> SkillStairsModels => tableReader.GetAllSkillModels();

    /// <summary>The effect of the given kind, as the registry made it.</summary>
    public T? Effect<T>() where T : class, IBuff => buffs.OfType<T>().FirstOrDefault();

    /// <summary>
    /// Applies one copy of a buff (the count is not used): the effects act while the target's object is active,
    /// and a buff for the hero that is not temporary shows its tip and, unless it is a restore, is owned from now on.
    /// </summary>
    public void UseBuff(int id, CharacterBase target, int count)
    {
        var row = GetBuffModelById(id);
        if (row is null || !target.Alive())
            return;
        if (target.GameObject.ActiveInHierarchy)
            ResetBuff(row, target);
        if (target.side != SIDE.PLAYER || row.BuffType == BuffType.Temporary)
            return;
        IHeroRoom.Current?.Display?.AddSkillTip(row.name + "/" + row.des);
        if (row.BuffType != BuffType.Restore)
            OwnedBuffs?.Add(row.id);
    }

    public void Bind(CharacterBase target) => UseBuff(BindingBuff.id, target, 0);

    /// <summary>Hands the row and the target to every effect.</summary>
    public void ResetBuff(BuffModel model, CharacterBase target)
    {
        foreach (var buff in buffs)
            buff.UseBuff(model, target);
    }

    public BuffModel? GetBuffModelById(int id) => BuffModels.FirstOrDefault(b => b.id == id);

    public SkillStairsModel? GetSkillStairsModelById(SkillStairsType type) => SkillStairsModels.FirstOrDefault(s => s.SkillType == type);

    /// <summary>
    /// Up to <paramref name="n"/> rows of the stair's pool, each free copy weighing its row's probability; a row
    /// comes at most twice in one draw, and rows already owned as often as they may be are never drawn.
    /// </summary>
    public List<BuffModel> GetRandomBuffModels(int n, SkillStairsType stairs)
    {
        var result = new List<BuffModel>();
        var allowed = GetSkillStairsModelById(stairs)?.stairs;
        if (n <= 0 || allowed is null)
            return result;
        var owned = OwnedBuffs ?? new List<int>();
        var candidates = BuffModels.Where(b => allowed.Contains(b.sort) && Copies(owned, b.id) < b.maxCount).ToList();
        var total = candidates.Sum(b => b.probability * (b.maxCount - Copies(owned, b.id)));
        var done = new HashSet<BuffModel>();
        for (var i = 0; i < n; i++)
        {
            var r = Rng.Shared.Range(0f, total);
            var running = 0f;
            foreach (var row in candidates)
            {
                if (done.Contains(row))
                    continue;
                var drawn = result.Count(b => b == row);
                running += row.probability * (row.maxCount - Copies(owned, row.id) - drawn);
                if (r > running)
                    continue;
                result.Add(row);
                total -= row.probability;
                if (drawn > 0)
                {
                    done.Add(row);
                    total -= row.probability * (row.maxCount - Copies(owned, row.id) - drawn - 1);
                }
                break;
            }
        }
        return result;
    }

    /// <summary>Up to three stair rows with a name, picked at random, each able to give at least one buff now.</summary>
    public List<SkillStairsModel> GetCanUseMasters()
    {
        var named = SkillStairsModels.Where(s => !string.IsNullOrEmpty(s.name)).ToList();
        return MyTools.GetRandomListItems(named, MastersLooked)
            .Where(s => GetRandomBuffModels(1, s.SkillType).Count > 0)
            .Take(MastersKept)
            .ToList();
    }

    /// <summary>A buff's length in seconds from its arguments: -1 when it is marked endless, else seconds, minutes and hours added.</summary>
    public static float GetTime(Dictionary<string, float>? args)
    {
        if (args is null)
            return 0f;
        if (args.ContainsKey(BuffArgs.Endless))
            return -1f;
        return args.GetValueOrDefault(BuffArgs.Seconds) + args.GetValueOrDefault(BuffArgs.Minutes) * 60f + args.GetValueOrDefault(BuffArgs.Hours) * 3600f;
    }

    private static List<int>? OwnedBuffs => IHeroRoom.Current?.Hub?.buffList;

    private static int Copies(List<int> owned, int id) => owned.Count(o => o == id);
}
