using System.Collections;
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Hero;
using Game.Level;
using Game.Map;
using Game.Shell.Art;
using RoomGenerate;

namespace Desktop.Showcases;

/// <summary>
/// The hero's stealth and poison in one small farm room: the hero walks up, its footsteps ringing out, into a
/// patch of tall grass in the cone of a spear guard, and sits there faded and unseen; a poisoning then ticks
/// on it under its bubbles, and at last it puts on its bush disguise and walks out through the cone unseen.
/// </summary>
internal sealed class StealthShowcase : IShowcase
{
    private const int Width = 18, Height = 24;
    private const int Grass = 0x10032, SpearGuard = 0x20101;
    private const float FacingDown = 180f;
    private const int ShowcasePoison = 5;

    private static readonly (int X, int Y)[] Patch = { (7, 11), (8, 11), (9, 11), (10, 11), (7, 12), (8, 12), (9, 12), (10, 12) };

    public string Name => "stealth";

    public void Build(Scene scene)
    {
        var tiles = Patch.Select(c => new TileGenerateModel { tileId = Grass, pos = new VectorThreeInt(c.X, c.Y, 1) }).ToList();
        tiles.Add(new TileGenerateModel { tileId = SpearGuard, zAxisRotate = FacingDown, pos = new VectorThreeInt(8, 16, 1) });
        tiles.Add(new TileGenerateModel { tileId = Ids.X0001_0009, pos = new VectorThreeInt(4, 14, 1) });
        tiles.Add(new TileGenerateModel { tileId = Ids.X0001_0009, pos = new VectorThreeInt(13, 14, 1) });
        var registry = ShowcaseLevel.Build(new RoomGenerateModel
        {
            size = new VectorTwoInt(Width, Height),
            themeType = ThemeType.FarmField,
            tiles = tiles,
            birthPoints = new List<VectorTwoInt> { new(8, 5) },
        }, lift: 0f);
        ShowcaseLevel.Caption(new Vector2(Width / 2f, 18.6f), "in tall grass the hero is faded and unseen", 0.42f, Palette.Ink);
        ShowcaseLevel.Caption(new Vector2(Width / 2f, 3.4f), "footsteps ring out to monsters in earshot", 0.42f, Palette.Ink);
        registry.GameObject.AddComponent<Script>();
    }

    /// <summary>Sends the hero into the grass with its steps heard, then poisons it there.</summary>
    private sealed class Script : Behaviour
    {
        protected override void Start() => StartRoutine(Run());

        private IEnumerator Run()
        {
            yield return new WaitForSeconds(0.8f);
            if (RoomManager.Instance?.player is not { } hero)
                yield break;
            hero.IsMuteStep = false;
            hero.SetTarget(new Vector3(8.5f, 11.5f, 0f));
            yield return new WaitForSeconds(4f);
            hero.SetPoisoned(ShowcasePoison, Player.PoisonTickSeconds * 4f);
            yield return new WaitForSeconds(5f);
            hero.StartCamouflage();
            yield return new WaitForSeconds(1f);
            hero.SetTarget(new Vector3(12.5f, 9.5f, 0f));
        }
    }
}
