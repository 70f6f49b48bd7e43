namespace Zyr.Alliance;

/// <summary>
/// One member's place in the donation ranking. The first place has the big template, the second and third the middle one, the
/// rest the small one; a row is reused only for the template it was made from.
/// </summary>
public sealed class AllianceDonateRankListItem : ViewListItem
{
    public const int Big = 0, Middle = 1, Small = 2;
    public static readonly int[] Heights = [140, 110, 90];

    public ZyrServer.AllianceDonateRankServerVO? rankVo;
    public int Style;
    public Label lblPos = null!, lblName = null!, lblPoint = null!, lblRank = null!;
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
        var height = Heights[style] - 6;
        var side = height - 24;
        var mid = -height / 2f;
        return Kit.ListRow(
            width,
            Heights[style],
            style == Small
                ? (row.lblRank = Kit.Heading().Fit(90)).Node.At(60, mid)
                : (row.rank_bg = Kit.Icon(style == Big ? "rank_1" : "rank_3", style == Big ? 84 : 68)).Node.At(60, mid),
            row.avatar = Kit.ItemCell(out row.icon, side).At(130 + side / 2f, mid).Node,
            row.lblName = (style == Big ? Kit.Heading() : Kit.Text()).Leading().Fit(width - 620).At(160 + side, mid),
            row.lblPos = Kit.Note().At(width - 340, mid),
            Kit.Icon("common_gold", 36).At(width - 200, mid),
            row.lblPoint = Kit.Text().Toned(Tone.Gold).Leading().Set(it => it.MaxWidth = 150).At(width - 174, mid)).Node;
    });

    public void SetData(ZyrServer.AllianceDonateRankServerVO row)
    {
        rankVo = row;
        lblName.Text = row.name ?? "";
        lblPos.Text = $"R{row.pos}";
        PlayerProxy.Instance.loadIconTexture(row.avatar, Node, texture => icon.Texture = texture);
        if (Style == Small) lblRank.Text = row.order_id.FormatWithComma();
        if (Style == Middle && rank_bg is not null) rank_bg.SpriteName = row.order_id == 2 ? "rank_2" : "rank_3";
        lblPoint.Text = row.val.FormatWithComma();
    }
}
