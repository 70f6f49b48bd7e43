namespace Zyr.LocalServer;

/// <summary>A player's pieces of equipment, which of them are worn, and the active rune set.</summary>
public sealed class Armoury
{
    public List<PlayerEqupment> Pieces { get; } = [];

    /// <summary>Slot type to the id of the piece worn in it.</summary>
    public Dictionary<int, long> WornIds { get; } = [];

    /// <summary>How many pieces the storage box holds.</summary>
    public int Slots { get; set; } = 18;

    public int ActiveRuneSet { get; set; }

    public IEnumerable<PlayerEqupment> Worn => Pieces.Where(piece => WornIds.ContainsValue(piece.id));

    /// <summary>The record that tells the client a piece is gone: the piece with status 0.</summary>
    public static PlayerEqupment Gone(PlayerEqupment piece) =>
        new() { id = piece.id, e_type_id = piece.e_type_id, e_type = piece.e_type, e_lv = piece.e_lv };

    /// <summary>The "equip_on_list" section of a reply.</summary>
    public Dictionary<string, long> WornMap() => WornIds.ToDictionary(slot => $"{slot.Key}", slot => slot.Value);
}

public sealed partial class Player
{
    private const int LivePiece = 1;

    public Armoury Armoury => Section<Armoury>();

    /// <summary>Adds a new piece, even to a full storage box, and pushes it. Only its first hole is open.</summary>
    public PlayerEqupment GiveEquipment(int equipId)
    {
        var row = World.Tables.GetEquipGDS(equipId) ?? throw new Refusal(ErrorCode.NotFound, $"no equipment {equipId}");
        var design = World.Tables.GetDesignOf(equipId)!;
        var piece = new PlayerEqupment
        {
            id = World.NextId(),
            e_type_id = equipId,
            e_type = design.EQUIP_TYPE,
            e_lv = design.EQUIP_LV,
            status = LivePiece,
            h_1 = row.HOLE_1,
            h_2 = Locked(row.HOLE_2),
            h_3 = Locked(row.HOLE_3),
            h_4 = Locked(row.HOLE_4),
        };
        Armoury.Pieces.Add(piece);
        Push(push => (push.equip_list ??= []).Add(piece));
        return piece;

        static int Locked(int shape) => shape == GemHoles.None ? GemHoles.None : GemHoles.Locked;
    }
}

public sealed partial class PlayerScenario
{
    public PlayerScenario Owning(params int[] equipIds)
    {
        Array.ForEach(equipIds, id => State.GiveEquipment(id));
        return this;
    }

    public PlayerScenario Wearing(params int[] equipIds)
    {
        foreach (var piece in equipIds.Select(State.GiveEquipment))
            State.Armoury.WornIds[piece.e_type] = piece.id;
        return this;
    }

    public PlayerScenario RuneSet(int id)
    {
        State.Armoury.ActiveRuneSet = id;
        return this;
    }
}
