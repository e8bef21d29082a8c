namespace Game.Tests.Meta.Chests;

/// <summary>A headless game over the shipped assets that can be run again on the same data folder.</summary>
internal sealed class ChestGame : GameFixture
{
    public ChestGame(string? assetsRoot = null) : base(assetsRoot)
    {
    }

    /// <summary>Closes the game normally and starts it again on the same data folder.</summary>
    public void Restart()
    {
        Host.Shutdown();
        Host = NewHost();
    }
}
