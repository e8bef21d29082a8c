using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Particles;
using Game.Level;
using Game.Monsters;
using Game.Shell.VisualEffects;

namespace Game.Tests.Level;

/// <summary>
/// A look added to a running room (a shake, a burst of sparks) draws nothing play reads: the room plays as it did,
/// down to where a fan of health drops lands (its fan starts from the drops' spin, so the spin is play).
/// </summary>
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
        static string At(Vector3 p) => string.Create(CultureInfo.InvariantCulture, $"{p.X:F3},{p.Y:F3}");
        var hub = DataCenter.Instence!;
        hub.DropItem(DropType.DropHp, 3, 1, level.Hero.Transform.Position + new Vector3(3f, 0f, 0f), false, false);
        var drops = level.All<DropItem>().Where(d => d.GameObject.ActiveInHierarchy).Select(d => d.Transform).ToList();
        Assert.Equal(3, drops.Count);
        level.Seconds(DropItem.CircleWait);
        var landed = drops.Select(d => At(d.Position)).ToList();
        level.Seconds(PlaySeconds);
        var monsters = level.Monsters.Select(m => At(m.Transform.Position));
        return string.Join(" ", landed.Concat(monsters).Prepend(At(level.Hero.Transform.Position)).Append(Rng.Shared.NextUInt().ToString(CultureInfo.InvariantCulture)));
    }
}
