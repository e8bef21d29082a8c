using Engine;
using Engine.UI;
using Game.Shell;
using Game.Shell.Art;
using Game.Shell.Dialogs;

namespace Game.Tests;

public sealed class TemplateTests
{
    public static TheoryData<string> Paths()
    {
        using var game = new GameFixture();
        GameBoot.Register(game.Host);
        var paths = new TheoryData<string>();
        foreach (var path in game.Host.Assets.TemplatePaths.Order(StringComparer.Ordinal))
            paths.Add(path);
        return paths;
    }

    /// <summary>
    /// Once a template has settled (a dialog opened and its story told), every button it shows answers. A
    /// template that is itself a button is a piece whose owner binds it, and is left out.
    /// </summary>
    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_button_a_template_shows_answers_a_press(string path)
    {
        using var game = new GameFixture();
        GameBoot.Register(game.Host);
        var made = Open(path);
        if (made.GetComponent<Button>() is not null)
            return;
        game.Seconds(10f);

        var buttons = new List<Button>();
        made.GetComponentsInChildren(buttons);
        var shown = buttons.Where(b => b.IsActiveAndEnabled && b.IsInteractable()).ToList();
        Assert.Empty(shown.Where(b => b.OnClick.ListenerCount == 0).Select(b => b.GameObject.Name));
        Assert.Empty(shown.Where(b => !TakesPressAt(b)).Select(b => b.GameObject.Name));
    }

    /// <summary>Whether a press at the button's place on screen lands on it, when that place is on screen.</summary>
    private static bool TakesPressAt(Button button)
    {
        var at = ((RectTransform)button.Transform).ScreenCenter();
        if (at.X < 0f || at.Y < 0f || at.X >= Screen.Width || at.Y >= Screen.Height || IsMaskedAt(button, at))
            return true;
        var hit = UISystem.Current!.Raycast(at, out _);
        for (var t = hit?.Transform; t is not null; t = t.Parent)
        {
            if (t == button.Transform)
                return true;
        }
        return false;
    }

    /// <summary>Whether a mask the button scrolls in (a list's viewport) hides that place.</summary>
    private static bool IsMaskedAt(Button button, System.Numerics.Vector2 at)
    {
        for (var t = button.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<RectMask2D>() is not null && t is RectTransform mask && !mask.ContainsScreenPoint(at))
                return true;
        }
        return false;
    }

    /// <summary>A dialog opens as the game opens it; any other template is made on a screen canvas unless it brings its own.</summary>
    internal static GameObject Open(string path)
    {
        var prefix = DialogController.ResourceFolderFormat.Replace("{0}", "");
        if (!path.StartsWith(prefix, StringComparison.Ordinal))
        {
            var made = GameObject.Instantiate(Resources.LoadTemplate(path)!);
            if (made.GetComponent<Canvas>() is null)
                made.Transform.SetParent(Widgets.ScreenCanvas("screen", 0), false);
            return made;
        }
        DialogController.ShowDialog(path[prefix.Length..]);
        return DialogController.Dialogs[^1].GameObject;
    }
}
