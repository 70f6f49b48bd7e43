namespace Zyr.Alliance;

/// <summary>
/// One member's place in the donation ranking. The first place has the big template, the second and third the middle one, the
/// rest the small one; a row is reused only for the template it was made from.
/// </summary>
public sealed class AllianceDonateRankListItem : ViewListItem
{
    public ZyrServer.AllianceDonateRankServerVO? rankVo;
    public int Style;
    public Label lblPos = null!, lblName = null!, lblPoint = null!;
    public Label? lblRank;
    public Picture icon = null!;
    public Sprite? rank_bg;
    public Node avatar = null!;

    public override string Type => $"{nameof(AllianceDonateRankListItem)}{Style}";

    public override object? Data
    {
        get => rankVo;
        set => SetData((ZyrServer.AllianceDonateRankServerVO)value!);
    }

    /// <summary>The template for a style: its height, the size of the avatar, and a badge or a place in figures.</summary>
    public static AllianceDonateRankListItem Prototype(int style, int width) => Kit.Prototype<AllianceDonateRankListItem>(row =>
    {
        row.Style = style;
        var height = RankRows.Height(style) - 6;
        var side = height - 24;
        var mid = Kit.PlateMiddle(RankRows.Height(style));
        return Kit.ListRow(
            width,
            RankRows.Height(style),
            RankRows.Place(style, mid, out row.lblRank, out row.rank_bg),
            row.avatar = Kit.ItemCell(out row.icon, side).At(130 + side / 2f, mid).Node,
            row.lblName = (style == RankRows.Big ? Kit.Heading() : Kit.Text()).Leading().Fit(width - 620).At(160 + side, mid),
            row.lblPos = Kit.Note().At(width - 340, mid),
            Kit.Icon("common_gold", 36).At(width - 200, mid),
            row.lblPoint = Kit.Text().Toned(Tone.Gold).Leading().Set(it => it.MaxWidth = 150).At(width - 174, mid)).Node;
    });

    public void SetData(ZyrServer.AllianceDonateRankServerVO row)
    {
        rankVo = row;
        lblName.Text = row.name ?? "";
        lblPos.Text = $"R{row.pos}";
        PlayerProxy.Instance.loadIconTexture(row.avatar, icon, texture => icon.Texture = texture);
        RankRows.ShowPlace(Style, row.order_id, lblRank, rank_bg);
        lblPoint.Text = row.val.FormatWithComma();
    }
}
