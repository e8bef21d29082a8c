/*
 * Tests what surrounds the hero: the on-screen stick with its direction arrows, the decoy that
 * draws monsters off, and the figure assembled from clothing parts. Stick, Finger and Decoy build
 * the objects and the input, and the level's frames make them react. Finger leaves the button
 * held, so a test that wants a release has to lift it itself.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Core.Framework;
using Game.Hero.Presentation;
using Game.Map.Characters;
using Event = Quellin.Event;

namespace Game.Tests.Hero;

public sealed class HeroKitTests
{
    /// <summary>
    /// The diagonal (-1, 1) fits both up and left and must light arrow 0; (-1, 0.2) is clearly left
    /// and lights 1, and (0.3, -1) is down and lights 3.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f, 0)]
    [InlineData(-1f, 0.2f, 1)]
    [InlineData(0.3f, -1f, 3)]
    public void Dragging_the_stick_lights_the_arrow_of_its_direction_up_first_where_two_overlap(float dx, float dy, int arrow)
    {
        using var level = new HeroLevel(1);
        var (stick, helper) = Stick();
        var centre = new Vector2(540f, 400f);

        // Normalising gives each row the same pull of 120 pixels, so the rows differ in direction
        // alone.
        Finger(level, centre, centre + Vector2.Normalize(new Vector2(dx, dy)) * 120f);

        Assert.Equal(arrow, helper.joystickDirect.FindIndex(a => a.ActiveSelf));
        Assert.True(stick.background!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_release_hides_the_arrow_and_the_same_drag_after_it_shows_it_again()
    {
        using var level = new HeroLevel(1);
        var (stick, helper) = Stick();
        var centre = new Vector2(540f, 400f);
        var up = centre + new Vector2(0f, 120f);

        Finger(level, centre, up);
        level.Host.Input.SetButton(0, false);
        level.Step();
        Assert.DoesNotContain(helper.joystickDirect, a => a.ActiveSelf);
        Assert.Equal((Vector2.Zero, false), (stick.Direction, stick.background!.GameObject.ActiveSelf));

        // Repeating the identical drag catches a helper that remembers the last direction and
        // skips an arrow it believes is still lit.
        Finger(level, centre, up);
        Assert.True(helper.joystickDirect[0].ActiveSelf);
    }

    [Fact]
    public void The_hero_s_death_lets_go_of_a_held_stick()
    {
        using var level = new HeroLevel(1);
        var (stick, helper) = Stick();
        var centre = new Vector2(540f, 400f);
        Finger(level, centre, centre + new Vector2(120f, 0f));

        // The finger is still down at this point, so the stick must let go because of the event,
        // not because of a release.
        Event.Post((int)GameEventIDs.PLAYER_DIE);

        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(Vector2.Zero, stick.handle!.AnchoredPosition);
        Assert.DoesNotContain(helper.joystickDirect, a => a.ActiveSelf);
    }

    [Fact]
    public void A_decoy_keeps_whole_points_of_health_and_vanishes_when_they_are_gone_or_every_monster_is_dead()
    {
        using var level = new HeroLevel(1);
        level.Settle();
        var decoy = Decoy(level, health: 10);

        // Damage is cut to whole points, so 0.9 takes nothing; a value above the maximum is
        // clamped back to 10.
        decoy.GetDamage(SIDE.MONSTER, DamageInfo.Plain(null, 0.9f));
        Assert.Equal(10, decoy.hp);
        decoy.hp = 50;
        Assert.Equal(10, decoy.hp);
        level.Step(40);
        // The decoy starts on the hero's own position, so this distance shows that it has walked
        // away.
        Assert.True(Vector2.Distance(decoy.Transform.Position.XY(), level.Hero.Transform.Position.XY()) > 0.5f);

        // A hit from the player's side counts too, and 10 points use up all its health.
        decoy.GetDamage(SIDE.PLAYER, DamageInfo.Plain(null, 10f));
        Assert.False(decoy.GameObject.ActiveInHierarchy);
        // A second decoy is needed because the first is already gone; this one has full health, so
        // only the event can remove it.
        var second = Decoy(level, health: 10);
        Event.Post((int)GameEventIDs.ALLMONSTER_DIE);
        Assert.False(second.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Dress_up_draws_only_the_selected_parts_and_leaves_out_empty_kinds_missing_entries_and_missing_bones()
    {
        using var level = new HeroLevel(1);
        var go = new GameObject("figure");
        var root = HeroFigure.BuildSkeleton(go.Transform);
        var parts = new GameObject("parts").Transform;
        parts.SetParent(go.Transform, false);
        var tail = HeroFigure.ClothesPart(parts, HeroArt.Plum);
        // The skeleton has no bone named "tail", so this layer must be dropped while the other
        // layers of the same part are drawn.
        tail.layers.Add(new FigureLayer("tail", HeroArt.ScarfTail(), Vector2.One));
        var manager = go.AddComponent<DressUpManager>();
        manager.rootBone = root.GameObject;
        manager.Hairs = Array.Empty<GameObject?>();
        manager.Clothes = new[] { HeroFigure.ClothesPart(parts, HeroArt.Night).GameObject, tail.GameObject };
        manager.Gloves = new GameObject?[] { null };
        manager.Unders = new[] { HeroFigure.BootsPart(parts, HeroArt.Night.Boots).GameObject };
        // Index 1 picks the part with the extra layer; the first clothes part must not be drawn.
        // The empty hair array and the null glove entry stand for a missing kind and a missing
        // entry.
        manager.clothIndex = 1;

        level.Step();

        var figure = manager.Figure!;
        // The boots bring the two feet and the clothes bring scarf and body, listed in the order
        // they are expected in the figure.
        Assert.Equal(new[] { "footL", "footR", "scarf", "body" }, figure.Bones.Select(b => b.GameObject.Name));
        Assert.Equal(4, manager.bones.Count);
        Assert.All(figure.Layers, l => Assert.DoesNotContain("tail", l.Bone));
    }

    private static (VariableJoystick, HandleHelper) Stick()
    {
        // The stick is placed under a canvas, as a UI element needs one to be laid out and to
        // receive the pointer.
        var canvas = RectTransform.Create("hud");
        canvas.GameObject.AddComponent<Canvas>();
        var stick = Resources.Instantiate(JoystickTemplates.JoystickPath, canvas)!;
        return (stick.GetComponent<VariableJoystick>()!, stick.GetComponent<HandleHelper>()!);
    }

    // A finger pressed on the stick's area and dragged, a frame at a time, to the point.
    private static void Finger(HeroLevel level, Vector2 from, Vector2 to)
    {
        var input = level.Host.Input;
        input.MovePointer(from);
        input.SetButton(0, true);
        level.Step();
        // The press gets a frame of its own at the start point, then the pointer moves a quarter
        // of the way per frame and ends exactly on the target.
        for (var i = 1; i <= 4; i++)
        {
            input.MovePointer(Vector2.Lerp(from, to, i / 4f));
            level.Step();
        }
    }

    private static Substitute Decoy(HeroLevel level, int health)
    {
        var decoy = PoolManager.Instance.GetGameObject(HeroTemplates.SubstituteName, Prefab_Type.Character, DestroyType.DestroyOnHall).GetComponent<Substitute>()!;
        decoy.Transform.Position = level.Hero.Transform.Position;
        decoy.MaxHp = health;
        // Init comes last, after the position and the maximum are in place, so that it starts the
        // decoy from them.
        decoy.Init(level.Hero);
        return decoy;
    }
}
