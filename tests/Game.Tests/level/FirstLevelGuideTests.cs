using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Level;
using Game.Meta.Dialogs;
using Game.Shell.Dialogs;
using Game.Shell.Localization;

namespace Game.Tests.Level;

/// <summary>The first level as the tutorial plays it: the hero walks only where the player taps the dot.</summary>
public sealed class FirstLevelGuideTests
{
    [Fact]
    public void Three_taps_on_the_dot_knife_the_standing_guard_wait_for_the_walker_and_knife_it_from_behind()
    {
        using var level = FirstStart();
        var guide = level.Hud.guide!;
        var (standing, walker) = (level.Monsters[0], level.Monsters[1]);
        Assert.Equal(LocalizedText.Text(GuideUI.FirstMessageKey), guide.messageText!.Value);

        // A route drawn on the room moves no one: on this level the hero goes only where the dot is.
        var camera = GameCamera.current!.playerCamera!;
        var heroAt = level.Hero.Transform.Position;
        level.Game.Drag(camera.WorldToScreenPoint(heroAt).XY(), camera.WorldToScreenPoint(heroAt + new Vector3(5f, 6f, 0f)).XY());
        level.Seconds(1f);
        Assert.Equal(heroAt, level.Hero.Transform.Position);

        TapTheDot(level, guide);
        Assert.True(standing.isDead);
        Assert.Equal(LocalizedText.Text(GuideUI.SecondMessageKey), guide.messageText.Value);
        Assert.True(guide.messagePanel!.ActiveSelf);

        // The second tap leaves the hero on the spot below the walker's start, out of its way.
        TapTheDot(level, guide);
        Assert.True(Vector2.Distance(level.Hero.Transform.Position.XY(), (guide.secondMonsterPos + GuideUI.SecondSpotOffset).XY()) < 0.8f);

        // Once the walker stands at its post the dot is on it, and the third tap knifes it from behind.
        var walkerFacing = walker.Transform.Up.XY();
        TapTheDot(level, guide);
        Assert.True(walker.isDead);
        Assert.True(Vector2.Dot(walkerFacing, Vector2.Normalize(level.Hero.Transform.Position.XY() - walker.Transform.Position.XY())) < 0f);
        Assert.True(level.StepUntil(() => level.Hud.isGameOver, 5f));
        Assert.Equal(3, guide.clickCount);
        Assert.False(guide.messagePanel.ActiveSelf);
    }

    [Fact]
    public void A_tap_while_the_hero_walks_does_nothing()
    {
        using var level = FirstStart();
        var guide = level.Hud.guide!;
        Assert.True(level.StepUntil(() => guide.dot!.GameObject.ActiveInHierarchy && level.Hero.aiPath!.Enabled, 5f));
        var dot = guide.dot!.ScreenCenter();
        level.Host.Input.Tap(dot);
        level.Game.Frames(2);
        Assert.True(level.Hero.GetMoving());
        level.Host.Input.Tap(dot);
        level.Game.Frames(2);
        Assert.Equal(1, guide.clickCount);
    }

    [Theory]
    [InlineData(1080f, 1920f, 0f)]
    [InlineData(540f, 960f, 0f)]
    [InlineData(1080f, 2340f, 210f)]
    [InlineData(1080f, 1800f, -160f)]
    public void The_second_spot_is_corrected_only_on_screens_that_are_not_nine_by_sixteen(float width, float height, float correction)
    {
        Assert.Equal(correction, GuideUI.VerticalCorrection(width, height), 2);
    }

    // Waits for the dot with the hero standing, taps it, and waits until the hero has walked there.
    private static void TapTheDot(LevelGame level, GuideUI guide)
    {
        var taps = guide.clickCount;
        Assert.True(level.StepUntil(() => guide.dot!.GameObject.ActiveInHierarchy && !level.Hero.GetMoving(), 20f), $"No dot for tap {taps + 1}.");
        level.Tap(guide.dot!);
        Assert.Equal(taps + 1, guide.clickCount);
        Assert.True(level.StepUntil(() => !level.Hero.GetMoving(), 20f), $"The hero never arrived after tap {taps + 1}.");
    }

    // A new player's first start, which opens level 1 at once, the story read.
    private static LevelGame FirstStart()
    {
        var level = LevelGame.NewPlayer();
        for (var i = 0; i < 40 && LevelGame.Dialog<StoryDialog>() is { } story; i++)
        {
            level.Seconds(0.5f);
            level.Tap(story.showNextButton is { } next && next.GameObject.ActiveInHierarchy && next.Transform.LocalScale.X > 0.9f ? next : story.nextButton!);
        }
        Assert.True(level.StepUntil(() => !DialogController.IsHasDialogShowing(), 5f));
        Assert.Equal(1, GameData.CurrentLevel);
        return level;
    }
}
