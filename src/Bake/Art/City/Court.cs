/*
 * Models the castle and five other grand buildings, each as a method that places parts on a
 * terrace. Designs links the names to these methods, and the base class receives the models
 * through it. The band of the model passed in drives heights, counts and ornaments, so one method
 * covers the building's whole growth. Calls that stack parts hand back a new place to build on,
 * which is why the methods keep some results in variables and return to the yard for others.
 */
namespace Zyr.Bake;

/// <summary>The castle and the stately buildings around it.</summary>
internal sealed class Court : BuildingPainter
{
    /// <summary>
    /// The castle is enlarged here and not inside Castle, so other callers of that public method
    /// get it unscaled.
    /// </summary>
    protected override Dictionary<string, Action<Model>> Designs => new()
    {
        ["castle"] = at => Castle(at.Scale(1.3f)),
        ["embassy"] = Embassy,
        ["college"] = College,
        ["hospital"] = Hospital,
        ["hallofwar"] = HallOfWar,
        ["miracle"] = HangingGardens,
    };

    /// <summary>The castle's window shows the castle that stands in the city, which changes with every band.</summary>
    protected override IReadOnlySet<string> PortraitsByBand => new HashSet<string> { "castle" };

    /// <summary>A citadel: a walled court with squat bastions, a tall keep, and a palace wing beside it.</summary>
    public static void Castle(Model at)
    {
        var court = at.Terrace(196, 196);
        var wall = 20 + 3 * at.Band;
        // Listed in order around the square, so that neighbours in the array are joined by a wall.
        Vector2[] corners = [new(-78, -78), new(78, -78), new(78, 78), new(-78, 78)];
        foreach (var (i, corner) in corners.Index())
        {
            // The remainder leads from the last corner back to the first and closes the court.
            court.Rampart(corner, corners[(i + 1) % 4], wall, thickness: 11).Frieze();
            var bastion = court.At(corner.X, corner.Y).Tower(16, wall + 15).Buttress().Slits().Frieze().Battlements();
            // Two opposite corners gain a roofed turret from band 2 on. Corner 2 has a brazier in
            // every band, and corner 0 stays plain.
            if (i % 2 == 1 && at.Band >= 2)
                bastion.Top.Tower(10, 12).Windows(11, z: 2, height: 7).Roof(20).Flag(16);
            else if (i == 2)
                bastion.Top.Brazier();
        }

        court.At(0, 80).Gatehouse(42, 22, wall + 19).Left.Stairs(26, 2.5f);
        foreach (var side in court.At(0, 84).Along(104, 2))
            side.Hall(14, 18, wall + 26).Battlements().Left.Up(wall + 17).Banner(26);

        // From 65 in band 1 to 104 in band 4. The frieze and the balcony are placed by subtracting
        // from this, so they stay 34 and 54 below the top as the keep grows.
        var storeys = 52 + 13 * at.Band;
        var keep = court.At(-26, -28).Hall(72, 72, storeys).Windows(17, height: 15).Frieze().Frieze(storeys - 34).Battlements();
        keep.Left.Up(storeys - 54).Balcony(24);
        var crown = keep.Top.Hall(44, 44, 16 + 4 * at.Band).Arcade(14);
        (at.Band == 1 ? crown.Rafters().Battlements().Top : crown.Frieze().Roof(27, at.Band == 4 ? Material.Gold : null)).Flag(26);
        // Turrets from band 3; before that the empty list skips the loop. Their centres lie 2
        // inside the keep's faces, so a radius of 8 overhangs by 6, and the flared piece beneath,
        // from 2 to 8 wide, carries them.
        foreach (var corner in at.Band >= 3 ? keep.Top.Corners(68, 68) : [])
            corner.Up(-12).Lathe(at.Style.Trim, (2, -9), (8, 0)).Tower(8, 24).Slits(12).Roof(15).Finial();

        // The wing's top holds a domed pavilion from band 3 and a wind tower before that.
        var wing = court.At(38, -22).Hall(56, 70, 28 + 7 * at.Band).Windows(16).Frieze().Parapet();
        if (at.Band >= 3)
            wing.Top.At(2, 10).Pavilion(34, 34, 15).Top.Dome(16, at.Style.Accent).Finial();
        else
            wing.Top.At(8, 10).WindTower(16, 24);
        court.At(-32, 26).Hall(56, 36, 24 + 5 * at.Band).Arcade(14).Roof(12);
        court.At(22, 36).Fountain();
        court.At(54, 34).Palm(46);
    }

    private static void Embassy(Model at)
    {
        var yard = at.Terrace(124, 116);
        var house = yard.At(0, -24).Hall(96, 50, 30 + 5 * at.Band).Windows(19).Frieze().Parapet();
        yard.At(0, 12).Pavilion(54, 24, 24).Gable(13);
        house.Top.Hall(42, 34, 10 + 3 * at.Band).Arcade(13).Roof(15).Finial();
        Material[] colours = [Material.Crimson, Material.Navy, Material.Leaf.Smooth(), Material.Gold, Material.Linen];
        // Band 1 shows two flags and band 4 five, which uses up the list of colours; more poles
        // need more colours. The row is turned by 90 degrees and each pole turned back, so the
        // flags keep their usual direction.
        foreach (var (i, pole) in yard.At(52, 24).Turn(90).Along(60, at.Band + 1).Index())
            pole.Turn(-90).Flag(44, colours[i]);
        yard.At(0, 38).Box(16, 36, 0.4f, Material.Crimson);
        yard.At(-44, 14).Cypress();
        yard.At(-44, 42).Bush();
    }

    /// <summary>A library with a star-gazers' tower.</summary>
    public static void College(Model at)
    {
        var yard = at.Terrace(124, 120);
        var library = yard.At(12, -22).Hall(84, 54, 30 + 3 * at.Band).Arcade().Frieze().Parapet();
        // Lower than the tower beside it: this storey grows only from 6 to 12, while the tower
        // goes from 57 to 90.
        library.Top.At(14, 0).Hall(40, 46, 4 + 2 * at.Band).Vault(at.Band >= 3 ? Material.Lapis : null);
        var tower = yard.At(-36, -14).Tower(20, 46 + 11 * at.Band, sides: 8).Windows().Frieze().Door().Parapet(5);
        // The point 12 above the stand is the common centre of the ball and the hoops.
        var sphere = tower.Top.Lathe(at.Style.Trim, (7, 0), (3, 4), (2, 10)).Up(12);
        sphere.Ball(4.5f, Material.Gold);
        // Three tilts of one ring. The profile is a small rectangle between radii 12 and 13.4, and
        // its first point is repeated to close it, so spinning it gives a hoop and not a disc.
        foreach (var hoop in (Model[])[sphere.Tip(25), sphere.Tip(90), sphere.Turn(80).Tip(75)])
            hoop.Lathe(Material.Gold, (12, -0.8f), (13.4f, -0.8f), (13.4f, 0.8f), (12, 0.8f), (12, -0.8f));
        yard.At(12, 32).Pool(52, 16);
        yard.At(50, 40).Cypress(30);
        yard.At(-40, 36).Tree(28, Material.Of(0xF59A28));
    }

    private static void Hospital(Model at)
    {
        var yard = at.Terrace(124, 120);
        // Band 1 passes no material for the two halls; later bands are plastered.
        var plaster = at.Band == 1 ? null : Material.Plaster;
        var ward = yard.At(0, -34).Hall(104, 34, 27 + 3 * at.Band, plaster).Arcade().Frieze().Parapet();
        yard.At(-36, 14).Hall(32, 62, 24, plaster).Arcade().Roof(12);
        // One lantern in band 1, two in band 2, and three in bands 3 and 4.
        foreach (var lantern in ward.Top.Along(96, at.Band == 1 ? 1 : Math.Min(at.Band, 3)))
            lantern.WindTower(17, 17 + 2 * at.Band).Roof(8);
        yard.At(14, 10).Fountain(15);
        yard.At(14, 43).Field(48, 18, Material.Leaf, 5);
        foreach (var jar in yard.At(50, 6).Turn(90).Along(32, 3))
            jar.Jar(Material.Teal);
    }

    private static void HallOfWar(Model at)
    {
        var yard = at.Terrace(124, 120);
        var hall = yard.At(0, -14).Hall(84, 72, 34 + 5 * at.Band).Buttress().Banners(28).Door(18).Battlements();
        hall.Top.Tower(25, 10 + 4 * at.Band, sides: 8).Windows(z: 3, height: 9).Roof(22, Material.Crimson with { Pattern = Pattern.Tiles })
            .Flag();
        foreach (var side in yard.At(0, 24).Along(176, 2))
        {
            var tower = side.Hall(20, 20, 40 + 7 * at.Band).Buttress().Battlements();
            // Measured from the tower's own height, so the shield stays 15 below the top: at 32 in
            // band 1 and 53 in band 4.
            tower.Left.Up(tower.Height - 15).Shield(7);
            tower.Top.Brazier();
        }

        foreach (var guard in yard.At(0, 42).Along(64, 2))
            guard.Soldier();
    }

    private static void HangingGardens(Model at)
    {
        var level = at.Terrace(132, 132);
        // Whole division gives 2, 3, 3 and 4 tiers for bands 1 to 4. The sides shrink by 26: 112,
        // 86, 60, 34, and the last still holds the pavilion of 24.
        for (var (tier, size) = (0, 112f); tier < 2 + at.Band / 2; tier++, size -= 26)
        {
            var terrace = level.Hall(size, size, 23).Arcade(14).Frieze(18).Parapet(2);
            // At 25.4 the water stands just above the tier's 23 plus its parapet of 2.
            terrace.Left.Box(9, 4, 25.4f, Material.Water.Toned(0.2f));
            // The grass becomes the base for the next tier, so this must come after the work on
            // the present one.
            level = terrace.Top.Box(size - 3, size - 3, 0.6f, Material.Grass);
            foreach (var corner in level.Corners(size - 13, size - 13))
                corner.Bush(8, Material.Of(tier % 2 == 0 ? 0xF06A9Au : 0xFFE9A0u));
        }

        level.Pavilion(24, 24, 16).Roof(15, at.Style.Accent).Finial();
        // Starts again from the ground, because level now lies on the topmost tier.
        at.At(0, 60, 3).Pool(34, 9);
    }
}
