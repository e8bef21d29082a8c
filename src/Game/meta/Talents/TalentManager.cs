using Engine;
using Game.Core.Data;

namespace Game.Meta.Talents;

/// <summary>Talent levels and the price of the next talent draw.</summary>
public sealed class TalentManager
{
    public const int PriceBase = 500;
    public const int PriceOffset = 50;
    public const int PriceStep = 100;

    private static readonly HostLocal<TalentManager> instance = new(static () => new());

    public static TalentManager Instance => instance.Value;

    /// <summary>Level of each owned talent by id; nothing is drawn yet, so every talent is at level 0.</summary>
    public Dictionary<int, int> levels = new();

    /// <summary>The sum of all talent levels.</summary>
    public int GetUserLevel() => levels.Values.Sum();

    /// <summary>The sum of every talent's highest level.</summary>
    public int GetTotalLevel() => GameModelManager.Instance.GetAllTalentModels().Sum(t => t.maxLevel);

    /// <summary>Coins for the next draw: 500·√(level + 1) to the nearest hundred.</summary>
    public int GetCoinsByLevel(int userLevel)
    {
        var s = MathF.Sqrt(userLevel + 1);
        var v = s * PriceBase + PriceOffset;
        return (int)v / PriceStep * PriceStep;
    }
}
