using Podyom.Engine;

namespace Podyom.Desktop.Tests;

/// <summary>The drawn area of a layout node taken to be its box, with a count of the nodes asked about.</summary>
internal sealed class BoxArea : IDrawnArea
{
    public int Calls { get; private set; }

    public RectBox Of(LayoutNode node, float pixelsPerUnit)
    {
        Calls++;
        return node.Box;
    }
}
