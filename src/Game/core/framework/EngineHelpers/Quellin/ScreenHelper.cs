using Engine;

namespace Quellin;

/// <summary>Tells a tablet-shaped screen from a phone-shaped one, once per run.</summary>
public static class ScreenHelper
{
    /// <summary>Width over height above this is a tablet.</summary>
    public const float PadAspect = 0.6f;

    private static bool? isPad;

    public static bool IsPad()
    {
        isPad ??= IsPadShape(Screen.Width, Screen.Height);
        return isPad.Value;
    }

    internal static bool IsPadShape(int width, int height) => width / (float)height > PadAspect;
}
