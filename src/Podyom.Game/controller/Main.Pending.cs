namespace Podyom.Game;

// Operations of the chance subsystem that work calls, in their first form: the random events and their mini-game
// are not built yet, so a step of work offers no event. This moves to the chance subsystem, with its full
// behaviour, when the random events land.
public sealed partial class Main
{
    /// <summary>Offers random event <paramref name="i"/> during work. For now no event is offered.</summary>
    public void RandomEventStart(int i)
    {
    }
}
