namespace Podyom.Desktop;

/// <summary>Tells the layout how much of the target a changed object really covers (a label's text may run past its rectangle).</summary>
public interface IDrawnArea
{
    /// <summary>The area the object's own drawing covers, before clipping; called whenever the object changed.</summary>
    Podyom.Engine.RectBox Of(LayoutNode node, float pixelsPerUnit);
}
