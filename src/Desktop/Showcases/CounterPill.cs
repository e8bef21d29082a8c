using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Text = Engine.UI.Text;

namespace Desktop.Showcases;

/// <summary>The showcases' stand-in for a counter of the top bar: a rounded pill with a bold number right of its icon.</summary>
internal static class CounterPill
{
    public static RectTransform Build(RectTransform root, string name, Vector2 at, out Text text)
    {
        var pill = Widgets.Panel(name, root, at, new Vector2(260f, 96f), Palette.Card, 48f, 16f);
        text = Widgets.Label("value", pill.RectTransform, "", 44f, Palette.Text, margin: new Vector2(-60f, 0f));
        text.RectTransform.LocalPosition = new Vector3(36f, 0f, 0f);
        text.Bold = true;
        return pill.RectTransform;
    }
}
