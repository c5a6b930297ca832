namespace Podyom.Game;

/// <summary>The keys that choose a control and press it: the arrows, Tab and Shift+Tab, Enter.</summary>
public enum FocusKey
{
    Up,
    Down,
    Left,
    Right,
    NextTab,
    PreviousTab,
    Enter,
}
