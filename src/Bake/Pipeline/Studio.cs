namespace Zyr.Bake;

/// <summary>What painters may draw on: the tables and the restored glyph and emoji sets.</summary>
public sealed class Studio(Workspace workspace, Catalog catalog, Problems problems)
{
    public Catalog Catalog => catalog;
    public Problems Problems => problems;
    public GlyphSet Glyphs { get; } = new(workspace.PackageFile("@iconify-json/game-icons/icons.json"));
    public GlyphSet Emoji { get; } = new(workspace.PackageFile("@iconify-json/fluent-emoji-flat/icons.json"));

    internal string PackageVersions { get; } = File.ReadAllText(Path.Combine(workspace.Packages, "package.json"));

    /// <summary>
    /// The game's bold face, for lettering inside pictures. It does no shaping: give it presentation forms in visual order.
    /// </summary>
    public SKTypeface Typeface =>
        field ??= SKTypeface.FromFile(workspace.PackageFile("@expo-google-fonts/noto-naskh-arabic/700Bold/NotoNaskhArabic_700Bold.ttf"));
}
