using System.Net;
using System.Net.Sockets;

namespace Podyom.Tests;

/// <summary>
/// A TCP listener on 127.0.0.1 that accepts every connection and never answers, nor reads: a network that swallows
/// requests. It stops by itself after <c>lifetime</c>, or when disposed, closing what it accepted.
/// </summary>
public sealed class SilentListener : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop;
    private readonly List<Socket> _held = [];

    public SilentListener(TimeSpan lifetime)
    {
        _stop = new CancellationTokenSource(lifetime);
        _listener.Start();
        _stop.Token.Register(Stop);
        _ = AcceptAsync();
    }

    public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}{path}";

    public void Dispose()
    {
        _stop.Cancel();
        _stop.Dispose();
    }

    private void Stop()
    {
        _listener.Stop();
        lock (_held)
            foreach (var socket in _held) socket.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            try
            {
                var socket = await _listener.AcceptSocketAsync(_stop.Token);
                lock (_held) _held.Add(socket);
            }
            catch (Exception)
            {
                return;
            }
        }
    }
}
