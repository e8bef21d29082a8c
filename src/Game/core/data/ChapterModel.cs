using TableConfig;

namespace Game.Core.Data;

/// <summary>A chapter: its degrees and how many rooms each degree has.</summary>
public sealed class ChapterModel : ITableModel, ITableRow<ChapterModel>
{
    public int index;
    public int[]? degree;
    public int[]? count;
    public int[]? totalCount;
    public string? name;
    public string? describe;
    private int roomCount;

    static TableFields<ChapterModel> ITableRow<ChapterModel>.Fields { get; } = new TableFields<ChapterModel>()
        .Int(nameof(index), (r, v) => r.index = v)
        .IntArray(nameof(degree), (r, v) => r.degree = v)
        .IntArray(nameof(count), (r, v) => r.count = v)
        .IntArray(nameof(totalCount), (r, v) => r.totalCount = v)
        .Text(nameof(name), (r, v) => r.name = v)
        .Text(nameof(describe), (r, v) => r.describe = v);

    /// <summary>The sum of <see cref="count"/>, computed once (a sum of 0 is computed again).</summary>
    public int RoomCount
    {
        get
        {
            if (roomCount == 0 && count is not null)
            {
                foreach (var rooms in count)
                    roomCount += rooms;
            }
            return roomCount;
        }
    }

    public object Key() => index;
}
