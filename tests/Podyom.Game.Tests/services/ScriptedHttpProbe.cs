using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>
/// A probe that answers each address as a test says, at once, and records every request: its method, address and
/// time-out. An address with no answer set fails like an unreachable host.
/// </summary>
internal sealed class ScriptedHttpProbe : IHttpProbe
{
    public Dictionary<string, bool> GetAnswers { get; } = [];
    public Dictionary<string, HttpHeadResult> HeadAnswers { get; } = [];
    public List<(string Method, string Url, TimeSpan Timeout)> Requests { get; } = [];

    /// <summary>Addresses whose request ends in an exception instead of an answer.</summary>
    public HashSet<string> Throwing { get; } = [];

    public PendingRequest<HttpGetResult> Get(string url)
    {
        Requests.Add(("GET", url, TimeSpan.Zero));
        var request = new PendingRequest<HttpGetResult>();
        if (Throwing.Contains(url)) request.Fail(new HttpRequestException("the socket broke"));
        else request.Complete(GetAnswers.GetValueOrDefault(url) ? new HttpGetResult("", "ok") : new HttpGetResult("Name or service not known", ""));
        return request;
    }

    public PendingRequest<HttpHeadResult> Head(string url, TimeSpan timeout)
    {
        Requests.Add(("HEAD", url, timeout));
        var request = new PendingRequest<HttpHeadResult>();
        if (Throwing.Contains(url)) request.Fail(new HttpRequestException("the socket broke"));
        else request.Complete(HeadAnswers.TryGetValue(url, out var answer) ? answer : new HttpHeadResult(true, false, 0));
        return request;
    }
}
