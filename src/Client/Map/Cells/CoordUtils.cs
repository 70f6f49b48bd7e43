using System.Text.RegularExpressions;

namespace Zyr.Map;

/// <summary>
/// The texts that show a cell's position; the "_U" forms are underlined, as links. The game writes a place one way wherever it
/// names one, on the map as in its chat, letters and reports: <see cref="FormatCoord2D"/>. A player types it column first, "12:34".
/// </summary>
public static partial class CoordUtils
{
    /// <summary>A column or a row: 0 to 799, as one to three digits.</summary>
    private const string Number = @"[0-7]\d{2}|[0-9]\d{0,1}";

    private static bool Mirrored => LanguageManager.isGameLangRTL();

    /// <summary>
    /// A place in a text, with its groups "x" and "y": as the game writes it ("Y:34 X:12", or "X:12 Y:34" in a left-to-right
    /// language), or as a player types it, the column first and a colon or a comma between ("12:34", "12,34").
    /// </summary>
    [GeneratedRegex($@"Y:(?<y>{Number}) X:(?<x>{Number})|X:(?<x>{Number}) Y:(?<y>{Number})|(?<x>{Number})(:|,)(?<y>{Number})")]
    public static partial Regex Places { get; }

    public static string FormatCoord2D(int x, int y) => Mirrored ? $"Y:{y} X:{x}" : $"X:{x} Y:{y}";

    public static string FormatCoord3D(int kid, int x, int y) => Mirrored ? $"Y:{y} X:{x} K:{kid}" : $"K:{kid} X:{x} Y:{y}";

    public static string FormatCoord2D_U(int x, int y) => Underline(FormatCoord2D(x, y));

    public static string FormatCoord3D_U(int kid, int x, int y) => Underline(FormatCoord3D(kid, x, y));

    private static string Underline(string text) => Mirrored ? $"[u] {text} [/u]" : $"[u]{text}[/u]";
}
