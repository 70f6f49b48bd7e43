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
        game.Tap<StorePrompt>(prompt => prompt.btnCancel);
        game.Wait(1);
        Assert.Equal(gold, PlayerProxy.Instance.Gold);

        PaymentProxy.Instance.BuyProductID(offer.IapGDS.iap_demand, offer.IapGDS.iap_id, offer);
        game.Tap<StorePrompt>(prompt => prompt.btnBuy);
        Assert.Equal(gold + offer.IapGDS.iap_gold, PlayerProxy.Instance.Gold);
    }
}
