using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Game.Shell.SecondaryUI;
using Art = Game.Shell.Art.Widgets;

namespace Game.Tests.Shell;

/// <summary>A game with the shell's templates and a screen canvas to put widgets on.</summary>
internal sealed class WidgetFixture : GameFixture
{
    public WidgetFixture() => TemplateCatalogue.Register();

    /// <summary>A canvas over the reference screen and a widget of <paramref name="size"/> at its centre.</summary>
    public static RectTransform Widget(string name, Vector2 size)
    {
        var canvas = Art.ScreenCanvas("canvas", 10);
        return Art.Panel(name, canvas, Vector2.Zero, size, Palette.Card).RectTransform;
    }
}
