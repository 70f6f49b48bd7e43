namespace Zyr.Hud;

/// <summary>Flies resources in bursts of small icons, from a building or from the map to their counter.</summary>
public sealed class CollectionEffect() : FlyEffect(FlyIcon.Plain)
{
    private const int COUNT_MIN = 5, COUNT_MAX = 15;
    private const float CITY_BUILDING_POS_OFFSET = 3, FIELD_BUILDING_POS_OFFSET = 1.5f;
    private const int AmountPerIcon = 300, MostExploreIcons = 10;

    /// <summary>The share of a flight that passes between two icons of a burst.</summary>
    private const float Spacing = 0.128f;

    /// <summary>How often an icon held back by a window looks again whether it may leave.</summary>
    private const float HeldSeconds = 0.2f;

    /// <summary>The fuller the building and the higher its level, the more icons fly.</summary>
    public void collectionResource(BuildingVO buildingVO)
    {
        var city = MainGame.Instance.city;
        if (Production.OfBuilding(buildingVO.type_id) is not { } kind || city.buildings.FindSlot(buildingVO.slot) is not { } slot)
            return;

        var camera = city.cityCamera.Camera;
        var roof = slot.Node.Position + Vector3.UnitZ * (CitySlots.IsField(slot.Id) ? FIELD_BUILDING_POS_OFFSET : CITY_BUILDING_POS_OFFSET);
        var count = Math.Clamp(Numbers.RoundToInt(buildingVO.resourcePercent * 100) * buildingVO.level, COUNT_MIN, COUNT_MAX);
        Burst(kind.Resource, count, () => Utils.convert3D2UIPosition(roof, camera), camera.Size);
    }

    /// <summary>The same as the other form, for the camera through which the world is seen now.</summary>
    public void collectionExplore(Vector3 res, long[] resources) =>
        collectionExplore(res, resources, Camera.ForLayer(Layers.Default)!.Size);

    /// <param name="resources">The resource's type and its amount.</param>
    public void collectionExplore(Vector3 res, long[] resources, float orthographicSize)
    {
        var count = (int)Math.Clamp(resources[1] / AmountPerIcon, 1, MostExploreIcons);
        Burst((ResourceConstants)resources[0], count, () => res, orthographicSize);
    }

    public void collectionLove(Vector3 resPos, Vector3 desPos, string spriteName) =>
        collectResTween(new Flight(resPos, desPos, getDuration(resPos, desPos)) { SpriteName = spriteName, Swings = true });

    /// <param name="start">Asked again as each icon leaves, since the view may have moved by then.</param>
    private void Burst(ResourceConstants resource, int count, Func<Vector3> start, float orthographicSize)
    {
        if (CounterOf(resource) is not var (counter, sound))
            return;
        if (sound is not null)
            SoundManager.Instance.PlaySound(sound);

        var flight = new Flight(start(), counter.Position, getDuration(start(), counter.Position), orthographicSize)
        {
            SpriteName = ResourceManager.GetResourceIco(resource),
            Spins = true,
            Swings = true,
        };
        foreach (var index in Enumerable.Range(0, count))
            After(flight.Duration * index * Spacing, () => Launch(flight, start, index));
    }

    /// <summary>An icon does not cross a window or an alert: one due to leave while either is open waits until it has closed.</summary>
    private void Launch(Flight flight, Func<Vector3> start, int index)
    {
        if (ZyrScreen.Instance.isBlur())
            After(HeldSeconds, () => Launch(flight, start, index));
        else
            collectResTween(flight with { From = start(), Index = index });
    }

    private (Node Icon, string? Sound)? CounterOf(ResourceConstants resource)
    {
        return resource switch
        {
            ResourceConstants.FOOD => (IconBeside(Hud.resource.lblFood), SoundConstants.FOOD),
            ResourceConstants.WOOD => (IconBeside(Hud.resource.lblWood), SoundConstants.WOOD),
            ResourceConstants.STONE => (IconBeside(Hud.resource.lblStone), SoundConstants.STONE),
            ResourceConstants.ORE => (IconBeside(Hud.resource.lblOre), SoundConstants.ORE),
            ResourceConstants.GOLD => (Hud.gold.goldico.Node, null),
            _ => null,
        };

        static Node IconBeside(Label amount) => amount.Node.Parent!.Find("ico")!;
    }
}
