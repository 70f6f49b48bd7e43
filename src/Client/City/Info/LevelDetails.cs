namespace Zyr.City;

/// <summary>The table of all the levels of a building or a research, and the title it is shown under.</summary>
public sealed record LevelDetails(string Title, LevelTable Table)
{
    public static LevelDetails Of(BuildingVO building) => new(building.NameAt(building.level), LevelTable.Of(building));

    public static LevelDetails Of(IResearchLevel research) => new(research.Title, LevelTable.Of(research));
}
