/*
 * Runs time-driven widgets on the stage and reads their positions after set waits. The tween test
 * goes through idling, reversing and looping on one tween, so each step starts from where the last
 * one left it. The floating text test samples two entries during and after their stay.
 */
namespace Zyr.Widgets.Tests;

public class MotionTests : InterfaceTest
{
    [Fact]
    public void A_tween_idles_until_played_turns_round_where_it_stands_and_ends_exactly()
    {
        var tween = Show(new PositionTween { From = new Vector3(0.1f, 0, 5800), To = new Vector3(333.3f, 0, 5800) });
        var ends = new List<bool>();
        tween.Finished += () => ends.Add(tween.IsForward);
        Stage.Wait(2);
        Assert.Equal(Vector3.Zero, tween.Node.LocalPosition);

        tween.PlayForward();
        Stage.Wait(0.5);
        tween.PlayReverse();
        // Going back gets 0.6 after 0.5 forwards, enough to reach the start, which must then match
        // exactly.
        Stage.Wait(0.6);
        Assert.Equal(tween.From, tween.Node.LocalPosition);

        tween.Style = TweenStyle.Loop;
        tween.PlayForward();
        Stage.Wait(2.5);
        tween.Style = TweenStyle.Once;
        Stage.Wait(0.6);
        Assert.Equal((tween.To, false), (tween.Node.LocalPosition, tween.Enabled));
        // Looping reported no end; only the reverse pass and the last single pass did.
        Assert.Equal([false, true], ends);
    }

    [Fact]
    public void Floating_texts_keep_apart_follow_the_edited_curve_and_go()
    {
        var emitter = Show(new FloatingText());
        emitter.OffsetCurve.Keys[^1] = emitter.OffsetCurve.Keys[^1] with { Value = -40 };
        emitter.Add("-5", Color.Red, 0.3f);
        emitter.Add("-7", Color.Red, 0.3f);

        Stage.Wait(0.2);
        // Both were added together, so one is pushed 24 away.
        Assert.Equal([-24, 0], emitter.Entries.Select(entry => entry.Node.Y));
        Stage.Wait(0.7);
        Assert.InRange(emitter.Entries.Last().Node.Y, -30, -10);
        Stage.Wait(1);
        Assert.Empty(emitter.Node.Children);
    }
}
