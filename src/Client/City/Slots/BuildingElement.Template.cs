/*
 * Assembles the node tree of each ordinary building and fills the fields that BuildingElement and
 * BaseBuilding work with. Each template method passes its plot size, tap height and extra nodes to
 * Assemble. The tree is tied to the base class by the names "Slot", "lights", "flags" and
 * "heal_lights", which it looks up at run time. No level picture is chosen here; that waits for
 * UpdateStatus, which calls the slot's ShowLevel.
 */
using static Zyr.City.CityKit;

namespace Zyr.City;

public partial class BuildingElement
{
    protected const string Folder = PrefabManager.BuildingFolder;
    protected const float TownPlot = 124;

    private const float FieldPlot = 106;

    /// <param name="side">The side of the plot.</param>
    /// <param name="rise">How far above the plot a tap still means this building.</param>
    protected Node Assemble(string id, float side, float rise, params ReadOnlySpan<Node> extras)
    {
        // The id without its folder names both directory and picture: "farm" gives
        // "Textures/Building/farm/farm_", and its windows add "lights_". ShowLevel appends the
        // band's number to each.
        var path = $"{rootPath}{id[Folder.Length..]}/{id[Folder.Length..]}_";
        var (body, windows) = (Picture(), Picture());
        atlasSlot = new BaseSlot((body, path), (windows, path + "lights_"));
        // Only the body hangs under "Slot", so the hour's tint and the click highlight leave
        // windows, signs and extras alone, though atlasSlot still changes the windows with the
        // level.
        return Kit.Group(
            new Node("Slot").With(atlasSlot).Add(body).Tappable(side, rise),
            Lights(windows, new Vector2(-0.1f, 0.5f) * side, new Vector2(0.5f, 0.1f) * side),
            Signs(Step(new Vector2(0.36f, 0.46f) * side))).Add(extras);
    }

    protected Panel Signs(Vector3 levelSign)
    {
        var sign = LevelSign(out lblLevel, out badge).Add(upgradeIco = Kit.Sprite("ico_can_upgrade").At(27, -2));
        // The position comes in world units, with Z as the height on the picture, and is divided
        // by LabelScale to suit the panel.
        return Labels(sign.At(levelSign.X / LabelScale, levelSign.Z / LabelScale + 8), bgBuildName = NamePlate(out lblBuildName).At(0, 14));
    }

    /// <summary>
    /// The pennants stand under the variant name of level 1, so showFlags shows them at levels that
    /// share that name.
    /// </summary>
    protected static Node Pennants(params Vector2[] places) =>
        new Node("flags")
            .Add(new Node(Utils.getBuildingShowLevel(1)).Add([.. places.Select(place => Looping("pennant").Placed(Step(place)).Node)]));

    [Template(Folder + "market"), Template(Folder + "embassy"), Template(Folder + "college"), Template(Folder + "chariot")]
    [Template(Folder + "hallofwar"), Template(Folder + "miracle")]
    private static Node Town(BuildingElement view, string id) => view.Assemble(id, TownPlot, rise: 70);

    [Template(Folder + "farm"), Template(Folder + "militarytent"), Template(Folder + "medicaltent")]
    private static Node Field(BuildingElement view, string id) => view.Assemble(id, FieldPlot, rise: 24);

    [Template(Folder + "loggingcamp"), Template(Folder + "quarry"), Template(Folder + "mine")]
    private static Node Works(BuildingElement view, string id) =>
        view.Assemble(id, FieldPlot, rise: 30,
            view.Labourer(id.EndsWith("loggingcamp") ? FarmAnim.AnimState.cutting : FarmAnim.AnimState.mining));

    [Template(Folder + "castle")]
    private static Node Castle(BuildingElement view, string id) => view.Assemble(id, 250, rise: 170, Pennants(new(-52, 140), new(52, 140)));

    [Template(Folder + "watchtower")]
    private static Node Watchtower(BuildingElement view, string id) => view.Assemble(id, 80, rise: 170);

    [Template(Folder + "drillgrounds")]
    private static Node DrillGrounds(BuildingElement view, string id) => view.Assemble(id, 138, rise: 24);

    [Template(Folder + "blacksmith")]
    private static Node Smithy(BuildingElement view, string id) => view.Assemble(id, TownPlot, rise: 50, Spray("puff", new()
    {
        Rate = 2,
        Duration = float.PositiveInfinity,
        Life = 3,
        StartSize = 0.35f,
        Growth = 3,
        Speed = 1.6f,
        Direction = 75,
        Spread = 14,
        Tint = Color.FromRgb(0x8A8480, 0.55f),
    }).Placed(Pixels(47, 72)));

    [Template(Folder + "hospital")]
    private static Node Hospital(BuildingElement view, string id)
    {
        var healing = Glow("heal").Placed(Pixels(4, 6)).With(new MerchantEffect { isFlash = true });
        var root = view.Assemble(id, TownPlot, rise: 60, new Node("heal_lights").Add(new Node(Utils.getBuildingShowLevel(1)).Add(healing)));
        // Added after Assemble, which creates "lights", and inside its first variant, so that
        // showLights can pick them to flicker. They start with the calm picture, by which
        // updateHospitalLights recognises the lights it may turn red.
        root.Find("lights")!.Children[0].Add(Glow("light_ball_blue").Placed(Pixels(-80, 26)),
            Glow("light_ball_blue").Placed(Pixels(72, 22)));
        return root;
    }

    /// <summary>
    /// Returns the bystanders node with the figure in it, so that as an extra it joins the tree and
    /// UpdateColor tints it by the hour.
    /// </summary>
    private Node Labourer(FarmAnim.AnimState work)
    {
        // The clip is aliased to the name of the enum member, "mining" or "cutting", so renaming a
        // member renames the clip as well.
        var puppet = Person(work == FarmAnim.AnimState.mining ? "miner" : "woodcutter").Alias($"{work}", FigureSheet.Attacking);
        return bystanders.Add(puppet.Placed(Step(new(-8, 50))).With(new FarmAnim(puppet.Animator, work)));
    }
}
