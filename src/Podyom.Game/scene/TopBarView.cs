using Podyom.Engine;

namespace Podyom.Game;

/// <summary>The top bar of the main screen, with the objects its builder made: money, faith coins, level, clock.</summary>
public sealed class TopBarView
{
    /// <summary>The names of the bar and its children.</summary>
    public static class Names
    {
        public const string Root = "TopBar", Money = "Money", Faith = "Faith", Level = "Level",
            LevelBar = "LevelBar", Clock = "Clock", WeekdayChip = "WeekdayChip", Weekday = "Weekday", Season = "Season",
            Floating = "Floating", PlusTemplate = "PlusTemplate", MinusTemplate = "MinusTemplate", ExpTemplate = "ExpTemplate";
    }

    public required SceneObject Root { get; init; }
    public required Label Money { get; init; }
    public required Label Faith { get; init; }
    public required Label Level { get; init; }
    public required Image LevelFill { get; init; }
    public required Label Clock { get; init; }
    public required Label Weekday { get; init; }
    public required Image Season { get; init; }

    /// <summary>The floating numbers of income, spending and experience that drift over the bar.</summary>
    public required TextMoveScript Floating { get; init; }
}
