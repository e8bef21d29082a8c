/*
 * Checks the hints that interrupt a level: the callout shown through GuideManager, the separate
 * prop hint, and the arithmetic that places a callout. Showing a hint sets the global time scale
 * to 0, and closing the last one sets it back to 1. The host is still stepped in between, so the
 * hint can appear and take a press while game time stands still. The layout tests need no level
 * and call GuidePanel.Layout directly.
 */
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Host;
using Game.Hero;
using Game.Level;
using Game.Meta;
using Game.Shell.Localization;

namespace Game.Tests.Level;

/// <summary>A hint in a level: the game stands still while the view closes in and the callout says what is there.</summary>
public sealed class GuideCalloutTests
{
    [Fact]
    public void A_hint_stops_the_level_until_its_callout_is_pressed_away()
    {
        using var level = new LevelGame(maxPassedLevel: 4);
        level.StartLevel(3);
        var closed = new List<int>();
        // Records every close event with its hint's id, so the test can see that none is raised
        // before the press.
        Reg.EventDispatcher.AddEventListener<AppEvent<int>>(Player.GuideClosedEvent, e => closed.Add(e.data));
        var monster = level.Monsters[0];
        // Taken before the hint, to be compared once the hint has been up for a while.
        var time = Time.TimeSinceStart;

        Assert.True(GuideManager.ShowGuide(Ids.Guide_Key_Injured, level.Hero.Transform.Position));
        // The clock and the camera's following stop within the call itself, while the callout is
        // looked up only after 0.6 s of frames.
        Assert.Equal(0f, Time.TimeScale);
        Assert.False(GameCamera.current!.follow);
        level.Seconds(0.6f);
        var callout = level.Hud.GetComponentInChildren<GuidePanel>()!;
        Assert.Equal(Ids.Guide_Key_Injured, callout.CurGuideId);
        Assert.Equal(LocalizedText.Text("guide_injured_title"), callout.titleText!.Value);
        level.Seconds(2f);
        // Another two seconds of frames leave game time exactly where it was before the hint.
        // Whatever moves the callout therefore cannot depend on scaled time.
        Assert.Equal((time, 0f), (Time.TimeSinceStart, Time.TimeScale));
        Assert.Empty(closed);

        level.Tap(callout.closeButton!);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(new[] { Ids.Guide_Key_Injured }, closed);
        Assert.True(GameCamera.current.follow);
        // The callout is destroyed on closing, not merely hidden.
        Assert.False(callout.Alive());
        level.Seconds(0.5f);
        Assert.True(Time.TimeSinceStart > time);
        Assert.False(GuideManager.NeedShowGuide(Ids.Guide_Key_Injured));
    }

    [Fact]
    public void Two_hints_due_at_once_come_one_after_the_other()
    {
        using var level = new LevelGame(maxPassedLevel: 4, hintsSeen: false);
        level.StartLevel(3);
        var at = level.Hero.Transform.Position;
        // The second call comes while the first hint is still due, so it has to wait its turn
        // instead of replacing the first or standing beside it.
        GuideManager.ShowGuide(Ids.Guide_Key_Injured, at);
        GuideManager.ShowGuide(Ids.Guide_Key_KillingTime, at);

        foreach (var id in new[] { Ids.Guide_Key_Injured, Ids.Guide_Key_KillingTime })
        {
            // Each round waits for the camera's mask and the panel's fade before looking. Finding
            // a single callout shows that the two do not overlap, and their order is the order of
            // the calls.
            level.Seconds(GameCamera.GuideMaskSeconds + GuidePanel.FadeSeconds + 0.1f);
            var callout = Assert.Single(Callouts(level));
            Assert.Equal(id, callout.CurGuideId);
            // The level must also stand still for the second hint; time runs again only when none
            // is left.
            Assert.Equal(0f, Time.TimeScale);
            level.Tap(callout.closeButton!);
        }
        Assert.Empty(Callouts(level));
        Assert.Equal(1f, Time.TimeScale);
    }

    private static List<GuidePanel> Callouts(LevelGame level)
    {
        var found = new List<GuidePanel>();
        level.Hud.GetComponentsInChildren(found);
        return found;
    }

    [Fact]
    public void The_prop_hint_stands_the_level_still_until_a_press_after_it_has_faded_in()
    {
        using var level = new LevelGame(maxPassedLevel: 4, hintsSeen: false);
        level.StartLevel(3);
        var hint = Resources.Instantiate(GuideTemplates.PropGuidePath, level.Hud.Transform)!.GetComponent<PropGuide>()!;
        level.Hero.GuidClic = true;
        hint.Init();
        // The hint counts as seen from Init on, before it has been pressed away.
        Assert.False(GuideManager.NeedShowGuide(PropGuide.GuideId));
        Assert.Equal(0f, Time.TimeScale);

        // The prop hint is closed by a press on the screen and not by a button, so the middle will
        // do.
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        level.Host.Input.Tap(middle);
        level.Game.Frames(2);
        // A press this early is ignored, so a tap meant for the level does not dismiss an unread
        // hint; the same press works after 0.6 s.
        Assert.True(hint.GameObject.ActiveSelf);

        level.Seconds(0.6f);
        level.Host.Input.Tap(middle);
        level.Game.Frames(2);
        Assert.False(hint.GameObject.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        // Closing the hint also clears the flag that the test set on the hero before Init.
        Assert.False(level.Hero.GuidClic);
    }

    /// <summary>
    /// For a panel 260 high, the pointer's x is the point's x held within ±225 and its y is 161
    /// towards the point. The panel shifts 80 to the point's side, with zero counting as right, and
    /// stands 360 from it towards the middle. So (300, 400) gives pointer (225, 161) and panel (80,
    /// 400 - 360 = 40), while y = -200 gives -200 + 360 = 160 with the pointer down.
    /// </summary>
    [Theory]
    [InlineData(300f, 400f, 225f, 161f, false, 80f, 40f)]
    [InlineData(100f, 0f, 100f, 161f, false, 80f, -360f)]
    [InlineData(-300f, -400f, -225f, -161f, true, -80f, -40f)]
    [InlineData(-20f, -800f, -20f, -161f, true, -80f, -440f)]
    [InlineData(10f, -200f, 10f, -161f, true, 80f, 160f)]
    [InlineData(0f, 700f, 0f, 161f, false, 80f, 340f)]
    [InlineData(-50f, 700f, -50f, 161f, false, -80f, 340f)]
    public void The_callout_sits_beside_its_point_with_the_pointer_aimed_at_it(float x, float y, float pointerX, float pointerY, bool down, float panelX, float panelY)
    {
        var (pointer, pointsDown, panel) = GuidePanel.Layout(new Vector2(x, y), 260f);
        Assert.Equal((new Vector2(pointerX, pointerY), down, new Vector2(panelX, panelY)), (pointer, pointsDown, panel));
    }

    [Fact]
    public void A_callout_that_would_stand_above_the_top_is_lowered()
    {
        // The point lies below the middle, so the panel goes above it, and at 1200 high it would
        // reach too far up. Its y is then held at 1000 less TopDrop.
        var (_, _, panel) = GuidePanel.Layout(new Vector2(0f, -300f), 1200f);
        Assert.Equal(1000f - GuidePanel.TopDrop, panel.Y);
    }
}
