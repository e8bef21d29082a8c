/*
 * Plays the equipment page and its item, ring choice and fuse dialogs by tapping through the home
 * screen, then checks both what is shown and what is stored. OpenPage seeds the saved lists and
 * switches to the equipment tab; Page, Tile and WornIn then look things up in the live page, so
 * they are called again after each change. Waits after taps let a dialog open or close before Top
 * reads the stack. Stored rows are (id, level, slot), with -1 for not worn; for scrolls the level
 * is the count.
 */
using Engine;
using Equipments;
using Game.Commerce.Currency;
using Game.Meta.Equipment;
using Game.Meta.Tabs;
using Game.Shell.Dialogs;
using Game.Tests.Meta.Home;

namespace Game.Tests.Meta.Equipment;

public sealed class EquipmentScreensTests
{
    /// <summary>The real home screen over that stored equipment, on the equipment page.</summary>
    private static HomeGame OpenPage(IEnumerable<(int, int)> owned, IEnumerable<(int, int, EquipPos)>? worn = null, IEnumerable<(int, int)>? scrolls = null)
    {
        var game = new HomeGame(prefs: () => EquipmentSeed.Store(owned, worn, scrolls));
        game.Tap(game.Find<TabBar>()!.tabButtons[TabBar.EquipmentTab].button!);
        game.Seconds(1f);
        return game;
    }

    private static AchievementsPage Page(HomeGame game) => game.Find<AchievementsPage>()!;

    /// <summary>
    /// Searches the bag only, not the worn slots. With duplicates it returns the first, and it
    /// throws when the id is absent.
    /// </summary>
    private static EquipmentItem Tile(HomeGame game, int id) =>
        Page(game).collectGoList.Select(o => o.GetComponent<EquipmentItem>()!).First(i => i.equipmentInfo!.EquipmentID == id);

    private static T Top<T>() where T : DialogBase => Assert.IsType<T>(DialogController.Dialogs[^1]);

    /// <summary>
    /// Gives 0 for an empty slot, which no item id here uses.
    /// </summary>
    private static int WornIn(HomeGame game, EquipPos pos) =>
        Page(game).EquipmentPos[AchievementsPage.GetEquipPos(pos)].GetComponentInChildren<EquipmentItem>()?.equipmentInfo?.EquipmentID ?? 0;

    [Fact]
    public void The_page_shows_worn_items_in_their_slots_takes_off_a_worn_item_without_a_slot_and_counts_the_stats()
    {
        // 5001 is in the worn list with no slot, so opening the page must move it to the bag, both
        // on screen and in the saved list.
        using var game = OpenPage(new[] { (1001, 3) }, new[] { (1002, 2, EquipPos.Cap), (5001, 4, EquipPos.None) }, new[] { (2900, 0) });
        var page = Page(game);

        Assert.Equal(1002, WornIn(game, EquipPos.Cap));
        Assert.Equal(0, WornIn(game, EquipPos.Shoes));
        Assert.Equal(new[] { 1001, 5001 }, page.collectGoList.Select(o => o.GetComponent<EquipmentItem>()!.equipmentInfo!.EquipmentID));
        // A scroll row with count 0 still gets a tile.
        Assert.Equal("0", Assert.Single(page.materialGoList).GetComponent<EquipmentItem>()!.levelTxt!.Value);
        // With nothing worn the line reads 40 and 100, so the level 2 cap adds 36 HP. Items in the
        // bag add nothing.
        Assert.Equal("Attack  40    Max HP  136", page.HPhanAtcTxt!.Value);
        Assert.Equal(new[] { (1001, 3, -1), (5001, 4, -1) }, EquipmentSeed.Stored().Owned);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Wearing_from_the_item_dialog_moves_the_item_to_its_slot_and_taking_it_off_brings_it_back()
    {
        using var game = OpenPage(new[] { (2003, 5), (1001, 1) });
        Assert.Equal("Attack  40    Max HP  100", Page(game).HPhanAtcTxt!.Value);

        game.Tap(Tile(game, 2003).infoBtn!);
        game.Seconds(0.4f);
        var dialog = Top<EquipmentDialog>();
        Assert.Equal(("Studded Gloves", "Rare", "Level:5/30", "Equip"), (dialog.nameTxt!.Value, dialog.qualityTxt!.Value, dialog.levelTxt!.Value, dialog.equipTxt!.Value));
        game.Tap(dialog.equipBtn!);
        game.Seconds(0.5f);

        Assert.Equal(2003, WornIn(game, EquipPos.Gloves));
        // The level 5 gloves add 14 to the base attack of 40.
        Assert.Equal("Attack  54    Max HP  100", Page(game).HPhanAtcTxt!.Value);
        // A worn item sits inside its slot and not in the bag list, so Tile would not find it.
        game.Tap(Page(game).EquipmentPos[AchievementsPage.GetEquipPos(EquipPos.Gloves)].GetComponentInChildren<EquipmentItem>()!.infoBtn!);
        game.Seconds(0.4f);
        Assert.Equal("Unequip", Top<EquipmentDialog>().equipTxt!.Value);
        game.Tap(Top<EquipmentDialog>().equipBtn!);
        game.Seconds(0.5f);

        Assert.Equal(0, WornIn(game, EquipPos.Gloves));
        // 2003 was stored first but comes back last: an item taken off goes to the end of the
        // list.
        Assert.Equal(new[] { (1001, 1, -1), (2003, 5, -1) }, EquipmentSeed.Stored().Owned);
    }

    [Fact]
    public void The_sort_button_switches_the_bag_between_rarity_and_slot_order()
    {
        using var game = OpenPage(new[] { (1003, 1), (5001, 1), (2002, 1) });
        string[] Order() => Page(game).collectGoList.Select(o => o.GetComponent<EquipmentItem>()!.equipmentInfo!.Name).ToArray();
        // Slot order follows the thousands of the id: 1003, 2002, 5001. Rarity order follows the
        // last digit, lowest first, which turns the same three items round.
        Assert.Equal(new[] { "Iron Helm", "Leather Gloves", "Soft Boots" }, Order());

        game.Tap(Page(game).SortBtn!);
        game.Seconds(0.2f);
        // The label names the order now in use, not the one the next press would give.
        Assert.Equal("By rarity", Page(game).SortTxt!.Value);
        Assert.Equal(new[] { "Soft Boots", "Leather Gloves", "Iron Helm" }, Order());

        game.Tap(Page(game).SortBtn!);
        game.Seconds(0.2f);
        Assert.Equal("By slot", Page(game).SortTxt!.Value);
        Assert.Equal(new[] { "Iron Helm", "Leather Gloves", "Soft Boots" }, Order());
    }

    [Fact]
    public void A_third_ring_asks_which_worn_ring_it_replaces_and_the_left_choice_is_the_first_ring_slot()
    {
        // Ring2 is stored before Ring1 on purpose: the left choice must follow the slot, not the
        // order in the saved list.
        using var game = OpenPage(new[] { (3003, 2) }, new[] { (3002, 1, EquipPos.Ring2), (3001, 1, EquipPos.Ring1) });

        game.Tap(Tile(game, 3003).infoBtn!);
        game.Seconds(0.4f);
        game.Tap(Top<EquipmentDialog>().equipBtn!);
        game.Seconds(0.5f);
        var choice = Top<ChoiceEquipmentDialog>();
        Assert.Equal(3001, choice.eqLeft!.equipmentInfo!.EquipmentID);
        Assert.Equal(3002, choice.eqRight!.equipmentInfo!.EquipmentID);
        game.Tap(choice.eqLeftBtn!);
        game.Seconds(0.5f);

        Assert.Equal((3003, 3002), (WornIn(game, EquipPos.Ring1), WornIn(game, EquipPos.Ring2)));
        // The replaced ring returns to the bag, and the new one leaves it.
        Assert.Equal(new[] { (3001, 1, -1) }, EquipmentSeed.Stored().Owned);
        Assert.False(DialogController.IsHasDialogShowing());
    }

    [Fact]
    public void The_upgrade_button_raises_the_item_for_its_scroll_and_shows_the_needs_beforehand()
    {
        using var game = OpenPage(new[] { (4001, 1) }, scrolls: new[] { (4900, 1) });

        game.Tap(Tile(game, 4001).infoBtn!);
        game.Seconds(0.4f);
        var dialog = Top<EquipmentDialog>();
        Assert.Contains("1/1", dialog.matCount!.Value);
        // The number is matched between the ends of its markup tags, so a cost such as 190 would
        // not pass.
        Assert.Contains(">90<", dialog.needCoinText!.Value);
        var coins = UnitManager.GetCredits();
        game.Tap(dialog.upGradeBtn!);
        game.Seconds(0.5f);

        Assert.Equal(new[] { (4001, 2, -1) }, EquipmentSeed.Stored().Owned);
        // The used-up scroll keeps its row with count 0.
        Assert.Equal(new[] { (4900, 0, -1) }, EquipmentSeed.Stored().Scrolls);
        Assert.Equal("Lv.2", Tile(game, 4001).levelTxt!.Value);
        // Taken before the crash, so the raised level, the spent scroll and the 90 coins must all
        // have been saved by then; losing just one of them fails the test.
        var equipment = EquipmentSeed.Text();
        game.StartAfterCrash();
        Assert.Equal((coins - 90, equipment), (UnitManager.GetCredits(), EquipmentSeed.Text()));
    }

    [Fact]
    public void The_fuse_dialog_masks_other_items_while_one_is_picked_and_fuses_three_equal_ones_into_the_next_rarity()
    {
        // Three equal hoods are needed, and the worn one counts: two from the bag and one from the
        // cap slot. With the gloves that makes four tiles, which fit in a single row.
        using var game = OpenPage(new[] { (1001, 4), (2001, 1), (1001, 4) }, new[] { (1001, 4, EquipPos.Cap) });
        game.Tap(Page(game).FuseBtn!);
        game.Seconds(0.4f);
        var fuse = Top<EquipmentFuseDialog>();
        var listed = fuse.equipmentItmes;
        var gloves = listed.Single(i => i.equipmentInfo!.EquipmentID == 2001);
        var hoods = listed.Where(i => i.equipmentInfo!.EquipmentID == 1001).ToList();
        Assert.Equal(4, listed.Count);
        Assert.Equal(EquipmentFuseDialog.ListPadding + EquipmentFuseDialog.RowHeight, fuse.content!.SizeDelta.Y);

        game.Tap(hoods[0].infoBtn!);
        // Neither a second tap on the picked hood nor a tap on the masked gloves may change the
        // pick, which stays at one.
        game.Tap(hoods[0].infoBtn!);
        game.Tap(gloves.infoBtn!);
        Assert.Single(fuse.fuseEquipmentinfos);
        Assert.True(gloves.mask!.GameObject.ActiveSelf);

        // Tapping the item in its fuse place takes it back, and that lifts the masks again.
        game.Tap(fuse.fuseEquipmentItems[0].infoBtn!);
        Assert.Empty(fuse.fuseEquipmentinfos);
        Assert.All(listed, i => Assert.False(i.mask!.GameObject.ActiveSelf));

        game.Tap(hoods[1].infoBtn!);
        game.Tap(fuse.fuseBtn!);
        // With only one item picked the fuse button does nothing, and the dialog stays open.
        Assert.Same(fuse, DialogController.Dialogs[^1]);
        foreach (var hood in new[] { hoods[0], hoods[2] })
            game.Tap(hood.infoBtn!);
        game.Tap(fuse.fuseBtn!);
        game.Seconds(0.5f);

        var stored = EquipmentSeed.Stored();
        Assert.Empty(stored.Worn);
        // All three hoods are gone, the worn one included. The result is 1002, the next rarity; it
        // keeps level 4 and goes unworn to the end of the bag.
        Assert.Equal(new[] { (2001, 1, -1), (1002, 4, -1) }, stored.Owned);
        Assert.False(DialogController.IsHasDialogShowing());
        Assert.Contains(Page(game).collectGoList, o => o.GetComponent<EquipmentItem>()!.equipmentInfo!.EquipmentID == 1002);
        var equipment = EquipmentSeed.Text();
        game.StartAfterCrash();
        Assert.Equal(equipment, EquipmentSeed.Text());
    }
}
