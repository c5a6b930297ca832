namespace Podyom.Desktop;

/// <summary>How a button is shown: at rest, under the pointer, held down, or not pressable (dimmed).</summary>
public enum ButtonLook
{
    Normal,
    Hover,
    Pressed,
    Inactive,

    /// <summary>The chosen one of a group (an open tab), drawn in the accent colour.</summary>
    Selected,
}
