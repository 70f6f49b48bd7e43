namespace Zyr.City;

/// <summary>The depot, which lies under a shimmering dome while its stores are protected.</summary>
public sealed class DepotBuilding : BuildingElement
{
    public Node safetyEffect = null!;

    public override void UpdateCityState() => safetyEffect.SetActive(CityProxy.Instance.HaveDepotProtection());

    [Template(Folder + "depot")]
    private static Node Template(DepotBuilding view, string id) =>
        view.Assemble(id, TownPlot, rise: 60, view.bystanders.Add(view.safetyEffect = CityKit.Glow("shield").Hidden()));
}
