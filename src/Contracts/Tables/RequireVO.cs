using Zyr.Contracts;

namespace ZyrClient;

/// <summary>What something asks of the player: amounts by resource and item, levels by building type and research.</summary>
public sealed class RequireVO : ZyrClientVO
{
    public Dictionary<int, int> resources = [];
    public Dictionary<int, int> items = [];
    public Dictionary<int, int> buildings = [];
    public Dictionary<int, int> research = [];

    public int food => Amount(ResourceConstants.FOOD);
    public int wood => Amount(ResourceConstants.WOOD);
    public int store => Amount(ResourceConstants.STONE);
    public int ore => Amount(ResourceConstants.ORE);

    private int Amount(ResourceConstants resource) => resources.GetValueOrDefault((int)resource);
}
