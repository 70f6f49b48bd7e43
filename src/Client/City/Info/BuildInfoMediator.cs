/*
 * Connects the building window to the city's data. The building that the window was opened with is
 * shown on creation and again whenever resources change, and the view's three events lead to the
 * details, the upgrade window or the demolition. Demolition asks first and then needs a free
 * builder.
 */
namespace Zyr.City;

/// <summary>Fills a building's information window, opens its upgrade, and demolishes the building on request.</summary>
public sealed class BuildInfoMediator(BuildInfo view) : ZyrContentMediator<BuildInfo, BuildingVO>(view)
{
    /// <summary>
    /// Pairs adding a handler with removing the same one, so a new event needs both halves.
    /// </summary>
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnInfoHandler += ShowDetails, () => View.OnInfoHandler -= ShowDetails },
        { () => View.OnDestoryHandler += OnDestoryBuild, () => View.OnDestoryHandler -= OnDestoryBuild },
        { () => View.OnUpgradeHandler += ShowUpgrade, () => View.OnUpgradeHandler -= ShowUpgrade },
    };

    public override Interests ListNotificationInterests() => new() { { DefaultNotication.RESOURCE_CHANGE, ChangeResource } };

    protected override void OnCreate(BuildingVO building)
    {
        // Set on creation only; a resource change redraws the content but not the title.
        SetTitle(building.NameAt(building.level));
        Show(building);
    }

    private void ChangeResource()
    {
        // A window that is not active skips the redraw.
        if (View.Node.ActiveSelf)
            Show(Data);
    }

    /// <summary>The building's own job, if it is being worked on, and whether the builder is busy with any.</summary>
    private void Show(BuildingVO building) => View.SetData(
        building, CityProxy.Instance.GetBusyBuildWorkerByBuilding(building), CityProxy.Instance.GetBusyBuildWorker() is not null);

    private void ShowUpgrade() => ZyrFrameManager.Instance.Show(WindowID.UPGRADE_BUILDING, BuildDetail.Content, Data);

    private void ShowDetails() => Window.ShowContent(BuildInfoDetails.Content, LevelDetails.Of(Data));

    private void OnDestoryBuild() => ZyrAlert.AskYesOrNo(I18n.T("confirm.notice.building.destory"), () =>
    {
        // Checked after the answer, not before the question, so a job begun in the meantime still
        // counts. The shop is then offered for that job, nothing is demolished and the window
        // stays open.
        if (CityProxy.Instance.GetBusyBuildWorker() is { } job)
        {
            QuickWindow.instance.Show(QuickShop.Content, new QuickShopVO(job));
            return;
        }
        NetProxy.Instance.OnBuildingDestruct(0, Data);
        Window.CloseWindow();
    });
}
