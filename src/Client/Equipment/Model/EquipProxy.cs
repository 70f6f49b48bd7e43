/*
 * Keeps the owned pieces by their player equipment id and mirrors the worn ones into the property
 * engine. Server records flow through SeedPlayerEquip, which adds, updates or removes a piece,
 * while SeedEquipedList applies the map of worn slots. Effects are registered under separate
 * sources: GEM follows the worn flag and gem changes, EQUITMENT follows putting on and taking off,
 * and SeedEquipedList also recomputes the set tiers. Pieces must be seeded before the first slot
 * map, because ids that are not owned get no EQUITMENT effect.
 */
using static Zyr.Contracts.PropertySourceConstants;

namespace Zyr.Equipment;

/// <summary>The player's equipment: the owned pieces, which of them are worn, and their bonuses in the property engine.</summary>
public partial class EquipProxy() : Proxy(NAME)
{
    public const string NAME = "EquipProxy";

    private const int PieceLevel = 1;
    private const int GoneStatus = 0;

    /// <summary>
    /// False until the first slot map has been applied; it separates the silent initial load from
    /// later changes, which show toasts.
    /// </summary>
    private bool isEquipmentInitialized;

    public static EquipProxy Instance => Find<EquipProxy>(NAME)!;

    public OrderedDictionary<long, EquipVO> playerEquips { get; } = [];

    private IEnumerable<EquipVO> Worn => playerEquips.Values.Where(piece => piece.isEquiped);

    /// <summary>
    /// Returns a new list, so a caller may sort or filter it without disturbing playerEquips.
    /// </summary>
    public List<EquipVO> GetPlayerEquipments() => [.. playerEquips.Values];

    public EquipVO? getPlayerEquipVO(long playerEquipID) => playerEquips.GetValueOrDefault(playerEquipID);

    public int getPlayerEquipID(long playerEquipID) => getPlayerEquipVO(playerEquipID)?.ID ?? 0;

    public List<EquipVO> getPlayerEquipsByType(EquipTypeConstants type) =>
        [.. playerEquips.Values.Where(piece => piece.SlotType == (int)type)];

    public EquipVO? getPlayerEquiped(EquipTypeConstants type) => getPlayerEquipsByType(type).Find(piece => piece.isEquiped);

    public bool isEquipmentSlotFull() => playerEquips.Count >= PlayerProxy.Instance.equipSlot;

    /// <summary>Whether the slot is empty although the lord owns a piece that could be worn in it.</summary>
    public bool IsMatchEquipTipsRule(EquipTypeConstants type) =>
        getPlayerEquiped(type) is null && getPlayerEquipsByType(type).Exists(piece => piece.Level <= PlayerProxy.Instance.Level);

    public int[] getEquipInfoHoles(ZyrServer.PlayerEqupment record) => [record.h_1, record.h_2, record.h_3, record.h_4];

    public int[] getEquipInfoGems(ZyrServer.PlayerEqupment record) => [record.g_1, record.g_2, record.g_3, record.g_4];

    /// <summary>
    /// Sends no notification, so callers that need views to refresh must announce the change
    /// themselves. Pieces that the records do not mention stay as they are.
    /// </summary>
    public void InitPlayerEquip(List<ZyrServer.PlayerEqupment>? records) => records?.ForEach(SeedPlayerEquip);

    /// <summary>
    /// The whole storage box as the server holds it: a piece that it no longer lists is gone, as one broken down or collected
    /// while a dropped link took the reply would otherwise stay shown, or stay missing, until the next start.
    /// </summary>
    public void SeedPlayerEquipList(List<ZyrServer.PlayerEqupment>? records)
    {
        // A null list counts as empty, so every owned piece is then treated as gone.
        var listed = records?.Select(record => record.id).ToHashSet() ?? [];
        // ToList takes a snapshot first, because Update removes entries from playerEquips while
        // the loop runs.
        foreach (var gone in playerEquips.Values.Where(piece => !listed.Contains(piece.PlayerEquipID)).ToList())
        {
            // Update withdraws only the gem effects, so the piece's own effects have to be
            // withdrawn here, before it leaves playerEquips.
            if (gone.isEquiped)
                SetEffects(gone.PlayerEquipID, EQUITMENT, false);
            Update(gone, new ZyrServer.PlayerEqupment { id = gone.PlayerEquipID, status = GoneStatus });
        }
        InitPlayerEquip(records);
        AnnounceChange();
    }

    public void ChangePlayerEquip(List<ZyrServer.PlayerEqupment>? records)
    {
        if (records is not null)
        {
            InitPlayerEquip(records);
            AnnounceChange();
        }
    }

    /// <summary>
    /// Wraps the record in a list so that a single change is applied and announced in the same way
    /// as several.
    /// </summary>
    public void ChangePlayerEquip(ZyrServer.PlayerEqupment? record)
    {
        if (record is not null)
        {
            ChangePlayerEquip([record]);
        }
    }

    /// <summary>Applies the whole map of slots to worn pieces. After the first, a map changes at most one slot.</summary>
    public void SeedEquipedList(Dictionary<string, long>? equip_on_list)
    {
        // Worn is evaluated lazily. Without ToList, the comparison further down would see the new
        // flags instead of the pieces worn before this call.
        var before = Worn.Select(piece => piece.PlayerEquipID).ToList();
        var after = equip_on_list?.Values.ToList() ?? [];

        RemoveSetEffects();
        // Everything is taken off and then put on again, so a piece worn before and after has its
        // gem effects withdrawn once and added once, and the flags end up matching the map.
        before.ForEach(id => SetWorn(id, false));
        after.ForEach(id => SetWorn(id, true));
        AnnounceChange();

        if (isEquipmentInitialized)
        {
            // The cast to a nullable id makes "none" come out as null instead of 0. Going from
            // [11, 12] to [11, 15] gives 12 as removed and 15 as added; an unchanged map gives
            // null for both.
            Swap(before.Except(after).Cast<long?>().FirstOrDefault(), after.Except(before).Cast<long?>().FirstOrDefault());
        }
        else
        {
            // On the first map there is nothing to compare with, so each owned worn piece gets its
            // effects without a toast.
            after.FindAll(playerEquips.ContainsKey).ForEach(id => SetEffects(id, EQUITMENT, true));
            isEquipmentInitialized = true;
        }

        AddSetEffects(after);
    }

    private static void SetEffects(long playerEquipID, PropertySourceConstants source, bool apply)
    {
        if (apply)
        {
            PropertyProxy.Instance.addUpdateEffect(playerEquipID, PieceLevel, source);
        }
        else
        {
            PropertyProxy.Instance.removeEffect(playerEquipID, PieceLevel, source);
        }
    }

    private static void Toast(string key, string name, string icon = "common_tanhao", float delay = 0) =>
        ToasterProxy.Instance.ShowToaster(I18n.T(key, ("name", name)), icon, delay);

    /// <summary>
    /// An id that is not owned has no flag to set, but the call to the property engine is still
    /// made for it.
    /// </summary>
    private void SetWorn(long playerEquipID, bool worn)
    {
        getPlayerEquipVO(playerEquipID)?.isEquiped = worn;
        SetEffects(playerEquipID, GEM, worn);
    }

    /// <summary>
    /// Either id may be null, for a plain removal or a plain equip. A piece that has already left
    /// playerEquips is passed over.
    /// </summary>
    private void Swap(long? removedId, long? addedId)
    {
        if (removedId is not null && getPlayerEquipVO(removedId.Value) is { } removed)
        {
            SetEffects(removed.PlayerEquipID, EQUITMENT, false);
            Toast("toaster.equipment.unequip_equipment", removed.Name);
        }

        if (addedId is not null && getPlayerEquipVO(addedId.Value) is { } added)
        {
            SetEffects(added.PlayerEquipID, EQUITMENT, true);
            // When an id was also taken off, this toast is delayed by 1 so that it follows the one
            // for the removal.
            Toast("toaster.equipment.equip_equipment", added.Name, delay: removedId is null ? 0 : 1);
        }
    }

    /// <summary>
    /// A known id is updated, or removed if its status is 0. An unknown id is added unless its
    /// status is 0, so a late record of a piece that is already gone has no effect.
    /// </summary>
    private void SeedPlayerEquip(ZyrServer.PlayerEqupment record)
    {
        if (getPlayerEquipVO(record.id) is { } piece)
        {
            Update(piece, record);
        }
        else if (record.status != GoneStatus)
        {
            Add(new EquipVO(
                record.e_type_id, record.id, getEquipInfoHoles(record), getEquipInfoGems(record), record.job_id, record.job_end_time));
        }
    }

    private void Add(EquipVO piece)
    {
        // A piece without a quality row is logged and not stored, so pieces enter playerEquips
        // only with their table row found.
        if (piece.equipmentBuffGDS is null)
        {
            Log.Error($"Player Equip: {piece.ID} is not exists in gds!");
        }
        else
        {
            // Add throws on a duplicate key; SeedPlayerEquip looks the id up first, so only new
            // ids get here.
            playerEquips.Add(piece.PlayerEquipID, piece);
        }
    }

    /// <summary>The engine reads the gems off the piece, so the old ones must be withdrawn before they are replaced.</summary>
    private void Update(EquipVO piece, ZyrServer.PlayerEqupment record)
    {
        if (piece.isEquiped)
        {
            SetEffects(record.id, GEM, false);
        }

        // Returns before any field is copied, as a removal record may hold only the id and the
        // status.
        if (record.status == GoneStatus)
        {
            playerEquips.Remove(record.id);
            return;
        }

        piece.ID = record.e_type_id;
        piece.Holes = getEquipInfoHoles(record);
        piece.Gems = getEquipInfoGems(record);
        piece.JobID = record.job_id;
        piece.JobEndTime = record.job_end_time;
        // Puts back what was withdrawn above, now read from the new gems. The worn flag itself is
        // not touched, since it comes from the slot map.
        if (piece.isEquiped)
        {
            SetEffects(record.id, GEM, true);
        }
    }

    private void AnnounceChange() => SendNotification(new EquipNotication(EquipNotication.PLAYER_EQUIP_CHANGE));
}
