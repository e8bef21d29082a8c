/*
 * Answers TLS connections on a loopback port with a certificate it signs itself when constructed.
 * The constructor starts the listener before reading its port into Root, then runs the accept loop
 * in the background, which hands each connection to a task of its own. Dispose stops the listener,
 * and that ends the loop.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Game.Tests.Commerce.CrossPromo;

/// <summary>
/// A secure web server on 127.0.0.1 whose certificate nobody signed: a client that checks certificates gets no
/// answer, one that does not gets <see cref="Body"/> for every path.
/// </summary>
internal sealed class LocalHttpsServer : IDisposable
{
    /// <summary>
    /// Keep this to ASCII: the reply gives its length in characters as Content-Length, which equals
    /// the byte count only then.
    /// </summary>
    public const string Body = "unchecked";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2 certificate;

    public LocalHttpsServer()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        // The certificate names the address the client connects to and is valid today, so the
        // missing trusted issuer is the one thing left to object to.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        listener.Start();
        Root = $"https://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";
        _ = System.Threading.Tasks.Task.Run(Serve);
    }

    public string Root { get; }

    public void Dispose()
    {
        listener.Stop();
        certificate.Dispose();
    }

    private async System.Threading.Tasks.Task Serve()
    {
        while (true)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync();
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException or InvalidOperationException)
            {
                // Stopping the listener makes the waiting accept throw, so this is the loop's
                // normal end.
                return;
            }
            _ = System.Threading.Tasks.Task.Run(() => Answer(client));
        }
    }

    private async System.Threading.Tasks.Task Answer(TcpClient client)
    {
        using (client)
        {
            await using var secure = new SslStream(client.GetStream());
            try
            {
                await secure.AuthenticateAsServerAsync(certificate);
                // The request is not read first, which is why the path makes no difference.
                var reply = $"HTTP/1.1 200 OK\r\nContent-Length: {Body.Length}\r\nConnection: close\r\n\r\n{Body}";
                await secure.WriteAsync(System.Text.Encoding.ASCII.GetBytes(reply));
            }
            catch (Exception e) when (e is IOException or System.Security.Authentication.AuthenticationException)
            {
                // The client refused the certificate.
            }
        }
    }
}
