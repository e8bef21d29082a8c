/*
 * Drives the equipment manager through wearing, upgrading, sorting and fusing, and checks the
 * stored lists as well as the live views. The usual order is fixture, seed, then
 * EquipmentsManager.Instance, because the manager must find the seeded lists when it loads. List
 * order is part of what is checked: several operations remove an entry and append another, while
 * an upgrade keeps the entry where it was. The last test carries the same stats on into a running
 * level.
 */
using Equipments;
using Game.Commerce.Currency;
using Game.Hero;
using Game.Meta.Equipment;
using Game.Tests.Level;
using Model;

namespace Game.Tests.Meta.Equipment;

public sealed class EquipmentsManagerTests
{
    /// <summary>
    /// Finds a bag view by both id and level. First throws when none matches, and with duplicates
    /// it gives the earliest. After an upgrade the item must be looked up by its new level.
    /// </summary>
    private static EquipmentInfo Owned(int id, int level) => EquipmentsManager.Instance.CollectionEquipments.First(e => e.EquipmentID == id && e.Level == level);

    /// <summary>
    /// The wallet is changed by adding, so the difference is added: from 500 coins, a target of 90
    /// adds -410.
    /// </summary>
    private static void SetCoins(int coins) => UnitManager.AddCredits(coins - UnitManager.GetCredits());

    [Fact]
    public void Wearing_a_second_cap_puts_it_in_the_cap_slot_and_the_first_at_the_end_of_the_bag()
    {
        using var game = new GameFixture();
        EquipmentSeed.Store(new[] { (1002, 2), (5001, 1) }, new[] { (1001, 5, EquipPos.Cap) });
        var model = EquipmentsManager.Instance;

        // False means the item was put on without the player having to choose a slot.
        Assert.False(model.Equip(Owned(1002, 2)));

        var stored = EquipmentSeed.Stored();
        Assert.Equal(new[] { (1002, 2, (int)EquipPos.Cap) }, stored.Worn);
        // The new cap leaves the bag, so 5001 moves to the front, and the old cap is appended with
        // its level 5 kept.
        Assert.Equal(new[] { (5001, 1, -1), (1001, 5, -1) }, stored.Owned);
        Assert.Equal(1002, Assert.Single(model.WearEquipments).EquipmentID);
    }

    [Theory]
    [InlineData(new int[0], false, (int)EquipPos.Ring1)]
    [InlineData(new[] { (int)EquipPos.Ring1 }, false, (int)EquipPos.Ring2)]
    [InlineData(new[] { (int)EquipPos.Ring2 }, false, (int)EquipPos.Ring1)]
    [InlineData(new[] { (int)EquipPos.Ring1, (int)EquipPos.Ring2 }, true, (int)EquipPos.None)]
    public void A_ring_takes_the_free_ring_slot_and_with_two_worn_asks_for_a_choice(int[] wornSlots, bool mustChoose, int slot)
    {
        using var game = new GameFixture();
        // Worn rings get ids 3001 and 3002 by position, so neither can be mistaken for the new
        // ring 3003.
        EquipmentSeed.Store(new[] { (3003, 1) }, wornSlots.Select((s, i) => (3001 + i, 1, (EquipPos)s)));
        var model = EquipmentsManager.Instance;

        Assert.Equal(mustChoose, model.Equip(Owned(3003, 1)));

        var stored = EquipmentSeed.Stored();
        // While a choice is pending the new ring is not worn, the filter finds nothing and the
        // default -1 equals EquipPos.None in the fourth row. Single also fails if the ring was put
        // on twice.
        Assert.Equal(slot, stored.Worn.Where(w => w.Item1 == 3003).Select(w => w.Item3).DefaultIfEmpty(-1).Single());
        Assert.Equal(mustChoose, stored.Owned.Contains((3003, 1, -1)));
    }

    [Fact]
    public void Replacing_the_first_ring_leaves_the_second_in_place_and_the_new_one_in_the_first_slot()
    {
        using var game = new GameFixture();
        EquipmentSeed.Store(new[] { (3005, 2) }, new[] { (3001, 1, EquipPos.Ring1), (3002, 1, EquipPos.Ring2) });
        var model = EquipmentsManager.Instance;

        // The second argument names the ring to give up; here it is the first worn one, 3001 in
        // Ring1.
        model.ChoiceTwoEquip(Owned(3005, 2), model.WearEquipments[0]);

        var stored = EquipmentSeed.Stored();
        // The slot comes from the ring given up, not from the place in the list: 3002 moves to the
        // front but stays in Ring2, and 3005 is appended with Ring1.
        Assert.Equal(new[] { (3002, 1, (int)EquipPos.Ring2), (3005, 2, (int)EquipPos.Ring1) }, stored.Worn);
        Assert.Equal(new[] { (3001, 1, -1) }, stored.Owned);
    }

    [Fact]
    public void An_upgrade_paid_exactly_spends_every_scroll_and_coin_and_keeps_the_item_in_its_place()
    {
        using var game = new GameFixture();
        // Scrolls for two different items are seeded, so the test shows that upgrading 2001 uses
        // 2900 and leaves 1900 alone. The item sits between two others to show that its place is
        // kept.
        EquipmentSeed.Store(new[] { (5001, 3), (2001, 1), (1001, 1) }, scrolls: new[] { (1900, 1), (2900, 1) });
        SetCoins(90);
        var model = EquipmentsManager.Instance;

        Assert.True(model.UpGrade(Owned(2001, 1), EquipmentStates.Collect));

        var stored = EquipmentSeed.Stored();
        Assert.Equal(new[] { (5001, 3, -1), (2001, 2, -1), (1001, 1, -1) }, stored.Owned);
        // A scroll entry that is used up stays in the list with count 0.
        Assert.Equal(new[] { (1900, 1, -1), (2900, 0, -1) }, stored.Scrolls);
        Assert.Equal(0, UnitManager.GetCredits());
        Assert.Equal(0, model.HaveMaterials(Owned(2001, 2)));
    }

    [Theory]
    [InlineData(10, 5, 100_000, "Equip is maxLevel!")]
    [InlineData(4, 0, 100_000, "Material is not enough! Need 1 materials, have 0")]
    [InlineData(41, 8, 100_000, "Material is not enough! Need 9 materials, have 8")]
    [InlineData(4, 5, 479, "Coin is not enough! Need 480, have 479")]
    public void An_upgrade_at_the_top_level_or_short_of_scrolls_or_coins_changes_nothing(int level, int scrolls, int coins, string reason)
    {
        using var game = new GameFixture();
        // 5001 stops at level 10, as the first row shows, so the row at level 41 needs an item
        // that can go higher.
        var id = level > 10 ? 5005 : 5001;
        EquipmentSeed.Store(Array.Empty<(int, int)>(), new[] { (id, level, EquipPos.Shoes) }, new[] { (5900, scrolls) });
        SetCoins(coins);
        var before = EquipmentSeed.Text();

        Assert.False(EquipmentsManager.Instance.UpGrade(EquipmentsManager.Instance.WearEquipments[0], EquipmentStates.Wear));

        Assert.Equal(before, EquipmentSeed.Text());
        Assert.Equal(coins, UnitManager.GetCredits());
        // Exactly one warning is expected, so a refusal reports a single reason and stops there.
        Assert.Equal(new[] { reason }, game.Warnings);
    }

    [Fact]
    public void The_worn_items_stats_add_up_and_the_bag_sorts_by_rarity_keeping_equal_rarities_in_order()
    {
        using var game = new GameFixture();
        EquipmentSeed.Store(new[] { (5002, 1), (1001, 1), (4002, 1), (2001, 1), (3003, 1) }, new[] { (1001, 3, EquipPos.Cap), (4001, 1, EquipPos.Cloak) });
        var model = EquipmentsManager.Instance;

        Assert.Equal(26f, model.AllStats.Get(PropType.MaxHp));
        // The sum of two float shares is compared to five decimals, since rounding may differ by
        // the order of adding.
        Assert.Equal(0.02f + 0.05f, model.AllStats.Get(PropType.Sneak), 5);
        Assert.Equal(0.02f, model.AllStats.Get(PropType.Dodge));
        Assert.Equal(new[] { 1001, 2001, 3003, 4002, 5002 }, model.CollectionEquipments.Select(e => e.EquipmentID));

        // The sort is stable and works on the order left by the previous one. From 1001, 2001,
        // 3003, 4002, 5002 only 3003 moves behind the others; sorting the seeded order would have
        // put 5002 before 4002.
        model.SortCollection(false);
        Assert.Equal(new[] { 1001, 2001, 4002, 5002, 3003 }, model.CollectionEquipments.Select(e => e.EquipmentID));
    }

    /// <summary>
    /// Each refused row breaks one condition: too few items, a different level, a different id, and
    /// three equal items whose id has no next form.
    /// </summary>
    public static TheoryData<(int, int)[], FuseCheck> Picks => new()
    {
        { new[] { (1001, 4), (1001, 4) }, FuseCheck.NeedThree },
        { new[] { (1001, 4), (1001, 4), (1001, 5) }, FuseCheck.NotEqual },
        { new[] { (1001, 4), (1001, 4), (2001, 4) }, FuseCheck.NotEqual },
        { new[] { (1005, 4), (1005, 4), (1005, 4) }, FuseCheck.NoNextForm },
        { new[] { (1001, 4), (1001, 4), (1001, 4) }, FuseCheck.Ready },
    };

    [Theory]
    [MemberData(nameof(Picks))]
    public void Only_three_equal_items_with_a_next_form_fuse_and_a_refused_fusion_keeps_every_item((int, int)[] picks, FuseCheck check)
    {
        using var game = new GameFixture();
        EquipmentSeed.Store(picks);
        var model = EquipmentsManager.Instance;
        // ToList keeps the picked views in a list of their own, so it does not change when Fuse
        // alters the bag.
        var views = model.CollectionEquipments.ToList();
        var before = EquipmentSeed.Text();

        Assert.Equal(check, EquipmentsManager.CheckFuse(views));
        Assert.Equal(check == FuseCheck.Ready, model.Fuse(views.Select(v => (v, EquipmentStates.Collect)).ToList()));

        // Three items (1001, 4) become one (1002, 4): the next form at the same level.
        if (check == FuseCheck.Ready)
            Assert.Equal(new[] { (1002, 4, -1) }, EquipmentSeed.Stored().Owned);
        else
            Assert.Equal(before, EquipmentSeed.Text());
    }

    [Fact]
    public void Fusing_two_owned_items_with_a_worn_one_takes_it_off_the_hero()
    {
        using var game = new GameFixture();
        // 5001 lies between the two matching items to show that an item not picked survives.
        EquipmentSeed.Store(new[] { (2002, 3), (5001, 1), (2002, 3) }, new[] { (2002, 3, EquipPos.Gloves) });
        var model = EquipmentsManager.Instance;
        // Each pick is paired with the place it comes from, Collect for the bag and Wear for the
        // hero, so that the fusion removes it from the right list.
        var picks = model.CollectionEquipments.Where(e => e.EquipmentID == 2002).Select(v => (v, EquipmentStates.Collect))
            .Append((model.WearEquipments[0], EquipmentStates.Wear)).ToList();

        Assert.True(model.Fuse(picks));

        var stored = EquipmentSeed.Stored();
        Assert.Empty(stored.Worn);
        // The fused item goes to the end of the bag, not into the glove slot that was just
        // emptied.
        Assert.Equal(new[] { (5001, 1, -1), (2003, 3, -1) }, stored.Owned);
        Assert.Empty(model.AllStats.equipmentStuts);
    }

    [Theory]
    [InlineData(false, 100f, 40f, 0f)]
    [InlineData(true, 126f, 44f, 0.02f + 0.05f)]
    public void The_hero_starts_a_level_with_the_worn_items_stats_and_with_none_worn_exactly_as_before(bool wearing, float maxHp, float attack, float sneak)
    {
        // With nothing worn no equipment is seeded, which gives the baseline of 100 health and 40
        // attack. The worn set adds 26 and 4, giving 126 and 44; the ring 3001 is owned but not
        // worn.
        using var level = new LevelGame(prefs: () =>
        {
            if (wearing)
                EquipmentSeed.Store(new[] { (3001, 1) }, new[] { (1001, 3, EquipPos.Cap), (2001, 1, EquipPos.Gloves), (4001, 1, EquipPos.Cloak) });
        });
        level.StartLevel(5);

        var stats = level.Hero.PlayerData;
        Assert.Equal((maxHp, attack), (stats[PropType.MaxHp], stats[PropType.Atk]));
        Assert.Equal(sneak, stats[PropType.Sneak], 5);
    }
}
