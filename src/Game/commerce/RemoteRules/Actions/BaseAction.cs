using Engine;
using Game.Core.Framework.Storage;

namespace Game.Commerce.RemoteRules.Actions;

/// <summary>Stored counters of the rule variables: counts that only go up, and running sums.</summary>
public static class BaseAction
{
    /// <summary>Counts one more of the action and saves.</summary>
    public static void DoAction(string key) => RecordActionCount(key);

    public static void RecordActionCount(string key) => CountUp(key, 0);

    public static int GetActionCount(string key) => CPlayerPrefs.GetInt(key, 0);

    /// <summary>Adds one to the stored count (the default when absent), stopping at int.MaxValue, and saves.</summary>
    internal static void CountUp(string key, int defaultValue)
    {
        var count = CPlayerPrefs.GetInt(key, defaultValue);
        if (count < int.MaxValue)
            count++;
        CPlayerPrefs.SetInt(key, count);
        CPlayerPrefs.Save();
    }

    /// <summary>Adds to the stored sum and saves; the sum stays finite.</summary>
    internal static void AddToSum(string key, float value)
    {
        var sum = CPlayerPrefs.GetFloat(key, 0f) + value;
        if (!float.IsFinite(sum))
        {
            Log.Warning($"Sum '{key}' would leave the range of numbers; it stops at the largest.");
            sum = sum > 0 ? float.MaxValue : float.MinValue;
        }
        CPlayerPrefs.SetFloat(key, sum);
        CPlayerPrefs.Save();
    }
}
