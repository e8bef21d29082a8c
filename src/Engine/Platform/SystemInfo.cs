using System.Security.Cryptography;
using System.Text;

namespace Engine;

/// <summary>Facts about the device the game runs on.</summary>
public static class SystemInfo
{
    private const string MachineIdFile = "/etc/machine-id";

    private static string? _deviceId;

    /// <summary>A stable identifier of this device: the system's machine id, else a hash of the machine's name.</summary>
    public static string DeviceUniqueIdentifier => _deviceId ??= ReadDeviceId();

    private static string ReadDeviceId()
    {
        try
        {
            if (File.Exists(MachineIdFile))
            {
                var id = File.ReadAllText(MachineIdFile).Trim();
                if (id.Length > 0)
                    return id;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Machine id could not be read: {e.Message}");
        }
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName));
        return Convert.ToHexStringLower(hash);
    }
}
