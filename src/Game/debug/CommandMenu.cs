/*
 * Fills a panel with widgets for one command's values and collects what was entered when its send
 * button is tapped. Init hands the widgets in use back to the idle lists, takes one per value from
 * there or from a template, then hides what stays idle. Each widget carries a marker with the
 * value's id, written by Place and read by Put, so the id alone ties an answer to its value.
 * Toggles, fields and plain buttons sit in either an idle or a work list, and SendArguments reads
 * only the work lists of toggles and fields.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Text = Engine.UI.Text;

namespace Vesk.DebugConsole;

/// <summary>The argument panel: one widget per value of the command shown, taken from idle widgets and never destroyed.</summary>
public sealed class CommandMenu : Behaviour
{
    public const string DuplicateIdWarning = "Two values of one command share the id {0}; the first one is sent.";

    /// <summary>The parent of the widgets.</summary>
    public Transform? _content;

    public Template? toggle;
    public Template? input;
    public Template? button;
    public Template? sendButton;

    public List<Toggle> _offlineToggles = new();
    public List<Toggle> _workToggles = new();
    public List<InputField> _offlineInputs = new();
    public List<InputField> _workInputs = new();
    public List<Button> _offlineButtons = new();
    public List<Button> _workButtons = new();
    public Button? _sendButton;

    /// <summary>The command shown.</summary>
    public Command? _command;

    /// <summary>Fills the panel with one widget per value of <paramref name="command"/>, in order.</summary>
    public void Init(Command command)
    {
        _command = command;
        // Comes before the loop, which binds handlers to buttons that may have served an earlier
        // command.
        Unbind();
        ReturnAll(_workToggles, _offlineToggles);
        ReturnAll(_workInputs, _offlineInputs);
        ReturnAll(_workButtons, _offlineButtons);
        var hasSend = false;
        foreach (var arg in command._args ?? new List<CommandArg>())
        {
            switch (arg.argType)
            {
                case CommandArgType.Button:
                    var taken = TakeButton();
                    Place(taken, arg.id);
                    Bind(taken, arg.CallBack);
                    break;
                case CommandArgType.SendButton:
                    var send = GetSendButton();
                    Place(send, arg.id);
                    // The lambda reads the widgets at the tap, not now, so values placed after
                    // this one are sent too.
                    Bind(send, () => SendArguments(arg));
                    hasSend = true;
                    break;
                case CommandArgType.Choice:
                    var box = TakeToggle();
                    Place(box, arg.id);
                    // A reused box may still be ticked from an earlier command.
                    box.SetIsOnWithoutNotify(false);
                    var label = box.GameObject.GetComponentInChildren<Text>();
                    if (label is not null)
                        label.Value = arg.desplayMsa;
                    break;
                case CommandArgType.InputField:
                    var field = TakeInputField();
                    Place(field, arg.id);
                    // A reused field would otherwise send the text typed for an earlier command.
                    field.Text = "";
                    if (field.Placeholder is Text placeholder)
                        placeholder.Value = arg.desplayMsa;
                    break;
            }
        }
        // Waits until the loop is done, when the idle lists hold just the widgets this command
        // left over.
        HideIdle(_offlineToggles);
        HideIdle(_offlineInputs);
        HideIdle(_offlineButtons);
        // The send button is in none of the lists, so HideIdle does not reach it.
        if (!hasSend && _sendButton is not null)
            _sendButton.GameObject.SetActive(false);
    }

    /// <summary>Hands the values of the check boxes ("True"/"False") and input fields, by id, to the argument's handler.</summary>
    public void SendArguments(CommandArg arg)
    {
        var values = new Dictionary<ushort, string>();
        // Boxes go first: where a box and a field share an id, the box's value is kept.
        foreach (var box in _workToggles)
            Put(values, box, box.IsOn ? "True" : "False");
        foreach (var field in _workInputs)
            Put(values, field, field.Text);
        arg.CallBack(values);
    }

    public Toggle TakeToggle() => Take(_offlineToggles, _workToggles, toggle);

    public InputField TakeInputField() => Take(_offlineInputs, _workInputs, input);

    public Button TakeButton() => Take(_offlineButtons, _workButtons, button);

    /// <summary>The one send button, made from its template on first need.</summary>
    public Button GetSendButton() => _sendButton ??= Make<Button>(sendButton);

    private static void Put(Dictionary<ushort, string> values, Component widget, string value)
    {
        var id = widget.GameObject.GetComponent<DebugConsole.CommandMsa>()!.id;
        if (!values.TryAdd(id, value))
            DebugConsole.Warning(string.Format(CultureInfo.InvariantCulture, DuplicateIdWarning, id));
    }

    private static void Place(Component widget, ushort id)
    {
        widget.GameObject.GetComponent<DebugConsole.CommandMsa>()!.id = id;
        // The id doubles as the index among the panel's children, idle ones included: id 1 asks
        // for the second place.
        widget.Transform.SetSiblingIndex(id);
        widget.GameObject.SetActive(true);
    }

    private static void ReturnAll<T>(List<T> work, List<T> idle)
    {
        // Returned widgets queue behind the idle ones, and Take picks from the front: with A and B
        // idle, using and returning A leaves B, A.
        idle.AddRange(work);
        work.Clear();
    }

    private static void HideIdle<T>(List<T> idle) where T : Component
    {
        foreach (var widget in idle)
            widget.GameObject.SetActive(false);
    }

    private T Take<T>(List<T> idle, List<T> work, Template? template) where T : Component
    {
        T widget;
        if (idle.Count > 0)
        {
            widget = idle[0];
            idle.RemoveAt(0);
        }
        else
        {
            widget = Make<T>(template);
        }
        work.Add(widget);
        return widget;
    }

    private T Make<T>(Template? template) where T : Component
    {
        var made = GameObject.Instantiate(template!, _content ?? Transform);
        // Place and Put rely on this marker without a null check, so widgets have to be made here.
        made.AddComponent<DebugConsole.CommandMsa>();
        return made.GetComponent<T>()!;
    }
}
