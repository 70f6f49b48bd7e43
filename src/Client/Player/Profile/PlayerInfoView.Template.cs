/*
 * Builds the node tree of the profile and hands the parts that change later to the fields of
 * PlayerInfoView and its child views. The portrait with the slots stands on the left, with the
 * hidden look picker at the same place; stats, pools and the scrolling tables stand on the right.
 * Heights are counted downwards as negative y. Helpers fill the fields through out parameters
 * while the tree is built, and With attaches each child view to its node. Node names matter: the
 * tap handlers and the picker read slot numbers and look ids back from them.
 */
namespace Zyr.Player;

public sealed partial class PlayerInfoView
{
    public const int PortraitWidth = 430, PortraitHeight = 580;

    /// <summary>
    /// ColumnX comes to 16 + 430 + 16 = 462. ColumnWidth holds two stats and the gap of 12 between
    /// them: 305 + 12 + 305 = 622.
    /// </summary>
    private const int Margin = 16, ColumnX = Margin + PortraitWidth + 16, ColumnWidth = 622, StatWidth = 305, StatHeight = 58;
    /// <summary>
    /// Integer division gives 155 + 8 = 163. The alliance button mirrors it at 622 - 163 = 459.
    /// </summary>
    private const int GiftX = ColumnWidth / 4 + 8;
    /// <summary>
    /// The four rows stand at -140, -240, -340 and -440, in columns at 60 and 370.
    /// </summary>
    private const int SlotSide = 84, SlotStep = 100, SlotTop = -140, NearSlotX = 60, FarSlotX = PortraitWidth - 60;
    /// <summary>
    /// The tables begin 216 down and are 380 high, so they end at 596, level with the portrait's
    /// foot at 16 + 580. Change one of these and the other has to follow.
    /// </summary>
    private const int DescTop = -216, DescHeight = 380, RowHeight = 34, CastlePillWidth = 200;
    private const int Width = ColumnX + ColumnWidth + Margin, Height = PortraitHeight + 2 * Margin;

    public static readonly ContentKey<ZyrServer.ApiPlayerInfoVO> Content = new(ContentID.PLAYER_INFO_VIEW);

    /// <summary>
    /// The pools and the bottom line share one place, 148 down, because the pools belong to the own
    /// lord and the gift parts to another. The gift button and its note share a place as well, and
    /// setSendGift shows at most one of them. The button is held in two fields, one in this view
    /// and one in the avatar view.
    /// </summary>
    [Template(ContentID.PLAYER_INFO_VIEW)]
    private static Node Template(PlayerInfoView view) => Kit.Paper(
        LordColumn(view).At(Margin, -Margin),
        AvatarList(view.changeAvatarView).At(Margin, -Margin),
        Stat("hud_power", "common.power", out view.Info_power_value).At(ColumnX, -Margin),
        Stat("ico_kills", "common.kills", out view.Info_kills_value).At(ColumnX + StatWidth + 12, -Margin),
        Stat("ico_vip_crown", "common.vip", out view.Info_VIP_value).At(ColumnX, -Margin - StatHeight - 8),
        Stat("ico_allianceinfo", "common.loyalty", out view.Info_loyalty_value).At(ColumnX + StatWidth + 12, -Margin - StatHeight - 8),
        Pools(view.avatarView).At(ColumnX, -148),
        view.bottomLine = Kit.Group(
            view.bottomRule = Kit.Divider(ColumnWidth).At(ColumnWidth / 2f, -6).Node,
            view.btnSendGift = view.avatarView.Avatar_sendgift_btn = Kit.PrimaryButton(view.onClickSendgift)
                .WithCaption(out view.avatarView.Avatar_sendgift_label).WithIcon("hud_gift").At(GiftX, -40),
            view.avatarView.Avatar_sendgift_note = Kit.Note(I18n.T("player.gift.needseal")).Fit(ColumnWidth / 2 - 20).At(GiftX, -40),
            view.btnAlliance = Kit.PlainButton(view.onClickAlliance, I18n.T("common.alliance")).WithIcon("hud_alliance")
                .At(ColumnWidth - GiftX, -40))
            .At(ColumnX, -148),
        Desc(view.descView).At(ColumnX, DescTop),
        view.Title_changename_btn = Kit.RoundButton("ico_rename", view.onClickChangeName, side: 50).Named("RenameButton"),
        (view.buffs = ThroneKingBuff.Create()).Node);

    /// <summary>
    /// Several parts share a place and rely on being switched by ownership: the mail button lies
    /// where the look button does, and the castle pill where the experience bar does.
    /// PlayerAvatarView.initUI shows the look button and the bar for the own lord only.
    /// </summary>
    private static Node LordColumn(PlayerInfoView view)
    {
        var avatar = view.avatarView;
        // The lord's figure later stands beside this picture under the same parent, which is where
        // Figures searches for it.
        var portrait = Kit.Portrait(out avatar.Avatar_avatar, PortraitWidth, PortraitHeight);
        return portrait.Holding(
                view.fireRight = HudKit.Rays(300).Set(rays => rays.Alpha = 0.35f).At(PortraitWidth / 2f, -330).Node,
                view.fireLeft = Kit.Sprite("gain_halo", 230, 56).Set(it => it.Color = Theme.GoldFoot).At(PortraitWidth / 2f, -528).Node,
                view.setAura = Kit.Sprite("gain_halo", 340, 88).At(PortraitWidth / 2f, -530).With(HudKit.Pulse(1.12f)).Hidden(),
                avatar.indictor = Kit.Group().At(PortraitWidth / 2f, -300),
                Kit.Ribbon(220, out avatar.Avatar_Level).At(PortraitWidth / 2f, -36),
                view.titleGroup = Kit.Pill(230, "hud_throne", out view.throneTitleName).OnTap(view.OpenThroneTitleDetails)
                    .At(PortraitWidth / 2f, -76).Node.Add((view.throneTitle = Kit.Picture(34, 34).At(20, -17)).Node),
                avatar.Avatar_changeavatar_btn = Kit.RoundButton("ico_change_look", view.onClickChangeAvatar, side: 60)
                    .Marked("AvatarButton").At(44, -40),
                view.btnMail = Kit.RoundButton("hud_mail", view.onClickSendMail, I18n.T("common.message"), side: 60).At(44, -40),
                avatar.Avatar_skills_btn = Kit.RoundButton("hud_skill", view.onClickSkills, side: 60)
                    .WithCaption(out avatar.Avatar_skills_label).Marked("SkillButton").At(PortraitWidth - 44, -40),
                avatar.Avatar_more_points = Kit.Icon("common_tanhao", 26).At(PortraitWidth - 66, -18).Node,
                Slots(view),
                view.setPlate = Kit.Pill(200, "equip_crafting", out view.lblWornSet).At(PortraitWidth / 2f, -114).Hidden(),
                avatar.Avatar_EXP_progress = Kit.Bar(PortraitWidth - 50, BarColor.Blue).WithCaption(out avatar.Avatar_EXP_label)
                    .At(PortraitWidth / 2f, -PortraitHeight + 32),
                view.castlePlace = Kit.Pill(CastlePillWidth, "ico_goto_city2", out var place).At(PortraitWidth / 2f, -PortraitHeight + 32)
                    .Set(_ => view.linkCastle = LinkButton.On(place)).Node).Node.With(avatar);
    }

    /// <summary>Slots 1 to 4 down one side of the lord and 5 to 8 down the other; the last two have locks.</summary>
    private static Node Slots(PlayerInfoView view)
    {
        var slots = new Node();
        for (var slot = 1; slot <= SLOTS; slot++)
        {
            // Slot 6 gives index 5 and row 1, so it stands in the far column at x 370 and y -240.
            var (at, row) = (slot - 1, (slot - 1) % 4);
            var cell = Kit.ItemCell(out view.equipIcons[at], SlotSide).WithQuality(out view.equipIconBGs[at]);
            view.equipeffect[at] = Kit.Sprite("cell_select", SlotSide + 16, SlotSide + 16).Pin(cell, Pivot.Centre).Hidden();
            view.equipLevelsBg[at] = Kit.Sprite("dark_pill", SlotSide - 8, 22).Pin(cell, Pivot.Bottom, 0, 10);
            view.equipLevels[at] = Kit.Caption().Tiny().Fit(SlotSide - 14).Pin(cell, Pivot.Bottom, 0, 10);
            var time = Kit.Caption().Tiny().Pin(cell, Pivot.Top, 0, -14);
            view.equipTimer[at] = time.Node.Attach(new SpecialEquipTimer { lblSpecialEquipTime = time });
            // The name is what onClickEquip parses. The tap handler takes node, which is new in
            // each turn; slot is one variable for the whole loop and would have run past the last
            // slot by the time of a tap.
            var node = view.equipSlots[at] = cell.Node.Named($"{slot}");
            cell.OnTap(() => view.onClickEquip(node));
            // The shade lies inside the cell, and its name is how it is found again after the
            // loop.
            if (slot >= (int)EquipTypeConstants.SPECIAL1)
            {
                var shade = Kit.Sprite("plain_fill").Set(it => it.Color = Theme.Dimming).Fill(cell, new Insets(5)).Named("lock");
                Kit.Icon("hud_lock", 44).Pin(shade, Pivot.Centre);
            }
            slots.Add(cell.At(slot <= 4 ? NearSlotX : FarSlotX, SlotTop - row * SlotStep).Node);
        }

        // Only cells from SPECIAL1 on have a child of this name, and the index is the type's
        // number less one.
        view.specialEquipLock1 = view.equipSlots[(int)EquipTypeConstants.SPECIAL1 - 1].Find("lock")!;
        view.specialEquipLock2 = view.equipSlots[(int)EquipTypeConstants.SPECIAL2 - 1].Find("lock")!;
        return slots;
    }

    /// <summary>
    /// The value label starts empty and goes out to a field of the view, which fills it later.
    /// </summary>
    private static Sprite Stat(string icon, string caption, out Label value) => Kit.RowPlate(
        StatWidth,
        StatHeight,
        Kit.Icon(icon, 40).At(32, -StatHeight / 2f),
        Kit.Text(I18n.T(caption)).Leading().Fit(120).At(60, -StatHeight / 2f),
        value = Kit.Text().Toned(Tone.Heading).Trailing().Fit(130).At(StatWidth - 16, -StatHeight / 2f));

    /// <summary>
    /// This group receives only the avatar view, so the plus buttons reach PlayerInfoView by
    /// sending up from that view's node. The node is read at the tap, not while the tree is built.
    /// </summary>
    private static Node Pools(PlayerAvatarView avatar) => Kit.Group(
        avatar.Avatar_stamina_row = Pool("ico_stamina", out avatar.Avatar_stamina_progress, out avatar.Avatar_stamina_label,
            out avatar.Avatar_addstamina_btn, () => avatar.Node.SendUp<PlayerInfoView>(view => view.onClickAddStamina())).Node,
        avatar.Avatar_action_row = Pool("ico_action", out avatar.Avatar_action_progress, out avatar.Avatar_action_label,
            out avatar.Avatar_addaction_btn, () => avatar.Node.SendUp<PlayerInfoView>(view => view.onClickAddAction()))
            .At(StatWidth + 12, 0).Node);

    /// <summary>
    /// The bar, label and button go out through parameters because the two pools fill different
    /// fields of the same view.
    /// </summary>
    private static Sprite Pool(string icon, out Slider bar, out Label label, out Button add, Action onAdd) => Kit.RowPlate(
        StatWidth,
        StatHeight,
        Kit.Icon(icon, 40).At(32, -StatHeight / 2f),
        bar = Kit.Bar(170, BarColor.Gold).WithCaption(out label).At(148, -StatHeight / 2f),
        add = Kit.PlusButton(onAdd).At(StatWidth - 36, -StatHeight / 2f));

    private static Node Desc(PlayerDescView desc)
    {
        var power = Table(desc, "common.power", PlayerDescView.PowerRows);
        var combat = Table(desc, "player.desc.combatstats", PlayerDescView.CombatRows);
        // The title line, eight rows and a gap: 40 + 8 * 34 + 12 = 324. The combat table starts
        // there, and PlayerDescView.initUI lifts it when the power table is hidden.
        var powerHeight = PlayerDescView.LINE_TITLE + PlayerDescView.PowerRows.Length * RowHeight + 12;
        desc.content = Kit.Group(
            desc.Desc_power_panel = power,
            desc.Desc_combat_panel = combat.At(0, -powerHeight));
        // Both tables together are 324 + 40 + 15 * 34 = 874 high, and the combat table alone is
        // 550, so the area of 380 scrolls in either case.
        return Kit.ScrollArea(out desc.scroll, ColumnWidth, DescHeight, desc.content).WithEdgeShadows(out desc.shadow).Node.With(desc);
    }

    /// <summary>
    /// Both tables store their labels in the same dictionary, so a key may occur only once across
    /// them. A repeated key would replace the first label, and that row would stay without a
    /// number.
    /// </summary>
    private static Node Table(PlayerDescView desc, string heading, string[] rows)
    {
        var table = Kit.Group(Kit.Heading(I18n.T(heading)).Leading().At(12, -PlayerDescView.LINE_TITLE / 2f));
        for (var row = 0; row < rows.Length; row++)
        {
            var key = rows[row];
            var title = I18n.T($"player.desc.{key}");
            // Rows follow below the title line: row 3 stands at -40 - 3 * 34 = -142.
            table.Add(Kit.TableRow(
                ColumnWidth - 12,
                RowHeight,
                row,
                Kit.Text(title).Leading().Fit(380).At(16, -RowHeight / 2f),
                desc.values[key] = Kit.Text().Toned(Tone.Heading).Trailing().Fit(180).At(ColumnWidth - 28, -RowHeight / 2f))
                .At(0, -PlayerDescView.LINE_TITLE - row * RowHeight).Node);
        }

        return table;
    }

    private static Node AvatarList(ChangePlayerAvatarListView list)
    {
        const int IconSide = 88, IconStep = 100;
        var portrait = Kit.Portrait(out list.avatarTexture, PortraitWidth, PortraitHeight);
        // The picker's initUI searches for its icons under this node, so each cell has to be added
        // to it.
        var icons = list.icos = new Node();
        for (var avatar = 1; avatar <= ChangePlayerAvatarListView.HERO_AVATAR_MAX; avatar++)
        {
            var cell = Kit.ItemCell(out _, IconSide).WithSelection(out var glow);
            // initUI finds the mark by this name and hides it until its look is chosen.
            glow.Node.Name = "select";
            // The name is the id of the look, read by initUI and onClickIco.
            var node = cell.Node.Named($"{avatar}");
            cell.OnTap(() => list.onClickIco(node));
            // Look 6 gives column 1 and row 1, so x is 215 - 0.5 * 100 = 165 and y is -70 - 106 =
            // -176. The 1.5 centres the four columns on the portrait, at 65, 165, 265 and 365.
            var (column, row) = ((avatar - 1) % 4, (avatar - 1) / 4);
            icons.Add(cell.At(PortraitWidth / 2f + (column - 1.5f) * IconStep, -70 - row * (IconStep + 6)).Node);
        }

        // The picker begins hidden and fills itself only when show is called, so opening the
        // profile loads no icons for it.
        return portrait.Holding(
            icons,
            list.indictor = Kit.Group().At(PortraitWidth / 2f, -360),
            Kit.Pair(
                list.okButton = Kit.PrimaryButton(list.onClickOK, I18n.T("common.confirm")).Small(150),
                Kit.PlainButton(list.onClickClose, I18n.T("common.cancel")).Small(150),
                PortraitWidth / 2f,
                -PortraitHeight + 42,
                180))
            .Node.With(list).Hidden();
    }
}
