using System.Numerics;
using Engine.UI;
using static Engine.Tests.UI.UIFixture;

namespace Engine.Tests.UI;

public sealed class CullingTests
{
    [Fact]
    public void Graphics_wholly_off_screen_or_outside_their_mask_are_not_drawn_and_those_reaching_in_are()
    {
        using var ui = new UIFixture();
        Colour(Centred("on screen", ui.Root, Vector2.Zero, new Vector2(200, 200)), 0.1f);
        // A hidden page one screen to the right, as a pager keeps it.
        var page = Centred("next page", ui.Root, new Vector2(1080, 0), new Vector2(1080, 1920));
        Colour(page, 0.2f);
        Colour(Centred("card on the next page", page, Vector2.Zero, new Vector2(300, 300)), 0.3f);
        // Its shadow falls on screen though the card itself does not.
        var card = Colour(Centred("card at the edge", ui.Root, new Vector2(660, 0), new Vector2(200, 200)), 0.4f);
        card.GameObject.AddComponent<Shadow>().EffectDistance = new Vector2(-90, 0);
        // A viewport whose rows below it are masked away.
        var viewport = Centred("viewport", ui.Root, new Vector2(0, 600), new Vector2(600, 300));
        viewport.GameObject.AddComponent<RectMask2D>();
        Colour(Make("visible row", viewport, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -50), new Vector2(600, 100)), 0.5f);
        Colour(Make("row below", viewport, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -450), new Vector2(600, 100)), 0.6f);
        // A masked viewport wholly off screen takes its rows with it.
        var away = Centred("viewport away", ui.Root, new Vector2(-2000, 0), new Vector2(600, 300));
        away.GameObject.AddComponent<RectMask2D>();
        Colour(Make("row far away", away, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero), 0.7f);
        // An unwrapped label whose box is off screen but whose words run onto it.
        var label = Make("long label", ui.Root, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(-40, -300), new Vector2(20, 60), new Vector2(1f, 0.5f)).GameObject.AddComponent<Engine.UI.Text>();
        label.Wrap = false;
        label.Alignment = TextAnchor.MiddleLeft;
        label.FontSize = 40;
        label.Value = "runs onto the screen";
        ui.Host.Step(1f / 60f);

        var drawn = ui.Host.DrawList.Commands.ToArray().Where(c => c.Kind == DrawKind.Rect).Select(c => MathF.Round(c.Color.R, 1)).ToHashSet();
        Assert.Equal(new HashSet<float> { 0.1f, 0.4f, 0.5f, 0f }, drawn);
        Assert.Contains(ui.Host.DrawList.Commands.ToArray(), c => c.Kind == DrawKind.Text && c.Text.Span.SequenceEqual(label.Value));
    }

    private static RectTransform Colour(RectTransform rect, float red)
    {
        rect.GameObject.AddComponent<Image>().Color = new Color(red, 0f, 0f);
        return rect;
    }
}
