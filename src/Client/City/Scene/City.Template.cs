/*
 * Builds the city's node tree and fills the fields that the rest of City works with. The Template
 * function first makes the parts that others depend on, then groups everything under one node;
 * CreateSlots, CreateLandmarks and Fires each supply branches of it. Many fields are assigned
 * inside argument lists, so the order of the arguments is also the order in which the fields
 * become usable.
 */
using static Zyr.City.CityKit;
using static Zyr.Contracts.CityPlan;

namespace Zyr.City;

public sealed partial class City
{
    /// <summary>
    /// Keyed by slot id. CreateSlots looks up each slot it makes, so an id that it does not make is
    /// passed over silently.
    /// </summary>
    private static readonly Dictionary<int,
    string> TutorialSlots = new() { [6] = "BarracksSlot", [101] = "LoggingcampSlot", [102] = "FarmSlot" };

    /// <summary>The chest stands at the nest's side, clear of its stones.</summary>
    private static readonly Vector2 DragonChestStep = new(150, 60);

    /// <summary>The wild dragon circles over the cave and the sands round it, away from the lair's own dragon.</summary>
    private static readonly Vector2 WildDragonCircle = new(60, -60);

    public static Template<City> Template { get; } = Engine.Template.Of<City>(view =>
    {
        view.cityCamera = CityCamera.Create().Placed(FlightStart);
        view.bg = BGLayer.Create(view.Touch);
        view.sky = SkyLayer.Create();
        // An area whose unlock level is 0 gets no overgrowth and, through the next list, no flag.
        view.blockAreas =
            [.. Enumerable.Range(1, CitySlots.AreaCount).Where(area => CitySlots.UnlockLevelOf(area) > 0).Select(CityBlockArea.Create)];
        // One flag for each area, in the same order: UpdateFieldAreaUnlockTipEffect pairs the two
        // lists by position.
        view.unlockFlags = view.blockAreas.ConvertAll(area => UnlockFlag.Create(area.blockIndex));
        var (scenery, landmarks) = (CityScenery.Create(out view.streetLamps), CreateLandmarks(view));
        // This has to follow CreateLandmarks, which fills wishTreeRender, goddess and holeSlot.
        // The street lamps are a node beside the scenery, not inside it, so the search does not
        // gather them.
        view.decoration.AddRange(
        [
            .. scenery.GetAllInChildren<PictureRenderer>(), .. view.bg.Node.GetAllInChildren<PictureRenderer>(),
            .. view.blockAreas.Select(area => area.picture), view.wishTreeRender, view.goddess, view.holeSlot.picture,
        ]);
        return Kit.Group(
            view.cityCamera, view.bg, scenery, view.streetLamps, view.buildings = CreateSlots(view), landmarks,
            Kit.Group([.. view.blockAreas.Select(area => area.Node)]),
            view.walkers = new CityWalkerManager(),
            view.drillGround = DrillgroundsTroops.Create().Placed(World(PlotOf(CitySlots.Recommended(BuildingConstants.DRILLGROUNDS).First()))),
            view.wallsSmokeEffect = Fires(MainGate, new(-90, -10), new(80, -10), new(230, -10)),
            view.castleSmokeEffect = Fires(PlotOf(0), new(-70, 50), new(40, -70)),
            view.sky,
            view.cityUI = InCityUI.Create().Holding([.. view.unlockFlags])).With(new DetectShake());
    });

    private static BuildingLayer CreateSlots(City view)
    {
        var layer = new BuildingLayer { city = view };
        // Town ids run from 0 without gaps, while fields bring their own. The id goes into the
        // node's name, as the Slot is attached without one.
        foreach (var id in Enumerable.Range(0, CitySlots.Town.Count).Concat(CitySlots.Fields))
        {
            var node = new Node($"{id}").Placed(World(PlotOf(id))).With(new TutorialCitySlotTargetMarker());
            if (TutorialSlots.TryGetValue(id, out var marker))
                node.Attach(new TutorialSlotTargetMarker { ID = marker });
            layer.slotList.Add(node.Attach<Slot>());
            layer.Node.Add(node);
        }

        return layer;
    }

    /// <summary>
    /// The wild dragon is linked to dragonBuilding in Set, which runs once the arguments have been
    /// evaluated and both exist.
    /// </summary>
    private static Node CreateLandmarks(City view) => Kit.Group(
        view.windmillBuilding = WindmillBuilding.Create().Placed(World(Windmill)),
        view.activityBuilding = ActivityBuilding.Create().Placed(World(EventCentre)),
        view.bigShip = BigShip.Create().Placed(World(Ship)),
        view.merchantBuilding = MerchantBuilding.Create().Placed(World(Merchant)),
        view.wheelGameBuilding = WheelGameBuilding.Create().Placed(World(CityPlan.WheelGame)),
        CityWishTree.Create(out view.wishTreeRender).Placed(World(WishingTree)),
        BuildingGoddess.Create(out view.goddess).Placed(World(RuneSpire)),
        view.holeSlot = HoleSlot.Create().Placed(World(Cave)),
        view.dragonBuilding = DragonBuilding.Create().Placed(World(DragonLair)),
        view.dragonChest = DragonChest.Create().Placed(World(DragonLair + DragonChestStep)),
        CityDragon.Create(out view.cityDragon).Placed(World(Cave + WildDragonCircle))).Set(_ => view.dragonBuilding.wildDragon = view.cityDragon);

    /// <summary>
    /// Each place gets smoke and flame, offset from the shared centre and lifted by 34 pixels. At
    /// rate 4 and life 3 about 12 puffs of smoke are alive at once, and 12 x 0.7, about 8, of
    /// flame. The sprays have no end, so showing or hiding the node is the switch.
    /// </summary>
    private static Node Fires(Vector2 around, params Vector2[] places) => Kit.Group([.. places.Select(place => Kit.Group(
            Spray("puff", new()
            {
                Rate = 4, Duration = float.PositiveInfinity, Life = 3, StartSize = 0.8f, Growth = 2.8f, Speed = 1.6f, Spread = 18,
                Gravity = new(0.3f, 0), Spin = 30, Tint = Color.FromRgb(0x3A3230, 0.7f),
            }),
            Spray("puff", new()
            {
                Rate = 12, Duration = float.PositiveInfinity, Life = 0.7f, StartSize = 0.7f, Growth = 0.3f, Speed = 1.8f, Spread = 30,
                Area = new(0.4f, 0.1f), Tint = Color.FromRgb(0xFF7A1E), Additive = true,
            }))
        .Placed(World(around + place) + Pixels(0, 34)))]).Hidden();
}
