using Engine;

namespace Game.Commerce.RemoteRules;

/// <summary>Logs an unusable remote text once per key and text in a run, so a bad rule does not flood the log.</summary>
internal static class BadRemoteText
{
    /// <summary>Characters of the text shown in the log line.</summary>
    private const int ShownLength = 160;

    private static readonly PerRun<HashSet<string>> reported = new();

    public static void Report(string key, string text, string problem)
    {
        if (!reported.TryGet(out var seen))
        {
            seen = new HashSet<string>();
            reported.Set(seen);
        }
        if (!seen.Add(key + "\n" + text))
            return;
        var shown = text.Length > ShownLength ? text[..ShownLength] + "..." : text;
        Log.Warning($"Remote '{key}' is unusable ({problem}); it is treated as off: {shown}");
    }
}
