/*
 * Tests the small visual components one by one: particle helpers, tweened scales, fades, spins,
 * followers and material switches. Each test builds bare GameObjects, sets the component's fields,
 * then advances the WidgetFixture by frames or seconds and reads the transform, colour or tween.
 * Objects whose component needs its fields on activation are built inactive and switched on last.
 * Turn and AssertUp express rotation through the up axis, and the fixture is disposed of after
 * each test.
 */
using System.Numerics;
using Engine;
using Engine.Particles;
using Engine.UI;
using Game.Core.Framework;
using Game.Core.Host;
using Game.Shell.VisualEffects;
using Quellin;

namespace Game.Tests.Shell.VisualEffects;

public sealed class VisualEffectTests : IDisposable
{
    private readonly WidgetFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The object stays inactive until every field is set, so the helper never starts without its
    /// particle system. The effect can last at most delay + 0.2 + 0.3 seconds, which is 0.8 for a
    /// delay of 0.3.
    /// </summary>
    private static ParticleHelper Smoke(float delay)
    {
        var go = new GameObject("smoke");
        go.SetActive(false);
        var system = go.AddComponent<ParticleSystem>();
        system.Loop = false;
        system.Duration = 0.2f;
        system.StartDelay = delay;
        system.StartLifetime = 0.3f;
        var helper = go.AddComponent<ParticleHelper>();
        helper.particleSystem = system;
        helper.autoDestroy = true;
        go.SetActive(true);
        return helper;
    }

    [Fact]
    public void A_particle_effect_lives_until_its_particles_are_spent_even_before_the_first_one()
    {
        var helper = Smoke(delay: 0.3f);
        // Two frames fall well inside the 0.3 second delay, when no particle exists yet. A helper
        // that looked only for live particles would destroy itself here. The 1.5 seconds below go
        // past the 0.8 the effect can last.
        _f.Frames(2);
        Assert.True(helper.Alive());
        _f.Seconds(1.5f);
        Assert.False(helper.Alive());
    }

    [Fact]
    public void Following_stops_for_good_when_the_target_is_gone()
    {
        var helper = new GameObject("spark").AddComponent<ParticleHelper>();
        var target = new GameObject("hero").Transform;
        target.Position = new Vector3(3f, 4f, 2f);
        helper.isFollowTarget = true;
        helper.followTarget = target;
        _f.Frames(1);
        // Only x and y are taken from the target: (3, 4, 2) puts the helper at (3, 4, 0).
        Assert.Equal(new Vector3(3f, 4f, 0f), helper.Transform.Position);
        EngineObject.Destroy(target.GameObject);
        _f.Frames(2);
        // A fresh target is offered after the old one has gone. The helper must ignore it, because
        // losing the first target has already cleared isFollowTarget.
        helper.followTarget = new GameObject("other").Transform;
        _f.Frames(1);
        Assert.False(helper.isFollowTarget);
        Assert.Equal(new Vector3(3f, 4f, 0f), helper.Transform.Position);
    }

    [Fact]
    public void The_highlight_plays_once_and_stays_stopped()
    {
        var panel = WidgetFixture.Widget("reward", new Vector2(200f, 200f));
        var light = RectTransform.Create("light", panel);
        var anim = panel.GameObject.AddComponent<FadeAndScanAnimation>();
        anim.selfRectTransform = panel;
        anim.scanLight = light;
        _f.Frames(1);
        var first = anim.mainTween;
        anim.Play();
        // Playing while the animation runs must keep the existing tween and not stack a second one
        // on it.
        Assert.Same(first, anim.mainTween);
        // With game time stopped, the light can only reach 200, the width of the panel, if the
        // tween runs on real time.
        Time.TimeScale = 0f;
        _f.Seconds(58f / 57f + 0.5f);
        Assert.Equal(200f, light.AnchoredPosition.X, 1);
        Assert.True(first!.IsActive);

        // Stopping puts scale and light back at rest, and a later Play must not bring the
        // animation back to life.
        anim.Stop();
        Assert.Equal((Vector3.One, 0f), (panel.LocalScale, light.AnchoredPosition.X));
        anim.Play();
        Assert.False(anim.mainTween!.IsActive);
    }

    [Fact]
    public void Warp_and_jelly_scale_by_the_resting_x_and_return_to_rest()
    {
        var model = new GameObject("slime").Transform;
        model.LocalScale = new Vector3(2f, 1f, 1f);
        var effect = new ModelEffect();
        effect.DoWarpAnim(model, model.LocalScale);
        _f.Seconds(0.15f + 1f / 60f);
        // Both axes fit the resting x of 2: 2 × 1.3 = 2.6 and 2 × 0.7 = 1.4, although y itself
        // rests at 1. The tolerance of 0.05 allows for the peak falling between frames.
        Assert.True(Vector3.Distance(new Vector3(2.6f, 1.4f, 1f), model.LocalScale) < 0.05f, model.LocalScale.ToString());
        var warp = effect.sequence;
        // The resting scale is passed as a constant because the model is still distorted by the
        // warp; its current scale would become the wrong rest. The warp's sequence must be
        // inactive from here on, or two sequences would write the same scale.
        effect.DoJellyAnim(model, new Vector3(2f, 1f, 1f));
        Assert.False(warp!.IsActive);
        _f.Seconds(0.4f);
        Assert.Equal(new Vector3(2f, 1f, 1f), model.LocalScale);
    }

    [Fact]
    public void A_pulse_of_no_strength_keeps_the_scale_and_loops_with_its_period()
    {
        var button = new GameObject("ad").Transform;
        var pulse = AnimationEncapsulation.ButtonAnimationShack(button, 0f);
        Assert.Equal(58f / 57f, pulse.Duration, 4);
        _f.Seconds(3f);
        Assert.Equal(Vector3.One, button.LocalScale);
        Assert.True(pulse.IsActive);
        // One loop lasts about 1.018 seconds, so 3 seconds hold 2 full loops and most of a third.
        Assert.Equal(2, pulse.CompletedLoops);
    }

    [Fact]
    public void A_squash_shake_calls_back_half_a_second_in_and_ends_at_rest()
    {
        var box = new GameObject("box").Transform;
        // Starts at -1 so that a callback that never comes fails the comparison with 0.5.
        var called = -1f;
        var start = Time.TimeSinceStart;
        AnimationEncapsulation.DoShake(box, () => called = Time.TimeSinceStart - start, 1f, 1f);
        _f.Seconds(1.5f);
        Assert.Equal(0.5f, called, 0.04f);
        Assert.Equal(Vector3.One, box.LocalScale);
    }

    [Fact]
    public void A_blood_pool_fades_from_its_first_alpha_each_time_and_tells_when_it_is_gone()
    {
        var gone = 0;
        // Held in a variable because the same delegate must be given to RemoveEventListener; the
        // finally block then detaches it even when an assertion fails.
        Action<AppEvent> onGone = _ => gone++;
        Reg.EventDispatcher.AddEventListener(EventName.BLOOD_DISAPPEAR, onGone);
        try
        {
            var go = new GameObject("blood");
            // Inactive while colour and renderer are set, so that the effect finds the alpha of
            // 0.8 when it is switched on.
            go.SetActive(false);
            var sprite = go.AddComponent<SpriteRenderer>();
            sprite.Color = new Engine.Color(0.6f, 0f, 0f, 0.8f);
            var blood = go.AddComponent<InjuredBleedEffect>();
            blood.spriteRenderer = sprite;
            go.SetActive(true);
            Assert.True(blood.isAvailable);
            _f.Seconds(2.5f);
            Assert.InRange(sprite.Color.A, 0.05f, 0.75f);

            // Switching off and on in mid-fade must start again from 0.8, not from the faded
            // value. The interrupted round announces nothing, so only the completed one brings the
            // count to 1.
            go.SetActive(false);
            go.SetActive(true);
            Assert.Equal(0.8f, sprite.Color.A);
            _f.Seconds(5.2f);
            Assert.False(blood.isAvailable);
            Assert.Equal(1, gone);
        }
        finally
        {
            Reg.EventDispatcher.RemoveEventListener(EventName.BLOOD_DISAPPEAR, onGone);
        }
    }

    [Fact]
    public void A_timed_effect_recycles_after_its_duration()
    {
        var effect = new GameObject("summon").AddComponent<BaseEffect>();
        var recycled = 0;
        effect.Setup(() => recycled++);
        effect.ChangeDuration(0.5f);
        effect.Play();
        // Checks both sides of the 0.5 second limit: nothing at 0.45, recycled by 0.55. The last
        // assertion accepts more than one call.
        _f.Seconds(0.45f);
        Assert.Equal(0, recycled);
        _f.Seconds(0.1f);
        Assert.True(recycled >= 1);
    }

    [Fact]
    public void The_flip_book_starts_on_the_second_sprite_and_wraps()
    {
        var image = WidgetFixture.Widget("coin", new Vector2(64f, 64f)).GameObject.GetComponent<Image>()!;
        var pixels = new PixelImage("px", 2, 2);
        var book = image.GameObject.AddComponent<FrameAnimation>();
        book.image = image;
        book.sprites = new[] { new Sprite("a", pixels), new Sprite("b", pixels), new Sprite("c", pixels) };
        book.frame = 10f;
        // Switching off and on restarts the book now that its image, sprites and rate are all set.
        image.GameObject.SetActive(false);
        image.GameObject.SetActive(true);
        Assert.Equal("b", image.Sprite!.Name);
        // At 10 frames a second, 0.21 seconds make two steps: from b to c, then round to a.
        _f.Seconds(0.21f);
        Assert.Equal("a", image.Sprite!.Name);
    }

    /// <summary>The object's turn about z in degrees, counter-clockwise from up.</summary>
    private static float Turn(Transform t) => MathF.Atan2(-t.Up.X, t.Up.Y) * 180f / MathF.PI;

    /// <summary>
    /// A distance of 0.02 between unit vectors is a little over one degree, which absorbs the error
    /// of stepping in whole frames.
    /// </summary>
    private static void AssertUp(Vector3 expected, Transform t) =>
        Assert.True(Vector3.Distance(expected, t.Up) < 0.02f, $"up is {t.Up}, not {expected}");

    [Fact]
    public void A_real_time_spin_turns_by_its_speed_stands_while_stopped_and_then_covers_the_pause_in_one_turn()
    {
        var spin = new GameObject("spin").AddComponent<RotationAnimation3D>();
        spin.z = 1f;
        _f.Seconds(1f);
        Assert.InRange(Turn(spin.Transform), -76f, -72f);

        spin.StopAnim();
        _f.Seconds(1f);
        Assert.InRange(Turn(spin.Transform), -76f, -72f);
        spin.StartAnim();
        // A single frame after the restart must add about as many degrees as a whole second of
        // spinning, taking the turn from about -74 to about -150. The spin therefore counts the
        // real time that passed while it was stopped.
        _f.Frames(1);

        Assert.InRange(Turn(spin.Transform), -152f, -148f);
    }

    [Fact]
    public void A_ball_turns_half_way_round_each_one_and_a_half_seconds_for_ever()
    {
        var ball = new GameObject("ball").AddComponent<RotateBallAnim>();
        _f.Frames(1);

        // Each wait adds half a turn: up points down after the first, up after the second and down
        // again after the third, so the motion goes on past a full turn.
        _f.Seconds(RotateBallAnim.HalfTurnSeconds);
        AssertUp(-Vector3.UnitY, ball.Transform);
        _f.Seconds(RotateBallAnim.HalfTurnSeconds);
        AssertUp(Vector3.UnitY, ball.Transform);
        _f.Seconds(RotateBallAnim.HalfTurnSeconds);
        AssertUp(-Vector3.UnitY, ball.Transform);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spent_effect_goes_back_to_its_pool_or_only_switches_off_and_watches_again_when_reused(bool onlyDeactivate)
    {
        // The path has to match the pool's key: asking for "Puff" of kind Effect uses the template
        // "Effect/Puff", the same key FreeCount is given below.
        Resources.RegisterTemplate("Effect/Puff", () =>
        {
            var go = new GameObject("puff");
            var system = go.AddComponent<ParticleSystem>();
            system.Loop = false;
            system.Duration = 0.2f;
            system.StartLifetime = 0.3f;
            go.AddComponent<EffectAutoDestory>().OnlyDeactivate = onlyDeactivate;
            return go;
        });
        var pool = PoolManager.Instance;

        GameObject? puff = null;
        // The second round shows that the watch starts afresh on reuse. An effect that is only
        // switched off never returned to the pool, so the test switches it on itself and the free
        // count stays 0. A pooled one is taken out and put back, which leaves 1 both times.
        for (var use = 0; use < 2; use++)
        {
            if (onlyDeactivate && puff is not null)
                puff.SetActive(true);
            else
                puff = pool.GetGameObject("Puff", Prefab_Type.Effect);
            // Duration and lifetime add up to at most 0.5 seconds, so the effect must still be
            // active at 0.4 and off by 1.2.
            _f.Seconds(0.4f);
            Assert.True(puff.ActiveInHierarchy);
            _f.Seconds(0.8f);
            Assert.False(puff.ActiveInHierarchy);
            Assert.Equal(onlyDeactivate ? 0 : 1, pool.FreeCount("Effect/Puff"));
        }
    }

    [Theory]
    [InlineData(3f, 0f, 0f)]
    [InlineData(0f, 3f, 90f)]
    [InlineData(-3f, 0f, 180f)]
    public void A_pointer_follower_turns_its_up_axis_towards_the_pointer(float dx, float dy, float angle)
    {
        var camera = new GameObject("cam") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var follower = new GameObject("arrow").AddComponent<FollowMouse>();
        follower.Transform.Position = new Vector3(1f, 1f, 0f);
        _f.Frames(1);

        // The pointer is placed by projecting a world point offset from the follower, which stands
        // at (1, 1). A follower that measured from the world origin would get a different angle.
        var pointer = camera.WorldToScreenPoint(new Vector3(1f + dx, 1f + dy, 0f));
        _f.Host.Input.MovePointer(new Vector2(pointer.X, pointer.Y));
        _f.Frames(2);

        // The angle runs counter-clockwise from the x axis, so a pointer straight above gives 90.
        // The up axis itself must face the pointer, which means the object is turned 90 degrees
        // less than this value.
        Assert.Equal(angle, follower.angle, 1);
        AssertUp(Vector3.Normalize(new Vector3(dx, dy, 0f)), follower.Transform);
    }

    [Fact]
    public void The_target_marker_spins_and_stands_half_a_unit_above_the_heros_target_while_there_is_one()
    {
        var target = new GameObject("guard").Transform;
        target.Position = new Vector3(4f, 2f, 0f);
        // HeroTarget is a static hook, set before the marker's first frame. The lambda goes on
        // returning the same transform after its object is destroyed, which is the case checked at
        // the end.
        LookAtCameraRotate.HeroTarget = () => target;
        var marker = new GameObject("marker").AddComponent<LookAtCameraRotate>();
        marker.rotateObject = new GameObject("ring").Transform;
        marker.rotateSpeed = 90f;

        _f.Seconds(1f);
        // The marker stands at the target's y plus 0.5, so 2 becomes 2.5, while 90 degrees a
        // second for one second turns the ring by about 90.
        Assert.Equal(new Vector3(4f, 2.5f, 0f), marker.Transform.Position);
        Assert.InRange(Turn(marker.rotateObject), 88f, 92f);

        EngineObject.Destroy(target.GameObject);
        _f.Frames(2);
        // With the target destroyed, the marker stays where it last stood.
        Assert.Equal(new Vector3(4f, 2.5f, 0f), marker.Transform.Position);
    }

    [Fact]
    public void A_model_turns_to_glass_and_back_and_a_mesh_moves_to_the_see_through_queue()
    {
        var model = new GameObject("model");
        model.SetActive(false);
        var sprite = model.AddComponent<SpriteRenderer>();
        // The tint is not white, so a Show that merely reset the sprite to white would fail; the
        // colour from before Hide has to come back exactly.
        sprite.Tint = new Color(0.5f, 1f, 1f, 1f);
        var glass = model.AddComponent<SwitchMaterial>();
        glass.render = sprite;
        var mesh = model.AddComponent<MeshRenderer>();
        model.AddComponent<ChangeRenderQueue>().meshRenderer = mesh;
        model.SetActive(true);

        glass.Hide();
        Assert.Equal(new Color(0.5f, 1f, 1f, 1f) * SwitchMaterial.Glass, sprite.Tint);
        glass.Show();
        Assert.Equal(new Color(0.5f, 1f, 1f, 1f), sprite.Tint);
        Assert.Equal(3000, mesh.SortingOrder);
    }

    [Fact]
    public void The_model_effect_kinds_keep_their_numbers_and_the_model_marker_holds_no_state()
    {
        // The whole list is compared, so adding, renaming or renumbering a kind fails here.
        Assert.Equal(new[] { (ModelEffectType.None, 0), (ModelEffectType.Shake, 1), (ModelEffectType.Warp, 2), (ModelEffectType.Jelly, 3) },
            Enum.GetValues<ModelEffectType>().Select(kind => (kind, (int)kind)));
        // DeclaredOnly leaves out fields inherited from the base classes, while NonPublic brings
        // in private ones and the backing fields of auto-properties.
        var own = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.DeclaredOnly;
        Assert.Empty(typeof(ModelController).GetFields(own));
        Assert.True(new GameObject("model").AddComponent<ModelController>().IsActiveAndEnabled);
    }
}
