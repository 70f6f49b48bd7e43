/*
 * Shows four stocks and the lord's power, and reports taps on them through two events. Figures are
 * checked against the last one shown, so repeats do nothing and the first appears without any sign
 * of gain. Stocks are kept in a Counter apiece, while the power is counted by powerTweenNumber,
 * whose events, joined in Awake, redraw the label. Stone and ore are first checked with CityProxy,
 * for showing and for tapping alike; UpdateRes must be called to swap their icon and lock.
 */
namespace Zyr.Hud;

/// <summary>The resource bar: food, wood, stone, ore and the lord's power.</summary>
public sealed partial class ZyrResource : Component
{
    private const int LockedFontSize = 28;
    private const int AmountFontSize = 24;

    /// <summary>From a hundred million the power is written short, as "214M", or it would grow into the food's counter.</summary>
    private const long ShortPowerFrom = 100_000_000;

    public Label lblPower = null!;
    public ColorTween[] collectPowerEffects = [];

    private Counter food = null!, wood = null!, stone = null!, ore = null!;
    private Sprite powerbg = null!, imgSword = null!;
    private TweenNumber powerTweenNumber = null!;
    private int powerFontSize;
    /// <summary>
    /// -1 means that no power has been shown yet; this relies on real figures being 0 or more.
    /// </summary>
    private long prePower = -1;

    public event Action<ItemTypeConstants>? ShowResQuickGetHandler;

    /// <summary>The power was tapped: its sum is told, part by part, on the lord's own page.</summary>
    public event Action? ClickPowerHandler;

    public Label lblFood => food.Amount;
    public Label lblWood => wood.Amount;
    public Label lblStone => stone.Amount;
    public Label lblOre => ore.Amount;

    private static PlayerProxy Player => PlayerProxy.Instance;

    /// <summary>
    /// Looked up among the parents at each use, so the bar must already hang under a panel.
    /// </summary>
    private Panel Panel => Node.GetInParents<Panel>()!;

    /// <summary>
    /// The amount compared and remembered comes from Player, not from the text, so the proxy must
    /// hold the new stock before the call; a new text with the same amount is ignored.
    /// </summary>
    public void SetFood(string text, long diff) => food.Show(Player.Food, text, diff);

    public void SetWood(string text, long diff) => wood.Show(Player.Wood, text, diff);

    public void SetStone(string text, long diff) => ShowUnlessLocked(stone, ResourceConstants.STONE, Player.Stone, text, diff);

    public void SetOre(string text, long diff) => ShowUnlessLocked(ore, ResourceConstants.ORE, Player.Ore, text, diff);

    public void SetPower(long power, long diff)
    {
        if (prePower == power)
            return;
        var hasShown = prePower >= 0;
        prePower = power;
        SetPowerText(power.FormatCount(ShortPowerFrom));

        // As with gold, the power found at login is shown as it is; only later changes count.
        if (hasShown)
            powerTweenNumber.CountTo(prePower, diff);
    }

    public void UpdateRes()
    {
        stone.ShowLock(!IsUnlocked(ResourceConstants.STONE));
        ore.ShowLock(!IsUnlocked(ResourceConstants.ORE));
    }

    public void ClearResourceSelectStatus()
    {
        foreach (var counter in new[] { food, wood, stone, ore })
            counter.Selection.SetActive(false);
    }

    public void setPanelDepth(int depth) => Panel.Depth = depth;

    public void subPanelDepth(int amount) => Panel.Depth -= amount;

    protected override void Awake()
    {
        // Kept as the base for the pulses: scaling the label's current size instead would let the
        // changes pile up.
        powerFontSize = lblPower.FontSize;
        powerTweenNumber.onChange += OnPowerChange;
        powerTweenNumber.onFinish += OnPowerChangeFinish;
    }

    private static bool IsUnlocked(ResourceConstants resource) => CityProxy.Instance.IsResDisplay(resource);

    private static void ShowUnlessLocked(Counter counter, ResourceConstants resource, long amount, string text, long diff)
    {
        if (IsUnlocked(resource))
            counter.Show(amount, text, diff);
        else
            (counter.Amount.Text, counter.Amount.FontSize) = ("--", LockedFontSize);
    }

    private void OnPower() => ClickPowerHandler?.Invoke();

    private void OnFood() => Select(food, ItemTypeConstants.FOOD);

    private void OnWood() => Select(wood, ItemTypeConstants.WOOD);

    private void OnStone() => SelectUnlessLocked(stone, ItemTypeConstants.STONE, ResourceConstants.STONE, "toaster.unlock.stone");

    private void OnOre() => SelectUnlessLocked(ore, ItemTypeConstants.ORE, ResourceConstants.ORE, "toaster.unlock.ore");

    private void SelectUnlessLocked(Counter counter, ItemTypeConstants type, ResourceConstants resource, string lockedText)
    {
        // While locked, a tap leaves the present selection alone and raises no event.
        if (IsUnlocked(resource))
            Select(counter, type);
        else
            ResourceManager.Instance.showUnlockToaster(lockedText, resource);
    }

    private void Select(Counter counter, ItemTypeConstants type)
    {
        // Cleared first so that only the tapped counter stays lit.
        ClearResourceSelectStatus();
        counter.Selection.SetActive(true);
        ShowResQuickGetHandler?.Invoke(type);
    }

    private void OnPowerChange() => ShowCountedPower(Chance.Range(0.9f, 1.1f));

    private void OnPowerChangeFinish() => ShowCountedPower(1);

    private void ShowCountedPower(float pulse)
    {
        // A base size of 20 swings between 18 and 22 during the count; the finish passes 1 and
        // restores it.
        lblPower.FontSize = Numbers.RoundToInt(powerFontSize * pulse);
        SetPowerText(powerTweenNumber.Value.FormatCount(ShortPowerFrom));
    }

    private void SetPowerText(string text)
    {
        lblPower.Text = text;
        // The text is set first because its width is needed here. With the sword at 24 and 30
        // wide, a label of 60 lands at 24 + 45 + 5 = 74, which leaves 5 between them, and the
        // plate becomes 30 + 60 + 30 = 120.
        lblPower.Node.X = imgSword.Node.X + (imgSword.Width + lblPower.Width) / 2f + 5;
        powerbg.Width = imgSword.Width + lblPower.Width + 30;
    }

    /// <summary>One resource's place in the bar.</summary>
    private sealed record Counter(Label Amount, FloatingText Changes, Sprite Icon, Sprite Lock, Sprite Selection)
    {
        private long shown = -1;

        public void Show(long amount, string text, long diff)
        {
            if (shown == amount)
                return;
            // Read before shown is overwritten on the next line; otherwise the first stock would
            // rise as a gain.
            var hasShown = shown >= 0;
            (shown, Amount.Text, Amount.FontSize) = (amount, text, AmountFontSize);

            // As with gold and power, the stock found at login is no gain: only later changes rise from the bar.
            if (hasShown)
                Utils.ShowHud(Changes, diff);
        }

        public void ShowLock(bool isLocked)
        {
            Icon.SetActive(!isLocked);
            Lock.SetActive(isLocked);
        }
    }
}
