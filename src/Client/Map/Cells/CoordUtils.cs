namespace Zyr.Map;

/// <summary>The texts that show a cell's position; the "_U" forms are underlined, as links.</summary>
public static class CoordUtils
{
    private static bool Mirrored => LanguageManager.isGameLangRTL();

    public static string FormatCoord2D(int x, int y) => Mirrored ? $"Y:{y} X:{x}" : $"X:{x} Y:{y}";

    public static string FormatCoord3D(int kid, int x, int y) => Mirrored ? $"Y:{y} X:{x} K:{kid}" : $"K:{kid} X:{x} Y:{y}";

    public static string FormatCoord2D_U(int x, int y) => Underline(FormatCoord2D(x, y));

    public static string FormatCoord3D_U(int kid, int x, int y) => Underline(FormatCoord3D(kid, x, y));

    private static string Underline(string text) => Mirrored ? $"[u] {text} [/u]" : $"[u]{text}[/u]";
}
