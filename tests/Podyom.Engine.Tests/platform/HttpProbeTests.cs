/*
 * Runs HttpProbe against a loopback server and checks how each outcome is folded into its result
 * value. Requests finish in the background, so most tests pass the PendingRequest to Answer, which
 * blocks until it is done; the last one waits as game code does, inside a routine stepped by
 * frames. A failed request is still a completed one: the trouble is told in the result, not by an
 * exception.
 */
namespace Podyom.Engine.Tests;

/// <summary>The probes against a server on this machine only: answers, HTTP errors, a refused port and a silent server.</summary>
public sealed class HttpProbeTests : IDisposable
{
    /// <summary>
    /// Must stay longer than the time limits under test, 10 seconds for most heads, or a slow
    /// answer would be taken for one that never came.
    /// </summary>
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(20);

    private readonly LoopbackHttpServer _server = new();
    private readonly HttpProbe _probe = new();

    public void Dispose()
    {
        _probe.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// Polls IsDone up to the patience limit, so a stuck request fails the test instead of hanging
    /// it. Failure must be null even for HTTP errors and refused ports, because those belong in the
    /// result.
    /// </summary>
    private static T Answer<T>(PendingRequest<T> request)
    {
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, _patience), "the request never completed");
        Assert.Null(request.Failure);
        return request.Result;
    }

    [Fact]
    public void A_get_that_succeeds_has_no_error_text_and_the_body()
    {
        var result = Answer(_probe.Get(_server.Url("/ok")));

        Assert.Equal("", result.Error);
        Assert.True(result.Succeeded);
        Assert.Equal("работает", result.Body);
    }

    [Theory]
    [InlineData("/missing", "404")]
    [InlineData("/broken", "500")]
    public void A_get_answered_with_an_http_error_reports_it_as_its_error_text(string path, string code)
    {
        var result = Answer(_probe.Get(_server.Url(path)));

        Assert.False(result.Succeeded);
        Assert.Contains(code, result.Error);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_get_that_reaches_no_server_reports_an_error_text_instead_of_throwing(bool badAddress)
    {
        // The malformed address must come back the same way as the refused port: an exception from
        // Get itself would end the test before Answer is reached.
        var result = Answer(_probe.Get(badAddress ? "not a web address" : LoopbackHttpServer.RefusedUrl()));

        Assert.False(result.Succeeded);
        Assert.False(string.IsNullOrWhiteSpace(result.Error));
    }

    [Theory]
    [InlineData("/ok", false, false, 200)]
    [InlineData("/missing", false, true, 404)]
    [InlineData("/broken", false, true, 500)]
    public void A_head_that_reaches_the_server_reports_its_status(string path, bool networkError, bool httpError, int status)
    {
        var result = Answer(_probe.Head(_server.Url(path), TimeSpan.FromSeconds(10)));

        // Compares all three values at once: a 404 is an HTTP error with its status kept, and not
        // a network error.
        Assert.Equal(new HttpHeadResult(networkError, httpError, status), result);
    }

    [Fact]
    public void A_head_to_a_refused_port_is_a_network_error()
    {
        var result = Answer(_probe.Head(LoopbackHttpServer.RefusedUrl(), TimeSpan.FromSeconds(10)));

        Assert.Equal(new HttpHeadResult(NetworkError: true, HttpError: false, 0), result);
    }

    [Fact]
    public void A_head_to_a_server_that_never_answers_ends_at_its_time_out_as_a_network_error()
    {
        var request = _probe.Head(_server.Url("/silent"), TimeSpan.FromMilliseconds(300));

        var result = Answer(request);

        Assert.Equal(new HttpHeadResult(NetworkError: true, HttpError: false, 0), result);
    }

    /// <summary>The listener takes the connection and never says a word, as a network that swallows requests does.</summary>
    [Fact]
    public void A_get_to_a_server_that_never_answers_fails_at_its_own_short_limit()
    {
        using var silent = new SilentListener(TimeSpan.FromSeconds(60));

        // Get is given no time limit here, so the probe's own must run out within the patience of
        // Answer.
        var result = Answer(_probe.Get(silent.Url("/generate_204")));

        Assert.False(result.Succeeded);
        Assert.Equal("The request timed out", result.Error);
    }

    [Fact]
    public void A_routine_waiting_on_a_probe_reads_the_answer_on_the_main_loop()
    {
        var loop = new TestLoop();
        HttpGetResult? seen = null;
        loop.Routines.Start(Check());

        for (var frames = 0; seen == null && frames < 2000; frames++)
        {
            loop.Frame(0.01f);
            // Frame time is simulated, but the server needs real time; 2000 frames with 5 ms of
            // sleep allow at least 10 seconds.
            if (seen == null) Thread.Sleep(5);
        }

        // If the routine never resumed, seen is still null and this compares "" with null, which
        // fails.
        Assert.Equal("", seen?.Error);

        System.Collections.IEnumerator Check()
        {
            var request = _probe.Get(_server.Url("/ok"));
            yield return request;
            seen = request.Result;
        }
    }
}
