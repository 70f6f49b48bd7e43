/*
 * Models the military buildings, from barracks and stables to the two kinds of camp. Designs maps
 * names to methods that lay out a terrace or a patch of earth and set halls, towers and figures on
 * it. The band of the model raises heights and adds parts. Both tents share Camp, which takes the
 * cloth and a callback for what stands beside them.
 */
namespace Zyr.Bake;

/// <summary>The buildings that raise, house and drill the army.</summary>
internal sealed class Garrison : BuildingPainter
{
    protected override Dictionary<string, Action<Model>> Designs => new()
    {
        ["barracks"] = Barracks,
        ["stables"] = Stables,
        ["range"] = ArcheryRange,
        ["chariot"] = SiegeWorks,
        ["drillgrounds"] = DrillGrounds,
        ["watchtower"] = Watchtower,
        ["militarytent"] = at => Camp(at, Material.Crimson, place => place.WeaponRack()),
        ["medicaltent"] = at => Camp(at, Material.Leaf.Smooth(), place => place.Field(26, 18, Material.Leaf, 5)),
    };

    public static void Barracks(Model at)
    {
        var yard = at.Terrace(126, 122);
        yard.At(12, -36).Hall(84, 34, 26 + 3 * at.Band).Windows().Door().Frieze().Battlements();
        yard.At(-38, 12).Hall(34, 80, 24 + 2 * at.Band).Windows().Frieze().Battlements();
        yard.At(-36, -34).Hall(40, 40, 42 + 9 * at.Band).Banners(40).Battlements().Top.Flag(28);
        // Whole division gives 1, 2, 2 and 3 ranks for bands 1 to 4, at y = 42, 25 and 8.
        for (var rank = 0; rank < 1 + at.Band / 2; rank++)
        {
            foreach (var soldier in yard.At(14, 42 - 17 * rank).Along(54, 3))
                soldier.Soldier();
        }

        yard.At(52, 6).Turn(-90).WeaponRack();
    }

    private static void Stables(Model at)
    {
        var yard = at.Terrace(126, 122);
        // The quarter turn lays the hall's long side of 104 along x, behind the paddock.
        yard.At(0, -34).Turn(-90).Hall(38, 104, 24 + 2 * at.Band).Arcade(20).Roof(14);
        if (at.Band >= 2)
            yard.At(-34, -28).Hall(40, 52, 36 + 3 * at.Band).Door(17).Rafters().Parapet().Top.Sacks();
        // Four points make three sides; the fence is left open towards the stable.
        yard.At(0, 22).Patch(104, 62, Material.Earth).Fence(new(-52, -28), new(-52, 30), new(52, 30), new(52, -28));
        yard.At(20, 26).Turn(-70).Scale(1.25f).Horse();
        yard.At(-20, 22).Turn(20).Scale(1.25f).Horse(Material.Linen, 0.5f);
        yard.At(38, -2).Heap(11, Material.Thatch);
    }

    private static void ArcheryRange(Model at)
    {
        var yard = at.Terrace(126, 122);
        yard.At(12, -48).Hall(88, 8, 24).Frieze().Battlements();
        yard.At(16, 4).Patch(80, 92, Material.Grass);
        // Both rows use the same x, length and count, so each archer stands in line with a target.
        // Zip stops at the shorter row, so change the counts together.
        foreach (var (target, archer) in yard.At(16, -32).Along(78, 3).Zip(yard.At(16, 38).Along(78, 3)))
        {
            target.Scale(1.35f).Target();
            archer.Turn(180).Person(Material.Leaf.Smooth());
        }

        yard.At(-42, -34).Tower(16, 30 + 9 * at.Band).Slits().Frieze().Parapet().Top.Pavilion(22, 22, 14).Roof(16).Flag(14);
        yard.At(-42, 20).Pavilion(26, 58, 20).Roof(9);
    }

    private static void SiegeWorks(Model at)
    {
        var yard = at.Terrace(126, 122);
        var shed = yard.At(-22, -24).Hall(64, 60, 26 + 4 * at.Band).Frieze().Vault();
        shed.Left.Arch(30, 27);
        shed.Right.At(0, 2, 14).Wheel(11);
        var crane = yard.At(42, -36);
        // Runs from 58 to 76. The crate below hangs at mast - 30, so it rises with the jib and its
        // rope of 22 still fits.
        var mast = 52 + 6 * at.Band;
        crane.Scaffold(24, 24, 40);
        // The beam is placed from the top of the mast: it starts 10 below, behind it, and ends 2
        // above, in front. At y = 36, where the rope hangs, it is 1.5 above.
        crane.Cylinder(2.2f, mast, Material.DarkWood).Beam(new(0, -10, -10), new(0, 38, 2), 1.7f, Material.Wood);
        crane.At(0, 36, mast - 30).Crate().Cylinder(0.4f, 22, Material.Linen);
        yard.At(20, 34).Scale(1.35f).Catapult();
        yard.At(-38, 36).LogPile(2 + at.Band / 2);
    }

    private static void DrillGrounds(Model at)
    {
        var yard = at.Terrace(150, 130);
        var stand = yard.At(0, -46).Hall(70, 28, 6 + 2 * at.Band).Frieze(2);
        // The stairs take the stand's own height, 8 to 14 by band, so they end level with its
        // floor.
        stand.Left.Stairs(22, stand.Height);
        stand.Top.Pavilion(64, 24, 20).Roof(12).Flag();
        yard.At(0, 18).Patch(120, 76, Material.Earth);
        // The posts stand 8 in from the terrace's edges and grow at the same rate as the stand.
        foreach (var corner in yard.Corners(134, 114))
            corner.Hall(8, 8, 6 + 2 * at.Band).Parapet(1).Top.Flag(30);
        yard.At(-52, -44).WeaponRack();
        yard.At(50, -44).Lathe(Material.Crimson, (6, 0), (8.5f, 6), (8, 12)).Cylinder(8.2f, 0.8f, Material.Linen);
    }

    private static void Watchtower(Model at)
    {
        var yard = at.Terrace(72, 72);
        var foot = yard.Hall(44, 44, 30).Buttress().Door().Battlements();
        var shaft = foot.Top.Tower(15, 34 + 14 * at.Band).Slits(16).Windows(22, height: 10).Frieze();
        // The flared piece widens from the shaft's radius of 15 to the gallery's 22, so the wider
        // gallery does not jut out abruptly.
        var gallery = shaft.Top.Lathe(at.Style.Trim, (15, -3), (22, 3)).Tower(22, 7).Battlements();
        gallery.Top.Lathe(Material.Iron, (7, 0), (5, 5), (11, 11), (0, 11)).Flame(8);
        // Set about 17 from the middle, clear of the fire bowl's radius of 11 and still within the
        // gallery's 22.
        gallery.Top.At(-15, -8).Flag(34);
    }

    /// <summary>
    /// Calls furnish once, with a place in front of the tents, and leaves the choice of furniture
    /// to the caller.
    /// </summary>
    private static void Camp(Model at, Material cloth, Action<Model> furnish)
    {
        var ground = at.Patch(96, 96, Material.Earth);
        ground.At(-12, -12).Tent(20 + 2 * at.Band, cloth).Flag(14, at.Band == 4 ? Material.Gold : cloth);
        // Band 1 adds no small tent, band 2 one, and band 3 both. Band 4 asks for three, but Take
        // simply stops at the end of the two spots.
        foreach (var spot in new[] { ground.At(28, -24), ground.At(-27, 28) }.Take(at.Band - 1))
            spot.Tent(14, cloth).Finial();
        furnish(ground.At(14, 30));
        ground.At(34, 8).Brazier();
    }
}
