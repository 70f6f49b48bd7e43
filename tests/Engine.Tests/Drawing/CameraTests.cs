/*
 * Checks how a camera maps points, draws in order, picks colliders and captures pictures, mostly
 * by reading back single pixels. The constructor hangs one camera 30 units above the origin,
 * looking straight down, and the tests add quads or colliders, change them and look again.
 * ColourAt takes a new screenshot for every pixel, so each reading shows the stage as it stands
 * then. The pixel positions count on a screen middle of (667, 375).
 */
using System.Numerics;

namespace Zyr.Engine.Tests;

public sealed class CameraTests : StageTest
{
    private readonly Camera camera;

    public CameraTests()
    {
        // Half the screen's height, 375 pixels, over a size of 7.5 gives the 50 pixels to a unit
        // that the tests reckon with.
        camera = Live(new Camera { Size = 7.5f, Background = Color.Black });
        camera.Node.LocalPosition = new Vector3(0, 30, 0);
        camera.Node.LocalRotation = Rotation.Flat;
    }

    [Fact]
    public void Looking_down_puts_x_to_the_right_and_z_up_the_screen()
    {
        // Two units along x are 100 pixels, 667 + 100 = 767, and one along z is 50, 375 + 50 =
        // 425; the 30 is the depth below the camera, which takes the point back to the ground.
        var screen = camera.WorldToScreen(new Vector3(2, 0, 1));
        Assert.InRange(Vector3.Distance(new Vector3(767, 425, 30), screen), 0, 0.01f);
        Assert.InRange(Vector3.Distance(new Vector3(2, 0, 1), camera.ScreenToWorld(screen)), 0, 0.001f);
    }

    /// <summary>
    /// A window of another shape than the design size's grows the screen along one side and keeps the other; the camera keeps its
    /// scale and its middle and sees more round it, up to the window's edges.
    /// </summary>
    [Theory]
    [InlineData(1334, 750, 1334, 750)]
    [InlineData(2668, 1500, 1334, 750)]
    [InlineData(1920, 1200, 1334, 834)]
    [InlineData(1600, 1200, 1334, 1000)]
    [InlineData(1400, 900, 1334, 858)]
    [InlineData(2560, 1080, 1778, 750)]
    [InlineData(0, 0, 1334, 750)]
    public void The_screen_takes_the_windows_shape_round_the_design_size_and_a_camera_sees_more_at_its_scale(
        int pixelWidth, int pixelHeight, int width, int height)
    {
        var seen = Screen.Version;
        Screen.Fit(pixelWidth, pixelHeight);
        Assert.Equal((width, height), (Screen.Width, Screen.Height));
        // A window of 2668 by 1500 must change the version although the screen's size stays 1334
        // by 750, while one of no size must change neither.
        Assert.Equal(pixelWidth is not (0 or Screen.DesignWidth), Screen.Version != seen);

        var scale = camera.PixelsPerUnit;
        Assert.Equal(Screen.Size / 2, camera.WorldToScreen(camera.Node.Position - Vector3.UnitY * 30).AsVector2());
        // Screen zero is the bottom left corner: at 1334 by 834 it lies at (-667, -417) / 50 =
        // (-13.34, -8.34) on the ground.
        var corner = camera.ScreenToWorld(Vector2.Zero);
        Assert.InRange(Vector2.Distance(new Vector2(-width, -height) / 2 / scale, new Vector2(corner.X, corner.Z)), 0, 0.001f);
        Assert.Equal(camera.HalfView, new Vector2(width, height) / 2 / scale);
        Assert.Equal(50, scale, 0.001f);
    }

    [Fact]
    public void Order_is_by_sorting_order_then_queue_then_height_then_tree()
    {
        var (red, blue) = (Quad(Color.Red), Quad(Color.Blue));
        // At the same place and height the later quad in the tree, blue, lies on top. Each change
        // below gives the hidden quad a stronger key, which must win although the weaker ones
        // still favour the other.
        Assert.Equal(Color.Blue, ColourAt(667, 375));
        red.Node.Y = 1;
        Assert.Equal(Color.Red, ColourAt(667, 375));
        blue.RenderQueue++;
        Assert.Equal(Color.Blue, ColourAt(667, 375));
        red.SortingOrder++;
        Assert.Equal(Color.Red, ColourAt(667, 375));
    }

    /// <summary>A window that runs backwards mirrors the picture, as the node's mirror does, and the two undo each other.</summary>
    [Theory]
    [InlineData(1, 0, 1, true)]
    [InlineData(-1, 0, 1, false)]
    [InlineData(1, 0.5f, 1, false)]
    [InlineData(1, 1, -1, false)]
    [InlineData(-1, 1, -1, true)]
    [InlineData(1, 1.5f, -1, true)]
    public void Pictures_follow_mirrors_and_repeating_windows(float mirror, float from, float width, bool redOnTheLeft)
    {
        var quad = Quad(Color.White);
        // Rows of texels run from the bottom up, so the row seen at the top is red on the left and
        // blue on the right.
        quad.Texture = Texture.FromPixels("", 4, 2, [.. Enumerable.Range(0, 8).Select(i => i < 4 ? Color.Green : i < 6 ? Color.Red : Color.Blue)]);
        quad.Uv = Rect.Unit with { X = from, Width = width };
        quad.Node.LocalScale *= new Vector3(mirror, 0, 1);
        // This point is a quarter of the way across, so it samples from + width / 4: a window from
        // 0.5 gives 0.75, blue, and one from 1.5 running backwards gives 1.25, which wraps to
        // 0.25, red. A mirrored node samples at three quarters instead.
        var topLeft = ColourAt(667 - 50, 375 + 50);
        Assert.True((redOnTheLeft ? topLeft.R : topLeft.B) > 0.9f, topLeft.ToString());
    }

    [Fact]
    public void The_nearest_enabled_collider_is_picked_even_if_flat_mirrored_and_turned()
    {
        var (ground, sign) = (Live(new BoxCollider { Size = new Vector3(10, 0, 10) }), Live(new BoxCollider { Centre = new Vector3(2, 0, 0) }));
        // The mirror takes the sign's centre from x = 2 to -2, so it is met at 667 - 100 = 567 and
        // not at 767.
        sign.Node.LocalScale = new Vector3(-1, 1, 0);
        sign.Node.LocalRotation = Rotation.Flat;
        sign.Node.Y = 1;
        Assert.Same(sign, camera.Pick(new Vector2(567, 375)));
        Assert.Same(ground, camera.Pick(new Vector2(767, 375)));
        sign.Enabled = false;
        Assert.Same(ground, camera.Pick(new Vector2(567, 375)));
        ground.Node.LocalAngles = new Vector3(0, 45, 0);
        // The point is 4.8 units out along both x and z, within the 5 that the unturned square
        // reaches. Turned by 45 degrees, the square ends where the two add up to about 7.07, short
        // of 9.6.
        Assert.Null(camera.Pick(new Vector2(667 + 240, 375 + 240)));
    }

    [Fact]
    public void A_capture_keeps_the_moment_it_was_taken_and_can_be_blurred()
    {
        var quad = Quad(Color.White);
        var still = Texture.Capture([camera], blur: 8, resolution: 0.5f);
        quad.Tint = Color.Red;
        Assert.Equal(Color.White, still.ReadPixel(333, 187));
        // At half resolution the quad's edge is 50 pixels from the middle, and there the blur
        // mixes white with the black background.
        Assert.InRange(still.ReadPixel(333 + 50, 187).G, 0.3f, 0.7f);
    }

    [Fact]
    public void What_would_be_drawn_before_a_renderer_that_covers_the_screen_is_not_drawn_in_any_camera()
    {
        var (behind, cover) = (Quad(Color.Red), Quad(Color.Blue));
        cover.Node.Y = 1;
        cover.Node.LocalScale = new Vector3(2);
        var over = Live(new Camera { Size = 7.5f, Depth = 1, LayerMask = Layers.Mask(3) });
        (over.Node.LocalPosition, over.Node.LocalRotation) = (camera.Node.LocalPosition, Rotation.Flat);
        var front = Quad(Color.Green);
        (front.Node.Layer, front.Node.X, front.Node.Y, front.Node.LocalScale) = (3, 3, 2, new Vector3(1));
        // Red reaches 100 pixels from the middle and the cover only 50, so 70 is beside the cover;
        // green stands 3 units, or 150 pixels, to the right.
        var (besideTheCover, inFront) = (new Vector2(667 + 70, 375), new Vector2(667 + 150, 375));
        Assert.Equal((Color.Red, Color.Green), (ColourAt(besideTheCover), ColourAt(inFront)));

        cover.CoversScreen = true;
        Assert.Equal((Color.Black, Color.Blue, Color.Green), (ColourAt(besideTheCover), ColourAt(667, 375), ColourAt(inFront)));

        // A cover that a later camera shows hides the whole of an earlier one, and one that is off hides nothing.
        cover.Node.Layer = front.Node.Layer;
        // The cover now spans 667 to 767, so the point at 597 is clear of it and would show red if
        // the earlier camera still drew it.
        cover.Node.X = 1;
        Assert.Equal((Color.Black, Color.Green), (ColourAt(667 - 70, 375), ColourAt(inFront)));
        cover.Enabled = false;
        Assert.Equal(Color.Red, ColourAt(667 - 70, 375));
    }

    /// <summary>
    /// A node stands on its parent's layer and turns with it until its own are set, however late the parent changes: both are
    /// worked out once a frame or kept from one, and must not show the parent as it was.
    /// </summary>
    [Fact]
    public void A_child_follows_the_layer_and_the_turn_its_parent_takes()
    {
        // This camera draws later and its black background hides the first one's picture, so the
        // quad shows only while it is on layer 3.
        var over = Live(new Camera { Size = 7.5f, Depth = 1, Background = Color.Black, LayerMask = Layers.Mask(3) });
        (over.Node.LocalPosition, over.Node.LocalRotation) = (camera.Node.LocalPosition, Rotation.Flat);
        var parent = Live(new Plain()).Node;
        var quad = Quad(Color.Red);
        quad.Node.SetParent(parent);
        quad.Node.X = 3;
        var (right, left) = (new Vector2(667 + 150, 375), new Vector2(667 - 150, 375));
        Assert.Equal((Color.Black, Color.Black), (ColourAt(right), ColourAt(left)));

        parent.Layer = 3;
        Assert.Equal((Color.Red, Color.Black), (ColourAt(right), ColourAt(left)));
        parent.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        Assert.Equal((Color.Black, Color.Red), (ColourAt(right), ColourAt(left)));
        // A quaternion and its negative are the same turn, hence the absolute value.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(parent.LocalRotation, quad.Node.WorldRotation)), 0.0001);
    }

    /// <summary>The renderers found in the tree are kept from frame to frame, and must follow every change to what it holds.</summary>
    [Fact]
    public void What_the_tree_holds_is_drawn_after_each_change_to_it()
    {
        var (red, aside) = (Quad(Color.Red), new Node("aside"));
        // The steps build on each other and must keep their order: the renderer taken off is found
        // as the root's last child because the step before has just added it.
        var steps = new (string Change, Action Make, Color Seen)[]
        {
            ("hidden", () => red.Node.SetActive(false), Color.Black),
            ("shown", () => red.Node.SetActive(true), Color.Red),
            ("moved out of the tree", () => red.Node.SetParent(aside), Color.Black),
            ("put back", () => red.Node.SetParent(Stage.Root), Color.Red),
            ("a renderer added over it", () => Quad(Color.Blue).Node.Y = 1, Color.Blue),
            ("that renderer taken off", () => Stage.Root.Children[^1].Components[0].DestroyNow(), Color.Red),
            ("destroyed", () => red.Node.DestroyNow(), Color.Black),
        };
        foreach (var (change, make, seen) in steps)
        {
            make();
            Assert.True(seen == ColourAt(667, 375), $"{change}: {ColourAt(667, 375)}");
        }
    }

    /// <summary>
    /// A scale of 4 makes the quad 200 pixels wide, 100 to each side of the middle.
    /// </summary>
    private GroundQuad Quad(Color tint)
    {
        var quad = Live(new GroundQuad { Texture = Texture.White, Tint = tint });
        quad.Node.LocalScale = new Vector3(4);
        return quad;
    }

    private Color ColourAt(int x, int y) => Stage.Screenshot().ReadPixel(x, y);

    private Color ColourAt(Vector2 point) => ColourAt((int)point.X, (int)point.Y);
}
