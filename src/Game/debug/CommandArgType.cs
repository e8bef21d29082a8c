namespace Vesk.DebugConsole;

/// <summary>The widget a command value is entered with.</summary>
public enum CommandArgType
{
    Button = 0,
    SendButton = 1,
    Choice = 2,
    InputField = 3,
}
