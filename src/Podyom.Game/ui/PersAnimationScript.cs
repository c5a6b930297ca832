using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The character menu beside the figure: one press slides it out and shows its buttons, the next slides it back in
/// and hides them once it is in. A press while it slides is ignored, so a quick double press cannot leave the
/// buttons shown on a closed menu. The slides are the "Open" and "Close" states of the animator on the same object,
/// whose ends call <see cref="OpenEnd"/> and <see cref="CloseEnd"/>.
/// </summary>
public sealed class PersAnimationScript : Component
{
    public const string OpenState = "Open", CloseState = "Close";

    private Animator? _animator;

    /// <summary>The objects shown while the menu is out.</summary>
    public SceneObject[] buttons = [];

    /// <summary>The menu is out.</summary>
    public bool opened;

    /// <summary>A slide is running.</summary>
    public bool start;

    /// <summary>The menu's animator, taken from its own object on first use.</summary>
    public Animator Animator => _animator ??= Owner.Get<Animator>();

    /// <summary>The character menu's button: slides the menu out, or back in; ignored while a slide runs.</summary>
    public void PersMenuOpen()
    {
        if (start) return;
        if (opened)
        {
            Animator.Play(CloseState);
            start = true;
            return;
        }
        Animator.Play(OpenState);
        start = true;
        for (var i = 0; i < buttons.Length; i++) buttons[i].SetActive(true);
    }

    /// <summary>The open slide has ended: the menu is out.</summary>
    public void OpenEnd()
    {
        opened = true;
        start = false;
    }

    /// <summary>The close slide has ended: the menu is in and its buttons are hidden.</summary>
    public void CloseEnd()
    {
        opened = false;
        start = false;
        for (var i = 0; i < buttons.Length; i++) buttons[i].SetActive(false);
    }

    protected override void OnCloned() => _animator = null;
}
