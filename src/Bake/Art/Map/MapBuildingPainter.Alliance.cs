/*
 * Models the alliance's buildings whole, unfinished and ruined, and paints the flat marks and the
 * smoke that go with them. The painter's table pairs each whole design with its ruin; both are
 * drawn on canvases of one size from the same ground point, so a pair must keep the same footprint
 * to line up. The ruins strew their debris through Rubble, and Smoke is painted over the finished
 * ruin on the same canvas. The designs place their parts in model units, while Sickles and Smoke
 * work directly in canvas units.
 */
namespace Zyr.Bake;

/// <summary>The alliance's city, flag and resource tower, whole and stormed.</summary>
internal sealed partial class MapBuildingPainter
{
    /// <summary>The mark that a resource tower wears, whole and broken, where the territory's sheet keeps them.</summary>
    private static void Sickles(SKCanvas canvas, Studio studio)
    {
        (float Left, float Width, Tint Tint)[] marks = [(0.3105f, 0.187f, Tint.Gold), (0.8222f, 0.1757f, Tint.Of(Colors.Rgb(0x9A4030)))];
        foreach (var (left, width, tint) in marks)
        {
            // The marks are kept as fractions of the sheet, so they follow SheetSide: at 256 the
            // first starts near 79.5 and is about 47.9 wide. Both boxes end exactly at the sheet's
            // bottom edge.
            var box = SKRect.Create(left * SheetSide, (1 - 0.1777f) * SheetSide, width * SheetSide, 0.1777f * SheetSide);
            Icon.Draw(canvas, studio.Glyphs, "sickle", box, tint);
        }
    }

    internal static void AllianceCity(Model at)
    {
        var court = at.In(Style.Bands[2]).Terrace(150, 150);
        Vector2[] corners = [new(-60, -60), new(60, -60), new(60, 60), new(-60, 60)];
        foreach (var (i, corner) in corners.Index())
        {
            // The remainder closes the ring: at i = 3 the wall runs from the last corner back to
            // the first.
            court.Rampart(corner, corners[(i + 1) % 4], 22, thickness: 9).Battlements();
            court.At(corner.X, corner.Y).Tower(13, 40).Slits().Battlements().Top.Flag(22, Material.Navy);
        }
        court.At(0, 62).Gatehouse(34, 18, 36);
        var hall = court.At(-6, -10).Hall(66, 60, 44).Windows(16).Frieze().Battlements();
        hall.Top.Hall(36, 34, 18).Arcade(12).Roof(20, Material.Lapis).Flag(28, Material.Navy);
        court.At(36, 30).Tent(13, Material.Navy);
    }

    /// <summary>
    /// A city placed but not yet raised: its walls at half their height, the hall in scaffolding without its upper storey, and
    /// stone, timber and carts waiting in the court.
    /// </summary>
    private static void UnfinishedCity(Model at)
    {
        var court = at.In(Style.Bands[2]).Terrace(150, 150);
        Vector2[] corners = [new(-60, -60), new(60, -60), new(60, 60), new(-60, 60)];
        foreach (var (i, corner) in corners.Index())
        {
            // Walls alternate between 10 and 14, and the towers between 24 and 18, against 22 and
            // 40 in the finished city.
            court.Rampart(corner, corners[(i + 1) % 4], 10 + 4 * (i % 2), thickness: 9);
            court.At(corner.X, corner.Y).Tower(13, 18 + 6 * ((i + 1) % 2)).Slits(10);
        }
        // The place is kept apart from the hall built on it, so that the scaffold starts from the
        // same ground point; at 40 it rises 14 above the hall's 26.
        var hall = court.At(-6, -10);
        hall.Hall(66, 60, 26).Windows(10);
        hall.Scaffold(66, 60, 40);
        court.At(34, 32).Crate(10);
        court.At(44, 22).Crate(8);
        court.At(-36, 34).Sacks();
        court.At(30, -36).Turn(30).Cart();
        foreach (var (x, y) in ((float, float)[])[(-40, -30), (-30, -40), (46, -6)])
            court.At(x, y).Boulder(6, Material.Sandstone);
        court.At(20, 44).Tent(11, Material.Navy);
    }

    private static void AllianceFlag(Model at)
    {
        var plinth = at.Patch(80, 80, Material.Paving);
        // The scale follows the boxes in the chain, so it enlarges only the flag, from 44 to about
        // 97; the braziers start again from the plinth.
        plinth.Box(40, 40, 10, Material.Sandstone).Box(28, 28, 6, Material.Limestone).Scale(2.2f).Flag(44, Material.Navy);
        plinth.At(-30, 26).Brazier();
        plinth.At(28, -30).Brazier();
    }

    private static void ResourceTower(Model at)
    {
        var yard = at.In(Style.Bands[2]).Patch(110, 110, Material.Earth);
        var tower = yard.Tower(22, 92).Buttress().Slits().Windows(12, z: 60, height: 10).Frieze().Battlements();
        tower.Top.Tower(12, 16).Roof(22, Material.Lapis).Flag(26, Material.Navy);
        yard.At(30, 30).Scale(0.8f).Field(40, 30);
        yard.At(-34, 26).Sacks();
        yard.At(32, -30).Turn(30).Cart();
    }

    /// <summary>A stormed city: its walls and towers broken down to stumps, its hall open to the sky, rubble and fire in the court.</summary>
    private static void CityRuin(Model at)
    {
        var court = at.In(Style.Bands[2]).Terrace(150, 150);
        Vector2[] corners = [new(-60, -60), new(60, -60), new(60, 60), new(-60, 60)];
        foreach (var (i, corner) in corners.Index())
        {
            // The stumps alternate too: walls of 6 and 11, towers of 21 and 12.
            court.Rampart(corner, corners[(i + 1) % 4], 6 + 5 * (i % 2), thickness: 9);
            court.At(corner.X, corner.Y).Tower(13, 12 + 9 * ((i + 1) % 2));
        }
        court.At(-6, -10).Hall(66, 60, 18);
        Rubble(court, 7, 50);
    }

    private static void FlagRuin(Model at)
    {
        var plinth = at.Patch(80, 80, Material.Soil.Toned(-0.2f));
        plinth.Box(40, 40, 6, Material.Sandstone.Toned(-0.15f));
        // The flag is tipped by 78 before it is drawn, so its pole lies almost flat across the
        // broken plinth.
        plinth.At(10, 26, 4).Turn(30).Tip(78).Flag(40, Material.Navy);
        Rubble(plinth, 3, 30);
    }

    private static void TowerRuin(Model at)
    {
        var yard = at.In(Style.Bands[2]).Patch(110, 110, Material.Soil.Toned(-0.2f));
        yard.Tower(22, 30).Slits(18);
        Rubble(yard, 5, 44);
    }

    /// <summary>Stones of the walls strewn about, with fires among them.</summary>
    private static void Rubble(Model at, int seed, float reach)
    {
        // A fixed seed gives the same stones at each bake, and a seed for each ruin keeps their
        // layouts apart. An added or reordered draw moves the stones that follow.
        var chance = new Random(seed);
        for (var i = 0; i < 12; i++)
            at.At(chance.Between(-reach, reach), chance.Between(-reach, reach)).Boulder(chance.Between(4, 9), Material.Sandstone.Toned(-0.2f));
        // The fires stand at fixed shares of the reach, not at random: a reach of 50 puts them at
        // (15, 25) and (-25, -5).
        at.At(reach * 0.3f, reach * 0.5f).Flame(7);
        at.At(-reach * 0.5f, -reach * 0.1f).Flame(6);
    }

    /// <summary>Smoke rising from a stormed building, drifting with the wind.</summary>
    private static void Smoke(SKCanvas canvas)
    {
        (float X, float Y, float Radius, float Shade)[] puffs = [(120, 118, 26, 0.5f), (138, 88, 30, 0.42f), (162, 58, 34, 0.32f), (100, 96, 18, 0.4f)];
        foreach (var (x, y, radius, shade) in puffs)
        {
            var centre = new SKPoint(x, y);
            canvas.Draw(Shapes.Circle(centre, radius), Brush.Radial(centre, radius, Colors.Rgb(0x3A3430).Faded(shade), Colors.Rgb(0x3A3430).Faded(0)));
        }
    }
}
