/*
 * Paints the ground of the map's hexagonal tiles: a meadow for each grass type, and a covered tile
 * for each type of the lands in Covers. Meadow and Covered each hand Tile two functions, one
 * giving the colour at a point and one drawing a detail at a spot. Tile runs them when the artwork
 * is drawn: colour first, then scattered details, then the trim to the hexagon.
 */
using Zyr.Contracts;
using static Zyr.Bake.Colors;

namespace Zyr.Bake;

/// <summary>The terrain of the world map: a picture for each terrain number.</summary>
internal sealed class TilePainter : IPainter
{
    public const string Folder = "Textures/Map/tile/";

    /// <summary>The meadows grow drier with their number; shores lie in the middling one.</summary>
    private const float ShoreDryness = 0.5f;

    /// <summary>
    /// Worked out when the first tile is drawn and then shared. Lazy keeps it to one computation
    /// even though Bakery draws on several threads at once.
    /// </summary>
    private static readonly Lazy<SKImage> Outline =
        new(() => Raster.Compute(HexTile.Width, HexTile.Height, point => new Vector4(HexTile.Opacity(point))));

    private static readonly (Land Land, Grounds.Cover Cover)[] Covers =
    [
        (Land.Snow, Grounds.Snow), (Land.Sand, Grounds.Sand), (Land.Water, Grounds.Water),
        (Land.Ice, Grounds.Ice), (Land.Fire, Grounds.Fire),
    ];

    /// <summary>
    /// Dividing by the length less one spreads dryness from 0 to 1: five types would get 0, 0.25,
    /// 0.5, 0.75 and 1. There must be at least two types, as one would divide 0 by 0.
    /// </summary>
    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        .. MapConstants.grassTypes.Select((type, index) => Meadow(type, index / (MapConstants.grassTypes.Length - 1f))),
        .. from kind in Covers
           from shape in kind.Land.TypesByShape
           from type in shape
           select Covered(new HexTile(shape.Key, type), kind.Land, kind.Cover),
    ];

    private static Artwork Meadow(int type, float dryness) => Tile(
        type, point => Grounds.Meadow(new HexTile(0, type), point, dryness), (canvas, spot, chance) => Grass(canvas, spot, chance));

    /// <summary>
    /// Between depths -0.6 and 0.6 the cover is also handed the meadow's colour, so at 0.2 both are
    /// computed; outside that band one of them is enough.
    /// </summary>
    private static Artwork Covered(HexTile tile, Land land, Grounds.Cover cover) => Tile(
        tile.Seed,
        point => tile.Depth(point) switch
        {
            < -0.6f => Grounds.Meadow(tile, point, ShoreDryness),
            > 0.6f and var depth => cover(tile, point, depth, default),
            var depth => cover(tile, point, depth, Grounds.Meadow(tile, point, ShoreDryness)),
        },
        (canvas, spot, chance) =>
        {
            var depth = tile.Depth(spot);
            if (depth < -0.05f)
                Grass(canvas, spot, chance);
            else if (land == Land.Water && depth > 0.5f && chance.Next(5) == 0)
                Wave(canvas, spot, chance);
            else if (land == Land.Sand && chance.Next(6) == 0)
                canvas.Draw(Shapes.Oval(spot, chance.Between(0.8f, 2), 1), Rgb(0x9C6C3C).Faded(0.35f));
        });

    private static Artwork Tile(int type, Func<Vector2, Vector3> color, Action<SKCanvas, SKPoint, Random> detail) =>
        new(Folder + MapConstants.PictureOf(type), HexTile.Width, HexTile.Height, canvas =>
        {
            Raster.Paint(canvas, HexTile.Width, HexTile.Height, point => HexTile.Opacity(point) > 0 ? new(color(point), 1) : default);
            // Seeding with the tile's number makes the details fall alike at the next bake. They
            // all draw from this one sequence, so an added or dropped call to chance shifts
            // whatever follows it.
            var (centre, chance) = (new SKPoint(HexTile.Width / 2f, HexTile.Height / 2f), new Random(type));
            canvas.Translate(centre);
            for (var count = 0; count < 150; count++)
                detail(canvas, new(chance.Between(-centre.X, centre.X), chance.Between(-centre.Y, centre.Y)), chance);
            // DstIn keeps what is already painted, scaled by the outline's opacity. It has to come
            // last, because spots are strewn over the whole rectangle and blades reach past their
            // spot.
            using var fade = new SKPaint { BlendMode = SKBlendMode.DstIn };
            canvas.DrawImage(Outline.Value, -centre.X, -centre.Y, default(SKSamplingOptions), fade);
        })
        { Density = 1 };

    private static void Grass(SKCanvas canvas, SKPoint spot, Random chance)
    {
        if (chance.Next(16) == 0)
        {
            canvas.Draw(Shapes.Oval(spot, 1.5f, 1.1f), Rgb(chance.Next(2) == 0 ? 0xFFF4D0u : 0xF6D050u).Faded(0.85f));
            return;
        }
        var tall = chance.Between(3, 6);
        // The line returns to the spot between tips, so three blades make one stroke.
        var blades = Shapes.Polyline(
            spot + new SKPoint(-2.5f, -0.7f * tall), spot, spot + new SKPoint(0.3f, -tall), spot, spot + new SKPoint(3, -0.6f * tall));
        canvas.Draw(blades, Brush.Line((chance.Next(3) == 0 ? Rgb(0xDCE690) : Rgb(0x40792F)).Faded(0.42f), 1));
    }

    public static void Wave(SKCanvas canvas, SKPoint spot, Random chance)
    {
        var half = new SKPoint(chance.Between(4, 11), 0);
        var crest = Brush.Line(SKColors.White.Faded(chance.Between(0.12f, 0.4f)), 1.2f);
        canvas.Draw(Terrain.Course(spot - half, spot + new SKPoint(0, 3), spot + half), crest);
    }
}
