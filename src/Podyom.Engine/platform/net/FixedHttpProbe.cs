namespace Podyom.Engine;

/// <summary>A probe that answers every request at once, as online or offline: for hosts that must not use the network.</summary>
public sealed class FixedHttpProbe(bool online) : IHttpProbe
{
    public bool Online { get; set; } = online;
    public int Requests { get; private set; }

    public PendingRequest<HttpGetResult> Get(string url)
    {
        Requests++;
        var request = new PendingRequest<HttpGetResult>();
        request.Complete(Online ? new HttpGetResult("", "") : new HttpGetResult("Cannot resolve host", ""));
        return request;
    }

    public PendingRequest<HttpHeadResult> Head(string url, TimeSpan timeout)
    {
        Requests++;
        var request = new PendingRequest<HttpHeadResult>();
        request.Complete(Online ? new HttpHeadResult(false, false, 200) : new HttpHeadResult(true, false, 0));
        return request;
    }
}
