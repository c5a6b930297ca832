using Podyom.Engine;

namespace Podyom.Game;

/// <summary>A medicine's panel in the health menu, with the objects its builder made.</summary>
internal sealed class MedPanel
{
    /// <summary>The names of the panel's children, which the rules find them by.</summary>
    public static class Names
    {
        public const string Name = "Name", Price = "Price", Disease = "Disease", Fill = "Fill", Button = "Button", Lock = LockBuilder.Name;
    }

    public required SceneObject Root { get; init; }
    public required Button Button { get; init; }
    public required Label Name { get; init; }
    public required Label Price { get; init; }

    /// <summary>The level of the treated disease after the last dose.</summary>
    public required Image Fill { get; init; }

    /// <summary>The disease the medicine treats, «Лечит: отравление».</summary>
    public required Label Disease { get; init; }

    /// <summary>Shown while a dose would be refused: no diagnosed outbreak of the disease, or a dose still at work.</summary>
    public required LockView Lock { get; init; }
}
