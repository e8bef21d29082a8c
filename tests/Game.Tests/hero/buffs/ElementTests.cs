/*
 * Exercises elemental harm on monsters and test dummies in a MonsterRoom: burning, poison, frost,
 * binding, chain lightning, and the bullets and blades that carry them. A harm is started through
 * BuffManager, a direct call or a weapon strike, the room is run for a set time, and the result is
 * read from HarmStates, from HarmLook and from the hits a dummy has logged. Dummies are registered
 * with the room as they are made, and weapons are fully set up before they are fired or enabled.
 */
using System.Numerics;
using Engine;
using Game.Hero.Buffs;
using Game.Hero.Weapons;
using Game.Map.Characters;
using Game.Map.Weapons;
using Game.Monsters;
using Game.Monsters.Harms;
using Game.Tests.Hero.Weapons;
using Game.Tests.Monsters;
using static Game.Tests.Monsters.MonsterRoom;

namespace Game.Tests.Hero.Buffs;

public sealed class ElementTests
{
    /// <summary>
    /// Each row must agree with itself: fire deals 6 hits of 5 over 3 s, one each half second, and
    /// poison 4 hits of 4 over 4 s, one a second.
    /// </summary>
    [Theory]
    [InlineData(FireBuff.id, HarmType.Burning, DamageType.Fire, 6, 5f, 3f)]
    [InlineData(PoisonBuff.id, HarmType.Poisoned, DamageType.Poison, 4, 4f, 4f)]
    public void Fire_and_poison_hurt_at_each_interval_through_the_damage_path_and_end_on_time(int buff, HarmType harm, DamageType type, int ticks, float each, float seconds)
    {
        using var room = new MonsterRoom(12, 8);
        var dummy = Dummy(room, 5f, 4f, maxHp: 100);

        BuffManager.Instance.UseBuff(buff, dummy, 0);
        room.Seconds(seconds * 0.5f);
        BuffManager.Instance.UseBuff(buff, dummy, 0); // again half-way: it lasts to the later end, it does not stack
        var states = dummy.GetComponent<HarmStates>()!;
        Assert.True(states.Has(harm));
        Assert.True(Look(dummy).Showing(harm));
        // The second use moves the end to one and a half lengths after the first, 4.5 s for fire,
        // and this wait reaches 4.7 s.
        room.Seconds(seconds + 0.2f);

        Assert.False(states.Has(harm));
        Assert.False(Look(dummy).Showing(harm));
        Assert.All(dummy.Hits, h => Assert.Equal((each, type), (h.Info.damage, h.Info.type)));
        // The upper bound allows the half length gained plus one extra tick: 6 to 10 hits for
        // fire, 4 to 7 for poison. Two stacked runs would give 12 or 8 and fall outside it.
        Assert.InRange(dummy.Hits.Count, ticks, ticks + (int)(ticks * 0.5f) + 1);
        var count = dummy.Hits.Count;
        room.Seconds(2f);
        Assert.Equal(count, dummy.Hits.Count);
    }

    [Fact]
    public void Frost_holds_a_monster_in_ice_and_gives_back_its_tree_path_and_pace_when_it_thaws()
    {
        using var room = new MonsterRoom(12, 8, new Piece(SpearGuard, 5, 3));
        room.Wake();
        room.Seconds(0.2f);
        var guard = room.At(5, 3);
        // The tree must be running beforehand, or finding it disabled later would prove nothing
        // about the ice.
        Assert.True(guard.tree!.Enabled);

        guard.GetHarmState(HarmType.Frozen);
        room.Seconds(0.5f);
        // The animator's speed falls back to 0 here and to 1 in the check after the thaw, so a
        // guard without an animator passes both.
        Assert.True((guard.GetComponent<HarmStates>()!.Has(HarmType.Frozen), !guard.tree.Enabled, guard.AiPath!.IsStopped, guard.myAnimator?.Speed ?? 0f) == (true, true, true, 0f));
        Assert.True(Look(guard).Showing(HarmType.Frozen));

        // Half a second of the freeze has already gone by, so waiting the full FrozenSeconds ends
        // safely after the thaw.
        room.Seconds(Monster.FrozenSeconds);
        Assert.True((guard.tree.Enabled, guard.AiPath.IsStopped, Look(guard).Showing(HarmType.Frozen)) == (true, false, false));
        Assert.NotEqual(0f, guard.myAnimator?.Speed ?? 1f);
    }

    [Fact]
    public void A_binding_shot_holds_what_it_strikes_for_its_time()
    {
        using var room = new MonsterRoom(12, 5, new Piece(SpearGuard, 7, 2));
        room.Wake();
        room.Seconds(0.2f);
        var guard = room.At(7, 2);
        var arrow = Resources.Instantiate(ProjectilePaths.ArrowPath)!.GetComponent<FlyItem>()!;
        arrow.side = SIDE.PLAYER;
        // The binding comes from this hit feature, not from the damage passed to StartMove, which
        // is an ordinary 1.
        arrow.attackFeature.Add(FlyItem.HitType.Binding);

        arrow.StartMove(new Vector3(2.5f, 2.5f, 0f), Vector3.UnitX, Vector3.Zero, new DamageInfo { damage = 1f });
        room.Seconds(1f);
        var states = guard.GetComponent<HarmStates>()!;
        Assert.True((states.Has(HarmType.Bound), guard.tree!.Enabled) == (true, false));

        // The arrow strikes somewhere within the first second and the hold lasts 1.5 s, so the
        // guard is still held at 1 s and must be free by 2.5 s.
        room.Seconds(1.5f);
        Assert.True((states.Has(HarmType.Bound), guard.tree.Enabled) == (false, true));
    }

    [Fact]
    public void A_state_ends_when_its_character_dies()
    {
        using var room = new MonsterRoom(12, 8);
        var dummy = Dummy(room, 5f, 4f, maxHp: 100);
        BuffManager.Instance.UseBuff(FireBuff.id, dummy, 0);
        // Long enough for at least one half-second tick, while more than 2 s of the burn remain,
        // so the silence after death can't be put down to the burn running out.
        room.Seconds(0.6f);

        dummy.Dead = true;
        room.Seconds(0.1f);
        var hits = dummy.Hits.Count;
        room.Seconds(2f);

        Assert.False(dummy.GetComponent<HarmStates>()!.Has(HarmType.Burning));
        Assert.Equal(hits, dummy.Hits.Count);
    }

    /// <summary>
    /// From the first the nearest is a, at 2. From a, c at 3 beats b at 3.6. From c, b at about 5.8
    /// is within reach while far at 8 is not. The first counts as already struck, so the chain
    /// doesn't return to it and it takes no damage.
    /// </summary>
    [Fact]
    public void Chain_lightning_hops_to_the_nearest_unstruck_monster_within_reach_until_its_hops_are_spent()
    {
        using var room = new MonsterRoom(24, 10);
        var first = Dummy(room, 4.5f, 3.5f);
        var a = Dummy(room, 6.5f, 3.5f);  // 2 from the first
        var b = Dummy(room, 4.5f, 6.5f);  // 3 from the first, 3.6 from a
        var c = Dummy(room, 9.5f, 3.5f);  // 3 from a
        var far = Dummy(room, 17.5f, 3.5f); // 8 from c: out of reach
        var order = new List<KnifeDummy>();
        // Appends dummies whose first hit has just landed. Two that were hit between calls would
        // be listed in array order rather than strike order, hence one call per frame below.
        void Note() => order.AddRange(new[] { a, b, c, far }.Where(d => d.Hits.Count > 0 && !order.Contains(d)));

        var chain = ThunderItem.Strike(first, new DamageInfo { damage = 100f })!;
        for (var i = 0; i < 90; i++)
        {
            room.Host.StepFrames(1);
            Note();
        }

        Assert.Equal(new[] { a, c, b }, order);
        Assert.Empty(first.Hits);
        Assert.Empty(far.Hits);
        // Each hop deals 15% of the 100 passed in. Single also fails if a dummy was struck twice,
        // and the rounding hides float error in the product.
        Assert.All(new[] { a, b, c }, d => Assert.Equal((15f, DamageType.Thunder), (MathF.Round(d.Hits.Single().Info.damage, 3), d.Hits.Single().Info.type)));
        Assert.False(chain.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_chain_with_nothing_in_reach_strikes_nobody_and_goes_back_to_the_pool()
    {
        using var room = new MonsterRoom(24, 10);
        var first = Dummy(room, 3.5f, 3.5f);
        var far = Dummy(room, 11.5f, 3.5f);

        // Strike still returns a chain when the sole other monster, 8 away, is out of reach; it
        // must then switch itself off rather than stay active.
        var chain = ThunderItem.Strike(first, new DamageInfo { damage = 100f })!;
        room.Seconds(1f);

        Assert.Empty(first.Hits);
        Assert.Empty(far.Hits);
        Assert.False(chain.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_bullet_of_fire_poison_and_thunder_leaves_its_states_and_starts_a_chain_where_it_strikes()
    {
        using var room = new MonsterRoom(20, 8);
        var target = Dummy(room, 8.5f, 3.5f);
        var next = Dummy(room, 8.5f, 6.5f);
        var guns = HeroGunTests.Container(room, new Vector3(2.5f, 3.5f, 0f), baseAtk: 10f);
        guns.Reset();
        foreach (var type in new[] { BulletType.Fire, BulletType.Poison, BulletType.Thunder })
            guns.AddBullet(type);

        guns.Shoot(Vector3.UnitX, new DamageInfo { damage = 20f });
        room.Seconds(1f);

        var states = target.GetComponent<HarmStates>()!;
        Assert.True((states.Has(HarmType.Burning), states.Has(HarmType.Poisoned)) == (true, true));
        // The shot's damage is 20, so the chain's 15% share is 3. The neighbour stands 3 above the
        // target, off the bullet's line, so thunder damage on it shows that a chain started where
        // the bullet struck.
        Assert.Contains(next.Hits, h => h.Info.type == DamageType.Thunder && MathF.Abs(h.Info.damage - 3f) < 0.001f);
    }

    [Fact]
    public void A_blade_strikes_each_hit_box_once_whether_it_rests_on_it_or_sweeps_across_it_until_reset()
    {
        using var room = new MonsterRoom(20, 8);
        var resting = Dummy(room, 5f, 4f);
        var crossed = Dummy(room, 10f, 4f);
        var blade = Blade(room, at: new Vector3(5f, 3.5f, 0f));
        blade.SetDamage(new DamageInfo { damage = 9f });
        blade.SetBulletType(new List<BulletType> { BulletType.Fire });
        // Counts normal damage alone, because the burning that the blade leaves also logs hits on
        // the dummies, and those would blur the number of strokes.
        int Strokes(KnifeDummy d) => d.Hits.Count(h => h.Info.type == DamageType.Normal);

        blade.SetEnable(true);
        // Several frames of contact with the resting dummy must still give one stroke: a box
        // already struck is skipped until Reset.
        room.Host.StepFrames(3);
        Assert.Equal((1, 0), (Strokes(resting), Strokes(crossed)));

        // In one frame from the first dummy to well past the second: only the sweep between meets the second.
        blade.Transform.Position = new Vector3(12f, 3.5f, 0f);
        room.Host.StepFrames(2);
        Assert.Equal((1, 1), (Strokes(resting), Strokes(crossed)));
        Assert.True(crossed.GetComponent<HarmStates>()!.Has(HarmType.Burning));

        // Reset, the swing back strikes both again.
        blade.Reset();
        // The path from x 12 back to 5 crosses the dummy at 10 and ends on the one at 5, so a
        // single frame brings both to two strokes.
        blade.Transform.Position = new Vector3(5f, 3.5f, 0f);
        room.Host.StepFrames(1);
        Assert.Equal((2, 2), (Strokes(resting), Strokes(crossed)));
    }

    private static KnifeDummy Dummy(MonsterRoom room, float x, float y, int maxHp = 40)
    {
        var dummy = KnifeDummy.Create(new Vector2(x, y), maxHp);
        room.Registry.RegMonster(dummy);
        return dummy;
    }

    /// <summary>
    /// Inactive children are searched too, so the look can still be found and asked what it shows
    /// after a state has ended.
    /// </summary>
    private static HarmLook Look(CharacterBase character) => character.GetComponentInChildren<HarmLook>(includeInactive: true)!;

    // A blade held by a swordsman of the hero's side, one unit long, pointing up from its hilt.
    private static MeleeWeapon Blade(MonsterRoom room, Vector3 at)
    {
        var swordsman = new GameObject("swordsman").AddComponent<CharacterBase>();
        var go = new GameObject("blade");
        go.Transform.SetParent(swordsman.Transform, false);
        go.Transform.Position = at;
        // The start marker stays at the hilt and the end marker sits one unit above it. Both bear
        // the names MeleeWeapon defines and are in place before the component is added.
        new GameObject(MeleeWeapon.StartName).Transform.SetParent(go.Transform, false);
        var end = new GameObject(MeleeWeapon.EndName);
        end.Transform.SetParent(go.Transform, false);
        end.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var blade = go.AddComponent<MeleeWeapon>();
        room.Host.StepFrames(1);
        return blade;
    }
}
