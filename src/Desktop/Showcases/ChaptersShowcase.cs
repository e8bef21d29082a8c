/*
 * Supplies the room tour with one stop per chapter model, each showing that chapter's opening room
 * and a caption.
 */
using Engine;
using Game.Core.Data;
using Game.Map;
using RoomGenerate;

namespace Desktop.Showcases;

/// <summary>The first room of every chapter, one a second: a sheet of how the chapters begin.</summary>
internal sealed class ChaptersShowcase : RoomTour
{
    private const int RoomsPerChapter = 30;

    private static readonly HostLocal<int> shown = new();

    public override string Name => "chapters";

    protected override int Count => GameModelManager.Instance.GetAllChapterModels().Count;

    protected override HostLocal<int> Shown => shown;

    protected override (RoomGenerateModel? Layout, string Caption) Room(int index)
    {
        // The tour index starts at 0 and chapters at 1: index 2 gives chapter 3 and room 2 * 30 +
        // 1 = 61. A chapter without a model gets an empty name.
        var chapter = index + 1;
        var name = GameModelManager.Instance.GetAllChapterModels().Find(c => c.index == chapter)?.name ?? "";
        return (GameModelManager.Instance.GetRoomData(new RoomModel(1, 1, index * RoomsPerChapter + 1)), $"chapter {chapter}: {name}");
    }
}
