/*
 * Pins down how JsonNode parses loose text, converts values to numbers and booleans, and writes
 * compact JSON. Reads are forgiving, with a wrong kind of value giving a default, whereas
 * malformed text makes Parse throw and TryParse return false with a null node.
 */
using System.Text.Json;
using Game.Core.Framework.Json;

namespace Game.Tests.Core.Framework;

public class JsonNodeTests
{
    [Fact]
    public void ReadsLenientTextAndTellsAbsentFromPresent()
    {
        // The input combines a byte order mark, a line comment and trailing commas, all of which
        // must be accepted.
        var node = JsonNode.Parse("\uFEFF{ // chapters\n \"Chapters\": [ {\"id\": 1, \"name\": \"一\",}, ], \"gem\": null, }");

        Assert.Equal(1, node["Chapters"]![0]!["id"]!.AsInt);
        Assert.Equal("一", node["Chapters"]![0]!["name"]!.Value);
        Assert.Null(node["missing"]);
        // A key that holds null yields a node whose IsNull is true, while a missing key, an index
        // past the end or an index into an object yields no node.
        Assert.True(node["gem"]!.IsNull);
        Assert.Null(node["Chapters"]![5]);
        Assert.Null(node[0]);
    }

    /// <summary>
    /// Fractions are cut toward zero, so -3.9 gives -3. Numbers too large for an int stop at
    /// int.MaxValue, and text that isn't a number, or an array, gives 0.
    /// </summary>
    [Theory]
    [InlineData("12", 12)]
    [InlineData("\"12\"", 12)]
    [InlineData("\"abc\"", 0)]
    [InlineData("3.9", 3)]
    [InlineData("-3.9", -3)]
    [InlineData("\"2.5\"", 2)]
    [InlineData("true", 1)]
    [InlineData("[1]", 0)]
    [InlineData("1e12", int.MaxValue)]
    public void ReadsAnyValueAsAnInteger(string json, int expected) => Assert.Equal(expected, JsonNode.Parse(json).AsInt);

    [Theory]
    [InlineData("true", true)]
    [InlineData("\"True\"", true)]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("\"no\"", false)]
    [InlineData("null", false)]
    public void ReadsAnyValueAsABool(string json, bool expected) => Assert.Equal(expected, JsonNode.Parse(json).AsBool);

    /// <summary>
    /// The last two cases are valid in shape but escape half of a surrogate pair, which isn't a
    /// character.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"a\":")]
    [InlineData("{'a':1}")]
    [InlineData(null)]
    [InlineData("[\"\\ud800\"]")]
    [InlineData("{\"\\udc00\":1}")]
    public void TryParseRefusesWhatIsNotJson(string? text)
    {
        Assert.False(JsonNode.TryParse(text, out var node));
        Assert.Null(node);
    }

    [Fact]
    public void ParseFailsWithAJsonException() => Assert.ThrowsAny<JsonException>(() => JsonNode.Parse("[1,"));

    [Fact]
    public void BuildsAndWritesCompactJsonKeepingBigNumbersExact()
    {
        var bundle = JsonNode.NewObject();
        bundle["fb_content_id"] = JsonNode.From("gem_pack_1");
        bundle["fb_num_items"] = JsonNode.From(1L);
        bundle["list"] = JsonNode.NewArray().Add(JsonNode.From(true)).Add(null);

        Assert.Equal("{\"fb_content_id\":\"gem_pack_1\",\"fb_num_items\":1,\"list\":[true,null]}", bundle.ToString());
        // This number is 2^53 + 1. A double would round it to 9007199254740992, so it must not
        // pass through one.
        Assert.Equal("{\"n\":9007199254740993}", JsonNode.Parse("{\"n\":9007199254740993}").ToString());
        Assert.Equal(9007199254740993L, JsonNode.Parse("9007199254740993").AsLong);
    }
}
