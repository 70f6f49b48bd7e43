/*
 * Holds the designs of the trade buildings, which Designs hands to BuildingPainter by name. Each
 * method lays out a yard and sets halls, goods and tools on it. The Model's Band drives growth: it
 * raises walls, adds to piles and, at certain steps, swaps or adds whole parts. The divisions of
 * Band are whole-number ones, so those piles grow only at some bands.
 */
namespace Zyr.Bake;

/// <summary>The town's workshops and stores, and the fields, camps and pits that supply them.</summary>
internal sealed class Trades : BuildingPainter
{
    protected override Dictionary<string, Action<Model>> Designs => new()
    {
        ["market"] = Market,
        ["depot"] = Depot,
        ["blacksmith"] = Smithy,
        ["farm"] = Farm,
        ["loggingcamp"] = LoggingCamp,
        ["quarry"] = Quarry,
        ["mine"] = Mine,
    };

    public static void Market(Model at)
    {
        var square = at.Terrace(126, 122);
        var hall = square.At(0, -34).Hall(104, 38, 30 + 2 * at.Band).Arcade().Frieze().Parapet();
        hall.Left.At(-22, 0).Awning(54, 20, 26);
        // Three bays of 27 take up 81 of the 96 along the hall; a fourth would need 108, hence the
        // cap.
        foreach (var bay in hall.Top.Along(96, Math.Min(at.Band, 3)))
            bay.Hall(27, 32, 3).Vault();
        (float X, float Y, Material Cloth, uint Goods)[] stalls =
            [(36, 10, Material.Navy, 0xF08A24), (-34, 36, Material.Teal, 0xC8352E), (6, 38, Material.Gold, 0x70B040)];
        // Band 1 shows two stalls and band 2 all three. Take stops at the end of the list, so
        // higher bands need no check.
        foreach (var (x, y, cloth, goods) in stalls.Take(at.Band + 1))
            square.At(x, y).Stall(cloth, Material.Of(goods));
        square.At(46, 42).Jar();
        square.At(38, 48).Jar(Material.Teal);
        square.At(4, 12).Person(Material.Linen);
    }

    private static void Depot(Model at)
    {
        var yard = at.Terrace(122, 118);
        foreach (var (i, silo) in yard.At(0, -34).Along(102, 3).Index())
        {
            // The middle silo is 10 higher than its neighbours: at band 2 they are 36, 46 and 36.
            var body = silo.Tower(16, 24 + 6 * at.Band + (i == 1 ? 10 : 0)).Rafters().Frieze(12);
            body.Roof(18).Finial();
        }

        var store = yard.At(-18, 10).Hall(62, 42, 24 + at.Band).Door(18).Rafters().Parapet();
        store.Top.At(-10, 0).Sacks();
        store.Top.At(14, -4).Barrel();
        yard.At(32, 4).Crate(13).Turn(20).Crate();
        yard.At(46, 18).Barrel();
        yard.At(24, 42).Cart().Sacks();
    }

    private static void Smithy(Model at)
    {
        var yard = at.Terrace(120, 116);
        var shop = yard.At(-20, -20).Hall(58, 58, 26 + 3 * at.Band).Door().Windows(28, height: 9).Gable();
        shop.Left.Up(shop.Height + 6).Shield(5);
        var forge = yard.At(30, -24).Hall(36, 40, 24, Material.Granite);
        forge.Left.Up(3).Arch(18, 17, Material.Fire);
        // The chimney starts 10 lower so that its foot is sunk in the roof.
        forge.Roof(16, Material.Granite).Up(-10).Chimney(15, 22 + 8 * at.Band).Flame(3.5f);
        yard.At(26, 22).Scale(1.5f).Anvil();
        yard.At(8, 22).Turn(-90).Person(Material.DarkWood.Smooth());
        yard.At(-30, 36).WeaponRack();
        yard.At(46, 8).Barrel();
        // Bands 2 and 3 both give two layers, and band 4 gives three.
        yard.At(40, 44).Scale(0.7f).Stack(1 + at.Band / 2, Material.Steel);
    }

    public static void Farm(Model at)
    {
        var land = at.Patch(104, 104, Material.Earth);
        land.At(0, 22).Field(88, 44);
        var house = land.At(-24, -26).Hall(38, 32, 19 + 2 * at.Band).Door(9).Rafters().Parapet(2);
        house.Top.At(-4, -4).Pavilion(22, 18, 9).Roof(7);
        // From band 3 a tower takes the second field's place; at band 3 it is 14 + 21 = 35 high.
        if (at.Band < 3)
            land.At(22, -24).Field(42, 36, Material.Leaf, 5);
        else
            land.At(14, -30).Tower(12, 14 + 7 * at.Band).Rafters().Roof(14).Finial();
        // The heap's later place lies inside the second field, so it can move there only once that
        // field is gone. At band 2 it stands by the house.
        if (at.Band > 1)
            (at.Band == 2 ? house.Left.At(-20, 4) : land.At(36, -14)).Heap(9, Material.Thatch);
    }

    private static void LoggingCamp(Model at)
    {
        var clearing = at.Patch(104, 104, Material.Earth);
        clearing.At(-34, -34).Tree(52);
        clearing.At(-38, 4).Tree(40);
        var shed = clearing.At(12, -24).Hall(42, 34, 18 + 3 * at.Band, Material.Wood).Door(11).Gable();
        if (at.Band >= 3)
            shed.Right.At(0, 3, 15).Wheel(14, 10);
        // Bands 1 and 2 give 3, bands 3 and 4 give 4.
        clearing.At(22, 24).LogPile(2 + (at.Band + 1) / 2, 32);
        foreach (var stump in clearing.At(-22, 34).Along(30, 2))
            stump.Lathe(Material.DarkWood, (5.5f, 0), (4, 2), (4, 5)).Cylinder(3.9f, 0.2f, Material.CutWood);
    }

    private static void Quarry(Model at)
    {
        var stone = Material.Granite.Toned(0.3f);
        var pit = at.Patch(104, 104, Material.Rock.Toned(0.2f));
        foreach (var (x, y, radius) in ((float, float, float)[])[(-24, -26, 27), (10, -32, 19), (-32, 8, 18)])
            pit.At(x, y).Scale(1, 1, 1.3f).Boulder(radius, stone with { Pattern = Pattern.Rough });
        pit.At(-8, -8).Box(36, 36, 11, stone).At(-7, -7).Box(22, 22, 11, stone);
        var derrick = pit.At(34, -10);
        var mast = 30 + 7 * at.Band;
        derrick.Cylinder(1.8f, mast, Material.DarkWood).Beam(new(0, -8, -9), new(0, 28, 0), 1.3f, Material.Wood);
        // The block hangs from the derrick's arm: its height of 7 and the rope's 15 make up the 22
        // taken off the mast, so the rope ends level with the mast's top. Change one and the
        // others must follow.
        derrick.At(0, 27, mast - 22).Box(9, 9, 7, stone).Cylinder(0.4f, 15, Material.DarkWood);
        derrick.At(3, 0, 9).Turn(90).Wheel(7);
        // The last term adds a layer only from band 4: bands 1 to 4 give 2, 2, 3 and 4.
        pit.At(0, 34).Stack(1 + (at.Band + 1) / 2 + at.Band / 4, stone);
    }

    private static void Mine(Model at)
    {
        var (crag, ore) = (Material.Of(0x8E7E78) with { Pattern = Pattern.Rough }, Material.Of(0x7C9CC4) with { Shine = 0.7f });
        var site = at.Patch(104, 104, Material.Soil.Toned(0.25f));
        // Only the height grows with the band, so the crag never spreads over the rails: the
        // stretch is 1.28 at band 1 and 1.44 at band 3.
        foreach (var (x, y, radius) in ((float, float, float)[])[(-12, -18, 34), (22, -24, 22), (-32, 2, 17)])
            site.At(x, y).Scale(1, 1, 1.2f + 0.08f * at.Band).Boulder(radius, crag);
        // From band 3 no material is named, which leaves the choice to Hall.
        site.At(-4, 8).Hall(26, 20, 23, at.Band < 3 ? Material.Wood : null).Gable(8).Left.Arch(15, 19);
        foreach (var rail in site.At(-4, 32).Along(16, 2))
            rail.Box(1, 30, 1, Material.Iron);
        // The cart is lifted by 2 to clear the rails, which are 1 high.
        site.At(-4, 36, 2).Box(11, 14, 7, Material.DarkWood).Boulder(6, ore);
        foreach (var lump in site.At(30, 22).Ring(7, 1 + at.Band))
            lump.Boulder(7, ore);
        site.At(-26, 26).Brazier();
    }
}
