/*
 * Checks that files in the data folder are replaced whole and that one holder at a time owns the
 * folder. The tests work on real files in a temporary folder, call SafeFile and DataFolderLock
 * directly without a host, and then look at what is left on disk.
 */
using System.Collections.Concurrent;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class DataFolderTests
{
    /// <summary>The product the folder is for: the lock file and the refusal are named after it.</summary>
    private static readonly HostOptions Product = new() { ProductName = "Quill", DataFolderName = "quill" };

    /// <summary>
    /// Only a path: nothing creates the folder here. The racing writers therefore also rely on
    /// TryReplaceText to make it, while the other tests prepare the place themselves.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "tovrick-tests", Guid.NewGuid().ToString("N"));

    [Fact]
    public void Writers_racing_on_one_file_all_succeed_and_leave_one_whole_version()
    {
        var path = Path.Combine(_data, PlayerPrefs.FileName);
        var results = new ConcurrentBag<bool>();

        // Eight writers with 50 writes each make 400 replacements of the same file, and not one
        // may report failure.
        Parallel.For(0, 8, writer =>
        {
            for (var i = 0; i < 50; i++)
                results.Add(SafeFile.TryReplaceText(path, $"writer {writer} write {i} " + new string('x', 4000)));
        });

        Assert.All(results, Assert.True);
        // The pattern is anchored at both ends and wants exactly 4000 x's, so a cut-off text or a
        // mix of two writes fails.
        Assert.Matches("^writer \\d write \\d+ x{4000}$", File.ReadAllText(path));
        Assert.Empty(Directory.GetFiles(_data, "*" + SafeFile.TemporarySuffix));
    }

    [Fact]
    public void One_copy_holds_the_folder_and_clears_leftover_temporary_files_and_a_second_is_refused()
    {
        Directory.CreateDirectory(_data);
        // Two shapes of leftover name, with and without a unique part; both must be cleared.
        var leftovers = new[] { "prefs.json.0123456789abcdef0123456789abcdef.tmp", "prefs.json.tmp" };
        foreach (var name in leftovers)
            File.WriteAllText(Path.Combine(_data, name), "half a save");
        File.WriteAllText(Path.Combine(_data, PlayerPrefs.FileName), "{}");

        using (var first = DataFolderLock.TryTake(_data, Product, out _))
        {
            Assert.NotNull(first);
            // The ordinal sort makes the comparison independent of the order in which the file
            // system lists names.
            Assert.Equal(new[] { PlayerPrefs.FileName, Product.LockFileName }, Directory.GetFiles(_data).Select(Path.GetFileName).Order(StringComparer.Ordinal));

            Assert.Null(DataFolderLock.TryTake(_data, Product, out var problem));
            Assert.StartsWith("Quill is already running", problem);
            Assert.Contains(_data, problem);
        }

        // Leaving the using block released the first lock, so the folder can be taken again.
        using var again = DataFolderLock.TryTake(_data, Product, out _);
        Assert.NotNull(again);
    }

    [Fact]
    public void A_data_folder_path_that_is_a_file_is_refused_with_one_line_and_left_alone()
    {
        // Only the parent is created, which leaves the folder's own path free to be a file.
        Directory.CreateDirectory(Path.GetDirectoryName(_data)!);
        File.WriteAllText(_data, "not a folder");

        Assert.Null(DataFolderLock.TryTake(_data, Product, out var problem));

        Assert.Contains($"'{_data}' is a file", problem);
        Assert.DoesNotContain('\n', problem);
        Assert.Equal("not a folder", File.ReadAllText(_data));
    }
}
