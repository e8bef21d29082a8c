using Engine;
using Game.Core.Host;

namespace Game.Commerce.RemoteRules;

/// <summary>Logs an unusable remote text once per key and text in a run, so a bad rule does not flood the log.</summary>
internal static class BadRemoteText
{
    private static readonly HostLocal<HashSet<string>> reported = new(static () => new());

    public static void Report(string key, string text, string problem)
    {
        if (!reported.Value.Add(key + "\n" + text))
            return;
        Log.Warning($"Remote '{key}' is unusable ({problem}); it is treated as off: {HostText.Shown(text)}");
    }
}
