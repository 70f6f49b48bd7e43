/*
 * Shows a catalogue item with its description and warning, and turns a press of the button into a
 * chat message for the alliance. The template builds the widgets, the mediator's OnCreate fills
 * them through SetData and starts loading the icon, and SendRequest raises an event with the
 * encoded message. The mediator answers that event by sending the text to the alliance chat and
 * hiding the window, so the view itself never touches the network.
 */
namespace Zyr.Alliance;

/// <summary>Asks the alliance's officers, in its chat, to stock a catalogue item that the player may not buy.</summary>
[Register(typeof(AllianceStoreRequestWindowMediator))]
public sealed class AllianceStoreRequestWindow : ZyrContent
{
    /// <summary>
    /// The text takes what the icon and the margins leave: 620 - 170 - 30 = 420.
    /// </summary>
    private const int Width = 620, Side = 120, TextX = 170, TextWidth = Width - TextX - 30;

    public static readonly ContentKey<BuyItemVO> Content = new(ContentID.ALLIANCE_STORE_REQUEST_WINDOW);

    public Picture icoTexture = null!;
    public Label descText = null!, lblWarning = null!, askText = null!, lblRequest = null!;
    public Button btnRequest = null!;
    /// <summary>
    /// Null until SetData runs; SendRequest does nothing before then.
    /// </summary>
    public BuyItemVO? vo;

    public event Action<string>? HandlerSendApplyStoreRequest;

    public void SetData(BuyItemVO item, string desc)
    {
        vo = item;
        askText.Text = I18n.T("alliancestore.buyitem.warning");
        descText.Text = desc;
        lblWarning.Text = item.warning;
        lblRequest.Text = I18n.T("common.request");
    }

    /// <summary>
    /// Kept apart from SetData because the picture arrives through a callback, after the texts have
    /// been set.
    /// </summary>
    public void SetIcon(Texture? texture) => icoTexture.Texture = texture;

    /// <summary>The chat shows the request in the reader's own language, so it travels as a key and the item's id.</summary>
    public void SendRequest()
    {
        if (vo is not null) HandlerSendApplyStoreRequest?.Invoke(Utils.CreatePushChat("system.chat.request.alliance.item", $"{vo.itemId}"));
    }

    /// <summary>
    /// Assigns the widget fields that SetData and SetIcon write to, so it has to run before either
    /// of them.
    /// </summary>
    [Template(ContentID.ALLIANCE_STORE_REQUEST_WINDOW)]
    private static Node Template(AllianceStoreRequestWindow view) => Kit.Area(
        Width,
        310,
        Kit.VStack(
            14,
            Kit.HStack(
                20,
                Kit.ItemCell(out view.icoTexture, Side),
                Kit.VStack(
                    8,
                    view.descText = Kit.Text().Leading().Wrap(TextWidth, 4),
                    view.lblWarning = Kit.Note().Leading().Fit(TextWidth))).Aligned(Align.Centre),
            view.askText = Kit.Text().Wrap(Width - 60).Centred(),
            view.btnRequest = Kit.PrimaryButton(view.SendRequest).Wide(240).WithCaption(out view.lblRequest))
            .Aligned(Align.Centre).Across(Width - 40).At(20, -20)).Node;
}

public sealed class AllianceStoreRequestWindowMediator(AllianceStoreRequestWindow view)
    : ZyrContentMediator<AllianceStoreRequestWindow, BuyItemVO>(view)
{
    /// <summary>
    /// Each entry pairs adding the handler with removing it; both sides must name the same method,
    /// or the removal would leave the old handler attached.
    /// </summary>
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.HandlerSendApplyStoreRequest += SendApplyStoreRequest, () => View.HandlerSendApplyStoreRequest -= SendApplyStoreRequest },
    };

    protected override void OnCreate(BuyItemVO item)
    {
        var items = ItemProxy.Instance;
        View.SetData(item, items.getItemDesc(item.itemId));
        // An item without a static row gives a null path here. The window may be gone by the time
        // the texture is loaded, hence the check before the view is touched.
        items.loadItemIconTexture2D(items.getGdsItemVO(item.itemId)?.getIcoPath(), texture =>
        {
            if (View.Exists()) View.SetIcon(texture);
        });
    }

    /// <summary>The window closes at once; the toaster says when the chat has taken the request.</summary>
    private void SendApplyStoreRequest(string text)
    {
        NetProxy.Instance.OnSendChatMessage(Push.AllianceChat, text, null, () =>
            ToasterProxy.Instance.ShowToaster(I18n.T("toaster.request.alliance.item"), "common_tanhao", 0));
        // Runs without waiting for the chat's callback, which therefore must not use the view.
        QuickWindow.instance.Hide();
    }
}
