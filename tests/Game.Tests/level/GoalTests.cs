/*
 * Plays levels on small rooms drawn as rows of text and checks which goal the level takes from the
 * pieces, how the HUD's counter moves towards it and when the level is over. Most tests go through
 * Play, which opens level 5 on the drawn room, while the reward-level test repeats those steps by
 * hand for level 11. They then act on the room by killing, by placing the hero on a piece or by
 * tapping buttons, and step the game so that it can respond. Time scale and stored data are
 * static, so the tests read them directly.
 */
using System.Numerics;
using Engine;
using Game.Hero.AdProps;
using Game.Hero.Dialogs;
using Game.Level;
using Vesk.DebugConsole;

namespace Game.Tests.Level;

/// <summary>
/// In the rows 'v' is a monster, 'D' a diamond, 'L' a letter, 'W' the girl, 'R' a diamond to break
/// and '@' the hero's start; a dot is left empty.
/// </summary>
public sealed class GoalTests
{
    /// <summary>Opens level 5 on a room drawn for the test.</summary>
    private static LevelGame Play(params string[] rows)
    {
        // With four levels passed, level 5 is the next one to play.
        var level = new LevelGame(maxPassedLevel: 4);
        // The room has to be set before StartLevel, which uses it up: the goal test finds the
        // string empty afterwards, so a further start would need it set again.
        DebugConsole.levelJsonStr = TestRooms.Json(rows);
        level.StartLevel(5);
        return level;
    }

    /// <summary>
    /// Each row takes away the piece that won the row before, which proves the order one rank at a
    /// time: girl, letter, crystal ball, diamonds, kills. The two monsters stay in until the last
    /// row, so killing is the goal only when nothing else is there, and an empty room has none.
    /// </summary>
    [Theory]
    [InlineData("vvDCLW", SuccessType.Girl)]
    [InlineData("vvDCL.", SuccessType.Letter)]
    [InlineData("vvDC..", SuccessType.CrystalBall)]
    [InlineData("vvD...", SuccessType.CollectDiamonds)]
    [InlineData("vv....", SuccessType.KillMonsters)]
    [InlineData("......", SuccessType.None)]
    public void The_goal_is_the_first_the_room_holds_by_priority(string pieces, SuccessType goal)
    {
        // The six pieces get one dot before and two after, which makes the row nine wide like the
        // others.
        using var level = Play(".........", "." + pieces + "..", ".........", "....@....");
        Assert.Equal(goal, level.Hud.mySuccessType);
        Assert.Empty(DebugConsole.levelJsonStr);
    }

    [Fact]
    public void A_girl_wins_the_level_when_she_is_reached_whatever_the_monsters()
    {
        // The counter follows the girl and not the three monsters, so a kill leaves it at 0/1.
        using var level = Play("..v.v.v..", "....W....", ".........", "....@....");
        Assert.Equal("0/1", level.Hud.passLevelText!.Value);
        level.Kill(level.Monsters[0]);
        Assert.Equal("0/1", level.Hud.passLevelText.Value);
        Assert.False(level.Hud.isGameOver);

        // The hero is put straight onto the girl; the short run of frames afterwards lets the
        // level notice the contact.
        level.Hero.Transform.Position = level.Room.girlItems[0].Transform.Position;
        level.Seconds(0.2f);
        Assert.Equal("1/1", level.Hud.passLevelText.Value);
        Assert.True(level.Hud.isGameOver);
        // Progress still counts monsters although the girl is the goal: one killed of three gives
        // 1/3.
        Assert.Equal(1f / 3f, level.Hud.successProgress, 3);
        Assert.False(level.Room.girlItems[0].GameObject.ActiveSelf);
    }

    [Fact]
    public void Two_letters_win_only_when_both_are_taken()
    {
        using var level = Play(".........", "..L...L..", ".........", "....@....");
        level.Hero.Transform.Position = level.Room.letterItems[0].Transform.Position;
        level.Seconds(0.2f);
        // The total in the text is 1 even with two letters in the room, so the text goes from 1/1
        // to 2/1. Only isGameOver tells whether the level is won, and it waits for the second
        // letter.
        Assert.Equal("1/1", level.Hud.passLevelText!.Value);
        Assert.False(level.Hud.isGameOver);

        level.Hero.Transform.Position = level.Room.letterItems[1].Transform.Position;
        level.Seconds(0.2f);
        Assert.Equal("2/1", level.Hud.passLevelText.Value);
        Assert.True(level.Hud.isGameOver);
    }

    [Fact]
    public void Diamonds_count_up_fly_to_the_hero_and_win_when_all_are_collected()
    {
        using var level = Play(".........", "..D...D..", ".........", "....@....");
        Assert.Equal("0/2", level.Hud.passLevelText!.Value);
        level.Hero.Transform.Position = level.Room.diamondItems[0].Transform.Position;
        level.Seconds(0.2f);
        // The count rises as soon as the diamond is touched, while the diamond itself stays in
        // dropItems for its flight to the hero and is gone from the list a second later.
        Assert.Equal("1/2", level.Hud.passLevelText.Value);
        Assert.Single(DataCenter.Instence!.dropItems);

        level.Seconds(1f);
        Assert.Empty(DataCenter.Instence.dropItems);
        level.Hero.Transform.Position = level.Room.diamondItems[1].Transform.Position;
        level.Seconds(0.2f);
        Assert.True(level.Hud.isGameOver);
        Assert.Equal(2, level.Hud.collectedDiamonds);
    }

    [Fact]
    public void A_kill_goal_counts_kills_and_a_monster_that_joins_later_lowers_the_count()
    {
        using var level = Play(".........", "..v.v.v..", ".........", "....@....");
        level.Kill(level.Monsters[0]);
        Assert.Equal("1/3", level.Hud.passLevelText!.Value);
        // Registering a monster takes one off the count and leaves the total at 3: 1/3 falls to
        // 0/3, and the next kill brings it back to 1/3. Without that step the last check would
        // read 2/3.
        level.Room.RegMonster(level.Monsters[0]);
        level.Kill(level.Monsters[1]);
        Assert.Equal("1/3", level.Hud.passLevelText.Value);
    }

    [Fact]
    public void A_room_of_diamonds_to_break_is_a_reward_level_with_its_banner_won_through_the_merchant_its_broken_diamonds_bring_and_not_counted_in_the_streak()
    {
        // From level 10 passed on the merchant has a skill to offer.
        using var level = new LevelGame(maxPassedLevel: 10);
        // Play always opens level 5, so this test sets its room itself.
        DebugConsole.levelJsonStr = TestRooms.Json(".........", "..R...R..", ".........", "....@....");
        level.StartLevel(11);
        Assert.True(level.Room.isRewardLevel);
        Assert.NotNull(level.Hud.rewardLevelBannerAnim);
        Assert.Null(LevelGame.Dialog<LevelStartAnimDialog>());
        // The diamonds to break are held as monsters, so the goal is to kill them and Kill works
        // on them.
        Assert.Equal(SuccessType.KillMonsters, level.Hud.mySuccessType);
        // Read before the win, so that the end of the test can show the win left it unchanged.
        var streak = Game.Core.Data.GameData.WinCount;

        level.Kill(level.Monsters[0]);
        Assert.False(level.Hud.isGameOver);
        level.Kill(level.Monsters[0]);
        level.Seconds(0.5f);
        // With the diamonds broken the level stays open, because the merchant now stands in the
        // room and the win waits for him.
        Assert.False(level.Hud.isGameOver);
        var merchant = level.Room.adProp!;
        Assert.Equal(AdPropType.MysteryMan, merchant.myType);

        // The hero walks onto the merchant; refusing its offer wins the level.
        var camera = GameCamera.current!.playerCamera!;
        // The drag draws a route from the hero to the merchant, and the hero needs time to walk
        // it, hence the wait of up to 8 seconds for the offer.
        level.Game.Drag(camera.WorldToScreenPoint(level.Hero.Transform.Position).XY(), camera.WorldToScreenPoint(merchant.Transform.Position).XY(), frames: 20, holdFrames: 2);
        Assert.True(level.StepUntil(() => LevelGame.Dialog<BusinessmanDialog>() is not null, 8f), "The merchant's offer never opened.");
        // Both of the dialog's refusal times are waited out, with 0.1 s to spare, before its close
        // button is tapped. The level is still not over then, so it is the tap that wins it and
        // not the waiting.
        level.Seconds(BusinessmanDialog.RefuseDelay + BusinessmanDialog.RefuseSeconds + 0.1f);
        Assert.False(level.Hud.isGameOver);
        level.Tap(LevelGame.Dialog<BusinessmanDialog>()!.closeBtn!);
        Assert.True(level.Hud.isGameOver);
        // The level is over at once, but the level-clear banner comes only after the settle delay.
        level.Seconds(GameHUD.SettleDelay + 0.1f);
        Assert.NotNull(LevelGame.Dialog<LevelClearAnimDialog>());
        Assert.Equal(streak, Game.Core.Data.GameData.WinCount);
        // The win is stored as a passed level, from 10 to 11, even though the streak does not
        // count it.
        Assert.Equal(11, Game.Core.Data.GameData.MaxPassedLevel);
    }

    [Fact]
    public void A_room_without_birth_points_or_goal_starts_the_hero_on_the_spawn_point_and_can_be_left_from_the_pause()
    {
        using var level = Play(".........", ".........", ".........", ".........");
        Assert.Equal(SuccessType.None, level.Hud.mySuccessType);
        // No '@' is drawn, so the hero stands at the room's spawn point, which keeps its default
        // place.
        Assert.Equal(level.Room.spawnPoint!.Position.XY(), level.Hero.Transform.Position.XY());
        Assert.Equal(RoomManager.DefaultBirthPoint, level.Room.spawnPoint.Position);

        level.Tap(level.Hud.pauseButton!);
        var pause = LevelGame.Dialog<PauseDialog>()!;
        // A time scale of 0 stops the level, yet Seconds still steps frames, so the dialogs can go
        // on opening and take taps.
        Assert.Equal(0f, Engine.Time.TimeScale);
        level.Seconds(0.5f);
        level.Tap(pause.homeButton!);
        var question = LevelGame.Dialog<BackHomeDialog>()!;
        level.Seconds(0.5f);
        // The question opened over the pause must keep the level stopped.
        Assert.Equal(0f, Engine.Time.TimeScale);
        level.Tap(question.yesButton!);
        level.Game.SettleHome();
        // The time scale is shared by the whole game, so leaving from a pause has to set it back
        // to 1, or the home scene would stand still too.
        Assert.Equal(1f, Engine.Time.TimeScale);
    }

    [Fact]
    public void The_pause_resumes_the_level_and_does_nothing_once_it_is_over()
    {
        using var level = Play(".........", "....v....", ".........", "....@....");
        level.Tap(level.Hud.pauseButton!);
        var pause = LevelGame.Dialog<PauseDialog>()!;
        level.Seconds(0.5f);
        level.Tap(pause.closeButton!);
        level.Seconds(0.5f);
        Assert.Equal(1f, Engine.Time.TimeScale);
        Assert.Null(LevelGame.Dialog<PauseDialog>());

        // Killing the only monster reaches the goal and ends the level, after which the pause
        // button opens nothing.
        level.KillAll();
        level.Tap(level.Hud.pauseButton!);
        Assert.Null(LevelGame.Dialog<PauseDialog>());
    }

    [Fact]
    public void Health_colours_change_above_80_and_40_percent_of_the_maximum()
    {
        using var level = Play(".........", "....v....", ".........", "....@....");
        var hero = level.Hero;
        // The limits themselves belong to the lower colour: of 100 health, 81 shows colour 0, 80
        // and 41 show colour 1, and 40 shows colour 2.
        foreach (var (hp, colour) in new[] { (81, 0), (80, 1), (41, 1), (40, 2) })
        {
            // Setting hp directly does not go through damage, so ChangeHp is called to bring the
            // bar and its text up to date.
            hero.hp = hp;
            level.Hud.ChangeHp();
            Assert.Equal(level.Hud.hpSprites[colour], level.Hud.hpBarImage!.Color);
            Assert.Equal($"{hp}/100", level.Hud.hpText!.Value);
        }
        // ChangeHp also stores the health, so the value from the last round, 40, is what remains.
        Assert.Equal(40f, Game.Core.Framework.Storage.CPlayerPrefs.GetFloat(GameHUD.CurrentRemainingHpKey, 0f));
    }
}
