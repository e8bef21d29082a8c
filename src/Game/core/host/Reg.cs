using System.Globalization;
using Engine;
using Game.Core.Framework;

namespace Game.Core.Host;

/// <summary>The game's global registry: the named event dispatchers, the host bridge and a few run-wide flags.</summary>
public static class Reg
{
    /// <summary>The host application's package id.</summary>
    public const string PackageName = "com.Pellmire.action.Tovrick";

    /// <summary>Address of the makers' web service for the Android build; nothing reads it.</summary>
    public const string Domain = "https://service.tovrick.example/";

    /// <summary>Address of the makers' web service for the iOS build; nothing reads it.</summary>
    public const string Domain_IOS = "https://service-ios.tovrick.example/";

    private static readonly HostLocal<AppEventDispatcher> eventDispatcher = new(static () => new());
    private static readonly HostLocal<AppEventDispatcher> onLanguageChanged = new(static () => new());
    private static readonly HostLocal<IPlatformAPI> platformAPI = new(static () => new DefaultAPI());
    private static readonly HostLocal<bool> isLogin = new();
    private static readonly HostLocal<int> isNotifyGuideLastShowLevel = new();
    private static readonly HostLocal<bool> isShowInterstialAd = new();

    /// <summary>The game's string-named event dispatcher.</summary>
    public static AppEventDispatcher EventDispatcher => eventDispatcher.Value;

    /// <summary>The dispatcher on which the localisation announces a language change.</summary>
    public static AppEventDispatcher OnLanguageChanged => onLanguageChanged.Value;

    /// <summary>The host bridge. The desktop has no host and runs with <see cref="DefaultAPI"/>; a phone build sets its <see cref="AndroidAPI"/>.</summary>
    public static IPlatformAPI PlatformAPI
    {
        get => platformAPI.Value;
        set => platformAPI.Value = value;
    }

    /// <summary>Set by start-up once it has counted this run's login.</summary>
    public static bool IsLogin
    {
        get => isLogin.Value;
        set => isLogin.Value = value;
    }

    /// <summary>A level number for the notification guide; nothing reads it.</summary>
    public static int IsNotifyGuideLastShowLevel
    {
        get => isNotifyGuideLastShowLevel.Value;
        set => isNotifyGuideLastShowLevel.Value = value;
    }

    /// <summary>The switch that would turn every advert off; this game shows adverts.</summary>
    public static bool IsNoAd => false;

    /// <summary>When set, the interstitial helper shows an interstitial whatever its level rule.</summary>
    public static bool IsShowInterstialAd
    {
        get => isShowInterstialAd.Value;
        set => isShowInterstialAd.Value = value;
    }

    /// <summary>The full Java name of a host class: the package id, a dot and the class name.</summary>
    public static string GetJavaClassName(string className) => string.Format(CultureInfo.InvariantCulture, "{0}.{1}", PackageName, className);
}
