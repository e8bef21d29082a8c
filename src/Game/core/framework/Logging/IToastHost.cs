namespace Game.Core.Framework;

/// <summary>The phone's side of toasts: a way onto its interface thread and the toast call itself. The desktop has none.</summary>
public interface IToastHost
{
    void RunOnUiThread(Action step);

    void MakeText(string message, string lengthName);
}
