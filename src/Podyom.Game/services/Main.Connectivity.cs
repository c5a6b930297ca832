using System.Collections;
using Podyom.Engine;

namespace Podyom.Game;

// The connectivity check: the game starts once it has seen a working connection, or at once in the ad-free mode.
public sealed partial class Main
{
    /// <summary>A routine that asks the first address, then the fallback, then the platform, and reports once.</summary>
    public IEnumerator CheckInternetConnection(Action<bool> action)
    {
        var probes = Context.Catalogue.settings.connectivityProbes;
        var first = Context.Http.Get(probes[0]);
        yield return first;
        if (first.Result.Succeeded)
        {
            action(true);
            yield break;
        }
        var fallback = Context.Http.Get(probes[1]);
        yield return fallback;
        action(fallback.Result.Succeeded || Context.Network.IsReachable);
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

    /// <summary>The achievements button: shows the achievements screen. Not built yet.</summary>
    public void OpenAchivment()
    {
    }

    /// <summary>The leaderboard button: shows the leaderboard screen. Not built yet.</summary>
    public void OpenTops()
    {
    }

    /// <summary>Reports achievement <paramref name="id"/> as complete. Not built yet.</summary>
    public void AchivUnlock(string id)
    {
    }
}
