namespace Zyr.Events;

/// <summary>
/// Fills the growth fund from the server's list and the table, sells the fund on its banner while it may be sold, and claims a
/// level: a player who could still buy the fund is asked first, and the window is drawn again from the new list a moment after
/// the items have flown to the bag.
/// </summary>
public sealed class CastleLevelAchievementViewMediator : ZyrContentMediator<CastleLevelAchievementView>
{
    public const string NAME = "CastleLevelAchievementViewMediator";

    /// <summary>The items fly one after another, and the levels are laid out again once they have gone.</summary>
    public const float FlightStep = 0.1f, RebuildDelay = 1;

    private readonly OfferWait wait;
    private ZyrServer.CastleAchievementListVO? list;
    private IapVO? fund;

    public CastleLevelAchievementViewMediator(CastleLevelAchievementView view) : base(NAME, view) =>
        wait = new("GLOWTHFUND_INDICATOR", () => View.indicator);

    private static PaymentProxy Shop => PaymentProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnBuyHandler += OnClickPaymentBuy, () => View.OnBuyHandler -= OnClickPaymentBuy },
        { () => View.OnClaimHandler += OnClickButton, () => View.OnClaimHandler -= OnClickButton },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { IAPCompletedNotication.PURCHASE_COMPLETE, _ => UpdateGlowthFund() },
        { DefaultNotication.IAP_INITIALIZED, IapInitialized },
    };

    public override void OnRemove()
    {
        base.OnRemove();
        wait.Leave(View);
    }

    protected override void OnCreate()
    {
        SetTitle(I18n.T("iap.name.growthfund"));
        View.initUI();
        View.CancelAll();
        (list, fund) = (null, null);
        View.Show([], null);
        UpdateGlowthFund();
    }

    private void UpdateGlowthFund() => NetProxy.Instance.getCastleAchievementList(reply =>
    {
        if (!IsOnScreen)
            return;
        Show(reply);
        if (View.isShowBanner)
            wait.AskStore();
    });

    private void IapInitialized()
    {
        if (IsOnScreen)
            wait.StoreReady(() => fund is not null, () => View.ShowPrice(Price(fund!)));
    }

    private static string Price(IapVO offer) => Shop.localizedPriceString(Shop.getPrefabProductID(offer));

    private int Multiple => list is { have_growth_gift: > 0 } ? GameConfigGDS.growth_fund_multy : 0;

    private bool IsAudience =>
        GrowthFundLevels.IsAudience(FundRow, list?.have_growth_gift > 0, CityProxy.Instance.City.CastleLevel);

    private IapGDS? FundRow => list?.iap_cfg?.Find(row => row.iap_type == (int)IAPTypeConstants.GROWTH_FUND_IAP);

    private void Show(ZyrServer.CastleAchievementListVO reply)
    {
        list = reply;
        var shown = GrowthFundLevels.Levels(GDSManager.Instance.levelAchievementGDS, reply.achievement_list ?? []);
        var banner = IsAudience && FundRow is { } row ? Banner(row) : null;
        var picture = banner?.Picture;
        View.Show([.. shown.Select(Level)], banner);
        if (picture is not null)
            Shop.setMiddleAssetBundleTexture(View.Node, View.bannerIndicator, View.banner, picture);
    }

    private FundBanner Banner(IapGDS row)
    {
        fund = new IapVO(row.iap_id, 0, 0, row);
        var multiple = GameConfigGDS.growth_fund_multy;
        var description = I18n.T(
            $"{row.iap_name}.desc", ("level", GrowthFundLevels.UpperLevel(row)), ("multiple", multiple), ("gold", row.iap_gold.FormatWithComma()));
        return new FundBanner(fund, row.iap_pic_p, description, Price(fund), $"{multiple}x");
    }

    private FundLevel Level(CastleLevelAchievementVO level)
    {
        // The castle's own level over the one asked, marked until it is met: a castle of 5 reads "5/8" and "5/3".
        var reached = $"{level.CastleLevel}".InTone(level.CastleLevel < level.Level ? Tone.Bad : Tone.Good);
        var progress = $"{I18n.T("common.progress")}: {reached}/{level.Level}";
        var rewards = GrowthFundLevels.ShownRewards(level).Select(entry => RewardVO.OfItem(entry[1], entry[2])).OfType<RewardVO>().ToList();
        return new FundLevel(level, I18n.T("castle.reward.titles", ("lev", level.Level)), progress, Multiple, rewards);
    }

    private void OnClickPaymentBuy()
    {
        if (fund is { } offer)
            Shop.BuyOffer(offer);
    }

    /// <summary>A player who could still buy the fund is reminded that bought it would multiply the level.</summary>
    private void OnClickButton(CastleLevelAchievementItem row)
    {
        if (Multiple > 0 || !IsAudience)
        {
            Claim(row);
            return;
        }
        ZyrAlert.Ask(I18n.T("confirm.notice.claim.growth_fund"), () => Claim(row), title: I18n.T("common.notice"));
    }

    private void Claim(CastleLevelAchievementItem row)
    {
        View.DisableClaimButtons();
        NetProxy.Instance.ClaimCastleAchievement(row.vo!.Level.Id, levels =>
        {
            if (!row.Exists())
                return;
            foreach (var ((icon, count), index) in row.Cells.Select((cell, index) => (cell, index)))
                View.After(index * FlightStep, () => Utils.collectionItems(icon, count));
            View.After(RebuildDelay, () =>
            {
                if (IsOnScreen && list is not null)
                {
                    list.achievement_list = levels;
                    Show(list);
                }
            });
        }, () =>
        {
            if (row.Exists())
                View.ResumeClaimButtons();
        });
    }
}
