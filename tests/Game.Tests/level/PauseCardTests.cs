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
        level.Seconds(PauseBuffItem.BubbleHoldSeconds + 0.3f);
        Assert.Equal(0f, second.bubbleCanvasGroup.Alpha, 2);
        Assert.Equal(0f, Engine.Time.TimeScale);
    }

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
