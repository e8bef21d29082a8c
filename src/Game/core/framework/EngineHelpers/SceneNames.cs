namespace Game.Core.Framework;

/// <summary>
/// Every scene name the game uses, in one place: start-up registers its scenes under these names and
/// every scene change and scene rule names them from here.
/// </summary>
public static class SceneNames
{
    /// <summary>The first scene: the splash while the game starts.</summary>
    public const string Splash = "SplashScene";

    /// <summary>The home screen with the chapter map and its tabs.</summary>
    public const string Home = "Home";

    /// <summary>The level being played.</summary>
    public const string Room = "RoomScene";

    /// <summary>Named by the pool's release rule; no scene of the game is called so.</summary>
    public const string Hall = "Hall";
}
