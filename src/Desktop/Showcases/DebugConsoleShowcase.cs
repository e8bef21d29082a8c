using Vesk.DebugConsole;

namespace Desktop.Showcases;

/// <summary>The debug console with its built-in commands, the level command's panel open and a few log lines.</summary>
internal sealed class DebugConsoleShowcase : DialogShowcase
{
    public override string Name => "debugconsole";

    protected override void Open()
    {
        DebugConsole.AddCommand();
        DebugConsole.OpenOrCloseWindow();
        DebugConsole.Print("Console ready");
        DebugConsole.Warning("A warning line");
        DebugConsole.Error("An error line");
        var console = DebugConsole.Ins;
        var list = console._commandContent!;
        for (var i = 0; i < list.ChildCount; i++)
        {
            if (list.GetChild(i).GameObject.GetComponent<DebugConsole.CommandMsa>() is { id: 1 } marker)
                console.OnCommandButton(marker);
        }
    }
}
