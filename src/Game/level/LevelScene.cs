/*
 * Instantiates the level's templates and then joins them by hand: the display gets the effects
 * layer and the camera's gauge fire, and the controller gets the display, the room and the collect
 * box. The objects that others refer to are made first. The camera, room, effects and display must
 * load, or the build fails with a null reference.
 */
using Engine;
using Game.Hero.AdProps;
using Game.Hero.Presentation;

namespace Game.Level;

/// <summary>Builds the level scene "RoomScene": the camera, the room's registry, the data hub, the monsters' waker, the route's line, the display layers and the controller that runs them.</summary>
public static class LevelScene
{
    public static void Build(Scene scene)
    {
        _ = scene;
        var camera = Resources.Instantiate(LevelWorldTemplates.CameraPath)!;
        var room = Resources.Instantiate(LevelWorldTemplates.RoomPath)!.GetComponent<RoomManager>()!;
        Resources.Instantiate(LevelWorldTemplates.DataCenterPath);
        Resources.Instantiate(LevelWorldTemplates.MonsterWakerPath);
        Resources.Instantiate(HeroTemplates.LineDrawerPath);
        var effects = Resources.Instantiate(LevelWorldTemplates.EffectsPath)!;
        Resources.Instantiate(LabelTemplates.HpBarsPath);
        var hud = Resources.Instantiate(HudTemplates.HudPath)!.GetComponent<GameHUD>()!;
        hud.groundTransform = effects.Transform;
        // The gauge fire lives under the camera, not the display; if it is not found there the
        // field is left null.
        hud.fireParticle = camera.Transform.Find(LevelWorldTemplates.GaugeFirePath)?.GameObject.GetComponent<Engine.Particles.ParticleSystem>();
        var controller = new GameObject(nameof(GameController)).AddComponent<GameController>();
        controller.gameHud = hud;
        controller.roomManager = room;
        controller.collectBox = hud.GameObject.GetComponent<CollectBox>();
        controller.addHpDialogProp = Resources.LoadTemplate(AdPropRes.PropFolder + nameof(AdPropType.AddHpDialog));
        // Closes the loop: room and controller refer to each other, so this link can be set only
        // once both exist.
        room.gameController = controller;
    }
}
