using Engine;
using Game.Core.Framework.Json;
using RoomGenerate;

namespace Desktop.Showcases;

/// <summary>
/// The room forge's set pieces, one a second, each drawn alone by the game from the layouts the forge writes
/// with <c>--sheet DIR</c>; <c>TOVRICK_SHEET</c> names that folder. A layout's file name, after its running number, is its caption.
/// </summary>
internal sealed class CatalogueShowcase : RoomTour
{
    public const string FolderVariable = "TOVRICK_SHEET";

    private static readonly HostLocal<int> shown = new();

    public override string Name => "catalogue";

    protected override int Count => Files().Length;

    protected override HostLocal<int> Shown => shown;

    protected override (RoomGenerateModel? Layout, string Caption) Room(int index)
    {
        var files = Files();
        if (files.Length == 0)
            return (null, "");
        var file = files[index % files.Length];
        var name = Path.GetFileNameWithoutExtension(file);
        return (ReflectiveJson.Deserialize<RoomGenerateModel>(File.ReadAllText(file)), name[(name.IndexOf(' ') + 1)..]);
    }

    private static string[] Files() => Environment.GetEnvironmentVariable(FolderVariable) is { Length: > 0 } folder && Directory.Exists(folder)
        ? Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal).ToArray()
        : Array.Empty<string>();
}
