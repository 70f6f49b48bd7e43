namespace Zyr.Alliance;

/// <summary>
/// One place of a rally or a defence: a member with his troops, on his way or arrived; a free place to join; a locked one that a
/// warrant opens; or one closed since the rally has left. A member's row opens to show his troops.
/// </summary>
public sealed class AllianceWarRallyItem : Component
{
    public const int BLANK = 8, RowWidth = 520, BodyHeight = 96, CellHeight = 84;

    private const int Side = 72, BarWidth = 150, CellWidth = RowWidth / 2;

    /// <summary>The name and troops end short of the speed-up button, which stands before the bar of a member still on his way.</summary>
    private const int NameWidth = 170;

    public ZyrServer.RallyMemberVO? member;
    public string[]? slot;
    public bool isAttack, isJoined, isUnlocked, isLocked, isClosed, isRallied, isExtended;

    /// <summary>The player has a march of his own in this war, so a free place waits for an ally rather than for him.</summary>
    public bool isInRally;

    public Sprite bg = null!;
    public Node joined = null!, unlocked = null!, locked = null!, closed = null!, grid = null!;
    public Picture icoAvatar = null!;
    public Label lblName = null!, lblTroops = null!, lblRallied = null!, lblTime = null!, lblUnlocked = null!;
    public Sprite icoUnlocked = null!;
    public Slider bar = null!;
    public Button btnSpeedUp = null!;
    public Sprite arrow = null!;

    /// <summary>The member's dragon, on the corner of his portrait.</summary>
    public DragonReportItem dragon = null!;

    /// <summary>The cells of the open row's troops, two a line.</summary>
    public List<AllianceWarTroopItem> cells = [];

    public float bodyHeight => BodyHeight;

    public static AllianceWarRallyItem Build()
    {
        var row = new AllianceWarRallyItem();
        row.bg = Kit.RowPlate(
            RowWidth,
            BodyHeight,
            row.joined = Kit.Group(
                Kit.ItemCell(out row.icoAvatar, Side).At(48, -BodyHeight / 2f),
                DragonBadge(row),
                row.lblName = Kit.Heading().Leading().Fit(NameWidth).At(94, -28),
                row.lblTroops = Kit.Note().Leading().Fit(NameWidth).At(94, -64),
                row.lblRallied = Kit.Text().Toned(Tone.Good).Trailing().Fit(170).At(RowWidth - 56, -BodyHeight / 2f),
                (row.bar = Kit.Bar(BarWidth, BarColor.Green, 30).WithCaption(out row.lblTime)).At(RowWidth - 50 - BarWidth / 2f, -BodyHeight / 2f),
                row.btnSpeedUp = Kit.RoundButton("ico_speedup", row.OnClickAddSpeed, side: 46).At(RowWidth - 77 - BarWidth, -BodyHeight / 2f),
                row.arrow = Kit.Sprite("sign_next", 30, 30).At(RowWidth - 26, -BodyHeight / 2f)),
            row.unlocked = Kit.Group(
                row.icoUnlocked = Kit.Icon("sign_plus", 44).At(60, -BodyHeight / 2f),
                row.lblUnlocked = Kit.Heading().Leading().Fit(RowWidth - 130).At(100, -BodyHeight / 2f)),
            row.locked = Kit.Group(
                Kit.Icon("rally_slot_locked", 44).At(60, -BodyHeight / 2f),
                Kit.Text(I18n.T("tap.unlock.war.slot")).Toned(Tone.Soft).Leading().Fit(RowWidth - 130).At(100, -BodyHeight / 2f)),
            row.closed = Kit.Group(Kit.Text(I18n.T("war.slot.closed")).Toned(Tone.Soft).Fit(RowWidth - 40).At(RowWidth / 2f, -BodyHeight / 2f)),
            row.grid = Kit.Group().At(0, -BodyHeight)).OnTap(row.OnClickItem);
        return row.bg.Node.Attach(row);
    }

    private static Node DragonBadge(AllianceWarRallyItem row)
    {
        row.dragon = new DragonReportItem();
        return Kit.ItemCell(out row.dragon.icon, out row.dragon.level, 40).At(22, -BodyHeight + 22).Node.Attach(row.dragon);
    }

    /// <summary>A row is as tall as its body, and an open member's row also as its troops.</summary>
    public float getHeight() => BodyHeight + (isJoined && isExtended ? getGridHeight() : 0);

    public float getGridHeight() => member?.troops is { Count: > 0 } troops ? CellHeight * ((troops.Count + 1) / 2) : 0;

    public void initData(ZyrServer.RallyMemberVO? joinedMember, string[]? reserved, int status, bool attack)
    {
        (member, slot, isAttack) = (joinedMember, reserved, attack);
        (isJoined, isUnlocked, isLocked, isClosed) = (status == 1, status == 2, status == 3, status == 4);
        joined.SetActive(isJoined);
        unlocked.SetActive(isUnlocked);
        locked.SetActive(isLocked);
        closed.SetActive(isClosed);
        if (isJoined && member is { } shown) ShowMember(shown);
        if (isUnlocked) ShowFreePlace();
        setRally();
        setExtends();
    }

    public void OnClickItem()
    {
        if (isJoined)
        {
            isExtended = !isExtended;
            setExtends();
            Node.SendUp<AllianceWarRallyView>(view => view.refreshAllianceWarListTransform());
        }
        else if (isUnlocked)
        {
            Node.SendUp<AllianceWarRallyView>(view => view.clickUnlockItem());
        }
        else if (isLocked)
        {
            Node.SendUp<AllianceWarRallyView>(view => view.clickLockedItem());
        }
    }

    public void OnClickAddSpeed()
    {
        if (member is { } march) Node.SendUp<AllianceWarRallyView>(view => view.SpeedUp(march.job_id));
    }

    private static int TypeOf(string key) => int.Parse(key, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A member counts as arrived unless he is still on a road of his own.</summary>
    public static bool HasArrived(ZyrServer.RallyMemberVO march, int now) =>
        march.end_time == 0 || now >= march.end_time || march.march_type == (int)MarchSubType.RALLY_STARTUP
        || march.march_type > (int)MarchSubType.RALLY_JOIN;

    private void ShowMember(ZyrServer.RallyMemberVO march)
    {
        var shown = march;
        PlayerProxy.Instance.loadIconTexture(march.player_icon, icoAvatar, texture =>
        {
            if (member == shown) icoAvatar.Texture = texture;
        });
        lblName.Text = Markup.Plain(march.player_name ?? "");
        lblTroops.Text = $"{I18n.T("common.troops")}: {(march.troops?.Values.Sum() ?? 0).FormatWithComma()}";
        dragon.SetActive(march.dragon_type >= 0);
        if (march.dragon_type < 0) return;
        dragon.SetData(march.dragon_type, march.dragon_level);
        dragon.level.Text = march.dragon_level.FormatWithComma();
    }

    /// <summary>A place kept for someone names him; an open one asks to be joined, or says that it waits for an ally.</summary>
    private void ShowFreePlace()
    {
        var open = slot is not [_, _];
        lblUnlocked.Text = !open ? I18n.T("tap.to.join.for", ("name", Markup.Plain(slot![1])))
            : isInRally ? I18n.T("war.slot.open") : I18n.T("tap.to.join");
        lblUnlocked.Toned(open && isInRally ? Tone.Soft : Tone.Heading);
        icoUnlocked.Grey = isInRally;
    }

    private void setRally()
    {
        Cancel(refreshRallyTime);
        if (!isJoined || member is null) return;
        isRallied = HasArrived(member, Settings.ServerTime);
        lblRallied.SetActive(isRallied);
        lblRallied.Text = I18n.T(isAttack ? "common.rallied" : "common.reinforcing");
        bar.SetActive(!isRallied);
        btnSpeedUp.SetActive(!isRallied);
        if (!isRallied) Every(0, 1, refreshRallyTime);
    }

    /// <summary>Counts the member's way down; once it has run out, asks for the wars each second until he shows as arrived.</summary>
    private void refreshRallyTime()
    {
        if (!this.Exists() || member is not { } march || !bar.Node.ActiveSelf) return;
        var total = Math.Max(0, march.end_time - march.start_time);
        var elapsed = Math.Min(Settings.ServerTime - march.start_time, total);
        bar.Value = total == 0 ? 1 : (float)elapsed / total;
        lblTime.Text = Formatter.FormatTime(total - elapsed);
        if (elapsed >= total) Node.SendUp<IWarHost>(host => host.refreshRallyList());
    }

    private void setExtends()
    {
        arrow.Node.LocalAngles = new(0, 0, isExtended ? -90 : 0);
        arrow.SetActive(isJoined);
        var troops = isJoined && isExtended ? member?.troops ?? [] : [];
        var entries = troops.ToList();
        var used = entries.Count + entries.Count % 2;
        while (cells.Count > used)
        {
            cells[^1].Node.Destroy();
            cells.RemoveAt(cells.Count - 1);
        }

        for (var index = 0; index < used; index++)
        {
            if (index == cells.Count) cells.Add(AllianceWarTroopItem.Build().Set(cell => cell.Node.SetParent(grid)));
            cells[index].Node.Name = $"{index}";
            cells[index].Node.At(index % 2 * CellWidth, -(index / 2) * CellHeight);
            var (type, count) = index < entries.Count ? (TypeOf(entries[index].Key), entries[index].Value) : (0, 0);
            cells[index].initData(type, count);
        }

        bg.Height = (int)Math.Round(getHeight());
    }
}

/// <summary>One kind of a member's troops: its picture, how many, and its level.</summary>
public sealed class AllianceWarTroopItem : Component
{
    private const int Side = 64;

    public Picture icoTroop = null!;
    public Sprite plate = null!;
    public Label lblNumber = null!, lblLevel = null!;

    public static AllianceWarTroopItem Build()
    {
        var cell = new AllianceWarTroopItem();
        var area = Kit.Area(
            AllianceWarRallyItem.RowWidth / 2,
            AllianceWarRallyItem.CellHeight,
            cell.plate = Kit.ItemCell(out cell.icoTroop, Side).At(50, -AllianceWarRallyItem.CellHeight / 2f),
            cell.lblNumber = Kit.Text().Leading().Fit(160).At(92, -28),
            cell.lblLevel = Kit.Note().Leading().Fit(160).At(92, -58));
        return area.Node.Attach(cell);
    }

    /// <summary>A type of 0 leaves the cell empty, to keep the two columns even.</summary>
    public void initData(int typeId, int count)
    {
        var isEmpty = typeId == 0;
        plate.SetActive(!isEmpty);
        lblNumber.SetActive(!isEmpty);
        lblLevel.SetActive(!isEmpty);
        if (isEmpty) return;
        icoTroop.Texture = CityProxy.Instance.loadTroopIcoTexture(typeId);
        lblNumber.Text = count.FormatWithComma();
        lblLevel.Text = Formatter.Level(typeId % 100);
    }
}
