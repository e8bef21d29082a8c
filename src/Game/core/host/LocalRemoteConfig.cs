namespace Game.Core.Host;

/// <summary>
/// The remote and A/B configuration texts of the desktop: JSON files in the data folder holding what the
/// host would hand over. Absent by default; an edited file counts at the next read.
/// </summary>
public static class LocalRemoteConfig
{
    public const string ConfigFileName = "remote_config.json";
    public const string TestConfigFileName = "ab_test_config.json";

    private static readonly ConfigFile Config = new(ConfigFileName);
    private static readonly ConfigFile TestConfig = new(TestConfigFileName);

    /// <summary>The remote-configuration text, or none when the file is absent, unreadable or too large.</summary>
    public static string? ReadConfig() => Config.Read();

    /// <summary>The A/B test-configuration text, or none when the file is absent, unreadable or too large.</summary>
    public static string? ReadTestConfig() => TestConfig.Read();
}
