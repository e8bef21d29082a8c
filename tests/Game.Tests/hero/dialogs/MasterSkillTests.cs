/*
 * Covers the card dialogs that grant a buff: the master skill choice, the colour of its cards'
 * glow, and the plain buff card. In the main test a pick raises an event, the buff is revealed
 * sliding from the card's place to the centre, and the close button hands it over. Grants are read
 * from the hub's buffList and the pause from TimeScaleArbiter, so the level must be stepped for
 * the dialog to animate and finish.
 */
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Hero.Buffs;
using Game.Hero.Dialogs;
using Game.Shell.Dialogs;
using Game.Shell.Timing;
using Quellin;

namespace Game.Tests.Hero.Dialogs;

public sealed class MasterSkillTests
{
    // Stairs whose pools hold only buffs the hero keeps (the special stairs' pool holds a passing shield), so whichever
    // buff a card draws shows among the owned ones once picked.
    private static readonly SkillStairsType[] Masters = { SkillStairsType.Attack, SkillStairsType.Magic, SkillStairsType.Turntable_2 };

    /// <summary>
    /// The last number is the card's distance from the middle of the row in cells, picked - (cards
    /// - 1) / 2: the first of three gives -1, the second of two gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(3, 0, -1f)]
    [InlineData(3, 1, 0f)]
    [InlineData(3, 2, 1f)]
    [InlineData(2, 0, -0.5f)]
    [InlineData(2, 1, 0.5f)]
    public void A_picked_card_reveals_its_buff_over_it_and_the_close_gives_the_buff_once(int cards, int picked, float cellsAcross)
    {
        using var level = new HeroLevel();
        var closed = 0;
        Action onClose = () => closed++;
        Event.AddEventHander((int)GameEventIDs.Select_Buff_Close, onClose);
        // The pick handler captures this variable. It is assigned once the dialog is open and
        // before a card is tapped, so the handler doesn't meet null.
        SelectMasterSkillDialog? dialog = null;
        var startX = float.NaN;
        // Added before the dialog's own handler, so it runs after it: where the reveal starts.
        Action<MasterSkillItem> onPick = _ => startX = dialog!.skillTransform!.AnchoredPosition.X;
        Event<MasterSkillItem>.AddEventHander((int)GameEventIDs.SELECTOVERSKILL, onPick);
        var rows = Masters.Take(cards).Select(t => BuffManager.Instance.GetSkillStairsModelById(t)!).ToList();
        DialogController.ShowDialog(DialogType.SelectMasterSkillDialog, new SelectMasterSkillContext(rows), false, DialogShowOption.kStack);
        dialog = Assert.IsType<SelectMasterSkillDialog>(DialogController.Dialogs[^1]);
        level.Step(60);
        Assert.Equal(0f, TimeScaleArbiter.EffectiveScale);
        // The close button stays hidden until a card is picked, so the dialog can't be left this
        // way without a choice.
        Assert.False(dialog.closeButton!.GameObject.ActiveSelf);
        var card = dialog.masterSkillItems[picked];
        // The distance between the centres of neighbouring cards: cell width plus gap.
        var w = dialog.layoutGroup!.CellSize.X + dialog.layoutGroup.Spacing.X;

        level.Tap(card.masterBtn!);
        Assert.Same(card.Model, dialog.curBuffModel);
        Assert.Equal(w * cellsAcross, startX, 1);
        // The cards lock as soon as one is picked, so a second pick can't replace the buff being
        // revealed.
        Assert.All(dialog.masterSkillItems, c => Assert.False(c.masterBtn!.Interactable));
        // The dialog holds the game's time scale at 0, yet the reveal has to reach the centre
        // within these frames.
        level.Step(90);
        Assert.Equal(0f, dialog.skillTransform!.AnchoredPosition.X, 1);
        Assert.Equal(0f, dialog.titleOverText!.RectTransform.AnchoredPosition.X, 1);
        Assert.Equal(1f, dialog.titleOverText.Color.A, 2);
        var buff = dialog.curBuffModel!;
        level.Tap(dialog.closeButton);
        // A second tap while the dialog is closing must neither grant the buff again nor raise the
        // close event twice.
        level.Tap(dialog.closeButton);
        level.Step(30);

        Assert.Empty(DialogController.Dialogs);
        Assert.Equal(1, closed);
        Assert.Equal(1, level.Hub.buffList.Count(id => id == buff.id));
        Assert.Equal(1f, TimeScaleArbiter.EffectiveScale);
        Event.RemoveEventHander((int)GameEventIDs.Select_Buff_Close, onClose);
        Event<MasterSkillItem>.RemoveEventHander((int)GameEventIDs.SELECTOVERSKILL, onPick);
    }

    [Theory]
    [InlineData("Master Magic", "#8E5EBD")]
    [InlineData("Master Survival", "#ABC159")]
    [InlineData("Buffs that bend the rules", "#FFFFFF")]
    public void A_cards_glow_takes_its_stairs_colour_and_white_for_any_other(string describe, string hex)
    {
        // The colour is picked from the description text; a text that names no known stairs falls
        // back to white.
        Assert.Equal(Color.FromHex(hex), Game.Hero.Dialogs.MasterSkillItem.KindColour(describe));
    }

    [Fact]
    public void A_buff_card_gives_its_buff_to_the_hero_when_pressed_and_not_once_banned()
    {
        using var level = new HeroLevel();
        var canvas = Game.Shell.Art.Widgets.ScreenCanvas("screen", 0);
        var card = Resources.Instantiate(SelectTemplates.BuffCardPath, canvas)!.GetComponent<BuffSelectItem>()!;
        var buff = BuffManager.Instance.BuffModels.First();
        card.SetContent(buff);
        level.Step(2);
        Assert.Equal(buff.name, card.des!.Value);
        Assert.NotNull(card.icon!.Sprite);

        // The growth is compared rather than the total: one tap before the ban and one after must
        // add exactly one entry.
        var before = level.Hub.buffList.Count;
        level.Tap(card.button!);
        card.BanButton();
        level.Tap(card.button!);

        Assert.Equal(before + 1, level.Hub.buffList.Count);
    }
}
