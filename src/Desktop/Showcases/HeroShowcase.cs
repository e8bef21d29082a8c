using System.Numerics;
using Engine;
using Game.Shell.Art;
using RoomGenerate;

namespace Desktop.Showcases;

/// <summary>
/// The hero in the first room of chapter 1 under the level camera: a scripted finger drags routes across
/// the room, the hero walks them with the dashed line and its arrow ahead of it, and knifes the training
/// dummy standing where the room's guard would. A real press takes over from the script.
/// </summary>
internal sealed class HeroShowcase : IShowcase
{
    private static readonly Vector2[][] Drags =
    {
        new[] { new Vector2(4.5f, 1.5f), new Vector2(2.5f, 2.5f), new Vector2(1.5f, 4.5f), new Vector2(1.6f, 5.5f) },
        new[] { new Vector2(2.5f, 5.5f), new Vector2(4.5f, 4.9f), new Vector2(6.5f, 5.5f), new Vector2(7.5f, 5.6f) },
        new[] { new Vector2(7.5f, 4.5f), new Vector2(6.5f, 2.5f), new Vector2(6.5f, 1.5f) },
        new[] { new Vector2(5.5f, 1.5f), new Vector2(4.5f, 0.6f) },
    };

    public string Name => "hero";

    public void Build(Scene scene)
    {
        var registry = ShowcaseLevel.Build(room: 1, lift: 1f);
        if (RoomGenerator.Instance.roomGenerateModel?.size is { } size)
            ShowcaseLevel.Caption(new Vector2(size.x / 2f, size.y + 1.8f), "drag on the room to draw the hero's route", 0.42f, Palette.TextDim);
        registry.GameObject.AddComponent<ScriptedFinger>().Drags = Drags;
    }
}
