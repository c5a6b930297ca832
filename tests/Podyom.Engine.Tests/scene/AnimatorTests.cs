/*
 * Checks how an animator moves its scene object through a tween and when the end event fires.
 * Tests start a state with Play, then pass time in seconds to Animations.Advance on the root,
 * which reaches the animators below it. The shared "open" state moves the menu's Y from 960 to 200
 * in half a second, and its end event adds to a counter.
 */
namespace Podyom.Engine.Tests;

public sealed class AnimatorTests
{
    private readonly SceneObject _root = new("Canvas");
    private readonly SceneObject _menu;
    private readonly Animator _animator;
    private int _ends;

    public AnimatorTests()
    {
        _menu = _root.AddChild("Menu");
        _animator = _menu.Add<Animator>();
        _animator.AddState(new Tween("open", TweenProperty.Position, 0.5f) { From = (0f, 960f), To = (0f, 200f), OnEnd = () => _ends++ });
    }

    [Fact]
    public void The_end_event_runs_once_when_the_duration_has_passed_and_the_end_value_is_applied()
    {
        _animator.Play("open");
        // Play applies the start value itself, before time has advanced.
        Assert.Equal(960f, _menu.Rect.Y);

        Animations.Advance(_root, 0.25f);
        Assert.Equal(0, _ends);
        Assert.True(_animator.IsPlaying);
        // Strictly between the two ends, so the test does not depend on the easing curve.
        Assert.InRange(_menu.Rect.Y, 200.01f, 959.99f);

        Animations.Advance(_root, 0.25f);
        Assert.Equal(1, _ends);
        Assert.False(_animator.IsPlaying);
        Assert.Equal(200f, _menu.Rect.Y);

        // Time that passes after the end must not fire the event again.
        Animations.Advance(_root, 0.25f);
        Assert.Equal(1, _ends);
    }

    [Fact]
    public void A_whole_unit_drift_moves_only_in_whole_units_and_changes_its_object_only_when_it_moves()
    {
        var label = _root.AddChild("Number");
        var drift = label.Add<Animator>();
        drift.AddState(new Tween("down", TweenProperty.Position, 1.2f) { From = (10f, 0f), To = (10f, 28f), WholeUnits = true });
        drift.Play("down");
        var seen = new HashSet<float>();
        var revisions = new HashSet<int>();
        // 1200 steps of 0.001 cover the 1.2 second duration, about 43 frames for each of the 28
        // units.
        for (var frame = 0; frame < 1200; frame++)
        {
            Animations.Advance(_root, 0.001f);
            Assert.Equal(MathF.Round(label.Rect.Y), label.Rect.Y);
            seen.Add(label.Rect.Y);
            revisions.Add(label.Revision);
        }
        Assert.Equal(28f, label.Rect.Y);
        Assert.Equal(10f, label.Rect.X);
        // A thousand frames, but only one change of the object per unit moved.
        Assert.Equal(29, seen.Count);
        // The small range leaves room for a change or two at the start or end; a change on every
        // frame would give over a thousand.
        Assert.InRange(revisions.Count, 28, 30);
    }

    [Fact]
    public void An_animation_under_an_inactive_parent_does_not_advance()
    {
        _animator.Play("open");
        _menu.SetActive(false);

        // Twice the duration, so the tween would have ended if time had counted. It is paused, not
        // stopped.
        Animations.Advance(_root, 1f);

        Assert.Equal(0, _ends);
        Assert.True(_animator.IsPlaying);
    }

    [Fact]
    public void The_end_event_may_play_the_next_state()
    {
        _animator.AddState(new Tween("close", TweenProperty.Position, 0.5f) { From = (0f, 200f), To = (0f, 960f), OnEnd = () => _ends += 10 });
        // Replaces the handler that adds one, so the 10 checked below can come only from "close".
        _animator.FindState("open")!.OnEnd = () => _animator.Play("close");

        _animator.Play("open");
        Animations.Advance(_root, 0.5f);
        // The state started inside the handler must survive the finishing of the old one; clearing
        // the playing state after the handler would lose it.
        Assert.Equal("close", _animator.Playing?.Name);

        Animations.Advance(_root, 0.5f);
        Assert.Equal(10, _ends);
        Assert.Equal(960f, _menu.Rect.Y);
    }

    [Fact]
    public void An_unknown_state_is_an_error_naming_the_object_and_the_state()
    {
        var error = Assert.Throws<InvalidOperationException>(() => _animator.Play("shut"));

        // The full path is expected, since a bare name may occur more than once in a scene.
        Assert.Contains("Canvas/Menu", error.Message);
        Assert.Contains("'shut'", error.Message);
    }
}
