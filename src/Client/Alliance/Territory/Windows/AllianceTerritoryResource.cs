/*
 * Runs the tab where an alliance sees its resource tower and places sites around it. The mediator
 * asks for the tower and sites, and its Show wraps them as TerritorySite records, from which the
 * view builds fresh rows. Placing goes in a circle: a row's button raises Press, the mediator
 * checks it and opens the count window, the choice returns through the row's HandleSite, and
 * PlaceSite raises the event for the mediator's Place handler. The chosen count and the open
 * details are kept on the site object itself.
 */
namespace Zyr.Alliance;

/// <summary>What a row of the resource tab shows of one kind of site.</summary>
/// <param name="TowerBuilt">Sites stand only around a finished resource tower.</param>
public sealed record TerritorySite(AllianceBuildingVO Site, string Name, int Funds, bool TowerBuilt)
{
    /// <summary>
    /// A count above the limit is full as well, and so is a limit of 0. Count then prints the limit
    /// twice, so 4 sites with a limit of 3 read "3/3".
    /// </summary>
    public bool IsFull => Site.resource_site_count >= Site.site_upper;

    /// <summary>The price in the funds' colour, red when the alliance cannot pay it.</summary>
    public string Cost => (Funds < Site.need_loyalty ? "[9D1E00]" : "[D38D12]") + Site.need_loyalty.FormatWithComma();

    /// <summary>How many of the kind stand, out of how many may.</summary>
    public string Count => IsFull
        ? $"[9D1E00]{Site.site_upper}/{Site.site_upper}"
        : $"[242217]{Site.resource_site_count}/{Site.site_upper}";
}

/// <summary>The resource tab: the alliance's funds, where its resource tower stands, and a row for each kind of site.</summary>
[Register(typeof(AllianceTerritoryResourceMediator))]
public sealed class AllianceTerritoryResource : ZyrContent
{
    public const int Width = 960, RowHeight = 96;

    public static readonly ContentKey Content = new(ContentID.ALLIANCE_TERRITORY_RESOURCE_CONTENT);

    public AllianceStoreBanner banner = null!;
    public Label lblCoord = null!;
    public Stack rows = null!;
    /// <summary>
    /// The same rows as in the stack, in the order of the sites given to Show. The mediator goes
    /// through them to paint their icons, so it has to do that after Show has replaced them.
    /// </summary>
    public List<AllianceTerritoryResourceListItem> items = [];

    public event Action? OnTowerHandler;
    public event Action<AllianceBuildingVO>? OnPlaceHandler;
    public event Action<AllianceTerritoryResourceListItem>? OnPressHandler;

    public void Press(AllianceTerritoryResourceListItem row) => OnPressHandler?.Invoke(row);

    /// <summary>
    /// Builds all rows anew rather than updating them; a row held from before the call no longer
    /// belongs to the tab.
    /// </summary>
    public void Show(int funds, AllianceBuildingVO tower, IReadOnlyList<TerritorySite> sites)
    {
        banner.SetData(AllianceStoreBanner.Funds, funds);
        // The coordinates -1, -1 mark a tower that has not been placed, and a text stands in for
        // them. The same label is the one to tap to go to the tower.
        lblCoord.Text = tower is { x: -1, y: -1 }
            ? I18n.T("common.allianceresourcetower.unplaced").InTone(Tone.Light)
            : CoordUtils.FormatCoord2D_U(tower.x, tower.y).InTone(Tone.LightGood);
        rows.Node.DestroyChildrenNow();
        // Each row gets its data before it is added, so a row on screen always has a site.
        items = [.. sites.Select(site => AllianceTerritoryResourceListItem.Build(Width, RowHeight).Set(row => row.SetData(site)))];
        rows.Add([.. items.Select(row => row.Node)]);
    }

    /// <summary>A row's count window has chosen how many sites of its kind to place.</summary>
    public void PlaceSite(AllianceBuildingVO site) => OnPlaceHandler?.Invoke(site);

    [Template(ContentID.ALLIANCE_TERRITORY_RESOURCE_CONTENT)]
    private static Node Template(AllianceTerritoryResource view) => Kit.Paper(
        Kit.DarkPlate(
            Width,
            64,
            (view.banner = AllianceStoreBanner.Build()).Node.At(Width - 200, -32),
            Kit.HStack(
                12,
                Kit.Caption(I18n.T("common.allianceresourcetower.name")),
                view.lblCoord = Kit.Caption().OnTap(() => view.OnTowerHandler?.Invoke()).Named("tower"))
                .Aligned(Align.Centre).Pivoted(Pivot.Left).At(24, -32)).At(20, -8),
        view.rows = Kit.VStack(8).At(20, -84));
}

/// <summary>One kind of site: its picture, price and count, and the button that starts placing as many as the player chooses.</summary>
public sealed class AllianceTerritoryResourceListItem : Component
{
    public Picture icon = null!;
    public Label lblTitle = null!, lblCount = null!, lblCost = null!, lblDesc = null!;
    public Button btnPlace = null!;
    public Node siteFace = null!, descFace = null!;
    /// <summary>
    /// Null only between Build and the first SetData; ToggleInfo and HandleSite do nothing in that
    /// time.
    /// </summary>
    public TerritorySite? site;

    public void SetData(TerritorySite shown)
    {
        site = shown;
        // Exactly one of the two faces shows. The choice is stored on the site, not on the row, so
        // details left open stay open when Show builds new rows around the same site object.
        siteFace.SetActive(!shown.Site.IsInfoStatus);
        descFace.SetActive(shown.Site.IsInfoStatus);
        lblTitle.Text = shown.Name;
        (lblCost.Text, lblCount.Text) = (shown.Cost, shown.Count);
        // Follows only whether the tower is finished. The right to place and the limit are checked
        // by the mediator when the button is pressed.
        btnPlace.ShowOpen(shown.TowerBuilt);
    }

    public void ToggleInfo()
    {
        if (site is null) return;
        // Flips the stored state and then runs the whole SetData, so both faces follow it. The
        // buttons of both faces come here, one to open the details and one to close them.
        site.Site.IsInfoStatus = !site.Site.IsInfoStatus;
        SetData(site);
    }

    /// <summary>
    /// Hands over the row rather than its site, because the mediator gives the row's HandleSite to
    /// the count window.
    /// </summary>
    public void Place() => Node.SendUp<AllianceTerritoryResource>(tab => tab.Press(this));

    /// <summary>The count window's choice: so many sites of this kind, placed one after another.</summary>
    public void HandleSite(int count)
    {
        if (site is null) return;
        // The number is stored before the event is raised, because the event carries only the site
        // and its handler must find the number there. Nothing here checks its range.
        site.Site.apply_resource_site_count = count;
        Node.SendUp<AllianceTerritoryResource>(tab => tab.PlaceSite(site.Site));
    }

    public static AllianceTerritoryResourceListItem Build(int width, int height)
    {
        // The row object must exist first: the nodes write into its fields and the buttons call
        // its methods. The closing With ties it to the finished area, from where SendUp can find
        // the tab.
        var row = new AllianceTerritoryResourceListItem();
        // Heights run downwards from the top edge, so a row of 96 has its middle at -48.
        var middle = -height / 2f;
        Kit.Area(
            width,
            height,
            row.siteFace = Kit.RowPlate(
                width,
                height,
                Kit.ItemCell(out row.icon, 76).At(52, middle),
                row.lblTitle = Kit.Text().Leading().Set(it => it.MaxWidth = 260).At(104, middle),
                Kit.HStack(6, Kit.Icon("common_gold", 30), row.lblCost = Kit.Text().Set(it => it.MaxWidth = 160))
                    .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(440, middle),
                row.lblCount = Kit.Heading().Set(it => it.MaxWidth = 120).At(600, middle),
                Kit.PlainButton(row.ToggleInfo, I18n.T("common.details")).Small(130).At(730, middle),
                row.btnPlace = Kit.PrimaryButton(row.Place, I18n.T("alliance.site.place")).Small(150).At(width - 90, middle)).Node,
            row.descFace = Kit.Inset(
                width,
                height,
                row.lblDesc = Kit.Note(I18n.T("common.allianceresource.desc")).Wrap(width - 240).Leading().At(24, middle),
                Kit.PlainButton(row.ToggleInfo, I18n.T("common.ok")).Small(130).At(width - 90, middle)).Hidden().Node).With(row);
        return row;
    }
}

/// <summary>Asks for the tower and the sites whenever the tab opens, and lets officers place sites around a finished tower.</summary>
public sealed class AllianceTerritoryResourceMediator(AllianceTerritoryResource view) : TerritoryTabMediator<AllianceTerritoryResource>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnTowerHandler += GoToTower, () => View.OnTowerHandler -= GoToTower },
        { () => View.OnPressHandler += Press, () => View.OnPressHandler -= Press },
        { () => View.OnPlaceHandler += Place, () => View.OnPlaceHandler -= Place },
    };

    /// <summary>
    /// Both types are asked for together, because a row needs the tower's state as well as its own
    /// site's.
    /// </summary>
    protected override void AskForBuildings() => Territory.GetAllianceBuildingInfo([AllianceBuildingType.TOWER, AllianceBuildingType.RESOOURCE_SITE]);

    protected override void Show()
    {
        // Funds and the tower's state are read once and given to all rows, so the prices and
        // buttons of one showing agree.
        var (territory, funds) = (Territory.territory, AllianceProxy.Instance.AllianceFunds);
        var built = territory.HaveBuildTower;
        View.Show(funds, territory.tower, territory.resource_sites.ConvertAll(site =>
            new TerritorySite(site, Territory.GetResourceSiteName(site.typeid), funds, built)));
        // Comes after View.Show, which creates these rows. The picture is set here by the site's
        // type id, since the row's SetData leaves the icon alone.
        foreach (var row in View.items) MapProxy.Instance.SetMapAllianceResMaterial(row.icon, row.site!.Site.typeid);
    }

    private static void GoToTower()
    {
        var tower = Territory.territory.tower;
        // Goes to the tower as soon as it has a place, finished or not; placing sites asks for
        // more, a finished one. Without a place a toast says that a tower is needed.
        if (tower.HavePlace)
            TerritoryWindows.GoTo(tower);
        else
            ToasterProxy.Instance.ShowToaster(I18n.T("toaster.require.allianceresourcetower"), "common_tanhao");
    }

    /// <summary>
    /// The checks run in a fixed order and the first failure gives the only message: the right to
    /// place, then a finished tower, then room for another site. An officer with no tower and a
    /// full count thus hears about the tower. Only when all three pass does the count window open,
    /// with the row's HandleSite as its callback.
    /// </summary>
    private static void Press(AllianceTerritoryResourceListItem row)
    {
        // The row was filled before it was shown, so its site can be taken as present.
        var (territory, site) = (Territory.territory, row.site!);
        if (!territory.CanPlace)
            NoticeAlert.Show(I18n.T("alert.notice.server.21011"));
        else if (!territory.HaveBuildTower)
            ToasterProxy.Instance.ShowToaster(I18n.T("toaster.require.allianceresourcetower"), "common_tanhao");
        else if (!site.IsFull)
            QuickWindow.instance.Show(AllianceResourceMultySiteWindow.Content, new AllianceTerritoryResourceSiteVO(site.Site, row.HandleSite));
        else
            ToasterProxy.Instance.ShowToaster(I18n.T("common.reachmaxcount"), "common_tanhao");
    }
}
