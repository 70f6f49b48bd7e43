namespace Zyr.City;

/// <summary>A building that trains troops, before which recruits spar while it does.</summary>
public sealed class TrainingBuilding : BuildingElement
{
    public Node trainAnimator = null!;

    public void showTrainAnimator() => trainAnimator.SetActive(true);

    public void hideTrainAnimator() => trainAnimator.SetActive(false);

    [Template(Folder + "barracks"), Template(Folder + "stables"), Template(Folder + "range")]
    private static Node Template(TrainingBuilding view, string id)
    {
        // In the town's narrow lanes the next roof would hide them.
        view.trainAnimator = CityKit.Looping("sparring").Set(it => it.SortingOrder++).Placed(CityKit.Step(new(-6, 58))).Hidden();
        return view.Assemble(id, TownPlot, rise: 55, view.bystanders.Add(view.trainAnimator));
    }
}
