/*
 * Turns a building type into have-against-need checks and draws them as rows with a tick for those
 * that are met. OnCreate receives the type, Conditions compares the alliance, research and
 * territory values with the required ones, and Show copies the result into the widgets. The
 * comparing happens in Conditions alone, so the view gets finished strings and flags. Template has
 * to fill the widget arrays before Show runs, because Show reaches the widgets by row index.
 */
namespace Zyr.Alliance;

/// <summary>One thing that an alliance building needs, how far the alliance has come with it, and whether that is enough.</summary>
public sealed record TerritoryCondition(string Icon, string Desc, string Value, bool IsMet);

/// <summary>What the building needs: a title, a line of explanation and up to three conditions.</summary>
public sealed record TerritoryConditions(string Title, string Desc, IReadOnlyList<TerritoryCondition> Rows);

/// <summary>Tells what the alliance still lacks before it may build its city or its resource tower.</summary>
[Register(typeof(AllianceTerritoryTutorialViewMediator))]
public sealed class AllianceTerritoryTutorialView : ZyrContent
{
    /// <summary>
    /// Rows sizes the widget arrays and also caps what Show reads, which keeps the indexes in
    /// range. A fourth condition would be left out without an error until this number is raised.
    /// </summary>
    private const int Width = 820, RowHeight = 84, Rows = 3;

    public static readonly ContentKey<int> Content = new(ContentID.ALLIANCE_TERRITORY_TUTORIAL_CONTENT);

    public Label lblTitle = null!, lblDesc = null!;
    /// <summary>
    /// This array and the four below run in parallel: one index gives the plate, description,
    /// value, icon and tick of the same row.
    /// </summary>
    public Widget[] conditions = [];
    public Label[] lblDescs = [], lblValues = [];
    public Sprite[] icons = [], sprOKs = [];

    public void Show(TerritoryConditions? shown)
    {
        // Hiding the rows first keeps leftovers of an earlier call off the screen: with two
        // conditions, rows 0 and 1 come back on and row 2 stays hidden.
        foreach (var row in conditions) row.Node.SetActive(false);
        // On null the rows stay hidden, while the title and description keep the text they had.
        if (shown is null) return;
        (lblTitle.Text, lblDesc.Text) = (shown.Title, shown.Desc);
        foreach (var (index, row) in shown.Rows.Take(Rows).Index())
        {
            conditions[index].Node.SetActive(true);
            (lblDescs[index].Text, lblValues[index].Text, icons[index].SpriteName) = (row.Desc, row.Value, row.Icon);
            sprOKs[index].Node.SetActive(row.IsMet);
        }
    }

    [Template(ContentID.ALLIANCE_TERRITORY_TUTORIAL_CONTENT)]
    private static Node Template(AllianceTerritoryTutorialView view)
    {
        (view.conditions, view.lblDescs, view.lblValues) = (new Widget[Rows], new Label[Rows], new Label[Rows]);
        (view.icons, view.sprOKs) = (new Sprite[Rows], new Sprite[Rows]);
        // The query is lazy: plates are built and widgets stored only when the spread below runs
        // through it. The arrays must exist by then, and a second pass would build new plates and
        // overwrite the stored widgets.
        var rows = Enumerable.Range(0, Rows).Select(index => view.conditions[index] = Kit.RowPlate(
            Width,
            RowHeight,
            view.icons[index] = Kit.Icon("alliance_city", 60).At(46, -RowHeight / 2f),
            view.lblDescs[index] = Kit.Text().Leading().Set(it => it.MaxWidth = 420).At(92, -RowHeight / 2f),
            view.lblValues[index] = Kit.Text().Toned(Tone.Heading).Trailing().Set(it => it.MaxWidth = 240).At(Width - 76, -RowHeight / 2f),
            view.sprOKs[index] = Kit.Icon("sign_tick", 40).At(Width - 38, -RowHeight / 2f)).Hidden());
        return Kit.Paper(
            Kit.VStack(
                14,
                view.lblTitle = Kit.Heading().Set(it => it.MaxWidth = Width),
                view.lblDesc = Kit.Paragraph(Width).Centred(),
                Kit.VStack(10, [.. rows.Select(row => row.Node)])).Aligned(Align.Centre).Across(Width).At(40, -24));
    }
}

/// <summary>Works out the conditions of the city or the tower from the alliance, its research and the game's rules.</summary>
public sealed class AllianceTerritoryTutorialViewMediator(AllianceTerritoryTutorialView view)
    : ZyrContentMediator<AllianceTerritoryTutorialView, int>(view)
{
    protected override void OnCreate(int buildingType)
    {
        SetTitle("");
        View.Show(Conditions(buildingType));
    }

    /// <summary>
    /// The values are read at the moment of the call, so later progress shows only after another
    /// call.
    /// </summary>
    public static TerritoryConditions? Conditions(int buildingType)
    {
        var (alliance, territory) = (AllianceProxy.Instance.alliance, AllianceTerritoryProxy.Instance);
        var levels = AllianceResearchProxy.Instance.getTotalLevels();
        var name = AllianceBuildingVO.GetBuildingNameByTypeId(buildingType);
        var desc = I18n.T("common.openalliancecity.tip", ("typename", name));
        switch (buildingType)
        {
            case AllianceBuildingType.TOWER:
                // Reaching the limit is enough: gift level 4 against a limit of 4 is met, 3
                // against 4 is not.
                var (gift, limit) = (alliance.gift_level, territory.alliance_tower_limit_level);
                var needed = GameConfigGDS.req_alliance_tower_tech_level;
                return new(name, desc,
                [
                    new("alliance_city", AllianceBuildingVO.GetBuildingNameByTypeId(AllianceBuildingType.CITY), I18n.T("common.alliancecity.finished"),
                        territory.territory.haveOpen && territory.territory.HaveBuildCity(AllianceBuildingType.TOWER)),
                    new("alliance_tech", I18n.T("common.alliancetechlevel"), Levels(levels, needed), levels >= needed),
                    new("alliance_giftlevel", I18n.T("dialogs.alliancegift.title"),
                        Levels(gift, limit), gift >= limit),
                ]);
            case AllianceBuildingType.CITY:
                // These checks are "at least" too: 49 members against 50 reads "49/50" and is
                // unmet, 50 meets it.
                var (tech, power, members) = (GameConfigGDS.req_alliance_tech_level, GameConfigGDS.req_alliance_power, GameConfigGDS.req_alliance_member_count);
                return new(name, desc,
                [
                    new("alliance_tech", I18n.T("common.alliancetechlevel"), Levels(levels, tech), levels >= tech),
                    new("alliance_power", I18n.T("common.alliancepower"),
                        $"{alliance.Power.FormatWithComma()}/{power.FormatWithComma()}", alliance.Power >= power),
                    new("alliance_membercount", I18n.T("common.alliancemembercount"),
                        $"{alliance.MemberCount.FormatWithComma()}/{members.FormatWithComma()}", alliance.MemberCount >= members),
                ]);
            // Other building types have no conditions, and the null makes Show leave the rows
            // hidden.
            default:
                return null;
        }
    }

    /// <summary>A level reached against the one needed, each with its word: "level 3/level 5".</summary>
    private static string Levels(int levels, int needed) => $"{I18n.T("common.lv")} {levels}/{I18n.T("common.lv")} {needed}";
}
