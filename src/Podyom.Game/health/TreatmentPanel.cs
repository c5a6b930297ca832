using Podyom.Engine;

namespace Podyom.Game;

/// <summary>A hospital service's panel in the health menu, with the objects its builder made.</summary>
internal sealed class TreatmentPanel
{
    /// <summary>The names of the panel's children, which the rules find them by.</summary>
    public static class Names
    {
        public const string Name = "Name", Price = "Price", Diseases = "Diseases", Discription = "Discription", Button = "Button";
    }

    public required SceneObject Root { get; init; }
    public required Button Button { get; init; }
    public required Label Name { get; init; }
    public required Label Price { get; init; }

    /// <summary>What a cure ends: the names of its diseases; empty on a plain healing.</summary>
    public required Label Diseases { get; init; }

    public required Label Discription { get; init; }
}
