/*
 * Checks when a button press runs its listeners and what it returns. A press counts only if the
 * button and its parents are active and the button is interactable. If the scene root carries a
 * CommandGuard, listeners run through its Run delegate; otherwise an exception reaches the caller.
 * The constructor adds one counting listener that the tests build on.
 */
namespace Podyom.Engine.Tests;

public sealed class ButtonTests
{
    private readonly SceneObject _root = new("Canvas");
    private readonly SceneObject _panel;
    private readonly Button _button;
    private int _runs;

    public ButtonTests()
    {
        _panel = _root.AddChild("Panel");
        _button = _panel.AddChild("Ok").Add<Button>();
        _button.AddListener(() => _runs++);
    }

    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(false, true, true, false)] // a parent is hidden
    [InlineData(true, false, true, false)] // the button itself is hidden
    [InlineData(true, true, false, false)] // shown but not interactable
    [InlineData(false, false, false, false)]
    public void Press_runs_the_listeners_only_when_active_in_the_hierarchy_and_interactable(
        bool panelActive, bool buttonActive, bool interactable, bool runs)
    {
        _panel.SetActive(panelActive);
        _button.Owner.SetActive(buttonActive);
        _button.Interactable = interactable;

        var pressed = _button.Press();

        // The result and the counter are checked separately, so a press that returned false but
        // still ran its listeners would fail.
        Assert.Equal(runs, pressed);
        Assert.Equal(runs ? 1 : 0, _runs);
    }

    [Fact]
    public void The_scenes_command_guard_catches_a_throwing_listener_and_the_others_still_run()
    {
        var caught = new List<Exception>();
        // The guard sits two levels above the button, so the press has to find it through the
        // parents. It must wrap each listener on its own: one call around them all would lose
        // "third" after the throw.
        _root.Add<CommandGuard>().Run = action =>
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                caught.Add(e);
            }
        };
        var ran = new List<string>();
        _button.RemoveAllListeners();
        _button.AddListener(() => ran.Add("first"));
        _button.AddListener(() => throw new InvalidOperationException("сломалось"));
        _button.AddListener(() => ran.Add("third"));

        // The press still counts as done, although one listener threw.
        Assert.True(_button.Press());

        Assert.Equal(["first", "third"], ran);
        Assert.Equal("сломалось", Assert.Single(caught).Message);
    }

    [Fact]
    public void Without_a_guard_a_throwing_listener_fails_the_press()
    {
        _button.AddListener(() => throw new InvalidOperationException("boom"));

        Assert.Throws<InvalidOperationException>(() => _button.Press());
    }

    [Fact]
    public void A_listener_that_rebinds_the_button_does_not_run_the_new_listeners_in_the_same_press()
    {
        var later = 0;
        // The counter is first in the list and has run by the time this handler clears it. The
        // press must work on the listeners as they stood at its start, or the new one would run at
        // once.
        _button.AddListener(() =>
        {
            _button.RemoveAllListeners();
            _button.AddListener(() => later++);
        });

        _button.Press();
        Assert.Equal((1, 0), (_runs, later));

        _button.Press();
        // The rebinding removed the counter too, so it stays at 1 while the new listener runs.
        Assert.Equal((1, 1), (_runs, later));
    }
}
