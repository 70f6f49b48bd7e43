/*
 * Draws a grey cube and a small crimson box behind it, then reads single pixels at projected model
 * points to check shading, hiding, shadow and pivot.
 */
using Texture = Zyr.Engine.Texture;

namespace Zyr.Bake.Tests;

public class IsoTests
{
    [Fact]
    public void A_model_stands_on_its_pivot_is_lit_from_the_left_and_hides_what_is_behind_it()
    {
        var grey = Material.Of(0x909090);
        var picture = Texture.Decode("cube", Iso.Picture("cube", at =>
        {
            at.Box(40, 40, 40, grey);
            at.At(-30, -30).Box(10, 10, 10, Material.Crimson);
        }).ToPng())!;

        var (left, right, overHidden) = (Pixel(0, 20, 20), Pixel(20, 0, 20), Pixel(-30, -30, 10));
        Assert.True(left.G > 1.3f * right.G);
        // Crimson showing through would lift red well above green.
        Assert.InRange(overHidden.R - overHidden.G, 0, 0.1f);
        Assert.InRange(Pixel(29, -8, 0).A, 0.25f, 0.6f);
        Assert.Equal(0, Pixel(0, 34, 0).A);

        Engine.Color Pixel(float x, float y, float z)
        {
            var (spot, info) = (Iso.Project(x, y, z), picture.Info);
            // Projected y grows upward and pixel rows downward, hence the minus; the pivot is a
            // fraction of the picture's size.
            var pixel = info.Pivot * new Vector2(picture.PixelWidth, picture.PixelHeight) + info.Density * new Vector2(spot.X, -spot.Y);
            return picture.ReadPixel((int)pixel.X, (int)pixel.Y);
        }
    }
}
