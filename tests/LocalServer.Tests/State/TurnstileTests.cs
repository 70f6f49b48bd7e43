using System.Collections.Concurrent;

namespace Zyr.LocalServer.Tests;

public sealed class TurnstileTests
{
    /// <summary>
    /// While one turn is under way others come, one by one; those that may wait, as a sign-in that may make an account, go after
    /// all the others, even those that came later.
    /// </summary>
    [Theory]
    [InlineData(new[] { false, false, false }, new[] { 1, 2, 3 })]
    [InlineData(new[] { true, false, true, false }, new[] { 2, 4, 1, 3 })]
    [InlineData(new[] { true, true }, new[] { 1, 2 })]
    public void Turns_go_in_the_order_they_came_and_those_that_may_wait_after_the_rest(bool[] mayWait, int[] order)
    {
        var gate = new Turnstile();
        var went = new ConcurrentQueue<int>();
        List<Thread> comers = [];
        using (gate.Enter(mayWait: false))
        {
            foreach (var (at, waits) in mayWait.Index())
            {
                var comer = new Thread(() =>
                {
                    using (gate.Enter(waits)) went.Enqueue(at + 1);
                });
                comer.Start();
                comers.Add(comer);
                while (gate.Waiting < at + 1) Thread.Yield();
            }

            // The thread whose turn it is may come again, as a timer's callback does on a virtual clock, and is let through.
            using (gate.Enter(mayWait: true)) went.Enqueue(0);
        }
        comers.ForEach(comer => comer.Join());

        Assert.Equal([0, .. order], went);
    }
}
