using System.Text;

namespace Podyom.Engine;

/// <summary>
/// The web probes over HttpClient. Each request runs on the thread pool and completes its pending request from
/// there; the game reads the answer on the main thread by yielding the request in a routine. Network failures
/// never throw: they become the answer (an error text for a GET, the network-error flag for a HEAD).
/// </summary>
public sealed class HttpProbe : IHttpProbe, IDisposable
{
    /// <summary>A GET keeps at most this much of the body; a probe needs only to know that the page answered.</summary>
    public const int MaxBodyBytes = 64 * 1024;

    /// <summary>
    /// How long a GET waits for its whole answer before it counts as failed. The start asks two addresses in turn
    /// before it shows the offline notice, and HttpClient's own limit of 100 s would keep a network that swallows
    /// requests on the loading screen for 200 s. A probe's page is tiny, a connection that works at all brings it in
    /// within a second or two, so 4 s each leaves a slow connection room while a silent one reaches the notice in
    /// about 8 s.
    /// </summary>
    public static readonly TimeSpan GetTimeout = TimeSpan.FromSeconds(4);

    private readonly HttpClient _client;
    private readonly bool _ownsClient;

    /// <summary>A probe with its own client, which it disposes.</summary>
    public HttpProbe() : this(OwnClient(), ownsClient: true)
    {
    }

    /// <summary>A probe over a client that the caller owns.</summary>
    public HttpProbe(HttpClient client) : this(client, ownsClient: false)
    {
    }

    private HttpProbe(HttpClient client, bool ownsClient)
    {
        ArgumentNullException.ThrowIfNull(client);
        _client = client;
        _ownsClient = ownsClient;
    }

    /// <summary>
    /// A plain GET that gives up after <see cref="GetTimeout"/> (or the client's own limit, when shorter); the error text
    /// is empty when the page answered with success.
    /// </summary>
    public PendingRequest<HttpGetResult> Get(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        var request = new PendingRequest<HttpGetResult>();
        _ = GetAsync(url, request);
        return request;
    }

    /// <summary>A HEAD that gives up after <paramref name="timeout"/> (none when zero or less) as a network error.</summary>
    public PendingRequest<HttpHeadResult> Head(string url, TimeSpan timeout)
    {
        ArgumentNullException.ThrowIfNull(url);
        var request = new PendingRequest<HttpHeadResult>();
        _ = HeadAsync(url, timeout, request);
        return request;
    }

    public void Dispose()
    {
        if (_ownsClient) _client.Dispose();
    }

    private async Task GetAsync(string url, PendingRequest<HttpGetResult> request)
    {
        try
        {
            // One limit for the headers and the body alike: a server may answer its headers and then fall silent.
            using var limit = new CancellationTokenSource(GetTimeout);
            using var response = await _client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            var body = await ReadBodyAsync(response, limit.Token).ConfigureAwait(false);
            var error = response.IsSuccessStatusCode ? "" : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}".TrimEnd();
            request.Complete(new HttpGetResult(error, body));
        }
        catch (Exception e)
        {
            request.Complete(new HttpGetResult(Describe(e), ""));
        }
    }

    private async Task HeadAsync(string url, TimeSpan timeout, PendingRequest<HttpHeadResult> request)
    {
        try
        {
            using var limit = timeout > TimeSpan.Zero ? new CancellationTokenSource(timeout) : new CancellationTokenSource();
            using var message = new HttpRequestMessage(HttpMethod.Head, url);
            using var response = await _client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            request.Complete(new HttpHeadResult(NetworkError: false, HttpError: status >= 400, status));
        }
        catch (Exception)
        {
            // Refused, unreachable, timed out or not a usable address: no answer came from a server.
            request.Complete(new HttpHeadResult(NetworkError: true, HttpError: false, 0));
        }
    }

    /// <summary>Some web servers refuse requests that do not say who sends them.</summary>
    private static HttpClient OwnClient()
    {
        var client = new HttpClient();
        client.DefaultRequestHeaders.UserAgent.ParseAdd("Podyom/1.0");
        return client;
    }

    private static async Task<string> ReadBodyAsync(HttpResponseMessage response, CancellationToken limit)
    {
        await using var stream = await response.Content.ReadAsStreamAsync(limit).ConfigureAwait(false);
        var buffer = new byte[MaxBodyBytes];
        var filled = 0;
        int read;
        while (filled < buffer.Length && (read = await stream.ReadAsync(buffer.AsMemory(filled), limit).ConfigureAwait(false)) > 0)
            filled += read;
        return Encoding.UTF8.GetString(buffer, 0, filled);
    }

    private static string Describe(Exception e)
    {
        var text = e is OperationCanceledException ? "The request timed out" : e.Message;
        return string.IsNullOrEmpty(text) ? e.GetType().Name : text;
    }
}
