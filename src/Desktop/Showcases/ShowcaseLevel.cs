using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Hero.Presentation;
using Game.Level;
using Game.Map.Walls;
using RoomGenerate;

namespace Desktop.Showcases;

/// <summary>A level for the hero's showcases: a shipped room of chapter 1 with training dummies for its monsters, or a layout of its own, framed and scanned, under the level camera, with the hero spawned into it.</summary>
internal static class ShowcaseLevel
{
    /// <summary>Builds room <paramref name="room"/> with the camera on its centre, raised by <paramref name="lift"/> units.</summary>
    public static RoomManager Build(int room, float lift)
    {
        GameData.CurrentLevel = room;
        TrainingDummy.RegisterForMonsters();
        return Build(lift, registry => registry.InitMap());
    }

    /// <summary>
    /// Builds the layout, its monsters real and awake, with the camera on its centre raised by <paramref name="lift"/> units;
    /// <paramref name="dress"/> adds what the room needs before its grid is scanned.
    /// </summary>
    public static RoomManager Build(RoomGenerateModel layout, float lift, Action? dress = null)
    {
        var registry = Build(lift, _ =>
        {
            RoomGenerator.Instance.Generate(layout);
            dress?.Invoke();
        });
        registry.GameStart = true;
        return registry;
    }

    private static RoomManager Build(float lift, Action<RoomManager> makeRoom)
    {
        var cameraObject = new GameObject("level camera") { Tag = Camera.MainCameraTag };
        cameraObject.AddComponent<Camera>().BackgroundColor = Engine.Color.FromHex("#1d2330");
        cameraObject.AddComponent<GameCamera>();
        var level = new GameObject("RoomManager");
        var registry = level.AddComponent<RoomManager>();
        level.AddComponent<MapScanManager>();
        new GameObject("DataCenter").AddComponent<DataCenter>();
        Resources.Instantiate(HeroTemplates.LineDrawerPath);
        makeRoom(registry);
        if (RoomGenerator.Instance.roomGenerateModel?.size is { } size)
            cameraObject.Transform.Position = new Vector3(size.x / 2f, size.y / 2f + lift, -10f);
        registry.ScanMap();
        registry.LoadPlayer();
        return registry;
    }

    /// <summary>A caption in the room's plane.</summary>
    public static TextRenderer Caption(Vector2 at, string text, float size, Engine.Color color)
    {
        var caption = new GameObject("caption").AddComponent<TextRenderer>();
        caption.Transform.Position = new Vector3(at, 0f);
        caption.Text = text;
        caption.Size = size;
        caption.Color = color;
        return caption;
    }
}
