/*
 * Gathers the board's data from the player, the city and the equipment tables, hands it to the
 * view, and turns taps into the next window or a toaster. OnCreate fills the tiles and then sets
 * the craft; ShowSilver and ShowCraft refresh only their own part. Craft works out its answer from
 * the city's worker at each call and stores nothing, so the view's worker is the craft last shown.
 */
namespace Zyr.Equipment;

/// <summary>Fills the blacksmith board, opens what its tiles lead to, and follows the blacksmith's craft.</summary>
public sealed class EquipTypeBoardMediator(EquipTypeBoard view) : BlacksmithWindowMediator<EquipTypeBoard>(view)
{
    public const string NAME = "EquipTypeBoardMediator";

    private const int TopQuality = 6;
    /// <summary>
    /// Both numbers fall on the event tile in the view's template, which builds marks 1 to 8; a
    /// number beyond those would light nothing.
    /// </summary>
    private const int EventMarker = 7, StoreMarker = 8;

    protected override Worker? ShownCraft => View.worker;

    /// <summary>
    /// Each pair names the same method for adding and removing; a lambda written out twice would
    /// make two different delegates, and the handler would stay attached.
    /// </summary>
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnClickSlotHandler += OpenSlot, () => View.OnClickSlotHandler -= OpenSlot },
        { () => View.OnClickSuitHandler += OpenSets, () => View.OnClickSuitHandler -= OpenSets },
        { () => View.OnClickActivityHandler += OpenEvents, () => View.OnClickActivityHandler -= OpenEvents },
        { () => View.OnClickStorageBoxHandler += OpenStorageBox, () => View.OnClickStorageBoxHandler -= OpenStorageBox },
        { () => View.OnClickDetailsHandler += OpenCraft, () => View.OnClickDetailsHandler -= OpenCraft },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("building.blacksmith.name"));
        // Enum.GetValues sorts by number, so Take(6) keeps the six lowest types; a tile whose type
        // falls outside them gets no icon. The Count test guards [^1], which throws on an empty
        // list.
        View.initData(new BlacksmithBoard(
            PlayerProxy.Instance.Silver,
            Enum.GetValues<EquipTypeConstants>().Take(6).ToDictionary(type => type, SlotIcon),
            GDSManager.Instance.equipSetGDS.Count == 0 ? null : IconOf(GDSManager.Instance.equipSetGDS[^1].Pieces.FirstOrDefault()),
            Equipment.getActivityEquipList().FirstOrDefault() is { } design ? TopIcon(design) : null,
            Equipment.IsLockEquipSet));
        View.setWorker(Craft());
    }

    /// <summary>The best piece of the slot that the lord may wear now, at its top quality.</summary>
    private static string? SlotIcon(EquipTypeConstants type) => GDSManager.Instance.equipmentGDS
        .Where(design => design.EQUIP_OUTER == EquipOrigin.Blacksmith && design.EQUIP_TYPE == (int)type)
        .OrderBy(design => design.EQUIP_LV > PlayerProxy.Instance.Level).ThenByDescending(design => design.EQUIP_LV)
        .Select(TopIcon).FirstOrDefault();

    /// <summary>
    /// Looks for the class's row at quality 6 and yields null when there is none, so the tile or
    /// bar gets no icon path.
    /// </summary>
    private static string? TopIcon(EquipClassGDS design) => GDSManager.Instance.equipmentBuffGDS
        .Find(row => row.EQUIP_CLASS == design.EQUIP_CLASS && row.EQUIP_QUALITY == TopQuality) is { } row
        ? Equipment.getEquipPath(row.ICON_NAME)
        : null;

    private static string? IconOf(int equipId) =>
        GDSManager.Instance.GetEquipGDS(equipId) is { } row ? Equipment.getEquipPath(row.ICON_NAME) : null;

    /// <summary>The craft running at the blacksmith, as the bars of his boards show it.</summary>
    public static BlacksmithCraft? Craft()
    {
        // A worker without an equipWorker counts as no craft.
        if (CityProxy.Instance.getEquipCraftWorker() is not { equipWorker: { } part } job)
            return null;
        var design = GDSManager.Instance.GetEquipClassGDS(part.equip_type);
        // A blacksmith design of type 3 lights mark 3 and an event design mark 7; a missing design
        // or another origin gives 0, which lights none.
        var marker = design?.EQUIP_OUTER switch
        {
            EquipOrigin.Blacksmith => design.EQUIP_TYPE,
            EquipOrigin.Event => EventMarker,
            EquipOrigin.Store => StoreMarker,
            _ => 0,
        };
        return new BlacksmithCraft(job, Equipment.getEquipName(part.equip_type), design is null ? null : TopIcon(design), marker);
    }

    protected override void ShowSilver(long silver) => View.setSliverValue(silver);

    protected override void ShowCraft() => View.setWorker(Craft());

    private void OpenSlot(EquipTypeConstants type) =>
        Window.ShowContent(EquipTypeListView.Content, new EquipTypeListData(type, EquipMainTypeConstants.NORMAL));

    /// <summary>The sets wait for the castle level that unlocks them, and for a table that has any.</summary>
    private void OpenSets()
    {
        // The lock is tested first, so a lord who has not unlocked sets is told so even when the
        // table is empty.
        if (Equipment.IsLockEquipSet)
            Toast("toaster.unlock.equip.set");
        else if (GDSManager.Instance.equipSetGDS.Count == 0)
            Toast("common.comingsoon");
        else
            Window.ShowContent(EquipSetListView.Content);
    }

    private void OpenEvents()
    {
        if (Equipment.getActivityEquipList().Count == 0)
            Toast("common.comingsoon");
        else
            Window.ShowContent(EquipActivityBoard.Content);
    }

    private static void Toast(string key) => ToasterProxy.Instance.ShowToaster(I18n.T(key), "common_tanhao");
}
