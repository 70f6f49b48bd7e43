namespace Zyr.City;

/// <summary>The marker over a field area that the castle's level allows the player to clear.</summary>
public sealed class UnlockFlag : Component, IClickHandler
{
    /// <summary>The area's number.</summary>
    public int index;

    public static UnlockFlag Create(int area)
    {
        var view = new UnlockFlag { index = area };
        var centre = CityKit.World(CityPlan.CentreOf(area));
        view.Node.LocalScale = new Vector3(CityKit.LabelScale);
        return view.With(new BoxCollider { Centre = new Vector3(0, 16, 0), Size = new Vector3(240, 150, 1) })
            .Holding(CityFlag.Bobbing(CityFlag.Bubble("flag_red", Kit.Icon("flag_unlock", 40))).At(0, 44))
            .At(centre.X, centre.Z)
            .Hidden();
    }

    public void OnClick() => Node.SendUp<City>(city => city.UnLockSlots(index));
}
