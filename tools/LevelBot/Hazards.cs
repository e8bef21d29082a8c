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
        [0x1001B] = new(0, 400f),        // ice: slides the hero on, and a slide ends only at a wall
        [0x1001C] = new(0, 10f),         // mire: slows
        [0x1001D] = new(0, 1000f),        // snare: holds the hero for the monsters to bite
        [0x1001E] = new(0, 60f),         // thorns
        [0x10020] = new(0, 300f),        // spring pad: throws the hero to its landing, off the route
        [0x10021] = new(1, 40f),         // saw post
        [0x10022] = new(2, 30f),         // flame thrower
        [0x10023] = new(1, 30f),         // laser pyramid
        [0x1002B] = new(1, 20f),         // laser emitter
        [0x1002D] = new(1, 30f),         // tornado
        [0x1002E] = new(0, 40f),         // snowball trap
        [0x1002F] = new(1, 30f),         // cactus
        [0x10031] = new(2, 30f),         // hornet nest
        [Ids.Terrain_Crossbow] = new(1, 20f),
        [Ids.Terrain_Sculpture] = new(1, 20f),
        [0x10018] = new(1, 30f),         // rolling rock
        [Ids.Trap_MovingRockPatrol] = new(0, 30f),
    };

    public static bool TryGet(int tileId, out Keep keep) => ById.TryGetValue(tileId, out keep);
}
