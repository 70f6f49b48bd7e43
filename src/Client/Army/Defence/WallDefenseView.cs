using System.Globalization;

namespace Zyr.Army;

/// <summary>
/// The wall's defence out of what it can hold; the fire that eats at it while the city burns, and the button that puts it out; and the
/// masons' repair, once in each wait, or at once with an item.
/// </summary>
[Register(typeof(WallDefenseViewMediator))]
public sealed partial class WallDefenseView : ZyrContent
{
    private const float Step = 0.033f;
    private const string BlazePicture = "wall_blaze";

    public int defenseStart, defenseEnd;
    public float lerpTime;
    public Worker? m_fireWorker;

    public event Action? OnRepairHandler, OnInstantRepairHandler, OnOutFireHandler;

    private static CityProxy City => CityProxy.Instance;
    private static int Capacity => (int)City.getTotalCityDefenseCapacity();

    public void Init()
    {
        ShowDefense(City.City.defence);
        updateDefenceSlider();
        if (City.City.isRepairWall)
        {
            lblRepairTime.Text = Formatter.FormatTime(City.City.getRepairWallLeftTime());
            btnRepair.IsUsable = false;
        }
        else
        {
            lblRepairTime.Text = I18n.T("wall.defense.repair");
            RefreshRepairState();
        }
    }

    public void RefreshRepairState()
    {
        var canRepair = Capacity > City.City.defence;
        btnRepair.SetActive(canRepair);
        btnInstantRepair.SetActive(canRepair);
        btnRepair.IsUsable = canRepair;
        btnInstantRepair.IsUsable = canRepair;
        lblRepairTime.SetActive(canRepair);
    }

    /// <summary>The repair wait counts down; at -1 it has ended.</summary>
    public void onTime(int seconds)
    {
        if (seconds == -1)
        {
            RefreshRepairState();
            lblRepairTime.Text = I18n.T("wall.defense.repair");
            return;
        }
        lblRepairTime.Text = Formatter.FormatTime(seconds);
    }

    public void updateDefenceSlider()
    {
        var share = Capacity <= 0 ? 0 : (float)City.City.defence / Capacity;
        slider.Value = share;
        blink.Style = share < 1 ? TweenStyle.PingPong : TweenStyle.Once;
        if (share < 1)
            blink.PlayForward();
        else
            slider.Foreground!.Alpha = 1;
    }

    /// <summary>A rate, as "100/5 دقائق": an amount that comes again with every span of time.</summary>
    private static string Per(string amount, string span) => $"{amount}/{span}";

    public void RefreshFireState(bool isBurning, Worker? fire)
    {
        fireBody.SetActive(true);
        lblTips.SetActive(false);
        lblBurningSpeed.Text = Per(WallFireLoss, Formatter.FormatTime1(1, includeSecond: true));
        lblRepairSpeed.Text = Per($"{GameConfigGDS.wall_repair_raise}", Formatter.FormatTime1(GameConfigGDS.wall_repair_time));
        Cancel(ShowBurning);
        m_fireWorker = fire;
        burningGroup.SetActive(isBurning);
        ShowLevel(isBurning);
        firePlate.Size(ColumnWidth, isBurning ? BurningPlate : QuietPlate);
        fireEffect.SetActive(isBurning);
        // The fire's picture is large, and most walls never burn while the window is open: it is loaded only when one does.
        if (isBurning)
            blaze.SpriteName = BlazePicture;
        picture.Color = isBurning ? Color.FromRgb(0xD8AEAE) : Color.White;
        if (isBurning)
        {
            Every(1, 1, ShowBurning);
            ShowBurning();
        }
        else
        {
            lblBurningSpeed.Text = I18n.T("wall.burning.none");
            lblCountdown.Text = "";
            // A whole wall says so under its bar, over the facts that stay true of it.
            lblTips.SetActive(Capacity <= City.City.defence);
        }
        delayUpdateDefense();
    }

    /// <summary>
    /// The wall's level on its picture, and at the foot of the column the way to raise it, which more defence comes from; while the
    /// wall burns, the fire's plate takes that room.
    /// </summary>
    private void ShowLevel(bool isBurning)
    {
        var walls = City.City.getWallsBuilding();
        lblLevel.Text = walls is null ? "" : Formatter.Level(walls.level);
        lblLevel.Node.Parent!.SetActive(walls is not null);
        btnUpgrade.SetActive(!isBurning && walls is not null && walls.level < walls.maxLevel);
    }

    private void OnUpgrade()
    {
        if (City.City.getWallsBuilding() is { } walls)
            ZyrFrameManager.Instance.Show(WindowID.UPGRADE_BUILDING, BuildDetail.Content, walls);
    }

    /// <summary>The bar and the figure climb to the repaired value in a second, while the request is on its way.</summary>
    public void addDefense()
    {
        var defence = City.City.defence;
        btnRepair.IsUsable = false;
        if (Capacity < defence)
        {
            ShowDefense(Capacity);
            return;
        }
        (defenseStart, defenseEnd, lerpTime) = (defence, Math.Min(defence + GameConfigGDS.wall_repair_raise, Capacity), 0);
        Cancel(StepRepair);
        Every(Step, Step, StepRepair);
    }

    /// <summary>Shows the model's defence a second later, when the server's word has arrived.</summary>
    public void delayUpdateDefense()
    {
        Cancel(UpdateDefense);
        After(1, UpdateDefense);
    }

    private static string WallFireLoss => GameConfigGDS.wall_fire_time.ToString(CultureInfo.InvariantCulture);

    private void UpdateDefense()
    {
        updateDefenceSlider();
        ShowDefense(Math.Min(Capacity, City.City.defence));
    }

    private void StepRepair()
    {
        lerpTime += Step;
        var value = (int)Math.Round(defenseStart + (defenseEnd - defenseStart) * Math.Min(lerpTime, 1), MidpointRounding.ToEven);
        ShowDefense(value);
        slider.Value = Capacity <= 0 ? 0 : (float)value / Capacity;
        if (lerpTime >= 1)
            Cancel(StepRepair);
    }

    private void ShowBurning() => lblCountdown.Text = Formatter.FormatTime(m_fireWorker?.Lefttime ?? 0);

    private void ShowDefense(int value) => lblDefense.Text = I18n.T(
        "wall.defense.value", ("defence", value.FormatWithComma()), ("capacity", Capacity.FormatWithComma()));

    private void OnRepair() => OnRepairHandler?.Invoke();

    private void OnInstantRepair() => OnInstantRepairHandler?.Invoke();

    private void OnOutFire() => OnOutFireHandler?.Invoke();

    private void OnHelp() => help.ShowFor(btnHelp, I18n.T("common.defense"), I18n.T("trap.desc"));
}
