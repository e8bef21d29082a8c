using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text.Json;
using Engine;
using Engine.Storage;
using Game.Commerce.Currency;
using Game.Core.Data;
using Game.Core.Framework.Files;
using Game.Core.Framework.Storage;
using Model;

namespace Game.Meta.Talents;

/// <summary>
/// The talent store: every talent's level, kept in the talent file, the price of the next purchase and the
/// weighted draw that picks which talent a purchase raises. New levels ride in the preference save of their
/// price as a journal and are written to the talent file after it, so a crash between the two is mended at
/// the next start.
/// </summary>
public sealed class TalentManager
{
    public const int PriceBase = 500;
    public const int PriceOffset = 50;
    public const int PriceStep = 100;

    /// <summary>The highest passed level up to which the fearless talent is never drawn.</summary>
    public const int FearlessFromPassedLevel = 10;

    public const string FileName = "//talentData.txt";

    /// <summary>What <see cref="IsSelectTalentSuccess"/> answers.</summary>
    public const int NotEnoughCoins = 0;
    public const int AllMaxed = 1;
    public const int CanBuy = 2;

    private static readonly HostLocal<TalentManager> instance = new(static () => new());

    private readonly string filePath;
    private readonly SaveJournal journal;
    private Dictionary<int, int>? talents;

    private TalentManager()
    {
        filePath = Application.DataPath + FileName;
        journal = new SaveJournal(PrefKeys.TALENT_LEVELS_PENDING, WriteFile);
        journal.Mend();
        MigrateTalentFile();
    }

    public static TalentManager Instance => instance.Value;

    /// <summary>
    /// The random number a draw starts from, non-negative. Strong random bytes by default; tests put a fixed
    /// source here to choose the draw.
    /// </summary>
    public Func<int> randomSource = StrongRandom;

    /// <summary>Every talent's level by id, in table order; read from the file on first use and kept.</summary>
    public Dictionary<int, int> Talents => talents ??= GetLocalTalents();

    public List<TalentModel> GetAllModels() => GameModelManager.Instance.GetAllTalentModels();

    public List<TalentLevelModel> GetAllLevels() => GameModelManager.Instance.GetAllTalentLevelModels();

    /// <summary>
    /// The levels read anew from the file (made empty when missing). A file that cannot be read is put aside
    /// as ".corrupt" with one logged error, and every talent reads as level 0. A level outside 0 to its
    /// talent's highest is brought within it, with one warning for the file.
    /// </summary>
    public Dictionary<int, int> GetLocalTalents()
    {
        var text = ReadFile();
        Dictionary<int, int>? read = null;
        if (text.Length > 0)
        {
            try
            {
                read = FileUtils.ParseToObject<Dictionary<int, int>>(text);
            }
            catch (JsonException e)
            {
                var aside = SafeFile.MoveAside(filePath);
                Log.Error($"The talent file '{filePath}' cannot be read ({e.Message}); it was kept as '{aside}' and every talent starts at level 0.");
            }
        }
        return ClampLevels(FillAllTalents(read ?? new Dictionary<int, int>()));
    }

    /// <summary>Every level within 0 to its talent's highest, so no sum of levels overflows and no price is taken from a negative level.</summary>
    private Dictionary<int, int> ClampLevels(Dictionary<int, int> levels)
    {
        var clamped = new List<string>();
        foreach (var row in GetAllModels())
        {
            var level = levels[row.id];
            var kept = Math.Clamp(level, 0, Math.Max(0, row.maxLevel));
            if (kept == level)
                continue;
            levels[row.id] = kept;
            clamped.Add($"{row.id} from {level} to {kept}");
        }
        if (clamped.Count > 0)
            Log.Warning($"The talent file '{filePath}' holds levels outside their range; talent {string.Join(", ", clamped)}.");
        return levels;
    }

    /// <summary>Saves the levels in memory: with the coming preference save, then to the file.</summary>
    public void SaveUserTalents() => journal.Record(FileUtils.ParseToJson(Talents));

    /// <summary>Saves every talent at level 0 as <see cref="SaveUserTalents"/> does; the levels in memory stay until the next start.</summary>
    public void ClearLocalTalents() => journal.Record(FileUtils.ParseToJson(FillAllTalents(new Dictionary<int, int>())));

    /// <summary>The sum of all talent levels.</summary>
    public int GetUserLevel() => Talents.Values.Sum();

    /// <summary>The sum of every talent's highest level.</summary>
    public int GetTotalLevel() => GetAllModels().Sum(t => t.maxLevel);

    public TalentModel? GetTalentModelById(int id) => GameModelManager.Instance.FindTalentModel(id);

    /// <summary>Coins for the next purchase: 500·√(level + 1) to the nearest hundred.</summary>
    public int GetCoinsByLevel(int userLevel)
    {
        var s = MathF.Sqrt(userLevel + 1);
        var v = s * PriceBase + PriceOffset;
        return (int)v / PriceStep * PriceStep;
    }

    /// <summary><see cref="NotEnoughCoins"/>, else <see cref="AllMaxed"/> when every talent is at its highest level, else <see cref="CanBuy"/>.</summary>
    public int IsSelectTalentSuccess()
    {
        var level = GetUserLevel();
        if (UnitManager.GetCredits() < GetCoinsByLevel(level))
            return NotEnoughCoins;
        return level < GetTotalLevel() ? CanBuy : AllMaxed;
    }

    /// <summary>
    /// Draws the talent a purchase raises, each by its weight among those below their highest level; -1 when
    /// none qualifies. Fearless is held back until a level above 10 has been passed, and from then on it is
    /// the only one offered until it has a level.
    /// </summary>
    public int GetRandomTalent()
    {
        var random = randomSource();
        var fearless = Talents.GetValueOrDefault(Ids.Talent_Fearless);
        var passed = GameData.MaxPassedLevel;
        var bounds = new List<(int Id, int Bound)>();
        var total = 0;
        foreach (var (id, level) in Talents)
        {
            var row = GetTalentModelById(id);
            if (row is null || level >= row.maxLevel)
                continue;
            if (id == Ids.Talent_Fearless && passed <= FearlessFromPassedLevel)
                continue;
            if (fearless == 0 && passed > FearlessFromPassedLevel && id != Ids.Talent_Fearless)
                continue;
            total += row.weight;
            bounds.Add((id, total));
        }
        if (total == 0)
            return -1;
        var r = random % total;
        foreach (var (id, bound) in bounds)
        {
            if (bound > r)
                return id;
        }
        throw new ArgumentOutOfRangeException(nameof(random), $"随机异常,random-{r},weight-{total},weightDic.Count-{bounds.Count}");
    }

    /// <summary>Pays the price of the current user level and raises the talent by one, in one save; nothing for an unknown id or too few coins.</summary>
    public void AddTalentLevel(int talentId)
    {
        var price = GetCoinsByLevel(GetUserLevel());
        if (!Talents.ContainsKey(talentId) || UnitManager.GetCredits() < price)
            return;
        using var save = new SaveBatch();
        UnitManager.AddCredits(-price, true, true);
        Talents[talentId]++;
        SaveUserTalents();
    }

    /// <summary>Keeps exactly the table's ids, in table order: a missing id reads 0, an id the table lacks is dropped.</summary>
    private Dictionary<int, int> FillAllTalents(Dictionary<int, int> levels)
    {
        var copy = new Dictionary<int, int>(levels);
        levels.Clear();
        foreach (var row in GetAllModels())
            levels[row.id] = copy.GetValueOrDefault(row.id);
        return levels;
    }

    /// <summary>
    /// Converts a file of the older form (an object of id texts to levels) once. A file that is not of that
    /// form is left as it is and the conversion is tried again at the next start.
    /// </summary>
    private void MigrateTalentFile()
    {
        if (CPlayerPrefs.GetBool(PrefKeys.UPGRADE_JSON_TALENT, false))
            return;
        var text = ReadFile();
        var levels = new Dictionary<int, int>();
        if (text.Length > 0)
        {
            try
            {
                foreach (var (id, level) in JsonSerializer.Deserialize<Dictionary<string, int>>(text) ?? new())
                {
                    if (int.TryParse(id, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var key))
                        levels[key] = level;
                }
            }
            catch (JsonException)
            {
                return;
            }
        }
        if (!WriteFile(FileUtils.ParseToJson(FillAllTalents(levels))))
            return;
        CPlayerPrefs.SetBool(PrefKeys.UPGRADE_JSON_TALENT, true);
        CPlayerPrefs.Save();
    }

    /// <summary>The file's lines joined; a missing file is created empty first.</summary>
    private string ReadFile()
    {
        try
        {
            if (!File.Exists(filePath))
                SafeFile.TryReplaceText(filePath, "");
            return File.Exists(filePath) ? string.Concat(File.ReadAllLines(filePath)) : "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The talent file '{filePath}' cannot be read ({e.Message}); every talent starts at level 0.");
            return "";
        }
    }

    /// <summary>Replaces the whole file at once, so it is never left half-written.</summary>
    private bool WriteFile(string text) => SafeFile.TryReplaceText(filePath, text);

    /// <summary>Four strong random bytes as a non-negative number; the one value without a positive twin counts as 0.</summary>
    private static int StrongRandom()
    {
        Span<byte> bytes = stackalloc byte[4];
        RandomNumberGenerator.Fill(bytes);
        var value = BinaryPrimitives.ReadInt32LittleEndian(bytes);
        return value == int.MinValue ? 0 : Math.Abs(value);
    }
}
