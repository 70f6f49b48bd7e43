namespace Zyr.City;

/// <summary>The cards of the buildings that may stand on an empty slot.</summary>
[Register(typeof(BuildListMediator))]
public sealed class BuildList : ZyrContent
{
    public ZyrListView list = null!;
    public BuildListItem itemTemplate = null!;

    /// <summary>What to choose: anything, or the building that a quest asked for.</summary>
    public Label lblHint = null!;

    public event Action<BuildingVO>? OnBuildHandler;

    public void OnBuildClick(BuildingVO building) => OnBuildHandler?.Invoke(building);

    public static readonly ContentKey<int> Content = new(ContentID.BUILDING_LIST);

    [Template(ContentID.BUILDING_LIST)]
    private static Node Template(BuildList view) => Kit.Paper(
        view.lblHint = Kit.Heading().Fit(940).At(500, -38),
        view.list = Kit.ListView(968, BuildListItem.CardHeight, view.itemTemplate = BuildListItem.Prototype(), Movement.Horizontal)
            .At(16, -72));
}
