using Zyr.Contracts;
using static Zyr.Bake.Colors;

namespace Zyr.Bake;

/// <summary>The sheet of the empty plots and the wheel of fortune, and the merchant's camp on the map's sheet.</summary>
internal sealed class CitySheets : IPainter
{
    /// <summary>The wheel on the booth, by which the strokes of a larger one are scaled.</summary>
    private const float CityWheelWidth = 0.087f * CityClips.Side, CityWheelRadius = CityWheelWidth / 2 - 4;

    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        new(CityClips.Path, CityClips.Side, CityClips.Side, canvas =>
        {
            Stand(canvas, CityClips.TownGround, height: 0.5f, at => TownPlot(at.In(Style.Bands[1])));
            Stand(canvas, CityClips.FieldGround, height: 0.5f, FieldPlot);
            Stand(canvas, CityClips.WheelBooth, height: 0.33f, Landmarks.WheelBooth);
            Wheel(canvas, BoxOf(CityClips.Wheel));
        }) { Density = 1.25f },
    ];

    public static void MerchantStall(SKCanvas canvas) => Stand(canvas, CityClips.MerchantStall, height: 0.36f, Landmarks.MerchantCamp);

    public static SKRect BoxOf(SheetWindow window) => SKRect.Create(
        window.X * CityClips.Side, (1 - window.Y - window.Height) * CityClips.Side, window.Width * CityClips.Side,
        window.Height * CityClips.Side);

    /// <param name="height">Of the model's origin, as a share of the window.</param>
    private static void Stand(SKCanvas canvas, SheetWindow window, float height, Action<Model> design)
    {
        var box = BoxOf(window);
        canvas.Within(Shapes.Rounded(box, 0), () => Iso.Draw(canvas, new(box.MidX, box.Bottom - height * box.Height), design));
    }

    /// <summary>Foundations waiting for their walls.</summary>
    private static void TownPlot(Model at)
    {
        var earth = at.Patch(122, 122, Material.Earth.Toned(0.12f));
        new Block(earth, 94, 94, 0, Material.Sandstone).Moulding(Material.Limestone, (3, 0), (3, 3), (-3, 3), (-3, 0));
        earth.Box(90, 90, 0.4f, Material.Earth.Toned(-0.03f)).At(-12, -12).Box(64, 64, 0.6f, Material.Paving).At(-12, -12)
            .Stack(2, Material.Limestone);
        foreach (var corner in earth.Corners(94, 94))
            corner.Box(10, 10, 5.5f, Material.Limestone);
        earth.At(31, -12).Scale(0.8f).LogPile(2, 34);
        earth.At(-16, 31).Heap(7, Material.Earth.Toned(0.4f));
    }

    private static void FieldPlot(Model at)
    {
        var earth = at.Patch(106, 106, Material.Earth);
        foreach (var corner in earth.Corners(84, 84))
            corner.Cylinder(1.4f, 9, Material.DarkWood);
        new Block(earth, 84, 84, 0, Material.Linen).Moulding(Material.Linen, (0, 5.5f), (0, 6.5f));
        foreach (var furrow in earth.Along(70, 7))
            furrow.Beam(new(0, -33, -0.6f), new(0, 33, -0.6f), 2.2f, Material.Earth.Toned(-0.08f));
    }

    /// <summary>
    /// A wheel of fortune filling the box, its slices in turns of the colours with lamps between them. The first slice starts
    /// <paramref name="turn"/> slices round from the right, so that half a slice centres the slices on the top and bottom.
    /// </summary>
    public static void Wheel(SKCanvas canvas, SKRect box, int slices = 10, float turn = 0, params uint[] colours)
    {
        var (centre, radius) = (new SKPoint(box.MidX, box.MidY), box.Width / 2 - 4 * box.Width / CityWheelWidth);
        var scale = radius / CityWheelRadius;
        colours = colours.Length > 0 ? colours : [0xC8352E, 0xFBF0D8, 0x27ADB0, 0xFFC034, 0x7A3C9C];
        canvas.Within(Shapes.Circle(centre, radius), () =>
        {
            for (var i = 0; i < slices; i++)
                canvas.Draw(Shapes.Polygon(centre, Rim(i, 2), Rim(i + 1, 2)), Rgb(colours[i % colours.Length]), Brush.Line(Rgb(0x7A4A14), scale));
        });
        canvas.Draw(Shapes.Circle(centre, radius), Brush.Line(Rgb(0x7A4A14), 6.5f * scale), Brush.Line(Rgb(0xFFC94A), 4 * scale));
        for (var i = 0; i < slices; i++)
            canvas.Draw(Shapes.Circle(Rim(i, 1), 2 * scale), SKColors.White);
        canvas.Draw(Shapes.Circle(centre, 7 * scale), Rgb(0xFFC94A), Brush.Line(Rgb(0x7A4A14), 1.4f * scale));

        SKPoint Rim(int slice, float reach) => centre
            + new SKPoint(reach * radius * float.CosPi(2 * (slice + turn) / slices), reach * radius * float.SinPi(2 * (slice + turn) / slices));
    }
}
