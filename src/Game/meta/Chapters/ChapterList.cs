using System.Globalization;
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Framework.Files;
using Game.Shell.Lists;
using RoomGenerate;

namespace Game.Meta.Chapters;

/// <summary>
/// The chapter map: every level in rows of ten, lowest at the bottom, on a recycled vertical list that
/// opens on the current level, <see cref="restHeight"/> above the foot of its view. Rows take their layout
/// from the chapter's map info.
/// </summary>
public sealed class ChapterList : Behaviour
{
    public const string MapInfoFolder = "ChapterMap/Info";
    public const string MapInfoNameFormat = "Chapter{0}";
    public const int RowsPerChapter = 3;

    public InfiniteScroll? infiniteScroll;
    public Template? chapterListItem;
    public Template? topItem;
    public Template? bottomItem;
    public int levelNumPerItem = 10;
    public int levelNumPerChapter = ChapterManager.LevelsPerChapter;
    public int itemHeight = 1920;
    /// <summary>How far above the foot of the view the current level's button comes to rest (template value).</summary>
    public float restHeight;
    public int ItemCount;
    public int ChapterCount;
    public Dictionary<int, ChapterMapInfo> chapterMapInfoDict = new();
    public Dictionary<int, int> itemChapterNumDict = new();

    /// <summary>Builds the tables and the list and scrolls the current level into view.</summary>
    public void InitData()
    {
        levelNumPerItem = 10;
        levelNumPerChapter = ChapterManager.LevelsPerChapter;
        itemHeight = 1920;
        ItemCount = GameData.MaxLevel / levelNumPerItem + (GameData.MaxLevel % levelNumPerItem > 0 ? 1 : 0);
        BuildRowChapters();
        var level = Math.Clamp(GameData.CurrentLevel, 1, GameData.MaxLevel);
        var r = (level - 1) / levelNumPerItem;
        var b = (level - 1) % levelNumPerItem;
        if (infiniteScroll is null)
            return;
        infiniteScroll.Init(ItemCount, itemHeight, FillRow, chapterListItem, r, GameData.MaxLevel / levelNumPerItem - 1, bottomItem, topItem);
        var y = 0f;
        var row = infiniteScroll.GetListItem(0)?.GetComponent<ChapterListItem>();
        if (row is not null && b < row.levelButtons.Length)
            y = ((RectTransform)row.levelButtons[b].Transform).AnchoredPosition.Y;
        var bottomHeight = infiniteScroll.bottomItemHeight;
        infiniteScroll.SetContentPos(-(r * (float)itemHeight) - y - bottomHeight + restHeight, false);
    }

    /// <summary>Loads the chapters' map infos and gives each row its chapter (rows 1-3 chapter 1, and so on).</summary>
    public void BuildRowChapters()
    {
        ChapterCount = GameData.MaxLevel / levelNumPerChapter;
        LoadChapterMapInfos(ChapterCount);
        itemChapterNumDict.Clear();
        var a = 1;
        for (var k = 1; k <= ItemCount; k++)
        {
            if (RowsPerChapter * a < k)
                a++;
            itemChapterNumDict[k] = a;
        }
    }

    /// <summary>Each chapter's map info, or the last chapter's before it that had one.</summary>
    public void LoadChapterMapInfos(int count)
    {
        chapterMapInfoDict.Clear();
        var lastOwn = 1;
        for (var c = 1; c <= count; c++)
        {
            var info = LoadChapterMapInfo(c);
            if (info is not null)
                lastOwn = c;
            else
                info = LoadChapterMapInfo(lastOwn);
            if (info is not null)
                chapterMapInfoDict[c] = info;
        }
    }

    /// <summary>The parsed map info of chapter <paramref name="c"/>; none when missing or broken (logged).</summary>
    public static ChapterMapInfo? LoadChapterMapInfo(int c)
    {
        var path = MapInfoFolder + "/" + string.Format(CultureInfo.InvariantCulture, MapInfoNameFormat, c);
        if (!Resources.Exists(path))
            return null;
        try
        {
            return FileUtils.ParseToObject<ChapterMapInfo>(Resources.LoadText(path));
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or FormatException or InvalidOperationException)
        {
            Log.Error($"Chapter map info '{path}' does not parse ({e.Message}); the chapter uses the map of the chapter before it.");
            return null;
        }
    }

    /// <summary>Fills row object <paramref name="row"/> with row <paramref name="i"/>.</summary>
    public void FillRow(int i, GameObject row)
    {
        var item = row.GetComponent<ChapterListItem>();
        if (item is null)
            return;
        var c = itemChapterNumDict.TryGetValue(i + 1, out var chapter) ? chapter : 1;
        ChapterMapItem? mapItem = null;
        if (chapterMapInfoDict.TryGetValue(c, out var info))
        {
            var place = i - RowsPerChapter * (c - 1);
            if (place >= 0 && place < info.chapterMapItems.Count)
                mapItem = info.chapterMapItems[place];
        }
        item.Init(levelNumPerItem * i + 1, Math.Min(levelNumPerItem * (i + 1), GameData.MaxLevel), i, c, ThemeType.FarmField, mapItem);
    }
}
