/*
 * Shows one garrison slot as a row, and is reused for other slots as the list scrolls or reloads.
 * SetData chooses one of three faces, fills it and stops the timer of the slot shown before; for a
 * march, ShowMember then starts Refresh, which counts the time down. Fold comes last and lays out
 * the troops if the march is unfolded. Taps and the hurry button go up to the
 * AllianceTerritoryInfo that holds the list.
 */
using System.Globalization;

namespace Zyr.Alliance;

/// <summary>
/// One row of a building's garrison: a locked slot, a free one (open or kept for a member), or a march with its lord, troops and
/// state, which unfolds to show the troops two to a line.
/// </summary>
public sealed class AllianceTerritoryInfoListItem : ViewListItem
{
    /// <summary>
    /// RowHeight is a folded row, Cell the height of one line of two troops, and Offset the gap
    /// above the troops. The window's Height uses the first and last as well, so changes here move
    /// both.
    /// </summary>
    public const int RowHeight = 112, Offset = 10, Cell = 88;

    public Node unlockedFace = null!, lockedFace = null!, joinedFace = null!, troopGrid = null!;
    public Label lblJoin = null!, lblLocked = null!, lblName = null!, lblTroops = null!, lblStatus = null!;
    public Picture avatar = null!;
    public Sprite arrow = null!, background = null!;
    public Button btnSpeedUp = null!;
    public DragonReportItem dragon = null!;
    /// <summary>
    /// Null for a slot without a march. Refresh and SpeedUp test it, since both run later than
    /// SetData.
    /// </summary>
    public AllianceBuildingMember? member;
    /// <summary>
    /// Set together from the slot's kind, so at most one of them is true.
    /// </summary>
    public bool isUnlocked, isJoined, isLocked;
    public int index;
    private int width;
    /// <summary>
    /// Kept because Refresh needs the building's state again on later ticks, long after SetData has
    /// returned.
    /// </summary>
    private string buildingStatus = "";

    public void SetData(int row, GarrisonSlot slot, string statusDesc)
    {
        index = row;
        (isUnlocked, isJoined, isLocked) =
            (slot.Kind == GarrisonSlot.Kinds.Free, slot.Kind == GarrisonSlot.Kinds.Joined, slot.Kind == GarrisonSlot.Kinds.Locked);
        unlockedFace.SetActive(isUnlocked);
        lockedFace.SetActive(isLocked);
        joinedFace.SetActive(isJoined);
        // Ends the countdown of the slot this row showed before. It must come ahead of ShowMember,
        // or the timer started there would be cancelled too.
        CancelAll();
        member = slot.Member;
        // A slot with no name reserved invites anyone; otherwise the text names the member it is
        // kept for.
        if (isUnlocked)
            lblJoin.Text = slot.Reserved.Length == 0
                ? I18n.T("tap.to.join")
                : I18n.T("tap.to.join.for", ("name", Markup.Plain(slot.Reserved)));
        lblLocked.Text = I18n.T("tap.unlock.war.slot");
        if (member is { } joined) ShowMember(joined, statusDesc);
        // Runs for free and locked slots too, where it clears the troops and the height a reused
        // row may still have.
        Fold();
    }

    /// <summary>
    /// The index is read at the tap, so a reused row reports the place it holds now.
    /// </summary>
    public void Tap() => Node.SendUp<AllianceTerritoryInfo>(view => view.PressRow(index));

    public static AllianceTerritoryInfoListItem Prototype(int width) => Kit.Prototype<AllianceTerritoryInfoListItem>(row =>
    {
        row.width = width;
        var mid = Kit.PlateMiddle(RowHeight);
        return Kit.ListRow(
            width,
            RowHeight,
            row.background = Kit.RowPlate(width, RowHeight - 8).At(0, -Kit.RowGap).OnTap(row.Tap),
            row.unlockedFace = Kit.Group(
                Kit.Icon("sign_plus", 52).At(60, mid),
                row.lblJoin = Kit.Text().Toned(Tone.Good).Leading().Set(it => it.MaxWidth = width - 140).At(104, mid)),
            row.lockedFace = Kit.Group(
                Kit.Icon("hud_lock", 44).At(60, mid),
                row.lblLocked = Kit.Text().Toned(Tone.Soft).Leading().At(104, mid)),
            row.joinedFace = Kit.Group(
                Kit.ItemCell(out row.avatar, 80).At(56, mid),
                Dragon(row).At(92, mid + 30),
                Kit.VStack(
                    4,
                    row.lblName = Kit.Text().Set(it => it.MaxWidth = width - 300),
                    row.lblTroops = Kit.Note(),
                    row.lblStatus = Kit.Note().Toned(Tone.Good)).Pivoted(Pivot.Left).At(110, mid),
                row.btnSpeedUp = Kit.PlainButton(row.SpeedUp, I18n.T("common.speedup")).Small(120).At(width - 130, mid),
                row.arrow = Kit.Sprite("sign_next", 30, 30).At(width - 36, mid)),
            row.troopGrid = Kit.Group().At(20, -RowHeight)).Node;
    });

    /// <summary>
    /// Builds the badge's nodes and hands the component to the item, so that ShowMember can hide it
    /// or fill it later.
    /// </summary>
    private static Node Dragon(AllianceTerritoryInfoListItem item)
    {
        var badge = new DragonReportItem();
        var node = Kit.Group(Kit.ItemCell(out badge.icon, 40).At(0, 0), badge.level = Kit.Note().Leading().At(26, 0)).Attach(badge);
        item.dragon = badge;
        return node.Node;
    }

    private void SpeedUp()
    {
        // The member is captured before the call goes up, and a row without one does nothing.
        if (member is { } marching) Node.SendUp<AllianceTerritoryInfo>(view => view.SpeedUp(marching));
    }

    private void ShowMember(AllianceBuildingMember joined, string statusDesc)
    {
        buildingStatus = statusDesc;
        lblName.Text = Markup.Plain(joined.player_name);
        lblTroops.Text = $"{I18n.T("common.troops")}: {joined.TroopCount.FormatWithComma()}";
        // The texture may arrive after the row has been destroyed, hence the test in the callback.
        PlayerProxy.Instance.loadIconTexture(joined.player_icon, avatar, texture =>
        {
            if (avatar.Exists()) avatar.Texture = texture;
        });
        // A negative type means no dragon, while type 0 is a dragon like the others. The badge is
        // switched both ways because the row may have shown another member.
        dragon.Node.SetActive(joined.dragon_type >= 0);
        if (joined.dragon_type >= 0) dragon.SetData(joined.dragon_type, joined.dragon_level);
        // The zero delay brings the first Refresh without waiting out the one-second step, so the
        // state and button catch up with the new member.
        Every(0, 1, Refresh);
    }

    private void Refresh()
    {
        if (member is not { } joined) return;
        // Hurrying is offered only on the way and with at least one second left.
        btnSpeedUp.Node.SetActive(joined.IsMarching && joined.leftTime >= 1);
        // A march shows its own state and the time, held at 0 so that a late tick shows no
        // negative time; a member who has arrived shows the building's state.
        lblStatus.Text = joined.IsMarching
            ? $"{joined.statusDesc} {Formatter.FormatTime(Math.Max(0, joined.leftTime))}"
            : buildingStatus;
        // Stops after the labels are written. A member with no time left is therefore refreshed
        // once and then stays as it is.
        if (joined.leftTime < 1) Cancel(Refresh);
    }

    /// <summary>The arrow and the troops follow whether the march is unfolded.</summary>
    private void Fold()
    {
        // Only a joined slot can be open, and the flag lives on the member, so it outlasts the
        // reuse of this row.
        var open = isJoined && member is { isExtended: true };
        arrow.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, open ? MathF.PI / 2 : 0);
        troopGrid.DestroyChildrenNow();
        troopGrid.SetActive(open);
        // For a troop height of 176 the background becomes 112 - 8 + 186 = 290 in a row of 298,
        // which keeps the same gap of 8 as a folded row.
        var extra = open ? GarrisonSlots.GetHeight(member!) + Offset : 0;
        background.Height = RowHeight - 8 + extra;
        if (!open) return;
        foreach (var (place, (unit, count)) in member!.troops.Index())
        {
            // Even places go left and odd ones right, and the whole-number division gives the
            // line. In a row 624 wide, place 3 lands at x 312 and y -1 * 88 - 10 = -98, the right
            // half of the second line.
            var cell = Kit.Group(
                Kit.ItemCell(out var icon, 76).At(40, -44),
                Kit.Text($"{count.FormatWithComma()}").Leading().At(90, -44)).At(place % 2 * (width / 2f), -place / 2 * Cell - Offset);
            // Troops are keyed by their id as text. The parse ignores the player's locale and
            // throws if a key is not a whole number.
            icon.Texture = Resources.RequireTexture(ResourceManager.getTroopIcoPath(int.Parse(unit, CultureInfo.InvariantCulture)));
            troopGrid.Add(cell);
        }
    }
}
