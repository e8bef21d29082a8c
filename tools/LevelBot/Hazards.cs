using Game.Core.Data;

namespace LevelBot;

/// <summary>The room pieces a route should keep off, by tile id: how far around them to keep and how much a step there costs.</summary>
public static class Hazards
{
    /// <summary>Reach in cells (0 the piece's own cell) and the extra cost of a step inside it.</summary>
    public readonly record struct Keep(int Reach, float Cost);

    private static readonly Dictionary<int, Keep> ById = new()
    {
        [Ids.X0001_0010] = new(1, 30f),  // powder keg: its blast
        [0x10011] = new(2, 40f),         // proximity bomb: its trigger
        [0x1001A] = new(0, 60f),         // alarm bell
        [0x1001B] = new(0, 20000f),      // ice: slides the hero on, and a slide ends only at a wall; a sliding hero strikes no one
        [0x1001C] = new(0, 10f),         // mire: slows
        [0x1001D] = new(0, 100000f),     // snare: holds the hero, who strikes no one, for the monsters to bite; rooms never need one crossed
        [0x1001E] = new(0, 60f),         // thorns
        [0x10020] = new(0, 300f),        // spring pad: throws the hero to its landing, off the route
        [0x10021] = new(1, 40f),         // saw post
        [0x10022] = new(2, 30f),         // flame thrower
        [0x10023] = new(1, 30f),         // laser pyramid
        [0x1002B] = new(1, 20f),         // laser emitter
        [0x1002C] = new(0, 300f),        // transfer pad: carries the hero off the route
        [0x1002E] = new(2, 5000f),       // snowball trap: wakes within two cells; rooms never need one passed close
        [0x10036] = new(0, 200f),        // sculpture trigger: wakes its sculpture's bursts
        [0x1002F] = new(1, 30f),         // cactus
        [0x10031] = new(2, 5000f),       // hornet nest: wakes within two cells, and its hornet chases for seconds; rooms never need one passed close
        [Ids.Terrain_Crossbow] = new(1, 20f),
        [Ids.Terrain_Sculpture] = new(1, 20f),
        [Ids.Gear_RailStart] = new(0, 20f),
        [Ids.Gear_Rail] = new(0, 20f),
        [Ids.Gear_RailEnd] = new(0, 20f),
    };

    public static bool TryGet(int tileId, out Keep keep) => ById.TryGetValue(tileId, out keep);
}
