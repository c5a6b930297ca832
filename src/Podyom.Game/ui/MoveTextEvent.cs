using Podyom.Engine;

namespace Podyom.Game;

/// <summary>Sits on a floating number; its label's animation ends here, which hides it and puts it back.</summary>
public sealed class MoveTextEvent : Component
{
    public void AnimationEndEvent()
    {
        Owner.SetActive(false);
        Owner.Rect.SetPosition(0, 0);
    }
}
