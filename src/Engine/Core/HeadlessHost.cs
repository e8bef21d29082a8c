namespace Engine;

/// <summary>Hosts for tests and tools: no window, a fixed step, failures rethrown, saves in a fresh temporary folder.</summary>
public static class HeadlessHost
{
    public const float FixedStep = 1f / 60f;

    /// <summary>
    /// A host for <paramref name="product"/> (its name, data folder and design size; the engine's defaults unless
    /// given); the screen is the design size unless given.
    /// </summary>
    public static GameHost Create(string? assetsRoot = null, int seed = 1, int? screenWidth = null, int? screenHeight = null, HostOptions? product = null)
    {
        var dataPath = Path.Combine(Path.GetTempPath(), "headless-hosts", Guid.NewGuid().ToString("N"));
        return new GameHost((product ?? new HostOptions()) with
        {
            AssetsRoot = assetsRoot ?? Path.Combine(AppContext.BaseDirectory, "assets"),
            DataPath = dataPath,
            Seed = seed,
            ScreenWidth = screenWidth,
            ScreenHeight = screenHeight,
            RethrowFailures = true,
        });
    }
}
