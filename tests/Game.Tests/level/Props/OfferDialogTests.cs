/*
 * Tests the dialogs that stop a level to make an offer: the add-health dialog, opened by standing
 * on its prop, and the merchant, opened directly with a skill row. Both must bring the time scale
 * to zero while open and back to one once closed. The health tests use a room with distant guards
 * so that only the offer changes the hero's health.
 */
using Engine;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Hero;
using Game.Hero.AdProps;
using Game.Level;
using Game.Shell.Timing;
using Vesk.DebugConsole;

namespace Game.Tests.Level.Props;

public sealed class OfferDialogTests
{
    private static LevelGame Play()
    {
        var level = new LevelGame(maxPassedLevel: 4);
        DebugConsole.levelJsonStr = TestRooms.Json(DropTests.FarGuards);
        level.StartLevel(5);
        level.Seconds(1f);
        return level;
    }

    private static GameAddHpDialog OpenAddHp(LevelGame level)
    {
        var prop = GameObject.Instantiate(Resources.LoadTemplate(AdPropRes.PropFolder + AdPropType.AddHpDialog)!);
        // The prop is placed under the hero and held for 1.3 s, past the one-second hold, so the
        // dialog opens by the route a player takes.
        prop.Transform.Position = level.Hero.Transform.Position with { Z = 0f };
        level.Seconds(1.3f);
        return LevelGame.Dialog<GameAddHpDialog>()!;
    }

    [Fact]
    public void The_first_add_health_offer_heals_40_for_free_up_to_the_maximum_and_the_next_offers_the_video_instead()
    {
        using var level = Play();
        var hero = level.Hero;
        var max = hero.PlayerData[PropType.MaxHp];
        // Only 30 is missing, less than the 40 on offer, so ending at exactly the maximum shows
        // the cap.
        hero.PlayerData[PropType.CurHp] = max - 30f;
        var dialog = OpenAddHp(level);
        Assert.NotNull(dialog);
        Assert.False(level.Room.HasAdProp);
        Assert.Equal(0f, TimeScaleArbiter.EffectiveScale);
        Assert.True(dialog.freeButton!.GameObject.ActiveInHierarchy);
        Assert.False(dialog.videoButton!.ActiveSelf);

        level.Tap(dialog.freeButton);
        level.Seconds(2f);
        Assert.Equal(max, hero.PlayerData[PropType.CurHp]);
        Assert.True(CPlayerPrefs.GetBool(PrefKeys.FIRST_ADD_HP_GAME, false));
        Assert.Equal(1f, TimeScaleArbiter.EffectiveScale);

        // The saved first-use flag, checked just above, decides the second opening: the free
        // button gives way to the video one.
        var next = OpenAddHp(level);
        Assert.False(next.freeButton!.GameObject.ActiveInHierarchy);
        Assert.True(next.videoButton!.ActiveSelf);
        Assert.True(next.adRewardButton!.unVideoButton!.GameObject.ActiveInHierarchy);
        level.Tap(next.diamondButton!);
        level.Tap(next.closeButton!);
        level.Seconds(1f);
        Assert.Null(LevelGame.Dialog<GameAddHpDialog>());
        Assert.Empty(level.Problems);
    }

    /// <summary>
    /// The picture index does not follow the share in order: 0.8 and 0.4 both give 2, with 1 at 0.5
    /// between them. The pair 0.81 and 0.8 pins the upper limit, which belongs to the lower band.
    /// </summary>
    [Theory]
    [InlineData(0.81f, 0)]
    [InlineData(0.8f, 2)]
    [InlineData(0.5f, 1)]
    [InlineData(0.4f, 2)]
    public void The_energy_bar_picture_follows_its_share(float share, int sprite) =>
        Assert.Equal(sprite, GameAddHpDialog.SpriteIndex(share));

    [Fact]
    public void The_merchant_can_only_be_refused_after_a_moment_and_runs_its_close_action_once()
    {
        using var level = Play();
        var row = GameModelManager.Instance.ReadAllLevelSkillModel().First(r => r.category == LevelSkillCategory.Business);
        var closed = 0;
        BusinessmanDialog.ShowDialog(row, () => closed++);
        level.Seconds(0.3f);
        var dialog = LevelGame.Dialog<BusinessmanDialog>()!;
        Assert.Equal(0f, TimeScaleArbiter.EffectiveScale);
        Assert.False(dialog.adRewardButton!.GameObject.ActiveSelf);

        // At 0.3 s the refusal is not yet accepted, so this tap must neither close the dialog nor
        // run the action.
        level.Tap(dialog.closeBtn!);
        Assert.Equal(0, closed);
        Assert.NotNull(LevelGame.Dialog<BusinessmanDialog>());

        level.Seconds(2f);
        level.Tap(dialog.closeBtn!);
        // The second tap lands on a dialog already closing; the counter must stay at 1.
        level.Tap(dialog.closeBtn!);
        level.Seconds(1f);
        Assert.Equal(1, closed);
        Assert.Null(LevelGame.Dialog<BusinessmanDialog>());
        Assert.Equal(1f, TimeScaleArbiter.EffectiveScale);
        // A refused merchant leaves no skill behind; a missing manager counts as an empty list.
        Assert.DoesNotContain(row, LevelSkillManager.Instance?.totalSkillModels ?? new());
    }
}
