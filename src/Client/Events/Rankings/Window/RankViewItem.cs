namespace Zyr.Events;

/// <summary>
/// One place of a leaderboard: the first in the big template, the second and third in the middle one, the rest in the small one.
/// A lord shows his portrait and alliance, an alliance its badge and leader; beside the score, how far the place moved.
/// </summary>
public sealed class RankViewItem : ViewListItem
{
    public RankVO? rankVo;
    public int Style;
    public Label lblTagName = null!, lblTag = null!, lblName = null!, lblUp = null!, lblDown = null!, lblBalance = null!, lblScore = null!;
    public Label? lblRank;
    public Sprite? rank_bg;
    public Sprite upIcon = null!;
    public AllianceBadge badge = null!;
    public Picture icon = null!;
    public Node avatar = null!, badgeNode = null!;

    /// <summary>How wide the name's column is; the alliance or leader under the name takes what its caption leaves of it.</summary>
    private int nameRoom;

    /// <summary>Raised with the entry when the row is tapped.</summary>
    public Action<RankVO>? Tapped;

    private const int TagGap = 6;

    public override string Type => $"{nameof(RankViewItem)}{Style}";

    public override object? Data
    {
        get => rankVo;
        set
        {
            if (value is RankVO entry)
                SetData(entry);
        }
    }

    public static RankViewItem Prototype(int style, int width) => Kit.Prototype<RankViewItem>(row =>
    {
        row.Style = style;
        var height = RankRows.Height(style) - 6;
        var side = height - 24;
        var mid = Kit.PlateMiddle(RankRows.Height(style));
        // An alliance's badge, with the wreath round it, stands inside the plate as a lord's portrait does.
        var badgeSide = Math.Min(side - 12, AllianceBadge.SideWithin(RankRows.Height(style) - Kit.RowGap - 8));
        var nameWidth = row.nameRoom = width - 440 - side;
        var plate = Kit.ListRow(
            width,
            RankRows.Height(style),
            RankRows.Place(style, mid, out row.lblRank, out row.rank_bg),
            row.avatar = Kit.ItemCell(out row.icon, side).At(130 + side / 2f, mid).Node,
            row.badgeNode = AllianceBadge.Build(out row.badge, badgeSide).At(130 + side / 2f, mid),
            Kit.VStack(
                6,
                row.lblName = (style == RankRows.Big ? Kit.Heading() : Kit.Text()).Leading().Set(it => it.MaxWidth = nameWidth),
                Kit.HStack(TagGap, row.lblTagName = Kit.Note(), row.lblTag = Kit.Note().Toned(Tone.Ink)))
                .Pivoted(Pivot.Left).At(150 + side, mid),
            Kit.Group(
                Kit.HStack(4, row.upIcon = Kit.Icon("sign_up", 26), row.lblUp = Kit.Text().Toned(Tone.Good)).Pivoted(Pivot.Left).Node,
                Kit.HStack(4, Kit.Icon("sign_down", 26), row.lblDown = Kit.Text().Toned(Tone.Bad)).Pivoted(Pivot.Left).Node,
                row.lblBalance = Kit.Note("-").Leading()).At(width - 280, mid),
            row.lblScore = Kit.Heading().Toned(Tone.Gold).Leading().Set(it => it.MaxWidth = 180).At(width - 200, mid));
        plate.OnTap(row.Click);
        return plate.Node;
    });

    public void SetData(RankVO vo)
    {
        rankVo = vo;
        var isAlliance = vo.is_alliance_rank;
        badgeNode.SetActive(isAlliance);
        avatar.SetActive(!isAlliance);
        if (isAlliance)
        {
            badge.SetBadge(new AllianceBadgeVO(vo.badge));
            lblName.Text = Markup.Plain(vo.title_alliance_name);
            lblTagName.Text = I18n.T("alliance.leader") + ":";
            lblTag.Text = Markup.Plain(vo.leader_name);
        }
        else
        {
            lblName.Text = Markup.Plain(vo.player_name);
            lblTagName.Text = I18n.T("common.alliance") + ":";
            lblTag.Text = vo.in_alliance ? Markup.Plain(vo.title_alliance_name) : I18n.T("common.none");
            PlayerProxy.Instance.loadIconTexture(vo.avatar, icon, texture =>
            {
                if (icon.Exists()) icon.Texture = texture;
            });
        }

        // A caption of a fixed share would shrink a name that its column still has room for, most in the first place's row,
        // whose larger portrait leaves the column narrower.
        lblTag.MaxWidth = nameRoom - (int)lblTagName.Width - TagGap;
        RankRows.ShowPlace(Style, vo.rank, lblRank, rank_bg);
        ShowMovement(vo);
        lblScore.Text = vo.score.FormatWithComma();
    }

    /// <summary>A new entry says so whatever it moved; otherwise up, down, or a dash for no change.</summary>
    private void ShowMovement(RankVO vo)
    {
        var (isNew, delta) = (vo.is_new != 0, vo.rank_delta);
        lblUp.Node.Parent!.SetActive(isNew || delta > 0);
        lblDown.Node.Parent!.SetActive(!isNew && delta < 0);
        lblBalance.SetActive(!isNew && delta == 0);
        upIcon.SetActive(!isNew);
        lblUp.Text = isNew ? I18n.T("common.new") : delta.FormatWithComma();
        lblDown.Text = Math.Abs(delta).FormatWithComma();
    }

    private void Click()
    {
        if (rankVo is { } entry)
            Tapped?.Invoke(entry);
    }
}
