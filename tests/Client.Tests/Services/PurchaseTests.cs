/*
 * Follows purchases from the store prompt to the player's gold, including ones interrupted by a
 * restart. StartBuying opens the store and brings up the prompt, Press answers it, and stage.Wait
 * lets the server's reply arrive. BuyUnheard leaves a purchase open by silencing the server; a
 * Relaunch followed by OpenStore then has to settle it. Results are read from the gold gained, the
 * payment requests sent and the store's open transactions. xUnit creates a new instance for each
 * case, so none inherits another's stage.
 */
using Newtonsoft.Json.Linq;

namespace Zyr.Client.Tests.Services;

public sealed class PurchaseTests : IDisposable
{
    private const string Product = "com.mirra.nyx.4.99";
    private const int Offer = 102;
    private const int OfferGold = 1100;

    private readonly OnlineStage stage = new();
    /// <summary>
    /// Field initialisers run in order of declaration, so this must stay below stage, whose
    /// constructor logs the player in.
    /// </summary>
    private readonly int goldAtFirst = PlayerProxy.Instance.Gold;

    private static StorePrompt? Prompt => SystemOverlay.Find<StorePrompt>();

    /// <summary>
    /// The proxy is looked up at each read, which keeps the difference usable after a relaunch.
    /// </summary>
    private int Gained => PlayerProxy.Instance.Gold - goldAtFirst;

    /// <summary>
    /// Lists the offer of each payment request in sending order. The search finds iap_id at any
    /// depth; a request without one makes the cast throw.
    /// </summary>
    private List<int> VerifiedOffers => [.. stage.Exchanges
        .Where(exchange => exchange.Cmd == Cmd.Payment)
        .Select(exchange => (int)JObject.Parse(exchange.Request).SelectToken("..iap_id")!)];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_bought_offer_is_credited_announced_and_finished()
    {
        var completed = Ear.On(IAPCompletedNotication.PURCHASE_COMPLETE);
        StartBuying();
        // Asking for another offer of the same product while the prompt is open must not displace
        // the first: offer 102 is credited, not 103.
        ZyrPlatform.Instance.BuyProductID(Product, Offer + 1, null);
        Press(Prompt!.btnBuy);
        stage.Wait(1);

        Assert.Null(Prompt);
        Assert.Equal(OfferGold, Gained);
        Assert.Equal(Offer, ((IAPCompletedNotication)Assert.Single(completed)).iapGDS.iap_id);
        AssertNothingOpen();
    }

    [Theory]
    [InlineData("button")]
    [InlineData("back key")]
    [InlineData("refusal")]
    public void A_failed_purchase_gives_nothing_and_can_be_tried_again(string ending)
    {
        // The back key reaches the prompt through this manager.
        stage.Stage.Add(new BackButtonManager());
        Note[] indicator = [ScreenIndicatorNotification.SHOW_SCREEN_INDICATOR, ScreenIndicatorNotification.HIDE_SCREEN_INDICATOR];
        var (heard, toasters) = (Ear.On(indicator), Ear.On(ToasterNotification.SHOW_TOASTER));
        StartBuying();
        // In the refusal case the player does press buy, and it is the server that turns the
        // payment down.
        if (ending == "refusal") stage.Server.Arrange(world => world.RefuseNext(Cmd.Payment));
        if (ending == "back key") stage.Press(Key.Back);
        else Press(ending == "button" ? Prompt!.btnCancel : Prompt!.btnBuy);
        stage.Wait(1);

        Assert.Null(Prompt);
        Assert.Null(SystemOverlay.Find<SystemToast>());
        Assert.Equal(0, Gained);
        // The cancellation message belongs to the two endings the player chose, not to the
        // refusal.
        Assert.Equal(ending != "refusal", toasters.Exists(shown => ((ToasterNotification)shown).strMsg == I18n.T("store.failure.UserCancelled")));
        // Show and hide must each be heard once, in that order, or the indicator could stay on
        // screen.
        Assert.Equal(indicator.Select(note => note.Name), heard.Select(notification => notification.Name));
        AssertNothingOpen();
        StartBuying();
        Assert.NotNull(Prompt);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_cut_short_is_credited_once_at_the_next_start(bool onlyTheReplyWasLost)
    {
        var open = BuyUnheard();
        if (onlyTheReplyWasLost)
        {
            // Sending the receipt by hand lets the server process the payment while the client's
            // own transaction stays open.
            NetProxy.Instance.OnPayment(open.Receipt, Offer, open.Id, null, null);
            stage.Wait(1);
        }

        // The first start settles the open purchase; the second shows that it is not credited
        // again.
        for (var start = 0; start < 2; start++)
        {
            stage.Relaunch();
            OpenStore();
        }

        Assert.Equal(OfferGold, Gained);
        // If just the reply was lost, the payment is sent twice, yet the gold rises by 1100 once.
        Assert.Equal(Enumerable.Repeat(Offer, onlyTheReplyWasLost ? 2 : 1), VerifiedOffers);
        AssertNothingOpen();
    }

    [Fact]
    public void A_purchase_whose_offer_is_forgotten_buys_the_gold_pack_of_its_price()
    {
        BuyUnheard();
        // The chosen offer is remembered under the product id. Without it the price decides, and
        // the pack found gives 2200 gold instead of 1100.
        Prefs.Delete(Product);
        stage.Frames();
        stage.Relaunch();
        OpenStore();

        Assert.Equal([94000002], VerifiedOffers);
        Assert.Equal(2 * OfferGold, Gained);
    }

    [Fact]
    public void Prices_read_the_same_before_and_after_the_store_answers()
    {
        var ready = Ear.On(DefaultNotication.IAP_INITIALIZED);
        // With 1 as its second argument, the original price is twice the product's own: 2 × 9.99 =
        // 19.98.
        Assert.Equal(("$19.99", "$19.98"), Prices());
        ZyrPlatform.Instance.InitIAPForLogic();
        OpenStore();

        Assert.Single(ready);
        Assert.Equal(("$19.99", "$19.98"), Prices());
        Assert.Equal("", ZyrPlatform.Instance.originalPriceString("", 1));

        static (string, string) Prices() => (
            ZyrPlatform.Instance.localizedPriceString("com.mirra.nyx.19.99"),
            ZyrPlatform.Instance.originalPriceString("com.mirra.nyx.9.99", 1));
    }

    /// <summary>
    /// The ledger of open purchases, edited or spoiled beside a purchase the game has not yet heard of: rows that name no purchase
    /// are dropped, and the one they stand beside is still credited once.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"Id\": \"local-1\"}")]
    [InlineData("{\"Id\": \"local-2\", \"ProductId\": \"com.mirra.nyx.4.99\"}")]
    [InlineData("[1]")]
    public void Rows_of_the_wrong_shape_in_the_ledger_of_open_purchases_are_dropped_and_the_purchase_beside_them_is_credited(string row)
    {
        var open = BuyUnheard();
        var ledger = Path.Combine(App.DataFolder, "store", "open-transactions.json");
        // The bad row comes first, so reading has to carry on past it to reach the real purchase.
        File.WriteAllText(ledger, $"[{row}, {JsonUtil.ToJson(open)}]");
        stage.Relaunch();
        OpenStore();

        Assert.Equal(OfferGold, Gained);
        Assert.Equal([Offer], VerifiedOffers);
        AssertNothingOpen();
    }

    /// <summary>
    /// A new LocalStore reads the ledger afresh, and the remembered offer must be gone as well.
    /// Either one left behind would mean the purchase was not finished.
    /// </summary>
    private static void AssertNothingOpen()
    {
        Assert.Empty(new LocalStore().OpenTransactions);
        Assert.False(Prefs.Has(Product));
    }

    /// <summary>
    /// The wait also covers purchases left open earlier, which are verified and credited once the
    /// store is ready.
    /// </summary>
    private void OpenStore()
    {
        ZyrPlatform.Instance.InitIAPForLogic();
        stage.Wait(1);
    }

    private void StartBuying()
    {
        OpenStore();
        ZyrPlatform.Instance.BuyProductID(Product, Offer, null);
        stage.Frames();
    }

    /// <summary>
    /// The server falls silent before buy is pressed, so the purchase is made but its verification
    /// goes unanswered. It listens again before the method returns, so that later requests get
    /// through.
    /// </summary>
    private StoreTransaction BuyUnheard()
    {
        StartBuying();
        stage.Server.Arrange(world => world.Silence());
        Press(Prompt!.btnBuy);
        stage.Wait(1);
        stage.Server.Arrange(world => world.Silence(false));
        return Assert.Single(new LocalStore().OpenTransactions);
    }

    /// <summary>
    /// Clicks the button's place on screen instead of calling its handler, so the button must
    /// really be laid out and reachable.
    /// </summary>
    private void Press(Button button) => stage.Click(button.Node.ScreenBounds().Centre);
}
