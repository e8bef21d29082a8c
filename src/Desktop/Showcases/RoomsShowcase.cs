using Engine;
using Game.Core.Data;
using Game.Map;
using RoomGenerate;

namespace Desktop.Showcases;

/// <summary>Thirty rooms across the chapters, one a second: lessons, hold pieces, vaults, lairs, from the farm to the night fort.</summary>
internal sealed class RoomsShowcase : RoomTour
{
    /// <summary>Three rooms a chapter for the first ten, and the last chapter's boss room.</summary>
    public static readonly int[] Levels =
    {
        3, 16, 26, 38, 50, 57, 66, 78, 90, 98, 115, 117, 132, 145, 158, 162, 180, 183, 186, 195,
        210, 213, 229, 241, 250, 265, 271, 288, 300, 330,
    };

    private static readonly HostLocal<int> shown = new();

    public override string Name => "rooms";

    protected override int Count => Levels.Length;

    protected override HostLocal<int> Shown => shown;

    protected override (RoomGenerateModel? Layout, string Caption) Room(int index)
    {
        var level = Levels[index];
        return (GameModelManager.Instance.GetRoomData(new RoomModel(1, 1, level)), $"level {level} (chapter {(level - 1) / 30 + 1})");
    }
}
