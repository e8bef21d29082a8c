/*
 * Both tests start the real program on a fresh data home whose data folder is already unusable: in
 * one a plain file holds its name, in the other this test process holds its lock. Each expects a
 * non-zero exit code, exactly one printed line naming the cause, and a disk left as it was.
 */
using Engine.Storage;
using Game.Shell;

namespace Game.Tests.Desktop;

/// <summary>The real program refusing a data folder it cannot have, before any window opens.</summary>
public sealed class DataFolderStartTests
{
    [Fact]
    public void A_data_folder_path_that_is_a_file_ends_the_program_with_one_clear_line_and_writes_nothing()
    {
        var home = DesktopProgram.NewDataHome();
        var folder = Path.Combine(home, ProductOptions.DataFolderName);
        File.WriteAllText(folder, "not a folder");

        var (exitCode, output) = DesktopProgram.Run(["--frames", "1"], home);

        Assert.NotEqual(0, exitCode);
        Assert.Contains($"'{folder}' is a file", Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(new[] { folder }, Directory.GetFileSystemEntries(home));
        Assert.Equal("not a folder", File.ReadAllText(folder));
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_the_game_is_running_and_writes_nothing()
    {
        var home = DesktopProgram.NewDataHome();
        var folder = Path.Combine(home, ProductOptions.DataFolderName);
        // Held until the test ends, so the lock is still taken while the program runs. NewDataHome
        // makes only the outer folder, so the write below relies on this call having created the
        // inner one.
        using var running = DataFolderLock.TryTake(folder, ProductOptions.Host, out _);
        File.WriteAllText(Path.Combine(folder, PlayerPrefs.FileName), "{\"ints\": {\"max_passed_level\": 7}}");
        var before = Snapshot(folder);

        var (exitCode, output) = DesktopProgram.Run(["--frames", "1"], home);

        Assert.NotEqual(0, exitCode);
        Assert.Contains($"{ProductOptions.ProductName} is already running", Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(before, Snapshot(folder));
    }

    /// <summary>
    /// Sorted by name because GetFiles promises no order; the tuples compare by value, so a changed
    /// size or write time also fails the test.
    /// </summary>
    private static List<(string Name, long Length, DateTime Written)> Snapshot(string folder) =>
        new DirectoryInfo(folder).GetFiles().Select(f => (f.Name, f.Length, f.LastWriteTimeUtc)).OrderBy(f => f.Name, StringComparer.Ordinal).ToList();
}
