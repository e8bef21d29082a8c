/*
 * Plays the supply stations of a level from the hero's side: he walks onto a station, its dialog
 * opens, and a tap on one of its widgets settles the visit. StationRoom ties this together, with
 * Visit bringing up the dialog, Top reading it and Tap pressing a widget, after which the tests
 * look at the hub's buff list, the station's trigger and the number of gate openings. The demon
 * price tests put their dialog up directly with a context of their own, because they need a known
 * offer and a known hidden button. Dialogs, event handlers and the shared random generator are
 * static state, so what a test adds or swaps has to be undone before the next one runs.
 */
using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Hero;
using Game.Hero.Buffs;
using Game.Hero.Dialogs;
using Game.Level;
using Game.Shell.Dialogs;
using Game.Tests.Map;
using Model;
using Quellin;

namespace Game.Tests.Hero.Dialogs;

public sealed class SupplyStationTests
{
    /// <summary>A room with one station two cells right of the hero, and a count of the gate openings it asks for.</summary>
    private sealed class StationRoom : IDisposable
    {
        public readonly TrapLevel Room;
        /// <summary>
        /// Goes up on each OPEN_GATE event whatever its argument, so the count shows a second
        /// opening as well as a missing one.
        /// </summary>
        public int GateCalls;
        /// <summary>
        /// Kept in a field because removal has to be given the same delegate that was added; a
        /// fresh lambda in Dispose would not match it.
        /// </summary>
        private readonly Action<bool> onGate;

        public StationRoom(int tile)
        {
            // The hero starts at cell (0, 1) and the station stands at (2, 1). Station and Visit
            // repeat these cells, so they have to change together.
            Room = new TrapLevel(5, 3, (0, 1), (tile, 2, 1, null));
            onGate = _ => GateCalls++;
            Event<bool>.AddEventHander((int)GameEventIDs.OPEN_GATE, onGate);
        }

        public SupplyStationTrigger Station => Room.Piece<SupplyStationMono>(2, 1).supplyStationTrigger!;

        /// <summary>
        /// The last dialog in the list counts as the top one; null means that none is open.
        /// </summary>
        public DialogBase? Top => DialogController.Dialogs.Count > 0 ? DialogController.Dialogs[^1] : null;

        /// <summary>The hero steps onto the station and the bubble's pop runs out.</summary>
        public void Visit()
        {
            Room.PutHero(0, 1);
            // Three frames away from the station come first, so that on a repeated visit the hero
            // has really left and the next placing is a new entry.
            Room.Step(3);
            Room.PutHero(2, 1);
            // The dialog is expected only after the bubble has popped and held, so the wait covers
            // both spans and a margin of 0.2 seconds.
            Room.Seconds(UIBubble.PopSeconds + UIBubble.HoldSeconds + 0.2f);
        }

        public void Tap(Component widget) => Room.Level.Tap(widget);

        public List<int> Owned => Room.Level.Hub.buffList;

        /// <summary>
        /// The handler list is static: a handler left in it would outlive the room and go on
        /// counting openings raised by later tests.
        /// </summary>
        public void Dispose()
        {
            Event<bool>.RemoveEventHander((int)GameEventIDs.OPEN_GATE, onGate);
            Room.Dispose();
        }
    }

    /// <summary>
    /// Runs one visit from start to end for the three station kinds: open, ignore a second entry,
    /// settle, then stay shut on a third entry.
    /// </summary>
    [Theory]
    [InlineData(SupplyTiles.Angel, typeof(SupplySelectDialog))]
    [InlineData(SupplyTiles.Demon, typeof(EvilSupplyDialog))]
    [InlineData(SupplyTiles.Turntable, typeof(LotterySelectRewardDialogView))]
    public void Walking_onto_a_station_opens_its_dialog_once_and_leaving_it_closes_the_station_for_good(int tile, Type dialog)
    {
        using var room = new StationRoom(tile);
        room.Visit();
        Assert.IsType(dialog, room.Top);
        Assert.Equal(UIBubble.Found, room.Station.bubble!.content!.Text);

        // Stepping off and on again while the dialog is open opens no second one.
        room.Visit();
        Assert.Single(DialogController.Dialogs, d => d.GetType() == dialog);

        // Picks for each dialog a widget that ends the visit: the angel's open card, the demon's
        // refusal, or the wheel's spin, after which the wheel closes by itself.
        var way = room.Top switch
        {
            SupplySelectDialog angel => angel.rightHealButton,
            EvilSupplyDialog demon => demon.rejectButton,
            LotterySelectRewardDialogView wheel => wheel.startSpin,
            _ => null,
        };
        room.Tap(way!);
        // The wheel takes longest to finish, so its spin, its closing delay and one more second
        // serve as the wait for the other dialogs too.
        room.Room.Seconds(LotterySelectRewardDialogView.SpinSeconds + LotterySelectRewardDialogView.CloseDelay + 1f);
        // A dialog on its way out may still be in the list, which is why closing ones are left out
        // of the check.
        Assert.DoesNotContain(DialogController.Dialogs, d => d.GetType() == dialog && !d.IsClosing);
        Assert.False(room.Station.enableTrigger);
        Assert.False(room.Station.defSupplyObject!.ActiveSelf);
        Assert.Equal(1, room.GateCalls);

        // The station is spent by now, so this entry must bring neither a dialog nor a second gate
        // opening.
        room.Visit();
        Assert.DoesNotContain(DialogController.Dialogs, d => d.GetType() == dialog && !d.IsClosing);
        Assert.Equal(1, room.GateCalls);
        Assert.Empty(room.Room.Errors);
    }

    /// <summary>
    /// The right button must give the right card both before and after the left one is uncovered,
    /// and the choice must be stored under the current level.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_angel_gives_the_card_taken_and_remembers_it_for_the_level(bool revealFirst)
    {
        using var room = new StationRoom(SupplyTiles.Angel);
        room.Visit();
        var angel = Assert.IsType<SupplySelectDialog>(room.Top);
        // Both models are read before any tap, so the later checks compare with exactly what was
        // on offer.
        var plain = angel.buffItemRight!.buffModel!;
        var hidden = angel.buffItemLeft!.buffModel!;
        Assert.False(angel.closeButton!.GameObject.ActiveSelf);

        if (revealFirst)
        {
            room.Tap(angel.leftRandomButton!);
            room.Room.Seconds(0.5f);
            // Uncovering takes time, so half a second passes before the cover is expected gone and
            // the button under the card visible.
            Assert.True(angel.closeButton.GameObject.ActiveInHierarchy);
            Assert.False(angel.hideTransform!.GameObject.ActiveSelf);
        }
        // Revealing does not change what the right button gives.
        room.Tap(angel.rightHealButton!);

        Assert.Same(plain, room.Room.Level.Hub.supplyStationControl.chosenByLevel[GameData.CurrentLevel]);
        AssertGiven(room, plain, hidden);
        Assert.False(room.Station.enableTrigger);
    }

    /// <summary>
    /// The angel's closeButton takes the left card once that is uncovered; it does not leave the
    /// visit without a gift.
    /// </summary>
    [Fact]
    public void The_uncovered_card_is_taken_with_the_button_under_it()
    {
        using var room = new StationRoom(SupplyTiles.Angel);
        room.Visit();
        var angel = Assert.IsType<SupplySelectDialog>(room.Top);
        var hidden = angel.buffItemLeft!.buffModel!;
        room.Tap(angel.leftRandomButton!);
        room.Room.Seconds(0.5f);
        room.Tap(angel.closeButton!);

        Assert.Same(hidden, room.Room.Level.Hub.supplyStationControl.chosenByLevel[GameData.CurrentLevel]);
        AssertGiven(room, hidden, null);
        Assert.Equal(1, room.GateCalls);
    }

    /// <summary>
    /// The price is a share of the base stat but is taken from the hero's current one: with a share
    /// of 0.1 and a base of 100, the hero would lose 10.
    /// </summary>
    [Theory]
    [InlineData(PropType.MaxHp)]
    [InlineData(PropType.Atk)]
    [InlineData(PropType.ShootSpeed)]
    public void The_demon_gives_its_buff_for_a_share_of_the_chosen_base_stat(PropType stat)
    {
        using var room = new StationRoom(SupplyTiles.Demon);
        room.Room.Step(30);
        var hero = room.Room.Hero;
        var basis = room.Room.Level.Hub.playerDataBase;
        var before = hero.PlayerData[stat];
        var offer = BuffManager.Instance.GetRandomBuffModels(1, SkillStairsType.Demon)[0];
        var completed = 0;
        // The price asked for stays on offer: hiding the other of the first two.
        DialogController.ShowDialog(DialogType.EvilSupplyDialog, new EvilSupplyDialogContext
        {
            Models = offer,
            HideIndex = stat == PropType.MaxHp ? 1 : 0,
            OnSelectComplete = () => completed++,
        });
        room.Room.Seconds(0.5f);
        var demon = Assert.IsType<EvilSupplyDialog>(room.Top);
        Assert.True(demon.loseASpeedButton!.GameObject.ActiveInHierarchy);
        Assert.NotEqual(demon.loseHpButton!.GameObject.ActiveSelf, demon.loseAtkButton!.GameObject.ActiveSelf);

        var (button, row, key) = stat switch
        {
            PropType.MaxHp => (demon.loseHpButton, EvilSupplyDialog.HpPriceRow, "MaxHp"),
            PropType.Atk => (demon.loseAtkButton, EvilSupplyDialog.AtkPriceRow, "Atk"),
            _ => (demon.loseASpeedButton, EvilSupplyDialog.SpeedPriceRow, "ShootSpeed"),
        };
        // The share is read from the price row under the stat's own key, so the test follows the
        // table when its numbers change.
        var price = BuffManager.Instance.GetBuffModelById(row)!.args![key] * basis[stat];
        Assert.True(price > 0f);
        room.Tap(button);
        // The second tap must do nothing: the stat drops by a single price and the completion
        // callback runs once.
        room.Tap(button);

        Assert.Equal(before - price, hero.PlayerData[stat], 3);
        Assert.Equal(1, completed);
        Assert.Contains(offer.id, room.Owned);
        // A demon's buff is owned by the hero but is not entered as the level's selected buff,
        // unlike the angel's card.
        Assert.False(room.Room.Level.Hub.supplyStationControl.IsCurLevelSelectedBuff(GameData.CurrentLevel));
    }

    /// <summary>
    /// Only the hero's own maximum is lowered to 2, while the base that the price is reckoned from
    /// stays as it was. The result has to stop at exactly 1.
    /// </summary>
    [Fact]
    public void The_health_price_never_brings_the_maximum_below_one()
    {
        using var room = new StationRoom(SupplyTiles.Demon);
        room.Room.Step(30);
        room.Room.Hero.PlayerData[PropType.MaxHp] = 2f;
        DialogController.ShowDialog(DialogType.EvilSupplyDialog, new EvilSupplyDialogContext
        {
            Models = BuffManager.Instance.GetRandomBuffModels(1, SkillStairsType.Demon)[0],
            HideIndex = 1,
        });
        room.Room.Seconds(0.5f);
        room.Tap(Assert.IsType<EvilSupplyDialog>(room.Top).loseHpButton!);

        Assert.Equal(1f, room.Room.Hero.PlayerData[PropType.MaxHp]);
    }

    /// <summary>
    /// Sectors are 60 degrees wide, centred on multiples of 60, with the upper edge included, and
    /// their numbers fall as the angle grows. So 90 still belongs to sector 5 around 60, 91 to
    /// sector 4 around 120, and from 331 on the angle is back in sector 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 0)]
    [InlineData(31, 5)]
    [InlineData(90, 5)]
    [InlineData(91, 4)]
    [InlineData(271, 1)]
    [InlineData(330, 1)]
    [InlineData(331, 0)]
    [InlineData(359, 0)]
    public void A_stop_angle_lands_on_its_sixty_degree_sector(int angle, int sector) =>
        Assert.Equal(sector, LotterySelectRewardDialogView.SectorAt(angle));

    /// <summary>
    /// Several seeds are tried because the stop is random; the test works out from the lit sector
    /// whether a buff or coins are due.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_wheel_stops_on_one_sector_and_gives_its_buff_or_pays_its_coins(int seed)
    {
        using var room = new StationRoom(SupplyTiles.Turntable);
        // The coins won are read from this HUD, so it has to exist, and have had its first frames,
        // before the starting amount is noted.
        var hud = new GameObject("hud").AddComponent<GameHUD>();
        room.Room.Step(2);
        var coinsBefore = hud.currentCoin;
        // The generator is shared by the whole process, so the old one is put back in the finally
        // block even when an assertion fails.
        var saved = Rng.Shared;
        Rng.Shared = new Rng(seed);
        try
        {
            room.Visit();
            var wheel = Assert.IsType<LotterySelectRewardDialogView>(room.Top);
            Assert.False(wheel.back!.GameObject.ActiveSelf);
            var buffs = wheel.lotteryItems.Where(i => i.BuffModel is not null).ToList();
            Assert.Equal(3, buffs.Count);
            // Buffs sit on the odd places and coins on the even ones, so neighbouring sectors
            // differ in kind.
            Assert.Equal(new[] { 1, 3, 5 }, buffs.Select(i => wheel.lotteryItems.IndexOf(i)));

            room.Tap(wheel.startSpin!);
            // A tap during the spin must not start another one or pay twice.
            room.Tap(wheel.startSpin!);
            room.Room.Seconds(LotterySelectRewardDialogView.SpinSeconds + 0.5f);

            var lit = Assert.Single(wheel.lotteryItems, i => i.highlight!.Enabled);
            // The wheel turns through several full circles, so only the remainder tells where it
            // stopped: 1890 degrees leaves 90, which is sector 5.
            var stop = (int)MathF.Round(wheel.turned % 360f);
            Assert.Same(wheel.lotteryItems[LotterySelectRewardDialogView.SectorAt(stop)], lit);
            if (lit.BuffModel is { } row)
            {
                Assert.Equal(coinsBefore, hud.currentCoin);
                if (row.BuffType != BuffType.Restore)
                    Assert.Equal(new[] { row.id }, room.Owned);
            }
            else
            {
                Assert.Equal(coinsBefore + lit.Coin, hud.currentCoin);
                Assert.Empty(room.Owned);
            }
            // The prize is given when the wheel stops, but the station closes and the gate opens
            // only after the closing delay.
            room.Room.Seconds(LotterySelectRewardDialogView.CloseDelay + 0.5f);
            Assert.False(room.Station.enableTrigger);
            Assert.Equal(1, room.GateCalls);
        }
        finally
        {
            Rng.Shared = saved;
        }
    }

    /// <summary>
    /// The pair keeps its two places even when the second cannot be filled, so a reader has to
    /// expect null there. Selected buffs are kept by level number, the last one written winning,
    /// and level 8 without an entry answers false.
    /// </summary>
    [Fact]
    public void Without_the_healing_draught_the_angel_pair_ends_in_none_and_a_later_gift_replaces_the_earlier()
    {
        // The fixture tables hold no row 2001.
        using var game = new Core.Data.FixtureGame();
        var control = new SupplyStationControl();
        var pair = control.AngleRandomGetBuff();
        Assert.Equal(2, pair.Count);
        Assert.Null(pair[1]);
        var first = new BuffModel { id = 1 };
        var later = new BuffModel { id = 2 };
        control.SetSelectedBuff(7, first);
        control.SetSelectedBuff(7, later);
        Assert.Same(later, control.chosenByLevel[7]);
        Assert.False(control.IsCurLevelSelectedBuff(8));
    }

    /// <summary>The card's buff went to the hero (a restore is used, not owned) and the other card's did not.</summary>
    private static void AssertGiven(StationRoom room, BuffModel given, BuffModel? other)
    {
        if (given.BuffType != BuffType.Restore)
            Assert.Contains(given.id, room.Owned);
        // When both cards carry the same id, this check would contradict the one above, so it is
        // skipped.
        if (other is not null && other.id != given.id)
            Assert.DoesNotContain(other.id, room.Owned);
    }
}
