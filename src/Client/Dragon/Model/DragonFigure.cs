namespace Zyr.Dragon;

/// <summary>
/// The dragons that fly with marches. A march turns its dragon about and halves it, so these are built backwards and doubled.
/// </summary>
public static class DragonFigure
{
    public const string Flying = "Fly_Around", Breathing = "Breathe_Fire";

    private const string Prefix = "dragon_type_", FigureName = "dragon";

    /// <summary>The same dragon upright, as a <see cref="Figure"/> widget shows it.</summary>
    public static Puppet InWindow(int type, float unitsPerPixel) => Puppet.Upright(FigureOf(type), unitsPerPixel);

    private static string FigureOf(int type) => $"{FigureName}_{type}";

    [Template(Prefix + "0"), Template(Prefix + "1"), Template(Prefix + "2"), Template(Prefix + "3"), Template(Prefix + "4")]
    [Template($"Textures/localbundle/{Prefix}0")]
    private static Node Template(string id)
    {
        var puppet = Puppet.OnGround(FigureName + id[id.LastIndexOf('_')..], 2 * Puppet.MarchUnitsPerPixel)
            .Alias(Flying, FigureSheet.Walking)
            .Alias(Breathing, FigureSheet.Attacking);
        puppet.TurnsWithParent = true;
        return new Node().Add(new Node { LocalAngles = new(0, 180, 0) }.Add(puppet.Node));
    }
}
