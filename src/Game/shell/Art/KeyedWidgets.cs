using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Localization;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Shell.Art;

/// <summary>Widgets whose words come from a language key and follow the language when it changes.</summary>
public static class KeyedWidgets
{
    /// <summary>A line of text across a card, centred at <paramref name="y"/>; without a key its text is set later.</summary>
    public static Text Line(string name, RectTransform card, string? key, float y, float size, Color color, float width = 740f)
    {
        var rect = RectTransform.Create(name, card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, y), new Vector2(width, size * 2.4f));
        var label = Widgets.Label(name, rect, "", size, color);
        if (key is not null)
            LocalizedText.Attach(label, key, showNow: true);
        return label;
    }

    /// <summary>A pill button captioned by the key.</summary>
    public static Button Pill(string name, Transform parent, string key, Vector2 position, Color color, float width = 340f)
    {
        var button = Widgets.PillButton(name, parent, LocalizedText.Text(key), position, new Vector2(width, 124f), color);
        LocalizedText.Attach(button.GameObject.GetComponentInChildren<Text>()!, key, showNow: true);
        return button;
    }
}
