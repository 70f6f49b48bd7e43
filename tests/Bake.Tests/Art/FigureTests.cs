/*
 * Checks each PNG figure sheet under the built-in resources by its pixels alone. A sheet is split
 * into square cells, FigureSheet.Columns to a row, and fails when a cell has no fully opaque pixel
 * or has one within three pixels of its border.
 */
using Zyr.Contracts;

namespace Zyr.Bake.Tests;

public sealed class FigureTests
{
    [Fact]
    public void Every_frame_of_every_figure_is_drawn_and_stays_inside_its_cell()
    {
        var sheets = Directory.GetFiles(Path.Combine(Repository.BuiltIn, "Textures/Figures"), "*.png", SearchOption.AllDirectories);

        Assert.NotEmpty(sheets);
        Assert.All(sheets, sheet => Assert.True(IsWhole(sheet), sheet));
    }

    private static bool IsWhole(string sheet)
    {
        using var bitmap = SKBitmap.Decode(sheet);
        var (pixels, width, side) = (bitmap.Pixels, bitmap.Width, bitmap.Width / FigureSheet.Columns);
        var (drawn, cut) = (new bool[pixels.Length / (side * side)], new bool[pixels.Length / (side * side)]);
        for (var index = 0; index < pixels.Length; index++)
        {
            // Only full opacity counts, so a soft edge or shadow may touch the border.
            if (pixels[index].Alpha < byte.MaxValue)
                continue;
            // With a side of 64, offset 130 in a row is column 2, x 2, which counts as cut.
            var ((row, y), (column, x)) = (Math.DivRem(index / width, side), Math.DivRem(index % width, side));
            drawn[row * FigureSheet.Columns + column] = true;
            cut[row * FigureSheet.Columns + column] |= Math.Min(x, y) <= 2 || Math.Max(x, y) >= side - 3;
        }

        return !drawn.Contains(false) && !cut.Contains(true);
    }
}
