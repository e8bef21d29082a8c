/*
 * Checks the carousel in which the player picks a chapter: its layout, how swipes snap and when
 * the enter button works. Open shows the dialog and lets it settle, Middle and CardPitch turn its
 * layout into screen positions, and Swipe drags and then waits for the snap. CurIndex is a child
 * index in a row that has a spacer at either end, so card n of chapterItems is child n + 1.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Meta.Chapters;
using Game.Shell.Dialogs;
using Game.Tests.Meta.Home;

namespace Game.Tests.Meta.Chapters;

public sealed class SelectChapterDialogTests
{
    /// <summary>
    /// Looks at the top of the dialog stack, so it also fails if something else opened above the
    /// carousel.
    /// </summary>
    private static SelectChapterDialog Open(HomeGame game)
    {
        DialogController.ShowDialog(DialogType.SelectChapterDialog, new SelectChapterDialogContext());
        var dialog = Assert.IsType<SelectChapterDialog>(DialogController.Dialogs[^1]);
        game.Seconds(1f);
        return dialog;
    }

    private static Vector2 Middle(SelectChapterDialog dialog) => ((RectTransform)dialog.vec2!.Transform).ScreenCenter();

    /// <summary>A slow swipe by <paramref name="dx"/> screen pixels across the carousel, then the snap's time.</summary>
    private static void Swipe(HomeGame game, SelectChapterDialog dialog, float dx)
    {
        // A negative dx pulls the row to the left and so moves on to later chapters.
        var from = Middle(dialog);
        game.Drag(from, from + new Vector2(dx, 0f), frames: 20, holdFrames: 6);
        game.Seconds(0.4f);
    }

    /// <summary>
    /// Card width plus gap is in canvas units; the canvas scale turns it into the screen pixels
    /// that pointer moves are given in.
    /// </summary>
    private static float CardPitch(SelectChapterDialog dialog) =>
        (SelectChapterTemplates.CardSize.X + SelectChapterTemplates.Spacing) * dialog.vec2!.canvas!.LossyScale.X;

    [Fact]
    public void The_row_holds_a_card_per_chapter_between_two_spacers_and_starts_on_the_first_at_full_size()
    {
        using var game = new HomeGame();
        var dialog = Open(game);
        var chapters = ChapterManager.Instance.ChapterModels;

        Assert.Equal(chapters.Count + 2, dialog.content!.ChildCount);
        Assert.Equal(chapters.Select(c => c.index), dialog.chapterItems.Select(c => c.ChapterModel!.index));
        Assert.Equal(1, dialog.vec2!.CurIndex);
        Assert.Equal(chapters[0].name, dialog.chapterName!.Value);
        Assert.Equal("Chapter Length :  30", dialog.chapterItems[0].chapterLen!.Value);
        // Child 1 is the first card, as child 0 is the spacer. Its neighbour, child 2, has to be
        // smaller.
        Assert.Equal(1f, dialog.content.GetChild(1).LocalScale.X, 2);
        Assert.Equal(1f, dialog.vec2.grays[1], 2);
        Assert.True(dialog.content.GetChild(2).LocalScale.X < 1f);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Swipes_past_either_end_snap_to_the_last_or_first_card_never_a_spacer()
    {
        using var game = new HomeGame();
        var dialog = Open(game);
        // The number of cards is also the child index of the last one, because of the spacer in
        // front.
        var last = dialog.chapterItems.Count;

        // Eight swipes of two cards each ask for up to 16 cards of travel, and the later ones push
        // against the end.
        for (var i = 0; i < 8; i++)
            Swipe(game, dialog, -CardPitch(dialog) * 2f);
        Assert.Equal(last, dialog.vec2!.CurIndex);
        // Compared to the nearest whole pixel, as the snap need not land on exactly the same
        // fraction.
        Assert.Equal(dialog.vec2.center.X, dialog.content!.GetChild(last).Position.X, 0);
        Assert.Equal(dialog.chapterItems[^1].ChapterModel!.name, dialog.chapterName!.Value);
        // No level is passed here, so the last chapter is out of reach: the button is both
        // disabled and shrunk to nothing.
        Assert.Equal((false, 0f), (dialog.enterButton!.Enabled, dialog.enterButton.Transform.LocalScale.X));

        for (var i = 0; i < 8; i++)
            Swipe(game, dialog, CardPitch(dialog) * 2f);
        Assert.Equal(1, dialog.vec2.CurIndex);
        Assert.Equal(dialog.vec2.center.X, dialog.content.GetChild(1).Position.X, 0);
    }

    [Fact]
    public void Enter_works_only_for_a_reached_chapter_and_stores_and_announces_it()
    {
        using var game = new HomeGame(maxPassedLevel: 40);
        var dialog = Open(game);
        var announced = new List<int>();
        // Both handlers write to one list, so the order of the two events is checked too. They are
        // kept in variables because the same delegates are needed to remove them.
        Action changed = () => announced.Add((int)GameEventIDs.CHANGE_CURRENT_CHAPTER);
        Action info = () => announced.Add((int)GameEventIDs.SHOWCHAPTERINFO);
        Quellin.Event.AddEventHander((int)GameEventIDs.CHANGE_CURRENT_CHAPTER, changed);
        Quellin.Event.AddEventHander((int)GameEventIDs.SHOWCHAPTERINFO, info);
        // With 40 levels passed the next is 41, in the second chapter of 30 levels, so the first
        // two chapters are open and the third is not.
        Assert.Equal((true, true, false), (dialog.chapterItems[0].IsPass, dialog.chapterItems[1].IsPass, dialog.chapterItems[2].IsPass));

        // The drag is done by hand, in ten steps of 0.09 of a card, to look at the button while
        // the finger is still down.
        var from = Middle(dialog);
        game.Press(from);
        for (var i = 1; i <= 10; i++)
        {
            game.Host.Input.MovePointer(from - new Vector2(CardPitch(dialog) * 0.9f * i / 10f, 0f));
            game.Frames(1);
        }
        Assert.False(dialog.enterButton!.Enabled);
        game.Frames(6);
        game.Release(from - new Vector2(CardPitch(dialog) * 0.9f, 0f));
        game.Seconds(1f);

        // Released at 0.9 of a card, the row snaps on to the nearer second card, and the button
        // comes back.
        Assert.Equal(2, dialog.vec2!.CurIndex);
        Assert.Equal((true, 1f), (dialog.enterButton.Enabled, dialog.enterButton.Transform.LocalScale.X));
        game.Tap(dialog.enterButton);
        game.Seconds(0.3f);

        // The default is 1, so reading 2 shows that the choice was really stored.
        Assert.Equal(2, CPlayerPrefs.GetInt(PrefKeys.CURRENT_CHAPTER_INDEX, 1));
        Assert.Equal(new[] { (int)GameEventIDs.CHANGE_CURRENT_CHAPTER, (int)GameEventIDs.SHOWCHAPTERINFO }, announced);
        Assert.DoesNotContain(DialogController.Dialogs, d => d is SelectChapterDialog);
        // The event hub is static and outlives this game, so the handlers are taken off again.
        Quellin.Event.RemoveEventHander((int)GameEventIDs.CHANGE_CURRENT_CHAPTER, changed);
        Quellin.Event.RemoveEventHander((int)GameEventIDs.SHOWCHAPTERINFO, info);
    }
}
