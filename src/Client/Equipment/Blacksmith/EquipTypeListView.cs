namespace Zyr.Equipment;

/// <summary>
/// The blacksmith's catalogue of one slot type, a set or an event: a card per design, side by side. A set's catalogue explains
/// sets and leads to the set's bonuses; an event's sells the offers that supply its materials.
/// </summary>
[Register(typeof(EquipTypeListViewMediator))]
public sealed class EquipTypeListView : BaseListView
{
    public static readonly ContentKey<EquipTypeListData> Content = new(ContentID.EQUIP_TYPE_LIST_CONTENT);

    private const int Left = 20, ListWidth = 1056, ListY = -70;

    /// <summary>Below this level the list starts at its first design.</summary>
    private const int LevelToPosition = 10;

    public Label lblSliverValue = null!;
    public Button btnHelp = null!, btnBuy = null!, btnSetDetail = null!;
    public UIHelpContent helpContent = null!;
    public EquipTypeConstants equipType;
    public EquipMainTypeConstants type;
    public long playerEquipmentID;

    public event Action<EquipVO>? OnClickEquipHandler;
    public event Action? OnClickStorageBoxHandler, OnClickBuyHandler, OnClickSetDetailHandler;

    /// <summary>Shows the designs, already sorted and at their top quality, and scrolls to those of the lord's level.</summary>
    public void initData(EquipTypeListData data, IReadOnlyList<EquipVO> pieces, long silver, int lordLevel)
    {
        (equipType, type, playerEquipmentID) = (data.equipType, data.viewType, data.playerEquipmentID);
        initUI();
        helpContent.Hide();
        btnHelp.SetActive(type == EquipMainTypeConstants.SUIT);
        btnSetDetail.SetActive(type == EquipMainTypeConstants.SUIT);
        btnBuy.SetActive(type == EquipMainTypeConstants.ACTIVITY);
        setSliverValue(silver);
        datas = [.. pieces];
        setEmptyWarning();
        listView.ReloadData();
        if (FitIndex(pieces.Select(piece => piece.Level).ToList(), lordLevel) is { } index)
            listView.Focus(index, 0, instant: true);
    }

    public void setSliverValue(long silver) => lblSliverValue.Text = silver.FormatWithComma();

    /// <summary>Every row reads its state again, as when the craft starts or ends.</summary>
    public void Refresh() => listView.ReloadData();

    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        var row = (EquipTypeItem)list.ReuseOrCreate(listItem, row => ((EquipTypeItem)row).clickEquipButton = clickEquipButton);
        row.initData((EquipVO)datas[index], type);
        row.MarkForTutorial(index == 0);
        return row;
    }

    public void clickEquipButton(EquipVO piece) => OnClickEquipHandler?.Invoke(piece);

    public void OnClickStorageBox() => OnClickStorageBoxHandler?.Invoke();

    public void OnClickHelp() => helpContent.ShowFor(btnHelp, I18n.T("common.setequipment"), I18n.T("equip.set.list_help.content"));

    public void OnClickBuy() => OnClickBuyHandler?.Invoke();

    public void clickSetDetail() => OnClickSetDetailHandler?.Invoke();

    /// <summary>
    /// The first design of the highest level the lord has reached, or, near the end, the start of the last four; null when the
    /// list needs no moving.
    /// </summary>
    public static int? FitIndex(IReadOnlyList<int> levels, int lordLevel)
    {
        if (lordLevel < LevelToPosition)
            return null;
        for (var index = 0; index < levels.Count; index++)
        {
            if (levels[index] > lordLevel)
            {
                if (index == 0)
                    return 0;
                var first = index - 1;
                while (first > 0 && levels[first - 1] == levels[index - 1])
                    first--;
                return first;
            }

            if (index == levels.Count - 3)
                return Math.Max(levels.Count - 4, 0);
        }

        return null;
    }

    [Template(ContentID.EQUIP_TYPE_LIST_CONTENT)]
    private static Node Template(EquipTypeListView view) => Kit.Paper(
        SilverStrip.Build(out view.lblSliverValue, view.OnClickStorageBox).At(Left, 0),
        view.btnSetDetail = Kit.PlainButton(view.clickSetDetail, I18n.T("equip.set.detail")).Small(190).At(Left + ListWidth - 170, -36),
        view.btnBuy = Kit.GoldButton(view.OnClickBuy, I18n.T("common.buy")).Small(190).WithCaption(out _)
            .At(Left + ListWidth - 110, -36),
        view.btnHelp = Kit.HelpButton(view.OnClickHelp).At(Left + ListWidth - 24, -36),
        Kit.ListView(view, ListWidth, EquipTypeItem.RowHeight, EquipTypeItem.Prototype(), I18n.T("common.comingsoon"), Movement.Horizontal)
            .Set(list => list.centresShortRun = true).At(Left, ListY),
        Kit.Layer((view.helpContent = Kit.HelpPopup()).Node).At(300, -190));
}
