namespace Podyom.Game;

/// <summary>One advert card's tip and the stage of the climb it is for, as the tips file holds it.</summary>
public sealed class AdTip
{
    public string text = "";

    /// <summary>
    /// The stage the tip is for, as the hourly pay (roubles, the jobs file's <c>hourPrice</c>) of the chosen job: the
    /// tip shows from this pay on, and up to <see cref="maxJobPay"/>; either end left out is open. With no job chosen
    /// the pay counts as 0.
    /// </summary>
    public int? minJobPay;

    public int? maxJobPay;
}

/// <summary>
/// The game's tips that the advert cards of the local advert network show, read from the shipped tips file. The tips
/// are content like the catalogues: a missing or broken file, an empty list, a tip too long for a card, a stage out
/// of range or a stage of pay that no tip covers stops the start with a message naming the file, the entry and the
/// field. The cards draw only the tips of the player's stage (<see cref="ForJobPay"/>).
/// </summary>
public sealed class AdTips
{
    public const string FileName = "tips.json";

    /// <summary>The longest tip, in characters, that fits an advert card at its text size.</summary>
    public const int MaxLength = 120;

    // The stages cut the pay axis into stretches at these pays (the first is 0); each stretch has its own tips.
    private readonly int[] _stretchFrom;
    private readonly IReadOnlyList<string>[] _stretchTips;

    private AdTips(IReadOnlyList<AdTip> tips)
    {
        All = [.. tips.Select(t => t.text)];
        var cuts = new SortedSet<long> { 0 };
        foreach (var tip in tips)
        {
            if (tip.minJobPay is { } from) cuts.Add(from);
            if (tip.maxJobPay is { } to) cuts.Add(to + 1L);
        }
        _stretchFrom = [.. cuts.Where(c => c <= CatalogueCheck.LargestAmount).Select(c => (int)c)];
        _stretchTips = [.. _stretchFrom.Select(pay => (IReadOnlyList<string>)[.. tips.Where(t => Covers(t, pay)).Select(t => t.text)])];
    }

    /// <summary>Every tip, in the file's order.</summary>
    public IReadOnlyList<string> All { get; }

    /// <summary>
    /// The tips for a player whose chosen job pays <paramref name="hourPay"/> an hour (0 with none), in the file's
    /// order; the same list each time for the same stage, so asking allocates nothing.
    /// </summary>
    public IReadOnlyList<string> ForJobPay(int hourPay)
    {
        var i = Array.BinarySearch(_stretchFrom, Math.Max(0, hourPay));
        return _stretchTips[i >= 0 ? i : ~i - 1];
    }

    private static bool Covers(AdTip tip, long pay) => pay >= (tip.minJobPay ?? 0) && pay <= (tip.maxJobPay ?? long.MaxValue);

    /// <summary>Reads the tips shipped beside the game.</summary>
    public static AdTips LoadDefault() => Load(Catalogue.DefaultFolder);

    /// <exception cref="CatalogueException">
    /// The file is missing, broken or empty, holds a blank or overlong tip, a stage out of range, or leaves a stage
    /// without tips.
    /// </exception>
    public static AdTips Load(string folder)
    {
        var tips = Catalogue.Read<List<AdTip?>>(folder, FileName);
        if (tips.Count == 0) throw new CatalogueException(FileName, null, null, "holds no tips");
        var checkedTips = new List<AdTip>(tips.Count);
        for (var i = 0; i < tips.Count; i++) checkedTips.Add(Check(tips[i], i));
        var loaded = new AdTips(checkedTips);
        for (var s = 0; s < loaded._stretchFrom.Length; s++)
        {
            if (loaded._stretchTips[s].Count > 0) continue;
            var to = s + 1 < loaded._stretchFrom.Length ? $"–{loaded._stretchFrom[s + 1] - 1}" : " and up";
            throw new CatalogueException(FileName, null, null, $"has no tip for a job paying {loaded._stretchFrom[s]}{to} an hour");
        }
        return loaded;
    }

    private static AdTip Check(AdTip? tip, int i)
    {
        if (tip == null || string.IsNullOrWhiteSpace(tip.text)) throw new CatalogueException(FileName, i, nameof(AdTip.text), "is blank");
        if (tip.text.Length > MaxLength)
            throw new CatalogueException(FileName, i, nameof(AdTip.text), $"has {tip.text.Length} characters; a card holds at most {MaxLength}");
        CheckPay(tip.minJobPay, i, nameof(AdTip.minJobPay));
        CheckPay(tip.maxJobPay, i, nameof(AdTip.maxJobPay));
        if (tip.minJobPay > tip.maxJobPay)
            throw new CatalogueException(FileName, i, nameof(AdTip.maxJobPay), $"is {tip.maxJobPay}, below minJobPay {tip.minJobPay}");
        return tip;
    }

    private static void CheckPay(int? pay, int i, string field)
    {
        if (pay is < 0 or > CatalogueCheck.LargestAmount)
            throw new CatalogueException(FileName, i, field, $"is {pay}, must be an hourly pay 0–{CatalogueCheck.LargestAmount}");
    }
}
