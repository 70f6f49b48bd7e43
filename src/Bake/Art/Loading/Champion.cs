/*
 * Draws the armoured figure of the loading screen from SVG outlines that share one space of 300 by
 * 460 units, with y down. Draw stacks the pieces from back to front, so a later one hides what it
 * overlaps, and its local function Part lights each piece in the same way. Nothing is kept between
 * calls: the canvas is the only output.
 */
using static Zyr.Bake.Colors;

namespace Zyr.Bake;

/// <summary>The champion of the loading screen, seen from behind with his sabre raised. His cloak and plume are separate pieces.</summary>
internal static class Champion
{
    /// <summary>
    /// The outlines hold absolute coordinates, from the blade's tip at y = 6 to the boots near y =
    /// 454, so a new size here would not rescale them.
    /// </summary>
    public const int Width = 300;
    public const int Height = 460;

    private const string Legs = "M168 320 C158 356 160 384 162 402 C156 420 162 432 160 440 "
        + "C150 443 140 446 134 443 C136 452 146 454 184 453 "
        + "C180 430 190 412 186 396 C196 372 200 346 200 320Z M202 320 C202 350 208 374 218 398 C214 416 224 432 221 453 L256 453 "
        + "C256 446 246 444 242 438 C242 424 248 414 241 398 C244 372 242 346 234 320Z";
    private const string Body = "M200 182 C176 184 156 192 150 214 C154 244 166 262 168 282 L152 350 Q200 364 248 350 L232 282 "
        + "C236 262 248 244 252 214 C246 192 224 184 200 182Z";
    private const string Arm = "M170 194 C154 186 138 188 124 189 C118 174 106 162 96 150 L81 159 C86 178 96 198 108 210 "
        + "C122 220 142 222 162 230Z";
    private const string Bracer = "M97 154 L117 180 Q108 192 95 192 L81 163Z";
    private const string Pauldron = "M178 188 C160 178 140 182 134 196 C140 200 142 210 142 222 C156 224 174 212 178 188Z";
    private const string Shield = "M256 216 C288 230 290 310 256 328 C240 300 240 244 256 216Z";
    private const string Aventail = "M180 150 L172 188 Q200 198 228 188 L220 150Z";
    private const string Helmet = "M178 154 C174 128 192 122 200 100 C208 122 226 128 222 154 Q200 160 178 154Z";
    private const string Band = "M177 146 Q200 153 223 146 L223 156 Q200 163 177 156Z";
    private const string Blade = "M77 138 C50 100 34 56 44 6 C50 56 68 96 88 131Z";
    private const string Hilt = "M66 142 L98 123 L102 130 L70 149Z";
    private const string Fist = "M76 152 a11 11 0 1 0 22 0 a11 11 0 1 0 -22 0Z";

    private static readonly SKColor Sunlight = Rgb(0xFFC66E);

    public static void Draw(SKCanvas canvas)
    {
        var (leather, mail, steel) = (Rgb(0x341C22), Rgb(0x323452), Rgb(0x69708E));
        // The order matters: the body covers the shield's inner edge, the hilt the blade's foot,
        // and the fist, last of all, part of the hilt.
        Part(Legs, leather);
        Part(Shield, Tint.Gold.Dark.Darker(0.3f));
        Part(Arm, mail);
        Part(Bracer, Tint.Gold.Dark.Darker(0.25f));
        Part(Body, mail);
        Part(Pauldron, steel);
        Part(Aventail, mail);
        Part(Helmet, steel);
        Part(Band, Tint.Gold.Dark);
        Part(Blade, Rgb(0xE4E6F0));
        Part(Hilt, Tint.Gold.Middle);
        Part(Fist, leather);

        // The low sun is on the left, so each part is drawn in sunlight and then covered but for that edge.
        void Part(string outline, SKColor color)
        {
            var shape = SKPath.ParseSvgPathData(outline);
            canvas.Draw(shape, Sunlight);
            canvas.Within(shape, () =>
            {
                // The clip was set before this shift, so it stays put while the copy moves 2.6
                // right and 0.8 down, which leaves a thin strip of sunlight on the left and upper
                // edges.
                canvas.Translate(2.6f, 0.8f);
                canvas.Draw(shape, Brush.Horizontal(shape.TightBounds, color.Mix(Sunlight, 0.22f), color, color.Darker(0.45f)));
            });
        }
    }
}
