using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// Where the three small slots stand, by one rule: together, as one deck, under the vitals in the strip that every
/// menu leaves free; and when an open card (a notice, a panel, an offer, the bin game, a tutorial step) reaches into
/// that strip, under that card's foot instead. So a small message never lies over a title, a story, a list or a
/// control of what is open, and it pushes nothing: the screens keep their places whatever the slots show.
/// </summary>
/// <remarks>
/// The deck shows one message whole, the first of those that came last (so the player sees what the last press
/// did, and a tip in two messages reads in its order), with how many more wait; each other message showing is an
/// edge under it, and its «OK» brings the next one forward. Placing is cheap and allocates nothing, so it runs every
/// frame, whatever opened or closed in between.
/// </remarks>
internal sealed class SmallNoticeDeck
{
    /// <summary>A slot's card when it is in front: its left edge, width and height (four lines of notes, the longest tip).</summary>
    public const float Left = 16, Width = 508, Height = 92;

    /// <summary>
    /// The edge of a message waiting behind: its height, the step from one edge to the next, and how much narrower
    /// each is on either side.
    /// </summary>
    public const float EdgeHeight = 6, EdgeStep = 7, EdgeInset = 10;

    /// <summary>The room between the deck and what it stands under.</summary>
    public const float Gap = 2;

    /// <summary>The deck's whole height: the front card and the edges of the two others.</summary>
    public const float DeckHeight = Height + 2 * EdgeStep;

    /// <summary>The name of a slot's line that says how many more messages wait behind it.</summary>
    public const string MoreName = "More";

    private const float FrontRadius = 14, EdgeRadius = 3;

    private static readonly string[] _moreTexts = ["", "ещё 1", "ещё 2"];

    private readonly SceneObject[] _slots;
    private readonly SceneObject _vitals;
    private readonly IReadOnlyList<NoticeView> _notices;
    private readonly SceneObject[] _cards;
    private readonly int[] _frameShown;
    private readonly int[] _orderShown;
    private int _frame, _order;

    /// <summary>
    /// The deck of <paramref name="slots"/>, under <paramref name="vitals"/>, clear of the cards of the shown
    /// <paramref name="notices"/> (the slots among them aside) and of the shown <paramref name="cards"/> besides.
    /// </summary>
    public SmallNoticeDeck(SceneObject[] slots, SceneObject vitals, IReadOnlyList<NoticeView> notices, SceneObject[] cards)
    {
        _slots = slots;
        _vitals = vitals;
        _notices = notices;
        _cards = cards;
        _frameShown = new int[slots.Length];
        _orderShown = new int[slots.Length];
    }

    /// <summary>A new frame: messages sent from now on came after those before.</summary>
    public void NextFrame() => _frame++;

    /// <summary>Slot <paramref name="slot"/> has just been given a message.</summary>
    public void Shown(int slot)
    {
        _frameShown[slot] = _frame;
        _orderShown[slot] = ++_order;
    }

    /// <summary>
    /// Stands the slots where the rule puts them: the front one whole, the others that show as its edges, and those
    /// that do not show whole in the front's place, where a message will bring them.
    /// </summary>
    public void Place()
    {
        var front = Front();
        var top = Top();
        var behind = 0;
        for (var s = 0; s < _slots.Length; s++)
        {
            if (s == front || !_slots[s].ActiveSelf)
            {
                Arrange(_slots[s], Left, top, Width, Height, whole: true);
                continue;
            }
            behind++;
            var inset = behind * EdgeInset;
            Arrange(_slots[s], Left + inset, top + Height + (behind - 1) * EdgeStep + 1, Width - 2 * inset, EdgeHeight, whole: false);
        }
        for (var s = 0; s < _slots.Length; s++)
            _slots[s].Require(MoreName).Get<Label>().Text = s == front ? _moreTexts[behind] : "";
    }

    /// <summary>The slot in front: of the messages showing, the first of those sent last; −1 when none shows.</summary>
    private int Front()
    {
        var front = -1;
        for (var s = 0; s < _slots.Length; s++)
        {
            if (!_slots[s].ActiveSelf) continue;
            if (front < 0 || _frameShown[s] > _frameShown[front]
                || (_frameShown[s] == _frameShown[front] && _orderShown[s] < _orderShown[front]))
                front = s;
        }
        return front;
    }

    /// <summary>
    /// The deck's top, in the slots' own units: under the vitals, or under the foot of each open card that would lie
    /// under the deck there, until none does.
    /// </summary>
    private float Top()
    {
        var layer = _slots[0].Parent!;
        var scale = layer.Scale;
        var top = Box(_vitals, scale).Bottom + Gap;
        for (var pass = 0; pass <= _notices.Count; pass++)
        {
            var moved = false;
            for (var n = 0; n < _notices.Count; n++)
            {
                var notice = _notices[n];
                if (IsSlot(notice.Root) || !notice.Root.ActiveInHierarchy) continue;
                moved |= Under(notice.Card, scale, ref top);
            }
            for (var c = 0; c < _cards.Length; c++)
            {
                if (_cards[c].ActiveInHierarchy) moved |= Under(_cards[c], scale, ref top);
            }
            if (!moved) break;
        }
        return MathF.Min(top, SceneBuilder.CanvasHeight - DeckHeight);
    }

    /// <summary>Moves <paramref name="top"/> under <paramref name="card"/> when the deck standing there would lie over it.</summary>
    private static bool Under(SceneObject card, float scale, ref float top)
    {
        var box = Box(card, scale);
        if (box.Y >= top + DeckHeight || box.Bottom <= top) return false;
        top = box.Bottom + Gap;
        return true;
    }

    /// <summary>
    /// Where an object stands in the slots' units: the banner's fit draws the slots, the screen, the menus and the
    /// bin game smaller by one factor from the canvas's top, so a height on the canvas is that factor times theirs.
    /// </summary>
    private static RectBox Box(SceneObject obj, float scale)
    {
        var box = HitTester.PlacementOf(obj, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight).Box;
        return new RectBox(box.X, box.Y / scale, box.Width, box.Height / scale);
    }

    private bool IsSlot(SceneObject obj)
    {
        for (var s = 0; s < _slots.Length; s++)
        {
            if (_slots[s] == obj) return true;
        }
        return false;
    }

    /// <summary>A slot as the front card, with its text and «OK», or as an edge, a shade darker, with neither.</summary>
    private static void Arrange(SceneObject slot, float x, float y, float w, float h, bool whole)
    {
        slot.Rect.Set(x, y, w, h);
        var card = slot.Get<Image>();
        card.CornerRadius = whole ? FrontRadius : EdgeRadius;
        card.Color = whole ? Palette.Paper : Palette.Concrete;
        slot.Require(Ui.TextName).SetActive(whole);
        slot.Require(Ui.CloseName).SetActive(whole);
        slot.Require(MoreName).SetActive(whole);
    }
}
