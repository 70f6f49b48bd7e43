namespace Zyr.Social;

/// <summary>A notice of one row: what happened, when, and in a few words, beside the herald's portrait and the emblem of its kind.</summary>
public sealed class NoticeListItem : ViewListItem
{
    public const int RowHeight = 196;

    private const int RowWidth = ReportParts.RowWidth;

    public Label lblTitle = null!, lblTime = null!, lblDesc = null!;
    public Picture ico_player = null!;
    public Sprite emblem = null!;

    public static NoticeListItem Prototype() => Kit.Prototype<NoticeListItem>(row => Kit.ListRow(
        RowWidth, RowHeight - 8,
        Kit.Portrait(out row.ico_player, 150, 150).At(18, -18).Holding(row.emblem = Kit.Icon("", 52).At(122, -122)),
        row.lblTitle = Kit.Heading().Leading().Set(it => it.MaxWidth = RowWidth - 400).At(190, -40),
        row.lblTime = Kit.Note().Trailing().At(RowWidth - 20, -40),
        row.lblDesc = Kit.Text().Leading().Wrap(RowWidth - 220, maxLines: 3).At(190, -84)));

    /// <summary>The names in a notice are as their lords typed them.</summary>
    public void SetData(INoticeContent content)
    {
        lblTitle.Text = Markup.Plain(content.title);
        emblem.SpriteName = content.emblem;
        lblTime.Text = content.formatTime();
        PlayerProxy.Instance.loadIconTexture(content.PlayerAvatar, ico_player, texture => ico_player.Texture = texture);
        lblDesc.Text = Markup.Plain(content.desc);
    }
}
