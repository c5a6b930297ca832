namespace Podyom.Game;

/// <summary>
/// The play in progress that the saved game's records have no place for, stored beside them under
/// <see cref="Main.InPlayKey"/>: the steps done in each job's pay cycle, the meal on the stove with the seconds it
/// still needs, and the double income and the immortality boost with their seconds left (both paid for, with a
/// video watched or with faith coins).
/// </summary>
public sealed class InPlayRecord
{
    /// <summary>Steps done in the pay cycle of each job, by the jobs' order.</summary>
    public float[]? jobProgress;

    /// <summary>The food offer cooking (99: none), and the seconds left until it is eaten.</summary>
    public int cooking = CatalogueCheck.None;
    public float cookingSeconds;

    /// <summary>Seconds left of the double income; 0 when none runs.</summary>
    public float doubleIncomeSeconds;

    /// <summary>Whether an immortality boost is bought, whether its countdown has started, and its seconds left.</summary>
    public bool boost;
    public bool boostStarted;
    public float boostSeconds;
}
