/*
 * Connects the building window to the game's data and decides what the player may see and do
 * there. OnCreate sets the title from the map cell and calls Read, which asks for the building's
 * details; the answer replaces the building field, and Show turns it into a face for the view.
 * Notifications about reinforcements, rallies and the cell start the same path again. The view's
 * events come back here, where most handlers do nothing until a building has been read, and some
 * change it and call Show without asking again.
 */
namespace Zyr.Alliance;

/// <summary>
/// Reads the building of the tapped cell with its garrison, again after every reinforcement, rally change or change of its cell on
/// the map, and turns the rows and buttons into joining, opening slots, hurrying marches, shoring the building up and withdrawing it.
/// </summary>
public sealed class AllianceTerritoryInfoMediator(AllianceTerritoryInfo view) : ZyrContentMediator<AllianceTerritoryInfo, MapCellVO>(view)
{
    private const int OwnerFrom = 0;

    /// <summary>
    /// Null until the first answer, then replaced by a new object with each later one. Handlers
    /// that open dialogs capture the object they started with, which may by then no longer be this
    /// one.
    /// </summary>
    private AllianceBuildingVO? building;

    private static PlayerProxy Me => PlayerProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnBuffsHandler += Buffs, () => View.OnBuffsHandler -= Buffs },
        { () => View.OnWithdrawHandler += Withdraw, () => View.OnWithdrawHandler -= Withdraw },
        { () => View.OnOwnerHandler += Owner, () => View.OnOwnerHandler -= Owner },
        { () => View.OnFillHandler += Fill, () => View.OnFillHandler -= Fill },
        { () => View.OnRowHandler += Row, () => View.OnRowHandler -= Row },
        { () => View.OnSpeedUpHandler += SpeedUp, () => View.OnSpeedUpHandler -= SpeedUp },
    };

    /// <summary>
    /// Reinforcement and rally notes cause a new reading whichever building they concern. Map
    /// updates are filtered by object id, so changes to other cells cost no request.
    /// </summary>
    public override Interests ListNotificationInterests() => new()
    {
        { EmbassyNotification.REQUEST_REINFORCE_LIST, Read },
        { RallyStatusNotication.UPDATE_RALLY_NOTIFACTION, Read },
        { UpdateMapNotication.UPDATE_MAP_DATA, note => { if (note.updateList.Exists(cell => cell.obj_id == Data.obj_id)) Read(); } },
    };

    protected override void OnCreate(MapCellVO cell)
    {
        // The type comes from the cell's building if it has one, otherwise from the cell itself,
        // so the title can be set before any details arrive.
        var typeId = cell.building?.typeid ?? cell.obj_typeid;
        SetTitle(Utils.AddBrackets(cell.alliance_tag ?? "", AllianceBuildingVO.GetBuildingNameByTypeId(typeId)));
        Read();
    }

    /// <summary>The face of a building for the player: what they may see of its garrison, and what they may do.</summary>
    public static TerritoryInfoFace FaceOf(AllianceBuildingVO building, MapCellVO cell)
    {
        var status = building.CurrentStatus;
        var ours = building.IsSameAlliance;
        // Under attack the garrison is open to the owning alliance and also to the occupying side,
        // if that is the player or their alliance; otherwise only to the owners. Example: our
        // troops hold a foreign building under attack, so the list shows, but without free or
        // locked slots and without the fill button.
        var showsList = status == AllianceBuildingStatus.BE_ATTACK
            ? ours || building.IsOccupyBySameAlliance || building.IsOccupyBySelf
            : ours;
        // Owners may not fill while somebody else occupies the building.
        var mayFill = ours && !building.IsOccupyByOther;
        return new(
            building,
            AllianceTerritoryProxy.Instance.GetBuildingIco(building),
            AllianceTerritoryProxy.SickleOf(building),
            ours,
            AllianceTerritoryProxy.Instance.territory.CanPlace,
            mayFill,
            showsList,
            ShowsSlots: showsList && status != AllianceBuildingStatus.BE_ATTACK);
    }

    private void Read()
    {
        var cell = Data;
        AllianceTerritoryProxy.Instance.GetAllianceBuildingDetails(cell.obj_id, detail =>
        {
            // The answer can come after the window has gone, or come empty. In both cases the last
            // building stays and nothing is redrawn.
            if (!View.Exists() || detail is null) return;
            building = new AllianceBuildingVO();
            building.Seed(detail);
            Show();
        }, null);
    }

    private void Show()
    {
        // Callers reach this from late callbacks, so it tests both the building and the view
        // itself.
        if (building is not null && View.Exists()) View.Show(FaceOf(building, Data));
    }

    private void Buffs()
    {
        if (building is not null) View.ShowBuffs(TerritoryBuffLine.DescriptionOf(building), TerritoryBuffLine.Of(building));
    }

    private void Withdraw()
    {
        if (building is not { } shown) return;
        // Tested before the question, so a member without the right gets the notice and is never
        // asked to confirm.
        if (!AllianceTerritoryProxy.Instance.territory.CanPlace)
        {
            NoticeAlert.Show(I18n.T("alert.notice.server.21011"));
            return;
        }
        // Whatever is neither city nor tower is asked about with the flag's text.
        var key = shown.IsCity ? "confirm.notice.alliancebuilding.invoke"
            : shown.IsTower ? "confirm.notice.alliancetower.invoke" : "confirm.notice.allianceflag.invoke";
        // Copied before the dialog opens, because the window closes on a yes while the animation
        // is sent only once the request's callback runs.
        var (x, y) = (Data.localX, Data.localY);
        ZyrAlert.Show(I18n.T(key), I18n.T("common.notice"), ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT, I18n.T("common.yes"), () =>
        {
            // The request goes out first and the window closes right after it, without waiting for
            // the answer. The callback uses only captured values and so does not need the window.
            AllianceTerritoryProxy.Instance.InvokeAllianceBuilding(shown.typeid, shown.id, () =>
                SendNotification(new PlaceBuildingNotication(PlaceBuildingNotication.PLAY_INVOKE_ANIMATION, shown, x, y)));
            if (Window.Exists()) Window.CloseWindow();
        }, null, I18n.T("common.no"));
    }

    private void Owner()
    {
        if (building is { } shown)
        {
            // Opens the owning alliance's dialog from the building's alliance id; this window
            // stays open beneath it.
            var visit = new AllianceVisit(shown.alliance_id, OwnerFrom, false);
            ZyrFrameManager.Instance.Show(WindowID.ALLIANCE_DIALOG, AllianceDialog.Content, visit, WindowStyle.POP_BIG_WINDOW);
        }
    }

    /// <summary>Masonry from the bag; once the building is whole the offer goes.</summary>
    private void Fill()
    {
        if (building is not { } shown) return;
        var items = ItemProxy.Instance.getItemIDByType(ItemTypeConstants.ALLIANCE_BUILDING_VALUE);
        // The window works on this same building object, so after an item is used the callback
        // reads the new values from it rather than asking for the details again.
        QuickWindow.instance.Show(GetAndUseItemWindow.Content, new GetAndUseItemData(items, shown, callback: () =>
        {
            if (!View.Exists()) return;
            // Passes the new end time on to the map cell, so the cell's data agrees with the
            // building's. Cells without extra info are skipped.
            if (Data.extraInfo is { } extra) extra.end_time = shown.job_end_time;
            Show();
            // Hides the item window once the value reaches or passes the total, since more masonry
            // would add nothing.
            if (shown.buildingValue >= shown.TotalDefenseValue) QuickWindow.instance.Hide();
        }));
    }

    private void Row(int index)
    {
        // The row index comes from the view, so it is checked against the slots shown now, and a
        // press beyond their end is ignored.
        if (building is not { } shown || index >= View.slots.Count) return;
        var slot = View.slots[index];
        // Guarded cases stand before the plain ones of the same kind, and their order matters. A
        // free slot leads to the march or to a notice that it is not for this player. A locked
        // slot in a garrison at full capacity gives a notice, because one more slot would hold no
        // more troops; otherwise the unlocking item is offered.
        switch (slot.Kind)
        {
            case GarrisonSlot.Kinds.Free when GarrisonSlots.MayJoin(shown, Me.playerId):
                Join(shown);
                break;
            case GarrisonSlot.Kinds.Free:
                ZyrAlert.Show(I18n.T("alert.notice.alliancebuilding.slot.notforyou"), I18n.T("common.notice"));
                break;
            case GarrisonSlot.Kinds.Locked when shown.TotalTroops >= shown.troops_capacity:
                ZyrAlert.Show(I18n.T("alert.notice.alliancebuilding.troop.maximum"), I18n.T("common.notice"));
                break;
            case GarrisonSlot.Kinds.Locked:
                OfferSlot(shown);
                break;
            default:
                // The remaining kind is a joined march. The flag is flipped on the member, and the
                // reload makes the list ask for the height again and the row fold or unfold.
                slot.Member!.isExtended = !slot.Member.isExtended;
                View.listView.ReloadData();
                break;
        }
    }

    /// <summary>
    /// Builds a target cell from the building alone, with just the fields that place and name it,
    /// and opens the troop selection for a reinforcement with the room GarrisonSlots still finds.
    /// </summary>
    private static void Join(AllianceBuildingVO shown)
    {
        var cell = new MapCellVO
        {
            localX = shown.x,
            localY = shown.y,
            obj_type = MapTypeConstants.ALLIANCE_BUILDING,
            obj_id = shown.id,
            obj_typeid = shown.typeid,
        };
        ZyrFrameManager.Instance.Show(
            WindowID.SELECT_TROOPS, SelectTroopList.Content, new MarchVO(MarchSubType.REINFORCE, cell, GarrisonSlots.Room(shown)), WindowStyle.POP_BIG_WINDOW);
    }

    /// <summary>
    /// Presents the garrison as a rally, so that the item window for unlocking rally slots can
    /// serve a building as well. The members are recast as rally members, and the first one stands
    /// as leader; in an empty garrison the player does.
    /// </summary>
    private void OfferSlot(AllianceBuildingVO shown)
    {
        var members = shown.joinMembers;
        var offer = new RallyAttackLockedItem
        {
            checkbox1Label = "unlock.for.myself",
            checkbox2Label = "unlock.for.othermembers",
            callback = Unlocked,
            rallyVO = new AllianceWarAttackItemVO
            {
                d_objtype = MapTypeConstants.ALLIANCE_BUILDING,
                d_obj_id = shown.id,
                a_player_id = members.Count > 0 ? members[0].player_id : Me.playerId,
                rally_members = members.ConvertAll(member => new ZyrServer.RallyMemberVO
                {
                    march_id = member.march_id,
                    job_id = member.job_id,
                    player_id = member.player_id,
                    player_name = member.player_name,
                    player_icon = member.player_icon,
                    march_type = (int)member.march_type,
                    start_time = member.start_time,
                    end_time = member.end_time,
                    troops = member.troops,
                    dragon_type = member.dragon_type,
                    dragon_level = member.dragon_level,
                }),
            },
        };
        QuickWindow.instance.Show(GetAndUseItemWindow.Content, new GetAndUseItemData([ItemProxy.ID_RALLY_ALLIANCE_DOMINION], offer));
    }

    private void Unlocked(ZyrServer.WarRallUnlockSlotResponseVO reply)
    {
        // The reply may come after the window was closed or hidden, and is then dropped. Otherwise
        // it is applied to the building held now and shown without a new reading.
        if (building is not { } shown || !View.Exists() || !View.Node.ActiveInHierarchy) return;
        GarrisonSlots.Unlocked(shown, reply);
        Show();
    }

    /// <summary>
    /// Needs no building: the member's job id tells the item window which march to hurry.
    /// </summary>
    private static void SpeedUp(AllianceBuildingMember member) =>
        QuickWindow.instance.Show(
            GetAndUseItemWindow.Content, new GetAndUseItemData(ItemProxy.Instance.getMarchSpeedUpItem(), new Worker { id = member.job_id }));
}
