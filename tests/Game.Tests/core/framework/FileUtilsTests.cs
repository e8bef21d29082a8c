/*
 * Checks JSON saving, loading and text cleanup against exact strings, so a change in spacing, line
 * ends or property names fails here. The file test works in a folder with a random name under the
 * temp path, which keeps parallel runs apart.
 */
using System.Text.Json;
using Game.Core.Framework.Files;

namespace Game.Tests.Core.Framework;

public class FileUtilsTests
{
    /// <summary>
    /// Its data sits in public fields, so the serializer must include fields and keep their names
    /// unchanged.
    /// </summary>
    public class Record
    {
        public int id;
        public bool isShowed;
    }

    [Fact]
    public void SavesIndentedJsonWithOneLineEndAndLoadsItBack()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tovrick-tests", Guid.NewGuid().ToString("N"));
        var path = Path.Combine(folder, "sub", "guide.json");

        // A missing file loads as null instead of throwing. The save that follows has to create
        // both missing folders.
        Assert.Null(FileUtils.LoadObjectToFile<Record>(path));
        FileUtils.SaveJsonFile(path, new Record { id = 3, isShowed = true });

        Assert.Equal("{\n  \"id\": 3,\n  \"isShowed\": true\n}\n", File.ReadAllText(path));
        Assert.Equal(3, FileUtils.LoadObjectToFile<Record>(path)!.id);
        // The saved file must be alone in its folder, with no helper file left beside it.
        Assert.Equal(["guide.json"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ParsesCompactJsonBothWays()
    {
        var list = new List<Record> { new() { id = 1 }, new() { id = 2, isShowed = true } };

        var json = FileUtils.ParseToJson(list);

        Assert.Equal("[{\"id\":1,\"isShowed\":false},{\"id\":2,\"isShowed\":true}]", json);
        Assert.Equal(2, FileUtils.ParseToObject<List<Record>>(json)![1].id);
        Assert.Null(FileUtils.ParseToObject<Record>(""));
        Assert.ThrowsAny<JsonException>(() => FileUtils.ParseToObject<Record>("[1]"));
    }

    /// <summary>
    /// A byte order mark goes even when spaces stand before it, inner spaces and non-Latin text
    /// stay, and null becomes an empty string.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF{\"a\":1}", "{\"a\":1}")]
    [InlineData("  \uFEFFhello  ", "hello")]
    [InlineData("中文 текст", "中文 текст")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void ReContentOnlyDropsAByteOrderMarkAndOuterSpace(string? text, string expected) =>
        Assert.Equal(expected, FileUtils.GetReContent(text));
}
