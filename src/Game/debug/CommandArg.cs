using System.Globalization;

namespace Vesk.DebugConsole;

/// <summary>One value of a console command: its key, its widget's label and kind, and the handler its widget runs.</summary>
public sealed class CommandArg
{
    public const string WrongEventMessage = "命令参数为: {0}，注册事件失败。";

    /// <summary>The value's key in the values sent; also the widget's place in the argument panel.</summary>
    public ushort id;

    /// <summary>The widget's label: a check box's text or an input field's placeholder.</summary>
    public string desplayMsa;

    public CommandArgType argType;

    private Action? _buttonCallBack;
    private Action<Dictionary<ushort, string>>? _sendButtonCallBack;

    public CommandArg(ushort id, string desplayMsa, CommandArgType argType)
    {
        this.id = id;
        this.desplayMsa = desplayMsa;
        this.argType = argType;
    }

    /// <summary>Run by a <see cref="CommandArgType.Button"/> widget's click; only such an argument takes handlers.</summary>
    public event Action ButtonCallBack
    {
        add
        {
            Require(CommandArgType.Button);
            _buttonCallBack += value;
        }
        remove => _buttonCallBack -= value;
    }

    /// <summary>Run by the send button with the panel's values; only a <see cref="CommandArgType.SendButton"/> takes handlers.</summary>
    public event Action<Dictionary<ushort, string>> SendButtonCallBack
    {
        add
        {
            Require(CommandArgType.SendButton);
            _sendButtonCallBack += value;
        }
        remove => _sendButtonCallBack -= value;
    }

    /// <summary>Raises <see cref="ButtonCallBack"/>.</summary>
    public void CallBack() => _buttonCallBack?.Invoke();

    /// <summary>Raises <see cref="SendButtonCallBack"/> with the values by argument id.</summary>
    public void CallBack(Dictionary<ushort, string> values) => _sendButtonCallBack?.Invoke(values);

    private void Require(CommandArgType kind)
    {
        if (argType != kind)
            throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture, WrongEventMessage, argType));
    }
}
