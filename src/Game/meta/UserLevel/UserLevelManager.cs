using Engine;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Model;

namespace Game.Meta.UserLevel;

/// <summary>
/// The player's account level and the points gathered towards the next one, kept in the preference store.
/// Leaving level L takes the points of the user-level table's L-th row.
/// </summary>
public sealed class UserLevelManager
{
    /// <summary>The marker of a level that cannot be left.</summary>
    public const int NoNextLevel = -1;

    private static readonly HostLocal<UserLevelManager?> instance = new();

    private readonly List<UserLevelModel> rows;
    private readonly HashSet<int> warnedThresholds = new();

    /// <summary>Reads the stored level and points against the given table rows.</summary>
    public UserLevelManager(List<UserLevelModel> rows)
    {
        this.rows = rows;
        Level = CPlayerPrefs.GetInt(PrefKeys.USER_LEVEL, 1);
        Exp = CPlayerPrefs.GetInt(PrefKeys.USER_EXP, 0);
        if (Level < 1 || Exp < 0)
        {
            Log.Warning($"Stored user level {Level} with {Exp} points is out of range; values below level 1 and 0 points are raised to them.");
            Level = Math.Max(Level, 1);
            Exp = Math.Max(Exp, 0);
        }
        NeedExp = ThresholdOf(Level);
    }

    /// <summary>The manager over the game's user-level table, made on first use in each host; tests may put their own here.</summary>
    public static UserLevelManager Instance
    {
        get => instance.Value ??= new UserLevelManager(GameModelManager.Instance.GetAllUserLevelModel());
        internal set => instance.Value = value;
    }

    public int Level { get; private set; }

    /// <summary>Points gathered within the current level.</summary>
    public int Exp { get; private set; }

    /// <summary>Points needed to leave the current level; -1 when it cannot be left or lies beyond the table.</summary>
    public int NeedExp { get; private set; }

    /// <summary>The row whose id is the level, or null.</summary>
    public UserLevelModel? GetLeveInfoByLevel(int level) => rows.Find(r => r.id == level);

    /// <summary>
    /// Adds points and goes up as many levels as they pay for; what is left over stays in <see cref="Exp"/>.
    /// Negative points, and a level beyond the table, change nothing.
    /// </summary>
    public void AddExp(int points, int unused = 0)
    {
        _ = unused;
        if (points < 0 || rows.Count < Level)
            return;
        // Saturate rather than wrap: a huge gift must not turn the gathered points negative.
        Exp = (int)Math.Min((long)Exp + points, int.MaxValue);
        if (NeedExp != NoNextLevel)
        {
            while (Exp >= NeedExp)
            {
                Level++;
                Exp -= NeedExp;
                CPlayerPrefs.SetInt(PrefKeys.USER_LEVEL, Level);
                NeedExp = ThresholdOf(Level);
                if (NeedExp == NoNextLevel)
                    break;
            }
        }
        CPlayerPrefs.SetInt(PrefKeys.USER_LEVEL, Level);
        CPlayerPrefs.SetInt(PrefKeys.USER_EXP, Exp);
        CPlayerPrefs.Save();
    }

    /// <summary>The points that leave the level; -1 beyond the table, and for a broken cell below 1.</summary>
    private int ThresholdOf(int level)
    {
        if (level < 1 || level > rows.Count)
            return NoNextLevel;
        var exp = rows[level - 1].exp;
        if (exp >= 1 || exp == NoNextLevel)
            return exp;
        if (warnedThresholds.Add(level))
            Log.Warning($"User level {level} needs {exp} points, which cannot be gathered; the level cannot be left.");
        return NoNextLevel;
    }
}
