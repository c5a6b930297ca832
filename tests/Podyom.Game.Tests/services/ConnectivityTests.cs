/*
 * Drives a GameHost frame by frame and reads the result from two scene objects: the loading
 * screen, which is hidden once the game has started, and the offline notice. Most tests script the
 * probe through _http and the device's network through _network, setting answers before the frames
 * that should see them. Two tests use the real HttpProbe over loopback instead, so they go through
 * RunUntil, which lets real time pass between frames. The last theory runs no frame, because a bad
 * probe address already stops GameHost.Create.
 */
using Podyom.Engine;
using Xunit.Abstractions;

namespace Podyom.Game.Tests;

/// <summary>The start waits for a working connection (or the ad-free mode), the offline notice's retry, and the probe settings.</summary>
public sealed class ConnectivityTests(ITestOutputHelper output)
{
    private const string First = "https://first.example/";
    private const string Fallback = "https://fallback.example/";
    private const string RetryPath = "Notices/Server/Card/Retry";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so answers and recorded
    /// requests never carry over from one case to the next.
    /// </summary>
    private readonly ScriptedHttpProbe _http = new();
    private readonly FixedNetworkStatus _network = new(reachable: false);

    private GameHost Host(bool adFree = false, Catalogue? catalogue = null)
    {
        if (catalogue == null)
        {
            catalogue = Catalogue.LoadDefault();
            catalogue.settings.connectivityProbes = [First, Fallback];
        }
        var host = GameHost.Create(new GameHostOptions { Catalogue = catalogue, Ads = new QuietAdClient(), Http = _http, Network = _network });
        // Set after Create but before any frame runs, so the start's check already finds the mode
        // in place.
        host.Main.adsDeactivate = adFree;
        return host;
    }

    private static bool Started(GameHost host) => !host.Main.loadingScreen.ActiveSelf;

    /// <summary>
    /// Keeps the order and the repeats of the requests, so comparing it shows which address was
    /// asked first and where a check stopped.
    /// </summary>
    private List<string> Urls() => _http.Requests.Select(r => r.Url).ToList();

    [Theory]
    [InlineData(true, false, false, false, true, new[] { First })] // the first address answers: one request
    [InlineData(false, true, false, false, true, new[] { First, Fallback })] // the fallback answers
    [InlineData(false, false, true, false, true, new[] { First, Fallback })] // neither, but the device has a network
    [InlineData(false, false, false, false, false, new[] { First, Fallback })] // offline: the notice
    [InlineData(false, false, false, true, true, new[] { First, Fallback })] // offline in the ad-free mode: starts anyway
    public void The_start_follows_the_check(bool firstAnswers, bool fallbackAnswers, bool networkReachable, bool adFree, bool starts, string[] asked)
    {
        // The probe looks its answer up inside Get and completes the request there, so an answer
        // set after a request was made no longer changes it.
        _http.GetAnswers[First] = firstAnswers;
        _http.GetAnswers[Fallback] = fallbackAnswers;
        _network.IsReachable = networkReachable;
        var host = Host(adFree);

        host.Start();
        Assert.False(Started(host)); // the answer comes on a later frame, even in the ad-free mode
        Assert.False(host.Main.serverNoty.ActiveSelf);
        host.Frames(3);

        Assert.Equal(starts, Started(host));
        Assert.Equal(!starts, host.Main.serverNoty.ActiveSelf);
        Assert.Equal(asked, Urls());
        Assert.All(_http.Requests, r => Assert.Equal("GET", r.Method));
    }

    [Fact]
    public void One_press_of_retry_makes_up_to_two_checks_before_the_notice_returns_and_a_later_one_starts_the_game()
    {
        var host = Host();
        host.Frames(3);
        Assert.True(host.Main.serverNoty.ActiveSelf);
        // Drops the start's own two requests, so the lists below hold only what the retry asked.
        _http.Requests.Clear();

        Assert.True(host.Press(RetryPath));
        Assert.False(host.Main.serverNoty.ActiveSelf); // hidden with its button while the checks run
        host.Frames(3);
        Assert.False(host.Main.serverNoty.ActiveSelf); // the first retry check failed, the second one runs
        // Three frames cover the whole first check (First, Fallback) and the first request of the
        // second; the two frames after them add the last Fallback and bring the notice back.
        Assert.Equal([First, Fallback, First], Urls());
        host.Frames(2);
        Assert.True(host.Main.serverNoty.ActiveSelf);
        Assert.False(Started(host));
        Assert.Equal([First, Fallback, First, Fallback], Urls());

        _http.Requests.Clear();
        // First still has no answer and fails, so this press succeeds on the second request of its
        // first check, and no second check follows.
        _http.GetAnswers[Fallback] = true;
        Assert.True(host.Press(RetryPath));
        host.Frames(3);
        Assert.True(Started(host));
        Assert.False(host.Main.serverNoty.ActiveSelf);
        Assert.Equal([First, Fallback], Urls());
    }

    [Fact]
    public void The_second_retry_check_starts_the_game_when_the_first_one_failed()
    {
        var host = Host();
        host.Frames(3);
        Assert.True(host.Press(RetryPath));
        host.Frame(1f / 60);
        // Only requests made from here on see this answer; the second check's request to First is
        // one of them.
        _http.GetAnswers[First] = true; // the connection comes back during the retry

        host.Frames(4);

        Assert.True(Started(host));
        Assert.False(host.Main.serverNoty.ActiveSelf);
        Assert.Equal(0, ((MemoryDebugLog)host.Log).ErrorCount);
    }

    [Fact]
    public void A_probe_request_that_ends_in_an_exception_counts_as_failed_and_the_check_still_answers()
    {
        // Throwing wins over GetAnswers in the probe, and the exception arrives through the
        // pending request, not out of the Get call itself.
        _http.Throwing.Add(First);
        _http.GetAnswers[Fallback] = true;
        var host = Host();

        host.Frames(3);

        Assert.True(Started(host));
        Assert.Equal([First, Fallback], Urls());
    }

    /// <summary>
    /// The columns are First's answer, Fallback's answer, the expected result and the number of
    /// requests; null stands for a request that ends in an exception. In the second row 204 does
    /// not count, so Fallback is asked as well and its 200 gives true after 2 requests.
    /// </summary>
    public static TheoryData<HttpHeadResult?, HttpHeadResult?, bool, int> HeadCases => new()
    {
        { new HttpHeadResult(false, false, 200), null, true, 1 },
        { new HttpHeadResult(false, false, 204), new HttpHeadResult(false, false, 200), true, 2 }, // only 200 counts
        { new HttpHeadResult(false, true, 503), new HttpHeadResult(false, false, 200), true, 2 },
        { new HttpHeadResult(true, false, 0), new HttpHeadResult(false, true, 404), false, 2 },
        { new HttpHeadResult(true, false, 0), new HttpHeadResult(false, false, 301), false, 2 },
        { null, null, false, 2 }, // both requests end in an exception
    };

    [Theory]
    [MemberData(nameof(HeadCases))]
    public void The_second_form_of_the_check_asks_each_address_by_head_with_five_seconds_and_counts_only_a_clean_200(
        HttpHeadResult? first, HttpHeadResult? fallback, bool expected, int requests)
    {
        if (first is { } f) _http.HeadAnswers[First] = f;
        else _http.Throwing.Add(First);
        if (fallback is { } b) _http.HeadAnswers[Fallback] = b;
        else _http.Throwing.Add(Fallback);
        var host = Host();
        host.Frames(3);
        // The start has already sent its GET requests in these frames; without clearing them the
        // HEAD assertion below would fail.
        _http.Requests.Clear();
        var answers = new List<bool>();

        host.Routines.Start(host.Main.CheckInternetConnection2(answers.Add));
        host.Frames(3);

        // Comparing the whole list also proves that the callback came exactly once.
        Assert.Equal([expected], answers);
        Assert.Equal(new[] { First, Fallback }.Take(requests), Urls());
        Assert.All(_http.Requests, r => Assert.Equal(("HEAD", TimeSpan.FromSeconds(5)), (r.Method, r.Timeout)));
    }

    [Fact]
    public void Offline_then_retry_starts_the_game_once_a_real_server_on_loopback_answers()
    {
        // The port is needed for the addresses before anything listens on it; the server takes the
        // same port only after the notice has appeared.
        var port = LoopbackHttpServer.FreePort();
        var catalogue = Catalogue.LoadDefault();
        catalogue.settings.connectivityProbes = [$"http://127.0.0.1:{port}/ok", $"http://127.0.0.1:{port}/missing"];
        using var probe = new HttpProbe();
        var host = GameHost.Create(new GameHostOptions { Catalogue = catalogue, Ads = new QuietAdClient(), Http = probe, Network = _network });

        RunUntil(host, () => host.Main.serverNoty.ActiveSelf); // nothing listens: both requests are refused
        Assert.False(Started(host));

        // Has to listen before the press, since the retry sends its requests from then on.
        using var server = new LoopbackHttpServer(port);
        Assert.True(host.Press(RetryPath));
        RunUntil(host, () => Started(host));

        Assert.False(host.Main.serverNoty.ActiveSelf);
        Assert.Equal(0, ((MemoryDebugLog)host.Log).ErrorCount);
    }

    /// <summary>
    /// Both addresses at a listener that accepts and never answers, and no network besides: the real probes give up
    /// at their limit and the start shows the offline notice within the two limits, not after minutes of loading.
    /// </summary>
    [Fact]
    public void A_start_whose_probes_never_answer_reaches_the_offline_notice_within_seconds()
    {
        using var silent = new SilentListener(TimeSpan.FromSeconds(60));
        var catalogue = Catalogue.LoadDefault();
        catalogue.settings.connectivityProbes = [silent.Url("/first"), silent.Url("/fallback")];
        using var probe = new HttpProbe();
        var host = GameHost.Create(new GameHostOptions { Catalogue = catalogue, Ads = new QuietAdClient(), Http = probe, Network = _network });
        var clock = System.Diagnostics.Stopwatch.StartNew();

        RunUntil(host, () => host.Main.serverNoty.ActiveSelf);

        output.WriteLine($"offline notice after {clock.Elapsed.TotalSeconds:F1} s");
        Assert.False(Started(host));
        // The lower bound shows that the two addresses are waited for one after the other, each to
        // its full limit; the 5 s above it leave room for frames and sleeps. RunUntil gives up
        // after 20 s, so a GetTimeout of 10 s or more would fail there first.
        Assert.InRange(clock.Elapsed, 2 * HttpProbe.GetTimeout, 2 * HttpProbe.GetTimeout + TimeSpan.FromSeconds(5));
    }

    /// <summary>Frames, with real time between them for the requests on the thread pool, until the condition holds.</summary>
    private static void RunUntil(GameHost host, Func<bool> condition)
    {
        // Real time, not game time: a condition that never holds ends in a failed assertion
        // instead of a hanging run.
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "the check never answered");
            host.Frame(1f / 60);
            Thread.Sleep(5);
        }
    }

    /// <summary>
    /// The index picks which address is replaced, so both positions are checked. The cases lack a
    /// scheme, use one other than http or https, are empty, or name no host.
    /// </summary>
    [Theory]
    [InlineData(0, "ya.ru")]
    [InlineData(1, "ftp://files.example/")]
    [InlineData(1, "")]
    [InlineData(0, "/generate_204")]
    [InlineData(1, "https://")]
    public void A_probe_address_that_is_no_web_address_stops_the_start_naming_its_setting(int index, string address)
    {
        var catalogue = Catalogue.LoadDefault();
        catalogue.settings.connectivityProbes[index] = address;

        var e = Assert.Throws<CatalogueException>(() => GameHost.Create(new GameHostOptions { Catalogue = catalogue }));

        Assert.Equal((Catalogue.SettingsFile, $"connectivityProbes[{index}]"), (e.File, e.Field));
        // The quotes keep even an empty address visible in the message, as ''.
        Assert.Contains("'" + address + "'", e.Message);
    }
}
