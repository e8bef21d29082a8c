/*
 * Covers a dictionary keyed by three integers and a cache that stores objects as JSON files under
 * the application's data path. Errors in both are reported through the shared log event, so the
 * tests count or collect messages there. Each listener is removed in a finally block, or it would
 * go on hearing later tests.
 */
using Engine;
using Game.Core.Framework;
using Quellin;

namespace Game.Tests.Core.Framework;

public class MultiKeyDictionaryAndCacheTests
{
    public class Saved
    {
        public int level;
        public List<string> names = new();
    }

    [Fact]
    public void TriplesAreKeysByValueAndAddKeepsTheFirstValue()
    {
        var errors = new List<string>();
        void Listen(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
                errors.Add(message);
        }
        Log.Logged += Listen;
        try
        {
            var map = new Dictionary<int, int, int, string>();
            map.Add(1, 1, 3, "first");
            // Adding a triple that is already present logs an error and keeps "first"; only the
            // indexer, used below, overwrites.
            map.Add(1, 1, 3, "second");
            Assert.Equal("first", map[1, 1, 3]);
            Assert.Equal(["Key is Has"], errors);

            map[1, 1, 3] = "set";
            map[3, 2, 1] = "other";
            Assert.Equal("set", map[1, 1, 3]);
            Assert.Null(map[1, 2, 3]);
            Assert.False(map.ContainsKey(1, 1, 4));
            // Reading an absent triple gives null and must not insert it, hence the same
            // ContainsKey check before and after.
            Assert.Null(map[1, 1, 4]);
            Assert.False(map.ContainsKey(1, 1, 4));
            Assert.Equal("other", map[3, 2, 1]);
        }
        finally
        {
            Log.Logged -= Listen;
        }
    }

    [Fact]
    public void CacheSavesIntoANewFolderAndLoadsAnEqualObject()
    {
        var host = HeadlessHost.Create();
        Assert.Null(CacheUtil<Saved>.Load("never"));

        // Neither "cache" nor "deep" exists yet, so Save has to create both.
        CacheUtil<Saved>.Save(new Saved { level = 4, names = ["a"] }, Path.Combine("cache", "deep", "saved.json"));
        var back = CacheUtil<Saved>.Load(Path.Combine("cache", "deep", "saved.json"))!;

        Assert.Equal((4, "a"), (back.level, back.names[0]));
        // The listing must hold the saved file alone, so a temporary file left behind by Save
        // would fail here.
        Assert.Equal(["saved.json"], Directory.GetFiles(Path.Combine(Application.DataPath, "cache", "deep")).Select(Path.GetFileName));
        host.Shutdown();
    }

    [Fact]
    public void ACorruptCacheFileIsLoggedReadAsNothingAndKept()
    {
        var host = HeadlessHost.Create();
        var path = Path.Combine(Application.DataPath, "bad.json");
        // The text is valid JSON, but an array can't be read into the int field level, so the
        // failure comes from the conversion.
        File.WriteAllText(path, "{\"level\": [1]}");
        var logged = 0;
        void Listen(LogLevel level, string _) => logged += level == LogLevel.Error ? 1 : 0;
        Log.Logged += Listen;
        try
        {
            Assert.Null(CacheUtil<Saved>.Load("bad.json"));
            Assert.Equal(1, logged);
            Assert.True(File.Exists(path));
        }
        finally
        {
            Log.Logged -= Listen;
            host.Shutdown();
        }
    }
}
