using Podyom.Engine;

namespace Podyom.Desktop;

/// <summary>The buttons the pointer is over and holding down: what decides a button's hover and pressed looks.</summary>
public sealed class PointerState
{
    public Button? Hovered { get; private set; }
    public Button? Pressed { get; private set; }

    public void SetHovered(Button? button)
    {
        if (Hovered == button) return;
        Redraw(Hovered, button);
        Hovered = button;
    }

    public void SetPressed(Button? button)
    {
        if (Pressed == button) return;
        Redraw(Pressed, button);
        Pressed = button;
    }

    public ButtonLook LookOf(Button button)
    {
        if (button.Selected) return ButtonLook.Selected;
        if (!button.Interactable) return ButtonLook.Inactive;
        // A button without listeners only blocks the pointer; it has nothing to show.
        if (button.ListenerCount == 0) return ButtonLook.Normal;
        if (button.Held || (Pressed == button && Hovered == button)) return ButtonLook.Pressed;
        return Hovered == button || Pressed == button ? ButtonLook.Hover : ButtonLook.Normal;
    }

    // The looks live in the window, so the tree is told that these two buttons need drawing again.
    private static void Redraw(Button? old, Button? now)
    {
        old?.Owner.MarkDirty();
        now?.Owner.MarkDirty();
    }
}
