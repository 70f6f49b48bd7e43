/*
 * Checks which node gets pointer events and in what order. Listen subscribes a block to its events
 * and writes each into the shared list heard, which the tests compare with the expected sequence.
 * Input comes from whole gestures on the stage, or from a bare press and release when the timing
 * within a frame matters.
 */
namespace Zyr.Widgets.Tests;

public class PointerTests : InterfaceTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void The_pressed_node_keeps_its_release_and_click_but_a_drag_cancels_the_click()
    {
        var block = Listen(Show(Block(Color.Red).At(200, 0)));
        Stage.Drag(OnScreen(200, 0), OnScreen(0, 0), frames: 2);
        Assert.Equal(["select True", "press True", "drag", "drag", "press False"], heard);

        heard.Clear();
        // The handler runs on press and on release, and turns off the collider while the press is
        // still held. The first click must complete all the same, since its node was chosen at the
        // press; the second finds nothing there and only takes the selection away.
        PointerListener.On(block).Pressed += (node, _) => node.Get<BoxCollider>()!.Enabled = false;
        Stage.Click(OnScreen(200, 0));
        Stage.Click(OnScreen(200, 0));
        Assert.Equal(["press True", "press False", "click", "select False"], heard);
    }

    [Fact]
    public void The_second_tap_of_a_double_tap_reaches_nothing_that_came_under_the_finger_after_the_first()
    {
        var first = Listen(Show(Block(Color.Red)));
        // The new block is added later in the tree, so it lies on top at the very point that was
        // tapped.
        PointerListener.On(first).Clicked += _ => Mirror.Add(Block(Color.Blue).Set(block => block.Node.Name = "arrived"));
        Stage.Click(OnScreen(0, 0));
        var arrived = Pointer.Pick(OnScreen(0, 0))!;
        Assert.Equal("arrived", arrived.Name);
        var clicks = 0;
        PointerListener.On(arrived).Clicked += _ => clicks++;

        Stage.Click(OnScreen(0, 0));
        Assert.Equal(0, clicks);
        // The first block hears nothing of the second tap either, so the tap is dropped and not
        // passed back to it.
        Assert.Equal(["select True", "press True", "press False", "click"], heard);
        // After 12 frames a tap no longer counts as the second of a pair, and the new block takes
        // it.
        Stage.Frames(12);
        Stage.Click(OnScreen(0, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_quick_click_shows_as_pressed_for_a_frame_and_the_switch_silences_everything()
    {
        var block = Listen(Show(Block(Color.Red)));
        // Both happen before any frame runs; the press must still be visible for one frame, or a
        // button would never show it.
        Stage.Stage.Input.Press(OnScreen(0, 0));
        Stage.Stage.Input.Release(OnScreen(0, 0));
        Stage.Frames();
        Assert.True(Pointer.IsPressed(block));

        Pointer.Enabled = false;
        Stage.Click(OnScreen(0, 0));
        Assert.DoesNotContain("click", heard);
        Assert.Null(Pointer.Pressed);
    }

    [Fact]
    public void Widgets_lying_in_the_world_are_hit_through_its_camera_unless_the_interface_covers_them()
    {
        var camera = new Camera { Size = 7.5f, LayerMask = Layers.Mask(Layers.Default) }.With(new PointerCamera());
        (camera.Node.LocalPosition, camera.Node.LocalRotation) = (new Vector3(100, 30, 100), Rotation.Flat);
        // The overlay hangs from the stage root, outside the mirror, so the point that OnScreen
        // turns from -280 into 280 right of the middle is on the block's right-hand side.
        var overlay = new Panel().Holding(Listen(Block(Color.Red).At(100, 50))).Node;
        (overlay.LocalPosition, overlay.LocalRotation, overlay.LocalScale) = (new Vector3(100, 0, 100), Rotation.Flat, new Vector3(0.04f));
        Stage.Stage.Root.Add(camera, overlay);

        Stage.Click(OnScreen(-280, 180));
        Assert.Equal((Color.Red, "click"), (Seen(-280, 180), heard[^1]));
        Assert.False(Pointer.IsOverInterface(OnScreen(-280, 180)));

        var cover = Show(Kit.Dimmer());
        Assert.Equal(cover.Node, Pointer.Pick(OnScreen(-280, 180)));
    }

    [Fact]
    public void An_item_cell_is_no_dead_spot_on_its_row_and_takes_presses_once_it_listens()
    {
        var cell = Kit.ItemCell(out _);
        var row = Show(Block(Color.Red, 300).Holding(cell));
        Assert.Equal(row.Node, Pointer.Pick(OnScreen(0, 0)));
        // Arguments are evaluated from left to right, so the cell is already listening when Pick
        // runs.
        Assert.Equal(Listen(cell).Node, Pointer.Pick(OnScreen(0, 0)));
    }

    private Sprite Listen(Sprite block)
    {
        var listener = PointerListener.On(block);
        listener.Pressed += (_, pressed) => heard.Add($"press {pressed}");
        listener.Selected += (_, selected) => heard.Add($"select {selected}");
        listener.Dragged += (_, _) => heard.Add("drag");
        listener.Clicked += _ => heard.Add("click");
        return block;
    }
}
