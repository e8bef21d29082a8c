using System.Globalization;
using Engine;
using Engine.UI;
using Text = Engine.UI.Text;

namespace Vesk.DebugConsole;

/// <summary>
/// The developer console: a list of command buttons, an argument panel and an output log, made once from
/// its resource on first use and kept across scenes. Everything goes through its static operations, which
/// do nothing without a running game.
/// </summary>
public partial class DebugConsole : Behaviour
{
    public const string ResourcePath = "DebugConsole/DebugConsole";
    public const string HelpTitle = "Help";
    public const string HelpText = "Print Msa or Execution Command、ArgCommand";
    public const string ArgsPrefix = "↘ ";
    public const string PlainPrefix = "-- ";
    public const string WarningFormat = "<color=#faff00>{0}</color>";
    public const string ErrorFormat = "<color=#fa0000>{0}</color>";

    private static readonly HostLocal<DebugConsole?> ins = new();
    private static readonly HostLocal<string> layoutText = new(static () => "");

    /// <summary>A layout's JSON text; when not empty, every room is read from it instead of its file.</summary>
    public static string levelJsonStr
    {
        get => layoutText.Value;
        set => layoutText.Value = value;
    }

    /// <summary>The window.</summary>
    public GameObject? root;

    /// <summary>The list of title buttons (and the argument panel among them).</summary>
    public Transform? _commandContent;

    public CommandMenu? _menu;
    public DebugOutput? _output;

    /// <summary>The template of one title button.</summary>
    public Template? commandTitleBtn;

    /// <summary>The commands in registration order.</summary>
    public List<Command>? _commands;

    /// <summary>The console, made from its resource (with its "Help" command) on first use.</summary>
    public static DebugConsole Ins
    {
        get
        {
            if (ins.Value.Alive())
                return ins.Value!;
            var template = Resources.LoadTemplate(ResourcePath)
                           ?? throw new InvalidOperationException($"The console's resource '{ResourcePath}' is missing.");
            var made = GameObject.Instantiate(template);
            var console = made.GetComponentInChildren<DebugConsole>(true)
                ?? throw new InvalidOperationException($"The resource '{ResourcePath}' holds no console.");
            ins.Value = console;
            GameObject.DontDestroyOnLoad(made);
            console._commands ??= new List<Command>();
            RegisterCommand(new Command(HelpTitle, () => Print(HelpText), false));
            return console;
        }
    }

    /// <summary>The console when it has been made, else none; never makes it.</summary>
    public static DebugConsole? Existing => ins.Value.Alive() ? ins.Value : null;

    /// <summary>The commands in order (empty before the console exists).</summary>
    public static IReadOnlyList<Command> Commands => Existing?._commands ?? (IReadOnlyList<Command>)Array.Empty<Command>();

    /// <summary>Whether the window is shown.</summary>
    public static bool IsWindowOpen => Existing?.root?.ActiveInHierarchy == true;

    private static bool Playing => GameHost.Current is not null;

    /// <summary>Adds a command, replacing one of the same title (the new one goes to the end).</summary>
    public static void RegisterCommand(Command command)
    {
        if (!Playing)
            return;
        var console = Ins;
        console._commands ??= new List<Command>();
        console._commands.RemoveAll(c => c._title == command._title);
        console._commands.Add(command);
        console.RebuildCommandButtons();
    }

    /// <summary>Shows the window when hidden, hides it when shown.</summary>
    public static void OpenOrCloseWindow()
    {
        if (!Playing)
            return;
        var window = Ins.root;
        window?.SetActive(!window.ActiveInHierarchy);
    }

    public static void CloseWindow()
    {
        if (!Playing)
            return;
        Ins.root?.SetActive(false);
    }

    public static void Print(string text) => WriteOutput(text);

    public static void Warning(string text) => WriteOutput(string.Format(CultureInfo.InvariantCulture, WarningFormat, text));

    public static void Error(string text) => WriteOutput(string.Format(CultureInfo.InvariantCulture, ErrorFormat, text));

    public static void WriteOutput(string text)
    {
        if (!Playing)
            return;
        Ins._output?.Output(text);
    }

    /// <summary>
    /// One title button per command, in order: marked buttons are reused (those beyond the commands are
    /// hidden) and only the missing ones are made.
    /// </summary>
    public void RebuildCommandButtons()
    {
        if (_commandContent is null || _commands is null)
            return;
        ushort position = 0;
        for (var i = 0; i < _commandContent.ChildCount; i++)
        {
            var child = _commandContent.GetChild(i).GameObject;
            var marker = child.GetComponent<CommandMsa>();
            if (marker is null)
            {
                child.SetActive(false);
                continue;
            }
            if (position < _commands.Count)
            {
                child.SetActive(true);
                marker.id = position;
                SetTitle(child, _commands[position]);
            }
            else
            {
                child.SetActive(false);
            }
            position++;
        }
        for (int p = position; p < _commands.Count; p++)
        {
            var made = GameObject.Instantiate(commandTitleBtn!, _commandContent);
            var marker = made.AddComponent<CommandMsa>();
            marker.id = (ushort)p;
            Bind(made.GetComponent<Button>(), () => OnCommandButton(marker));
            SetTitle(made, _commands[p]);
        }
    }

    /// <summary>A title tapped: a command with arguments opens the panel right under its title; a plain one runs.</summary>
    public void OnCommandButton(CommandMsa marker)
    {
        if (_commands is null || marker.id >= _commands.Count)
            return;
        var command = _commands[marker.id];
        if (command.HasArgs)
        {
            if (_menu is null)
                return;
            _menu.Init(command);
            var panel = _menu.Transform;
            var at = marker.Transform.GetSiblingIndex();
            panel.SetSiblingIndex(panel.GetSiblingIndex() < at ? at : at + 1);
            _menu.GameObject.SetActive(true);
            return;
        }
        command._onClick?.Invoke();
    }

    private static void SetTitle(GameObject button, Command command)
    {
        var label = button.GetComponentInChildren<Text>(true);
        if (label is not null)
            label.Value = (command.HasArgs ? ArgsPrefix : PlainPrefix) + command.Shown;
    }

    protected override void OnDestroy()
    {
        if (ins.Value == this)
            ins.Value = null;
    }

    /// <summary>Marks a title button (id = the command's index) or an argument widget (id = the value's id).</summary>
    public sealed class CommandMsa : Behaviour
    {
        public ushort id;
    }
}
