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
    public Stack column = null!;
    public Sprite descPlate = null!;
    public Label lblDesc = null!, lblTips = null!;
    public ZyrListViewShadow shadow = null!;

    /// <summary>The two buttons, and the note that stands in their place while a requirement is not met.</summary>
    public Node group = null!, noBuildGroup = null!;
    public Button btnBuild = null!, btnBuildNow = null!, btnGoTo = null!;
    public Label lblBuildTime = null!, lblBuildGold = null!, lblNote = null!;

    public event Action? OnBuildHandler, OnBuildNowHandler, OnGotoHandler;

    /// <summary>What the window shows, as its mediator gave it.</summary>
    public BuildOffer? Offer { get; private set; }

    /// <summary>The price on the build-now button.</summary>
    public int instantBuildingGold => Offer?.Gold ?? 0;

    public void SetData(BuildOffer offer)
    {
        Offer = offer;
        var (building, next) = (offer.Building, offer.Next);
        ico.Texture = Resources.RequireTexture(next.picPath);
        lblLevel.Text = Formatter.Level(Math.Max(building.level, 1));
        reward.SetData(building, next);
        ShowTimeAndPrice(offer);
        ShowEffects(building);
        ShowCost(offer);
        ShowDescription(building);
        ShowHold(offer.Hold);
    }

    private void OnBuild() => OnBuildHandler?.Invoke();

    private void OnBuildNow() => OnBuildNowHandler?.Invoke();

    private void OnGoto() => OnGotoHandler?.Invoke();

    private void ShowTimeAndPrice(BuildOffer offer)
    {
        btnBuild.Caption!.Text = I18n.T(offer.IsNew ? "common.build" : "common.upgrade");
        // Short of a resource the button still answers, with what is missing, but does not look ready; items can be bought on the way.
        btnBuild.ShowOpen(offer.HasResources);
        btnBuildNow.Caption!.Text = I18n.T(offer.IsNew ? "common.buildnow" : "common.upgradenow");
        lblOriginalTime.Text = $"{I18n.T("common.cost_time")}: {Formatter.FormatTime(offer.Next.buildTime)}";
        lblBuildTime.Text = Formatter.FormatTime(offer.Seconds);
        lblBuildGold.Text = offer.Gold.FormatWithComma();
    }

    private void ShowCost(BuildOffer offer)
    {
        var next = offer.Next;
        var isRevert = next.level > LastLevelOfFirstItem;
        var state = I18n.T(offer.IsBuilderBusy ? "building.builder.busy" : "common.available");
        var builder = ("hud_builder", I18n.T("building.builder"), state, !offer.IsBuilderBusy);
        cost.SetData(next.cost, isRevert ? [next.needItemID2, next.needItemID] : [next.needItemID, next.needItemID2], isRevert, builder);
        column.Arrange();
    }

    /// <summary>
    /// The description takes whatever room the effects and the cost leave, and never makes the column scroll; where there is room
    /// enough, the building's hint stands under it.
    /// </summary>
    private void ShowDescription(BuildingVO building)
    {
        (lblDesc.Text, lblTips.Text) = (building.Desc, building.Tips);
        descPlate.Height = Math.Max(ColumnHeight - column.Height - Gap - Gap / 2, 0);
        descPlate.SetActive(descPlate.Height >= lblDesc.Height + Gap);
        lblTips.SetActive(descPlate.Height >= lblDesc.Height + TipGap + lblTips.Height + 2 * Gap);
        shadow.UpdateShadow();
    }

    /// <summary>Shows the one part that suits the building.</summary>
    private void ShowEffects(BuildingVO building)
    {
        var isWatchtower = building.type_id == BuildingConstants.WATCHTOWER;
        var trainsTroops = building.type_id is >= BuildingConstants.BARRACKS and <= BuildingConstants.CHARIOT;
        lblEffect.SetActive(isWatchtower);
        infoEffect.SetActive(trainsTroops);
        effect.SetActive(!isWatchtower && !trainsTroops);
        if (trainsTroops)
            infoEffect.SetData(building);
        else if (!isWatchtower)
            effect.SetData(building);
    }

    private void ShowHold(BuildHold? hold)
    {
        group.SetActive(hold is null);
        noBuildGroup.SetActive(hold is not null);
        btnGoTo.SetActive(hold?.GotoType is not null);
        lblNote.Text = hold?.Note ?? "";
    }
}
