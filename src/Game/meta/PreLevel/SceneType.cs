namespace Game.Meta.PreLevel;

/// <summary>Where the item choice was opened: on the home screen or in a level.</summary>
public enum SceneType
{
    Home = 0,
    Game = 1,
}
