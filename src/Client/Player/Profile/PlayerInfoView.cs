/*
 * Shows one lord's profile from a server record and offers the actions that fit the viewer. initUI
 * has to come first: it stores the record in apivo, works out IsOwn and switches parts on or off
 * by it. initData then fills avatar, figures, equipment and title, and starts a repeating stamina
 * refresh that clearInvokes stops. The click handlers open other windows, and those that use the
 * quick window hand it hideCallBack, which lights the fire at both sides again after they have put
 * it out.
 */
namespace Zyr.Player;

/// <summary>One lord's profile: the own, with what can be done for it, or another player's, with what can be done for them.</summary>
[Register(typeof(PlayerInfoMediator))]
public sealed partial class PlayerInfoView : ZyrContent
{
    public const int SLOTS = 8;

    /// <summary>Past the title's ornament.</summary>
    private const int RenameGap = 190;

    public Button Title_changename_btn = null!, btnSendGift = null!, btnAlliance = null!, btnMail = null!;
    public PlayerAvatarView avatarView = new();
    public PlayerDescView descView = new();
    public ChangePlayerAvatarListView changeAvatarView = new();
    public Label Info_power_value = null!, Info_kills_value = null!, Info_VIP_value = null!, Info_loyalty_value = null!;
    public Node titleGroup = null!, bottomLine = null!, fireLeft = null!, fireRight = null!;

    /// <summary>Parts another lord's gift and alliance buttons from the figures above; the own profile has its pools there.</summary>
    public Node bottomRule = null!;
    public Picture throneTitle = null!;
    public Label throneTitleName = null!;

    /// <summary>The panel of the title on show, over the whole profile.</summary>
    public ThroneKingBuff buffs = null!;

    /// <summary>
    /// These arrays start with eight null entries each; a slot's parts have to be assigned before
    /// anything touches them.
    /// </summary>
    public Picture[] equipIcons = new Picture[SLOTS], equipIconBGs = new Picture[SLOTS];
    public Label[] equipLevels = new Label[SLOTS];
    public Sprite[] equipLevelsBg = new Sprite[SLOTS], equipeffect = new Sprite[SLOTS];
    public SpecialEquipTimer[] equipTimer = new SpecialEquipTimer[SLOTS];
    public Node[] equipSlots = new Node[SLOTS];
    public Node specialEquipLock1 = null!, specialEquipLock2 = null!;
    public Sprite setAura = null!, setPlate = null!;
    public Label lblWornSet = null!;
    /// <summary>
    /// initUI builds this from the record's worn pieces only when the profile is another lord's.
    /// </summary>
    public List<EquipVO> equipList = [];

    /// <summary>
    /// Null until setWindowTitle is called; until then AfterResizeWindow leaves the rename button
    /// where it is.
    /// </summary>
    private Label? title;

    /// <summary>Another lord's castle, a link that opens the map on it: how a lord met in the chat or a list is found.</summary>
    public Node castlePlace = null!;

    public LinkButton linkCastle = null!;

    /// <summary>
    /// Set by initUI alone, so it reads false before that call, even for the own profile.
    /// </summary>
    public bool IsOwn { get; private set; }
    public ZyrServer.ApiPlayerInfoVO apivo { get; set; } = null!;

    /// <summary>
    /// The player who is looking, not the lord on show; the latter is in apivo. The two are the
    /// same lord only when IsOwn is true.
    /// </summary>
    private static PlayerProxy Lord => PlayerProxy.Instance;

    public void setWindowTitle(Label label) => title = label;

    public void clearInvokes() => CancelAll();

    /// <summary>
    /// Decides what is visible, while initData fills in the values. It also closes the avatar list
    /// and the title panel, so a view used again starts from its plain state.
    /// </summary>
    public void initUI(ZyrServer.ApiPlayerInfoVO record)
    {
        apivo = record;
        IsOwn = record.id == Lord.playerId;
        // Each server piece becomes an EquipVO, its four h and four g fields gathered into two
        // arrays in the order 1 to 4.
        if (!IsOwn && record.equip_list is { } worn)
            equipList = [.. worn.Select(piece => new EquipVO(piece.e_type_id, piece.id, [piece.h_1, piece.h_2, piece.h_3, piece.h_4],
                [piece.g_1, piece.g_2, piece.g_3, piece.g_4], piece.job_id, piece.job_end_time))];
        avatarView.initUI(IsOwn);
        descView.initUI(IsOwn);
        Title_changename_btn.SetActive(IsOwn);
        bottomLine.SetActive(!IsOwn);
        bottomRule.SetActive(!IsOwn);
        // An alliance id of 0 means there is none to visit, so the button goes; onClickAlliance
        // repeats the test before it opens anything.
        btnAlliance.Node.SetActive(!IsOwn && record.alliance_id > 0);
        btnMail.Node.SetActive(!IsOwn);
        // The link needs a castle in the viewer's current kingdom. For the own profile or a lord
        // of another kingdom the place is hidden and no link is made.
        castlePlace.SetActive(!IsOwn && record.kingdom_id == ZyrGameVO.kid);
        if (castlePlace.ActiveSelf)
            ReportParts.Link(linkCastle, record.x, record.y);
        changeAvatarView.hide();
        buffs.Hide();
    }

    /// <summary>
    /// Only the avatar is filled from the argument; figures and title are read from apivo. The
    /// record passed here should therefore be the one initUI was given.
    /// </summary>
    public void initData(ZyrServer.ApiPlayerInfoVO record)
    {
        avatarView.initData(record);
        setPlayerInfos();
        updatePlayerEquip();
        // Cancelling first keeps a repeated initData from running two refreshes side by side.
        Cancel(checkProperty);
        Every(0, 1, checkProperty);
        setPlayerTitle();
    }

    public void setPlayerInfos()
    {
        descView.initData(apivo);
        (Info_power_value.Text, Info_VIP_value.Text) = (apivo.power, apivo.vip);
        (Info_kills_value.Text, Info_loyalty_value.Text) = (apivo.kills, apivo.loyalty);
    }

    /// <summary>A throne title shows its badge; a king looking at a lord without one sees the place where it would go.</summary>
    public void setPlayerTitle()
    {
        // The table is checked as well as the title, because the name and icon below are looked up
        // by that key. Without a title the badge is hidden and the "none" text is set, but only a
        // viewing king sees the group that holds it.
        var isTitled = Lord.HaveTitle(apivo.title) && GDSManager.Instance.titleGDS.ContainsKey(apivo.title);
        titleGroup.SetActive(isTitled || Lord.playerVO.IsKing);
        throneTitle.SetActive(isTitled);
        throneTitleName.Text = isTitled ? I18n.T(GDSManager.Instance.titleGDS[apivo.title].NAME) : I18n.T("player.title.none");
        if (isTitled)
            throneTitle.Texture = Resources.LoadTexture(GDSManager.Instance.titleGDS[apivo.title].ICON_NAME);
    }

    /// <summary>Tapping a held title shows its panel: who holds it, for how long, and what it does.</summary>
    public void OpenThroneTitleDetails()
    {
        if (!Lord.HaveTitle(apivo.title))
            return;
        // The answer comes through a callback, and apivo may hold another lord by then, so the id
        // asked for is kept to compare.
        var holder = apivo.id;
        ThroneBattleProxy.Instance.GetThroneTitleInfo(holder, info =>
        {
            // The answer is dropped if the view is gone, if another lord is on show, or if it is
            // null or has no title id above zero.
            if (Node.IsDestroyed || apivo.id != holder || info is not { title_id: > 0 })
                return;
            hideFireParticle();
            buffs.Show(0, titleGroup.Get<Widget>()!);
            var shown = new ThroneTitleVO
            {
                titleType = (ThroneTitleType)info.title_id,
                avatar = info.player_icon,
                playerId = info.player_id,
                playerName = info.player_name ?? "",
                endTime = info.end_time,
            };
            // The panel gets showFireParticle as its callback, the counterpart of the hiding done
            // above.
            buffs.SetData(shown, showFireParticle);
        });
    }

    /// <summary>The rename button stands just past the end of the window's title.</summary>
    public override void AfterResizeWindow()
    {
        if (!Title_changename_btn.Node.ActiveSelf || title is null)
            return;
        // The title's position is copied before the offset is added, so repeated resizes do not
        // push the button further each time. Half the width counts from the title's middle: a
        // title 300 wide at X 0 puts the button at 150 + 190 = 340.
        Title_changename_btn.Node.Position = title.Node.Position;
        Title_changename_btn.Node.X += title.Width / 2 + RenameGap;
    }

    public void checkProperty() => avatarView.setStamina();

    public void onClickClose() => ZyrFrameManager.Instance.Hide(WindowID.PLAYER_INFO_VIEW_DIALOG);

    public void onClickChangeName()
    {
        QuickWindow.instance.Show(ChangePlayerNameWindow.Content, new GetAndUseItemData([ItemProxy.ID_CHANGE_NAME]), hideCallBack);
        hideFireParticle();
    }

    /// <summary>
    /// The list takes the avatar's place, and the bottom line is shown under it even on the own
    /// profile. clickChangePlayerAvatarClose undoes all three steps and returns the line to the
    /// rule set in initUI.
    /// </summary>
    public void onClickChangeAvatar()
    {
        avatarView.SetActive(false);
        changeAvatarView.show();
        bottomLine.SetActive(true);
    }

    public void clickChangePlayerAvatarClose()
    {
        changeAvatarView.hide();
        avatarView.SetActive(true);
        bottomLine.SetActive(!IsOwn);
    }

    /// <summary>
    /// Picking a picture changes nothing here; it opens the offer of the avatar item, with the
    /// chosen number passed along.
    /// </summary>
    public void clickChangePlayerAvatar(int avatar)
    {
        QuickWindow.instance.Show(
            GetAndUseItemWindow.Content, new GetAndUseItemData([ItemProxy.ID_CHANGE_AVATAR], avatar), hideCallBack);
        hideFireParticle();
    }

    public void onClickSkills() => window.ShowContent(SkillNavigation.Content);

    public void onClickAddStamina() => FastUse(ItemProxy.Instance.getAddStaminaItem());

    public void onClickAddAction() => FastUse(ItemProxy.Instance.getAddActionItem());

    /// <summary>Shows the alliance of the lord on show, as an outsider sees it.</summary>
    public void onClickAlliance()
    {
        if (apivo.alliance_id < 1) return;

        var visit = new AllianceVisit(apivo.alliance_id, 0, false);
        ZyrFrameManager.Instance.Show(WindowID.ALLIANCE_DIALOG, AllianceDialog.Content, visit, WindowStyle.POP_BIG_WINDOW);
        hideFireParticle();
    }

    /// <summary>A letter to the lord on show.</summary>
    public void onClickSendMail()
    {
        if (!IsOwn) MailWriting.ToPlayer(apivo.id, apivo.name ?? "");
    }

    public void onClickSendgift()
    {
        // The receiver travels in obj as two strings, the id first and the name second.
        var gift = new PlayerItemData
        {
            type = PlayerItemData.ItemDataType.SENDGIFT,
            isMultiUse = false,
            hideItems = [ItemProxy.ID_SENDGIFT],
            obj = new[] { $"{apivo.id}", apivo.name },
        };
        ZyrFrameManager.Instance.Show(WindowID.PLAYER_ITEM_DIALOG, PlayerItemListView.Content, gift, WindowStyle.POP_BIG_WINDOW);
        hideFireParticle();
    }

    public void hideCallBack() => showFireParticle();

    public void showFireParticle() => ShowFire(true);

    public void hideFireParticle() => ShowFire(false);

    /// <summary>
    /// With the avatar list open, back closes only that list and reports WentBack. Otherwise it
    /// returns null and changes nothing.
    /// </summary>
    public override BackResult? OnBackKey()
    {
        if (!changeAvatarView.isShow())
            return null;
        clickChangePlayerAvatarClose();
        return BackResult.WentBack;
    }

    private void ShowFire(bool isShown)
    {
        fireLeft.SetActive(isShown);
        fireRight.SetActive(isShown);
    }

    /// <summary>
    /// Offers the items with the given ids in the quick window, putting the fire out meanwhile;
    /// hideCallBack is what brings it back.
    /// </summary>
    private void FastUse(int[] ids)
    {
        QuickWindow.instance.Show(FastUseItemWindow.Content, ids, hideCallBack);
        hideFireParticle();
    }
}
