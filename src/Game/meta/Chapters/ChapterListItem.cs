/*
 * Shows one row of the chapter map and is refilled through Init each time the list gives it a row
 * number. Init stores the row's level range and layout, then RefreshLevelButtons sets the buttons
 * and RefreshBackground does the colour, decorations and path. The steps share the fields Init
 * writes, so those must be set first.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Shell.Counters;
using RoomGenerate;

namespace Game.Meta.Chapters;

/// <summary>One row of the chapter map: ten level buttons on a painted field, placed after the chapter's map info.</summary>
public sealed class ChapterListItem : Behaviour
{
    public const int DotsPerStep = 5;

    public Image? bg;
    public Color[] BgSprites = Array.Empty<Color>();
    public RectTransform? decorateContent;
    public RectTransform? pathContent;
    public int index;
    public int minLevel;
    public int maxLevel;
    public int levelCount;
    public int chapterNum;
    public ThemeType themeType;
    public ChapterMapItem? chapterMapItem;
    public ChapterListItem_LevelBtn[] levelButtons = Array.Empty<ChapterListItem_LevelBtn>();
    public Image[] pathDots = Array.Empty<Image>();

    public void Init(int min, int max, int rowIndex, int chapter, ThemeType theme, ChapterMapItem? item)
    {
        GameObject.SetActive(true);
        minLevel = min;
        maxLevel = max;
        index = rowIndex;
        chapterNum = chapter;
        themeType = theme;
        chapterMapItem = item;
        // Both ends count, so levels 41 to 44 give 4. RefreshLevelButtons and LayPath use this
        // count to hide what lies past the last level.
        levelCount = max - min + 1;
        RefreshLevelButtons();
        RefreshBackground();
    }

    public void RefreshLevelButtons()
    {
        for (var p = 0; p < levelButtons.Length; p++)
        {
            var button = levelButtons[p];
            if (p >= levelCount)
            {
                button.GameObject.SetActive(false);
                continue;
            }
            // The object may have shown a shorter row before, so a hidden button has to be
            // switched on again.
            button.GameObject.SetActive(true);
            button.level = minLevel + p;
            // The type is worked out from the level, and Refresh draws from both, so the order of
            // these three lines matters.
            button.levelBtnType = GetLevelBtnType(button.level);
            button.Refresh();
        }
    }

    /// <summary>
    /// With 12 as the highest passed level, 12 is complete, 13 is unlock and 14 is locking.
    /// </summary>
    public static LevelBtnType GetLevelBtnType(int level)
    {
        var m = GameData.MaxPassedLevel;
        if (level == m + 1)
            return LevelBtnType.unlock;
        return level > m + 1 ? LevelBtnType.locking : LevelBtnType.complete;
    }

    public void RefreshBackground()
    {
        // Colours repeat by chapter: with four of them, chapter 5 takes index 4 % 4 = 0. Chapters
        // must count from 1, as 0 would give a negative index.
        if (bg is not null && BgSprites.Length > 0)
            bg.Color = BgSprites[(chapterNum - 1) % BgSprites.Length];
        ClearDecorations();
        BuildDecorations();
        // Must follow BuildDecorations, which moves the buttons whose centres the dots run
        // between.
        LayPath();
    }

    public void ClearDecorations()
    {
        if (decorateContent is null)
            return;
        // Runs backwards because detaching a child shifts the ones after it.
        for (var i = decorateContent.ChildCount - 1; i >= 0; i--)
        {
            var child = decorateContent.GetChild(i);
            child.SetParent(null, false);
            Destroy(child.GameObject);
        }
    }

    public void BuildDecorations()
    {
        if (chapterMapItem is null || decorateContent is null)
            return;
        foreach (var info in chapterMapItem.decorateInfos)
            info.Instantiate(chapterMapItem.itemSelfChapterNum, decorateContent);
        // Stops at the shorter of the two lists, so buttons without an entry keep their place.
        for (var p = 0; p < chapterMapItem.buttonInfos.Count && p < levelButtons.Length; p++)
            ApplyAnchors(levelButtons[p].rect ?? (RectTransform)levelButtons[p].Transform, chapterMapItem.buttonInfos[p]);
    }

    public static void ApplyAnchors(RectTransform rect, AnchorsInfo info) => info.Apply(rect);

    /// <summary>Dots along the walk from each shown button to the next; the last row's dots end at its last level.</summary>
    private void LayPath()
    {
        var shown = Math.Min(levelCount, levelButtons.Length);
        for (var step = 0; step < levelButtons.Length - 1; step++)
        {
            var from = CentreOf(levelButtons[step]);
            var to = CentreOf(levelButtons[step + 1]);
            for (var d = 0; d < DotsPerStep; d++)
            {
                // Dots lie in one flat array, five to a step: step 2, dot 3 is index 13.
                var k = step * DotsPerStep + d;
                if (k >= pathDots.Length)
                    return;
                var dot = pathDots[k];
                // A step needs both its ends shown: with 4 levels, steps 0 to 2 have dots and step
                // 3 does not.
                dot.GameObject.SetActive(step + 1 < shown);
                // The fractions run from 1/6 to 5/6, so no dot lands on a button's centre.
                dot.RectTransform.AnchoredPosition = Vector2.Lerp(from, to, (d + 1f) / (DotsPerStep + 1f));
            }
        }
    }

    /// <summary>A button's centre in the row, measured from the row's bottom centre.</summary>
    private Vector2 CentreOf(ChapterListItem_LevelBtn button)
    {
        var rect = button.rect ?? (RectTransform)button.Transform;
        var size = (Transform as RectTransform)?.SizeDelta ?? new Vector2(1080f, 1920f);
        var anchor = rect.AnchorMin;
        // Turns the anchor into an offset from the bottom centre. In a 1080 by 1920 row, anchor
        // (0.75, 0.5) gives (270, 960), while (0.5, 0) adds nothing.
        return new Vector2((anchor.X - 0.5f) * size.X, anchor.Y * size.Y) + rect.AnchoredPosition;
    }
}
