/*
 * Fetches, pictures and times the offers at the head of the column. The list requests take
 * OnIapChange or OnIapRandomChange as callback, which gives the chosen offer to Offer.Show to swap
 * the picture. LateUpdate sees a picture come or go and calls refreshAllTime, which, once the
 * tutorial is over, has RefreshOffers set the labels before the column is laid out. RefreshOffers
 * also asks for a list again when a countdown is nearly out.
 */
namespace Zyr.Hud;

// The two featured offers and the random one. Each is shown only while it has a picture.
public sealed partial class RightButtonList
{
    private const float RefetchDelay = 1.5f;

    private Offer first = null!, second = null!, random = null!;

    /// <summary>Which offers had their pictures when the column was last laid out.</summary>
    private (bool, bool, bool) picturesShown;

    public Label iapTimeLabel => first.Label;
    public Label eIapTimeLabel => second.Label;
    public Label iapRandomLabel => random.Label;

    private static PaymentProxy Shop => PaymentProxy.Instance;

    public static void timeRefreshDailyList() => NetProxy.Instance.OnDailyIapList(null, null);

    public void SetIapButtonVisible(bool visible) => Show(iapTimeLabel, visible);

    public void SetEIapButtonVisible(bool visible) => Show(eIapTimeLabel, visible && second.HasPicture);

    public void SetIapRandomButtonVisible(bool visible)
    {
        if (GameConfigGDS.is_random_gift)
            Show(iapRandomLabel, visible && random.HasPicture);
    }

    public void timeRefreshIapList() => NetProxy.Instance.OnIapList(OnIapChange, null, 0, 0);

    public void timeRefreshIapRandomList()
    {
        if (GameConfigGDS.is_random_gift)
            NetProxy.Instance.OnIapRandomList(OnIapRandomChange, null);
    }

    // An offer's picture comes from a bundle a moment after the offer: its button is shown as soon as it has one.
    protected override void LateUpdate()
    {
        // Comparing with the last state limits the extra layout to frames in which a picture came
        // or went.
        var pictures = (first.HasPicture, second.HasPicture, random.HasPicture);
        if (pictures == picturesShown)
            return;
        picturesShown = pictures;
        refreshAllTime();
    }

    public void OnIapChange()
    {
        first.Show(Shop.getTopOneFromFirstIcon(), row => row.iap_pic_p);
        second.Show(Shop.getTopOneFromSecondIcon(), row => row.iap_pic_e);
    }

    public void OnIapRandomChange()
    {
        if (GameConfigGDS.is_random_gift && Shop.iapRandomList is [var offer, ..])
            random.Show(offer, row => row.iap_pic_p);
    }

    private void RefreshOffers()
    {
        RefreshFeatured(first, Shop.getTopOneFromFirstIcon());
        RefreshFeatured(second, Shop.getTopOneFromSecondIcon());

        var next = GameConfigGDS.is_random_gift ? Shop.iapRandomList.FirstOrDefault() : null;
        iapRandomLabel.SetActive(next is not null && random.HasPicture && InCity);
        iapRandomLabel.Text = next is null ? "" : Clock(next.NextRefreshTime - Settings.ServerTime);
        // With no offer the left side is null and the test is false, so nothing is fetched; a
        // refresh time of 500 at server time 499 leaves 1 and does fetch.
        if (next?.NextRefreshTime - Settings.ServerTime <= 1)
            After(RefetchDelay, timeRefreshIapRandomList);
    }

    private void RefreshFeatured(Offer entry, IapVO? offer)
    {
        // Without an offer the clock falls back to the next hour, so the list is still asked for
        // again.
        var left = offer is null ? Utils.getToNextHourSeconds() : Shop.toNextTime(offer.IapGDS);
        entry.Label.SetActive(entry.HasPicture);
        entry.Label.Text = Clock(left);
        if (left <= 1)
            After(RefetchDelay, timeRefreshIapList);
    }

    private sealed record Offer(Label Label, Picture Picture, Sprite Glow)
    {
        private int shownId;

        public bool HasPicture => Picture.Texture is not null;

        public void Show(IapVO? offer, Func<IapGDS, string> pictureOf)
        {
            // The same offer keeps its loaded picture. A null offer never equals shownId, even at
            // 0, so it goes on to clear the picture, and HasPicture turns false.
            if (offer?.Id == shownId)
                return;
            (shownId, Picture.Texture) = (offer?.Id ?? 0, null);
            if (offer is null)
                return;
            var picture = pictureOf(offer.IapGDS);
            Shop.setSmallAssetBundleTexture(Picture, Picture, picture);
            if (picture.Length > 0)
                Glow.Color = Shop.getIAPEffectColor(picture);
        }
    }
}
