using Podyom.Engine;

namespace Podyom.Game;

/// <summary>A food offer's panel in the food menu, with the objects its builder made.</summary>
internal sealed class FoodPanel
{
    /// <summary>The names of the panel's children, which the rules find them by.</summary>
    public static class Names
    {
        public const string Name = "Name", Discription = "Discription", Price = "Price", Button = "Button", Time = "Time",
            Fill = "Fill", Hidden = "Hidden", Lock = LockBuilder.Name;
    }

    public required SceneObject Root { get; init; }
    public required Button Button { get; init; }
    public required SceneObject Hidden { get; init; }
    public required Label Name { get; init; }
    public required Label Discription { get; init; }
    public required Label Price { get; init; }

    /// <summary>A cooked meal's seconds left; null for other offers.</summary>
    public Label? Time { get; init; }

    /// <summary>A cooked meal's cooking progress; null for other offers.</summary>
    public Image? Fill { get; init; }

    /// <summary>Shown while the player lacks what the offer needs; null for an offer that needs nothing.</summary>
    public LockView? Lock { get; init; }
}
