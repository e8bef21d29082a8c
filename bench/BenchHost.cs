using Engine;
using Game;
using Game.Map.Art;
using Game.Shell;
using RoomGenerate;

namespace Bench;

/// <summary>A quiet headless host with the game's templates and theme art, ready to build rooms in.</summary>
internal static class BenchHost
{
    public static GameHost ForRooms(int roomId)
    {
        var host = HeadlessHost.Create(product: ProductOptions.Host);
        Log.Enabled = false;
        TemplateCatalogue.Register();
        MapTemplates.RegisterThemeAsset();
        Game.Commerce.Currency.UnitManager._userGameProgress.roomId = roomId;
        return host;
    }
}
