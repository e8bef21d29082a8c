/*
 * Checks the weighted draw of chests per level: no chest twice, no more than the level's list
 * holds, and null for an unknown level.
 */
using Engine;
using Game.Level;
using Game.Tests.Core.Data;

namespace Game.Tests.Level;

public sealed class ShowBoxTests
{
    [Fact]
    public void Chests_are_drawn_by_weight_distinct_and_at_most_as_many_as_the_list_holds()
    {
        using var game = new FixtureGame();
        var boxes = ShowBoxManager.Instance;
        boxes.Random = new Rng(7);
        var firsts = new Dictionary<int, int> { [101] = 0, [102] = 0 };
        for (var i = 0; i < 4000; i++)
        {
            var drawn = boxes.GetDropBoxByLevel(1)!;
            Assert.InRange(drawn.Count, 1, 2);
            Assert.Equal(drawn.Distinct().Count(), drawn.Count);
            if (drawn.Count == 2)
                Assert.Equal(new[] { 101, 102 }, drawn.Order());
            firsts[drawn[0]]++;
        }

        // The range lies around 3, so chest 101 should lead about 3000 of the 4000 draws; the
        // fixed seed keeps the count repeatable.
        Assert.InRange((double)firsts[101] / firsts[102], 2.6, 3.4);
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(new[] { 101 }, boxes.GetDropBoxByLevel(2)));
        Assert.Equal(new[] { 101, 102 }, boxes.GetDropBoxByLevel(3)!.Order());
        Assert.Null(boxes.GetDropBoxByLevel(99));
        // The manager is shared, so its usual generator is put back.
        boxes.Random = Rng.Shared;
    }
}
