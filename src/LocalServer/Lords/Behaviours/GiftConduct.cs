using static Zyr.Contracts.IAPTypeConstants;

namespace Zyr.LocalServer;

/// <summary>Now and then a lord of an alliance buys gold, which hands every other member a gift.</summary>
internal static class GiftConduct
{
    [On]
    private static void BuyGold(Stirring stirring)
    {
        if (stirring.Alliance is null) return;
        var packs = Array.FindAll(OfferCatalogue.All, offer => offer.Type == NORMAL);
        if (packs.Length == 0) return;
        var pack = packs[stirring.Chance.Next(packs.Length)];
        var transaction = $"lord-{stirring.Lord.Id}-{stirring.World.Now}-{stirring.Chance.Next()}";
        stirring.Propose(new PaymentRequest { receipt_data = "simulated", iap_id = pack.iap_id, transaction_id = transaction }, 1, Motive.Gift);
    }
}
