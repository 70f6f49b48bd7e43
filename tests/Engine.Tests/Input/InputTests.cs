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
}
