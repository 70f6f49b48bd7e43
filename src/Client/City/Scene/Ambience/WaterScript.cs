/*
 * Moves the texture window of two pictures a little each frame, so that the water seems to run
 * while the quads stay still. Waterfall puts the pieces together: a wide, slower sheet, a
 * narrower, faster one that also slips sideways, the cliff and the foam.
 */
using static Zyr.City.CityKit;

namespace Zyr.City;

/// <summary>Running water: two repeating pictures that scroll over one another at their own speeds.</summary>
public sealed class WaterScript(PictureRenderer first, PictureRenderer second) : Component
{
    public Vector2 scrollSpeed1, scrollSpeed2;

    /// <summary>The cliff above the lake with its fall, standing on the foam at its foot.</summary>
    public static Node Waterfall()
    {
        var (back, front) = (Sheet(width: 46), Sheet(width: 34));
        var foam = Spray("puff", new()
        {
            Rate = 9,
            Duration = float.PositiveInfinity,
            Life = 1.3f,
            StartSize = 0.5f,
            Growth = 2,
            Speed = 0.7f,
            Area = new(0.9f, 0.1f),
            Tint = Color.White.WithAlpha(0.75f),
        });
        return new WaterScript(back, front) { scrollSpeed1 = new(0, 0.7f), scrollSpeed2 = new(0.03f, 1.15f) }
            .Holding(Scenery("cliff"), back, front, foam);

        // The sheet is raised by 56 pixels, half its height of 112, to bring its foot down to the
        // foam.
        static GroundQuad Sheet(float width) => new GroundQuad
        {
            Texture = Resources.RequireTexture("Textures/City/Effects/falling_water"),
            Size = new Vector2(width, 112) * UnitsPerPixel,
            SortingOrder = CityOrder.Standing + 1,
        }.Placed(Pixels(0, 56));
    }

    protected override void Update()
    {
        Scroll(first, scrollSpeed1);
        Scroll(second, scrollSpeed2);
    }

    private static void Scroll(PictureRenderer water, Vector2 speed)
    {
        // The remainder keeps the offset from growing without end, and the repeating picture hides
        // the jump: 0.99 plus 0.023 becomes 0.013.
        var offset = water.Uv.Min + speed * Time.Delta;
        water.Uv = water.Uv with { X = offset.X % 1, Y = offset.Y % 1 };
    }
}
