/*
 * Answers questions about equipment designs from the static tables: names, lists for the
 * blacksmith and for events, sort orders and craft status. An event group's key does double duty,
 * as its last dotted segment gives both a monster id and an offer class. The craft status methods
 * combine the worker's current job with the piece's own material checks and return one of the
 * three CRAFT_SATUS values.
 */
namespace Zyr.Equipment;

public partial class EquipProxy
{
    public const int CRAFT_SATUS_NORMAL = 0;
    public const int CRAFT_SATUS_CRAFTING = 1;
    public const int CRAFT_SATUS_READY = 2;

    private const int LevelsShownAhead = 10;

    public EquipVO getNewEquipVO(int id) => new(id);

    public string getEquipName(int equip_class) => I18n.T($"equipment.{equip_class}");

    public string getSpecialEquipName(string equip_group) => I18n.T(equip_group);

    public string getEquipSetDesc(string equip_group) => I18n.T($"{equip_group}.desc");

    public string getMaterialTypeName(MaterialGDS row) => I18n.T($"material.{row.MATERIAL_TYPE}");

    /// <summary>
    /// The level bound is exclusive: a player of level 12 sees blacksmith designs up to level 21,
    /// since 12 + 10 = 22 is left out.
    /// </summary>
    public List<EquipClassGDS> getNormalEquipList(EquipTypeConstants type) => GDSManager.Instance.equipmentGDS.FindAll(row =>
        row.EQUIP_OUTER == EquipOrigin.Blacksmith
            && row.EQUIP_TYPE == (int)type && row.EQUIP_LV < PlayerProxy.Instance.Level + LevelsShownAhead);

    public List<EquipClassGDS> getActivityEquipList() =>
        GDSManager.Instance.equipmentGDS.FindAll(row => row.EQUIP_OUTER == EquipOrigin.Event);

    /// <summary>The number that ends a group's key: the id of the group's monster, and the class of its offers.</summary>
    public int getActivityMonsterID(string equipGroup) =>
        equipGroup.Split('.') is [_, .., var tail] && int.TryParse(tail, out var id) ? id : 0;

    public int getActivityMonsterID(EquipClassGDS design) => getActivityMonsterID(design.EQUIP_GROUP);

    /// <summary>The offers that supply an event design, of the class that ends its group's key.</summary>
    public void ShowEventOffers(EquipClassGDS design)
    {
        var offerClass = getActivityMonsterID(design);
        // The parsed number is 0 when the key has no dot or its last segment is not an integer:
        // "group.17" gives 17, while "group" gives 0 and only logs a warning.
        if (offerClass >= 1)
            PaymentProxy.Instance.ShowPaymentView(IAPViewTypeConstants.FUNCTION, offerClass);
        else
            Log.Warning($"EquipClassGDS: {design.EQUIP_CLASS} EQUIP_GROUP error!");
    }

    /// <summary>Worn pieces first; then by slot, the highest level and quality first.</summary>
    public void sorlEquipmentList(List<EquipVO>? list) =>
        Sort(list, piece => (!piece.isEquiped, piece.SlotType, -piece.Level, -piece.Quality));

    public void sorlEquipmentList(List<EquipClassGDS>? list) => Sort(list, row => (row.EQUIP_LV, row.EQUIP_TYPE, row.EQUIP_CLASS));

    public bool IsBlacksmithUpgrade() =>
        CityProxy.Instance.City.FindBlackSmithBuilding() is { } blacksmith
            && CityProxy.Instance.GetBusyBuildWorkerByBuilding(blacksmith) is not null;

    /// <summary>
    /// Ready here needs both the materials and a piece to consume, where the design asks for one;
    /// getSetCraftStatusMaterial checks the materials alone.
    /// </summary>
    public int getSetCraftStatus(Worker? worker, EquipVO piece) =>
        CraftStatus(worker, piece, piece.isCraftMaterialEnough() && piece.isCraftSubEquipEnough());

    public int getSetCraftStatusMaterial(Worker? worker, EquipVO piece) => CraftStatus(worker, piece, piece.isCraftMaterialEnough());

    /// <summary>
    /// A set reports CRAFTING as soon as the worker is on the design of one of its pieces, in
    /// whatever quality, and otherwise NORMAL. It never reports READY, because materials are not
    /// looked at.
    /// </summary>
    public int getSetCraftStatus(Worker? worker, EquipSetVO set) =>
        set.gdsList.SelectMany(
            row => row.Pieces).Any(id => GDSManager.Instance.GetEquipGDS(id) is { } row && IsCrafting(worker, row.EQUIP_CLASS))
            ? CRAFT_SATUS_CRAFTING
            : CRAFT_SATUS_NORMAL;

    public void showEquipFinishToaster(int equip_class)
    {
        if (equip_class > 0)
        {
            Toast("toaster.eqiupment.craft_finished", getEquipName(equip_class), "ico_forge");
        }
    }

    /// <summary>
    /// A running craft of the same design wins over readiness, so a piece shows CRAFTING even when
    /// the materials for another are at hand.
    /// </summary>
    private static int CraftStatus(Worker? worker, EquipVO piece, bool ready) =>
        IsCrafting(worker, piece.EquipClass) ? CRAFT_SATUS_CRAFTING : ready ? CRAFT_SATUS_READY : CRAFT_SATUS_NORMAL;

    /// <summary>
    /// Compares designs, not piece ids, so all qualities of one design count as being crafted
    /// together.
    /// </summary>
    private static bool IsCrafting(Worker? worker, int equipClass) =>
        worker is { isBusy: true } && worker.equipWorker?.equip_type == equipClass;

    /// <summary>
    /// Sorts the caller's list in place and does nothing for null. Tuple keys compare field by
    /// field, false before true, which is why callers negate a flag or a number to bring it to the
    /// front. Entries with equal keys may change places, as List.Sort is not stable.
    /// </summary>
    private static void Sort<T, TKey>(List<T>? list, Func<T, TKey> key) =>
        list?.Sort((a, b) => Comparer<TKey>.Default.Compare(key(a), key(b)));
}
