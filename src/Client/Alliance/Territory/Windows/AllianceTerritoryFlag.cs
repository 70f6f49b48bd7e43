/*
 * Lists the alliance's flags as rows, each of which can switch between the flag's panel and an
 * explanation. The mediator requests the flags, sorts them, turns each into a TerritoryFace and
 * passes the list to the view, which rebuilds its rows. A row's buttons call the view's Place,
 * GoTo and Warn, which raise the events the mediator listens to, while the switch to the
 * explanation stays within the row. Which side is showing is stored on the building object, not in
 * the row.
 */
namespace Zyr.Alliance;

/// <summary>The flags tab: a row for each flag slot of the alliance, the ones still to raise first, then the damaged.</summary>
[Register(typeof(AllianceTerritoryFlagMediator))]
public sealed class AllianceTerritoryFlag : ZyrContent
{
    public const int RowWidth = 960, RowHeight = 150, ListHeight = 470;

    public static readonly ContentKey Content = new(ContentID.ALLIANCE_TERRITORY_FLAG_CONTENT);

    public Stack rows = null!;
    public ScrollView scroll = null!;
    public List<AllianceTerritoryFlagListItem> items = [];

    public event Action<AllianceBuildingVO>? OnPlaceHandler, OnGoToHandler;
    public event Action? OnWarningHandler;

    public void Show(IReadOnlyList<TerritoryFace> flags)
    {
        // The old rows go first, since the new ones are added to the same stack and would
        // otherwise follow them.
        rows.Node.DestroyChildrenNow();
        // Build must run before SetData, which uses the panel and the explanation that Build
        // creates.
        items = [.. flags.Select(face => AllianceTerritoryFlagListItem.Build(RowWidth, RowHeight, this).Set(row => row.SetData(face)))];
        rows.Add([.. items.Select(row => row.Node)]);
        scroll.ResetPosition();
    }

    /// <summary>
    /// Rows subscribe to this method and its two neighbours because an event can be raised only
    /// from within its own class.
    /// </summary>
    public void Place(AllianceBuildingVO flag) => OnPlaceHandler?.Invoke(flag);

    public void GoTo(AllianceBuildingVO flag) => OnGoToHandler?.Invoke(flag);

    public void Warn() => OnWarningHandler?.Invoke();

    [Template(ContentID.ALLIANCE_TERRITORY_FLAG_CONTENT)]
    private static Node Template(AllianceTerritoryFlag view) => Kit.Paper(
        Kit.ScrollArea(out view.scroll, RowWidth, ListHeight, view.rows = Kit.VStack(10)).WithEdgeShadows(out _).At(20, -8));
}

/// <summary>One flag slot: the flag's panel, or in its place a word on what flags are for.</summary>
public sealed class AllianceTerritoryFlagListItem : Component
{
    public AllianceTerritoryGroup group = null!;
    public Node descFace = null!;
    public Label lblDesc = null!;
    /// <summary>
    /// Null until SetData runs; ToggleInfo does nothing before then.
    /// </summary>
    public AllianceBuildingVO? flag;

    public void SetData(TerritoryFace face)
    {
        flag = face.Building;
        group.SetData(face);
        // Exactly one of the two sides is active. As the choice is read from the building, a row
        // rebuilt for the same object opens on the side last shown.
        group.Node.SetActive(!flag.IsInfoStatus);
        descFace.SetActive(flag.IsInfoStatus);
    }

    /// <summary>
    /// Serves both ways: the panel's buffs button leads to the explanation and its OK button leads
    /// back.
    /// </summary>
    public void ToggleInfo()
    {
        if (flag is null) return;
        flag.IsInfoStatus = !flag.IsInfoStatus;
        group.Node.SetActive(!flag.IsInfoStatus);
        descFace.SetActive(flag.IsInfoStatus);
    }

    public static AllianceTerritoryFlagListItem Build(int width, int height, AllianceTerritoryFlag list)
    {
        var row = new AllianceTerritoryFlagListItem { group = AllianceTerritoryGroup.Strip(width, height) };
        row.group.OnPlace += list.Place;
        row.group.OnGoTo += list.GoTo;
        // A locked flag only brings up a warning, unlike the city and tower cards, which open the
        // requirements; the building is therefore dropped.
        row.group.OnRequirement += _ => list.Warn();
        row.group.OnBuffs += _ => row.ToggleInfo();
        // Strip names this button "flag" like the panel's other buttons; the new name sets it
        // apart.
        row.group.btnRequirement.Target!.Node.Named("warning");
        Kit.Area(
            width,
            height,
            row.group.Node,
            row.descFace = Kit.Inset(
                width,
                height,
                Kit.VStack(
                    8,
                    Kit.Heading(I18n.T("common.expendalliancecity")),
                    row.lblDesc = Kit.Paragraph(width - 260, I18n.T("common.allianceflag.desc"))).Pivoted(Pivot.Left).At(24, -height / 2f),
                Kit.PlainButton(row.ToggleInfo, I18n.T("common.ok")).Small(150).At(width - 100, -height / 2f)).Hidden().Node).With(row);
        return row;
    }
}

/// <summary>Asks for the flags whenever the tab opens and places the one chosen.</summary>
public sealed class AllianceTerritoryFlagMediator(AllianceTerritoryFlag view) : TerritoryTabMediator<AllianceTerritoryFlag>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnPlaceHandler += Place, () => View.OnPlaceHandler -= Place },
        { () => View.OnGoToHandler += TerritoryWindows.GoTo, () => View.OnGoToHandler -= TerritoryWindows.GoTo },
        { () => View.OnWarningHandler += Warn, () => View.OnWarningHandler -= Warn },
    };

    protected override void AskForBuildings() => Territory.GetAllianceBuildingInfo(AllianceBuildingType.FLAG, null);

    /// <summary>The flags still to raise come first, and among those that stand the damaged ones.</summary>
    public static List<AllianceBuildingVO> Sorted(IEnumerable<AllianceBuildingVO> flags) =>
        [.. flags.OrderBy(flag => flag.HavePlace).ThenBy(flag => !flag.IsDamaged)];

    protected override void Show()
    {
        var territory = Territory.territory;
        // False sorts before true, so a sound standing flag, a damaged standing one and an
        // unraised one come out as unraised, damaged, sound. Ties keep their order, and the
        // territory's own list is left as it was because Sorted returns a new one.
        View.Show(Sorted(territory.flags).ConvertAll(flag => TerritoryFace.Of(territory, flag)));
    }

    private static void Warn() => NoticeAlert.Show(I18n.T("alert.warning.no.alliancecity"));
}
