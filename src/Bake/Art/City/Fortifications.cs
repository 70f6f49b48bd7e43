namespace Zyr.Bake;

/// <summary>The town wall: its parts, and its gate as the picture of the walls in each level band.</summary>
internal sealed class Fortifications : IPainter
{
    public IEnumerable<Artwork> Paint(Studio studio) => Style.Bands.SelectMany(style => new[]
    {
        BuildingPainter.Portrait($"Textures/Building/walls/walls_ui_{style.Band}", at => GateFront(at.In(style))),
        Iso.Picture($"Textures/Building/walls/walls_{style.Band}", at => GateFront(at.In(style))),
    });

    /// <summary>A wall through the corners, with a bastion on each. Repeat the first corner to close it.</summary>
    public static void Curtain(Model at, params Vector2[] corners)
    {
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            at.Rampart(from, to, Height(at)).Frieze();
        foreach (var corner in corners.Distinct())
        {
            var bastion = at.At(corner.X, corner.Y).Tower(18, Height(at) + 17).Buttress().Slits().Frieze().Battlements();
            (at.Band >= 3 ? bastion.Top.Tower(11, 11).Windows(12, z: 2, height: 6).Roof(20) : bastion.Top).Flag(18);
        }
    }

    /// <summary>The gatehouse between two square towers, to stand in a wall that runs along x.</summary>
    public static void Gate(Model at)
    {
        at.Gatehouse(50, 26, Height(at) + 22);
        foreach (var side in at.At(0, 3).Along(132, 2))
            side.Hall(22, 28, Height(at) + 32).Buttress().Frieze().Battlements().Left.Up(Height(at) + 20).Banner(26);
    }

    private static float Height(Model at) => 20 + 3 * at.Band;

    private static void GateFront(Model at)
    {
        Curtain(at, new(-96, 0), new(96, 0));
        Gate(at);
    }
}
