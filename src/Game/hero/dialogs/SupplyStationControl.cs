using Engine;
using Game.Core.Data;
using Model;

namespace Game.Hero.Dialogs;

/// <summary>
/// The run's memory of the supply stations: which buff was taken at a station in each level, and the fixed pools
/// of station buffs for drawing without the stairs.
/// </summary>
public sealed class SupplyStationControl
{
    public const int HealId = 2001;
    public const int MainRolls = 6, SecondRolls = 9;

    public List<BuffModel> buffRows = new();
    public List<BuffModel> angelPoolMain = new();
    public List<BuffModel> angelPoolSecond = new();
    public List<BuffModel> angelPoolRare = new();
    public List<BuffModel> evilPool = new();
    public Dictionary<int, BuffModel> chosenByLevel = new();

    private static readonly int[] MainIds = { 1001, 1004, 1006 };
    private static readonly int[] SecondIds = { 1008 };
    private static readonly int[] RareIds = { 1003 };
    private static readonly int[] EvilIds = { 3001, 3002, 3003 };

    /// <summary>Records the buff taken at a station in the level; a later one replaces it.</summary>
    public void SetSelectedBuff(int level, BuffModel row)
    {
        Load();
        chosenByLevel[level] = row;
    }

    public bool IsCurLevelSelectedBuff(int level)
    {
        Load();
        return chosenByLevel.ContainsKey(level);
    }

    /// <summary>An angel's pair from the fixed pools: mostly a main row, sometimes the second or the rare one; then the healing draught (none when the table lacks it).</summary>
    public List<BuffModel?> AngleRandomGetBuff()
    {
        Load();
        var roll = Rng.Shared.Range(0, 10);
        var pool = roll < MainRolls ? angelPoolMain : roll < SecondRolls ? angelPoolSecond : angelPoolRare;
        return new List<BuffModel?> { Pick(pool), buffRows.FirstOrDefault(b => b.id == HealId) };
    }

    public List<BuffModel?> EvilRandomGetBuff()
    {
        Load();
        return new List<BuffModel?> { Pick(evilPool) };
    }

    private static BuffModel? Pick(List<BuffModel> pool) => pool.Count == 0 ? null : pool[Rng.Shared.Range(0, pool.Count)];

    private void Load()
    {
        if (buffRows.Count > 0)
            return;
        buffRows = GameModelManager.Instance.GetAllBuffModel();
        angelPoolMain = Rows(MainIds);
        angelPoolSecond = Rows(SecondIds);
        angelPoolRare = Rows(RareIds);
        evilPool = Rows(EvilIds);
    }

    private List<BuffModel> Rows(int[] ids) => buffRows.Where(b => ids.Contains(b.id)).ToList();
}
