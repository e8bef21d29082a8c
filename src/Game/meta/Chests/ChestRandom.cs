using Engine;

namespace Game.Meta.Chests;

/// <summary>
/// The random stream of chest draws: seeded from the host's seed but apart from the shared stream, so the
/// chest roll made at start-up leaves every draw of the level (monsters, drops) as it would be without it.
/// </summary>
public static class ChestRandom
{
    private const int StreamSalt = 0x43485354;

    public static Rng NewStream() => new(StreamSalt ^ (GameHost.Current?.Options.Seed ?? 0));
}
