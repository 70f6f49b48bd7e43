/*
 * Draws the window for one alliance building on the map; what the player may see and do comes in
 * ready-made as a TerritoryInfoFace. Template builds the nodes and fills the view's fields, so it
 * has to run before Show. Show stores the face, writes the labels, chooses the slots and reloads
 * the list, whose callbacks then read those slots by index. While the building's timer runs, Tick
 * rewrites the defence value and the time from the same face. Presses leave as events, and the
 * rows reach theirs through PressRow and SpeedUp.
 */
namespace Zyr.Alliance;

/// <summary>What the building window shows besides the building itself: who looks at it, and what they may do.</summary>
/// <param name="IsOwn">The building is the player's alliance's: its bonuses and withdrawal are offered.</param>
/// <param name="MayWithdraw">The player's rank lets them withdraw it.</param>
/// <param name="ShowsSlots">The garrison's slots are listed; otherwise, for a building under attack, who holds it, or nothing.</param>
public sealed record TerritoryInfoFace(
    AllianceBuildingVO Building, string Picture, Rect? Sickle, bool IsOwn, bool MayWithdraw, bool MayFill, bool ShowsList, bool ShowsSlots);

/// <summary>
/// An alliance building seen from the map: its picture, state, defence value, garrison and timer, and on the right its garrison's
/// rows, which members fill with their troops or open with a garrison order.
/// </summary>
[Register(typeof(AllianceTerritoryInfoMediator))]
public sealed class AllianceTerritoryInfo : ZyrContent
{
    public const int LeftWidth = 400, ListX = 452, ListWidth = 624, ListHeight = 562, ButtonY = -572;

    /// <summary>
    /// One margin is added on both sides of the list, which is why Template places the tray one
    /// margin to the left of ListX.
    /// </summary>
    private static readonly (int Across, int Down) Tray = (ListWidth + 2 * Kit.TrayMargin, ListHeight + 2 * Kit.TrayMargin);

    private const int PictureSide = 220, FlagSide = 244;

    /// <summary>A flag stands small in the middle of its map picture: the portrait shows only the part round it, whole or burnt.</summary>
    private static readonly Rect FlagPart = new(0.2436f, 0.1944f, 0.6667f, 0.6944f);

    public static readonly ContentKey<MapCellVO> Content = new(ContentID.ALLIANCE_TERRITORY_INFO_CONTENT);

    public Label lblBanner = null!, lblStatus = null!, lblDefence = null!, lblTroops = null!, lblTime = null!, lblEmpty = null!;
    public Picture icon = null!, sickle = null!;
    public Node flagDeco = null!, timeRow = null!;
    public Button btnBuffs = null!, btnWithdraw = null!, btnOwner = null!, btnFill = null!;
    public ZyrListView listView = null!;
    public AllianceTerritoryInfoListItem row = null!;
    public AllianceTerritoryInfoBuffs buffs = null!;
    /// <summary>
    /// Replaced whole by Show and read by index from the list's callbacks and the mediator's row
    /// handler, so an index only has meaning against the latest Show.
    /// </summary>
    public List<GarrisonSlot> slots = [];
    /// <summary>
    /// Null until the first Show, and Tick returns early then. Item uses it untested, because slots
    /// stays empty until Show has stored a face.
    /// </summary>
    public TerritoryInfoFace? face;

    public event Action? OnBuffsHandler, OnWithdrawHandler, OnOwnerHandler, OnFillHandler;
    public event Action<int>? OnRowHandler;
    public event Action<AllianceBuildingMember>? OnSpeedUpHandler;

    /// <summary>
    /// Runs again on the same nodes whenever the mediator has fresh data, so whatever is switched
    /// on for one face must also be switched off for another.
    /// </summary>
    public void Show(TerritoryInfoFace shown)
    {
        face = shown;
        var building = shown.Building;
        // A refresh therefore closes an open bonus card, whose lines belong to the building as it
        // was read before.
        buffs.Hide();
        lblBanner.Text = building.bannerDesc;
        lblStatus.Text = building.statusDesc;
        icon.Texture = Resources.RequireTexture(shown.Picture);
        // A flag draws just its part of the picture, at 244 and with its aspect kept; other
        // buildings draw the whole texture at 220. Both values are set on each call because the
        // icon may last have shown the other sort.
        var (part, side) = building.IsFlag ? (FlagPart, FlagSide) : (Rect.Unit, PictureSide);
        (icon.Uv, icon.KeepsAspect) = (part, building.IsFlag);
        icon.SetSize(side, side);
        // Without a sickle the node is hidden and its old Uv left as it is, since nobody sees it.
        sickle.Node.SetActive(shown.Sickle is not null);
        if (shown.Sickle is { } uv) sickle.Uv = uv;
        flagDeco.SetActive(building is { IsCity: true, IsDamaged: false, IsFinished: true });
        // The capacity is dropped during an attack: 1,200 troops of 50,000 read "1,200/50,000" in
        // other states and "1,200" under attack.
        var capacity = building.CurrentStatus == AllianceBuildingStatus.BE_ATTACK ? "" : $"/{building.troops_capacity.FormatWithComma()}";
        lblTroops.Text = $"{building.troopDesc}: {building.troops_num.FormatWithComma()}{capacity}";
        btnBuffs.Node.SetActive(shown.IsOwn);
        btnWithdraw.Node.SetActive(shown.IsOwn);
        // Members of the owning alliance see the button even without the right to withdraw; only
        // its look follows the right, and the mediator tests the right again on a press.
        btnWithdraw.ShowOpen(shown.MayWithdraw);
        btnOwner.Node.SetActive(!shown.IsOwn);
        // Stopping the old timer first keeps repeated calls of Show from stacking several. The
        // direct call fills the labels at once, and the repeat starts only if at least one second
        // is left.
        Cancel(Tick);
        Tick();
        if (building.leftTime >= 1) Every(1, 1, Tick);

        listView.Node.SetActive(shown.ShowsList);
        lblEmpty.Node.SetActive(!shown.ShowsList);
        // Three cases: the full slot list, open and locked ones included; under attack, one joined
        // row for each member present; or nothing when the garrison is hidden.
        slots = shown.ShowsSlots ? GarrisonSlots.Of(building)
            : shown.ShowsList ? building.joinMembers.ConvertAll(member => new GarrisonSlot(GarrisonSlot.Kinds.Joined, member)) : [];
        // Has to follow the change of slots, because Count, Height and Item answer from that list.
        listView.ReloadData();
    }

    public void ShowBuffs(string desc, IReadOnlyList<TerritoryBuffLine> lines)
    {
        buffs.SetTitle(I18n.T("common.lookat"));
        // The null means that nothing further runs when the player closes the card.
        buffs.SetData(desc, lines, null);
        buffs.Show();
    }

    public void PressRow(int index) => OnRowHandler?.Invoke(index);

    public void SpeedUp(AllianceBuildingMember member) => OnSpeedUpHandler?.Invoke(member);

    /// <summary>The value and the timer, again each second while the garrison works; the fill button goes once the building is whole.</summary>
    private void Tick()
    {
        if (face is not { Building: var building }) return;
        // Read once, so that the label and the fill button judge the same value within one tick.
        var value = building.leftBuildValue;
        lblDefence.Text = $"{I18n.T("common.citydefensevalue")}: {building.FormatValue(value)}";
        timeRow.SetActive(building.buildSpeedDesc.Length > 0);
        lblTime.Text = $"{building.buildSpeedDesc}: {building.FormatStatusTime}";
        // A value equal to the total counts as whole: with a total of 5,000 the button shows at
        // 4,999 and goes at 5,000.
        btnFill.Node.SetActive(face.MayFill && value < building.TotalDefenseValue);
        // Comes last, so the final tick still writes its labels before the timer ends. A later
        // Show starts it again if time is left.
        if (building.leftTime < 1) Cancel(Tick);
    }

    private int Count(ZyrListView list) => slots.Count;

    /// <summary>
    /// A slot without a member takes 112. One with a member adds its troop height and the gap: if
    /// GetHeight gives 176, the row takes 112 + 176 + 10 = 298, the same sum Fold uses for an
    /// unfolded background.
    /// </summary>
    private float Height(ZyrListView list, int index) =>
        AllianceTerritoryInfoListItem.RowHeight
        + (slots[index].Member is { } member ? GarrisonSlots.GetHeight(member) + AllianceTerritoryInfoListItem.Offset : 0);

    private IListItem Item(ZyrListView list, int index)
    {
        // The cast gives null when no spare row can be had, and a new one is then made from the
        // prototype. A reused row still carries its former slot, so SetData has to overwrite all
        // that shows.
        var item = list.DequeueReusableItem(row.Type) as AllianceTerritoryInfoListItem ?? list.CreateNewItem(row);
        item.SetData(index, slots[index], face!.Building.statusDesc);
        return item;
    }

    [Template(ContentID.ALLIANCE_TERRITORY_INFO_CONTENT)]
    private static Node Template(AllianceTerritoryInfo view)
    {
        // The prototype comes first because the list view is built with it and Item later asks for
        // spare rows by its type.
        view.row = AllianceTerritoryInfoListItem.Prototype(ListWidth);
        view.listView = Kit.ListView(ListWidth, ListHeight, view.row);
        (view.listView.numOfRows, view.listView.itemForRowAtIndexPath, view.listView.heightForRowAtIndexPath) =
            (view.Count, view.Item, view.Height);
        // The withdraw and owner buttons share one place, x 220 and y -572, and Show keeps just
        // one of them active. The button lambdas look up their event at the moment of the press,
        // so handlers added after building are called too. The bonus card is added last, over the
        // rest.
        return Kit.Paper(
            Kit.Portrait(out _, LeftWidth, 250).At(20, -20).Holding(
                view.icon = Kit.Picture(PictureSide, PictureSide).At(LeftWidth / 2f, -125),
                view.sickle = Kit.Picture(52, 52).Set(it => it.Texture = Resources.RequireTexture(AllianceTerritoryGroup.SickleSheet))
                    .At(LeftWidth / 2f + 60, -70),
                view.flagDeco = Kit.Picture(70, 52).Set(it => it.Texture = Resources.RequireTexture("Textures/Map/map_city/deco/pennants"))
                    .At(LeftWidth / 2f - 70, -70).Node,
                view.btnBuffs = Kit.PlainButton(() => view.OnBuffsHandler?.Invoke(), I18n.T("common.lookat")).Small(130).At(LeftWidth - 78, -220)),
            Kit.VStack(
                8,
                view.lblBanner = Kit.Note().Wrap(LeftWidth - 10),
                view.lblStatus = Kit.Text().Toned(Tone.Heading).Set(it => it.MaxWidth = LeftWidth),
                Kit.HStack(
                    10,
                    view.lblDefence = Kit.Text().Set(it => it.MaxWidth = LeftWidth - 70),
                    view.btnFill = Kit.PlusButton(() => view.OnFillHandler?.Invoke())).Aligned(Align.Centre),
                view.lblTroops = Kit.Text().Set(it => it.MaxWidth = LeftWidth),
                view.timeRow = Kit.HStack(6, Kit.Icon("ico_time", 28), view.lblTime = Kit.Text().Toned(Tone.Good)).Aligned(Align.Centre).Node)
                .Across(LeftWidth).At(20, -290),
            view.btnWithdraw = Kit.DangerButton(() => view.OnWithdrawHandler?.Invoke(), I18n.T("common.invoke")).Wide(220).At(20 + LeftWidth / 2f, ButtonY),
            view.btnOwner = Kit.PlainButton(() => view.OnOwnerHandler?.Invoke(), I18n.T("common.look.allianceinfo")).Wide(260).At(20 + LeftWidth / 2f, ButtonY),
            Kit.Tray(Tray.Across, Tray.Down, view.listView)
                .At(ListX - Kit.TrayMargin, -10),
            view.lblEmpty = Kit.Text(I18n.T("common.spyalliancecity.desc")).Toned(Tone.Soft).Wrap(ListWidth - 60).Centred().At(ListX + ListWidth / 2f, -280),
            Kit.Layer((view.buffs = AllianceTerritoryInfoBuffs.Template.Build().Get<AllianceTerritoryInfoBuffs>()!).Node.At(550, -300)));
    }
}
