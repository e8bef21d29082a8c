using Game.Level;

namespace Game.Tests;

/// <summary>
/// The play folders use only the folders below them: the map lowest, then the monsters, the hero and the
/// level; meta and commerce above all four. Read from the compiled game, so a use through a body, a
/// signature, a field or an attribute all count.
/// </summary>
public sealed class FolderRuleTests
{
    // A play folder may use a folder of lower rank only; meta and commerce rank above every play folder.
    private static readonly Dictionary<string, int> Rank = new()
    {
        ["map"] = 0,
        ["monsters"] = 1,
        ["hero"] = 2,
        ["level"] = 3,
        ["meta"] = 4,
        ["commerce"] = 4,
    };

    private static readonly string[] Play = ["map", "monsters", "hero", "level"];

    // Pairs not yet brought under the rule.
    private static readonly HashSet<(string, string)> Pending =
    [
        ("map", "hero"), ("map", "monsters"), ("map", "level"), ("map", "meta"), ("map", "commerce"),
        ("monsters", "hero"), ("monsters", "level"),
        ("hero", "level"), ("hero", "meta"), ("hero", "commerce"),
        ("level", "meta"), ("level", "commerce"),
    ];

    private static readonly List<(string File, string From, Type Used, string To)> Uses = FolderReferences.Of(typeof(RoomManager).Assembly);

    [Fact]
    public void Play_folders_use_only_the_folders_below_them()
    {
        var broken = Uses
            .Where(u => Play.Contains(u.From) && Rank.TryGetValue(u.To, out var to) && to >= Rank[u.From] && !Pending.Contains((u.From, u.To)))
            .Select(u => $"{u.File} uses {u.Used.FullName} ({u.From} → {u.To})")
            .Distinct()
            .Order(StringComparer.Ordinal);
        Assert.Empty(broken);
    }

    /// <summary>The reader sees uses of each kind, so an empty answer above means a clean tree, not a blind reader.</summary>
    [Theory]
    [InlineData("level/RoomManager.cs", "RoomGenerator")]
    [InlineData("level/RoomManager.cs", "MapScanManager")]
    [InlineData("level/RoomManager.Traps.cs", "PyramidLaser")]
    [InlineData("hero/Player.cs", "CharacterBase")]
    public void The_reader_sees_a_file_use_a_type_of_another_folder(string file, string type)
    {
        Assert.Contains(Uses, u => u.File == file && u.Used.Name == type);
    }
}
