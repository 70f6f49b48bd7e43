/*
 * Leads from the store's front page to the store, the catalogue and the history. Taps on the cards
 * raise the view's events, and the mediator, subscribed to them, opens the matching window. Store
 * and catalogue are one and the same list page, told apart by the number it is opened with. The
 * loyalty in the banner is read from the player when the page is created.
 */
namespace Zyr.Alliance;

/// <summary>The store's front page: the player's loyalty, and the way to the store, the catalogue and the history.</summary>
[Register(typeof(AllianceStoreMediator))]
public sealed class AllianceStore : ZyrContent
{
    public const int Width = 1060, Left = 20;

    /// <summary>
    /// The cards fill the width exactly: 3 × 330 + 2 × 35 = 1060. A wider card or gap would push
    /// the row out past both sides.
    /// </summary>
    private const int BannerHeight = 70, CardWidth = 330, CardHeight = 400, CardGap = 35, CardsY = -104, Disc = 190;

    public static readonly ContentKey Content = new(ContentID.ALLIANCE_STORE_CONTENT);

    public AllianceStoreBanner banner = null!;
    public Label lblHistory = null!;
    public Button btnStore = null!, btnCatalog = null!, lblHelp = null!;
    public UIHelpContent helpContent = null!;

    public event Action? OnStoreHandler, OnCataLogHandler, OnStoreHistoryHandler;

    public void SetData(int loyalty) => banner.SetData(AllianceStoreBanner.Loyalty, loyalty);

    public void OnStoreList() => OnStoreHandler?.Invoke();

    public void OnCataLogList() => OnCataLogHandler?.Invoke();

    public void OnStoreHistory() => OnStoreHistoryHandler?.Invoke();

    public void OnClickHelp() =>
        helpContent.ShowFor(lblHelp, I18n.T("dialogs.alliancestore.title"), I18n.T("alliance.store.main.helpcontent"));

    [Template(ContentID.ALLIANCE_STORE_CONTENT)]
    private static Node Template(AllianceStore view) => Kit.Paper(
        Kit.DarkPlate(
            Width,
            BannerHeight,
            (view.banner = AllianceStoreBanner.Build()).Node.At(Width / 2f, -BannerHeight / 2f),
            view.lblHelp = Kit.HelpButton(view.OnClickHelp).At(Width - 36, -BannerHeight / 2f)).At(Left, -14),
        Card(0, "alliance_btn_store", view.OnStoreList, out view.btnStore, out _, "store.item.title"),
        Card(1, "alliance_store_catalog", view.OnCataLogList, out view.btnCatalog, out _, "common.catalog"),
        Card(2, "alliance_store_history", view.OnStoreHistory, out _, out view.lblHistory, "common.storehistory"),
        Kit.Layer((view.helpContent = Kit.HelpPopup()).Node).At(300, -190));

    /// <summary>A card of the page, counted from where reading starts: a large round button and its name.</summary>
    private static Node Card(int index, string icon, Action onTap, out Button button, out Label label, string key)
    {
        // The middle term centres the row and is 0 with the present sizes, so the cards start at
        // 20, 385 and 750.
        var x = Left + (Width - 3 * CardWidth - 2 * CardGap) / 2f + index * (CardWidth + CardGap);
        // Both the round button and the plate around it are given onTap, so a tap beside the
        // button opens the page too.
        return Kit.RowPlate(
            CardWidth,
            CardHeight,
            button = Kit.RoundButton(icon, onTap, side: Disc).At(CardWidth / 2f, -CardHeight / 2f + 30),
            label = Kit.Heading(I18n.T(key)).Fit(CardWidth - 30).At(CardWidth / 2f, -CardHeight + 60))
            .OnTap(onTap).At(x, CardsY).Node;
    }
}

/// <summary>
/// Each subscription pairs adding a handler with removing the same one; a new event of the view
/// needs both halves here, or its card does nothing or stays wired.
/// </summary>
public sealed class AllianceStoreMediator(AllianceStore view) : ZyrContentMediator<AllianceStore>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnStoreHandler += OpenStore, () => View.OnStoreHandler -= OpenStore },
        { () => View.OnCataLogHandler += OpenCatalogue, () => View.OnCataLogHandler -= OpenCatalogue },
        { () => View.OnStoreHistoryHandler += OpenHistory, () => View.OnStoreHistoryHandler -= OpenHistory },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("dialogs.alliancestore.title"));
        View.SetData(PlayerProxy.Instance.Loyalty);
    }

    /// <summary>
    /// The number passed decides what the shared list page loads, its currency and its title, so it
    /// must be one of the proxy's two constants.
    /// </summary>
    private void OpenStore() => Window.ShowContent(AllianceStoreList.Content, AllianceStoreProxy.FromStore);

    private void OpenCatalogue() => Window.ShowContent(AllianceStoreList.Content, AllianceStoreProxy.FromCatalogue);

    private void OpenHistory() => Window.ShowContent(AllianceStoreHistory.Content);
}
