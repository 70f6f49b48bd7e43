namespace Zyr.Bake.Sculpting;

internal enum Headwear { Headband, Turban, Headcloth, Helmet, Crown, Hood, Tresses, Veil }

/// <summary>Who a person is and what they wear and carry.</summary>
internal sealed record Costume(Stuff Cloth)
{
    public Visage Face { get; init; } = Visage.Bearded;
    public Headwear Headwear { get; init; } = Headwear.Turban;
    public Stuff Wrap { get; init; } = Stuff.Cotton;
    public Stuff Sash { get; init; } = Stuff.Hide;
    public Stuff Trousers { get; init; } = Stuff.Dyed(0xD8C8A4);
    public Stuff Metal { get; init; } = Stuff.Silvered;
    public Stuff? Cuirass { get; init; }
    public Stuff? Cape { get; init; }
    public Stuff? Vest { get; init; }
    public Stuff? Coat { get; init; }
    public Stuff? Collar { get; init; }
    public Stuff? Plume { get; init; }
    public Stuff? Jewel { get; init; }

    /// <summary>How many plates guard each shoulder; with any, the shins and hips are guarded too.</summary>
    public int Plates { get; init; }

    public bool IsRobed { get; init; }
    public bool HasQuiver { get; init; }

    /// <summary>Figures seen from afar need larger heads to be read.</summary>
    public float HeadSize { get; init; } = 1;

    public Action<Rig>? RightHand { get; init; }
    public Action<Rig>? LeftHand { get; init; }
}
