namespace Zyr.Social;

/// <summary>The picture at the head of an opened report, which comes from the server's bundles; a spinner stands in for it meanwhile.</summary>
public sealed class MessageHeadItem : ViewListItem
{
    public const int height = 183;
    public const string TypeName = nameof(MessageHeadItem);

    private const int PictureWidth = 1000;

    public Picture picture = null!;
    public Label lblTitle = null!, lblId = null!;

    public MessageContentVO? content { get; private set; }

    /// <summary>The last picture asked for, so that one that arrives late for an earlier report is not shown.</summary>
    private string asked = "";

    public static MessageHeadItem Prototype(int width) => Kit.Prototype<MessageHeadItem>(head => Kit.Area(
        width,
        height,
        Kit.Portrait(out head.picture, PictureWidth, height).At((width - PictureWidth) / 2f, 0),
        head.lblTitle = Kit.Title().At(width / 2f, -height + 30),
        head.lblId = Kit.Caption().Tiny().Trailing().At(width - 20, -height + 20)));

    public void SetData(string head, MessageContentVO? content)
    {
        this.content = content;
        (lblTitle.Text, lblId.Text) = ("", "");
        if (head == asked)
            return;
        (asked, picture.Texture) = (head, null);
        if (head.Length == 0)
            return;
        NetIndicatorManager.Instance.ShowIndicator(head, new() { trigger = picture.Node, POS = INDICATOR_POS.CUSTOM, Mask = true });
        Bundles.LoadAsset<Texture>(Node, head, texture =>
        {
            NetIndicatorManager.Instance.HideIndicator(head);
            if (asked == head && texture is not null)
                picture.Texture = texture;
        });
    }
}
