namespace Engine;

/// <summary>Hosts for tests and tools: no window, a fixed step, failures rethrown, saves in a fresh temporary folder.</summary>
public static class HeadlessHost
{
    public const float FixedStep = 1f / 60f;

    public static GameHost Create(string? assetsRoot = null, int seed = 1, int screenWidth = Screen.ReferenceWidth, int screenHeight = Screen.ReferenceHeight)
    {
        var dataPath = Path.Combine(Path.GetTempPath(), "tovrick-tests", Guid.NewGuid().ToString("N"));
        return new GameHost(new HostOptions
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
