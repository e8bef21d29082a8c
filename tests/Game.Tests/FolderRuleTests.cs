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

    private static readonly List<(string File, string From, Type Used, string To)> Uses = FolderReferences.Of(typeof(RoomManager).Assembly);

    [Fact]
    public void Play_folders_use_only_the_folders_below_them()
    {
        var broken = Uses
            .Where(u => Breaks(u.From, u.To))
            .Select(u => $"{u.File} uses {u.Used.FullName} ({u.From} → {u.To})")
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }

    /// <summary>The sources hold to it too, where the compiled game cannot tell: a constant of another folder, a directive left behind.</summary>
    [Fact]
    public void Play_folders_name_no_namespace_of_the_folders_above_them()
    {
        var broken = FolderSources.Of(SourceRoot())
            .Where(n => Breaks(n.From, n.To))
            .Select(n => $"{n.File} names {n.Named} ({n.From} → {n.To})")
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }

    [Fact]
    public void The_source_reader_sees_a_file_name_a_namespace_of_another_folder()
    {
        Assert.Contains(FolderSources.Of(SourceRoot()), n => n.File == "level/RoomManager.cs" && n.Named == "Game.Map.Walls" && n.To == "map");
    }

    private static bool Breaks(string from, string to) =>
        Play.Contains(from) && Rank.TryGetValue(to, out var rank) && rank >= Rank[from];

    private static string SourceRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var root = Path.Combine(dir.FullName, "src", "Game");
            if (Directory.Exists(root))
                return root;
        }
        throw new DirectoryNotFoundException("No src/Game above the test's folder.");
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
