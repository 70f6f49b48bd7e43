/*
 * Looks up SVG fragments by name in an icon JSON file, which is read once, on first use. Body
 * returns the raw elements, while Shape joins their path data into one outline scaled to a box.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zyr.Bake;

/// <summary>A restored collection of small SVG drawings, by name.</summary>
public sealed partial class GlyphSet(string file)
{
    private const float GlyphSize = 512;

    /// <summary>
    /// Being lazy, it lets a set be constructed before its file exists.
    /// </summary>
    private readonly Lazy<Dictionary<string, string>> bodies = new(() => Read(file));

    public bool Contains(string name) => bodies.Value.ContainsKey(name);

    /// <summary>The drawing's SVG elements.</summary>
    public string Body(string name) => bodies.Value.GetValueOrDefault(name) ?? throw new ArgumentException($"Unknown glyph '{name}'.");

    /// <summary>The outline of a one-colour glyph, fitted to <paramref name="box"/>.</summary>
    public SKPath Shape(string name, SKRect box)
    {
        var body = Body(name);
        // One fill rule serves the whole outline, so a single "evenodd" anywhere in the body
        // applies to every path.
        using var builder = new SKPathBuilder { FillType = body.Contains("evenodd") ? SKPathFillType.EvenOdd : SKPathFillType.Winding };
        // Maps 0 to 512 onto the box: with Left 10 and Width 64, x = 256 lands at 256 * 64 / 512 +
        // 10 = 42.
        var fit = SKMatrix.CreateScaleTranslation(box.Width / GlyphSize, box.Height / GlyphSize, box.Left, box.Top);
        foreach (Match data in PathData().Matches(body))
            builder.AddPath(SKPath.ParseSvgPathData(data.Groups[1].Value), in fit);
        return builder.Detach();
    }

    private static Dictionary<string, string> Read(string file)
    {
        using var json = JsonDocument.Parse(File.ReadAllBytes(file));
        var bodies = json.RootElement.GetProperty("icons").EnumerateObject()
            .ToDictionary(icon => icon.Name, icon => icon.Value.GetProperty("body").GetString()!);
        if (json.RootElement.TryGetProperty("aliases", out var aliases))
        {
            // A parent must be an icon or an alias listed earlier; otherwise the lookup throws.
            foreach (var alias in aliases.EnumerateObject())
                bodies[alias.Name] = bodies[alias.Value.GetProperty("parent").GetString()!];
        }

        return bodies;
    }

    /// <summary>
    /// The leading space keeps attributes that merely end in d, such as id, from matching.
    /// </summary>
    [GeneratedRegex(@" d=""([^""]+)""")]
    private static partial Regex PathData();
}
