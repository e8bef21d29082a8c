/*
 * Drives a level through LevelGame and checks the pause dialog's row of level-skill cards. The
 * tests start level 3, pause through the HUD button and let half a second pass before reading the
 * dialog. Skills are recorded before the pause, because the cards are read from the dialog as it
 * stands once opened. The bubbles have to appear and fade while the game's time scale is zero.
 */
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Hero;
using Game.Level;

namespace Game.Tests.Level;

/// <summary>The pause screen's cards of the level skills taken this run, and their bubbles.</summary>
public sealed class PauseCardTests
{
    [Fact]
    public void Each_skill_taken_has_a_card_whose_tap_pops_its_bubble_and_closes_the_others()
    {
        using var level = new LevelGame(maxPassedLevel: 2);
        level.StartLevel(3);
        var rows = GameModelManager.Instance.ReadAllLevelSkillModel().Take(2).ToList();
        foreach (var row in rows)
            LevelSkillManager.Instance!.RecordLevelSkill(row, false);

        level.Tap(level.Hud.pauseButton!);
        level.Seconds(0.5f);
        var pause = LevelGame.Dialog<PauseDialog>()!;
        // Compares order as well as content, so the cards must follow the order in which the
        // skills were recorded.
        Assert.Equal(rows, pause.buffItems.Select(c => c.levelSkillModel));
        Assert.False(pause.noSkillsText!.GameObject.ActiveSelf);
        var (first, second) = (pause.buffItems[0], pause.buffItems[1]);
        Assert.Equal(0f, first.bubbleCanvasGroup!.Alpha);

        level.Tap(first.clickButton!);
        level.Seconds(0.5f);
        Assert.Equal(1f, first.bubbleCanvasGroup.Alpha, 2);
        level.Tap(second.clickButton!);
        level.Seconds(0.5f);
        Assert.Equal((0f, 1f), (MathF.Round(first.bubbleCanvasGroup.Alpha, 2), MathF.Round(second.bubbleCanvasGroup!.Alpha, 2)));
        // The hold and 0.3 s for the fade pass while TimeScale is 0, so the bubble closes only if
        // its timing does not rest on scaled time.
        level.Seconds(PauseBuffItem.BubbleHoldSeconds + 0.3f);
        Assert.Equal(0f, second.bubbleCanvasGroup.Alpha, 2);
        Assert.Equal(0f, Engine.Time.TimeScale);
    }

    [Fact]
    public void Five_skills_cards_show_whole_inside_the_row_and_a_tapped_cards_bubble_stays_inside_it_pointing_at_the_card()
    {
        using var level = new LevelGame(maxPassedLevel: 2);
        level.StartLevel(3);
        foreach (var row in GameModelManager.Instance.ReadAllLevelSkillModel().Take(LevelDialogTemplates.CardsInView))
            LevelSkillManager.Instance!.RecordLevelSkill(row, false);

        level.Tap(level.Hud.pauseButton!);
        level.Seconds(0.5f);
        var pause = LevelGame.Dialog<PauseDialog>()!;
        var view = pause.scrollRect!.Viewport!.ScreenRect();
        Assert.Equal(LevelDialogTemplates.CardsInView, pause.buffItems.Count);
        foreach (var card in pause.buffItems)
        {
            var rect = ((RectTransform)card.Transform).ScreenRect();
            Assert.True(Inside(rect, view), $"card {card.index} spans {rect.XMin:0}..{rect.XMax:0} of {view.XMin:0}..{view.XMax:0}");
            level.Tap(card.clickButton!);
            level.Seconds(0.5f);
            var bubble = ((RectTransform)card.bubbleBg!.Transform).ScreenRect();
            // A bubble may shift sideways to stay in the view, so its tail is checked on its own:
            // its centre must lie within the width of the tapped card.
            var tail = ((RectTransform)card.bubblesImg!.Transform).ScreenCenter().X;
            Assert.True(Inside(bubble, view), $"card {card.index}'s bubble spans {bubble.XMin:0}..{bubble.XMax:0} of {view.XMin:0}..{view.XMax:0}");
            Assert.InRange(tail, rect.XMin, rect.XMax);
        }
    }

    /// <summary>
    /// Compares left and right edges only, with half a unit of slack: in a view of 100..500 a rect
    /// of 99.5..500.5 still passes. Height is not checked.
    /// </summary>
    private static bool Inside(Rect rect, Rect view) => rect.XMin >= view.XMin - 0.5f && rect.XMax <= view.XMax + 0.5f;

    [Fact]
    public void A_run_without_level_skills_pauses_on_an_empty_row()
    {
        using var level = new LevelGame(maxPassedLevel: 2);
        level.StartLevel(3);
        level.Tap(level.Hud.pauseButton!);
        level.Seconds(0.5f);
        var pause = LevelGame.Dialog<PauseDialog>()!;
        Assert.Empty(pause.buffItems);
        Assert.True(pause.noSkillsText!.GameObject.ActiveSelf);
    }
}
