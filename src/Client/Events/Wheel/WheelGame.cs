namespace Zyr.Events;

/// <summary>
/// The wheel of fortune: eight slices of prizes and jackpots, the jackpot and its recent winners, the chips, the spin or the
/// day's free spin, the second jackpot and the renewal of the prizes. The wheel turns until the server has drawn, then slows
/// to the slice drawn.
/// </summary>
[Register(typeof(WheelGameMediator))]
public sealed partial class WheelGame : ZyrContent
{
    private const float MarqueeStep = 3, SliceWait = 0.1f, ReloadDelay = 0.5f, RefreshDelay = 1.5f, RefreshShow = 0.8f;

    public Label lblHorseRaceLamp = null!, lblCurrBalance = null!, lblJackpotValue = null!;
    public Label lblJackpotChanged = null!, lblSpinName = null!, lblSpinBalance = null!, lblFree = null!, lblFreeSpin = null!;
    public Label lblTip = null!, lblNextRefreshTime = null!, lbl2ndJackpotCount = null!;
    public Node go2ndJackpotSingle = null!, go2ndJackpotDouble = null!;

    /// <summary>What closes each winner on the running line.</summary>
    public const string WinnerGap = "   ";
    public Button secJackpotBtn = null!, spinBtn = null!, freeBtn = null!, btnRefresh = null!, helpButton = null!;
    public TweenNumber jackpotTweenNumber = null!;
    public UIHelpContent helpContent = null!;
    public WheelPanel panel = null!;
    public Node[] jackpots = null!;
    public RewardListItem[] rewardListItems = null!;
    public Node[] slices = null!;

    /// <summary>The state shown; none until the first answer.</summary>
    public ZyrServer.WheelGameInfoVO? infoVO { get; set; }

    /// <summary>The outcome of the spin under way, shown when the wheel stops.</summary>
    public WheelGameResult result { get; } = new();

    private float marqueeWidth;

    public event Action? OnSpinHandler, OnAddBalanceHandler, OnRefreshHandler, OnSecondJackpotHandler, OnDayEndingHandler;

    /// <summary>Raised when the wheel has stopped on a prize: the prize, and the slice's picture for an item.</summary>
    public event Action<WheelGameResult, Picture?>? OnPrizeHandler;

    public bool isFree() => infoVO?.player_free_spin > 0;

    public bool IsFreeShown => freeBtn.Node.ActiveSelf;

    public void initData(ZyrServer.WheelGameInfoVO vo)
    {
        var (old, changed) = (infoVO?.player_jackpot ?? 0, WheelRules.IsRewardsChanged(infoVO?.player_pokers, vo.player_pokers));
        infoVO = vo;
        setJackpotTweenNumber(old, vo.player_jackpot);
        setHorseRaceLamp(vo.jackpot_players);
        setChipBalance(vo.chip_balance);
        setSecondJackpot();
        freeBtn.SetActive(false);
        spinBtn.SetActive(true);
        if (!IsPending(updateFreeNextTime))
            Every(0, 1, updateFreeNextTime);
        if (!IsPending(refreshTimeLefttime))
            Every(0, 1, refreshTimeLefttime);
        StopRoutines();
        Run(setRewards(changed));
    }

    public void setChipBalance(int balance)
    {
        lblCurrBalance.Text = balance.FormatWithComma();
        if (panel.isSpin() && result.info is { } pending)
            pending.chip_balance = balance;
    }

    /// <summary>The wheel turns until the server's draw is known.</summary>
    public void OnWheelSpin()
    {
        EnableSpinButtons(false);
        panel.StartSpin(WheelPanel.FarAway);
    }

    /// <summary>The server has drawn: the wheel slows to the drawn slice of the wheel as it stood.</summary>
    public void OnSpinResult(ZyrServer.PlayWheelGameVO reply)
    {
        var target = WheelRules.TargetSlice(infoVO?.player_pokers ?? [], reply.poker ?? [0, 0, 0], reply.is_jackpot == 1);
        panel.StartSpin(target);
        result.Set(reply, target);
    }

    /// <summary>No draw: the wheel slows to its first slice and nothing is won.</summary>
    public void OnSpinFailed()
    {
        panel.StartSpin(0);
        result.poker = null;
    }

    /// <summary>The prizes are laid out anew: they spin out of their slices and the new ones appear.</summary>
    public void ShowRefreshed(ZyrServer.WheelGameInfoVO reply)
    {
        foreach (var slice in slices)
        {
            slice.LocalScale = new(0.2f, 0.2f, 1);
            Tween.Scale(slice, Vector3.One, RefreshShow);
        }

        initData(reply);
    }

    public void EnableSpinButtons(bool usable) =>
        (secJackpotBtn.IsUsable, spinBtn.IsUsable, freeBtn.IsUsable) = (usable, usable, usable);

    public void onClickSpin() => OnSpinHandler?.Invoke();

    public void onClickSlice() => OnSecondJackpotHandler?.Invoke();

    public void onClickAddBalance() => OnAddBalanceHandler?.Invoke();

    public void onClickRefresh() => OnRefreshHandler?.Invoke();

    public void onClickHelp() => helpContent.ShowFor(helpButton, I18n.T("wheelgame.name"), I18n.T("wheelgame.help.content"));

    public void OnJackpotChange() => lblJackpotValue.Text = jackpotTweenNumber.Value.FormatWithComma();

    protected override void Awake()
    {
        base.Awake();
        panel.SpinStarted += wheelSpinStarted;
        panel.SpinFinished += wheelSpinFinished;
        jackpotTweenNumber.onChange += OnJackpotChange;
    }

    protected override void Update()
    {
        if (lblHorseRaceLamp.Text.Length == 0)
            return;
        var (label, half) = (lblHorseRaceLamp.Node, (int)lblHorseRaceLamp.Width / 2);
        label.X -= MarqueeStep;
        if (label.X + half < -marqueeWidth * 0.5f)
            label.X = marqueeWidth * 0.5f + half;
    }

    protected override void OnDestroy()
    {
        CancelAll();
        window?.head?.closeButton?.Set(close => close.IsUsable = true);
        base.OnDestroy();
    }

    private void setJackpotTweenNumber(long from, long to)
    {
        setJackpotChangedEffect(from, to);
        jackpotTweenNumber.set(from, to, WheelRules.CountingSeconds(from, to));
        jackpotTweenNumber.play();
    }

    private void setJackpotChangedEffect(long from, long to)
    {
        if (WheelRules.Change(from, to) is not { } change)
            return;
        lblJackpotChanged.Text = change.Text;
        lblJackpotChanged.Toned(change.Rose ? Tone.Good : Tone.Bad);
        lblJackpotChanged.SetActive(true);
        lblJackpotChanged.Node.LocalPosition = lblJackpotChanged.Node.LocalPosition with { Y = JackpotChangeY };
        Tween.Move(lblJackpotChanged.Node, lblJackpotChanged.Node.LocalPosition with { Y = JackpotChangeY + 30 }, 1.2f)
            .OnEnd(() => lblJackpotChanged.SetActive(false));
    }

    /// <summary>The recent winners run along one line, each closed by a few spaces before the next comes in.</summary>
    private void setHorseRaceLamp(List<ZyrServer.JackpotPlayer>? winners)
    {
        lblHorseRaceLamp.Text = string.Concat((winners ?? []).Select(winner =>
            I18n.T("wheelgame.winner", ("player", Markup.Plain(winner.player_name ?? "")), ("count", winner.jackpot.FormatWithComma())) + WinnerGap));
        marqueeWidth = MarqueeWidth;
        lblHorseRaceLamp.Node.X = marqueeWidth * 0.5f + (int)lblHorseRaceLamp.Width / 2;
    }

    private void setSecondJackpot()
    {
        var isDouble = WheelRules.IsTwoJackpots(infoVO?.player_pokers);
        go2ndJackpotDouble.SetActive(isDouble);
        go2ndJackpotSingle.SetActive(!isDouble);
    }

    /// <summary>The slices are filled one after another; when the prizes changed, all are cleared first.</summary>
    private IEnumerable<Wait> setRewards(bool changed)
    {
        if (changed)
        {
            foreach (var (jackpot, item) in jackpots.Zip(rewardListItems))
            {
                jackpot.SetActive(false);
                item.Node.SetActive(false);
            }
        }

        var pokers = infoVO?.player_pokers ?? [];
        for (var index = 0; index < slices.Length; index++)
        {
            var slice = pokers.ElementAtOrDefault(index);
            var isJackpot = slice?[0] == WheelRules.Jackpot;
            jackpots[index].SetActive(isJackpot);
            rewardListItems[index].Node.SetActive(slice is not null && !isJackpot);
            if (slice is not null && !isJackpot)
            {
                rewardListItems[index].SetData(RewardVO.OfItem(slice[1], slice[2]));
                rewardListItems[index].lblNumber.SetActive(slice[2] > 1);
            }

            yield return Wait.Seconds(SliceWait);
        }
    }

    private void updateFreeNextTime()
    {
        if (infoVO is not { } info || !WheelRules.IsFreeDue(info.player_next_free_time, info.player_free_spin, Settings.ServerTime))
            return;
        Cancel(updateFreeNextTime);
        freeBtn.SetActive(true);
        spinBtn.SetActive(false);
    }

    private void refreshTimeLefttime()
    {
        var left = Utils.getToNextDaySeconds();
        lblNextRefreshTime.Text = $"{I18n.T("wheelgame.refresh")} {Formatter.FormatTime(left)}";
        if (WheelRules.IsDayEnding(left) && !IsPending(DayEnded))
            After(RefreshDelay, DayEnded);
    }

    private void DayEnded() => OnDayEndingHandler?.Invoke();

    private void wheelSpinStarted()
    {
        window?.head?.closeButton?.Set(close => close.IsUsable = false);
        btnRefresh.IsUsable = false;
        window?.ChangeMaskClickEvent(false);
    }

    private void wheelSpinFinished()
    {
        try
        {
            if (result.poker is not null)
            {
                var item = result.is_jackpot == 1 ? null : rewardListItems[result.index].ico_item;
                OnPrizeHandler?.Invoke(result, item);
                result.poker = null;
                After(ReloadDelay, afterRewardInitData);
            }
            else
            {
                EnableSpinButtons(true);
            }
        }
        catch (InvalidOperationException failure)
        {
            Log.Warning($"The wheel's prize could not be shown: {failure.Message}");
        }

        window?.head?.closeButton?.Set(close => close.IsUsable = true);
        btnRefresh.IsUsable = true;
        window?.ChangeMaskClickEvent(true);
    }

    private void afterRewardInitData()
    {
        if (result.info is { } info)
            initData(info);
        EnableSpinButtons(true);
    }

    /// <summary>The outcome of a spin: the state after it, the prize and the slice it is shown on.</summary>
    public sealed class WheelGameResult
    {
        public ZyrServer.WheelGameInfoVO? info;
        public int[]? poker;
        public int index;
        public int is_jackpot;

        public void Set(ZyrServer.PlayWheelGameVO reply, int target)
        {
            (info, poker, index, is_jackpot) = (reply, reply.poker, target, reply.is_jackpot);
        }
    }
}
