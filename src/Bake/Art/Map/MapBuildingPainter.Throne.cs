/*
 * Models the throne's palace and its tower in the fourth style band, and paints the ring as a flat
 * picture. The palace is built from the ground up, each storey standing on the Top of the one
 * below, so a change to a lower size carries through to what it bears.
 */
namespace Zyr.Bake;

/// <summary>The throne's palace, its towers, and the ring of safety about it.</summary>
internal sealed partial class MapBuildingPainter
{
    /// <summary>The palace on the throne's hill, ringed by walls and gardens.</summary>
    private static void Throne(Model at)
    {
        var style = Style.Bands[3];
        var hill = at.In(style).Terrace(300, 300);
        Vector2[] corners = [new(-130, -130), new(130, -130), new(130, 130), new(-130, 130)];
        foreach (var (i, corner) in corners.Index())
        {
            hill.Rampart(corner, corners[(i + 1) % 4], 30, thickness: 12).Frieze().Battlements();
            hill.At(corner.X, corner.Y).Tower(20, 62).Buttress().Slits().Frieze().Battlements().Top.Tower(12, 18).Roof(24).Flag(28, Material.Gold);
        }
        hill.At(0, 132).Gatehouse(60, 26, 52).Left.Stairs(40, 3);
        var palace = hill.At(-20, -20).Hall(140, 130, 70).Windows(18, height: 16).Frieze().Frieze(50).Battlements();
        var crown = palace.Top.Hall(90, 84, 30).Arcade(16).Frieze();
        crown.Top.Dome(34, Material.Gold).Finial();
        // The turrets are centred 8 units in from the edges of the 140 by 130 roof, which leaves
        // them outside the crown's 90 by 84 walls.
        foreach (var corner in palace.Top.Corners(124, 114))
            corner.Tower(9, 26).Slits(12).Roof(16, Material.Gold).Finial();
        foreach (var (x, y) in ((float, float)[])[(80, 60), (80, -60), (-60, 90)])
            hill.At(x, y).Palm(50);
        hill.At(70, 90).Fountain(18);
        hill.At(-90, 40).Pool(40, 70);
    }

    private static void ThroneTower(Model at)
    {
        var base_ = at.In(Style.Bands[3]).Terrace(90, 90);
        var tower = base_.Tower(26, 110).Buttress().Slits().Windows(12, z: 70, height: 12).Frieze().Frieze(90).Battlements();
        tower.Top.Catapult();
        base_.At(-34, 34).Brazier();
        base_.At(34, -34).Flag(40, Material.Gold);
    }

    private static void Ring(SKCanvas canvas, int side, SKColor colour)
    {
        var centre = new SKPoint(side / 2f, side / 2f);
        // The fill is clear at the centre and strongest at the rim, so the ground inside stays
        // visible.
        canvas.Draw(Shapes.Circle(centre, side / 2f - 4), Brush.Radial(centre, side / 2f - 4, colour.Faded(0), colour.Faded(0.1f), colour.Faded(0.45f)));
        // For a side of 320 the line runs at radius 150, inside the fill's 156, so its soft edge
        // stays within the picture.
        canvas.Draw(Shapes.Circle(centre, side / 2f - 10), Brush.Soft(colour.Faded(0.8f), 3).Stroked(5));
    }
}
