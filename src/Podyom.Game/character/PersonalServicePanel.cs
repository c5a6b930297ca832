using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// A paid personal service's panel in the appearance menu (washing, haircut, shave, laundry), with the objects its
/// builder made: the name, the description, the duration, what it restores as a percentage and a bar, the price, the
/// order button and the note of the possession it needs.
/// </summary>
internal sealed class PersonalServicePanel
{
    /// <summary>The names of the panel's children, which the rules find them by.</summary>
    public static class Names
    {
        public const string Name = "Name", Count = "Count", Time = "Time", Percent = "Percent", Image = "Image",
            ImageTrack = "ImageTrack", Price = "Price", Button = "Button", Hidden = "Hidden", HiddenText = "Text",
            Lock = LockBuilder.Name;
    }

    public required SceneObject Root { get; init; }
    public required Label Name { get; init; }
    public required Label Count { get; init; }
    public required Label Time { get; init; }
    public required Label Percent { get; init; }
    public required Image Image { get; init; }
    public required Label Price { get; init; }
    public required Button Button { get; init; }
    /// <summary>The line of what the service needs, shown only while that is missing.</summary>
    public required SceneObject Hidden { get; init; }

    /// <summary>What the service needs, on one line; red while it is missing.</summary>
    public required Label HiddenText { get; init; }

    /// <summary>Shown while the needed possession is missing; null for a service that needs none.</summary>
    public LockView? Lock { get; init; }
}
