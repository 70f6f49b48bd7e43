namespace Zyr.City;

/// <summary>The window that raises a building by one level: what that brings, what it costs, and why it cannot start yet.</summary>
[Register(typeof(BuildDetailMediator))]
public sealed partial class BuildDetail : ZyrContent
{
    /// <summary>Above this level the rarer, second item is listed first.</summary>
    private const int LastLevelOfFirstItem = 30;

    public Picture ico = null!;
    public Label lblLevel = null!, lblOriginalTime = null!;
    public BuildReward reward = null!;

    public BuildEffect effect = null!;
    public BuildInfoEffect infoEffect = null!;
    public Label lblEffect = null!;
    public BuildCost cost = null!;
    public Sprite descPlate = null!;
    public Label lblDesc = null!, lblTips = null!;
    public ZyrListViewShadow shadow = null!;

    /// <summary>The two buttons, and the note that stands in their place while a requirement is not met.</summary>
    public Node group = null!, noBuildGroup = null!;
    public Button btnBuild = null!, btnBuildNow = null!, btnGoTo = null!;
    public Label lblBuildTime = null!, lblBuildGold = null!, lblNote = null!;

    private BuildingVO nextBuildVO = null!;
    private int needBuildType;

    public event Action<BuildingVO>? OnBuildHandler, OnBuildNowHandler;
    public event Action<int>? OnGotoHandler;

    /// <summary>The price on the build-now button, as the mediator gave it.</summary>
    public int instantBuildingGold { get; private set; }

    public void SetData(BuildingVO buildVO, BuildingVO next, int instantGold)
    {
        instantBuildingGold = instantGold;
        nextBuildVO = next;
        ico.Texture = Resources.RequireTexture(next.picPath);
        lblLevel.Text = $"{I18n.T("common.level")} {Math.Max(buildVO.level, 1)}";
        reward.SetData(buildVO, next);
        ShowTimeAndPrice(isNew: buildVO.level < 1);
        cost.Node.Y = -ShowEffects(buildVO) - Gap;
        ShowDescription(buildVO, taken: ShowCost() - (int)cost.Node.Y + Gap);
        shadow.UpdateShadow();
        CheckRequiremnts(buildVO);
    }

    private void OnBuild() => OnBuildHandler?.Invoke(nextBuildVO);

    private void OnBuildNow() => OnBuildNowHandler?.Invoke(nextBuildVO);

    private void OnGoto() => OnGotoHandler?.Invoke(needBuildType);

    private void ShowTimeAndPrice(bool isNew)
    {
        var seconds = PropertyProxy.Instance.GetProperty1(PropertyConstants.BUILDING_SPEED, nextBuildVO.buildTime);
        btnBuild.Caption!.Text = I18n.T(isNew ? "common.build" : "common.upgrade");
        btnBuildNow.Caption!.Text = I18n.T(isNew ? "common.buildnow" : "common.upgradenow");
        lblOriginalTime.Text = $"{I18n.T("common.cost_time")}: {Formatter.FormatTime(nextBuildVO.buildTime)}";
        lblBuildTime.Text = Formatter.FormatTime(Numbers.FloorToInt(seconds));
        lblBuildGold.Text = instantBuildingGold.FormatWithComma();
    }

    private int ShowCost()
    {
        var (first, second) = (nextBuildVO.needItemID, nextBuildVO.needItemID2);
        var isRevert = nextBuildVO.level > LastLevelOfFirstItem;
        var isBusy = CityProxy.Instance.GetBusyBuildWorker() is not null;
        var builder = ("hud_builder", I18n.T("building.builder"), I18n.T(isBusy ? "building.builder.busy" : "common.available"), !isBusy);
        return cost.SetData(nextBuildVO.cost, isRevert ? [second, first] : [first, second], isRevert, builder);
    }

    /// <summary>
    /// The description takes whatever room the effects and the cost leave, and never makes the column scroll; where there is room
    /// enough, the building's hint stands under it.
    /// </summary>
    private void ShowDescription(BuildingVO building, int taken)
    {
        (lblDesc.Text, lblTips.Text) = (building.Desc, building.Tips);
        descPlate.Height = Math.Max(ColumnHeight - taken - Gap / 2, 0);
        descPlate.At(0, -taken).SetActive(descPlate.Height >= lblDesc.Height + Gap);
        var block = lblDesc.Height + TipGap + lblTips.Height;
        lblTips.SetActive(descPlate.Height >= block + 2 * Gap);
        var top = -(descPlate.Height - (lblTips.Node.ActiveSelf ? block : lblDesc.Height)) / 2f;
        lblDesc.Node.At(ColumnWidth / 2f, top - lblDesc.Height / 2f);
        lblTips.Node.At(ColumnWidth / 2f, top - lblDesc.Height - TipGap - lblTips.Height / 2f);
    }

    /// <summary>Shows the one part that suits the building, and answers its height.</summary>
    private int ShowEffects(BuildingVO building)
    {
        var isWatchtower = building.type_id == BuildingConstants.WATCHTOWER;
        var trainsTroops = building.type_id is >= BuildingConstants.BARRACKS and <= BuildingConstants.CHARIOT;
        lblEffect.SetActive(isWatchtower);
        infoEffect.SetActive(trainsTroops);
        effect.SetActive(!isWatchtower && !trainsTroops);
        return isWatchtower ? lblEffect.Height : trainsTroops ? infoEffect.SetData(building) : effect.SetData(building);
    }

    private void CheckRequiremnts(BuildingVO building)
    {
        if (building is { level: < 1, ReachMaxCount: true })
        {
            ShowNote(I18n.T("common.reachmaxcount"), offersGoto: false);
        }
        else if (nextBuildVO.UnmetRequirement() is var (type, level))
        {
            needBuildType = type;
            ShowNote(BuildingVO.RequirementNote(type, level), building.city.FindBuildingByType(type));
        }
        else
        {
            ShowNote(null, offersGoto: false);
        }
    }

    private void ShowNote(string? note, bool offersGoto)
    {
        group.SetActive(note is null);
        noBuildGroup.SetActive(note is not null);
        btnGoTo.SetActive(offersGoto);
        lblNote.Text = note ?? "";
    }
}
