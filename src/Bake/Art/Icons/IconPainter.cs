/*
 * Turns each catalogue row into an artwork, or into a problem noted against the row's origin. The
 * checks run lazily, as the result is enumerated, and a bad row yields nothing but does not stop
 * those after it.
 */
namespace Zyr.Bake;

/// <summary>Paints the recipes of content/icons.</summary>
internal sealed class IconPainter : IPainter
{
    private const int SpriteSize = 64;
    private const int TextureSize = 100;

    public IEnumerable<Artwork> Paint(Studio studio)
    {
        foreach (var row in studio.Catalog.Icons.Rows)
        {
            var (name, glyph, tint) = (row["name"], row["glyph"], Tint.Parse(row["tint"]));
            // A slash in the name picks the larger size of 100; a plain name gets 64.
            var size = name.Contains('/') ? TextureSize : SpriteSize;
            // The first failing check is the one reported. The plate cell is sought among the
            // makes before the plates, so a make would win a shared name. An empty cell or "none"
            // is found with a null plate, which draws the bare glyph.
            if (!studio.Glyphs.Contains(glyph))
                studio.Problems.Add(row.Origin, $"Unknown glyph '{glyph}'.");
            else if (tint is null)
                studio.Problems.Add(row.Origin, $"Unknown tint '{row["tint"]}'.");
            else if (Make.Named.TryGetValue(row["plate"], out var finish))
                yield return new(name, size, size, canvas => Icon.Draw(canvas, studio.Glyphs, glyph, SKRect.Create(size, size), tint, finish))
                {
                    Origin = row.Origin,
                    Recipe = string.Join(',', row.Cells),
                };
            else if (!Plate.Named.TryGetValue(row["plate"], out var plate))
                studio.Problems.Add(row.Origin, $"Unknown plate '{row["plate"]}'.");
            else
                yield return new(name, size, size,
                    canvas => Icon.Draw(canvas, studio.Glyphs, glyph, SKRect.Create(size, size), tint, plate))
                {
                    Origin = row.Origin,
                    Recipe = string.Join(',', row.Cells),
                };
        }
    }
}
