using static Zyr.Bake.Colors;

namespace Zyr.Bake;

/// <summary>The champion of the loading screen, seen from behind with his sabre raised. His cloak and plume are separate pieces.</summary>
internal static class Champion
{
    public const int Width = 300;
    public const int Height = 460;

    private const string Legs = "M166 330 L160 440 L144 452 L184 452 L194 330Z M206 330 L218 440 L214 452 L252 452 L240 438 L236 330Z";
    private const string Body = "M200 182 C176 184 156 192 150 214 L160 350 L240 350 L252 214 C246 192 224 184 200 182Z";
    private const string Arm = "M166 192 L124 190 L96 148 L78 158 L108 214 L160 226Z";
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
        Part(Legs, leather);
        Part(Shield, Tint.Gold.Dark.Darker(0.3f));
        Part(Arm, mail);
        Part(Body, mail);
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
                canvas.Translate(2.6f, 0.8f);
                canvas.Draw(shape, Brush.Horizontal(shape.TightBounds, color.Mix(Sunlight, 0.22f), color, color.Darker(0.45f)));
            });
        }
    }
}
