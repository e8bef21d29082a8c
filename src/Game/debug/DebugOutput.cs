using Engine;
using Text = Engine.UI.Text;

namespace Vesk.DebugConsole;

/// <summary>The console's log: one line per message, the oldest dropped beyond <see cref="_lines"/>.</summary>
public sealed class DebugOutput : Behaviour
{
    public const string LinePrefix = "\n-> ";

    /// <summary>Lines kept.</summary>
    public int _lines = 40;

    /// <summary>The text of the log.</summary>
    public string _content = "";

    /// <summary>The label the log is shown in; may be absent.</summary>
    public Text? label;

    /// <summary>Appends a message; when the log then holds more than <see cref="_lines"/> lines, the oldest go until it fits.</summary>
    public void Output(string text)
    {
        _content += LinePrefix + text;
        var cut = 0;
        for (var excess = _content.AsSpan().Count('\n') + 1 - Math.Max(_lines, 1); excess > 0; excess--)
            cut = _content.IndexOf('\n', cut) + 1;
        if (cut > 0)
            _content = _content[cut..];
        if (label is not null)
            label.Value = _content;
    }
}
