namespace Quellin;

/// <summary>One count-down towards a unix time, reporting the remaining whole seconds when they change.</summary>
public class CountDownTimer
{
    private int calledSeconds;

    public CountDownTimer(int seconds, Action<int>? callback)
    {
        TargetTimestamp = TimeUtil.GetCurrentUnixTimeStamp() + seconds;
        calledSeconds = seconds + 1;
        Callback = remaining => callback?.Invoke(remaining);
    }

    public int TargetTimestamp { get; set; }

    public Action<int>? Callback { get; set; }

    public void AddCountDownAction(Action<int> callback) => Callback += callback;

    public void RemoveCountDownAction(Action<int> callback) => Callback -= callback;

    /// <summary>Reports the remaining seconds when they changed (or always when forced); at the end runs the end action first.</summary>
    public void NotifyObserver(Action? endCallback, bool forceUpdate)
    {
        var remaining = TargetTimestamp - TimeUtil.GetCurrentUnixTimeStamp();
        if (remaining >= calledSeconds && !forceUpdate)
            return;
        calledSeconds = Math.Max(remaining, 0);
        if (endCallback is not null && remaining <= 0)
            endCallback();
        Callback?.Invoke(calledSeconds);
    }
}
