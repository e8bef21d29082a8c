using System.Security.Cryptography;
using System.Text;
using Engine;
using Engine.Storage;
using Game.Core.Host;
using Game.Shell.Startup;

namespace Game.Commerce.CrossPromo;

/// <summary>
/// One request to the cross-promotion's download cache: a small flat folder of pictures and videos under the
/// data folder, each named by a hash of its address, so that nothing of the address ever becomes a path.
/// A fresh download completes on the downloader's thread; the callback runs there, once however the download
/// ends, and one log line says how. Redirects are followed only to web addresses, and the server's
/// certificate is checked by <see cref="GameManager.ValidateServerCertificate"/>.
/// </summary>
public sealed class DownloadManager
{
    public const string PREFIX = "vdad_";
    public const string TMP = ".tmp";
    public const int MAX_CACHE_NUM = 20;
    public const string CacheFolderName = "cache";

    /// <summary>A larger file is refused: the offers are small pictures and short videos.</summary>
    public const long MaxFileBytes = 32L * 1024 * 1024;

    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    /// <summary>Redirects followed for one download; one more ends it.</summary>
    public const int MaxRedirects = 5;

    private const int MaxExtensionLength = 8;

    // Stateless and safe to share between threads; one pool of connections for the whole process. Redirects
    // are followed by hand, so each new address is checked before it is asked.
    private static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        SslOptions = { RemoteCertificateValidationCallback = GameManager.ValidateServerCertificate },
    })
    {
        Timeout = Timeout,
    };

    // Downloads running in this host, by local path, so two requests for one address share one download.
    private static readonly HostLocal<Dictionary<string, DownloadManager>> Running = new(static () => new());

    private readonly List<Action<bool>> callbacks = new();
    private string url = "";
    private string localPath = "";

    /// <summary>The folder the cache keeps its files in.</summary>
    public static string CacheFolder => Path.Combine(Application.DataPath, CacheFolderName);

    /// <summary>
    /// Makes the file of <paramref name="address"/> available. A cached file calls back false at once; a new
    /// one is downloaded and calls back true once it is in place, or false when the download failed (logged),
    /// so a caller that hears false looks in the cache (<see cref="IsFileExit"/>). An empty, malformed or
    /// non-web address calls nobody back.
    /// </summary>
    public void DownloadFile(string? address, Action<bool>? callback)
    {
        if (string.IsNullOrEmpty(address))
            return;
        if (!TryParseAddress(address, out var uri))
        {
            Log.Warning($"Download cache: '{HostText.Shown(address)}' is no web address; nothing is fetched.");
            return;
        }
        url = address;
        localPath = GetLocalFile(address);
        if (File.Exists(localPath))
        {
            callback?.Invoke(false);
            return;
        }
        var running = Running.Value;
        lock (running)
        {
            if (running.TryGetValue(localPath, out var current))
            {
                if (callback is not null)
                    current.callbacks.Add(callback);
                return;
            }
            if (callback is not null)
                callbacks.Add(callback);
            running[localPath] = this;
        }
        DeleteOldFiles();
        StartDownload(uri, running);
    }

    /// <summary>The cache file of an address: the prefix, the SHA-256 of its text and its extension when it has a plain one.</summary>
    public static string GetLocalFile(string address)
    {
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)));
        return Path.Combine(CacheFolder, PREFIX + hash + Extension(address));
    }

    /// <summary>Whether the address's file is cached; false for an empty address.</summary>
    public static bool IsFileExit(string? address) => !string.IsNullOrEmpty(address) && File.Exists(GetLocalFile(address));

    /// <summary>
    /// The address path's extension (".mp4"), taken only when it is short and of letters and digits; the query,
    /// the fragment and anything else of the address never reach the name.
    /// </summary>
    public static string Extension(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
            return "";
        var path = uri.AbsolutePath;
        var name = path[(path.LastIndexOf('/') + 1)..];
        var dot = name.LastIndexOf('.');
        if (dot < 0)
            return "";
        var extension = name[(dot + 1)..];
        return extension.Length is > 0 and <= MaxExtensionLength && extension.All(char.IsAsciiLetterOrDigit)
            ? "." + extension.ToLowerInvariant()
            : "";
    }

    /// <summary>Keeps the newest <see cref="MAX_CACHE_NUM"/> cache files, partial downloads included, before a new download starts.</summary>
    public static void DeleteOldFiles()
    {
        var folder = new DirectoryInfo(CacheFolder);
        if (!folder.Exists)
            return;
        var files = folder.GetFiles(PREFIX + "*");
        if (files.Length <= MAX_CACHE_NUM)
            return;
        foreach (var file in files.OrderBy(f => f.LastWriteTimeUtc).Take(files.Length - MAX_CACHE_NUM))
        {
            try
            {
                file.Delete();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Download cache: '{file.Name}' could not be deleted: {e.Message}");
            }
        }
    }

    private static bool TryParseAddress(string address, out Uri uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri!) && IsWebAddress(uri);

    private static bool IsWebAddress(Uri uri) => uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps;

    private void StartDownload(Uri uri, Dictionary<string, DownloadManager> running)
    {
        var tmp = localPath + TMP;
        _ = System.Threading.Tasks.Task.Run(async () => OnDownloadCompleted(await Fetch(uri, tmp), tmp, running));
    }

    /// <summary>Null when the file arrived whole, else what went wrong; it never throws, so every download completes.</summary>
    private static async System.Threading.Tasks.Task<string?> Fetch(Uri uri, string tmp)
    {
        try
        {
            Directory.CreateDirectory(CacheFolder);
            var (answer, refusal) = await Follow(uri);
            if (refusal is not null)
                return refusal;
            using var response = answer!;
            if (!response.IsSuccessStatusCode)
                return $"the server answered {(int)response.StatusCode}";
            if (response.Content.Headers.ContentLength > MaxFileBytes)
                return $"it is larger than {MaxFileBytes} bytes";
            await using var source = await response.Content.ReadAsStreamAsync();
            await using var target = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None);
            var buffer = new byte[81920];
            long total = 0;
            int read;
            while ((read = await source.ReadAsync(buffer)) > 0)
            {
                total += read;
                if (total > MaxFileBytes)
                    return $"it is larger than {MaxFileBytes} bytes";
                await target.WriteAsync(buffer.AsMemory(0, read));
            }
            return total == 0 ? "it was empty" : null;
        }
        // Any failure ends the download as failed: one that escaped would leave the address running for good.
        catch (Exception e)
        {
            return e.InnerException is { } inner ? $"{e.Message} ({inner.Message})" : e.Message;
        }
    }

    /// <summary>
    /// The answer of the address after at most <see cref="MaxRedirects"/> redirects, each to a web address; or
    /// why the redirects were not followed.
    /// </summary>
    private static async System.Threading.Tasks.Task<(HttpResponseMessage? Answer, string? Refusal)> Follow(Uri uri)
    {
        for (var redirects = 0; ; redirects++)
        {
            var response = await Client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead);
            if (!IsRedirect(response))
                return (response, null);
            var location = response.Headers.Location;
            response.Dispose();
            if (redirects == MaxRedirects)
                return (null, $"it was redirected more than {MaxRedirects} times");
            if (location is null)
                return (null, "it was redirected without an address");
            var next = location.IsAbsoluteUri ? location : new Uri(uri, location);
            if (!IsWebAddress(next))
                return (null, $"it was redirected to '{HostText.Shown(next.OriginalString)}', which is no web address");
            uri = next;
        }
    }

    private static bool IsRedirect(HttpResponseMessage response) => (int)response.StatusCode is 301 or 302 or 303 or 307 or 308;

    private void OnDownloadCompleted(string? error, string tmp, Dictionary<string, DownloadManager> running)
    {
        if (error is null)
            error = MoveIntoPlace(tmp);
        List<Action<bool>> waiting;
        lock (running)
        {
            running.Remove(localPath);
            waiting = new List<Action<bool>>(callbacks);
        }
        if (error is not null)
        {
            // A partial file would only count against the bound; the next request tries again.
            SafeFile.TryDelete(tmp);
            Log.Warning($"Download cache: '{HostText.Shown(url)}' could not be fetched: {error}");
        }
        else
        {
            Log.Info($"Download cache: '{HostText.Shown(url)}' is cached as '{Path.GetFileName(localPath)}'.");
        }
        NotifyCompleted(waiting, error is null);
    }

    private string? MoveIntoPlace(string tmp)
    {
        try
        {
            File.Move(tmp, localPath, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    private static void NotifyCompleted(List<Action<bool>> waiting, bool downloaded)
    {
        foreach (var callback in waiting)
            callback(downloaded);
    }
}
