/*
 * Buys an offer in a running game through the StorePrompt and checks the gold and the touches that
 * follow. BuyProductID opens the prompt, and the tapped button decides the outcome, so the offer
 * must be requested before a tap.
 */
namespace Zyr.Client.Tests.Services;

public sealed class StoreJourneyTests
{
    [Fact]
    public void The_prompt_takes_taps_over_the_waiting_indicator_and_the_gold_arrives()
    {
        using var game = Game.Start();
        var gold = PlayerProxy.Instance.Gold;
        var offer = PaymentProxy.Instance.getIapNormalList()[0];

        PaymentProxy.Instance.BuyProductID(offer.IapGDS.iap_demand, offer.IapGDS.iap_id, offer);
        Assert.Equal(offer.Name, game.Find<StorePrompt>().lblProduct.Text);
        // Cancelling must leave the gold as it was, and the same offer must open again afterwards.
        game.Tap<StorePrompt>(prompt => prompt.btnCancel);
        game.Wait(1);
        Assert.Equal(gold, PlayerProxy.Instance.Gold);

        PaymentProxy.Instance.BuyProductID(offer.IapGDS.iap_demand, offer.IapGDS.iap_id, offer);
        game.Tap<StorePrompt>(prompt => prompt.btnBuy);
        Assert.Equal(gold + offer.IapGDS.iap_gold, PlayerProxy.Instance.Gold);
    }

    [Fact]
    public void A_tap_on_the_prompt_over_the_city_reaches_the_prompt_alone()
    {
        using var game = Game.Start();
        var offer = PaymentProxy.Instance.getIapNormalList()[0];
        // Picked may be null, so even a touch that hit nothing on the map adds an entry and fails
        // the test.
        var touched = new List<Node?>();
        MainGame.Instance.touch.TouchDown += gesture => touched.Add(gesture.Picked);

        // A building or landmark under the button would open as well, over the purchase's result.
        PaymentProxy.Instance.BuyProductID(offer.IapGDS.iap_demand, offer.IapGDS.iap_id, offer);
        game.Tap<StorePrompt>(prompt => prompt.btnBuy);
        Assert.Empty(touched);
    }
}
