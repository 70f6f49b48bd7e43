using static Zyr.Contracts.BuildingConstants;

namespace Zyr.City;

/// <summary>A building's picture, description and effects, the work going on at it, and the ways to upgrade and to demolish it.</summary>
[Register(typeof(BuildInfoMediator))]
public sealed partial class BuildInfo : ZyrContent
{
    public Picture ico = null!;
    public Slider slider = null!;
    public Label lblLevel = null!, lblDesc = null!, lblTips = null!, labelbusy = null!;
    public Node descPlate = null!, effectsHeading = null!, tipsPlate = null!;
    public BuildInfoEffect effect = null!;
    public WorkerSpeedAndCancelBar workerBar = null!;
    public Button btnMore = null!, btnDestory = null!, btnUpgrade = null!;

    public event Action? OnInfoHandler, OnDestoryHandler, OnUpgradeHandler;

    /// <param name="job">The work going on on the building, which takes the place of its description.</param>
    /// <param name="isBuilderBusy">Whether the builder works on any building, which keeps a demolition waiting.</param>
    public void SetData(BuildingVO building, Worker? job, bool isBuilderBusy)
    {
        ico.Texture = Resources.RequireTexture(building.picPath);
        (lblDesc.Text, lblTips.Text) = (building.Desc, building.Tips);
        tipsPlate.SetActive(building.Tips.Length > 0);
        effectsHeading.SetActive(effect.SetData(building) > 0);
        slider.Value = building.level / (float)building.maxLevel;
        lblLevel.Text = building.level < building.maxLevel ? $"{building.level}/{building.maxLevel}" : I18n.T("common.maxlevel");

        var mayDemolish = job is null && building.type_id is FARM or LOGGINGCAMP or QUARRY or MINE or MILITARYTENT or MEDICALTENT;
        btnDestory.SetActive(mayDemolish);
        btnUpgrade.SetActive(job is null && building.level < building.maxLevel);
        LayButtons();
        labelbusy.SetActive(mayDemolish && isBuilderBusy);
        descPlate.SetActive(job is null);
        workerBar.SetActive(job is not null);
        if (job is not null)
            workerBar.UpdateWorker(job, window, isAutoClose: true);
    }

    /// <summary>The buttons shown share the foot of the column evenly: upgrading first in reading order, the levels' table last.</summary>
    private void LayButtons()
    {
        var shown = new[] { btnUpgrade, btnDestory, btnMore }.Where(button => button.Node.ActiveSelf).ToList();
        // A lone button keeps to the end of the column.
        var (first, step) = shown.Count > 1 ? (0f, (ColumnWidth - ButtonWidth) / (shown.Count - 1f)) : (ColumnWidth - ButtonWidth, 0f);
        foreach (var (index, button) in shown.Index())
            button.At(ColumnX + ButtonWidth / 2f + first + index * step, ButtonY);
    }

    private void OnInfo() => OnInfoHandler?.Invoke();

    private void OnUpgrade() => OnUpgradeHandler?.Invoke();

    private void OnDestoryBuild() => OnDestoryHandler?.Invoke();
}
