using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Game.Tests.Commerce.CrossPromo;

/// <summary>
/// A web server on 127.0.0.1 for the download cache: every path answers its bytes, paths under "/missing" answer
/// 404, "/moved?to=ADDRESS" redirects to the address and "/loop" to itself.
/// </summary>
internal sealed class LocalHttpServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LocalHttpServer()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Root = $"http://127.0.0.1:{port}/";
        listener.Prefixes.Add(Root);
        listener.Start();
        _ = System.Threading.Tasks.Task.Run(Serve);
    }

    public string Root { get; }

    /// <summary>Requests by path and query, in the order they arrived.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>Held until set, so a download can be kept running.</summary>
    public ManualResetEventSlim Open { get; } = new(true);

    public static byte[] Body(string pathAndQuery) => System.Text.Encoding.UTF8.GetBytes("bytes of " + pathAndQuery);

    public void Dispose()
    {
        Open.Set();
        listener.Close();
    }

    private async System.Threading.Tasks.Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            var asked = context.Request.Url!.PathAndQuery;
            Requests.Enqueue(asked);
            Open.Wait(TimeSpan.FromSeconds(10));
            if (asked.StartsWith("/missing", StringComparison.Ordinal))
            {
                context.Response.StatusCode = 404;
            }
            else if (context.Request.Url.AbsolutePath is "/moved" or "/loop")
            {
                context.Response.StatusCode = 302;
                context.Response.AddHeader("Location", context.Request.QueryString["to"] ?? "/loop");
            }
            else
            {
                var body = Body(asked);
                context.Response.ContentLength64 = body.Length;
                await context.Response.OutputStream.WriteAsync(body);
            }
            context.Response.Close();
        }
    }
}
