using Engine;

namespace Quellin;

/// <summary>
/// Counts a shown number from one value up to another in steps that stay readable (30, 330, 3,330...),
/// at most one step per <see cref="UpdateInterval"/> real seconds.
/// </summary>
public class ScoreUpdater : IUpdater
{
    /// <summary>Real seconds between two steps.</summary>
    public static float UpdateInterval = 0.0333f;

    private readonly int fromValue;
    private readonly int toValue;
    private readonly Action<int>? onProgress;
    private readonly Action<int>? onComplete;
    private bool isUpdatingScore;
    private int currentValue;
    private float lastTimeSinceStartup;

    public ScoreUpdater(int fromValue, int toValue, Action<int>? onProgress, Action<int>? onComplete)
    {
        this.fromValue = fromValue;
        this.toValue = toValue;
        this.onProgress = onProgress;
        this.onComplete = onComplete;
        isUpdatingScore = true;
        currentValue = fromValue;
        lastTimeSinceStartup = Time.RealtimeSinceStartup;
    }

    public virtual bool IsCompleted => !isUpdatingScore;

    public int FromValue => fromValue;

    public int CurrentValue => currentValue;

    public virtual void Update()
    {
        if (!isUpdatingScore)
            return;
        if (currentValue >= toValue)
        {
            isUpdatingScore = false;
            onComplete?.Invoke(toValue);
            return;
        }
        if (Time.RealtimeSinceStartup - lastTimeSinceStartup < UpdateInterval)
            return;
        // Advance by exactly one interval: a slow frame slows the count instead of making it jump.
        lastTimeSinceStartup += UpdateInterval;
        currentValue += Step((long)toValue - currentValue);
        onProgress?.Invoke(currentValue);
    }

    public virtual void Complete(bool callsCompletion)
    {
        if (!isUpdatingScore)
            return;
        isUpdatingScore = false;
        if (callsCompletion)
            onComplete?.Invoke(toValue);
    }

    /// <summary>The step for a remaining difference: the difference itself below 30, else n − 2 threes and a zero for an n-digit scale.</summary>
    public static int Step(long diff)
    {
        if (diff < 30)
            return (int)diff;
        var scale = diff < 100 ? diff * 10 : diff <= 1_000_000 ? diff : diff / 10;
        var digits = scale.ToString(System.Globalization.CultureInfo.InvariantCulture).Length;
        var step = 0;
        for (var i = 0; i < digits - 2; i++)
            step = step * 10 + 3;
        return step * 10;
    }
}
