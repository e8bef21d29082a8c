/*
 * Parses six table texts with CsvHelper by two routes, as a measure for the game's own parser.
 * ReadAll goes through class maps, which tie columns to properties and name the special
 * converters; ReadAllByHand looks up column indexes once per text and fills rows by plain field
 * reads. Both use the same helpers for hexadecimal ids, vectors and maps, and both return the
 * total row count. They also share the row classes, so a new column belongs in the class, its map
 * and its by-hand reader.
 */
using System.Globalization;
using System.Numerics;
using CsvHelper;
using CsvHelper.Configuration;
using CsvHelper.TypeConversion;
using Vesk.TaskSystem;

namespace Bench.Yardsticks;

/// <summary>
/// Six of the game's tables read with CsvHelper into rows of the same fields, each cell converted as the
/// game's loader converts it (hexadecimal ids, vectors, maps): the yardstick of the table loader.
/// </summary>
internal static class CsvHelperTables
{
    /// <summary>
    /// Shared by both routes so that they split a text alike. The invariant culture fixes the comma
    /// as separator and the dot as decimal mark whatever the machine's locale, and lines that start
    /// with # are skipped.
    /// </summary>
    private static readonly CsvConfiguration Configuration = new(CultureInfo.InvariantCulture)
    {
        AllowComments = true,
        Comment = '#',
    };

    /// <summary>
    /// Adding up the lengths gives the benchmark one value to return, which depends on all six
    /// reads.
    /// </summary>
    public static int ReadAll(TableTexts texts) =>
        Read<Monster, MonsterMap>(texts.Monsters).Length + Read<Terrain, TerrainMap>(texts.Terrain).Length
        + Read<Stairs, StairsMap>(texts.Stairs).Length + Read<ShowBox, ShowBoxMap>(texts.ShowBoxes).Length
        + Read<Task, TaskMap>(texts.Tasks).Length + Read<Equip, EquipMap>(texts.Equipment).Length;

    /// <summary>The same rows read field by field, as code generated for each row type reads them: no class map, no reflection.</summary>
    public static int ReadAllByHand(TableTexts texts) =>
        ByHand(texts.Monsters, MonsterByHand).Length + ByHand(texts.Terrain, TerrainByHand).Length
        + ByHand(texts.Stairs, StairsByHand).Length + ByHand(texts.ShowBoxes, ShowBoxByHand).Length
        + ByHand(texts.Tasks, TaskByHand).Length + ByHand(texts.Equipment, EquipByHand).Length;

    private static T[] Read<T, TMap>(string text) where TMap : ClassMap<T>, new()
    {
        using var csv = new CsvReader(new StringReader(text), Configuration);
        // Has to come before GetRecords, which would otherwise build its own map from T's
        // properties, without the special converters.
        csv.Context.RegisterClassMap<TMap>();
        // GetRecords is lazy, so ToArray must drain it before the reader is disposed at the end of
        // the method.
        return csv.GetRecords<T>().ToArray();
    }

    /// <summary>
    /// Calls columns once per text; the delegate it returns then turns the reader's current line
    /// into a row, so names are not looked up again for each line.
    /// </summary>
    private static T[] ByHand<T>(string text, Func<CsvReader, Func<CsvReader, T>> columns)
    {
        using var csv = new CsvReader(new StringReader(text), Configuration);
        // GetFieldIndex works from the header record, so the first line is read and declared the
        // header before columns runs.
        csv.Read();
        csv.ReadHeader();
        var read = columns(csv);
        var rows = new List<T>();
        // Read moves to the next line and returns false at the end, so a text with only a header
        // gives an empty array.
        while (csv.Read())
            rows.Add(read(csv));
        return rows.ToArray();
    }

    /// <summary>
    /// Finds each index by column name, so the order of columns in the text does not matter, then
    /// returns a closure over those integers. The other by-hand readers work in the same two steps.
    /// </summary>
    private static Func<CsvReader, Monster> MonsterByHand(CsvReader header)
    {
        int At(string name) => header.GetFieldIndex(name);
        int id = At("id"), describe = At("describe"), path = At("path"), hp = At("hp"), stairs = At("stairs"), stairsNum = At("stairs_num"),
            attack = At("attack"), moveSpeed = At("moveSpeed"), attackCd = At("attackCD"), frontShake = At("frontShake"),
            hearRadius = At("hearRadius"), viewingRadius = At("viewingRadius"), viewingAngle = At("viewingAngle"),
            attackRadius = At("attackRadius"), nextRandomRange = At("nextRandomRange"), dieNoticeRange = At("dieNoticeRange"),
            dieNoticeCount = At("dieNoticeCount"), score = At("score");
        // The id goes through HexInteger; the other numeric cells go through Integer or Number,
        // where an empty cell becomes 0.
        return csv => new Monster
        {
            id = HexInteger(csv.GetField(id)!),
            describe = csv.GetField(describe),
            path = csv.GetField(path),
            hp = Integer(csv.GetField(hp)!),
            stairs = Integer(csv.GetField(stairs)!),
            stairs_num = Number(csv.GetField(stairsNum)!),
            attack = Integer(csv.GetField(attack)!),
            moveSpeed = Number(csv.GetField(moveSpeed)!),
            attackCD = Number(csv.GetField(attackCd)!),
            frontShake = Number(csv.GetField(frontShake)!),
            hearRadius = Number(csv.GetField(hearRadius)!),
            viewingRadius = Number(csv.GetField(viewingRadius)!),
            viewingAngle = Number(csv.GetField(viewingAngle)!),
            attackRadius = Number(csv.GetField(attackRadius)!),
            nextRandomRange = Integer(csv.GetField(nextRandomRange)!),
            dieNoticeRange = Integer(csv.GetField(dieNoticeRange)!),
            dieNoticeCount = Integer(csv.GetField(dieNoticeCount)!),
            score = Integer(csv.GetField(score)!),
        };
    }

    /// <summary>
    /// The terrain reader has two special cells: the hexadecimal id and placeHolder, which has to
    /// hold three numbers.
    /// </summary>
    private static Func<CsvReader, Terrain> TerrainByHand(CsvReader header)
    {
        int id = header.GetFieldIndex("id"), describe = header.GetFieldIndex("describe"), path = header.GetFieldIndex("path"),
            placeHolder = header.GetFieldIndex("placeHolder");
        return csv => new Terrain
        {
            id = HexInteger(csv.GetField(id)!),
            describe = csv.GetField(describe),
            path = csv.GetField(path),
            placeHolder = Vector(csv.GetField(placeHolder)!),
        };
    }

    private static Func<CsvReader, Stairs> StairsByHand(CsvReader header)
    {
        int level = header.GetFieldIndex("level"), stairs = header.GetFieldIndex("stairs"),
            liveTime = header.GetFieldIndex("monsterLiveTime"), chapter = header.GetFieldIndex("chapter");
        // Level and chapter are whole numbers, while stairs is read as a float here, unlike the
        // integer stairs of Monster.
        return csv => new Stairs
        {
            level = Integer(csv.GetField(level)!),
            stairs = Number(csv.GetField(stairs)!),
            monsterLiveTime = Number(csv.GetField(liveTime)!),
            chapter = Integer(csv.GetField(chapter)!),
        };
    }

    private static Func<CsvReader, ShowBox> ShowBoxByHand(CsvReader header)
    {
        int level = header.GetFieldIndex("level"), min = header.GetFieldIndex("dropBoxCountMin"),
            max = header.GetFieldIndex("dropBoxCountMax"), ratio = header.GetFieldIndex("dropBoxRatio");
        // The ratio stays as raw text, so its content is neither split nor checked.
        return csv => new ShowBox
        {
            level = Integer(csv.GetField(level)!),
            dropBoxCountMin = Integer(csv.GetField(min)!),
            dropBoxCountMax = Integer(csv.GetField(max)!),
            dropBoxRatio = csv.GetField(ratio),
        };
    }

    private static Func<CsvReader, Task> TaskByHand(CsvReader header)
    {
        int At(string name) => header.GetFieldIndex(name);
        // Some locals are shorter than their columns: condition, counts and pars stand for
        // completionCondition, conditionCounts and conditionPars.
        int id = At("id"), version = At("version"), lastId = At("lastId"), nextId = At("nextId"), ico = At("ico"), title = At("title"),
            des = At("des"), taskType = At("taskType"), reward = At("reward"), condition = At("completionCondition"),
            counts = At("conditionCounts"), pars = At("conditionPars"), timeLimited = At("timeLimited"), taskLevel = At("taskLevel");
        // Enum.Parse takes a member's exact name or its number as text, and throws on an unknown
        // name or an empty cell. The three map cells become null when empty.
        return csv => new Task
        {
            id = Integer(csv.GetField(id)!),
            version = Integer(csv.GetField(version)!),
            lastId = Integer(csv.GetField(lastId)!),
            nextId = Integer(csv.GetField(nextId)!),
            ico = csv.GetField(ico),
            title = csv.GetField(title),
            des = csv.GetField(des),
            taskType = Enum.Parse<ETaskType>(csv.GetField(taskType)!),
            reward = IntIntMap(csv.GetField(reward)!),
            completionCondition = Integer(csv.GetField(condition)!),
            conditionCounts = IntIntMap(csv.GetField(counts)!),
            conditionPars = IntIntArrayMap(csv.GetField(pars)!),
            timeLimited = Number(csv.GetField(timeLimited)!),
            taskLevel = Integer(csv.GetField(taskLevel)!),
        };
    }

    private static Func<CsvReader, Equip> EquipByHand(CsvReader header)
    {
        int At(string name) => header.GetFieldIndex(name);
        int id = At("id"), name = At("name"), icoPath = At("icoPath"), des = At("des"), type = At("type"), quality = At("quality"),
            mainProp = At("mainProp"), ratio = At("ratio"), basic = At("basic"), secondProp = At("secondProp"), maxLevel = At("maxLevel");
        // Unlike the monster and terrain ids, this id is read as a decimal number.
        return csv => new Equip
        {
            id = Integer(csv.GetField(id)!),
            name = csv.GetField(name),
            icoPath = csv.GetField(icoPath),
            des = csv.GetField(des),
            type = Integer(csv.GetField(type)!),
            quality = Integer(csv.GetField(quality)!),
            mainProp = csv.GetField(mainProp),
            ratio = Number(csv.GetField(ratio)!),
            basic = Number(csv.GetField(basic)!),
            secondProp = TextFloatMap(csv.GetField(secondProp)!),
            maxLevel = Integer(csv.GetField(maxLevel)!),
        };
    }

    /// <summary>
    /// An empty cell counts as 0. Other text must be a whole number within the int range, or
    /// int.Parse throws.
    /// </summary>
    private static int Integer(string text) => text.Length == 0 ? 0 : int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// As Integer, but for fractions: "0.5" gives 0.5 on any machine, because the culture is fixed.
    /// </summary>
    private static float Number(string text) => text.Length == 0 ? 0f : float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// "0x1F" gives 31, while "31" without the prefix is read as decimal. The prefix test is
    /// case-sensitive, so "0X1F" goes to Integer and throws. Eight digits fill the whole int, so
    /// "0xFFFFFFFF" gives -1.
    /// </summary>
    private static int HexInteger(string text) => text.StartsWith("0x", StringComparison.Ordinal)
        ? int.Parse(text.AsSpan(2), NumberStyles.HexNumber, CultureInfo.InvariantCulture)
        : Integer(text);

    /// <summary>
    /// "1,2.5,0" gives (1, 2.5, 0). The commas lie inside one cell, so the table text has to quote
    /// it.
    /// </summary>
    private static Vector3 Vector(string text)
    {
        // Empty pieces are dropped and not read as 0: "1,,3" leaves two parts, and the third index
        // below then throws.
        var parts = text.Split(',', StringSplitOptions.RemoveEmptyEntries);
        return new Vector3(Number(parts[0]), Number(parts[1]), Number(parts[2]));
    }

    /// <summary>
    /// "1,10|2,20" gives 1 to 10 and 2 to 20: bars part the entries, commas the key from its value.
    /// </summary>
    private static Dictionary<int, int>? IntIntMap(string text)
    {
        // An empty cell means no map at all, so users of the row see null and not an empty
        // dictionary.
        if (text.Length == 0)
            return null;
        var map = new Dictionary<int, int>();
        // Dropping empty entries lets a cell end in a bar without adding a broken entry.
        foreach (var entry in text.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split(',', StringSplitOptions.RemoveEmptyEntries);
            // Add throws on a repeated key, so a duplicate stops the read and does not overwrite
            // the earlier value. Parts after the second are ignored.
            map.Add(Integer(parts[0]), Integer(parts[1]));
        }
        return map;
    }

    /// <summary>
    /// Takes entries of any length, the first number being the key: "5,1,2|7" gives 5 to [1, 2] and
    /// 7 to an empty array.
    /// </summary>
    private static Dictionary<int, int[]>? IntIntArrayMap(string text)
    {
        if (text.Length == 0)
            return null;
        var map = new Dictionary<int, int[]>();
        foreach (var entry in text.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var values = Array.ConvertAll(entry.Split(',', StringSplitOptions.RemoveEmptyEntries), Integer);
            // The range copies the rest into a new array, which is empty when the entry holds just
            // its key.
            map.Add(values[0], values[1..]);
        }
        return map;
    }

    /// <summary>
    /// Like IntIntMap, but keys stay text and values are floats: "a,1.5|b,2" gives a to 1.5 and b
    /// to 2.
    /// </summary>
    private static Dictionary<string, float>? TextFloatMap(string text)
    {
        if (text.Length == 0)
            return null;
        var map = new Dictionary<string, float>();
        foreach (var entry in text.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split(',', StringSplitOptions.RemoveEmptyEntries);
            // The key is kept as written, with its case and any spaces, so lookups have to match
            // it exactly.
            map.Add(parts[0], Number(parts[1]));
        }
        return map;
    }

    /// <summary>A class map's cell converter made of one of the conversions above.</summary>
    private abstract class Cell<TValue> : DefaultTypeConverter
    {
        /// <summary>
        /// Subclasses only forward to a static helper, which keeps the cell rules of both routes in
        /// one place.
        /// </summary>
        protected abstract TValue Convert(string text);

        /// <summary>
        /// A missing text is treated as an empty one, so the helpers never get null. The result is
        /// returned as object, so the int and Vector3 cells are boxed here, which the by-hand route
        /// avoids.
        /// </summary>
        public override object? ConvertFromString(string? text, IReaderRow row, MemberMapData memberMapData) => Convert(text ?? "");
    }

    /// <summary>
    /// Attached to the monster and terrain ids, the two columns that may carry the 0x prefix.
    /// </summary>
    private sealed class HexCell : Cell<int>
    {
        protected override int Convert(string text) => HexInteger(text);
    }

    private sealed class VectorCell : Cell<Vector3>
    {
        protected override Vector3 Convert(string text) => Vector(text);
    }

    /// <summary>
    /// Its value type is nullable because an empty cell converts to null.
    /// </summary>
    private sealed class IntIntMapCell : Cell<Dictionary<int, int>?>
    {
        protected override Dictionary<int, int>? Convert(string text) => IntIntMap(text);
    }

    private sealed class IntIntArrayMapCell : Cell<Dictionary<int, int[]>?>
    {
        protected override Dictionary<int, int[]>? Convert(string text) => IntIntArrayMap(text);
    }

    private sealed class TextFloatMapCell : Cell<Dictionary<string, float>?>
    {
        protected override Dictionary<string, float>? Convert(string text) => TextFloatMap(text);
    }

    /// <summary>
    /// The property names repeat the column names, odd casing included. CsvHelper creates the row
    /// and fills it through the setters, so they must stay settable.
    /// </summary>
    private sealed class Monster
    {
        public int id { get; set; }
        public int hp { get; set; }
        public int stairs { get; set; }
        public int attack { get; set; }
        public int nextRandomRange { get; set; }
        public int dieNoticeRange { get; set; }
        public int dieNoticeCount { get; set; }
        public int score { get; set; }
        public string? describe { get; set; }
        public string? path { get; set; }
        public float stairs_num { get; set; }
        public float moveSpeed { get; set; }
        public float attackCD { get; set; }
        public float frontShake { get; set; }
        public float hearRadius { get; set; }
        public float viewingRadius { get; set; }
        public float viewingAngle { get; set; }
        public float attackRadius { get; set; }
    }

    /// <summary>
    /// Ties each property to its column by name, so renaming a property leaves the table format
    /// alone.
    /// </summary>
    private sealed class MonsterMap : ClassMap<Monster>
    {
        public MonsterMap()
        {
            // Without this converter CsvHelper's own int converter would read the column, and it
            // does not take a 0x prefix by default.
            Map(m => m.id).Name("id").TypeConverter<HexCell>();
            Map(m => m.describe).Name("describe");
            Map(m => m.path).Name("path");
            // With no converter named, CsvHelper picks its own by property type, so this column
            // does not pass through Integer.
            Map(m => m.hp).Name("hp");
            Map(m => m.stairs).Name("stairs");
            Map(m => m.stairs_num).Name("stairs_num");
            Map(m => m.attack).Name("attack");
            Map(m => m.moveSpeed).Name("moveSpeed");
            Map(m => m.attackCD).Name("attackCD");
            Map(m => m.frontShake).Name("frontShake");
            Map(m => m.hearRadius).Name("hearRadius");
            Map(m => m.viewingRadius).Name("viewingRadius");
            Map(m => m.viewingAngle).Name("viewingAngle");
            Map(m => m.attackRadius).Name("attackRadius");
            Map(m => m.nextRandomRange).Name("nextRandomRange");
            Map(m => m.dieNoticeRange).Name("dieNoticeRange");
            Map(m => m.dieNoticeCount).Name("dieNoticeCount");
            Map(m => m.score).Name("score");
        }
    }

    private sealed class Terrain
    {
        public int id { get; set; }
        public string? describe { get; set; }
        public string? path { get; set; }
        /// <summary>
        /// Filled from one cell of three comma-separated numbers, by Vector on either route.
        /// </summary>
        public Vector3 placeHolder { get; set; }
    }

    private sealed class TerrainMap : ClassMap<Terrain>
    {
        public TerrainMap()
        {
            Map(m => m.id).Name("id").TypeConverter<HexCell>();
            Map(m => m.describe).Name("describe");
            Map(m => m.path).Name("path");
            // Vector3 has no built-in CsvHelper converter, so the map has to name one.
            Map(m => m.placeHolder).Name("placeHolder").TypeConverter<VectorCell>();
        }
    }

    private sealed class Stairs
    {
        public int level { get; set; }
        public int chapter { get; set; }
        public float stairs { get; set; }
        public float monsterLiveTime { get; set; }
    }

    private sealed class StairsMap : ClassMap<Stairs>
    {
        public StairsMap()
        {
            Map(m => m.level).Name("level");
            Map(m => m.stairs).Name("stairs");
            Map(m => m.monsterLiveTime).Name("monsterLiveTime");
            Map(m => m.chapter).Name("chapter");
        }
    }

    private sealed class ShowBox
    {
        public int level { get; set; }
        public int dropBoxCountMin { get; set; }
        public int dropBoxCountMax { get; set; }
        /// <summary>
        /// Kept as text on both routes, so reading it costs no conversion.
        /// </summary>
        public string? dropBoxRatio { get; set; }
    }

    private sealed class ShowBoxMap : ClassMap<ShowBox>
    {
        public ShowBoxMap()
        {
            Map(m => m.level).Name("level");
            Map(m => m.dropBoxCountMin).Name("dropBoxCountMin");
            Map(m => m.dropBoxCountMax).Name("dropBoxCountMax");
            Map(m => m.dropBoxRatio).Name("dropBoxRatio");
        }
    }

    /// <summary>
    /// Inside this class the name Task means this row type, which hides the Task of
    /// System.Threading.Tasks.
    /// </summary>
    private sealed class Task
    {
        public int id { get; set; }
        public int version { get; set; }
        public int lastId { get; set; }
        public int nextId { get; set; }
        public int completionCondition { get; set; }
        public int taskLevel { get; set; }
        public string? ico { get; set; }
        public string? title { get; set; }
        public string? des { get; set; }
        public ETaskType taskType { get; set; }
        /// <summary>
        /// Null when the cell is empty, as are the two condition maps below.
        /// </summary>
        public Dictionary<int, int>? reward { get; set; }
        public Dictionary<int, int>? conditionCounts { get; set; }
        public Dictionary<int, int[]>? conditionPars { get; set; }
        public float timeLimited { get; set; }
    }

    private sealed class TaskMap : ClassMap<Task>
    {
        public TaskMap()
        {
            Map(m => m.id).Name("id");
            Map(m => m.version).Name("version");
            Map(m => m.lastId).Name("lastId");
            Map(m => m.nextId).Name("nextId");
            Map(m => m.ico).Name("ico");
            Map(m => m.title).Name("title");
            Map(m => m.des).Name("des");
            // CsvHelper's own enum converter handles this column, where the by-hand route calls
            // Enum.Parse.
            Map(m => m.taskType).Name("taskType");
            Map(m => m.reward).Name("reward").TypeConverter<IntIntMapCell>();
            Map(m => m.completionCondition).Name("completionCondition");
            Map(m => m.conditionCounts).Name("conditionCounts").TypeConverter<IntIntMapCell>();
            // The two map converters are not interchangeable: this column's entries hold a key and
            // any number of values, the other two a key and one value.
            Map(m => m.conditionPars).Name("conditionPars").TypeConverter<IntIntArrayMapCell>();
            Map(m => m.timeLimited).Name("timeLimited");
            Map(m => m.taskLevel).Name("taskLevel");
        }
    }

    private sealed class Equip
    {
        public int id { get; set; }
        public int type { get; set; }
        public int quality { get; set; }
        public int maxLevel { get; set; }
        public string? name { get; set; }
        public string? icoPath { get; set; }
        public string? des { get; set; }
        public string? mainProp { get; set; }
        public float ratio { get; set; }
        public float basic { get; set; }
        /// <summary>
        /// Null when the cell is empty; otherwise text keys with one float each.
        /// </summary>
        public Dictionary<string, float>? secondProp { get; set; }
    }

    private sealed class EquipMap : ClassMap<Equip>
    {
        public EquipMap()
        {
            Map(m => m.id).Name("id");
            Map(m => m.name).Name("name");
            Map(m => m.icoPath).Name("icoPath");
            Map(m => m.des).Name("des");
            Map(m => m.type).Name("type");
            Map(m => m.quality).Name("quality");
            Map(m => m.mainProp).Name("mainProp");
            Map(m => m.ratio).Name("ratio");
            Map(m => m.basic).Name("basic");
            // The only special cell of this table; the id keeps the default converter because it
            // is decimal.
            Map(m => m.secondProp).Name("secondProp").TypeConverter<TextFloatMapCell>();
            Map(m => m.maxLevel).Name("maxLevel");
        }
    }
}
