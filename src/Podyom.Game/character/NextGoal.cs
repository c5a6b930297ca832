namespace Podyom.Game;

/// <summary>What the main screen's next-goal line points at.</summary>
public enum NextGoalKind
{
    /// <summary>A locked job that pays more an hour than every open one.</summary>
    Job,

    /// <summary>A home dearer than every home owned.</summary>
    Home,

    /// <summary>The character's story goal itself.</summary>
    Goal,
}

/// <summary>
/// The next useful step towards the story goal: a job to open, a home to buy, or the goal; <see cref="Index"/> is
/// the job's, the home's or the goal's own index, and <see cref="Cost"/> the money its missing parts still cost.
/// </summary>
public readonly record struct NextGoal(NextGoalKind Kind, int Index, int Cost);
