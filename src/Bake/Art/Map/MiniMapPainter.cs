using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>The kingdom seen whole, as the mini-map shows it: its lands from the shared terrain, and its five resource zones.</summary>
internal sealed class MiniMapPainter : IPainter
{
    public const string Folder = "Textures/Map/minimap/";

    /// <summary>Two cells to a pixel.</summary>
    private const int Side = MapConstants.CYCLE_X / 2;

    public IEnumerable<Artwork> Paint(Studio studio)
    {
        var terrain = KingdomTerrain.Generate();
        var recipe = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(
            MemoryMarshalBytes(terrain.rawData).Concat(MemoryMarshalBytes(terrain.rawDecData)).ToArray()));
        yield return new(Folder + "kingdom", Side, Side, canvas => Raster.Paint(canvas, Side, Side, point => Shade(terrain, point)))
        {
            Density = 1,
            Recipe = recipe,
        };
        yield return new(Folder + "zones", Side, Side, Zones) { Density = 1 };
    }

    private static IEnumerable<byte> MemoryMarshalBytes(int[] values) => values.SelectMany(BitConverter.GetBytes);

    /// <summary>The mean colour of the four by four cells around a pixel, so that the lands read as areas rather than as grain.</summary>
    private static Vector4 Shade(MapLib terrain, Vector2 point)
    {
        var (column, row) = ((int)(point.X + Side / 2f) * 2, (int)(point.Y + Side / 2f) * 2);
        var sum = Vector3.Zero;
        for (var dx = -1; dx <= 2; dx++)
        {
            for (var dy = -1; dy <= 2; dy++)
                sum += Colour(terrain, new MapCoord(Math.Clamp(column + dx, 0, MapConstants.MAX_X), Math.Clamp(row + dy, 0, MapConstants.MAX_Y)));
        }
        return new(sum / 16, 1);
    }

    private static Vector3 Colour(MapLib terrain, MapCoord cell)
    {
        var (type, decoration) = (terrain.Terrain(cell), terrain.rawDecData[MapLib.IndexOf(cell)]);
        var colour = type switch
        {
            _ when MapConstants.IsLake(type) => Grounds.Of(0x3A9AD0),
            _ when MapConstants.IsSnow(type) => Grounds.Of(0xE6EEF2),
            _ when MapConstants.IsSand(type) => Grounds.Of(0xE2C48A),
            _ when MapConstants.IsIce(type) => Grounds.Of(0xA8DCEC),
            _ when MapConstants.IsFire(type) => Grounds.Of(0x8A3424),
            _ => Grounds.Of(0x78AE4C),
        };
        if (MapConstants.IsTree(decoration))
            colour = colour.Toward(0x3E6E2C, 0.45f);
        else if (MapConstants.IsStone(decoration))
            colour = colour.Toward(0x8A8478, 0.5f);
        if (cell.Distance(MapZones.Throne) <= 9)
            colour = colour.Toward(0xF2C14E, 0.6f);
        return colour;
    }

    /// <summary>The zones by level, from 1 at the rim to 5 in the middle, each edged in gold.</summary>
    private static void Zones(SKCanvas canvas)
    {
        for (var level = 1; level <= MapZones.TopLevel; level++)
        {
            var inset = (level - 1) * 40f;
            var box = SKRect.Create(inset, inset, Side - 2 * inset, Side - 2 * inset);
            canvas.Draw(Shapes.Rounded(box, 0), Colors.Rgb(0x6A1E10).Faded(0.1f), Brush.Line(Colors.Rgb(0xF2C14E).Faded(0.85f), 2));
        }
    }
}
