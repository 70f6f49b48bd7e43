namespace Zyr.Equipment;

/// <summary>Lists the sets in their order, follows the craft, and opens a set's catalogue of pieces or its detail.</summary>
public sealed class EquipSetListViewMediator(EquipSetListView view) : BlacksmithWindowMediator<EquipSetListView>(view)
{
    public const string NAME = "EquipSetListViewMediator";

    private static GDSManager Tables => GDSManager.Instance;

    protected override Worker? ShownCraft => View.worker;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnClickSetHandler += OpenPieces, () => View.OnClickSetHandler -= OpenPieces },
        { () => View.OnClickSetDetailHandler += OpenDetail, () => View.OnClickSetDetailHandler -= OpenDetail },
        { () => View.OnClickStorageBoxHandler += OpenStorageBox, () => View.OnClickStorageBoxHandler -= OpenStorageBox },
        { () => View.OnClickDetailsHandler += OpenCraft, () => View.OnClickDetailsHandler -= OpenCraft },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.setequipment"));
        View.clearData();
        var job = CityProxy.Instance.getEquipCraftWorker();
        View.initData(Rows(job), PlayerProxy.Instance.Silver, job, CraftName(job));
    }

    /// <summary>A row per set, in the order of the table's runs of rows and then by the sets' own order.</summary>
    public static List<SetRow> Rows(Worker? job)
    {
        var sets = new List<EquipSetVO>();
        var previous = 0;
        foreach (var row in Tables.equipSetGDS)
        {
            if (row.EQUIP_SET != previous)
                sets.Add(new EquipSetVO(row.EQUIP_SET));
            previous = row.EQUIP_SET;
        }

        return [.. sets.OrderBy(set => set.EquipOrder).Select(set => new SetRow(
            set,
            set.gdsList.FirstOrDefault()?.SET_ICON_NAME,
            set.SetName,
            $"{Formatter.Level(set.EquipLV)}\n{set.SetDesc}",
            set.getEquipBuffsString(set.gdsList.LastOrDefault()),
            Equipment.getSetCraftStatus(job, set) == EquipProxy.CRAFT_SATUS_CRAFTING))];
    }

    private static string? CraftName(Worker? job) => job?.equipWorker is { } part ? Equipment.getEquipName(part.equip_type) : null;

    protected override void ShowSilver(long silver) => View.setSliverValue(silver);

    /// <summary>The bar follows the craft, and each row's mark of a set in the forge with it.</summary>
    protected override void ShowCraft()
    {
        var job = CityProxy.Instance.getEquipCraftWorker();
        View.setWorker(job, CraftName(job));
        View.listView.ReloadData();
    }

    /// <summary>The catalogue of the set's pieces; a set not yet open says it comes soon.</summary>
    private void OpenPieces(EquipSetVO set)
    {
        if (!set.IsOpen)
        {
            ComingSoon();
            return;
        }

        var designs = set.gdsList[0].Pieces.Select(Tables.GetDesignOf).OfType<EquipClassGDS>().ToList();
        Window.ShowContent(EquipTypeListView.Content,
            new EquipTypeListData(EquipTypeConstants.WEAPONS, EquipMainTypeConstants.SUIT, set.EquipSet, designs));
    }

    private void OpenDetail(EquipSetVO set)
    {
        if (set.IsOpen)
            Window.ShowContent(EquipSetDetail.Content, set);
        else
            ComingSoon();
    }

    private static void ComingSoon() => ToasterProxy.Instance.ShowToaster(I18n.T("common.comingsoon"), "common_tanhao");
}
