using static Zyr.Contracts.BuildingConstants;

namespace Zyr.City;

/// <summary>A building's picture, description and effects, the work going on at it, and the way to demolish it.</summary>
[Register(typeof(BuildInfoMediator))]
public sealed partial class BuildInfo : ZyrContent
{
    public Picture ico = null!;
    public Slider slider = null!;
    public Label lblLevel = null!, lblDesc = null!, lblTips = null!, labelbusy = null!;
    public Node descPlate = null!, effectsHeading = null!, tipsPlate = null!;
    public BuildInfoEffect effect = null!;
    public WorkerSpeedAndCancelBar workerBar = null!;
    public Button btnMore = null!, btnDestory = null!;

    public event Action? OnInfoHandler, OnDestoryHandler;

    public void SetData(BuildingVO building)
    {
        ico.Texture = Resources.RequireTexture(building.picPath);
        (lblDesc.Text, lblTips.Text) = (building.Desc, building.Tips);
        tipsPlate.SetActive(building.Tips.Length > 0);
        var effectHeight = effect.SetData(building);
        effectsHeading.SetActive(effectHeight > 0);
        tipsPlate.Y = (effectHeight > 0 ? effect.Node.Y - effectHeight : descPlate.Y - WorkerSpeedAndCancelBar.Height) - Gap;
        slider.Value = building.level / (float)building.maxLevel;
        lblLevel.Text = building.level < building.maxLevel ? $"{building.level}/{building.maxLevel}" : I18n.T("common.maxlevel");

        var job = CityProxy.Instance.GetBusyBuildWorkerByBuilding(building);
        var mayDemolish = job is null && building.type_id is FARM or LOGGINGCAMP or QUARRY or MINE or MILITARYTENT or MEDICALTENT;
        btnDestory.SetActive(mayDemolish);
        labelbusy.SetActive(mayDemolish && CityProxy.Instance.GetBusyBuildWorker() is not null);
        descPlate.SetActive(job is null);
        workerBar.SetActive(job is not null);
        if (job is not null)
            workerBar.UpdateWorker(job, window, isAutoClose: true);
    }

    private void OnInfo() => OnInfoHandler?.Invoke();

    private void OnDestoryBuild() => OnDestoryHandler?.Invoke();
}
