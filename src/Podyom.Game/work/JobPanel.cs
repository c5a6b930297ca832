using Podyom.Engine;

namespace Podyom.Game;

/// <summary>A job's panel in the jobs list, with the objects its builder made.</summary>
internal sealed class JobPanel
{
    /// <summary>The names of the panel's children, which the rules and the window find them by.</summary>
    public static class Names
    {
        public const string ActionName = "ActionName", DayCount = "DayCount", Time = "Time", Dirty = "Dirty", Clear = "Clear",
            TimeLimit = "TimeLimit", WorkClothes = "WorkClothes", Image = "Image", Price = "Price", Button = "Button", Hidden = "Hidden",
            HiddenText = Ui.TextName;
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
    public required Button Button { get; init; }

    /// <summary>The choose button's caption.</summary>
    public required Label ButtonText { get; init; }
    public required SceneObject Hidden { get; init; }
    public required Label HiddenText { get; init; }
}
