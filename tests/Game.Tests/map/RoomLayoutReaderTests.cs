/*
 * Checks the room layout reader against the general JSON parser, which serves as the reference.
 * Each row swaps one fragment of a valid layout for another spelling and reads the result.
 * Accepted text must yield the same model from both, compared as serialized JSON. For rejected
 * text the reader returns null and logs an error, whereas the parser throws.
 */
using Game.Core.Framework.Files;
using Game.Core.Framework.Json;
using Game.Tests.Core.Data;
using RoomGenerate;

namespace Game.Tests.Map;

/// <summary>The layout reader reads a layout file exactly as the game's record reader would, leniency and failures alike.</summary>
public sealed class RoomLayoutReaderTests
{
    private const string Layout =
        """{"size":{"x":3,"y":2},"tiles":[{"tileId":5,"pos":{"x":1,"y":1,"z":1},"arg":"a","zAxisRotate":90}],"isMirror":false,"roomType":"Normal","themeType":"FarmField"}""";

    [Theory]
    [InlineData("\"x\":3", "\"X\":\"4\"")]
    [InlineData("\"tileId\":5", "\"tileId\":6e1")]
    [InlineData("\"tileId\":5", "\"tileId\":70.0")]
    [InlineData("\"arg\":\"a\"", "\"arg\":1.50")]
    [InlineData("\"arg\":\"a\"", "\"arg\":true")]
    [InlineData("\"zAxisRotate\":90", "\"zAxisRotate\":\" 180\"")]
    [InlineData("\"isMirror\":false", "\"isMirror\":1")]
    [InlineData("\"isMirror\":false", "\"isMirror\":\" TRUE \"")]
    [InlineData("\"roomType\":\"Normal\"", "\"roomType\":\" dark \"")]
    [InlineData("\"themeType\":\"FarmField\"", "\"themeType\":2")]
    [InlineData("\"themeType\":\"FarmField\"", "\"themeType\":\"3\"")]
    public void Reads_a_layout_as_leniently_as_every_record_is_read(string from, string to)
    {
        var text = Layout.Replace(from, to);

        var layout = RoomLayoutReader.Read(text, "probe");

        Assert.NotNull(layout);
        // Replace returns the text unchanged when the fragment is missing, so this comparison
        // fails a row whose edit missed or whose new value was ignored. A new row therefore needs
        // a value that reads differently from the original, as 1 does for an isMirror of false.
        Assert.NotEqual(ReflectiveJson.Serialize(RoomLayoutReader.Read(Layout, "probe")), ReflectiveJson.Serialize(layout));
        Assert.Equal(ReflectiveJson.Serialize(FileUtils.ParseToObject<RoomGenerateModel>(text)), ReflectiveJson.Serialize(layout));
    }

    [Theory]
    [InlineData("\"x\":3", "\"x\":3.5")]
    [InlineData("\"x\":3", "\"x\":3e9")]
    [InlineData("\"x\":3", "\"x\":null")]
    [InlineData("\"x\":3", "\"x\":true")]
    [InlineData("\"arg\":\"a\"", "\"arg\":{}")]
    [InlineData("\"zAxisRotate\":90", "\"zAxisRotate\":\"NaN\"")]
    [InlineData("\"isMirror\":false", "\"isMirror\":\"yes\"")]
    [InlineData("\"roomType\":\"Normal\"", "\"roomType\":\"Lit\"")]
    [InlineData("\"roomType\":\"Normal\"", "\"roomType\":1.5")]
    public void A_value_that_cannot_mean_its_field_makes_the_layout_corrupt(string from, string to)
    {
        // The fixture has to exist before the read, since the reader's complaint is looked up in
        // its Errors; exactly one error is expected.
        using var game = new FixtureGame();
        var text = Layout.Replace(from, to);

        Assert.Null(RoomLayoutReader.Read(text, "probe"));

        Assert.Contains("'probe' is corrupt", Assert.Single(game.Errors));
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => FileUtils.ParseToObject<RoomGenerateModel>(text));
    }
}
