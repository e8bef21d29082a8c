using Engine;

namespace Bench;

/// <summary>
/// The texts of six shipped tables that between them hold every kind of cell (ids, numbers, texts, vectors,
/// maps), each with its data lines written <c>copies</c> times.
/// </summary>
internal sealed record TableTexts(string Monsters, string Terrain, string Stairs, string ShowBoxes, string Tasks, string Equipment)
{
    public static TableTexts Load(AssetStore assets, int copies)
    {
        string Text(string name)
        {
            var text = assets.LoadText($"csv/{name}") ?? throw new InvalidOperationException($"no table {name}");
            var header = text.IndexOf('\n') + 1;
            var rows = text[header..].TrimEnd() + "\n";
            return text[..header] + string.Concat(Enumerable.Repeat(rows, copies));
        }

        return new TableTexts(Text("MosterModel"), Text("TerrainModel"), Text("LevelStairsModel"), Text("ShowBoxModel"),
            Text("TaskConfigModel"), Text("EquipModel"));
    }
}
