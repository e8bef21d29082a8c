/*
 * Checks the chapter map on the home screen: the state of its level buttons, where it opens, what
 * a tap does and where it is drawn. HomeGame takes the highest level passed, and the tests then
 * read rows from the infinite scroll or the host's draw list. Rows count from 0 and hold ten
 * levels each, so row r starts at level r * 10 + 1. The chapter dictionaries count from 1 instead,
 * and a chapter spans three rows.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Meta.Chapters;
using Game.Meta.Home;
using Game.Shell.Art;
using Game.Shell.Scenes;
using Game.Tests.Meta.Home;

namespace Game.Tests.Meta.Chapters;

public sealed class ChapterMapTests
{
    [Theory]
    [InlineData(0, 1, LevelBtnType.unlock)]
    [InlineData(0, 2, LevelBtnType.locking)]
    [InlineData(0, 330, LevelBtnType.locking)]
    [InlineData(57, 1, LevelBtnType.complete)]
    [InlineData(57, 57, LevelBtnType.complete)]
    [InlineData(57, 58, LevelBtnType.unlock)]
    [InlineData(57, 59, LevelBtnType.locking)]
    public void A_level_is_passed_next_or_locked_by_the_highest_level_passed(int maxPassed, int level, LevelBtnType expected)
    {
        // The rule needs no running game: it compares the level with this static value. With 57
        // passed, 57 is complete, 58 is unlocked and 59 is locked.
        GameData.MaxPassedLevel = maxPassed;
        Assert.Equal(expected, ChapterListItem.GetLevelBtnType(level));
    }

    /// <summary>
    /// The next level is maxPassed + 1. After 19 that is 20, the last place of row 1; after 20 it
    /// is 21, the first place of row 2; after 329 it is 330, the last place of the last row.
    /// </summary>
    [Theory]
    [InlineData(19, 1, 9, true)]
    [InlineData(20, 2, 0, true)]
    [InlineData(329, 32, 9, false)]
    public void The_map_opens_with_the_current_level_resting_above_the_foot_of_its_view(int maxPassed, int row, int place, bool atFoot)
    {
        using var game = new HomeGame(maxPassed);
        var list = game.Home.chapterList!;
        var scroll = list.infiniteScroll!;
        // The scroll's row list is searched by index, because a row's position in that list need
        // not be its index on the map.
        var shown = scroll.rows.Select(r => r.GameObject.GetComponent<ChapterListItem>()!).First(r => r.index == row);
        var button = shown.levelButtons[place];
        var y = ((RectTransform)button.Transform).AnchoredPosition.Y;

        Assert.Equal(maxPassed + 1, button.level);
        Assert.Equal(LevelBtnType.unlock, button.levelBtnType);
        Assert.True(button.unLockAnimObj!.ActiveSelf);
        Assert.Equal(33, list.ItemCount);
        // Seen from the foot of the view; the last level stops where the map's end meets the top of the view.
        var height = scroll.content!.AnchoredPosition.Y + scroll.bottomItemHeight + row * 1920f + y;
        // The last level cannot come down to the resting height, as the map has nothing more above
        // it to scroll in, so it need only be within the view.
        if (atFoot)
            Assert.Equal(list.restHeight, height, 3);
        else
            Assert.InRange(height, 0f, scroll.viewportHeight);
    }

    [Fact]
    public void The_last_chapters_fall_back_to_the_last_map_shipped_and_each_row_knows_its_chapter()
    {
        using var game = new HomeGame(329);
        var list = game.Home.chapterList!;

        Assert.Equal(11, list.ChapterCount);
        // The keys are row numbers from 1, three to a chapter: 1 to 3 belong to chapter 1 and 4 to
        // 6 to chapter 2.
        Assert.Equal(new[] { 1, 1, 1, 2, 2, 2 }, Enumerable.Range(1, 6).Select(k => list.itemChapterNumDict[k]));
        Assert.All(new[] { 31, 32, 33 }, k => Assert.Equal(11, list.itemChapterNumDict[k]));
        // Range takes a start and a count, so this covers chapters 4 to 11, which share the value
        // 3.
        Assert.All(Enumerable.Range(4, 8), c => Assert.Equal(3, list.chapterMapInfoDict[c].chapterSelfNum));
        // Index 32 is the row that the dictionary above knows as 33. It is the third row of
        // chapter 11, hence map item 2 and levels 321 to 330.
        var last = list.infiniteScroll!.rows.Select(r => r.GameObject.GetComponent<ChapterListItem>()!).First(r => r.index == 32);
        Assert.Equal(11, last.chapterNum);
        Assert.Same(list.chapterMapInfoDict[11].chapterMapItems[2], last.chapterMapItem);
        Assert.Equal(321, last.minLevel);
        Assert.Equal(330, last.maxLevel);
        Assert.True(last.decorateContent!.ChildCount > 0);
    }

    [Fact]
    public void A_locked_level_does_nothing_when_tapped()
    {
        using var game = new HomeGame(1);
        var row = game.Home.chapterList!.infiniteScroll!.rows[0].GameObject.GetComponent<ChapterListItem>()!;
        // One level is passed, so button 2 is level 3, one beyond the unlocked level 2.
        game.Tap(row.levelButtons[2].button!);
        // A few frames pass before the checks, so that a start delayed by a frame or so would
        // still be noticed.
        game.Host.StepFrames(10, HomeGame.Dt);

        Assert.Equal(2, GameData.CurrentLevel);
        Assert.Equal(0, CPlayerPrefs.GetInt(LevelStart.PlayGameCountKey, 0));
        Assert.False(ScenesController.Instance!.IsSceneLoading);
    }

    [Fact]
    public void A_passed_level_is_replayed_counted_once_and_asked_for_behind_a_flash()
    {
        using var game = new HomeGame(57);
        // Single demands that level 57 is on exactly one built button, so the map must have opened
        // near it.
        var passed = game.Home.chapterList!.infiniteScroll!.rows
            .SelectMany(r => r.GameObject.GetComponent<ChapterListItem>()!.levelButtons)
            .Single(b => b.level == 57);
        game.Tap(passed.button!);

        // Replaying sets the current level back to 57, although 58 is the next one to play.
        Assert.Equal(57, GameData.CurrentLevel);
        Assert.Equal(1, CPlayerPrefs.GetInt(LevelStart.PlayGameCountKey, 0));
        Assert.True(ScenesController.Instance!.IsSceneLoading);
        Assert.NotNull(ScenesController.Instance.currentTransition);
        Assert.Contains(game.Platform.Calls, c => c.StartsWith("ReportEventByFireBase(level_start|{\"info\":\"57@") && c.Contains("\"ext\":\"L0057_0057\""));

        // Loading is only asked for at the tap; the game scene and its controller are there once
        // the transition has had time to run.
        game.Seconds(1.5f);
        Assert.Equal(SceneHelper.Scene_Game, game.Loaded[^1]);
        Assert.IsType<Game.Level.GameController>(ScenesController.Instance.GetSceneController());
    }

    [Fact]
    public void Each_disc_shows_its_state_and_a_passed_one_its_number()
    {
        // Four levels passed makes discs 0 to 3 passed, disc 4 the next one and the rest of the
        // row locked.
        using var game = new HomeGame(4);
        var discs = game.Home.chapterList!.infiniteScroll!.rows[0].GameObject.GetComponent<ChapterListItem>()!.levelButtons;
        var marker = (RectTransform)discs[4].unLockAnimObj!.Transform;
        // Taken before time moves on, so the later comparison shows that the marker is animated.
        var restY = marker.AnchoredPosition.Y;
        game.Seconds(0.3f);

        Assert.All(discs[..4], d => Assert.Equal(("level-passed", true, d.level.ToString()), (d.typeImage!.Sprite!.Name, d.levelText!.GameObject.ActiveSelf, d.levelText.Value)));
        Assert.Equal(("level-next", false, 1f), (discs[4].typeImage!.Sprite!.Name, discs[4].levelText!.GameObject.ActiveSelf, discs[4].lightImage!.Color.A));
        Assert.True(marker.GameObject.ActiveInHierarchy);
        Assert.NotEqual(restY, marker.AnchoredPosition.Y);
        Assert.All(discs[5..], d => Assert.Equal(("level-locked", false, false), (d.typeImage!.Sprite!.Name, d.levelText!.GameObject.ActiveSelf, d.unLockAnimObj!.ActiveSelf)));

        // No disc is blank: a locked one carries a padlock and the next one an arrow where a passed one shows its number.
        Engine.Color Face(ChapterListItem_LevelBtn disc, float down)
        {
            // Samples one pixel in the middle column, at 0.47 of the image height plus the given
            // share; the locked disc is read at 0.62, the others at 0.47.
            var image = disc.typeImage!.Sprite!.Image;
            return image.GetPixel(image.Width / 2, (int)(image.Height * (0.47f + down)));
        }
        Assert.Equal(Palette.LockedDark, Face(discs[5], 0.15f));
        Assert.Equal(Palette.Text, Face(discs[4], 0f));
        Assert.Equal(Palette.Hero, Face(discs[0], 0f));
    }

    [Fact]
    public void The_map_is_drawn_only_between_the_bars_however_far_its_rows_reach()
    {
        using var game = new HomeGame(57);
        var fields = new[] { Palette.FieldA, Palette.FieldB, Palette.FieldC, Palette.FieldD };
        // The view starts above the bottom bar, and its height is the screen less all three bars.
        var view = new Rect(0f, HomeScene.BottomBarHeight, Screen.Width, Screen.Height - HomeScene.NavBarHeight - HomeScene.TabBarHeight - HomeScene.BottomBarHeight);
        var clips = new Stack<Rect>();
        // The whole screen lies at the bottom of the stack, so Peek has an answer for commands
        // drawn outside any clip.
        clips.Push(new Rect(0f, 0f, Screen.Width, Screen.Height));
        var rowsPastTheView = 0;
        foreach (var command in game.Host.DrawList.Commands)
        {
            switch (command.Kind)
            {
                case DrawKind.PushClip:
                    // A nested clip can only narrow its parent: the larger of the minimums and the
                    // smaller of the maximums give the overlap.
                    clips.Push(Rect.FromMinMax(Vector2.Max(clips.Peek().Min, command.Bounds.Min), Vector2.Min(clips.Peek().Max, command.Bounds.Max)));
                    break;
                case DrawKind.PopClip:
                    clips.Pop();
                    break;
                // Map rows are recognised by their field colours, with alpha set to 1 first so
                // that a faded row still counts.
                case DrawKind.Rect when fields.Contains(command.Color with { A = 1f }):
                    var shown = clips.Peek();
                    if (command.Bounds.YMax > view.YMax || command.Bounds.YMin < view.YMin)
                        rowsPastTheView++;
                    // It is the clip that must stay inside the view, as the row itself may reach
                    // past it. Half a pixel is allowed for rounding.
                    Assert.True(shown.YMin >= view.YMin - 0.5f && shown.YMax <= view.YMax + 0.5f, $"a row of the map is drawn in {shown}, past the view {view}");
                    break;
            }
        }
        // Without a row that really reaches past the view, the check in the loop would prove
        // nothing about clipping.
        Assert.True(rowsPastTheView > 0);
    }
}
