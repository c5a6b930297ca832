using System.Text.Json.Serialization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// A disease. Its level is fed by food, work and hunger and changes by itself at every advance of the clock; it
/// breaks out at 100 and is over at 0. While out it takes health and satiety per day. Diseases 4, 5 and 6 are the
/// ones hunger feeds. One that needs diagnosis is never known to the player, so only a hospital cure ends it.
/// </summary>
public sealed class Disease : ICatalogueEntry
{
    public string name = "";

    [KeptName]
    public string discription = "";

    /// <summary>Shown when the disease breaks out.</summary>
    public string notification = "";

    /// <summary>Shown when the disease is over, and when a cure ends it while diagnosed.</summary>
    public string healNotification = "";

    /// <summary>Level taken off an outbreak at every clock advance.</summary>
    public float dayHeal;

    [KeptName]
    public float price;

    /// <summary>Out; saved with the game.</summary>
    [JsonIgnore] public bool diseaseActive;

    /// <summary>A medicine course against it runs; saved with the game.</summary>
    [JsonIgnore] public bool medicineActive;

    /// <summary>Saved with the game and cleared by a new game; nothing sets or reads it otherwise.</summary>
    [JsonIgnore] public bool hospitalActive;

    /// <summary>Known to the player, which medicines require; saved with the game.</summary>
    [JsonIgnore] public bool diagnosed;

    /// <summary>When set, nothing diagnoses the disease.</summary>
    public bool needToBeDiagnosed;

    /// <summary>Signed change of the level at every clock advance (three times while out without medicine).</summary>
    public float selfDestruct;

    [KeptName]
    public float destructModificator;

    /// <summary>The level, 0 to 100 at every check; saved with the game.</summary>
    [JsonIgnore] public float diseaseCount;

    /// <summary>Health change per 1440 minutes while out.</summary>
    public float hpInfluence;

    /// <summary>Satiety change per 1440 minutes while out.</summary>
    public float foodInfluence;

    /// <summary>Shown in the description of the cures against it; nothing applies it.</summary>
    public float immuneInfluence;

    [KeptName]
    public Sprite? icon;

    /// <summary>Shown when the disease breaks out: the notification, and where to be diagnosed when it needs that.</summary>
    [JsonIgnore] internal string OutbreakNotice { get; set; } = "";

    /// <summary>The break-out and end test: out at 100 or more (held at 100), over at 0 or less (held at 0).</summary>
    /// <remarks>
    /// Only the clock's advances run it, each with its messages. A start-up does not: a save may hold a level fed past
    /// 100 or fallen below 0 since the last advance, and settling it then would break the disease out, or end it,
    /// without a word; it comes back as saved and the next advance settles it as it would have without the restart.
    /// </remarks>
    public void ActiveCheck()
    {
        if (diseaseCount >= 100)
        {
            diseaseActive = true;
            diseaseCount = 100;
        }
        else if (diseaseCount <= 0)
        {
            diseaseActive = false;
            diseaseCount = 0;
        }
    }

    public void Validate(CatalogueCheck check)
    {
        check.NotEmpty(nameof(name), name);
        check.NotEmpty(nameof(notification), notification);
        check.NotEmpty(nameof(healNotification), healNotification);
        check.InRange(nameof(dayHeal), dayHeal, 0, 100);
        check.InRange(nameof(selfDestruct), selfDestruct, -100, 100);
        check.InRange(nameof(hpInfluence), hpInfluence, -100, 0);
        check.InRange(nameof(foodInfluence), foodInfluence, -100, 0);
        check.InRange(nameof(immuneInfluence), immuneInfluence, -100, 100);
        // Out and untreated, the level changes by -dayHeal + 3 × selfDestruct at every advance.
        check.That(dayHeal - 3 * selfDestruct > 0, nameof(selfDestruct),
            $"with dayHeal {dayHeal} keeps the level of an outbreak from falling, so it could never end by itself");
    }
}
