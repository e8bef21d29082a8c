using System.Globalization;
using Engine;
using Game.Core.Framework;
using Game.Core.Host;

namespace Game.Shell.Dialogs;

/// <summary>
/// The global stack of open dialogs (the top is the last) and the operations on it. Dialogs leave the
/// stack by identity, so one dialog's closing never takes another of the same name off.
/// </summary>
public static class DialogController
{
    public const string ResourceFolderFormat = "Dialogs/{0}";

    private static readonly HostLocal<List<DialogBase>> stack = new(static () => new());

    /// <summary>The dialogs on the stack, bottom first.</summary>
    public static IReadOnlyList<DialogBase> Dialogs
    {
        get
        {
            return Stack();
        }
    }

    /// <summary>Opens a dialog by name: its template from the cache manager, else from "Dialogs/"; without one, nothing happens.</summary>
    public static void ShowDialog(string name, DialogContext? context = null, bool showStyle = false, DialogShowOption option = DialogShowOption.kStack)
    {
        var template = CacheManager.Instance.Alive() ? CacheManager.Instance!.GetDialogPrefab(name) : null;
        if (template is null)
        {
            var path = string.Format(CultureInfo.InvariantCulture, ResourceFolderFormat, name);
            var assets = GameHost.Require().Assets;
            if (assets.HasTemplate(path))
                template = assets.LoadTemplate(path);
        }
        if (template is null)
            return;
        var made = GameObject.Instantiate(template);
        var dialog = made.GetComponent<DialogBase>();
        if (dialog is null)
        {
            Log.Error($"Dialog template '{name}' builds no dialog component; nothing opens.");
            EngineObject.Destroy(made);
            return;
        }
        dialog.InitWith(name);
        dialog.SetContext(context);
        PushDialog(dialog, showStyle, option);
    }

    /// <summary>Places a set-up dialog on the stack as the option says.</summary>
    public static void PushDialog(DialogBase dialog, bool showStyle, DialogShowOption option)
    {
        var dialogs = Stack();
        var top = GetTopDialog();
        if (top is not null && top != dialog)
        {
            switch (option)
            {
                case DialogShowOption.kReplaceCurrent:
                    top.Close(false);
                    break;
                case DialogShowOption.kDontShowIfOthersShowing:
                    dialog.Close(true);
                    return;
                case DialogShowOption.kStack:
                case DialogShowOption.kToast:
                    break;
                default:
                    top.Close(true);
                    break;
            }
        }
        if (dialogs.Remove(dialog))
        {
            dialogs.Add(dialog);
            dialog.OnRestore();
            return;
        }
        dialogs.Add(dialog);
        dialog.OnOpen(showStyle);
    }

    /// <summary>The dialog on top, or none.</summary>
    public static DialogBase? GetTopDialog()
    {
        var dialogs = Stack();
        return dialogs.Count > 0 ? dialogs[^1] : null;
    }

    /// <summary>Offers the back key to the stack; true whenever a dialog is open, closed by it or not.</summary>
    public static bool ProcessEscapeRequest()
    {
        var top = GetTopDialog();
        if (top is null)
            return false;
        if (!top.IgnoreEscape() && top.Closable())
            top.Close(true);
        return true;
    }

    public static bool IsHasDialogShowing()
    {
        var dialogs = Stack();
        return dialogs.Count > 0;
    }

    public static bool IsDialogShowing(string name)
    {
        var dialogs = Stack();
        return dialogs.Exists(d => d.DialogName == name);
    }

    /// <summary>Takes the lowest dialog of that name off the stack and disposes it, without closing, destroying or announcing it.</summary>
    public static bool ForceClose(string name)
    {
        var dialogs = Stack();
        var index = dialogs.FindIndex(d => d.DialogName == name);
        if (index < 0)
            return false;
        var dialog = dialogs[index];
        dialogs.RemoveAt(index);
        dialog.DisposeOnce();
        return true;
    }

    /// <summary>Disposes and destroys every dialog, bottom first, and empties the stack; a dialog whose disposing fails is logged and still destroyed.</summary>
    public static void Clear()
    {
        var stacked = Stack();
        var dialogs = stacked.ToArray();
        stacked.Clear();
        foreach (var dialog in dialogs)
        {
            try
            {
                dialog.DisposeOnce();
            }
            catch (Exception e) when (e is not GameStepException)
            {
                Log.Warning($"Dialog '{dialog.DialogName}' failed while being cleared: {e.Message}");
            }
            dialog.DestroySelf();
        }
    }

    /// <summary>Takes exactly this dialog off the stack; when it was there and others remain, the new top is restored.</summary>
    public static bool RemoveFromQueue(DialogBase dialog)
    {
        var dialogs = Stack();
        if (!dialogs.Remove(dialog))
            return false;
        var top = GetTopDialog();
        top?.OnRestore();
        return true;
    }

    /// <summary>Announces "dialogsAllCleared" when the stack is empty.</summary>
    public static void CheckAllCleared()
    {
        if (GetTopDialog() is null)
            Reg.EventDispatcher.DispatchEvent(EventName.DIALOGS_ALL_CLEARED);
    }

    internal static bool Contains(DialogBase dialog)
    {
        var dialogs = Stack();
        return dialogs.Contains(dialog);
    }

    /// <summary>The running host's stack, without the dialogs already destroyed.</summary>
    private static List<DialogBase> Stack()
    {
        var dialogs = stack.Value;
        dialogs.RemoveAll(static d => d.IsDestroyed || d.GameObject.IsDestroyed);
        return dialogs;
    }
}
