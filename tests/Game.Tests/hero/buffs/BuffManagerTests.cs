/*
 * Runs BuffManager against a live HeroLevel and reads the outcome from the state the two share:
 * the hub's buffList, the health tables, the hero's hp and its God flag. A level is built and
 * usually settled before UseBuff is called, and frames are then stepped so that timed buffs can
 * tick and end. The draw test fills buffList itself, the length test calls GetTime alone, and the
 * last test puts the timing components on a bare object with no hero at all.
 */
using Engine;
using Game.Core.Data;
using Game.Hero;
using Game.Hero.Buffs;
using Game.Tests.Core.Data;

namespace Game.Tests.Hero.Buffs;

public sealed class BuffManagerTests
{
    /// <summary>
    /// Ids are used in the order given and the list must keep that order: 1002 twice gives two
    /// entries, 3204 gives one, and 2001, 4001 and 999999 leave no trace.
    /// </summary>
    [Fact]
    public void The_hero_owns_one_entry_per_copy_but_never_a_restore_a_temporary_buff_or_one_without_a_row()
    {
        using var level = new HeroLevel(1, levelScene: true);
        level.Settle();
        var buffs = BuffManager.Instance;

        foreach (var id in new[] { 1002, 2001, 1002, 4001, 999999, 3204 })
            buffs.UseBuff(id, level.Hero, 1);

        Assert.Equal(new[] { 1002, 1002, 3204 }, level.Hub.buffList);
    }

    [Theory]
    [InlineData(20, 50)]
    [InlineData(95, 100)]
    public void The_healing_draught_heals_a_share_of_the_base_health_and_never_above_the_maximum(int before, int after)
    {
        using var level = new HeroLevel(1, levelScene: true);
        level.Settle();
        // The maximum is written both to the hub's base table and to the hero's own data, so the
        // share and the cap both work from 100. The draught adds 30: 20 becomes 50, while 95 would
        // reach 125 and is cut to 100.
        level.Hub.playerDataBase[PropType.MaxHp] = 100f;
        level.Hero.PlayerData[PropType.MaxHp] = 100f;
        level.Hero.hp = before;

        BuffManager.Instance.UseBuff(CurHpBuff.id, level.Hero, 1);

        Assert.Equal(after, level.Hero.hp);
    }

    [Fact]
    public void Outside_the_level_scene_the_healing_draught_does_nothing()
    {
        using var level = new HeroLevel(1);
        level.Settle();
        level.Hero.hp = 20;

        BuffManager.Instance.UseBuff(CurHpBuff.id, level.Hero, 1);

        Assert.Equal(20, level.Hero.hp);
    }

    [Fact]
    public void The_star_guard_makes_the_hero_untouchable_at_each_interval_one_guard_at_a_time_until_its_time_is_up()
    {
        using var level = new HeroLevel(1, levelScene: true);
        level.Settle(); // past the spawn's own invincibility
        // If the spawn's invincibility were still on, the loop below would record a false rise at
        // about 0 s.
        level.Step(180);
        var buffs = BuffManager.Instance;

        buffs.UseBuff(GodStarBuff.id, level.Hero, 1);
        // The second use must not add a second component, which Assert.Single checks.
        buffs.UseBuff(GodStarBuff.id, level.Hero, 1);
        var running = Guards(level);
        Assert.Single(running);
        running[0].ResetTime(13f);

        var start = Time.TimeSinceStart;
        var rises = new List<float>();
        var was = false;
        // At 60 frames a second this watches 21 s, which leaves about 3 s after the last expected
        // rise for the guard to drop and its component to go.
        for (var frame = 0; frame < 21 * 60; frame++)
        {
            level.Step();
            // Records just the frame on which God turns on, not each frame it stays on; rounding
            // to whole seconds absorbs the odd frame of drift.
            if (level.Hero.God && !was)
                rises.Add(MathF.Round(Time.TimeSinceStart - start));
            was = level.Hero.God;
        }

        Assert.Equal(new[] { 6f, 12f, 18f }, rises);
        Assert.Empty(Guards(level));
        Assert.False(level.Hero.God);
        Assert.Null(buffs.Effect<GodStarBuff>()!.godStarEffect);
    }

    [Fact]
    public void A_draw_never_gives_a_row_more_than_twice_nor_one_owned_as_often_as_it_may_be()
    {
        using var level = new HeroLevel(1);
        var buffs = BuffManager.Instance;
        var pool = buffs.GetSkillStairsModelById(SkillStairsType.LevelUp)!.stairs!;
        // The row needs a positive maxCount, since Repeat with zero would add no copies and the
        // row would not count as fully owned.
        var full = buffs.BuffModels.First(b => pool.Contains(b.sort) && b.maxCount > 0);
        level.Hub.buffList.AddRange(Enumerable.Repeat(full.id, full.maxCount));

        Assert.Empty(buffs.GetRandomBuffModels(0, SkillStairsType.LevelUp));
        // Draws are random, so many rounds of nine are taken to give a broken limit a good chance
        // to show.
        for (var i = 0; i < 200; i++)
        {
            var drawn = buffs.GetRandomBuffModels(9, SkillStairsType.LevelUp);
            Assert.All(drawn, b => Assert.Contains(b.sort, pool));
            Assert.DoesNotContain(full, drawn);
            Assert.All(drawn.GroupBy(b => b.id), g => Assert.InRange(g.Count(), 1, BuffManager.MaxDrawsPerRow));
        }
    }

    /// <summary>
    /// Worked sums: 1 minute and 30 s is 90, 1 hour and 2 s is 3602. The key "time--" gives -1 even
    /// beside timeS,30, and arguments without a time key give 0.
    /// </summary>
    [Theory]
    [InlineData("timeM,1|timeS,30", 90f)]
    [InlineData("timeH,1|timeS,2", 3602f)]
    [InlineData("time--,0|timeS,30", -1f)]
    [InlineData("Atk,3", 0f)]
    public void A_buffs_length_adds_its_seconds_minutes_and_hours_unless_it_is_endless(string args, float seconds)
    {
        var map = args.Split('|').Select(p => p.Split(',')).ToDictionary(p => p[0], p => float.Parse(p[1]));
        Assert.Equal(seconds, BuffManager.GetTime(map));
    }

    [Fact]
    public void A_lasting_buff_switched_off_early_ends_once_and_stacking_buffs_end_on_their_time_unless_switched_off()
    {
        using var game = new FixtureGame(FixtureGame.AssetsRoot);
        var holder = new GameObject("holder");
        var bound = BuffManager.Instance.GetBuffModelById(BindingBuff.id)!; // 1.5 s, no interval
        var ends = new List<string>();

        var lasting = holder.AddComponent<ContinuousBuffMono>();
        lasting.StartMono(bound, _ => ends.Add("update"), _ => ends.Add("lasting"));
        var first = holder.AddComponent<SuperimposedBuffMono>();
        first.StartMono(bound, _ => ends.Add("first"));
        holder.AddComponent<SuperimposedBuffMono>().StartMono(bound, _ => ends.Add("second"));
        // These 30 frames stop short of the 1.5 s length, so both switch-offs come early; the
        // later 120 carry the remaining buff past its end.
        game.Host.StepFrames(30);
        lasting.Enabled = false;
        first.Enabled = false;
        game.Host.StepFrames(120);

        // Switching off the lasting buff calls its end callback at once, and not again later. The
        // first stacking buff, switched off, ends silently, and "update" is absent because the row
        // has no interval.
        Assert.Equal(new[] { "lasting", "second" }, ends);
        var left = new List<Behaviour>();
        holder.GetComponents(left);
        Assert.Empty(left);
    }

    /// <summary>
    /// Looks on the hub's object, not the hero's, and filters by id because other lasting buffs use
    /// the same component type.
    /// </summary>
    private static List<ContinuousBuffMono> Guards(HeroLevel level)
    {
        var all = new List<ContinuousBuffMono>();
        level.Hub.GameObject.GetComponents(all);
        return all.Where(b => b.GetId() == GodStarBuff.id).ToList();
    }
}
