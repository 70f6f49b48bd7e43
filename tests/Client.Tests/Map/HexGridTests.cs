/*
 * Checks the arithmetic of the hexagonal map against worked cells. Offset cells are turned into
 * hexagons and plane positions and back, then lines, ranges, terrain indexes, zones and route
 * corners are computed from them. The tests call the map types directly without starting a game,
 * so none depends on another.
 */
namespace Zyr.Client.Tests.Map;

using Hex = Zyr.Hex.Hex;

public sealed class HexGridTests
{
    /// <summary>
    /// The three hexagon coordinates sum to zero. Cell (3, 5) gives q = 3 - 2 = 1 and s = -1 - 5 =
    /// -6; row -1 halves down to -1, so x = 0 gives q = 1.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 1, -6)]
    [InlineData(0, -1, 1, 0)]
    [InlineData(2, -3, 4, -1)]
    [InlineData(1599, 799, 1200, -1999)]
    public void A_cell_survives_the_trip_through_its_hexagon_and_its_position(int x, int y, int q, int s)
    {
        var (cell, layout) = (new MapCoord(x, y), new MapProxy().Layout);

        Assert.Equal(new Hex(q, y, s), cell.HexCoord);
        Assert.Equal(cell, MapCoord.FromHex(cell.HexCoord));
        Assert.Equal(cell, layout.PixelToMapCoord(layout.MapCoordToPixel1(x, y) + new Vector3(60, 0, -50)));
    }

    [Fact]
    public void Rows_run_down_the_plane_and_odd_ones_are_shifted()
    {
        var position = new MapProxy().Layout.MapCoordToPixel1(3, 5);

        // On an odd row x = 3 counts as 3.5 columns of 173.205, and five rows of 150 give -750.
        Assert.Equal(606.2178f, position.X, 0.001f);
        Assert.Equal(-750, position.Z);
        Assert.Equal(new MapCoord(3, 2), new MapCoord(1, 1) + new MapCoord(1, 1));
        Assert.Equal(Hex.Direction(5), Hex.Direction(-1));
    }

    /// <summary>
    /// The middle of the line falls exactly between (1, 0) and (1, -1); the first must win.
    /// </summary>
    [Fact]
    public void A_line_between_two_cells_settles_its_ties_the_same_way_every_time() =>
        Assert.Equal([Hex.zero, new Hex(1, 0), new Hex(2, -1)], FractionalHex.HexLinedraw(Hex.zero, new Hex(2, -1)));

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void Two_ranges_meet_up_to_the_sum_of_their_radii(int apart, bool meet) =>
        Assert.Equal(meet, Hex.IsIntersect(Hex.zero, 2, new Hex(apart - 2, 2), 3));

    [Theory]
    [InlineData(400, 400, 16_040, 5)]
    [InlineData(100, 100, 1_620, 2)]
    [InlineData(100, 350, 8_820, 2)]
    [InlineData(479, 479, 12_799, 5)]
    [InlineData(480, 480, 19_200, 4)]
    [InlineData(799, 799, 25_599, 1)]
    public void A_cell_has_its_place_in_the_terrain_and_its_zone(int x, int y, int index, int zone) =>
        Assert.Equal((index, zone), (MapLib.IndexOf(new(x, y)), MapZones.Level(new(x, y))));

    /// <summary>
    /// A diagonal run needs x and y to change in opposite directions: (16, 8) goes four cells along
    /// to (14, 10), then two diagonally. An unused corner reads (0, 0).
    /// </summary>
    [Theory]
    [InlineData(15, 20, 10, 20)]
    [InlineData(5, 2, 5, 10)]
    [InlineData(12, 5, 12, 8)]
    [InlineData(16, 8, 14, 10)]
    [InlineData(15, 5, 0, 0)]
    [InlineData(10, 20, 0, 0)]
    public void A_route_bends_at_one_corner_or_none(int endX, int endY, int cornerX, int cornerY) =>
        Assert.Equal(new MapCoord(cornerX, cornerY), MapVO.FindPath(new(10, 10), new(endX, endY))[1]);
}
