/*
 * Checks the store behind equipment: how owned items, worn items and materials are written to and
 * read from CPlayerPrefs, what happens to bad data, how stats grow and how drops are rationed.
 * Each test runs in its own GameFixture, disposed when the test ends. Tests that supply stored
 * text write it before they first use EquipManager.Instance, so that the store finds it when it
 * loads. Stored rows carry id, level and equipPos, where -1 means not worn.
 */
using Engine;
using Equipments;
using Game.Core.Framework.Storage;
using Game.Hero;
using Game.Meta.Equipment;

namespace Game.Tests.Meta.Equipment;

public sealed class EquipManagerTests
{
    [Fact]
    public void A_fresh_install_owns_nothing_and_an_added_item_and_scrolls_are_stored_in_the_compact_form()
    {
        using var game = new GameFixture();
        var store = EquipManager.Instance;
        // Despite its name, OwnEquip is true while nothing is owned and turns false once an item
        // has been added.
        Assert.True(store.OwnEquip);

        store.AddEquip(1003, 3);
        store.AddMaterial(1900, 2);
        store.AddMaterial(1900, 5);

        Assert.False(store.OwnEquip);
        Assert.Equal("[{\"id\":1003,\"level\":3,\"equipPos\":-1}]", CPlayerPrefs.GetString(PrefKeys.EQUIP_HAVELIST, ""));
        // Materials are stacked in one row with the count in level: 2 + 5 = 7.
        Assert.Equal("[{\"id\":1900,\"level\":7,\"equipPos\":-1}]", CPlayerPrefs.GetString(PrefKeys.EQUIP_MATERIALS, ""));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void A_material_is_no_item_and_an_item_no_material()
    {
        using var game = new GameFixture();
        EquipManager.Instance.AddEquip(1900, 1);
        EquipManager.Instance.AddMaterial(1003, 4);

        Assert.True(EquipManager.Instance.OwnEquip);
        // The table decides what an id is: 1900 is a material and 1003 an item. The wrong call
        // adds nothing and logs one error, in the order of the calls.
        Assert.Equal(new[] { "Get Equipment fail! id is 1900", "Get Material fail! id is 1003" }, game.Errors);
    }

    /// <summary>
    /// Max HP starts at 20 and gains 3 per level above the first: level 3 gives 20 + 2 * 3 = 26,
    /// level 10 gives 20 + 9 * 3 = 47. Sneak stays at 0.02.
    /// </summary>
    [Theory]
    [InlineData(1, 20f)]
    [InlineData(3, 26f)]
    [InlineData(10, 47f)]
    public void An_items_main_stat_grows_with_its_level_and_its_second_stats_do_not(int level, float maxHp)
    {
        using var game = new GameFixture();
        var cap = EquipManager.Instance.GetEquipment(1001, level)!;

        Assert.Equal(maxHp, cap.Stats!.Get(PropType.MaxHp));
        Assert.Equal(0.02f, cap.Stats.Get(PropType.Sneak));
        Assert.Null(EquipManager.Instance.GetEquipment(1900, 4)!.Stats);
    }

    [Fact]
    public void Stored_lists_read_back_on_the_next_run_and_an_entry_without_a_slot_is_not_worn()
    {
        // A new folder per run keeps old saves out. The first fixture is disposed before the
        // second opens the same folder, which stands for a restart.
        var folder = Path.Combine(Path.GetTempPath(), "tovrick-tests", Guid.NewGuid().ToString("N"));
        using (var first = new GameFixture(dataPath: folder))
        {
            // The row has no equipPos, which must read back as -1 and not as 0, the cap slot.
            CPlayerPrefs.SetString(PrefKeys.EQUIP_WEARLIST, "[{\"id\":2001,\"level\":4}]");
            EquipManager.Instance.AddEquip(5002, 2);
        }
        using var second = new GameFixture(dataPath: folder);

        var worn = Assert.Single(EquipManager.Instance.WearEquipList);
        Assert.Equal((2001, 4, -1), (worn.id, worn.level, worn.equipPos));
        Assert.Equal(5002, Assert.Single(EquipManager.Instance.HaveEquipList).id);
    }

    /// <summary>
    /// Three kinds of damage: broken JSON, valid JSON that is an object instead of a list, and a
    /// list whose id has the wrong type.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("{\"id\":3}")]
    [InlineData("[{\"id\":\"cap\"}]")]
    public void A_corrupt_list_is_kept_aside_with_one_message_and_reads_empty_while_the_others_load(string corrupt)
    {
        using var game = new GameFixture();
        CPlayerPrefs.SetString(PrefKeys.EQUIP_HAVELIST, corrupt);
        CPlayerPrefs.SetString(PrefKeys.EQUIP_WEARLIST, "[{\"id\":1001,\"level\":2,\"equipPos\":0}]");

        var store = EquipManager.Instance;
        store.AddMaterial(1900, 1);

        Assert.Empty(store.HaveEquipList);
        Assert.Single(store.WearEquipList);
        Assert.Single(game.Errors);
        Assert.Equal(corrupt, CPlayerPrefs.GetString(PrefKeys.EQUIP_HAVELIST + CPlayerPrefs.UnreadableKeySuffix, ""));
    }

    [Theory]
    [MemberData(nameof(HostileFile.Texts), MemberType = typeof(HostileFile))]
    public void A_hostile_stored_list_reads_empty_with_its_one_line_kept_aside_while_the_others_load(string name)
    {
        using var game = new GameFixture();
        const string owned = "[{\"id\":1003,\"level\":3,\"equipPos\":-1}]";
        var text = HostileFile.OfJson(name, owned);
        CPlayerPrefs.SetString(PrefKeys.EQUIP_HAVELIST, text.Text);
        CPlayerPrefs.SetString(PrefKeys.EQUIP_WEARLIST, "[{\"id\":1001,\"level\":2,\"equipPos\":0}]");

        var store = EquipManager.Instance;

        // Passes on whether the owned row came through intact; AssertRead compares that with the
        // reading this text is expected to give.
        text.AssertRead(store.HaveEquipList is [{ id: 1003, level: 3 }], game.Problems);
        Assert.True(store.HaveEquipList.Count <= 1);
        Assert.Single(store.WearEquipList);
        // Only texts classed as damaged must be copied under the unreadable key.
        if (text.Expected == HostileFile.Reading.Damaged)
            Assert.Equal(text.Text, CPlayerPrefs.GetString(PrefKeys.EQUIP_HAVELIST + CPlayerPrefs.UnreadableKeySuffix, ""));
    }

    [Fact]
    public void An_entry_the_table_does_not_know_is_logged_once_left_out_of_the_views_and_kept_in_the_store()
    {
        using var game = new GameFixture();
        // The table knows 1001 but not 77. Assert.Single below shows that 77 is left out of the
        // view, while equipping and refreshing must neither log it again nor drop it from the
        // saved list.
        EquipmentSeed.Store(new[] { (77, 1), (1001, 1) });
        var model = EquipmentsManager.Instance;

        model.Equip(Assert.Single(model.CollectionEquipments));
        model.RefreshEquipment();

        Assert.Single(game.Errors);
        Assert.Equal(new[] { (77, 1, -1) }, EquipmentSeed.Stored().Owned);
        Assert.Equal(new[] { (1001, 1, 0) }, EquipmentSeed.Stored().Worn);
    }

    [Fact]
    public void An_item_drop_is_granted_at_most_once_until_the_permission_is_given_back()
    {
        using var game = new GameFixture();
        var store = EquipManager.Instance;
        store.Random = new Rng(7);

        var draws = Enumerable.Range(0, 20_000).Select(_ => store.GetCanDrop()).ToList();
        // Winning a draw uses up the permission, so 20,000 draws give exactly one success. Scroll
        // drops share it, hence the false that follows.
        Assert.Equal(1, draws.Count(d => d));
        Assert.False(store.GetCanDropReel());

        store.canDrop = true;
        Assert.Contains(true, Enumerable.Range(0, 20_000).Select(_ => store.GetCanDropReel()));
        Assert.All(Enumerable.Range(0, 50).Select(_ => store.GetDropEquipReel()), n => Assert.InRange(n, 1, 5));
        // Ids group by thousands, so a dropped item has to be the first of its group, such as 1001
        // or 2001.
        Assert.Equal(1, store.GetDropEquip() % 1000);
    }
}
