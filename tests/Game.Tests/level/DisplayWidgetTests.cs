/*
 * Checks the widgets drawn over a running level: damage, coin and health labels, health bars,
 * pickups and the prop bar. Each test starts the same small room through Play, then posts a game
 * event, moves the hero onto something or calls the widget, steps time and reads the widget's
 * state. Labels are driven mostly by events carrying the hero's object, so no real fight is
 * needed. The waits are tied to the widgets' animation lengths, so changing a duration there means
 * revisiting the seconds here.
 */
using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Hero.Presentation;
using Game.Level;
using Game.Map.Characters;
using Game.Shell.Timing;
using Game.Tests.Shell.Localization;
using Quellin;
using Vesk.DebugConsole;

namespace Game.Tests.Level;

public sealed class DisplayWidgetTests
{
    private static LevelGame Play()
    {
        var level = new LevelGame(maxPassedLevel: 4);
        // The first 11 rows of FarGuards keep its two guards but leave out its hero row, so the
        // room has a single hero, at the bottom. H and S, two rows above, place the heart and the
        // shoes that later tests look up.
        DebugConsole.levelJsonStr = TestRooms.Json(DropTests.FarGuards.Take(11).Concat(new[] { "...H.S...", ".........", "....@...." }).ToArray());
        level.StartLevel(5);
        return level;
    }

    [Fact]
    public void A_dodge_shows_Miss_over_the_hero_and_the_label_is_gone_within_a_second()
    {
        using var level = Play();
        // Posting the event directly shows the label without having to bring about a dodge.
        Event<DamageLableInfo, GameObject>.Post((int)GameEventIDs.REG_DAMAGELABLE, new DamageLableInfo(DamageLableType.Miss, 0f), level.Hero.GameObject);
        var label = GameObject.FindFirstObjectByType<UIDamageLable>()!;
        Assert.Equal(UIDamageLable.MissText, label.textDmg!.Value);
        Assert.Equal(UIDamageLable.ColorOf(DamageLableType.Miss), label.textDmg.Color);

        level.Seconds(1f);
        Assert.Null(GameObject.FindFirstObjectByType<UIDamageLable>());
    }

    /// <summary>
    /// Each row is the guard's offset from the hero, so the number over the guard is tried above,
    /// below, beside and diagonally to the hero's coin count.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0f, -1f)]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(1f, 1f)]
    [InlineData(-1f, -1f)]
    [InlineData(0.6f, -0.8f)]
    public void A_kills_damage_number_and_its_coin_count_never_cover_each_other(float dx, float dy)
    {
        using var level = Play();
        var hero = level.Hero;
        var guard = level.Monsters[0];
        // With its tree off the guard does not act, which keeps the offset under test.
        guard.tree!.Enabled = false;
        var at = new Vector3(4.5f, 5.5f, 0f);
        hero.Transform.Position = at;
        guard.Transform.Position = at + new Vector3(dx, dy, 0f);
        level.Host.StepFrames(2, LevelGame.Dt);

        level.Kill(guard);
        var coins = GameObject.FindFirstObjectByType<LableUIView>()!.coinCollectLable!;
        var covered = new List<string>();
        for (var frame = 0; frame < 40; frame++)
        {
            level.Host.StepFrames(1, LevelGame.Dt);
            // A hidden counter cannot cover anything, so those frames are passed over.
            if (!coins.parentObj!.ActiveInHierarchy)
                continue;
            var count = LabelFit.InkOnScreen(coins.textNum!);
            // Numbers faded to an alpha of 0.1 or less are left out, as an overlap there can
            // hardly be seen.
            foreach (var number in level.All<UIDamageLable>().Where(l => l.GameObject.ActiveInHierarchy && l.textDmg!.Color.A > 0.1f))
            {
                // Overlaps are gathered rather than asserted at once, so a failure lists every
                // frame and both texts.
                if (count.Overlaps(LabelFit.InkOnScreen(number.textDmg!)))
                    covered.Add($"frame {frame}: \"{number.textDmg!.Value}\" over \"{coins.textNum!.Value}\"");
            }
        }
        Assert.Empty(covered);
    }

    [Fact]
    public void Coin_amounts_arriving_while_the_counter_runs_add_up_and_a_later_one_starts_again()
    {
        using var level = Play();
        var hero = level.Hero.GameObject;
        var counter = GameObject.FindFirstObjectByType<LableUIView>()!.coinCollectLable!;
        Event<int, GameObject>.Post((int)GameEventIDs.REG_CoinCollectLable, 150, hero);
        level.Seconds(0.3f);
        // The second amount arrives 0.3 seconds in, while the first is still running, so it joins
        // it: 150 + 60 = 210.
        Event<int, GameObject>.Post((int)GameEventIDs.REG_CoinCollectLable, 60, hero);
        level.Seconds(0.7f);
        Assert.Equal(210, counter.curDiamondNum);
        Assert.False(counter.parentObj!.ActiveSelf);

        // The counter has hidden itself by now, so this amount starts from zero and gives 30, not
        // 240.
        Event<int, GameObject>.Post((int)GameEventIDs.REG_CoinCollectLable, 30, hero);
        level.Seconds(0.7f);
        Assert.Equal(30, counter.curDiamondNum);
    }

    [Fact]
    public void Health_labels_come_from_the_pool_and_go_back_to_it()
    {
        using var level = Play();
        var hero = level.Hero.GameObject;
        Event<int, GameObject>.Post((int)GameEventIDs.REDUCE_HP_LABLE, 12, hero);
        Event<int, GameObject>.Post((int)GameEventIDs.REDUCE_SHIELD_LABLE, 1, hero);
        var labels = level.All<ReduceHpLable>().Where(l => l.GameObject.ActiveInHierarchy).ToList();
        Assert.Contains(labels, l => l.reduceText!.Value == "-12" && !l.shield!.GameObject.ActiveSelf);
        // The shield label sits at least 0.2 to the right, which sets it apart from a health label
        // shown at the same moment.
        Assert.Contains(labels, l => l.reduceText!.Value == "-1" && l.shield!.GameObject.ActiveSelf && l.offset.X >= 0.2f);

        level.Seconds(1f);
        var pooled = PoolManager.GetPrefabPath(ReduceHpLable.PoolName, Prefab_Type.Effect);
        // Both labels must be back: none in use and exactly two free, so the pool made no more
        // than were shown.
        Assert.Equal(0, PoolManager.Instance.UsedCount(pooled));
        Assert.Equal(2, PoolManager.Instance.FreeCount(pooled));
    }

    [Fact]
    public void A_health_label_taken_from_the_pool_again_rises_and_fades_again_from_its_start()
    {
        using var level = Play();
        var hero = level.Hero.GameObject;
        Event<int, GameObject>.Post((int)GameEventIDs.REDUCE_HP_LABLE, 12, hero);
        var label = level.All<ReduceHpLable>().Single(l => l.GameObject.ActiveInHierarchy);
        // The resting height is noted on first use, because the second use has to start from it
        // again.
        var restY = label.reduceText!.Transform.LocalPosition.Y;
        level.Seconds(1f);

        Event<int, GameObject>.Post((int)GameEventIDs.ADD_HP_LABLE, 5, hero);
        // The same label object is active again, which proves it was reused and not newly made;
        // what its first run left behind would show from here on.
        Assert.True(label.GameObject.ActiveInHierarchy);
        Assert.Equal("+5", label.reduceText.Value);
        // The label holds still and opaque at 0.3 seconds, is part way up and part faded at 0.65,
        // and is gone by 1.05.
        level.Seconds(0.3f);
        Assert.Equal(restY, label.reduceText.Transform.LocalPosition.Y, 3);
        Assert.Equal(1f, label.group!.Alpha);
        level.Seconds(0.35f);
        Assert.InRange(label.reduceText.Transform.LocalPosition.Y, restY + 1f, restY + ReduceHpLable.Rise - 1f);
        Assert.InRange(label.group.Alpha, 0.01f, 0.99f);

        level.Seconds(0.4f);
        Assert.False(label.GameObject.ActiveInHierarchy);
        // Height and alpha are already restored while the label lies in the pool, ready for the
        // next use.
        Assert.Equal(restY, label.reduceText.Transform.LocalPosition.Y, 3);
        Assert.Equal(1f, label.group.Alpha);
    }

    [Fact]
    public void Every_character_gets_a_health_bar_that_follows_it_and_goes_with_it()
    {
        using var level = Play();
        var bars = level.All<UIHPBar>();
        // One bar for the hero and one for each of the two guards.
        Assert.Equal(3, bars.Count);
        var monsterBar = bars.Single(b => b.obj == level.Monsters[0]);
        level.Monsters[0].MonsterData.hp = 40;
        // The shown health runs towards the real value, and 0.6 seconds is enough for it to arrive
        // at 40.
        level.Seconds(0.6f);
        Assert.Equal(40f, monsterBar.shownHp);
        Assert.Equal(40f / level.Monsters[0].MonsterData.maxHP * LabelTemplates.StartWidth, monsterBar.barHelper!.fill!.RectTransform.SizeDelta.X, 1);

        // At zero health the bar only turns transparent; it is removed once the monster has died.
        // Health goes back to 1 so that the death comes from Kill.
        level.Monsters[0].MonsterData.hp = 0;
        level.Seconds(0.1f);
        Assert.Equal(0f, monsterBar.selfCanvasGroup!.Alpha);
        level.Monsters[0].MonsterData.hp = 1;
        level.Kill(level.Monsters[0]);
        level.Seconds(1.5f);
        Assert.False(monsterBar.Alive());
    }

    /// <summary>
    /// Marks stand only between units, never at the end: 3 units have 2, 3.2 have 3 and 10 have 9.
    /// </summary>
    [Theory]
    [InlineData(3f, 2)]
    [InlineData(3.2f, 3)]
    [InlineData(10f, 9)]
    public void The_hero_s_bar_grows_a_unit_of_health_at_a_time_to_seven_and_marks_each_unit(float units, int marks)
    {
        using var level = Play();
        var bar = level.All<UIHPBar>().Single(b => b.obj == level.Hero);
        var helper = bar.barHelper!;
        var maxHp = (int)(units * helper.unitValue);
        level.Hero.PlayerData[Game.Hero.PropType.MaxHp] = maxHp;
        level.Seconds(0.1f);
        // The bar stops growing at MaxUnits, so 10 units are squeezed into the width of 7.
        var length = Math.Min(units, UIBarHelper.MaxUnits) * helper.unitWidth;
        Assert.Equal(length, helper.barBg!.RectTransform.SizeDelta.X, 2);
        Assert.Equal(marks, helper.grids.Count);
        // Positions are measured from the bar's middle, hence the half length taken off. At 10
        // units the first mark lies a tenth of the length, 0.7 of a unit's width, from the left
        // end.
        Assert.Equal(helper.unitValue * length / maxHp - length / 2f, helper.grids[0].AnchoredPosition.X, 2);
    }

    [Fact]
    public void A_heart_heals_once_and_its_slow_motion_ends_with_the_game_at_full_speed()
    {
        using var level = Play();
        var hero = level.Hero;
        // Low health leaves room for the heal to show.
        hero.hp = 20;
        var heart = GameObject.FindFirstObjectByType<HeartItem>()!;
        hero.Transform.Position = heart.Transform.Position;
        level.Host.StepFrames(3, LevelGame.Dt);
        var healed = hero.hp;
        Assert.True(healed > 20);
        Assert.False(heart.image!.ActiveSelf);
        level.Seconds(0.3f);
        Assert.InRange(Time.TimeScale, 0.09f, 0.5f);

        // Leaving and coming back makes a second touch, which must not heal again.
        hero.Transform.Position = Vector3.Zero;
        level.Seconds(0.2f);
        hero.Transform.Position = heart.Transform.Position;
        level.Seconds(1.5f);
        Assert.Equal(healed, hero.hp);
        Assert.Equal(1f, Time.TimeScale);
        // Both the engine's scale and the arbiter's must be back at 1, so no slow motion request
        // is left behind.
        Assert.Equal(1f, TimeScaleArbiter.EffectiveScale);
    }

    [Fact]
    public void A_pair_of_shoes_keeps_the_hero_faster_for_the_rest_of_the_level_walking_or_hurrying()
    {
        using var level = Play();
        var hero = level.Hero;
        var stat = DataCenter.Instence!.playerDataBase[Game.Hero.PropType.MoveSpeed];
        var bonus = MoveSpeedItem.SpeedBonus * Game.Hero.Player.SpeedBonusScale;
        var shoes = GameObject.FindFirstObjectByType<MoveSpeedItem>()!;
        hero.Transform.Position = shoes.Transform.Position;
        level.Host.StepFrames(3, LevelGame.Dt);
        // Two units below the shoes the hero is off them and far from the guards, so this is
        // walking speed; after 3 seconds the bonus must still be there.
        hero.Transform.Position = shoes.Transform.Position - new Vector3(0f, 2f, 0f);
        level.Seconds(3f);
        Assert.Equal(stat + bonus, hero.MoveSpeed, 3);

        var guard = level.Monsters[0];
        hero.Transform.Position = guard.Transform.Position + new Vector3(1f, 0f, 0f);
        level.Host.StepFrames(2, LevelGame.Dt);
        // Near a guard the hero hurries. The factor applies to the base speed alone and the bonus
        // is added afterwards, so it is not multiplied.
        Assert.Equal(hero.BaseMoveSpeed * Game.Hero.Player.HurryFactor + bonus, hero.MoveSpeed, 3);
    }

    [Fact]
    public void The_prop_bar_shows_a_shield_with_its_count_and_hides_it_at_zero()
    {
        using var level = Play();
        var bar = PropBar.Instance!;
        bar.AddNewProp(PropBar.Shield);
        level.Seconds(1.2f);
        bar.AddNewProp(PropBar.Shield);
        level.Seconds(1.2f);
        var shield = bar.propDic[PropBar.Shield];
        Assert.True(shield.progressText!.GameObject.ActiveSelf);
        // The number shown comes from this call, not from how often the shield was added.
        bar.UpdateShieldCount(2);
        Assert.Equal("2", shield.progressText.Value);

        bar.UpdateShieldCount(0);
        Assert.False(shield.progressText.GameObject.ActiveSelf);
        Assert.False(shield.GameObject.ActiveSelf);
        // At zero the icon is only hidden and its entry stays in the dictionary, unlike the shoes,
        // whose entry ResetShoes removes.
        Assert.True(bar.propDic.ContainsKey(PropBar.Shield));
    }

    [Fact]
    public void The_speed_shoes_drain_for_30_seconds_and_a_new_level_takes_their_icon_away()
    {
        using var level = Play();
        var bar = PropBar.Instance!;
        bar.AddNewProp(PropBar.Shoes);
        var shoes = bar.propDic[PropBar.Shoes];
        level.Seconds(15f);
        // Half of the 30 seconds has passed, so half the fill is left.
        Assert.Equal(0.5f, shoes.propProgress!.FillAmount, 1);
        level.Seconds(15.5f);
        Assert.False(shoes.GameObject.ActiveSelf);

        bar.ResetShoes();
        // Running out merely hides the icon; the entry goes only with ResetShoes.
        Assert.False(bar.propDic.ContainsKey(PropBar.Shoes));
    }
}
