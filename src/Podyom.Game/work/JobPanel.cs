using Podyom.Engine;

namespace Podyom.Game;

/// <summary>A job's panel in the jobs list, with the objects its builder made.</summary>
internal sealed class JobPanel
{
    /// <summary>The names of the panel's children, which the rules and the window find them by.</summary>
    public static class Names
    {
        public const string ActionName = "ActionName", DayCount = "DayCount", Time = "Time", Dirty = "Dirty", Clear = "Clear",
            TimeLimit = "TimeLimit", WorkClothes = "WorkClothes", Image = "Image", Price = "Price", PerHour = "PerHour", Button = "Button",
            Hidden = "Hidden", HiddenText = Ui.TextName, LockedPrice = "Pay", LockedPerHour = "PayPerHour";
    }

    public required SceneObject Root { get; init; }
    public required Label ActionName { get; init; }
    public required Label DayCount { get; init; }
    public required Label Time { get; init; }
    public required SceneObject Dirty { get; init; }
    public required SceneObject Clear { get; init; }
    public required Label TimeLimit { get; init; }

    /// <summary>The work clothes that raise the job's pay, under its bar; outside the lock, as they open nothing.</summary>
    public required Label WorkClothes { get; init; }
    public required Image Image { get; init; }
    public required Label Price { get; init; }

    /// <summary>The pay of an hour of the job, under its pay for a cycle.</summary>
    public required Label PerHour { get; init; }
    public required Button Button { get; init; }

    /// <summary>The choose button's caption.</summary>
    public required Label ButtonText { get; init; }
    public required SceneObject Hidden { get; init; }
    public required Label HiddenText { get; init; }

    /// <summary>The pay for a cycle and for an hour again, on the lock over and under its plate, where the note leaves them in view.</summary>
    public required Label LockedPrice { get; init; }

    public required Label LockedPerHour { get; init; }
}
