/*
 * Keeps the gift last seeded, replacing it whole or clearing it on null, and then sends a change
 * notice so that listeners read the new value.
 */
namespace Zyr.Events;

/// <summary>Holds the timed free gift, if the server offers one.</summary>
public class EvaGiftProxy() : Proxy(NAME)
{
    public const string NAME = "EvaGiftProxy";

    public static EvaGiftProxy Instance => Find<EvaGiftProxy>(NAME)!;

    public EvaGiftVO? giftVO { get; private set; }

    /// <summary>
    /// False without a gift, and from the moment no full second is left.
    /// </summary>
    public bool CanShowGift => giftVO is { leftTime: >= 1, status: EvaGiftStatus.Claimable };

    public void SeedGift(ZyrServer.EvaGiftServerVO? gift)
    {
        giftVO = gift is null ? null : new EvaGiftVO(gift);
        SendNotification(new DefaultNotication(DefaultNotication.EVA_GIFT_CHANGE));
    }
}
