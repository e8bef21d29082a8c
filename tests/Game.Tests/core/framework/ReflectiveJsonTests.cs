/*
 * Defines how plain objects are written to JSON from their fields and read back. Progress carries
 * a field for each supported kind of value, and Sample fills it with known values for the
 * exact-text and round-trip tests. Reading tolerates older and looser spellings of a record, but a
 * value that doesn't fit its field's type must fail with a JsonException.
 */
using System.Numerics;
using System.Text.Json;
using Game.Core.Framework.Json;

namespace Game.Tests.Core.Framework;

public class ReflectiveJsonTests
{
    public enum Mode
    {
        Normal,
        Hard,
    }

    [Flags]
    public enum Bits
    {
        None = 0,
        Kill = 1,
        Coin = 8,
    }

    /// <summary>
    /// Its field comes first in the written text, ahead of those of the derived class.
    /// </summary>
    public class BaseRecord
    {
        public int baseId;
    }

    public class Progress : BaseRecord
    {
        public int roomId;
        public List<int>? buffList = new();
        public Mode mode;
        public Bits bits;
        public Dictionary<int, int>? materialDic = new();
        public Dictionary<string, float> named = new();
        public Vector3 pos;
        public DateTime when;
        public int? maybe;
        public int[] arr = [];
        public string? name = "default";
        /// <summary>
        /// This field, the property and the private field below are left out of the text, and
        /// reading a record leaves their initial values untouched.
        /// </summary>
        [NonSerialized] public int skipped = 5;
        public int Property { get; set; } = 9;
        private int hidden = 3;

        public int Hidden => hidden;
    }

    /// <summary>
    /// A field typed object doesn't say what to read back, so the serializer refuses it in both
    /// directions.
    /// </summary>
    public class HoldsAnything
    {
        public object? payload;
    }

    private static Progress Sample() => new()
    {
        baseId = 7,
        roomId = 12,
        buffList = [3, 1],
        mode = Mode.Hard,
        bits = Bits.Kill | Bits.Coin,
        materialDic = new() { [5] = 2 },
        named = new() { ["a"] = 0.1f },
        pos = new Vector3(1, 2.5f, 0),
        when = new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Utc),
        maybe = null,
        arr = [4],
        name = "名字",
    };

    [Fact]
    public void WritesFieldsInDeclarationOrderEnumsByNameAndNonTextKeysAsPairs()
    {
        // A dictionary with int keys becomes a list of Key and Value pairs, while one with string
        // keys becomes a plain object. Combined flags are written as names joined by a comma.
        var json = ReflectiveJson.Serialize(Sample());

        Assert.Equal(
            "{\"baseId\":7,\"roomId\":12,\"buffList\":[3,1],\"mode\":\"Hard\",\"bits\":\"Kill, Coin\"," +
            "\"materialDic\":[{\"Key\":5,\"Value\":2}],\"named\":{\"a\":0.1},\"pos\":{\"x\":1,\"y\":2.5,\"z\":0}," +
            "\"when\":\"2024-05-06T07:08:09.0000000Z\",\"maybe\":null,\"arr\":[4],\"name\":\"名字\"}",
            json);
    }

    [Fact]
    public void RoundTripsARecord()
    {
        var back = ReflectiveJson.Deserialize<Progress>(ReflectiveJson.Serialize(Sample(), indented: true))!;

        // Progress has no equality of its own, so the two records are compared through their text.
        // The indented form is the one read back, which shows that layout doesn't matter.
        Assert.Equal(ReflectiveJson.Serialize(Sample()), ReflectiveJson.Serialize(back));
        Assert.Equal(DateTimeKind.Utc, back.when.Kind);
    }

    [Fact]
    public void ReadsOlderAndLooserFormsOfTheSameRecord()
    {
        // Names match in any case, enumerations may be numbers or lower-case names, and an
        // int-keyed dictionary may be a plain object whose keys are parsed, so "5" becomes 5.
        // Unknown names, "$type" among them, are skipped.
        const string json = """
            {
              "ROOMID": "12",            // a number written as text, a name in another case
              "mode": 1,                 // an enumeration as its number
              "bits": "kill,coin",
              "materialDic": { "5": 2, "6": 3 },
              "pos": { "X": 4 },
              "unknown": { "deep": [1, 2] },
              "$type": "System.IO.FileInfo",
            }
            """;

        var read = ReflectiveJson.Deserialize<Progress>(json)!;

        Assert.Equal(12, read.roomId);
        Assert.Equal(Mode.Hard, read.mode);
        Assert.Equal(Bits.Kill | Bits.Coin, read.bits);
        Assert.Equal(new Dictionary<int, int> { [5] = 2, [6] = 3 }, read.materialDic);
        // Only X was given, so y and z are zero.
        Assert.Equal(new Vector3(4, 0, 0), read.pos);
        // A field missing from the text keeps the value from its initializer.
        Assert.Equal("default", read.name);
        Assert.Empty(read.buffList!);
        Assert.Equal(5, read.skipped);
        Assert.Equal(9, read.Property);
        Assert.Equal(3, read.Hidden);
    }

    [Fact]
    public void ReadsNullIntoReferencesAndReplacesDefaultListsRatherThanAppending()
    {
        var read = ReflectiveJson.Deserialize<Progress>("{\"buffList\":null,\"arr\":[1,2],\"materialDic\":[{\"Key\":1,\"Value\":1}]}")!;

        Assert.Null(read.buffList);
        Assert.Equal([1, 2], read.arr);
        // The dictionary holds just the pair from the text. An explicit null, unlike a missing
        // name, does overwrite the initial list above.
        Assert.Single(read.materialDic!);
        Assert.Null(ReflectiveJson.Deserialize<Progress>("null"));
    }

    /// <summary>
    /// Unlike JsonNode's reads, nothing is rounded, clamped or defaulted: 1.5 isn't cut to 1, null
    /// isn't 0, and 99999999999 is refused because it exceeds an int. Pairs without a Key, empty
    /// enumeration names and cut-off text fail as well.
    /// </summary>
    [Theory]
    [InlineData("[1]")]
    [InlineData("{\"roomId\":1.5}")]
    [InlineData("{\"roomId\":null}")]
    [InlineData("{\"roomId\":\"abc\"}")]
    [InlineData("{\"roomId\":99999999999}")]
    [InlineData("{\"mode\":\"Nope\"}")]
    [InlineData("{\"mode\":\"\"}")]
    [InlineData("{\"buffList\":{}}")]
    [InlineData("{\"materialDic\":[{\"Value\":1}]}")]
    [InlineData("{\"materialDic\":{\"x\":1}}")]
    [InlineData("{\"when\":\"yesterday\"}")]
    [InlineData("{\"roomId\":1")]
    [InlineData("{\"name\":\"\\ud800\"}")]
    [InlineData("{\"\\udc00\":1}")]
    public void RefusesValuesThatCannotMeanWhatTheTypeSays(string json) =>
        Assert.ThrowsAny<JsonException>(() => ReflectiveJson.Deserialize<Progress>(json));

    [Fact]
    public void RefusesATextHoldingHalfOfASurrogatePairAsItRefusesAnyOtherUnreadableText()
    {
        // The half pair stands in the string as a raw character here, not as an escape like the
        // cases above, so it reaches the reader by another way and must still end in a
        // JsonException.
        var text = "{\"name\":\"" + '\ud800' + "\"}";

        Assert.ThrowsAny<JsonException>(() => ReflectiveJson.Deserialize<Progress>(text));
        Assert.False(JsonNode.TryParse(text, out _));
    }

    [Fact]
    public void RefusesTypesItCannotReadBackAndTakesNoTypeNamesFromTheData()
    {
        Assert.ThrowsAny<JsonException>(() => ReflectiveJson.Serialize(new HoldsAnything { payload = 1 }));
        Assert.ThrowsAny<JsonException>(() => ReflectiveJson.Deserialize<HoldsAnything>("{\"payload\":{\"$type\":\"System.IO.FileInfo\"}}"));
        // JSON has no number for NaN, so writing it must fail.
        Assert.ThrowsAny<JsonException>(() => ReflectiveJson.Serialize(float.NaN));
    }

    [Fact]
    public void RefusesNestingDeeperThanTheLimit()
    {
        // The 70 brackets on each side balance, so the refusal can't come from text that was cut
        // off.
        var deep = string.Concat(Enumerable.Repeat("[", 70)) + string.Concat(Enumerable.Repeat("]", 70));
        Assert.ThrowsAny<JsonException>(() => ReflectiveJson.Deserialize<List<List<int>>>(deep));
    }
}
