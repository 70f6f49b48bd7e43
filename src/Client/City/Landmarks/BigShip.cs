/*
 * Builds the trading ship and its three-entry menu, and decides when it sparkles. A tap opens the
 * menu through Landmark.ShowMenu, which also starts the highlight; the mediator ends that
 * highlight when the menu closes. The mediator also passes claim updates to UpdateClaimEffect,
 * which after a delay reads the login and payment proxies and sets both the sparkles and the
 * city's peddler flag.
 */
using static Zyr.City.CityKit;

namespace Zyr.City;

/// <summary>The trading ship in the harbour, which brings the seven days' gifts, the cards and the growth fund.</summary>
[Register(typeof(BigShipMediator))]
public sealed class BigShip : BaseBuilding, ILandmark
{
    public LandmarkHighlight highlight = null!;
    public Node effectGO = null!;

    public static BigShip Create()
    {
        var view = new BigShip();
        var swell = new PositionTween { To = Pixels(0, 3), Duration = 2.2f, Style = TweenStyle.PingPong, Enabled = true };
        return view.Holding(
            view.highlight = Landmark.Body(130, rise: 150, Picture($"{rootPath}bigShip/bigShip").With(swell)),
            Lights(null, new(-84, -24), new(40, -20)),
            view.effectGO = Landmark.Sparkles(width: 3).Placed(Pixels(0, 40)).Hidden());
    }

    /// <summary>
    /// The slot given here has to be the one that BigShipMediator hands to hideMenu. With a
    /// different slot, closing this menu would not match, and the ship would go on pulsing.
    /// </summary>
    public void OnClick() => Landmark.ShowMenu(
        this, BuildingLayer.BIGSHIP_SLOT, highlight,
        Landmark.Entry("common.seven_days", MenuItemIcoConstants.SEVEN_DAYS,
            () => ZyrFrameManager.Instance.Show(WindowID.SEVENDAYS_LOGIN_DIALOG, SevenDaysLoginView.Content, null, WindowStyle.POP_WINDOW)),
        Landmark.Entry("ship.income.name", MenuItemIcoConstants.MONTH_CARD,
            Landmark.Opens(WindowID.WEEKMONTHCARDVIEW_DIALOG, WeekMonthCardView.Content, WindowStyle.POP_BIG_WINDOW)),
        Landmark.Entry("iap.name.growthfund", MenuItemIcoConstants.CASTLE_REWARDS, Landmark.Opens(
            WindowID.CASTLELEVELACHIEVEMENTVIEW_DIALOG, CastleLevelAchievementView.Content, WindowStyle.POP_BIG_WINDOW)));

    /// <summary>
    /// The proxies are read when the second has passed, not when the notification comes, so the
    /// sparkles follow the state at that later moment.
    /// </summary>
    public void UpdateClaimEffect() => After(1, ShowBigShipEffect);

    private void ShowBigShipEffect()
    {
        // Without a payment proxy there is no full answer, so both the sparkles and the peddler
        // flag stay as they were.
        if (PaymentProxy.Instance is null)
            return;
        var show = SevenDaysLoginProxy.Instance.isSevenDaysLoginClaimed || PaymentProxy.Instance.isTimeCardClaim();
        effectGO.SetActive(show);
        CityProxy.Instance.CheckBigshipPeddlerFlag(show);
    }
}

/// <summary>Makes the ship sparkle while it has something to claim, and ends its highlight with its menu.</summary>
public sealed class BigShipMediator(BigShip view) : Mediator<BigShip>(NAME, view)
{
    public const string NAME = "BigShipMediator";

    public override Interests ListNotificationInterests() => new()
    {
        { HideMenuListNotification.HIDE_MENU_LIST, note => View.highlight.hideMenu(note, BuildingLayer.BIGSHIP_SLOT) },
        { DefaultNotication.UPDATE_BIGSHIP_CLAIMED_STATUS, View.UpdateClaimEffect },
    };
}
