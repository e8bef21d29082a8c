using Game.Core.Data;

namespace Game.Tests.Core.Data;

/// <summary>A headless game over the test fixtures (or the shipped assets) with its tables at hand.</summary>
internal sealed class FixtureGame : GameFixture
{
    public FixtureGame(string? root = null) : base(root ?? FixturesRoot)
    {
    }

    public GameModelManager Tables => GameModelManager.Instance;
}
