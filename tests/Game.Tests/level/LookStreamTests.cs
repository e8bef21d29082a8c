using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Particles;
using Game.Level;
using Game.Shell.VisualEffects;

namespace Game.Tests.Level;

/// <summary>A look added to a running room (a shake, a burst of sparks) draws nothing play reads: the room plays as it did.</summary>
public sealed class LookStreamTests
{
    private const int Level = 3;
    private const float PlaySeconds = 6f;

    [Theory]
    [InlineData("camera shake")]
    [InlineData("sparks")]
    [InlineData("shaken model")]
    public void A_look_added_to_a_room_leaves_its_play_as_it_was(string look)
    {
        var plain = Play(null);
        Assert.Equal(plain, Play(look));
    }

    // Where the hero and every monster stand after a few seconds, and the play generator's next draw.
    private static string Play(string? look)
    {
        using var level = new LevelGame(maxPassedLevel: Level);
        level.StartLevel(Level);
        switch (look)
        {
            case "camera shake":
                GameCamera.current!.Shaker();
                break;
            case "sparks":
                var sparks = new GameObject("sparks").AddComponent<ParticleSystem>();
                sparks.Transform.SetParent(level.Room.Transform, false);
                sparks.RateOverTime = 60f;
                break;
            case "shaken model":
                var box = new GameObject("box");
                box.Transform.SetParent(level.Room.Transform, false);
                new ModelEffect().DoShakeAnim(box.Transform, Vector3.Zero);
                break;
        }
        level.Seconds(PlaySeconds);
        static string At(Vector3 p) => string.Create(CultureInfo.InvariantCulture, $"{p.X:F3},{p.Y:F3}");
        var monsters = level.Monsters.Select(m => At(m.Transform.Position));
        return string.Join(" ", monsters.Prepend(At(level.Hero.Transform.Position)).Append(Rng.Shared.NextUInt().ToString(CultureInfo.InvariantCulture)));
    }
}
