using Engine;

namespace Quellin;

/// <summary>Keeps named count-downs and checks them every frame; a count-down leaves once it has reported 0.</summary>
public class CountDownCenter : Behaviour
{
    private readonly Dictionary<string, CountDownTimer> countdownDic = new();
    private readonly List<string> keySnapshot = new();

    public CountDownCenter() => DefaultCenter = this;

    private static readonly HostLocal<CountDownCenter?> defaultCenter = new();

    /// <summary>The center created most recently.</summary>
    public static CountDownCenter? DefaultCenter
    {
        get => defaultCenter.Value;
        private set => defaultCenter.Value = value;
    }

    public bool HasCountDown(string key) => countdownDic.ContainsKey(key);

    /// <summary>Starts a count-down of the seconds under the key, replacing one already there without a report.</summary>
    public void StartCountDown(int seconds, string key, Action<int>? callback) => countdownDic[key] = new CountDownTimer(seconds, callback);

    public void StopCountDown(string key) => countdownDic.Remove(key);

    public bool AddCountDownAction(string key, Action<int> callback)
    {
        if (!countdownDic.TryGetValue(key, out var timer))
            return false;
        timer.AddCountDownAction(callback);
        return true;
    }

    public void RemoveCountDownAction(string key, Action<int> callback)
    {
        if (countdownDic.TryGetValue(key, out var timer))
            timer.RemoveCountDownAction(callback);
    }

    /// <summary>Reports the key's remaining seconds now, even when they did not change.</summary>
    public void ForceRefresh(string key)
    {
        if (countdownDic.Count == 0 || string.IsNullOrEmpty(key) || !countdownDic.TryGetValue(key, out var timer))
            return;
        timer.NotifyObserver(() => countdownDic.Remove(key), forceUpdate: true);
    }

    protected override void Update()
    {
        if (countdownDic.Count == 0)
            return;
        keySnapshot.Clear();
        keySnapshot.AddRange(countdownDic.Keys);
        foreach (var key in keySnapshot)
        {
            if (countdownDic.TryGetValue(key, out var timer))
                timer.NotifyObserver(() => countdownDic.Remove(key), forceUpdate: false);
        }
    }
}
