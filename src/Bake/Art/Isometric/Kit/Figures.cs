/*
 * Builds people and mounts from beams, tubes, balls and lathed skins set relative to a Model
 * place. Soldier dresses the figure that Person makes, while Horse and Camel start from the trunk,
 * tail and legs that Body draws and then add neck, head and seat. The returned places let a caller
 * carry on from there, as Soldier does with its helmet.
 */
namespace Zyr.Bake.Isometric;

/// <summary>People and beasts at the scale of the buildings, facing +y. A stride from -1 to 1 swings their legs.</summary>
public static class Figures
{
    /// <summary>Someone in a robe and a head-cloth.</summary>
    /// <returns>The top of the head.</returns>
    public static Model Person(this Model at, Material robe, float stride = 0)
    {
        foreach (var side in (float[])[-1, 1])
        {
            // The side factor sends the feet opposite ways: at stride 1 they stand at y 3 and -3,
            // at 0 side by side.
            at.Beam(new(side * 1.2f, 0, 6), new(side * 1.2f, side * stride * 3, 0), 1, Material.DarkWood);
            // The minus sign swings each arm against the leg on its own side, as in walking.
            at.Beam(new(side * 2.4f, 0, 12), new(side * 3.6f, 1.2f - side * stride * 2, 7.5f), 0.95f, robe);
        }

        at.Scale(1, 0.8f, 1).Lathe(robe, (3.2f, 3), (2.3f, 8), (2.8f, 12), (1, 13.4f));
        at.Up(7.6f).Scale(1, 0.8f, 1).Cylinder(2.6f, 1, Material.Gold);
        at.At(0, 0.3f, 14.8f).Ball(2, Material.Skin);
        at.At(0, -0.2f, 16.1f).Scale(1, 1, 0.6f).Ball(2.4f, Material.Linen);
        return at.Up(16.5f);
    }

    /// <summary>A helmeted spearman with a shield.</summary>
    public static void Soldier(this Model at, Material? tunic = null, float stride = 0)
    {
        at.Person(tunic ?? at.Style.Cloth, stride).Lathe(Material.Steel, (2.1f, 0), (1.6f, 1.6f), (0.4f, 2.8f), (0, 4.6f));
        at.At(-3.9f, 1.4f, 1).Spear(21);
        at.At(3, 2, 8.5f).Turn(-25).Shield(3.3f, Material.Navy);
    }

    /// <returns>The saddle; a rider stands about five units below it.</returns>
    public static Model Horse(this Model at, Material? coat = null, float stride = 0)
    {
        coat ??= Material.Of(0x96582E);
        // Neck, head and saddle below are fixed heights that suit 10-unit legs, so a change to
        // legs must move them too.
        Body(at, coat, legs: 10, stride);
        at.Tube(coat, (new(0, 5.5f, 12.5f), 2.8f), (new(0, 9.5f, 19), 1.7f));
        at.Tube(coat, (new(0, 8.8f, 19.6f), 1.9f), (new(0, 13.6f, 16.6f), 1.1f));
        at.Tube(Material.Shade, (new(0, 3.8f, 15), 0.9f), (new(0, 8.2f, 20.8f), 1));
        at.Up(13.2f).Scale(1, 0.9f, 0.8f).Ball(4.1f, at.Style.Cloth);
        return at.Up(16);
    }

    /// <returns>The top of the hump.</returns>
    public static Model Camel(this Model at, float stride = 0)
    {
        var coat = Material.Of(0xD2A05E);
        Body(at, coat, legs: 13, stride);
        at.Tube(coat, (new(0, 6, 15), 2.5f), (new(0, 11, 15), 1.7f), (new(0, 13, 18), 1.4f), (new(0, 13.4f, 23), 1.3f));
        at.At(0, 14.8f, 23.4f).Scale(1, 1.9f, 1).Ball(1.6f, coat);
        at.Up(17.5f).Scale(0.95f, 1.05f, 1).Ball(4.5f, at.Style.Cloth.Striped());
        return at.Up(22);
    }

    /// <summary>
    /// The trunk's middle lies 2 above the leg height: 12 for the horse, 15 for the camel.
    /// </summary>
    private static void Body(Model at, Material coat, float legs, float stride)
    {
        at.Up(legs + 2).Scale(1, 2.4f, 1).Ball(3.7f, coat);
        at.Tube(Material.Shade, (new(0, -8.4f, legs + 3), 0.7f), (new(0, -10.5f, legs), 1.1f), (new(0, -10.5f, legs - 5), 0.4f));
        foreach (var (x, y) in ((float, float)[])[(-1.8f, -5.5f), (1.8f, -5.5f), (-1.8f, 5.5f), (1.8f, 5.5f)])
        {
            // The sign of x * y pairs the legs diagonally: at stride 1 the legs at (-1.8, -5.5)
            // and (1.8, 5.5) step 3.5 forward and the other two 3.5 back.
            var swing = stride * MathF.Sign(x * y) * 3.5f;
            at.Tube(coat, (new(x, y, legs + 1), 1.6f), (new(x, y + swing * 0.7f, legs / 2), 0.85f), (new(x, y + swing, 0), 0.8f));
        }
    }
}
