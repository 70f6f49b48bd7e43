namespace Zyr.Army;

/// <summary>
/// What an order of troops or traps needs of the four resources, written on the order's four labels in red where the stock falls
/// short, and whether the stocks pay for it.
/// </summary>
public sealed class ResourceBill(Label food, Label wood, Label stone, Label ore)
{
    private static readonly (ResourceConstants Resource, CostConstants Cost)[] Lines =
    [
        (ResourceConstants.FOOD, CostConstants.COST_FOOD), (ResourceConstants.WOOD, CostConstants.COST_WOOD),
        (ResourceConstants.STONE, CostConstants.COST_STONE), (ResourceConstants.ORE, CostConstants.COST_ORE),
    ];

    private readonly Dictionary<ResourceConstants, (int Need, bool IsEnough)> shown = [];

    public int Food => Need(ResourceConstants.FOOD);
    public int Wood => Need(ResourceConstants.WOOD);
    public int Stone => Need(ResourceConstants.STONE);
    public int Ore => Need(ResourceConstants.ORE);

    /// <summary>Whether every stock covers what the order was last shown to need; not before it is shown.</summary>
    public bool IsEnough => Lines.All(line => IsEnoughOf(line.Resource));

    /// <summary>The top-up of the first resource that is short, or null when all four suffice.</summary>
    public ItemTypeConstants? FirstTopUp => ResourceShortfall.FirstTopUp(
        IsEnoughOf(ResourceConstants.FOOD), IsEnoughOf(ResourceConstants.WOOD), IsEnoughOf(ResourceConstants.STONE), IsEnoughOf(ResourceConstants.ORE));

    /// <summary>Writes what a count of the unit needs of each resource.</summary>
    public void Show(TroopVO unit, int count)
    {
        foreach (var (resource, cost) in Lines)
        {
            var need = count * unit.cost.GetValueOrDefault(cost);
            var isEnough = PlayerProxy.Instance.IsEnoughRes(resource, need);
            var label = LabelOf(resource);
            label.Text = need.FormatWithComma();
            label.Toned(isEnough ? Tone.Ink : Tone.Bad);
            shown[resource] = (need, isEnough);
        }
    }

    /// <summary>How many of the unit the stocks pay for, up to the most given.</summary>
    public static long Affordable(TroopVO unit, long most) => Lines
        .Where(line => unit.cost.GetValueOrDefault(line.Cost) > 0)
        .Aggregate(most, (count, line) => Math.Min(count, PlayerProxy.Instance.GetTrainNum(unit, line.Cost)));

    private int Need(ResourceConstants resource) => shown.TryGetValue(resource, out var line) ? line.Need : 0;

    private bool IsEnoughOf(ResourceConstants resource) => shown.TryGetValue(resource, out var line) && line.IsEnough;

    private Label LabelOf(ResourceConstants resource) => resource switch
    {
        ResourceConstants.FOOD => food,
        ResourceConstants.WOOD => wood,
        ResourceConstants.STONE => stone,
        _ => ore,
    };
}
