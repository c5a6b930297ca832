namespace Podyom.Engine;

/// <summary>
/// A vertical list: the object clips its child named "Content", which is moved up by the scroll offset.
/// The content's height decides how far the list can scroll.
/// </summary>
public sealed class ScrollView : Component
{
    public const string ContentName = "Content";

    private float _offset;

    public SceneObject Content => Owner.Require(ContentName);

    /// <summary>How far the content is scrolled up, 0 at the top.</summary>
    public float Offset => _offset;

    public float MaxOffset => MathF.Max(0, Content.Rect.Height - Owner.Rect.Height);

    public void ScrollBy(float delta) => ScrollTo(_offset + delta);

    public void ScrollTo(float offset)
    {
        var clamped = Math.Clamp(offset, 0, MaxOffset);
        if (clamped == _offset) return;
        _offset = clamped;
        Content.Rect.Y = -clamped;
    }
}
