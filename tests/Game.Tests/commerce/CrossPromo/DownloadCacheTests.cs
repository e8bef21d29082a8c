/*
 * Tests the download cache with real requests to loopback servers: file names, shared downloads,
 * redirects, failures and the removal of old files. Fetch starts a download and blocks until its
 * callback; the tests then compare the callback values with the cache folder, the server's request
 * list and the logged problems. A callback value of true means the file was fetched now, while
 * false stands both for a file already cached and for a failure, so the other three have to tell
 * those apart. xUnit creates a new instance for each test case, which gives each one its own game
 * and server.
 */
using System.Security.Cryptography;
using System.Text;
using Engine;
using Game.Commerce.CrossPromo;

namespace Game.Tests.Commerce.CrossPromo;

public sealed class DownloadCacheTests : IDisposable
{
    /// <summary>
    /// A limit in real time, so that a callback that never comes fails the test instead of hanging
    /// it.
    /// </summary>
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);

    private readonly GameFixture game = new();
    private readonly LocalHttpServer server = new();

    public void Dispose()
    {
        // The server goes first: its Dispose opens the gate, which releases a request still being
        // held.
        server.Dispose();
        game.Dispose();
    }

    /// <summary>Downloads the address and waits for its callback; the calls it got, in order.</summary>
    private List<bool> Fetch(string address)
    {
        var calls = new List<bool>();
        using var done = new ManualResetEventSlim();
        // Only for addresses the manager accepts. A refused one gets no callback, so waiting here
        // would run into the time limit and fail.
        new DownloadManager().DownloadFile(address, downloaded =>
        {
            // The callback can run on another thread than the test's, so the list is filled under
            // a lock and the event is set only after the value is in.
            lock (calls)
                calls.Add(downloaded);
            done.Set();
        });
        Assert.True(done.Wait(Wait), "no callback for " + address);
        return calls;
    }

    /// <summary>
    /// A missing folder counts as empty, because a download that is refused or fails may never have
    /// created it.
    /// </summary>
    private static string[] CacheFiles() =>
        Directory.Exists(DownloadManager.CacheFolder) ? Directory.GetFiles(DownloadManager.CacheFolder).Select(f => Path.GetFileName(f)).ToArray() : Array.Empty<string>();

    [Fact]
    public void A_new_address_is_fetched_once_under_its_hash_and_a_cached_one_answers_at_once()
    {
        var address = server.Root + "offers/picture.PNG";

        Assert.Equal(new[] { true }, Fetch(address));
        // The name is a fixed prefix, the lower-case hex SHA-256 of the whole address, and the
        // extension in lower case, so ".PNG" ends as ".png".
        var name = "vdad_" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address))) + ".png";
        Assert.Equal(new[] { name }, CacheFiles());
        Assert.Equal(LocalHttpServer.Body("/offers/picture.PNG"), File.ReadAllBytes(DownloadManager.GetLocalFile(address)));

        var again = new List<bool>();
        // Fetch is not used here: a cached address has to call back before DownloadFile returns,
        // so the list is read without any wait. The value is false because nothing was downloaded,
        // and the server still counts one request.
        new DownloadManager().DownloadFile(address, again.Add);
        Assert.Equal(new[] { false }, again);
        Assert.Single(server.Requests);
        Assert.True(DownloadManager.IsFileExit(address));
        Assert.False(DownloadManager.IsFileExit(""));
    }

    /// <summary>
    /// The extension comes from the path alone: "clip.mp4?v=2#part" keeps ".mp4", while the ".sh"
    /// in a query is ignored. An extension holding an escaped slash, as in "odd.p%2Fng", is dropped
    /// altogether.
    /// </summary>
    [Theory]
    [InlineData("../../../../tmp/escape.mp4", ".mp4")]
    [InlineData("a/..%2F..%2Fescape.png", ".png")]
    [InlineData("video?name=../../x.sh", "")]
    [InlineData("clip.mp4?v=2#part", ".mp4")]
    [InlineData("noext", "")]
    [InlineData("odd.p%2Fng", "")]
    public void Every_address_gives_a_flat_file_in_the_cache_whatever_its_path_or_query(string tail, string extension)
    {
        var address = server.Root + tail;

        Fetch(address);

        var local = DownloadManager.GetLocalFile(address);
        Assert.Equal(DownloadManager.CacheFolder, Path.GetDirectoryName(local));
        Assert.Equal(extension, Path.GetExtension(local));
        Assert.Equal(new[] { Path.GetFileName(local) }, CacheFiles());
    }

    [Fact]
    public void Two_addresses_that_differ_only_in_their_query_share_no_file()
    {
        // The query is part of the hashed text, so v=1 and v=2 get different names although path
        // and extension agree.
        Fetch(server.Root + "clip.mp4?v=1");
        Fetch(server.Root + "clip.mp4?v=2");

        Assert.Equal(2, CacheFiles().Length);
        Assert.NotEqual(DownloadManager.GetLocalFile(server.Root + "clip.mp4?v=1"), DownloadManager.GetLocalFile(server.Root + "clip.mp4?v=2"));
    }

    [Fact]
    public void A_failed_download_calls_back_false_once_says_why_leaves_nothing_and_is_tried_again()
    {
        var address = server.Root + "missing/picture.png";

        Assert.Equal(new[] { false }, Fetch(address));
        // A failure is not remembered: the second call sends a new request and logs its own line.
        // With two 404 warnings and two problems in total, each attempt says exactly one thing.
        Assert.Equal(new[] { false }, Fetch(address));

        Assert.Equal(2, game.Warnings.Count(w => w.Contains("404")));
        Assert.Equal(2, game.Problems.Count);
        Assert.Empty(CacheFiles());
        Assert.Equal(2, server.Requests.Count);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("data:text/plain;base64,aGVsbG8=")]
    [InlineData("ftp://127.0.0.1:2121/picture.png")]
    public void A_redirect_to_an_address_that_is_no_web_address_is_not_followed_and_ends_the_download_with_one_line(string target)
    {
        // Escaping keeps the target together as one query value; the server decodes it and sends
        // it back as the Location header.
        var address = server.Root + "moved?to=" + Uri.EscapeDataString(target);

        Assert.Equal(new[] { false }, Fetch(address));
        Assert.Equal(new[] { false }, Fetch(address));

        Assert.Equal(2, game.Problems.Count);
        Assert.All(game.Problems, p => Assert.Contains($"redirected to '{target}', which is no web address", p));
        Assert.Empty(CacheFiles());
        Assert.Equal(2, server.Requests.Count);
    }

    [Fact]
    public void A_redirect_to_a_web_address_is_followed_and_the_file_it_gives_is_cached_under_the_first_address()
    {
        var address = server.Root + "moved?to=" + Uri.EscapeDataString(server.Root + "offers/final.png");
        var lines = new List<string>();
        // Hears lines of all levels, because the one looked for reports a success and is not among
        // the game's problems. The lock is there since lines may be logged from the download's
        // thread.
        void Heard(LogLevel level, string message)
        {
            lock (lines)
                lines.Add(message);
        }
        Log.Logged += Heard;
        try
        {
            Assert.Equal(new[] { true }, Fetch(address));
        }
        finally
        {
            // The event is static and outlives the test, so the handler is removed even when the
            // assertion fails.
            Log.Logged -= Heard;
        }

        Assert.Equal(LocalHttpServer.Body("/offers/final.png"), File.ReadAllBytes(DownloadManager.GetLocalFile(address)));
        // The first request is the "/moved" address itself; skipping it must leave just the
        // target, asked for once.
        Assert.Equal(new[] { "/offers/final.png" }, server.Requests.Skip(1));
        Assert.Contains(lines, l => l.Contains("is cached as", StringComparison.Ordinal));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void A_redirect_to_a_secure_server_whose_certificate_does_not_validate_fetches_nothing()
    {
        using var secure = new LocalHttpsServer();
        var address = server.Root + "moved?to=" + Uri.EscapeDataString(secure.Root + "picture.png");

        Assert.Equal(new[] { false }, Fetch(address));

        Assert.Contains("certificate", Assert.Single(game.Problems), StringComparison.OrdinalIgnoreCase);
        Assert.Empty(CacheFiles());
    }

    [Fact]
    public void Redirects_past_the_limit_end_the_download_with_one_line()
    {
        // The target is escaped twice, one layer per hop: the first redirect leads to
        // "/moved?to=%2Floop", that one to "/loop", and "/loop" then points to itself without end.
        var address = server.Root + "moved?to=%2Fmoved%3Fto%3D%252Floop";

        Assert.Equal(new[] { false }, Fetch(address));

        Assert.Contains($"redirected more than {DownloadManager.MaxRedirects} times", Assert.Single(game.Problems));
        // The first request plus MaxRedirects followed ones reach the server; the redirect that
        // exceeds the limit is not requested.
        Assert.Equal(DownloadManager.MaxRedirects + 1, server.Requests.Count);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/picture.png")]
    [InlineData("offers/picture.png")]
    [InlineData("javascript:alert(1)")]
    public void An_address_that_is_no_web_address_is_refused_with_one_message(string address)
    {
        var calls = 0;

        // A refusal leaves the callback uncalled, so the test counts calls directly.
        new DownloadManager().DownloadFile(address, _ => calls++);

        Assert.Equal(0, calls);
        Assert.Single(game.Warnings);
        Assert.Empty(CacheFiles());
    }

    /// <summary>The cache trusts the files it holds (the picture reader judges them); only a folder in a file's place costs a download, which fails.</summary>
    [Theory]
    [MemberData(nameof(HostileFile.Files), MemberType = typeof(HostileFile))]
    public void A_hostile_file_in_a_cache_entrys_place_is_answered_once(string name)
    {
        var address = server.Root + "offers/picture.png";
        var file = HostileFile.OfBinary(name, LocalHttpServer.Body("/offers/picture.png"));
        file.PutAt(DownloadManager.GetLocalFile(address));

        // False has two meanings here, and the counts below separate them. A file with bytes is a
        // cache hit with no request and no problem; null bytes mean no file is there, so one
        // request is made and fails with one problem.
        Assert.Equal(new[] { false }, Fetch(address));

        Assert.Equal(file.Bytes is null ? 1 : 0, server.Requests.Count);
        Assert.Equal(file.Bytes is null ? 1 : 0, game.Problems.Count);
        Assert.Equal(file.Bytes is not null, DownloadManager.IsFileExit(address));
    }

    [Fact]
    public void A_file_in_the_cache_folders_place_fails_the_download_with_one_line()
    {
        File.WriteAllText(DownloadManager.CacheFolder, "not a folder");

        Assert.Equal(new[] { false }, Fetch(server.Root + "offers/picture.png"));

        // Written as a condition with a message so that a failure prints the logged lines and not
        // just their number.
        Assert.True(game.Problems.Count == 1, string.Join(" | ", game.Problems));
        Assert.Equal("not a folder", File.ReadAllText(DownloadManager.CacheFolder));
    }

    [Fact]
    public void Two_requests_while_one_download_runs_share_it_and_both_hear_of_it()
    {
        var address = server.Root + "shared.mp4";
        // Closing the gate holds the server's reply, so the first download is still running when
        // the second request is made. Without it the second could find a cached file and be told
        // false.
        server.Open.Reset();
        using var both = new CountdownEvent(2);
        var calls = new List<bool>();
        void Heard(bool downloaded)
        {
            // The value is added before the signal, so both are in the list once the wait ends.
            lock (calls)
                calls.Add(downloaded);
            both.Signal();
        }

        new DownloadManager().DownloadFile(address, Heard);
        new DownloadManager().DownloadFile(address, Heard);
        server.Open.Set();

        Assert.True(both.Wait(Wait));
        Assert.Equal(new[] { true, true }, calls);
        Assert.Single(server.Requests);
    }

    [Fact]
    public void Past_twenty_files_a_new_download_first_deletes_the_oldest()
    {
        Directory.CreateDirectory(DownloadManager.CacheFolder);
        var start = new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        for (var i = 0; i < 25; i++)
        {
            var path = Path.Combine(DownloadManager.CacheFolder, $"vdad_old{i:00}.png");
            File.WriteAllText(path, "old");
            // The files are one minute apart by write time, with number 00 the oldest, so age and
            // name order agree and the expected victims are known.
            File.SetLastWriteTimeUtc(path, start.AddMinutes(i));
        }
        File.WriteAllText(Path.Combine(DownloadManager.CacheFolder, "keep.txt"), "not the cache's");

        Fetch(server.Root + "fresh.png");

        var left = CacheFiles();
        // The 25 old files are cut to 20 before the new one is added, which makes 21; "keep.txt"
        // lacks the cache's prefix, is left alone, and brings the total to 22.
        Assert.Equal(22, left.Length);
        Assert.Contains("keep.txt", left);
        Assert.All(Enumerable.Range(0, 5), i => Assert.DoesNotContain($"vdad_old{i:00}.png", left));
        Assert.Contains("vdad_old05.png", left);
    }
}
