namespace Vesk.DebugConsole;

/// <summary>The in-game debug console; here only the layout text its layout command sets.</summary>
public partial class DebugConsole
{
    /// <summary>A layout's JSON text; when not empty, every room is read from it instead of its file.</summary>
    public static string levelJsonStr = "";
}
