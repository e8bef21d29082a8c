namespace Game.Level;

/// <summary>An empty level manager: the registry names one and never sets it.</summary>
public sealed class LevelManager
{
}
