using System.Security.Cryptography;
using System.Text;

namespace Engine;

/// <summary>Facts about the device the game runs on.</summary>
public static class SystemInfo
{
    private const string MachineIdFile = "/etc/machine-id";

    private static string? _deviceId;

    /// <summary>
    /// A stable identifier of this device: a hash of the system's machine id (else of the machine's name) with
    /// the product's own salt, named after its data folder, so the raw machine id never leaves the machine and
    /// differs from other programs' ids.
    /// </summary>
    public static string DeviceUniqueIdentifier => _deviceId ??= ReadDeviceId();

    private static string ReadDeviceId()
    {
        var source = Environment.MachineName;
        try
        {
            if (File.Exists(MachineIdFile))
            {
                var id = File.ReadAllText(MachineIdFile).Trim();
                if (id.Length > 0)
                    source = id;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Machine id could not be read: {e.Message}");
        }
        var salt = (GameHost.Current?.Options ?? new HostOptions()).DataFolderName + "-device";
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(salt + ":" + source));
        return Convert.ToHexStringLower(hash);
    }
}
