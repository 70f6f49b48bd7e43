namespace Zyr.Player;

/// <summary>The lord in the profile: the figure, level and experience, and for the own lord stamina and action points.</summary>
public sealed class PlayerAvatarView : Component
{
    private const char LeftToRightMark = '\u200E';

    /// <summary>Where the figure's feet stand in the portrait, and how large it is drawn.</summary>
    public static readonly Vector3 FigurePlace = new(PlayerInfoView.PortraitWidth / 2f, -532, 0);
    public static readonly Vector3 FigureScale = new(70, 70, 70);

    public Slider Avatar_EXP_progress = null!, Avatar_stamina_progress = null!, Avatar_action_progress = null!;
    public Label Avatar_EXP_label = null!, Avatar_stamina_label = null!, Avatar_action_label = null!, Avatar_Level = null!;
    public Label Avatar_skills_label = null!, Avatar_sendgift_label = null!, Avatar_sendgift_note = null!;
    public Picture Avatar_avatar = null!;
    public Node Avatar_more_points = null!, Avatar_stamina_row = null!, Avatar_action_row = null!, indictor = null!;
    public Button Avatar_changeavatar_btn = null!, Avatar_addstamina_btn = null!, Avatar_addaction_btn = null!;
    public Button Avatar_skills_btn = null!, Avatar_sendgift_btn = null!;

    private bool isInitLocal;

    public ZyrServer.ApiPlayerInfoVO playerInfo { get; set; } = null!;
    public bool isOwn { get; private set; }
    public int avatar { get; set; }
    public int preAvatar { get; private set; }

    /// <summary>0 after a new figure has arrived.</summary>
    public int avatarRenderQueue { get; set; }

    private static PlayerProxy Lord => PlayerProxy.Instance;

    public void initLocal()
    {
        if (isInitLocal)
            return;
        isInitLocal = true;
        Avatar_skills_label.Text = I18n.T("common.skills");
        Avatar_sendgift_label.Text = I18n.T("common.grantgift.tab");
    }

    public void initUI(bool own)
    {
        initLocal();
        isOwn = own;
        foreach (var part in new Component[]
            { Avatar_skills_btn, Avatar_changeavatar_btn, Avatar_addstamina_btn, Avatar_addaction_btn, Avatar_EXP_progress })
            part.SetActive(own);
        Avatar_stamina_row.SetActive(own);
        Avatar_action_row.SetActive(own);
        setSendGift();
        Node.SetActive(true);
    }

    /// <summary>A gift needs a seal, and goes only to another lord.</summary>
    public void setSendGift()
    {
        var hasSeal = ItemProxy.Instance.isPlayerItem(ItemProxy.ID_SENDGIFT);
        Avatar_sendgift_btn.SetActive(!isOwn && hasSeal);
        Avatar_sendgift_note.SetActive(!isOwn && !hasSeal);
    }

    public void initData(ZyrServer.ApiPlayerInfoVO record)
    {
        playerInfo = record;
        avatar = record.avatar;
        setExp(record.currentEXP, record.totalEXP);
        if (record.id == Lord.playerId)
            setStamina(record.currentStamina, record.totalStamina);
        Avatar_Level.Text = Formatter.Level(record.level);
        ShowFigure();
        Avatar_more_points.SetActive(isOwn && (Lord.skillPointNormal >= 1 || Lord.skillPointMonster > 0));
    }

    /// <summary>
    /// The marks round the two figures keep them in the order of every other count of the game, the one reached on the left of the
    /// one to reach: with the spaces round the slash, a right-to-left line would otherwise put the total first.
    /// </summary>
    public void setExp(long currExp, long totalExp)
    {
        Avatar_EXP_progress.Value = totalExp > 0 ? Math.Clamp((float)currExp / totalExp, 0, 1) : 0;
        Avatar_EXP_label.Text = I18n.T(
            "common.exp.value", ("0", LeftToRightMark + currExp.FormatWithComma()), ("1", totalExp.FormatWithComma() + LeftToRightMark));
    }

    public void setStamina(long current, long total)
    {
        if (!isOwn)
            return;
        Avatar_stamina_label.Text = $"{current.FormatWithComma()}/{total.FormatWithComma()}";
        Avatar_stamina_progress.Value = total > 0 ? Math.Clamp((float)current / total, 0, 1) : 0;
        Avatar_addstamina_btn.SetActive(current < total);
    }

    public void setStamina()
    {
        setStamina(Lord.CurrentStamina, Lord.TotalStamina);
        setAction(Lord.CurrentAction, Lord.TotalAction);
    }

    /// <summary>Action points may stand above their cap.</summary>
    public void setAction(long current, long total)
    {
        if (!isOwn)
            return;
        Avatar_action_label.Text = $"{current.FormatWithComma()}/{total.FormatWithComma()}";
        Avatar_action_progress.Value = total > 0 ? Math.Clamp((float)current / total, 0, 1) : 0;
    }

    public void endSetPlayerAvatar()
    {
        playerInfo.avatar = Lord.Avatar;
        avatar = playerInfo.avatar;
        ShowFigure();
    }

    public void setPlayerAvatar() => endSetPlayerAvatar();

    public void setPlayerName() => (playerInfo.name, playerInfo.level) = (Lord.Name, Lord.Level);

    protected override void OnDestroy() => Figures.Release(Avatar_avatar);

    private void ShowFigure()
    {
        if (preAvatar == avatar)
            return;
        Figures.Release(Avatar_avatar);
        preAvatar = avatar;
        Lord.LoadHeroAvatarFigure(avatar, indictor, Avatar_avatar, FigurePlace, FigureScale, () => avatarRenderQueue = 0,
            "hero_avatar_figure", Layers.UI);
    }
}
