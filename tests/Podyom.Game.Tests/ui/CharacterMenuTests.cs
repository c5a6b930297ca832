/*
 * Drives the street's character menu by pressing its toggle by path and running host frames, then
 * reads the slide flags, the playing animation and the buttons' visibility. Pressing starts a
 * slide and only its end flips the opened flag, so each step must run enough frames before the
 * next press counts. The last test needs no game scene: it wires an index switch to two bare
 * objects.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>The character menu's slide out and in, and the generic show/hide switch.</summary>
public sealed class CharacterMenuTests
{
    private const string Toggle = "Screen/Street/PersButtons/Toggle";

    private readonly TestGame _game = new TestGame().SkipIntro();
    private PersAnimationScript Menu => _game.Scene.Require("Screen/Street/PersButtons/Menu").Get<PersAnimationScript>();

    [Fact]
    public void A_press_slides_the_menu_out_and_then_in_and_presses_during_a_slide_are_ignored()
    {
        var menu = Menu;
        Assert.Equal(4, menu.buttons.Length);
        Assert.All(menu.buttons, b => Assert.False(b.ActiveSelf));

        Assert.True(_game.Press(Toggle));
        // While sliding out, start is set and opened is still false; both flip when the slide
        // ends, giving (true, false).
        Assert.Equal((false, true), (menu.opened, menu.start));
        Assert.Equal(PersAnimationScript.OpenState, menu.Animator.Playing?.Name);
        Assert.All(menu.buttons, b => Assert.True(b.ActiveSelf));

        // Five frames leave the slide unfinished, so the second press lands in the middle of it
        // and must not turn it round.
        _game.Host.Frames(5);
        _game.Press(Toggle);
        Assert.Equal(PersAnimationScript.OpenState, menu.Animator.Playing?.Name);

        _game.Host.Frames(20);
        Assert.Equal((true, false), (menu.opened, menu.start));
        Assert.True(_game.Press("Screen/Street/PersButtons/Menu/Stats"));
        Assert.True(_game.Main.paramMenu.ActiveSelf);
        _game.Main.paramMenu.SetActive(false);

        _game.Press(Toggle);
        Assert.Equal(PersAnimationScript.CloseState, menu.Animator.Playing?.Name);
        _game.Host.Frames(5);
        _game.Press(Toggle);
        Assert.Equal(PersAnimationScript.CloseState, menu.Animator.Playing?.Name);
        // The buttons stay until the menu is in.
        Assert.All(menu.buttons, b => Assert.True(b.ActiveSelf));

        _game.Host.Frames(20);
        Assert.Equal((false, false), (menu.opened, menu.start));
        Assert.All(menu.buttons, b => Assert.False(b.ActiveSelf));
    }

    [Fact]
    public void The_menus_shortcuts_open_their_menus()
    {
        _game.Press(Toggle);
        _game.Host.Frames(20);
        Assert.True(_game.Press("Screen/Street/PersButtons/Menu/Skills"));
        Assert.Equal(Main.SkillsMenu, _game.Main.menuActive);
    }

    [Fact]
    public void The_switch_toggles_the_object_of_its_index_and_ignores_others()
    {
        var root = new SceneObject("Root");
        var first = root.AddChild("First");
        var second = root.AddChild("Second");
        second.SetActive(false);
        var toggler = root.Add<ActionOpen>();
        toggler.menu = [first, second];

        // Only the object at the given index flips: the hidden second one appears and the first
        // stays shown. Calls with 0 and 1 then hide both.
        toggler.OpenClose(1);
        Assert.Equal((true, true), (first.ActiveSelf, second.ActiveSelf));
        toggler.OpenClose(0);
        toggler.OpenClose(1);
        Assert.Equal((false, false), (first.ActiveSelf, second.ActiveSelf));
        // Indexes 2 and -1 lie just outside the two-element array; they must neither throw nor
        // change anything.
        toggler.OpenClose(2);
        toggler.OpenClose(-1);
        Assert.Equal((false, false), (first.ActiveSelf, second.ActiveSelf));
    }
}
