/*
 * Plays the reel view from opening to closing: the reels stop in turn, a press on a spinning one
 * is ignored, and the first press on a stopped one grants its buff and closes the view. The test
 * opens the view through DialogController, steps the room to just before and after the stops, and
 * compares the hub's buffList with the chosen row. A close event, counted by a handler, shows that
 * the view reports its end once.
 */
using Game.Core.Framework;
using Game.Hero.Dialogs;
using Game.Shell.Dialogs;
using Game.Tests.Map;
using Model;
using Quellin;

namespace Game.Tests.Hero.Dialogs;

public sealed class BuffReelsTests
{
    [Fact]
    public void The_reels_stop_one_after_another_and_the_first_pressed_gives_its_buff_and_closes_the_view()
    {
        using var room = new TrapLevel(5, 3, (0, 1));
        room.Step(30);
        var closes = 0;
        Action onClose = () => closes++;
        Event.AddEventHander((int)GameEventIDs.Select_Buff_Close, onClose);
        try
        {
            DialogController.ShowDialog(DialogType.BuffSelectOverView);
            var view = Assert.IsType<BuffSelectOverView>(DialogController.Dialogs[^1]);
            var reels = view.randomBuffItems;
            Assert.Equal(3, reels.Length);
            Assert.All(new[] { view.buffs_1, view.buffs_2, view.buffs_3 }, b => Assert.Equal(3, b.Count));

            // Stops at 1.5, 2.25 and 3 s.
            room.Seconds(1.45f);
            Assert.All(reels, r => Assert.False(r.myButton!.Interactable));
            room.Seconds(0.1f);
            Assert.True(reels[0].myButton!.Interactable);
            Assert.False(reels[1].myButton!.Interactable);
            Assert.Equal(reels[0].myBuffs[reels[0].mySelectIndex].name, reels[0].name!.Value);

            // A spinning reel's button does nothing.
            room.Level.Tap(reels[1].myButton!);
            Assert.Empty(room.Level.Hub.buffList);
            Assert.False(view.IsClosing);

            room.Seconds(0.7f);
            Assert.True(reels[1].myButton!.Interactable);
            Assert.False(reels[2].myButton!.Interactable);

            // Read before the tap, while the view is still open.
            var taken = reels[0].myBuffs[reels[0].mySelectIndex];
            room.Level.Tap(reels[0].myButton!);
            // This reel has stopped as well and could be pressed, but the choice is already made,
            // so it must add nothing.
            room.Level.Tap(reels[1].myButton!);
            room.Seconds(1f);

            Assert.DoesNotContain(DialogController.Dialogs, d => d is BuffSelectOverView);
            // A Restore buff acts without being kept, so the expected list is empty if the reel
            // happened to land on one.
            Assert.Equal(taken.BuffType == BuffType.Restore ? Array.Empty<int>() : new[] { taken.id }, room.Level.Hub.buffList);
            Assert.Equal(1, closes);
        }
        finally
        {
            // The handler is registered with the static Event, not with the room, so it has to be
            // removed even when an assertion fails.
            Event.RemoveEventHander((int)GameEventIDs.Select_Buff_Close, onClose);
        }
    }
}
