/*
 * Checks what the platform API sends to the phone's host classes and what it answers when it
 * cannot. Most tests install an AndroidAPI over a recording bridge through game.UseAndroid, set
 * answers by method name, call the API and then inspect the recorded class, method and arguments.
 * The variations are an unbound API, a missing host class and a bridge that says it is not on a
 * phone. The last test uses DefaultAPI, which has no bridge, and reads its reports from the log
 * instead.
 */
using Engine;
using Game.Core.Data;
using Game.Core.Host;

namespace Game.Tests.Core.Host;

public sealed class PlatformBridgeTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Without_a_host_every_call_gives_its_default_and_sends_nothing()
    {
        // With initialize set to false no host class is ever looked up, so each call below has to
        // fall back to its default.
        var bridge = game.UseAndroid(initialize: false);
        var api = Reg.PlatformAPI;

        Assert.Null(api.GetConfigString(false));
        Assert.True(api.IsNotificationOn());
        Assert.Equal(-1, api.GetTimestamp(false));
        Assert.Equal(-1, api.GetBootTimestamp());
        Assert.Equal("", api.GetTopAdInfo(3));
        Assert.Equal("", api.GetTestConfig());
        Assert.Equal("", api.GetStringByRemoteKey("evt_maps"));
        Assert.False(api.IsFucEnableByRemoteKey("evt_maps"));
        Assert.Equal("Brackmoor", api.GetAppName());
        Assert.Equal(Application.Version, api.GetVersionName());
        Assert.False(api.TryVerifyGiftCode("GIFT"));
        api.RateUs();
        api.Vibrate(20);
        Assert.Empty(bridge.Calls);
    }

    [Fact]
    public void A_missing_host_class_stops_binding_there_with_one_log_line()
    {
        // The fake returns null for this one class, and binding ends at the first class it cannot
        // find.
        var bridge = game.UseAndroid(bridge: new RecordingJavaBridge().Without(AndroidAPI.AnalyticsClass));
        var api = Reg.PlatformAPI;

        // Bound lists only classes that were found, so these two were bound before the missing one
        // was reached.
        Assert.Equal(new[] { "com.Pellmire.action.Tovrick.EnginePlayerActivity", "com.Pellmire.action.Tovrick.util.Utility" }, bridge.Bound);
        Assert.Equal(new[] { "API initialize failed!" }, game.Problems);
        api.ReportEvent("a", "b", "c");
        api.SetIsNotificationOn(true);
        api.RateUs();
        Assert.True(api.OpenInMarket("x") is false);
        // The event report and the notification switch left no call, as their classes were not
        // bound, while the two market calls still went out. No answer is set for openInMarket, so
        // the fake gives the type's default, false.
        Assert.Equal(new[] { "rateUs", "openInMarket" }, bridge.Calls.Select(c => c.Method));
    }

    [Fact]
    public void Calls_reach_their_host_class_with_the_host_encodings()
    {
        var bridge = game.UseAndroid();
        // The fake casts the boxed answer straight to the type asked for, so the suffix matters: a
        // boxed int does not unbox to a long.
        bridge.Answers["getTimestamp"] = 1_700_000_000L;
        var api = Reg.PlatformAPI;

        api.SetIsNotificationOn(true);
        api.RecordDailyTaskStatus(false);
        api.SyncTime();
        Assert.Equal(1_700_000_000L, api.GetTimestamp(true));
        api.SendTrfMtLog("imp", 201, "offer", "pkg");
        api.ReportEventByFireBase("level_start", "{\"level\":3}");
        api.PrintLog("line");

        // The encoding differs by method: these flags travel as 1 or 0, syncTimestamp takes a real
        // bool, and the number 201 below becomes text.
        Assert.Equal(new object[] { 1 }, bridge.ArgsOf("setIsNotificationOn"));
        Assert.Equal(new object[] { 0 }, bridge.ArgsOf("recordDailyTaskStatus"));
        Assert.Equal(new object[] { false }, bridge.ArgsOf("syncTimestamp"));
        Assert.Equal(new object[] { 1 }, bridge.ArgsOf("getTimestamp"));
        Assert.Equal(new object[] { "imp", "201", "offer", "pkg" }, bridge.ArgsOf("sendTrfMtLog"));
        // ToDictionary throws on a repeated key, so this also requires that no method was called
        // twice.
        var byClass = bridge.Calls.ToDictionary(c => c.Method, c => c.Class);
        Assert.Equal(Reg.GetJavaClassName(AndroidAPI.NotificationClass), byClass["setIsNotificationOn"]);
        Assert.Equal(Reg.GetJavaClassName(AndroidAPI.EventAnalyticsClass), byClass["sendEvent"]);
        Assert.Equal(Reg.GetJavaClassName(AndroidAPI.AdBridgeClass), byClass["logMsg"]);
        Assert.Equal(Reg.GetJavaClassName(AndroidAPI.MainActivityClass), byClass["syncTimestamp"]);
    }

    [Fact]
    public void A_configuration_request_sends_level_coins_seven_blanks_and_the_refresh_flag()
    {
        var bridge = game.UseAndroid(credits: 340);
        // This answer is both returned to the caller and kept as the configuration, which is why
        // IsDebugMode is true at the end.
        bridge.Answers["getConfigString"] = "{\"is_debug_mode\":1}";
        GameData.CurrentLevel = 12;

        Assert.Equal("{\"is_debug_mode\":1}", Reg.PlatformAPI.GetConfigString(false));

        // All eleven arguments are strings: a blank, the level, the coins, seven blanks and the
        // flag as "False".
        Assert.Equal(new object[] { "", "12", "340", "", "", "", "", "", "", "", "False" }, bridge.ArgsOf("getConfigString"));
        Assert.True(ConfigController.IsDebugMode());
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("GIFT-42", true)]
    public void A_gift_code_is_handed_over_only_when_there_is_one(string code, bool handed)
    {
        var bridge = game.UseAndroid();

        // No answer is set for verifyGiftCode, so true here means that the code was handed over,
        // not that it was accepted.
        Assert.Equal(handed, Reg.PlatformAPI.TryVerifyGiftCode(code));
        Assert.Equal(handed ? 1 : 0, bridge.Calls.Count(c => c.Method == "verifyGiftCode"));
    }

    [Fact]
    public void Phone_only_calls_give_their_default_off_the_phone()
    {
        var bridge = game.UseAndroid();
        // The switch is turned off after binding, so the classes are there and only the platform
        // check can hold the calls back.
        bridge.IsAndroid = false;
        var api = (AndroidAPI)Reg.PlatformAPI;

        Assert.Equal("", api.GetStringByRemoteKey("evt_cvi_rule"));
        Assert.False(api.IsFucEnableByRemoteKey("evt_cvi_rule"));
        Assert.Equal("", api.GetTopAdInfo(1));
        Assert.Equal("", api.GetTestGroup());
        api.QureyUserGroup(1, 2, 3);
        Assert.Empty(bridge.Calls);
    }

    [Fact]
    public void The_hostless_bridge_never_verifies_a_gift_code_and_logs_its_reports()
    {
        var api = new DefaultAPI();
        var lines = new List<string>();
        // The log event is static, so the handler must come off in the finally block; otherwise it
        // would go on collecting lines from later tests.
        Log.Logged += Keep;
        try
        {
            // Fifty tries guard against an answer that is only sometimes false. They also add
            // nothing to the lines compared below.
            Assert.All(Enumerable.Range(0, 50), _ => Assert.False(api.TryVerifyGiftCode("GIFT-42")));
            api.ReportEvent("shop", "buy", "coins");
            api.ShowToast("hi");
            api.RecordFbAppEvent("win");
        }
        finally
        {
            Log.Logged -= Keep;
        }

        Assert.Equal(new[] { "ReportEvent:shop, buy, coins", "ShowToast,hi", "logAppEvent,win" }, lines);
        // The time comes from the fixture's standing clock, so it can be compared exactly.
        Assert.Equal(TestGame.DefaultNow, DateTimeOffset.FromUnixTimeSeconds(api.GetTimestamp(true)).UtcDateTime);
        Assert.False(api.IsNotificationOn());
        Assert.Null(api.GetConfigString(false));
        Assert.Equal("", api.GetTestConfig());
        // Some defaults differ from those of the unbound phone API: here remote features are on
        // and notifications are off.
        Assert.True(api.IsFucEnableByRemoteKey("any"));

        void Keep(LogLevel level, string message) => lines.Add(message);
    }
}
