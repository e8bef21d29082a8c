namespace Game.Core.Framework;

/// <summary>Digest, network and editor answers.</summary>
public static class EngineUtil
{
    public static string Md5Sum(string text) => EngineAnswers.Md5Sum(text);

    public static bool CheckNetwork() => EngineAnswers.CheckNetwork();

    /// <summary>The game never runs inside an editor.</summary>
    public static bool IsEditor() => false;
}
