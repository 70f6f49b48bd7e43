/*
 * Supplies the pictures of the loading screen, each as a name, a size and a callback that paints
 * it. The backdrop and the hero are left to DuskScene and Champion, while the pole, the logo and
 * the cloth are drawn here. Logo and cloth share out square sheets by windows given in
 * LoadingSheets; BoxOf turns a window into pixels, and each drawing method works in fractions or
 * offsets of that box. A window can therefore move without its drawing being touched.
 */
using Zyr.Contracts;
using static Zyr.Bake.Colors;

namespace Zyr.Bake;

/// <summary>The loading screen: a champion and his host before a citadel at dusk, the cloth that waves, and the game's name.</summary>
public sealed class LoadingPainter : IPainter
{
    private const int SheetSize = 1024;

    /// <summary>"زير", in presentation forms from left to right.</summary>
    private const string Name = "\uFEAE\uFEF3\uFEAF";

    private static readonly SKColor Crimson = Rgb(0xB4232A);
    private static readonly SKColor[] Liveries = [Crimson, Rgb(0x14808C), Rgb(0x22386E)];

    /// <summary>
    /// The scene is created inside the callback, so its random sequence starts afresh whenever the
    /// backdrop is painted.
    /// </summary>
    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        new(LoadingSheets.Backdrop, DuskScene.Width, DuskScene.Height, canvas => new DuskScene(canvas).Draw()),
        new(LoadingSheets.Hero, Champion.Width, Champion.Height, Champion.Draw),
        new(LoadingSheets.Pole, 16, 320, DrawPole),
        new(LoadingSheets.LogoSheet, SheetSize, SheetSize, canvas => DrawLogo(canvas, studio)) { Density = 1 },
        new(LoadingSheets.ClothSheet, SheetSize, SheetSize, DrawCloth) { Density = 1 },
    ];

    /// <summary>
    /// Windows are fractions measured from the bottom of the sheet, but the canvas counts from the
    /// top. A window with Y = 0 and Height = 0.25 gets its top at (1 - 0 - 0.25) * 1024 = 768.
    /// </summary>
    private static SKRect BoxOf(LoadingSheets.Window window) => SKRect.Create(
        window.X * SheetSize, (1 - window.Y - window.Height) * SheetSize, window.Width * SheetSize, window.Height * SheetSize);

    private static void DrawLogo(SKCanvas canvas, Studio studio)
    {
        var box = BoxOf(LoadingSheets.Logo);
        using var font = new SKFont(studio.Typeface, 330);
        var letters = font.GetTextPath(Name, SKPoint.Empty);
        var bounds = letters.TightBounds;
        // Height alone sets the scale, leaving 76 pixels free; the width follows. The font size of
        // 330 cancels out, because the measured bounds are divided away.
        var fit = (box.Height - 76) / bounds.Height;
        // Scaling acts first, so the scaled centre is subtracted to bring the letters to the
        // middle of the box, 14 pixels low.
        letters.Transform(SKMatrix.CreateScaleTranslation(fit, fit, box.MidX - fit * bounds.MidX, box.MidY + 14 - fit * bounds.MidY));
        foreach (var side in new[] { -1, 1 })
        {
            // Mirrors the ornament: x counts outwards from the middle on either side.
            SKPoint At(float x, float y) => new(box.MidX + side * x, box.MidY + 24 + y);
            Icon.Emboss(canvas, Shapes.Polygon(At(262, -9), At(490, 0), At(262, 9)), Tint.Gold, 1.4f);
            Icon.Emboss(canvas, Shapes.Polygon(At(196, 0), At(230, -34), At(264, 0), At(230, 34)), Tint.Gold, 1.6f);
            // The teal lozenge has to follow the larger gold one, which would otherwise cover it.
            Icon.Emboss(canvas, Shapes.Polygon(At(214, 0), At(230, -16), At(246, 0), At(230, 16)), Tint.Parse("teal")!, 0.6f);
        }
        Icon.Emboss(canvas, letters, Tint.Gold, 3.4f);
    }

    private static void DrawPole(SKCanvas canvas)
    {
        // The shaft starts at y = 20 and the tip, drawn next, reaches down to 28, so the joint is
        // hidden. Both are centred on x = 8, half the picture's width of 16.
        canvas.Draw(Shapes.Rounded(new SKRect(6, 20, 10, 320), 2), Rgb(0x2A1620));
        canvas.Draw(Shapes.Polygon(new(8, 0), new(14, 20), new(8, 28), new(2, 20)), Tint.Gold.Over(new SKRect(0, 0, 16, 28)));
    }

    private static void DrawCloth(SKCanvas canvas)
    {
        foreach (var (piece, window) in LoadingSheets.TEXTURES_POS)
        {
            // Three pixels are kept free on each side, so that pieces in adjoining windows do not
            // touch.
            var box = SKRect.Inflate(BoxOf(window), -3, -3);
            if (piece == TEXTURE_INDEX.red_cloak)
                DrawCloak(canvas, box);
            else if (piece == TEXTURE_INDEX.sword_glow)
                DrawGlint(canvas, box);
            else if (piece == TEXTURE_INDEX.hero_hair)
                DrawPlume(canvas, box);
            else
                DrawPennant(canvas, box, piece < TEXTURE_INDEX.war_flag1 ? Crimson : Liveries[(int)piece % Liveries.Length]);
        }
    }

    private static void DrawPennant(SKCanvas canvas, SKRect box, SKColor color)
    {
        SKPoint At(float x, float y) => new(box.Left + x * box.Width, box.Top + y * box.Height);
        var cloth = Shapes.Polygon(At(0, 0), At(1, 0), At(0.8f, 1), At(0.5f, 0.74f), At(0.2f, 1));
        canvas.Draw(cloth, Brush.Vertical(box, color.Darker(0.2f), color.Lighter(0.18f), color.Darker(0.25f), color.Lighter(0.12f), color));
        // The line is centred on the outline and the clip removes its outer half, so the hem shows
        // at half the stroke's width.
        canvas.Within(cloth, () => canvas.Draw(cloth, Brush.Line(Tint.Gold.Middle, box.Width * 0.2f)));
        canvas.Draw(Shapes.Polygon(At(0.5f, 0.05f), At(0.72f, 0.14f), At(0.5f, 0.23f), At(0.28f, 0.14f)), Tint.Gold.Middle);
    }

    private static void DrawCloak(SKCanvas canvas, SKRect box)
    {
        SKPoint At(float x, float y) => new(box.Left + x * box.Width, box.Top + y * box.Height);
        var cloak = Shapes.Build(path =>
        {
            path.MoveTo(At(0.36f, 0));
            path.QuadTo(At(0.5f, 0.03f), At(0.64f, 0));
            path.CubicTo(At(0.9f, 0.03f), At(0.84f, 0.4f), At(1, 0.95f));
            // Runs from right to left along the hem. Even folds sag and odd ones lift; a control
            // point at 1.03 pulls the curve only to about 0.995, so it stays inside the box.
            for (var fold = 4; fold >= 0; fold--)
                path.QuadTo(At(fold / 5f + 0.1f, fold % 2 == 0 ? 1.03f : 0.93f), At(fold / 5f, 0.96f));
            path.CubicTo(At(0.14f, 0.4f), At(0.1f, 0.03f), At(0.36f, 0));
        });
        canvas.Draw(cloak, Brush.Horizontal(box, Rgb(0xF2703C), Crimson, Crimson.Darker(0.4f), Crimson.Darker(0.6f)));
        canvas.Within(cloak, () =>
        {
            var fold = Brush.Soft(Rgb(0x380A16).Faded(0.6f), 4);
            // Gives five folds, at 0.17 to 0.83 across the hem. Their tops are squeezed to between
            // 0.368 and 0.632, so they gather at the collar.
            for (var x = 0.17f; x < 0.9f; x += 0.165f)
                canvas.Draw(Shapes.Polygon(At(0.3f + 0.4f * x, 0.08f), At(x + 0.05f, 1), At(x - 0.03f, 1)), fold);
            canvas.Draw(cloak, Brush.Horizontal(box, Tint.Gold.Middle, Tint.Gold.Dark.Darker(0.3f)).Stroked(9));
        });
    }

    private static void DrawPlume(SKCanvas canvas, SKRect box) => canvas.Draw(
        Shapes.Build(path =>
        {
            path.MoveTo(box.MidX, box.Top);
            // A quadratic curve goes half way to its control point: in a box 100 wide the plume
            // bulges (50 + 20) / 2 = 35 from the middle and stays inside.
            path.QuadTo(box.Right + 20, box.MidY, box.MidX, box.Bottom);
            path.QuadTo(box.Left - 20, box.MidY, box.MidX, box.Top);
        }),
        Brush.Horizontal(box, Rgb(0xFFF0CC), Rgb(0xC89A78)));

    private static void DrawGlint(SKCanvas canvas, SKRect box)
    {
        // The reach comes from the height, so a box narrower than it is high would not hold the
        // circle or the level ray.
        var (centre, reach, light) = (new SKPoint(box.MidX, box.MidY), box.Height / 2, Rgb(0xFFF6D0));
        var halo = Brush.Radial(centre, reach * 0.6f, light.Faded(0.8f), light.Faded(0.15f), light.Faded(0));
        canvas.Draw(Shapes.Circle(centre, reach), halo);
        canvas.Draw(Shapes.Oval(centre, reach, 3), Brush.Radial(centre, reach, SKColors.White, light.Faded(0)));
        canvas.Draw(Shapes.Oval(centre, 3, reach), Brush.Radial(centre, reach, SKColors.White, light.Faded(0)));
    }
}
