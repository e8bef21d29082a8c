using Engine;

namespace Game.Core.Framework.Storage;

/// <summary>Settings of the key-value file store, read when the store opens.</summary>
public static class KVStoreSettings
{
    public const string DefaultKeyPiece = "Tv#9";

    /// <summary>The four characters that follow the device id's first four in the file's cipher key.</summary>
    public static string KeyPiece { get; set; } = DefaultKeyPiece;

    /// <summary>The device's unique identifier, whose first four characters open the cipher key.</summary>
    public static Func<string> DeviceId { get; set; } = static () => SystemInfo.DeviceUniqueIdentifier;
}
