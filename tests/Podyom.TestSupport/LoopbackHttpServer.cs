using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Podyom.Tests;

/// <summary>
/// A minimal HTTP server on 127.0.0.1 for the probe tests: "/ok" answers 200 with a body, "/missing" 404, "/broken"
/// 500, and "/silent" accepts the request and never answers. It serves until disposed.
/// </summary>
public sealed class LoopbackHttpServer : IDisposable
{
    private readonly TcpListener _listener;
    private readonly CancellationTokenSource _stop = new();
    private readonly List<TcpClient> _held = [];

    /// <param name="port">The port to serve on; 0 lets the system choose a free one.</param>
    public LoopbackHttpServer(int port = 0)
    {
        _listener = new TcpListener(IPAddress.Loopback, port);
        _listener.Start();
        _ = ServeAsync();
    }

    public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}{path}";

    /// <summary>An address on which nothing listens, so a connection to it is refused.</summary>
    public static string RefusedUrl() => $"http://127.0.0.1:{FreePort()}/ok";

    /// <summary>A port on which nothing listens now: connections to it are refused until a server starts there.</summary>
    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        lock (_held)
            foreach (var client in _held) client.Dispose();
    }

    private async Task ServeAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception)
            {
                return;
            }
            _ = AnswerAsync(client);
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            var request = await ReadHeadAsync(stream);
            var parts = request.Split(' ');
            var (method, path) = (parts[0], parts.Length > 1 ? parts[1] : "/");
            if (path == "/silent")
            {
                lock (_held) _held.Add(client);
                return;
            }
            var (status, body) = path switch
            {
                "/ok" => ("200 OK", "работает"),
                "/missing" => ("404 Not Found", "нет такой страницы"),
                _ => ("500 Internal Server Error", "сломалось"),
            };
            var bytes = Encoding.UTF8.GetBytes(body);
            var head = $"HTTP/1.1 {status}\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: {bytes.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            if (method != "HEAD") await stream.WriteAsync(bytes);
            await stream.FlushAsync();
            client.Dispose();
        }
        catch (Exception)
        {
            client.Dispose();
        }
    }

    private static async Task<string> ReadHeadAsync(NetworkStream stream)
    {
        var received = new StringBuilder();
        var buffer = new byte[1024];
        while (!received.ToString().Contains("\r\n\r\n"))
        {
            var read = await stream.ReadAsync(buffer);
            if (read == 0) break;
            received.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
        return received.ToString();
    }
}
