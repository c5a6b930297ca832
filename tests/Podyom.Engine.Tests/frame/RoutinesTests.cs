/*
 * Pins down on which frame a routine resumes, and how it ends when it is stopped, throws or waits
 * on a request. Time passes only when a test calls Frame or Frames on the loop, so the results
 * don't depend on a real clock. Most routines come from the Steps helper, which writes to the
 * shared trace before and after its wait; the tests compare that trace between frames.
 */
using System.Collections;

namespace Podyom.Engine.Tests;

public sealed class RoutinesTests
{
    private readonly TestLoop _loop = new();
    /// <summary>
    /// What the routines and callbacks did, in order. xUnit makes a new instance per test, so it
    /// starts empty.
    /// </summary>
    private readonly List<string> _trace = [];

    [Fact]
    public void Wait_seconds_resumes_once_that_much_time_of_later_frames_has_passed_and_not_before()
    {
        // Start itself runs the routine up to its first yield, which is why "before" is there with
        // no frame run.
        _loop.Routines.Start(Steps(Wait.Seconds(1f), "after 1 s"));
        Assert.Equal(["before"], _trace);

        // The frame the routine was started for does not count; the next four of a quarter second each make one second.
        _loop.Frames(4, 0.25f);
        Assert.Equal(["before"], _trace);

        // The fifth frame: one that doesn't count plus four of 0.25 s make exactly 1 s, a sum
        // floats hold without rounding.
        _loop.Frame(0.25f);
        Assert.Equal(["before", "after 1 s"], _trace);
        Assert.Equal(0, _loop.Routines.Count);
    }

    [Fact]
    public void A_routine_started_inside_a_frame_waits_from_the_next_frame()
    {
        // Posting is how the test gets Start called in the middle of a frame. "before" is traced
        // in that same frame, yet the null wait must not end in it.
        _loop.MainThread.Post(() => _loop.Routines.Start(Steps(null, "one frame later")));

        _loop.Frame(0.1f);
        Assert.Equal(["before"], _trace);

        _loop.Frame(0.1f);
        Assert.Equal(["before", "one frame later"], _trace);
    }

    [Fact]
    public void A_stopped_routine_never_runs_past_its_wait_and_its_finally_runs_at_once()
    {
        var routine = _loop.Routines.Start(Steps(Wait.Seconds(0.5f), "past the wait"));

        _loop.Frame(0.25f);
        // Stopping disposes the suspended iterator, so its finally block runs inside this call and
        // not on a later frame.
        _loop.Routines.Stop(routine);
        Assert.Equal(["before", "finally"], _trace);

        // 2.5 s pass, far beyond the 0.5 s wait, to show that nothing is left to resume.
        _loop.Frames(10, 0.25f);
        Assert.Equal(["before", "finally"], _trace);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_routine_may_stop_another_during_the_same_frame()
    {
        Routine? victim = null;
        // Started ahead of its victim so that it resumes first on the frame on which both waits
        // end. It reads the variable only after its yield, when the victim has been assigned.
        _loop.Routines.Start(Stopper());
        victim = _loop.Routines.Start(Steps(null, "victim resumed"));

        _loop.Frame(0.1f);
        _loop.Frame(0.1f);

        Assert.DoesNotContain("victim resumed", _trace);
        Assert.True(victim.IsDone);
        Assert.Equal(0, _loop.Routines.Count);

        IEnumerator Stopper()
        {
            yield return null;
            _loop.Routines.Stop(victim!);
        }
    }

    [Fact]
    public void Time_until_due_is_the_shortest_seconds_wait_left_and_none_for_a_routine_resumed_frame_by_frame()
    {
        // The argument is the upper limit, and with no routine waiting it is returned as it is.
        Assert.Equal(5f, _loop.Routines.SecondsUntilDue(5f));

        _loop.Routines.Start(Steps(Wait.Seconds(1.5f), "after 1.5 s"));
        _loop.Routines.Start(Steps(Wait.Seconds(3f), "after 3 s"));
        // Started, not yet admitted by a frame: it may run on the next one.
        Assert.Equal(0f, _loop.Routines.SecondsUntilDue(5f));

        _loop.Frame(0.25f);
        // The frame that admits the routines takes nothing off their waits, so the shorter one
        // still has its full 1.5 s.
        Assert.Equal(1.5f, _loop.Routines.SecondsUntilDue(5f));
        Assert.Equal(1f, _loop.Routines.SecondsUntilDue(1f));
        _loop.Frames(2, 0.25f);
        Assert.Equal(1f, _loop.Routines.SecondsUntilDue(5f));

        var open = false;
        _loop.Routines.Start(Steps(Wait.Until(() => open), "opened"));
        _loop.Frame(0.25f);
        // A condition can come true on any frame, so it makes the answer 0 although the nearest
        // timed wait has 0.75 s left.
        Assert.Equal(0f, _loop.Routines.SecondsUntilDue(5f));
        open = true;
        _loop.Frame(0.25f);
        // The condition's routine has ended and the timed wait decides again: 1.5 s less four
        // counted frames of 0.25 s is 0.5 s.
        Assert.Equal(0.5f, _loop.Routines.SecondsUntilDue(5f));

        _loop.Routines.Start(Steps(null, "next frame"));
        _loop.Frame(0.25f);
        Assert.Equal(0f, _loop.Routines.SecondsUntilDue(5f));
    }

    [Fact]
    public void Wait_until_resumes_on_the_first_frame_on_which_the_condition_holds()
    {
        var open = false;
        _loop.Routines.Start(Steps(Wait.Until(() => open), "opened"));

        _loop.Frames(5, 0.1f);
        Assert.Equal(["before"], _trace);

        open = true;
        _loop.Frame(0.1f);
        Assert.Equal(["before", "opened"], _trace);
    }

    [Fact]
    public void A_routine_that_throws_ends_and_the_others_go_on()
    {
        // Its exception comes on resuming, not inside Start, so it is thrown while the loop is
        // running the other routine too.
        _loop.Routines.Start(Throwing());
        _loop.Routines.Start(Steps(null, "other"));

        _loop.Frame(0.1f);
        _loop.Frame(0.1f);

        Assert.Equal("routine failed", Assert.Single(_loop.Failures).Message);
        Assert.Contains("other", _trace);
        Assert.Equal(0, _loop.Routines.Count);

        static IEnumerator Throwing()
        {
            yield return null;
            throw new InvalidOperationException("routine failed");
        }
    }

    [Fact]
    public void A_routine_waiting_on_a_request_resumes_on_the_frame_after_it_completes()
    {
        var request = new PendingRequest<int>();
        _loop.Routines.Start(Steps(request, "answered"));

        _loop.Frames(3, 0.1f);
        Assert.Equal(["before"], _trace);

        request.Complete(7);
        // A second completion is ignored: the result stays 7.
        request.Complete(8);
        _loop.Frame(0.1f);
        Assert.Equal(["before", "answered"], _trace);
        Assert.Equal(7, request.Result);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_request_from_a_task_that_fails_or_is_cancelled_ends_instead_of_waiting_forever(bool cancelled)
    {
        // No frame is run in this test: the request has to be done as soon as the task has ended.
        var source = new TaskCompletionSource<string>();
        var request = PendingRequest<string>.FromTask(source.Task);
        Assert.False(request.IsDone);

        if (cancelled) source.SetCanceled();
        else source.SetException(new IOException("disk gone"));

        Assert.True(request.IsDone);
        Assert.NotNull(request.Failure);
        // Reading the result of a failed request throws, with the task's own exception kept as the
        // inner one.
        var error = Assert.Throws<InvalidOperationException>(() => request.Result);
        if (!cancelled) Assert.Equal("disk gone", error.InnerException!.Message);
    }

    [Fact]
    public void A_callback_posted_while_the_queue_runs_waits_for_the_next_frame()
    {
        // The inner callback is queued while the outer one runs. Leaving it for the next frame
        // keeps a callback that posts itself again from holding up a frame forever.
        _loop.MainThread.Post(() =>
        {
            _trace.Add("first");
            _loop.MainThread.Post(() => _trace.Add("second"));
        });

        _loop.Frame(0.1f);
        Assert.Equal(["first"], _trace);

        _loop.Frame(0.1f);
        Assert.Equal(["first", "second"], _trace);
    }

    /// <summary>
    /// Yields the given wait once; null means resume on the next frame.
    /// </summary>
    private IEnumerator Steps(object? wait, string after)
    {
        try
        {
            _trace.Add("before");
            yield return wait;
            _trace.Add(after);
        }
        finally
        {
            // The block also runs when the routine finishes normally, so "finally" is traced only
            // if the text after the wait never was, which marks a routine that was cut short.
            if (!_trace.Contains(after)) _trace.Add("finally");
        }
    }
}
