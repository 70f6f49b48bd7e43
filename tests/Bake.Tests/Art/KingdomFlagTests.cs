namespace Zyr.Bake.Tests;

/// <summary>The kingdoms' flags are the countries' flags of today, told apart by the parts of their emblems.</summary>
public class KingdomFlagTests
{
    private static readonly Lazy<Dictionary<string, SKBitmap>> Flags = new(() =>
        new KingdomFlagPainter().Paint(new Studio(Workspace.OfRepository(Repository.Root), null!, new Problems()))
            .ToDictionary(artwork => artwork.Name[KingdomFlagPainter.Folder.Length..], artwork => SKBitmap.Decode(artwork.ToPng())));

    /// <summary>
    /// A flag, a colour, the part of the cloth looked at (left, top, width, height in fractions) and how many separate shapes of
    /// that colour stand there: the stars, crescents, letters or boughs of its emblem.
    /// </summary>
    public static TheoryData<string, uint, float[], int> Emblems => new()
    {
        // The takbir in green on the white band, every piece of its letters, and no stars.
        { "iq", 0x007A3D, [0, 0.36f, 1, 0.28f], 10 },
        // Three red stars on the white band, under a green one.
        { "sy", 0xCE1126, [0, 0.36f, 1, 0.28f], 3 },
        { "sy", 0x007A3D, [0, 0, 1, 0.3f], 1 },
        // The cedar, one tree, on the white band.
        { "lb", 0x00A651, [0, 0.26f, 1, 0.48f], 1 },
        // A crescent and a star, in red across the green and the white.
        { "dz", 0xD21034, [0, 0, 1, 1], 2 },
        // A crescent and a star, in red in the white disc.
        { "tn", 0xE70013, [0.36f, 0.3f, 0.28f, 0.4f], 2 },
        { "ly", 0xFFFFFF, [0, 0.28f, 1, 0.44f], 2 },
        { "mr", 0xFFD700, [0, 0.2f, 1, 0.6f], 2 },
        // The crescent and its four stars in the green wedge.
        { "km", 0xFFFFFF, [0, 0.3f, 0.26f, 0.4f], 5 },
        { "sg", 0xFFFFFF, [0, 0, 0.4f, 0.48f], 6 },
    };

    [Theory]
    [MemberData(nameof(Emblems))]
    public void A_flag_s_emblem_has_the_parts_of_the_country_s_flag_of_today(string flag, uint colour, float[] part, int shapes) =>
        Assert.Equal(shapes, Shapes(Flags.Value[flag], Colors.Rgb(colour), part));

    /// <summary>The cedar of its flag spreads wider than it stands high, as no star does.</summary>
    [Fact]
    public void Lebanon_s_cedar_is_a_tree_and_not_a_star()
    {
        var cedar = Pixels(Flags.Value["lb"], Colors.Rgb(0x00A651), [0, 0.26f, 1, 0.48f]);
        var (wide, high) = (cedar.Max(pixel => pixel.X) - cedar.Min(pixel => pixel.X), cedar.Max(pixel => pixel.Y) - cedar.Min(pixel => pixel.Y));
        Assert.True(wide > high * 1.2f, $"the emblem is {wide} wide and {high} high");
    }

    /// <summary>The pieces of one colour in a part of the flag, each a set of pixels that touch, leaving out specks of its edge.</summary>
    private static int Shapes(SKBitmap picture, SKColor colour, float[] part)
    {
        var left = Pixels(picture, colour, part);
        var pieces = 0;
        while (left.Count > 0)
        {
            var piece = new Stack<SKPointI>([left.First()]);
            var size = 0;
            left.Remove(piece.Peek());
            while (piece.TryPop(out var pixel))
            {
                size++;
                SKPointI[] around = [new(pixel.X + 1, pixel.Y), new(pixel.X - 1, pixel.Y), new(pixel.X, pixel.Y + 1), new(pixel.X, pixel.Y - 1)];
                foreach (var next in around)
                {
                    if (left.Remove(next))
                        piece.Push(next);
                }
            }
            if (size >= 4)
                pieces++;
        }
        return pieces;
    }

    private static HashSet<SKPointI> Pixels(SKBitmap picture, SKColor colour, float[] part)
    {
        var (x0, y0) = ((int)(part[0] * picture.Width), (int)(part[1] * picture.Height));
        var (x1, y1) = ((int)((part[0] + part[2]) * picture.Width), (int)((part[1] + part[3]) * picture.Height));
        var found = new HashSet<SKPointI>();
        for (var x = Math.Max(x0, 3); x < Math.Min(x1, picture.Width - 3); x++)
        {
            for (var y = Math.Max(y0, 3); y < Math.Min(y1, picture.Height - 3); y++)
            {
                if (Near(picture.GetPixel(x, y), colour))
                    found.Add(new(x, y));
            }
        }
        return found;
    }

    /// <summary>The cloth is shaded from light at its top to dark at its foot, so a colour is matched by its hue more than its value.</summary>
    private static bool Near(SKColor pixel, SKColor colour)
    {
        var scale = (pixel.Red + pixel.Green + pixel.Blue + 1f) / (colour.Red + colour.Green + colour.Blue + 1f);
        return scale is > 0.6f and < 1.5f
            && Math.Abs(pixel.Red - colour.Red * scale) + Math.Abs(pixel.Green - colour.Green * scale) + Math.Abs(pixel.Blue - colour.Blue * scale) < 60;
    }
}
