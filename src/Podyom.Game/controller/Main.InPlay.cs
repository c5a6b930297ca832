using System.Text.Json;

namespace Podyom.Game;

// The play in progress kept over a restart: the steps of each job's pay cycle, a meal cooking, the double income and
// the immortality boost. The phone game let all of them restart from nothing, so closing the window threw away up to
// a cycle of work, a meal paid for and never eaten, and boosts paid for with a video or with faith coins; they are
// kept under a key of their own beside the saved game, whose records keep their layout.
public sealed partial class Main
{
    /// <summary>The store's key of the play in progress (<see cref="InPlayRecord"/>).</summary>
    public const string InPlayKey = "inPlay";

    /// <summary>The longest double income or boost a record may hold, in seconds: a day, far past any run of videos.</summary>
    public const float LongestKeptBoostSeconds = 86_400;

    /// <summary>The meal found cooking at the load, put back on the stove once the food panels are made.</summary>
    private (int Food, float Seconds)? _cookingRestored;

    /// <summary>The double income and the boost found at the load, put back once the prices are made.</summary>
    private float _doubleIncomeRestored;
    private (bool Started, float Seconds)? _boostRestored;

    private readonly InPlayRecord _inPlay = new();

    /// <summary>Puts the play in progress beside the saved game (inside the save's batch).</summary>
    private void SaveInPlay()
    {
        var r = _inPlay;
        if (r.jobProgress?.Length != action.Count) r.jobProgress = new float[action.Count];
        for (var i = 0; i < action.Count; i++) r.jobProgress[i] = action[i].progress;
        r.cooking = CatalogueCheck.None;
        r.cookingSeconds = 0;
        for (var i = 0; i < food.Count && isCook; i++)
        {
            if (!food[i].pressed) continue;
            (r.cooking, r.cookingSeconds) = (i, food[i].coockTime);
            break;
        }
        r.doubleIncomeSeconds = MathF.Max(rewardBonusTimer, 0);
        // A countdown may stand a little below 0 until its next frame ends it.
        (r.boost, r.boostStarted, r.boostSeconds) = (immortalAds, immortalAds && immortalStart, immortalAds ? MathF.Max(immortalTimer, 0) : 0);
        Context.Store.SetString(InPlayKey, JsonSerializer.Serialize(r, SaveJson.Default.InPlay));
    }

    /// <summary>
    /// Reads the play in progress kept beside the saved game: each job's steps now, the meal and the boosts once the
    /// panels and prices are made (<see cref="ResumeInPlay"/>). A store without it (one kept before it was) starts
    /// every cycle anew. A value no cycle, meal or boost can have is left out with one line in the debug log, and the
    /// rest loads all the same.
    /// </summary>
    private void LoadInPlay()
    {
        _cookingRestored = null;
        _doubleIncomeRestored = 0;
        _boostRestored = null;
        if (Stored(InPlayKey) is not { } text) return;
        InPlayRecord? r;
        try
        {
            r = JsonSerializer.Deserialize(text, SaveJson.Default.InPlay);
        }
        catch (JsonException e)
        {
            DropInPlay(text, e.Message);
            return;
        }
        if (r == null)
        {
            DropInPlay(text, "it is null");
            return;
        }
        var steps = r.jobProgress ?? [];
        // A catalogue with fewer jobs than the save had leaves the extra entries out; one with more starts them at 0.
        for (var i = 0; i < Math.Min(steps.Length, action.Count); i++)
        {
            var job = action[i];
            if (float.IsFinite(steps[i]) && steps[i] >= 0 && steps[i] < job.progressCount) job.progress = steps[i];
            else Context.Log.Error($"The stored play in progress ({InPlayKey}) holds {steps[i]} steps for the cycle of «{job.name}», which has {job.progressCount}; that cycle starts anew");
        }
        if (r.cooking != CatalogueCheck.None)
        {
            if ((uint)r.cooking < (uint)food.Count && food[r.cooking].isCoock && float.IsFinite(r.cookingSeconds) &&
                r.cookingSeconds > 0 && r.cookingSeconds <= food[r.cooking].coockTimeMax)
                _cookingRestored = (r.cooking, r.cookingSeconds);
            else Context.Log.Error($"The stored play in progress ({InPlayKey}) has food offer {r.cooking} cooking with {r.cookingSeconds} s left, which no meal can have; it is left out");
        }
        if (KeptSeconds(r.doubleIncomeSeconds, "the double income")) _doubleIncomeRestored = r.doubleIncomeSeconds;
        if (r.boost && KeptSeconds(r.boostSeconds, "the immortality boost")) _boostRestored = (r.boostStarted, r.boostSeconds);
    }

    /// <summary>Whether a kept boost's seconds can be: finite, from 0 to a day; else a line in the log.</summary>
    private bool KeptSeconds(float seconds, string what)
    {
        if (float.IsFinite(seconds) && seconds >= 0 && seconds <= LongestKeptBoostSeconds) return true;
        Context.Log.Error($"The stored play in progress ({InPlayKey}) gives {what} {seconds} s, which it cannot have; it is left out");
        return false;
    }

    /// <summary>
    /// What was under way at the save goes on from where it was, once the panels and prices are made: the meal
    /// cooking, the double income, the boost (doubling the pay again, its countdown waiting or running as it was).
    /// </summary>
    private void ResumeInPlay()
    {
        if (_cookingRestored is { } meal)
        {
            var offer = food[meal.Food];
            offer.pressed = true;
            offer.coockTime = meal.Seconds;
            offer.TimeUpdate();
            isCook = true;
        }
        var pay = false;
        if (_doubleIncomeRestored > 0)
        {
            rewardBonusTimer = _doubleIncomeRestored;
            Supdate();
            pay = true;
        }
        if (_boostRestored is { } boost)
        {
            StartImmortality(boost.Seconds);
            immortalStart = boost.Started;
            pay = true;
        }
        (_cookingRestored, _doubleIncomeRestored, _boostRestored) = (null, 0, null);
        if (!pay) return;
        ActionPriceUpdate();
        ActiveActionPriceUpdate(activeActionId);
    }

    private void DropInPlay(string text, string why)
    {
        var kept = Context.Store.KeepAside(InPlayKey, text);
        Context.Log.Error($"The stored play in progress ({InPlayKey}) is dropped: {why}" + (kept == null ? "" : "; its text is kept as " + kept));
    }
}
