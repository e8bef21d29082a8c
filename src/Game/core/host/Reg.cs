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

    /// <summary>The game's string-named event dispatcher.</summary>
    public static AppEventDispatcher EventDispatcher { get; } = new();

    /// <summary>The dispatcher on which the localisation announces a language change.</summary>
    public static AppEventDispatcher OnLanguageChanged { get; } = new();

    /// <summary>The host bridge. The desktop has no host and runs with <see cref="DefaultAPI"/>; a phone build sets its <see cref="AndroidAPI"/>.</summary>
    public static IPlatformAPI PlatformAPI { get; set; } = new DefaultAPI();

    /// <summary>Set by start-up once it has counted this run's login.</summary>
    public static bool IsLogin { get; set; }

    /// <summary>A level number for the notification guide; nothing reads it.</summary>
    public static int IsNotifyGuideLastShowLevel { get; set; }

    /// <summary>When set, the interstitial helper shows an interstitial whatever its level rule.</summary>
    public static bool IsShowInterstialAd { get; set; }

    /// <summary>The full Java name of a host class: the package id, a dot and the class name.</summary>
    public static string GetJavaClassName(string className) => string.Format("{0}.{1}", PackageName, className);
}
