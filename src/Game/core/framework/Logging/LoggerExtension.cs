using Engine;

namespace Game.Core.Framework;

/// <summary>Short messages shown as phone toasts; where no phone host is set (the desktop) nothing is shown.</summary>
public static class LoggerExtension
{
    public const string LengthShort = "LENGTH_SHORT";
    public const string LengthLong = "LENGTH_LONG";

    private static readonly Queue<(string Message, string Length)> Pending = new();
    private static readonly object PendingLock = new();

    private static readonly HostLocal<IToastHost?> host = new();

    /// <summary>The phone host, when the game runs on one.</summary>
    public static IToastHost? Host
    {
        get => host.Value;
        set => host.Value = value;
    }

    /// <summary>Shows the toast when the log lets plain messages through.</summary>
    public static void Toast(string message, bool isShort)
    {
        if (Log.Enabled)
            ToastIgnoreCondition(message, isShort);
    }

    public static void ToastIgnoreCondition(string message, bool isShort)
    {
        var host = Host;
        if (host is null)
            return;
        lock (PendingLock)
            Pending.Enqueue((message, isShort ? LengthShort : LengthLong));
        host.RunOnUiThread(ShowNext);
    }

    /// <summary>Runs on the phone's interface thread: shows the oldest pending toast.</summary>
    private static void ShowNext()
    {
        (string Message, string Length) next;
        lock (PendingLock)
        {
            if (!Pending.TryDequeue(out next))
                return;
        }
        Host?.MakeText(next.Message, next.Length);
    }
}
