using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Shell.Counters;

/// <summary>A stored placement of a rectangle: its anchors, pivot and position, and the decoration it names.</summary>
public sealed class AnchorsInfo
{
    /// <summary>Where the chapter map finds the decoration named by a record (chapter number, name).</summary>
    public const string PrefabPathFormat = "ChapterMap/Prefab/Chapter{0}/{1}";

    public string name = "";
    public Vector2 anchorsPos;
    public Vector2 anchorsMin;
    public Vector2 anchorsMax;
    public Vector2 pivot;

    /// <summary>Sets the minimum anchor, the maximum anchor, the pivot and then the anchored position.</summary>
    public void Apply(RectTransform rect)
    {
        rect.AnchorMin = anchorsMin;
        rect.AnchorMax = anchorsMax;
        rect.Pivot = pivot;
        rect.AnchoredPosition = anchorsPos;
    }

    /// <summary>Creates the named decoration of a chapter under <paramref name="parent"/> and places it; none when it is missing.</summary>
    public RectTransform? Instantiate(int chapter, Transform parent)
    {
        var path = string.Format(CultureInfo.InvariantCulture, PrefabPathFormat, chapter, name);
        var made = Resources.Instantiate(path);
        if (made?.Transform is not RectTransform rect)
        {
            Log.Error($"Chapter decoration '{path}' is missing or not a rectangle.");
            if (made is not null)
                EngineObject.Destroy(made);
            return null;
        }
        rect.SetParent(parent, false);
        Apply(rect);
        return rect;
    }
}
