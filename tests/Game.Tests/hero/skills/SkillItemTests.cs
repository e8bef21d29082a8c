/*
 * Sets off a bomb and a smoke cloud, each made from its template path, among dummy monsters in a
 * settled level. The tests place the dummies by offset, step the level a counted number of frames
 * and then read the recorded hits or the sight flags. Positions are set before the first step, so
 * the item meets the monsters where the test wants them.
 */
using System.Numerics;
using Engine;
using Game.Hero.Skills;

namespace Game.Tests.Hero.Skills;

public sealed class SkillItemTests
{
    [Fact]
    public void The_first_monster_to_touch_the_bomb_sets_it_off_once_and_every_monster_within_its_range_takes_its_own_maximum_health()
    {
        using var level = new HeroLevel(1);
        level.Settle();
        var at = level.Hero.Transform.Position.XY() + new Vector2(3f, 0f);
        // The dummies at 1.99 and 2 straddle the edge of the blast: the first is hit for its own
        // 70, the second not at all.
        var inside = level.Dummy(at + new Vector2(0f, 1.99f), maxHp: 70);
        var edge = level.Dummy(at + new Vector2(0f, -2f));
        var bomb = Resources.Instantiate(SkillItemTemplates.BombPath)!;
        bomb.Transform.Position = new Vector3(at, 0f);
        level.Step(5);
        Assert.Empty(inside.Hits);

        var toucher = level.Dummy(at + new Vector2(0.4f, 0f));
        level.Step(2);
        // Comes two frames after the toucher, so a hit on it would mean a second blast.
        var late = level.Dummy(at + new Vector2(-0.4f, 0f));
        level.Step(30);

        Assert.Equal(70f, Assert.Single(inside.Hits).Info.damage);
        Assert.Single(toucher.Hits);
        Assert.Empty(edge.Hits);
        Assert.Empty(late.Hits);
        Assert.False(bomb.GetComponent<PlayerBomb>()!.bomb!.GameObject.ActiveSelf);
        level.Step(32);
        Assert.True(bomb.IsDestroyed);
    }

    [Fact]
    public void Smoke_blinds_the_monsters_and_hides_the_hero_inside_it_until_they_leave_or_it_clears()
    {
        using var level = new HeroLevel(1);
        level.Settle();
        var hero = level.Hero;
        var leaving = level.Dummy(hero.Transform.Position.XY() + new Vector2(1f, 0f));
        var staying = level.Dummy(hero.Transform.Position.XY() + new Vector2(-1f, 0f));
        leaving.CanSee = staying.CanSee = true;
        Resources.Instantiate(SkillItemTemplates.SmokePath)!.Transform.Position = hero.Transform.Position;
        level.Step(3);
        Assert.Equal((false, false, true), (leaving.CanSee, staying.CanSee, hero.HiddenGrass));

        leaving.Transform.Position += new Vector3(6f, 0f, 0f);
        level.Step(3);
        Assert.Equal((true, false), (leaving.CanSee, staying.CanSee));

        // This dummy has not moved, so only the smoke's end can give its sight back.
        level.Step(60 * 4);
        Assert.Equal((true, false), (staying.CanSee, hero.HiddenGrass));
    }
}
