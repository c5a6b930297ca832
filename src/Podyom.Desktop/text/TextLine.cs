namespace Podyom.Desktop;

/// <summary>One laid-out line of a text: a slice of its code points and the width it takes.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);
