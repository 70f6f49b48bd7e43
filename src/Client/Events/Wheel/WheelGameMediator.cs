/*
 * Turns the wheel view's events into server calls and hands the replies back to the view. The
 * state is kept in the view: infoVO and IsFreeShown decide whether a spin is sent, by the tests in
 * WheelRules. Creating the window asks for that state, and the day's ending asks for it again. A
 * reply can arrive after the window has gone, so each server callback checks IsShown before it
 * touches the view.
 */
namespace Zyr.Events;

/// <summary>Fetches the wheel's state, sends its spins and renewals, hands over what is won and opens the offers of chips.</summary>
public sealed class WheelGameMediator(WheelGame view) : ZyrContentMediator<WheelGame>(view)
{
    public const string NAME = "WheelGameMediator";

    private const float BuyDelay = 0.1f;

    private bool IsShown => View.Exists();

    /// <summary>
    /// Each entry pairs adding a handler with removing it. Both halves must name the same method,
    /// or the handler would stay on the view's event.
    /// </summary>
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnSpinHandler += onClickSpin, () => View.OnSpinHandler -= onClickSpin },
        { () => View.OnAddBalanceHandler += OnOpenBuyBalance, () => View.OnAddBalanceHandler -= OnOpenBuyBalance },
        { () => View.OnRefreshHandler += onClickRefresh, () => View.OnRefreshHandler -= onClickRefresh },
        { () => View.OnSecondJackpotHandler += onClickSlice, () => View.OnSecondJackpotHandler -= onClickSlice },
        { () => View.OnDayEndingHandler += refreshData, () => View.OnDayEndingHandler -= refreshData },
        { () => View.OnPrizeHandler += HandOver, () => View.OnPrizeHandler -= HandOver },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { ChipBalanceNotification.UPDATE_CHIP_BALANCE, updateChipBalance },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("wheelgame.name"));
        refreshData();
    }

    private void refreshData() => NetProxy.Instance.getWheelGameInfo(reply => { if (IsShown) View.initData(reply); });

    private void updateChipBalance(ChipBalanceNotification note)
    {
        if (!IsShown)
            return;
        View.setChipBalance(note.chip_balance);
        // Keeps the count that onClickSpin tests in step with the label; before the first reply
        // there is no state, and the assignment is skipped.
        View.infoVO?.chip_balance = note.chip_balance;
    }

    /// <summary>A spin for a free one or a hundred chips; without them, the chips on offer.</summary>
    private void onClickSpin()
    {
        var info = View.infoVO;
        // Before the state has come both counts are 0, so only the free button lets a spin
        // through. With no free spin, 99 chips lead to the offers and 100 to a spin.
        if (WheelRules.MaySpin(View.IsFreeShown, info?.player_free_spin ?? 0, info?.chip_balance ?? 0))
        {
            OnWheelSpin();
            return;
        }

        ToasterProxy.Instance.ShowToaster(I18n.T("toaster.wheelgame.nobalance"), "common_tanhao");
        View.After(BuyDelay, OnOpenBuyBalance);
    }

    private void OnWheelSpin()
    {
        // The view is told before the request goes out, so that the wheel can turn during the
        // wait; either callback below then settles it.
        View.OnWheelSpin();
        SoundManager.Instance.PlaySound(SoundConstants.WHEELGAME_SPIN);
        NetProxy.Instance.playWheelGame(
            reply => { if (IsShown) View.OnSpinResult(reply); },
            () => { if (IsShown) View.OnSpinFailed(); });
    }

    private void OnOpenBuyBalance() => QuickWindow.instance.Show(GetAndUseItemWindow.Content, ItemProxy.Instance.getAddBalanceItemData());

    private void onClickRefresh() => NetProxy.Instance.refreshWheelGameInfo(reply => { if (IsShown) View.ShowRefreshed(reply); });

    /// <summary>A doubled jackpot is told so; otherwise the second jackpot is found among the offers.</summary>
    private void onClickSlice()
    {
        // With no state the count is null, which is not >= 2, so the alert below is shown.
        if (WheelRules.IsTwoJackpots(View.infoVO?.player_pokers))
        {
            ToasterProxy.Instance.ShowToaster(I18n.T("toaster.wheelgame.jackpot.doubled"), "common_tanhao");
            return;
        }

        ZyrAlert.Show(
            I18n.T("alert.notice.wheelgame.second_reward"), I18n.T("common.notice"), ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT, I18n.T("common.confirm"), () =>
            {
                ZyrFrameManager.Instance.Hide(Window.id);
                PaymentProxy.Instance.ShowPaymentView(IAPViewTypeConstants.ANY, 0);
            });
    }

    /// <summary>The jackpot in the reward window, with its fanfare; an item flies from its slice to the store.</summary>
    private static void HandOver(WheelGame.WheelGameResult result, Picture? slice)
    {
        // The third number of the drawn entry is the amount, used for both kinds of prize. The
        // entry must be present, as the ! checks nothing at run time.
        var count = result.poker![2];
        if (result.is_jackpot == 1)
        {
            ZyrFrameManager.Instance.Show(
                WindowID.OBTAIN_DIALOG, ObtainView.Content,
                new ObtainViewVO([new ItemVO(ObtainView.JackpotId, count)], title: I18n.T("wheelgame.jackpot")), WindowStyle.TRANSFORM_WINDOW);
            SoundManager.Instance.PlaySound(SoundConstants.WHEELGAME_JACKPOT);
        }
        else if (slice is not null)
        {
            Utils.collectionItems(slice, count);
        }
    }
}
