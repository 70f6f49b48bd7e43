using static Zyr.Bake.Colors;

namespace Zyr.Bake;

/// <summary>The backdrop of the loading screen, painted from the sky forwards.</summary>
internal sealed class DuskScene(SKCanvas canvas, GlyphSet glyphs)
{
    public const int Width = 1334;
    public const int Height = 750;

    private static readonly SKRect Frame = SKRect.Create(Width, Height);
    private static readonly SKPoint Sun = new(215, 408);
    private static readonly SKColor Glow = Rgb(0xFFD27A);
    private static readonly SKColor Sandstone = Rgb(0xC98462);
    private static readonly SKColor Night = Rgb(0x1C1024);

    private readonly Random chance = new(7);

    public void Draw()
    {
        Sky();
        Ridge(x => 452 - 34 * MathF.Abs(MathF.Sin(x / 130)) - 16 * MathF.Abs(MathF.Sin(x / 47 + 1)), Rgb(0xC4706A), Rgb(0xF0A468));
        Dragon();
        Citadel();
        Ridge(x => 522 - 26 * MathF.Exp(-MathF.Pow((x - 560) / 330, 4)) + 5 * MathF.Sin(x / 60), Rgb(0xE69A56), Rgb(0xA05648));
        Palms(Rgb(0x5C3440), (218, 522, 66), (256, 516, 50), (868, 516, 58), (902, 524, 72), (940, 526, 48));
        Ridge(x => 566 + 20 * MathF.Sin(x / 170 + 2.4f), Rgb(0xC87446), Rgb(0x6E3640));
        Host(x => 596 + 9 * MathF.Sin(x / 210), 0.62f, Rgb(0x562A38));
        Host(x => 648 + 14 * MathF.Sin(x / 260 + 1), 1, Rgb(0x2E1828));
        Ridge(x => 716 - 104 / (1 + MathF.Exp((905 - x) / 36)) + 4 * MathF.Sin(x / 23), Rgb(0x2C1626), Night);
        canvas.Draw(Shapes.Rounded(Frame, 0), Brush.Linear(new(0, 610), new(0, Height), Night.Faded(0), Night.Faded(0.85f)));
    }

    private float Between(float low, float high) => float.Lerp(low, high, chance.NextSingle());

    private void Sky()
    {
        var sky = Shapes.Rounded(Frame, 0);
        canvas.Draw(sky, Brush.Linear(new(0, 0), new(0, 470), Rgb(0x101A3E), Rgb(0x26356A), Rgb(0x6E4A7E), Rgb(0xD8706A), Rgb(0xFFC070)));
        for (var star = 0; star < 110; star++)
        {
            var at = new SKPoint(Between(0, Width), Between(0, 230));
            canvas.Draw(Shapes.Circle(at, Between(0.5f, 1.4f)), SKColors.White.Faded(Between(0.3f, 1) * (1 - at.Y / 230)));
        }
        canvas.Draw(sky, Brush.Radial(Sun, 480, Glow.Faded(0.9f), Rgb(0xF8865C).Faded(0.36f), Rgb(0xA04C88).Faded(0)));
        canvas.Draw(Shapes.Circle(Sun, 74), Brush.Soft(Rgb(0xFFF0B8), 20), Rgb(0xFFF8DC));
        for (var cloud = 0; cloud < 26; cloud++)
        {
            var at = new SKPoint(Between(0, Width), Between(200, 390));
            var color = Rgb(0xFFD49A).Mix(Rgb(0xB8648A), at.X / Width);
            canvas.Draw(Shapes.Oval(at, Between(70, 190), Between(3, 9)), Brush.Soft(color.Faded(0.42f), 4));
        }
    }

    private void Ridge(Func<float, float> top, SKColor crest, SKColor foot)
    {
        var line = Enumerable.Range(0, Width / 4 + 2).Select(step => new SKPoint(step * 4, top(step * 4))).ToArray();
        var highest = line.Min(point => point.Y);
        canvas.Draw(Shapes.Polygon([.. line, new(Width, Height), new(0, Height)]), Brush.Linear(new(0, highest), new(0, highest + 110), crest, foot));
        canvas.Draw(Shapes.Polyline(line), Brush.Horizontal(Frame, Glow.Faded(0.7f), Glow.Faded(0.15f)).Stroked(1.4f));
    }

    private void Dragon()
    {
        const string Outline = "M0 62 L14 52 L20 42 L23 51 L34 46 L31 54 C44 56 50 64 62 66 C60 44 66 26 58 10 L84 18 L150 0 "
            + "C136 14 134 22 138 32 C124 32 120 40 122 50 C110 48 106 58 108 70 C130 76 150 66 176 74 L192 66 L186 80 L174 79 "
            + "C150 76 134 90 108 86 L116 102 L104 98 L94 86 L76 84 L72 96 L66 82 C48 80 40 66 24 64 L8 70 L14 63Z "
            + "M66 66 C52 46 40 34 26 28 L44 24 L62 2 C68 20 80 40 84 66Z";
        var dragon = SKPath.ParseSvgPathData(Outline);
        dragon.Transform(SKMatrix.CreateScaleTranslation(0.85f, 0.85f, 730, 205));
        canvas.Draw(dragon, Brush.Line(Glow.Faded(0.55f), 2), Brush.Horizontal(dragon.TightBounds, Rgb(0x4A2444), Rgb(0x2A1A3E)));
    }

    private void Citadel()
    {
        var (teal, far) = (Tint.Parse("teal")!, Sandstone.Mix(Rgb(0x9A5A78), 0.35f));
        Tower(452, 330, 46, far, teal);
        Tower(668, 330, 46, far, teal);
        Dome(560, 322, 52, Tint.Gold);
        Block(SKRect.Create(500, 322, 120, 80), Sandstone.Lighter(0.12f));
        Block(SKRect.Create(420, 382, 280, 80), Sandstone);
        Dome(384, 410, 22, Tint.Gold);
        Dome(736, 410, 22, Tint.Gold);
        Block(SKRect.Create(354, 410, 60, 50), far);
        Block(SKRect.Create(706, 410, 60, 50), far);
        Block(SKRect.Create(310, 450, 500, 70), Sandstone.Darker(0.16f), windows: false);
        foreach (var x in new[] { 308, 430, 690, 812 })
            Tower(x, 424, 44, Sandstone.Darker(0.05f), x is 308 or 812 ? teal : null);
        Block(SKRect.Create(518, 428, 84, 90), Sandstone.Lighter(0.05f), windows: false);
        canvas.Draw(Arch(560, 504, 20, 56), Brush.Soft(Glow, 8), Glow, Brush.Line(teal.Dark, 4));
    }

    private void Tower(float x, float top, float width, SKColor color, Tint? dome)
    {
        if (dome is not null)
            Dome(x, top - 2, width * 0.42f, dome);
        Block(SKRect.Create(x - width / 2, top, width, 530 - top), color);
    }

    private void Block(SKRect box, SKColor color, bool windows = true)
    {
        var face = Brush.Horizontal(box, color.Mix(Glow, 0.6f), color, color.Darker(0.3f));
        var merlons = (int)(box.Width / 11);
        for (var merlon = 0; merlon <= merlons; merlon++)
            canvas.Draw(Shapes.Rounded(SKRect.Create(box.Left + merlon * (box.Width - 6) / merlons, box.Top - 6, 6, 8), 1), face);
        canvas.Draw(Shapes.Rounded(box, 0), face, Brush.Vertical(box, Night.Faded(0), Night.Faded(0.3f)));
        canvas.Draw(Shapes.Rounded(SKRect.Create(box.Left, box.Top + 7, box.Width, 3), 0), Rgb(0x1E8A90));
        var count = windows ? (int)(box.Width / 22) : 0;
        for (var window = 0; window < count; window++)
        {
            var arch = Arch(box.Left + (window + 0.5f) * box.Width / count, box.Top + 38, 4.5f, 20);
            canvas.Draw(arch, chance.Next(3) > 0 ? Rgb(0xFFE49A) : Rgb(0x48242E), Brush.Line(color.Darker(0.5f), 1));
        }
    }

    private static SKPath Arch(float x, float foot, float half, float height) => Shapes.Build(path =>
    {
        path.MoveTo(x - half, foot);
        path.CubicTo(x - half, foot - height * 0.7f, x - half, foot - height * 0.75f, x, foot - height);
        path.CubicTo(x + half, foot - height * 0.75f, x + half, foot - height * 0.7f, x + half, foot);
        path.Close();
    });

    private void Dome(float x, float foot, float radius, Tint tint)
    {
        var dome = Shapes.Build(path =>
        {
            path.MoveTo(x - radius * 0.85f, foot);
            path.CubicTo(x - radius * 1.4f, foot - radius * 1.1f, x - radius * 0.2f, foot - radius * 1.3f, x, foot - radius * 1.9f);
            path.CubicTo(x + radius * 0.2f, foot - radius * 1.3f, x + radius * 1.4f, foot - radius * 1.1f, x + radius * 0.85f, foot);
        });
        canvas.Draw(dome, Brush.Radial(new(x - radius * 0.6f, foot - radius * 0.8f), radius * 1.7f, tint.Light, tint.Middle, tint.Dark.Darker(0.4f)));
    }

    private void Palms(SKColor color, params (float X, float Foot, float Size)[] palms)
    {
        foreach (var (x, foot, size) in palms)
            canvas.Draw(glyphs.Shape("palm-tree", SKRect.Create(x - size / 2, foot - size + 6, size, size)), color);
    }

    /// <summary>A rank of spearmen standing on its own dune.</summary>
    private void Host(Func<float, float> ground, float scale, SKColor color)
    {
        const string Spearman = "M0 -62 C3 -56 7 -54 6 -47 L5 -42 C12 -41 13 -36 13 -28 L11 4 L-11 4 L-12 -28 C-13 -36 -11 -41 -5 -42 "
            + "L-6 -47 C-7 -54 -3 -56 0 -62Z M-16 4 L-16 -82 L-18 -84 L-15.2 -97 L-12.5 -84 L-14.4 -82 L-14.4 4Z";
        for (var x = 8f; x < 960; x += Between(24, 34) * scale)
        {
            var figure = SKPath.ParseSvgPathData(Spearman);
            var size = scale * Between(0.9f, 1.05f);
            figure.Transform(SKMatrix.CreateRotationDegrees(Between(-3, 3)).PostConcat(SKMatrix.CreateScaleTranslation(size, size, x, ground(x))));
            canvas.Draw(figure, Brush.Line(Glow.Faded(0.4f), 1.2f * scale), color);
        }
        Ridge(ground, color.Mix(Rgb(0xC87446), 0.35f), color);
    }
}
