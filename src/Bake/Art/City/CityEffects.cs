/*
 * Draws the city's small flat pictures: glows, falling water, cloud, shield, plot outline, level
 * signs and the parts of a speech bubble. Paint returns them as one list, in which an entry pairs
 * a name and a size with a drawing that receives the canvas. Round glows go through Spot and Glow,
 * while the larger drawings have methods of their own. Those methods use coordinates fitted to
 * their entry's size, so a size and its drawing must change together. They share nothing but
 * constants and colours, and the one random drawing has a fixed seed.
 */
using Zyr.Contracts;
using static Zyr.Bake.Colors;

namespace Zyr.Bake;

/// <summary>The lights, particles and small signs of the city.</summary>
internal sealed class CityEffects : IPainter
{
    /// <summary>
    /// Joined to names by plain concatenation, so the closing slash has to stay.
    /// </summary>
    private const string Folder = "Textures/City/Effects/";

    private static readonly SKColor White = SKColors.White, Ink = Rgb(0x3A2410), Gold = Rgb(0xFFD25A), Paper = Rgb(0xFFF6DC);

    /// <summary>
    /// Entries without Folder carry a bare name, so adding or dropping the prefix renames the
    /// artwork. The speech bubble's border of 14 takes in its whole rounded corner, which starts 1
    /// from the edge and ends at 1 + 12 = 13.
    /// </summary>
    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        Spot(Folder + "puff", 48, White, White.Faded(0.7f), White.Faded(0)),
        Spot(Folder + "flake", 12, White, White, White.Faded(0)),
        Spot(Folder + "flash", 64, Rgb(0xD8E4FF).Faded(0.5f), Rgb(0x8098FF).Faded(0.2f), Rgb(0x8098FF).Faded(0)),
        Spot(Folder + "light_ball_blue", 64, White, Rgb(0x48B4FF).Faded(0.55f), Rgb(0x2060FF).Faded(0.15f), Rgb(0x2060FF).Faded(0)),
        Spot(Folder + "light_ball_red", 64, White, Rgb(0xFF4830).Faded(0.6f), Rgb(0xFF2010).Faded(0.2f), Rgb(0xFF2010).Faded(0)),
        Spot(Folder + "heal", 90, Rgb(0xB0FFB0).Faded(0.7f), Rgb(0x40D060).Faded(0.3f), Rgb(0x40D060).Faded(0)),
        Spot("rune_halo", 56, Rgb(0xE0F6FF), Rgb(0x48B4FF).Faded(0.7f), Rgb(0x48B4FF).Faded(0)),
        new(Folder + "tap", 64, 64, canvas =>
            canvas.Draw(Shapes.Oval(new(32, 32), 20, 12), Brush.Soft(Gold, 2).Stroked(3), Brush.Line(Paper, 1.2f))),
        new(Folder + "lantern", 140, 96, Lantern) { Density = 1, Pivot = new(0.5f, 0.375f) },
        new(Folder + "sparkle", 32, 32, canvas => canvas.Draw(Star(new(16, 16), 14), Brush.Soft(Gold, 2), Paper)),
        new(Folder + "ripple", 40, 40, canvas =>
            canvas.Draw(Terrain.Course(new(4, 19), new(12, 24), new(20, 16), new(28, 23), new(36, 19)), Brush.Line(White, 1.6f))),
        new(Folder + "bolt", 96, 96, canvas => canvas.Draw(
            Shapes.Polyline(new(48, 48), new(40, 38), new(42, 30), new(28, 26), new(26, 15), new(10, 9)),
            Brush.Soft(Rgb(0x48A0FF), 3).Stroked(6), Brush.Line(White, 1.8f))),
        new(Folder + "falling_water", 48, 112, FallingWater) { Density = 1 },
        new(Folder + "cloud", 340, 90, Cloud) { Density = 0.5f },
        new("cloud_bank", 160, 90, canvas => canvas.Draw(Shapes.Rounded(new(14, 9, 146, 81), 18), Brush.Soft(White, 3.5f))),
        new(Folder + "ring", 340, 200, canvas =>
            canvas.Draw(Shapes.Oval(new(170, 100), 160, 92), Brush.Soft(Gold.Faded(0.5f), 3).Stroked(5))) { Density = 0.5f },
        new(Folder + "shield", 230, 200, Shield) { Density = 1, Pivot = new(0.5f, 0.34f) },
        new(Folder + "area_outline", 620, 370, AreaOutline) { Density = 0.5f },
        new("ico_buildlevelbg", 34, 32, canvas => Sign(canvas, 32, Rgb(0x22406E))) { Density = 3 },
        new("ico_maplevelbg2", 34, 43, canvas => Sign(canvas, 43, Rgb(0xA82420))) { Density = 3 },
        new("ico_can_upgrade", 22, 26, canvas => canvas.Draw(
            Shapes.Polygon(new(11, 2), new(20, 13), new(15, 13), new(15, 23), new(7, 23), new(7, 13), new(2, 13)),
            Brush.Line(Rgb(0x10380C), 3), Brush.Vertical(SKRect.Create(22, 26), Rgb(0xC8FF80), Rgb(0x38B028)))),
        new("ico_attention", 40, 40, Attention),
        new("speech_bubble", 40, 40, canvas =>
            canvas.Draw(Shapes.Rounded(new(1, 1, 39, 39), 12), Paper, Brush.Line(Ink, 1.5f))) { Border = new(14) },
        new("speech_tail", 30, 36, canvas => canvas.Draw(Shapes.Polygon(new(2, 8), new(26, 8), new(22, 34)), Paper, Brush.Line(Ink, 1.5f))),
    ];

    /// <summary>
    /// The glow touches the sides of its square, so the last colour should be fully faded, as it is
    /// in the lists above; otherwise the disc would show a hard rim.
    /// </summary>
    private static Artwork Spot(string name, int side, params SKColor[] colors) =>
        new(name, side, side, canvas => Glow(canvas, new(side / 2f, side / 2f), side / 2f, colors)) { Density = 1 };

    /// <summary>
    /// Circle and gradient share one centre and radius, so the colours run out exactly at the edge
    /// of the shape.
    /// </summary>
    private static void Glow(SKCanvas canvas, SKPoint centre, float radius, params SKColor[] colors) =>
        canvas.Draw(Shapes.Circle(centre, radius), Brush.Radial(centre, radius, colors));

    /// <summary>
    /// Eight corners, 45 degrees apart, alternate between a long and a short reach, which gives
    /// four thin points.
    /// </summary>
    private static SKPath Star(SKPoint centre, float radius) => Shapes.Polygon([.. Enumerable.Range(0, 8).Select(i =>
    {
        // For a radius of 14 the points reach 14 and the notches between them only 2.8.
        var reach = i % 2 == 0 ? radius : radius / 5;
        // CosPi and SinPi take half turns: i = 2 gives 0.5, a quarter turn, and so the point
        // straight below the centre, as y grows downwards.
        return centre + new SKPoint(reach * float.CosPi(i / 4f), reach * float.SinPi(i / 4f));
    })]);

    /// <summary>A flame at the height of a street lamp, and the pool that it lights on the ground.</summary>
    private static void Lantern(SKCanvas canvas)
    {
        var warm = Rgb(0xFF9C30);
        // The flame must be drawn before the canvas is scaled, or it would be flattened along with
        // the pool.
        Glow(canvas, new(70, 38), 17, Rgb(0xFFF0C0), warm.Faded(0.5f), warm.Faded(0.15f), warm.Faded(0));
        // Halves heights about (70, 60), so the circle of radius 68 becomes a pool 136 wide and 68
        // high, from y = 26 to 94, inside the picture's 96. The entry's pivot, counted from the
        // bottom, is 0.375 * 96 = 36 up, which is this same y = 60; move them together.
        canvas.Scale(1, 0.5f, 70, 60);
        Glow(canvas, new(70, 60), 68, warm.Faded(0.42f), warm.Faded(0.16f), warm.Faded(0));
    }

    private static void FallingWater(SKCanvas canvas)
    {
        canvas.Clear(Rgb(0x62CCDC).Faded(0.75f));
        // The fixed seed repeats the same streaks on every run. The order of the draws below
        // matters too: another call in between would change the whole picture.
        var chance = new Random(3);
        for (var streak = 0; streak < 46; streak++)
        {
            var (x, y, length) = (chance.Between(1, 47), chance.Between(0, 112), chance.Between(12, 40));
            var brush = Brush.Line(White.Faded(chance.Between(0.3f, 0.9f)), chance.Between(1, 2.6f));
            // A second copy, one picture height (112) further up, brings back at the top what runs
            // out at the bottom, so copies stacked vertically join. A streak at y = 100 of length
            // 30 ends at 130, and its copy covers -12 to 18.
            foreach (var top in (float[])[y, y - 112])
                canvas.Draw(Shapes.Polyline(new(x, top), new(x, top + length)), brush);
        }
    }

    private static void Cloud(SKCanvas canvas)
    {
        // The cap of 74 - y gives the cloud a level base: the puff at y = 56 is cut from 22.68 to
        // 18 and ends at 74, while the one at y = 42 keeps 21.84 and ends higher. The 16 left
        // below give the soft edge room.
        foreach (var (x, y, radius) in ((float, float, float)[])[(80, 56, 54), (140, 42, 52), (200, 48, 62), (262, 58, 52), (170, 60, 90)])
            canvas.Draw(Shapes.Oval(new(x, y), radius, Math.Min(radius * 0.42f, 74 - y)), Brush.Soft(White, 6));
    }

    private static void Shield(SKCanvas canvas)
    {
        var blue = Rgb(0x50B8FF);
        // The upper half of a tall oval is joined to a flatter one. Both have the centre (115,
        // 132) and the half width 108, so the outline meets without a step; it runs from y = 6 to
        // 194.
        var dome = Shapes.Oval(new(115, 132), 108, 126).Op(Shapes.Rounded(new(0, 0, 230, 132), 0), SKPathOp.Intersect)
            .Op(Shapes.Oval(new(115, 132), 108, 62), SKPathOp.Union);
        // Clear in the middle and strongest at the rim, so what stands under the dome remains
        // visible.
        canvas.Draw(dome, Brush.Radial(new(115, 116), 116, blue.Faded(0), blue.Faded(0.08f), blue.Faded(0.45f)),
            Brush.Soft(blue, 1.5f).Stroked(2));
    }

    private static void AreaOutline(SKCanvas canvas)
    {
        // Half sides of the area, which therefore measures three field pitches by two.
        const float Long = 1.5f * CityPlan.FieldPitch, Short = CityPlan.FieldPitch;
        // Moves the origin to the middle of the 620 by 370 picture, since the corners are given
        // around zero.
        canvas.Translate(310, 185);
        canvas.Draw(
            Terrain.Plot(new(-Long, -Short), new(Long, -Short), new(Long, Short), new(-Long, Short)),
            Gold.Faded(0.1f), Brush.Soft(Gold.Faded(0.8f), 4).Stroked(7));
    }

    /// <summary>A board seen at the slant of a plot's edge, falling to the right or, for a slope of -1, to the left.</summary>
    /// <summary>A building's level sign: an upright plate that faces the player at every zoom, as the HUD's own figures do.</summary>
    private static void Sign(SKCanvas canvas, float height, SKColor face)
    {
        canvas.Translate(17, height / 2);
        // Leaves 7.5 free above and below: a height of 32 gives a half of 8.5, and 43 gives 14.
        // The height passed in must be that of the entry, or the plate sits off centre.
        var half = height / 2 - 7.5f;
        // The order of the brushes matters: the face covers the inner half of the ink stroke, and
        // the thinner gold line leaves a dark edge outside it.
        canvas.Draw(Shapes.Rounded(new(-14, -half, 14, half), 5), Brush.Line(Ink, 3.4f), face, Brush.Line(Gold, 1.4f));
    }

    private static void Attention(SKCanvas canvas)
    {
        // The ink stroke reaches 16 + 3 = 19 from the centre, just inside the picture's half side
        // of 20.
        canvas.Draw(Shapes.Circle(new(20, 20), 16), Brush.Line(Ink, 6), Brush.Vertical(SKRect.Create(40, 40), Rgb(0xF0584A), Rgb(0xA81C14)),
            Brush.Line(Gold, 2.5f));
        canvas.Draw(Shapes.Polyline(new(20, 11), new(20, 21)), Brush.Line(Paper, 5));
        canvas.Draw(Shapes.Circle(new(20, 28.5f), 2.8f), Paper);
    }
}
