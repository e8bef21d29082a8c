using System.Numerics;
using Engine;
using Engine.UI;
using Game.Meta.Chapters;
using Game.Shell.Lists;

namespace LevelBot;

/// <summary>
/// The bot's hand on the home screen's chapter map: the map scrolled by dragging it until the level's disc
/// lies where a press lands on it, then the disc pressed there.
/// </summary>
public static class ChapterMap
{
    /// <summary>Drags at most this share of the map's view at a time, as a thumb would.</summary>
    public const float DragShare = 0.4f;

    /// <summary>Frames a scrolling drag takes, and frames held still before lifting so the map does not coast.</summary>
    public const int DragFrames = 12;
    public const int HoldFrames = 6;

    /// <summary>Frames the map gets to settle after a drag.</summary>
    public const int SettleFrames = 20;

    public const int MaxDrags = 60;

    /// <summary>Presses the level's disc at its place on screen, scrolling the map to it first; false when it could not be reached.</summary>
    public static bool PressDisc(BotGame game, int level)
    {
        for (var i = 0; i <= MaxDrags; i++)
        {
            if (BotGame.Home?.chapterList is not { infiniteScroll: { viewport: { } viewport } scroll } list)
                return false;
            var view = viewport.ScreenRect();
            if (Disc(scroll, level) is { } disc && TakesPress(disc, view) is { } at)
            {
                game.Finger.Tap(at);
                return true;
            }
            var shift = Shift(list, scroll, level, view);
            var from = view.Center;
            game.Finger.Drag(from, from + new Vector2(0f, shift), DragFrames, HoldFrames);
            game.Finger.Rest(SettleFrames);
        }
        return false;
    }

    /// <summary>The level's disc among the rows the map holds now, if its row is filled.</summary>
    public static ChapterListItem_LevelBtn? Disc(InfiniteScroll scroll, int level) =>
        scroll.rows
            .Where(r => r.GameObject.ActiveInHierarchy)
            .SelectMany(r => r.GameObject.GetComponent<ChapterListItem>()!.levelButtons)
            .FirstOrDefault(b => b.level == level && b.GameObject.ActiveInHierarchy);

    // Where a press on the disc's button lands on it inside the map's view, or none.
    private static Vector2? TakesPress(ChapterListItem_LevelBtn disc, Rect view)
    {
        if (disc.button?.Transform is not RectTransform rect)
            return null;
        var at = rect.ScreenCenter();
        var inner = Rect.FromMinMax(view.Min + new Vector2(0f, view.Height * 0.1f), view.Max - new Vector2(0f, view.Height * 0.1f));
        if (!inner.Contains(at) || UISystem.Current?.Raycast(at, out _) is not { } hit)
            return null;
        return hit.Transform.IsChildOf(disc.button.Transform) ? at : null;
    }

    // How far up the screen to drag the map: toward the disc's row, at most a share of the view each time.
    private static float Shift(ChapterList list, InfiniteScroll scroll, int level, Rect view)
    {
        var limit = view.Height * DragShare;
        if (Disc(scroll, level)?.button?.Transform is RectTransform rect)
            return Math.Clamp(view.Center.Y - rect.ScreenCenter().Y, -limit, limit);
        // The row is not filled yet: rows count from the bottom, so a higher level lies further up the map.
        var row = (level - 1) / list.levelNumPerItem;
        var shown = scroll.rows.Where(r => r.GameObject.ActiveInHierarchy).Select(r => r.AnchoredPosition.Y).DefaultIfEmpty(0f).Average();
        var wanted = scroll.bottomItemHeight + row * scroll.rowHeight;
        return wanted > shown ? -limit : limit;
    }
}
