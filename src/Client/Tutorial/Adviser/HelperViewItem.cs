namespace Zyr.Tutorial;

/// <summary>
/// One kind of work: its picture, its name with the slots in use, and a way to it while a slot is free; a locked kind or one with
/// every slot in use says so instead. A tap on its words turns it over to what the adviser has to say about it.
/// </summary>
public sealed class HelperViewItem : ViewListItem
{
    public const string TypeName = "HelperViewItem";

    private const int Picture = 108, TextX = Picture + 30, ButtonWidth = 130, Room = 150, Corner = 22;

    public Node body = null!, desc = null!;
    public Picture ico = null!;
    public Label lblBodyDesc = null!, lblGoto = null!, lblTips = null!, lblDesc = null!;
    public Button btnGoto = null!, btnInfo = null!;

    public HelperVO helpVO { get; private set; } = null!;

    public override string Type => TypeName;

    public static HelperViewItem Create(int width, int height)
    {
        var item = new HelperViewItem();
        var stateX = width - 36 - Room / 2f;
        item.Node.Add(Kit.RowPlate(
            width,
            height,
            Kit.Portrait(out item.ico, Picture, Picture).At(12, -(height - Picture) / 2f).Node,
            item.body = Kit.Group(
                (item.lblBodyDesc = Kit.Text().Wrap(width - TextX - Room - 40, 2).Leading()).At(TextX, -height / 2f).OnTap(item.ClickDesc).Node,
                item.btnInfo = Kit.HelpButton(item.ClickDesc).Size(36).At(width - Corner, -Corner),
                item.btnGoto = Kit.PrimaryButton(item.ClickGoto).Small(ButtonWidth).WithCaption(out item.lblGoto).At(stateX, -height / 2f),
                item.lblTips = Kit.Note().Fit(Room).At(stateX, -height / 2f)),
            item.desc = Kit.Group(
                item.lblDesc = Kit.Text().Small().Wrap(width - TextX - 20, 3).Leading().At(TextX, -height / 2f)).Hidden())
            .OnTap(item.OnClickBody).Node);
        item.lblGoto.Text = I18n.T("common.goto");
        return item;
    }

    public void SetData(HelperVO vo)
    {
        helpVO = vo;
        lblBodyDesc.Text = vo.desc;
        lblDesc.Text = vo.detail;
        ico.Texture = Resources.RequireTexture(vo.icoPath);
        ico.Grey = vo.isLock;
        var isClosed = vo.isLimit || vo.isLock;
        btnGoto.SetActive(!isClosed);
        lblTips.SetActive(isClosed);
        lblTips.Toned(vo.isLock ? Tone.Bad : Tone.Soft).Text = I18n.T(vo.isLock ? "dialog.helper.lock" : "dialog.helper.max");
        ShowFace(detail: false);
    }

    public void ClickGoto() => Node.SendUp<HelperView>(view => view.Goto(helpVO));

    /// <summary>Turns the row over, and back.</summary>
    public void ClickDesc() => ShowFace(detail: body.ActiveSelf);

    public void OnClickBody()
    {
        if (!body.ActiveSelf) ShowFace(detail: false);
    }

    private void ShowFace(bool detail)
    {
        body.SetActive(!detail);
        desc.SetActive(detail);
    }
}
