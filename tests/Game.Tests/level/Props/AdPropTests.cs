/*
 * Tests the props a hero can stand on or be given during a level: when a kill brings one, how the
 * hold opens a paid offer, what the offer or tool grants, and how off-screen props are pointed at.
 * Most cases start from one helper that builds a room whose guards are far away, so fights do not
 * disturb health or timing. Props are then put under the hero directly, which skips the rules for
 * when one appears; two theories cover those rules by setting the hero's share of health, the
 * levels passed and the cooldown. Time moves only through the level's stepping calls, so each wait
 * is measured against the prop's own timers.
 */
using System.Numerics;
using Engine;
using Game.Commerce.Currency;
using Game.Commerce.Shop;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Hero;
using Game.Hero.AdProps;
using Game.Hero.Presentation;
using Game.Level;
using Game.Shell.Timing;
using Game.Tests.Commerce.Shop;
using Vesk.DebugConsole;

namespace Game.Tests.Level.Props;

public sealed class AdPropTests
{
    /// <summary>The hero at the room's foot, two guards far up out of sight.</summary>
    private static LevelGame Play()
    {
        // The room's JSON must be in place before StartLevel, which builds the level from it. The
        // extra second lets the opening pass before a test acts; the caller disposes the returned
        // level.
        var level = new LevelGame(maxPassedLevel: 4);
        DebugConsole.levelJsonStr = TestRooms.Json(DropTests.FarGuards);
        level.StartLevel(5);
        level.Seconds(1f);
        return level;
    }

    private static AdProp PlaceAtHero(LevelGame level, AdPropType type)
    {
        var prop = GameObject.Instantiate(Resources.LoadTemplate(AdPropRes.PropFolder + type)!).GetComponent<AdProp>()!;
        // Keeps the hero's X and Y but puts the prop at Z 0, so the hold begins without the hero
        // having to walk.
        prop.Transform.Position = level.Hero.Transform.Position with { Z = 0f };
        return prop;
    }

    private static void Health(Player hero, float current) => hero.PlayerData[PropType.CurHp] = current;

    private static float Max(Player hero) => hero.PlayerData[PropType.MaxHp];

    /// <summary>
    /// The first row meets the conditions and each other row breaks one: level 5 instead of 6, 15
    /// levels passed instead of 16, or a reward room.
    /// </summary>
    [Theory]
    [InlineData(6, 16, false, true)]
    [InlineData(5, 16, false, false)]
    [InlineData(6, 15, false, false)]
    [InlineData(6, 16, true, false)]
    public void A_kill_that_leaves_monsters_standing_brings_a_weak_hero_a_heal_prop_from_level_6_on_levels_that_are_not_reward_levels(int levelNumber, int passed, bool rewardLevel, bool offered)
    {
        using var level = new LevelGame(maxPassedLevel: levelNumber - 1);
        var far = rewardLevel ? "..R.R.R.." : "..v.v.v..";
        DebugConsole.levelJsonStr = TestRooms.Json(far, ".........", ".........", ".........", ".........", ".........", "....@....");
        level.StartLevel(levelNumber);
        // Overrides the progress only after the level has started, so the constructor can use the
        // value that fits levelNumber while the kill is judged by this one.
        GameData.MaxPassedLevel = passed;
        var hero = level.Hero;
        Health(hero, Max(hero) * 0.4f);
        // Sets the elapsed time equal to the cooldown, so the cooldown cannot be what holds the
        // prop back.
        hero.showAdPropTime = hero.showAdPropCD;

        level.Kill(level.Monsters[0]);
        level.Seconds(0.2f);

        Assert.Equal(offered, level.Room.HasAdProp);
        if (!offered)
            return;
        var prop = level.Room.adProp!;
        Assert.Equal(AdPropType.AddHp, prop.myType);
        // Measures the larger of the two axis offsets, not the straight distance: an offset of (3,
        // 1) counts as 3 and falls within 2..3.6.
        var cells = Vector2.Abs(prop.Transform.Position.XY() - hero.Transform.Position.XY());
        Assert.InRange(MathF.Max(cells.X, cells.Y), 2f, 3.6f);
        level.Seconds(AdProp.FadeInSeconds);
        // Visible opacity is the product of the colour's alpha and the tint's alpha, so both must
        // have reached 1 when the fade ends.
        Assert.Equal(1f, prop.propRender!.Color.A * prop.propRender.Tint.A, 2);
    }

    [Fact]
    public void Standing_a_second_on_a_heal_prop_opens_its_no_video_offer_and_five_gems_heal_what_is_missing_once_and_are_saved()
    {
        using var level = Play();
        var hero = level.Hero;
        // Only 10 health is missing, so the later check for exactly the maximum also shows that
        // the heal is capped.
        Health(hero, Max(hero) - 10f);
        ShopGame.Gems(5);
        var prop = PlaceAtHero(level, AdPropType.AddHp);
        level.Seconds(0.5f);
        Assert.Same(prop, level.Room.adProp);
        Assert.Null(LevelGame.Dialog<VideoPropDialog>());

        // Brings the stand to 1.2 s, past the one-second hold; at 0.5 s the prop was registered
        // with the room but had opened nothing.
        level.Seconds(0.7f);
        var offer = LevelGame.Dialog<VideoPropDialog>()!;
        Assert.NotNull(offer);
        // Opening the offer already uses up the prop: it is destroyed, the room's slot is freed
        // and the longer cooldown is set before anything is bought.
        Assert.False(prop.Alive());
        Assert.False(level.Room.HasAdProp);
        Assert.Equal(0f, TimeScaleArbiter.EffectiveScale);
        Assert.Equal(AdProp.UsedCooldown, hero.showAdPropCD);
        Assert.False(offer.adRewardButton!.GameObject.ActiveSelf);
        Assert.True(offer.adRewardButton.unVideoButton!.GameObject.ActiveInHierarchy);

        level.Seconds(2f);
        // Tapped twice to show that one offer is paid and granted once.
        level.Tap(offer.expendDiamondBtn!);
        level.Tap(offer.expendDiamondBtn!);
        level.Seconds(2f);

        Assert.Equal(0, UnitManager.GetDiamonds());
        // The default of -1 differs from the expected 0, so a balance that was never written fails
        // here instead of passing as zero.
        Assert.Equal(0, CPlayerPrefs.GetInt(PrefKeys.DIAMOND_AMOUNT, -1));
        Assert.Equal(Max(hero), hero.PlayerData[PropType.CurHp]);
        Assert.Null(LevelGame.Dialog<VideoPropDialog>());
        Assert.Equal(1f, TimeScaleArbiter.EffectiveScale);
        Assert.Empty(level.Problems);
    }

    [Fact]
    public void Without_five_gems_the_shop_opens_above_and_the_offer_stays_closing_it_forfeits_the_prop()
    {
        using var level = Play();
        // One gem short of the price, so the tap has to lead to the shop and leave the balance at
        // 4.
        ShopGame.Gems(4);
        PlaceAtHero(level, AdPropType.AddMoveSpeed);
        level.Seconds(1.3f);
        var offer = LevelGame.Dialog<VideoPropDialog>()!;
        level.Seconds(2f);

        level.Tap(offer.expendDiamondBtn!);
        level.Seconds(0.6f);
        Assert.NotNull(LevelGame.Dialog<ShopDialog>());
        Assert.Equal(4, UnitManager.GetDiamonds());
        Assert.True(offer.isClicked);

        // Back closes the shop lying on top; the offer beneath is still there and has to be closed
        // by its own button before time runs again.
        level.Game.PressBack();
        level.Seconds(0.6f);
        level.Tap(offer.closeButton!);
        level.Seconds(0.6f);
        Assert.Null(LevelGame.Dialog<VideoPropDialog>());
        Assert.Equal(1f, TimeScaleArbiter.EffectiveScale);
        // A timer at or past the boost's length means no boost is running, so closing the offer
        // granted nothing.
        Assert.True(level.Hero.maxMoveSpeedTime >= AnimController_Player.SpeedBoostSeconds);
    }

    [Fact]
    public void Stepping_off_a_mask_prop_before_the_second_is_up_restarts_the_hold()
    {
        using var level = Play();
        var prop = PlaceAtHero(level, AdPropType.Mask);
        level.Seconds(0.7f);
        Assert.True(level.Hero.progress360Helper!.GameObject.ActiveSelf);
        prop.Transform.Position += new System.Numerics.Vector3(4f, 0f, 0f);
        level.Seconds(0.2f);
        Assert.False(prop.isTrigger);
        Assert.False(level.Hero.progress360Helper.GameObject.ActiveSelf);

        prop.Transform.Position = level.Hero.Transform.Position with { Z = 0f };
        // The two stands of 0.7 s would add up to 1.4 s. No dialog at this point shows that the
        // first was dropped; another 0.5 s makes 1.2 s unbroken and opens the offer.
        level.Seconds(0.7f);
        Assert.Null(LevelGame.Dialog<VideoPropDialog>());
        level.Seconds(0.5f);
        Assert.NotNull(LevelGame.Dialog<VideoPropDialog>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Once_the_level_is_won_a_prop_hold_ends_and_no_offer_opens_over_it(bool heldBeforeTheWin)
    {
        using var level = Play();
        var ring = level.Hero.progress360Helper!;
        if (heldBeforeTheWin)
        {
            PlaceAtHero(level, AdPropType.AddHp);
            level.Seconds(0.5f);
            Assert.True(ring.GameObject.ActiveSelf);
        }
        // The win falls either in the middle of a hold, with the ring showing, or 0.2 s before the
        // prop is put down. Neither may open an offer over the clear animation or during the move
        // to the next level.
        level.KillAll();
        if (!heldBeforeTheWin)
        {
            level.Seconds(0.2f);
            PlaceAtHero(level, AdPropType.AddHp);
        }

        Assert.True(level.StepUntil(() => LevelGame.Dialog<LevelClearAnimDialog>() is not null), "the won level never settled");
        Assert.Null(LevelGame.Dialog<VideoPropDialog>());
        Assert.False(ring.GameObject.ActiveSelf);
        level.SettleNextLevel();
        Assert.Null(LevelGame.Dialog<VideoPropDialog>());
    }

    [Theory]
    [InlineData(true, 10f, 0.5f)]
    [InlineData(false, 30f, 0.2f)]
    public void A_speed_tool_boosts_once_for_its_record_or_the_defaults_and_then_goes(bool useValue, float seconds, float ratio)
    {
        using var level = Play();
        var hero = level.Hero;
        // A record with useAddValue set supplies the duration and ratio, here 10 s and 0.5; with
        // no record the tool's defaults of 30 s and 0.2 must apply.
        var info = useValue ? new AdPropInfo { useAddValue = true, addValue = 10f, addRation = 0.5f } : null;
        var prop = hero.AddTool(AdPropType.AddMoveSpeedTool, info, true)!;
        level.Seconds(0.5f);

        Assert.True(hero.IsAddSpeedSkill);
        Assert.Equal(ratio, hero.animator!.addSpeedRatio);
        level.Seconds(2f);
        Assert.False(prop.Alive());
        Assert.Equal(1f, TimeScaleArbiter.EffectiveScale);
        // By now 0.5 + 2 + (seconds - 3) have passed, half a second short of the duration: 9.5 s
        // of 10. The next 1.5 s leads to 11 s, when the boost must be over.
        level.Seconds(seconds - 3f);
        Assert.True(hero.IsAddSpeedSkill);
        level.Seconds(1.5f);
        Assert.False(hero.IsAddSpeedSkill);
        Assert.Empty(level.Problems);
    }

    [Fact]
    public void A_heal_tool_heals_once_and_frees_the_map_when_its_icon_lands()
    {
        using var level = Play();
        var hero = level.Hero;
        // The gap of 80 must be at least DefaultHeal, or the cap at the maximum would hide the
        // exact amount healed.
        Health(hero, Max(hero) - 80f);
        var before = hero.PlayerData[PropType.CurHp];
        var prop = (AdProp)hero.AddTool(AdPropType.AddHpTool, null, true)!;
        level.Seconds(0.3f);
        level.Seconds(0.3f);
        Assert.Equal(before + AdProp.DefaultHeal, hero.PlayerData[PropType.CurHp]);
        // The heal comes first and the slot is released later: the room still counts the prop
        // until its icon has landed.
        Assert.True(level.Room.HasAdProp);
        Assert.False(prop.heartImg!.ActiveSelf);
        level.Seconds(2.5f);
        Assert.False(level.Room.HasAdProp);
    }

    /// <summary>
    /// Rows sit around the limits: 55 against 56 levels passed with 7 monsters left, and with 5
    /// left a health share of 0.8, 0.5 or 0.3, which give speed, nothing and healing.
    /// </summary>
    [Theory]
    [InlineData(7, 55, 0.3f, null)]
    [InlineData(7, 56, 0.3f, AdPropType.Mask)]
    [InlineData(5, 60, 0.8f, AdPropType.AddMoveSpeed)]
    [InlineData(5, 60, 0.5f, null)]
    [InlineData(5, 60, 0.3f, AdPropType.AddHp)]
    [InlineData(5, 15, 0.3f, null)]
    public void After_a_kill_the_hero_offers_the_prop_its_state_calls_for(int left, int maxPassed, float share, AdPropType? expected)
    {
        using var level = Play();
        var hero = level.Hero;
        GameData.MaxPassedLevel = maxPassed;
        hero.PlayerData[PropType.MaxHp] = 100f;
        Health(hero, share * 100f);
        hero.showAdPropTime = hero.showAdPropCD;
        // Starts from a kind that no row expects, so the later comparison shows that ShowAdProp
        // really wrote the new one.
        CameraUtil.PropType = AdPropType.AddHpDialog;

        hero.ShowAdProp(left);
        level.Seconds(0.1f);

        // SingleOrDefault throws on a second prop, so this also checks that at most one was
        // placed.
        var placed = level.All<AdProp>().SingleOrDefault();
        Assert.Equal(expected, placed?.myType);
        if (expected is { } kind)
            Assert.Equal(kind, CameraUtil.PropType);
    }

    [Theory]
    [InlineData(-0.3f, 0.02f, AdPropBubbleDirection.Left)]
    [InlineData(1.3f, 0.5f, AdPropBubbleDirection.Right)]
    [InlineData(0.5f, 1.3f, AdPropBubbleDirection.Up)]
    public void A_prop_off_the_view_shows_the_bubble_of_its_side_clamped_along_the_edge(float vx, float vy, AdPropBubbleDirection side)
    {
        using var level = Play();
        var camera = GameCamera.current!.playerCamera!;
        var prop = PlaceAtHero(level, AdPropType.Mask);
        CameraUtil.PropType = AdPropType.Mask;
        level.Seconds(0.1f);
        // Viewport coordinates run from 0 to 1 across the view, so -0.3 lies left of it and 1.3
        // beyond the right or top edge.
        prop.Transform.Position = camera.ViewportToWorldPoint(new System.Numerics.Vector3(vx, vy, 0f)) with { Z = 0f };
        level.Seconds(0.1f);

        var bubbles = level.All<ShowAdPropBubble>().Single();
        Assert.Equal(side, bubbles.direction);
        var shown = new[] { bubbles.leftBubble!, bubbles.rightBubble!, bubbles.bottomBubble! }.Where(b => b.ActiveSelf).ToList();
        if (side == AdPropBubbleDirection.Up)
        {
            // The upward side is reported as a direction but has no bubble of its own among the
            // three, so none may be active.
            Assert.Empty(shown);
            return;
        }
        var bubble = Assert.Single(shown);
        var layer = ((Engine.UI.RectTransform)bubbles.Transform).Rect.Height;
        var y = ((Engine.UI.RectTransform)bubble.Transform).AnchoredPosition.Y;
        // The height is clamped to 5..95% of the layer and measured from its middle: vy 0.02
        // becomes 0.05, which gives -0.45 of the layer's height, while 0.5 gives 0.
        Assert.Equal(Math.Clamp(vy, 0.05f, 0.95f) * layer - layer / 2f, y, 1);
        Assert.Same(bubbles.mask, (side == AdPropBubbleDirection.Left ? bubbles.leftImage : bubbles.rightImage)!.Sprite);
    }
}
