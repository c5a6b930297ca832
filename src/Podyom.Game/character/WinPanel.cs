using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The panel of a reached story goal, as its builder made it: the labels the controller writes when it opens, the
/// portraits of the character it unlocks, and its two choices.
/// </summary>
public sealed class WinPanel
{
    public const string PopState = "PopIn";

    public required SceneObject Root { get; init; }
    public required Animator Card { get; init; }
    public required Label Congratulation { get; init; }
    public required Label Goal { get; init; }
    public required Label Days { get; init; }
    public required Label Steps { get; init; }
    public required Label Earned { get; init; }

    /// <summary>The note that the steps and the money count from later than the game's first day.</summary>
    public required SceneObject CountedLater { get; init; }

    public required Label NextTitle { get; init; }
    public required Label NextName { get; init; }
    public required Label NextNote { get; init; }

    /// <summary>One portrait per character that a goal can unlock (1 and 2), and the emblem of all stories done.</summary>
    public required SceneObject[] Portraits { get; init; }

    public required SceneObject AllDone { get; init; }
    public required Button GoOn { get; init; }
    public required Button Next { get; init; }
    public required Label NextCaption { get; init; }

    /// <summary>Shows the portrait of character <paramref name="character"/>, or the emblem of all stories done for -1.</summary>
    public void ShowNext(int character)
    {
        for (var i = 0; i < Portraits.Length; i++) Portraits[i].SetActive(i + 1 == character);
        AllDone.SetActive(character < 0);
    }

    public const float PopSeconds = 0.22f;

    /// <summary>
    /// The card grows into place; its buttons take presses from the first frame. With a banner keeping
    /// <paramref name="bannerRoom"/> at the foot of the canvas, the card is made smaller by the main screen's own
    /// measure and sits in the room above it, so no button lies under the banner.
    /// </summary>
    public void PopIn(float bannerRoom)
    {
        var room = SceneBuilder.CanvasHeight - bannerRoom;
        var scale = room / SceneBuilder.CanvasHeight;
        var card = Card.Owner;
        card.Rect.Y = room / 2 - card.Rect.Height / 2;
        // The pop ends at the fitted size, which is known only now; a goal is reached once a game, so the new state costs nothing that counts.
        Card.AddState(new Tween(PopState, TweenProperty.Scale, PopSeconds) { From = (scale * 0.92f, 0), To = (scale, 0) });
        Card.Play(PopState);
    }
}
