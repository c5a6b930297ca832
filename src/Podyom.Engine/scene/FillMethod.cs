namespace Podyom.Engine;

/// <summary>How an image's <see cref="Image.FillAmount"/> cuts it: from the left, from the bottom, or as a ring from the top clockwise.</summary>
public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial,
}
