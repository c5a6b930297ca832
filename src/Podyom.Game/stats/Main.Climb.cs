using System.Text.Json;

namespace Podyom.Game;

// The climb looked back on: the game in play's series of money and level by day and its figures, counted where money
// is spent, coins change, diseases come and go and events are settled, and kept in the store under keys of their own
// beside the saved game; and the best finished climb of each character, the one with the fewest days, kept when a
// goal is reached.
public sealed partial class Main
{
    /// <summary>The store's key of the game in play's climb, and of the best finished climb of each character.</summary>
    public const string ClimbKey = "climb", BestClimbsKey = "bestClimbs";

    /// <summary>The game in play's climb.</summary>
    public ClimbStats climb = new();

    private readonly ClimbStats?[] _bestClimbs = new ClimbStats?[CharacterCount];

    /// <summary>A best climb has changed since the store last had them.</summary>
    private bool _bestClimbsChanged;

    /// <summary>The best finished climb of character <paramref name="character"/>, or null before its goal was ever reached.</summary>
    public ClimbStats? BestClimb(int character) => (uint)character < (uint)_bestClimbs.Length ? _bestClimbs[character] : null;

    /// <summary>The level with the progress to the next one, as the chart draws it.</summary>
    private float ClimbLevel => level + Math.Clamp(levelProgress, 0, 100) / 100f;

    /// <summary>A new day: its point of the series.</summary>
    private void RecordClimbDay() => climb.Series.Record(day, MoneyCount(), ClimbLevel);

    private void MarkClimb(ClimbMarks marks) => climb.Series.Mark(day, marks, MoneyCount(), ClimbLevel);

    /// <summary>Pays <paramref name="price"/> for something of <paramref name="kind"/>: counted, then spent as all money is.</summary>
    private void Pay(float price, Spending kind)
    {
        climb.AddSpent(kind, price);
        MoneyAction(-price);
    }

    /// <summary>A step of work on <paramref name="job"/>: its first one ever marks the day.</summary>
    private void ClimbWorkStep(Action job)
    {
        if (job.level == 0 && job.levelProgress <= 0) MarkClimb(ClimbMarks.Job);
    }

    /// <summary>Document or investment <paramref name="i"/> is now owned; a document marks the day.</summary>
    private void ClimbDocument(int i)
    {
        if (!ach[i].giveMoney) MarkClimb(ClimbMarks.Document);
    }

    /// <summary>
    /// Character <paramref name="character"/> has reached its goal today: the day is marked, and this climb is its
    /// best when none was kept or the one kept took more days.
    /// </summary>
    private void ClimbGoal(int character)
    {
        MarkClimb(ClimbMarks.Goal);
        var best = _bestClimbs[character];
        if (best != null && best.GoalDay <= day) return;
        best ??= new ClimbStats();
        climb.CopyTo(best);
        (best.GoalDay, best.Steps, best.Earned, best.StepsFromStart) = (day, workSteps, moneyEarned, countedFromStart);
        _bestClimbs[character] = best;
        _bestClimbsChanged = true;
    }

    /// <summary>A new game climbs from its first day, with nothing counted.</summary>
    private void ResetClimb()
    {
        climb.Reset(day);
        RecordClimbDay();
    }

    /// <summary>Puts the climb beside the saved game, and the best climbs when one has changed.</summary>
    private void SaveClimbs()
    {
        var store = Context.Store;
        store.SetString(ClimbKey, JsonSerializer.Serialize(climb.ToRecord(), ClimbJson.Default.Climb));
        if (!_bestClimbsChanged) return;
        var records = new ClimbRecord[_bestClimbs.Length];
        for (var c = 0; c < records.Length; c++) records[c] = _bestClimbs[c]?.ToRecord()!;
        store.SetString(BestClimbsKey, JsonSerializer.Serialize(records, ClimbJson.Default.BestClimbs));
        _bestClimbsChanged = false;
    }

    /// <summary>
    /// Reads the climbs kept beside the saved game. A store without the climb (one kept before it was) counts it from
    /// the day loaded. A climb or a best climb that cannot be read or holds a value no climb can have is dropped, its
    /// text kept aside, with one line in the debug log; the game loads all the same.
    /// </summary>
    private void LoadClimbs()
    {
        climb.Reset(day);
        var text = Stored(ClimbKey);
        var loaded = text != null && ReadClimb(text, ClimbKey, climb);
        if (!loaded) climb.Reset(day);
        // A point for the day loaded, unless the series has one; a series from an older day goes on from here.
        RecordClimbDay();

        Array.Clear(_bestClimbs);
        _bestClimbsChanged = false;
        var bestText = Stored(BestClimbsKey);
        if (bestText == null) return;
        ClimbRecord?[]? records;
        try
        {
            records = JsonSerializer.Deserialize(bestText, ClimbJson.Default.BestClimbs);
        }
        catch (JsonException e)
        {
            DropClimb(BestClimbsKey, bestText, e.Message);
            return;
        }
        if (records == null || records.Length > CharacterCount)
        {
            DropClimb(BestClimbsKey, bestText, records == null ? "it is null" : $"it holds {records.Length} climbs for {CharacterCount} characters");
            return;
        }
        for (var c = 0; c < records.Length; c++)
        {
            if (records[c] is not { } r) continue;
            var best = new ClimbStats();
            try
            {
                best.Restore(r);
                if (best.GoalDay < 1) throw new InvalidDataException("goalDay is 0 in a finished climb");
                _bestClimbs[c] = best;
            }
            catch (InvalidDataException e)
            {
                DropClimb(BestClimbsKey, bestText, $"the climb of character {c}: {e.Message}");
                // The others stay; the next save writes the list without the dropped one.
                _bestClimbsChanged = true;
            }
        }
    }

    private string? Stored(string key) => Context.Store.HasKey(key) ? Context.Store.GetString(key) : null;

    private bool ReadClimb(string text, string key, ClimbStats into)
    {
        try
        {
            var r = JsonSerializer.Deserialize(text, ClimbJson.Default.Climb) ?? throw new InvalidDataException("it is null");
            into.Restore(r);
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            DropClimb(key, text, e.Message);
            return false;
        }
    }

    private void DropClimb(string key, string text, string why)
    {
        var kept = Context.Store.KeepAside(key, text);
        Context.Log.Error($"The stored climb ({key}) is dropped: {why}" + (kept == null ? "" : "; its text is kept as " + kept));
    }
}
