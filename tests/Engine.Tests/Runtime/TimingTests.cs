/*
 * Pins when timers, routines, heartbeat subscribers and tweens run, relative to frames of the
 * virtual clock. Each test attaches callbacks that write to Trace, steps frames of a chosen length
 * with Frames, and compares the order with Expect, which also clears the trace for the next stage.
 */
namespace Zyr.Engine.Tests;

public sealed class TimingTests : StageTest
{
    [Fact]
    public void Timers_fire_in_due_order_even_while_inactive_and_end_with_their_owner()
    {
        var owner = Live(new Plain());
        owner.After(0.3f, () => Trace.Add("late"));
        owner.After(0.2f, () => Trace.Add("early"));
        owner.Every(0, 0.01f, () => Trace.Add("tick"));
        owner.SetActive(false);
        // One long frame makes all three due at once. They run by due time (0, 0.2, 0.3) and not
        // by registration, and the 0.01 s repeat ticks once instead of catching up a hundred
        // times.
        Frames(1, seconds: 1);
        Expect("tick early late");
        owner.Node.DestroyNow();
        Frames();
        Expect("");
    }

    [Fact]
    public void Timers_of_one_action_stack_and_are_cancelled_together_from_inside()
    {
        // Two equal timers give two ticks a round. The third tick, first of the second round,
        // cancels both, so its twin does not run although it is due as well.
        var owner = Live(new Plain());
        owner.Every(0.1f, 0.1f, Tick);
        owner.Every(0.1f, 0.1f, Tick);
        Frames(5);
        Expect("tick tick tick");
        Assert.False(owner.IsPending(Tick));

        void Tick()
        {
            Trace.Add("tick");
            if (Trace.Count == 3)
                owner.Cancel(Tick);
        }
    }

    [Fact]
    public void A_zero_delay_runs_after_its_caller_but_within_the_frame()
    {
        var owner = Live(new Plain());
        owner.After(0, () =>
        {
            // Queued from within a callback, yet run in the same single frame once the caller has
            // finished.
            owner.After(0, () => Trace.Add("callee"));
            Trace.Add("caller");
        });
        Frames();
        Expect("caller callee");
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_and_stops_with_its_node()
    {
        var owner = Live(new Plain());
        owner.Run(Steps());
        Expect("begun");
        Frames();
        Expect("next end");
        // Two frames make 0.2 s, short of the 0.25 s wait; the third reaches 0.3 s.
        Frames(2);
        Expect("");
        Frames();
        Expect("waited");
        // Hiding the node drops the routine for good, and showing it again does not resume it,
        // unlike the timers of After and Every, which run on while inactive.
        owner.SetActive(false);
        owner.SetActive(true);
        Frames();
        Expect("");

        IEnumerable<Wait> Steps()
        {
            Trace.Add("begun");
            yield return Wait.NextFrame;
            Trace.Add("next");
            yield return Wait.EndOfFrame;
            Trace.Add("end");
            yield return Wait.Seconds(0.25f);
            Trace.Add("waited");
            yield return Wait.NextFrame;
            Trace.Add("too late");
        }
    }

    [Fact]
    public void The_heartbeat_ignores_a_second_subscription_and_lets_subscribers_leave()
    {
        // First runs once despite two subscriptions, and removes Second during the beat, before
        // its turn comes.
        Stage.Heartbeat.Subscribe(First);
        Stage.Heartbeat.Subscribe(First);
        Stage.Heartbeat.Subscribe(Second);
        Frames();
        Expect("first");

        void First()
        {
            Trace.Add("first");
            Stage.Heartbeat.Unsubscribe(Second);
        }

        void Second() => Trace.Add("second");
    }

    [Fact]
    public void A_pause_holds_the_game_clock_but_not_real_time()
    {
        var node = Stage.Add(new Node());
        Tween.Value(node, 0, 1, 5, _ => { }).OnEnd(() => Trace.Add("game"));
        Tween.Value(node, 0, 1, 5, _ => { }).OnRealTime().OnEnd(() => Trace.Add("real"));
        Stage.SetPaused(true);
        // Sixty seconds pass in the pause, enough for the 5 s real-time tween to end. The game
        // clock then gains just the 0.1 s of the next frame.
        Frames(1, seconds: 60);
        Stage.SetPaused(false);
        Frames();
        Expect("real");
        Assert.Equal(0.1, Time.Now, 5);
    }
}
