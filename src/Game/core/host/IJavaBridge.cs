namespace Game.Core.Host;

/// <summary>The phone's bridge into the host's Java code: finds host classes by full name.</summary>
public interface IJavaBridge
{
    /// <summary>Whether the game runs on an Android phone.</summary>
    bool IsAndroid { get; }

    /// <summary>The host class of that full name, or null when the host has none.</summary>
    IJavaClass? FindClass(string fullName);
}
