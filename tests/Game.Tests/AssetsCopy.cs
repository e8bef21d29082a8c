namespace Game.Tests;

/// <summary>A copy of the shipped assets (or of the test fixtures) in a folder of its own, so a test can put a damaged file among them; deleted with it.</summary>
internal sealed class AssetsCopy : IDisposable
{
    /// <param name="from">The folder copied: the shipped assets unless given.</param>
    public AssetsCopy(string? from = null)
    {
        from ??= GameFixture.AssetsRoot;
        Root = Path.Combine(Path.GetTempPath(), "tovrick-tests", "assets-" + Guid.NewGuid().ToString("N"));
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Root, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public string Root { get; }

    /// <summary>The full path of an asset file, given by its path under the assets folder.</summary>
    public string PathOf(string relative) => Path.Combine(Root, relative);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
