using Engine;
using Game.Core.Framework.Json;
using Game.Core.Host;

namespace Game.Core.Data;

/// <summary>The A/B test values the host hands over.</summary>
public static partial class TestHelper
{
    /// <summary>Where the collected-box video is offered.</summary>
    public enum CollectBoxMode
    {
        GameShowVideo = 0,
        HomeShowVideo = 1,
    }

    /// <summary>The monster behaviour variant: footsteps sound only at 1, a behaviour variant runs at 2; 0 when absent or empty.</summary>
    public static int MonsterBehaviourMode => Switch("monster_behaviour_test");

    public static CollectBoxMode CollectBoxState =>
        Switch("game_collect_box_test") == 1 ? CollectBoxMode.HomeShowVideo : CollectBoxMode.GameShowVideo;

    public static bool IsShowTaskSystem => Switch("task_test") == 1;

    private static readonly HostLocal<ConfigText> testConfig = new(static () => new("A/B test configuration"));

    private static ConfigText TestConfig => testConfig.Value;

    /// <summary>The member of the A/B test configuration under the key, or nothing.</summary>
    public static JsonNode? GetConfig(string key) => TestConfig.Member(Reg.PlatformAPI.GetTestConfig(), key);

    private static int Switch(string key) => TestConfig.Switch(GetConfig(key), key);

    /// <summary>The host's report of a new user group; nothing depends on it.</summary>
    public static void OnUserGroupUpdate(string text)
    {
    }
}
