using Podyom.Engine;

namespace Podyom.Game;

/// <summary>The scroll menu's end-of-slide hooks and its slide sound.</summary>
public sealed class MenuAnimation : Component
{
    public Main main = null!;
    public AudioSource slide = null!;

    /// <summary>The close slide has ended: the menu is retracted, and the remembered menu (if any) opens.</summary>
    public void AnimationCloseEnd()
    {
        main.menuClosing = true;
        if (main.menuOpenId == CatalogueCheck.None) main.CloseAnimationEnd();
        else main.MenuOpen(main.menuOpenId);
    }

    /// <summary>The open slide has ended: the menu is out.</summary>
    public void AnimationOpenEnd() => main.menuClosing = false;
}
