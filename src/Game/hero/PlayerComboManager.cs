namespace Game.Hero;

/// <summary>The heroes' combo items; prepared at start-up.</summary>
public sealed class PlayerComboManager
{
    public static PlayerComboManager Instance { get; set; } = new();

    /// <summary>Whether start-up has prepared the manager.</summary>
    public bool IsInitialized { get; private set; }

    public void Init() => IsInitialized = true;
}
