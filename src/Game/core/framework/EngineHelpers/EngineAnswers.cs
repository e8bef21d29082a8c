using System.Net.NetworkInformation;

namespace Game.Core.Framework;

/// <summary>The digest, network and editor answers both engine-utility classes give.</summary>
internal static class EngineAnswers
{
    public static string Md5Sum(string text) => StringUtil.GetMd5Hash(text);

    /// <summary>True when the machine has a network connection up.</summary>
    public static bool CheckNetwork()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
