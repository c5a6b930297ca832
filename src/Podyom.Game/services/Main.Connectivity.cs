using System.Collections;
using Podyom.Engine;

namespace Podyom.Game;

// The connectivity check (the game starts once it has seen a working connection, or at once in the ad-free mode),
// the version notice, and the entry points to the platform's game services.
public sealed partial class Main
{
    /// <summary>How long the second form of the check waits for each of its two requests.</summary>
    public static readonly TimeSpan HeadProbeTimeout = TimeSpan.FromSeconds(5);

    /// <summary>A routine that asks the first address, then the fallback, then the platform, and reports once.</summary>
    public IEnumerator CheckInternetConnection(Action<bool> action)
    {
        var probes = Context.Catalogue.settings.connectivityProbes;
        var first = Context.Http.Get(probes[0]);
        yield return first;
        if (Answered(first))
        {
            action(true);
            yield break;
        }
        var fallback = Context.Http.Get(probes[1]);
        yield return fallback;
        action(Answered(fallback) || Context.Network.IsReachable);
    }

    /// <summary>
    /// The second form of the check: a HEAD request to each address in turn, each given five seconds; an address
    /// counts when it answered 200 without a network or HTTP error. Reports once.
    /// </summary>
    public IEnumerator CheckInternetConnection2(Action<bool> syncResult)
    {
        var probes = Context.Catalogue.settings.connectivityProbes;
        var first = Context.Http.Head(probes[0], HeadProbeTimeout);
        yield return first;
        if (Answered(first))
        {
            syncResult(true);
            yield break;
        }
        var fallback = Context.Http.Head(probes[1], HeadProbeTimeout);
        yield return fallback;
        syncResult(Answered(fallback));
    }

    /// <summary>The retry button of the offline notice: up to two checks before the notice returns.</summary>
    public void Reconnect()
    {
        serverNoty.SetActive(false);
        Context.Routines.Start(CheckInternetConnection(connected =>
        {
            if (connected || adsDeactivate)
            {
                AfterStart();
                return;
            }
            Context.Routines.Start(CheckInternetConnection(again =>
            {
                if (again || adsDeactivate) AfterStart();
                else serverNoty.SetActive(true);
            }));
        }));
    }

    /// <summary>Shows the version notice with the text <paramref name="i"/>; whoever calls it decides why.</summary>
    public void VersionNoOk(string i)
    {
        versionText.Text = i ?? "";
        versionNoti.SetActive(true);
    }

    /// <summary>
    /// Reports achievement <paramref name="id"/> as complete. The first time it is ever reached (the game services
    /// and the saved game remember that across runs and new games) it also credits its faith coins.
    /// </summary>
    public void AchivUnlock(string id)
    {
        if (string.IsNullOrWhiteSpace(id))
        {
            Context.Log.Error("AchivUnlock: an achievement without an id was reported; nothing changed.");
            return;
        }
        var services = Context.GameServices;
        var first = !AchievementPaid(id);
        services.ReportProgress(id, 100.0);
        if (first && AchievementEntry(id) is { } achievement) PayAchievement(achievement);
    }

    /// <summary>The achievements button: shows the achievements screen, then signs the player in if not yet.</summary>
    public void OpenAchivment()
    {
        Context.GameServices.ShowAchievements();
        SignInOnce();
    }

    /// <summary>The leaderboard button: shows the leaderboard screen, then signs the player in if not yet.</summary>
    public void OpenTops()
    {
        Context.GameServices.ShowLeaderboard();
        SignInOnce();
    }

    /// <summary>Until a sign-in of this run has succeeded, every press of a services button asks again.</summary>
    private void SignInOnce()
    {
        if (!gpsSuccess) Context.GameServices.SignIn(SignedIn);
    }

    private void SignedIn(bool success)
    {
        if (success) gpsSuccess = true;
    }

    /// <summary>A request that ended in an exception counts as failed, so the check always answers.</summary>
    private static bool Answered(PendingRequest<HttpGetResult> request) => request.Failure == null && request.Result.Succeeded;

    private static bool Answered(PendingRequest<HttpHeadResult> request) =>
        request.Failure == null && request.Result is { NetworkError: false, HttpError: false, StatusCode: 200 };
}
