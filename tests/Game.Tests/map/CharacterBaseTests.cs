/*
 * Checks CharacterBase in a bare MapGame: turning, moving, taking a hit, labelling a hit and
 * playing an effect. Characters are put together in code, with a CharacterController only where
 * turning and moving are tested. RollingTarget replaces GetDamage so that a test can compare the
 * hit the target changed with the one the attacker still holds.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Map.Characters;

namespace Game.Tests.Map;

public sealed class CharacterBaseTests
{
    /// <summary>A target that writes its roll into its copy of the hit, as real targets do.</summary>
    private sealed class RollingTarget : CharacterBase
    {
        public DamageInfo Seen;

        public override void GetDamage(SIDE attacker, DamageInfo info)
        {
            // A crit equal to the damage doubles the hit, and the write must stay in this
            // parameter.
            info.critValue = info.damage;
            Seen = info;
        }
    }

    private static CharacterBase Character()
    {
        // The controller goes on first, so it is already there when CharacterBase is added.
        var go = new GameObject("character");
        go.AddComponent<CharacterController>();
        return go.AddComponent<CharacterBase>();
    }

    /// <summary>
    /// The character starts facing (0, 1). The second row is only about 3 degrees off that and is
    /// ignored, the third gives no direction at all, and the other two are real turns.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, true)]
    [InlineData(0.05f, 1f, false)]
    [InlineData(0f, 0f, false)]
    [InlineData(1f, 0f, true)]
    public void Turning_steps_toward_the_direction_but_ignores_tiny_or_zero_turns(float x, float y, bool turns)
    {
        using var map = new MapGame();
        var host = map.Host;
        var character = Character();
        host.StepFrames(1);

        // The depth of 5 must be dropped: the turn stays in the plane, so Up.Z is still 0 below.
        character.SmoothFaceTo(new Vector3(x, y, 5f), 30f);

        // Any visible change counts as a turn, since one step need not reach the direction.
        Assert.Equal(turns, Vector3.Distance(character.Transform.Up, Vector3.UnitY) > 0.001f);
        Assert.Equal(0f, character.Transform.Up.Z, 4);
    }

    [Fact]
    public void Moving_uses_the_controller_and_a_disabled_controller_stays_put()
    {
        using var map = new MapGame();
        var host = map.Host;
        var character = Character();
        host.Step(0.1f);
        var before = character.Transform.Position;

        // With false the character moves without turning, so Up is unchanged; the later call
        // passes true and turns even though the disabled controller holds its position.
        character.Move(Vector3.UnitX, 2f, false, 10f);
        Assert.Equal(before.X + 2f * Time.DeltaTime * CharacterBase.MoveFactor, character.Transform.Position.X, 4);
        Assert.Equal(Vector3.UnitY, character.Transform.Up);

        character.CharController!.Enabled = false;
        var stopped = character.Transform.Position;
        character.Move(Vector3.UnitX, 2f, true, 100f);
        Assert.Equal(stopped, character.Transform.Position);
        Assert.NotEqual(Vector3.UnitY, character.Transform.Up);
    }

    [Fact]
    public void A_hit_is_a_copy_the_target_cannot_change_for_the_attacker()
    {
        using var map = new MapGame();
        var host = map.Host;
        var target = new GameObject("target").AddComponent<RollingTarget>();
        var hit = DamageInfo.Plain(null, 7f);

        ((IDamageTarget)target).GetDamage(SIDE.ELEMENT, hit);

        Assert.Equal(0f, hit.critValue);
        Assert.Equal(7f, target.Seen.critValue);
        // The label adds damage and crit, 7 + 7 = 14, and takes the Crit kind because the crit is
        // above 0.
        Assert.Equal(new DamageLableInfo(DamageLableType.Crit, 14f), DamageLableInfo.Of(target.Seen));
        Assert.Equal((SIDE.PLAYER, false), (target.side, target.isDead));
    }

    /// <summary>
    /// Fire keeps its own label even with a crit and shows 5 + 3 = 8. Ice has no label of its own
    /// here and stays Normal with 5 + 2 = 7, despite its crit.
    /// </summary>
    [Theory]
    [InlineData(DamageType.Normal, 0f, DamageLableType.Normal)]
    [InlineData(DamageType.Fire, 3f, DamageLableType.Fire)]
    [InlineData(DamageType.Thunder, 0f, DamageLableType.Thunder)]
    [InlineData(DamageType.Poison, 0f, DamageLableType.Poison)]
    [InlineData(DamageType.Ice, 2f, DamageLableType.Normal)]
    public void The_label_follows_the_kind_of_hit(DamageType type, float crit, DamageLableType label)
    {
        var info = new DamageInfo { damage = 5f, critValue = crit, type = type };
        Assert.Equal(new DamageLableInfo(label, 5f + crit), DamageLableInfo.Of(info));
    }

    [Fact]
    public void An_effect_appears_just_above_the_character_and_one_the_pool_cannot_make_gives_nothing()
    {
        using var map = new MapGame();
        var character = new GameObject("c").AddComponent<CharacterBase>();
        character.Transform.Position = new Vector3(2f, 3f, 0f);
        // The two templates differ only in their folder, so the folder decides which one the pool
        // can make.
        map.Host.Assets.RegisterTemplate("Effect/Spark", () => new GameObject("fx"));
        map.Host.Assets.RegisterTemplate("Elsewhere/Spark", () => new GameObject("fx"));

        var fx = character.PlayEffect(map.Host.Assets.LoadTemplate("Effect/Spark")!, null);
        Assert.Equal(new Vector3(2f, 3f + CharacterBase.EffectHeight, 0f), fx!.Transform.Position);

        Assert.Null(character.PlayEffect(map.Host.Assets.LoadTemplate("Elsewhere/Spark")!, null));
        // The failure is reported as an error as well as by the null result.
        Assert.NotEmpty(map.Errors);
    }
}
