/*
 * Shows the alliance's city and resource tower side by side and turns taps on their cards into
 * actions. The mediator requests both buildings through the territory proxy, then Show reads the
 * proxy's territory, wraps each building in a TerritoryFace and hands the pair to the view. Taps
 * travel the other way: a card raises an event with its building, the view passes it on, and the
 * mediator opens a window, goes to the building or places it. The help popup alone is handled
 * inside the view.
 */
namespace Zyr.Alliance;

/// <summary>The buildings tab: the alliance city and the resource tower, each on its card, with the rules of the territory.</summary>
[Register(typeof(AllianceTerritoryBuildingMediator))]
public sealed class AllianceTerritoryBuilding : ZyrContent
{
    /// <summary>
    /// The tower card starts at CardWidth + 40 = 510 and the city card at 20, which leaves a gap of
    /// 20 between them; the buttons below are placed from CardHeight too.
    /// </summary>
    public const int CardWidth = 470, CardHeight = 404;

    public static readonly ContentKey Content = new(ContentID.ALLIANCE_TERRITORY_BUILDING_CONTENT);

    public AllianceTerritoryGroup cityGroup = null!, towerGroup = null!;
    public AllianceTerritoryInfoBuffs buffs = null!;
    public UIHelpContent help = null!;
    public Button btnHelp = null!, btnRelocate = null!;

    /// <summary>
    /// Both cards feed the same events, so a handler must tell city from tower by the building it
    /// receives.
    /// </summary>
    public event Action<AllianceBuildingVO>? OnInfoHandler, OnPlaceHandler, OnGoToHandler, OnBuffsHandler;
    public event Action? OnRelocateHandler;

    public void Show(TerritoryFace city, TerritoryFace tower)
    {
        cityGroup.SetData(city);
        towerGroup.SetData(tower);
        // Relocating is offered only for a city that is unlocked and already stands on the map.
        btnRelocate.Node.SetActive(city is { Locked: false, Building.HavePlace: true });
    }

    public void ShowBuffs(string title, string desc, IReadOnlyList<TerritoryBuffLine> lines)
    {
        buffs.SetTitle(title);
        buffs.SetData(desc, lines, null);
        buffs.Show();
    }

    public void ShowHelp() => help.ShowFor(btnHelp, I18n.T("common.allianceterriory"), I18n.T("common.allianceterriory.help"));

    protected override void Awake()
    {
        base.Awake();
        // Template must have filled both card fields before this loop. Each lambda reads the
        // view's event at the moment of the tap, so the mediator can subscribe or unsubscribe
        // later without rewiring the cards.
        foreach (var group in (AllianceTerritoryGroup[])[cityGroup, towerGroup])
        {
            group.OnRequirement += building => OnInfoHandler?.Invoke(building);
            group.OnPlace += building => OnPlaceHandler?.Invoke(building);
            group.OnGoTo += building => OnGoToHandler?.Invoke(building);
            group.OnBuffs += building => OnBuffsHandler?.Invoke(building);
        }
    }

    [Template(ContentID.ALLIANCE_TERRITORY_BUILDING_CONTENT)]
    private static Node Template(AllianceTerritoryBuilding view) => Kit.Paper(
        (view.cityGroup = AllianceTerritoryGroup.Card(CardWidth, CardHeight, "city")).Node.At(20, -8),
        (view.towerGroup = AllianceTerritoryGroup.Card(CardWidth, CardHeight, "tower")).Node.At(CardWidth + 40, -8),
        view.btnRelocate = Kit.PlainButton(() => view.OnRelocateHandler?.Invoke(), I18n.T("common.relocate")).Small(200)
            .At(20 + CardWidth / 2f, -CardHeight - 46),
        view.btnHelp = Kit.HelpButton(view.ShowHelp).At(960, -CardHeight - 46),
        Kit.Layer(
            (view.help = Kit.HelpPopup()).Node.At(300, -190),
            (view.buffs = AllianceTerritoryInfoBuffs.Template.Build().Get<AllianceTerritoryInfoBuffs>()!).Node.At(500, -230)));
}

/// <summary>Asks for the city and the tower whenever the tab opens, and turns the cards' buttons into placing, moving and reading.</summary>
public sealed class AllianceTerritoryBuildingMediator(AllianceTerritoryBuilding view) : TerritoryTabMediator<AllianceTerritoryBuilding>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnInfoHandler += Requirements, () => View.OnInfoHandler -= Requirements },
        { () => View.OnPlaceHandler += Place, () => View.OnPlaceHandler -= Place },
        { () => View.OnGoToHandler += TerritoryWindows.GoTo, () => View.OnGoToHandler -= TerritoryWindows.GoTo },
        { () => View.OnBuffsHandler += Buffs, () => View.OnBuffsHandler -= Buffs },
        { () => View.OnRelocateHandler += Relocate, () => View.OnRelocateHandler -= Relocate },
    };

    protected override void AskForBuildings() => Territory.GetAllianceBuildingInfo([AllianceBuildingType.CITY, AllianceBuildingType.TOWER]);

    /// <summary>
    /// The faces are built anew on each call, because a face holds the lock and the placing right
    /// as they were when it was made.
    /// </summary>
    protected override void Show()
    {
        var territory = Territory.territory;
        View.Show(TerritoryFace.Of(territory, territory.city), TerritoryFace.Of(territory, territory.tower));
    }

    private static void Requirements(AllianceBuildingVO building) => ZyrFrameManager.Instance.Show(
        WindowID.ALLIANCE_TERRITORY_TUTORIAL_DIALOG, AllianceTerritoryTutorialView.Content, building.typeid, WindowStyle.POP_ALLIANCE_WINDOW);

    private void Buffs(AllianceBuildingVO building) =>
        View.ShowBuffs(I18n.T("common.lookat"), TerritoryBuffLine.DescriptionOf(building), TerritoryBuffLine.Of(building));

    /// <summary>
    /// Only opens the item window for the city teleport; nothing is moved here.
    /// </summary>
    private static void Relocate() =>
        QuickWindow.instance.Show(GetAndUseItemWindow.Content, new GetAndUseItemData([ItemProxy.ID_ALLIANCE_CITY_TELEPORT]));
}
