/*
 * Checks when, and in what order, shooters that own other shooters fire their children. Owner
 * builds the shooter under test and fills it with RecordingShooter children, which launch nothing
 * but add the time and themselves to one list shared by the whole test. The tests then call Shoot,
 * let room time pass and compare that list with the expected times, order and counts. The spider
 * test differs: it fires a real arrow from a Charger and reads its direction.
 */
using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Hero.Weapons;
using Game.Map.Characters;
using Game.Map.Weapons;
using Game.Tests.Monsters;

namespace Game.Tests.Hero.Weapons;

public sealed class MultiShotTests
{
    [Fact]
    public void A_volley_fires_every_child_on_each_call_and_a_sequence_fires_them_at_its_intervals()
    {
        using var room = new MonsterRoom(30, 30);
        var shots = new List<(float At, Shooter By)>();
        var volley = Owner<MultyShooter>(room, shots, 3);
        var sequence = Owner<MultyDelayShooter>(room, shots, 3);
        // Three children give 0.5 + 3 * 0.2 = 1.1, so the returned length counts one interval
        // after the last shot, which comes at 0.9.
        Assert.Equal(1.1f, sequence.SetDelay(0.5f, 0.2f), 4);

        volley.Shoot(Vector3.UnitY, default, false);
        volley.Shoot(Vector3.UnitY, default, false);
        Assert.Equal(6, shots.Count);
        // No frame has run since the calls, so a volley fires at once, in list order, and has no
        // pause between calls.
        Assert.Equal(volley.shooters.Concat(volley.shooters), shots.Select(s => s.By));

        // The list is emptied, not replaced, because the children hold a reference to this very
        // object.
        shots.Clear();
        var start = Time.TimeSinceStart;
        sequence.Shoot(Vector3.UnitY, default, false);
        // Called while the first run is still going. A parallel run would show each time twice,
        // but only three shots are expected.
        sequence.Shoot(Vector3.UnitY, default, false);
        room.Seconds(1.2f);
        Assert.Equal(new[] { 0.5f, 0.7f, 0.9f }, shots.Select(s => MathF.Round(s.At - start, 2)));
        Assert.Equal(sequence.shooters, shots.Select(s => s.By));
    }

    [Fact]
    public void A_spray_fires_its_count_one_every_twentieth_of_a_second_turned_within_its_bounds_and_rests_between()
    {
        using var room = new MonsterRoom(30, 30);
        var shots = new List<(float At, Shooter By)>();
        var spray = Owner<MoreShooter>(room, shots, 0);
        // Child registers the template that the LoadTemplate call below looks up by the same list
        // and name, so it has to come first.
        var template = Child(spray.Transform, shots, "spray child");
        spray.shooter = template;
        spray.shooterPrefab = Resources.LoadTemplate(ChildPath(shots, "spray child"));
        // Owner already called Init, but before there was a child to copy. This second call builds
        // the full set of bulletCountMax children.
        spray.Init();
        Assert.Equal(spray.bulletCountMax, spray.shooters.Count);

        var start = Time.TimeSinceStart;
        spray.Shoot(Vector3.UnitY, default, false);
        room.Seconds(0.5f);
        spray.Shoot(Vector3.UnitY, default, false);
        room.Seconds(1.5f);

        // The upper bound of the count is exclusive, hence the - 1; the same holds for the angle
        // below.
        Assert.InRange(shots.Count, spray.bulletCountMin, spray.bulletCountMax - 1);
        var times = shots.Select(s => s.At - start).ToArray();
        // Shot i is due at i spacings and can be late by up to one frame. With a twentieth of a
        // second, the third is due at 0.1 and may be noted until about 0.117. Shots from the
        // second call would break this pattern.
        Assert.All(times.Select((t, i) => t - i * MoreShooter.SpraySpacing), gap => Assert.InRange(gap, -0.001f, 1f / 60f));
        // DeltaAngle turns an angle such as 350 into -10, so it can be compared with signed
        // bounds. The angles are read after the spray, which works because each child fires no
        // more than once and keeps its turn.
        Assert.All(shots, s => Assert.InRange(Mathf.DeltaAngle(0f, s.By.Transform.LocalEulerAngles.Z), spray.bulletRotateMin, spray.bulletRotateMax - 1));
        Assert.Equal(shots.Count, shots.Select(s => s.By).Distinct().Count());
    }

    [Theory]
    [InlineData(8)]
    [InlineData(4)]
    public void A_repeated_fan_fires_five_volleys_of_five_or_seven_a_third_of_a_second_apart(int children)
    {
        using var room = new MonsterRoom(30, 30);
        var shots = new List<(float At, Shooter By)>();
        var fan = Owner<MoreMultyShooter>(room, shots, children);

        var start = Time.TimeSinceStart;
        fan.Shoot(Vector3.UnitY, default, false);
        room.Seconds(1.5f);

        // Rounding to a tenth gathers the shots of one volley under one key, and GroupBy keeps the
        // keys in order of first appearance, which is time order.
        var volleys = shots.GroupBy(s => MathF.Round(s.At - start, 1)).ToArray();
        Assert.Equal(new[] { 0f, 0.3f, 0.6f, 0.9f, 1.2f }, volleys.Select(v => v.Key));
        var size = volleys[0].Count();
        // With 8 children a volley has 5 or 7 shots; with 4 it uses them all. The size of the
        // first volley must hold for the other four.
        Assert.Contains(size, children < 5 ? new[] { children } : new[] { 5, 7 });
        Assert.All(volleys, v => Assert.Equal(fan.shooters.Take(size), v.Select(s => s.By)));
    }

    [Fact]
    public void A_spider_child_fires_along_its_own_facing_whatever_it_is_given()
    {
        using var room = new MonsterRoom(30, 30);
        var go = new GameObject("spider");
        go.Transform.Position = new Vector3(15.5f, 15.5f, 0f);
        // A turn of -90 degrees about Z takes the up axis to +X. Shoot is given +Y, so an arrow
        // that obeyed its argument would be told apart.
        go.Transform.Rotation = Rotations.AboutZ(-90f);
        var spider = go.AddComponent<ShooterSpider>();
        spider.mCharger = go.AddComponent<Charger>();
        spider.mCharger.flyItemPrefab = Resources.LoadTemplate(ProjectilePaths.ArrowPath);
        spider.Init();
        room.Host.StepFrames(1);
        // Fetched before firing, because a shot takes its item out of the cache.
        var arrow = spider.mCharger.cache[0];

        spider.Shoot(Vector3.UnitY, default, false);

        Assert.True(arrow.inUse);
        Assert.True(Vector3.Distance(Vector3.UnitX, arrow.moveDirection) < 1e-4f, $"flies {arrow.moveDirection}");
    }

    /// <summary>A multi-shot shooter in the middle of the room with its count of recording children.</summary>
    private static T Owner<T>(MonsterRoom room, List<(float, Shooter)> shots, int children) where T : Shooter, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.Transform.Position = new Vector3(15.5f, 15.5f, 0f);
        var owner = go.AddComponent<T>();
        // For a type that is not a MultyShooter the list is null, so such an owner must be asked
        // for 0 children.
        var list = owner switch { MultyShooter m => m.shooters, _ => null };
        for (var i = 0; i < children; i++)
            list!.Add(Child(go.Transform, shots, $"{typeof(T).Name} child"));
        owner.Init();
        // A sequenced shooter is first ready 0.8 s into the level.
        room.Seconds(1f);
        return owner;
    }

    /// <summary>
    /// A List's hash code follows the object, not its contents, so the path stays the same while
    /// shots are added, and each test's list gets its own template.
    /// </summary>
    private static string ChildPath(List<(float, Shooter)> shots, string name) => $"Test/{name}/{shots.GetHashCode()}";

    private static Shooter Child(Transform parent, List<(float, Shooter)> shots, string name)
    {
        var path = ChildPath(shots, name);
        // Children with the same name and list share one template, so it is registered just for
        // the first of them.
        if (!Resources.HasTemplate(path))
        {
            Resources.RegisterTemplate(path, () =>
            {
                var go = new GameObject(name);
                go.AddComponent<RecordingShooter>().shots = shots;
                return go;
            });
        }
        var child = GameObject.Instantiate(Resources.LoadTemplate(path)!, parent).GetComponent<Shooter>()!;
        return child;
    }

    /// <summary>A child that notes when it is asked to fire, and fires nothing.</summary>
    private sealed class RecordingShooter : Shooter
    {
        public List<(float, Shooter)> shots = new();

        /// <summary>
        /// The base method is not called, so a child needs no magazine.
        /// </summary>
        public override void Shoot(Vector3 direction, DamageInfo info, bool force) => shots.Add((Time.TimeSinceStart, this));
    }
}
