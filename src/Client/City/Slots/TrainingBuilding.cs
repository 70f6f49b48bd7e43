namespace Zyr.City;

/// <summary>A building that trains troops, before which recruits spar while it does.</summary>
public sealed class TrainingBuilding : BuildingElement
{
    public Node trainAnimator = null!;

    public void showTrainAnimator() => trainAnimator.SetActive(true);

    public void hideTrainAnimator() => trainAnimator.SetActive(false);

    [Template(Folder + "barracks"), Template(Folder + "stables"), Template(Folder + "range")]
    private static Node Template(TrainingBuilding view, string id) => view.Assemble(
        id, TownPlot, rise: 55,
        view.bystanders.Add(view.trainAnimator = CityKit.Looping("sparring").Placed(CityKit.Step(new(-16, 72))).Hidden()));
}
