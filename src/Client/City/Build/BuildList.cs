namespace Zyr.City;

/// <summary>The cards of the buildings that may stand on an empty slot.</summary>
[Register(typeof(BuildListMediator))]
public sealed class BuildList : ZyrContent
{
    public ZyrListView list = null!;
    public BuildListItem itemTemplate = null!;

    public event Action<BuildingVO>? OnBuildHandler;

    public void OnBuildClick(BuildingVO building) => OnBuildHandler?.Invoke(building);

    public static readonly ContentKey<int> Content = new(ContentID.BUILDING_LIST);

    [Template(ContentID.BUILDING_LIST)]
    private static Node Template(BuildList view) => Kit.Paper(
        Kit.Heading(I18n.T("dialogs.buildinglist.hint")).At(500, -38),
        view.list = Kit.ListView(968, BuildListItem.CardHeight, view.itemTemplate = BuildListItem.Prototype(), Movement.Horizontal)
            .At(16, -72));
}
