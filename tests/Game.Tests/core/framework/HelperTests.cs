/*
 * Covers the collection, string, vector, child-clearing and toast helpers. Two classes named
 * CollectionHelper exist, one in Game.Core.Framework and one in Quellin; the alias QuellinHelper
 * keeps them apart, and some of their rules differ. Random results are checked by count and
 * content rather than by exact draws, so the tests do not depend on the generator's sequence. The
 * toast test changes static state and has to put it back itself.
 */
using System.Numerics;
using Engine;
using Game.Core.Framework;
using QuellinHelper = Quellin.CollectionHelper;

namespace Game.Tests.Core.Framework;

public sealed class HelperTests : IDisposable
{
    private readonly GameHost _host = HeadlessHost.Create(seed: 7);

    public void Dispose() => _host.Shutdown();

    [Fact]
    public void AddKeepsTheListWhenThereIsNothingToAdd()
    {
        // With no list, Add creates one only if there are items to put in; otherwise null stays
        // null. An existing list is extended in place and returned.
        List<int>? missing = null;
        Assert.Equal([1, 2], CollectionHelper.Add(missing, [1, 2]));
        Assert.Null(CollectionHelper.Add(missing, []));
        var list = new List<int> { 0 };
        Assert.Same(list, CollectionHelper.Add(list, [5]));
        Assert.Equal([0, 5], list);
        Assert.True(CollectionHelper.IsNullOrEmpty<int>(null));
        Assert.True(QuellinHelper.IsNullOrEmpty(new int[0]));
    }

    [Fact]
    public void ShufflesAreSeededAndLeaveTheHeadAlone()
    {
        var a = Enumerable.Range(0, 10).ToList();
        var b = Enumerable.Range(0, 10).ToList();
        // The second argument is the first index that may move, so 0, 1 and 2 stay put. Equal
        // seeds must give equal orders.
        CollectionHelper.Shuffle(a, 3, seed: 42);
        CollectionHelper.Shuffle(b, 3, seed: 42);
        Assert.Equal(a, b);
        Assert.Equal([0, 1, 2], a.Take(3));
        Assert.Equal(Enumerable.Range(0, 10), a.Order());

        var whole = Enumerable.Range(0, 10).ToList();
        // Starting at the end leaves nothing to shuffle.
        CollectionHelper.Shuffle(whole, whole.Count);
        Assert.Equal(Enumerable.Range(0, 10), whole);
    }

    [Fact]
    public void RandomDrawsFollowEachCopysRule()
    {
        var five = new List<int> { 1, 2, 3, 4, 5 };

        // The same request gives different sizes: asked for 3 of five, this helper returns two
        // distinct values and Quellin's returns three. Switching a caller from one to the other
        // changes how many items it gets.
        var game = CollectionHelper.GetRandomItems(five, 3);
        var framework = QuellinHelper.GetRandomItems(five, 3);
        // Asking for more than the list holds returns the whole list in some order instead of
        // failing.
        var tools = MyTools.GetRandomListItems(new List<int> { 1, 2 }, 5);

        Assert.Equal(2, game.Distinct().Count());
        Assert.Equal(3, framework.Distinct().Count());
        Assert.Empty(CollectionHelper.GetRandomItems(five, 1));
        Assert.Equal([1, 2], tools.Order());
        // Draws are distinct by value: three items holding only the values 1 and 2 can't supply
        // three.
        Assert.Throws<ArgumentException>(() => QuellinHelper.GetRandomItems(new List<int> { 1, 1, 2 }, 3));
        // What comes back is one of the map's values, 9 or 8, not a key.
        Assert.Contains(CollectionHelper.GetRandomKey(new Dictionary<string, int> { ["a"] = 9, ["b"] = 8 }), new[] { 9, 8 });
        Assert.Throws<ArgumentException>(() => CollectionHelper.GetRandomItem(new List<int>()));
    }

    [Fact]
    public void SearchesAndOrdering()
    {
        int[] numbers = [4, 7, 8, 7];
        Assert.Equal(7, CollectionHelper.Find(numbers, n => n > 5));
        // No match gives the default of the element type, so for ints a miss looks the same as a
        // found 0.
        Assert.Equal(0, CollectionHelper.Find(numbers, n => n > 50));
        Assert.Equal([7, 8, 7], CollectionHelper.FindAll(numbers, n => n > 5));
        // Searches indexes 2 and 3 only, but the result counts from the start of the array.
        Assert.Equal(3, CollectionHelper.FindIndex(numbers, 2, 2, n => n == 7));
        // A start equal to the length is allowed with a count of 0 and finds nothing. Start 5, or
        // start 2 with count 3 (2 + 3 > 4), is out of range.
        Assert.Equal(-1, CollectionHelper.FindIndex(numbers, 4, 0, n => n == 7));
        Assert.True(CollectionHelper.Exists(numbers, n => n == 8));
        Assert.Throws<ArgumentNullException>("match", () => CollectionHelper.Find(numbers, null!));
        Assert.Throws<ArgumentOutOfRangeException>(() => CollectionHelper.FindIndex(numbers, 5, 0, n => true));
        Assert.Throws<ArgumentOutOfRangeException>(() => CollectionHelper.FindIndex(numbers, 2, 3, n => true));
        Assert.Throws<ArgumentOutOfRangeException>(() => CollectionHelper.FindIndex(numbers, 0, -1, n => true));

        var map = new Dictionary<string, int> { ["a"] = 1, ["b"] = 2, ["c"] = 3 };
        Assert.Equal("b", CollectionHelper.Find(map, v => v >= 2)!.Value.Key);
        // For maps the result is a nullable pair, so here a miss can be told from a match.
        Assert.Null(CollectionHelper.Find(map, v => v > 9));
        Assert.Equal(["b", "c"], CollectionHelper.FindAll(map, v => v >= 2).Keys);

        var keys = new List<int> { 3, 1, 2 };
        // Sorts the given list itself, so anyone else holding it sees the new order.
        CollectionHelper.mOrderBy(keys, k => k);
        Assert.Equal([1, 2, 3], keys);
        QuellinHelper.mOrderByDescending(keys, k => k);
        Assert.Equal([3, 2, 1], keys);
        Assert.True(MyTools.OR_Equals(2, [1, 2]));
        // The segment (3, 4, 0) has length 5; a single point has no segment and gives 0.
        Assert.Equal(5f, QuellinHelper.GetPathLength([Vector3.Zero, new Vector3(3, 4, 0)]));
        Assert.Equal(0f, QuellinHelper.GetPathLength([Vector3.One]));
    }

    /// <summary>
    /// Returns the characters that source can't supply, counting repeats: "aab" covers the a and b
    /// of "abc" and leaves "c". A null source covers nothing, and null characters ask for nothing.
    /// </summary>
    [Theory]
    [InlineData("aab", "abc", "c")]
    [InlineData("", "ab", "ab")]
    [InlineData(null, "ab", "ab")]
    [InlineData("ab", "", "")]
    [InlineData("ab", null, "")]
    public void FilterIsAMultisetDifference(string? source, string? characters, string expected) =>
        Assert.Equal(expected, new string(StringUtil.Filter(source, characters).ToArray()));

    /// <summary>
    /// Each occurrence needs its own match, so the single a in "ab" is not enough for "aa".
    /// </summary>
    [Theory]
    [InlineData("aab", "aa", true)]
    [InlineData("ab", "aa", false)]
    [InlineData("ab", "", true)]
    [InlineData("", "", true)]
    [InlineData("", "a", false)]
    public void ContainsCharsCountsMultiplicity(string source, string characters, bool expected) =>
        Assert.Equal(expected, StringUtil.ContainsChars(source, characters));

    /// <summary>
    /// Letter a is bit 0 and b is bit 1, so "ab" is 1 | 2 = 3. Upper case maps to the same bits:
    /// "Z" is bit 25.
    /// </summary>
    [Theory]
    [InlineData("ab", 3)]
    [InlineData("", 0)]
    [InlineData("Z", 1 << 25)]
    [InlineData("a", 1)]
    public void MaskSetsABitPerLetter(string text, int mask) => Assert.Equal(mask, StringUtil.GetMask(text));

    [Fact]
    public void DigestsAndSmallTests()
    {
        // Both helpers must return the same MD5 digest as lower-case hexadecimal text.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", StringUtil.GetMd5Hash("abc"));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", EngineUtil.Md5Sum("abc"));
        Assert.True(StringUtil.IsEqualToIgnoreCase("Home", "hOME"));
        // The z of 5 is ignored; only x and y are held against the tolerance.
        Assert.True(new Vector3(0.001f, 0.001f, 5f).IsXYZero(0.01f));
        Assert.False(new Vector3(0.02f, 0f, 0f).IsXYZero(0.01f));
        Assert.Equal("2-b", Quellin.CommonTool.Format("{0}-{1}", 2, "b"));
    }

    [Fact]
    public void ClearChildLeavesNoChildAtOnce()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);

        Quellin.CommonTool.ClearChild(parent);
        Quellin.CommonTool.ClearChild(null);

        // The count must be 0 before any frame has run, while the child's own end is checked only
        // after a step.
        Assert.Equal(0, parent.Transform.ChildCount);
        _host.Step(1f / 60f);
        Assert.False(child.Alive());
    }

    [Fact]
    public void ToastsGoThroughThePhoneHostOnlyWhenThereIsOne()
    {
        var shown = new List<string>();
        // No host is set yet, so this message is dropped without an error.
        LoggerExtension.Toast("nowhere", true);
        LoggerExtension.Host = new RecordingToasts(shown);
        try
        {
            LoggerExtension.Toast("short", true);
            LoggerExtension.ToastIgnoreCondition("long", false);
            // Toast obeys the log switch, so "silenced" must not appear although a host is
            // present.
            Log.Enabled = false;
            LoggerExtension.Toast("silenced", true);
        }
        finally
        {
            // Both settings are static, so they are restored even after a failure; otherwise later
            // tests would run with logging off or with this recorder.
            Log.Enabled = true;
            LoggerExtension.Host = null;
        }
        Assert.Equal(["short LENGTH_SHORT", "long LENGTH_LONG"], shown);
    }

    private sealed class RecordingToasts(List<string> shown) : IToastHost
    {
        /// <summary>
        /// Runs the step at once on the calling thread, so each message is recorded before the
        /// assert reads the list.
        /// </summary>
        public void RunOnUiThread(Action step) => step();

        public void MakeText(string message, string lengthName) => shown.Add($"{message} {lengthName}");
    }
}
