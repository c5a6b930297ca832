namespace Podyom.Game;

/// <summary>
/// The play in progress that the saved game's records have no place for, stored beside them under
/// <see cref="Main.InPlayKey"/>: the steps done in each job's pay cycle, and the meal on the stove with the seconds it
/// still needs.
/// </summary>
public sealed class InPlayRecord
{
    /// <summary>Steps done in the pay cycle of each job, by the jobs' order.</summary>
    public float[]? jobProgress;

    /// <summary>The food offer cooking (99: none), and the seconds left until it is eaten.</summary>
    public int cooking = CatalogueCheck.None;
    public float cookingSeconds;
}
