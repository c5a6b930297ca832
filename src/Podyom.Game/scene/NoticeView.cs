using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// A notice or a notification slot, with the objects its builder made: the object shown and hidden, the card that
/// holds its content, and its close button where it has one (the button Esc gives).
/// </summary>
public sealed class NoticeView
{
    public required SceneObject Root { get; init; }

    /// <summary>The card over the dimmed screen; the notice itself for a slot that is a card.</summary>
    public required SceneObject Card { get; init; }

    /// <summary>The close button; null for a notice that has none.</summary>
    public Button? Close { get; set; }
}
