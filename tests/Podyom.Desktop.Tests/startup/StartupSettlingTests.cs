using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Desktop.Tests;

/// <summary>The frames of no length the window runs before its first frame, on the real game headless.</summary>
public sealed class StartupSettlingTests
{
    public enum Probe
    {
        FirstAddressAnswers,
        OnlyTheNetworkReportAnswers,
        Offline,
        NeverAnswers,
    }

    [Theory]
    [InlineData(Probe.FirstAddressAnswers, true, false)]
    [InlineData(Probe.OnlyTheNetworkReportAnswers, true, false)]
    [InlineData(Probe.Offline, false, true)]
    [InlineData(Probe.NeverAnswers, false, false)]
    public void Answers_already_in_take_effect_before_the_first_frame_and_no_time_passes(Probe probe, bool mainScreen, bool offlineNotice)
    {
        var host = GameHost.Create(new GameHostOptions
        {
            Http = probe == Probe.NeverAnswers ? new SilentProbe() : new FixedHttpProbe(online: probe == Probe.FirstAddressAnswers),
            Network = new FixedNetworkStatus(reachable: probe == Probe.OnlyTheNetworkReportAnswers),
        });
        host.Start();
        var game = new HostedGame(host);
        var clock = host.Main.time;

        // However slow a busy machine makes the few frames an answer takes, they fit in the wait; a check that never
        // answers waits the window's own.
        Assert.Equal(mainScreen, StartupSettling.Settle(game, probe == Probe.NeverAnswers ? null : TimeSpan.FromSeconds(10)));

        Assert.Equal(!mainScreen, host.Main.loadingScreen.ActiveInHierarchy);
        Assert.Equal(offlineNotice, host.Main.serverNoty.ActiveInHierarchy);
        Assert.Equal(clock, host.Main.time);
        Assert.Equal(0f, host.Main.playTime);
    }

    [Fact]
    public void A_check_still_waiting_goes_on_at_the_next_frame()
    {
        var silent = new SilentProbe();
        var host = GameHost.Create(new GameHostOptions { Http = silent });
        host.Start();
        var game = new HostedGame(host);
        Assert.False(StartupSettling.Settle(game));

        silent.Pending!.Complete(new HttpGetResult("", ""));
        game.Frame(1f / 60f);

        Assert.False(host.Main.loadingScreen.ActiveInHierarchy);
    }

    [Fact]
    public void An_answer_that_comes_while_the_first_frame_waits_takes_effect_before_it()
    {
        // The answer comes from the thread pool a little after the request, as the real probe's does.
        var late = new LateProbe(TimeSpan.FromMilliseconds(20));
        var host = GameHost.Create(new GameHostOptions { Http = late });
        host.Start();
        var game = new HostedGame(host);
        var clock = host.Main.time;

        Assert.True(StartupSettling.Settle(game, TimeSpan.FromSeconds(10)));

        Assert.True(late.Asked);
        Assert.False(host.Main.loadingScreen.ActiveInHierarchy);
        Assert.Equal(clock, host.Main.time);
    }

    /// <summary>A probe that answers every GET with success after a delay, from another thread.</summary>
    private sealed class LateProbe(TimeSpan delay) : IHttpProbe
    {
        public bool Asked { get; private set; }

        public PendingRequest<HttpGetResult> Get(string url)
        {
            Asked = true;
            var request = new PendingRequest<HttpGetResult>();
            _ = Task.Delay(delay).ContinueWith(_ => request.Complete(new HttpGetResult("", "")), TaskScheduler.Default);
            return request;
        }

        public PendingRequest<HttpHeadResult> Head(string url, TimeSpan timeout) => new();
    }

    /// <summary>A probe whose requests stay unanswered until the test completes the last one.</summary>
    private sealed class SilentProbe : IHttpProbe
    {
        public PendingRequest<HttpGetResult>? Pending { get; private set; }

        public PendingRequest<HttpGetResult> Get(string url) => Pending = new PendingRequest<HttpGetResult>();

        public PendingRequest<HttpHeadResult> Head(string url, TimeSpan timeout) => new();
    }
}
