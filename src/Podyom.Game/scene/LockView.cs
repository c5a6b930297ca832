using Podyom.Engine;

namespace Podyom.Game;

/// <summary>A lock over a card, as <see cref="LockBuilder"/> made it: the shade with everything on it, and the note's text.</summary>
internal sealed class LockView
{
    public required SceneObject Root { get; init; }

    /// <summary>What opens the card.</summary>
    public required Label Text { get; init; }

    public bool Shown => Root.ActiveSelf;

    /// <summary>Shows the lock while the card is not open, and takes it away once it is.</summary>
    public void Show(bool locked) => Root.SetActive(locked);

    /// <summary>The colour of a line that names a requirement: red while it is missing, ink once it is met.</summary>
    public static Rgba NeedColour(bool met) => met ? Palette.Ink : Palette.Loss;
}
