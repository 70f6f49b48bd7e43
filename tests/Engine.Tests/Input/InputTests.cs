using System.Numerics;

namespace Zyr.Engine.Tests;

public sealed class InputTests : StageTest
{
    [Fact]
    public void A_click_within_one_frame_is_spread_over_two_and_hovering_is_no_touch()
    {
        Stage.Input.Move(Vector2.One);
        Frames();
        Assert.Empty(Input.Touches);
        Stage.Input.Press(Vector2.One);
        Stage.Input.Release(Vector2.One);
        for (var i = 0; i < 3; i++)
        {
            Frames();
            Trace.AddRange(Input.Touches.Select(touch => touch.Phase.ToString()));
        }
        Expect("Began Ended");
    }

    [Theory]
    [InlineData(10, 110, "tap up")]
    [InlineData(10, 160, "drag up")]
    [InlineData(700, 110, "")]
    public void A_touch_is_a_tap_or_a_drag_unless_it_starts_on_something_in_front(float x, float toY, string expected)
    {
        var gestures = Live(new GestureRecognizer { IsCovered = point => point.X > 500 });
        gestures.Tap += _ => Trace.Add("tap");
        gestures.Drag += _ => Trace.Add("drag");
        gestures.TouchUp += _ => Trace.Add("up");
        Stage.Input.Press(new Vector2(x, 100));
        Stage.Input.Move(new Vector2(x, toY));
        Stage.Input.Release(new Vector2(x, toY));
        Frames(4);
        Expect(expected);
    }

    /// <summary>
    /// The window may never hear a release, as when it is minimised while the button is down: the next press lets the finger go
    /// where it was and begins a touch of its own, rather than being taken as more of the old one.
    /// </summary>
    [Fact]
    public void A_press_while_the_finger_is_down_ends_the_old_touch_and_begins_a_new_one()
    {
        var gestures = Live(new GestureRecognizer());
        gestures.Tap += gesture => Trace.Add($"tap {gesture.Position.X}");
        gestures.DragEnd += gesture => Trace.Add($"drag {gesture.Position.X}");
        Stage.Input.Press(new Vector2(10, 100));
        Frames(2);
        Stage.Input.Press(new Vector2(600, 100));
        Stage.Input.Release(new Vector2(600, 100));
        Frames(4);
        Expect("tap 10 tap 600");
    }
}
