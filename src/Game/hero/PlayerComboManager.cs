namespace Game.Hero;

/// <summary>The heroes' combo items; prepared at start-up.</summary>
public sealed class PlayerComboManager
{
    /// <summary>Role 0 runs at this speed while its special power lasts.</summary>
    public const float RoleZeroComboSpeed = 7f;

    public static PlayerComboManager Instance { get; set; } = new();

    /// <summary>Whether start-up has prepared the manager.</summary>
    public bool IsInitialized { get; private set; }

    public void Init() => IsInitialized = true;

    /// <summary>The running speed while the role's special power lasts: 7 for role 0, 0 (none of its own) for the others.</summary>
    public float GetComboSpeed(int roleId) => roleId == 0 ? RoleZeroComboSpeed : 0f;
}
