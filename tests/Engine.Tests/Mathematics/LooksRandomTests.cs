/*
 * Guards the split between Rng.Shared, which play draws from, and Rng.Looks, which serves visual
 * effects. Creating a host with a seed sets both streams, so the tests build hosts of one seed and
 * compare draws, or particle positions, with and without an effect running. Make builds an effect
 * by name and needs a host to exist first.
 */
using System.Numerics;
using Engine.Particles;
using Engine.Tweens;

namespace Engine.Tests.Mathematics;

/// <summary>Looks draw from a generator of their own, so one added or taken away never moves a draw of play.</summary>
public sealed class LooksRandomTests
{
    private const int Seed = 5;

    [Theory]
    [InlineData("particles")]
    [InlineData("camera shake")]
    [InlineData("shake tween")]
    public void A_look_made_and_played_leaves_the_draws_of_play_where_they_were(string look)
    {
        var host = HeadlessHost.Create(seed: Seed);
        // A twin of the shared stream, moved on by hand. The first comparison takes one draw from
        // each; the second matches only if the look drew nothing from Rng.Shared over its thirty
        // frames.
        var play = new Rng(Seed);
        Assert.Equal(play.NextUInt(), Rng.Shared.NextUInt());

        Make(look);
        host.StepFrames(30);

        Assert.Equal(play.NextUInt(), Rng.Shared.NextUInt());
    }

    [Fact]
    public void Looks_draw_alike_on_every_host_of_one_seed()
    {
        HeadlessHost.Create(seed: Seed);
        var first = (Rng.Looks.NextUInt(), Rng.Looks.NextUInt());
        HeadlessHost.Create(seed: Seed);
        Assert.Equal(first, (Rng.Looks.NextUInt(), Rng.Looks.NextUInt()));
        // The looks stream must not repeat the play stream, though both come from the same seed.
        Assert.NotEqual(first.Item1, new Rng(Seed).NextUInt());
    }

    /// <summary>A system whose particles play reads (a cloud that poisons what it touches) takes its draws from play, so a look cannot move it.</summary>
    [Fact]
    public void Particles_that_drive_play_draw_from_play_and_no_look_moves_them()
    {
        // Each call makes a new host, which starts the play stream afresh, so both clouds begin
        // from the same draw and a difference could only come from the sparks.
        Vector3[] Cloud(bool lookFirst)
        {
            var host = HeadlessHost.Create(seed: Seed);
            if (lookFirst)
                Make("particles");
            var system = new GameObject("cloud").AddComponent<ParticleSystem>();
            system.DrivesPlay = true;
            system.RateOverTime = 40f;
            host.StepFrames(20);
            return system.Particles.ToArray().Select(p => p.Position).ToArray();
        }

        var alone = Cloud(lookFirst: false);
        Assert.NotEmpty(alone);
        Assert.Equal(alone, Cloud(lookFirst: true));
    }

    private static void Make(string look)
    {
        switch (look)
        {
            case "particles":
                var system = new GameObject("sparks").AddComponent<ParticleSystem>();
                system.RateOverTime = 50f;
                break;
            case "camera shake":
                var camera = new GameObject("camera").AddComponent<Camera>();
                camera.GameObject.AddComponent<CameraShake>().ShakeOnce(0.4f, 7.7f, 0.2f, 0.2f);
                break;
            case "shake tween":
                new GameObject("box").Transform.ShakePosition(0.3f, Vector3.One);
                break;
        }
    }
}
