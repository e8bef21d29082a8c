using Engine;

namespace Game.Core.Host;

/// <summary>
/// The remote and A/B configuration texts of the desktop: JSON files in the data folder holding what the
/// host would hand over. Absent by default; read on every call, so an edited file counts at the next read.
/// </summary>
public static class LocalRemoteConfig
{
    public const string ConfigFileName = "remote_config.json";
    public const string TestConfigFileName = "ab_test_config.json";

    /// <summary>The remote-configuration text, or none when the file is absent or unreadable.</summary>
    public static string? ReadConfig() => Read(ConfigFileName);

    /// <summary>The A/B test-configuration text, or none when the file is absent or unreadable.</summary>
    public static string? ReadTestConfig() => Read(TestConfigFileName);

    private static string? Read(string name)
    {
        var path = Path.Combine(Application.DataPath, name);
        if (!File.Exists(path))
            return null;
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Configuration file '{path}' could not be read: {e.Message}");
            return null;
        }
    }
}
