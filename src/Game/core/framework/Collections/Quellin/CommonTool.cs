using System.Globalization;
using Engine;

namespace Quellin;

/// <summary>Text formatting and clearing an object's children.</summary>
public static class CommonTool
{
    public static string Format(string format, params object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>Destroys every child object and detaches them at once, so the object has none from now on.</summary>
    public static void ClearChild(GameObject? obj)
    {
        if (!obj.Alive())
            return;
        var transform = obj!.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
            EngineObject.Destroy(transform.GetChild(i).GameObject);
        transform.DetachChildren();
    }
}
