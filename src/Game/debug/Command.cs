using System.Globalization;
namespace Vesk.DebugConsole;

/// <summary>
/// A console command: a plain one runs its action when its title is tapped; one with arguments opens the
/// argument panel, whose send button hands the entered values to its handler.
/// </summary>
public sealed class Command
{
    public const ushort SendButtonId = ushort.MaxValue;
    public const string SendButtonText = "Execution";
    public const string ReservedIdWarning = "简单带参命令构造中，参数id不可为";
    public const string NoSendButtonWarning = "带参命令:{0},没有Execution按钮";

    /// <summary>The title: the command's key among commands.</summary>
    public readonly string _title;

    /// <summary>The action of a plain command.</summary>
    public readonly Action? _onClick;

    /// <summary>The values of a command with arguments; absent for a plain command.</summary>
    public readonly List<CommandArg>? _args;

    /// <summary>The text shown on the title button in place of the title; the title when empty.</summary>
    public string caption = "";

    /// <summary>A plain command; with <paramref name="closeAfter"/> the window closes after its action.</summary>
    public Command(string title, Action action, bool closeAfter)
    {
        _title = title;
        _onClick = closeAfter ? () => { action(); DebugConsole.CloseWindow(); } : action;
    }

    /// <summary>A command with arguments followed by the automatic send button, which runs <paramref name="sendAction"/>.</summary>
    public Command(string title, Action<Dictionary<ushort, string>> sendAction, params CommandArg[] args)
    {
        _title = title;
        foreach (var arg in args)
        {
            if (arg.id == SendButtonId)
                DebugConsole.Warning(ReservedIdWarning + SendButtonId);
        }
        var send = new CommandArg(SendButtonId, SendButtonText, CommandArgType.SendButton);
        send.SendButtonCallBack += sendAction;
        _args = new List<CommandArg>(args) { send };
    }

    /// <summary>A command with arguments exactly as given, send button included.</summary>
    public Command(string title, params CommandArg[] args)
    {
        _title = title;
        if (!args.Any(a => a.argType == CommandArgType.SendButton))
            DebugConsole.Warning(string.Format(CultureInfo.InvariantCulture, NoSendButtonWarning, title));
        _args = new List<CommandArg>(args);
    }

    /// <summary>Whether the command opens the argument panel.</summary>
    public bool HasArgs => _args is not null;

    /// <summary>The text of its title button: the caption, else the title.</summary>
    public string Shown => caption.Length > 0 ? caption : _title;
}
