/*
 * Checks when InterstialAdHelper lets an interstitial through and what it records when one is
 * shown. ShouldShowInterstialAd decides by level and time since the last one, from built-in rules
 * or from a config file in the game's data folder. ShowAd adds the gap after a rewarded video and
 * the readiness of the advert, then schedules the show on a host component and returns whether it
 * did. The call to the phone and the records come only after the delay, so tests have to run game
 * time before looking for them.
 */
using Engine;
using Game.Commerce.Ads;
using Game.Commerce.Analytics;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Tests.Commerce.Shop;

namespace Game.Tests.Commerce.Ads;

public sealed class InterstitialTests
{
    /// <summary>
    /// Serves only as the component a show is scheduled on; destroying its object is how a test
    /// drops the show.
    /// </summary>
    private sealed class Home : Behaviour
    {
    }

    /// <summary>
    /// Placement 2 is the interstitial, so a rewarded video's showAd call is not counted here.
    /// </summary>
    private static int Shown(ShopGame game) => game.Phone.Calls.Count(c => c.Method == "showAd" && (int)c.Args[0] == 2);

    /// <summary>Seconds ago, on the fixture's clock.</summary>
    private static int Ago(int seconds) => TimeUtil.GetCurrentUnixTimeStamp() - seconds;

    /// <summary>
    /// Zero seconds means no earlier show is stored, so levels 7 and 20001 are refused for their
    /// number alone. At level 12 the gap has to be more than 120 seconds: 121 passes and 120 does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(6, 0, true)]
    [InlineData(7, 0, false)]
    [InlineData(9, 3599, false)]
    [InlineData(12, 121, true)]
    [InlineData(12, 120, false)]
    [InlineData(20000, 121, true)]
    [InlineData(20001, 0, false)]
    public void The_built_in_rules_pick_levels_and_space_interstitials(int level, int secondsSinceLast, bool allowed)
    {
        using var game = new ShopGame();
        if (secondsSinceLast > 0)
            CPlayerPrefs.SetInt(InterstialAdHelper.LAST_SHOW_INTERSTIAL_TIME, Ago(secondsSinceLast));

        Assert.Equal(allowed, InterstialAdHelper.ShouldShowInterstialAd(level));
    }

    /// <summary>
    /// Level 6 passes the built-in rules but is refused once the config has no usable list, so
    /// there is no falling back. A null entry is skipped, and an entry's level is an upper bound: 7
    /// is within 50, 51 is not.
    /// </summary>
    [Theory]
    [InlineData("{\"interstial\":{\"vdad_interval\":30}}", 6, false)]
    [InlineData("{\"interstial\":{\"multiple\":[null,{\"level\":50,\"interval\":0,\"times\":0}]}}", 7, true)]
    [InlineData("{\"interstial\":{\"multiple\":[{\"level\":50,\"interval\":0,\"times\":0}]}}", 51, false)]
    [InlineData("{\"interstial\":{\"multiple\":\"every level\"}}", 6, false)]
    public void Remote_rules_replace_the_built_in_ones(string config, int level, bool allowed)
    {
        using var game = new ShopGame();
        File.WriteAllText(Path.Combine(game.DataPath, LocalRemoteConfig.ConfigFileName), config);

        Assert.Equal(allowed, InterstialAdHelper.ShouldShowInterstialAd(level));
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(61, true)]
    public void A_ready_interstitial_is_shown_after_its_delay_unless_a_rewarded_video_ran_within_the_interval(int secondsSinceVideo, bool shown)
    {
        using var game = new ShopGame(phone: true);
        game.Phone.Answers["isAdLoadedWhenShow"] = true;
        CPlayerPrefs.SetInt(AdStrategy.LastVideoAdShowTimeKey, Ago(secondsSinceVideo));
        var host = new GameObject("home").AddComponent<Home>();

        var scheduled = InterstialAdHelper.ShowAd(host, 6);
        // Stops a tenth of a second short of the delay to prove nothing shows early; the next step
        // of 0.2 crosses it.
        game.Seconds(InterstialAdHelper.ShowDelay - 0.1f);
        Assert.Equal(0, Shown(game));
        game.Seconds(0.2f);

        Assert.Equal(shown, scheduled);
        Assert.Equal(shown ? 1 : 0, Shown(game));
        Assert.Equal(shown ? 1 : 0, CPlayerPrefs.GetInt(AnalyticHelper.InterstitialsKey, 0));
        Assert.Equal(shown ? TimeUtil.GetCurrentUnixTimeStamp() : 0, CPlayerPrefs.GetInt(InterstialAdHelper.LAST_SHOW_INTERSTIAL_TIME, 0));
        // The condition holds only when nothing was shown: a refused show must not ask for a load,
        // while a shown one is free to.
        Assert.DoesNotContain(game.Phone.Calls, c => c.Method == "loadAd" && !shown);
    }

    [Fact]
    public void An_interstitial_that_is_not_ready_is_asked_for_and_the_switch_lets_any_level_through()
    {
        using var game = new ShopGame(phone: true);
        CPlayerPrefs.SetInt(AdStrategy.LastVideoAdShowTimeKey, Ago(3600));
        var host = new GameObject("home").AddComponent<Home>();

        // Level 7 fails the rules, so not even a load is asked for. With the switch on, the level
        // no longer matters and the missing advert is what stops the show, which leads to one
        // loadAd call for placement 2.
        Assert.False(InterstialAdHelper.ShowAd(host, 7));
        Assert.DoesNotContain(game.Phone.Calls, c => c.Method == "loadAd");
        Reg.IsShowInterstialAd = true;
        Assert.False(InterstialAdHelper.ShowAd(host, 7));
        game.Seconds(1f);

        Assert.Equal(new object[] { 2 }, game.Phone.Calls.Single(c => c.Method == "loadAd").Args);
        Assert.Equal(0, Shown(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_show_dropped_with_its_host_records_nothing_and_leaves_no_loading_panel(bool withLoading)
    {
        using var game = new ShopGame(phone: true);
        game.Phone.Answers["isAdLoadedWhenShow"] = true;
        game.Phone.Answers["isShowLoading"] = withLoading;
        CPlayerPrefs.SetInt(AdStrategy.LastVideoAdShowTimeKey, Ago(3600));
        var host = new GameObject("home").AddComponent<Home>();

        // True here means only that the show was scheduled. The host is destroyed before the delay
        // ends, so the time of the last show must stay unset, and a loading panel already up has
        // to come down without the show.
        Assert.True(InterstialAdHelper.ShowAd(host, 6));
        Assert.Equal(withLoading, game.Scenes.IsLoading());
        GameObject.Destroy(host.GameObject);
        game.Seconds(InterstialAdHelper.LoadingShowDelay + 0.1f);

        Assert.Equal(0, Shown(game));
        Assert.Equal(0, CPlayerPrefs.GetInt(InterstialAdHelper.LAST_SHOW_INTERSTIAL_TIME, 0));
        Assert.False(game.Scenes.IsLoading());
    }
}
