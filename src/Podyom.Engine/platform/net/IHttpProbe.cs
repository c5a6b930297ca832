namespace Podyom.Engine;

/// <summary>The answer of a GET: the error text, empty when the request succeeded.</summary>
public readonly record struct HttpGetResult(string Error, string Body)
{
    public bool Succeeded => Error.Length == 0;
}

/// <summary>The answer of a HEAD: whether the network failed, whether HTTP answered with an error, and the status.</summary>
public readonly record struct HttpHeadResult(bool NetworkError, bool HttpError, int StatusCode);

/// <summary>Plain web requests used to tell whether the game is online.</summary>
public interface IHttpProbe
{
    PendingRequest<HttpGetResult> Get(string url);

    PendingRequest<HttpHeadResult> Head(string url, TimeSpan timeout);
}
