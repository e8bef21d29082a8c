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

    /// <summary>Appends a message line; when the log then holds too many lines, its first line goes.</summary>
    public void Output(string text)
    {
        _content += LinePrefix + text;
        if (_content.Split('\n').Length > _lines)
        {
            var cut = _content.IndexOf('\n');
            _content = _content[(cut + 1)..];
        }
        if (label is not null)
            label.Value = _content;
    }
}
