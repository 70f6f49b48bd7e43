using static Zyr.Social.PvPReportTypeConstants;

namespace Zyr.Social;

/// <summary>
/// One battle: what it was about, what it brought, both sides, and under them a detail area with both sides' troops and bonuses that
/// slides open. A row is filled once, so it keeps its open or closed area as its list reloads.
/// </summary>
public sealed partial class ReportListItem : ViewListItem
{
    /// <summary>The start of the right-hand column.</summary>
    public const int xcoord = ReportParts.ColumnX;

    public const int ProtectionHeight = 277;

    /// <summary>How long the report's list takes to bring opened details up into view.</summary>
    public const float RevealSeconds = 0.3f;

    private const int RowWidth = ReportParts.RowWidth, HeadHeight = 70, ResultGap = 14, NoReportHeight = 90, ButtonRoom = 90, HerAvatar = 0;
    private const float SlideSeconds = 0.3f, HeightDelay = 0.2f;

    public Label lblTitle = null!, lblTime = null!, lblfailDesc = null!, lblNoReportTip = null!, lblDetails = null!;
    public LinkButton linkCoord = null!;
    public Node playerInfo = null!, resGroup = null!, otherGroup = null!, noReportGroup = null!, details = null!, slide = null!;
    public Picture npc_ico = null!;
    public ResourceReport resource = null!;
    public ReportCampsite campsite = null!;
    public Button btnDetails = null!, shardBtn = null!;
    public Sprite icoArrow = null!;
    public PositionTween detailsTween = null!;
    public Panel detailsPanel = null!;
    public PlayerInfoReport attacker = null!, defender = null!;
    public TroopsReport attackerTroops = null!, defenderTroops = null!;
    public BonusReport attackerBonus = null!, defenderBonus = null!;

    public ReportContent? content { get; private set; }
    public bool isAttacker { get; private set; }
    public float contentHeight { get; private set; }
    public bool isOpen { get; private set; }
    public bool istweening { get; private set; }

    /// <summary>The row's height with its detail area closed.</summary>
    public int closedHeight { get; private set; } = ReportTemplate.ITEM_DEFAULT_HEIGHT;

    public event Action<int>? OnHeightChange;

    public void SetData(ReportContent reportContent, bool isAttacker, PvPReportTypeConstants type)
    {
        (content, this.isAttacker) = (reportContent, isAttacker);
        lblTitle.Text = Markup.Plain(reportContent.subTitle);
        var isPlace = reportContent.TargetType == MapTypeConstants.CITY || reportContent.IsCampsite || reportContent.IsAllianceCampsite;
        linkCoord.Node.Parent!.SetActive(!isPlace);
        if (!isPlace)
            ReportParts.LinkAfter(lblTitle, linkCoord, reportContent.x, reportContent.y);
        lblTime.Text = reportContent.formatTime();

        if (type == PROTECTION_FAILED)
        {
            ShowProtection();
            return;
        }

        var result = type == ATTACK_FAILED_COMPLETELY ? ShowNoReport() : ShowResult(reportContent);
        otherGroup.SetActive(true);
        otherGroup.Y = -HeadHeight - result - ResultGap;
        Layout();
        SetDetails(type);
    }

    /// <summary>The reader's own side stands in the first column; one who fought on neither side reads it as the attackers.</summary>
    public void Layout() => ChangePos(content!.GetRoleByPlayerId() != 1);

    public void ChangePos(bool attackerLeft)
    {
        var (attackerX, defenderX) = attackerLeft ? (0, xcoord) : (xcoord, 0);
        foreach (var part in new Node[] { attacker, attackerTroops, attackerBonus })
            part.X = attackerX;
        foreach (var part in new Node[] { defender, defenderTroops, defenderBonus })
            part.X = defenderX;
    }

    public void SetDetails(PvPReportTypeConstants type)
    {
        var report = content!;
        attacker.SetData(report, true, type);
        attackerTroops.SetData(report, true);
        attackerBonus.SetData(report, true, attackerTroops);
        defender.SetData(report, false, type);
        defenderTroops.SetData(report, false);
        defenderBonus.SetData(report, false, defenderTroops);

        contentHeight = Math.Max(
            attackerTroops.border.Height + attackerBonus.border.Height + 20,
            defenderTroops.border.Height + defenderBonus.border.Height + 20);
        detailsTween.From = new Vector3(0, contentHeight, 0);
        slide.LocalPosition = detailsTween.From;
        detailsPanel.ClipRegion = Rect.Around(new Vector2(RowWidth / 2f, -contentHeight / 2), new Vector2(RowWidth, contentHeight));
        closedHeight = (int)-otherGroup.Y + PlayerInfoReport.Height + ButtonRoom;
        details.Y = -PlayerInfoReport.Height - ButtonRoom;
        Resize(closedHeight);
        After(HeightDelay, ReportClosedHeight);
    }

    public void OnDetails()
    {
        if (istweening)
            return;
        istweening = true;
        detailsTween.Play(forward: !isOpen);
        icoArrow.Node.LocalScale = new Vector3(1, isOpen ? 1 : -1, 1);
    }

    /// <summary>
    /// While the details slide, the row is as tall as the part of them that shows, so that they never lie over the next row and
    /// what follows moves down and up with them.
    /// </summary>
    protected override void LateUpdate()
    {
        if (!istweening)
            return;
        var height = closedHeight + (int)MathF.Ceiling(Math.Clamp(contentHeight - slide.LocalPosition.Y, 0, contentHeight));
        if (height == (int)Node.Get<Widget>()!.Height)
            return;
        Resize(height);
        OnHeightChange?.Invoke(height);
    }

    public void TweenComplete()
    {
        (istweening, isOpen) = (false, !isOpen);
        var height = isOpen ? closedHeight + (int)contentHeight : closedHeight;
        Resize(height);
        OnHeightChange?.Invoke(height);
    }

    /// <summary>Each side is named by itself; a camp by its camp name.</summary>
    public void Share()
    {
        var report = content!;
        var (own, other) = report.isAttacker
            ? (report.attackernamenoAllianceTag, report.defendernamenoAllianceTag)
            : (report.defendernamenoAllianceTag, report.attackernamenoAllianceTag);
        var text = I18n.T("share.battlefield.name", ("player1", own), ("player2", other));
        ReportSharing.Share(text + ReportSharing.BattleLink(report.id, report.type, report.isAttacker));
    }

    private void ReportClosedHeight()
    {
        Cancel(ReportClosedHeight);
        OnHeightChange?.Invoke(isOpen ? closedHeight + (int)contentHeight : closedHeight);
    }

    private void Resize(int height) => Node.Get<Widget>()!.SetSize(RowWidth, height);

    private void ShowProtection()
    {
        resGroup.SetActive(false);
        otherGroup.SetActive(false);
        noReportGroup.SetActive(false);
        campsite.Node.SetActive(false);
        playerInfo.SetActive(true);
        PlayerProxy.Instance.loadIconTexture(HerAvatar, npc_ico, texture => npc_ico.Texture = texture);
        lblfailDesc.Text = I18n.T("dialogs.pvpreport.haveprotect");
        closedHeight = ProtectionHeight;
        Resize(closedHeight);
    }

    private int ShowNoReport()
    {
        playerInfo.SetActive(false);
        resGroup.SetActive(false);
        campsite.Node.SetActive(false);
        noReportGroup.SetActive(true);
        btnDetails.Node.SetActive(false);
        lblNoReportTip.Text = I18n.T("dialogs.pvpreport.noreport");
        return NoReportHeight;
    }

    /// <summary>The height of what the battle brought: resources from a city, trophies from a camp, or nothing.</summary>
    private int ShowResult(ReportContent report)
    {
        playerInfo.SetActive(false);
        noReportGroup.SetActive(false);
        btnDetails.Node.SetActive(true);
        resGroup.SetActive(report.HaveResource);
        var isCamp = report.IsCampsite || report.IsAllianceCampsite;
        campsite.Node.SetActive(!report.HaveResource && isCamp);
        if (report.HaveResource)
        {
            resource.SetData(report);
            return resource.height;
        }
        if (!isCamp)
            return 0;
        campsite.SetData(report.getCampsiteRewards);
        return ReportCampsite.Height;
    }
}
